/*
 * Checks bg_set, which turns a stage code and a stage kind into a whole battlefield: background
 * number, limits, markers, trap or puzzle layout, drums, legend item and the flags other code
 * reads. Most tests set the static kind and code, call bg_set directly and look at the scene; the
 * last ones go in through the battle button and its fade, or leave a battle and see what stays
 * behind. The kind is both input and output, since bg_set may replace it (a010 becomes
 * "top_arrow"), so it has to be set before every call that depends on it. Drum and tower draws
 * come from a scripted random source, installed before the call.
 */
using System.Globalization;
using Zorvane.Platform;
using Zorvane.Tests.items;
using static Zorvane.Tests.battlefield.BattlefieldKit;

namespace Zorvane.Tests.battlefield;

public class bg_set_tests
{
    /// <summary>
    /// A day-dungeon kind outweighs the code: a001 alone gives background 0, but 3 as the boss
    /// dungeon, 10 as the arrow one and 4 as the trap one. A puzzle room keeps the background it
    /// finds, which is why s011 appears twice: 2 after c001 and 13 after e002.
    /// </summary>
    [Theory]
    // stage code, stage kind before, a code set up just before, kind after, background, trap layout, puzzle room
    [InlineData("a010", "", null, "top_arrow", 10, false, false)]
    [InlineData("a003", "", null, "adven", 4, true, false)]
    [InlineData("c999", "", null, "rabbit", 7, false, false)]
    [InlineData("a004", "", null, "", 0, false, false)]
    [InlineData("b002", "", null, "", 5, false, false)]
    [InlineData("d030", "", null, "", 4, false, false)]
    [InlineData("s011", "", "c001", "", 2, false, true)]
    [InlineData("s011", "", "e002", "", 13, false, true)]
    [InlineData("e018", "", null, "adven", 4, true, false)]
    [InlineData("d018", "", null, "adven", 4, true, false)]
    [InlineData("a120", "boss_stage", null, "boss_stage", 1, false, false)]
    [InlineData("d150", "world_boss", null, "world_boss", 4, false, false)]
    [InlineData("b150", "world_boss", null, "world_boss", 6, false, false)]
    [InlineData("b999", "", null, "rabbit", 4, false, false)]
    [InlineData("e008", "", null, "top_arrow", 10, false, false)]
    [InlineData("a001", "dungeon_day_arrow", null, "dungeon_day_arrow", 10, false, false)]
    [InlineData("a001", "dungeon_day_boss", null, "dungeon_day_boss", 3, false, false)]
    [InlineData("a001", "dungeon_day_trap", null, "dungeon_day_trap", 4, true, false)]
    [InlineData("a001", "dungeon_rank", null, "dungeon_rank", 4, false, false)]
    public void each_stage_code_and_kind_gets_its_background_and_kind(string code, string kind, string? before, string kind_after,
        int background, bool trap_layout, bool puzzle_room)
    {
        using var game = Home();
        var bg = Bg(game);
        // Runs before the kind and code are set, because this call can change the kind itself.
        if (before is not null) bg.bg_set(before);
        game_manager.stage_select_string = kind;
        game_manager.game_map_select_string = code;
        // The log is cleared so that the counts below see the tested call alone, not the one that
        // set up the earlier background.
        Log.Clear();

        bg.bg_set(code);

        Assert.Equal(kind_after, game_manager.stage_select_string);
        Assert.Equal(background, bg.bg_num);
        foreach (var tile in bg.bg_tile_SpriteRenderer) Assert.Equal("stage_bg_" + background, tile.Sprite?.Name);
        Assert.Equal(trap_layout, game.Get("bg_adven_set_obj").ActiveSelf);
        Assert.Equal(trap_layout, game.Get("stage_clear_chk").ActiveSelf);
        // The right limit tells the three layouts apart: 15000 for the long trap stage, 540 for
        // the narrow puzzle room and 2500 for the rest.
        Assert.Equal(trap_layout ? 15000 : puzzle_room ? 540 : 2500, X(game, "bg_limit_right"));
        Assert.Equal(trap_layout, X(game, "wave_clear_chk") == 18000);
        Assert.Equal(puzzle_room, LogCount("puzzle_set!!!!") == 1);
        Assert.Equal(puzzle_room, game.Get("puzzle_obj").ActiveSelf);
        Assert.Equal(puzzle_room, game.Get("player_area_puzzle").ActiveSelf);
        Assert.Equal(puzzle_room, bg_script.puzzle_start_bool);
        // The arrow scenery follows the resulting kind, so a010 and e008 show it by code and the
        // arrow day dungeon by kind, even on a001.
        bool arrow = kind_after is "top_arrow" or "dungeon_day_arrow";
        Assert.Equal(arrow, game.Get("top_start_obj").ActiveSelf);
        Assert.Equal(arrow, game.Get("act_no_btn_set_obj").ActiveSelf);
        Assert.Equal(arrow, bg_script.top_arrow_bg_chk_____player_end_home_go_left_run);
        Assert.Equal(kind == "dungeon_day_arrow", bg_script.dungeon_day_arrow_bool);
        Assert.Equal(kind == "dungeon_day_boss", bg_script.dungeon_day_boss_bool);
        Assert.Equal(kind == "dungeon_day_trap", bg_script.dungeon_day_adven_bool);
        Assert.Equal(1, LogCount("game_manager.stage_select_string = " + kind_after));
    }

