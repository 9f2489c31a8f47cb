/*
 * Drives the black cover's transition and checks what the game arranges while the screen is
 * hidden. A test usually starts at home, writes game_state and other fields by hand, runs a fade
 * and reads the screen that results. The state found at full black picks the arrival: battle_ready
 * turns into battle, dungeon_day ends as dungeon, and a pending ending flag overrides it. The
 * state must therefore be written before the fade starts. Leftovers such as a moved camera or an
 * open panel are planted first, to prove that the fade puts them right.
 */
namespace Zorvane.Tests.core;

public class flow_fade_tests
{
    /// <summary>
    /// Each step changes the alpha by 0.03, and 34 steps of 0.03 make 1.02, slightly past full
    /// cover. The way down takes the same 34 steps back to about 0.
    /// </summary>
    [Fact]
    public void the_cover_fades_in_by_34_steps_to_1_02_and_out_by_34_steps()
    {
        using var game = FlowGame.Home();
        var cover = game.Get("all_black_image");
        var image = cover.Get<Image>();
        game_manager.game_state = "main";

        game.Manager.StartCoroutine(game.Manager.all_black_start_corou());
        // Starting the coroutine runs it up to its first yield, so the alpha may already have
        // moved. The leading 0 lets that first change count as a step up.
        var alphas = new List<float> { 0, image.Color.A };
        for (int frame = 0; frame < 200 && cover.ActiveSelf; frame++)
        {
            game.Tick();
            // The tick that hides the cover adds no sample, so the last entry is the alpha of the
            // last frame in which it was shown.
            if (cover.ActiveSelf) alphas.Add(image.Color.A);
        }

        Assert.False(cover.ActiveSelf);
        int up = 0, down = 0;
        for (int i = 1; i < alphas.Count; i++)
        {
            // A margin of 0.01 lies well below the step of 0.03, so rounding noise and frames held
            // at full black count as neither up nor down.
            if (alphas[i] > alphas[i - 1] + 0.01f) up++;
            if (alphas[i] < alphas[i - 1] - 0.01f) down++;
        }
        Assert.Equal(34, up);
        Assert.Equal(34, down);
        Assert.InRange(alphas.Max(), 1.0199f, 1.0201f);
        Assert.InRange(alphas[^1], -0.0001f, 0f);
    }

    /// <summary>
    /// Camera position, camera size and the open map are put wrong on purpose; the entry has to
    /// restore the first two and close the third.
    /// </summary>
    [Fact]
    public void at_full_black_a_stage_entry_becomes_the_battle()
    {
        using var game = FlowGame.Home();
        // The values differ from the expected battle view of (0, -35, 0) and 340, so they cannot
        // pass by being left alone.
        var camera = game.Get("camera_main");
        camera.Transform.LocalPosition = new Vector3(500, 80, -10);
        camera.Get<Camera>().OrthographicSize = 200;
        game.Get("canvas_map").SetActive(true);
        game_manager.game_map_select_string = "a004";

        game.Manager.battle_btn_click();
        Assert.Equal("battle_ready", game_manager.game_state);
        // Frame by frame up to full black, where the stage is arranged.
        for (int i = 0; i < 120 && game_manager.game_state == "battle_ready"; i++) game.Tick();

        Assert.Equal("battle", game_manager.game_state);
        // Placed at -800; her walk-in takes its first step of 7 in the same pass.
        var placed = FlowGame.Pos(game, "player_obj");
        Assert.InRange(placed.X, -800f, -793f);
        Assert.Equal(-100f, placed.Y);
        Assert.Equal(new Vector3(0, -35, 0), camera.Transform.LocalPosition);
        Assert.Equal(340, camera.Get<Camera>().OrthographicSize);
        // Lets the rest of the fade pass, because the cover is expected to be gone by the last
        // check.
        game.RunSeconds(1.5f);
        Assert.Equal(1, FlowGame.Count("wave_reset"));
        Assert.Equal(1, FlowGame.Count("player_battle_ready"));
        Assert.Equal(1, FlowGame.Count("bg_set a004"));
        Assert.True(game.Get("canvas_battle_ui").ActiveSelf);
        Assert.False(game.Get("canvas_map").ActiveSelf);
        Assert.False(game.Get("canvas_main").ActiveSelf);
        Assert.False(game.Get("home_bg").ActiveSelf);
        Assert.True(game.Get("top_inven_btn").ActiveSelf);
        Assert.Equal(10, game_manager.monster_kill_max);
        Assert.False(game.Get("all_black_image").ActiveSelf);
    }

