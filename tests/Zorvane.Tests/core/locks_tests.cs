/*
 * Checks what the home menu holds back from a player and the small pop-ups around it: lock marks,
 * the lock pop-up, the command list, the review request, the flashing counters and the calls
 * game_manager passes on to other scripts. Most tests start with FlowGame.Home, set static fields
 * such as text_script.language_string or game_manager.stage_select_string, then call the manager
 * or click a button and read labels and flags. Those fields have to be set after the start and
 * before the call that reads them.
 */
namespace Zorvane.Tests.core;

public class locks_tests
{
    /// <summary>
    /// The order is a contract with the theory below, whose digit i stands for marks[i]. Entries
    /// come in pairs, the lock first and then the text that replaces it.
    /// </summary>
    private static readonly string[] marks =
    {
        "lock_mine", "mine_text_obj", "medal_lock_obj", "medal_text_obj", "lock_artifact", "artifact_text_obj", "lock_dungeon",
        "dungeon_text_obj", "lock_dungeon_day", "dungeon_day_text_obj",
    };

    /// <summary>
    /// Read the digits two by two: "10" is locked and "01" is open. For "a001a010" at level 9, 10
    /// 10 01 10 10 leaves only the artifact open. The rows with "a010a030" differ in level alone,
    /// and going from 9 to 40 opens the last two pairs.
    /// </summary>
    [Theory]
    // zone a's record, level, then each mark of the table above shown or hidden
    [InlineData("", 1, "1010101010")]
    [InlineData("a001a010", 9, "1010011010")]
    [InlineData("a010a030", 9, "0101011010")]
    [InlineData("a030", 10, "0101100101")]
    [InlineData("a010a030", 40, "0101010101")]
    public void the_home_menu_marks_follow_the_clear_record_and_the_level(string zone_a, int level, string shown)
    {
        using var game = FlowGame.Home(s =>
        {
            s.SetString("GAME_STAGE_CLEAR_A", zone_a);
            s.SetInt("PLAYER_LV", level);
        });

        for (int i = 0; i < marks.Length; i++)
            Assert.True(game.Get(marks[i]).ActiveSelf == (shown[i] == '1'), marks[i]);
    }

    /// <summary>
    /// A null title means that the title line is hidden, as for num 4 and for num 5 even though its
    /// kind is "boss_normal".
    /// </summary>
    [Theory]
    [InlineData(2, "boss_stage", "BOSS STAGE", "You must finish chapter 2.")]
    [InlineData(3, "world_boss", "WORLD BOSS", "You must finish chapter 3.")]
    [InlineData(4, "", null, "You must achieve level 10.")]
    [InlineData(5, "boss_normal", null, "You must finish 10 stages.")]
    public void the_lock_pop_up_names_the_boss_stages_and_tells_what_is_missing(int num, string kind, string? title, string text)
    {
        using var game = FlowGame.Home();
        text_script.language_string = "ENGLISH";
        game_manager.stage_select_string = kind;
        game_manager.game_state = "map";

        game.Manager.lock_pop_open(num);

        Assert.True(game_manager.lock_pop_open_bool);
        Assert.True(game.Get("chapter_lock_pop").ActiveSelf);
        Assert.Equal(text, game.Get("chapter_lock_text").Get<Label>().Text);
        Assert.Equal(title is not null, game.Get("chapter_lock_title_obj").ActiveSelf);
        if (title is not null) Assert.Equal(title, game.Get("chapter_lock_title_text").Get<Label>().Text);
        // The lock pop-up leaves game_state alone and is tracked by lock_pop_open_bool, so the
        // screen beneath keeps its own state.
        Assert.Equal("map", game_manager.game_state);
        // Sounds returns what was played since it was last emptied, which this test has not done
        // before, so one extra effect would fail it.
        Assert.Equal(new[] { "score_up" }, FlowGame.Sounds(game));
    }

    [Fact]
    public void from_the_home_menu_the_lock_pop_up_has_no_title_line_even_after_a_boss_stage_lock()
    {
        using var game = FlowGame.Home();
        text_script.language_string = "ENGLISH";
        // Opening with "boss_stage" and num 2 shows the title line first. Otherwise the check at
        // the end could pass simply because the title had never been on.
        game_manager.stage_select_string = "boss_stage";
        game.Manager.lock_pop_open(2);
        game.Manager.lock_pop_close();
        game.Manager.canvas_all_close();

        // An empty record makes mine_pop_open end in the lock pop-up for chapter 1.
        game_manager.game_stage_clear_a = "";
        game.Manager.mine_pop_open();

        Assert.False(game.Get("chapter_lock_title_obj").ActiveSelf);
        Assert.Equal("You must finish chapter 1.", game.Get("chapter_lock_text").Get<Label>().Text);
    }

    [Fact]
    public void the_lock_pop_up_closes_by_its_button_and_the_back_key_closes_only_it()
    {
        using var game = FlowGame.Home();
        game.Manager.lock_pop_open(1);
        game.Get("chapter_lock_close_btn").Get<Button>().Click();
        Assert.False(game_manager.lock_pop_open_bool);
        Assert.False(game.Get("chapter_lock_pop").ActiveSelf);

        // With the skill screen underneath, one press must take the lock pop-up away and leave
        // both the "skill" state and its panel as they were.
        game.Manager.canvas_skill_open();
        game.Manager.lock_pop_open(1);
        FlowGame.PressBack(game);

        Assert.False(game_manager.lock_pop_open_bool);
        Assert.False(game.Get("chapter_lock_pop").ActiveSelf);
        Assert.Equal("skill", game_manager.game_state);
        Assert.True(game.Get("contents_skill").ActiveSelf);
    }

