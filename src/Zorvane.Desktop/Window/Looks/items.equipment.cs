/*
 * Draws equipment icons and star-graded slot frames as vector shapes, picking each look from the
 * number that ends the sprite's name. Register binds name prefixes to draw methods, and Tier reads
 * the number back out of the name when one of them runs. A kind's method takes three tones from
 * Metal, lays Glow down first, paints its shape from back to front and ends with Finish, so gem
 * and number land on top. Frame skips those helpers and uses the number as a star grade. No state
 * is kept between draws; movement comes from pen.Clock.
 */
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// Equipment icons ("item_weap_01" … "item_neck_17", "_99" legendary): the kind's shape in the tier's metal,
/// richer as the tier rises; and the slot frames "item_frame_1" … "item_frame_6" in the star grade's colour.
/// </summary>
internal sealed class EquipmentLooks : ILookSet
{
    /// <summary>
    /// The Kind text becomes part of the registered prefix, so it must match the sprite names
    /// exactly: "ring" answers to "item_ring_".
    /// </summary>
    private static readonly (string Kind, SpriteLook Draw)[] Kinds =
    {
        ("weap", Sword), ("armo", Armour), ("helm", Helmet), ("belt", Belt), ("ring", Ring), ("neck", Necklace),
    };

    /// <summary>Frame colours by star grade 1 to 6: white, green, blue, violet, yellow, red.</summary>
    private static readonly C[] Grade =
    {
        Rgb(0xBFC4CC), Rgb(0xD9DDE3), Rgb(0x2FD15A), Rgb(0x28C8FF), Rgb(0xE04BFF), Rgb(0xFFC21A), Rgb(0xFF5A2A),
    };

    public void Register(LookRegistry looks)
    {
        foreach (var (kind, draw) in Kinds) looks.SpritePrefix("item_" + kind + "_", draw);
        looks.SpritePrefix("item_frame_", Frame);
    }

    /// <summary>
    /// Takes what follows the last underscore: "item_weap_07" gives 7 and "item_frame_3" gives 3. A
    /// name with no underscore or no readable number there counts as 1.
    /// </summary>
    private static int Tier(string name)
    {
        int i = name.LastIndexOf('_');
        return i >= 0 && int.TryParse(name.AsSpan(i + 1), out int t) ? t : 1;
    }

    /// <summary>The tier's metal: iron and bronze, then a hue that walks round the wheel with the tier; 99 is gold.</summary>
    private static (C main, C dark, C light) Metal(int tier)
    {
        // Legendary has to leave before the clamp below, which would otherwise give 99 the colour
        // of tier 17.
        if (tier == 99) return (Rgb(0xF7C948), Rgb(0xA87412), Rgb(0xFFF3B0));
        // Maps tiers 1 to 17 onto 0 to 1; anything higher keeps tier 17's colour.
        float t = Math.Clamp(tier - 1, 0, 16) / 16f;
        // Tier 1 is the first metal and tier 2 the second. From tier 3 the hue runs from 67.5 to
        // 330 degrees, growing more saturated and brighter: tier 9 has t = 0.5, so hue 180,
        // saturation 0.525 and value 0.825.
        var main = tier <= 2 ? Lerp(Rgb(0x8C8C94), Rgb(0xB07A45), tier - 1) : Hsv(30 + 300 * t, 0.3f + 0.45f * t, 0.7f + 0.25f * t);
        return (main, Darker(main, 0.4f), Lighter(main, 0.45f));
    }

    /// <summary>What the tier adds over the shape: a gem from tier 6 (rings and necklaces always hold one), sparkles on legendary items, and the tier's number.</summary>
    private static void Finish(Pen pen, SpriteInfo s, int tier, float gx, float gy, bool set_stone = false)
    {
        float r = s.Min / 2;
        if (set_stone || tier >= 6)
        {
            // The remainder is taken before 200 is added, so hues stay within 200 to 359: tier 6
            // gives 222 % 160 = 62, hue 262.
            var gem = tier == 99 ? Rgb(0xE5484D) : Hsv(200 + tier * 37 % 160, 0.7f, 0.95f);
            pen.Circle(gx, gy, r * 0.13f, Darker(gem, 0.4f));
            pen.Circle(gx, gy, r * 0.09f, gem);
            pen.Circle(gx - r * 0.03f, gy + r * 0.03f, r * 0.03f, Rgb(0xFFFFFF, 0.8f));
        }
        if (tier == 99)
        {
            pen.Star(r * 0.62f, r * 0.62f, r * 0.16f, Rgb(0xFFF3B0, 0.9f), pen.Clock * 30);
            pen.Star(-r * 0.66f, -r * 0.5f, r * 0.1f, Rgb(0xFFFFFF, 0.8f));
        }
        // Invariant culture keeps the number the same whatever the system's language settings.
        pen.Text(tier == 99 ? "L" : tier.ToString(System.Globalization.CultureInfo.InvariantCulture),
            r * 0.68f, -r * 0.72f, r * 0.34f, Rgb(0xFFFFFF, 0.85f));
    }

