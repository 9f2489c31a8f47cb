using System.Diagnostics;
using System.Globalization;
using Zorvane.Server;

// Ranking sends and reads from many concurrent clients against the real server on loopback.
// dotnet run -c Release --project bench/Zorvane.ServerBench [-- --clients 50 --sends 2000 --reads 2000]
int clients = 50, sends = 2000, reads = 2000;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    int v = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
    switch (args[i])
    {
        case "--clients": clients = v; break;
        case "--sends": sends = v; break;
        case "--reads": reads = v; break;
        default: Console.Error.WriteLine("unknown option " + args[i]); return 2;
    }
}

var folder = Path.Combine(Path.GetTempPath(), "zorvane-server-bench-" + Guid.NewGuid().ToString("N"));
Directory.CreateDirectory(folder);
try
{
    await using var server = await GameServer.StartAsync(0, Path.Combine(folder, "server.db"));
    var day = ServerClock.Weekday(DateOnly.FromDateTime(DateTime.Now));
    using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = clients })
    {
        Timeout = TimeSpan.FromSeconds(30),
    };

    // Every client sends its share of scores under its own names, then reads the day's ranking.
    var jobs = new List<Func<Task<bool>>>();
    for (int i = 0; i < sends; i++)
    {
        int n = i;
        jobs.Add(() => Post(http, server.Url + "/db/new_ranking_send.php", new Dictionary<string, string>
        {
            ["nickname"] = "bench" + (n % 500).ToString(CultureInfo.InvariantCulture),
            ["score"] = (50 + n % 250 + n % 100 / 100.0).ToString("N2", CultureInfo.InvariantCulture),
            ["day_string"] = day, ["player_lv"] = "30", ["atk"] = "900", ["total_gem"] = "100", ["language"] = "English",
        }, text => text == "ok"));
    }
    for (int i = 0; i < reads; i++)
    {
        jobs.Add(() => Post(http, server.Url + "/db/new_ranking.php", new Dictionary<string, string>
        {
            ["nickname"] = "reader", ["day_string"] = day,
        }, text => text.Split(',').Length >= 60));
    }
    var order = jobs.OrderBy(_ => Random.Shared.Next()).ToArray();

    // A warm-up round of the same mix under other names, so that start-up (first connections, code not
    // yet optimised by the runtime) is not measured.
    await Task.WhenAll(Enumerable.Range(0, clients).Select(async c =>
    {
        for (int i = 0; i < 40; i++)
        {
            await Post(http, server.Url + "/db/new_ranking_send.php", new Dictionary<string, string>
            {
                ["nickname"] = "warm" + (c * 40 + i).ToString(CultureInfo.InvariantCulture), ["score"] = "10.00",
                ["day_string"] = day, ["player_lv"] = "1", ["atk"] = "1", ["total_gem"] = "0", ["language"] = "English",
            }, _ => true);
            await Post(http, server.Url + "/db/new_ranking.php", new Dictionary<string, string>
            {
                ["nickname"] = "reader", ["day_string"] = day,
            }, _ => true);
        }
    }));

    var times = new double[order.Length];
    int next = -1, errors = 0;
    var all = Stopwatch.StartNew();
    await Task.WhenAll(Enumerable.Range(0, clients).Select(async _ =>
    {
        int i;
        while ((i = Interlocked.Increment(ref next)) < order.Length)
        {
            var sw = Stopwatch.StartNew();
            bool ok = await order[i]();
            times[i] = sw.Elapsed.TotalMilliseconds;
            if (!ok) Interlocked.Increment(ref errors);
        }
    }));
    all.Stop();

    Array.Sort(times);
    double At(double q) => times[Math.Min(times.Length - 1, (int)(q * times.Length))];
    Console.WriteLine(FormattableString.Invariant(
        $"{sends} ranking sends + {reads} ranking reads, {clients} clients: {all.Elapsed.TotalSeconds:F2} s, {order.Length / all.Elapsed.TotalSeconds:F0} requests/s"));
    Console.WriteLine(FormattableString.Invariant(
        $"latency ms: median {At(0.5):F2}, p90 {At(0.9):F2}, p99 {At(0.99):F2}, max {times[^1]:F2}; errors {errors}"));
    bool pass = At(0.5) < 5 && errors == 0;
    Console.WriteLine(pass ? "benchmark: ok (median under 5 ms, no error)" : "benchmark: FAILED (median 5 ms or more, or errors)");
    return pass ? 0 : 1;
}
finally
{
    try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
}

static async Task<bool> Post(HttpClient http, string url, Dictionary<string, string> form, Func<string, bool> good)
{
    try
    {
        using var response = await http.PostAsync(url, new FormUrlEncodedContent(form));
        return response.IsSuccessStatusCode && good(await response.Content.ReadAsStringAsync());
    }
    catch (HttpRequestException)
    {
        return false;
    }
}
