/*
 * Posts and gets the script paths as the game does and checks the exact text that comes back:
 * field counts, field positions and fixed words. The game reads these answers by position, so a
 * field added or moved breaks it even when the values are right. Tests that depend on the day set
 * the server's clock through s.Time.Now before they send anything, and operator commands prepare
 * versions, events and restores. Two tests look past HTTP, one at the season arithmetic of
 * ServerClock and one at the route list of GameEndpoints.
 */
using System.Text.RegularExpressions;
using Zorvane.Server;

namespace Zorvane.Tests.server;

/// <summary>Each script path of the game answers in the form the game reads.</summary>
public sealed class server_path_tests
{
    [Fact]
    public async Task server_time_puts_hour_minute_and_weekday_where_the_game_reads_them()
    {
        await using var s = await TestServer.StartAsync();
        var text = await s.GetAsync("/datetime.php");
        Assert.Equal("2024/01/01, 22:15:00,Mon", text);
        // The game cuts fixed positions out of the text. The date takes 0 to 9 and a comma and a
        // space follow, so the hour starts at 12, the minute at 15 and the weekday at 21.
        Assert.Equal("22", text.Substring(12, 2));
        Assert.Equal("15", text.Substring(15, 2));
        Assert.Equal("Mon", text.Substring(21, 3));

        // Midnight on a Sunday checks that hours, minutes and seconds keep their leading zeros,
        // without which the positions would shift.
        s.Time.Now = new DateTimeOffset(2024, 1, 7, 0, 0, 5, TimeSpan.Zero);
        Assert.Equal("2024/01/07, 00:00:05,Sun", await s.GetAsync("/datetime.php"));
    }

    [Fact]
    public async Task version_is_117_until_the_operator_sets_a_newer_one()
    {
        await using var s = await TestServer.StartAsync();
        Assert.Equal("117", await s.GetAsync("/db/zorvane_v_chk.php"));
        Assert.Equal(0, await s.OperatorAsync("version", "118"));
        Assert.Equal("118", await s.GetAsync("/db/zorvane_v_chk.php"));
    }

    /// <summary>
    /// event_insert 0 asks for the offer and 1 claims it. The test walks one nickname from no event
    /// through the offer and the claim to a refused second claim.
    /// </summary>
    [Fact]
    public async Task event_offer_is_three_fields_until_the_nickname_claims_it()
    {
        await using var s = await TestServer.StartAsync();
        (string, string)[] Ask(string insert) =>
            new[] { ("nickname", "hana"), ("google_id", "g-1"), ("language", "Korean"), ("event_insert", insert) };

        Assert.Contains("no", await s.PostAsync("/db/zorvane_event.php", Ask("0")));
        Assert.Equal(0, await s.OperatorAsync("event", "7", "Thanks for playing", "gem500"));
        Assert.Equal("7,Thanks for playing,gem500", await s.PostAsync("/db/zorvane_event.php", Ask("0")));
        // The event is running at this point, so the refusal comes from the empty nickname alone.
        Assert.Contains("no", await s.PostAsync("/db/zorvane_event.php",
            ("nickname", ""), ("google_id", "g-1"), ("language", "Korean"), ("event_insert", "0")));

        Assert.Equal("ok", await s.PostAsync("/db/zorvane_event.php", Ask("1")));
        Assert.Contains("no", await s.PostAsync("/db/zorvane_event.php", Ask("0")));
        Assert.NotEqual("ok", await s.PostAsync("/db/zorvane_event.php", Ask("1")));

        Assert.Equal(0, await s.OperatorAsync("event-off"));
        // mira has claimed nothing, so this "no" is due to the event being switched off and not to
        // an earlier claim.
        Assert.Contains("no", await s.PostAsync("/db/zorvane_event.php",
            ("nickname", "mira"), ("google_id", "g-2"), ("language", "Korean"), ("event_insert", "0")));
    }

