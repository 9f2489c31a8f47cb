/*
 * Plays the specials of bosses that choose between two forms and checks which form a given draw
 * leads to, when it strikes and where it lands. Share or BossScript.Middle pins the float draws,
 * and this must come before the run because the draw picks the form as well as the wind-up. Ready
 * then places the boss and BossScript.Run steps the pass and records its events, while callbacks
 * move the heroine or knock the boss down on the way. The last test starts barrages straight on
 * the effect manager and follows them through leaving and re-entering the battle.
 */
using Zorvane.Platform;
using Zorvane.Tests.battle;
using Zorvane.Tests.core;
using static Zorvane.Tests.bosses.BossKit;

namespace Zorvane.Tests.bosses;

public class boss_two_form_tests
{
    /// <summary>
    /// The heroine is not placed here, so a test that depends on her x moves her itself between
    /// this call and the run.
    /// </summary>
    private static monster_script Ready(TestGame game, string kind, float x = 300)
    {
        var s = Still(game, kind, x);
        s.attack_long_ready = true;
        // Null from the lookup compares as false, so a kind without a table row starts without the
        // second reach.
        s.attack_ready_2 = boss_special_table.Find(kind)?.NeedsReach == true;
        s.monster_SkeletonAnimation.SetAnimation(0, "idle", true);
        return s;
    }

    /// <summary>Every float draw at this share of its range; the integer draws stay as installed.</summary>
    private static RangeRandom Share(double share) => RangeRandom.Install().Fix(0, (1 << 24) + 1, (int)Math.Round(share * (1 << 24)));

    public static TheoryData<string, string, float, int, float> Kinds() => new()
    {
        // kind, the strike's first animation and its second, cool-downs, end of the pass; every draw at the middle,
        // which takes the second form (t 1, or 0.5 for baphomet and ripper)
        { "arachne", "attack_big_ripper", 0, 1, 1.8f },
        { "deathworm", "attack_big_ripper", 0.5f, 1, 1.8f },
        { "cgking", "attack_big_ripper", 0, 1, 0.5f },
        { "gladiator", "attack_big_ripper", 0, 1, 1.4f },
        // Out of reach the bearwolf takes its charge form: t becomes 0.9.
        { "bearwolf", "attack_big", 0.9f, 2, 2.9f },
        { "bebop", "attack_big_ripper", 0, 2, 3.0f },
        { "baphomet", "attack_big", 0, 1, 1.0f },
        { "ripper", "attack_ready", 0, 1, 3.5f },
    };

    /// <summary>
    /// Both animation times and cool-down counts tell the forms apart: the ripper, for one, has a
    /// single cool-down in its rain but none in its teleport.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void each_two_form_kind_plays_its_second_form_on_a_middle_draw(string kind, string animation, float at, int cools, float end)
    {
        using var game = Arena();
        BossScript.Middle();
        var s = Ready(game, kind);
        var run = BossScript.Run(game, s);
        Assert.Empty(game.Engine.SequenceErrors);
        Assert.InRange(run.End, end - 0.02f, end + 0.07f);
        Assert.Equal((0f, "warning_1"), run.Events[0]);
        Assert.InRange(run.First(animation), at - 0.02f, at + 0.05f);
        Assert.Equal(cools, run.Count("cool-down"));
        Assert.True(run.Has("shake"), kind + " never shook the camera");
        Assert.False(s.boss_big_attack_bool);
    }

    [Fact]
    public void slots_and_heroine_measure_x_in_the_world_frame_so_the_teleport_compares_like_with_like()
    {
        using var game = Arena();
        var s = Still(game, "ripper", 640);
        Heroine(game, -210);
        var her = game.Get("player_obj").Transform;
        // Local and world x agree only while no parent shifts or scales the object. The teleport
        // compares the boss's x with hers, so a moved parent on either side would upset it.
        Assert.Equal(s.Transform.LocalPosition.X, s.Transform.Position.X);
        Assert.Equal(her.LocalPosition.X, her.Position.X);
        // The effects lie in the same frame: what the manager places at an x is at that x in the world.
        var e = effect_script.effect_script_singleton;
        // The 640 passed in is the boss's x, yet the first marker has to appear at her -210.
        e.ripper_ground_warning_start(640);
        Assert.Equal(-210, e.ripper_ground_warning_obj_1.Transform.Position.X);
    }