    // zone | first background | second background | codes with the second background
    private static readonly string[] zone_backgrounds =
    [
        "a | 1 | 0 | a001 a004 a009 a012 a017 a021 a023 a027 a029",
        "b | 6 | 5 | b002 b005 b007 b011 b016 b017 b018 b022 b024 b028 b029 b030",
        "c | 2 | 7 | c003 c004 c007 c010 c011 c013 c016 c017 c022 c025 c026 c028",
        "d | 8 | 9 | d002 d004 d007 d010 d012 d013 d016 d017 d021 d022 d025 d029",
        "e | 12 | 13 | e002 e005 e009 e010 e011 e014 e016 e019 e023 e026 e028 e029 e030",
    ];

    public static TheoryData<string> ZoneBackgrounds()
    {
        // One case per zone: a row stays a single string and is split in the test, so a failing
        // case shows its whole row.
        var data = new TheoryData<string>();
        foreach (var row in zone_backgrounds) data.Add(row);
        return data;
    }

    [Theory]
    [MemberData(nameof(ZoneBackgrounds))]
    public void every_stage_of_a_zone_and_its_boss_stage_get_the_background_of_the_zone_table(string row)
    {
        var cells = row.Split('|').Select(c => c.Trim()).ToArray();
        string zone = cells[0];
        int first = int.Parse(cells[1], CultureInfo.InvariantCulture), second = int.Parse(cells[2], CultureInfo.InvariantCulture);
        var second_codes = cells[3].Split(' ');
        using var game = Home();
        // One game serves all 31 codes of the zone, so a background wrongly carried over from the
        // stage before would show up as well.
        var bg = Bg(game);

        var codes = Enumerable.Range(1, 30).Select(n => zone + n.ToString("000", CultureInfo.InvariantCulture)).Append(zone + "120");
        foreach (var code in codes)
        {
            bool boss = code.EndsWith("120", StringComparison.Ordinal);
            // Set again on each pass, because an arrow or trap stage leaves its own kind behind
            // and the next code would start from it.
            game_manager.stage_select_string = boss ? "boss_stage" : "";
            game_manager.game_map_select_string = code;
            bg.bg_set(code);

            // The first match wins: arrow stages, then traps and d030, then the zone's second
            // list, then its first background. In zone a, a010 gives 10, a003 gives 4, a004 gives
            // 0 and a002 gives 1.
            int expected = StageTable.IsArrow(code) ? 10
                : StageTable.IsTrap(code) || code == "d030" ? 4
                : second_codes.Contains(code) ? second : first;
            // Compared inside Assert.True so that the message can name the code, which a plain
            // Equal within this loop would not.
            Assert.True(expected == bg.bg_num, code + ": background " + bg.bg_num + ", not " + expected);
        }
    }

    [Fact]
    public void a_puzzle_room_narrows_the_limits_and_leaves_the_rest_to_the_room()
    {
        using var game = Home();
        game_manager.game_map_select_string = "s011";

        Bg(game).bg_set("s011");

        // The limits close in evenly around 0, which makes a room 1080 wide.
        Assert.Equal(-540, X(game, "bg_limit_left"));
        Assert.Equal(540, X(game, "bg_limit_right"));
        Assert.True(bg_script.puzzle_start_bool);
        Assert.Equal(PuzzleRoomTable.Shape, game.Manager.puzzle_puzzle_script.puzzle_what_int);
    }