    [Fact]
    public async Task restore_hands_out_each_grant_once_in_nine_fields()
    {
        await using var s = await TestServer.StartAsync();
        Assert.Equal("insert_ok", await s.RegisterAsync("hana", "g-1"));
        Assert.Equal("no_restore", await s.PostAsync("/db/restore.php", ("nickname", "hana"), ("google_id", "g-1")));
        Assert.Equal(0, await s.OperatorAsync("restore", "hana", "--gems", "3000", "--item", "weapL101101", "--medals", "-1",
            "--pet", "1a01", "--ad-remove"));

        // The name was registered as "hana" and is asked for as "HANA", so the lookup of a restore
        // ignores case as well.
        var fields = (await s.PostAsync("/db/restore.php", ("nickname", "HANA"), ("google_id", "g-1"))).Split(',');
        Assert.Equal(9, fields.Length);
        // Field 0 is left out because it carries the tag. Options that were not given still fill
        // their places, as "0" or as an empty text, so the count stays at nine. The medals may be
        // negative, and --ad-remove arrives as "1".
        Assert.Equal(new[] { "3000", "0", "weapL101101", "", "-1", "1a01", "1", "0" }, fields[1..]);
        // The request above came without restore_confirm, so the grant was used up as it was
        // handed out.
        Assert.Equal("no_restore", await s.PostAsync("/db/restore.php", ("nickname", "hana"), ("google_id", "g-1")));
    }

    [Fact]
    public async Task reports_are_kept_and_answered_ok()
    {
        await using var s = await TestServer.StartAsync();
        Assert.Equal("insert_ok", await s.RegisterAsync("hana", "g-1"));
        Assert.Equal("ok", await s.PostAsync("/db/new_buy_gem_insert.php", ("nickname", "hana"), ("google_id", "g-1"),
            ("buy_gem", "1000"), ("total_gem", "1500"), ("player_lv", "3"), ("player_atk", "40"), ("language", "Korean")));
        Assert.Equal("ok", await s.PostAsync("/db/new_gem_use_insert.php", TestServer.GemReport("hana", "g-1")));
        Assert.Equal("ok", await s.PostAsync("/db/medal_use_insert.php", ("nickname", "hana"), ("google_id", "g-1"),
            ("use_medal", "-150"), ("total_medal", "20"), ("medal_code", "a001"), ("player_lv", "30"), ("player_atk", "900"),
            ("language", "Korean")));
        Assert.Equal("ok", await s.PostAsync("/db/tower_insert.php", TestServer.TowerRecord("hana", "g-1", 50, 1)));

        // The three reports went in under one name. A count of 1 for each kind shows that each was
        // stored once and under its own kind.
        Assert.Equal(1, await s.Server.Store.CountReportsAsync("gem_buy", "hana"));
        Assert.Equal(1, await s.Server.Store.CountReportsAsync("gem_use", "hana"));
        Assert.Equal(1, await s.Server.Store.CountReportsAsync("medal_use", "hana"));
    }

    /// <summary>
    /// The values are a word, an empty text, an exponent, a negative score and a fraction where a
    /// whole number belongs. A lenient number parser would accept some of them, such as "1e9".
    /// </summary>
    [Theory]
    [InlineData("/db/new_gem_use_insert.php", "use_gem", "lots")]
    [InlineData("/db/new_gem_use_insert.php", "player_lv", "")]
    [InlineData("/db/new_ranking_send.php", "score", "1e9")]
    [InlineData("/db/new_ranking_send.php", "score", "-5.00")]
    [InlineData("/db/tower_insert.php", "tower_floor_max", "12.5")]
    public async Task a_report_with_a_malformed_number_is_refused(string path, string field, string value)
    {
        await using var s = await TestServer.StartAsync();
        // Starts from a form that is complete for its path and then replaces the one field, so the
        // bad value is the only reason for a refusal. A field name that the form lacks would leave
        // it unchanged, and the test would fail.
        var form = path.Contains("ranking") ? TestServer.RankingSend("hana", "100.00")
            : path.Contains("tower") ? TestServer.TowerRecord("hana", "g-1", 5, 1) : TestServer.GemReport("hana", "g-1");
        form = form.Select(f => f.Item1 == field ? (f.Item1, value) : f).ToArray();
        // SendAsync is used because the status matters here: a malformed number gets 400 along
        // with the text.
        var (status, text) = await s.SendAsync(path, form);
        Assert.Equal(System.Net.HttpStatusCode.BadRequest, status);
        Assert.Equal("bad_request", text);
    }

