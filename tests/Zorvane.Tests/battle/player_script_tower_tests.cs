/*
 * Checks what the tower adds to a battle: recording a won floor, going on to the next one, and the
 * floor banner and challenger bar that move in when control is handed over. The winning tests call
 * player_tower_next in a running battle and read the static record, the saved setting and the log.
 * The display tests start from home instead, because the floor or challenger values must be set
 * before the battle is entered. From the handover on they count frames, since both objects take
 * their first step in that same pass.
 */
namespace Zorvane.Tests.battle;

public class player_script_tower_tests
{
    /// <summary>
    /// Floors 1, 2 and 3 have forms of their own; the larger ones here take "th" whatever their
    /// last digit, so 21 gives 21th.
    /// </summary>
    [Theory]
    [InlineData(1, "FIRST FLOOR")]
    [InlineData(2, "SECOND FLOOR")]
    [InlineData(3, "3rd FLOOR")]
    [InlineData(4, "4th FLOOR")]
    [InlineData(21, "21th FLOOR")]
    [InlineData(123, "123th FLOOR")]
    public void the_floor_banner_names_the_floor(int floor, string text)
    {
        Assert.Equal(text, player_script.floor_banner_text(floor));
    }

    /// <summary>
    /// A win at or above the record stores the floor after it: 100 with a record of 80 gives 101,
    /// while 50 with a record of 60 changes nothing. A report needs a new record too: 50, 100, 450,
    /// 500 and 501 send one, 49 and 475 do not, nor does 50 below a record of 60.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 51, 1)]
    [InlineData(49, 49, 50, 0)]
    [InlineData(100, 80, 101, 1)]
    [InlineData(450, 450, 451, 1)]
    [InlineData(475, 475, 476, 0)]
    [InlineData(500, 500, 501, 1)]
    [InlineData(501, 501, 502, 1)]
    [InlineData(50, 60, 60, 0)]
    public void a_won_floor_records_a_new_highest_floor_and_reports_milestones(int floor, int highest, int stored, int reports)
    {
        using var game = BattleGame.InControl(kind: "tower", code: "");
        tower_script.floor_select_num = floor;
        game_manager.tower_clear_floor = highest;
        var tower = game.Manager.tower_manager_tower_script;
        tower.tower_join_bool = true;
        // Building the game and its battle writes to the log too, so it is emptied to let the
        // counts below cover only the win.
        Log.Clear();

        BattleGame.Player(game).player_tower_next();
        game.Tick();

        Assert.Equal(stored, game_manager.tower_clear_floor);
        // The setting is written only with a new record; otherwise it was never saved in this game
        // and reads as 0.
        Assert.Equal(stored == highest ? 0 : stored, game.Settings.GetInt("TOWER_CLEAR_FLOOR"));
        Assert.Equal(reports, BattleGame.Count("!!!! tower_data_send !!!!"));
        // The medal check sees the highest floor from before the win, and only a new highest floor asks it.
        Assert.Equal(stored != highest && highest % 10 == 0 ? 1 : 0, game_manager.medal_total);
        // Depends on the floor alone: floor 50 opens it even where the record is already 60.
        Assert.Equal(floor % 10 == 0, tower.potal_obj.ActiveSelf);
        Assert.Equal(1, BattleGame.Count("time_out_corou"));
        Assert.True(BattleGame.Player(game).tower_next_bool);
    }

    [Fact]
    public void winning_floor_50_again_later_in_the_scene_sends_nothing()
    {
        using var game = BattleGame.InControl(kind: "tower", code: "");
        var player = BattleGame.Player(game);
        tower_script.floor_select_num = 50;
        game_manager.tower_clear_floor = 50;
        player.player_tower_next();
        Assert.Equal(51, game.Settings.GetInt("TOWER_CLEAR_FLOOR"));

        // This second win finds the record at 51 and sets none. The third, with the record put
        // back to 50, would count as a new one again, and only floor_data_send_num, still 50,
        // holds the report back.
        player.player_tower_next();
        // Even a record that fell back (a cloud load) does not report the same floor twice in one scene.
        game_manager.tower_clear_floor = 50;
        player.player_tower_next();

        Assert.Equal(1, BattleGame.Count("!!!! tower_data_send !!!!"));
        Assert.Equal(50, player.floor_data_send_num);
    }

    [Fact]
    public void the_battle_of_the_next_floor_keeps_the_cooldowns_and_the_exit_walk_ends_the_continuation()
    {
        using var game = BattleGame.InControl(kind: "tower", code: "");
        var player = BattleGame.Player(game);
        tower_script.floor_select_num = 3;
        player.player_tower_next();
        // Started after the win, so a cooldown is running when the next battle begins and there is
        // something for it to keep.
        player.dash_btn_click();
        Assert.True(skill_script.dash_coll_bool);

        game_manager.game_state = "battle_ready";
        game.Manager.StartCoroutine(game.Manager.all_black_start_corou());
        // Stops as soon as the battle state is reached; the cap of 200 frames keeps a start that
        // never comes from hanging the test.
        for (int i = 0; i < 200 && game_manager.game_state != "battle"; i++) game.Tick();

        Assert.True(skill_script.dash_coll_bool);
        // Leaving the battle drops the flag the win had raised, so a later battle is not taken for
        // a continuation.
        player.player_battle_out();
        Assert.False(player.tower_next_bool);
    }

