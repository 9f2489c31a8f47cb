/*
 * Covers the course of a lost battle: the banner and ten-second countdown, the return home when
 * nothing is pressed, the revive and the retry. Tests bring her down either by direct damage or
 * through OutcomeKit.Fall, then let time run and read the screen objects and the static battle
 * state. The short waits on either side of an event fix when it happens. The last test walks the
 * button tree of the battle canvas to see that the dimmed view stays complete and free of battle
 * buttons through the countdown.
 */
using Zorvane.Tests.battle;
using Zorvane.Tests.core;

namespace Zorvane.Tests.outcome;

public class game_over_tests
{
    [Fact]
    public void a_fall_to_0_shows_the_gameover_banner_the_buttons_the_count_and_the_hearts()
    {
        using var game = OutcomeKit.Battle();
        int hearts = game_manager.heart_now;
        // The damage exceeds what she has by 10, so the fall also has to work when a hit
        // overshoots 0. The attack buttons must vanish at once, before any time runs.
        game.Manager.player_hp_down(game_manager.player_hp_now + 10);
        Assert.False(game.Get("atk_btn_set_obj").ActiveSelf);
        // Together with the next wait this places the game over buttons between 1.9 and 2.05
        // seconds after the fall.
        game.RunSeconds(1.9f);
        Assert.False(game.Get("game_over_btn_set_obj").ActiveSelf);

        game.RunSeconds(0.15f);
        var banner = game.Get("clear_spine_obj").Get<SkeletonAnimation>();
        Assert.True(banner.GameObject.ActiveSelf);
        Assert.Equal("gameover", banner.Skin);
        Assert.True(game.Get("game_over_btn_set_obj").ActiveSelf);
        Assert.True(game.Get("revive_btn").ActiveSelf);
        Assert.False(game.Get("clear_btn_set").ActiveSelf);
        Assert.Equal("10", OutcomeKit.Text(game, "game_over_count_text"));
        Assert.Equal(hearts + " / 5", OutcomeKit.Text(game, "game_over_heart_text"));
        game.RunSeconds(1);
        Assert.Equal("9", OutcomeKit.Text(game, "game_over_count_text"));
    }

    [Fact]
    public void ten_seconds_without_a_press_go_home_without_the_walk_out()
    {
        using var game = OutcomeKit.Battle();
        OutcomeKit.Fall(game);
        FlowGame.Sounds(game);
        // At 9.8 seconds the count still shows 1 and the battle stands; 0.3 seconds more take it
        // past ten, to 0 and home.
        game.RunSeconds(9.8f);
        Assert.Equal("battle", game_manager.game_state);
        Assert.Equal("1", OutcomeKit.Text(game, "game_over_count_text"));

        game.RunSeconds(0.3f);
        Assert.Equal("main", game_manager.game_state);
        Assert.Equal("0", OutcomeKit.Text(game, "game_over_count_text"));
        // She is lying down, so the walk out that the home button starts for a standing heroine
        // must not be logged.
        Assert.Equal(0, BattleGame.Count("player_battle_out"));
        Assert.Contains("score_up", FlowGame.Sounds(game));

        game.RunSeconds(2);
        Assert.False(game.Get("game_over_btn_set_obj").ActiveSelf);
        Assert.True(game.Get("home_bg").ActiveSelf);
    }

    [Fact]
    public void after_one_revive_the_revive_button_is_hidden_on_the_next_game_over()
    {
        // With ads removed the click alone leads to the revive, so no video result is prepared
        // here.
        using var game = OutcomeKit.Battle(s => s.SetInt("AD_REMOVE_CHK", 1));
        OutcomeKit.Fall(game);
        game.Get("revive_btn").Get<Button>().Click();
        game.RunSeconds(3);
        Assert.Equal(1, game_manager.player_revive_chk_int);

        // The revive count is now 1, and it lasts into the second fall of the same battle, where
        // it hides the button.
        OutcomeKit.Fall(game);
        Assert.True(game.Get("game_over_btn_set_obj").ActiveSelf);
        Assert.False(game.Get("revive_btn").ActiveSelf);
    }

    [Fact]
    public void the_revive_raises_her_with_full_hit_points_and_the_clock_runs_on()
    {
        using var game = OutcomeKit.Battle();
        game_manager.battle_time_float = 200.5f;
        // One tick lets the battle work on the new time before it is noted. The exact comparison
        // after the fall then shows that the clock stands still while she lies there.
        game.Tick();
        float left = game_manager.battle_time_float;
        int revives = game_manager.achieve_revive_total;
        OutcomeKit.Fall(game);
        Assert.Equal(left, game_manager.battle_time_float);

        // Decides how the next video ends, so it has to be set before revive_start asks for one.
        game.Engine.Ads.Next = NextVideo.Rewarded;
        game.Manager.revive_start();
        // Checked before the tick that brings the reward, since this string says what the reward
        // is for.
        Assert.Equal("revive", game_manager.ad_reward_what_string);
        game.Tick();
        Assert.False(game.Get("game_over_btn_set_obj").ActiveSelf);
        Assert.False(game.Get("clear_spine_obj").ActiveSelf);
        Assert.True(game.Get("revive_light").ActiveSelf);

        game.RunSeconds(1);
        Assert.Equal(game_manager.player_hp_max, game_manager.player_hp_now);
        // She stands with full hit points and this flag set after one second; her control is
        // checked 2.5 seconds later, when the light has gone out.
        Assert.True(player_script.player_super_bool);
        Assert.True(game.Get("atk_btn_set_obj").ActiveSelf);
        game.RunSeconds(2.5f);
        Assert.False(game.Get("revive_light").ActiveSelf);
        Assert.True(player_script.player_control_bool);
        Assert.Equal(0, game.Get("clear_bg_black").Get<SpriteRenderer>().Color.A);
        Assert.Equal(1, game_manager.player_revive_chk_int);
        Assert.Equal(revives + 1, game_manager.achieve_revive_total);
        Assert.True(game_manager.battle_time_float < left);

        // The countdown stopped with the revive: ten more seconds leave her in the battle.
        game.RunSeconds(10);
        Assert.Equal("battle", game_manager.game_state);
    }

