/*
 * Turns an animation's name and clock into the numbers the body drawings read: lift, angles in
 * degrees, and strengths from 0 to 1. Of works from its arguments alone, so the same moment gives
 * the same pose. Names it does not know fall through to a breathing stance, or to lying when
 * GettingUp.Lying says so.
 */
using System.Numerics;
using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>How a monster stands this instant, from its animation name and time.</summary>
internal readonly record struct MonsterPose(string Name, float T, float Lift, float Tilt, float Squash, float Step,
    float Arm,
    float Strike, float Fall, float Charge, float Hurt, float Flap)
{
    public static MonsterPose Of(SkeletonInfo k, MonsterLook look)
    {
        float t = k.T, d = k.Duration > 0 ? k.Duration : 0.6f;
        // p is the share of the animation played. With a Duration of 0.8 and T at 2.0, a loop
        // gives 0.5, while a single run stays at 1.
        float p = k.Loop ? t % d / d : Math.Clamp(t / d, 0, 1);
        float flap = MathF.Sin(t * MathF.Tau * 3.2f);
        // Fliers hover at a quarter of their height, bobbing 12 either way.
        float hover = look.Flies ? look.Height * 0.25f + MathF.Sin(t * MathF.Tau / 1.2f) * 12 : 0;
        float breathe = MathF.Sin(t * MathF.Tau / 1.6f);
        switch (k.Animation)
        {
            case "walk":
            {
                float ph = MathF.Sin(t * MathF.Tau * 1.6f);
                return new(k.Animation, t, hover + MathF.Abs(ph) * 14, -4, 1, ph, 20 + ph * 15, 0, 0, 0, 0, flap);
            }
            case "attack" or "attack_big" or "attack_big_ripper":
            {
                // Raised over the head, then brought down in front.
                float arm = p < 0.4f ? 20 + 140 * (p / 0.4f) : 160 - 150 * MathF.Min(1, (p - 0.4f) / 0.3f);
                float strike = p is > 0.42f and < 0.85f ? 1 - (p - 0.42f) / 0.43f : 0;
                float lean = p < 0.4f ? 5 : -12;
                bool big = k.Animation != "attack";
                return new(k.Animation, t, hover, big ? lean * 1.5f : lean, 1, 0, arm, strike, 0, big ? 1 : 0, 0, flap);
            }
            case "attack_jump" or "attack_fly":
                return new(k.Animation, t, hover + MathF.Sin(p * MathF.PI) * look.Height * 0.6f, -15, 1, 0.6f, 140,
                    p > 0.6f ? 1 : 0,
                    0, 0, 0, flap);
            case "attack_ready":
                return new(k.Animation, t, hover, 8, 0.93f, 0, 150, 0, 0, 0.6f + 0.4f * MathF.Sin(t * 14), 0, flap);
            case "damage":
            {
                // Runs on seconds, not on p: the recoil is gone after 0.35 s whatever the
                // Duration.
                float h = MathF.Max(0, 1 - t / 0.35f);
                return new(k.Animation, t, hover, 16 * h, 1 - 0.06f * h, 0, -20, 0, 0, 0, h, flap);
            }
            case "groggy" or "fly_groggy":
            {
                // Falling also takes 0.35 s; hover and wingbeat fade out with it.
                float f = MathF.Min(1, t / 0.35f);
                return new(k.Animation, t, hover * (1 - f), 80 * f, 1, 0, -40, 0, f, 0, 0, flap * (1 - f));
            }
            default:
            {
                float lying = GettingUp.Lying(k);
                if (lying > 0) return new(k.Animation, t, hover * (1 - lying), 80 * lying, 1 - 0.08f * lying, 0, -40 * lying, 0, lying, 0, 0, flap);
                return new(k.Animation, t, hover, 0, 1 + 0.02f * breathe, 0, 20 + breathe * 4, 0, 0, 0, 0, flap);
            }
        }
    }
}
