/*
 * Drives a running test server over HTTP and checks who may hold a name and who is paid for it.
 * Most tests start their own server, register names, queue restores through operator commands and
 * compare the short text answers of the posts that follow. Those posts share the server's stored
 * state, so their order within a test matters: a refused request is usually followed by one that
 * succeeds, which shows that the refusal used nothing up. LookAlikes and AskAtOnce build the burst
 * of simultaneous requests for the race test. The last test starts no server and reads the form
 * that the game itself builds.
 */
using System.Net;
using System.Text;
using Zorvane.Server;

namespace Zorvane.Tests.server;

/// <summary>Look-alike names, restores bound to their owner, and reports that name nobody.</summary>
public sealed class server_lookalike_tests
{
    /// <summary>
    /// Each case is a different string from "Alice", so comparing the raw text would let it
    /// through. The refusal has to come from comparing what the names look like.
    /// </summary>
    [Theory]
    [InlineData("Ａｌｉｃｅ")] // full width
    [InlineData("Аlісе")] // Cyrillic А, і, с, е
    [InlineData("𝐀𝐥𝐢𝐜𝐞")] // mathematical bold
    [InlineData("Alİce")] // dotted capital I
    [InlineData("Alıce")] // dotless i
    [InlineData("Alíce")] // accented
    [InlineData("A1ice")] // digit one for l
    public async Task a_name_that_looks_like_one_another_id_holds_is_name_exist(string lookalike)
    {
        // Stops here with its own message when the data is missing, so that a failing name_exist
        // below can be read as a fault in the comparison.
        Assert.True(ConfusableSkeleton.Available, "ICU's confusable data was not found");
        await using var s = await TestServer.StartAsync();
        Assert.Equal("insert_ok", await s.RegisterAsync("Alice", "g-1"));
        Assert.Equal("name_exist", await s.RegisterAsync(lookalike, "g-2"));
        // "google_id" is what the game sends when nobody is signed in, so a player without an id
        // is held to the same rule as one with an id.
        Assert.Equal("name_exist", await s.RegisterAsync(lookalike, "google_id"));
        // Nor can a report register it on the side.
        Assert.Equal("name_exist", await s.PostAsync("/db/new_gem_use_insert.php", TestServer.GemReport(lookalike, "g-3")));
        // Its own holder may take a look-alike of it, and names that only share letters stay free.
        Assert.Equal("insert_ok", await s.RegisterAsync(lookalike, "g-1"));
        // The refused try of g-2 above left nothing behind: the same id can still take a free
        // name.
        Assert.Equal("insert_ok", await s.RegisterAsync("Alicia", "g-2"));
    }

    /// <summary>Look-alike spellings of a name: its letters, full width, Cyrillic, bold, dotless i, accented, 1 for l, capitals.</summary>
    public static string[] LookAlikes(string suffix) =>
        new[] { "Alice", "Аlісе", "Ａｌｉｃｅ", "𝐀𝐥𝐢𝐜𝐞", "Alıce", "Alíce", "A1ice", "ALICE" }.Select(n => n + suffix).ToArray();

    /// <summary>Sixteen players asking at once for look-alikes of one name, half registering and half reporting under it.</summary>
    public static Task<string[]> AskAtOnce(Func<int, string> url, string suffix)
    {
        // The suffix follows each spelling, so all eight stay look-alikes of each other while
        // differing from those of another suffix.
        var names = LookAlikes(suffix);
        // Even i registers and odd i reports, each under its own id g-0 to g-15. With eight
        // spellings, i and i + 8 share both the spelling and the kind of request: 1 and 9 both
        // report under the Cyrillic one. The url function receives i, so a caller can spread the
        // requests over several servers. WhenAll returns the answers in the order of i.
        return Task.WhenAll(Enumerable.Range(0, 16).Select(i => i % 2 == 0
            ? TestServer.PostAtAsync(url(i), "/db/name_insert.php", ("input_nickname", names[i % names.Length]), ("input_google_id", "g-" + i))
            : TestServer.PostAtAsync(url(i), "/db/new_gem_use_insert.php", TestServer.GemReport(names[i % names.Length], "g-" + i))));
    }

