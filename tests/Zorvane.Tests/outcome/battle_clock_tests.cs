/*
 * Runs battles frame by frame to check the countdown, its text and colour, and the result screen
 * that follows when time runs out or a tower floor is won. Most tests get a battle from
 * OutcomeKit.Battle, write the static fields of game_manager to reach a chosen moment, and then
 * advance the game with Tick or RunSeconds. Fields must be written before the frames that should
 * react to them, since objects and labels are only read after those frames have run.
 */
using Zorvane.Tests.battle;

namespace Zorvane.Tests.outcome;

public class battle_clock_tests
{
    /// <summary>
    /// The caller splits the seconds: 299 gives 4 and 59, and 9 gives 0 and 9. Only the seconds are
    /// padded, hence 0:09.
    /// </summary>
    [Theory]
    [InlineData(300, "5:00")]
    [InlineData(299, "4:59")]
    [InlineData(60, "1:00")]
    [InlineData(30, "0:30")]
    [InlineData(9, "0:09")]
    [InlineData(0, "0:00")]
    public void the_clock_reads_minutes_and_two_digit_seconds(int seconds, string text) =>
        Assert.Equal(text, game_manager.battle_time_string(seconds / 60, seconds % 60));

    [Fact]
    public void the_battle_starts_at_5_00_and_its_first_frame_of_time_reads_4_59()
    {
        // Goes through Home and Enter rather than OutcomeKit.Battle because the label must be read
        // before she has control.
        using var game = BattleGame.Home(s => s.SetInt("HEART_NOW", 5));
        BattleGame.Enter(game);
        Assert.Equal("5:00", OutcomeKit.Text(game, "battle_time_text"));
        BattleGame.UntilControl(game);
        Assert.Equal(300, game_manager.battle_time_int);
        int frames = 0;
        // The cap of 200 frames ends the loop if the clock never moves, so the test fails instead
        // of hanging.
        while (game_manager.battle_time_int == 300 && frames < 200)
        {
            game.Tick();
            frames++;
        }
        // The whole seconds are truncated: the first frame of time already reads 299.
        Assert.Equal(299, game_manager.battle_time_int);
        Assert.Equal(1, frames);
        Assert.Equal("4:59", OutcomeKit.Text(game, "battle_time_text"));
    }

    [Fact]
    public void the_blink_starts_at_exactly_30_and_not_at_31()
    {
        using var game = OutcomeKit.Battle();
        var clock = game.Get("battle_time_text").Get<Label>();
        // Starting at 31.9, the clock is near 31.4 after 0.5 s and 31.1 after 0.8 s, both still
        // reading 31 and white. Another 0.5 s brings it to about 30.6, which reads 30.
        game_manager.battle_time_float = 31.9f;
        game.RunSeconds(0.5f);
        Assert.Equal("0:31", clock.Text);
        game.RunSeconds(0.3f);
        Assert.Equal(game_manager.color_white, clock.Color);

        game.RunSeconds(0.5f);
        Assert.Equal("0:30", clock.Text);
        // Colours are gathered over 30 frames because a blinking label shows only one of them in
        // any single frame.
        var seen = new HashSet<Color>();
        for (int i = 0; i < 30; i++)
        {
            game.Tick();
            seen.Add(clock.Color);
        }
        Assert.Contains(game_manager.color_red, seen);
        Assert.Contains(game_manager.color_yellow, seen);
    }

    [Theory]
    [InlineData("down")]
    [InlineData("inventory")]
    [InlineData("leave_pop_up")]
    public void the_clock_stands_still_while_she_is_down_and_outside_the_flow_state_battle(string why)
    {
        using var game = OutcomeKit.Battle();
        game_manager.battle_time_float = 120.5f;
        game.Tick();
        // Taken after one frame, so it lies just under 120.5, and the later comparison is exact.
        float left = game_manager.battle_time_float;
        if (why == "down") game_manager.player_hp_now = 0;
        else game_manager.game_state = why == "inventory" ? "inven" : "battle_out_pop";

        game.RunSeconds(2);
        Assert.Equal(left, game_manager.battle_time_float);
        Assert.Equal(120, game_manager.battle_time_int);
        Assert.Equal("2:00", OutcomeKit.Text(game, "battle_time_text"));

        // Both causes are undone whichever case ran. From about 120.5, another 1.1 s leaves 119.4,
        // so the clock must have resumed from where it stood.
        game_manager.player_hp_now = game_manager.player_hp_max;
        game_manager.game_state = "battle";
        game.RunSeconds(1.1f);
        Assert.Equal(119, game_manager.battle_time_int);
    }

