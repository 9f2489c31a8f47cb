/*
 * Registers painters by sprite name for the prize wheel, the achievement list and the artifact
 * shelves, along with their short effects. Register ties each name to a private static painter,
 * and a few painters serve two names with a different colour. Sprites are drawn round the origin
 * from half the sprite's size, and those of a numbered family read their number from the end of
 * the name. Effects are worked out afresh from progress and seed on each call, so no painter
 * leaves anything behind for the next.
 */
using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The daily roulette, the achievements and the artifact collection: the wheel of six coloured sectors, its bulbs,
/// pointer and spin button, the gem piles and the gold sack, the shine of the stop; the achievement rows with
/// their twelve icons and claim button and the claim's sparkles; the collection's two shelves, its summary
/// board and the maximum tag.
/// </summary>
internal sealed class RewardLooks : ILookSet
{
    private static readonly C White = Rgb(0xFFFFFF), Gold = Rgb(0xFFC83D), Gem = Rgb(0x4FC3FF);

    /// <summary>The six sector colours, prize 1 first; prize 1 sits at 105° on the wheel, the others 60° further on.</summary>
    private static readonly C[] Sectors =
    {
        Rgb(0x7B4FD0), Rgb(0x3F9A55), Rgb(0x2F7FD0), Rgb(0x2A5FB8), Rgb(0x1E3F96), Rgb(0xD99A1E),
    };

    public void Register(LookRegistry looks)
    {
        looks.Sprite("roll_wheel", Wheel);
        looks.Sprite("roll_bulb", Bulb);
        looks.Sprite("roll_arrow", Pointer);
        looks.Sprite("btn_roll_spin", SpinButton);
        looks.SpritePrefix("roll_gems_", GemPile);
        looks.Sprite("roll_gold", GoldSack);
        looks.Effect("roll_shine", Shine);
        looks.Sprite("achieve_row", Row);
        looks.SpritePrefix("achieve_icon_", AchieveIcon);
        looks.Sprite("btn_claim", ClaimButton);
        // Both claim effects use Burst and differ in colour only; with equal seeds their stars
        // follow the same paths.
        looks.Effect("achieve_shine", (pen, e) => Burst(pen, e, Rgb(0xFFF3A0)));
        looks.Effect("achieve_gem", (pen, e) => Burst(pen, e, Gem));
        looks.Sprite("artifact_shelf", (pen, s) => Shelf(pen, s, Rgb(0x4A3222)));
        looks.Sprite("key_shelf", (pen, s) => Shelf(pen, s, Rgb(0x2C3A4A)));
        looks.Sprite("artifact_summary_bg", Board);
        looks.Sprite("artifact_max", MaxTag);
    }

    /// <summary>
    /// Reads the digits at the end of the name, so "roll_gems_2" gives 2. No digits, or more than
    /// an int can hold, give 0, and each caller decides what 0 looks like.
    /// </summary>
    private static int Number(string name)
    {
        int i = name.Length;
        while (i > 0 && char.IsAsciiDigit(name[i - 1])) i--;
        return int.TryParse(name.AsSpan(i), out int n) ? n : 0;
    }

    /// <summary>The wheel: six sectors round a hub, with gold spokes between them and a rim.</summary>
    private static void Wheel(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Circle(0, 0, r, Rgb(0x5A3A12));
        for (int n = 0; n < 6; n++)
        {
            // Each sector reaches 30 degrees either side of its middle: the first from 75 to 135,
            // the next from 135 to 195. The last has its middle at 405 and so ends at 435, which
            // is 75 again and closes the circle. The order of Sectors is thus the order of the
            // prizes round the wheel.
            float mid = 105 + 60 * n;
            pen.Pie(0, 0, r * 0.93f, mid - 30, mid + 30, Sectors[n]);
            // The lighter strip covers the first 8 degrees of the sector, along one of its edges.
            pen.Pie(0, 0, r * 0.93f, mid - 30, mid - 22, Lighter(Sectors[n], 0.18f));
        }
        // The spokes lie on the borders, at 135 and every 60 degrees after. They need a loop of
        // their own after the sectors, since a sector drawn later would cover half of the spoke
        // beside it.
        for (int n = 0; n < 6; n++)
        {
            float a = (135 + 60 * n) * MathF.PI / 180;
            pen.Line(0, 0, MathF.Cos(a) * r * 0.93f, MathF.Sin(a) * r * 0.93f, r * 0.025f, Gold);
        }
        pen.Arc(0, 0, r * 0.95f, r * 0.05f, 0, 360, Gold);
        // The hub hides the place where the six spokes meet.
        pen.Circle(0, 0, r * 0.16f, Rgb(0xC9971C));
        pen.Circle(0, 0, r * 0.1f, Gold);
    }

