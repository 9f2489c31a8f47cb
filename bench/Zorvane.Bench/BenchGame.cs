using Zorvane;
using Zorvane.Platform;

/// <summary>The game as the benches run it: headless, on a temporary data folder, a fixed clock, no network.</summary>
internal sealed class BenchGame : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zorvane-bench-" + Guid.NewGuid().ToString("N"));

    /// <param name="prefill">Written to the data folder before the game starts, as a saved game.</param>
    /// <param name="language">The language chosen for the run (as the device names it), or null for the default.</param>
    public BenchGame(Action<StoredSettings>? prefill = null, string? language = null)
    {
        Directory.CreateDirectory(folder);
        if (prefill is not null)
        {
            var store = new StoredSettings(folder);
            prefill(store);
            store.Save();
        }
        Engine = ZorvaneGame.Start(new EngineOptions
        {
            DataFolder = folder, Clock = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0)),
            Network = new FakeNetwork { Reachable = false }, Seed = 1, Language = language,
        }, SceneNames.Play);
    }

    public Engine Engine { get; }

    public void Dispose()
    {
        Engine.Quit();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}
