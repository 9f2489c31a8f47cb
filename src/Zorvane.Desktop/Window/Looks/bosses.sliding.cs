using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The bosses' sliding hitboxes and falling barrages: medusa's grey-green gaze, the arachne's white web, the
/// scorpionking's sand wave, the baphomet's dark spinning sigil, the lich's bolt (its head toward -x, so the tilted,
/// turned object points it at its circle), the executioner's blade hung from its hilt with the edge down, the
/// golem's rock; the bursts where they land and the stone and web bursts about the heroine's feet.
/// </summary>
internal sealed class BossSlidingLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        looks.Sprite("medusa_gaze", Gaze);
        looks.Sprite("arachne_web", Web);
        looks.Sprite("scorpion_sand_wave", SandWave);
        looks.Sprite("baphomet_sigil", Sigil);
        looks.Sprite("lich_bolt", Bolt);
        looks.Sprite("executioner_blade", Blade);
        looks.Sprite("golem_rock", Rock);
        looks.Effect("lich_burst", LichBurst);
        looks.Effect("web_burst", WebBurst);
        looks.Effect("stone_lock", StoneLock);
        looks.Effect("web_lock", WebLock);
    }

    private static Pen.Scope WorldUnits(Pen pen, EffectInfo e)
    {
        var f = pen.Frame;
        float perWorld = f.AxisY.Length() / Math.Max(Math.Abs(e.UnitScale), 1e-6f);
        return pen.Push(0, 0, 0, perWorld / Math.Max(f.AxisX.Length(), 1e-6f), perWorld / Math.Max(f.AxisY.Length(), 1e-6f));
    }

    // A column of grey-green light with rings rippling outward, an eye at its heart.
    private static void Gaze(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.Ellipse(0, 0, w, h, Rgb(0x8FB89A, 0.35f));
        for (int i = 0; i < 3; i++)
        {
            float r = (0.4f + 0.2f * i + 0.2f * (pen.Clock * 2 % 1)) * w;
            pen.Arc(0, 0, r, w * 0.06f, 0, 360, Rgb(0xB8D8B0, 0.5f - 0.12f * i));
        }
        pen.Ellipse(0, h * 0.1f, w * 0.45f, h * 0.12f, Rgb(0xE8F0D8, 0.85f));
        pen.Circle(0, h * 0.1f, h * 0.09f, Rgb(0x3A6A40));
        pen.Ellipse(0, h * 0.1f, h * 0.025f, h * 0.08f, Rgb(0x101810));
    }

    // A white web: spokes from the middle and rings across them.
    private static void Web(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2, line = WebLine(s, pen.PixelsPerUnit);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            pen.Line(0, 0, MathF.Cos(a) * w, MathF.Sin(a) * h, line, Rgb(0xFFFFFF, 0.85f));
        }
        for (int r = 1; r <= 3; r++)
        {
            for (int i = 0; i < 8; i++)
            {
                float a0 = i * MathF.PI / 4, a1 = (i + 1) * MathF.PI / 4, k = r / 3.5f;
                pen.Line(MathF.Cos(a0) * w * k, MathF.Sin(a0) * h * k, MathF.Cos(a1) * w * k, MathF.Sin(a1) * h * k, line,
                    Rgb(0xF0F0F0, 0.75f));
            }
        }
    }

    /// <summary>The web's threads: a fiftieth of the web, so a small picture scaled up stays a web, not a white blot.</summary>
    internal static float WebLine(SpriteInfo s, float pixelsPerUnit) => Pen.Stroke(s.Min * 0.02f, pixelsPerUnit);

    // A wall of sand curling forward low over the ground, grit streaming off its crest.
    private static void SandWave(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.Ellipse(0, -h * 0.85f, w, h * 0.15f, Rgb(0x7A5A30, 0.5f));
        pen.Tri(new Vector2(-w, -h), new Vector2(-w * 0.2f, h * 0.4f), new Vector2(w, -h), Rgb(0xD8B070, 0.8f));
        pen.Tri(new Vector2(-w * 0.6f, -h), new Vector2(-w * 0.1f, h * 0.1f), new Vector2(w * 0.6f, -h), Rgb(0xF0D090, 0.7f));
        for (int i = 0; i < 6; i++)
        {
            float t = (pen.Clock * 3 + i / 6f) % 1;
            pen.Circle(-w * 0.2f + (i - 3) * w * 0.12f, h * (0.4f + 0.5f * t), s.Min * 0.03f, Rgb(0xC8A060, 0.8f * (1 - t)));
        }
    }

    // A dark ring with a five-pointed star and a red glow; the object's own turn spins it.
    private static void Sigil(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Circle(0, 0, r, Rgb(0x2A0A30, 0.55f));
        pen.Arc(0, 0, r * 0.9f, r * 0.08f, 0, 360, Rgb(0xB02040, 0.9f));
        pen.Star(0, 0, r * 0.75f, Rgb(0x5A1060, 0.9f));
        pen.Star(0, 0, r * 0.4f, Rgb(0xFF3050, 0.6f), 36);
        pen.Circle(0, 0, r * 0.12f, Rgb(0xFF8090, 0.9f));
    }

    // A violet bolt: a bright head toward -x and a fading tail.
    private static void Bolt(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.Line(w, 0, -w * 0.5f, 0, h * 0.8f, Rgb(0x7A40C0, 0.35f));
        pen.Line(w * 0.5f, 0, -w * 0.6f, 0, h * 0.4f, Rgb(0xB080FF, 0.7f));
        pen.Circle(-w * 0.7f, 0, h * 0.9f, Rgb(0xD0B0FF, 0.9f));
        pen.Circle(-w * 0.7f, 0, h * 0.45f, Rgb(0xFFFFFF));
    }

    // A broad steel blade, edge down, its hilt at the top.
    private static void Blade(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.Quad(new Vector2(-w * 0.6f, h * 0.8f), new Vector2(w * 0.6f, h * 0.8f), new Vector2(w * 0.7f, -h * 0.7f),
            new Vector2(-w * 0.7f, -h), Rgb(0xB8C0C8));
        pen.Line(-w * 0.7f, -h, w * 0.7f, -h * 0.7f, Math.Max(1, w * 0.08f), Rgb(0xFFFFFF, 0.9f));
        pen.Rect(-w, h * 0.8f, w, h * 0.9f, Rgb(0x5A4030));
        pen.Rect(-w * 0.15f, h * 0.9f, w * 0.15f, h, Rgb(0x3A2A20));
    }

    // A jagged boulder with a lighter face.
    private static void Rock(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        Span<Vector2> pts =
        [
            new(-w, -h * 0.6f), new(-w * 0.7f, h * 0.5f), new(-w * 0.1f, h), new(w * 0.6f, h * 0.7f), new(w, -h * 0.2f),
            new(w * 0.6f, -h), new(-w * 0.5f, -h),
        ];
        pen.Poly(pts, Rgb(0x6A5A4A));
        pen.Tri(new Vector2(-w * 0.6f, h * 0.4f), new Vector2(-w * 0.1f, h * 0.9f), new Vector2(w * 0.2f, 0), Rgb(0x9A8A70));
    }

    // Violet sparks bursting up where a bolt lands.
    private static void LichBurst(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var world = WorldUnits(pen, e);
        var rng = new Random((int)(e.Seed & 0x7FFFFFFF));
        pen.Circle(0, 20, 90 * (0.4f + p), Rgb(0x9060E0, 0.5f * (1 - p)));
        for (int i = 0; i < 10; i++)
            pen.Circle(rng.Next(-120, 120) * p, 20 + rng.Next(40, 160) * p, 10 * (1 - p) + 3, Rgb(0xE0C8FF, 0.9f * (1 - p)));
    }

    // Threads thrown out in a ring where the web lands.
    private static void WebBurst(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var world = WorldUnits(pen, e);
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.PI / 5;
            pen.Line(0, 40, MathF.Cos(a) * 200 * p, 40 + MathF.Sin(a) * 120 * p, 4, Rgb(0xFFFFFF, 0.8f * (1 - p)));
        }
    }

    // Grey stones bursting about her feet.
    private static void StoneLock(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var world = WorldUnits(pen, e);
        var rng = new Random((int)(e.Seed & 0x7FFFFFFF));
        for (int i = 0; i < 10; i++)
        {
            float vx = rng.Next(-160, 160), vy = 120 + rng.Next(160);
            pen.Circle(vx * p, 40 + vy * p - 300 * p * p, 12 + rng.Next(10), Rgb(0x8A8A80, 0.9f * (1 - p)));
        }
    }

    // White threads whipping up about her feet.
    private static void WebLock(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var world = WorldUnits(pen, e);
        for (int i = 0; i < 6; i++)
        {
            float x = (i - 2.5f) * 40;
            pen.Line(x, 20, x * (1 + p), 20 + 260 * p, 3, Rgb(0xFFFFFF, 0.85f * (1 - p)));
        }
    }
}
