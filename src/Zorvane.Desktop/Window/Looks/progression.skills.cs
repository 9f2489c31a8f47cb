/*
 * Registers painters by sprite name for the skill screen, the skill and rune icons, the new-skill
 * banner and its effect. Register is the way in; after that the registered callbacks reach the
 * private painters. The icons share one path: Number reads the index at the end of the name, the
 * index picks the colour and frame, and the pen is then scaled so that the sign can be drawn in a
 * box of about -1 to 1 whatever the sprite's size. The painters share no changing state, only
 * fixed colours, so they do not depend on the order in which they are called.
 */
using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The skills: the nine skill icons (square on the skill screen, round on the battle buttons), the rune icons by
/// kind of effect, the skill screen's cells, covers, slot markers, pop-up rows and notice, the new-skill banner
/// and its sparkle.
/// </summary>
internal sealed class SkillLooks : ILookSet
{
    private static readonly C White = Rgb(0xFFFFFF), Ink = Rgb(0x1E2133), Gold = Rgb(0xF7C948), GoldDark = Rgb(0x9A6A12);

    /// <summary>Each skill's own colour (index N).</summary>
    private static readonly C[] SkillColour =
    {
        Rgb(0x3A3E4E), Rgb(0xD9483B), Rgb(0xE58A1F), Rgb(0x1FA39A), Rgb(0x3FAE4F), Rgb(0x8A5A2E), Rgb(0x4F6FB0),
        Rgb(0xE0B030), Rgb(0x2F86E0), Rgb(0x8E4FD0),
    };