    private static void Bulb(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Circle(0, 0, r, Alpha(Rgb(0xFFF3A0), 0.35f));
        pen.Circle(0, 0, r * 0.62f, Rgb(0xFFE66B));
        pen.Circle(-r * 0.2f, r * 0.2f, r * 0.2f, White);
    }

    /// <summary>The pointer: a red drop aiming down at the sector under it.</summary>
    private static void Pointer(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        // The dark drop is drawn first and a smaller red one over it, which leaves the dark one
        // showing as an outline. Its round part takes its radius from the width but its centre
        // from the height, so it stays inside the sprite only while w is at most about 0.94 of h.
        pen.Tri(new Vector2(-w * 0.8f, h * 0.2f), new Vector2(w * 0.8f, h * 0.2f), new Vector2(0, -h), Rgb(0x8E1A1A));
        pen.Circle(0, h * 0.25f, w * 0.8f, Rgb(0x8E1A1A));
        pen.Tri(new Vector2(-w * 0.6f, h * 0.2f), new Vector2(w * 0.6f, h * 0.2f), new Vector2(0, -h * 0.85f), Rgb(0xE5282E));
        pen.Circle(0, h * 0.25f, w * 0.6f, Rgb(0xE5282E));
        pen.Circle(0, h * 0.25f, w * 0.25f, Gold);
    }

    private static void SpinButton(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2, r = s.Min * 0.4f;
        pen.RoundRect(-w, -h, w, h, r, Rgb(0x8A3A0C));
        // The face is set in by 3 at the top and sides but by 6 at the bottom, so more of the dark
        // base shows there and the button looks raised.
        pen.RoundRect(-w + 3, -h + 6, w - 3, h - 3, r * 0.9f, Rgb(0xF07A1E));
        pen.RoundRect(-w + 10, 0, w - 10, h - 8, r * 0.6f, Alpha(White, 0.25f));
    }

    /// <summary>Gems heaped by prize: one, two or three cut stones.</summary>
    private static void GemPile(Pen pen, SpriteInfo s)
    {
        // The layout below is made for a box of 60 units: a sprite with a shorter side of 120 is
        // drawn at twice that size.
        float u = s.Min / 60;
        using var scale = pen.Push(0, 0, 0, u, u);
        // A name without a number shows one gem, and anything above 3 shows three.
        int count = Math.Clamp(Number(s.Name), 1, 3);
        (float x, float y)[] places = count switch
        {
            1 => [(0, 0)],
            2 => [(-10, -4), (10, 4)],
            _ => [(-14, -8), (14, -8), (0, 10)],
        };
        // Gems later in the list cover earlier ones, so in a pile of three the top gem lies in
        // front. A lone gem is larger, 20 against 15.
        foreach (var (x, y) in places) CutGem(pen, x, y, count == 1 ? 20 : 15);
    }

    private static void CutGem(Pen pen, float x, float y, float r)
    {
        // The dark outline has five corners and the bright face on it four; both point downward,
        // and the strip left between them reads as the cut edge.
        pen.Poly([new Vector2(x, y - r), new Vector2(x + r, y + r * 0.2f), new Vector2(x + r * 0.55f, y + r * 0.7f),
            new Vector2(x - r * 0.55f, y + r * 0.7f), new Vector2(x - r, y + r * 0.2f)], Darker(Gem, 0.35f));
        pen.Poly([new Vector2(x, y - r * 0.8f), new Vector2(x + r * 0.7f, y + r * 0.2f), new Vector2(x, y + r * 0.55f),
            new Vector2(x - r * 0.7f, y + r * 0.2f)], Gem);
        pen.Circle(x - r * 0.25f, y + r * 0.3f, r * 0.12f, Alpha(White, 0.9f));
    }

    /// <summary>A sack of gold with coins spilling in front.</summary>
    private static void GoldSack(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Ellipse(0, -r * 0.15f, r * 0.7f, r * 0.65f, Rgb(0x9A6434));
        pen.Tri(new Vector2(-r * 0.3f, r * 0.4f), new Vector2(r * 0.3f, r * 0.4f), new Vector2(0, r * 0.75f), Rgb(0x9A6434));
        // The tie lies over the base of the neck at 0.4 of r and hides where neck and sack join.
        pen.Line(-r * 0.3f, r * 0.42f, r * 0.3f, r * 0.42f, r * 0.1f, Rgb(0x5A3A12));
        pen.Circle(0, -r * 0.1f, r * 0.22f, Gold);
        pen.Text("G", 0, -r * 0.1f, r * 0.26f, Rgb(0x7A5210));
        foreach (float x in new[] { -0.55f, 0.55f }) pen.Ellipse(x * r, -r * 0.72f, r * 0.22f, r * 0.1f, Gold);
    }

