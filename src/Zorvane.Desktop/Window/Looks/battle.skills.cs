using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// Skills in battle: the sparks and the magic circle the skills open with, the heal's green glow, the wind wheel's
/// spinning blades, skill 5's blast, skill 6's bolts, skill 7's golden aura, skill 8's streaks, the soul
/// orb with its floating blade and its missiles (a faint drift, then a bright streak), the dark backdrop, and the
/// arrow stage's arrows, quiver icons and empty-quiver warning.
/// </summary>
internal sealed class BattleSkillLooks : ILookSet
{
    private static readonly C Gold = Rgb(0xFFD75A), Violet = Rgb(0xB46BFF), Heal = Rgb(0x5CFF8A), Wind = Rgb(0xCFFFF2);

    public void Register(LookRegistry looks)
    {
        looks.Effect("skill_spark", Spark);
        looks.Effect("skill_circle", MagicCircle);
        looks.Effect("heal", HealGlow);
        looks.Effect("wind_wheel", WindWheel);
        looks.Effect("skill_5_blast", Blast);
        looks.Effect("skill_8_dash", DashStreaks);
        looks.Effect("bless_aura", BlessAura);
        looks.Sprite("skill_backdrop", (pen, s) => pen.Rect(s.Left, s.Bottom, s.Right, s.Top, Rgb(0x05040C)));
        looks.Sprite("skill_6_arrow", Bolt);
        looks.Sprite("skill_9_soul", Soul);
        looks.Sprite("skill_9_soul_top", SoulBlade);
        looks.Sprite("magic_missile", (pen, s) => Missile(pen, s, streak: false));
        looks.Sprite("magic_missile_streak", (pen, s) => Missile(pen, s, streak: true));
        looks.Sprite("player_arrow", Arrow);
        looks.Sprite("arrow_icon", ArrowIcon);
        looks.Sprite("arrow_red_warning", EmptyQuiver);
    }

    // Effects stand on the heroine, whose units are 300 to the world's: they are drawn in world units.
    private static Pen.Scope World(Pen pen, EffectInfo e)
    {
        float u = 1 / Math.Max(Math.Abs(e.UnitScale), 1e-6f);
        return pen.Push(0, 0, 0, u, u);
    }

    private static float Ray(int i, uint seed, int count) => (i * 360f / count + seed % 37) * MathF.PI / 180f;

    /// <summary>Golden star sparks bursting outward and fading.</summary>
    private static void Spark(Pen pen, EffectInfo e)
    {
        using var w = World(pen, e);
        float p = e.Progress, fade = 1 - p;
        pen.Circle(0, 0, 40 + 60 * p, Alpha(Gold, 0.35f * fade));
        for (int i = 0; i < 10; i++)
        {
            float a = Ray(i, e.Seed, 10), d = 30 + 160 * p * (0.7f + (i % 3) * 0.15f);
            pen.Star(MathF.Cos(a) * d, MathF.Sin(a) * d, 16 * fade + 3, Alpha(i % 2 == 0 ? Gold : Rgb(0xFFFFFF), fade), p * 180);
        }
    }

    /// <summary>A rune circle spread on the ground under her, turning as it grows and fades.</summary>
    private static void MagicCircle(Pen pen, EffectInfo e)
    {
        using var w = World(pen, e);
        float p = e.Progress, fade = 1 - p * p, r = 90 + 70 * p;
        using var flat = pen.Push(0, 0, 0, 1, 0.3f);
        pen.Arc(0, 0, r, 10, 0, 360, Alpha(Rgb(0x8FD8FF), fade));
        pen.Arc(0, 0, r * 0.72f, 6, 0, 360, Alpha(Rgb(0xFFFFFF), fade));
        for (int i = 0; i < 6; i++)
        {
            float a = (i * 60 + p * 120) * MathF.PI / 180;
            pen.Star(MathF.Cos(a) * r * 0.86f, MathF.Sin(a) * r * 0.86f, 14, Alpha(Rgb(0xBFF0FF), fade), p * 90);
        }
    }

    /// <summary>A green glow rising around her with crosses floating up.</summary>
    private static void HealGlow(Pen pen, EffectInfo e)
    {
        using var w = World(pen, e);
        float p = e.Progress, fade = 1 - p;
        pen.Ellipse(0, 20, 110, 150 * (0.6f + 0.4f * p), Alpha(Heal, 0.3f * fade));
        for (int i = 0; i < 6; i++)
        {
            float x = -80 + i * 32 + (e.Seed % 9), y = -60 + 220 * ((p + i * 0.17f) % 1);
            float s = 12 * fade + 4;
            pen.Line(x - s, y, x + s, y, s * 0.55f, Alpha(Rgb(0xE9FFEF), fade));
            pen.Line(x, y - s, x, y + s, s * 0.55f, Alpha(Heal, fade));
        }
    }