    /// <summary>
    /// The ripper lands 100 past her on the side away from where it came. From 600 with her at 200
    /// it travels toward smaller x and stops at 100; from -400 it stops at 300.
    /// </summary>
    [Theory]
    [InlineData(600, 200, 100, -300, -1)]
    [InlineData(-400, 200, 300, 300, 1)]
    public void the_teleport_puts_the_ripper_100_beyond_her_facing_her_and_strikes_where_she_stood(float from, float her,
        float to, float scale, int dir_given)
    {
        using var game = Arena();
        // The lowest draw selects the teleport; the highest, used in the rain test, selects the
        // other form.
        Share(0);
        var s = Ready(game, "ripper", from);
        Heroine(game, her);
        int facing = s.monster_direct;
        var e = effect_script.effect_script_singleton;
        bool collider_off = false;
        float? moved = null, struck = null;
        var run = BossScript.Run(game, s, 0, t =>
        {
            collider_off |= !s.this_BoxCollider2D.Enabled;
            // Exact comparison is enough, as the boss stands still until it is put in its new
            // place in one step.
            if (moved is null && X(s) != from) moved = t;
            if (struck is null && e.ripper_col_obj.ActiveSelf) struck = t;
        });
        Assert.True(collider_off);
        Assert.True(s.this_BoxCollider2D.Enabled);
        Assert.InRange(moved!.Value, 0.49f, 0.54f);
        Assert.Equal(to, X(s));
        Assert.Equal(scale, s.monster_obj.Transform.LocalScale.X);
        // Only the drawn scale turns round in the teleport. The direct field keeps its old value,
        // so code that reads it afterwards still sees the facing from before the jump.
        Assert.Equal(facing, s.monster_direct);
        Assert.InRange(struck!.Value, 0.99f, 1.06f);
        Assert.Equal(her, e.ripper_col_obj.Transform.LocalPosition.X);
        // Works back from the landing place to hers: 300 - 100 and 100 + 100 both give 200.
        Assert.Equal(to + (dir_given > 0 ? -100 : 100), e.ripper_col_obj.Transform.LocalPosition.X);
        Assert.Equal(0, run.Count("cool-down"));
        Assert.True(run.Has("flash"));
        Assert.InRange(run.End, 1.49f, 1.56f);
    }

    [Fact]
    public void a_ripper_knocked_down_in_its_teleport_stays_put_and_gets_its_body_collider_back()
    {
        using var game = Arena();
        Share(0);
        var s = Ready(game, "ripper", 600);
        Heroine(game, 200);
        var run = BossScript.Run(game, s, 0, t =>
        {
            // The collider is off while the teleport is under way, and the fall at 0.2 s comes
            // before the move at about 0.5 s. The knock-down therefore has to switch the collider
            // on again itself.
            if (t >= 0.2f && t < 0.22f) s.StartCoroutine(s.groggy_corou());
        });
        // Pushed back by the fall, never put beside her.
        Assert.True(X(s) > 150, "it went to " + X(s));
        Assert.True(s.this_BoxCollider2D.Enabled);
        Assert.False(effect_script.effect_script_singleton.ripper_col_obj.ActiveSelf);
        Assert.False(run.Has("flash"));
    }

    /// <summary>
    /// Unlike the teleport, the rain is not called off: the fall at 0.4 s comes before the first
    /// strike, which must still arrive at about 1 s.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void the_ripper_rain_comes_after_its_wind_up_through_a_knock_down_or_its_death(bool killed)
    {
        using var game = Arena();
        Share(1);
        var s = Ready(game, "ripper", 600);
        var e = effect_script.effect_script_singleton;
        float? struck = null;
        var run = BossScript.Run(game, s, 0, t =>
        {
            if (t >= 0.4f && t < 0.42f)
            {
                // Set before the knock-down starts, so that the fall already finds the boss
                // without hp.
                if (killed) s.monster_hp_now = 0;
                s.StartCoroutine(s.groggy_corou());
            }
            if (struck is null && e.ripper_col_obj_1.ActiveSelf) struck = t;
        });
        Assert.InRange(struck!.Value, 0.99f, 1.04f);
        Assert.Equal(1, run.Count("cool-down"));
        Assert.InRange(run.End, 3.49f, 3.56f);
    }

