/*
 * Runs boss charges from start to end and checks how far boss and collider go, how long it takes
 * and what cuts a charge short. Most tests go through Charge, which starts boss_big_attack, ticks
 * until the coroutine is done and samples boss and collider before each tick into a Run. A test
 * can step in after a tick through the each callback, to change the animation or the time scale.
 * boss_charge_table supplies the durations and the collider that belongs to a charge name. The
 * last two tests check the collider references of the bosses and the cool-down between specials.
 */
using Zorvane.Platform;
using static Zorvane.Tests.bosses.BossKit;

namespace Zorvane.Tests.bosses;

public class boss_charge_tests
{
    /// <summary>
    /// BossMoved is signed, so a run to the left is negative and the tests negate it. ColliderFrom
    /// and ColliderTo stay NaN if the collider was never seen active, and Followed stays true in
    /// that case. StateAfter is read as the coroutine ends, before any queued animation takes over.
    /// </summary>
    private sealed record Run(float BossMoved, float ColliderFrom, float ColliderTo, bool ColliderSeen, bool Followed,
        float Seconds, bool HiddenAfter, string StateAfter);

    /// <summary>Starts a charge on a still boss set to the animation, facing dir, and runs it to its end.</summary>
    private static Run Charge(TestGame game, monster_script s, string name, float time, string animation, int dir = -1,
        Action<float>? each = null)
    {
        Face(s, dir);
        s.monster_SkeletonAnimation.SetAnimation(0, animation, false);
        // A name without a row gives no collider: the sampling below is skipped and HiddenAfter
        // comes out true.
        var row = boss_charge_table.Find(name);
        var col = row is null ? null : boss_charge_table.Object(s, row.Collider);
        float from = X(s), col_from = float.NaN, col_to = float.NaN;
        bool seen = false, followed = true;
        var c = s.StartCoroutine(s.boss_big_attack(name, time));
        float t = 0;
        while (!c.Done)
        {
            // Sampled before the tick, so the first pass sees what the coroutine did at its start,
            // with t still 0.
            if (col is { ActiveSelf: true })
            {
                if (!seen) col_from = col.Transform.LocalPosition.X;
                seen = true;
                col_to = col.Transform.LocalPosition.X;
                // One sample more than 0.01 away from the boss makes this false for good. Shock
                // waves are exempt because they leave the boss, and so is the first sample, taken
                // before any tick.
                if (!row!.ShockWave && t > 0 && MathF.Abs(col_to - X(s)) > 0.01f) followed = false;
            }
            game.Tick();
            // Adds up frame time whatever the time scale is, so a paused stretch counts toward
            // Seconds.
            t += Time.FrameSeconds;
            each?.Invoke(t);
            // Turns a charge that never finishes into a failure instead of a hanging test.
            if (t > 20) throw new InvalidOperationException("the charge did not end");
        }
        return new Run(X(s) - from, col_from, col_to, seen, followed, t, col is null || !col.ActiveSelf, State(s));
    }

    private static void Face(monster_script s, int dir)
    {
        var o = s.monster_obj.Transform;
        // A positive x scale faces left and a negative one right. Scale and monster_direct have to
        // be set together, or the boss would look one way and be told to charge the other.
        o.LocalScale = new Vector3(dir == -1 ? 300 : -300, o.LocalScale.Y, o.LocalScale.Z);
        s.monster_direct = dir;
    }