    [Fact]
    public void the_tutorial_puts_the_wave_marker_out_of_reach_on_background_0()
    {
        using var game = Home();
        // Leaves background 2 first, so the 0 checked below has to come from the second call and
        // can't be a value left from the start.
        Bg(game).bg_set("c001");

        Bg(game).bg_set("");

        Assert.Equal(0, Bg(game).bg_num);
        Assert.Equal(-13300, X(game, "wave_clear_chk"));
    }

    [Fact]
    public void every_battle_clears_the_flags_and_the_scenery_of_the_one_before()
    {
        using var game = Home();
        var bg = Bg(game);
        var weapon = game.Get("player_obj").Get<SkeletonAnimation>();
        // Dirties the scene in several ways: a hidden weapon, the arrow day dungeon, the puzzle
        // flag set by hand, then a trap stage with its layout and clear marker. The plain stage
        // after them must undo it all.
        weapon.SetSlotAlpha("weapon", 0);
        game_manager.stage_select_string = "dungeon_day_arrow";
        bg.bg_set("a001");
        bg_script.puzzle_start_bool = true;
        game_manager.stage_select_string = "";
        game_manager.game_map_select_string = "a003";
        bg.bg_set("a003");
        Log.Clear();

        // Kind and call both belong to a plain stage. The map code is still a003 here, so the
        // stage comes from the argument of bg_set.
        game_manager.stage_select_string = "normal";
        bg.bg_set("a002");

        Assert.Equal(1, weapon.SlotAlpha("weapon"));
        Assert.False(bg_script.dungeon_day_arrow_bool || bg_script.dungeon_day_boss_bool || bg_script.dungeon_day_adven_bool);
        Assert.False(bg_script.puzzle_start_bool);
        Assert.False(bg_script.top_arrow_bg_chk_____player_end_home_go_left_run);
        foreach (var hidden in new[] { "top_start_obj", "act_no_btn_set_obj", "stage_clear_chk", "bg_adven_set_obj", "puzzle_obj" })
            Assert.False(game.Get(hidden).ActiveSelf, hidden);
        Assert.False(game.Get("npc_2_obj").ActiveSelf);
        // At -1500 the captives are far below the stage; on e018 the same object stands at -103.
        Assert.Equal(-1500, game.Get("people_obj").Transform.LocalPosition.Y);
        // a002 is not among zone a's second codes, so it gets the zone's first background, 1.
        Assert.Equal(1, bg.bg_num);
    }

    // The zone background of every stage code, worked out from the zone lists without the set-up's own order.
    public static IEnumerable<object[]> ZoneCodes()
    {
        foreach (var zone in BattlefieldTable.Zones)
            for (int n = 1; n <= 30; n++)
            {
                string code = zone.Letter + n.ToString("000");
                // Starts from the zone lists and lets later lines overwrite earlier ones, so the
                // special cases win: d030, then arrow stages, then traps. The three-digit format
                // matters, as the lists hold codes such as a007.
                int expected = zone.SecondCodes.Contains(code) ? zone.Second : zone.First;
                if (code == "d030") expected = 4;
                if (StageTable.Arrow.Contains(code)) expected = 10;
                if (StageTable.Trap.Contains(code)) expected = 4;
                yield return new object[] { code, expected };
            }
        // Boss stages are outside the 1 to 30 range and take their zone's first background.
        foreach (var zone in BattlefieldTable.Zones) yield return new object[] { zone.Letter + "120", zone.First };
    }