    private static void Glow(Pen pen, SpriteInfo s, int tier, C main)
    {
        // The halo starts at tier 12, which takes in legendary.
        if (tier < 12 && tier != 99) return;
        float r = s.Min / 2;
        // Swings between 0.6 and 1, so the halo's opacity moves between about 0.11 and 0.18.
        float pulse = 0.8f + 0.2f * MathF.Sin(pen.Clock * 3);
        pen.Circle(0, 0, r * 0.9f, Alpha(Lighter(main, 0.3f), 0.18f * pulse));
    }

    private static void Sword(Pen pen, SpriteInfo s)
    {
        int tier = Tier(s.Name);
        var (main, dark, light) = Metal(tier);
        float r = s.Min / 2;
        Glow(pen, s, tier, main);
        // Turns the drawing by 45 degrees, so the sword below is laid out upright along the y
        // axis. Leaving the using block restores the pen.
        using (pen.Push(0, 0, -45))
        {
            // Half the blade's width as a share of r; blades broaden at tier 9.
            float blade = tier >= 9 || tier == 99 ? 0.16f : 0.12f;
            pen.Poly([Scenery.V(-r * blade, -r * 0.2f), Scenery.V(r * blade, -r * 0.2f), Scenery.V(r * blade, r * 0.7f),
                Scenery.V(0, r * 0.95f), Scenery.V(-r * blade, r * 0.7f)], light);
            pen.Rect(-r * 0.02f, -r * 0.2f, r * 0.02f, r * 0.75f, dark);
            pen.RoundRect(-r * 0.38f, -r * 0.3f, r * 0.38f, -r * 0.2f, r * 0.04f, main);
            pen.Rect(-r * 0.06f, -r * 0.72f, r * 0.06f, -r * 0.3f, Rgb(0x6B3A22));
            pen.Circle(0, -r * 0.78f, r * 0.09f, main);
            Finish(pen, s, tier, 0, -r * 0.25f);
        }
    }

    private static void Armour(Pen pen, SpriteInfo s)
    {
        int tier = Tier(s.Name);
        var (main, dark, light) = Metal(tier);
        float r = s.Min / 2;
        Glow(pen, s, tier, main);
        pen.Poly([Scenery.V(-r * 0.75f, r * 0.55f), Scenery.V(-r * 0.3f, r * 0.7f), Scenery.V(0, r * 0.5f),
            Scenery.V(r * 0.3f, r * 0.7f), Scenery.V(r * 0.75f, r * 0.55f), Scenery.V(r * 0.6f, -r * 0.75f),
            Scenery.V(-r * 0.6f, -r * 0.75f)], dark);
        // The same outline drawn smaller, so the dark shape beneath stays visible as an edge.
        pen.Poly([Scenery.V(-r * 0.62f, r * 0.48f), Scenery.V(-r * 0.28f, r * 0.6f), Scenery.V(0, r * 0.42f),
            Scenery.V(r * 0.28f, r * 0.6f), Scenery.V(r * 0.62f, r * 0.48f), Scenery.V(r * 0.5f, -r * 0.65f),
            Scenery.V(-r * 0.5f, -r * 0.65f)], main);
        pen.Rect(-r * 0.04f, -r * 0.62f, r * 0.04f, r * 0.4f, Alpha(light, 0.7f));
        // Whole-number division adds a plate line every five tiers: one for 1 to 4, two for 5 to
        // 9, three for 10 to 14, then four. The lowest, at -0.51r, still clears the hem at -0.65r.
        for (int i = 0; i < Math.Min(4, 1 + tier / 5); i++) pen.Line(-r * 0.45f, r * 0.15f - i * r * 0.22f, r * 0.45f, r * 0.15f - i * r * 0.22f, r * 0.03f, Alpha(dark, 0.6f));
        Finish(pen, s, tier, 0, r * 0.22f);
    }

    private static void Helmet(Pen pen, SpriteInfo s)
    {
        int tier = Tier(s.Name);
        var (main, dark, light) = Metal(tier);
        float r = s.Min / 2;
        Glow(pen, s, tier, main);
        // The dome and the band below share the edge at -0.1r and the half-width 0.72r; move them
        // together or a step appears.
        pen.Pie(0, -r * 0.1f, r * 0.72f, 0, 180, dark);
        pen.Pie(0, -r * 0.1f, r * 0.64f, 0, 180, main);
        pen.Rect(-r * 0.72f, -r * 0.42f, r * 0.72f, -r * 0.1f, dark);
        pen.Rect(-r * 0.5f, -r * 0.32f, r * 0.5f, -r * 0.2f, Rgb(0x14141C));
        pen.Ellipse(-r * 0.25f, r * 0.3f, r * 0.16f, r * 0.1f, Alpha(light, 0.7f));
        // The plume's foot at 0.5r lies inside the dome, whose top is at 0.62r, so no gap shows.
        if (tier >= 4 || tier == 99)
            pen.Poly([Scenery.V(-r * 0.08f, r * 0.5f), Scenery.V(r * 0.08f, r * 0.5f), Scenery.V(r * 0.02f, r * 0.95f),
                Scenery.V(-r * 0.1f, r * 0.9f)], tier == 99 ? Rgb(0xE5484D) : light);
        Finish(pen, s, tier, 0, r * 0.05f);
    }