    /// <summary>
    /// The distances are speed times running time: 1500 × 0.5 s = 750 and 1500 × 0.92 s = 1380. The
    /// two gladiator rows differ only in the animation: under attack_big the clock runs its full
    /// time but the boss does not move, so the animation decides whether it runs.
    /// </summary>
    [Theory]
    [InlineData("minotaurus", "mino", boss_charge_table.MinoTime, "attack_big", 1380)]
    [InlineData("gladiator", "gladiator", boss_charge_table.ChargeTime, "attack_big_ripper", 750)]
    [InlineData("gladiator", "gladiator", boss_charge_table.ChargeTime, "attack_big", 0)]
    [InlineData("reptilian", "reptilian", boss_charge_table.ChargeTime, "attack_big", 750)]
    [InlineData("sphinx", "sphinx", boss_charge_table.ChargeTime, "attack_big", 750)]
    [InlineData("bearwolf", "bearwolf", boss_charge_table.ChargeTime, "attack_big", 750)]
    [InlineData("bebop", "bebop", boss_charge_table.ChargeTime, "attack_big", 750)]
    [InlineData("albinowolf", "albinowolf", boss_charge_table.ChargeTime, "attack_big", 750)]
    public void a_charge_runs_the_boss_at_1500_a_second_while_its_animation_plays_with_its_collider_following(string kind,
        string name, float time, string animation, float distance)
    {
        using var game = Arena();
        var s = Still(game, kind, 2000);
        var r = Charge(game, s, name, time, animation);

        // The slack of 30 covers one step more or less, which at 60 frames a second is 1500 / 60 =
        // 25.
        Assert.InRange(-r.BossMoved, distance - 30, distance + 30);
        Assert.True(r.ColliderSeen);
        // It is put at the boss only while the boss runs.
        Assert.Equal(distance > 0, r.Followed);
        Assert.True(r.HiddenAfter);
        Assert.InRange(r.Seconds, time, time + 0.06f);
        // Idle is queued behind the charge's animation.
        Assert.Equal(animation, r.StateAfter);
        game.RunSeconds(3);
        Assert.Equal("idle", State(s));
    }

    [Fact]
    public void a_wolfs_short_dash_moves_about_225_without_a_collider_and_not_at_all_under_attack()
    {
        using var game = Arena();
        var s = Still(game, "werewolf", 2000);
        var r = Charge(game, s, "werewolf", boss_charge_table.DashTime, "attack_big");
        // 225 is 0.15 s at 1500 a second, again with 30 to either side.
        Assert.InRange(-r.BossMoved, 195, 255);
        Assert.False(r.ColliderSeen);

        r = Charge(game, s, "werewolf", boss_charge_table.DashTime, "attack");
        Assert.Equal(0, r.BossMoved);
    }

    [Theory]
    [InlineData("frogking")]
    [InlineData("orcking")]
    public void a_shock_wave_moves_only_its_collider_and_runs_past_the_limit(string kind)
    {
        using var game = Arena();
        var s = Still(game, kind, 2300);
        float limit = s.bg_right_limit.Transform.Position.X;
        var r = Charge(game, s, kind, boss_charge_table.ChargeTime, "attack_big", dir: 1);
        Assert.Equal(0, r.BossMoved);
        // Set out from the boss; the first step runs as the wave starts.
        Assert.InRange(r.ColliderFrom, 2300, 2326);
        // The wave covers the 750 of an ordinary charge, from 2300 to about 3050, while the boss
        // stays where it is.
        Assert.InRange(r.ColliderTo - 2300, 720, 780);
        Assert.True(r.ColliderTo > limit);
        Assert.True(r.HiddenAfter);
    }

    [Fact]
    public void past_the_right_limit_facing_right_the_boss_stops_but_its_collider_stays_out_till_the_clock_ends()
    {
        using var game = Arena();
        var s = Still(game, "minotaurus", 2300);
        float limit = s.bg_right_limit.Transform.Position.X;
        var col = s.boss_big_attack_col_obj;
        bool out_at_end = false;
        // out_at_end is overwritten on each tick until 0.05 s before the clock ends, so it keeps
        // the last sample, when the boss has long been stopped.
        var r = Charge(game, s, "mino", boss_charge_table.MinoTime, "attack_big", dir: 1,
            each: t => { if (t < boss_charge_table.MinoTime - 0.05f) out_at_end = col.ActiveSelf; });
        // Unstopped, the boss would get to about 3680. It may pass the limit by one step of 25 at
        // most, since it halts only once it is beyond.
        Assert.InRange(X(s), limit, limit + 26);
        Assert.True(out_at_end);
        Assert.InRange(r.Seconds, boss_charge_table.MinoTime, boss_charge_table.MinoTime + 0.06f);
    }

    [Fact]
    public void a_charge_paused_by_the_time_scale_resumes_where_it_stood()
    {
        using var game = Arena();
        var s = Still(game, "reptilian", 2000);
        float paused_at = 0, paused_to = 0;
        var r = Charge(game, s, "reptilian", boss_charge_table.ChargeTime, "attack_big", each: t =>
        {
            if (t is > 0.2f and < 1.2f)
            {
                // The scale is still 1 on the first tick of the window, so paused_at is noted
                // once; paused_to is renewed until the window closes. Being equal, they show no
                // movement at all during the pause.
                if (Time.TimeScale == 1) paused_at = X(s);
                Time.TimeScale = 0.0001f;
                paused_to = X(s);
            }
            else Time.TimeScale = 1;
        });
        Assert.Equal(paused_at, paused_to);
        Assert.InRange(-r.BossMoved, 720, 780);
        // Half a second of charge plus about one second of pause. The full distance above shows
        // that the pause cost the charge none of its running time.
        Assert.InRange(r.Seconds, 1.45f, 1.6f);
    }

