/*
 * Paints the pets as flat vector shapes whose movement comes from the clock value alone. Draw
 * turns that value into a few motion numbers, puts down the ground shadow, lifts the pen and hands
 * over to one private method per animal, with Blob for a name it does not know. The animal methods
 * paint back to front, so the order of their calls decides what covers what. Nothing is kept
 * between frames: the shared colours are read-only, and a pose depends on the arguments only.
 */
using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The thirteen pet kinds, each its own animal, drawn facing +x with its feet at y 0 and about 200 units tall. The
/// pet beside the heroine, the window's preview and the icons all use the same figure, so a player knows a pet by it.
/// </summary>
internal static class PetFigures
{
    /// <summary>The kinds that fly hover this far over the ground; their previews stand lower to make up for it.</summary>
    public const float Hover = 120;

    /// <summary>
    /// The match is exact, case included. Draw uses the answer twice, for the lift and for the
    /// smaller shadow, so a new floating kind has to be added here as well as to the switch in
    /// Draw.
    /// </summary>
    public static bool Flies(string skin) => skin is "barf" or "fairy" or "ghost";

    /// <summary>The skin of the kind with icon index n (1 to 13), or "" for none.</summary>
    public static string SkinOfIcon(int n) => n >= 1 && n <= PetCode.Kinds.Length ? PetCode.Kinds[n - 1].Skin : "";

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// The blush is partly see-through (0.55), so it tints whatever is under it and has to be drawn
    /// after the face.
    /// </summary>
    private static readonly C Ink = Rgb(0x2B1B3A), White = Rgb(0xFFFFFF), Blush = Rgb(0xFF8FA3, 0.55f);

    /// <summary>Draws the kind; t runs the idle breath and blink, moving makes it hop and swing faster; an icon keeps fliers down.</summary>
    public static void Draw(Pen pen, string skin, float t, bool moving, bool hovering = true)
    {
        // The absolute value folds the negative half of the sine upward, so the feet rise from the
        // ground but never sink below it. The 2.4 cycles per unit of t therefore give 4.8 hops,
        // each between 0 and 18 high.
        float hop = moving ? MathF.Abs(MathF.Sin(t * 2.4f * MathF.Tau)) * 18 : 0;
        // Runs from -3 to 3 and back over 1.5 units of t. The figures add it to heights and radii,
        // so it is a length in figure units and not a factor.
        float breathe = MathF.Sin(t * MathF.Tau / 1.5f) * 3;
        // Stays between -1 and 1; each figure multiplies it by its own swing, as an angle or as a
        // distance.
        float wag = MathF.Sin(t * MathF.Tau * (moving ? 3 : 1.2f));
        // The eyes are shut for 0.12 in each 4.1 units of t. The offset keeps them open at the
        // start: counting from t = 0, the first blink comes at 2.8, where 2.8 + 1.3 reaches 4.1
        // and the remainder falls back to 0.
        bool blink = (t + 1.3f) % 4.1f < 0.12f;
        // A flier floats between 110 and 130. The hop is added on top of this, so a moving one can
        // reach 148.
        float hover = hovering && Flies(skin) ? Hover + MathF.Sin(t * MathF.Tau / 1.8f) * 10 : 0;
        // Drawn before the pen is lifted, so the shadow stays on the ground while the pet hops or
        // hovers. Fliers keep the narrow shadow even when hovering is off.
        pen.Ellipse(0, 0, Flies(skin) ? 44 : 64, 10, Rgb(0x000000, 0.22f));
        // The lift lasts until the method returns and the using declaration disposes it, so the
        // whole figure chosen below is drawn raised.
        using var lift = pen.Push(0, hop + hover);
        switch (skin)
        {
            case "matango": Mushroom(pen, breathe, blink); break;
            case "barf": Dragon(pen, breathe, wag, blink); break;
            case "otter": Otter(pen, breathe, wag, blink); break;
            case "chicken": Chicken(pen, breathe, wag, blink); break;
            case "captain": Duck(pen, breathe, wag, blink); break;
            case "corgi": Corgi(pen, breathe, wag, blink); break;
            case "navi": Cat(pen, breathe, wag, blink); break;
            case "fairy": Fairy(pen, breathe, wag, blink); break;
            case "gguri": Pig(pen, breathe, wag, blink); break;
            case "alpaca": Alpaca(pen, breathe, blink); break;
            case "p_crab": Crab(pen, breathe, wag, blink); break;
            case "ghost": Ghost(pen, breathe, wag, blink); break;
            case "turtle": Turtle(pen, breathe, wag, blink); break;
            // Catches any name without a figure of its own, so a new or misspelt skin still shows
            // a pet instead of a bare shadow.
            default: Blob(pen, breathe, blink); break;
        }
    }

