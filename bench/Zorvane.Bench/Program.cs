using System.Diagnostics;
using Zorvane;
using Zorvane.Platform;

// Steps the play scene headless on the home screen and reports the median frame time and the bytes
// allocated per frame after warm-up. Run in Release: dotnet run -c Release --project bench/Zorvane.Bench
// With --battle it measures a battle frame instead (see BattleBench).
if (args.Contains("--battle")) return BattleBench.Run();
var folder = Path.Combine(Path.GetTempPath(), "zorvane-bench-" + Guid.NewGuid().ToString("N"));
Directory.CreateDirectory(folder);
try
{
    var engine = ZorvaneGame.Start(new EngineOptions
    {
        DataFolder = folder, Clock = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0)),
        Network = new FakeNetwork { Reachable = false }, Seed = 1,
    }, SceneNames.Play);
    // The fresh store plays the opening and fades home; let every start-up sequence finish.
    engine.RunFrames(600);
    if (game_manager.game_state != "main") throw new InvalidOperationException("not on the home screen");

    const int frames = 5000;
    var times = new double[frames];
    var allocatingFrames = 0;
    var sw = new Stopwatch();
    long before = GC.GetAllocatedBytesForCurrentThread();
    for (int i = 0; i < frames; i++)
    {
        long at = GC.GetAllocatedBytesForCurrentThread();
        sw.Restart();
        engine.Tick();
        sw.Stop();
        times[i] = sw.Elapsed.TotalMilliseconds;
        if (GC.GetAllocatedBytesForCurrentThread() != at) allocatingFrames++;
    }
    long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
    Array.Sort(times);
    double median = times[frames / 2];
    double perFrame = (double)allocated / frames;
    Console.WriteLine(FormattableString.Invariant($"home screen: median {median:F4} ms per frame, {perFrame:F1} bytes allocated per frame ({allocated} in all) over {frames} frames, {allocatingFrames} frames allocated"));
    engine.Quit();
    bool ok = median < 0.1 && allocated == 0;
    Console.WriteLine(ok ? "bench: within budget (under 0.1 ms, 0 bytes)" : "bench: OVER BUDGET (limit 0.1 ms and 0 bytes per frame)");
    return ok ? 0 : 1;
}
finally
{
    try { Directory.Delete(folder, true); } catch (IOException) { }
}
