/*
 * Draws the battle buttons, speech bubble, floor banner, wings and baby pictures from plain pen
 * shapes. LookRegistry.CreateDefault creates the class by reflection and calls Register, which
 * ties each name to a drawing method; the registry hands these out when a name is looked up.
 * Attack, dash and potion buttons lay down Disc first and put their symbol on top, since later
 * shapes cover earlier ones. The class keeps only constant colours: the wings move by the pen's
 * clock, and the baby's bubble by its animation's name and time.
 */
using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The battle interface's controls (move ring and arrows, attack, dash with its cooldown cover, skill frames,
/// potion), the heroine's speech bubble and wings, the tower's floor banner, and the baby figure and dropped baby.
/// </summary>
internal sealed class BattleControlLooks : ILookSet
{
    private static readonly C Ink = Rgb(0x2A2F45), Gold = Rgb(0xF7C948), GoldDark = Rgb(0x9A6A12);

    /// <summary>
    /// Names are matched exactly, and the registry throws if a look set has already registered the
    /// same name for that kind, so each must be unique across the sets.
    /// </summary>
    public void Register(LookRegistry looks)
    {
        looks.Sprite("btn_move", MoveRing);
        looks.Sprite("btn_move_arrow_left", (pen, s) => MoveArrow(pen, s, -1));
        looks.Sprite("btn_move_arrow_right", (pen, s) => MoveArrow(pen, s, 1));
        looks.Sprite("btn_attack", AttackButton);
        looks.Sprite("btn_dash", DashButton);
        looks.Sprite("btn_cooldown", (pen, s) => pen.Ellipse(0, 0, s.Width / 2, s.Height / 2, Rgb(0xFFFFFF)));
        looks.Sprite("btn_skill_frame", SkillFrame);
        looks.Sprite("btn_potion", PotionButton);
        looks.Sprite("speech_bubble", SpeechBubble);
        looks.Sprite("floor_banner", FloorBanner);
        looks.Sprite("fly_wings", Wings);
        looks.Sprite("baby_dropped", DroppedBaby);
        looks.Skeleton("baby_bubble", BabyBubble);
    }

    /// <summary>A dark glass disc with a light rim: the base of every round battle button.</summary>
    private static void Disc(Pen pen, float rx, float ry, C rim, C face)
    {
        // The order matters: shadow, rim, face, then highlight. The face is 88% of the disc, which
        // leaves the outer 12% as rim. With see-through colours, as in MoveRing, the rim's colour
        // also shows through the face.
        pen.Ellipse(0, -ry * 0.06f, rx, ry, Rgb(0x000000, 0.35f));
        pen.Ellipse(0, 0, rx, ry, rim);
        pen.Ellipse(0, 0, rx * 0.88f, ry * 0.88f, face);
        pen.Ellipse(-rx * 0.25f, ry * 0.42f, rx * 0.38f, ry * 0.16f, Rgb(0xFFFFFF, 0.25f));
    }

    private static void MoveRing(Pen pen, SpriteInfo s) =>
        Disc(pen, s.Width / 2, s.Height / 2, Rgb(0xFFFFFF, 0.55f), Rgb(0x1B1F33, 0.55f));

    private static void MoveArrow(Pen pen, SpriteInfo s, int dir)
    {
        // The sign of dir mirrors every x: for a width of 40 and dir -1, w is -20, so the tip is
        // at -20 and the back edge at 12.
        float w = s.Width / 2 * dir, h = s.Height / 2;
        pen.Poly([new Vector2(w, 0), new Vector2(-w * 0.6f, h), new Vector2(-w * 0.6f, -h)], Rgb(0xFFFFFF, 0.9f));
    }

    /// <summary>A big red button with a sword.</summary>
    private static void AttackButton(Pen pen, SpriteInfo s)
    {
        float rx = s.Width / 2, ry = s.Height / 2;
        Disc(pen, rx, ry, Gold, Rgb(0xC8323C));
        // The sword is drawn upright in units where the button's radius is 60, then turned and
        // scaled to the real size. Its tip at 52 and pommel at -54 keep it within the disc.
        using (pen.Push(0, 0, 45, rx / 60, ry / 60))
        {
            pen.Poly([new Vector2(-6, -18), new Vector2(6, -18), new Vector2(4, 44), new Vector2(0, 52), new Vector2(-4, 44)],
                Rgb(0xEEF2FF));
            pen.Line(-20, -20, 20, -20, 8, GoldDark);
            pen.Line(0, -22, 0, -44, 9, Rgb(0x6B3A22), false);
            pen.Circle(0, -48, 6, GoldDark);
        }
    }

