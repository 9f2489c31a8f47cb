using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>The heroine, the baby she carries, the icons over her head and the battlefield backgrounds.</summary>
internal sealed class BattleLooks : ILookSet
{
    private static readonly C Skin = Rgb(0xFFDCC4), SkinShade = Rgb(0xF0BFA4);
    private static readonly C Hair = Rgb(0x7A3E2B), HairLight = Rgb(0x9A5638);
    private static readonly C Dress = Rgb(0x6C7BE0), DressDark = Rgb(0x4E5BC0), Trim = Rgb(0xFFFFFF);
    private static readonly C Stocking = Rgb(0x3A2F4F), Shoe = Rgb(0x6B3A22), Ribbon = Rgb(0xE94B6A);
    private static readonly C Eye = Rgb(0x2B1B3A);
    private static readonly C Blanket = Rgb(0xFBE3EC), BlanketEdge = Rgb(0xE3B3C6);

    public void Register(LookRegistry looks)
    {
        looks.Skeleton("heroine", Heroine, HeroineFront);
        looks.Skeleton("baby", Baby);
        looks.Skeleton("player_icon", PlayerIcon);
        looks.SpritePrefix("bg_", Battlefield);
    }

    /// <summary>How the heroine stands this instant: body lift and lean, leg and arm swing, and a whole-body turn.</summary>
    private readonly record struct Pose(float Lift, float Lean, float Legs, float ArmSwing, float Turn, bool Attack, float Strike);