    [Fact]
    public void a_knock_down_ends_the_charge_and_a_name_outside_the_table_does_nothing()
    {
        using var game = Arena();
        var s = Still(game, "minotaurus", 2000);
        // The window of 0.02 s is wider than a frame at 60 a second, so a tick falls into it. The
        // charge must then end within a few frames instead of at MinoTime.
        var r = Charge(game, s, "mino", boss_charge_table.MinoTime, "attack_big",
            each: t => { if (t is > 0.2f and < 0.22f) s.monster_SkeletonAnimation.SetAnimation(0, "groggy", false); });
        Assert.InRange(r.Seconds, 0.2f, 0.26f);
        Assert.True(r.HiddenAfter);

        // The minotaurus charges under the name "mino"; its kind name has no entry, so the
        // coroutine is done at once, before any tick.
        var c = s.StartCoroutine(s.boss_big_attack("minotaurus", 1));
        Assert.True(c.Done);
        Assert.All(boss_charge_table.Colliders, k => Assert.False(boss_charge_table.Object(s, k.Field).ActiveSelf));
    }

    [Fact]
    public void a_charge_through_her_hurts_her_by_its_hit_object()
    {
        using var game = Arena();
        int hp = game_manager.player_hp_now;
        var s = Still(game, "minotaurus", 500);
        // Charge faces the boss left by default, so from 500 it sweeps toward lower x and passes
        // her on the way.
        Charge(game, s, "mino", boss_charge_table.MinoTime, "attack_big");
        Assert.True(game_manager.player_hp_now < hp);
    }

    [Fact]
    public void each_charge_collider_bears_its_hit_object_name_and_the_effect_managers_references_point_to_them()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        foreach (var boss in game.Manager.monster_set_monster_manager.boss_monster_script)
            foreach (var c in boss_charge_table.Colliders)
            {
                var o = boss_charge_table.Object(boss, c.Field);
                Assert.Equal(c.HitName, o.Name);
                // Asks for the same object, not one of the same name. As this runs for each boss
                // script against one effect manager, the bosses have to share these colliders.
                if (c.EffectField is not null) Assert.Same(o, effect_cancel_table.Object(e, c.EffectField));
            }
        // Both sides are sorted, so order is free, but a field missing from either list fails.
        // Colliders without an effect field are null here and dropped by OfType.
        Assert.Equal(effect_cancel_table.ChargeColliders.Order(),
            boss_charge_table.Colliders.Select(c => c.EffectField).OfType<string>().Order());
    }

    [Fact]
    public void one_cool_down_blocks_the_next_special_3_s_and_two_1_2_s_apart_allow_it_3_s_after_the_first()
    {
        using var game = Arena();
        var s = Still(game, "minotaurus", 2000);
        // A special needs both: the flag down and no more than one cool-down still counting.
        bool Allowed() => !s.boss_big_attack_delay_bool && s.boss_big_attack_count_chk <= 1;

        s.StartCoroutine(s.boss_big_attack_delay_bool_start());
        Assert.False(Allowed());
        float t = Until(game, Allowed, 5);
        Assert.InRange(t, 2.98f, 3.05f);

        s.StartCoroutine(s.boss_big_attack_delay_bool_start());
        game.RunSeconds(1.2f);
        s.StartCoroutine(s.boss_big_attack_delay_bool_start());
        Assert.Equal(2, s.boss_big_attack_count_chk);
        t = Until(game, Allowed, 5);
        // The first cool-down ends 3 s after its start, which is 3 - 1.2 = 1.8 s after the second
        // began. The second is still counting then, so the count is 1, and that does not block.
        Assert.InRange(t, 1.78f, 1.85f);
        Assert.Equal(1, s.boss_big_attack_count_chk);
        Until(game, () => s.boss_big_attack_count_chk == 0, 2);
    }
}