    /// <summary>A blue button with three speed streaks and a chevron.</summary>
    private static void DashButton(Pen pen, SpriteInfo s)
    {
        float rx = s.Width / 2, ry = s.Height / 2;
        Disc(pen, rx, ry, Rgb(0xBFE3FF), Rgb(0x2E6BE5));
        for (int i = -1; i <= 1; i++)
            pen.Line(-rx * 0.5f, i * ry * 0.28f, rx * 0.1f, i * ry * 0.28f, ry * 0.1f, Rgb(0xFFFFFF, 0.85f));
        pen.Poly([new Vector2(rx * 0.15f, ry * 0.4f), new Vector2(rx * 0.55f, 0), new Vector2(rx * 0.15f, -ry * 0.4f)],
            Rgb(0xFFFFFF));
    }

    /// <summary>
    /// Three opaque discs leave a dark gold edge of 8%, a gold ring of 12% and a dark middle. A
    /// picture meant for the middle has to be drawn after this one.
    /// </summary>
    private static void SkillFrame(Pen pen, SpriteInfo s)
    {
        float rx = s.Width / 2, ry = s.Height / 2;
        pen.Ellipse(0, 0, rx, ry, GoldDark);
        pen.Ellipse(0, 0, rx * 0.92f, ry * 0.92f, Gold);
        pen.Ellipse(0, 0, rx * 0.8f, ry * 0.8f, Rgb(0x1B1F33));
    }

    /// <summary>A green button with a red potion bottle.</summary>
    private static void PotionButton(Pen pen, SpriteInfo s)
    {
        float rx = s.Width / 2, ry = s.Height / 2;
        Disc(pen, rx, ry, Rgb(0xD7F5D0), Rgb(0x2F8A4A));
        // Body and neck share a colour and overlap on a round button, so they read as one bottle.
        pen.Circle(0, -ry * 0.15f, rx * 0.38f, Rgb(0xF04D6A));
        pen.Rect(-rx * 0.13f, ry * 0.15f, rx * 0.13f, ry * 0.45f, Rgb(0xF04D6A));
        pen.Rect(-rx * 0.17f, ry * 0.45f, rx * 0.17f, ry * 0.58f, Rgb(0x8A5A3A));
        pen.Ellipse(-rx * 0.14f, -ry * 0.05f, rx * 0.1f, ry * 0.12f, Rgb(0xFFFFFF, 0.6f));
    }

