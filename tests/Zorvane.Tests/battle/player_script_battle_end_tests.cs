/*
 * Checks the heroine's two ways out of a battle, winning it and leaving it. Each test starts from
 * BattleGame.InControl, which has already run the fade and the walk-in, switched the monsters off
 * and emptied the log, so a counted log line comes from what the test does. Most then call the win
 * or leave routine directly and run the frames, comparing flags, animation and position before and
 * after the routine's delay. The last one goes through the pop-up and its button instead, to cover
 * the whole way home.
 */
using Zorvane.Tests.core;

namespace Zorvane.Tests.battle;

public class player_script_battle_end_tests
{
    [Fact]
    public void the_victory_routine_runs_once_and_gives_control_back_after_4_s()
    {
        using var game = BattleGame.InControl();
        // She is set moving first, so that the idle state below has to come from the routine.
        player_script.move_string = "right";

        var player = BattleGame.Player(game);
        player.player_battle_win();
        // The second call comes before any frame has run, so the win flag must already block it.
        player.player_battle_win();

        Assert.Equal(1, BattleGame.Count("clear_start"));
        Assert.True(player_script.battle_win_bool);
        Assert.False(player_script.player_control_bool);
        Assert.Equal("idle", player_script.move_string);
        Assert.Equal(0, player_script.move_speed);
        Assert.Equal("idle", BattleGame.Body(game).AnimationName);
        Assert.True(game.Get("clear_btn_set").ActiveSelf);

        // 3.9 s and then 0.15 s more bracket the 4 s delay from both sides, ending at 4.05 s.
        game.RunSeconds(3.9f);
        Assert.False(player_script.player_control_bool);
        game.RunSeconds(0.15f);
        Assert.True(player_script.player_control_bool);
        Assert.False(player.player_attack_btn_press_bool);
        Assert.Equal(1, BattleGame.Count("clear_start"));
    }

    [Fact]
    public void a_won_arrow_stage_lowers_the_bow_and_clears_its_kind_after_4_s()
    {
        using var game = BattleGame.InControl(kind: "top_arrow", code: "a010");
        var body = BattleGame.Body(game);

        BattleGame.Player(game).player_battle_win();

        Assert.Equal("shoot_out", body.AnimationName);
        // The stage kind has to outlive the win itself and is emptied only when the delay ends.
        Assert.Equal("top_arrow", game_manager.stage_select_string);
        game.RunSeconds(4.05f);
        Assert.Equal("", game_manager.stage_select_string);
        Assert.Equal("idle", body.AnimationName);
    }

    [Fact]
    public void a_won_day_arrow_dungeon_clears_its_flag_after_4_s()
    {
        using var game = BattleGame.InControl(kind: "dungeon_day_arrow", code: "");
        // Confirms the flag was on in the first place, since otherwise the check after the win
        // would prove nothing.
        Assert.True(bg_script.dungeon_day_arrow_bool);

        BattleGame.Player(game).player_battle_win();
        game.RunSeconds(4.05f);

        Assert.False(bg_script.dungeon_day_arrow_bool);
        // Unlike on the top_arrow stage, the kind is kept here and only the flag is cleared.
        Assert.Equal("dungeon_day_arrow", game_manager.stage_select_string);
    }

    [Theory]
    [InlineData("battle_out_pop")]
    [InlineData("main")]
    public void outside_a_running_battle_no_victory_routine_starts(string state)
    {
        using var game = BattleGame.InControl();
        // The battle stays built and only the flow state changes, which is enough to stop the
        // routine.
        game_manager.game_state = state;

        BattleGame.Player(game).player_battle_win();

        Assert.Equal(0, BattleGame.Count("clear_start"));
        Assert.False(player_script.battle_win_bool);
    }

    [Fact]
    public void leaving_walks_her_left_for_0_6_s_then_she_stands_with_the_baby_facing_right()
    {
        using var game = BattleGame.InControl();
        // Both objects are switched on beforehand, so that finding them hidden later shows that
        // leaving did it.
        game.Get("player_icon").SetActive(true);
        game.Get("floot_battle_text_obj").SetActive(true);
        float start = BattleGame.X(game);

        BattleGame.Player(game).player_battle_out();

        Assert.False(player_script.player_control_bool);
        Assert.False(game.Get("player_icon").ActiveSelf);
        Assert.Equal("run", BattleGame.Body(game).AnimationName);
        // The sign of the X scale is the way she faces: -300 is left and 300 is right.
        Assert.Equal(-300, game.Get("player_obj").Transform.LocalScale.X);
        game.RunSeconds(1);

        // 0.6 s is 36 frames of 1/60 s, but a 32-bit sum can land on either side of the limit, so
        // the number of passes is computed the same way rather than written down. At 7 a pass she
        // covers 252 units in 36 passes, or 259 in 37.
        int passes = BattleGame.PassesToExceed(0.6f);
        Assert.Equal(start - 7 * passes, BattleGame.X(game));
        Assert.Equal("idle_baby", BattleGame.Body(game).AnimationName);
        Assert.Equal(300, game.Get("player_obj").Transform.LocalScale.X);
        Assert.False(game.Get("floot_battle_text_obj").ActiveSelf);
        Assert.False(game.Get("challenger_exp_bar_set_obj").ActiveSelf);
    }

    [Fact]
    public void leaving_with_the_baby_lying_to_her_right_walks_her_toward_it()
    {
        using var game = BattleGame.InControl();
        player_script.baby_lost_bool = true;
        var baby = game.Get("baby_obj").Transform;
        // 300 units is more than the walk covers, so the baby stays to her right throughout.
        baby.LocalPosition = new Vector3(BattleGame.X(game) + 300, baby.LocalPosition.Y, 0);
        float start = BattleGame.X(game);

        BattleGame.Player(game).player_battle_out();
        game.RunSeconds(1);

        Assert.Equal(start + 7 * BattleGame.PassesToExceed(0.6f), BattleGame.X(game));
        // The field holds the signed step of a pass, not just a direction, and keeps it after the
        // walk.
        Assert.Equal(7, BattleGame.Player(game).move_out_dir);
    }

    [Fact]
    public void leaving_an_arrow_stage_does_not_walk_her()
    {
        using var game = BattleGame.InControl(kind: "top_arrow", code: "a010");
        // This background flag marks the case in which the walk is left out; control is still
        // taken from her.
        Assert.True(bg_script.top_arrow_bg_chk_____player_end_home_go_left_run);
        float start = BattleGame.X(game);

        BattleGame.Player(game).player_battle_out();
        game.RunSeconds(1);

        Assert.Equal(start, BattleGame.X(game));
        Assert.False(player_script.player_control_bool);
    }

    [Fact]
    public void leaving_through_the_pop_up_walks_her_out_behind_the_fade_and_home()
    {
        using var game = BattleGame.InControl();
        FlowGame.PressBack(game);
        game.Tick();

        game.Get("battle_out_pop_ok").Get<Button>().Click();
        // 0.3 s is halfway through the 0.6 s walk, so she must still be running; the next 1.5 s
        // cover the rest of the way home.
        game.RunSeconds(0.3f);
        Assert.Equal("run", BattleGame.Body(game).AnimationName);
        game.RunSeconds(1.5f);

        Assert.Equal("main", game_manager.game_state);
        Assert.Equal(1, BattleGame.Count("player_battle_out"));
    }
}
