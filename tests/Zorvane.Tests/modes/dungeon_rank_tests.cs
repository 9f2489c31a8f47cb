/*
 * Checks the ranking screen against a DungeonServer whose answers for today, for yesterday and to
 * a report are set by each test. An answer is one comma-separated text with three fields a place,
 * name and time first, and the field after twenty places can offer an award. Most tests begin with
 * Ranking, which starts the game and opens the screen so that the table is loaded, and then read
 * names, times and weekday marks back from the labels. Weekday, gems, best time and the kept
 * answer live in static fields, so several tests set or read them directly.
 */
using System.Globalization;
using Zorvane.Tests.battle;
using Zorvane.Tests.core;
using Zorvane.Tests.input;
using static Zorvane.Tests.modes.DungeonKit;

namespace Zorvane.Tests.modes;

/// <summary>The ranking table, its weekday marks and toggle, the award, and the report of a new best time.</summary>
public sealed class dungeon_rank_tests
{
    /// <summary>
    /// The caller owns the returned game and has to dispose it. A variable from a deconstructed
    /// tuple cannot be declared with using, which is why the tests take a second variable, _game,
    /// for that.
    /// </summary>
    private static (TestGame game, Hands hands) Ranking(DungeonServer server, Action<StoredSettings>? prefill = null, string name = "hana")
    {
        var game = Home(server, prefill, name: name);
        var hands = new Hands(game);
        OpenRanking(game, hands);
        return (game, hands);
    }

    /// <summary>
    /// A new dungeon_script for each call matters: a refused text keeps the parts of the time
    /// before it, and a shared instance would let one expectation leak into the next.
    /// </summary>
    private static string Time(string seconds)
    {
        var d = new dungeon_script();
        d.time_score_set(seconds);
        return d.time_score_final;
    }

    [Fact]
    public void a_place_with_an_empty_name_stays_blank_and_every_other_place_is_filled()
    {
        // Place p gets 100 + p seconds and p's last digit as hundredths, so neighbouring places
        // differ and a shifted row is noticed: place 1 is 101.01, place 10 is 110.00. Place 7 has
        // a time but no name, and both its labels must stay blank.
        var places = Enumerable.Range(1, 20).Select(p => (p == 7 ? "" : "n" + p, (100 + p) + ".0" + p % 10)).ToArray();
        var (game, _) = Ranking(new DungeonServer { Today = Answer(places) + "," });
        using var _game = game;

        var names = Names(game);
        var times = Times(game);
        for (int p = 1; p <= 20; p++)
        {
            Assert.Equal(p == 7 ? "" : "n" + p, names[p - 1]);
            Assert.Equal(p == 7 ? "" : Time(places[p - 1].Item2), times[p - 1]);
        }
        Assert.Equal("1:41<size=19>.01</size>", times[0]);
    }

    /// <summary>
    /// The number is how many places end up filled. In the fourth answer d has a name but no time,
    /// so three remain; in the seventh a's time is empty and b alone counts. Fields after the
    /// twentieth place add no row.
    /// </summary>
    public static TheoryData<string?, int> answers => new()
    {
        { "error", 0 },
        { "", 0 },
        { null, 0 },
        { "a,10.00,1,b,20.00,1,c,30.00,1,d", 3 },
        { "a,10.00", 1 },
        { ",,,,,,,,", 0 },
        { "a,,1,b,12.50,1", 1 },
        { "a,10.00,1,b", 1 },
        { Full(), 20 },
        { Full() + ",extra,fields,9.99", 20 },
    };

    [Theory]
    [MemberData(nameof(answers))]
    public void short_empty_and_garbled_answers_show_only_places_with_a_name_and_a_time(string? answer, int filled)
    {
        var (game, _) = Ranking(new DungeonServer { Today = answer });
        using var _game = game;

        Assert.Equal(filled, Names(game).Count(n => n.Length > 0));
        Assert.Equal(filled, Times(game).Count(t => t.Length > 0));
        // Equal counts could still hide a name on one row and a time on another, so the blanks are
        // compared place by place. The answer is kept exactly as it came, with null turned into an
        // empty text.
        Assert.Equal(Names(game).Select(n => n.Length > 0), Times(game).Select(t => t.Length > 0));
        Assert.Equal(answer ?? "", dungeon_script.rank_data_save_now);
        Assert.False(Shown(game, "rank_award_pop"));
    }