    /// <summary>
    /// A tower floor carries over the used revive and the 50 hit points, so a climb gives no free
    /// refill between floors. A retry after a game over sets the revives from 1 to 0 and refills,
    /// as does any entry of the other kinds listed here.
    /// </summary>
    [Theory]
    // stage kind, revives used, game-over retry, revives after, hit points refilled
    [InlineData("tower", 1, false, 1, false)]
    [InlineData("tower", 0, false, 0, false)]
    [InlineData("tower", 1, true, 0, true)]
    [InlineData("", 1, false, 0, true)]
    [InlineData("boss_stage", 1, false, 0, true)]
    public void entering_a_tower_floor_keeps_a_used_revive_and_the_hit_points(string kind, int revives, bool retry,
        int revives_after, bool refilled)
    {
        using var game = FlowGame.Home();
        game_manager.stage_select_string = kind;
        game_manager.player_revive_chk_int = revives;
        game.Manager.tower_re_game_bool = retry;
        game_manager.player_hp_now = 50;
        game_manager.game_state = "battle_ready";

        FlowGame.Fade(game);

        Assert.Equal(revives_after, game_manager.player_revive_chk_int);
        Assert.Equal(refilled ? game_manager.player_hp_max : 50, game_manager.player_hp_now);
        // The retry flag must be false after every entry, otherwise the next tower floor would
        // count as a retry and refill her.
        Assert.False(game.Manager.tower_re_game_bool);
        Assert.Equal("battle", game_manager.game_state);
    }

    /// <summary>
    /// Goes through a real battle first, so that the battle screen is up and has to be taken down,
    /// then spoils further state by hand: low hit points, a mirrored heroine, an open box, skill
    /// book and mine panel.
    /// </summary>
    [Fact]
    public void arriving_home_arranges_the_home_screen()
    {
        using var game = FlowGame.Home();
        game.Manager.battle_btn_click();
        game.RunSeconds(1.5f);
        game_manager.player_hp_now = 3;
        game_manager.stage_select_string = "adven";
        player_script.baby_lost_bool = true;
        game.Get("box_obj").SetActive(true);
        game.Get("player_obj").Transform.LocalScale = new Vector3(-300, 300, 300);
        game_manager.game_state = "main";
        game.Get("puzzle_skill_book").SetActive(true);
        game.Get("mine_ui_obj").SetActive(true);
        // The battle button causes a bg_reset of its own, so the log is emptied here and the count
        // of 1 below belongs to the fade home.
        Log.Clear();

        FlowGame.Fade(game);

        Assert.Equal("main", game_manager.game_state);
        Assert.Equal("", game_manager.stage_select_string);
        Assert.Equal(game_manager.player_hp_max, game_manager.player_hp_now);
        Assert.False(player_script.baby_lost_bool);
        Assert.Equal(new Vector3(-230, -100, 0), FlowGame.Pos(game, "player_obj"));
        Assert.Equal(300, game.Get("player_obj").Transform.LocalScale.X);
        Assert.Equal(new Vector3(-350, -100, 2), FlowGame.Pos(game, "pet_obj"));
        Assert.Equal(300, game.Get("pet_obj").Transform.LocalScale.X);
        foreach (var shown in new[] { "home_bg", "canvas_main", "top_inven_btn", "canvas_top_gold_ui", "heart_time_set" })
            Assert.True(game.Get(shown).ActiveSelf, shown);
        foreach (var hidden in new[] { "canvas_battle_ui", "box_obj", "player_icon", "clear_spine_obj", "clear_btn_set" })
            Assert.False(game.Get(hidden).ActiveSelf, hidden);
        Assert.False(game.Get("mine_ui_obj").ActiveSelf);
        Assert.False(game.Get("puzzle_skill_book").ActiveSelf);
        Assert.Equal(1, FlowGame.Count("bg_reset"));
        // This icon is put out of sight by its position, so a check of its active flag would not
        // show the change.
        Assert.Equal(-10000, FlowGame.Pos(game, "main_baby_icon").X);
        var heroine = game.Get("player_obj").Get<SkeletonAnimation>();
        Assert.Equal(1, heroine.SlotAlpha("img/wshadow"));
        Assert.Equal("img/face_n", heroine.Attachments["face"]);
    }