    /// <summary>
    /// The shut eye is a line from x - r to x + r, the same width as the open one, so the eye keeps
    /// its place through a blink. The line is 3 thick whatever r is.
    /// </summary>
    private static void Eye(Pen pen, float x, float y, float r, bool blink)
    {
        if (blink) pen.Line(x - r, y, x + r, y, 3, Ink);
        else
        {
            pen.Circle(x, y, r, Ink);
            pen.Circle(x + r * 0.3f, y + r * 0.35f, r * 0.3f, White);
        }
    }

    /// <summary>
    /// The stem's top and each part of the cap take the same b, so the cap rides on the stem
    /// without a gap. At rest the stem ends at 90, behind the rim band that covers 86 to 100.
    /// </summary>
    private static void Mushroom(Pen pen, float b, bool blink)
    {
        var cap = Rgb(0xE0413A);
        pen.RoundRect(-34, 0, 34, 90 + b, 24, Rgb(0xF4E6CF));
        Eye(pen, 6, 54, 6.5f, blink);
        Eye(pen, 26, 54, 6.5f, blink);
        pen.Ellipse(16, 40, 7, 4, Blush);
        pen.Ellipse(0, 104 + b, 84, 58, Darker(cap, 0.15f));
        pen.Ellipse(0, 112 + b, 80, 54, cap);
        pen.Rect(-86, 86 + b, 86, 100 + b, Rgb(0xF4E6CF));
        pen.Circle(-36, 128 + b, 12, White);
        pen.Circle(14, 146 + b, 14, White);
        pen.Circle(48, 118 + b, 10, White);
    }

    private static void Dragon(Pen pen, float b, float wag, bool blink)
    {
        var scale = Rgb(0x55C46A);
        var belly = Rgb(0xE8F2A0);
        // Push moves the origin to the joint, so the points of the tail are measured from there
        // and it turns about its root. The angle runs from 0 to 40 degrees, the wing's below from
        // 0 to 50. Both come before the body, which then hides the joints.
        using (pen.Push(-50, 70, 20 + wag * 20))
            pen.Tri(V(0, 0), V(-70, 10), V(-10, 30), Darker(scale, 0.15f));
        using (pen.Push(-10, 100, 25 + wag * 25))
        {
            pen.Tri(V(0, 0), V(-60, 80), V(-80, 20), Rgb(0x3E9A52));
            pen.Tri(V(0, 0), V(-80, 20), V(-50, -10), Rgb(0x8BE09A, 0.8f));
        }
        // Half of b goes to the centre and all of it to the upright radius, so the belly hardly
        // moves while the back rises: b = 3 moves the bottom from 8 to 6.5 but the top from 112 to
        // 116.5. Several other bodies breathe by the same sum.
        pen.Ellipse(0, 60 + b * 0.5f, 50, 52 + b, scale);
        pen.Ellipse(8, 50, 30, 36, belly);
        // The head takes no b. It reaches down to 80, well into the body, so breathing opens no
        // gap and the face parts can use fixed places.
        pen.Circle(44, 120, 40, scale);
        pen.Tri(V(24, 152), V(34, 186), V(42, 154), Rgb(0xF3E9C6));
        pen.Tri(V(50, 154), V(64, 184), V(66, 150), Rgb(0xF3E9C6));
        pen.Ellipse(78, 108, 16, 12, Lighter(scale, 0.2f));
        Eye(pen, 58, 128, 7, blink);
        pen.Circle(86, 112, 2.5f, Ink);
    }

