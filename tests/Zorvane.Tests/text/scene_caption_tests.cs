/*
 * Opens the game's screens by taps, as a player does, and checks that captions are shown, read the
 * expected words, fit their boxes and do not lie over each other. Screens is the shared script: a
 * name leads to a save and to groups of taps, with the captions due after each group.
 * ScreensByLanguage and ScreenNames turn its keys into test cases, and the tests replay the groups
 * through Walk. Faults gathers the layout faults of a whole scene and Spill that of a single
 * label. The title, the ending and a language switch in an open window have tests of their own.
 */
using Zorvane.Tests.ending;
using Zorvane.Tests.input;
using Zorvane.Tests.progression;
using static Zorvane.Tests.text.CaptionKit;
using static Zorvane.Tests.text.TextTestKit;

namespace Zorvane.Tests.text;

public class scene_caption_tests : IClassFixture<DeviceLanguageReset>
{
    /// <summary>
    /// Save fills the stored settings for the game, and null leaves the default player. Steps run
    /// in order in one game, so a group starts from whatever the one before left open. An empty
    /// caption list means that no wording is checked there, but the layout and culture tests still
    /// walk the group. A new entry in Screens is picked up by all the tests that run over its keys.
    /// </summary>
    private sealed record Screen(Action<StoredSettings>? Save, params (string[] Taps, string[] Captions)[] Steps);

