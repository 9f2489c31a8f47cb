/*
 * Supplies the drawing code for the tower mode's sprites and effects. Register binds names to the
 * static methods below, or to small lambdas for the simple shapes; the drawing methods keep no
 * state between calls and work from the Pen and the SpriteInfo or EffectInfo they are handed.
 * Several sprites place shapes around (0, 0) as well as along Left, Bottom, Right and Top, so they
 * rely on the origin being the sprite's centre. The two numbered families read their number from
 * the sprite's name through Tail. Effects take their moment from Progress and divide their sizes
 * by UnitScale.
 */
using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The tower of challenge: the floor list's stone shaft and its marker, the scroll arrows, the medal and its banner, the
/// challenger bar, the seven stat badges with the roll's frame and burst, the floor door, the gem, and the portal's four
/// frames turning on the battlefield.
/// </summary>
internal sealed class TowerLooks : ILookSet
{
    // One colour per stat 1 to 7: hit points, attack, defence, crit chance, crit damage, accuracy, block.
    private static readonly C[] StatHues =
    {
        Rgb(0xFFFFFF), Rgb(0xE5484D), Rgb(0xF08A24), Rgb(0x4C8FE0), Rgb(0xF2D23A), Rgb(0xC04FD8), Rgb(0x3FBF6A), Rgb(0x9AA4B8),
    };