    private static Pose PoseOf(SkeletonInfo k)
    {
        float t = k.T;
        float d = k.Duration > 0 ? k.Duration : 0.5f;
        float p = k.Loop ? t % d / d : Math.Clamp(t / d, 0, 1);
        switch (k.Animation)
        {
            case "b_run":
            {
                // Walking pace with the baby on her back: an easy stride.
                float ph = t * 1.7f * MathF.Tau;
                return new Pose(Math.Abs(MathF.Sin(ph)) * 6, 4, MathF.Sin(ph) * 0.7f, MathF.Sin(ph) * 0.7f, 0, false, 0);
            }
            case "run":
            {
                float ph = t * 2.8f * MathF.Tau;
                return new Pose(Math.Abs(MathF.Sin(ph)) * 12, 12, MathF.Sin(ph), MathF.Sin(ph), 0, false, 0);
            }
            case "fly":
            {
                // Winged: she skims above the ground, legs trailing.
                float bob = MathF.Sin(t * 3.2f * MathF.Tau) * 6;
                return new Pose(34 + bob, 16, -0.35f, -0.9f, 0, false, 0);
            }
            case "dash":
                return new Pose(6, 26, 0.85f, -1.2f, 0, false, 0);
            case "attack_1":
                return new Pose(0, 6 * MathF.Sin(p * MathF.PI), 0.15f, 0, 0, true, p);
            case "attack_2":
                return new Pose(0, 10 * MathF.Sin(p * MathF.PI), 0.3f, 0, -8 * MathF.Sin(p * MathF.PI), true, p);
            case "attack_3":
                // A spinning cut.
                return new Pose(8 * MathF.Sin(p * MathF.PI), 8, 0.25f, 0, -360 * p, true, p);
            case "attack_4":
                // The upper blow: she springs up with the swing.
                return new Pose(60 * MathF.Sin(p * MathF.PI), -6, 0.4f, 0, 0, true, 1 - p);
            case "attack_5":
                return new Pose(0, 16 * MathF.Sin(p * MathF.PI), 0.6f, 0, 0, true, p);
            case "run_attack":
                return new Pose(4, 24, 0.8f, 0, 0, true, p);
            case "run_dash_attack":
                return new Pose(30 * MathF.Sin(p * MathF.PI), 10, 0.5f, 0, -720 * p, true, p);
            case "combo_1":
                return new Pose(20 * MathF.Sin(p * MathF.PI), 18, 0.5f, 0, 0, true, p);
            case "combo_2":
                // The diving blow: up, then down on the foe.
                return new Pose(90 * MathF.Sin(p * MathF.PI), 20 + 30 * p, 0.2f, 0, 0, true, p);
            case "shoot" or "shoot_in" or "shoot_out":
                return new Pose(0, -4, 0.2f, -1.6f, 0, false, 0);
            case "groggy":
                return new Pose(0, 0, 0, 0.4f, -Math.Min(1, t / 0.3f) * 88, false, 0);
            case "stun_1":
                return new Pose(0, MathF.Sin(t * 40) * 2, 0, 0.15f, 0, false, 0);
            case "damage":
                return new Pose(0, -16 * MathF.Max(0, 1 - t / 0.4f), 0.2f, -0.4f, 0, false, 0);
            case "defense":
                return new Pose(0, -7, 0.35f, -1.4f, 0, false, 0);
            case "skill_1":
                // The long slash: a deep lunge with one wide cut.
                return new Pose(10 * MathF.Sin(p * MathF.PI), 30, 0.9f, 0, 0, true, p);
            case "skill_3":
                // The wind wheel: she spins round and round.
                return new Pose(14, 6, 0.3f, 0, -(t * 1080 % 360), true, t * 4 % 1);
            case "skill_4":
                // The buff: she rises a little with the blade raised high.
                return new Pose(20 * MathF.Sin(p * MathF.PI), -8, 0, -1.8f, 0, false, 0);
            case "skill_5":
                // The dash strike: low and far forward, the blade held out.
                return new Pose(4, 40, 1.2f, 0, 0, true, 0.9f);
            case "skill_6":
                // The ground smash: up, then down hard on the ground.
                return new Pose(p < 0.5f ? 120 * MathF.Sin(p * MathF.PI) : 120 * MathF.Max(0, 1 - (p - 0.5f) * 6), 12, 0.4f, 0,
                    p < 0.55f ? 0 : 10, true, p < 0.55f ? 0 : 1);
            case "skill_7":
                // The crossbow: she stands and aims.
                return new Pose(0, -2, 0.2f, -1.6f, 0, false, 0);
        }
        if (k.Is("skill"))
            return new Pose(24 * MathF.Sin(p * MathF.PI), 10, 0.4f, 0, 0, true, p);
        if (k.Is("die", "dead", "down"))
            return new Pose(0, 0, 0, 0, -Math.Min(1, t / 0.4f) * 85, false, 0);
        if (k.Is("hit", "hurt"))
            return new Pose(0, -10 * MathF.Max(0, 1 - t / 0.4f), 0, -0.3f, 0, false, 0);
        if (k.Is("attack", "swing", "mining"))
            return new Pose(0, 6 * MathF.Sin(p * MathF.PI), 0.15f, 0, 0, true, p);
        if (k.Is("run", "walk", "move"))
        {
            float ph = t * 1.7f * MathF.Tau;
            return new Pose(Math.Abs(MathF.Sin(ph)) * 6, 3, MathF.Sin(ph) * 0.7f, MathF.Sin(ph) * 0.7f, 0, false, 0);
        }
        if (k.Is("win", "victory", "joy", "jump"))
            return new Pose(Math.Abs(MathF.Sin(t * 2.2f * MathF.PI)) * 40, 0, 0.3f, -1, 0, false, 0);
        return new Pose(2 + MathF.Sin(t * MathF.Tau / 1.8f) * 3, 0, 0, MathF.Sin(t * MathF.Tau / 1.8f) * 0.08f, 0, false, 0);
    }

    /// <summary>Where the baby is: in her arms, on her back, or gone.</summary>
    private enum Carry { None, Arms, Back }

    private static Carry CarryOf(SkeletonInfo k)
    {
        if (k.Is("baby")) return k.Slot("baby") > 0 ? Carry.Arms : Carry.None;
        return k.Slot("baby_0") > 0 ? Carry.Back : Carry.None;
    }

    /// <summary>The dress follows the armour (the skin); "00" or no skin is her plain dress.</summary>
    private static (C main, C dark) DressOf(SkeletonInfo k)
    {
        if (k.Skin is "" or "default" or "00") return (Dress, DressDark);
        var c = Lighter(FromName(k.Skin, 0.5f, 0.8f), 0.1f);
        return (c, Darker(c, 0.25f));
    }

    /// <summary>True when an equipment slot shows a real piece ("img/helmet_00" is the empty one).</summary>
    private static bool Worn(SkeletonInfo k, string slot, out string piece)
    {
        piece = k.Attachment(slot) ?? "";
        return piece.Length > 0 && !piece.EndsWith("_00", StringComparison.Ordinal) && !piece.EndsWith('_');
    }

