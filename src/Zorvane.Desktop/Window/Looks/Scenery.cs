/*
 * Draws landscapes and the things that stand in them from plain pen shapes, and holds the palettes
 * that colour them. BattleLooks.Battlefield calls Landscape first, then Clouds, then a prop at
 * each of five places, because later shapes cover earlier ones. Trees and buildings take (x, y) as
 * the middle of their foot and grow upwards from it. Nothing is kept between calls: random
 * placement starts again from the caller's seed, and movement comes from the clock or sway passed
 * in.
 */
using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>Pieces shared by the home scenery and the battle backgrounds: sky, hills, ground, clouds, trees, houses.</summary>
internal static class Scenery
{
    /// <summary>Where the far ground meets the sky, and where the figures stand (in world units from the view's centre).</summary>
    public const float Horizon = -20, Floor = -65;

    /// <summary>
    /// The colours go in by position: sky top, sky low, far hills, near hills, ground, low ground,
    /// path, accent. They share one type, so a swapped pair still compiles.
    /// </summary>
    public static readonly Palette Meadow = new(Rgb(0x7EC8F5), Rgb(0xD8F1FF), Rgb(0xA9D98C), Rgb(0x86C766),
        Rgb(0x77BD5C), Rgb(0x5E9E47), Rgb(0xE3CB92), Rgb(0xE5484D));
    public static readonly Palette Desert = new(Rgb(0xF59E5B), Rgb(0xFFE2AE), Rgb(0xE8B978), Rgb(0xDDA45F),
        Rgb(0xE6B86C), Rgb(0xC9934B), Rgb(0xF2D59B), Rgb(0x2FA4A8));
    public static readonly Palette Marsh = new(Rgb(0x7FA8A2), Rgb(0xD2E2CC), Rgb(0x6F8E70), Rgb(0x4E7A6A),
        Rgb(0x5E7F48), Rgb(0x465F36), Rgb(0x8C7A54), Rgb(0xB4F06A));
    public static readonly Palette Ruins = new(Rgb(0x8E98AC), Rgb(0xE6D9C2), Rgb(0x9C968A), Rgb(0x7E786E),
        Rgb(0x8E8C6C), Rgb(0x6E6C54), Rgb(0xBCB29A), Rgb(0xD2A84A));
    public static readonly Palette Dusk = new(Rgb(0x2E2452), Rgb(0x9A6A9E), Rgb(0x4C3D6A), Rgb(0x2F4A3E),
        Rgb(0x3F6140), Rgb(0x2B4530), Rgb(0x6D6A4A), Rgb(0xE2554A));
    public static readonly Palette Chaos = new(Rgb(0x22081C), Rgb(0x7A1E40), Rgb(0x4A1A44), Rgb(0x2E1232),
        Rgb(0x44203E), Rgb(0x2C142A), Rgb(0x5E3A56), Rgb(0xFF4A6A));

    /// <summary>
    /// The order is a contract with BattleLooks.Battlefield, which picks a palette by n modulo the
    /// length and a prop by the same index: 1 gives Marsh and dead trees, 2 Desert and palms, 3
    /// Ruins and columns, 4 Chaos and crystals. Reordering this array without that switch
    /// mismatches them. Dusk is not in the rotation.
    /// </summary>
    public static readonly Palette[] Zones = { Meadow, Marsh, Desert, Ruins, Chaos };

    /// <summary>Sky, far and near hills and the ground, filling a box (x0..x1, y0..y1) of the world.</summary>
    public static void Landscape(Pen pen, Palette p, float x0, float y0, float x1, float y1, uint seed)
    {
        // Painted from back to front. The hills are whole ellipses centred at or just below the
        // horizon, and the ground drawn after them hides their lower halves.
        pen.GradientRect(x0, Horizon, x1, y1, p.SkyTop, p.SkyLow);
        // Hills and tufts draw from this one generator in turn, so adding or removing a Next call
        // moves everything placed after it.
        var rng = new LookRandom((int)seed);
        // Hills start before the left edge and run past the right one so the ends are covered. A
        // radius of at least 150 against a step below 270 makes neighbours overlap (150 + 150 =
        // 300), leaving no gap on the horizon.
        for (float x = x0 - 100; x < x1 + 100; x += 150 + rng.Next(120))
            pen.Ellipse(x, Horizon, 150 + rng.Next(120), 60 + rng.Next(70), p.Far);
        for (float x = x0 - 60; x < x1 + 60; x += 120 + rng.Next(90))
            pen.Ellipse(x, Horizon - 5, 110 + rng.Next(60), 30 + rng.Next(30), p.Near);
        pen.GradientRect(x0, y0, x1, Horizon, p.Ground, p.GroundLow);
        // The path spans -87 to -51, so the line at Floor (-65) where figures stand lies inside
        // it; the next two strips edge it with 4 darker units.
        pen.Rect(x0, Floor - 22, x1, Floor + 14, p.Path);
        pen.Rect(x0, Floor + 14, x1, Floor + 18, Darker(p.Path, 0.12f));
        pen.Rect(x0, Floor - 26, x1, Floor - 22, Darker(p.Path, 0.12f));
        for (float x = x0 + rng.Next(60); x < x1; x += 70 + rng.Next(90))
        {
            float y = Floor - 60 - rng.Next(150);
            // Tufts start 60 below Floor, at -125, and go down by up to 150. One below the box is
            // skipped before its size is drawn, so y0 also affects the random numbers of later
            // tufts.
            if (y < y0) continue;
            Tuft(pen, x, y, 8 + rng.Next(6), Darker(p.Ground, 0.18f));
        }
    }

