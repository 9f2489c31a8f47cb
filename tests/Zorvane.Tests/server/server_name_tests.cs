/*
 * Checks over HTTP how a nickname is registered, bound to an id, removed and flagged, and what
 * each state does to later requests. Each test starts its own server, so simple names such as
 * "hana" can be used again, and the requests within a test build on each other's stored state.
 * Reports matter as much as registrations here, because a report can register an unknown name or
 * bind one that was registered before sign-in. The private Report method builds the form that fits
 * a path, for the test that runs over several of them.
 */
namespace Zorvane.Tests.server;

/// <summary>Nicknames: unique, bound to the id that registered them, removable and flaggable by the operator.</summary>
public sealed class server_name_tests
{
    /// <summary>
    /// insert_ok depends on the id as well as on the name: the placeholder is refused like any
    /// other foreign id, while the owner may repeat the request.
    /// </summary>
    [Fact]
    public async Task a_name_taken_by_one_id_is_name_exist_for_another_and_ok_again_for_its_owner()
    {
        await using var s = await TestServer.StartAsync();
        Assert.Equal("insert_ok", await s.RegisterAsync("소녀42", "g-1"));
        Assert.Equal("name_exist", await s.RegisterAsync("소녀42", "g-2"));
        Assert.Equal("name_exist", await s.RegisterAsync("소녀42", "google_id"));
        // Its owner's answer may have been lost on the way; asking again gives the name they hold.
        Assert.Equal("insert_ok", await s.RegisterAsync("소녀42", "g-1"));
    }

    [Theory]
    [InlineData("HANA")]
    [InlineData("Hana")]
    public async Task names_differing_only_in_case_are_one_name(string other)
    {
        await using var s = await TestServer.StartAsync();
        Assert.Equal("insert_ok", await s.RegisterAsync("hana", "g-1"));
        Assert.Equal("name_exist", await s.RegisterAsync(other, "g-2"));
    }

    /// <summary>
    /// FormD splits each syllable into its letters, so the two characters become four that look the
    /// same on screen. Without normalizing before the comparison, both spellings could be
    /// registered.
    /// </summary>
    [Fact]
    public async Task a_decomposed_hangul_spelling_is_the_same_name()
    {
        await using var s = await TestServer.StartAsync();
        Assert.Equal("insert_ok", await s.RegisterAsync("소녀", "g-1"));
        Assert.Equal("name_exist", await s.RegisterAsync("소녀".Normalize(System.Text.NormalizationForm.FormD), "g-2"));
    }

    /// <summary>
    /// Each case breaks a rule of its own: empty, a space, ASCII punctuation, a comma, a control
    /// character, an invisible character and a length of 13. "myaward" has an allowed length and
    /// plain letters, but contains the word that the ranking answer uses as a marker. A comma
    /// inside a name would also shift the fields of the comma-separated answers.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ab c")]
    [InlineData("abc!")]
    [InlineData("a,b")]
    [InlineData("tab\there")]
    [InlineData("zero\u200bwidth")]
    [InlineData("thirteenchars")]
    [InlineData("myaward")]
    public async Task a_name_against_the_rules_is_wrong_name(string name)
    {
        await using var s = await TestServer.StartAsync();
        Assert.Equal("wrong_name", await s.RegisterAsync(name, "g-1"));
    }

    /// <summary>
    /// The counterpart of the refusals above. "twelvechars1" has 12 characters, the longest length
    /// that passes, and the full width exclamation mark is accepted where the ASCII one is refused.
    /// </summary>
    [Theory]
    [InlineData("ソフィア")]
    [InlineData("Алиса")]
    [InlineData("小女孩")]
    [InlineData("twelvechars1")]
    [InlineData("소녀！")]
    public async Task letters_of_any_script_and_symbols_outside_ascii_pass(string name)
    {
        await using var s = await TestServer.StartAsync();
        Assert.Equal("insert_ok", await s.RegisterAsync(name, "g-1"));
    }

    /// <summary>
    /// Removing and flagging are separate states with separate checks: chk_ben_name reports the
    /// first and chk_hack_player the second. Both names are asked about before, during and after,
    /// so each changed answer can be traced to the operator's command.
    /// </summary>
    [Fact]
    public async Task removed_and_flagged_names_answer_as_the_game_expects()
    {
        await using var s = await TestServer.StartAsync();
        await s.RegisterAsync("hana", "g-1");
        await s.RegisterAsync("mira", "g-2");
        (string, string)[] Ask(string n, string id) => new[] { ("input_nickname", n), ("input_google_id", id) };

        Assert.Equal("name_ok", await s.PostAsync("/db/chk_ben_name.php", Ask("hana", "g-1")));
        Assert.Equal("name_ok", await s.PostAsync("/db/chk_hack_player.php", Ask("mira", "g-2")));

        Assert.Equal(0, await s.OperatorAsync("remove", "hana"));
        Assert.Equal(0, await s.OperatorAsync("flag", "mira"));
        Assert.Equal("name_delete", await s.PostAsync("/db/chk_ben_name.php", Ask("hana", "g-1")));
        Assert.Equal("name_hack", await s.PostAsync("/db/chk_hack_player.php", Ask("mira", "g-2")));
        // An empty nickname is answered name_ok, so a player who has no name yet is not stopped by
        // the check.
        Assert.Equal("name_ok", await s.PostAsync("/db/chk_hack_player.php", Ask("", "google_id")));
        // A removed name stays taken, so nobody else can wear it.
        Assert.Equal("wrong_name", await s.RegisterAsync("hana", "g-3"));

        // The state also reaches the reports, even those from the rightful id: a flagged name gets
        // bad_player and a removed one name_delete.
        Assert.Equal("bad_player", await s.PostAsync("/db/new_gem_use_insert.php", TestServer.GemReport("mira", "g-2")));
        Assert.Equal("name_delete", await s.PostAsync("/db/new_gem_use_insert.php", TestServer.GemReport("hana", "g-1")));

        // Both commands can be undone, and the names then answer as they did at the start.
        Assert.Equal(0, await s.OperatorAsync("unflag", "mira"));
        Assert.Equal(0, await s.OperatorAsync("unremove", "hana"));
        Assert.Equal("name_ok", await s.PostAsync("/db/chk_hack_player.php", Ask("mira", "g-2")));
        Assert.Equal("name_ok", await s.PostAsync("/db/chk_ben_name.php", Ask("hana", "g-1")));
    }