    /// <summary>
    /// A heart is spent only in the first row. With ads removed the retry is free, even at 0
    /// hearts; with neither, the battle state stays as it was and only the sound is heard.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 2, true)]
    [InlineData(1, 3, 3, true)]
    [InlineData(1, 0, 0, true)]
    [InlineData(0, 0, 0, false)]
    public void the_retry_spends_a_heart_unless_ads_are_removed_and_without_either_does_nothing(int ad_removed, int hearts,
        int hearts_after, bool restarts)
    {
        using var game = OutcomeKit.Battle();
        OutcomeKit.Fall(game);
        // Set after the fall, so that the retry is the first step here to meet these values.
        game_manager.ad_remove_chk = ad_removed;
        game_manager.heart_now = hearts;
        FlowGame.Sounds(game);

        game.Manager.battle_re_btn_click();

        Assert.Equal(hearts_after, game_manager.heart_now);
        Assert.Equal(restarts ? "battle_ready" : "battle", game_manager.game_state);
        Assert.Contains("score_up", FlowGame.Sounds(game));
        if (!restarts) return;
        if (ad_removed == 0) Assert.Equal(hearts_after + " / 5", OutcomeKit.Text(game, "game_over_heart_text"));
        Assert.False(player_script.player_control_bool);
        for (int i = 0; i < 300 && game_manager.game_state != "battle"; i++) game.Tick();
        Assert.Equal("battle", game_manager.game_state);
        Assert.Equal(game_manager.player_hp_max, game_manager.player_hp_now);
        Assert.Equal("a004", game_manager.game_map_select_string);
    }

    /// <summary>
    /// Without a walk the camera stays where the battle began; seven seconds take it beyond x 1500,
    /// where a backdrop fixed to the start would no longer cover the view.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(7f)]
    public void the_game_over_dims_the_whole_view_wherever_she_fell_and_no_battle_button_stays_on_it(float walk)
    {
        using var game = OutcomeKit.Battle();
        var right = game.Get("btn_right_obj").Get<Button>();
        right.Press();
        game.RunSeconds(walk);
        right.Release();
        game.RunSeconds(1);
        var camera = game.Get("camera_main").Get<Camera>();
        if (walk > 0) Assert.True(camera.Transform.Position.X > 1500, "the camera followed her to the right end");

        OutcomeKit.Fall(game);
        var backdrop = game.Manager.clear_bg_black_SpriteRenderer;
        var battle_ui = game.Manager.canvas_battle_ui;
        // Steps one second at a time, so each pass sees one number of the countdown and the
        // dimming is proved for all ten, not just the first.
        for (int count = 10; count >= 1; count--)
        {
            Assert.Equal(count.ToString(System.Globalization.CultureInfo.InvariantCulture), OutcomeKit.Text(game, "game_over_count_text"));
            var eye = camera.Transform.Position;
            // The camera position is the middle of the view, so half the width and half the height
            // to each side give its edges.
            var view = ScreenBox.Around(eye.X, eye.Y, camera.ViewWidth / 2, camera.ViewHeight / 2);
            Assert.True(backdrop.GameObject.ActiveInHierarchy);
            Assert.True(backdrop.Color.A >= 0.5f);
            Assert.True(ScreenBox.Of(backdrop).Contains(view), $"at {count} the backdrop {ScreenBox.Of(backdrop)} leaves part of {view} bright");
            // Only buttons that are enabled and active count as shown; their names are kept so
            // that a failure tells which one stayed.
            var shown = battle_ui.Transform.Children.SelectMany(Buttons).Where(b => b.IsActiveAndEnabled).Select(b => b.GameObject.Name);
            Assert.Empty(shown);
            game.RunSeconds(1);
        }
    }

    /// <summary>
    /// Yields a transform's own button first, then goes down through its children, also below
    /// objects that have no button themselves.
    /// </summary>
    private static IEnumerable<Button> Buttons(Transform t)
    {
        if (t.GameObject.GetComponent<Button>() is { } b) yield return b;
        foreach (var c in t.Children)
            foreach (var inner in Buttons(c)) yield return inner;
    }
}