    /// <summary>
    /// Zones 3 and 5 bring their own chapter skin, while 0 and 6 both fall back to chapter2. The
    /// cleared stages are the same in every row, so only the chosen zone can make the difference.
    /// </summary>
    [Theory]
    [InlineData(3, "chapter3")]
    [InlineData(5, "chapter5")]
    [InlineData(0, "chapter2")]
    [InlineData(6, "chapter2")]
    public void the_home_scenery_follows_the_zone_chosen_on_the_map(int zone, string skin)
    {
        using var game = FlowGame.Home(s => s.SetString("GAME_STAGE_CLEAR_A", "a030"));
        map_script.zone_select_num = zone;
        game_manager.game_state = "main";

        FlowGame.Fade(game);

        Assert.Equal(skin, game.Get("main_bg").Get<SkeletonAnimation>().Skin);
    }

    /// <summary>
    /// The request needs a013 among the cleared stages, no a030 there, and no earlier showing. The
    /// first row meets all three; each of the others fails exactly one.
    /// </summary>
    [Theory]
    [InlineData("a001a013", 0, true)]
    [InlineData("a013a030", 0, false)]
    [InlineData("a013", 1, false)]
    [InlineData("a012", 0, false)]
    public void the_review_request_opens_once_on_a_return_home_between_a013_and_a030(string zone_a, int shown_before, bool opens)
    {
        using var game = FlowGame.Home(s =>
        {
            s.SetString("GAME_STAGE_CLEAR_A", zone_a);
            s.SetInt("REVIEW_POP_OPEN_CHK", shown_before);
        });
        game_manager.game_state = "main";

        FlowGame.Fade(game);

        Assert.Equal(opens, game.Get("review_pop_obj").ActiveSelf);
        if (opens)
        {
            Assert.Equal(1, game_manager.review_pop_open_chk);
            // The mark is in the settings as soon as the pop-up is open, without a further save by
            // the test.
            Assert.Equal(1, game.Settings.GetInt("REVIEW_POP_OPEN_CHK"));
        }
    }

    /// <summary>
    /// Here the heroine and the pet are moved off to the left instead of being deactivated, and the
    /// gold bar and inventory button are hidden.
    /// </summary>
    [Fact]
    public void arriving_at_the_map_opens_it_like_the_map_button()
    {
        using var game = FlowGame.Home();
        game_manager.game_state = "map";

        FlowGame.Fade(game);

        Assert.Equal("map", game_manager.game_state);
        Assert.True(game.Get("canvas_map").ActiveSelf);
        Assert.False(game.Get("canvas_main").ActiveSelf);
        Assert.False(game.Get("canvas_top_gold_ui").ActiveSelf);
        Assert.False(game.Get("top_inven_btn").ActiveSelf);
        Assert.Equal(new Vector3(-1000, -100, 0), FlowGame.Pos(game, "player_obj"));
        Assert.Equal(-10000, FlowGame.Pos(game, "pet_obj").X);
    }

    /// <summary>
    /// Coming back to the tower screen resets the revive from 1 to 0 and refills the 7 hit points,
    /// unlike going on to a floor, which keeps both. The map canvas stays active beneath the tower
    /// canvas.
    /// </summary>
    [Fact]
    public void arriving_at_the_tower_shows_the_tower_over_the_map_with_full_hit_points()
    {
        using var game = FlowGame.Home();
        game_manager.stage_select_string = "tower";
        game_manager.player_revive_chk_int = 1;
        game_manager.player_hp_now = 7;
        game_manager.game_state = "tower";

        FlowGame.Fade(game);

        Assert.Equal("tower", game_manager.game_state);
        Assert.True(game.Get("canvas_map").ActiveSelf);
        Assert.True(game.Get("canvas_tower").ActiveSelf);
        Assert.False(game.Get("canvas_top_gold_ui").ActiveSelf);
        Assert.Equal(0, game_manager.player_revive_chk_int);
        Assert.Equal(game_manager.player_hp_max, game_manager.player_hp_now);
        Assert.Equal("1", game.Get("floor_text_1").Get<Label>().Text);
    }

