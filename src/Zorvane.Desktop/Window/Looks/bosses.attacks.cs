using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// What a boss throws at the heroine: a charge rushing along the ground with its trail streaming behind, a shock
/// wave running low over the ground, and the flash of a strike where it lands. The charge and wave looks face +x
/// (their object is turned to the run), so the trail always streams behind.
/// </summary>
internal sealed class BossAttackLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        looks.Sprite("charge_rush", ChargeRush);
        looks.Sprite("charge_shock_wave", ShockWave);
        looks.Sprite("boss_strike", Strike);
        looks.Sprite("ground_rock", GroundRock);
        looks.Sprite("claw_slash_0", (pen, s) => Claw(pen, s, 0));
        looks.Sprite("claw_slash_1", (pen, s) => Claw(pen, s, 1));
        looks.Sprite("claw_slash_2", (pen, s) => Claw(pen, s, 2));
        looks.Sprite("claw_slash_3", (pen, s) => Claw(pen, s, 3));
        looks.Sprite("ent_spike_0", (pen, s) => Spike(pen, s, 0));
        looks.Sprite("ent_spike_1", (pen, s) => Spike(pen, s, 1));
        looks.Sprite("ent_spike_2", (pen, s) => Spike(pen, s, 2));
        looks.Sprite("ent_spike_3", (pen, s) => Spike(pen, s, 3));
        looks.Effect("ground_burst", GroundBurst);
        looks.Effect("croc_spin", CrocSpin);
        looks.Effect("ground_rock", RockDust);
    }

    // Effects are drawn in world units about their object, whatever scale it hangs under.
    private static Pen.Scope WorldUnits(Pen pen, EffectInfo e)
    {
        var f = pen.Frame;
        float perWorld = f.AxisY.Length() / Math.Max(Math.Abs(e.UnitScale), 1e-6f);
        return pen.Push(0, 0, 0, perWorld / Math.Max(f.AxisX.Length(), 1e-6f), perWorld / Math.Max(f.AxisY.Length(), 1e-6f));
    }

    // Earth and fire thrown up where a ground blow lands, falling back as it fades.
    private static void GroundBurst(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var world = WorldUnits(pen, e);
        var rng = new LookRandom((int)(e.Seed & 0x7FFFFFFF));
        pen.Ellipse(0, 10, 260 * (0.5f + p), 40 * (0.5f + p), Rgb(0xFF5A30, 0.5f * (1 - p)));
        for (int i = 0; i < 12; i++)
        {
            float vx = rng.Next(-260, 260), vy = 200 + rng.Next(220);
            float x = vx * p, y = 20 + vy * p - 420 * p * p;
            pen.Circle(x, y, (10 + rng.Next(14)) * (1 - p * 0.6f), Rgb(i % 3 == 0 ? 0xFFE0A0u : 0x8A6A50u, 0.85f * (1 - p)));
        }
    }

    // A whirl of blades and dust that runs along the ground.
    private static void CrocSpin(Pen pen, EffectInfo e)
    {
        if (e.Progress >= 1) return;
        using var world = WorldUnits(pen, e);
        float turn = e.Age * 900;
        pen.Ellipse(0, 10, 150, 30, Rgb(0xB89060, 0.45f));
        for (int i = 0; i < 3; i++)
            pen.Arc(0, 90, 110 - i * 25, 14, turn + i * 120, turn + i * 120 + 200, Rgb(0x9FE8C0, 0.7f - i * 0.15f));
        pen.Star(0, 90, 60, Rgb(0xFFFFFF, 0.5f), turn);
    }

    // Dust and grit above an eruption.
    private static void RockDust(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var world = WorldUnits(pen, e);
        var rng = new LookRandom((int)(e.Seed & 0x7FFFFFFF));
        for (int i = 0; i < 10; i++)
            pen.Circle(rng.Next(-280, 280), 40 + rng.Next(160) * p, 14 + rng.Next(16), Rgb(0xA08060, 0.6f * (1 - p)));
    }

    // Three claw furrows raked downward across the sprite: they draw in over frames 0 to 2 and fade on 3.
    private static void Claw(Pen pen, SpriteInfo s, int frame)
    {
        float w = s.Width / 2, h = s.Height / 2;
        float reach = Math.Min(1, (frame + 1) / 3f), fade = frame == 3 ? 0.45f : 1;
        for (int i = 0; i < 3; i++)
        {
            float x0 = -w * 0.7f + i * w * 0.35f, y0 = h * 0.8f;
            float x1 = x0 + w * 0.6f * reach, y1 = y0 - h * 1.6f * reach;
            var (glow, edge) = ClawLines(s, pen.PixelsPerUnit);
            pen.Line(x0, y0, x1, y1, glow, Rgb(0xFF3A3A, 0.55f * fade));
            pen.Line(x0, y0, x1, y1, edge, Rgb(0xFFF4F0, 0.9f * fade));
        }
    }

    /// <summary>A furrow's red glow and its white edge, in shares of the picture, so a unit-sized slash stays three thin cuts.</summary>
    internal static (float Glow, float Edge) ClawLines(SpriteInfo s, float pixelsPerUnit) =>
        (Pen.Stroke(s.Min * 0.06f, pixelsPerUnit), Pen.Stroke(s.Min * 0.025f, pixelsPerUnit));

    // A thorned root bursting out of the ground, taller each frame; at full height (frame 3) its tip glows red.
    private static void Spike(Pen pen, SpriteInfo s, int frame)
    {
        float w = s.Width / 2, h = s.Height / 2, top = -h + s.Height * (0.25f + 0.25f * frame);
        pen.Ellipse(0, -h, w * 0.9f, h * 0.08f, Rgb(0x3A2A18, 0.7f));
        pen.Tri(new Vector2(-w * 0.45f, -h), new Vector2(0, top), new Vector2(w * 0.45f, -h), Rgb(0x5A3A20));
        pen.Tri(new Vector2(-w * 0.15f, -h), new Vector2(0, top), new Vector2(w * 0.1f, -h), Rgb(0x8A6A3A, 0.8f));
        for (int i = 1; i <= frame; i++)
        {
            float y = -h + (top + h) * i / (frame + 1f);
            pen.Tri(new Vector2(-w * 0.2f, y), new Vector2(-w * 0.6f, y + h * 0.15f), new Vector2(-w * 0.15f, y + h * 0.1f),
                Rgb(0x4A6A28));
        }
        if (frame == 3) pen.Circle(0, top - h * 0.05f, w * 0.22f, Rgb(0xFF3A2A, 0.7f));
    }

    // Jagged rocks standing out of the ground.
    private static void GroundRock(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.Ellipse(0, -h, w, h * 0.2f, Rgb(0x3A2A20, 0.6f));
        for (int i = 0; i < 7; i++)
        {
            float x = -w * 0.85f + i * w * 0.28f, tall = h * (1.2f + 0.7f * ((i * 5) % 3) / 2f);
            pen.Tri(new Vector2(x - w * 0.12f, -h), new Vector2(x, -h + tall), new Vector2(x + w * 0.12f, -h),
                Rgb(i % 2 == 0 ? 0x8A6A50u : 0x6A5040u, 0.95f));
            pen.Tri(new Vector2(x - w * 0.04f, -h), new Vector2(x, -h + tall * 0.9f), new Vector2(x + w * 0.06f, -h),
                Rgb(0xC8A880, 0.6f));
        }
    }

    // A red-hot wedge leading the rush, streaks and dust trailing behind it.
    private static void ChargeRush(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        float flicker = 0.5f + 0.5f * MathF.Sin(pen.Clock * 30);
        for (int i = 0; i < 5; i++)
        {
            float y = -h * 0.7f + i * h * 0.35f;
            float len = w * (1.6f + 0.5f * ((i * 37 + (int)(pen.Clock * 20)) % 5) / 5f);
            pen.Line(-len, y, w * 0.1f, y, h * 0.08f, Rgb(0xFFB040, 0.35f + 0.1f * i % 3));
        }
        pen.Ellipse(-w * 0.9f, -h * 0.85f, w * 0.9f, h * 0.18f, Rgb(0xB89060, 0.45f));
        pen.Ellipse(0, 0, w * 0.8f, h * 0.85f, Rgb(0xFF3A20, 0.28f + 0.1f * flicker));
        pen.Tri(new Vector2(w * 0.2f, h * 0.8f), new Vector2(w, 0), new Vector2(w * 0.2f, -h * 0.8f),
            Rgb(0xFF5A30, 0.6f));
        pen.Tri(new Vector2(w * 0.35f, h * 0.45f), new Vector2(w * 0.85f, 0), new Vector2(w * 0.35f, -h * 0.45f),
            Rgb(0xFFF0C0, 0.75f));
    }

    // A crescent of rock and dust running along the ground, lower behind.
    private static void ShockWave(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        float pulse = 0.5f + 0.5f * MathF.Sin(pen.Clock * 24);
        pen.Ellipse(0, -h * 0.85f, w, h * 0.15f, Rgb(0x5A4030, 0.5f));
        pen.Arc(-w * 0.3f, -h, h * 1.1f, h * 0.22f, 0, 90, Rgb(0xFF7A30, 0.7f));
        pen.Arc(-w * 0.7f, -h, h * 0.8f, h * 0.16f, 0, 90, Rgb(0xFFB060, 0.45f));
        for (int i = 0; i < 4; i++)
        {
            float x = w * (0.6f - i * 0.45f);
            float rock = h * (0.22f - i * 0.04f) * (0.8f + 0.4f * pulse);
            pen.Tri(new Vector2(x - rock, -h), new Vector2(x, -h + rock * 2.4f), new Vector2(x + rock, -h),
                Rgb(0x8A6A50, 0.85f));
        }
    }

    // A white-hot flash with red rays where a strike lands.
    private static void Strike(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        float turn = pen.Clock * 90;
        pen.Ellipse(0, -s.Height / 2 + r * 0.15f, r, r * 0.18f, Rgb(0xFF2A2A, 0.45f));
        pen.Star(0, 0, r * 0.9f, Rgb(0xFF4A30, 0.55f), turn);
        pen.Star(0, 0, r * 0.55f, Rgb(0xFFE8C0, 0.8f), -turn);
        pen.Circle(0, 0, r * 0.22f, Rgb(0xFFFFFF, 0.9f));
    }
}