    [Fact]
    public void at_0_the_time_is_out_with_the_timeout_banner_and_home_and_map_rise_to_minus_190()
    {
        using var game = OutcomeKit.Battle();
        // Half a second is left and 0.6 s are run, so the clock reaches 0 by itself and the
        // time-out follows from play, not from a direct call.
        game_manager.battle_time_float = 0.5f;
        game.RunSeconds(0.6f);

        Assert.Equal("0:00", OutcomeKit.Text(game, "battle_time_text"));
        Assert.False(player_script.player_control_bool);
        Assert.Equal("idle", BattleGame.Body(game).AnimationName);
        var banner = game.Get("clear_spine_obj");
        Assert.True(banner.ActiveSelf);
        Assert.Equal("timeout", banner.Get<SkeletonAnimation>().Skin);
        Assert.Equal("levelup", banner.Get<SkeletonAnimation>().AnimationName);
        Assert.False(game.Get("atk_btn_set_obj").ActiveSelf);
        Assert.False(game.Get("potion_btn").ActiveSelf);

        game.RunSeconds(1.2f);
        Assert.True(game.Get("clear_btn_set").ActiveSelf);
        Assert.True(game.Get("clear_home_btn").ActiveSelf);
        Assert.True(game.Get("clear_map_btn").ActiveSelf);
        Assert.False(game.Get("tower_next_btn_obj").ActiveSelf);
        Assert.False(game.Get("gold_bonus_obj").ActiveSelf);
        Assert.Equal(-190, OutcomeKit.Y(game, "clear_home_btn"));
        Assert.Equal(-190, OutcomeKit.Y(game, "clear_map_btn"));
        Assert.Equal(0.5f, game.Get("clear_bg_black").Get<SpriteRenderer>().Color.A, 3);
        Assert.Equal(0, game_manager.battle_time_int);
    }

    [Fact]
    public void the_result_buttons_take_31_frames_from_minus_500_to_minus_190()
    {
        using var game = OutcomeKit.Battle();
        // Starts the sequence directly, with time still on the clock, so the frame count does not
        // depend on when the countdown ends.
        game.Manager.StartCoroutine(game.Manager.time_out_corou());
        game.RunSeconds(1);
        int frames = 0;
        while (OutcomeKit.Y(game, "clear_home_btn") < -190 && frames < 100)
        {
            game.Tick();
            frames++;
        }
        // The way is 310 units, so 31 frames means 10 a frame; one frame either side is tolerated.
        Assert.InRange(frames, 30, 32);
        Assert.Equal(-500, OutcomeKit.Y(game, "box_canvas_obj"));
    }

    [Fact]
    public void a_tower_floor_won_with_time_left_offers_next_and_again_and_stops_the_clock()
    {
        using var game = OutcomeKit.Battle();
        // The same coroutine serves both outcomes. With the stage set to tower and time left it
        // must show the tower buttons instead of home and map, so both fields are set before it
        // starts.
        game_manager.stage_select_string = "tower";
        game_manager.battle_time_float = 100.5f;
        game.Manager.StartCoroutine(game.Manager.time_out_corou());
        game.RunSeconds(1.6f);

        Assert.False(game.Get("clear_home_btn").ActiveSelf);
        Assert.False(game.Get("clear_map_btn").ActiveSelf);
        Assert.True(game.Get("tower_next_btn_obj").ActiveSelf);
        Assert.True(game.Get("tower_again_btn_obj").ActiveSelf);
        Assert.Equal(-190, OutcomeKit.Y(game, "tower_next_btn_obj"));
        Assert.True(game.Manager.tower_clear_bool);
        float left = game_manager.battle_time_float;
        game.RunSeconds(1);
        Assert.Equal(left, game_manager.battle_time_float);
    }

    [Fact]
    public void the_edge_arrows_follow_the_monsters_out_of_view_left_first()
    {
        using var game = OutcomeKit.Battle();
        // With both flags set the left arrow must show; clearing the left flag brings up the right
        // one, and clearing both hides the pair.
        game_manager.monster_left_pos_bool = true;
        game_manager.monster_right_pos_bool = true;
        game.Tick(2);
        Assert.True(game.Get("monster_left_pos_icon").ActiveSelf);
        game_manager.monster_left_pos_bool = false;
        game.Tick(2);
        Assert.True(game.Get("monster_right_pos_icon").ActiveSelf);
        game_manager.monster_right_pos_bool = false;
        game.Tick(2);
        Assert.False(game.Get("monster_left_pos_icon").ActiveSelf);
        Assert.False(game.Get("monster_right_pos_icon").ActiveSelf);
    }
}
