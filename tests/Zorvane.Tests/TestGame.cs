using System.Reflection;
using Zorvane.Platform;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zorvane.Tests;

/// <summary>
/// The real game, headless: a temporary data folder, a fixed clock, a seeded random source and a fake
/// network. Each test starts from a freshly built play scene with every static of the game reset.
/// </summary>
public sealed class TestGame : IDisposable
{
    public static readonly DateTime DefaultNow = new(2026, 3, 14, 10, 0, 0);

    private bool ownsFolder;

    private TestGame(string folder, bool ownsFolder, ManualClock clock, FakeNetwork network, int seed, int w, int h,
        string scene = SceneNames.Play)
    {
        DataFolder = folder;
        this.ownsFolder = ownsFolder;
        Clock = clock;
        Network = network;
        Log.Clear();
        Engine = ZorvaneGame.Start(new EngineOptions
        {
            DataFolder = folder, Clock = clock, Network = network, Seed = seed, ScreenWidth = w, ScreenHeight = h,
        }, scene);
    }

    public Engine Engine { get; }
    public string DataFolder { get; }
    public ManualClock Clock { get; }
    public FakeNetwork Network { get; }
    public StoredSettings Settings => Engine.Settings;
    public Scene Scene => Engine.Scene!;
    public game_manager Manager => game_manager.game_manager_singlton;

    /// <summary>Builds the play scene and runs its first frames (the first runs the whole start sequence).</summary>
    /// <param name="prepare">Handed the empty data folder first, as a host readies it before the game starts.</param>
    public static TestGame Start(Action<StoredSettings>? prefill = null, int frames = 1, int screenWidth = 1280,
        int screenHeight = 720, bool online = false, int seed = 1234, DateTime? now = null, Action<string>? prepare = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "zorvane-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        prepare?.Invoke(folder);
        if (prefill is not null)
        {
            var store = new StoredSettings(folder);
            prefill(store);
            store.Save();
        }
        ResetStatics();
        var game = new TestGame(folder, true, new ManualClock(now ?? DefaultNow), new FakeNetwork { Reachable = online },
            seed, screenWidth, screenHeight);
        game.Tick(frames);
        return game;
    }