    /// <summary>
    /// Both arrivals end with the state dungeon, so afterwards the state does not tell which of the
    /// two screens is open; only the canvas does. Level 12 is above the 10 at which the dungeon
    /// locks disappear.
    /// </summary>
    [Theory]
    [InlineData("dungeon", "canvas_dungeon")]
    [InlineData("dungeon_day", "canvas_dungeon_day")]
    public void arriving_at_a_dungeon_screen_leaves_the_flow_state_at_dungeon(string state, string screen)
    {
        using var game = FlowGame.Home(s => s.SetInt("PLAYER_LV", 12), online: true);
        game_manager.game_state = state;

        FlowGame.Fade(game);

        Assert.Equal("dungeon", game_manager.game_state);
        Assert.True(game.Get(screen).ActiveSelf);
    }

    /// <summary>
    /// The flag wins over the state: main is requested, but the home canvas stays hidden and the
    /// ending starts. The flag is cleared on the way, so a later fade does not start the ending
    /// again.
    /// </summary>
    [Fact]
    public void the_last_stage_clear_flag_starts_the_ending_instead_of_any_screen()
    {
        using var game = FlowGame.Home();
        game.Manager.game_ending_last_stage_clear_bool = true;
        game_manager.game_state = "main";

        FlowGame.Fade(game);

        Assert.Equal("ending", game_manager.game_state);
        Assert.Contains("!!!!! ENDING !!!!!", Log.Lines);
        Assert.True(game.Get("canvas_end_ui").ActiveSelf);
        Assert.False(game.Manager.game_ending_last_stage_clear_bool);
        Assert.False(game.Get("canvas_main").ActiveSelf);
        Assert.False(game.Get("all_black_image").ActiveSelf);
    }

    /// <summary>
    /// An unknown state brings up no default screen, not even home, but the cover still has to go
    /// or the player would be left looking at black.
    /// </summary>
    [Fact]
    public void a_flow_state_no_branch_names_stays_and_the_cover_still_clears()
    {
        using var game = FlowGame.Home();
        game_manager.game_state = "shop";

        FlowGame.Fade(game);

        Assert.Equal("shop", game_manager.game_state);
        Assert.False(game.Get("all_black_image").ActiveSelf);
        Assert.False(game.Get("canvas_main").ActiveSelf);
    }

    /// <summary>
    /// All four conditions must hold: arrival at main or the map, signed in, level 6 or higher, and
    /// a stage saved. Level 6 runs and level 5 does not, which fixes the limit.
    /// </summary>
    [Theory]
    // arrival, signed in, level, stage saved, cloud save runs
    [InlineData("main", 1, 6, true, true)]
    [InlineData("map", 1, 9, true, true)]
    [InlineData("battle_ready", 1, 9, true, false)]
    [InlineData("main", 0, 9, true, false)]
    [InlineData("main", 1, 5, true, false)]
    [InlineData("main", 1, 9, false, false)]
    public void the_automatic_cloud_save_runs_only_after_arriving_home_or_at_the_map(string state, int login, int level,
        bool saved, bool runs)
    {
        using var game = FlowGame.Home();
        option_script.google_login_chk = login;
        game_manager.player_lv = level;
        monster_manager.game_stage_save_bool = saved;
        game_manager.game_state = state;

        FlowGame.Fade(game);

        Assert.Equal(runs ? 1 : 0, FlowGame.Count("cloud_save"));
        // A run uses up the saved flag, and without a run it stays as it was. After battle_ready,
        // for instance, it is still true and waits for the next arrival at home or the map.
        Assert.Equal(saved && !runs, monster_manager.game_stage_save_bool);
    }

    /// <summary>
    /// Raising the level by itself leaves the lock in place, as the second check shows; the marks
    /// are brought up to date by the fade. Starting at 9 makes 10 the first level that opens them.
    /// </summary>
    [Fact]
    public void level_10_opens_both_dungeon_marks_at_the_next_transition()
    {
        using var game = FlowGame.Home(s => s.SetInt("PLAYER_LV", 9));
        Assert.True(game.Get("lock_dungeon").ActiveSelf);
        game_manager.player_lv = 10;
        Assert.True(game.Get("lock_dungeon").ActiveSelf);
        game_manager.game_state = "main";

        FlowGame.Fade(game);

        Assert.False(game.Get("lock_dungeon").ActiveSelf);
        Assert.False(game.Get("lock_dungeon_day").ActiveSelf);
        Assert.True(game.Get("dungeon_text_obj").ActiveSelf);
        Assert.True(game.Get("dungeon_day_text_obj").ActiveSelf);
    }
}