    private static void Otter(Pen pen, float b, float wag, bool blink)
    {
        var fur = Rgb(0x8A5A3A);
        using (pen.Push(-50, 30, -20 + wag * 12))
            pen.Ellipse(-30, 0, 34, 12, Darker(fur, 0.15f));
        pen.Ellipse(0, 62 + b * 0.5f, 52, 60 + b, fur);
        pen.Ellipse(10, 56, 32, 40, Rgb(0xD9B48A));
        pen.Circle(40, 128, 40, fur);
        pen.Circle(14, 160, 10, Darker(fur, 0.2f));
        pen.Circle(56, 162, 10, Darker(fur, 0.2f));
        pen.Ellipse(60, 116, 24, 16, Rgb(0xE8CFA8));
        Eye(pen, 52, 136, 6, blink);
        pen.Ellipse(78, 122, 7, 5, Ink);
        // The whiskers fan out because their tips are spaced wider than their roots: 9 apart
        // against 5.
        for (int i = -1; i <= 1; i++) pen.Line(74, 114 + i * 5, 100, 110 + i * 9, 1.5f, Rgb(0x2B1B3A, 0.7f));
        pen.Ellipse(30, 50, 14, 10, Rgb(0x6A4228));
    }

    private static void Chicken(Pen pen, float b, float wag, bool blink)
    {
        var feather = Rgb(0xFBFBF4);
        using (pen.Push(-44, 80, wag * 10))
            pen.Tri(V(0, -20), V(-40, 40), V(-20, -10), Rgb(0xE6E4D8));
        // The legs end at 24 and the body is drawn over them. Even at b = -3 its underside above
        // the legs lies at about 23, so they stay joined to it.
        pen.Line(-10, 0, -10, 24, 5, Rgb(0xF2A33A));
        pen.Line(14, 0, 14, 24, 5, Rgb(0xF2A33A));
        pen.Ellipse(0, 70 + b * 0.5f, 52, 50 + b, feather);
        pen.Ellipse(-10, 70, 26, 22, Rgb(0xE6E4D8));
        pen.Circle(30, 130, 32, feather);
        pen.Circle(22, 166, 9, Rgb(0xE0413A));
        pen.Circle(34, 168, 10, Rgb(0xE0413A));
        pen.Circle(44, 162, 8, Rgb(0xE0413A));
        pen.Tri(V(58, 134), V(82, 126), V(58, 120), Rgb(0xF2A33A));
        pen.Ellipse(56, 110, 6, 10, Rgb(0xE0413A));
        Eye(pen, 44, 140, 5.5f, blink);
    }

    private static void Duck(Pen pen, float b, float wag, bool blink)
    {
        var body = Rgb(0xFFD84A);
        // A centre at 6 with an upright radius of 6 sets the feet exactly on y 0.
        pen.Ellipse(-10, 6, 18, 6, Rgb(0xF28A2A));
        pen.Ellipse(16, 6, 18, 6, Rgb(0xF28A2A));
        using (pen.Push(-52, 70, wag * 12))
            pen.Tri(V(0, 0), V(-26, 30), V(-8, -10), Darker(body, 0.1f));
        pen.Ellipse(0, 60 + b * 0.5f, 56, 50 + b, body);
        pen.Ellipse(-12, 60, 28, 20, Darker(body, 0.1f));
        pen.Circle(34, 124, 36, body);
        pen.Ellipse(72, 116, 22, 9, Rgb(0xF28A2A));
        Eye(pen, 48, 132, 6, blink);
        // The captain's cap.
        pen.Rect(6, 154, 62, 170, Rgb(0x24306A));
        pen.Ellipse(34, 170, 30, 12, Rgb(0x24306A));
        // The peak follows the crown so that it lies over its lower edge, and the badge comes
        // last.
        pen.Rect(40, 152, 80, 158, Rgb(0x1A1F3D));
        pen.Circle(34, 164, 4, Rgb(0xFFCC00));
    }

