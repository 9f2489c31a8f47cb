using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// The monsters: one skeleton, "monster", whose skin is the kind (28 ordinary kinds and 31 bosses, each drawn
/// from its own body plan and colours, bosses larger and world bosses largest), posed by its animation; the
/// hit-point bar over it, the kill counter, the ground warnings and the hit spark.
/// </summary>
internal sealed class MonsterLooks : ILookSet
{
    public void Register(LookRegistry looks)
    {
        looks.Skeleton("monster", Monster);
        looks.Sprite("monster_hp_bar", HpBar);
        looks.Sprite("monster_hp_bar_black", HpLost);
        looks.Sprite("kill_count_panel", KillPanel);
        looks.Sprite("kill_count_icon", KillIcon);
        looks.Sprite("warning_circle", WarningCircle);
        looks.Sprite("warning_line", WarningLine);
        looks.Effect("hit_spark", HitSpark);
        looks.Effect("boss_artifact_aura", ArtifactAura);
    }

    /// <summary>A monster in thousandths of a skeleton unit from its feet; its body plans face +x, its skeleton
    /// -x.</summary>
    private static void Monster(Pen pen, SkeletonInfo k)
    {
        var look = MonsterKinds.Find(k.Skin);
        var pose = MonsterPose.Of(k, look);
        using var milli = pen.Push(0, 0, 0, 0.001f, 0.001f);
        using var face = pen.Push(0, 0, 0, -1, 1);
        if (!look.Flies || pose.Fall > 0)
            pen.Ellipse(0, 0, look.Height * 0.3f * look.Bulk, look.Height * 0.035f + 6, Rgb(0x000000, 0.22f));
        using (pen.Push(0, pose.Lift, pose.Tilt * Topples(look.Body), 1, pose.Squash))
            MonsterBodies.Draw(pen, look, pose);
        MonsterBodies.Marks(pen, look, pose);
    }

    // Upright bodies topple when knocked down; low and wide ones only rock back.
    private static float Topples(MonsterBody body) => body switch
    {
        MonsterBody.Humanoid or MonsterBody.Naga or MonsterBody.Harpy or MonsterBody.Bat or MonsterBody.Bee or MonsterBody.Reaper
            or MonsterBody.Golem or MonsterBody.Ent or MonsterBody.Slime => 1,
        _ => 0.25f,
    };

    // The bar's red fill; the black part over it grows from its right end.
    private static void HpBar(Pen pen, SpriteInfo s)
    {
        float pad = s.Height * 0.22f;
        pen.Rect(s.Left - pad, s.Bottom - pad, s.Right + pad, s.Top + pad, Rgb(0x1A1016, 0.9f));
        pen.Rect(s.Left, s.Bottom, s.Right, s.Top, Rgb(0xE0383E));
        pen.Rect(s.Left, s.Bottom + s.Height * 0.55f, s.Right, s.Top, Rgb(0xFF7A6E));
    }

    // Drawn leftwards from the bar's right end, so that its x scale is the lost share.
    private static void HpLost(Pen pen, SpriteInfo s) => pen.Rect(-s.Width, s.Bottom, 0, s.Top, Rgb(0x2A2226));

    private static void KillPanel(Pen pen, SpriteInfo s)
    {
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Height / 2, Rgb(0x14121E, 0.8f));
        pen.RoundFrame(s.Left, s.Bottom, s.Right, s.Top, s.Height / 2, 2, Rgb(0xE0383E, 0.9f));
    }

    // A small skull: what the counter counts.
    private static void KillIcon(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Circle(0, r * 0.12f, r * 0.8f, Rgb(0xF2EEE4));
        pen.RoundRect(-r * 0.45f, -r * 0.85f, r * 0.45f, -r * 0.2f, r * 0.15f, Rgb(0xF2EEE4));
        pen.Circle(-r * 0.3f, r * 0.12f, r * 0.22f, Rgb(0x1A1016));
        pen.Circle(r * 0.3f, r * 0.12f, r * 0.22f, Rgb(0x1A1016));
        pen.Tri(new Vector2(0, -r * 0.05f), new Vector2(-r * 0.1f, -r * 0.3f), new Vector2(r * 0.1f, -r * 0.3f),
            Rgb(0x1A1016));
    }

    private static void WarningCircle(Pen pen, SpriteInfo s)
    {
        float rx = s.Width / 2, ry = s.Height / 2;
        pen.Ellipse(0, 0, rx, ry, Rgb(0xFF2A2A, 0.35f));
        pen.Ellipse(0, 0, rx * 0.72f, ry * 0.72f, Rgb(0xFF2A2A, 0.3f));
        pen.Ellipse(0, 0, rx * 0.3f, ry * 0.3f, Rgb(0xFFE0E0, 0.35f));
    }

    // Laid out from the boss toward -x for a positive x scale, which is the side a boss facing left charges;
    // the chevrons point along the lane.
    private static void WarningLine(Pen pen, SpriteInfo s)
    {
        pen.Rect(-s.Width, s.Bottom, 0, s.Top, Rgb(0xFF2A2A, 0.55f));
        pen.Rect(-s.Width, s.Bottom * 0.3f, 0, s.Top * 0.3f, Rgb(0xFFE0E0, 0.45f));
        float step = s.Width / 8;
        for (float x = -step * 0.5f; x > -s.Width + step * 0.4f; x -= step)
            pen.Tri(new Vector2(x, s.Top * 0.8f), new Vector2(x - step * 0.45f, 0), new Vector2(x, s.Bottom * 0.8f),
                Rgb(0xFFFFFF, 0.5f));
    }

    private static void HitSpark(Pen pen, EffectInfo e)
    {
        float p = e.Progress;
        if (p >= 1) return;
        float r = 40 * (0.4f + p);
        for (int i = 0; i < 6; i++)
        {
            float a = (i * 60 + (e.Seed % 60)) * MathF.PI / 180;
            pen.Line(MathF.Cos(a) * r * 0.3f, MathF.Sin(a) * r * 0.3f, MathF.Cos(a) * r, MathF.Sin(a) * r, 6 * (1 - p),
                Rgb(0xFFF2A8, 1 - p));
        }
        pen.Circle(0, 0, 14 * (1 - p), Rgb(0xFFFFFF, 1 - p));
    }

    private static void ArtifactAura(Pen pen, EffectInfo e)
    {
        float pulse = 0.5f + 0.5f * MathF.Sin(pen.Clock * 4);
        pen.Ellipse(0, 20, 150, 36, Rgb(0xFFD24A, 0.18f + 0.12f * pulse));
        pen.Arc(0, 150, 160 + pulse * 10, 8, 200, 340, Rgb(0xFFE27A, 0.35f));
    }
}