    /// <summary>
    /// Checks that looking for a similar name and storing the new one cannot interleave between
    /// requests: if they could, two ids might both find the name free and both be accepted.
    /// </summary>
    [Fact]
    public async Task of_look_alike_names_asked_for_at_once_by_many_ids_one_is_taken()
    {
        await using var s = await TestServer.StartAsync();
        // The server is kept for all five rounds. The round number is the suffix, so each round
        // fights over a name that is still free, "Alice0" first and "Alice4" last.
        for (int round = 0; round < 5; round++)
        {
            var answers = await AskAtOnce(_ => s.Server.Url, round.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // The winner may be a registration, which answers insert_ok, or a report that
            // registers its name on the side, which answers ok. Both count towards the single
            // success.
            Assert.Single(answers, a => a is "insert_ok" or "ok");
            // A report under a spelling of the same name ("ALICE") is the holder's name under another id.
            Assert.All(answers.Where(a => a is not ("insert_ok" or "ok")), a => Assert.True(a is "name_exist" or "wrong_id", a));
        }
    }

    /// <summary>
    /// Puts a name into the database through the store alone, then starts a server on it. The
    /// look-alike can only be refused if the start-up work has filled in the form that the
    /// comparison needs.
    /// </summary>
    [Fact]
    public async Task names_stored_before_the_comparison_get_their_form_when_the_server_starts()
    {
        // A fresh GUID keeps runs apart, so no name from an earlier run can be in the way.
        var folder = Path.Combine(Path.GetTempPath(), "zorvane-looks-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var db = Path.Combine(folder, "server.db");
        try
        {
            // A database of an older server: names without their comparison form.
            await using (var old = new Zorvane.Server.Storage.SqliteGameStore(db))
            {
                // The store is disposed at the end of this block, before the server opens the same
                // database.
                await old.InitializeAsync();
                Assert.True(await old.TryAddNameAsync(NameRules.Key("Alice"), "Alice", "g-1", DateTimeOffset.UnixEpoch));
            }
            // Declared inside the try, so the server is disposed before the finally block deletes
            // its folder.
            await using var s = await TestServer.StartAsync(folder: folder);
            Assert.Equal("name_exist", await s.RegisterAsync("Аlісе", "g-2"));
        }
        finally
        {
            // A file that is still held open must not fail the test or hide its real result, so an
            // IOException leaves the folder behind. Other exceptions still surface.
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// No id, another id and the placeholder are each refused first. The restore paid to g-1 at the
    /// end shows that none of them used it up.
    /// </summary>
    [Fact]
    public async Task a_restore_is_paid_only_to_the_id_that_registered_the_name()
    {
        await using var s = await TestServer.StartAsync();
        Assert.Equal("insert_ok", await s.RegisterAsync("hana", "g-1"));
        Assert.Equal(0, await s.OperatorAsync("restore", "hana", "--gems", "3000"));

        Assert.Equal("no_restore", await s.PostAsync("/db/restore.php", ("nickname", "hana")));
        Assert.Equal("no_restore", await s.PostAsync("/db/restore.php", ("nickname", "hana"), ("google_id", "g-2")));
        Assert.Equal("no_restore", await s.PostAsync("/db/restore.php", ("nickname", "hana"), ("google_id", "google_id")));
        // Only the start is compared, because the first field goes on with a tag and the granted
        // amounts follow it.
        Assert.StartsWith("restore", await s.PostAsync("/db/restore.php", ("nickname", "hana"), ("google_id", "g-1")));
    }

    /// <summary>
    /// With restore_confirm the server repeats a restore until its tag comes back as restore_paid.
    /// Two grants are queued, 3000 and then 40 gems, so the test can tell a repeated answer from
    /// the next one.
    /// </summary>
    [Fact]
    public async Task a_restore_asked_with_confirm_is_answered_again_until_the_game_says_it_paid_it()
    {
        await using var s = await TestServer.StartAsync();
        Assert.Equal("insert_ok", await s.RegisterAsync("hana", "g-1"));
        Assert.Equal("insert_ok", await s.RegisterAsync("mira", "g-2"));
        Assert.Equal(0, await s.OperatorAsync("restore", "hana", "--gems", "3000"));
        Assert.Equal(0, await s.OperatorAsync("restore", "hana", "--gems", "40"));
        (string, string)[] ask = [("nickname", "hana"), ("google_id", "g-1"), ("restore_confirm", "1")];

        // An answer lost on the way costs nothing: the same restore comes again.
        string first = await s.PostAsync("/db/restore.php", ask);
        Assert.StartsWith("restore", first);
        Assert.Equal(first, await s.PostAsync("/db/restore.php", ask));
        // The first comma field names this one restore, and the game sends it back whole as
        // restore_paid.
        string tag = first.Split(',')[0];

        // Another's word, or one from another id, marks nothing.
        Assert.Equal("restore_paid", await s.PostAsync("/db/restore.php", ("nickname", "mira"), ("google_id", "g-2"), ("restore_paid", tag)));
        Assert.Equal("no_restore", await s.PostAsync("/db/restore.php", ("nickname", "hana"), ("google_id", "g-2"), ("restore_paid", tag)));
        // The post for mira was answered restore_paid, yet hana's restore is still waiting: the
        // answer alone does not prove that something was marked.
        Assert.Equal(first, await s.PostAsync("/db/restore.php", ask));
        // A tag that is not in the expected form gets status 400, unlike a well-formed one from
        // the wrong id, which gets no_restore.
        Assert.Equal(HttpStatusCode.BadRequest,
            (await s.SendAsync("/db/restore.php", ("nickname", "hana"), ("google_id", "g-1"), ("restore_paid", "x1"))).status);

        Assert.Equal("restore_paid", await s.PostAsync("/db/restore.php", ("nickname", "hana"), ("google_id", "g-1"), ("restore_paid", tag)));
        string second = await s.PostAsync("/db/restore.php", ask);
        // Field 1 holds the gems. The 40 shows that the first grant is finished and that grants
        // come in the order they were queued.
        Assert.Equal("40", second.Split(',')[1]);
        // Asked without confirm, a restore is marked as it is handed out.
        Assert.Equal(second, await s.PostAsync("/db/restore.php", ("nickname", "hana"), ("google_id", "g-1")));
        // The request without confirm used up the second grant, so even a confirming request finds
        // nothing left.
        Assert.Equal("no_restore", await s.PostAsync("/db/restore.php", ask));
    }

    /// <summary>
    /// A name registered under the placeholder has no owner who could be paid. The grant stays
    /// queued until a report from a real id claims the name.
    /// </summary>
    [Fact]
    public async Task a_restore_for_a_name_registered_before_sign_in_waits_until_a_report_binds_it()
    {
        await using var s = await TestServer.StartAsync();
        Assert.Equal("insert_ok", await s.RegisterAsync("mira", "google_id"));
        Assert.Equal(0, await s.OperatorAsync("restore", "mira", "--gems", "100"));

        // The shared placeholder is nobody's own id, and asking for a restore binds nothing.
        Assert.Equal("no_restore", await s.PostAsync("/db/restore.php", ("nickname", "mira"), ("google_id", "")));
        Assert.Equal("no_restore", await s.PostAsync("/db/restore.php", ("nickname", "mira"), ("google_id", "google_id")));
        // g-7 is refused here and paid below, with only its report in between, so it is the report
        // that binds the name.
        Assert.Equal("no_restore", await s.PostAsync("/db/restore.php", ("nickname", "mira"), ("google_id", "g-7")));

        Assert.Equal("ok", await s.PostAsync("/db/new_gem_use_insert.php", TestServer.GemReport("mira", "g-7")));
        Assert.Equal("no_restore", await s.PostAsync("/db/restore.php", ("nickname", "mira"), ("google_id", "g-8")));
        Assert.StartsWith("restore", await s.PostAsync("/db/restore.php", ("nickname", "mira"), ("google_id", "g-7")));
        Assert.Equal("no_restore", await s.PostAsync("/db/restore.php", ("nickname", "mira"), ("google_id", "g-7")));
    }

    /// <summary>
    /// The same three faults are tried on each path: an empty nickname, a missing one and one whose
    /// bytes cannot be decoded.
    /// </summary>
    [Theory]
    [InlineData("/db/new_gem_use_insert.php")]
    [InlineData("/db/new_buy_gem_insert.php")]
    [InlineData("/db/medal_use_insert.php")]
    public async Task a_report_with_an_empty_or_undecodable_nickname_is_bad_request(string path)
    {
        await using var s = await TestServer.StartAsync();
        // The purchase report is the gem report with its use_gem field swapped for buy_gem, while
        // the medal report is written out because its fields differ. All of them start with an
        // empty nickname.
        var report = path switch
        {
            "/db/new_buy_gem_insert.php" => TestServer.GemReport("", "g-1").Select(f => f.Item1 == "use_gem" ? ("buy_gem", "500") : f).ToArray(),
            "/db/medal_use_insert.php" => new[] { ("nickname", ""), ("google_id", "g-1"), ("use_medal", "-3"), ("total_medal", "10"),
                ("medal_code", "m1"), ("player_lv", "12"), ("player_atk", "340"), ("language", "Korean") },
            _ => TestServer.GemReport("", "g-1"),
        };
        Assert.Equal("bad_request", await s.PostAsync(path, report));
        Assert.Equal("bad_request", await s.PostAsync(path, report.Where(f => f.Item1 != "nickname").ToArray()));

        // Bytes that are no UTF-8, raw in the body: the form reader makes them U+FFFD.
        var body = Encoding.ASCII.GetBytes(string.Join("&", report.Select(f => f.Item1 + "=" + (f.Item1 == "nickname" ? "ha\u0001na" : Uri.EscapeDataString(f.Item2)))));
        body = body.Select(b => b == 1 ? (byte)0xFF : b).ToArray();
        var content = new ByteArrayContent(body);
        // ByteArrayContent sets no content type of its own, and the server needs this one to read
        // the body as a form.
        content.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue("application/x-www-form-urlencoded");
        using var request = new HttpRequestMessage(HttpMethod.Post, s.Server.Url + path) { Content = content };
        using var response = await TestServer.Client.SendAsync(request);
        // The refusal travels in the text with status 200, so a caller that looks at the status
        // alone would miss it.
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal("bad_request", await response.Content.ReadAsStringAsync());
        // Registering a name that holds U+FFFD is refused too, but as wrong_name and not as
        // bad_request.
        Assert.Equal("wrong_name", await s.RegisterAsync("ha\uFFFDna", "g-1"));
    }

    /// <summary>
    /// Checks the game's side of the rule above: without a google_id in the form, the server would
    /// pay no restore.
    /// </summary>
    [Fact]
    public void the_game_sends_its_sign_in_name_with_the_restore_request()
    {
        using var game = TestGame.Start();
        // An empty sign-in name goes out as the placeholder "google_id", which the server treats
        // as nobody's own id.
        option_script.google_id = "";
        var r = ServerForm.Restore("hana");
        Assert.Equal("/db/restore.php", r.Path);
        Assert.Equal("hana", r.Field("nickname"));
        Assert.Equal("google_id", r.Field("google_id"));
        // The field is read when the form is built, so a later sign-in shows in the next form,
        // space included.
        option_script.google_id = "Hana Player";
        Assert.Equal("Hana Player", ServerForm.Restore("hana").Field("google_id"));
    }
}