    private static void Corgi(Pen pen, float b, float wag, bool blink)
    {
        var fur = Rgb(0xE99A4A);
        using (pen.Push(-56, 70, 30 + wag * 25))
            pen.Ellipse(-12, 8, 14, 10, fur);
        // The legs run up to 30, past the underside of the body drawn next, which hides their tops
        // throughout the breath.
        foreach (float x in (ReadOnlySpan<float>)[-34f, -14, 18, 36]) pen.RoundRect(x - 7, 0, x + 7, 30, 6, Rgb(0xFBF1E4));
        pen.Ellipse(0, 56 + b * 0.5f, 64, 38 + b, fur);
        pen.Ellipse(10, 44, 40, 18, Rgb(0xFBF1E4));
        pen.Circle(48, 108, 36, fur);
        pen.Tri(V(24, 132), V(26, 186), V(48, 140), fur);
        pen.Tri(V(52, 140), V(66, 186), V(72, 130), fur);
        pen.Tri(V(30, 138), V(30, 172), V(44, 142), Rgb(0xF7C9A8));
        pen.Ellipse(66, 96, 24, 16, Rgb(0xFBF1E4));
        Eye(pen, 58, 116, 6, blink);
        pen.Ellipse(88, 100, 7, 5, Ink);
        pen.Ellipse(66, 84, 6, 8, Rgb(0xFF7A8A));
    }

    private static void Cat(Pen pen, float b, float wag, bool blink)
    {
        var fur = Rgb(0x8C93A6);
        using (pen.Push(-50, 40, -10 + wag * 20))
            pen.Line(0, 0, -30, 90, 12, Darker(fur, 0.1f));
        pen.Ellipse(0, 54 + b * 0.5f, 50, 50 + b, fur);
        // The stripes start at x -30, -12 and 6. The pale belly drawn next covers the lower ends
        // of the last two.
        for (int i = 0; i < 3; i++) pen.Line(-30 + i * 18, 90, -20 + i * 18, 70, 5, Darker(fur, 0.3f));
        pen.Ellipse(10, 46, 26, 30, Rgb(0xE6E8EF));
        pen.Circle(42, 122, 38, fur);
        pen.Tri(V(12, 140), V(16, 184), V(40, 154), fur);
        pen.Tri(V(48, 156), V(72, 184), V(74, 142), fur);
        pen.Tri(V(20, 148), V(22, 172), V(34, 154), Rgb(0xF2B8C6));
        Eye(pen, 42, 128, 7, blink);
        Eye(pen, 64, 128, 7, blink);
        pen.Tri(V(70, 114), V(78, 114), V(74, 108), Rgb(0xFF7A8A));
        for (int i = -1; i <= 1; i++) pen.Line(80, 110 + i * 5, 104, 110 + i * 10, 1.5f, Rgb(0xFFFFFF, 0.8f));
        pen.Ellipse(50, 106, 6, 4, Blush);
    }

    private static void Fairy(Pen pen, float b, float wag, bool blink)
    {
        // Both wings share one joint and swing together, up to 15 degrees either way. They come
        // first and so lie behind the dress and head.
        using (pen.Push(-6, 110, wag * 15))
        {
            pen.Ellipse(-34, 26, 36, 22, Rgb(0xB8F0FF, 0.55f));
            pen.Ellipse(-30, -10, 26, 16, Rgb(0xB8F0FF, 0.45f));
        }
        // The hem stays at 20 and the dress stretches at its peak. Head, hair and face all shift
        // by the full b, so a part added to the head needs it too, or it would slide against the
        // face.
        pen.Tri(V(-26, 20), V(26, 20), V(0, 96 + b), Rgb(0x9BE37A));
        pen.Line(-6, 0, -8, 22, 4, Rgb(0xFFD9C2));
        pen.Line(8, 0, 10, 22, 4, Rgb(0xFFD9C2));
        pen.Circle(6, 124 + b, 30, Rgb(0xFFE4D2));
        pen.Ellipse(-4, 146 + b, 34, 20, Rgb(0xFFCC4D));
        pen.Ellipse(-24, 126 + b, 12, 26, Rgb(0xFFCC4D));
        Eye(pen, 20, 124 + b, 5, blink);
        pen.Ellipse(22, 110 + b, 6, 4, Blush);
        pen.Line(30, 90, 58, 120, 3, Rgb(0xC9A15A));
        pen.Star(60, 124, 10, Rgb(0xFFF5A0));
    }

