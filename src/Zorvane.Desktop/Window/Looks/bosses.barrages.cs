using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The barrages of the two-form bosses: the baphomet's forked lightning (a pale column as wide as its circle, so the
/// struck ground reads at once), the cgking's iron balls and the deathworm's rock balls (head toward -x, a trail
/// behind, so the tilted object leans along its arc), the cgking's bomb flickering as its fuse burns, the ripper's
/// dark blades erupting from the ground and its close slash; the sparks, bursts and blasts where they land, the
/// ripper's violet flash and its green heal.
/// </summary>
internal sealed class BossBarrageLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        for (int f = 0; f < 4; f++)
        {
            int frame = f;
            looks.Sprite("thunder_bolt_" + f, (pen, s) => Bolt(pen, s, frame));
        }
        looks.Sprite("cgking_ball", (pen, s) => Ball(pen, s, 0x4A4A58, 0xFF8A30));
        looks.Sprite("deathworm_ball", (pen, s) => Ball(pen, s, 0x8A6A48, 0xD8B070));
        for (int f = 0; f < 3; f++)
        {
            int frame = f;
            looks.Sprite("cgking_bomb_" + f, (pen, s) => Bomb(pen, s, frame));
        }
        looks.Sprite("ripper_strike", RipperStrike);
        looks.Sprite("ripper_close_strike", RipperSlash);
        looks.Effect("thunder_ground", ThunderGround);
        looks.Effect("ball_burst", BallBurst);
        looks.Effect("bomb_blast", BombBlast);
        looks.Effect("ripper_burst", RipperBurst);
        looks.Effect("ripper_flash", RipperFlash);
        looks.Effect("ripper_heal", RipperHeal);
    }

    private static Pen.Scope WorldUnits(Pen pen, EffectInfo e)
    {
        var f = pen.Frame;
        float perWorld = f.AxisY.Length() / Math.Max(Math.Abs(e.UnitScale), 1e-6f);
        return pen.Push(0, 0, 0, perWorld / Math.Max(f.AxisX.Length(), 1e-6f), perWorld / Math.Max(f.AxisY.Length(), 1e-6f));
    }

    // A forked bolt from the top of the box to the ground: frame 0 a thin leader, 1 the full bolt, 2 its forks
    // spread, 3 fading. The pale column spans the struck width.
    private static void Bolt(Pen pen, SpriteInfo s, int frame)
    {
        float w = s.Width / 2, h = s.Height / 2;
        float glow = frame switch { 0 => 0.25f, 1 => 0.55f, 2 => 0.45f, _ => 0.2f };
        pen.Rect(-w, -h, w, h, Rgb(0xB8D8FF, glow * 0.45f));
        pen.Ellipse(0, -h, w, h * 0.12f, Rgb(0xE8F4FF, glow));
        float thick = frame == 0 ? 0.02f : frame == 3 ? 0.03f : 0.06f;
        var pts = new Vector2[7];
        for (int i = 0; i < pts.Length; i++)
        {
            float y = h - s.Height * i / (pts.Length - 1);
            float x = i == 0 || i == pts.Length - 1 ? 0 : (i % 2 == 0 ? 1 : -1) * w * (0.18f + 0.05f * frame);
            pts[i] = new Vector2(x, y);
        }
        for (int i = 0; i + 1 < pts.Length; i++)
        {
            pen.Line(pts[i].X, pts[i].Y, pts[i + 1].X, pts[i + 1].Y, s.Width * thick * 2, Rgb(0x6AA8FF, 0.5f * (frame == 3 ? 0.5f : 1)));
            pen.Line(pts[i].X, pts[i].Y, pts[i + 1].X, pts[i + 1].Y, s.Width * thick, Rgb(0xFFFFFF, frame == 3 ? 0.5f : 0.95f));
        }
        if (frame is 1 or 2)
            for (int i = 1; i < pts.Length - 1; i += 2)
            {
                float side = i % 4 == 1 ? 1 : -1, reach = frame == 2 ? 0.7f : 0.45f;
                var tip = new Vector2(pts[i].X + side * w * reach, pts[i].Y - h * 0.25f);
                pen.Line(pts[i].X, pts[i].Y, tip.X, tip.Y, s.Width * 0.02f, Rgb(0xE0F0FF, 0.85f));
            }
    }

    // A ball with its trail streaming toward +x, behind its head.
    private static void Ball(Pen pen, SpriteInfo s, uint body, uint trail)
    {
        float r = s.Min / 2;
        for (int i = 1; i <= 3; i++)
            pen.Circle(r * 0.9f * i, 0, r * (0.8f - 0.2f * i), Rgb(trail, 0.5f - 0.12f * i));
        pen.Circle(0, 0, r * 0.85f, Rgb(body));
        pen.Circle(-r * 0.25f, r * 0.25f, r * 0.3f, Rgb(0xFFFFFF, 0.35f));
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.PI * 2 / 5 + 0.3f;
            pen.Tri(new Vector2(MathF.Cos(a - 0.25f) * r * 0.8f, MathF.Sin(a - 0.25f) * r * 0.8f),
                new Vector2(MathF.Cos(a) * r * 1.15f, MathF.Sin(a) * r * 1.15f),
                new Vector2(MathF.Cos(a + 0.25f) * r * 0.8f, MathF.Sin(a + 0.25f) * r * 0.8f), Rgb(body, 0.9f));
        }
    }

    // A round black bomb with a burning fuse; on frame 2 its body flashes red.
    private static void Bomb(Pen pen, SpriteInfo s, int frame)
    {
        float r = s.Min / 2 * 0.8f;
        pen.Circle(0, -r * 0.1f, r, Rgb(frame == 2 ? 0xC8302Au : 0x26262E));
        pen.Circle(-r * 0.35f, r * 0.25f, r * 0.25f, Rgb(0xFFFFFF, 0.3f));
        pen.Rect(-r * 0.2f, r * 0.8f, r * 0.2f, r * 1.05f, Rgb(0x6A6A72));
        pen.Line(0, r * 1.05f, r * 0.35f, r * 1.3f, r * 0.08f, Rgb(0x8A6A40));
        float spark = r * (0.2f + 0.1f * frame);
        pen.Star(r * 0.35f, r * 1.3f, spark, Rgb(frame == 1 ? 0xFFF0A0u : 0xFFA030u, 0.95f), frame * 30);
    }

    // Dark blades erupting out of the ground across the box, edged violet; the box narrows as the strike dies.
    private static void RipperStrike(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.Ellipse(0, -h, w, h * 0.08f, Rgb(0x5A2A7A, 0.6f));
        for (int i = 0; i < 5; i++)
        {
            float x = -w * 0.8f + i * w * 0.4f, tall = s.Height * (0.55f + 0.35f * ((i * 3) % 4) / 3f);
            pen.Tri(new Vector2(x - w * 0.16f, -h), new Vector2(x + w * 0.04f, -h + tall), new Vector2(x + w * 0.16f, -h),
                Rgb(0x2A1438, 0.95f));
            pen.Tri(new Vector2(x - w * 0.05f, -h), new Vector2(x + w * 0.03f, -h + tall * 0.92f), new Vector2(x + w * 0.05f, -h),
                Rgb(0xB060FF, 0.75f));
        }
    }

    // A crossed slash of violet light over the ground where she stood.
    private static void RipperSlash(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2, line = s.Min * 0.06f;
        pen.Ellipse(0, -h, w, h * 0.1f, Rgb(0x7A3AAA, 0.5f));
        pen.Line(-w, h * 0.8f, w, -h * 0.8f, line * 2, Rgb(0x8A3AE0, 0.5f));
        pen.Line(w, h * 0.8f, -w, -h * 0.8f, line * 2, Rgb(0x8A3AE0, 0.5f));
        pen.Line(-w, h * 0.8f, w, -h * 0.8f, line, Rgb(0xF4E8FF, 0.95f));
        pen.Line(w, h * 0.8f, -w, -h * 0.8f, line, Rgb(0xF4E8FF, 0.95f));
    }

    // Blue-white sparks and scorched earth where a bolt struck.
    private static void ThunderGround(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var world = WorldUnits(pen, e);
        var rng = new LookRandom((int)(e.Seed & 0x7FFFFFFF));
        pen.Ellipse(0, 0, 170, 30, Rgb(0x9AC8FF, 0.6f * (1 - p)));
        for (int i = 0; i < 10; i++)
        {
            float vx = rng.Next(-220, 220), vy = 150 + rng.Next(200);
            pen.Line(vx * p * 0.6f, vy * p - 200 * p * p, vx * p, vy * p * 1.2f - 260 * p * p, 5, Rgb(0xE8F4FF, 1 - p));
        }
    }

    // Fire and smoke where a ball lands.
    private static void BallBurst(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var world = WorldUnits(pen, e);
        pen.Circle(0, 20, 60 + 90 * p, Rgb(0xFF7A30, 0.7f * (1 - p)));
        pen.Circle(0, 20, 30 + 60 * p, Rgb(0xFFE0A0, 0.8f * (1 - p)));
        var rng = new LookRandom((int)(e.Seed & 0x7FFFFFFF));
        for (int i = 0; i < 8; i++)
            pen.Circle(rng.Next(-120, 120) * p, 20 + rng.Next(140) * p, 16 * (1 - p * 0.5f), Rgb(0x5A4A40, 0.6f * (1 - p)));
    }

    // The bomb's blast: a ring as wide as its circle, fire inside.
    private static void BombBlast(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var world = WorldUnits(pen, e);
        pen.Circle(0, 0, 260 * Math.Min(1, p * 3), Rgb(0xFF5A20, 0.5f * (1 - p)));
        pen.Arc(0, 0, 260 * Math.Min(1, p * 3), 16, 0, 360, Rgb(0xFFE8B0, 0.9f * (1 - p)));
        pen.Circle(0, 0, 120 * (1 - p), Rgb(0xFFF4D0, 0.9f * (1 - p)));
    }

    // Dark shards flung out of the ground by a ripper strike.
    private static void RipperBurst(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var world = WorldUnits(pen, e);
        var rng = new LookRandom((int)(e.Seed & 0x7FFFFFFF));
        pen.Ellipse(0, 0, 210, 30, Rgb(0x6A2A9A, 0.5f * (1 - p)));
        for (int i = 0; i < 10; i++)
        {
            float vx = rng.Next(-200, 200), vy = 180 + rng.Next(200);
            float x = vx * p, y = vy * p - 380 * p * p;
            pen.Tri(new Vector2(x - 8, y), new Vector2(x, y + 22), new Vector2(x + 8, y), Rgb(i % 2 == 0 ? 0x2A1438u : 0xB060FFu, 1 - p));
        }
    }

    // A violet flash with a ring, where the ripper's close strike lands.
    private static void RipperFlash(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var world = WorldUnits(pen, e);
        pen.Circle(0, 100, 140 * (0.4f + p), Rgb(0xB060FF, 0.5f * (1 - p)));
        pen.Arc(0, 100, 160 * (0.4f + p), 10, 0, 360, Rgb(0xF4E8FF, 0.8f * (1 - p)));
        pen.Star(0, 100, 110 * (1 - p), Rgb(0xFFFFFF, 0.9f * (1 - p)), p * 90);
    }

    // Green crosses rising from the ripper's feet as it heals.
    private static void RipperHeal(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var world = WorldUnits(pen, e);
        pen.Ellipse(0, 0, 130, 24, Rgb(0x40E070, 0.5f * (1 - p)));
        var rng = new LookRandom((int)(e.Seed & 0x7FFFFFFF));
        for (int i = 0; i < 8; i++)
        {
            float x = rng.Next(-110, 110), y = 20 + (rng.Next(120) + 260 * p);
            pen.Rect(x - 4, y - 14, x + 4, y + 14, Rgb(0x7AFF9A, 0.9f * (1 - p)));
            pen.Rect(x - 14, y - 4, x + 14, y + 4, Rgb(0x7AFF9A, 0.9f * (1 - p)));
        }
    }
}