    /// <summary>
    /// Three blades share the base line y and span 2s; the outer two lean outwards and the middle
    /// one is tallest at 1.8s.
    /// </summary>
    public static void Tuft(Pen pen, float x, float y, float s, C c)
    {
        pen.Tri(new(x - s, y), new(x - s * 0.3f, y), new(x - s * 0.9f, y + s * 1.3f), c);
        pen.Tri(new(x - s * 0.4f, y), new(x + s * 0.4f, y), new(x, y + s * 1.8f), c);
        pen.Tri(new(x + s * 0.3f, y), new(x + s, y), new(x + s * 0.9f, y + s * 1.2f), c);
    }

    /// <summary>A few clouds drifting slowly to the left, wrapping round a band of the sky.</summary>
    public static void Clouds(Pen pen, float x0, float x1, float yLow, float yHigh, float clock, C c, int count, uint seed)
    {
        var rng = new LookRandom((int)seed);
        // The 300 extra units put 150 beyond each side. A cloud reaches less than 80 from its
        // centre, so it is out of view when it wraps.
        float span = x1 - x0 + 300;
        for (int i = 0; i < count; i++)
        {
            float speed = 6 + rng.Next(10);
            // The remainder is taken twice because % keeps the sign of a negative value, and the
            // clock drives this one below zero. With x0 = -700, x1 = 700, start 100, speed 10 and
            // clock 30: 100 - 300 = -200, plus the span 1700 is 1500, so x = 650.
            float x = x0 - 150 + ((rng.Next((int)span) - clock * speed) % span + span) % span;
            float y = yLow + rng.Next((int)Math.Max(1, yHigh - yLow));
            float s = 0.7f + rng.Next(60) / 100f;
            Cloud(pen, x, y, s, c);
        }
    }

    public static void Cloud(Pen pen, float x, float y, float s, C c)
    {
        pen.Ellipse(x, y, 60 * s, 20 * s, c);
        pen.Circle(x - 22 * s, y + 10 * s, 22 * s, c);
        pen.Circle(x + 12 * s, y + 16 * s, 28 * s, c);
        pen.Circle(x + 38 * s, y + 6 * s, 18 * s, c);
    }

    /// <summary>A round leafy tree standing at (x, y), swaying a little with time.</summary>
    public static void RoundTree(Pen pen, float x, float y, float h, C leaf, float sway)
    {
        pen.Ellipse(x, y, h * 0.22f, h * 0.05f, Rgb(0x000000, 0.15f));
        pen.Rect(x - h * 0.05f, y, x + h * 0.05f, y + h * 0.45f, Rgb(0x7A4E2D));
        // Sway moves only the crown, by 3% of the height at sway 1; trunk and shadow stay put.
        float dx = sway * h * 0.03f;
        pen.Circle(x + dx, y + h * 0.62f, h * 0.3f, Darker(leaf, 0.18f));
        pen.Circle(x - h * 0.14f + dx, y + h * 0.66f, h * 0.22f, leaf);
        pen.Circle(x + h * 0.12f + dx, y + h * 0.74f, h * 0.22f, leaf);
        pen.Circle(x - h * 0.02f + dx, y + h * 0.86f, h * 0.18f, Lighter(leaf, 0.15f));
    }