    private static void Pig(Pen pen, float b, float wag, bool blink)
    {
        var skin = Rgb(0xF7B2C4);
        // The tail's arc covers 300 of 360 degrees; the open 60 make it a curl rather than a ring.
        using (pen.Push(-56, 60, wag * 20))
            pen.Arc(-8, 0, 10, 3, 0, 300, Darker(skin, 0.15f));
        foreach (float x in (ReadOnlySpan<float>)[-30f, -10, 16, 34]) pen.RoundRect(x - 8, 0, x + 8, 24, 5, Darker(skin, 0.1f));
        pen.Ellipse(0, 58 + b * 0.5f, 62, 44 + b, skin);
        pen.Circle(44, 112, 38, skin);
        pen.Tri(V(20, 138), V(26, 164), V(42, 146), Darker(skin, 0.12f));
        pen.Tri(V(52, 148), V(68, 164), V(66, 138), Darker(skin, 0.12f));
        pen.Ellipse(76, 104, 16, 13, Rgb(0xF590A8));
        pen.Circle(72, 104, 3, Rgb(0x9A4A5E));
        pen.Circle(82, 104, 3, Rgb(0x9A4A5E));
        Eye(pen, 54, 122, 5.5f, blink);
    }

    private static void Alpaca(Pen pen, float b, bool blink)
    {
        var wool = Rgb(0xF6EBD6);
        foreach (float x in (ReadOnlySpan<float>)[-36f, -16, 14, 34]) pen.Rect(x - 6, 0, x + 6, 34, Rgb(0xD8C6A6));
        pen.Circle(-20, 62 + b * 0.5f, 34, wool);
        pen.Circle(16, 64 + b * 0.5f, 36, wool);
        pen.Circle(-4, 78 + b * 0.5f, 32, wool);
        pen.RoundRect(24, 70, 56, 150, 14, wool);
        pen.Circle(44, 150, 26, wool);
        pen.Circle(36, 168, 14, Lighter(wool, 0.4f));
        pen.Tri(V(28, 168), V(26, 196), V(40, 174), Rgb(0xD8C6A6));
        pen.Tri(V(48, 174), V(58, 196), V(58, 166), Rgb(0xD8C6A6));
        pen.Ellipse(64, 140, 14, 10, Rgb(0xE8D9BE));
        Eye(pen, 54, 154, 5, blink);
        pen.Arc(66, 138, 5, 2, 200, 340, Ink);
        // The band has the neck's own width, 24 to 56, so the two must change together.
        pen.Rect(24, 96, 56, 104, Rgb(0xC94A4A));
    }