    /// <summary>
    /// The places are formatted one after the other with the same stored parts. 7540 has no dot and
    /// is refused, so place two repeats 1:15 and .40 from 75.40, while the valid 9.05 after it
    /// replaces them.
    /// </summary>
    [Fact]
    public void a_time_that_is_not_two_decimals_takes_the_parts_of_the_place_before()
    {
        var (game, _) = Ranking(new DungeonServer { Today = Answer(("a", "75.40"), ("b", "7540"), ("c", "9.05")) });
        using var _game = game;

        Assert.Equal(new[] { "1:15<size=19>.40</size>", "1:15<size=19>.40</size>", "0:09<size=19>.05</size>" }, Times(game)[..3]);
    }

    /// <summary>
    /// Thursday is the plain case. Sunday and Monday cover the turn of the week, where the day
    /// before Sunday is Saturday and the day before Monday is Sunday.
    /// </summary>
    [Theory]
    [InlineData(2026, 3, 12, "Thu", "Wed")]
    [InlineData(2026, 3, 15, "Sun", "Sat")]
    [InlineData(2026, 3, 16, "Mon", "Sun")]
    public void the_toggle_switches_days_and_marks_today_or_the_day_before(int y, int m, int d, string today, string yesterday)
    {
        var server = new DungeonServer
        {
            Now = new DateTime(y, m, d, 10, 0, 0), Today = Answer(("today1", "200.00")), Old = Answer(("old1", "150.00"), ("old2", "100.00")),
        };
        var (game, hands) = Ranking(server);
        using var _game = game;
        Assert.Equal(new[] { today }, ShownMarks(game));
        Assert.Equal("View ranking yesterday", Text(game, "old_rank_view_text"));

        hands.Tap("old_rank_view_btn");
        game.RunSeconds(0.2f);
        Assert.Equal(new[] { yesterday }, ShownMarks(game));
        Assert.Equal(new[] { "old1", "old2" }, Names(game)[..2]);
        Assert.Equal("View today's ranking", Text(game, "old_rank_view_text"));
        Assert.Equal((1, 1), (Sent(game, "/db/new_ranking.php"), Sent(game, "/db/new_ranking_old.php")));
        var old = game.Network.Sent.Single(r => r.Path == "/db/new_ranking_old.php");
        // The request for yesterday's table carries today's weekday, not yesterday's: on a
        // Thursday the field says Thu while the mark moves to Wed.
        Assert.Equal(("hana", today), (old.Field("nickname"), old.Field("day_string")));

        // Both answers are kept: switching shows them again without asking.
        hands.Tap("old_rank_view_btn");
        Assert.Equal(new[] { today }, ShownMarks(game));
        // Yesterday had two places and today has one, so the empty second name shows that
        // switching clears rows the new table does not fill.
        Assert.Equal(new[] { "today1", "" }, Names(game)[..2]);
        Assert.Equal("View ranking yesterday", Text(game, "old_rank_view_text"));
        hands.Tap("old_rank_view_btn");
        Assert.Equal(new[] { "old1", "old2" }, Names(game)[..2]);
        Assert.Equal((1, 1), (Sent(game, "/db/new_ranking.php"), Sent(game, "/db/new_ranking_old.php")));
    }

    [Fact]
    public void a_server_day_that_is_no_weekday_marks_none()
    {
        var (game, _) = Ranking(new DungeonServer { Today = Full() });
        using var _game = game;
        // One mark has to be lit first; otherwise the empty lists below would not show that an
        // unknown day clears it.
        Assert.Single(ShownMarks(game));

        game_manager.daily_string = "xyz";
        // Both views are called directly with an answer, so no server time is fetched that could
        // replace the made-up day.
        Dungeon(game).rank_data_view_now(Full());
        Assert.Empty(ShownMarks(game));
        Dungeon(game).rank_data_view_old(Full());
        Assert.Empty(ShownMarks(game));
    }