    /// <summary>The stop's shine: rays turning out from the wheel's hub and fading.</summary>
    private static void Shine(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1 || e.Age < 0) return;
        float fade = 1 - p;
        for (int i = 0; i < 16; i++)
        {
            // Sixteen rays 22.5 degrees apart fill the circle, and all turn by 60 degrees over the
            // effect's life. At p = 0.5 they have turned 30 degrees and reach from 30 out to 130.
            float a = (i * 22.5f + p * 60) * MathF.PI / 180, d = 40 + 180 * p;
            pen.Line(MathF.Cos(a) * 30, MathF.Sin(a) * 30, MathF.Cos(a) * d, MathF.Sin(a) * d, 6 * fade + 1, Alpha(Rgb(0xFFF3A0), fade));
        }
        pen.Circle(0, 0, 60 * fade + 10, Alpha(White, 0.3f * fade));
    }

    private static void Burst(Pen pen, EffectInfo e, C c)
    {
        float p = e.Progress;
        if (p >= 1 || e.Age < 0) return;
        float fade = 1 - p;
        for (int i = 0; i < 10; i++)
        {
            // Mixes seed and index into a number per star; uint arithmetic lets a large product
            // wrap round. The same seed gives the same numbers on each frame, so a star keeps its
            // path instead of jumping about.
            uint h = e.Seed * 2654435761u + (uint)i * 40503u;
            // The remainder gives the direction and higher bits the reach, 20 to 69 at the end.
            // With seed 0, star 1 has h = 40503: angle 183, and 79 % 50 = 29 gives a reach of 49.
            // The 20 * p added to y below makes the whole burst drift upward.
            float a = (h % 360) * MathF.PI / 180, d = (20 + (h >> 9) % 50) * p;
            pen.Star(MathF.Cos(a) * d, MathF.Sin(a) * d + 20 * p, 6 * fade + 2, Alpha(c, fade));
        }
    }

    private static void Row(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.RoundRect(-w, -h, w, h, 10, Rgb(0x1B1F33, 0.9f));
        pen.RoundFrame(-w, -h, w, h, 10, 2, Rgb(0x5A6290));
    }

    /// <summary>Each achievement's own emblem: a flag, a level star, a castle, a skull, a bolt, crossed swords, a
    /// gate, a pickaxe, an anvil, a potion, a relic and a feather.</summary>
    private static void AchieveIcon(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        // The castle's door and the skull's eyes are painted in this same colour so that they look
        // like holes; change them together.
        pen.Circle(0, 0, r, Rgb(0x2E3552));
        var ink = Rgb(0xF2E6C8);
        switch (Number(s.Name))
        {
            case 1:
                pen.Line(-r * 0.4f, -r * 0.6f, -r * 0.4f, r * 0.6f, r * 0.1f, ink);
                pen.Tri(new Vector2(-r * 0.35f, r * 0.6f), new Vector2(r * 0.5f, r * 0.35f), new Vector2(-r * 0.35f, r * 0.1f), Rgb(0xE5282E));
                break;
            case 2: pen.Star(0, 0, r * 0.65f, Gold); break;
            case 3:
                pen.Rect(-r * 0.5f, -r * 0.5f, r * 0.5f, r * 0.2f, ink);
                // Three battlements, 0.35 of r apart and 0.24 wide, which leaves gaps of 0.11 and
                // keeps the outer ones within the wall.
                for (int i = -1; i <= 1; i++) pen.Rect(i * r * 0.35f - r * 0.12f, r * 0.2f, i * r * 0.35f + r * 0.12f, r * 0.45f, ink);
                pen.Rect(-r * 0.12f, -r * 0.5f, r * 0.12f, -r * 0.1f, Rgb(0x2E3552));
                break;
            case 4:
                pen.Circle(0, r * 0.1f, r * 0.45f, ink);
                pen.Rect(-r * 0.25f, -r * 0.5f, r * 0.25f, -r * 0.2f, ink);
                pen.Circle(-r * 0.17f, r * 0.1f, r * 0.12f, Rgb(0x2E3552));
                pen.Circle(r * 0.17f, r * 0.1f, r * 0.12f, Rgb(0x2E3552));
                break;
            case 5:
                // The bolt is two triangles that touch at the middle, so the outline passes
                // through (0, 0) twice.
                pen.Poly([new Vector2(r * 0.15f, r * 0.7f), new Vector2(-r * 0.35f, 0), new Vector2(0, 0), new Vector2(-r * 0.15f, -r * 0.7f),
                    new Vector2(r * 0.35f, 0), new Vector2(0, 0)], Rgb(0xFFE14A));
                break;
            case 6:
                pen.Line(-r * 0.5f, -r * 0.5f, r * 0.5f, r * 0.5f, r * 0.12f, ink);
                pen.Line(r * 0.5f, -r * 0.5f, -r * 0.5f, r * 0.5f, r * 0.12f, ink);
                break;
            case 7:
                // The half disc and the block under it share the half width 0.55 of r and meet at
                // y 0, which makes one arched shape.
                pen.Pie(0, 0, r * 0.55f, 0, 180, ink);
                pen.Rect(-r * 0.55f, -r * 0.5f, r * 0.55f, 0, ink);
                pen.Rect(-r * 0.25f, -r * 0.5f, r * 0.25f, r * 0.15f, Rgb(0x1A1A1A));
                break;
            case 8:
                pen.Line(-r * 0.4f, -r * 0.5f, r * 0.3f, r * 0.4f, r * 0.1f, Rgb(0xA0703A));
                pen.Arc(r * 0.1f, r * 0.1f, r * 0.5f, r * 0.12f, 20, 110, Rgb(0xB8C0CC));
                break;
            case 9:
                pen.Rect(-r * 0.55f, r * 0.05f, r * 0.55f, r * 0.3f, Rgb(0x8A93A6));
                pen.Rect(-r * 0.2f, -r * 0.45f, r * 0.2f, r * 0.05f, Rgb(0x8A93A6));
                pen.Rect(-r * 0.45f, -r * 0.55f, r * 0.45f, -r * 0.4f, Rgb(0x8A93A6));
                break;
            case 10:
                pen.Circle(0, -r * 0.15f, r * 0.4f, Rgb(0xE5282E));
                pen.Rect(-r * 0.12f, r * 0.2f, r * 0.12f, r * 0.55f, ink);
                break;
            case 11:
                pen.Star(0, 0, r * 0.6f, Rgb(0xC9971C));
                pen.Circle(0, 0, r * 0.3f, Rgb(0xB65CFF));
                break;
            // Takes number 12, but also 0 and any number without a case above, so an unknown
            // achievement shows the feather.
            default:
                pen.Ellipse(0, 0, r * 0.2f, r * 0.6f, ink);
                pen.Line(0, -r * 0.7f, 0, r * 0.5f, r * 0.05f, Rgb(0x8A93A6));
                break;
        }
    }

    private static void ClaimButton(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2, r = s.Min * 0.4f;
        pen.RoundRect(-w, -h, w, h, r, Rgb(0x1F6A33));
        pen.RoundRect(-w + 2, -h + 4, w - 2, h - 2, r * 0.9f, Rgb(0x3FBF5F));
        pen.RoundRect(-w + 8, 0, w - 8, h - 6, r * 0.6f, Alpha(White, 0.25f));
    }

    /// <summary>A wooden (or slate) shelf board behind the slots.</summary>
    private static void Shelf(Pen pen, SpriteInfo s, C wood)
    {
        float w = s.Width / 2, h = s.Height / 2;
        // The edge and the highlight are both derived from the one wood colour, so a new shelf
        // needs just that colour. The highlight frame follows the inner board's bounds and corner
        // radius and must change with them.
        pen.RoundRect(-w, -h, w, h, 12, Darker(wood, 0.3f));
        pen.RoundRect(-w + 5, -h + 5, w - 5, h - 5, 9, wood);
        pen.RoundFrame(-w + 5, -h + 5, w - 5, h - 5, 9, 2, Lighter(wood, 0.3f));
    }

    private static void Board(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.RoundRect(-w, -h, w, h, 12, Rgb(0x0E1020, 0.85f));
        pen.RoundFrame(-w, -h, w, h, 12, 2, Rgb(0xC9971C));
    }

    /// <summary>The maximum tag: a gold ribbon with MAX on it.</summary>
    private static void MaxTag(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.RoundRect(-w, -h, w, h, h * 0.6f, Rgb(0xC9971C));
        pen.RoundRect(-w + 1.5f, -h + 1.5f, w - 1.5f, h - 1.5f, h * 0.5f, Gold);
        // The text size follows the height alone, 28 for a tag 40 high, so a narrower tag does not
        // shrink the word.
        pen.Text("MAX", 0, 0, h * 1.4f, Rgb(0x5A3A12));
    }
}