    /// <summary>A white rounded bubble with a tail down to the speaker.</summary>
    private static void SpeechBubble(Pen pen, SpriteInfo s)
    {
        // The outline is 5% of the shorter side but at least 1.5 units, so a bubble 20 high gets
        // 1.5 instead of 1.
        float r = s.Min * 0.4f, edge = Math.Max(s.Min * 0.05f, 1.5f);
        // The tail has a fixed size near the middle and hangs 22 units below the sprite's box,
        // whatever the box measures.
        ReadOnlySpan<Vector2> tail = [new Vector2(-14, s.Bottom + 2), new Vector2(12, s.Bottom + 2), new Vector2(-4, s.Bottom - 22)];
        // An inked tail widened by edge goes under everything to become the outline.
        pen.Tri(tail[0] + new Vector2(-edge, 0), tail[1] + new Vector2(edge, 0), tail[2] + new Vector2(0, -edge), Ink);
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Ink);
        pen.RoundRect(s.Left + edge, s.Bottom + edge, s.Right - edge, s.Top - edge, r * 0.85f, Rgb(0xFFFDF5));
        // Drawn last, so its top covers the lowest 2 units of the bubble's inked rim and joins the
        // two fills.
        pen.Tri(tail[0], tail[1], tail[2], Rgb(0xFFFDF5));
    }

    /// <summary>A dark ribbon with golden edges for the floor's name.</summary>
    private static void FloorBanner(Pen pen, SpriteInfo s)
    {
        float h = s.Height / 2, notch = s.Height * 0.35f;
        // The ends reach beyond the box by 35% of its height and are notched back to its edge at
        // mid-height. A banner 60 high sticks out 21 on either side.
        pen.Poly([
            new Vector2(s.Left - notch, h), new Vector2(s.Right + notch, h), new Vector2(s.Right, 0), new Vector2(s.Right + notch, -h),
            new Vector2(s.Left - notch, -h), new Vector2(s.Left, 0),
       ], GoldDark);
        pen.Rect(s.Left, -h * 0.8f, s.Right, h * 0.8f, Rgb(0x25284A, 0.95f));
        pen.Rect(s.Left, h * 0.62f, s.Right, h * 0.72f, Gold);
        pen.Rect(s.Left, -h * 0.72f, s.Right, -h * 0.62f, Gold);
    }

    /// <summary>Two white feathered wings spread behind her, beating.</summary>
    private static void Wings(Pen pen, SpriteInfo s)
    {
        // Swings both wings by 14 degrees either way, so the first turns between 16 and 44 and the
        // second between 41 and 69.
        float beat = MathF.Sin(pen.Clock * 16) * 14;
        for (int side = 0; side < 2; side++)
        {
            float turn = (side == 0 ? 30 : 55) + beat;
            var c = side == 0 ? Rgb(0xFFFFFF, 0.95f) : Rgb(0xDDE8FF, 0.9f);
            using (pen.Push(0, 0, turn))
            {
                // Four feathers step outwards along -x, each 10% of the width further; their
                // radius of 16% makes them overlap into one wing.
                for (int f = 0; f < 4; f++)
                    pen.Ellipse(-s.Width * (0.12f + f * 0.1f), s.Height * (0.08f + f * 0.05f), s.Width * 0.16f, s.Height * 0.09f, c);
            }
        }
    }

    /// <summary>The swaddled baby lying on the field, crying.</summary>
    private static void DroppedBaby(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.Ellipse(0, -h * 0.8f, w * 0.9f, h * 0.18f, Rgb(0x000000, 0.25f));
        pen.Ellipse(-w * 0.15f, -h * 0.1f, w * 0.75f, h * 0.55f, Rgb(0xE3B3C6));
        pen.Ellipse(-w * 0.15f, -h * 0.08f, w * 0.68f, h * 0.48f, Rgb(0xFBE3EC));
        // The head and eyes take their radii from h alone while their centres follow w, so a
        // stretched box moves the head without flattening it.
        pen.Circle(w * 0.55f, 0, h * 0.5f, Rgb(0xFFE4D2));
        pen.Arc(w * 0.45f, h * 0.1f, h * 0.1f, h * 0.05f, 200, 340, Rgb(0x2B1B3A));
        pen.Arc(w * 0.7f, h * 0.1f, h * 0.1f, h * 0.05f, 200, 340, Rgb(0x2B1B3A));
        pen.Ellipse(w * 0.58f, -h * 0.2f, h * 0.12f, h * 0.09f, Rgb(0xB0434F));
        pen.Ellipse(w * 0.4f, -h * 0.02f, h * 0.05f, h * 0.1f, Rgb(0x6FB7FF, 0.9f));
    }

    /// <summary>The baby figure's bubble: it opens and closes, and shows one of four faces ("face_4" cries).</summary>
    private static void BabyBubble(Pen pen, SkeletonInfo k)
    {
        // Undoes UnitScale, so the bubble's numbers below are root units at any skeleton scale.
        float u = 1 / Math.Max(Math.Abs(k.UnitScale), 1e-6f);
        float d = k.Duration > 0 ? k.Duration : 0.3f;
        // Opening and closing take 0.3 seconds, or the whole animation if that is shorter. For
        // bubble_on lasting 0.6, T = 0.15 gives 0.5 and T = 0.3 gives 1; bubble_off runs the other
        // way.
        float open = k.Animation switch
        {
            "bubble_on" => Math.Clamp(k.T / Math.Min(d, 0.3f), 0, 1),
            "bubble_off" => Math.Clamp(1 - k.T / Math.Min(d, 0.3f), 0, 1),
            _ => 1,
        };
        // Stops before a zero scale is pushed. An empty animation name would otherwise count as
        // fully open and show a blank bubble.
        if (open <= 0 || k.Animation.Length == 0) return;
        using var size = pen.Push(0, 0, 0, u * open, u * open);
        pen.Tri(new Vector2(-8, -26), new Vector2(8, -26), new Vector2(0, -42), Ink);
        pen.Circle(0, 0, 30, Ink);
        pen.Circle(0, 0, 27, Rgb(0xFFFDF5));
        pen.Circle(0, -2, 18, Rgb(0xFFE4D2));
        // Only the four face names add features, so the face is blank while the bubble opens or
        // closes.
        switch (k.Animation)
        {
            case "face_1":
                pen.Circle(-6, 1, 2.5f, Rgb(0x2B1B3A));
                pen.Circle(6, 1, 2.5f, Rgb(0x2B1B3A));
                // Angles run from 0 to 180 over the top, so 200 to 340 sags into a smile, while
                // the 20 to 160 of face_2 arches its eyes upwards.
                pen.Arc(0, -6, 6, 2, 200, 340, Rgb(0xB0434F));
                break;
            case "face_2":
                pen.Arc(-6, 2, 3, 1.6f, 20, 160, Rgb(0x2B1B3A));
                pen.Arc(6, 2, 3, 1.6f, 20, 160, Rgb(0x2B1B3A));
                pen.Ellipse(0, -7, 4, 3, Rgb(0xB0434F));
                break;
            case "face_3":
                pen.Arc(-6, 1, 3, 1.4f, 200, 340, Rgb(0x2B1B3A));
                pen.Arc(6, 1, 3, 1.4f, 200, 340, Rgb(0x2B1B3A));
                pen.Text("z", 14, 14, 10, Rgb(0x6F7FAF));
                break;
            case "face_4":
                pen.Line(-9, 3, -3, 1, 2, Rgb(0x2B1B3A));
                pen.Line(9, 3, 3, 1, 2, Rgb(0x2B1B3A));
                pen.Ellipse(0, -8, 4, 4, Rgb(0xB0434F));
                pen.Ellipse(-8, -4, 2, 4, Rgb(0x6FB7FF));
                pen.Ellipse(8, -4, 2, 4, Rgb(0x6FB7FF));
                break;
        }
    }
}