    /// <summary>A pine tree, optionally with snow on its layers.</summary>
    public static void Pine(Pen pen, float x, float y, float h, C leaf, bool snow)
    {
        pen.Rect(x - h * 0.04f, y, x + h * 0.04f, y + h * 0.2f, Rgb(0x6A4328));
        for (int i = 0; i < 3; i++)
        {
            // For h = 100 the layers run from 15 to 55, 40 to 80 and 65 to 105, with half-widths
            // 34, 26 and 18. Each overlaps the one below by 15, and the tip ends 5% above h.
            float by = y + h * (0.15f + i * 0.25f), w = h * (0.34f - i * 0.08f), top = by + h * 0.4f;
            pen.Tri(new(x - w, by), new(x + w, by), new(x, top), i % 2 == 0 ? leaf : Darker(leaf, 0.12f));
            if (snow) pen.Tri(new(x - w * 0.35f, top - h * 0.14f), new(x + w * 0.35f, top - h * 0.14f), new(x, top), Rgb(0xFFFFFF));
        }
    }

    /// <summary>A small house: walls, a pitched roof, a door and a lit window.</summary>
    public static void House(Pen pen, float x, float y, float w, float h, C wall, C roof, C window)
    {
        pen.Ellipse(x, y, w * 0.65f, h * 0.08f, Rgb(0x000000, 0.15f));
        pen.Rect(x - w / 2, y, x + w / 2, y + h, wall);
        pen.Rect(x - w / 2, y, x - w / 2 + w * 0.08f, y + h, Darker(wall, 0.12f));
        // The roof rises half the width above the walls, so the house stands h + w / 2 tall, and
        // its eaves overhang each wall by 12% of the width.
        pen.Tri(new(x - w * 0.62f, y + h), new(x + w * 0.62f, y + h), new(x, y + h + w * 0.5f), roof);
        pen.Rect(x - w * 0.62f, y + h - 3, x + w * 0.62f, y + h + 2, Darker(roof, 0.25f));
        pen.Rect(x + w * 0.15f, y + h * 0.35f + 2, x + w * 0.36f, y + h * 0.72f, window);
        pen.Rect(x + w * 0.245f, y + h * 0.35f, x + w * 0.265f, y + h * 0.74f, Darker(wall, 0.3f));
        pen.RoundRect(x - w * 0.3f, y, x - w * 0.06f, y + h * 0.62f, w * 0.1f, Rgb(0x7A4A2A));
        pen.Circle(x - w * 0.1f, y + h * 0.3f, w * 0.02f + 0.8f, Rgb(0xF7C948));
    }

    /// <summary>A house of sandstone with a flat roof and a dome.</summary>
    public static void DomeHouse(Pen pen, float x, float y, float w, float h, C wall, C dome)
    {
        pen.Ellipse(x, y, w * 0.65f, h * 0.08f, Rgb(0x000000, 0.15f));
        pen.Rect(x - w / 2, y, x + w / 2, y + h, wall);
        pen.Rect(x - w * 0.55f, y + h, x + w * 0.55f, y + h + h * 0.08f, Darker(wall, 0.15f));
        // Angles 0 to 180 give the upper half of a disc, resting on the roof slab whose top is at
        // 1.08h.
        pen.Pie(x, y + h * 1.08f, w * 0.3f, 0, 180, dome);
        pen.RoundRect(x - w * 0.12f, y, x + w * 0.12f, y + h * 0.55f, w * 0.12f, Rgb(0x5A3A22));
        pen.RoundRect(x - w * 0.38f, y + h * 0.5f, x - w * 0.22f, y + h * 0.78f, w * 0.08f, Rgb(0x3A2A22));
        pen.RoundRect(x + w * 0.22f, y + h * 0.5f, x + w * 0.38f, y + h * 0.78f, w * 0.08f, Rgb(0x3A2A22));
    }

    /// <summary>A palm tree with a gently bent trunk.</summary>
    public static void Palm(Pen pen, float x, float y, float h, float sway)
    {
        var trunk = Rgb(0x9A6A3A);
        float tx = x + h * 0.12f + sway * h * 0.02f, ty = y + h;
        for (int i = 0; i < 6; i++)
        {
            float a = i / 6f, b = (i + 1) / 6f;
            // Height grows with a but the sideways shift with a squared, so the trunk leaves the
            // ground upright and bends more towards the top: halfway up it has made a quarter of
            // the shift.
            pen.Line(x + (tx - x) * a * a, y + (ty - y) * a, x + (tx - x) * b * b, y + (ty - y) * b, h * 0.07f, trunk, false);
        }
        var leaf = Rgb(0x3E9A4A);
        for (int i = 0; i < 5; i++)
        {
            float ang = 20 + i * 35 + sway * 3;
            // The five fronds fan from 20 to 160 degrees around the trunk's tip. Each is centred
            // 0.22h out with a radius of 0.24h, so its inner end just passes the tip and leaves no
            // gap.
            using (pen.Push(tx, ty, ang))
                pen.Ellipse(h * 0.22f, 0, h * 0.24f, h * 0.05f, i % 2 == 0 ? leaf : Darker(leaf, 0.15f));
        }
    }

