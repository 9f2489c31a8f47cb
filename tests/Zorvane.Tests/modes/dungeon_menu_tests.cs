/*
 * Drives the home menu's dungeon screens as a player would: a game starts on the home screen
 * through DungeonKit's Home with a DungeonServer, Hands taps named objects, and the tests then
 * read what is shown, the texts and the requests sent. The tests also read static fields of
 * game_manager, chiefly game_state and stage_select_string, which say which screen has control and
 * which dungeon is chosen. A dungeon is reached in a fixed order: a home button opens a screen, a
 * dungeon button opens the entry pop-up, and its battle button starts the run.
 */
using Zorvane.Tests.core;
using Zorvane.Tests.input;
using static Zorvane.Tests.modes.DungeonKit;

namespace Zorvane.Tests.modes;

/// <summary>The home menu's two dungeon screens, their gates, the once-a-day buttons and the entry pop-up.</summary>
public sealed class dungeon_menu_tests
{
    /// <summary>
    /// Rows hold the text set beforehand, the text under test and the expected display. A time
    /// counts when it has a dot and exactly two decimals: 212.07 is 3 times 60 plus 32, so it reads
    /// 3:32 with a small .07, and 9.50 pads its seconds to 0:09. Four whole digits, one decimal, a
    /// comma, a sign or an exponent are refused.
    /// </summary>
    public static TheoryData<string, string, string> times => new()
    {
        { "", "212.07", "3:32<size=19>.07</size>" },
        { "", "9.50", "0:09<size=19>.50</size>" },
        { "", "60.25", "1:00<size=19>.25</size>" },
        { "", "59.99", "0:59<size=19>.99</size>" },
        { "", "5.00", "0:05<size=19>.00</size>" },
        { "", "300.00", "5:00<size=19>.00</size>" },
        // Any other text keeps the parts of the time before it.
        { "212.07", "1234.56", "3:32<size=19>.07</size>" },
        { "212.07", "5.0", "3:32<size=19>.07</size>" },
        { "212.07", "", "3:32<size=19>.07</size>" },
        { "9.50", "ab.cd", "0:09<size=19>.50</size>" },
        { "9.50", "12,34", "0:09<size=19>.50</size>" },
        { "9.50", "-1.00", "0:09<size=19>.50</size>" },
        { "9.50", "1.5e2", "0:09<size=19>.50</size>" },
    };

    [Theory]
    [MemberData(nameof(times))]
    public void a_time_text_reads_minutes_seconds_and_a_small_fraction(string before, string time, string expected)
    {
        using var game = Home(new DungeonServer());
        var dungeon = Dungeon(game);
        // The earlier time goes into the same dungeon_script, because a refused text falls back on
        // the parts that instance still holds. An empty value skips the call, so those rows start
        // from a fresh game.
        if (before.Length > 0) dungeon.time_score_set(before);

        dungeon.time_score_set(time);

        Assert.Equal(expected, dungeon.time_score_final);
    }

