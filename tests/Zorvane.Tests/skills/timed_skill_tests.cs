/*
 * Checks the skills that run on after the press: the wind wheel, the buff and the soul with its
 * missiles. Each test starts a battle, presses a slot and follows static flags of player_script
 * frame by frame through SkillKit.While, whose condition often records or asserts as well. Two
 * clocks are kept apart: skill_act_bool covers a cast that holds her, while the flags of skills 7
 * and 9 cover the longer effect, during which another slot can be pressed. Leaving for the map
 * must end those effects early.
 */
using Zorvane.Tests.battle;

namespace Zorvane.Tests.skills;

public class timed_skill_tests
{
    [Theory]
    [InlineData("", 4f)]
    [InlineData("s032", 5f)]
    public void the_wind_wheel_spins_its_time_with_its_collider_out_a_tenth_in_every_fifth(string rune, float spin)
    {
        using var game = SkillKit.Battle(3, codes: rune);
        var wind = SkillKit.Player(game).skill_3_wind_BoxCollider2D;
        SkillKit.Press(game, 1);
        Assert.True(player_script.skill_wind_act_bool);
        Assert.Equal(1, SkillKit.Player(game).player_SkeletonAnimation.SlotAlpha("wind"));

        var on = new List<bool>();
        float spun = SkillKit.While(game, () =>
        {
            on.Add(wind.Enabled);
            // Follows the wheel's own clock and not its flag, because the flag stays up for the
            // closing part measured further down.
            return SkillKit.Player(game).skill_3_time <= spin;
        });
        Assert.InRange(spun, spin - 0.02f, spin + 0.03f);
        // Out 0.1 s, in 0.1 s: half of the spin, in runs of six frames.
        float share = on.Count(b => b) / (float)on.Count;
        Assert.InRange(share, 0.45f, 0.55f);
        // Counts the first run only. It begins with the first sample, so the collider must be out
        // from the press on, and 0.1 seconds at 60 frames a second is 6 frames, or 7 with the
        // edge.
        int run = on.TakeWhile(b => b).Count();
        Assert.InRange(run, 6, 7);

        float more = SkillKit.While(game, () => player_script.skill_wind_act_bool);
        // After the spin she is still in the wheel for a short closing part, which has to end by
        // itself.
        Assert.InRange(more, 0.2f, 0.65f);
        game.RunSeconds(0.6f);
        Assert.False(wind.Enabled);
        Assert.Equal(0, player_script.skill_act_number);
        Assert.Equal(0, SkillKit.Player(game).player_SkeletonAnimation.SlotAlpha("wind"));
    }

    [Fact]
    public void the_wind_wheels_rune_finisher_strikes_with_the_push()
    {
        using var game = SkillKit.Battle(3, codes: "s034");
        var push = SkillKit.Player(game).skill_push_col_BoxCollider2D;
        SkillKit.Press(game, 1);
        float before = SkillKit.While(game, () => !push.Enabled);
        // The finisher comes after the whole spin of 4 seconds, and the checks below show that it
        // still belongs to the wheel: flag up and number 3.
        Assert.InRange(before, 4f, 4.7f);
        Assert.True(player_script.skill_wind_act_bool);
        Assert.Equal(3, player_script.skill_act_number);
        Assert.Equal("attack_3", SkillKit.Animation(game));
    }

    [Fact]
    public void a_blow_that_would_kill_her_during_the_wheel_leaves_one_hit_point()
    {
        using var game = SkillKit.Battle(3);
        SkillKit.Press(game, 1);
        game.RunSeconds(1);
        // With 5 hit points left the blow is far more than enough to kill, so the 1 that remains
        // comes from the wheel's protection.
        game_manager.player_hp_now = 5;
        game.Manager.player_hp_down(1000000);
        Assert.Equal(1, game_manager.player_hp_now);
    }

    [Theory]
    [InlineData("", 11f)]
    [InlineData("s073", 16f)]
    public void the_buff_ends_its_time_after_its_cast(string rune, float lasts)
    {
        using var game = SkillKit.Battle(7, codes: rune);
        SkillKit.Press(game, 1);
        float cast = SkillKit.While(game, () => player_script.skill_act_bool);
        // The cast of 0.6 seconds is measured apart, since the buff's time is counted from its
        // end: 11 seconds of buff end about 11.6 after the press.
        Assert.InRange(cast, 0.59f, 0.63f);
        Assert.True(player_script.skill_7_act_bool);

        float buffed = SkillKit.While(game, () => player_script.skill_7_act_bool);

        Assert.InRange(buffed, lasts - 0.05f, lasts + 0.05f);
        Assert.Equal(0, player_script.skill_act_number);
    }