    /// <summary>Each screen as a player opens it from the home screen, and the captions shown after each group of taps.</summary>
    private static readonly Dictionary<string, Screen> Screens = new()
    {
        ["home"] = new(null, ([],
            ["inven_text", "skill_text", "pet_text", "shop_text", "menu_5_text", "stage_text", "storage_text", "black_smith_text",
             "option_btn_text", "command_btn_text", "roll_bonus_btn_text", "artifact_text", "medal_menu_text", "mine_text",
             "dungeon_text", "dungeon_day_text"])),
        ["moves"] = new(null, (["command_btn"], ["command_title_text", "canvas_command_actoin_close_text"])),
        ["pets"] = new(PetGame.Pets(PetGame.Ten(), food: 5),
            (["menu_3"], ["contents_pet_close_text", "pet_sort_btn_text", "pet_all_sell_text"]),
            (["slot_1_obj"], ["pet_eqip_text", "pet_sell_text"]),
            (["pet_pop_close_btn", "pet_all_sell_btn"], ["pet_all_sell_text_2", "pet_all_sell_cancel_text"])),
        ["no pets"] = new(null, (["menu_3"], ["pet_no_text"])),
        ["skills"] = new(s => s.SetString("SKILL_1_STRING", "s010"),
            (["menu_2"], ["contents_skill_close_text"]),
            (["skill_cell_1"], ["skill_eqip_text_1", "skill_eqip_text_2"])),
        ["no skills"] = new(s => s.SetInt("PLAYER_LV", 1), (["menu_2"], ["skill_no_text"])),
        ["shop"] = new(null,
            (["menu_4"], ["contents_shop_close_text", "shop_gem_buy_text", "shop_quick_inven_text"]),
            (["shop_gem_btn"], ["gem_buy_pop_title_text"]),
            (["gem_buy_pop_close_btn", "shop_gold_btn"], ["shop_gold_pop_title_text", "gold_buy_pop_close_text"]),
            (["gold_buy_pop_close_btn", "shop_potion_btn"], ["shop_potion_pop_close_text"]),
            (["shop_potion_pop_close_btn", "shop_pet_food_btn"], ["pet_food_pop_close_text"]),
            (["pet_food_pop_close_btn", "shop_box5_pop_open_btn"], ["shop_box5_pop_close_text"]),
            (["shop_box5_btn", "~6"], ["shop_box5_inven_btn_text", "shop_box5_re_btn_text"])),
        ["shop box"] = new(null, (["menu_4", "shop_product_1_btn", "pop_buy_btn", "~4"], ["inven_quick_btn_text"])),
        ["shop egg"] = new(null, (["menu_4", "shop_product_3_btn", "pop_buy_btn", "~4"], ["btn_quick_pet_text"])),
        ["options"] = new(null, (["option_btn"],
            ["option_close_text", "bgm_off_btn_text", "sound_off_btn_text", "shake_off_btn_text", "cloud_save_btn_text",
             "cloud_load_btn_text"])),
        ["map"] = new(null,
            (["map_btn"], ["canvas_map_close_text", "tower_entrance_text"]),
            ([UnlockTable.Button("b001")], ["map_pop_battle_btn_text"])),
        ["tower"] = new(null, (["map_btn", "tower_entrance"], ["tower_title_text", "challenger_lv_caption", "challenger_point_caption"])),
        ["tower floor"] = new(null,
            (["map_btn", "tower_entrance", "tower_floor_enter_btn"], ["tower_pop_battle_btn_text"]),
            (["tower_pop_close_btn", "tower_point_btn"], ["point_pop_caption"])),
        ["medals"] = new(null, (["menu_7"], ["canvas_medal_pop_close_text"])),
        ["calendar"] = new(null, (["day_bonus_btn"], Enumerable.Range(1, 10).Select(n => "day_number_" + n).ToArray())),
        ["achievements"] = new(null, (["menu_5"], ["contents_archieve_close_text"])),
        ["artifacts"] = new(null, (["menu_6"], ["canvas_artifact_close_text"])),
        ["mine"] = new(null, (["menu_8"], ["mine_pop_title_text", "canvas_mine_pop_obj_close_text"])),
        ["ranking"] = new(null, (["menu_9"], ["canvas_dungeon_close_text", "dungeon_rank_btn_text", "icon_mon_text"])),
        ["dungeons"] = new(null, (["dungeon_day_btn"],
            ["canvas_dungeon_day_close_text", "dungeon_day_boss_btn_text", "dungeon_day_arrow_btn_text", "dungeon_day_trap_btn_text"])),
        ["roulette"] = new(null, (["roll_bonus_btn"], ["roll_start_text", "roll_bonus_pop_close_text"])),
        ["bag"] = new(Bag,
            (["menu_1"], []),
            (["inven_item_1"], []),
            (["view_pop_sell_btn"], [])),
        ["worn"] = new(Bag, (["menu_1", "eqip_weap"], [])),
        ["bag sale"] = new(Bag, (["menu_1", "inven_all_sell_btn"], [])),
        ["bag break"] = new(Bag, (["blacksmith_main_btn", "inven_all_broken_btn"], [])),
        ["storage"] = new(s => { Bag(s); s.SetInt("STORAGE_MAX_INT", 18); }, (["storage_main_btn"], []), (["storage_expand_btn_1"], [])),
        ["blacksmith"] = new(Bag,
            (["blacksmith_main_btn"], []),
            (["inven_item_1"], []),
            (["view_pop_upgrade_btn"], [])),
        ["crafting"] = new(Bag, (["blacksmith_main_btn", "blacksmith_legend_make_btn"], []), (["!back", "stone_make_btn"], [])),
        ["option change"] = new(Bag, (["blacksmith_main_btn", "inven_item_1", "option_change_btn_inven"], [])),
        ["runes"] = new(s => s.SetString("SKILL_1_STRING", "s010s011s012"), (["menu_2", "skill_cell_1"], []), (["skill_change_btn_1"], [])),
        ["zones"] = new(AllZones,
            (["map_btn"], []), (["zone_2_btn"], []), (["zone_3_btn"], []), (["zone_4_btn"], []), (["zone_5_btn"], []),
            (["hard_mode_btn"], [])),
        ["battle"] = new(null,
            (["map_btn", UnlockTable.Button("b001"), "map_pop_battle_btn", "~4"], []),
            (["!back"], [])),
        ["result"] = new(null, (["map_btn", UnlockTable.Button("b001"), "map_pop_battle_btn", "~4", "!win", "~8"], [])),
        ["game over"] = new(null, (["map_btn", UnlockTable.Button("b001"), "map_pop_battle_btn", "~4", "!fall", "~3"], [])),
        ["stamina"] = new(s => s.SetInt("HEART_NOW", 0), (["map_btn", UnlockTable.Button("b001"), "map_pop_battle_btn"], [])),
        ["quit"] = new(null, (["!back"], [])),
        ["lock"] = new(s => s.SetString("GAME_STAGE_CLEAR_A", ""), (["menu_6"], [])),
        ["artifact"] = new(s => s.SetInt("ARTIFACT_1_TOTAL", 3), (["menu_6", "artifact_1_obj"], [])),
        ["medal"] = new(null, (["menu_7", "medal_item_1_btn"], [])),
        ["tower points"] = new(null,
            (["map_btn", "tower_entrance", "tower_point_btn"], []),
            (["tower_point_reset_btn"], [])),
        ["dungeon"] = new(null, (["dungeon_day_btn", "dungeon_day_boss_btn"], [])),
        ["ranking award"] = new(null, (["menu_9", "dungeon_rank_btn"], [])),
        ["shop offer"] = new(null, (["menu_4", "shop_product_1_btn"], [])),
        ["shop slots"] = new(null, (["menu_4", "inven_buy_btn"], [])),
        ["shop storage"] = new(s => s.SetInt("STORAGE_MAX_INT", 0), (["menu_4", "storage_buy_btn_obj"], [])),
        ["shop pickaxe"] = new(null, (["menu_4", "shop_mine_btn"], [])),
        ["pet egg"] = new(PetGame.Pets(PetGame.Ten(), food: 5), (["menu_3", "pet_buy_btn"], [])),
        ["hunting"] = new(AllZones, (["map_btn", "zone_1_btn", UnlockTable.Button("a999")], [])),
        ["hard stage"] = new(AllZones, (["map_btn", "zone_1_btn", "hard_mode_btn", UnlockTable.Button("a001")], [])),
        ["mine work"] = new(null,
            (["menu_8", "mine_start_btn", "~2"], []),
            (["mine_repair_btn"], []),
            (["!back", "mine_end_btn"], [])),
    };

