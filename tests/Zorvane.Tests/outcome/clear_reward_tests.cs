/*
 * Follows a won battle from its reward formula to the buttons that lead away from it. The formula
 * is checked alone, then whole wins are played through OutcomeKit, which starts the battle and
 * wins it with a given time left and power. The amounts paid are checked as differences from
 * values read before the win. The later tests cover what depends on the stage kind, such as day
 * locks, reported times and the choice of buttons, and what the buttons reset when pressed.
 */
using Zorvane.Tests.battle;

namespace Zorvane.Tests.outcome;

public class clear_reward_tests
{
    /// <summary>
    /// With 200 seconds left and power 10, gold is 200 x 10 x 0.15 = 300 and experience 200 x 0.4 x
    /// 10 x 0.1 = 80. Fractions are cut, so 250 x 1 x 0.15 = 37.5 pays 37. In the hunt and dungeon
    /// rows a power of 10 or 99 gives the same 120 and 40, while level 20 gives twice that.
    /// </summary>
    [Theory]
    [InlineData("", 200, 10, 1, 300, 80)]
    [InlineData("boss_stage", 200, 10, 1, 300, 80)]
    [InlineData("", 250, 1, 1, 37, 10)]
    [InlineData("adven", 200, 10, 1, 120, 40)]
    [InlineData("top_arrow", 200, 10, 1, 120, 40)]
    [InlineData("rabbit", 200, 99, 10, 120, 40)]
    [InlineData("dungeon_rank", 200, 99, 10, 120, 40)]
    [InlineData("dungeon_day_trap", 200, 99, 20, 240, 80)]
    [InlineData("", 0, 10, 1, 0, 0)]
    public void the_rewards_follow_the_time_left_and_the_power_or_on_hunts_and_dungeons_the_level(string kind, int t, int p,
        int lv, int gold, int exp) =>
        Assert.Equal((gold, exp), game_manager.clear_reward(kind, t, p, lv));

    /// <summary>
    /// Booster 1 doubles only the gold and booster 2 only the experience. The label shows the
    /// amount already doubled, so 600 with the mark means 600 paid, not 1200.
    /// </summary>
    [Theory]
    [InlineData(0, "300", "80", 300, 80)]
    [InlineData(1, "600<color='#5DEC67'> (X 2)</color>", "80", 600, 80)]
    [InlineData(2, "300", "160<color='#5DEC67'> (X 2)</color>", 300, 160)]
    public void the_panels_show_what_is_paid_and_a_booster_doubles_its_amount_with_the_mark(int booster, string gold_label,
        string exp_label, int gold_gain, int exp_gain)
    {
        using var game = OutcomeKit.Battle(s => s.SetInt("PLAYER_LV", 30));
        game_manager.ad_buff_num = booster;
        int gold = game_manager.gold_total, exp = game_manager.player_now_exp;

        OutcomeKit.Win(game, 200, 10, seconds: 2);

        Assert.Equal(gold_label, OutcomeKit.Text(game, "gold_bonus_count_text"));
        Assert.Equal(exp_label, OutcomeKit.Text(game, "exp_bonus_count_text"));
        Assert.Equal(gold + gold_gain, game_manager.gold_total);
        Assert.Equal(exp + exp_gain, game_manager.player_now_exp);
    }

    [Fact]
    public void at_the_level_limit_the_experience_is_0_and_none_is_added()
    {
        // Level 70 is the limit: the formula would give 80 experience here, yet the panel has to
        // show 0 and the stored value must not move.
        using var game = OutcomeKit.Battle(s => s.SetInt("PLAYER_LV", 70));
        int exp = game_manager.player_now_exp;
        OutcomeKit.Win(game, 200, 10, seconds: 2);
        Assert.Equal("0", OutcomeKit.Text(game, "exp_bonus_count_text"));
        Assert.Equal(exp, game_manager.player_now_exp);
    }

    [Fact]
    public void the_sequence_pays_the_gold_as_its_panel_settles_and_ends_with_the_box_on_the_field_and_home_and_map_at_minus_230()
    {
        using var game = OutcomeKit.Battle();
        int gold = game_manager.gold_total;
        // Stops while the gold panel is showing but has not settled, to prove that showing it does
        // not pay yet. The gold is there 0.8 seconds later, with the panel at rest at y 50.
        OutcomeKit.Win(game, 200, 10, seconds: 0.55f);
        Assert.Equal("clear", game.Get("clear_spine_obj").Get<SkeletonAnimation>().Skin);
        Assert.True(game.Get("gold_bonus_obj").ActiveSelf);
        Assert.Equal(gold, game_manager.gold_total);

        game.RunSeconds(0.8f);
        Assert.Equal(50, OutcomeKit.Y(game, "gold_bonus_obj"));
        Assert.Equal(gold + 300, game_manager.gold_total);

        var box = game.Get("box_obj");
        // The wait is bounded, so a box that never appears fails the next check instead of hanging
        // the run.
        for (int i = 0; i < 400 && !box.ActiveSelf; i++) game.Tick();
        Assert.True(box.ActiveSelf);
        Assert.Equal(-10, box.Transform.LocalPosition.Y, 3);
        // Zero decimals are compared, so the box may differ from the camera's x by a fraction.
        Assert.Equal(game.Get("camera_main").Transform.LocalPosition.X, box.Transform.LocalPosition.X, 0);
        Assert.False(game.Get("gold_bonus_obj").ActiveSelf);

        game.RunSeconds(3);
        Assert.Equal(-10, box.Transform.LocalPosition.Y, 3);
        // The hit count must start at 0 here, because the box opens after a set number of hits.
        Assert.Equal(0, game_manager.box_hit_count);
        Assert.True(game.Get("atk_btn_set_obj").ActiveSelf);
        Assert.False(game.Get("potion_btn").ActiveSelf);
        Assert.True(game.Get("clear_home_btn").ActiveSelf);
        Assert.True(game.Get("clear_map_btn").ActiveSelf);
        Assert.False(game.Get("clear_dungeon_btn").ActiveSelf);
        Assert.Equal(-230, OutcomeKit.Y(game, "clear_home_btn"));
        Assert.Equal(-100, game.Get("clear_home_btn").Transform.LocalPosition.X);
        Assert.Equal(-230, OutcomeKit.Y(game, "clear_map_btn"));
        // The stage kind is cleared while the state stays battle and the attack buttons are shown,
        // so she can still strike the box.
        Assert.Equal("", game_manager.stage_select_string);
        Assert.Equal("battle", game_manager.game_state);
    }

