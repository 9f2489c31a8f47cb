/*
 * Checks the server as several instances or as a separate process: sharing one PostgreSQL database
 * under load, staying within the connection pool, living through an outage, failing clearly at
 * start and keeping one time zone. Some tests start GameServer in the test process with a fixed
 * clock, some run the serve command through ServerCommand, and some launch a real process.
 * Requests go through SendAsync; under load, Expect collects bad answers in a queue while
 * WatchConnectionsAsync samples the database until it is cancelled.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Zorvane.Server;

namespace Zorvane.Tests.server;

/// <summary>
/// The server as an operator runs a fleet of it: instances sharing one PostgreSQL database, its connections,
/// the database going away and coming back, a database that cannot be opened, and the day every instance answers.
/// </summary>
public sealed class server_fleet_tests
{
    /// <summary>
    /// One client serves all tests here. The limit of 200 connections per server is above the
    /// hundred players of the load test, so requests are not held back on the client's side.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { MaxConnectionsPerServer = 200 })
    {
        Timeout = TimeSpan.FromSeconds(60),
    };

    [PostgresFact]
    public async Task three_instances_of_the_default_pool_serve_a_hundred_clients_on_a_stock_database()
    {
        await using var pg = await LocalPostgres.StartAsync();
        // The limit of sixty checked at the end means something only against this setting, so it
        // is confirmed first.
        Assert.Equal(100, await pg.ScalarAsync("SELECT current_setting('max_connections')::int"));
        await pg.CreateDatabaseAsync("fleet");
        // Declared outside the try so that instances already started are disposed even if a later
        // one fails to start.
        var servers = new List<RunningServer>();
        try
        {
            // The clock is fixed on a Monday in UTC, so the Mon sent below is right on whatever
            // day the test runs.
            for (int i = 0; i < 3; i++)
                servers.Add(await GameServer.StartAsync(new GameServerOptions
                {
                    Port = 0, PostgresConnection = pg.Connection("fleet"), Time = new SetTime(TestServer.Monday), TimeZone = TimeZoneInfo.Utc,
                }));
            // Failures are collected instead of asserted on the spot, so one bad answer does not
            // end the load and all of them appear together.
            var failures = new ConcurrentQueue<string>();
            using var load = new CancellationTokenSource();
            var peak = WatchConnectionsAsync(pg, "fleet", load.Token);
            // A hundred players at once, each registering, sending a time and reading the ranking on any instance.
            await Task.WhenAll(Enumerable.Range(0, 100).Select(async p =>
            {
                for (int round = 0; round < 8; round++)
                {
                    // Each round moves a player to the next instance: player 4 goes to 1, then 2,
                    // then 0. The same name and id are therefore registered again through another
                    // instance, which must answer insert_ok again.
                    var url = servers[(p + round) % 3].Url;
                    var name = "p" + p.ToString(CultureInfo.InvariantCulture);
                    await Expect(failures, url, "/db/name_insert.php", t => t == "insert_ok",
                        ("input_nickname", name), ("input_google_id", "g-" + name));
                    // Player 7 in round 3 sends 60 + 7 + 0.3, written 67.30; the invariant culture
                    // keeps the decimal point on every machine.
                    await Expect(failures, url, "/db/new_ranking_send.php", t => t == "ok",
                        TestServer.RankingSend(name, (60 + p + round / 10.0).ToString("0.00", CultureInfo.InvariantCulture)));
                    // Only the number of fields is checked, since the standings shift while other
                    // players send.
                    await Expect(failures, url, "/db/new_ranking.php", t => t.Split(',').Length == 61,
                        ("nickname", name), ("day_string", "Mon"));
                }
            }));
            // The watcher returns its peak only once cancelled, so this must come before it is
            // awaited. The lower bound of one in the check below rules out a watcher that saw
            // nothing.
            load.Cancel();
            Assert.Empty(failures);
            // Twenty connections an instance, sixty of the ninety-seven the stock setting leaves to the fleet.
            Assert.InRange(await peak, 1, 60);
        }
        finally
        {
            foreach (var s in servers) await s.DisposeAsync();
        }
    }

    [PostgresFact]
    public async Task of_look_alike_names_asked_for_at_once_on_three_instances_one_is_taken()
    {
        await using var pg = await LocalPostgres.StartAsync();
        await pg.CreateDatabaseAsync("looks");
        var servers = new List<RunningServer>();
        try
        {
            for (int i = 0; i < 3; i++)
                servers.Add(await GameServer.StartAsync(new GameServerOptions
                {
                    Port = 0, PostgresConnection = pg.Connection("looks"), Time = new SetTime(TestServer.Monday), TimeZone = TimeZoneInfo.Utc,
                }));
            for (int round = 0; round < 5; round++)
            {
                // Request i goes to instance i % 3, so rivals for one name meet on different
                // instances and only the shared database can decide between them. The round number
                // is passed in to set each round apart.
                var answers = await server_lookalike_tests.AskAtOnce(i => servers[i % 3].Url, round.ToString(CultureInfo.InvariantCulture));
                // Exactly one winner: a second would mean that two instances both gave the name
                // away, and none that the rivals had blocked each other.
                Assert.Single(answers, a => a is "insert_ok" or "ok");
                // A report under a spelling of the same name ("ALICE") is the holder's name under another id.
                Assert.All(answers.Where(a => a is not ("insert_ok" or "ok")), a => Assert.True(a is "name_exist" or "wrong_id", a));
            }
        }
        finally
        {
            foreach (var s in servers) await s.DisposeAsync();
        }
    }

    [PostgresFact]
    public async Task the_pool_option_is_all_the_connections_an_instance_takes()
    {
        await using var pg = await LocalPostgres.StartAsync();
        await pg.CreateDatabaseAsync("pooled");
        // The server writes while the test reads, so writes go through a synchronized wrapper and
        // ListeningLineAsync locks that same wrapper before reading the inner writer.
        var written = new StringWriter();
        var output = TextWriter.Synchronized(written);
        // The serve command runs until this is cancelled, so its task is kept and awaited only at
        // the end.
        using var stop = new CancellationTokenSource();
        // The zone is named, so the weekday sent below is the server's whatever the machine's environment sets.
        var run = ServerCommand.RunAsync(new[] { "serve", "--port", "0", "--pool", "3", "--zone", "UTC", "--postgres", pg.Connection("pooled") },
            output, stop.Token, TextWriter.Null);
        // With port 0 the address is known only from the line the server prints.
        var line = await ListeningLineAsync(output, written, run);
        Assert.Contains(", pool 3)", line);
        var url = Regex.Match(line, @"listening on (\S+)").Groups[1].Value;
        var failures = new ConcurrentQueue<string>();
        using var load = new CancellationTokenSource();
        var peak = WatchConnectionsAsync(pg, "pooled", load.Token);
        // A server started by command has no fixed clock, so the weekday is taken from the present
        // day in UTC, the zone named above.
        var today = ServerClock.Weekday(DateOnly.FromDateTime(DateTime.UtcNow));
        // Sixty senders share three connections, so most have to wait their turn; a wait that
        // ended in an error would show in failures.
        await Task.WhenAll(Enumerable.Range(0, 60).Select(p => Expect(failures, url, "/db/new_ranking_send.php", t => t == "ok",
            ("nickname", "q" + p.ToString(CultureInfo.InvariantCulture)), ("score", "70.00"), ("day_string", today), ("player_lv", "20"),
            ("atk", "500"), ("total_gem", "100"), ("language", "English"))));
        load.Cancel();
        Assert.Empty(failures);
        Assert.InRange(await peak, 1, 3);
        // Cancelling is the normal way to stop, so the command must end with 0.
        stop.Cancel();
        Assert.Equal(0, await run);
    }

    [PostgresFact]
    public async Task an_outage_is_answered_503_said_once_going_and_once_back_and_loses_no_acknowledged_write()
    {
        await using var pg = await LocalPostgres.StartAsync();
        await pg.CreateDatabaseAsync("outage");
        var said = new ConcurrentQueue<string>();
        // Whether the server already showed the database down when it said each line: whoever sees it down or back
        // must find the line said, so each line comes before the change it tells of.
        var shownDownWhenSaid = new ConcurrentQueue<bool?>();
        // The callback captures this variable, which is null until StartAsync has returned. A line
        // said during the start would be recorded as null and fail the sequence checked at the
        // end.
        RunningServer? watched = null;
        await using var server = await GameServer.StartAsync(new GameServerOptions
        {
            Port = 0, PostgresConnection = pg.Connection("outage"), Time = new SetTime(TestServer.Monday), TimeZone = TimeZoneInfo.Utc,
            Say = line =>
            {
                shownDownWhenSaid.Enqueue(watched?.DatabaseDown);
                said.Enqueue(line);
            },
        });
        watched = server;
        Assert.Equal((HttpStatusCode.OK, "insert_ok"), await SendAsync(server.Url, "/db/name_insert.php",
            ("input_nickname", "before"), ("input_google_id", "g-1")));

        await pg.StopAsync();
        // Repeated on purpose: six failing requests, five writes and a read, must still produce a
        // single line.
        for (int i = 0; i < 5; i++)
            Assert.Equal((HttpStatusCode.ServiceUnavailable, GameServer.UnreachableAnswer), await SendAsync(server.Url, "/db/name_insert.php",
                ("input_nickname", "during" + i.ToString(CultureInfo.InvariantCulture)), ("input_google_id", "g-2")));
        Assert.Equal((HttpStatusCode.ServiceUnavailable, GameServer.UnreachableAnswer), await SendAsync(server.Url, "/db/new_ranking.php",
            ("nickname", "before"), ("day_string", "Mon")));
        // What needs no database still answers.
        Assert.Equal(HttpStatusCode.OK, (await SendAsync(server.Url, "/datetime.php")).status);
        // The state is polled, since it need not change at the moment a request fails.
        await Until(() => server.DatabaseDown, "the server never noticed the database gone");
        var gone = Assert.Single(said);
        Assert.Contains($"PostgreSQL database outage on 127.0.0.1:{pg.Port} as user {LocalPostgres.User} cannot be reached", gone);
        // The line names host, port, user and database, but must not carry the password from the
        // connection string.
        Assert.DoesNotContain(pg.Password, gone);

        await pg.StartAgainAsync();
        await Until(() => !server.DatabaseDown, "the server never noticed the database back");
        // The same running server has to recover by itself; it is not restarted.
        Assert.Equal((HttpStatusCode.OK, "insert_ok"), await SendAsync(server.Url, "/db/name_insert.php",
            ("input_nickname", "after"), ("input_google_id", "g-3")));
        // Connections broken by the outage could still be in the pool, so one good answer would
        // not prove recovery.
        for (int i = 0; i < 5; i++)
            Assert.Equal(HttpStatusCode.OK, (await SendAsync(server.Url, "/db/new_ranking.php", ("nickname", "before"), ("day_string", "Mon"))).status);
        Assert.Equal(2, said.Count);
        Assert.Contains("is reachable again", said.Last());
        // The first line was said while the server still showed the database up, the second while
        // it still showed it down.
        Assert.Equal(new bool?[] { false, true }, shownDownWhenSaid);
        // Asked of the store directly, under the key form of the name, so this checks what was
        // kept and not what was answered.
        Assert.NotNull(await server.Store.FindNameAsync(NameRules.Key("before")));
        Assert.NotNull(await server.Store.FindNameAsync(NameRules.Key("after")));
        // A registration answered 503 was not kept: the player registers again later and gets the name then.
        Assert.Null(await server.Store.FindNameAsync(NameRules.Key("during0")));
    }

    [Fact]
    public async Task a_database_unreachable_at_start_is_one_line_naming_it_and_a_failed_exit()
    {
        int closed = ClosedPort();
        var connection = $"Host=127.0.0.1;Port={closed};Database=fleet;Username=keeper;Password=hunter2";
        // Run as a real process with the connection in its environment, so the exit code and the
        // error stream are those an operator would see.
        await using var p = ServerProcess.Start(new[] { "serve", "--port", "0" }, ("ZORVANE_SERVER_POSTGRES", connection));
        Assert.Equal(ServerCommand.CannotStart, await p.ExitAsync());
        var line = Assert.Single(p.Errors);
        Assert.StartsWith($"zorvane-server: the PostgreSQL database fleet on 127.0.0.1:{closed} as user keeper cannot be opened: ", line);
        Assert.DoesNotContain("hunter2", line);
        Assert.Empty(p.Output);
    }

    [PostgresFact]
    public async Task a_wrong_password_or_a_missing_database_at_start_is_one_line_naming_it()
    {
        await using var pg = await LocalPostgres.StartAsync();
        // Each row gives a connection, the database name the line must show, and a piece of the
        // reason PostgreSQL gives. The database nowhere is never created.
        foreach (var (connection, database, why) in new[]
        {
            (pg.Connection("postgres", password: "not-the-password"), "postgres", "password authentication failed"),
            (pg.Connection("nowhere"), "nowhere", "does not exist"),
        })
        {
            var errors = new StringWriter();
            Assert.Equal(ServerCommand.CannotStart, await ServerCommand.RunAsync(new[] { "serve", "--port", "0", "--postgres", connection },
                TextWriter.Null, default, errors));
            // Empty pieces are dropped because the text ends with a line break; what remains must
            // be one line, not a stack trace.
            var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith($"zorvane-server: the PostgreSQL database {database} on 127.0.0.1:{pg.Port} as user {LocalPostgres.User} cannot be opened: ", line);
            Assert.Contains(why, line);
            Assert.DoesNotContain("not-the-password", line);
            Assert.DoesNotContain(pg.Password, line);
        }
        // The operator's commands say the same.
        var said = new StringWriter();
        Assert.Equal(ServerCommand.CannotStart, await ServerCommand.RunAsync(new[] { "show", "hana", "--postgres", pg.Connection("nowhere") },
            TextWriter.Null, default, said));
        Assert.Contains("cannot be opened", said.ToString());
    }

    [Fact]
    public async Task instances_under_other_machine_zones_answer_the_day_of_the_one_zone_setting()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zorvane-zone-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // Machines fourteen hours ahead of UTC and ten behind: their own days are never the same day.
            await using var ahead = ServerProcess.Start(new[] { "serve", "--port", "0", "--db", Path.Combine(folder, "a.db") },
                ("TZ", "Pacific/Kiritimati"));
            await using var behind = ServerProcess.Start(new[] { "serve", "--port", "0", "--db", Path.Combine(folder, "b.db") },
                ("TZ", "Pacific/Honolulu"));
            await using var named = ServerProcess.Start(new[] { "serve", "--port", "0", "--db", Path.Combine(folder, "c.db"), "--zone", "Pacific/Kiritimati" },
                ("TZ", "Pacific/Honolulu"));
            var days = new List<string>();
            // The answers are read between these two moments, so each day is the day at one of them, even when
            // midnight passes while they are asked.
            var before = DateTimeOffset.UtcNow;
            // Each process chose its own port, so its address is read from its own listening line,
            // which also has to name the zone in force.
            foreach (var p in new[] { ahead, behind, named })
            {
                var line = await p.LineAsync("zorvane-server listening on ");
                Assert.Contains(p == named ? "the server day is the day in Pacific/Kiritimati" : "the server day is the day in UTC", line);
                var url = Regex.Match(line, @"listening on (\S+)").Groups[1].Value;
                days.Add((await SendAsync(url, "/datetime.php")).text);
            }
            var after = DateTimeOffset.UtcNow;
            // Their own days are a day apart at every hour, so two answers of the day in UTC are the setting's.
            Assert.Contains(Day(days[0]), new[] { DayOf(before), DayOf(after) });
            Assert.Contains(Day(days[1]), new[] { DayOf(before), DayOf(after) });
            var zone = TimeZoneInfo.FindSystemTimeZoneById("Pacific/Kiritimati");
            // This machine's TZ is Honolulu, so an answer with Kiritimati's day can only come from
            // --zone.
            Assert.Contains(Day(days[2]), new[] { DayOf(TimeZoneInfo.ConvertTime(before, zone)), DayOf(TimeZoneInfo.ConvertTime(after, zone)) });
        }
        finally
        {
            // The processes are disposed on leaving the try block, before this runs. A file still
            // in use leaves the folder behind without failing the test.
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    [Fact]
    public async Task a_zone_that_does_not_exist_is_refused_at_start()
    {
        // The refusal quotes the value it was given and exits with 2, the code for bad arguments,
        // not with CannotStart.
        var errors = new StringWriter();
        Assert.Equal(2, await ServerCommand.RunAsync(new[] { "serve", "--port", "0", "--zone", "Mars/Olympus", "--db", "unused.db" },
            TextWriter.Null, default, errors));
        Assert.StartsWith("--zone needs a time zone such as UTC or Asia/Seoul, not 'Mars/Olympus'", errors.ToString());
    }

    /// <summary>The date and weekday of a server time ("2024/01/01, 22:15:00,Mon" gives "2024/01/01 Mon").</summary>
    private static string Day(string time) => time[..10] + " " + time[^3..];

    /// <summary>
    /// Formats through the server's own TimeText, so both sides of a comparison are cut from the
    /// same layout. The date follows the offset of t, so a caller wanting another zone converts
    /// first.
    /// </summary>
    private static string DayOf(DateTimeOffset t) => Day(ServerClock.TimeText(t));

    /// <summary>
    /// Polls up to 600 times at 50 ms, about thirty seconds.
    /// </summary>
    private static async Task<string> ListeningLineAsync(TextWriter output, StringWriter written, Task<int> run)
    {
        for (int i = 0; i < 600; i++)
        {
            string text;
            // The synchronized writer writes under a lock on itself.
            lock (output) text = written.ToString();
            var line = text.Split('\n').FirstOrDefault(l => l.StartsWith("zorvane-server listening on ", StringComparison.Ordinal));
            if (line is not null) return line.TrimEnd('\r');
            // Looked at after the search, so a line already printed still counts. Awaiting the
            // ended task gives its exit code or rethrows its own exception, instead of leaving a
            // time-out to explain.
            if (run.IsCompleted) throw new InvalidOperationException("the server ended with " + await run);
            await Task.Delay(50);
        }
        throw new TimeoutException("the server never said it was listening");
    }

    /// <summary>The most connections to the database seen at once while the load runs.</summary>
    private static async Task<long> WatchConnectionsAsync(LocalPostgres pg, string database, CancellationToken ct)
    {
        // The result is the highest of samples taken about 10 ms apart. The query leaves out its
        // own connection, which would otherwise add one.
        long most = 0;
        while (!ct.IsCancellationRequested)
        {
            most = Math.Max(most, await pg.ScalarAsync(
                $"SELECT count(*) FROM pg_stat_activity WHERE datname = '{database}' AND pid <> pg_backend_pid()"));
            // Cancellation only cuts the pause short; letting it throw would lose the peak.
            try { await Task.Delay(10, ct); } catch (OperationCanceledException) { }
        }
        return most;
    }

    private static async Task Expect(ConcurrentQueue<string> failures, string url, string path, Func<string, bool> good,
        params (string name, string value)[] form)
    {
        var (status, text) = await SendAsync(url, path, form);
        // Status and text must both be right, and what is queued holds path, status and body,
        // enough to read the failure without running it again.
        if (status != HttpStatusCode.OK || !good(text)) failures.Enqueue($"{path}: {(int)status} {text}");
    }

    private static async Task<(HttpStatusCode status, string text)> SendAsync(string url, string path, params (string name, string value)[] form)
    {
        // No fields means GET, any field means POST with a form.
        using var request = new HttpRequestMessage(form.Length == 0 ? HttpMethod.Get : HttpMethod.Post, url + path);
        if (form.Length > 0)
            request.Content = new FormUrlEncodedContent(form.Select(f => new KeyValuePair<string, string>(f.name, f.value)));
        // An error status does not throw here, which lets the outage test compare the 503 and its
        // text.
        using var response = await Http.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    private static async Task Until(Func<bool> done, string failure)
    {
        // Waits up to 200 times 50 ms, about ten seconds; the assertion then looks once more and
        // fails with the caller's words.
        for (int i = 0; i < 200 && !done(); i++) await Task.Delay(50);
        Assert.True(done(), failure);
    }

    /// <summary>A loopback port nothing listens on.</summary>
    private static int ClosedPort()
    {
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        // Must be read before Stop, after which the listener no longer reports the port it was
        // given.
        int port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }
}