    private const string Sword = "weapS103107a", Armour = "armoS102103ab", Ring = "ringS101102a";

    /// <summary>A bag of three items with a sword on, and a stone of each kind for the blacksmith.</summary>
    private static void Bag(StoredSettings s)
    {
        // The sword is stored both in the bag and as the worn weapon, and the armour both in the
        // bag and in storage, so the screens for worn and stored items have something to draw.
        s.SetString("INVEN_1_STRING", Sword);
        s.SetString("INVEN_2_STRING", Armour);
        s.SetString("INVEN_3_STRING", Ring);
        s.SetString("PLAYER_WEAP_EQIP_STRING", Sword);
        s.SetString("STORAGE_1_STRING", Armour);
    }

    /// <summary>Every zone won, so each zone's map and the hard mode open.</summary>
    private static void AllZones(StoredSettings s)
    {
        // Derives the other zones from the text of zone A by changing its letter: for "B" an entry
        // a001 becomes b001 and goes under GAME_STAGE_CLEAR_B. For "A" the text stays as it is.
        foreach (var zone in "ABCDE")
            s.SetString("GAME_STAGE_CLEAR_" + zone, CaptionKit.ZoneA.Replace('a', char.ToLowerInvariant(zone)));
    }

    /// <summary>
    /// Passes only the screen's name and the language code; the test looks the walk up again by
    /// name.
    /// </summary>
    public static IEnumerable<object[]> ScreensByLanguage() =>
        from screen in Screens.Keys from code in Codes select new object[] { screen, code };

    [Theory]
    [MemberData(nameof(ScreensByLanguage))]
    public void a_screen_opened_by_taps_shows_its_captions_in_the_language(string screen, string code)
    {
        var walk = Screens[screen];
        using var game = Player(code, walk.Save);
        var hands = new Hands(game);
        int language = Languages.IndexOf(code);

        foreach (var (taps, captions) in walk.Steps)
        {
            // Captions are checked after each group, not at the end, because later taps may close
            // their window: the third group of "pets" begins by closing the pop-up that the second
            // one checks.
            Walk(game, hands, taps);
            foreach (var name in captions)
            {
                var label = Caption(name);
                // A label in a closed window can hold the right words, so being visible is checked
                // apart from the text.
                Assert.True(label.GameObject.ActiveInHierarchy, $"{name} is not shown on the {screen} screen");
                Assert.Equal(Expected(name, language), label.Text);
            }
        }
    }

