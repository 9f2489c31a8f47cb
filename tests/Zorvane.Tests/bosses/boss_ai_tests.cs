/*
 * Checks how a boss decides: what each roll does, how long it takes, and what stops it deciding.
 * Most tests use a boss from Still, whose own loop is stopped; they set its reach flags and run a
 * single boss_pass with a chosen roll through Pass. The others use Boss, whose loop keeps running,
 * and write 100 into ai_ran to see whether it draws again. RangeRandom fixes the draws a test
 * depends on. Times are given as narrow ranges because the clock moves in whole frames.
 */
using Zorvane.Platform;
using static Zorvane.Tests.bosses.BossKit;

namespace Zorvane.Tests.bosses;

public class boss_ai_tests
{
    /// <summary>Seconds into the pass at which the body collider went off.</summary>
    private static List<float> ColliderOffs(TestGame game, monster_script s, int roll, Action<float>? each = null)
    {
        var offs = new List<float>();
        // Starting from true means that a collider already off at the first frame is noted there;
        // after that only a change from on to off counts.
        bool was = true;
        Pass(game, s, roll, t =>
        {
            each?.Invoke(t);
            bool on = s.this_BoxCollider2D.Enabled;
            if (!on && was) offs.Add(t);
            was = on;
        });
        return offs;
    }

    // With every other draw at its lowest, a blow's loss of hit points tells its power.
    private static void StruckWith(TestGame game, int power, int loss)
    {
        // Strikes her once with a power, measures the loss and gives the hit points back, so both
        // calls below start from the same state. player_super_bool is lowered first so that it
        // can't affect the blow.
        int Loss(int p)
        {
            int hp = game_manager.player_hp_now;
            player_script.player_super_bool = false;
            game.Manager.player_damage(p, 1);
            int lost = hp - game_manager.player_hp_now;
            game_manager.player_hp_now = hp;
            return lost;
        }
        Assert.Equal(Loss(power), loss);
        // Powers 3 and 4 must cost different amounts, or the match above would say nothing about
        // which one was used.
        Assert.NotEqual(Loss(power == 3 ? 4 : 3), loss);
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("behind")]
    public void a_swing_turns_attacks_and_misses_a_heroine_who_leaves_close_reach_in_the_wind_up(string how)
    {
        using var game = Arena();
        var s = Still(game, "ogre");
        s.attack_ready = true;
        var o = s.monster_obj.Transform;
        // The body is set facing away from her, with a scale of -300 and direction 1, so the 300
        // and -1 checked below prove that the swing turned it.
        o.LocalScale = new Vector3(-300, o.LocalScale.Y, o.LocalScale.Z);
        s.monster_direct = 1;
        int hp = game_manager.player_hp_now;
        string? first = null;
        var offs = ColliderOffs(game, s, 3, t =>
        {
            first ??= State(s);
            // At 0.3 seconds the swing is still winding up, as the blow falls at about 0.7. In the
            // other case the flag stays up for the whole swing.
            if (t >= 0.3f && how == "leaves") s.attack_ready = false;
        });
        // A following pass with the idle roll 6 should take no time. The -1 makes the last check
        // fail if the collider did not go off exactly once.
        float total = offs.Count == 1 ? Pass(game, s, 6) : -1;

        Assert.Equal("attack", first);
        Assert.Equal(300, o.LocalScale.X);
        Assert.Equal(-1, s.monster_direct);
        if (how == "leaves") Assert.Equal(hp, game_manager.player_hp_now);
        else
        {
            // The body turns back to her every step while it swings, so from behind the blow still lands.
            Assert.True(game_manager.player_hp_now < hp);
        }
        Assert.Single(offs);
        Assert.InRange(offs[0], 0.68f, 0.76f);
        Assert.Equal(0, total);
    }

