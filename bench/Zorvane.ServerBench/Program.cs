using System.Diagnostics;
using System.Globalization;
using Zorvane.Server;

// Ranking sends and reads against the real server on loopback, half of each. First the latency a client sees
// with 1, 10, 50 and 100 clients at once, each sending its next request as soon as the last is answered; then the
// throughput at saturation, with more clients than the server has cores to answer them, as a separate figure.
// With --postgres the servers share a PostgreSQL database (give a scratch one: the bench leaves its scores in it),
// --instances of them, each with its own pool of --pool connections, taking the requests in turn; the most
// connections the fleet held at once is printed beside the figures. Each latency figure is taken over --requests
// answers (the saturation one over twice as many), enough that a moment's stall of a busy machine does not make it.
// dotnet run -c Release --project bench/Zorvane.ServerBench [-- --requests 20000 --saturation 200 --warm 5]
//     [--postgres CONNECTION --instances 3 --pool 20]
int requests = 20000, saturation = 200, instances = 1, warm = 5, pool = Zorvane.Server.Storage.PostgresGameStore.DefaultPoolSize;
string? postgres = Environment.GetEnvironmentVariable("ZORVANE_SERVER_POSTGRES") is { Length: > 0 } env ? env : null;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    if (args[i] == "--postgres")
    {
        postgres = args[i + 1];
        continue;
    }
    int v = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
    switch (args[i])
    {
        case "--requests": requests = v; break;
        case "--saturation": saturation = v; break;
        case "--warm": warm = Math.Max(0, v); break;
        case "--instances": instances = Math.Max(1, v); break;
        case "--pool": pool = Math.Max(1, v); break;
        default: Console.Error.WriteLine("unknown option " + args[i]); return 2;
    }
}