    [Theory]
    [MemberData(nameof(ZoneCodes))]
    public void every_stage_of_the_five_zones_has_its_zone_background(string code, int expected)
    {
        // A fresh game for every code, unlike the test that walks a whole zone in one game, so
        // each background is reached without a stage before it.
        using var game = Home();
        game_manager.game_map_select_string = code;

        Bg(game).bg_set(code);

        Assert.Equal(expected, Bg(game).bg_num);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 3)]
    [InlineData(2, 11)]
    [InlineData(3, 11)]
    [InlineData(4, 11)]
    public void a_tower_floor_draws_its_background_and_shows_no_drums(int draw, int background)
    {
        using var game = Home();
        game_manager.stage_select_string = "tower";
        // The first five values go to the drums and the sixth picks the background, so the drum
        // draws are made even on a tower floor. All five are 0, the value that shows a drum
        // elsewhere, so it is the tower kind that keeps them hidden.
        var random = ScriptedRandom.Install(0, 0, 0, 0, 0, draw);

        Bg(game).bg_set("a005");

        Assert.Equal(background, Bg(game).bg_num);
        // The background draw comes last and has five outcomes: 0 gives 4, 1 gives 3, and 2, 3 and
        // 4 all give 11, which makes 11 the likeliest.
        Assert.Equal((0, 5), random.Draws[^1]);
        Assert.Equal("tower", game_manager.stage_select_string);
        for (int n = 1; n <= 5; n++) Assert.False(game.Get("drum_" + n).ActiveSelf);
    }

    [Fact]
    public void the_drums_show_by_their_own_odds_with_their_colliders_on()
    {
        using var game = Home();
        var random = ScriptedRandom.Install(0, 1, 0, 1, 2);

        Bg(game).bg_set("a001");

        // Drums 1, 3 and 4 draw from two values, drums 2 and 5 from three. Drums 1 and 3 draw 0
        // and show; the others draw 1, 1 and 2 and stay hidden, their order matching the order of
        // the draws.
        Assert.Equal(new[] { (0, 2), (0, 3), (0, 2), (0, 2), (0, 3) }, random.Draws.Take(5));
        var shown = Enumerable.Range(1, 5).Where(n => game.Get("drum_" + n).ActiveSelf).ToArray();
        Assert.Equal(new[] { 1, 3 }, shown);
        Assert.True(game.Get("drum_1").Get<BoxCollider2D>().Enabled);
        Assert.True(game.Get("drum_3").Get<BoxCollider2D>().Enabled);
        Assert.False(game.Get("drum_2").Get<BoxCollider2D>().Enabled);
    }

    [Theory]
    [InlineData(0, "", "a001")]
    [InlineData(1, "", "a003")]
    [InlineData(1, "dungeon_day_trap", "a001")]
    [InlineData(1, "tower", "a001")]
    public void no_drums_before_the_tutorial_is_done_on_trap_stages_or_tower_floors(int tutorial, string kind, string code)
    {
        using var game = Home();
        game_manager.tutorial_save_chk = tutorial;
        game_manager.stage_select_string = kind;
        game_manager.game_map_select_string = code;
        // Zeros would show the drums on an ordinary stage, so each row is hidden by its own
        // reason: tutorial not done, trap by code, trap by kind, tower.
        ScriptedRandom.Install(0, 0, 0, 0, 0);

        Bg(game).bg_set(code);

        for (int n = 1; n <= 5; n++) Assert.False(game.Get("drum_" + n).ActiveSelf, "drum_" + n);
    }

    [Theory]
    [InlineData("a003", 1)]
    [InlineData("a016", 6)]
    [InlineData("b003", 2)]
    [InlineData("b021", 4)]
    [InlineData("c021", 5)]
    [InlineData("d018", 3)]
    public void a_trap_stage_puts_its_legend_item_behind_the_key_door(string code, int picture)
    {
        using var game = Home();
        game_manager.game_map_select_string = code;

        Bg(game).bg_set(code);

        // The picture depends on the code, not on the zone alone: b003 shows item 2 and b021 item
        // 4. The log check at the end makes sure the captives of e018 are not placed as well.
        Assert.True(game.Get("legend_item_obj").ActiveSelf);
        Assert.Equal("legend_item_" + picture, game.Get("legend_item_obj").Get<SpriteRenderer>().Sprite?.Name);
        Assert.True(game.Get("door_legend_obj").ActiveSelf);
        Assert.Equal(0, LogCount("people_e018_set"));
    }

    [Fact]
    public void e018_places_the_captives_behind_the_door_instead_of_an_item()
    {
        using var game = Home();
        game_manager.game_map_select_string = "e018";

        Bg(game).bg_set("e018");

        Assert.False(game.Get("legend_item_obj").ActiveSelf);
        Assert.True(game.Get("door_legend_obj").ActiveSelf);
        foreach (var captive in new[] { "npc_2_obj", "npc_3_obj", "npc_4_obj", "people_obj" })
            Assert.True(game.Get(captive).ActiveSelf, captive);
        var person = game.Get("people_obj").Transform.LocalPosition;
        // Close to the far end of the trap stage, whose right limit is 15000.
        Assert.Equal((14757f, -103f), (person.X, person.Y));
    }

    [Fact]
    public void the_trap_day_dungeon_lays_out_traps_and_hazards_but_no_legend_item_or_door()
    {
        using var game = Home();
        // Both are switched on by hand, so finding them hidden shows that bg_set turned them off.
        // The code a003 would bring the item and the door on its own; the day-dungeon kind
        // prevents that.
        game.Get("legend_item_obj").SetActive(true);
        game.Get("door_legend_obj").SetActive(true);
        game_manager.stage_select_string = "dungeon_day_trap";
        game_manager.game_map_select_string = "a003";

        Bg(game).bg_set("a003");

        Assert.False(game.Get("legend_item_obj").ActiveSelf);
        Assert.False(game.Get("door_legend_obj").ActiveSelf);
        Assert.True(game.Get("bg_adven_set_obj").ActiveSelf);
        // All stone loops must be running, so the dungeon gets the hazards along with the trap
        // layout.
        Assert.True(Bg(game).rock_roll_corou_bool.All(b => b));
    }

    [Fact]
    public void entering_an_arrow_stage_through_the_fade_turns_the_camera_to_the_tower_view()
    {
        using var game = Home();
        game_manager.game_map_select_string = "b010";
        // Starts from an ordinary kind, so "top_arrow" below can only come from the code b010
        // during the entry.
        game_manager.stage_select_string = "normal";

        game.Manager.battle_btn_click();
        game.RunSeconds(6);

        Assert.Equal("top_arrow", game_manager.stage_select_string);
        Assert.Equal("stage_bg_10", game.Get("bg_5").Get<SpriteRenderer>().Sprite?.Name);
        Assert.Equal(-200, Camera(game).LocalPosition.X);
        // Height and view size are compared to the nearest whole number, so a small remainder of
        // the camera's movement doesn't fail the test, while x must match exactly.
        Assert.Equal(-130, Camera(game).LocalPosition.Y, 0);
        Assert.Equal(420, game.Get("camera_main").Get<Camera>().OrthographicSize, 0);
    }

    [Fact]
    public void entering_a_trap_stage_through_the_fade_lays_out_the_trap_stage()
    {
        // Level 25 is needed for the rock check below, as falling rocks are off up to level 20. It
        // goes in through the saved settings, before the game starts.
        using var game = Home(s => s.SetInt("PLAYER_LV", 25));
        game_manager.game_map_select_string = "a016";

        game.Manager.battle_btn_click();
        // Long enough to be in battle behind the fade, yet far short of the first rock, so its
        // loop is still in its opening wait and the flag is on.
        game.RunSeconds(1.5f);

        Assert.Equal("battle", game_manager.game_state);
        Assert.Equal("adven", game_manager.stage_select_string);
        Assert.Equal(15000, X(game, "bg_limit_right"));
        Assert.True(game.Get("legend_item_obj").ActiveSelf);
        Assert.True(Bg(game).rock_drop_corou_bool);
        for (int n = 1; n <= 5; n++) Assert.False(game.Get("drum_" + n).ActiveSelf);
    }

    [Theory]
    [InlineData("countdown", "main")]
    [InlineData("game_over_home_btn", "main")]
    [InlineData("game_over_map_btn", "map")]
    [InlineData("leave", "main")]
    public void a_battle_left_without_a_win_leaves_no_drum_behind(string how, string state)
    {
        using var game = Zorvane.Tests.outcome.OutcomeKit.Battle(code: "a001");
        // At least one drum has to show first; otherwise finding none afterwards would prove
        // nothing.
        Assert.Contains(Enumerable.Range(1, 5), n => game.Get("drum_" + n).ActiveSelf);

        if (how == "leave")
        {
            game.Manager.battle_out_pop_open();
            game.Manager.battle_out_click();
        }
        else
        {
            // Every case but "leave" begins with her fall. The countdown case then waits 10 s and
            // is taken to the main screen, while the other names are also those of the button
            // objects to click.
            Zorvane.Tests.outcome.OutcomeKit.Fall(game);
            if (how == "countdown") game.RunSeconds(10);
            else game.Get(how).Get<Button>().Click();
        }
        // Lets the closing fade finish; the check on the black image confirms it is gone before
        // the drums are looked at.
        game.RunSeconds(1.5f);

        Assert.Equal(state, game_manager.game_state);
        Assert.False(game.Manager.all_black_image_obj.ActiveSelf);
        for (int n = 1; n <= 5; n++) Assert.False(game.Get("drum_" + n).ActiveSelf, "drum_" + n);
    }
}