    [Fact]
    public void the_award_of_field_60_is_paid_once_and_stays_taken_after_a_restart_until_the_next_server_day()
    {
        // Twenty places of three fields take up fields 0 to 59, so the word lands in field 60. The
        // award is worth 2000 gems: 100 becomes 2100 here, and 4100 after the second award.
        var server = new DungeonServer { Today = Full("award") };
        var (game, hands) = Ranking(server, s => s.SetInt("GEM_TOTAL", 100));
        Assert.True(Shown(game, "rank_award_pop"));
        Assert.Equal("Earn yesterday's ranking rewards!", Text(game, "dungeon_rank_award_text"));

        hands.Tap("rank_award_btn");
        Assert.False(Shown(game, "rank_award_pop"));
        Assert.Equal(2100, game_manager.gem_total);
        Assert.Equal(1, game.Settings.GetInt("RANK_AWARD_GET_CHK"));

        // Shown again this run: no second offer.
        hands.Tap("old_rank_view_btn");
        hands.Tap("old_rank_view_btn");
        Assert.False(Shown(game, "rank_award_pop"));

        // After a restart the same server day offers nothing.
        game = game.Restart(1, online: true);
        game.RunSeconds(1.5f);
        // The restarted game needs the server connected again, and its weekday is set to the same
        // server day. The answer still contains the award, so what holds the offer back is the
        // taken mark in the settings.
        game.Network.Answer = server.Answer;
        game_manager.daily_string = server.Weekday;
        var again = new Hands(game);
        OpenRanking(game, again);
        Assert.Equal("p1", Text(game, "rank_1_name"));
        Assert.False(Shown(game, "rank_award_pop"));
        Assert.Equal(2100, game_manager.gem_total);

        // The next server day offers it again.
        server.Now = server.Now.AddDays(1);
        game.Manager.RunCoroutine(game.Manager.GetInternetTime());
        game.RunSeconds(1);
        Assert.Equal(0, game.Settings.GetInt("RANK_AWARD_GET_CHK"));
        // The ranking screen still open, the new day's answer offers it at once; it waits over the screen for its tap.
        Assert.True(Shown(game, "rank_award_pop"));
        // 31 seconds is longer than the 30 seconds between two loads of the ranking, so the offer
        // has to outlast that interval as well.
        game.RunSeconds(31);
        Assert.True(Shown(game, "rank_award_pop"));
        // The new day's calendar stands over it: closed, the award takes its tap.
        Assert.Equal("day_bonus_pop", game_manager.game_state);
        again.Key(GameKey.Back);
        game.Tick(10);
        again.Tap("rank_award_btn");
        Assert.Equal(4100, game_manager.gem_total);
        // Disposed by hand because the variable was given a new game by the restart, and a using
        // variable cannot be reassigned. The same holds for any other test that restarts.
        game.Dispose();
    }

    [Fact]
    public void the_taken_award_and_its_gems_are_on_disk_at_once()
    {
        var (game, hands) = Ranking(new DungeonServer { Today = Full("award") }, s => s.SetInt("GEM_TOTAL", 100));
        hands.Tap("rank_award_btn");
        // A second press that was already on its way pays nothing.
        Dungeon(game).rank_award_btn_click();

        // No time passes between the tap and the crash, so the mark and the gems must have been
        // saved by the tap itself. Saving one without the other would let the award be lost or
        // paid twice.
        using var after = game.Crash();
        Assert.Equal(1, after.Settings.GetInt("RANK_AWARD_GET_CHK"));
        Assert.Equal(2100, after.Settings.GetInt("GEM_TOTAL"));
        Assert.Equal(1, dungeon_script.rank_award_get_chk);
    }

    /// <summary>
    /// The match is exact and by position: awards and a leading space both fail, and the word alone
    /// is field 0, a name. Further fields after it do no harm, because the comma ends the field.
    /// </summary>
    public static TheoryData<string, bool> award_answers => new()
    {
        // Any nickname can hold the word: only the field after the twenty places offers the award.
        { Answer(("a", "10.00"), ("b", "9.00"), ("award", "8.00")) + ",", false },
        { Answer(("award", "10.00")), false },
        { Full("awards"), false },
        { Full("award") + ",more", true },
        { "award", false },
        { Full(" award"), false },
    };

    [Theory]
    [MemberData(nameof(award_answers))]
    public void only_the_award_field_of_todays_answer_offers_the_award(string answer, bool offered)
    {
        var (game, _) = Ranking(new DungeonServer { Today = answer });
        using var _game = game;
        Assert.Equal(offered, Shown(game, "rank_award_pop"));
    }

    [Fact]
    public void yesterdays_answer_never_offers_the_award_nor_does_todays_after_it()
    {
        var (game, hands) = Ranking(new DungeonServer { Today = Full(), Old = Full("award") });
        using var _game = game;

        hands.Tap("old_rank_view_btn");
        game.RunSeconds(0.2f);
        // Seeing the first name proves that yesterday's answer has arrived, award field included;
        // without it, the missing pop-up could just mean that nothing was loaded yet. Going back
        // to today must not bring up an offer either.
        Assert.Equal("p1", Text(game, "rank_1_name"));
        Assert.False(Shown(game, "rank_award_pop"));
        hands.Tap("old_rank_view_btn");
        Assert.False(Shown(game, "rank_award_pop"));
    }