    /// <summary>The heroine facing +x, half a unit tall, drawn in thousandths of a unit from her feet.</summary>
    private static void Heroine(Pen pen, SkeletonInfo k)
    {
        var pose = PoseOf(k);
        var carry = CarryOf(k);
        var (dress, dressDark) = DressOf(k);
        bool arms = carry == Carry.Arms;
        using var milli = pen.Push(0, 0, 0, 0.001f, 0.001f);
        float shadow = k.Slot("img/wshadow");
        if (shadow > 0) pen.Ellipse(0, 0, 95, 14, Rgb(0x000000, 0.22f * shadow));
        using var body = pen.Push(0, pose.Lift, pose.Turn - pose.Lean);
        float tail = MathF.Sin(k.T * MathF.Tau / 1.8f) * 6 + pose.ArmSwing * 8;

        // What lies behind her body is drawn before it.
        using (pen.Push(-70, 395, 20 + tail))
        {
            pen.Ellipse(-10, -45, 34, 70, Hair);
            pen.Ellipse(-4, -35, 18, 45, HairLight);
        }
        if (carry == Carry.Back)
        {
            using (pen.Push(-58, 270, 70, 1.25f, 1.25f))
            using (Fade(pen, k.Slot("baby_0")))
                DrawBaby(pen, k.T, false);
            pen.Line(-40, 300, 30, 200, 10, Rgb(0xC98A5A));
        }
        if (!arms) Arm(pen, -22, 292, pose.Attack ? 30 : -pose.ArmSwing * 30, Darker(dress, 0.15f), Darker(Skin, 0.06f));

        Leg(pen, -22, 118, -pose.Legs * 28, Darker(Stocking, 0.25f));
        Leg(pen, 18, 118, pose.Legs * 28, Stocking);

        pen.Poly([V(-92, 78), V(86, 78), V(50, 215), V(-52, 215)], dress);
        pen.Poly([V(-92, 78), V(86, 78), V(78, 100), V(-84, 100)], Trim);
        pen.Poly([V(-30, 100), V(10, 100), V(4, 210), V(-22, 210)], dressDark);
        pen.RoundRect(-46, 190, 44, 306, 22, dress);
        pen.Rect(-48, 198, 46, 214, Worn(k, "belt", out var belt) ? FromName(belt, 0.5f, 0.6f) : Ribbon);
        pen.Ellipse(6, 300, 34, 13, Trim);
        pen.Rect(-9, 296, 13, 320, SkinShade);

        Head(pen, k);
        if (Worn(k, "helmet", out var helmet)) Helmet(pen, FromName(helmet, 0.35f, 0.75f));

        if (!arms)
        {
            float angle = pose.Attack ? 140 - 200 * pose.Strike : pose.ArmSwing * 30;
            using (pen.Push(18, 290, angle))
            {
                if (Worn(k, "weapon", out var weapon))
                {
                    if (weapon.StartsWith("img/pixkax", StringComparison.Ordinal)) Pickaxe(pen);
                    else Sword(pen, FromName(weapon, 0.3f, 0.9f));
                }
                Arm(pen, 0, 0, 0, dress, Skin);
            }
            if (pose.Attack && k.Animation != "mining") Slash(pen, pose.Strike);
        }
        StateMarks(pen, k);
        WindDrawing(pen, k);
    }

    /// <summary>The wind wheel's drawing round her while its slot shows: two whirling rings of pale wind.</summary>
    private static void WindDrawing(Pen pen, SkeletonInfo k)
    {
        float a = k.Slot("wind");
        if (a <= 0) return;
        using var flat = pen.Push(0, 250, 0, 1, 0.45f);
        float turn = k.T * 1200;
        for (int i = 0; i < 4; i++)
        {
            float a0 = turn + i * 90;
            pen.Arc(0, 0, 280, 26, a0, a0 + 55, Rgb(0xDFFFF6, 0.8f * a));
            pen.Arc(0, 0, 220, 14, a0 + 30, a0 + 70, Rgb(0x7FE8CF, 0.6f * a));
        }
    }