    [Theory]
    [InlineData("dungeon_day_boss", "DUNGEON_DAY_LOCK")]
    [InlineData("dungeon_day_arrow", "DUNGEON_DAY_ARROW_LOCK")]
    [InlineData("dungeon_day_trap", "DUNGEON_DAY_TRAP_LOCK")]
    public void a_won_day_dungeon_locks_for_the_day_gives_the_best_box_and_offers_only_home_and_the_day_screen(string kind,
        string key)
    {
        using var game = OutcomeKit.Battle(kind: kind, code: "");
        int dungeons = game_manager.achieve_dungeon_total;
        // Written again once the battle runs, so that the win is judged as this kind whatever the
        // start left in the field.
        game_manager.stage_select_string = kind;
        OutcomeKit.Win(game, 200, 10);

        Assert.Equal(1, game.Settings.GetInt(key));
        Assert.Equal(dungeons + 1, game_manager.achieve_dungeon_total);
        Assert.Equal(4, game.Manager.box_sprite_num);
        Assert.Equal("reward_box_4", game.Get("box_obj").Get<SpriteRenderer>().Sprite!.Name);
        Assert.True(game.Get("clear_home_btn").ActiveSelf);
        Assert.True(game.Get("clear_dungeon_day_btn").ActiveSelf);
        Assert.False(game.Get("clear_map_btn").ActiveSelf);
        Assert.False(game.Get("clear_dungeon_btn").ActiveSelf);
    }

    /// <summary>
    /// The time left is the score, and more is better: 200 seconds beat a best of 10.5 but not one
    /// of 200.5. The last row has a better time but no network, so nothing is sent.
    /// </summary>
    [Theory]
    [InlineData(true, 10.5f, 1)]
    [InlineData(true, 200.5f, 0)]
    [InlineData(false, 10.5f, 0)]
    public void a_time_attack_win_reports_a_better_time_only_with_network(bool online, float best, int reports)
    {
        using var game = OutcomeKit.Battle(kind: "dungeon_rank", code: "");
        game_manager.stage_select_string = "dungeon_rank";
        game_manager.dungeon_rank_my_score = best;
        dungeon_script.rank_data_save_now = "kept";
        game.Network.Reachable = online;
        // Requests made before the win are counted here and skipped below, so only those the win
        // causes are checked.
        int sent = game.Network.Sent.Count;
        OutcomeKit.Win(game, 200, 10);

        Assert.Equal(reports, game.Network.Sent.Skip(sent).Count(r => r.Path == "/datetime.php"));
        // The saved rank data is emptied in all three rows, including those where no time is sent.
        Assert.Equal("", dungeon_script.rank_data_save_now);
        Assert.True(game.Get("clear_dungeon_btn").ActiveSelf);
        Assert.False(game.Get("clear_dungeon_day_btn").ActiveSelf);
        Assert.False(game.Get("clear_map_btn").ActiveSelf);
    }

    /// <summary>
    /// Both conditions are needed: the second row fails only on the level and the third only on the
    /// stage.
    /// </summary>
    [Theory]
    [InlineData("a001", 2, true)]
    [InlineData("a001", 3, false)]
    [InlineData("a004", 1, false)]
    public void on_a001_below_level_3_she_points_at_the_box(string code, int level, bool hint)
    {
        using var game = OutcomeKit.Battle(s => s.SetInt("PLAYER_LV", level), code: code);
        OutcomeKit.Win(game, 100, 1);
        Assert.Equal(hint ? 1 : 0, BattleGame.Count("player text: clear_box"));
    }

    [Fact]
    public void the_home_button_walks_a_standing_heroine_out_and_the_tower_next_raises_the_floor_by_one()
    {
        using var game = OutcomeKit.Battle();
        // The map's draw starts from no mark at all.
        map_script.map_people_stage = "a002";
        // This flag and the map mark are set beforehand, so the checks after the click prove that
        // the button resets them.
        monster_manager.people_boss_stage_bool = true;
        game.Manager.clear_home_btn_click();
        Assert.Equal(1, BattleGame.Count("player_battle_out"));
        Assert.Equal("main", game_manager.game_state);
        Assert.Equal("", map_script.map_people_stage);
        Assert.False(monster_manager.people_boss_stage_bool);

        tower_script.floor_select_num = 7;
        game.Manager.tower_clear_bool = true;
        game.Manager.tower_next_btn_click();
        Assert.Equal(8, tower_script.floor_select_num);
        Assert.Equal("battle_ready", game_manager.game_state);
        Assert.False(game.Manager.tower_clear_bool);
        // Again keeps floor 8, where next had moved from 7 to 8.
        game.Manager.tower_again_btn_click();
        Assert.Equal(8, tower_script.floor_select_num);
    }
}