    /// <summary>Three pale crescents spinning fast around her body while the wheel lasts.</summary>
    private static void WindWheel(Pen pen, EffectInfo e)
    {
        using var w = World(pen, e);
        float turn = e.Age * 900;
        using var flat = pen.Push(0, 20, 0, 1, 0.55f);
        for (int i = 0; i < 3; i++)
        {
            float a0 = turn + i * 120;
            pen.Arc(0, 0, 150, 16, a0, a0 + 80, Alpha(Wind, 0.85f));
            pen.Arc(0, 0, 118, 8, a0 + 20, a0 + 70, Alpha(Rgb(0x6FE3C8), 0.7f));
        }
        pen.Arc(0, 0, 170, 4, 0, 360, Alpha(Wind, 0.25f));
    }

    /// <summary>Skill 5's blast: a ring of fire racing out along the ground with dust thrown up.</summary>
    private static void Blast(Pen pen, EffectInfo e)
    {
        using var w = World(pen, e);
        float p = e.Progress, fade = 1 - p;
        using (pen.Push(0, -10, 0, 1, 0.28f))
        {
            pen.Arc(0, 0, 60 + 260 * p, 36 * fade + 4, 0, 360, Alpha(Rgb(0xFF8A2A), fade));
            pen.Circle(0, 0, 50 + 160 * p, Alpha(Rgb(0xFFE3A0), 0.4f * fade));
        }
        for (int i = 0; i < 8; i++)
        {
            float a = (20 + i * 20) * MathF.PI / 180, d = 40 + 260 * p;
            pen.Circle(MathF.Cos(a) * d * (i % 2 == 0 ? 1 : -1), -10 + MathF.Sin(a) * d * 0.8f, 14 * fade + 2, Alpha(Rgb(0x7A5A3A), fade));
        }
    }

    /// <summary>Skill 8's trail: blue speed streaks behind her and a bright edge ahead.</summary>
    private static void DashStreaks(Pen pen, EffectInfo e)
    {
        using var w = World(pen, e);
        float p = e.Progress, fade = 1 - p;
        for (int i = 0; i < 5; i++)
        {
            float y = 20 + i * 36;
            pen.Line(-60 - 260 * p, y, 40, y, 10 - i, Alpha(Rgb(0x6FC3FF), fade * (1 - i * 0.12f)));
        }
        pen.Arc(60, 100, 110, 14, -70, 70, Alpha(Rgb(0xE8F6FF), fade));
    }

    /// <summary>Skill 7's buff: a golden aura flickering up around her, fading at its end.</summary>
    private static void BlessAura(Pen pen, EffectInfo e)
    {
        using var w = World(pen, e);
        float life = Math.Max(1, e.Duration + e.Lifetime);
        float fade = Math.Clamp((life - e.Age) / 1.5f, 0, 1) * Math.Clamp(e.Age / 0.3f, 0, 1);
        float pulse = 0.75f + 0.25f * MathF.Sin(e.Age * 6);
        pen.Ellipse(0, 110, 80 * pulse, 135 * pulse, Alpha(Gold, 0.14f * fade));
        pen.Arc(0, 110, 82 * pulse, 5, 0, 360, Alpha(Gold, 0.5f * fade));
        for (int i = 0; i < 7; i++)
        {
            float x = -70 + i * 23, y = ((e.Age * 120 + i * 47) % 240) - 10;
            pen.Ellipse(x, y, 6, 22, Alpha(Rgb(0xFFF0A0), 0.8f * fade * (1 - y / 260)));
        }
    }

    /// <summary>Skill 6's bolt: a short heavy shaft with a steel head and gold fletching, along +x.</summary>
    private static void Bolt(Pen pen, SpriteInfo s)
    {
        float l = s.Left, r = s.Right, t = s.Height / 2;
        pen.Line(l + (r - l) * 0.1f, 0, r - (r - l) * 0.18f, 0, t * 0.5f, Rgb(0x6B4A2A));
        pen.Tri(new Vector2(r, 0), new Vector2(r - (r - l) * 0.22f, t), new Vector2(r - (r - l) * 0.22f, -t), Rgb(0xDDE6F0));
        pen.Tri(new Vector2(l + (r - l) * 0.2f, 0), new Vector2(l, t * 1.2f), new Vector2(l + (r - l) * 0.06f, 0), Gold);
        pen.Tri(new Vector2(l + (r - l) * 0.2f, 0), new Vector2(l, -t * 1.2f), new Vector2(l + (r - l) * 0.06f, 0), Gold);
    }

    /// <summary>The soul orb: a violet sphere with a bright core and a glow, floating beside her.</summary>
    private static void Soul(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Circle(0, 0, r, Alpha(Violet, 0.3f));
        pen.Circle(0, 0, r * 0.7f, Rgb(0x6A2BB8));
        pen.Circle(0, 0, r * 0.5f, Violet);
        pen.Circle(-r * 0.15f, r * 0.15f, r * 0.22f, Rgb(0xF3E6FF));
        pen.Arc(0, 0, r * 0.86f, r * 0.06f, 200, 320, Rgb(0xF3E6FF, 0.8f));
    }