    [Fact]
    public async Task rankings_are_twenty_places_of_three_fields_today_and_yesterday()
    {
        await using var s = await TestServer.StartAsync();
        // A score counts for the day on the server's clock, so yesterday's entry has to be sent
        // while the clock still stands on Sunday.
        s.Time.Now = TestServer.Monday.AddDays(-1);
        Assert.Equal("ok", await s.PostAsync("/db/new_ranking_send.php", TestServer.RankingSend("sun1", "200.50", "Sun")));
        s.Time.Now = TestServer.Monday;
        Assert.Equal("ok", await s.PostAsync("/db/new_ranking_send.php", TestServer.RankingSend("hana", "123.45")));
        Assert.Equal("ok", await s.PostAsync("/db/new_ranking_send.php", TestServer.RankingSend("mira", "250.10")));
        // A worse time of the same day keeps the better one.
        Assert.Equal("ok", await s.PostAsync("/db/new_ranking_send.php", TestServer.RankingSend("mira", "50.00")));
        // The day in the form must match the server's day. The clock stands on Monday, so "Thu" is
        // refused and hana's 123.45 stays.
        Assert.Equal("bad_day", await s.PostAsync("/db/new_ranking_send.php", TestServer.RankingSend("hana", "10.00", "Thu")));

        var today = (await s.PostAsync("/db/new_ranking.php", ("nickname", "hana"), ("day_string", "Mon"))).Split(',');
        // Twenty places of three fields make 60, and one last field is kept for the award. Empty
        // places are sent as empty fields, so the length does not depend on the number of players.
        Assert.Equal(61, today.Length);
        // The larger score comes first. mira keeps 250.10 although 50.00 was sent after it.
        Assert.Equal(new[] { "mira", "250.10", "20", "hana", "123.45", "20" }, today[..6]);
        Assert.All(today[6..], f => Assert.Equal("", f));

        var old = (await s.PostAsync("/db/new_ranking_old.php", ("nickname", "hana"), ("day_string", "Mon"))).Split(',');
        // Yesterday's list has no award field, hence 60 and not 61.
        Assert.Equal(60, old.Length);
        Assert.Equal(new[] { "sun1", "200.50" }, old[..2]);
    }

    [Fact]
    public async Task todays_ranking_offers_the_award_in_its_61st_field_to_each_of_yesterdays_twenty()
    {
        await using var s = await TestServer.StartAsync();
        s.Time.Now = TestServer.Monday.AddDays(-1);
        // The scores fall with i: sun1 gets 249.00, sun20 gets 230.00 and sun21 gets 229.00, which
        // puts sun21 one place too low for the award. The invariant culture keeps the decimal
        // point on machines that would write a comma.
        for (int i = 1; i <= 21; i++)
            await s.PostAsync("/db/new_ranking_send.php", TestServer.RankingSend("sun" + i, (250 - i).ToString("0.00",
                System.Globalization.CultureInfo.InvariantCulture), "Sun"));
        s.Time.Now = TestServer.Monday;

        async Task<string[]> Today(string name) =>
            (await s.PostAsync("/db/new_ranking.php", ("nickname", name), ("day_string", "Mon"))).Split(',');
        // First, middle and last place are tried, and "SUN3" shows that the comparison with
        // yesterday's names ignores case.
        foreach (var placed in new[] { "sun1", "sun7", "sun20", "SUN3" })
        {
            var fields = await Today(placed);
            Assert.Equal(61, fields.Length);
            Assert.Equal("award", fields[60]);
            // Asked again it is still offered: the game remembers that it was taken.
            Assert.Equal("award", (await Today(placed))[60]);
        }
        // The place after the last, a player without a score and an empty nickname get an empty
        // field 60. The field itself stays, so the length is still 61.
        foreach (var unplaced in new[] { "sun21", "hana", "" })
        {
            var fields = await Today(unplaced);
            Assert.Equal(61, fields.Length);
            Assert.Equal("", fields[60]);
        }
        var old = (await s.PostAsync("/db/new_ranking_old.php", ("nickname", "sun1"), ("day_string", "Mon"))).Split(',');
        Assert.Equal(60, old.Length);
        Assert.DoesNotContain("award", old);
    }