    public void Register(LookRegistry looks)
    {
        // One painter serves both icon families; the flag changes the frame and the size of the
        // sign. The index is read back from the sprite's name, so each name must end in its
        // number.
        looks.SpritePrefix("skill_icon_", (pen, s) => SkillIcon(pen, s, round: false));
        looks.SpritePrefix("skill_battle_icon_", (pen, s) => SkillIcon(pen, s, round: true));
        looks.SpritePrefix("lune_icon_", RuneIcon);
        looks.Sprite("skill_cell", Cell);
        looks.Sprite("skill_lock", (pen, s) => GreyCover(pen, s, 0, 0.8f));
        // The padlock sits half a height in from the left edge, which is the middle of a square at
        // the row's left end. For a row 200 wide and 40 high, centred on the origin, that is -100
        // + 20 = -80.
        looks.Sprite("skill_rune_lock", (pen, s) => GreyCover(pen, s, s.Left + s.Height * 0.5f, 0.92f));
        looks.Sprite("skill_slot_marker_1", (pen, s) => SlotMarker(pen, s, "1"));
        looks.Sprite("skill_slot_marker_2", (pen, s) => SlotMarker(pen, s, "2"));
        looks.Sprite("skill_pop_panel", PopPanel);
        looks.Sprite("skill_rune_row", (pen, s) => pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Min * 0.2f, Rgb(0x2C3150, 0.95f)));
        looks.Sprite("skill_no_notice", (pen, s) => pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Min * 0.06f, Rgb(0x0B0C14, 0.88f)));
        looks.Sprite("skill_alarm_banner", Banner);
        looks.Effect("skill_get", Sparkle);
    }

    /// <summary>
    /// Walks back from the end over the digits: "skill_icon_7" gives 7 and "lune_icon_12" gives 12.
    /// A name that does not end in a digit gives 0, which the icon painters draw as an empty
    /// socket. A minus sign is not taken, so the result is never negative.
    /// </summary>
    private static int Number(string name)
    {
        int end = name.Length, start = end;
        while (start > 0 && char.IsAsciiDigit(name[start - 1])) start--;
        // The digits must fit in an int, or Parse throws. The test for start < end keeps Parse
        // from getting an empty span, which it would reject.
        return start < end ? int.Parse(name.AsSpan(start, end - start), System.Globalization.CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>A skill's picture in its colour: a framed square on the screen, a disc on the battle buttons; 0 is an empty socket.</summary>
    private static void SkillIcon(Pen pen, SpriteInfo s, bool round)
    {
        int n = Number(s.Name);
        // The table has ten entries, so a number above 9 falls back to entry 0 to stay inside it.
        // For n = 0 itself the frames below use their own greys and not this colour.
        var c = SkillColour[n is >= 0 and <= 9 ? n : 0];
        float r = s.Min / 2;
        if (round)
        {
            pen.Circle(0, -r * 0.05f, r, Rgb(0x000000, 0.3f));
            pen.Circle(0, 0, r, n == 0 ? Rgb(0x5A5F70) : Gold);
            pen.Circle(0, 0, r * 0.86f, n == 0 ? Rgb(0x24273A) : Darker(c, 0.15f));
        }
        else
        {
            pen.RoundRect(-r, -r, r, r, r * 0.22f, n == 0 ? Rgb(0x5A5F70) : Darker(c, 0.45f));
            pen.RoundRect(-r * 0.9f, -r * 0.9f, r * 0.9f, r * 0.9f, r * 0.18f, n == 0 ? Rgb(0x24273A) : c);
            if (n != 0) pen.RoundRect(-r * 0.8f, r * 0.2f, r * 0.8f, r * 0.8f, r * 0.14f, Rgb(0xFFFFFF, 0.16f));
        }
        // A number above 9 has already got a frame by now and is left without a sign, as is the
        // empty socket.
        if (n is < 1 or > 9) return;
        // The sign is smaller on the disc, which has no corners to hold it. For a sprite with a
        // shorter side of 100, r is 50 and one sign unit is 31 on the disc and 35 on the square.
        float k = r * (round ? 0.62f : 0.7f);
        // From here on, positions and line widths are in sign units. The scale holds until the
        // method returns.
        using var unit = pen.Push(0, 0, 0, k, k);
        switch (n)
        {
            case 1: Slash(pen); break;
            case 2: Burst(pen); break;
            case 3: Whirlwind(pen); break;
            case 4: Cure(pen); break;
            case 5: GroundSmash(pen); break;
            case 6: Crossbow(pen); break;
            case 7: Bless(pen); break;
            case 8: DashAttack(pen); break;
            case 9: SwordMissile(pen); break;
        }
    }

    /// <summary>A blade pointing up along +y in a unit box, its hilt at the bottom.</summary>
    private static void Blade(Pen pen, float length, C steel)
    {
        // The sides run up to length - 0.2 and then close to a point at length. The hilt below has
        // fixed measures and ends at -0.73, so a longer blade leaves the grip as it is. Callers
        // turn and scale the pen to aim the sword.
        pen.Poly([new Vector2(-0.09f, -0.3f), new Vector2(0.09f, -0.3f), new Vector2(0.07f, length - 0.2f),
            new Vector2(0, length), new Vector2(-0.07f, length - 0.2f)], steel);
        pen.Line(-0.26f, -0.32f, 0.26f, -0.32f, 0.1f, GoldDark);
        pen.Line(0, -0.36f, 0, -0.62f, 0.11f, Rgb(0x6B3A22), false);
        pen.Circle(0, -0.66f, 0.07f, GoldDark);
    }

    private static void Slash(Pen pen)
    {
        // The sweep is drawn first so that the blade passes in front of it.
        pen.Arc(0.05f, -0.05f, 0.78f, 0.16f, 100, 190, Rgb(0xFFF2C0, 0.9f));
        using (pen.Push(0.05f, 0, -40)) Blade(pen, 0.85f, Rgb(0xEEF2FF));
    }

    private static void Burst(Pen pen)
    {
        for (int i = 0; i < 8; i++)
        {
            // Eight rays, 45 degrees apart. They start at 0.35, inside the star of radius 0.55
            // drawn next, so their inner ends do not show.
            float a = i * MathF.Tau / 8;
            pen.Line(MathF.Cos(a) * 0.35f, MathF.Sin(a) * 0.35f, MathF.Cos(a) * 0.9f, MathF.Sin(a) * 0.9f, 0.12f, Rgb(0xFFE08A));
        }
        pen.Star(0, 0, 0.55f, Rgb(0xFFF6D8));
        pen.Circle(0, 0, 0.22f, Rgb(0xE58A1F));
    }

    private static void Whirlwind(Pen pen)
    {
        // The three arcs shrink towards the middle and each starts 120 degrees after the one
        // before. Ends beyond 360 simply carry on round: 140 to 420 is a sweep of 280 that stops
        // at 60.
        pen.Arc(0, 0, 0.78f, 0.13f, 20, 300, Rgb(0xDFFFFA));
        pen.Arc(0, 0, 0.52f, 0.12f, 140, 420, Rgb(0xBFF5EE));
        pen.Arc(0, 0, 0.26f, 0.11f, 260, 520, Rgb(0xFFFFFF));
        // The arrowhead sits at the outer arc's start, near 20 degrees, and has to move with it.
        pen.Tri(new Vector2(0.72f, 0.38f), new Vector2(0.95f, 0.12f), new Vector2(0.55f, 0.1f), Rgb(0xDFFFFA));
    }

    private static void Cure(Pen pen)
    {
        pen.Circle(0, 0, 0.78f, Rgb(0xFFFFFF, 0.25f));
        // Both white bars come before the red ones; otherwise the second white bar would cut
        // across the red cross. Each red bar is 0.08 smaller on every side, which leaves an even
        // white edge.
        pen.RoundRect(-0.2f, -0.66f, 0.2f, 0.66f, 0.06f, White);
        pen.RoundRect(-0.66f, -0.2f, 0.66f, 0.2f, 0.06f, White);
        pen.RoundRect(-0.12f, -0.58f, 0.12f, 0.58f, 0.04f, Rgb(0xE04F5F));
        pen.RoundRect(-0.58f, -0.12f, 0.58f, 0.12f, 0.04f, Rgb(0xE04F5F));
    }

    private static void GroundSmash(Pen pen)
    {
        pen.Rect(-0.9f, -0.9f, 0.9f, -0.45f, Rgb(0x4A2E14));
        pen.Line(-0.1f, -0.45f, -0.35f, -0.85f, 0.07f, Rgb(0xFFD27A));
        pen.Line(0.05f, -0.45f, 0.3f, -0.8f, 0.07f, Rgb(0xFFD27A));
        pen.Line(-0.05f, -0.6f, 0.05f, -0.9f, 0.06f, Rgb(0xFFD27A));
        // A hammer coming down on the ground.
        pen.Line(0.35f, 0.75f, -0.05f, -0.05f, 0.13f, Rgb(0x7A4A22));
        // The head is turned 30 degrees about the lower end of the handle, and covers that end.
        using (pen.Push(-0.1f, -0.18f, 30)) pen.RoundRect(-0.42f, -0.2f, 0.42f, 0.2f, 0.06f, Rgb(0xC9CED8));
        pen.Line(-0.75f, -0.3f, -0.55f, -0.15f, 0.06f, White);
        pen.Line(0.75f, -0.3f, 0.55f, -0.15f, 0.06f, White);
    }

    private static void Crossbow(Pen pen)
    {
        pen.Arc(-0.2f, 0, 0.72f, 0.13f, -62, 62, Rgb(0x8A5A2E));
        // The strings start at the tips of the bow: at 62 degrees, 0.72 * cos - 0.2 is about 0.14
        // and 0.72 * sin about 0.64. A change to the arc's centre, radius or angles has to be
        // carried over to both strings.
        pen.Line(0.14f, 0.64f, -0.28f, 0, 0.04f, Rgb(0xEDE6D6));
        pen.Line(0.14f, -0.64f, -0.28f, 0, 0.04f, Rgb(0xEDE6D6));
        pen.Line(-0.7f, 0, 0.5f, 0, 0.14f, Rgb(0x5A3A1E), false);
        pen.Line(-0.28f, 0, 0.7f, 0, 0.06f, Rgb(0xEEF2FF), false);
        pen.Tri(new Vector2(0.92f, 0), new Vector2(0.66f, 0.13f), new Vector2(0.66f, -0.13f), Rgb(0xEEF2FF));
    }

    private static void Bless(Pen pen)
    {
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12;
            // The - 0.1 on each y moves the ring of rays to the centre of the glowing disc,
            // leaving room above for the halo.
            pen.Line(MathF.Cos(a) * 0.5f, MathF.Sin(a) * 0.5f - 0.1f, MathF.Cos(a) * 0.85f, MathF.Sin(a) * 0.85f - 0.1f, 0.07f,
                Rgb(0xFFF6D0, 0.9f));
        }
        pen.Circle(0, -0.1f, 0.42f, Rgb(0xFFF2B0));
        pen.Arc(0, 0.62f, 0.34f, 0.09f, 0, 360, Rgb(0xFFFFFF));
        pen.Circle(0, -0.1f, 0.24f, Rgb(0xFFFFFF));
    }

    private static void DashAttack(Pen pen)
    {
        for (int i = -1; i <= 1; i++) pen.Line(-0.9f, i * 0.32f, -0.35f, i * 0.32f, 0.08f, Rgb(0xFFFFFF, 0.8f));
        // A quarter turn of -90 lays the upright blade along +x, away from the speed lines on the
        // left.
        using (pen.Push(0.15f, 0, -90)) Blade(pen, 0.75f, Rgb(0xEEF2FF));
    }

    private static void SwordMissile(Pen pen)
    {
        for (int i = 0; i < 3; i++)
        {
            // The middle sword stands 0.3 higher: the places are (-0.45, -0.3), (0, 0) and (0.45,
            // -0.3). The trail runs down and to the left at 45 degrees, in line with the blade
            // turned by -45.
            float x = -0.45f + i * 0.45f, y = -0.3f + (i == 1 ? 0.3f : 0);
            pen.Line(x - 0.3f, y - 0.3f, x - 0.05f, y - 0.05f, 0.05f, Rgb(0xE6D2FF, 0.7f));
            using (pen.Push(x, y, -45, 0.55f, 0.55f)) Blade(pen, 0.85f, Rgb(0xF4ECFF));
        }
    }

    /// <summary>Each kind of rune effect: its gem colour (index = icon number).</summary>
    private static C RuneColour(int n) => n switch
    {
        1 => Rgb(0xD9483B),
        3 => Rgb(0x2FA3E0),
        4 => Rgb(0x8A5A2E),
        5 => Rgb(0x3F7FD9),
        8 => Rgb(0xC9A227),
        10 => Rgb(0x3FAE4F),
        12 => Rgb(0xE05A8A),
        13 => Rgb(0x8E4FD0),
        14 => Rgb(0x6B8E23),
        _ => FromName("lune_" + n, 0.45f, 0.7f),
    };

    /// <summary>A rune: a hexagonal gem in its kind's colour with the kind's sign; 0 is an empty socket.</summary>
    private static void RuneIcon(Pen pen, SpriteInfo s)
    {
        int n = Number(s.Name);
        float r = s.Min / 2;
        // The corners stand at 90, 150, 210 degrees and so on, which puts one point at the top and
        // one at the bottom.
        Span<Vector2> hex = stackalloc Vector2[6];
        for (int i = 0; i < 6; i++)
        {
            float a = (90 + i * 60) * MathF.PI / 180;
            hex[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        if (n == 0)
        {
            pen.Poly(hex, Rgb(0x4A4F62));
            // Poly gets the points as a span, which it cannot hold on to after the call, so the
            // same six can be shrunk in place for the inner shape.
            for (int i = 0; i < 6; i++) hex[i] *= 0.8f;
            pen.Poly(hex, Rgb(0x1B1D2A));
            return;
        }
        // The numbers with a colour of their own in RuneColour are the same nine that have a sign
        // in the switch below. A new kind needs an entry in both, or it gets a colour made from
        // its name, or its number as the sign.
        var c = RuneColour(n);
        pen.Poly(hex, Darker(c, 0.45f));
        for (int i = 0; i < 6; i++) hex[i] *= 0.84f;
        pen.Poly(hex, c);
        // One sign unit is 0.55 of r, while the flat sides of the inner gem lie 0.84 * 0.866 =
        // 0.73 of r from the middle, so a sign keeps clear of the rim to the left and right.
        using var unit = pen.Push(0, 0, 0, r * 0.55f, r * 0.55f);
        switch (n)
        {
            case 1:
                Blade(pen, 0.9f, White);
                break;
            case 3:
                pen.Line(-0.55f, 0, 0.55f, 0, 0.16f, White, false);
                pen.Tri(new Vector2(-0.95f, 0), new Vector2(-0.5f, 0.35f), new Vector2(-0.5f, -0.35f), White);
                pen.Tri(new Vector2(0.95f, 0), new Vector2(0.5f, 0.35f), new Vector2(0.5f, -0.35f), White);
                break;
            case 4:
                pen.Line(0, 0.85f, 0, -0.2f, 0.2f, White, false);
                pen.Tri(new Vector2(0, -0.7f), new Vector2(-0.45f, -0.15f), new Vector2(0.45f, -0.15f), White);
                pen.Line(-0.8f, -0.85f, 0.8f, -0.85f, 0.12f, White);
                break;
            case 5:
                pen.Arc(0, 0, 0.72f, 0.16f, 0, 360, White);
                pen.Line(0, 0, 0, 0.5f, 0.13f, White);
                pen.Line(0, 0, 0.38f, -0.12f, 0.13f, White);
                break;
            case 8:
                pen.Tri(new Vector2(-0.55f, 0.8f), new Vector2(0.55f, 0.8f), new Vector2(0, 0), White);
                pen.Tri(new Vector2(-0.55f, -0.8f), new Vector2(0.55f, -0.8f), new Vector2(0, 0), White);
                pen.Line(-0.65f, 0.85f, 0.65f, 0.85f, 0.1f, White);
                pen.Line(-0.65f, -0.85f, 0.65f, -0.85f, 0.1f, White);
                break;
            case 10:
                pen.Rect(-0.18f, -0.7f, 0.18f, 0.7f, White);
                pen.Rect(-0.7f, -0.18f, 0.7f, 0.18f, White);
                break;
            case 12:
                pen.Circle(-0.32f, 0.2f, 0.38f, White);
                pen.Circle(0.32f, 0.2f, 0.38f, White);
                pen.Tri(new Vector2(-0.68f, 0.08f), new Vector2(0.68f, 0.08f), new Vector2(0, -0.8f), White);
                break;
            case 13:
                pen.Tri(new Vector2(0, 0.85f), new Vector2(-0.65f, 0.05f), new Vector2(0.65f, 0.05f), White);
                pen.Rect(-0.26f, -0.75f, 0.26f, 0.1f, White);
                break;
            case 14:
                for (int i = -1; i <= 1; i++)
                {
                    pen.Line(-0.7f, i * 0.45f, 0.45f, i * 0.45f, 0.1f, White, false);
                    pen.Tri(new Vector2(0.85f, i * 0.45f), new Vector2(0.4f, i * 0.45f + 0.2f), new Vector2(0.4f, i * 0.45f - 0.2f), White);
                }
                break;
            default:
                pen.Text(n.ToString(System.Globalization.CultureInfo.InvariantCulture), 0, 0, 1.1f, White);
                break;
        }
    }

    /// <summary>A skill's card on the screen: a dark frame with a lighter head where the icon sits.</summary>
    private static void Cell(Pen pen, SpriteInfo s)
    {
        // The rims of 3 and 6 are fixed, while the head's depth follows the width: at a width of
        // 100 it reaches 95 below the top. A taller card therefore gains plain space under the
        // head and not a bigger head.
        float r = s.Width * 0.12f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x4A5070));
        pen.RoundRect(s.Left + 3, s.Bottom + 3, s.Right - 3, s.Top - 3, r * 0.8f, Rgb(0x232742));
        pen.RoundRect(s.Left + 6, s.Top - s.Width * 0.95f, s.Right - 6, s.Top - 6, r * 0.7f, Rgb(0x353B5E));
    }

    /// <summary>A grey cover with a padlock (at lockX) over what is not owned yet.</summary>
    private static void GreyCover(Pen pen, SpriteInfo s, float lockX, float alpha)
    {
        // The corner radius and the padlock both follow the shorter side, so on a long row the
        // lock keeps its shape and fits the height.
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, Math.Min(s.Width, s.Height) * 0.12f, Rgb(0x4C4F58, alpha));
        float k = Math.Min(s.Width, s.Height) * 0.3f;
        using (pen.Push(lockX, 0, 0, k, k))
        {
            pen.Arc(0, 0.2f, 0.3f, 0.13f, 0, 180, Rgb(0xD8DCE4));
            pen.Line(-0.3f, 0.2f, -0.3f, 0.02f, 0.13f, Rgb(0xD8DCE4), false);
            pen.Line(0.3f, 0.2f, 0.3f, 0.02f, 0.13f, Rgb(0xD8DCE4), false);
            // The body comes after the shackle and reaches up to 0.06, over the legs that end at
            // 0.02, so no gap shows between them.
            pen.RoundRect(-0.48f, -0.5f, 0.48f, 0.06f, 0.08f, Rgb(0x8A8F9C));
            pen.Circle(0, -0.16f, 0.1f, Rgb(0x2A2C33));
            pen.Rect(-0.04f, -0.36f, 0.04f, -0.16f, Rgb(0x2A2C33));
        }
    }

    /// <summary>The marker over an equipped skill's cell: a yellow tab pointing down with the slot's number.</summary>
    private static void SlotMarker(Pen pen, SpriteInfo s, string slot)
    {
        float w = s.Width / 2, h = s.Height / 2;
        // The tab starts at -0.35 of h, a little below the base of the point at -0.3, so the two
        // overlap and no seam shows.
        pen.Tri(new Vector2(-w * 0.3f, -h * 0.3f), new Vector2(w * 0.3f, -h * 0.3f), new Vector2(0, -h), GoldDark);
        pen.RoundRect(-w, -h * 0.35f, w, h, h * 0.5f, GoldDark);
        pen.RoundRect(-w + 3, -h * 0.35f + 3, w - 3, h - 3, h * 0.4f, Gold);
        // The number's y of 0.32 h is about the middle of the tab, (1 - 0.35) / 2 = 0.325, and not
        // the middle of the sprite.
        pen.Text(slot, 0, h * 0.32f, h * 1.05f, Ink);
    }

    private static void PopPanel(Pen pen, SpriteInfo s)
    {
        float r = s.Min * 0.05f;
        // The shadow goes 4 past the sides and 8 below, outside the sprite's own bounds, so the
        // panel needs that much room around it.
        pen.RoundRect(s.Left - 4, s.Bottom - 8, s.Right + 4, s.Top, r, Rgb(0x000000, 0.4f));
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Gold);
        pen.RoundRect(s.Left + 4, s.Bottom + 4, s.Right - 4, s.Top - 4, r * 0.9f, Rgb(0x191C30));
    }

    /// <summary>The banner: a dark ribbon with golden edges and swallow-tail ends.</summary>
    private static void Banner(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // A swallow-tail is concave at its notch, so each tail is made of two convex halves
            // that meet at y 0. The ribbon is drawn afterwards out to 0.9 of w, and the tails show
            // only beyond it.
            pen.Quad(new Vector2(side * w, h * 0.8f), new Vector2(side * w * 0.7f, h * 0.8f), new Vector2(side * w * 0.7f, 0),
                new Vector2(side * w * 0.86f, 0), GoldDark);
            pen.Quad(new Vector2(side * w * 0.86f, 0), new Vector2(side * w * 0.7f, 0), new Vector2(side * w * 0.7f, -h * 0.8f),
                new Vector2(side * w, -h * 0.8f), GoldDark);
        }
        pen.RoundRect(-w * 0.9f, -h, w * 0.9f, h, h * 0.3f, Gold);
        pen.RoundRect(-w * 0.9f + 5, -h + 5, w * 0.9f - 5, h - 5, h * 0.25f, Rgb(0x1F2446));
        pen.Rect(-w * 0.9f + 8, h * 0.2f, w * 0.9f - 8, h - 8, Rgb(0xFFFFFF, 0.08f));
    }

    /// <summary>Golden sparks flying out of the new skill's icon and fading.</summary>
    private static void Sparkle(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        // Nothing is drawn before the effect starts or once it is over, so fade stays above 0 for
        // the sizes and alphas below.
        if (p >= 1 || e.Age < 0) return;
        float fade = 1 - p;
        // The ring grows from radius 40 towards 130 while it thins from 11 towards 1.
        pen.Arc(0, 0, 40 + 90 * p, 10 * fade + 1, 0, 360, Rgb(0xFFF2B0, 0.7f * fade));
        for (int i = 0; i < 12; i++)
        {
            // The sparks are 30 degrees apart, so a seed offset of 0 to 29 covers each distinct
            // whole-degree turn of the pattern. The speeds repeat in threes: at p = 0.5 the sparks
            // are 75.5, 85.25 and 95 from the middle.
            float a = (i * 30 + (e.Seed % 30)) * MathF.PI / 180, d = 30 + 130 * p * (0.7f + (i % 3) * 0.15f);
            pen.Star(MathF.Cos(a) * d, MathF.Sin(a) * d, 10 * fade + 2, Alpha(i % 2 == 0 ? Gold : White, fade), p * 90);
        }
    }
}