    /// <summary>
    /// The player is flagged by the exact answer bad_player; the row with a trailing space shows
    /// that the text is not trimmed.
    /// </summary>
    [Theory]
    [InlineData("ok", false)]
    [InlineData("bad_player", true)]
    [InlineData("bad_player ", false)]
    public void a_new_best_is_reported_in_seven_fields_then_todays_ranking_is_reloaded(string answer, bool flagged)
    {
        var culture = CultureInfo.CurrentCulture;
        // French culture writes a decimal comma, which would also add a separator to anything that
        // splits on commas. The score must go out as 212.07 whatever the player's culture.
        CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
        try
        {
            using var game = Home(new DungeonServer { Report = answer, Today = Full() }, s => s.SetInt("GEM_TOTAL", 345));
            game_manager.dungeon_rank_my_score = 212.07f;
            game_manager.player_atk = 777;
            int sent = game.Network.Sent.Count;

            game.Manager.RunCoroutine(Dungeon(game).dungeon_rank_send());
            game.RunSeconds(0.2f);

            var after = game.Network.Sent.Skip(sent).ToArray();
            // The order counts: the report goes first, so that the table loaded after it can
            // already contain the new time.
            Assert.Equal(new[] { "/db/new_ranking_send.php", "/db/new_ranking.php" }, after.Select(r => r.Path));
            // Names and values are compared in order, so a field added, dropped or moved in the
            // report fails here.
            Assert.Equal(new[] { "nickname", "score", "day_string", "player_lv", "atk", "total_gem", "language" },
                after[0].Form.Select(f => f.Key));
            Assert.Equal(new[] { "hana", "212.07", "Sat", "10", "777", "345", Application.SystemLanguage },
                after[0].Form.Select(f => f.Value));
            Assert.Equal("p1", Text(game, "rank_1_name"));
            Assert.Equal(flagged, Shown(game, "hack_player_pop"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void without_a_nickname_a_new_best_is_not_reported()
    {
        using var game = Home(new DungeonServer(), name: "");
        game_manager.dungeon_rank_my_score = 100f;
        int sent = game.Network.Sent.Count;

        game.Manager.RunCoroutine(Dungeon(game).dungeon_rank_send());
        game.RunSeconds(0.5f);

        // The count includes every path, so without a nickname the coroutine must skip the reload
        // of the table as well as the report.
        Assert.Equal(sent, game.Network.Sent.Count);
    }

    [Fact]
    public void a_player_wins_the_time_attack_dungeon_and_finds_the_new_best_in_todays_table()
    {
        // A score is the time left on the clock, so more is better: 212.07 has to end up above
        // mira's 50.00.
        var server = new DungeonServer { Today = Answer(("mira", "50.00")) + ",", Ranks = true };
        var (game, hands) = Ranking(server);
        using var _game = game;
        hands.Tap("dungeon_rank_btn");
        hands.Tap("dungeon_pop_battle_btn");
        Assert.True(BattleGame.UntilControl(game, 600) < 600);
        Assert.Equal("dungeon_rank", game_manager.stage_select_string);
        Assert.False(Shown(game, "dungeon_pop_obj"));
        Assert.False(Shown(game, "canvas_dungeon"));
        game.RunSeconds(1.5f);

        // The second area's last monster falls with 212 seconds left.
        var monsters = game.Manager.monster_set_monster_manager;
        monsters.monster_all_reset();
        game_manager.wave_num = 2;
        game_manager.monster_kill_chk = 30;
        game_manager.monster_spawn_num = 0;
        game_manager.boss_die_chk_int = 0;
        // The remaining time is held as a float and as whole seconds, and both are set so that
        // they agree. This has to happen before wave_chk ends the run, because the time left
        // becomes the score.
        game_manager.battle_time_float = 212.07f;
        game_manager.battle_time_int = 212;
        monsters.wave_chk();
        game.RunSeconds(8);

        Assert.Equal(212.07f, game.Settings.GetFloat("DUNGEON_RANK_MY_SCORE"));
        // Single also fails on a second report, so the win must be sent exactly once.
        var report = game.Network.Sent.Single(r => r.Path == "/db/new_ranking_send.php");
        Assert.Equal("212.07", report.Field("score"));

        hands.Tap("clear_dungeon_btn");
        game.RunSeconds(3);
        Assert.Equal("dungeon", game_manager.game_state);
        Assert.True(Shown(game, "canvas_dungeon"));
        Assert.Equal("3:32<size=19>.07</size>", Text(game, "dungeon_rank_my_score_text"));
        Assert.Equal("hana", Text(game, "rank_1_name"));
        Assert.Equal("3:32<size=19>.07</size>", Text(game, "rank_1_time"));
    }
}