    private static void Crab(Pen pen, float b, float wag, bool blink)
    {
        var shell = Rgb(0xE5563A);
        for (int i = 0; i < 3; i++)
        {
            // The roots step out by 10 and the feet by 12, so the legs spread. The outermost root,
            // at 50, lies just inside the shell's edge at that height (about 52), which hides it.
            pen.Line(-30 - i * 10, 30, -54 - i * 12, 4, 5, Darker(shell, 0.1f));
            pen.Line(30 + i * 10, 30, 54 + i * 12, 4, 5, Darker(shell, 0.1f));
        }
        // Here b * 0.5 is in both the centre and the upright radius and cancels at the bottom: the
        // underside stays at 16 while the top moves by b.
        pen.Ellipse(0, 50 + b * 0.5f, 64, 34 + b * 0.5f, shell);
        pen.Ellipse(0, 60, 44, 16, Lighter(shell, 0.2f));
        // Runs from 2 to 14 and moves just one corner of the pale triangle, which opens and closes
        // the claw.
        float pinch = 8 + wag * 6;
        // The sign mirrors each x, so both claws come from one set of numbers.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1])
        {
            pen.Line(side * 50, 60, side * 76, 96, 8, shell);
            pen.Circle(side * 80, 108, 18, shell);
            pen.Tri(V(side * 80, 108), V(side * 100, 126 + pinch), V(side * 92, 100), Rgb(0xF7E8D8));
        }
        pen.Line(-14, 78, -18, 112, 4, shell);
        pen.Line(14, 78, 18, 112, 4, shell);
        Eye(pen, -18, 116, 8, blink);
        Eye(pen, 18, 116, 8, blink);
        pen.Arc(0, 50, 12, 3, 200, 340, Ink);
    }

    private static void Ghost(Pen pen, float b, float wag, bool blink)
    {
        var sheet = Rgb(0xEEF3FF, 0.85f);
        pen.Circle(10, 110 + b, 52, sheet);
        // The sides at -42 and 62 are the circle's own left and right ends (10 - 52 and 10 + 52),
        // so head and sheet meet in a straight edge.
        pen.Rect(-42, 30, 62, 110 + b, sheet);
        // Neighbouring scallops ripple in opposite directions. They sit 26 apart and are 28 wide,
        // so they overlap slightly and together cover the sheet's full width.
        for (int i = 0; i < 4; i++)
            pen.Circle(-29 + i * 26, 30 + (i % 2 == 0 ? wag * 4 : -wag * 4), 14, sheet);
        using (pen.Push(-40, 80, wag * 20))
            pen.Ellipse(-10, 0, 18, 10, sheet);
        Eye(pen, 22, 120 + b, 8, blink);
        Eye(pen, 46, 120 + b, 8, blink);
        pen.Ellipse(34, 96 + b, 8, 10, Rgb(0x3A2A5A, 0.8f));
        pen.Ellipse(14, 102 + b, 7, 4, Blush);
    }

    private static void Turtle(Pen pen, float b, float wag, bool blink)
    {
        var skin = Rgb(0x9BD67A);
        var shell = Rgb(0x4E8A3A);
        pen.Ellipse(-36, 10, 16, 12, skin);
        pen.Ellipse(26, 10, 16, 12, skin);
        using (pen.Push(-64, 30, wag * 10))
            pen.Tri(V(0, 0), V(-18, -6), V(0, 10), skin);
        // Head, eye and mouth take the same wag * 3; a part added to the face needs it as well.
        pen.Circle(62, 70 + wag * 3, 30, skin);
        Eye(pen, 74, 80 + wag * 3, 6, blink);
        pen.Arc(80, 64 + wag * 3, 6, 2, 200, 340, Ink);
        // The half disc's flat side lies at 24, and the rim drawn next covers it from 18 to 28.
        // The rim is wider than the dome at its largest radius, 70.9.
        pen.Pie(-4, 24, 70 + b * 0.3f, 0, 180, shell);
        pen.Rect(-78, 18, 70, 28, Rgb(0xE6D58A));
        for (int i = -1; i <= 1; i++) pen.Circle(i * 30 - 4, 54, 12, Lighter(shell, 0.2f));
        pen.Circle(-4, 80, 12, Lighter(shell, 0.2f));
    }

    private static void Blob(Pen pen, float b, bool blink)
    {
        var fur = Rgb(0xFFF6EA);
        pen.Ellipse(0, 56 + b * 0.5f, 66, 48 + b, fur);
        pen.Circle(50, 112, 42, fur);
        Eye(pen, 66, 118, 6.5f, blink);
        pen.Ellipse(70, 96, 9, 5, Blush);
    }
}