    /// <summary>What the pose alone does not tell: dizzy stars, the raised guard, the dash's streaks, the drawn bow.</summary>
    private static void StateMarks(Pen pen, SkeletonInfo k)
    {
        switch (k.Animation)
        {
            case "stun_1" or "groggy":
                if (k.Animation == "stun_1") Encased(pen, k.Attachment("stiffen"));
                for (int i = 0; i < 3; i++)
                {
                    float a = k.T * 240 + i * 120;
                    float x = MathF.Cos(a * MathF.PI / 180) * 70, y = 520 + MathF.Sin(a * MathF.PI / 180) * 18;
                    pen.Star(x, y, 20, Rgb(0xFFE066));
                }
                break;
            case "defense":
                pen.Arc(70, 260, 120, 18, -60, 60, Rgb(0xBFE3FF, 0.85f));
                break;
            case "damage" when k.T < 0.3f:
            {
                // The hit lands on her front and throws her back: a flash on the chest, streaks behind.
                float f = 1 - k.T / 0.3f;
                pen.Circle(60, 280, 90 * (1.2f - f * 0.4f), Rgb(0xFFFFFF, 0.55f * f));
                for (int i = 0; i < 6; i++)
                {
                    float a = (i * 60 + 15) * MathF.PI / 180, r0 = 40, r1 = 40 + 130 * (1.1f - f);
                    pen.Line(60 + MathF.Cos(a) * r0, 280 + MathF.Sin(a) * r0, 60 + MathF.Cos(a) * r1, 280 + MathF.Sin(a) * r1,
                        12 * f, Rgb(0xFF5A4A, f));
                }
                for (int i = 0; i < 3; i++)
                    pen.Line(-110 - i * 20, 160 + i * 90, -220 - i * 30, 160 + i * 90, 7, Rgb(0xFFFFFF, 0.6f * f));
                break;
            }
            case "dash":
                for (int i = 0; i < 4; i++)
                    pen.Line(-120 - i * 30, 120 + i * 70, -260 - i * 40, 120 + i * 70, 8, Rgb(0xFFFFFF, 0.6f - i * 0.1f));
                break;
            case "shoot" or "shoot_in" or "shoot_out":
                pen.Arc(120, 300, 90, 10, -70, 70, Rgb(0x8A5A2A));
                pen.Line(150, 216, 150, 384, 3, Rgb(0xEEEEEE));
                break;
            case "skill_7":
                // A heavy crossbow held level.
                pen.Rect(60, 290, 230, 312, Rgb(0x6B4A2A));
                pen.Arc(215, 301, 70, 10, -80, 80, Rgb(0x3E3E48));
                break;
            case "skill_4":
                // The buff's light gathering on the raised blade.
                pen.Star(30, 560, 40 + 10 * MathF.Sin(k.T * 20), Rgb(0xFFE066, 0.9f), k.T * 200);
                break;
        }
    }

    /// <summary>The baby in her arms and her near arm curled under it, over it.</summary>
    private static void HeroineFront(Pen pen, SkeletonInfo k)
    {
        var carry = CarryOf(k);
        if (carry != Carry.Arms) return;
        var pose = PoseOf(k);
        var (dress, dressDark) = DressOf(k);
        using var milli = pen.Push(0, 0, 0, 0.001f, 0.001f);
        using var body = pen.Push(0, pose.Lift, pose.Turn - pose.Lean);
        using (pen.Push(50, 250, 0, 1000f / 600, 1000f / 600))
        using (Fade(pen, k.Slot("baby")))
            DrawBaby(pen, k.T, false);
        pen.Line(20, 292, 14, 228, 30, dress);
        pen.Line(14, 222, 100, 214, 28, dress);
        pen.Rect(86, 200, 100, 228, Trim);
        pen.Circle(112, 218, 15, Skin);
        pen.Line(-14, 276, -30, 254, 22, dressDark);
        pen.Circle(-38, 246, 12, SkinShade);
    }

    /// <summary>Multiplies what is drawn until disposed by an alpha (a slot's).</summary>
    private static TintScope Fade(Pen pen, float alpha) => new(pen, alpha);

    private readonly struct TintScope : IDisposable
    {
        private readonly Pen pen;
        private readonly C saved;

        public TintScope(Pen pen, float alpha)
        {
            this.pen = pen;
            saved = pen.Tint;
            pen.Tint = Alpha(saved, Math.Clamp(alpha, 0, 1));
        }

        public void Dispose() => pen.Tint = saved;
    }