    private static void Belt(Pen pen, SpriteInfo s)
    {
        int tier = Tier(s.Name);
        var (main, dark, light) = Metal(tier);
        float r = s.Min / 2;
        Glow(pen, s, tier, main);
        var leather = tier == 99 ? Rgb(0x7A1E2A) : Lerp(Rgb(0x6B3A22), main, 0.25f);
        pen.RoundRect(-r * 0.9f, -r * 0.2f, r * 0.9f, r * 0.2f, r * 0.1f, Darker(leather, 0.2f));
        pen.RoundRect(-r * 0.9f, -r * 0.14f, r * 0.9f, r * 0.14f, r * 0.08f, leather);
        // Stepping by two places four studs evenly about the centre, at 0.22r and 0.66r on either
        // side.
        for (int i = -3; i <= 3; i += 2) pen.Circle(i * r * 0.22f, 0, r * 0.03f, light);
        pen.RoundFrame(-r * 0.28f, -r * 0.3f, r * 0.28f, r * 0.3f, r * 0.06f, r * 0.1f, main);
        pen.Rect(-r * 0.03f, -r * 0.2f, r * 0.03f, r * 0.2f, dark);
        Finish(pen, s, tier, 0, r * 0.48f);
    }

    private static void Ring(Pen pen, SpriteInfo s)
    {
        int tier = Tier(s.Name);
        var (main, dark, light) = Metal(tier);
        float r = s.Min / 2;
        Glow(pen, s, tier, main);
        // Three strokes on one circle, each thinner than the last, leave a dark edge, a metal band
        // and a short highlight.
        pen.Arc(0, -r * 0.15f, r * 0.5f, r * 0.16f, 0, 360, dark);
        pen.Arc(0, -r * 0.15f, r * 0.5f, r * 0.1f, 0, 360, main);
        pen.Arc(0, -r * 0.15f, r * 0.5f, r * 0.03f, 100, 170, light);
        pen.Poly([Scenery.V(-r * 0.22f, r * 0.3f), Scenery.V(r * 0.22f, r * 0.3f), Scenery.V(r * 0.12f, r * 0.48f),
            Scenery.V(-r * 0.12f, r * 0.48f)], main);
        // Forces the gem on below tier 6, since the setting just drawn would otherwise stand
        // empty.
        Finish(pen, s, tier, 0, r * 0.52f, set_stone: true);
    }

    private static void Necklace(Pen pen, SpriteInfo s)
    {
        int tier = Tier(s.Name);
        var (main, dark, light) = Metal(tier);
        float r = s.Min / 2;
        Glow(pen, s, tier, main);
        pen.Arc(0, r * 0.3f, r * 0.55f, r * 0.05f, 200, 340, dark);
        for (int i = 0; i <= 8; i++)
        {
            // Nine beads from 200 to 340 degrees follow the chain's arc; the fifth, at 270, hangs
            // lowest, at the pendant's tip.
            float a = (200 + i * 17.5f) * MathF.PI / 180;
            pen.Circle(MathF.Cos(a) * r * 0.55f, r * 0.3f + MathF.Sin(a) * r * 0.55f, r * 0.05f, i % 2 == 0 ? main : light);
        }
        pen.Poly([Scenery.V(0, -r * 0.2f), Scenery.V(r * 0.2f, -r * 0.45f), Scenery.V(0, -r * 0.8f),
            Scenery.V(-r * 0.2f, -r * 0.45f)], main);
        Finish(pen, s, tier, 0, -r * 0.47f, set_stone: true);
    }

    /// <summary>A slot frame: the star grade's colour as a rim over a tinted ground, with its stars along the bottom.</summary>
    private static void Frame(Pen pen, SpriteInfo s)
    {
        // The clamp keeps the table lookup in range whatever number the name carries; entry 0 of
        // Grade is not reached from here.
        int grade = Math.Clamp(Tier(s.Name), 1, 6);
        var c = Grade[grade];
        float r = s.Min * 0.12f, rim = s.Min * 0.06f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Alpha(Darker(c, 0.75f), 0.9f));
        pen.RoundFrame(s.Left, s.Bottom, s.Right, s.Top, r, rim, c);
        // Grades 5 and 6 gain a thin second rim, inset by one and a half rim widths.
        if (grade >= 5) pen.RoundFrame(s.Left + rim * 1.5f, s.Bottom + rim * 1.5f, s.Right - rim * 1.5f, s.Top - rim * 1.5f,
            r * 0.7f, rim * 0.4f, Alpha(Lighter(c, 0.4f), 0.8f));
        // Six stars span five steps plus one star, about 0.91 of the shorter side, so the full row
        // fits.
        float size = s.Min * 0.07f, step = size * 2.2f;
        // Centres the row for odd and even grades: 3 stars sit at -1, 0 and 1 steps, 4 at -1.5 to
        // 1.5. Dividing by 2f rather than 2 keeps that half step.
        for (int i = 0; i < grade; i++)
            pen.Star((i - (grade - 1) / 2f) * step, s.Bottom + rim + size * 1.3f, size, c);
    }
}
