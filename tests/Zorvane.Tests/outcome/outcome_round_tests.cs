/*
 * Plays whole rounds across several systems, where the neighbouring tests look at single steps.
 * The first goes from home into a001, through a loss, a video revive and a win, and back home,
 * checking hearts, gold, experience and the stored record on the way. Wave and clock values are
 * written by hand to reach the last wave quickly. The second taps a result button during its rise
 * and makes sure the rise does not bring the result buttons back over the map.
 */
using Zorvane.Tests.battle;

namespace Zorvane.Tests.outcome;

public class outcome_round_tests
{
    [Fact]
    public void a001_lost_revived_through_the_video_and_won_pays_by_the_clock_and_records_the_stage()
    {
        using var game = BattleGame.Home(s =>
        {
            s.SetInt("HEART_NOW", 5);
            s.SetInt("GOLD_TOTAL", 1000);
            s.SetInt("PLAYER_LV", 10);
        });
        map_script.zone_select_num = 1;
        BattleGame.Enter(game, code: "a001");
        BattleGame.UntilControl(game);
        var monsters = game.Get("monster_set").Get<monster_manager>();
        // The monsters are switched off so they take no part while the test sets hit points and
        // wave values itself.
        foreach (var m in monsters.monster_obj) m.SetActive(false);
        foreach (var m in monsters.boss_monster_obj) m.SetActive(false);
        // Entering costs one of the five hearts. The same 4 is expected after the win, since
        // neither the revive nor the win costs another.
        Assert.Equal(4, game_manager.heart_now);
        int exp = game_manager.player_now_exp;

        game.Manager.player_hp_down(game_manager.player_hp_now + 10);
        game.RunSeconds(2.1f);
        Assert.True(game.Get("revive_btn").ActiveSelf);

        // While she lay down the last wave was finished; the revive has the wave judged again.
        game_manager.wave_num = 3;
        game_manager.monster_kill_chk = 40;
        game_manager.monster_spawn_num = 0;
        game_manager.boss_die_chk_int = 0;
        game_manager.stage_monster_power = 4;
        game_manager.battle_time_float = 250.5f;
        // The whole seconds are kept in a field of their own, so both are set to agree on 250.
        game_manager.battle_time_int = 250;
        game.Engine.Ads.Next = NextVideo.Rewarded;
        game.Get("revive_btn").Get<Button>().Click();
        game.Tick();
        Assert.Equal(1, BattleGame.Count("HandleRewardedAdRewarded event received for 1 Reward"));

        game.RunSeconds(1.5f);
        Assert.True(player_script.battle_win_bool);
        // The wave is judged again after the revive, and the win it finds must start the clear
        // only once.
        Assert.Equal(1, BattleGame.Count("clear_start"));
        Assert.Equal("a001", game_manager.game_stage_clear_a);
        // The record has to reach the saved settings too, not only the static field.
        Assert.Equal("a001", game.Settings.GetString("GAME_STAGE_CLEAR_A"));

        game.RunSeconds(8);
        // t 250, P 4: gold (250 x 4) x 0.15 = 150, experience 250 x 0.4 x 4 x 0.1 = 40.
        Assert.Equal("150", OutcomeKit.Text(game, "gold_bonus_count_text"));
        Assert.Equal(1150, game_manager.gold_total);
        Assert.Equal(exp + 40, game_manager.player_now_exp);
        Assert.Equal(4, game_manager.heart_now);
        Assert.Equal(1, game_manager.player_revive_chk_int);
        Assert.Equal(0, game.Settings.GetInt("DUNGEON_DAY_LOCK"));
        Assert.True(game.Get("box_obj").ActiveSelf);

        game.Get("clear_home_btn").Get<Button>().Click();
        game.RunSeconds(2);
        Assert.Equal("main", game_manager.game_state);
        // Going home must take away all that the win put on the field: box, banner and dimming.
        Assert.False(game.Get("box_obj").ActiveSelf);
        Assert.False(game.Get("clear_spine_obj").ActiveSelf);
        Assert.Equal(0, game.Get("clear_bg_black").Get<SpriteRenderer>().Color.A);
        Assert.Equal(game_manager.player_hp_max, game_manager.player_hp_now);
    }

    [Fact]
    public void a_map_button_tapped_while_it_still_rises_leaves_no_result_buttons_over_the_map()
    {
        using var game = OutcomeKit.Battle();
        var hands = new input.Hands(game);
        // No time runs inside Win, so the loop below can catch the first tick on which the button
        // shows.
        OutcomeKit.Win(game, 200, 4, seconds: 0);
        // Tapped as soon as it shows, while it is still on its way up.
        for (int i = 0; i < 60 * 10 && !game.Manager.clear_map_btn.ActiveSelf; i++) game.Tick();
        game.Tick();
        // The button comes to rest at -230. A lower value proves that it is still moving, without
        // which the tap would test nothing special.
        Assert.True(OutcomeKit.Y(game, "clear_map_btn") < -230);
        hands.Tap("clear_map_btn");
        game.RunSeconds(4);
        Assert.Equal("map", game_manager.game_state);
        Assert.True(game.Manager.map_manager_map_script.canvas_map.ActiveSelf);
        // Checked after four seconds, which gives a rise still under way time to show the buttons
        // again if leaving did not stop it.
        Assert.False(game.Manager.clear_btn_set.ActiveInHierarchy);
    }
}