    [Fact]
    public void a_bearwolf_drawing_1_1_charges_out_of_reach_after_0_9_s_and_strikes_in_place_at_once_in_reach()
    {
        using var game = Arena();
        Share(0.7);
        var e = effect_script.effect_script_singleton;
        var s = Ready(game, "bearwolf");
        var run = BossScript.Run(game, s, 0, null, ("line", () => e.bearwolf_ground_warning_obj.ActiveSelf),
            ("circle", () => e.bearwolf_ground_warning_circle_obj.ActiveSelf));
        // Out of reach the drawn 1.1 is replaced by exactly 0.9, which is also the wait before the
        // charge.
        Assert.Equal(0.9f, s.ai_ran_2);
        Assert.Equal(0, run.First("line"));
        Assert.InRange(run.First("attack_big"), 0.88f, 0.95f);
        Assert.Equal(2, run.Count("cool-down"));

        // The second boss joins the same arena far to the left, with close reach set, so the draw
        // stays the same and only the reach decides the form.
        var s2 = Ready(game, "bearwolf", -800);
        s2.attack_ready = true;
        var run2 = BossScript.Run(game, s2, 0, null, ("circle", () => e.bearwolf_ground_warning_circle_obj.ActiveSelf));
        // Compared to three decimals because the value is worked out from a rounded share of the
        // range and need not be exactly 1.1f.
        Assert.Equal(1.1f, s2.ai_ran_2, 3);
        Assert.Equal(0, run2.First("circle"));
        Assert.Equal(0, run2.First("attack_big_ripper"));
        Assert.Equal(1, run2.Count("cool-down"));
        Assert.InRange(run2.First("flash"), 0.99f, 1.04f);
    }

    [Fact]
    public void the_gladiator_stomp_throws_six_stones_from_the_boss_toward_both_sides()
    {
        using var game = Arena();
        Share(0);
        var s = Ready(game, "gladiator", 250);
        Log.Clear();
        var run = BossScript.Run(game, s);
        var p = s.Transform.LocalPosition;
        var stones = Log.Lines.Where(l => l.StartsWith("stone_attack", StringComparison.Ordinal)).ToList();
        // Invariant formatting keeps the point as decimal sign whatever the machine's culture, so
        // the text can match the log line.
        string From(float target) => FormattableString.Invariant($"stone_attack {p.X} {p.Y} {p.Z} {target} 1");
        // The targets lie in pairs around the boss at 250: 400 away gives 650 and -150, 750 gives
        // 1000 and -500, 550 gives 800 and -300. The order of the throws is checked as well.
        Assert.Equal(new[] { 650f, -150, 1000, -500, 800, -300 }.Select(From), stones);
        // The expected wait is 0.75 * 0.7 = 0.525 s, accepted from 0.505 to 0.575.
        Assert.InRange(run.First("attack_big"), 0.75f * 0.7f - 0.02f, 0.75f * 0.7f + 0.05f);
        Assert.Contains("bomb_2", run.Events.Select(x => x.What));
    }

    [Theory]
    [InlineData("arachne")]
    [InlineData("deathworm")]
    public void a_leap_lands_on_her_place_at_the_warning_not_where_she_went(string kind)
    {
        using var game = Arena();
        BossScript.Middle();
        var s = Ready(game, kind, 500);
        Heroine(game, -100);
        BossScript.Run(game, s, 0, t =>
        {
            // The warning comes at 0, so by 0.1 s her place must already be stored; a leap that
            // read it later would end at 900.
            if (t >= 0.1f && t < 0.12f) Heroine(game, 900);
        });
        Assert.Equal(-100, s.player_pos_x);
        Assert.Equal(-100, X(s));
    }

