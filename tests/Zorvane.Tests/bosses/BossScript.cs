using Zorvane.Platform;
using Zorvane.Tests.core;

namespace Zorvane.Tests.bosses;

/// <summary>
/// A boss's special attack run as one decision pass on the fake clock, with every float draw at the middle of its
/// range, written down as it happens: each sound, each new animation, the cool-downs, the white flash, each camera
/// shake, and the rising edge of any object or flag the test names, each with its second.
/// </summary>
internal sealed class BossScript
{
    public List<(float T, string What)> Events { get; } = new();

    public float End { get; private set; }

    public float First(string what) => Events.First(e => e.What == what).T;

    public bool Has(string what) => Events.Any(e => e.What == what);

    public int Count(string what) => Events.Count(e => e.What == what);

    /// <summary>Every float draw gives the middle of its range; the integer draws stay as installed.</summary>
    public static RangeRandom Middle() => RangeRandom.Install().Fix(0, (1 << 24) + 1, 1 << 23);

    public static BossScript Run(TestGame game, monster_script s, int roll = 0, Action<float>? each = null,
        params (string Name, Func<bool> On)[] probes)
    {
        var r = new BossScript();
        var camera = game.Get("camera_main").Transform;
        float rest = camera.LocalPosition.Y;
        var white = game.Manager.bg_white;
        string anim = s.monster_SkeletonAnimation.AnimationName;
        int cool = s.boss_big_attack_count_chk;
        bool shaking = false, flashing = false;
        var was = probes.Select(p => p.On()).ToArray();
        FlowGame.Sounds(game);
        s.ai_ran = roll;
        var c = s.StartCoroutine(s.boss_pass());
        float t = 0;
        while (true)
        {
            foreach (var sound in FlowGame.Sounds(game)) r.Events.Add((t, sound));
            if (s.monster_SkeletonAnimation.AnimationName != anim)
            {
                anim = s.monster_SkeletonAnimation.AnimationName;
                r.Events.Add((t, anim));
            }
            if (s.boss_big_attack_count_chk > cool) r.Events.Add((t, "cool-down"));
            cool = s.boss_big_attack_count_chk;
            bool shakes = camera.LocalPosition.Y != rest;
            if (shakes && !shaking) r.Events.Add((t, "shake"));
            shaking = shakes;
            bool flashes = white.Color.A > 0;
            if (flashes && !flashing) r.Events.Add((t, "flash"));
            flashing = flashes;
            for (int i = 0; i < probes.Length; i++)
            {
                bool on = probes[i].On();
                if (on && !was[i]) r.Events.Add((t, probes[i].Name));
                was[i] = on;
            }
            if (c.Done)
            {
                r.End = t;
                return r;
            }
            each?.Invoke(t);
            game.Tick();
            t += Time.FrameSeconds;
            if (t > 30) throw new InvalidOperationException("the special never ended");
        }
    }
}