    [Theory]
    [InlineData("ogre", 3)]
    [InlineData("medusa", 4)]
    public void a_swing_that_still_reaches_her_hits_with_power_3_or_4_for_a_world_boss_and_closes_in_a_second(string kind, int power)
    {
        using var game = Arena();
        // With the other draws at their lowest, the loss is repeatable, so StruckWith can strike
        // again and compare.
        RangeRandom.Install().Lowest();
        var s = Still(game, kind);
        s.attack_ready = true;
        int hp = game_manager.player_hp_now;
        int struck_power = 0;
        float struck_at = 0;
        float total = Pass(game, s, 5, t =>
        {
            // Only the first loss is kept; the zero in struck_at marks that none has been seen.
            if (struck_at == 0 && game_manager.player_hp_now < hp)
            {
                struck_at = t;
                struck_power = hp - game_manager.player_hp_now;
            }
        });

        Assert.InRange(struck_at, 0.68f, 0.74f);
        StruckWith(game, power, struck_power);
        Assert.InRange(total, 1.73f, 1.82f);
    }

    [Fact]
    public void in_second_reach_only_a_world_boss_swings_with_power_4_and_an_ordinary_boss_only_blinks_its_collider()
    {
        using var game = Arena();
        RangeRandom.Install().Lowest();
        var medusa = Still(game, "medusa");
        medusa.attack_ready_2 = true;
        int hp = game_manager.player_hp_now;
        int struck = 0;
        string? first = null;
        float total = Pass(game, medusa, 5, t =>
        {
            first ??= State(medusa);
            if (struck == 0 && game_manager.player_hp_now < hp) struck = hp - game_manager.player_hp_now;
        });
        Assert.Equal("attack", first);
        StruckWith(game, 4, struck);
        // This swing takes about 0.8 seconds less than the one in close reach, which ends after
        // 1.73 to 1.82.
        Assert.InRange(total, 0.93f, 1.02f);

        using var game2 = Arena();
        var lizard = Still(game2, "lizardman");
        lizard.attack_ready_2 = true;
        // Read again, since the medusa's blow has lowered the earlier value and a new arena has
        // been set up.
        hp = game_manager.player_hp_now;
        var states = new HashSet<string>();
        var offs = new List<float>();
        bool was = true;
        total = Pass(game2, lizard, 5, t =>
        {
            states.Add(State(lizard));
            bool on = lizard.this_BoxCollider2D.Enabled;
            if (!on && was) offs.Add(t);
            was = on;
        });
        Assert.DoesNotContain("attack", states);
        Assert.Equal(hp, game_manager.player_hp_now);
        Assert.Single(offs);
        // The collider goes off by the first frame, at about 0.017 seconds, not in the middle of a
        // swing.
        Assert.InRange(offs[0], 0, 0.02f);
        Assert.InRange(total, 0.24f, 0.3f);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    public void a_roll_of_6_or_7_does_nothing(int roll)
    {
        using var game = Arena();
        var s = Still(game, "ogre");
        s.attack_ready = true;
        s.attack_long_ready = true;
        // The walk is a marker: any animation the pass set would replace it.
        s.monster_SkeletonAnimation.SetAnimation(0, "walk", true);
        // Pass adds time only when it ticks, so 0 means that the coroutine ended within
        // StartCoroutine without waiting once.
        Assert.Equal(0, Pass(game, s, roll));
        Assert.Equal("walk", State(s));
        Assert.True(s.this_BoxCollider2D.Enabled);
    }

    [Fact]
    public void a_pause_stands_idle_for_0_4_seconds_but_not_at_a_field_limit()
    {
        using var game = Arena();
        var s = Still(game, "ogre");
        s.monster_SkeletonAnimation.SetAnimation(0, "walk", true);
        float t = Pass(game, s, 1);
        Assert.Equal("idle", State(s));
        Assert.InRange(t, 0.39f, 0.45f);

        // Held at the right limit coming in, as the step that puts it back marks it.
        float limit = s.bg_right_limit.Transform.Position.X;
        Zorvane.Tests.monsters.MonsterKit.PlaceX(s.GameObject, limit + 600);
        // Only the boss's AI is stopped, so its own step still puts it back and raises the flag,
        // here within a second.
        Until(game, () => s.bg_limit_bool, 1);
        s.monster_SkeletonAnimation.SetAnimation(0, "walk", true);
        Assert.Equal(0, Pass(game, s, 1));
        Assert.Equal("walk", State(s));
    }

    /// <summary>
    /// The rows for 9 show the cool-down's border: a count of 1 still lets the special through and
    /// 2 does not. The delay flag or a lack of long reach blocks even a roll that otherwise gets
    /// there.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, 0, true)]
    [InlineData(9, true, false, 1, true)]
    [InlineData(8, true, false, 1, true)]
    [InlineData(9, true, false, 2, false)]
    [InlineData(0, true, true, 0, false)]
    [InlineData(9, false, false, 0, false)]
    [InlineData(3, true, false, 0, false)]
    [InlineData(1, true, false, 0, false)]
    public void only_rolls_0_8_and_9_with_long_reach_and_no_cool_down_reach_the_special(int roll, bool long_reach,
        bool delay, int count, bool reached)
    {
        using var game = Arena();
        var s = Still(game, "ogre");
        s.attack_long_ready = long_reach;
        s.boss_big_attack_delay_bool = delay;
        s.boss_big_attack_count_chk = count;
        // The special's end clears the leap mark; nothing else in a pass does.
        s.boss_big_attack_bool = true;
        s.ai_ran = roll;
        // Pass is not used, because the mark is read before any frame runs. The ogre's special
        // must therefore begin and end within this call.
        s.StartCoroutine(s.boss_pass());
        Assert.Equal(!reached, s.boss_big_attack_bool);
    }

    [Fact]
    public void a_walk_adds_one_frames_time_per_shared_wait_and_ends_at_once_under_skill_6_or_in_close_reach()
    {
        using var game = Arena();
        // Draws from 3 to 6 are fixed at 6, the start nearest to 8 and so the shortest walk.
        RangeRandom.Install().Fix(3, 7, 6);
        var s = Still(game, "ogre", 1500);
        float t = Pass(game, s, 8);
        // From 6 to past 8 is two seconds of frame time, counted once every two frames.
        Assert.InRange(t, 3.95f, 4.1f);
        Assert.Equal(0, s.ai_ran_2);
        Assert.True(X(s) < 1500);

        player_script.skill_act_number = 6;
        // She is far away and no reach flag is up, so only the skill number can end this walk at
        // once.
        Assert.Equal(0, Pass(game, s, 8));
        Assert.Equal("walk", State(s));
        player_script.skill_act_number = 0;

        float at = 0;
        t = Pass(game, s, 8, u =>
        {
            // Close reach is raised one second into the walk, and the time is kept so that the
            // rest of the pass can be measured from it.
            if (u >= 1 && at == 0)
            {
                at = u;
                s.attack_ready = true;
            }
        });
        Assert.InRange(t - at, 0, 0.05f);
    }

    [Fact]
    public void under_skill_6_the_rolls_are_redrawn_from_5_to_8()
    {
        using var game = Arena();
        player_script.skill_act_number = 6;
        var s = Boss(game, "ogre", 1500);
        var seen = new HashSet<int>();
        // Twenty seconds of frames must be enough for all four rolls to turn up, as the comparison
        // below wants the whole set.
        for (int i = 0; i < 60 * 20; i++)
        {
            game.Tick();
            seen.Add(s.ai_ran);
        }
        // Zero is left out of the comparison, so this test does not judge that value.
        seen.Remove(0);
        Assert.Equal(new[] { 5, 6, 7, 8 }, seen.Order());
    }

    [Fact]
    public void with_her_down_it_queues_idle_and_decides_again_within_a_second_of_a_revive()
    {
        using var game = Arena();
        // Every roll from 0 to 9 becomes 6, which does nothing, so the boss starts no attack that
        // could disturb the timing.
        RangeRandom.Install().Fix(0, 10, 6);
        var s = Boss(game, "ogre", 1500);
        game.RunSeconds(1.5f);
        s.monster_SkeletonAnimation.SetAnimation(0, "walk", true);
        game_manager.player_hp_now = 0;
        // Gives a pass already under way time to end before the marker is written.
        game.RunSeconds(0.5f);
        // No roll from 0 to 9 can give 100, so finding it unchanged proves that nothing was drawn.
        s.ai_ran = 100;
        game.RunSeconds(3);
        Assert.Equal(100, s.ai_ran);
        Assert.Equal("idle", State(s));

        game_manager.player_hp_now = 1000;
        float t = Until(game, () => s.ai_ran != 100, 3);
        Assert.InRange(t, 0, 1.25f);
    }

    [Fact]
    public void with_the_clock_at_0_it_decides_nothing()
    {
        using var game = Arena();
        RangeRandom.Install().Fix(0, 10, 6);
        var s = Boss(game, "ogre", 1500);
        game.RunSeconds(1.5f);
        // Both forms of the battle clock are set, so that neither still shows time left.
        game_manager.battle_time_float = 0;
        game_manager.battle_time_int = 0;
        game.RunSeconds(0.5f);
        s.ai_ran = 100;
        game.RunSeconds(3);
        Assert.Equal(100, s.ai_ran);
    }

    [Theory]
    [InlineData(game_manager.state_map)]
    [InlineData(game_manager.state_main)]
    [InlineData(game_manager.state_tower)]
    public void leaving_the_battle_hides_the_boss_half_a_second_after_its_next_loop_head(string state)
    {
        using var game = Arena();
        RangeRandom.Install().Fix(0, 10, 6);
        var s = Boss(game, "ogre", 1500);
        game.RunSeconds(1.5f);
        game_manager.game_state = state;
        // Half a second runs from the next loop head, so the boss must still be there at 0.48; the
        // 0.25 after it allows for reaching that head.
        game.RunSeconds(0.48f);
        Assert.True(s.GameObject.ActiveSelf);
        game.RunSeconds(0.25f);
        Assert.False(s.GameObject.ActiveSelf);
    }

    /// <summary>
    /// At 900000 of 1000000 exactly 100000 is missing, which is not enough, and a draw of exactly
    /// 150000 heals nothing either. With 700000 and a draw of 180000 it ends at 880000.
    /// </summary>
    [Theory]
    [InlineData(900000, 180000, 900000)]
    [InlineData(700000, 150000, 700000)]
    [InlineData(700000, 180000, 880000)]
    [InlineData(500000, 199999, 699999)]
    public void the_ripper_heals_a_drawn_amount_above_150000_once_it_misses_more_than_100000(int now, int draw, int after)
    {
        using var game = Arena("world_boss", "e150");
        RangeRandom.Install().Fix(0, 200000, draw);
        var s = Still(game, "ripper");
        s.monster_hp_max = 1000000;
        s.monster_hp_now = now;
        s.attack_ready = true;
        var heal = effect_script.effect_script_singleton.ripper_heal_ParticleSystem;
        // The play count is compared with this earlier value, so plays from before the pass don't
        // matter.
        int plays = heal.PlayCount;
        var numbers = new HashSet<string>();
        // The numbers are gathered on every frame because a floating number is gone well before
        // the pass ends at about 1.5 seconds.
        float t = Pass(game, s, 4, _ =>
        {
            foreach (var n in game.Manager.damage_text_damage_script.damage_num_damage_num_script)
                if (n.GameObject.ActiveInHierarchy) numbers.Add(n.damage_num_text.Text);
        });

        Assert.Equal(after, s.monster_hp_now);
        bool healed = after != now;
        Assert.Equal(healed ? plays + 1 : plays, heal.PlayCount);
        if (healed) Assert.Equal(new Vector2(X(s), -75), new Vector2(heal.Transform.LocalPosition.X, heal.Transform.LocalPosition.Y));
        if (!healed)
        {
            // Without a heal the pass ends before its first wait, and there is no bar or number to
            // check.
            Assert.Equal(0, t);
            return;
        }
        // The black bar covers the missing part: at 880000 its scale is 0.12.
        Assert.Equal(1 - after / 1000000f, s.hp_black_bar.Transform.LocalScale.X);
        Assert.InRange(t, 1.49f, 1.55f);
        // Commas are removed so that digit grouping doesn't matter. The number shown is the amount
        // healed, not the new total.
        Assert.Contains(numbers, n => n.Replace(",", "") == draw.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