    /// <summary>
    /// The owner is checked before the flag. If the order were turned round, a stranger's report
    /// for a flagged name would be answered bad_player.
    /// </summary>
    [Theory]
    [InlineData("/db/new_gem_use_insert.php")]
    [InlineData("/db/tower_insert.php")]
    [InlineData("/db/medal_use_insert.php")]
    public async Task a_report_for_a_name_from_another_id_is_refused_but_never_as_bad_player(string path)
    {
        await using var s = await TestServer.StartAsync();
        await s.RegisterAsync("mira", "g-2");
        await s.OperatorAsync("flag", "mira");
        var form = Report(path, "mira", "intruder");
        Assert.Equal("wrong_id", await s.PostAsync(path, form));
        // The owner's report does get bad_player, which proves that the flag was set when the
        // other id was answered wrong_id.
        Assert.Equal("bad_player", await s.PostAsync(path, Report(path, "mira", "g-2")));
    }

    /// <summary>
    /// The first report from a real id binds the name for good: after g-1 has reported, both g-2
    /// and the placeholder that registered it are refused.
    /// </summary>
    [Fact]
    public async Task a_name_registered_before_sign_in_goes_to_the_first_real_id_that_reports()
    {
        await using var s = await TestServer.StartAsync();
        Assert.Equal("insert_ok", await s.RegisterAsync("hana", "google_id"));
        Assert.Equal("ok", await s.PostAsync("/db/new_gem_use_insert.php", TestServer.GemReport("hana", "g-1")));
        Assert.Equal("wrong_id", await s.PostAsync("/db/new_gem_use_insert.php", TestServer.GemReport("hana", "g-2")));
        Assert.Equal("wrong_id", await s.PostAsync("/db/new_gem_use_insert.php", TestServer.GemReport("hana", "google_id")));
        Assert.Equal("ok", await s.PostAsync("/db/new_gem_use_insert.php", TestServer.GemReport("hana", "g-1")));
        // Four reports were sent and two accepted, both from g-1. The count of 2 shows that
        // refused reports are not stored.
        Assert.Equal(2, await s.Server.Store.CountReportsAsync("gem_use", "hana"));
        Assert.Equal("insert_ok", await s.RegisterAsync("hana", "g-1"));
    }

    /// <summary>
    /// A report for an unknown name is accepted and claims the name, so g-2 comes too late. The
    /// name rules still apply on this way in: "bad name" fails because of its space.
    /// </summary>
    [Fact]
    public async Task a_report_under_a_name_this_server_never_saw_registers_it_to_the_reporter()
    {
        await using var s = await TestServer.StartAsync();
        Assert.Equal("ok", await s.PostAsync("/db/new_gem_use_insert.php", TestServer.GemReport("hana", "g-1")));
        Assert.Equal("name_exist", await s.RegisterAsync("hana", "g-2"));
        Assert.Equal("wrong_name", await s.PostAsync("/db/new_gem_use_insert.php", TestServer.GemReport("bad name", "g-1")));
    }

    [Fact]
    public async Task two_server_instances_on_one_database_share_their_names()
    {
        await using var a = await TestServer.StartAsync();
        // Port 0 lets the system pick a free port, and b.Url tells which one. Path and connection
        // are both copied from the first server, so the two share one database whichever storage
        // the test run uses.
        var b = await Zorvane.Server.GameServer.StartAsync(new Zorvane.Server.GameServerOptions
        {
            Port = 0, DatabasePath = a.DatabasePath, PostgresConnection = a.PostgresConnection,
        });
        try
        {
            Assert.Equal("insert_ok", await a.RegisterAsync("hana", "g-1"));
            using var client = new HttpClient();
            // The name was registered through the first server and is asked for at the second,
            // which can only know of it from the database.
            var answer = await client.PostAsync(b.Url + "/db/name_insert.php", new FormUrlEncodedContent(new Dictionary<string, string>
            {
                ["input_nickname"] = "hana", ["input_google_id"] = "g-2",
            }));
            Assert.Equal("name_exist", await answer.Content.ReadAsStringAsync());
        }
        finally
        {
            // The second server is stopped here even if an assertion fails, and before the first
            // one, which is disposed when the method ends.
            await b.DisposeAsync();
        }
    }

    /// <summary>
    /// Paths without an arm of their own get the gem report, so a path with other fields needs a
    /// new arm here before it is added to a test.
    /// </summary>
    private static (string, string)[] Report(string path, string nickname, string id) => path switch
    {
        "/db/tower_insert.php" => TestServer.TowerRecord(nickname, id, 10, 1),
        "/db/medal_use_insert.php" => new[]
        {
            ("nickname", nickname), ("google_id", id), ("use_medal", "-50"), ("total_medal", "3"), ("medal_code", "m001"),
            ("player_lv", "30"), ("player_atk", "900"), ("language", "Korean"),
        },
        _ => TestServer.GemReport(nickname, id),
    };
}