    /// <summary>A mushroom cottage: a stalk with a door and a spotted cap.</summary>
    public static void Mushroom(Pen pen, float x, float y, float h, C cap)
    {
        pen.Ellipse(x, y, h * 0.4f, h * 0.06f, Rgb(0x000000, 0.2f));
        pen.RoundRect(x - h * 0.2f, y, x + h * 0.2f, y + h * 0.55f, h * 0.06f, Rgb(0xEFE2C8));
        pen.RoundRect(x - h * 0.07f, y, x + h * 0.07f, y + h * 0.28f, h * 0.07f, Rgb(0x6A4A34));
        pen.Circle(x + h * 0.12f, y + h * 0.38f, h * 0.05f, Rgb(0xFFD66B));
        // Drawn after the stalk to cover its top, which reaches 0.55h while the cap starts at
        // 0.5h.
        pen.Pie(x, y + h * 0.5f, h * 0.42f, 0, 180, cap);
        pen.Circle(x - h * 0.18f, y + h * 0.66f, h * 0.06f, Rgb(0xFFFFFF, 0.9f));
        pen.Circle(x + h * 0.1f, y + h * 0.78f, h * 0.05f, Rgb(0xFFFFFF, 0.9f));
        pen.Circle(x + h * 0.26f, y + h * 0.6f, h * 0.04f, Rgb(0xFFFFFF, 0.9f));
    }

    /// <summary>A stone watchtower with battlements and a glowing slit.</summary>
    public static void Tower(Pen pen, float x, float y, float w, float h, C stone, C glow)
    {
        pen.Rect(x - w / 2, y, x + w / 2, y + h, stone);
        pen.Rect(x - w / 2, y, x - w * 0.3f, y + h, Darker(stone, 0.2f));
        for (int i = 0; i < 3; i++)
        {
            // Three blocks of 0.2w with gaps of 0.2w start at -0.5w, -0.1w and 0.3w from the
            // centre, so they fill the width exactly.
            float bx = x - w / 2 + i * w * 0.4f;
            pen.Rect(bx, y + h, bx + w * 0.2f, y + h + w * 0.2f, stone);
        }
        pen.RoundRect(x - w * 0.08f, y + h * 0.55f, x + w * 0.08f, y + h * 0.8f, w * 0.06f, glow);
        pen.RoundRect(x - w * 0.16f, y, x + w * 0.16f, y + h * 0.3f, w * 0.15f, Rgb(0x1E1414));
    }

    /// <summary>Small falling or rising motes (snow, embers, fireflies) that loop over a box.</summary>
    public static void Motes(Pen pen, float x0, float y0, float x1, float y1, float clock, int count, float speed, float size, C c,
        uint seed, bool twinkle = false)
    {
        var rng = new LookRandom((int)seed);
        float h = y1 - y0, w = x1 - x0;
        for (int i = 0; i < count; i++)
        {
            // The phase ph covers about one full turn (1000 / 159 is near 6.28), so the motes do
            // not sway in step.
            float bx = x0 + rng.Next((int)w), by = rng.Next((int)h), ph = rng.Next(1000) / 159f;
            // A positive speed makes motes rise and a negative one makes them fall; the double
            // remainder keeps both inside the box. The box needs a height above zero, as a float
            // remainder by zero is NaN.
            float y = y0 + (((by + clock * speed * (0.6f + rng.Next(80) / 100f)) % h) + h) % h;
            float x = bx + MathF.Sin(clock * 0.9f + ph) * 12;
            // Twinkling moves the alpha between 0.35 and 1, so a mote never vanishes.
            float a = twinkle ? 0.35f + 0.65f * (0.5f + 0.5f * MathF.Sin(clock * 3 + ph * 4)) : 1;
            pen.Circle(x, y, size * (0.6f + rng.Next(60) / 100f), Alpha(c, a));
        }
    }

    /// <summary>A bright disc with a soft halo (sun or moon).</summary>
    public static void Sun(Pen pen, float x, float y, float r, C c)
    {
        // The two faint discs lie under the solid one, largest first, so the halo is stronger near
        // the rim.
        pen.Circle(x, y, r * 1.8f, Alpha(c, 0.15f));
        pen.Circle(x, y, r * 1.35f, Alpha(c, 0.25f));
        pen.Circle(x, y, r, c);
    }

    public static Vector2 V(float x, float y) => new(x, y);
}
