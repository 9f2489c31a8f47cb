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