    /// <summary>
    /// Walks the screens in one language and collects the layout faults, sharing a running game
    /// between neighbouring screens with the same save. Faults do not stop the run; they are
    /// reported together at the end. A walk that breaks off in a shared game is repeated once in a
    /// new one.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllCodes), MemberType = typeof(TextTestKit))]
    public void every_caption_a_screen_draws_fits_its_box_and_lies_over_no_other(string code)
    {
        var faults = new List<string>();
        TestGame? game = null;
        Action<StoredSettings>? saved = null;
        try
        {
            // Screens of one save share a game: the back key leads home from each, else a new game starts.
            foreach (var (screen, walk) in Screens.OrderBy(w => w.Value.Save?.Method.Name))
            {
                // Sorting by the save's method name puts screens with the same save side by side,
                // those without a save first. The null check on game matters for the first screen:
                // its save and the initial value of saved are both null and would compare as
                // equal.
                bool reused = game is not null && saved == walk.Save && BackHome(game);
                // Attempt 0 uses the shared game and attempt 1 a new one. Where sharing is not
                // possible the loop starts at 1, so such a screen has a single try.
                for (int attempt = reused ? 0 : 1; attempt < 2; attempt++)
                {
                    // The old game is disposed before the next starts, and saved is updated so the
                    // following screen can tell whether it may share this one.
                    if (attempt == 1)
                    {
                        game?.Dispose();
                        game = Player(code, walk.Save);
                        saved = walk.Save;
                    }
                    // Kept apart from faults until the walk is complete, so an attempt that breaks
                    // off halfway leaves nothing behind and the repeat does not report the same
                    // things twice.
                    var found = new List<string>();
                    try
                    {
                        var hands = new Hands(game!);
                        foreach (var (taps, _) in walk.Steps)
                        {
                            Walk(game!, hands, taps);
                            // Measured after each group of taps, while its pop-ups are still open;
                            // the message names the taps that led there.
                            found.AddRange(Faults(game!.Scene).Select(f => $"{screen} after {string.Join(",", taps)}: {f}"));
                        }
                    }
                    // What the last screen left open may stand in the way: the walk is taken again in a new game.
                    catch (Xunit.Sdk.XunitException) when (attempt == 0) { continue; }
                    // Reached only when the walk went through. A failure on attempt 1 is not
                    // caught by the filter above, so it ends the test, and the outer finally
                    // disposes of the game.
                    faults.AddRange(found);
                    break;
                }
            }
        }
        finally { game?.Dispose(); }
        // Joins the faults into the message, so one run shows all that were found in this
        // language.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    public static IEnumerable<object[]> ScreenNames() => Screens.Keys.Select(k => new object[] { k });

    /// <summary>
    /// Reads the labels of a screen twice, under the invariant culture and under German, which
    /// writes a decimal comma and groups thousands with points. A number formatted with the
    /// machine's culture, such as 8.2 turning into 8,2, then shows up as a difference.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void a_screen_writes_its_numbers_alike_on_a_machine_set_to_another_culture(string screen)
    {
        Dictionary<string, string> Read(System.Globalization.CultureInfo culture)
        {
            var was = System.Globalization.CultureInfo.CurrentCulture;
            // Set before the game starts, so texts written during the start are covered too. The
            // finally block puts the old culture back even when a tap fails, or later code on this
            // thread would inherit the German one.
            System.Globalization.CultureInfo.CurrentCulture = culture;
            try
            {
                var walk = Screens[screen];
                using var game = Player("RUSIA", walk.Save);
                var hands = new Hands(game);
                var read = new Dictionary<string, string>();
                foreach (var (taps, _) in walk.Steps)
                {
                    Walk(game, hands, taps);
                    // Takes visible labels only. The key joins the taps and the object's name, so
                    // the same label is kept once for each group; where two visible objects share
                    // a name, the later one replaces the earlier.
                    foreach (var o in game.Scene.Objects)
                        if (o.ActiveInHierarchy && o.GetComponent<Label>() is { } l)
                            read[string.Join(" ", taps) + ": " + o.Name] = l.Text;
                }
                return read;
            }
            finally { System.Globalization.CultureInfo.CurrentCulture = was; }
        }
        var invariant = Read(System.Globalization.CultureInfo.InvariantCulture);
        var german = Read(new System.Globalization.CultureInfo("de-DE"));
        // Compares only labels found in both runs; one that was visible in a single run is passed
        // over, not reported.
        var differ = invariant.Where(p => german.TryGetValue(p.Key, out var t) && t != p.Value).Select(p => $"{p.Key}: \"{p.Value}\" reads \"{german[p.Key]}\"");
        Assert.Empty(differ);
    }

    /// <summary>Presses the back key until the home screen is all there is, as a player leaves a screen; false if it never is.</summary>
    private static bool BackHome(TestGame game)
    {
        var hands = new Hands(game);
        // The state is tested before each press, so home has to be reached within three presses.
        // After a fourth the method gives up with false, and the caller starts a new game.
        for (int i = 0; i < 4; i++)
        {
            // The state alone is not enough: the lock pop-up has a flag of its own, and while it
            // is open the home screen is not clear.
            if (game_manager.game_state == "main" && !game_manager.lock_pop_open_bool) return true;
            hands.Key(GameKey.Back);
            // Gives the game time to act on the key before the state is read again.
            game.RunSeconds(0.3f);
        }
        return false;
    }

    /// <summary>
    /// The second value is the device language, which decides the language of a first start; the
    /// game's code serves only for the failure message.
    /// </summary>
    [Theory]
    [InlineData("KOREA", "Korean")]
    [InlineData("ENGLISH", "English")]
    [InlineData("JAPAN", "Japanese")]
    [InlineData("CHINA", "ChineseSimplified")]
    [InlineData("TAIWAN", "ChineseTraditional")]
    [InlineData("RUSIA", "Russian")]
    public void the_title_and_the_nickname_pop_up_of_a_first_start_fit_in_the_device_language(string code, string device)
    {
        // Must come before the start, since there is no stored language here and the game goes by
        // the device.
        Application.SystemLanguage = device;
        using var game = TestGame.StartAtTitle();
        var title = game.Scene.FindComponent<title_script>()!;
        // Waits for the start button, for 600 ticks at most, so a title that never shows it fails
        // below instead of hanging.
        for (int i = 0; i < 600 && !title.start_btn.ActiveSelf; i++) game.Tick();
        // The list is filled now, while the title is still on screen; a lazy query would be run
        // only after the tap had changed the scene.
        var faults = Faults(game.Scene).Select(f => "title: " + f).ToList();

        new Hands(game).TapCentre("start_btn");
        game.RunSeconds(0.5f);
        Assert.True(title.player_name_input_pop.ActiveSelf, "no nickname pop-up in " + code);
        faults.AddRange(Faults(game.Scene).Select(f => "nickname: " + f));
        // The policy notice may be open over the nickname pop-up. The faults are taken once with
        // it open and again after closing it, when the pop-up stands free.
        if (title.canvas_policy.ActiveSelf)
        {
            new Hands(game).Tap("policy_close_btn");
            game.RunSeconds(0.5f);
            faults.AddRange(Faults(game.Scene).Select(f => "nickname after the notice: " + f));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>
    /// Wins a battle and goes home to bring up the ending, then measures its pages from step 3 on,
    /// and the closing page last.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllCodes), MemberType = typeof(TextTestKit))]
    public void every_page_of_the_ending_fits_in_the_language(string code)
    {
        using var game = EndingKit.Battle(language: code);
        EndingKit.Win(game);
        EndingKit.Home(game);
        var story = game.Ending();
        var faults = new List<string>();
        EndingKit.RunUntil(game, () => story.end_step >= 3, 20, "step 3");
        while (story.end_step < 15)
        {
            // The page's words are typed out before the next button shows: they are checked whole.
            EndingKit.RunUntil(game, () => game.Get("next_btn_ending").ActiveInHierarchy, 40, "the next button");
            // Taken before the next press, because that press changes both the page and the step
            // named in the message.
            faults.AddRange(Faults(game.Scene).Select(f => $"page {story.end_step}: {f}"));
            EndingKit.Next(game);
        }
        // The loop stops on reaching step 15 without pressing that page's button, so one more
        // press is needed to get to the closing page.
        EndingKit.Next(game);
        EndingKit.RunUntil(game, () => game.Get("end_text_set").ActiveSelf, 5, "the closing page");
        // Lets the closing page run for three seconds before its texts are measured.
        game.RunSeconds(3);
        faults.AddRange(Faults(game.Scene).Select(f => "closing page: " + f));
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>
    /// No window is opened here: the labels in Captions are looked up by name straight after the
    /// start, so this covers their wording and size without a walk. Overlaps are left to the test
    /// that opens the screens.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllCodes), MemberType = typeof(TextTestKit))]
    public void every_caption_is_written_and_fits_its_box_and_button(string code)
    {
        using var game = Player(code);
        int language = Languages.IndexOf(code);

        var faults = new List<string>();
        foreach (var name in Captions)
        {
            var label = Caption(name);
            // A label with the wrong words is reported for that alone; its size is measured only
            // when the text is the expected one.
            if (label.Text != Expected(name, language)) faults.Add($"{name} reads \"{label.Text}\"");
            else if (Spill(label) is { } spill) faults.Add(spill);
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// The words are written out here instead of being asked of Expected, so these rows hold the
    /// captions to fixed texts whatever that helper returns.
    /// </summary>
    [Theory]
    // Texts the game gives in these languages: the cloud buttons stay English in Russian, the menu reads its own words.
    [InlineData("RUSIA", "options", "cloud_save_btn_text", "Save")]
    [InlineData("JAPAN", "options", "cloud_load_btn_text", "ロード")]
    [InlineData("KOREA", "options", "cloud_save_btn_text", "저장하기")]
    [InlineData("ENGLISH", "options", "option_close_text", "Close")]
    [InlineData("ENGLISH", "no pets", "pet_no_text", "Don't have a pet")]
    [InlineData("ENGLISH", "pets", "pet_all_sell_text", "Sell All")]
    [InlineData("RUSIA", "pets", "contents_pet_close_text", "Закрыть")]
    [InlineData("JAPAN", "home", "inven_text", "インベントリ")]
    [InlineData("ENGLISH", "home", "stage_text", "Stage")]
    [InlineData("TAIWAN", "home", "black_smith_text", "強化")]
    public void a_caption_reads_the_games_own_text(string code, string screen, string name, string text)
    {
        var walk = Screens[screen];
        using var game = Player(code, walk.Save);
        // Only the first group of taps is walked, so a row can name only a caption that the screen
        // has by then.
        Walk(game, new Hands(game), walk.Steps[0].Taps);

        Assert.Equal(text, Caption(name).Text);
    }

    [Fact]
    public void switching_the_language_rewrites_the_captions_of_the_open_pet_window()
    {
        using var game = Player("ENGLISH", PetGame.Pets(PetGame.Ten()));
        var hands = new Hands(game);
        Walk(game, hands, ["menu_3", "slot_1_obj"]);
        // Read before the switch, so the Russian words below prove that labels already on screen
        // were rewritten and not merely filled when the window opened.
        Assert.Equal("Eqip", Caption("pet_eqip_text").Text);

        Switch("RUSIA");

        Assert.Equal("Экипировать", Caption("pet_eqip_text").Text);
        Assert.Equal("Закрыть", Caption("contents_pet_close_text").Text);
        Assert.Equal("Прокачать", Caption("pet_lv_up_caption").Text);
        // The switch must not close the window: the button has to be still visible with its new
        // text.
        Assert.True(Caption("pet_eqip_text").GameObject.ActiveInHierarchy);
    }
}