    public void Register(LookRegistry looks)
    {
        // The strings are lookup keys, so a look is found by exactly this spelling.
        looks.Sprite("tower_list_bg", ListShaft);
        looks.Sprite("tower_floor_marker", Marker);
        // The single and the ten-floor buttons share one method; count sets how many arrowheads
        // are stacked, not how far the list scrolls.
        looks.Sprite("tower_scroll_up", (pen, s) => Arrows(pen, s, up: true, count: 1));
        looks.Sprite("tower_scroll_up_10", (pen, s) => Arrows(pen, s, up: true, count: 2));
        looks.Sprite("tower_scroll_down", (pen, s) => Arrows(pen, s, up: false, count: 1));
        looks.Sprite("tower_scroll_down_10", (pen, s) => Arrows(pen, s, up: false, count: 2));
        looks.Sprite("tower_medal_mark", Medal);
        looks.Sprite("tower_medal_banner", Banner);
        // A corner radius of half the height rounds the ends into full half circles; the fill
        // registered next has square ends.
        looks.Sprite("tower_exp_bar_bg", (pen, s) => pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Height / 2, Rgb(0x10121C, 0.9f)));
        looks.Sprite("tower_exp_bar", (pen, s) => pen.GradientRect(s.Left, s.Bottom, s.Right, s.Top, Rgb(0x9BE8FF), Rgb(0x2E7FD0)));
        // One registration serves the whole family: StatBadge gets names such as "tower_stat_3"
        // and takes the 3 from the end.
        looks.SpritePrefix("tower_stat_", StatBadge);
        looks.Sprite("tower_point_frame", (pen, s) => pen.RoundFrame(s.Left, s.Bottom, s.Right, s.Top, s.Min * 0.1f, 4, Rgb(0xFFE066)));
        looks.Sprite("tower_floor_door", Door);
        looks.Sprite("tower_gem", Gem);
        looks.SpritePrefix("tower_potal_", Portal);
        looks.Effect("tower_point_up", PointBurst);
        looks.Effect("tower_medal_sparkle_1", MedalHalo);
        looks.Effect("tower_medal_sparkle_2", MedalGlints);
    }

    /// <summary>
    /// Reads the run of ASCII digits that ends a name: "tower_stat_12" gives 12, and a name without
    /// a closing digit gives 0. A run too large for an int makes int.Parse throw.
    /// </summary>
    private static int Tail(string name)
    {
        // start walks left from the end while it meets digits, so digits earlier in the name are
        // not picked up.
        int end = name.Length, start = end;
        while (start > 0 && char.IsAsciiDigit(name[start - 1])) start--;
        return start < end ? int.Parse(name.AsSpan(start, end - start), System.Globalization.CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>The list's backing: a shaft of stone courses, darker at its foot.</summary>
    private static void ListShaft(Pen pen, SpriteInfo s)
    {
        pen.GradientRect(s.Left, s.Bottom, s.Right, s.Top, Rgb(0x4A4E66), Rgb(0x22243A));
        // Twelve courses need eleven joints, so the loop runs from 1 to 11 and leaves the outer
        // edges to the frame drawn last.
        float course = s.Height / 12;
        for (int i = 1; i < 12; i++)
            pen.Line(s.Left, s.Bottom + i * course, s.Right, s.Bottom + i * course, 1.5f, Rgb(0x000000, 0.25f), roundEnds: false);
        pen.RoundFrame(s.Left, s.Bottom, s.Right, s.Top, 6, 3, Rgb(0x8A7A55));
    }

    /// <summary>The selection marker: a golden bar with arrow tips on both ends.</summary>
    private static void Marker(Pen pen, SpriteInfo s)
    {
        // The bar is inset by h at both ends and the tips reach 1.2 h inwards, so they overlap it
        // by 0.2 h and no gap shows between them.
        float h = s.Height / 2;
        pen.RoundRect(s.Left + h, s.Bottom, s.Right - h, s.Top, h * 0.6f, Rgb(0xC8962E, 0.85f));
        pen.Tri(new Vector2(s.Left, 0), new Vector2(s.Left + h * 1.2f, h), new Vector2(s.Left + h * 1.2f, -h), Rgb(0xFFD75A));
        pen.Tri(new Vector2(s.Right, 0), new Vector2(s.Right - h * 1.2f, h), new Vector2(s.Right - h * 1.2f, -h), Rgb(0xFFD75A));
    }

    private static void Arrows(Pen pen, SpriteInfo s, bool up, int count)
    {
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Min * 0.25f, Rgb(0x2E3450));
        // dir mirrors the arrowhead: with +1 the point is above its base, with -1 below it.
        float w = s.Width * 0.28f, h = s.Height * 0.22f, dir = up ? 1 : -1;
        for (int i = 0; i < count; i++)
        {
            // Centres the stack on zero. One arrow sits at 0; two sit 0.55 h either side, which
            // leaves a gap of 0.1 h between arrowheads that are h tall. The factor -dir puts the
            // first one furthest in the scroll direction.
            float cy = (i - (count - 1) / 2f) * h * 1.1f * -dir;
            pen.Tri(new Vector2(-w, cy - dir * h / 2), new Vector2(w, cy - dir * h / 2), new Vector2(0, cy + dir * h / 2), Rgb(0xE8E2C8));
        }
    }

    /// <summary>The challenger medal: a gold disc with a star on a red ribbon.</summary>
    private static void Medal(Pen pen, SpriteInfo s)
    {
        float r = s.Min * 0.36f;
        // The two ribbon tails, one red and one blue, start apart at the top and end on the same
        // edge at y = 0. The disc is painted afterwards and reaches above that edge, so it hides
        // the join.
        pen.Quad(new Vector2(-r * 0.8f, s.Top), new Vector2(-r * 0.2f, s.Top), new Vector2(r * 0.3f, 0), new Vector2(-r * 0.3f, 0), Rgb(0xC83A3A));
        pen.Quad(new Vector2(r * 0.2f, s.Top), new Vector2(r * 0.8f, s.Top), new Vector2(r * 0.3f, 0), new Vector2(-r * 0.3f, 0), Rgb(0x3A5AC8));
        pen.Circle(0, -s.Min * 0.1f, r, Rgb(0x8A5A12));
        pen.Circle(0, -s.Min * 0.1f, r * 0.85f, Rgb(0xF2C440));
        pen.Star(0, -s.Min * 0.1f, r * 0.55f, Rgb(0xFFF3B0));
    }

    private static void Banner(Pen pen, SpriteInfo s)
    {
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Height * 0.3f, Rgb(0x5A1E2E, 0.92f));
        pen.RoundFrame(s.Left, s.Bottom, s.Right, s.Top, s.Height * 0.3f, 3, Rgb(0xF2C440));
        float r = s.Height * 0.32f;
        // The emblem is placed by the banner's height rather than its width, so a wider banner
        // keeps it the same size and the same distance from the left end.
        pen.Circle(s.Left + s.Height * 0.55f, 0, r, Rgb(0xF2C440));
        pen.Star(s.Left + s.Height * 0.55f, 0, r * 0.6f, Rgb(0xFFF3B0));
    }

    /// <summary>A stat's badge: a disc of the stat's colour with its sign (heart, sword, shield, eye, flame, target, blade).</summary>
    private static void StatBadge(Pen pen, SpriteInfo s)
    {
        // The clamp keeps the index inside StatHues, where entry 0 is a filler that this method
        // never picks. A name without a number gives 0 and is drawn as stat 1; anything above 7 is
        // drawn as 7.
        int stat = Math.Clamp(Tail(s.Name), 1, 7);
        float r = s.Min / 2;
        // The dark disc goes first at full radius; the coloured one at 0.85 r leaves it showing as
        // a rim.
        pen.Circle(0, 0, r, Darker(StatHues[stat], 0.45f));
        pen.Circle(0, 0, r * 0.85f, StatHues[stat]);
        var ink = Rgb(0xFFFFFF);
        // Signs are laid out in u, half the badge's radius, so they keep their proportions at any
        // sprite size.
        float u = r * 0.5f;
        switch (stat)
        {
            case 1:
                pen.Circle(-u * 0.45f, u * 0.2f, u * 0.5f, ink);
                pen.Circle(u * 0.45f, u * 0.2f, u * 0.5f, ink);
                pen.Tri(new Vector2(-u * 0.95f, 0), new Vector2(u * 0.95f, 0), new Vector2(0, -u), ink);
                break;
            case 2:
                pen.Line(-u, -u, u, u, u * 0.3f, ink);
                pen.Line(-u * 0.7f, u * 0.1f, -u * 0.1f, -u * 0.7f, u * 0.25f, ink);
                break;
            case 3:
                pen.Quad(new Vector2(-u, u), new Vector2(u, u), new Vector2(u * 0.8f, -u * 0.3f), new Vector2(-u * 0.8f, -u * 0.3f), ink);
                pen.Tri(new Vector2(-u * 0.8f, -u * 0.3f), new Vector2(u * 0.8f, -u * 0.3f), new Vector2(0, -u * 1.1f), ink);
                break;
            case 4:
                pen.Ellipse(0, 0, u, u * 0.55f, ink);
                // Painting in the badge's own colour over the white shape makes it look like a
                // hole; the flame below uses the same trick.
                pen.Circle(0, 0, u * 0.35f, StatHues[stat]);
                break;
            case 5:
                pen.Tri(new Vector2(-u * 0.7f, -u), new Vector2(u * 0.7f, -u), new Vector2(0, u * 1.1f), ink);
                pen.Circle(0, -u * 0.5f, u * 0.45f, StatHues[stat]);
                break;
            case 6:
                pen.Arc(0, 0, u * 0.9f, u * 0.22f, 0, 360, ink);
                pen.Circle(0, 0, u * 0.3f, ink);
                break;
            // After the clamp this can be nothing but stat 7.
            default:
                pen.Line(-u, u, u, -u, u * 0.3f, ink);
                pen.Line(-u, -u, u, u, u * 0.3f, ink);
                break;
        }
    }

    private static void Door(Pen pen, SpriteInfo s)
    {
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Width * 0.5f, Rgb(0x6B6F86));
        // The opening is inset by a fixed 8 at the sides and top, so the stone surround keeps its
        // thickness whatever the sprite's size; it shares the bottom edge, so there is no sill.
        pen.RoundRect(s.Left + 8, s.Bottom, s.Right - 8, s.Top - 8, s.Width * 0.42f, Rgb(0x2A1A10));
        pen.Line(0, s.Bottom, 0, s.Top - 14, 2, Rgb(0x5A3A20));
        pen.Circle(s.Width * 0.12f, 0, 3, Rgb(0xF2C440));
    }

    private static void Gem(Pen pen, SpriteInfo s)
    {
        float w = s.Width * 0.45f, h = s.Height * 0.45f;
        pen.Quad(new Vector2(-w, h * 0.3f), new Vector2(0, h), new Vector2(w, h * 0.3f), new Vector2(0, -h), Rgb(0x3FD0E8));
        pen.Tri(new Vector2(-w * 0.4f, h * 0.35f), new Vector2(0, h * 0.85f), new Vector2(w * 0.1f, h * 0.2f), Rgb(0xD8FAFF, 0.8f));
    }

    /// <summary>One of the portal's four frames: a violet ring of swirling arms, turned a quarter further each frame.</summary>
    private static void Portal(Pen pen, SpriteInfo s)
    {
        // The remainder accepts names counted from 0 or from 1: frame 4 is drawn as frame 0.
        int frame = Tail(s.Name) % 4;
        float rx = s.Width / 2, ry = s.Height / 2;
        pen.Ellipse(0, 0, rx, ry, Rgb(0x2A0E4A, 0.85f));
        pen.Ellipse(0, 0, rx * 0.8f, ry * 0.8f, Rgb(0x6A2AC0, 0.8f));
        for (int arm = 0; arm < 4; arm++)
        {
            // Arms stand 90 degrees apart and a frame adds 22.5 degrees. A fourth step would land
            // each arm on its neighbour's place, so going from frame 3 back to 0 shows no jump.
            float a0 = arm * MathF.PI / 2 + frame * MathF.PI / 8;
            for (int i = 0; i < 8; i++)
            {
                // Along an arm t runs from 0 to 0.875 while the dots move inwards from 0.75 to
                // 0.225 of the radius, shrinking and fading as they go.
                float t = i / 8f, a = a0 + t * 2.2f;
                pen.Circle(MathF.Cos(a) * rx * (0.75f - 0.6f * t), MathF.Sin(a) * ry * (0.75f - 0.6f * t), s.Min * (0.05f - 0.03f * t),
                    Rgb(0xE0B8FF, 0.9f - 0.6f * t));
            }
        }
        pen.Ellipse(0, 0, rx * 0.22f, ry * 0.22f, Rgb(0xFFFFFF, 0.85f));
    }

    private static void PointBurst(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        // At the end of the effect fade would be zero or negative, so nothing is drawn.
        if (p >= 1) return;
        // u cancels the effect's scale: with a UnitScale of 2 it is 0.5, and the starting radius
        // of 20 becomes 10 local units. The absolute value handles mirrored effects and the floor
        // avoids dividing by zero.
        float u = 1 / Math.Max(Math.Abs(e.UnitScale), 1e-6f);
        // The ring grows from 20 to 80 while its thickness falls from 7 to 1, all in units of u.
        float r = (20 + 60 * p) * u, fade = 1 - p;
        pen.Arc(0, 0, r, 6 * u * fade + u, 0, 360, Rgb(0xFFE066, fade));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4 + p;
            pen.Star(MathF.Cos(a) * r, MathF.Sin(a) * r, (8 * fade + 2) * u, Rgb(0xFFF3B0, fade), a);
        }
    }

    /// <summary>The medal mark's first sparkle: a soft golden halo breathing behind it and four stars circling it.</summary>
    private static void MedalHalo(Pen pen, EffectInfo e)
    {
        float p = e.Progress, u = 1 / Math.Max(Math.Abs(e.UnitScale), 1e-6f);
        // breath swings between 0 and 1 and has the same value at Progress 0 and 1, and the stars
        // make one whole turn, so the effect can repeat without a jump.
        float breath = 0.5f + 0.5f * MathF.Sin(p * MathF.Tau);
        pen.Circle(0, 0, (20 + 4 * breath) * u, Rgb(0xFFE066, 0.18f + 0.12f * breath));
        for (int i = 0; i < 4; i++)
        {
            float a = p * MathF.Tau + i * MathF.PI / 2;
            pen.Star(MathF.Cos(a) * 22 * u, MathF.Sin(a) * 22 * u, 4 * u, Rgb(0xFFF3B0, 0.85f), a);
        }
    }

    /// <summary>The medal mark's second sparkle: three white glints winking in turn on its face.</summary>
    private static void MedalGlints(Pen pen, EffectInfo e)
    {
        float u = 1 / Math.Max(Math.Abs(e.UnitScale), 1e-6f);
        for (int i = 0; i < 3; i++)
        {
            // The three glints are shifted by a third of the cycle and a wink lasts 0.3 of it, so
            // no two show at once. At Progress 0.15 the first is at full size while the others
            // stand at about 0.48 and 0.82 and are skipped.
            float t = (e.Progress + i / 3f) % 1;
            float wink = t < 0.3f ? MathF.Sin(t / 0.3f * MathF.PI) : 0;
            if (wink <= 0) continue;
            // Gives the positions (-7, 6), (0, -4) and (7, 6) in units of u.
            float x = (-7 + i * 7) * u, y = (6 - (i % 2) * 10) * u;
            pen.Star(x, y, (3 + 5 * wink) * u, Rgb(0xFFFFFF, wink), t * 2);
        }
    }
}