    private static void Helmet(Pen pen, C c)
    {
        pen.Pie(8, 420, 84, 0, 180, c);
        pen.Rect(-80, 412, 96, 428, Darker(c, 0.25f));
        pen.Circle(8, 506, 10, Lighter(c, 0.3f));
    }

    /// <summary>A sword held in the hand at the end of an arm pointing down the frame's -y.</summary>
    /// <summary>The mine's pickaxe in her hand: a long wooden haft and a two-pointed iron head.</summary>
    private static void Pickaxe(Pen pen)
    {
        pen.Line(4, -60, 4, -250, 12, Rgb(0x8B5A2B), false);
        pen.Poly([V(-78, -236), V(4, -226), V(86, -236), V(4, -262)], Rgb(0x7D838C));
        pen.Line(-60, -238, 60, -238, 3, Rgb(0xFFFFFF, 0.5f), false);
    }

    private static void Sword(Pen pen, C blade)
    {
        pen.Line(4, -106, 4, -60, 12, Rgb(0x6B3A22), false);
        pen.Line(-18, -110, 26, -110, 10, Rgb(0xC9A227));
        pen.Poly([V(-4, -114), V(12, -114), V(10, -250), V(4, -270), V(-2, -250)], blade);
        pen.Line(4, -120, 4, -246, 3, Rgb(0xFFFFFF, 0.6f), false);
    }

    private static void Head(Pen pen, SkeletonInfo k)
    {
        pen.Circle(-10, 382, 88, Hair);
        pen.Circle(8, 372, 72, Skin);
        pen.Ellipse(-18, 362, 12, 17, SkinShade);
        pen.Ellipse(8, 424, 78, 40, Hair);
        pen.Tri(V(30, 430), V(80, 418), V(74, 372), Hair);
        pen.Tri(V(-6, 428), V(40, 426), V(26, 384), Hair);
        pen.Ellipse(-42, 352, 16, 42, Hair);
        pen.Ellipse(-20, 440, 30, 10, HairLight);
        bool blink = (k.T + 0.7f) % 3.4f < 0.12f;
        if (blink) pen.Line(38, 368, 54, 368, 4, Eye);
        else
        {
            pen.Ellipse(46, 370, 9, 15, Eye);
            pen.Circle(49, 377, 3.5f, Rgb(0xFFFFFF));
        }
        pen.Line(36, 394, 56, 396, 3, Darker(Hair, 0.2f));
        pen.Ellipse(50, 343, 14, 7, Rgb(0xFF8FA3, 0.55f));
        pen.Line(64, 335, 72, 337, 3, Rgb(0xB0434F));
        pen.Tri(V(-40, 450), V(-78, 474), V(-74, 426), Ribbon);
        pen.Tri(V(-40, 450), V(-4, 476), V(-8, 428), Ribbon);
        pen.Circle(-40, 450, 11, Darker(Ribbon, 0.2f));
    }

    private static void Leg(Pen pen, float hipX, float hipY, float angle, C stocking)
    {
        using (pen.Push(hipX, hipY, angle))
        {
            pen.Line(0, 0, 0, -104, 24, stocking);
            pen.Ellipse(8, -112, 20, 11, Shoe);
        }
    }

    private static void Arm(Pen pen, float shoulderX, float shoulderY, float angle, C sleeve, C hand)
    {
        using (pen.Push(shoulderX, shoulderY, angle))
        {
            pen.Line(0, 0, 0, -62, 24, sleeve);
            pen.Line(0, -62, 4, -100, 18, hand);
            pen.Circle(4, -106, 13, hand);
        }
    }

    /// <summary>A bright arc in front of her during an attack.</summary>
    private static void Slash(Pen pen, float p)
    {
        if (p < 0.25f || p > 0.8f) return;
        float a = (p - 0.25f) / 0.55f;
        pen.Arc(60, 250, 130, 22 * (1 - a) + 4, 100 - 160 * a, 120 - 120 * a, Rgb(0xFFFFFF, 0.85f * (1 - a)));
    }

    private static void Baby(Pen pen, SkeletonInfo k) => DrawBaby(pen, k.T, k.Is("cry", "wake", "laugh"));