    [Fact]
    public void the_cgking_bomb_and_the_bebop_leap_follow_their_warning_without_a_wind_up()
    {
        using var game = Arena();
        BossScript.Middle();
        var e = effect_script.effect_script_singleton;
        var s = Ready(game, "cgking");
        var run = BossScript.Run(game, s, 0, null, ("bomb", () => e.cgking_col_obj_bomb.ActiveSelf));
        Assert.Equal(0, run.First("attack_big_ripper"));
        // The bomb's strike object is out in the same instant as its animation, which leaves no
        // time for a wind-up.
        Assert.Equal(0, run.First("bomb"));
        var b = Ready(game, "bebop", -600);
        var run2 = BossScript.Run(game, b);
        Assert.Equal(0, run2.First("attack_big_ripper"));
        Assert.Equal(0, run2.First("cool-down"));
    }

    /// <summary>
    /// Stops at the moment the cover hides the scene, so what follows is checked from the earliest
    /// point at which the battle is gone.
    /// </summary>
    private static void Leave(TestGame game)
    {
        FlowGame.PressBack(game);
        game.RunSeconds(0.25f);
        game.Get("battle_out_pop_ok").Get<Button>().Click();
        var cover = game.Manager.all_black_image;
        for (int i = 0; i < 300; i++)
        {
            game.Tick();
            if (cover.Color.A > 0.9f && !game.Manager.canvas_battle_ui.ActiveSelf) return;
        }
        throw new InvalidOperationException("never full black");
    }

    [Fact]
    public void a_ripper_rain_and_cgking_balls_still_to_come_when_the_battle_is_left_strike_burst_sound_and_shake_no_more()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.ripper_ground_warning_start(0);
        e.cgking_ground_warning_start_ball(0, 1);
        e.cgking_ground_warning_start_bomb(0, 1);
        e.baphomet_ground_warning_start_thunder();
        // She steps away, so nothing knocks her down before she leaves.
        Heroine(game, 6000);
        // The drops start only after the warnings have set their places, and then run for just
        // 0.05 s, so most of what they would do is still pending when the battle is left.
        e.ripper_rock_drop_start();
        e.cgking_rock_drop_start();
        e.cgking_bomb_drop_start();
        e.baphomet_hit_start();
        game.RunSeconds(0.05f);
        Leave(game);
        var camera = game.Get("camera_main").Transform;
        GameObject[] strikes = [e.ripper_col_obj_5, e.ripper_col_obj_9, e.cgking_col_obj_4, e.cgking_col_obj_bomb,
            e.baphomet_hit_obj_7, e.cgking_ground_warning_obj_bomb];
        // Adds up the bursts of one late member from each barrage, so a single number shows
        // whether any of them went off.
        int bursts() => e.ParticleSystem_ripper_9.PlayCount + e.ParticleSystem_cgking_4.PlayCount
            + e.ParticleSystem_cgking_bomb.PlayCount + e.ground_rock_ParticleSystem_baphomet_7.PlayCount;
        int before = bursts();
        // Gives a shake that was already running time to die down; otherwise the resting height
        // would be taken from a moving camera.
        game.RunSeconds(0.6f);
        float rest = camera.LocalPosition.Y;
        FlowGame.Sounds(game);
        // Reads rest when it runs, not when it is declared, which is why the new battle's height
        // can be assigned between the two calls.
        void Quiet(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                game.Tick();
                Assert.All(strikes, o => Assert.False(o.ActiveSelf));
                Assert.Equal(rest, camera.LocalPosition.Y);
            }
            Assert.DoesNotContain(FlowGame.Sounds(game), x => x is "bomb_1" or "bomb_2" or "ripper_sound" or "thunder");
            Assert.Equal(before, bursts());
        }
        Quiet(60 * 3);
        BattleGame.Enter(game);
        // Entering a battle may place the camera at another height, so it is measured again before
        // the second watch.
        rest = camera.LocalPosition.Y;
        Quiet(60 * 3);
    }
}