    [Fact]
    public async Task tower_honour_gives_the_season_its_top_five_and_the_end_weekday()
    {
        await using var s = await TestServer.StartAsync();
        // 1 January 2024 lies in season 0, which runs from 28 December to 3 January.
        long season = ServerClock.Season(new DateOnly(2024, 1, 1));
        // Six climbers reach floors 10 to 60. Only five places are given out, so climber1 with
        // floor 10 must drop off the list.
        for (int i = 1; i <= 6; i++)
            Assert.Equal("ok", await s.PostAsync("/db/tower_insert.php", TestServer.TowerRecord("climber" + i, "g" + i, i * 10, season)));
        // Floor 500 would lead the list if seasons were mixed, so its absence below proves that
        // the season before is left out.
        await s.PostAsync("/db/tower_insert.php", TestServer.TowerRecord("lastweek", "g9", 500, season - 1));

        var f = (await s.PostAsync("/db/zorvane_tower_honor.php", ("nickname", "climber1"), ("google_id", "g1"))).Split(',');
        // The fields are the season, the next season, one that is not checked here, five names,
        // five floors, the date range and the weekday of the last day: 3 + 5 + 5 + 2 = 15.
        Assert.Equal(15, f.Length);
        Assert.Equal(season.ToString(System.Globalization.CultureInfo.InvariantCulture), f[0]);
        Assert.Equal((season + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), f[1]);
        Assert.Equal(new[] { "climber6", "climber5", "climber4", "climber3", "climber2" }, f[3..8]);
        Assert.Equal(new[] { "60", "50", "40", "30", "20" }, f[8..13]);
        Assert.Equal("2023/12/28 ~ 2024/01/03", f[13]);
        Assert.Equal("Wed", f[14]);
    }

    [Fact]
    public void seasons_turn_on_thursdays()
    {
        // 4 January 2024 is a Thursday and opens season 1, which lasts through Wednesday the 10th.
        // The 11th opens season 2, and the day before the first Thursday already belongs to season
        // 0.
        Assert.Equal(1, ServerClock.Season(new DateOnly(2024, 1, 4)));
        Assert.Equal(1, ServerClock.Season(new DateOnly(2024, 1, 10)));
        Assert.Equal(2, ServerClock.Season(new DateOnly(2024, 1, 11)));
        Assert.Equal(0, ServerClock.Season(new DateOnly(2024, 1, 3)));
        // Goes the other way, from number to date: season 5 starts 28 days after season 1, on 1
        // February, and six days later it is a Wednesday.
        Assert.Equal("Wed", ServerClock.Weekday(ServerClock.SeasonStart(5).AddDays(6)));
    }

    [Fact]
    public async Task every_path_of_the_game_is_served_and_an_unknown_one_is_not()
    {
        await using var s = await TestServer.StartAsync();
        // A second GameEndpoints is built only to read its route list, without sending a request
        // to each path.
        var paths = new GameEndpoints(s.Server.Store, new ServerClock(s.Time, TimeZoneInfo.Utc)).Routes.Select(r => r.path).ToArray();
        // Arrays are compared in order, so moving a route fails this test just as adding or
        // dropping one does.
        Assert.Equal(new[]
        {
            "/datetime.php", "/db/zorvane_v_chk.php", "/db/zorvane_event.php", "/db/restore.php", "/db/name_insert.php",
            "/db/chk_ben_name.php", "/db/chk_hack_player.php", "/db/new_buy_gem_insert.php", "/db/new_gem_use_insert.php",
            "/db/medal_use_insert.php", "/db/new_ranking_send.php", "/db/new_ranking.php", "/db/new_ranking_old.php",
            "/db/zorvane_tower_honor.php", "/db/tower_insert.php",
        }, paths);
        Assert.Equal(System.Net.HttpStatusCode.NotFound, (await s.SendAsync("/db/other.php", ("nickname", "x"))).status);
        // Checks the shape and not the values: a date, a time and a weekday written as one capital
        // and two small letters.
        Assert.Matches(new Regex(@"^\d{4}/\d\d/\d\d, \d\d:\d\d:\d\d,[A-Z][a-z]{2}$"), await s.GetAsync("/datetime.php"));
    }
}