    /// <summary>The baby swaddled in a pink blanket, head towards +x, about a hundred units long.</summary>
    private static void DrawBaby(Pen pen, float t, bool awake)
    {
        float breathe = 1 + 0.03f * MathF.Sin(t * MathF.Tau / 2.4f);
        using var s = pen.Push(0, 0, 0, 1, breathe);
        pen.Ellipse(-8, 0, 54, 29, BlanketEdge);
        pen.Ellipse(-8, 1, 50, 26, Blanket);
        pen.Arc(-20, 2, 26, 4, -70, 70, BlanketEdge);
        pen.Arc(-40, 2, 22, 4, -60, 60, BlanketEdge);
        pen.Circle(36, 7, 27, BlanketEdge);
        pen.Circle(36, 7, 24, Blanket);
        pen.Circle(40, 4, 18, Rgb(0xFFE4D2));
        pen.Circle(34, 20, 5, Rgb(0x8A5A3A));
        if (awake)
        {
            pen.Circle(46, 7, 2.6f, Eye);
            pen.Ellipse(50, -4, 3.5f, 2.5f, Rgb(0xB0434F));
        }
        else
        {
            pen.Arc(46, 9, 3.5f, 1.6f, 200, 340, Eye);
            pen.Line(49, -3, 52, -3, 1.4f, Rgb(0xB0434F));
        }
        pen.Ellipse(48, 0, 4.5f, 3, Rgb(0xFF8FA3, 0.6f));
    }

    /// <summary>
    /// The icon over her head: a red exclamation (skin "e_mark") or a blue question (skin "q_mark") in a bubble that
    /// opens and closes, or the rising gold arrow of a level-up (skin "levelup").
    /// </summary>
    private static bool IsBubbleMark(string sign) => sign is "e_mark" or "q_mark" or "n_attack";
    private static bool IsLevelUp(string sign) => sign is "lv_up" or "levelup";

    /// <summary>True for the signs over her head that have a look; any other is drawn as the placeholder.</summary>
    internal static bool DrawsSign(string sign) => IsBubbleMark(sign) || IsLevelUp(sign);

    private static void PlayerIcon(Pen pen, SkeletonInfo k)
    {
        float d = k.Duration > 0 ? k.Duration : 1;
        if (!k.Loop && k.T > d && k.Animation != "bubble_on") return;
        float t = k.Loop ? k.T % d : Math.Min(k.T, d);
        float fade = k.Loop ? 1 : Math.Clamp((d - t) / Math.Min(0.25f, d * 0.3f), 0, 1);
        using var size = pen.Push(0, 0, 0, 1 / Math.Max(k.UnitScale, 1e-6f), 1 / Math.Max(k.UnitScale, 1e-6f));
        string sign = k.Animation is "bubble_on" or "bubble_off" ? k.Skin : k.Animation;
        if (IsBubbleMark(sign))
        {
            float pop = k.Animation == "bubble_off" ? Math.Clamp(1 - t / Math.Min(d, 0.3f), 0, 1)
                : t < 0.12f ? t / 0.12f * 1.25f : t < 0.22f ? 1.25f - (t - 0.12f) / 0.1f * 0.25f : 1;
            if (pop <= 0) return;
            float bob = MathF.Sin(k.T * 9) * 2;
            var ink = sign == "q_mark" ? Rgb(0x2E6BE5) : Rgb(0xE5282E);
            using (pen.Push(0, 28 + bob, 0, pop, pop))
            {
                pen.Tri(new Vector2(-8, -20), new Vector2(8, -20), new Vector2(-2, -36), Rgb(0xFFFFFF));
                pen.Circle(0, 0, 27, Darker(ink, 0.5f));
                pen.Circle(0, 0, 24, Rgb(0xFFFFFF));
                if (sign == "n_attack")
                {
                    // Her sword under a red "no": she cannot strike while the baby is away.
                    pen.Line(-9, -9, 10, 10, 5, Rgb(0xB8C2CC));
                    pen.Line(-12, -4, -4, -12, 4, Rgb(0x8A5A2B));
                    pen.Line(-13, -13, -9, -9, 4, Rgb(0x6B4420));
                    pen.Arc(0, 0, 16, 4, 0, 360, ink);
                    pen.Line(-11, 11, 11, -11, 4, ink);
                }
                else if (sign == "e_mark")
                {
                    pen.Line(0, 4, 0, 15, 9, ink);
                    pen.Circle(0, -10, 5, ink);
                }
                else
                {
                    pen.Arc(0, 7, 8, 5, -60, 200, ink);
                    pen.Line(2, 0, 0, -4, 5, ink);
                    pen.Circle(0, -11, 4, ink);
                }
            }
            return;
        }
        if (IsLevelUp(sign))
        {
            float rise = Math.Min(t, 0.8f) * 50;
            var gold = Rgb(0xF7C948, fade);
            var rim = Rgb(0x9A6A12, fade);
            using (pen.Push(0, 10 + rise))
            {
                pen.Poly([V(-30, 18), V(0, 50), V(30, 18)], rim);
                pen.Rect(-14, -20, 14, 20, rim);
                pen.Poly([V(-24, 20), V(0, 44), V(24, 20)], gold);
                pen.Rect(-10, -16, 10, 21, gold);
                pen.Text("LV UP", 0, -34, 18, gold);
            }
            for (int i = 0; i < 5; i++)
            {
                float a = i * 72 + t * 90;
                float r = 40 + 10 * MathF.Sin(t * 6 + i);
                pen.Star(MathF.Cos(a * MathF.PI / 180) * r, 30 + rise + MathF.Sin(a * MathF.PI / 180) * r, 5, Rgb(0xFFF2A8, fade * 0.9f));
            }
            return;
        }
        Placeholders.Skeleton(pen, k);
    }