    [Fact]
    public void a_tower_battle_slides_the_floor_banner_in_holds_it_and_slides_it_out()
    {
        using var game = BattleGame.Home();
        tower_script.floor_select_num = 21;
        BattleGame.Enter(game, "tower", "");
        var banner = game.Get("floot_battle_text_obj");
        BattleGame.UntilControl(game);

        // The banner starts at 1000 and takes its first step in the pass that hands over.
        Assert.True(banner.ActiveSelf);
        Assert.Equal("21th FLOOR", game.Get("floot_battle_text").Get<Label>().Text);
        Assert.Equal("21th FLOOR", game.Get("floor_top_text").Get<Label>().Text);
        Assert.Equal(997, BattleGame.X(game, "floot_battle_text_obj"));

        var xs = new List<float>();
        // One of the 23 steps was taken at the handover, so the banner stops on the 22nd tick
        // here. After 22 steps it is at 1000 - 759 = 241, still right of 230, which is why a 23rd
        // follows.
        for (int i = 0; i < 40; i++)
        {
            game.Tick();
            xs.Add(BattleGame.X(game, "floot_battle_text_obj"));
        }
        // 3, 6, 9 ... a frame until it is left of 230: 23 steps end at 1000 - 3 * 23 * 24 / 2.
        Assert.Equal(172, xs[^1]);
        Assert.Equal(991, xs[0]);
        Assert.Equal(982, xs[1]);

        // It rests 1.5 s from the frame it stopped (the 23rd), then leaves ever faster.
        game.RunSeconds(1f);
        // 18 of the 40 ticks came after the stop, 0.3 s, so 1.3 s of the 1.5 s rest have passed
        // and it must not have moved.
        Assert.Equal(172, BattleGame.X(game, "floot_battle_text_obj"));
        game.RunSeconds(0.9f);
        // 2.2 s after the stop: the rest is over and the way out, at most 0.7 s, is done. Only the
        // banner goes; the label at the top keeps the floor.
        Assert.False(banner.ActiveSelf);
        Assert.True(BattleGame.X(game, "floot_battle_text_obj") < -1300);
        Assert.Equal("21th FLOOR", game.Get("floor_top_text").Get<Label>().Text);
    }

    [Fact]
    public void going_home_hides_the_sliding_banner()
    {
        using var game = BattleGame.Home();
        tower_script.floor_select_num = 5;
        BattleGame.Enter(game, "tower", "");
        BattleGame.UntilControl(game);
        // Leaves the banner in the middle of its slide in, so the next tick has to cut the slide
        // short rather than find it finished.
        game.Tick(3);

        game_manager.game_state = "main";
        game.Tick();

        Assert.False(game.Get("floot_battle_text_obj").ActiveSelf);
    }

    /// <summary>
    /// The hint needs both no experience and level 1; either 10 experience or level 2 is enough to
    /// suppress it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(10, 1, false)]
    [InlineData(0, 2, false)]
    public void the_challenger_bar_rises_into_view_and_a_first_challenger_gets_its_hint_for_5_s(int exp, int level, bool hint)
    {
        using var game = BattleGame.Home();
        game_manager.challenger_exp = exp;
        game_manager.challenger_lv = level;
        BattleGame.Enter(game, "tower", "");
        var bar = game.Get("challenger_exp_bar_set_obj");
        Assert.False(bar.ActiveSelf);
        BattleGame.UntilControl(game);

        // Put at -450, it rises 2 a frame from the pass that hands over.
        Assert.True(bar.ActiveSelf);
        Assert.Equal(new Vector3(0, -448, 0), bar.Transform.LocalPosition);
        // 48 steps of 2 lead from -448 to -352, and one more reaches -350. The hint is not up in
        // that frame but in the next one, when the bar no longer moves.
        game.Tick(48);
        Assert.Equal(-352, bar.Transform.LocalPosition.Y);
        game.Tick();
        Assert.Equal(-350, bar.Transform.LocalPosition.Y);
        Assert.False(game.Get("challenger_info_obj").ActiveSelf);
        game.Tick();
        Assert.Equal(-350, bar.Transform.LocalPosition.Y);
        Assert.Equal(hint, game.Get("challenger_info_obj").ActiveSelf);
        game.RunSeconds(5.05f);
        Assert.False(game.Get("challenger_info_obj").ActiveSelf);
        Assert.True(bar.ActiveSelf);
    }

    [Fact]
    public void outside_the_tower_the_entry_hides_the_challenger_bar()
    {
        using var game = BattleGame.Home();
        // Switched on by hand first, so that finding it hidden proves the entry did it.
        game.Get("challenger_exp_bar_set_obj").SetActive(true);

        BattleGame.Enter(game);

        Assert.False(game.Get("challenger_exp_bar_set_obj").ActiveSelf);
    }

    [Fact]
    public void the_run_into_the_next_floor_goes_right_for_half_a_second()
    {
        using var game = BattleGame.InControl(kind: "tower", code: "");
        // Turned left beforehand, so the scale of 300 below shows that the run itself turns her
        // right.
        game.Get("player_obj").Transform.LocalScale = new Vector3(-300, 300, 300);
        float start = BattleGame.X(game);

        game.Manager.StartCoroutine(BattleGame.Player(game).tower_next_ani());
        // Runs twice the half second, so the exact distance also shows that she stopped in time.
        // Each pass moves her 7, the walking step, although the animation is "run", which stays on
        // after she has stopped.
        game.RunSeconds(1);

        Assert.Equal(start + 7 * BattleGame.PassesToExceed(0.5f), BattleGame.X(game));
        Assert.Equal(300, game.Get("player_obj").Transform.LocalScale.X);
        Assert.Equal("run", BattleGame.Body(game).AnimationName);
    }
}