var folder = Path.Combine(Path.GetTempPath(), "zorvane-server-bench-" + Guid.NewGuid().ToString("N"));
Directory.CreateDirectory(folder);
var servers = new List<RunningServer>();
try
{
    for (int i = 0; i < instances; i++)
        servers.Add(await GameServer.StartAsync(new GameServerOptions
        {
            Port = 0, DatabasePath = Path.Combine(folder, "server.db"), PostgresConnection = postgres, PoolSize = pool,
            TimeZone = TimeZoneInfo.Utc,
        }));
    Console.WriteLine($"{instances} instance(s) on the {servers[0].Store.Description}" + (postgres is null ? "" : $", pool {pool} each"));
    using var peak = new ConnectionPeak(postgres);
    var day = ServerClock.Weekday(DateOnly.FromDateTime(DateTime.UtcNow));
    // The client does on loopback what any client does there, and no more: no proxy to look up, no cookies, no
    // redirects to follow (the server sends none), and each request's form encoded once before the run, so that
    // the time measured is the server's answer, not the client building its requests.
    using var http = new HttpClient(new SocketsHttpHandler
    {
        MaxConnectionsPerServer = saturation, UseProxy = false, UseCookies = false, AllowAutoRedirect = false,
    })
    {
        Timeout = TimeSpan.FromSeconds(30),
    };
    int sent = 0;

    // The mix: even requests send a score under one of 500 names (each name its own score), odd ones read the day's
    // ranking.
    static byte[] Form(Dictionary<string, string> fields) => new FormUrlEncodedContent(fields).ReadAsByteArrayAsync().Result;
    var reading = Form(new Dictionary<string, string> { ["nickname"] = "reader", ["day_string"] = day });
    var sending = Enumerable.Range(0, 500).Select(k => Form(new Dictionary<string, string>
    {
        ["nickname"] = "bench" + k.ToString(CultureInfo.InvariantCulture),
        ["score"] = (50 + k % 250 + k % 100 / 100.0).ToString("N2", CultureInfo.InvariantCulture),
        ["day_string"] = day, ["player_lv"] = "30", ["atk"] = "900", ["total_gem"] = "100", ["language"] = "English",
    })).ToArray();

    Task<bool> Request(int n)
    {
        var server = servers[n / 2 % servers.Count].Url;
        if (n % 2 == 1)
            return Post(http, server + "/db/new_ranking.php", reading, text => text.Split(',').Length >= 60);
        int k = Interlocked.Increment(ref sent);
        return Post(http, server + "/db/new_ranking_send.php", sending[k % 500], text => text == "ok");
    }

    // Clients at once, each with its next request as soon as the last is answered, until the count is done.
    async Task<(double[] times, int errors, double seconds)> Load(int clients, int count)
    {
        var times = new double[count];
        int next = -1, errors = 0;
        var all = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, clients).Select(async _ =>
        {
            int i;
            while ((i = Interlocked.Increment(ref next)) < count)
            {
                var sw = Stopwatch.StartNew();
                bool ok = await Request(i);
                times[i] = sw.Elapsed.TotalMilliseconds;
                if (!ok) Interlocked.Increment(ref errors);
            }
        }));
        all.Stop();
        Array.Sort(times);
        return (times, errors, all.Elapsed.TotalSeconds);
    }

    static double At(double[] times, double q) => times[Math.Min(times.Length - 1, (int)(q * times.Length))];

    // A warm-up of the same mix by wall time, so that start-up (first connections, code the JIT has not yet
    // optimised) is not measured: a server answers for hours, and its steady answer is what its players see. It
    // lasts --warm seconds and then until the JIT has settled (a second with next to nothing compiled), which on
    // a busy machine can take several seconds more, up to a minute in all.
    var warming = Stopwatch.StartNew();
    var settled = (at: 0.0, methods: System.Runtime.JitInfo.GetCompiledMethodCount());
    while (warming.Elapsed.TotalSeconds < 60)
    {
        await Load(saturation, requests);
        double now = warming.Elapsed.TotalSeconds;
        if (now - settled.at < 1) continue;
        long methods = System.Runtime.JitInfo.GetCompiledMethodCount();
        if (now >= warm && methods - settled.methods < 10) break;
        settled = (now, methods);
    }
    Console.WriteLine(FormattableString.Invariant($"warm-up: {warming.Elapsed.TotalSeconds:F1} s"));

    bool pass = true;
    foreach (int clients in new[] { 1, 10, 50, 100 })
    {
        var (times, errors, _) = await Load(clients, requests);
        Console.WriteLine(FormattableString.Invariant(
            $"latency, {clients} clients: median {At(times, 0.5):F2} ms, p90 {At(times, 0.9):F2}, p99 {At(times, 0.99):F2}, max {times[^1]:F2}; errors {errors}"));
        pass &= errors == 0;
        if (clients == 50 && postgres is null)
        {
            bool ok = At(times, 0.5) <= 2;
            Console.WriteLine(FormattableString.Invariant($"  {(ok ? "ok  " : "OVER")} 50 clients, median latency: {At(times, 0.5):F2} ms (limit 2)"));
            pass &= ok;
        }
    }
    {
        var (_, errors, seconds) = await Load(saturation, requests * 2);
        Console.WriteLine(FormattableString.Invariant(
            $"throughput at saturation, {saturation} clients: {requests * 2 / seconds:F0} requests/s ({requests * 2} in {seconds:F2} s); errors {errors}"));
        pass &= errors == 0;
    }
    if (postgres is not null)
        Console.WriteLine($"the most connections the fleet held at once: {await peak.StopAsync()} ({instances} x pool {pool})");
    Console.WriteLine(pass ? "benchmark: ok" : "benchmark: FAILED");
    return pass ? 0 : 1;
}
finally
{
    foreach (var s in servers) await s.DisposeAsync();
    try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
}

static async Task<bool> Post(HttpClient http, string url, byte[] form, Func<string, bool> good)
{
    try
    {
        using var content = new ByteArrayContent(form);
        content.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue("application/x-www-form-urlencoded");
        using var response = await http.PostAsync(url, content);
        return response.IsSuccessStatusCode && good(await response.Content.ReadAsStringAsync());
    }
    catch (HttpRequestException)
    {
        return false;
    }
}
