using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The particles of the heroine's blows and hurts, each told apart by its colour: the second combo's white-blue
/// cross slash, the dash attack's closing burst of gold, the red burst of her hurt, the grey chips of a stone
/// striking her, the grey puffs of stones that vanish, the golden sparkle of a pick-up and the brown rock chips
/// where a rock breaks.
/// </summary>
internal sealed class BattleHitLooks : ILookSet
{
    private static readonly C Gold = Rgb(0xFFD75A), Hurt = Rgb(0xFF3B3B), Stone = Rgb(0x9A9A9E), Rock = Rgb(0x8A6444);

    public void Register(LookRegistry looks)
    {
        looks.Effect("combo_2_burst", ComboCross);
        looks.Effect("dash_final_burst", DashFinal);
        looks.Effect("player_hurt", HurtBurst);
        looks.Effect("stone_hit", StoneHit);
        looks.Effect("stone_puff", StonePuff);
        looks.Effect("item_sparkle", ItemSparkle);
        looks.Effect("rock_chips", RockChips);
    }

    // Drawn in world units, whatever scale the particle hangs under.
    private static Pen.Scope World(Pen pen, EffectInfo e)
    {
        float u = 1 / Math.Max(Math.Abs(e.UnitScale), 1e-6f);
        return pen.Push(0, 0, 0, u, u);
    }

    private static float Ray(int i, uint seed, int count) => (i * 360f / count + seed % 29) * MathF.PI / 180f;

    /// <summary>Two crossing white-blue slash strokes widening and fading.</summary>
    private static void ComboCross(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var w = World(pen, e);
        float fade = 1 - p, r = 60 + 90 * p;
        pen.Line(-r, -r * 0.7f, r, r * 0.7f, 16 * fade + 3, Alpha(Rgb(0xBFE4FF), fade));
        pen.Line(-r, r * 0.7f, r, -r * 0.7f, 16 * fade + 3, Alpha(Rgb(0xFFFFFF), fade));
        pen.Circle(0, 0, 30 * fade + 6, Alpha(Rgb(0x7FC8FF), 0.6f * fade));
    }

    /// <summary>A flash on the ground with a golden ring racing out and dust thrown up.</summary>
    private static void DashFinal(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var w = World(pen, e);
        float fade = 1 - p;
        using (pen.Push(0, 0, 0, 1, 0.35f))
            pen.Arc(0, 0, 50 + 200 * p, 24 * fade + 3, 0, 360, Alpha(Gold, fade));
        pen.Star(0, 40, 70 * fade + 20, Alpha(Rgb(0xFFF6D0), fade), p * 90);
        for (int i = 0; i < 8; i++)
        {
            float a = (15 + i * 21) * MathF.PI / 180, d = 30 + 180 * p;
            pen.Circle(MathF.Cos(a) * d, 10 + MathF.Sin(a) * d * 0.9f - 120 * p * p, 10 * fade + 2, Alpha(Rgb(0xB89A70), fade));
        }
    }

    /// <summary>Her hurt: a red flash around her body with red shards flying out.</summary>
    private static void HurtBurst(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var w = World(pen, e);
        float fade = 1 - p;
        pen.Ellipse(0, 100, 90 + 40 * p, 130 + 30 * p, Alpha(Hurt, 0.3f * fade));
        for (int i = 0; i < 9; i++)
        {
            float a = Ray(i, e.Seed, 9), d = 40 + 150 * p;
            float x = MathF.Cos(a) * d, y = 100 + MathF.Sin(a) * d;
            pen.Line(x * 0.6f, 100 + (y - 100) * 0.6f, x, y, 8 * fade + 2, Alpha(i % 2 == 0 ? Hurt : Rgb(0xFFB0B0), fade));
        }
    }

    /// <summary>A stone striking her: a grey flash at her chest and a few dark chips.</summary>
    private static void StoneHit(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var w = World(pen, e);
        float fade = 1 - p;
        pen.Star(0, 0, 50 * fade + 10, Alpha(Rgb(0xE6E6E6), fade), 20);
        for (int i = 0; i < 6; i++)
        {
            float a = Ray(i, e.Seed, 6), d = 20 + 90 * p;
            pen.Circle(MathF.Cos(a) * d, MathF.Sin(a) * d - 60 * p * p, 9 * fade + 2, Alpha(Darker(Stone, 0.3f), fade));
        }
    }

    /// <summary>A thrown stone vanishing: a soft grey puff swelling and thinning out.</summary>
    private static void StonePuff(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var w = World(pen, e);
        float fade = 1 - p;
        for (int i = 0; i < 5; i++)
        {
            float a = Ray(i, e.Seed, 5), d = 10 + 40 * p;
            pen.Circle(MathF.Cos(a) * d, MathF.Sin(a) * d + 20 * p, 22 + 18 * p, Alpha(i % 2 == 0 ? Stone : Lighter(Stone, 0.25f), 0.7f * fade));
        }
    }

    /// <summary>A pick-up: golden stars rising and twinkling over the spot.</summary>
    private static void ItemSparkle(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var w = World(pen, e);
        float fade = 1 - p;
        pen.Circle(0, 20, 30 + 30 * p, Alpha(Gold, 0.3f * fade));
        for (int i = 0; i < 7; i++)
        {
            float x = -50 + i * 17 + (e.Seed % 7), y = 10 + 120 * p * (0.6f + (i % 3) * 0.2f);
            float twinkle = 0.6f + 0.4f * MathF.Sin(e.Age * 30 + i);
            pen.Star(x, y, (10 * fade + 4) * twinkle, Alpha(i % 2 == 0 ? Gold : Rgb(0xFFFBE0), fade), p * 120 + i * 20);
        }
    }

    /// <summary>A rock breaking: brown chips flung up and falling back, with dust at the foot.</summary>
    private static void RockChips(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var w = World(pen, e);
        float fade = 1 - p;
        var rng = new LookRandom((int)(e.Seed & 0x7FFFFFFF));
        pen.Ellipse(0, 0, 120 * (0.5f + p), 26 * (0.5f + p), Alpha(Rgb(0xB8A080), 0.5f * fade));
        for (int i = 0; i < 10; i++)
        {
            float vx = rng.Next(-220, 220), vy = 180 + rng.Next(200);
            float x = vx * p, y = vy * p - 380 * p * p;
            float s = 8 + rng.Next(10);
            pen.Quad(new(x - s, y - s * 0.6f), new(x + s * 0.7f, y - s), new(x + s, y + s * 0.5f), new(x - s * 0.5f, y + s),
                Alpha(i % 3 == 0 ? Darker(Rock, 0.25f) : Rock, fade));
        }
    }
}
