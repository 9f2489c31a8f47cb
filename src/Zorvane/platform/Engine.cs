namespace Zorvane.Platform;

/// <summary>
/// The game loop. Each <see cref="Tick"/> is one frame of 1/60 s: the physics steps of 0.02 s of game time
/// that fit (each with its contact pass), the components' starts and frame calls, the timed sequences that
/// are due, then the end-of-frame sequences. The window calls it once a frame; tests call it directly.
/// </summary>
public sealed class Engine
{
    private static Engine? current;
    private readonly Dictionary<string, Func<Scene>> sceneBuilders = new();
    private double fixedAccumulator;
    private double scaledTime;
    private double realTime;
    private SceneLoad? pendingLoad;
    private string? pendingImmediate;

    public Engine(EngineOptions options)
    {
        Options = options;
        Settings = new StoredSettings(options.DataFolder);
        Clock = options.Clock ?? new SystemClock();
        Network = options.Network ?? new HttpNetwork(Settings);
        Random = new GameRandom(options.Seed);
        Store = new PurchaseStore(options.DataFolder, options.StoreSetting);
        Ads = new AdService(options.AdSetting);
        Scheduler = new Scheduler();
        current = this;
        Time.Reset();
        Screen.Width = options.ScreenWidth;
        Screen.Height = options.ScreenHeight;
        Application.Reset();
        Input.Reset();
        InputField.ResetFocus();
    }

    /// <summary>The running engine; the game's components reach the platform through it.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("no engine is running");

    internal static Engine? CurrentOrNull => current;

    public EngineOptions Options { get; }

    public StoredSettings Settings { get; }

    public IClock Clock { get; }

    public INetwork Network { get; }

    public GameRandom Random { get; }

    /// <summary>The in-app purchase service (a stand-in with its confirmation card).</summary>
    public PurchaseStore Store { get; }

    /// <summary>The advertising service (a stand-in with its banner and video card).</summary>
    public AdService Ads { get; }

    public Scheduler Scheduler { get; }

    public Scene? Scene { get; private set; }

    private readonly List<string> sequenceErrors = new();

    /// <summary>
    /// Every exception that ended a timed sequence in this engine, as "component on object: exception". The game
    /// plays on after one, so tests and the window's log read them here.
    /// </summary>
    public IReadOnlyList<string> SequenceErrors => sequenceErrors;

    internal void RecordSequenceError(Component owner, Exception e)
    {
        // Kept short and bounded: a sequence that fails every frame must not grow this without end.
        if (sequenceErrors.Count >= 100) return;
        var where = e.StackTrace?.Split('\n', 3) is { Length: > 0 } frames ? string.Join(" ", frames.Take(2).Select(f => f.Trim())) : "";
        sequenceErrors.Add($"{owner.GetType().Name} on {owner.ObjectName}: {e.GetType().Name}: {e.Message} {where}");
    }

    /// <summary>Builds the scene under that name when it is loaded.</summary>
    public void RegisterScene(string name, Func<Scene> build) => sceneBuilders[name] = build;

    /// <summary>Replaces the current scene at once (before the next frame's calls).</summary>
    public void LoadScene(string name)
    {
        if (!sceneBuilders.ContainsKey(name)) throw new ArgumentException($"unknown scene {name}");
        if (Scene is null) SwitchTo(name);
        else pendingImmediate = name;
    }

    /// <summary>Loads a scene over the coming frames; it replaces the current one when its progress is full.</summary>
    public SceneLoad LoadSceneAsync(string name)
    {
        if (!sceneBuilders.ContainsKey(name)) throw new ArgumentException($"unknown scene {name}");
        pendingLoad = new SceneLoad(name, Options.AsyncLoadFrames);
        return pendingLoad;
    }

    /// <summary>Runs one frame.</summary>
    public void Tick()
    {
        if (pendingImmediate is not null)
        {
            var name = pendingImmediate;
            pendingImmediate = null;
            SwitchTo(name);
        }
        var scene = Scene;
        if (scene is null) return;

        float real = Time.FrameSeconds;
        float scaled = real * Time.TimeScale;
        realTime += real;
        scaledTime += scaled;
        Time.UnscaledDeltaTime = real;
        Time.DeltaTime = scaled;
        Time.Now = (float)scaledTime;
        Time.RealtimeSinceStartup = (float)realTime;
        Time.FrameCount++;
        Scheduler.ScaledTime = scaledTime;
        Scheduler.RealTime = realTime;

        // The platform services answer on the main thread, at the start of a frame.
        Store.Tick();
        Ads.Tick(real);

        scene.RunStarts();

        fixedAccumulator += scaled;
        while (fixedAccumulator >= Time.FixedDeltaTime - 1e-9)
        {
            fixedAccumulator -= Time.FixedDeltaTime;
            var saved = Time.DeltaTime;
            Time.DeltaTime = Time.FixedDeltaTime;
            scene.RunFixedUpdates();
            scene.Physics.Step();
            Time.DeltaTime = saved;
        }

        scene.RunUpdates();
        Scheduler.RunFrame();
        Scheduler.RunEndOfFrame();

        if (pendingLoad is not null)
        {
            pendingLoad.Advance();
            if (pendingLoad.Progress >= 0.9f && pendingLoad.AllowSceneActivation)
            {
                var name = pendingLoad.Name;
                pendingLoad.Complete();
                pendingLoad = null;
                pendingImmediate = name;
            }
        }
    }

    /// <summary>Runs frames for this many seconds of real time.</summary>
    public void RunSeconds(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / Time.FrameSeconds - 1e-4f);
        for (int i = 0; i < frames; i++) Tick();
    }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++) Tick();
    }

    /// <summary>The application goes to the background (true) or comes back (false).</summary>
    public void Pause(bool paused) => Scene?.SendPause(paused);

    public void Focus(bool focused) => Scene?.SendFocus(focused);

    /// <summary>The application ends: the components hear it, then the stored settings are written.</summary>
    public void Quit()
    {
        Scene?.SendQuit();
        Settings.Save();
        Scheduler.StopEverything();
        if (current == this) current = null;
    }

    private void SwitchTo(string name)
    {
        Scheduler.StopEverything();
        Scene = null;
        var scene = sceneBuilders[name]();
        Scene = scene;
        Application.LoadedScene = name;
        scene.FinishBuilding();
    }
}
