/*
 * Runs the game server inside the test process and speaks to it over HTTP as a game client would.
 * StartAsync makes the folder, the clock and, where PostgreSQL is configured, a new database, then
 * starts the server on them. Tests send forms through SendAsync and its wrappers, often with
 * fields built by the static helpers at the end, and move the server's clock through Time.
 * DisposeAsync must run last, because it removes the database and the folder.
 */
using System.Net;
using Zorvane.Server;

namespace Zorvane.Tests.server;

/// <summary>A clock the test sets.</summary>
public sealed class SetTime : TimeProvider
{
    public SetTime(DateTimeOffset now) => Now = now;
    public DateTimeOffset Now { get; set; }
    /// <summary>
    /// Time stands still until the test assigns Now. Only the wall clock is replaced: timers and
    /// timestamps taken from this provider still run on the system's clock.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => Now;
}

/// <summary>
/// The real server on a free loopback port with a temporary database, and a client for it. The database
/// is a SQLite file; with ZORVANE_TEST_POSTGRES set to a connection string, each server gets a fresh
/// PostgreSQL database there instead.
/// </summary>
public sealed class TestServer : IAsyncDisposable
{
    public static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(20) };
    /// <summary>
    /// An empty variable counts as unset, so it also selects SQLite.
    /// </summary>
    private static readonly string? Postgres = Environment.GetEnvironmentVariable("ZORVANE_TEST_POSTGRES") is { Length: > 0 } p ? p : null;

    /// <summary>
    /// Holds the whole connection string, not the bare name that the local of the same name has in
    /// StartAsync. Null means SQLite.
    /// </summary>
    private readonly string? database;

    private TestServer(RunningServer server, string folder, SetTime time, string? database)
    {
        Server = server;
        Folder = folder;
        Time = time;
        this.database = database;
    }

    public RunningServer Server { get; }
    public string Folder { get; }
    public string DatabasePath => Path.Combine(Folder, "server.db");

    /// <summary>The PostgreSQL connection of this server's database, or null for its SQLite file.</summary>
    public string? PostgresConnection => database;

    /// <summary>The server program's options that name this server's database.</summary>
    public string[] DatabaseArgs => database is null ? new[] { "--db", DatabasePath } : new[] { "--postgres", database };
    public SetTime Time { get; }

    /// <summary>Monday 1 January 2024, 22:15, in the server's zone (UTC here).</summary>
    public static readonly DateTimeOffset Monday = new(2024, 1, 1, 22, 15, 0, TimeSpan.Zero);

    /// <summary>
    /// Passing the folder of an earlier server reopens its SQLite file if it is still there; with
    /// PostgreSQL the database is new on every start, whatever the folder.
    /// </summary>
    public static async Task<TestServer> StartAsync(DateTimeOffset? now = null, string? folder = null)
    {
        folder ??= Path.Combine(Path.GetTempPath(), "zorvane-server-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var time = new SetTime(now ?? Monday);
        string? database = null, connection = null;
        if (Postgres is not null)
        {
            database = "zorvane_test_" + Guid.NewGuid().ToString("N");
            await AdminAsync("CREATE DATABASE " + database);
            // Only the database name is replaced; host, user and password stay those of the
            // configured connection.
            connection = new Npgsql.NpgsqlConnectionStringBuilder(Postgres) { Database = database }.ToString();
        }
        // Port 0 lets the system pick a free port, so requests must take their address from
        // Server.Url.
        var server = await GameServer.StartAsync(new GameServerOptions
        {
            Port = 0, DatabasePath = Path.Combine(folder, "server.db"), PostgresConnection = connection, Time = time,
            TimeZone = TimeZoneInfo.Utc,
        });
        return new TestServer(server, folder, time, connection);
    }

    /// <summary>
    /// SQL cannot take a database name as a parameter, so callers join it into the text. The
    /// generated names are lower-case letters, digits and underscores, which need no quoting.
    /// </summary>
    private static async Task AdminAsync(string sql)
    {
        await using var c = new Npgsql.NpgsqlConnection(Postgres);
        await c.OpenAsync();
        await using var cmd = new Npgsql.NpgsqlCommand(sql, c);
        await cmd.ExecuteNonQueryAsync();
    }

    /// <summary>
    /// The form decides the method: no fields sends a GET, one or more a POST. An error status is
    /// returned, not thrown.
    /// </summary>
    public async Task<(HttpStatusCode status, string text)> SendAsync(string path, params (string name, string value)[] form)
    {
        using var request = new HttpRequestMessage(form.Length == 0 ? HttpMethod.Get : HttpMethod.Post, Server.Url + path);
        if (form.Length > 0)
            request.Content = new FormUrlEncodedContent(form.Select(f => new KeyValuePair<string, string>(f.name, f.value)));
        using var response = await Client.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public async Task<string> GetAsync(string path) => (await SendAsync(path)).text;

    /// <summary>
    /// Fails the test on any status but 200; a test that expects a refusal calls SendAsync and
    /// reads the status.
    /// </summary>
    public async Task<string> PostAsync(string path, params (string name, string value)[] form)
    {
        var (status, text) = await SendAsync(path, form);
        Assert.Equal(HttpStatusCode.OK, status);
        return text;
    }

    /// <summary>The answer text of a form post to a server at that address.</summary>
    public static async Task<string> PostAtAsync(string url, string path, params (string name, string value)[] form)
    {
        using var content = new FormUrlEncodedContent(form.Select(f => new KeyValuePair<string, string>(f.name, f.value)));
        using var response = await Client.PostAsync(url + path, content);
        return await response.Content.ReadAsStringAsync();
    }

    public Task<string> RegisterAsync(string name, string id) =>
        PostAsync("/db/name_insert.php", ("input_nickname", name), ("input_google_id", id));

    /// <summary>Runs an operator command of the server program on this server's database.</summary>
    public async Task<int> OperatorAsync(params string[] args)
    {
        // Runs in this process with its printed output dropped, so the returned number is all a
        // test sees.
        var all = args.Concat(DatabaseArgs).ToArray();
        return await ServerCommand.RunAsync(all, TextWriter.Null);
    }

    /// <summary>
    /// The gems are sent negated: 500 goes out as "-500".
    /// </summary>
    public static (string, string)[] GemReport(string nickname, string id, int gems = 500) => new[]
    {
        ("nickname", nickname), ("google_id", id), ("use_gem", (-gems).ToString(System.Globalization.CultureInfo.InvariantCulture)),
        ("total_gem", "1000"), ("player_lv", "12"), ("player_atk", "340"), ("language", "Korean"),
    };

    public static (string, string)[] RankingSend(string nickname, string score, string day = "Mon") => new[]
    {
        ("nickname", nickname), ("score", score), ("day_string", day), ("player_lv", "20"), ("atk", "500"),
        ("total_gem", "100"), ("language", "English"),
    };

    public static (string, string)[] TowerRecord(string nickname, string id, long floor, long season) => new[]
    {
        ("nickname", nickname), ("google_id", id), ("total_gem", "10"), ("player_lv", "30"), ("player_atk", "900"),
        ("player_hp", "5000"), ("player_def", "120"), ("player_cri_rate", "15"), ("player_cri_atk", "150"),
        ("player_atk_rate", "90"), ("player_block", "5"), ("tower_floor_max", floor.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        ("tower_floor_now", "1"), ("tower_lv", "3"), ("medal_total", "4"), ("medal_get_floor", "10"),
        ("medal_join", season.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("language", "Korean"),
    };

    /// <summary>
    /// The server stops first so that it no longer uses the database. Pooled connections are then
    /// closed, and FORCE ends any session left, since PostgreSQL refuses to drop a database in use.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        if (database is not null)
        {
            Npgsql.NpgsqlConnection.ClearAllPools();
            await AdminAsync("DROP DATABASE IF EXISTS " + new Npgsql.NpgsqlConnectionStringBuilder(database).Database + " WITH (FORCE)");
        }
        // A folder that cannot be deleted for an I/O reason is left behind and does not fail the
        // test.
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}
