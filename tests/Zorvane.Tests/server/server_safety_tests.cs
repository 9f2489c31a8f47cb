/*
 * Posts awkward values to a running test server and checks that it goes on answering. The theory
 * runs once for each path in the form table, with a server of its own: it registers hana, swaps
 * one field at a time for one hostile value, and lets the effects pile up in that server until the
 * closing requests ask whether its tables still work. The other two tests count the reports left
 * after an injected DELETE, and send bodies that do not yield a usable form.
 */
using System.Net;

namespace Zorvane.Tests.server;

/// <summary>Hostile field values are stored as text or refused; they never reach the database as SQL.</summary>
public sealed class server_safety_tests
{
    /// <summary>
    /// The first three would end a string literal or a statement if they were pasted into SQL. The
    /// last two are equally long in characters but not in bytes: 10,000 Hangul syllables take
    /// 30,000 bytes in UTF-8, so limits counted either way are put to the test.
    /// </summary>
    private static readonly string[] Hostile =
    {
        "x'; DROP TABLE names; --",
        "a;b",
        "\" OR 1=1 --",
        new string('가', 10_000),
        new string('x', 10_000),
    };

    /// <summary>A valid form of every POST path; each of its fields is replaced by each hostile value in turn.</summary>
    private static readonly (string path, (string, string)[] form)[] Forms =
    {
        ("/db/zorvane_event.php", new[] { ("nickname", "hana"), ("google_id", "g-1"), ("language", "Korean"), ("event_insert", "1") }),
        ("/db/restore.php", new[] { ("nickname", "hana") }),
        ("/db/name_insert.php", new[] { ("input_nickname", "newname"), ("input_google_id", "g-9") }),
        ("/db/chk_ben_name.php", new[] { ("input_nickname", "hana"), ("input_google_id", "g-1") }),
        ("/db/chk_hack_player.php", new[] { ("input_nickname", "hana"), ("input_google_id", "g-1") }),
        ("/db/new_buy_gem_insert.php", new[]
        {
            ("nickname", "hana"), ("google_id", "g-1"), ("buy_gem", "1000"), ("total_gem", "1500"), ("player_lv", "3"),
            ("player_atk", "40"), ("language", "Korean"),
        }),
        ("/db/new_gem_use_insert.php", TestServer.GemReport("hana", "g-1")),
        ("/db/medal_use_insert.php", new[]
        {
            ("nickname", "hana"), ("google_id", "g-1"), ("use_medal", "-150"), ("total_medal", "20"), ("medal_code", "a001"),
            ("player_lv", "30"), ("player_atk", "900"), ("language", "Korean"),
        }),
        ("/db/new_ranking_send.php", TestServer.RankingSend("hana", "100.00")),
        ("/db/new_ranking.php", new[] { ("nickname", "hana"), ("day_string", "Mon") }),
        ("/db/new_ranking_old.php", new[] { ("nickname", "hana"), ("day_string", "Mon") }),
        ("/db/zorvane_tower_honor.php", new[] { ("nickname", "hana"), ("google_id", "g-1") }),
        ("/db/tower_insert.php", TestServer.TowerRecord("hana", "g-1", 30, 0)),
    };

    /// <summary>
    /// Only the path is handed to the theory, which finds the form again by it; a path listed twice
    /// in Forms would make Single throw.
    /// </summary>
    public static IEnumerable<object[]> Paths() => Forms.Select(f => new object[] { f.path });

    [Theory]
    [MemberData(nameof(Paths))]
    public async Task a_quote_a_semicolon_or_ten_thousand_characters_in_any_field_is_stored_or_refused(string path)
    {
        await using var s = await TestServer.StartAsync();
        Assert.Equal("insert_ok", await s.RegisterAsync("hana", "g-1"));
        var form = Forms.Single(f => f.path == path).form;
        // The seven fields of the gem purchase form times five values make 35 posts to one server,
        // so whatever one value leaves behind is in place when the next arrives.
        foreach (var (field, _) in form)
        {
            foreach (var value in Hostile)
            {
                var sent = form.Select(f => f.Item1 == field ? (f.Item1, value) : f).ToArray();
                var (status, text) = await s.SendAsync(path, sent);
                // A statement broken by a quote could surface as a server error, so a 500 fails
                // here while a plain refusal passes.
                Assert.True(status is HttpStatusCode.OK or HttpStatusCode.BadRequest, $"{path} {field}: {status}");
                Assert.NotEqual("bad_player", text);
                // Looks at the answer only when the hostile value was the nickname and the status
                // was 200: such a name must not be registered. A hostile google_id beside a good
                // name may be.
                Assert.DoesNotContain("insert_ok", status == HttpStatusCode.OK && field == "input_nickname" ? text : "");
            }
        }
        // Every table is still there and still answers.
        Assert.Equal("name_exist", await s.RegisterAsync("hana", "g-2"));
        Assert.Equal("ok", await s.PostAsync("/db/new_gem_use_insert.php", TestServer.GemReport("hana", "g-1")));
        Assert.Equal("ok", await s.PostAsync("/db/new_ranking_send.php", TestServer.RankingSend("hana", "99.00")));
        Assert.Equal("ok", await s.PostAsync("/db/tower_insert.php", TestServer.TowerRecord("hana", "g-1", 30, 0)));
        Assert.Equal("no_restore", await s.PostAsync("/db/restore.php", ("nickname", "hana")));
        // Places are listed best first, so an answer opening with hana also shows that no hostile
        // nickname took the place above her.
        Assert.StartsWith("hana,", await s.PostAsync("/db/new_ranking.php", ("nickname", "hana"), ("day_string", "Mon")));
    }

    [Fact]
    public async Task a_quoted_text_field_is_kept_as_it_was_sent()
    {
        await using var s = await TestServer.StartAsync();
        await s.RegisterAsync("hana", "g-1");
        var form = TestServer.GemReport("hana", "g-1").Select(f => f.Item1 == "language" ? (f.Item1, "Korean'); DELETE FROM reports; --") : f)
            .ToArray();
        Assert.Equal("ok", await s.PostAsync("/db/new_gem_use_insert.php", form));
        // Sent twice because the count is the proof: had the DELETE run with either insert, fewer
        // than two reports would remain.
        Assert.Equal("ok", await s.PostAsync("/db/new_gem_use_insert.php", form));
        Assert.Equal(2, await s.Server.Store.CountReportsAsync("gem_use", "hana"));
    }

    [Fact]
    public async Task a_body_that_is_not_a_form_or_is_too_large_is_refused_without_harm()
    {
        await using var s = await TestServer.StartAsync();
        using var client = new HttpClient();
        var json = await client.PostAsync(s.Server.Url + "/db/name_insert.php",
            new StringContent("{\"input_nickname\":\"hana\"}", System.Text.Encoding.UTF8, "application/json"));
        Assert.Equal("wrong_name", await json.Content.ReadAsStringAsync());

        var huge = await client.PostAsync(s.Server.Url + "/db/name_insert.php", new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["input_nickname"] = "hana", ["input_google_id"] = new string('x', 400_000),
        }));
        Assert.True(huge.StatusCode is HttpStatusCode.BadRequest or HttpStatusCode.RequestEntityTooLarge);
        // Would answer name_exist if the JSON body or the oversized one had registered hana after
        // all.
        Assert.Equal("insert_ok", await s.RegisterAsync("hana", "g-1"));
    }
}