    [Fact]
    public void a_push_started_in_the_buffs_last_second_keeps_its_number_until_its_close()
    {
        using var game = SkillKit.Battle(7, 2);
        SkillKit.Press(game, 1);
        // The cast plus 10.75 of the buff's 11 seconds leaves 0.25. The push holds her for 0.4, so
        // the buff runs out in the middle of it.
        game.RunSeconds(0.6f + 10.75f);
        Assert.True(player_script.skill_7_act_bool);

        SkillKit.Press(game, 2);
        bool buff_ended_meanwhile = false;
        SkillKit.While(game, () =>
        {
            // The number is back at 0 once the action ends, so the loop stops before it compares
            // that frame.
            if (!player_script.skill_act_bool) return false;
            Assert.Equal(2, player_script.skill_act_number);
            buff_ended_meanwhile |= !player_script.skill_7_act_bool;
            return true;
        });

        // Proves that the two really overlapped; without it the test could pass with the buff
        // ending before or after the push.
        Assert.True(buff_ended_meanwhile);
        Assert.Equal(0, player_script.skill_act_number);
    }

    [Theory]
    [InlineData("", 28)]
    [InlineData("s094", 40)]
    public void the_soul_fires_four_missiles_a_second_for_its_time(string rune, int missiles)
    {
        using var game = SkillKit.Battle(9, codes: rune);
        // Gives the missiles something to aim at, 600 ahead of her.
        SkillKit.Target(game, BattleGame.X(game) + 600);
        SkillKit.MissileSounds(game);
        SkillKit.Press(game, 1);

        SkillKit.While(game, () => player_script.skill_9_act_bool);

        // Four a second make 28 in 7 seconds, and 40 in the 10 seconds that rune s094 gives.
        Assert.Equal(missiles, SkillKit.MissileSounds(game));
        Assert.Equal(0, player_script.skill_act_number);
        // The orb is put away by its height, far below the view, and not by switching the object
        // off.
        Assert.Equal(-1000, game.Get("skill_9_magic_missile_soul_obj").Transform.LocalPosition.Y);
        game.RunSeconds(1);
        Assert.Equal(0, game.Get("skill_9_magic_missile_soul_top_obj").Transform.LocalScale.X);
    }

    [Fact]
    public void the_soul_fires_nothing_while_she_has_no_hit_points_but_keeps_its_time()
    {
        using var game = SkillKit.Battle(9);
        SkillKit.Target(game, BattleGame.X(game) + 600);
        // Set before the press, so all of the firing steps run without hit points: the skill still
        // starts and lasts its time, but each step stays silent.
        game_manager.player_hp_now = 0;
        SkillKit.MissileSounds(game);
        SkillKit.Press(game, 1);

        float soul = SkillKit.While(game, () => player_script.skill_9_act_bool);

        Assert.Equal(0, SkillKit.MissileSounds(game));
        // 28 steps of 0.25 s after the orb's appearance of fifteen short waits.
        Assert.InRange(soul, 7.3f, 7.6f);
    }

    [Fact]
    public void the_soul_again_during_its_firing_starts_nothing_and_after_its_cooldown_starts_anew()
    {
        using var game = SkillKit.Battle(9);
        SkillKit.Press(game, 1);
        game.RunSeconds(2);
        SkillKit.Press(game, 1);
        Assert.True(player_script.skill_9_act_bool);
        // The second press must neither end the firing nor start the cooldown early, so both flags
        // stay as they were.
        Assert.False(skill_script.skill_1_coll_bool);

        // The cooldown's start marks the end of the firing. Only after waiting out that cooldown
        // as well is the slot pressed again.
        SkillKit.While(game, () => !skill_script.skill_1_coll_bool);
        Assert.False(player_script.skill_9_act_bool);
        SkillKit.While(game, () => skill_script.skill_1_coll_bool);
        SkillKit.Press(game, 1);
        Assert.True(player_script.skill_9_act_bool);
    }

    [Fact]
    public void leaving_for_the_map_ends_the_buff_and_the_soul_and_takes_the_orb_out_of_view()
    {
        using var game = SkillKit.Battle(7, 9);
        SkillKit.Press(game, 1);
        // The buff's cast holds her for 0.6 seconds, so the soul is pressed just after it.
        game.RunSeconds(0.7f);
        SkillKit.Press(game, 2);
        game.RunSeconds(1);
        Assert.True(player_script.skill_7_act_bool && player_script.skill_9_act_bool);

        game_manager.game_state = game_manager.state_map;
        // About two seconds after their starts neither the 11 seconds of the buff nor the 7 of the
        // soul are over, so only the change to the map can have ended them.
        game.RunSeconds(1.1f);

        Assert.False(player_script.skill_7_act_bool);
        Assert.False(player_script.skill_9_act_bool);
        Assert.Equal(-1000, game.Get("skill_9_magic_missile_soul_obj").Transform.LocalPosition.Y);
    }
}