    /// <summary>
    /// The stored best is a float and has to pass through text before it can be split: 83.5 must
    /// become 83.50 to read 1:23 with .50. Zero stands for no best time at all and gets words
    /// instead of 0:00.
    /// </summary>
    [Theory]
    [InlineData(212.07f, "3:32<size=19>.07</size>")]
    [InlineData(83.5f, "1:23<size=19>.50</size>")]
    [InlineData(0f, "NO RECORD")]
    public void the_ranking_screen_shows_the_days_best_in_the_time_text(float best, string expected)
    {
        // German culture writes a decimal comma, and the time text refuses commas, so a best time
        // formatted by the current culture would not show correctly. The old culture is put back
        // in the finally block, since it would otherwise stay in force for whatever runs next on
        // this thread.
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            using var game = Home(new DungeonServer(), s => s.SetFloat("DUNGEON_RANK_MY_SCORE", best));
            var hands = new Hands(game);
            OpenRanking(game, hands);
            Assert.True(Shown(game, "canvas_dungeon"));
            Assert.Equal(expected, Text(game, "dungeon_rank_my_score_text"));

            // The time left is the last server time's: the first opening asked for it.
            hands.Tap("canvas_dungeon_close_btn");
            OpenRanking(game, hands);
            Assert.Equal("Time remaining to reset : 13hour : 59min ", Text(game, "dungeon_reset_time"));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Level 9 is one short of the gate, so this pins the boundary. The state must still be main
    /// afterwards: the refusal comes before the game enters the dungeon state.
    /// </summary>
    [Theory]
    [InlineData("menu_9")]
    [InlineData("dungeon_day_btn")]
    public void below_level_10_each_dungeon_button_shows_lock_text_4_and_no_screen(string button)
    {
        using var game = Home(new DungeonServer(), level: 9);
        // Starting the game may already have sent requests, so the count is taken just before the
        // tap. An equal count afterwards shows that the locked button asked the server for
        // nothing.
        int sent = game.Network.Sent.Count;
        new Hands(game).Tap(button);

        Assert.True(Shown(game, "chapter_lock_pop"));
        Assert.Equal("You must achieve level 10.", Text(game, "chapter_lock_text"));
        Assert.Equal("main", game_manager.game_state);
        Assert.False(Shown(game, "canvas_dungeon"));
        Assert.False(Shown(game, "canvas_dungeon_day"));
        Assert.Equal(sent, game.Network.Sent.Count);
    }

    [Theory]
    [InlineData("menu_9")]
    [InlineData("dungeon_day_btn")]
    public void without_network_each_screen_gives_way_to_the_network_error_pop_up(string button)
    {
        using var game = Home(new DungeonServer());
        // The connection is cut after the start, so the loss is first met when the button is
        // tapped.
        game.Network.Reachable = false;
        var hands = new Hands(game);
        int sent = game.Network.Sent.Count;

        hands.Tap(button);

        Assert.True(Shown(game, "canvas_network_error_pop"));
        Assert.Equal("dungeon", game_manager.game_state);
        Assert.False(Shown(game, "canvas_dungeon"));
        Assert.False(Shown(game, "canvas_dungeon_day"));
        Assert.Equal(sent, game.Network.Sent.Count);

        hands.Tap("network_error_btn");
        Assert.False(Shown(game, "canvas_network_error_pop"));
        // Dismissing the error does not lead home: the state stays at dungeon although neither
        // screen is open, and it takes the back key to return to main.
        Assert.Equal("dungeon", game_manager.game_state);
        FlowGame.PressBack(game);
        Assert.Equal("main", game_manager.game_state);
    }

    /// <summary>
    /// A lock of 1 means won today and hides that dungeon's button; the three locks act
    /// independently. With all three at 1 the screen still opens, just without buttons.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 1)]
    public void the_once_a_day_screen_offers_each_dungeon_not_won_today(int boss, int arrow, int trap)
    {
        using var game = Home(new DungeonServer(), s =>
        {
            s.SetInt("DUNGEON_DAY_LOCK", boss);
            s.SetInt("DUNGEON_DAY_ARROW_LOCK", arrow);
            s.SetInt("DUNGEON_DAY_TRAP_LOCK", trap);
        });
        new Hands(game).Tap("dungeon_day_btn");

        Assert.True(Shown(game, "canvas_dungeon_day"));
        Assert.Equal("dungeon", game_manager.game_state);
        // Both arrays run in the order boss, arrow, trap, and the comparison goes by position, so
        // a new dungeon has to be added at the same place in each. The labels are checked in every
        // row because their texts do not depend on the locks.
        Assert.Equal(new[] { boss == 0, arrow == 0, trap == 0 },
            new[] { "dungeon_day_boss_btn", "dungeon_day_arrow_btn", "dungeon_day_trap_btn" }.Select(b => Shown(game, b)));
        Assert.Equal(new[] { "Boss Dungeon", "Arrow Tower", "Trap Dungeon" },
            new[] { "dungeon_day_boss_label", "dungeon_day_arrow_label", "dungeon_day_trap_label" }.Select(l => Text(game, l)));
    }

    [Fact]
    public void a_run_begun_offline_shows_no_once_a_day_button_when_the_network_comes_later()
    {
        using var game = Home(new DungeonServer(), online: false);
        // With the network back before the tap, the screen itself opens instead of the error
        // pop-up. The buttons must still be hidden, although no lock was stored: having a
        // connection now does not make up for a start without one.
        game.Network.Reachable = true;
        new Hands(game).Tap("dungeon_day_btn");

        Assert.True(Shown(game, "canvas_dungeon_day"));
        Assert.False(Shown(game, "dungeon_day_boss_btn"));
        Assert.False(Shown(game, "dungeon_day_arrow_btn"));
        Assert.False(Shown(game, "dungeon_day_trap_btn"));
        Assert.Equal("Trap Dungeon", Text(game, "dungeon_day_trap_label"));
    }

    [Theory]
    [InlineData("dungeon_day_boss_btn", "dungeon_day_boss")]
    [InlineData("dungeon_day_arrow_btn", "dungeon_day_arrow")]
    [InlineData("dungeon_day_trap_btn", "dungeon_day_trap")]
    public void a_once_a_day_button_opens_the_entry_pop_up_for_its_kind_even_without_a_nickname(string button, string kind)
    {
        using var game = Home(new DungeonServer(), name: "");
        var hands = new Hands(game);
        hands.Tap("dungeon_day_btn");
        // A map stage left selected and a frame pushed 120 to the side give the opening something
        // to undo. Without them, the checks for an empty map selection and for X at 0 could pass
        // even if the button reset neither.
        game_manager.game_map_select_string = "a004";
        var frame = game.Get("dungeon_pop_frame").Transform;
        frame.LocalPosition = frame.LocalPosition with { X = 120 };

        hands.Tap(button);

        Assert.Equal("dungeon_pop", game_manager.game_state);
        Assert.Equal(kind, game_manager.stage_select_string);
        Assert.Equal("", game_manager.game_map_select_string);
        Assert.True(Shown(game, "dungeon_pop_obj"));
        Assert.Equal("DUNGEON", Text(game, "dungeon_pop_title_text"));
        Assert.Equal(0, frame.LocalPosition.X);
        Assert.False(Shown(game, "dungeon_boss_stage_info_obj"));
        Assert.False(Shown(game, "player_name_input_pop"));

        hands.Tap("dungeon_pop_close_btn");
        Assert.Equal("dungeon", game_manager.game_state);
        // Closing has to clear the chosen dungeon as well as hide the pop-up, and it goes back one
        // step only, to the once-a-day screen that stayed open behind it.
        Assert.Equal("", game_manager.stage_select_string);
        Assert.False(Shown(game, "dungeon_pop_obj"));
        Assert.True(Shown(game, "canvas_dungeon_day"));
    }

    /// <summary>
    /// The nickname is demanded here because this dungeon feeds the ranking; the once-a-day
    /// dungeons open without one. The selection must stay empty, so that no dungeon remains chosen
    /// behind the nickname pop-up.
    /// </summary>
    [Fact]
    public void the_time_attack_dungeon_without_a_nickname_closes_both_screens_for_the_nickname_pop_up()
    {
        using var game = Home(new DungeonServer(), name: "");
        var hands = new Hands(game);
        OpenRanking(game, hands);

        hands.Tap("dungeon_rank_btn");

        Assert.False(Shown(game, "canvas_dungeon"));
        Assert.False(Shown(game, "canvas_dungeon_day"));
        Assert.False(Shown(game, "dungeon_pop_obj"));
        Assert.True(Shown(game, "player_name_input_pop"));
        Assert.Equal("", game_manager.stage_select_string);
    }

    [Fact]
    public void the_entry_pop_up_of_the_time_attack_dungeon_opens_under_a_nickname_and_the_back_key_closes_it()
    {
        using var game = Home(new DungeonServer());
        var hands = new Hands(game);
        OpenRanking(game, hands);

        hands.Tap("dungeon_rank_btn");
        Assert.Equal(("dungeon_pop", "dungeon_rank"), (game_manager.game_state, game_manager.stage_select_string));

        FlowGame.PressBack(game);
        Assert.Equal(("dungeon", ""), (game_manager.game_state, game_manager.stage_select_string));
        Assert.False(Shown(game, "dungeon_pop_obj"));
        Assert.True(Shown(game, "canvas_dungeon"));
    }

    [Fact]
    public void the_ranking_screen_asks_for_the_ranking_and_the_nickname_at_most_every_30_seconds()
    {
        using var game = Home(new DungeonServer { Today = Full() });
        var hands = new Hands(game);
        // The start of the game already asks for the time, so those requests are subtracted. The
        // ranking and nickname requests are counted from zero, which also requires that the start
        // sends neither.
        int times_before = Sent(game, "/datetime.php");
        (int time, int rank, int name) Counts() =>
            (Sent(game, "/datetime.php") - times_before, Sent(game, "/db/new_ranking.php"), Sent(game, "/db/chk_ben_name.php"));

        OpenRanking(game, hands);
        hands.Tap("canvas_dungeon_close_btn");
        game.RunSeconds(10);
        OpenRanking(game, hands);
        // Two openings about 10 seconds apart ask for the time twice but load the ranking and the
        // nickname once. The table must still be filled on the second opening, from the answer
        // already held.
        Assert.Equal((2, 1, 1), Counts());
        Assert.Equal("p1", Text(game, "rank_1_name"));

        hands.Tap("canvas_dungeon_close_btn");
        game.RunSeconds(20);
        OpenRanking(game, hands);
        // This opening comes 10 plus 20 seconds after the first load and loads again. It is only
        // about 20 seconds after the second opening, so an opening that loads nothing must not
        // restart the 30 seconds.
        Assert.Equal((3, 2, 2), Counts());
    }

    /// <summary>
    /// Wave and kills are the counters that end the dungeon: the boss at wave 2, the arrow tower at
    /// wave 1 with 100 kills. A wave of 0 marks the trap dungeon, which is ended by touching its
    /// marker instead.
    /// </summary>
    [Theory]
    [InlineData("dungeon_day_boss_btn", "DUNGEON_DAY_LOCK", 2, 0)]
    [InlineData("dungeon_day_arrow_btn", "DUNGEON_DAY_ARROW_LOCK", 1, 100)]
    [InlineData("dungeon_day_trap_btn", "DUNGEON_DAY_TRAP_LOCK", 0, 0)]
    public void a_won_day_dungeon_leads_back_to_the_once_a_day_screen_without_its_button_until_the_next_server_day(
        string button, string key, int wave, int kills)
    {
        var server = new DungeonServer();
        using var game = Home(server);
        var hands = new Hands(game);
        hands.Tap("dungeon_day_btn");
        hands.Tap(button);
        hands.Tap("dungeon_pop_battle_btn");
        Assert.True(Zorvane.Tests.battle.BattleGame.UntilControl(game, 600) < 600);
        game.RunSeconds(1.5f);

        // The boss dungeon and the arrow tower end at their last wave's kills, the trap dungeon at its end marker.
        var monsters = game.Manager.monster_set_monster_manager;
        // The field is emptied and the counters are set by hand in place of a fought battle. They
        // have to be in place before wave_chk runs, as that call is what ends the run.
        monsters.monster_all_reset();
        if (wave == 0) Zorvane.Tests.hits.HitKit.Touch(game, "stage_clear_chk", Zorvane.Tests.battle.BattleGame.X(game));
        else
        {
            game_manager.wave_num = wave;
            game_manager.monster_kill_chk = kills;
            game_manager.monster_spawn_num = 0;
            game_manager.boss_die_chk_int = 0;
            monsters.wave_chk();
        }
        game.RunSeconds(8);
        Assert.Equal(1, game.Settings.GetInt(key));

        hands.Tap("clear_dungeon_day_btn");
        game.RunSeconds(3);
        Assert.Equal("dungeon", game_manager.game_state);
        Assert.True(Shown(game, "canvas_dungeon_day"));
        string[] buttons = ["dungeon_day_boss_btn", "dungeon_day_arrow_btn", "dungeon_day_trap_btn"];
        // The expected list is true for the two other buttons and false for the one just won, so a
        // win that locked the wrong dungeon, or more than one, fails here.
        Assert.Equal(buttons.Select(b => b != button), buttons.Select(b => Shown(game, b)));

        // A new server day opens it again.
        server.Now = server.Now.AddDays(1);
        // Moving the server's clock changes nothing in the game until it asks for the time, so the
        // request is run by hand and given a second to be answered.
        game.Manager.RunCoroutine(game.Manager.GetInternetTime());
        game.RunSeconds(1);
        // The new day's calendar comes first; closed, the screens behind it take taps again.
        Assert.True(Shown(game, "day_bonus_pop"));
        hands.Tap("day_bonus_pop_close_btn");
        game.Manager.canvas_all_close();
        hands.Tap("dungeon_day_btn");
        Assert.True(Shown(game, button));
    }

    [Fact]
    public void without_a_stamina_heart_the_entry_pop_ups_battle_button_opens_the_stamina_pop_up()
    {
        using var game = Home(new DungeonServer(), s => s.SetInt("HEART_NOW", 0));
        // The running heart count is static, so it is set to zero along with the stored one.
        game_manager.heart_now = 0;
        var hands = new Hands(game);
        hands.Tap("dungeon_day_btn");
        hands.Tap("dungeon_day_boss_btn");

        hands.Tap("dungeon_pop_battle_btn");

        Assert.True(Shown(game, "heart_pop"));
        // The refusal leaves the entry pop-up's state and the chosen dungeon untouched, so the
        // player can go on from there once the stamina pop-up is dealt with.
        Assert.Equal("dungeon_pop", game_manager.game_state);
        Assert.Equal("dungeon_day_boss", game_manager.stage_select_string);
    }
}