    /// <summary>A battlefield "bg_&lt;n&gt;": the landscape of zone n modulo five, varied by n.</summary>
    private static void Battlefield(Pen pen, SpriteInfo s)
    {
        int n = int.TryParse(s.Name.AsSpan(3), out int v) ? Math.Abs(v) : (int)(Hash(s.Name) % 50);
        var p = Scenery.Zones[n % Scenery.Zones.Length];
        // The box is scaled so the landscape's figures-line matches the world's, wherever the box is.
        using var fit = pen.Push(0, 0, 0, s.Width / 1400f, s.Height / 700f);
        Scenery.Landscape(pen, p, -700, -350, 700, 350, (uint)(n * 7919 + 1));
        Scenery.Clouds(pen, -700, 700, 150, 300, pen.Clock, Rgb(0xFFFFFF, 0.6f), 3 + n % 3, (uint)n + 2);
        var rng = new LookRandom(n * 31 + 5);
        for (int i = 0; i < 5; i++)
        {
            float x = -650 + i * 320 + rng.Next(120);
            float h = 110 + rng.Next(80);
            switch (n % Scenery.Zones.Length)
            {
                case 1: BattlefieldBackdropLooks.DeadTree(pen, x, Scenery.Horizon - 14, h, Rgb(0x33402E)); break;
                case 2: Scenery.Palm(pen, x, Scenery.Horizon - 14, h, 0); break;
                case 3: BattlefieldBackdropLooks.BrokenColumn(pen, x, Scenery.Horizon - 14, h, Lighter(p.Near, 0.25f)); break;
                case 4: BattlefieldBackdropLooks.Crystal(pen, x, Scenery.Horizon - 14, h * 0.7f, Lighter(p.Far, 0.35f), p.Accent, 0); break;
                default: Scenery.RoundTree(pen, x, Scenery.Horizon - 14, h, Rgb(0x58B04A), 0); break;
            }
        }
    }

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>Held by medusa's gaze she stands in grey stone; by the arachne's web, wrapped in white threads.</summary>
    private static void Encased(Pen pen, string? look)
    {
        if (look == "img/stiffen")
        {
            pen.RoundRect(-150, 0, 150, 480, 60, Rgb(0x8A8A80, 0.75f));
            pen.Line(-80, 120, 20, 260, 6, Rgb(0x5A5A50, 0.8f));
            pen.Line(40, 300, 110, 400, 6, Rgb(0x5A5A50, 0.8f));
        }
        else if (look == "img/web")
        {
            for (int i = 0; i < 6; i++)
                pen.Line(-160, 40 + i * 80, 160, 80 + i * 80, 8, Rgb(0xFFFFFF, 0.8f));
            pen.Line(-140, 460, 140, 20, 8, Rgb(0xF0F0F0, 0.7f));
        }
    }
}