    /// <summary>
    /// The names follow the order of the labels array and are compared exactly, including the space
    /// that ends the third Korean name. The lower-case "korea" matches no language, so the labels
    /// keep the letters a to e written beforehand, while "RUSIA" gets the English names.
    /// </summary>
    [Theory]
    [InlineData("RUSIA", "Quick hit", "Upper blow", "Combo Smash", "Spin hit", "Diving blow")]
    [InlineData("ENGLISH", "Quick hit", "Upper blow", "Combo Smash", "Spin hit", "Diving blow")]
    [InlineData("KOREA", "퀵 히트", "어퍼 블로우", "콤보 스매쉬 ", "스핀 히트", "다이빙 블로우")]
    [InlineData("JAPAN", "クイックヒット", "アッパーブロー", "コンボスマッシュ", "スピンヒット", "ダイビングブロー")]
    [InlineData("korea", "a", "b", "c", "d", "e")]
    public void the_command_list_names_the_moves_in_the_language(string language, params string[] names)
    {
        using var game = FlowGame.Home();
        string[] labels = { "command_info_1_text", "command_info_2_text", "command_info_3_text", "command_info_1_1_text", "command_info_1_2_text" };
        string[] before = { "a", "b", "c", "d", "e" };
        for (int i = 0; i < labels.Length; i++) game.Get(labels[i]).Get<Label>().Text = before[i];
        text_script.language_string = language;

        game.Get("command_btn").Get<Button>().Click();

        Assert.Equal("command_action", game_manager.game_state);
        Assert.True(game.Get("canvas_command_actoin").ActiveSelf);
        Assert.Equal(names, labels.Select(l => game.Get(l).Get<Label>().Text));

        game.Get("canvas_command_actoin_close_btn").Get<Button>().Click();
        Assert.Equal("main", game_manager.game_state);
        Assert.False(game.Get("canvas_command_actoin").ActiveSelf);
    }

    [Fact]
    public void the_review_request_opens_the_store_page_or_just_closes()
    {
        using var game = FlowGame.Home();
        game.Manager.review_pop_open();
        Assert.True(game.Get("review_pop_obj").ActiveSelf);
        Assert.Equal(1, game.Settings.GetInt("REVIEW_POP_OPEN_CHK"));

        // Closing must not log a store page. This is checked before the second opening, because
        // the log is not cleared again and the review button adds such a line.
        game.Get("review_close_btn").Get<Button>().Click();
        Assert.False(game.Get("review_pop_obj").ActiveSelf);
        Assert.DoesNotContain(Log.Lines, l => l.StartsWith("store page: ", StringComparison.Ordinal));

        game.Manager.review_pop_open();
        game.Get("review_btn").Get<Button>().Click();
        Assert.False(game.Get("review_pop_obj").ActiveSelf);
        Assert.Contains("store page: " + game_manager.store_page_address, Log.Lines);
    }

    [Theory]
    [InlineData("gold_total_text")]
    [InlineData("gem_total_text")]
    public void a_missing_amount_flashes_its_counter_red_and_white_twice(string counter)
    {
        using var game = FlowGame.Home();
        var label = game.Get(counter).Get<Label>();
        var flash = counter == "gold_total_text" ? game.Manager.gold_no_corou() : game.Manager.gem_no_corou();

        game.Manager.StartCoroutine(flash);
        // The first sample is taken with no frame run, as StartCoroutine already carries out the
        // first step and turns the label red. The three later samples, 0.1 s apart, give white,
        // red and white.
        var colours = new List<Color> { label.Color };
        for (int i = 0; i < 3; i++)
        {
            game.RunSeconds(0.1f);
            colours.Add(label.Color);
        }

        Assert.Equal(new[] { game_manager.color_red, game_manager.color_white, game_manager.color_red, game_manager.color_white },
            colours);
    }

    [Fact]
    public void two_flashes_close_together_leave_the_counter_white()
    {
        using var game = FlowGame.Home();
        var label = game.Get("gem_total_text").Get<Label>();
        game.Manager.StartCoroutine(game.Manager.gem_no_corou());
        // The second flash starts while the first still has the counter red. A flash that restored
        // the colour it found at its start would leave the counter red for good.
        game.RunSeconds(0.05f);
        game.Manager.StartCoroutine(game.Manager.gem_no_corou());
        game.RunSeconds(1);
        Assert.Equal(game_manager.color_white, label.Color);
    }

    [Fact]
    public void the_relays_reach_the_map_the_heroine_the_storage_and_the_tower()
    {
        using var game = FlowGame.Home();
        // Shows that the button starts hidden, so its being shown later comes from the relay.
        Assert.False(game.Get("storage_main_btn").ActiveSelf);

        game.Manager.static_storage_view();
        game.Manager.static_void_door_key_pop_open();
        game.Manager.baby_get_ani();
        var tower = game.Manager.tower_manager_tower_script;
        // The joined flag and floor 30 are set before the tower calls, which are then expected to
        // give one medal and show the portal.
        tower.tower_join_bool = true;
        tower_script.floor_select_num = 30;
        game.Manager.tower_honor_medal_get_chk(30);
        game.Manager.tower_potal_pop_open();
        game.Manager.potal_view_chk();

        Assert.True(game.Get("storage_main_btn").ActiveSelf);
        Assert.True(game.Get("door_key_pop").ActiveSelf);
        Assert.Empty(Log.Lines);
        Assert.Equal(1, game_manager.medal_total);
        Assert.True(game.Get("tower_potal_pop").ActiveSelf);
        Assert.True(tower.potal_obj.ActiveSelf);
        Assert.Equal("bubble_on", game.Get("player_obj").Get<player_script>().baby_SkeletonAnimation.AnimationName);
    }
}
