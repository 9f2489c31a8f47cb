using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// What flies in a fight: the heroine's slash arcs and the dust of her dash attack, the thrown stones, arrows,
/// magic bolts and spears, and the glow under the baby lying where it fell.
/// </summary>
internal sealed class StrikeLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        looks.Effect("slash", Slash);
        looks.Effect("slash_skill", SkillSlash);
        looks.Effect("dash_dust", DashDust);
        looks.Sprite("fly_stone", Stone);
        looks.Sprite("fly_trap_arrow", TrapArrow);
        looks.Sprite("fly_magic_bolt", MagicBolt);
        looks.Sprite("fly_gnoll_arrow", GnollArrow);
        looks.Sprite("fly_spear", Spear);
        looks.Sprite("baby_shine", BabyShine);
    }

    /// <summary>
    /// The slash particle is stretched unevenly by each strike's row; its arc is drawn in an even frame of world
    /// units that keeps only the stretch's mirroring, so every step shows a round cut turned by its own rotation.
    /// </summary>
    private static Pen.Scope WorldUnits(Pen pen, EffectInfo e)
    {
        var f = pen.Frame;
        float perWorld = f.AxisY.Length() / Math.Max(Math.Abs(e.UnitScale), 1e-6f);
        return pen.Push(0, 0, 0, perWorld / Math.Max(f.AxisX.Length(), 1e-6f), perWorld / Math.Max(f.AxisY.Length(), 1e-6f));
    }

    private static void Slash(Pen pen, EffectInfo e) => Cut(pen, e, 85, 150, Rgb(0xFFFFFF), Rgb(0x9FD8FF));

    private static void SkillSlash(Pen pen, EffectInfo e) => Cut(pen, e, 140, 200, Rgb(0xFFF6C8), Rgb(0xFFB43C));

    /// <summary>A crescent that sweeps open and thins out, with a bright edge and a few sparks off its tip.</summary>
    private static void Cut(Pen pen, EffectInfo e, float radius, float sweep, Zorvane.Platform.Color edge,
        Zorvane.Platform.Color glow)
    {
        float life = Math.Max(0.05f, e.Duration + e.Lifetime);
        float p = Math.Clamp(e.Age / life, 0, 1);
        if (p >= 1) return;
        using var world = WorldUnits(pen, e);
        using var turn = pen.Push(0, 0, e.Rotation);
        float open = MathF.Min(1, p / 0.35f), fade = p < 0.35f ? 1 : 1 - (p - 0.35f) / 0.65f;
        float a0 = -sweep / 2, a1 = a0 + sweep * open;
        pen.Arc(0, 0, radius, radius * 0.28f * fade + 2, a0, a1, Alpha(glow, 0.45f * fade));
        pen.Arc(0, 0, radius + radius * 0.05f, radius * 0.12f * fade + 1.5f, a0 + sweep * 0.1f * open, a1, Alpha(edge, 0.95f * fade));
        float tip = a1 * MathF.PI / 180;
        for (int i = 0; i < 3; i++)
        {
            float d = radius * (1.05f + 0.18f * i * p), spread = (i - 1) * 0.12f;
            pen.Star(MathF.Cos(tip + spread) * d, MathF.Sin(tip + spread) * d, radius * 0.06f * fade + 1, Alpha(edge, fade));
        }
    }

    /// <summary>Puffs kicked up behind her, rising and spreading as they fade.</summary>
    private static void DashDust(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        using var world = WorldUnits(pen, e);
        var rng = new LookRandom((int)(e.Seed & 0x7FFFFFFF));
        for (int i = 0; i < 7; i++)
        {
            float x = -20 - rng.Next(90) - 60 * p, y = 8 + rng.Next(20) + 40 * p * (0.5f + i % 3 * 0.3f);
            float r = (14 + rng.Next(12)) * (0.6f + p);
            pen.Circle(x, y, r, Rgb(0xD8C9A8, 0.55f * (1 - p)));
        }
    }

    /// <summary>A rough grey rock with a lit face; it turns as the flight turns its transform.</summary>
    private static void Stone(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Ellipse(0, 0, r * 1.05f, r * 0.9f, Rgb(0x3C3A40));
        pen.Poly([V(-r * 0.8f, -r * 0.3f), V(-r * 0.4f, r * 0.7f), V(r * 0.5f, r * 0.75f), V(r * 0.9f, 0),
            V(r * 0.4f, -r * 0.7f), V(-r * 0.5f, -r * 0.75f)], Rgb(0x7D7A82));
        pen.Ellipse(-r * 0.25f, r * 0.3f, r * 0.35f, r * 0.2f, Rgb(0xB8B4BE));
        pen.Line(r * 0.1f, -r * 0.1f, r * 0.5f, -r * 0.45f, r * 0.08f, Rgb(0x4A4850));
    }

    /// <summary>A trap arrow pointing along +x: fletching, shaft and an iron head.</summary>
    private static void TrapArrow(Pen pen, SpriteInfo s)
    {
        float w = Math.Max(Math.Abs(s.Width), Math.Abs(s.Height)), h = w * 0.16f;
        pen.Line(-w * 0.45f, 0, w * 0.3f, 0, h * 0.35f, Rgb(0x8A5A2A), false);
        pen.Tri(V(w * 0.5f, 0), V(w * 0.28f, h), V(w * 0.28f, -h), Rgb(0xC8CCD4));
        pen.Tri(V(-w * 0.3f, 0), V(-w * 0.5f, h * 1.1f), V(-w * 0.42f, 0), Rgb(0xE94B4B));
        pen.Tri(V(-w * 0.3f, 0), V(-w * 0.5f, -h * 1.1f), V(-w * 0.42f, 0), Rgb(0xE94B4B));
    }

    /// <summary>A goblin mage's bolt along +x: a flickering violet tail behind a cyan core with a white heart.</summary>
    private static void MagicBolt(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2, flicker = 0.85f + 0.15f * MathF.Sin(pen.Clock * 30);
        for (int i = 3; i >= 1; i--)
            pen.Circle(-r * 0.45f * i, 0, r * (0.5f - 0.1f * i) * flicker, Rgb(0x9A5CFF, 0.22f * (4 - i)));
        pen.Circle(0, 0, r * 0.8f * flicker, Rgb(0x6A3FA8, 0.45f));
        pen.Circle(0, 0, r * 0.55f, Rgb(0x5FE0FF));
        pen.Circle(r * 0.08f, r * 0.06f, r * 0.25f, Rgb(0xFFFFFF));
        for (int i = 0; i < 3; i++)
        {
            float a = pen.Clock * 9 + i * MathF.Tau / 3;
            pen.Star(MathF.Cos(a) * r * 0.8f, MathF.Sin(a) * r * 0.8f, r * 0.12f, Rgb(0xE0F8FF, 0.9f));
        }
    }

    /// <summary>A gnoll's crude arrow along +x: a knotted shaft, a chipped flint head and green feathers.</summary>
    private static void GnollArrow(Pen pen, SpriteInfo s)
    {
        float w = Math.Max(Math.Abs(s.Width), Math.Abs(s.Height)), h = w * 0.17f;
        pen.Line(-w * 0.42f, 0, w * 0.26f, 0, h * 0.4f, Rgb(0x6B4A26), false);
        pen.Circle(-w * 0.05f, 0, h * 0.3f, Rgb(0x4A3218));
        pen.Poly([V(w * 0.5f, 0), V(w * 0.34f, h * 0.9f), V(w * 0.24f, h * 0.5f), V(w * 0.24f, -h * 0.5f),
            V(w * 0.34f, -h * 0.9f)], Rgb(0x5A5560));
        pen.Line(w * 0.3f, h * 0.35f, w * 0.44f, 0, h * 0.12f, Rgb(0x9A96A0));
        pen.Tri(V(-w * 0.28f, 0), V(-w * 0.5f, h * 1.2f), V(-w * 0.44f, 0), Rgb(0x5E7A3A));
        pen.Tri(V(-w * 0.28f, 0), V(-w * 0.5f, -h * 1.2f), V(-w * 0.44f, 0), Rgb(0x7E9A4A));
    }

    /// <summary>A naga's thrown spear along +x: a long pale shaft with a bound grip and a broad leaf blade.</summary>
    private static void Spear(Pen pen, SpriteInfo s)
    {
        float w = Math.Max(Math.Abs(s.Width), Math.Abs(s.Height)) * 1.3f, h = w * 0.09f;
        pen.Line(-w * 0.5f, 0, w * 0.26f, 0, h * 0.55f, Rgb(0xB07A3A), false);
        pen.Rect(-w * 0.12f, -h * 0.4f, w * 0.02f, h * 0.4f, Rgb(0x4C8FB0));
        pen.Poly([V(w * 0.5f, 0), V(w * 0.36f, h * 1.3f), V(w * 0.24f, h * 0.6f), V(w * 0.24f, -h * 0.6f),
            V(w * 0.36f, -h * 1.3f)], Rgb(0xC8C8D0));
        pen.Line(w * 0.26f, 0, w * 0.47f, 0, h * 0.18f, Rgb(0xF0F0F8));
        pen.Rect(w * 0.2f, -h * 0.75f, w * 0.25f, h * 0.75f, Rgb(0xF0C040));
    }

    /// <summary>The warm glow on the ground that shows where the baby lies; it breathes so it catches the eye.</summary>
    private static void BabyShine(Pen pen, SpriteInfo s)
    {
        float pulse = 0.5f + 0.5f * MathF.Sin(pen.Clock * 4);
        float rx = s.Width / 2, ry = s.Height / 2;
        pen.Ellipse(0, 0, rx, ry * 0.45f, Rgb(0xFFE27A, 0.22f + 0.12f * pulse));
        pen.Ellipse(0, 0, rx * 0.7f, ry * 0.3f, Rgb(0xFFF2B0, 0.3f + 0.15f * pulse));
        for (int i = 0; i < 4; i++)
        {
            float ph = (pen.Clock * 0.6f + i * 0.25f) % 1;
            float x = (i - 1.5f) * rx * 0.45f;
            pen.Star(x, ry * (0.1f + ph * 0.9f), ry * 0.09f * (1 - ph) + 1, Rgb(0xFFF6C8, 0.8f * (1 - ph)));
        }
    }

    private static Vector2 V(float x, float y) => new(x, y);
}