    /// <summary>Starts the play scene on a new data folder whose files <paramref name="prepare"/> writes as it likes.</summary>
    public static TestGame StartIn(Action<string> prepare, int frames = 1)
    {
        var folder = Path.Combine(Path.GetTempPath(), "zorvane-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        prepare(folder);
        ResetStatics();
        var game = new TestGame(folder, true, new ManualClock(DefaultNow), new FakeNetwork(), 1234, 1280, 720);
        game.Tick(frames);
        return game;
    }

    /// <summary>
    /// A first start as the program opens it: the title scene on an empty data folder, with a server that answers
    /// through <paramref name="answer"/> (by default: the server time, and every nickname accepted).
    /// </summary>
    public static TestGame StartAtTitle(Func<WebRequest, string?>? answer = null, int seed = 1234, DateTime? now = null,
        Action<StoredSettings>? prefill = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "zorvane-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        if (prefill is not null)
        {
            var store = new StoredSettings(folder);
            prefill(store);
            store.Save();
        }
        ResetStatics();
        var when = now ?? DefaultNow;
        var network = new FakeNetwork { Reachable = true, Answer = answer ?? (r => FriendlyServer(r, when)) };
        var game = new TestGame(folder, true, new ManualClock(when), network, seed, 1280, 720, SceneNames.Title);
        game.Tick();
        return game;
    }

    /// <summary>A fresh process opening at the title on a copy of the data folder <paramref name="source"/>.</summary>
    public static TestGame StartAtTitleOn(string source, DateTime now, FakeNetwork network, int seed = 1234)
    {
        var folder = CopyOf(source);
        ResetStatics();
        var game = new TestGame(folder, true, new ManualClock(now), network, seed, 1280, 720, SceneNames.Title);
        game.Tick();
        return game;
    }

    /// <summary>A new temporary data folder holding what <paramref name="source"/> holds.</summary>
    public static string CopyOf(string source)
    {
        var folder = Path.Combine(Path.GetTempPath(), "zorvane-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(folder, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        return folder;
    }

    /// <summary>A server that tells the time, takes every nickname and has nothing else to say.</summary>
    public static string FriendlyServer(WebRequest r, DateTime now) => r.Path switch
    {
        "/datetime.php" => now.ToString("yyyy/MM/dd, HH:mm:ss,ddd", System.Globalization.CultureInfo.InvariantCulture),
        "/db/name_insert.php" => "insert_ok",
        _ => "",
    };

    /// <summary>Quits this game (which saves) and starts a fresh process's game on the same data folder.</summary>
    public TestGame Restart(int frames = 1, bool online = false, string scene = SceneNames.Play)
    {
        Engine.Quit();
        if (!ExpectSequenceErrors && Engine.SequenceErrors.Count > 0)
            throw new Xunit.Sdk.XunitException("a timed sequence ended with an exception:\n" + string.Join("\n", Engine.SequenceErrors));
        ownsFolder = false;
        ResetStatics();
        var game = new TestGame(DataFolder, true, new ManualClock(Clock.Now), new FakeNetwork { Reachable = online },
            1234, Screen.Width, Screen.Height, scene);
        game.Tick(frames);
        return game;
    }

    /// <summary>
    /// The process dies: nothing more is saved, and a fresh process's game starts on the same data folder from
    /// what the last flush left on disk.
    /// </summary>
    public TestGame Crash(int frames = 1, string scene = SceneNames.Play)
    {
        crashed = true;
        if (!ExpectSequenceErrors && Engine.SequenceErrors.Count > 0)
            throw new Xunit.Sdk.XunitException("a timed sequence ended with an exception:\n" + string.Join("\n", Engine.SequenceErrors));
        ownsFolder = false;
        ResetStatics();
        var game = new TestGame(DataFolder, true, new ManualClock(Clock.Now), new FakeNetwork(), 1234, Screen.Width, Screen.Height, scene);
        game.Tick(frames);
        return game;
    }

    private bool crashed;

    /// <summary>Heard after every whole frame, where the window would draw it.</summary>
    public event Action? FrameEnded;

    public void Tick(int frames = 1)
    {
        if (FrameEnded is null)
        {
            Engine.RunFrames(frames);
            return;
        }
        for (int i = 0; i < frames; i++)
        {
            Engine.Tick();
            FrameEnded();
        }
    }

    public void RunSeconds(float seconds)
    {
        if (FrameEnded is null) Engine.RunSeconds(seconds);
        else Tick((int)MathF.Ceiling(seconds / Time.FrameSeconds - 1e-4f));
    }

    public GameObject? Find(string name) => Scene.Find(name);

    public GameObject Get(string name) => Find(name) ?? throw new InvalidOperationException("no object " + name);

    /// <summary>Sets every static field of the game's own types back to its zero value, as at process start.</summary>
    public static void ResetStatics() => GameStatics.Reset();

    /// <summary>Set by a test that means a timed sequence to fail; otherwise any such failure fails the test.</summary>
    public bool ExpectSequenceErrors { get; set; }

    public void Dispose()
    {
        if (!crashed)
        {
            try { Engine.Quit(); } catch (InvalidOperationException) { }
        }
        if (!ExpectSequenceErrors && Engine.SequenceErrors.Count > 0)
        {
            var errors = string.Join("\n", Engine.SequenceErrors);
            ExpectSequenceErrors = true;
            CleanUp();
            throw new Xunit.Sdk.XunitException("a timed sequence ended with an exception:\n" + errors);
        }
        CleanUp();
    }

    private void CleanUp()
    {
        if (ownsFolder)
        {
            try { Directory.Delete(DataFolder, recursive: true); } catch (IOException) { }
        }
    }
}