    /// <summary>The blade that rises over the orb: a glowing violet sword pointing down at it.</summary>
    private static void SoulBlade(Pen pen, SpriteInfo s)
    {
        float h = s.Height / 2, w = s.Width / 2;
        pen.Ellipse(0, 0, w, h, Alpha(Violet, 0.25f));
        pen.Poly([new Vector2(0, -h), new Vector2(w * 0.16f, -h * 0.3f), new Vector2(w * 0.12f, h * 0.5f),
            new Vector2(-w * 0.12f, h * 0.5f), new Vector2(-w * 0.16f, -h * 0.3f)], Rgb(0xE7D6FF));
        pen.Line(-w * 0.45f, h * 0.5f, w * 0.45f, h * 0.5f, h * 0.1f, Violet);
        pen.Line(0, h * 0.5f, 0, h * 0.85f, h * 0.1f, Rgb(0x4A2280));
    }

    /// <summary>A missile: a small violet blade along +x; drifting it glows faintly, streaking it trails light.</summary>
    private static void Missile(Pen pen, SpriteInfo s, bool streak)
    {
        float l = s.Left, r = s.Right, h = s.Height / 2;
        if (streak)
        {
            pen.Poly([new Vector2(r * 0.2f, h * 0.6f), new Vector2(l - (r - l) * 1.6f, 0), new Vector2(r * 0.2f, -h * 0.6f)],
                Alpha(Violet, 0.45f));
            pen.Line(l - (r - l) * 0.8f, 0, r * 0.2f, 0, h * 0.35f, Rgb(0xFFFFFF, 0.8f));
        }
        else pen.Ellipse(0, 0, (r - l) * 0.6f, h * 1.4f, Alpha(Violet, 0.3f));
        pen.Poly([new Vector2(r, 0), new Vector2(r - (r - l) * 0.4f, h * 0.7f), new Vector2(l + (r - l) * 0.25f, h * 0.35f),
            new Vector2(l + (r - l) * 0.25f, -h * 0.35f), new Vector2(r - (r - l) * 0.4f, -h * 0.7f)], streak ? Rgb(0xF3E6FF) : Violet);
        pen.Line(l + (r - l) * 0.25f, h * 0.8f, l + (r - l) * 0.25f, -h * 0.8f, (r - l) * 0.06f, Rgb(0x6A2BB8));
    }

    /// <summary>Her arrow: a long wooden shaft, an iron head and white feathers, along +x.</summary>
    private static void Arrow(Pen pen, SpriteInfo s)
    {
        float l = s.Left, r = s.Right, t = s.Height / 2;
        pen.Line(l + (r - l) * 0.05f, 0, r - (r - l) * 0.1f, 0, t * 0.35f, Rgb(0xB07A44));
        pen.Tri(new Vector2(r, 0), new Vector2(r - (r - l) * 0.14f, t * 0.9f), new Vector2(r - (r - l) * 0.14f, -t * 0.9f), Rgb(0x9AA4B2));
        pen.Tri(new Vector2(l + (r - l) * 0.16f, 0), new Vector2(l, t), new Vector2(l + (r - l) * 0.04f, 0), Rgb(0xF2F2F2));
        pen.Tri(new Vector2(l + (r - l) * 0.16f, 0), new Vector2(l, -t), new Vector2(l + (r - l) * 0.04f, 0), Rgb(0xDADADA));
    }

    /// <summary>One arrow of the quiver display, standing point up.</summary>
    private static void ArrowIcon(Pen pen, SpriteInfo s)
    {
        float w = s.Width / 2, h = s.Height / 2;
        pen.Line(0, -h * 0.75f, 0, h * 0.6f, w * 0.35f, Rgb(0xE8C48A));
        pen.Tri(new Vector2(0, h), new Vector2(w * 0.8f, h * 0.55f), new Vector2(-w * 0.8f, h * 0.55f), Rgb(0xEEF2F8));
        pen.Tri(new Vector2(0, -h * 0.55f), new Vector2(w, -h), new Vector2(0, -h * 0.75f), Rgb(0xFFFFFF));
        pen.Tri(new Vector2(0, -h * 0.55f), new Vector2(-w, -h), new Vector2(0, -h * 0.75f), Rgb(0xDDDDDD));
    }

    /// <summary>The empty quiver's warning: a red bar with a crossed-out arrow.</summary>
    private static void EmptyQuiver(Pen pen, SpriteInfo s)
    {
        float r = s.Min * 0.3f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0xE0302A, 0.75f));
        pen.RoundFrame(s.Left, s.Bottom, s.Right, s.Top, r, s.Min * 0.08f, Rgb(0xFFD0CC));
        float h = s.Height * 0.32f;
        pen.Line(-h * 1.6f, 0, h * 1.4f, 0, h * 0.25f, Rgb(0xFFFFFF));
        pen.Tri(new Vector2(h * 2, 0), new Vector2(h * 1.2f, h * 0.6f), new Vector2(h * 1.2f, -h * 0.6f), Rgb(0xFFFFFF));
        pen.Line(-h * 1.2f, -h * 1.1f, h * 1.2f, h * 1.1f, h * 0.3f, Rgb(0xFFE066));
    }
}
