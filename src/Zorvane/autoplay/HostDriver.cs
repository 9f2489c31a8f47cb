namespace Zorvane.Autoplay;

/// <summary>
/// What a host runs besides the player's own input, headless: the scripted player (--autoplay), the shortcut into
/// one stage (--stage) and the crowded battle of the draw benchmark (--bench-draw). It says where the game starts,
/// how many game frames a drawn frame steps, adds the scripted input before each game frame, and decides when the
/// run is over and whether it failed. The window and the tests run it alike.
/// </summary>
public sealed class HostDriver
{
    /// <summary>Game frames per drawn frame under --autoplay unless --steps says otherwise: four times as fast.</summary>
    public const int AutoplaySteps = 4;

    /// <summary>The most game frames a scripted run may step per drawn frame (--steps).</summary>
    public const int MaxAutoplaySteps = 60;

    // A scripted run rolls the same dice every time, so it can be repeated.
    private const int AutoplaySeed = 1;

    private readonly int frameLimit;
    private readonly StageShortcut? shortcut;
    private readonly CrowdedBench? bench;
    private readonly int autoplaySteps;
    private readonly bool playTimed;
    private int frames;

    /// <param name="stage">The stage to start once the home screen is ready, or null to start at the title.</param>
    /// <param name="autoplay">Whether the scripted player plays (that stage, or without one the whole road).</param>
    /// <param name="benchDraw">Whether the run readies the draw benchmark's crowded battle (on the bench stage unless one is given).</param>
    /// <param name="frameLimit">Drawn frames after which the run ends (0: no limit); a scripted run not done by then fails.</param>
    /// <param name="nickname">The nickname the scripted player types on the title.</param>
    /// <param name="until">The stage after whose win the scripted road ends, or null: as far as the game allows.</param>
    /// <param name="steps">Game frames a scripted run steps per drawn frame (1 to <see cref="MaxAutoplaySteps"/>).</param>
    /// <param name="tower">The tower floor after whose win a scripted climb ends, or 0 for the road.</param>
    public HostDriver(string? stage = null, bool autoplay = false, bool benchDraw = false, int frameLimit = 0,
        string nickname = "Wanderer", string? until = null, int steps = AutoplaySteps, int tower = 0)
    {
        if (steps < 1 || steps > MaxAutoplaySteps)
            throw new ArgumentOutOfRangeException(nameof(steps), steps, $"a scripted run steps 1 to {MaxAutoplaySteps} game frames a drawn frame");
        autoplaySteps = steps;
        // With the scripted player the draw benchmark times its run's every frame; alone, the crowded battle's.
        playTimed = benchDraw && autoplay;
        if (benchDraw && !autoplay) stage ??= StageTable.BenchStage;
        Stage = stage;
        this.frameLimit = frameLimit;
        if (autoplay) Player = new ScriptedPlayer(stage, nickname) { Until = until, TowerUntil = tower };
        if (stage is not null) shortcut = new StageShortcut(stage);
        if (benchDraw && !autoplay) bench = new CrowdedBench();
    }

    /// <summary>The stage the run starts, or null.</summary>
    public string? Stage { get; }

    /// <summary>The scripted player, or null when the player's own input plays.</summary>
    public ScriptedPlayer? Player { get; }

    /// <summary>The scene the game starts in: the title, or the play scene for a started stage.</summary>
    public string StartScene => Stage is null ? SceneNames.Title : SceneNames.Play;

    /// <summary>The random seed the run needs, or null when any will do.</summary>
    public int? Seed => Player is not null ? AutoplaySeed : null;

    /// <summary>
    /// True when the run plays as fast as the host can draw it rather than at 60 frames a second: the scripted
    /// player, and the draw benchmark, whose timed frames would otherwise include the wait for the next frame.
    /// </summary>
    public bool Unthrottled => Player is not null || bench is not null;

    /// <summary>
    /// Game frames each drawn frame steps when the run fixes it (a scripted run four, a counted smoke run one), or
    /// null to keep to the real time.
    /// </summary>
    public int? FixedSteps => Player is not null ? autoplaySteps : frameLimit > 0 ? 1 : null;

    /// <summary>
    /// The time-out for the game's server requests under this run. A request waits in the game's own time, which a
    /// run stepping several game frames per drawn frame plays that many times faster than the real time in which a
    /// server answers: its requests wait that many times longer, the same real time as in play. Otherwise a fast
    /// scripted run on a busy machine gives up on the server's first answer (the nickname refused as a network error).
    /// </summary>
    public TimeSpan NetworkTimeout(TimeSpan playTimeout) => FixedSteps is int steps ? playTimeout * steps : playTimeout;

    /// <summary>True while the run is for the draw benchmark: the crowded battle, or a scripted run timed frame by frame.</summary>
    public bool Benchmark => bench is not null || playTimed;

    /// <summary>Why the run failed, or null.</summary>
    public string? Failure { get; private set; }

    /// <summary>Readies the data folder before the game starts: a started stage skips the opening tutorial.</summary>
    public void Prepare(string dataFolder)
    {
        if (Stage is not null) StageShortcut.SkipTutorial(dataFolder);
    }

    /// <summary>Before each game frame: the scripted player's input goes the way the player's does, then the shortcut.</summary>
    public void BeforeTick(Engine engine, InputRouter router, List<InputEvent> events)
    {
        if (Player is not null)
        {
            events.Clear();
            Player.Step(engine, router, events);
            router.Dispatch(engine.Scene, events);
        }
        shortcut?.Update(engine);
    }

    /// <summary>
    /// After a drawn frame's game frames, before it is drawn: readies the benchmark's crowd. True when this frame's
    /// drawing is one of the benchmark's timed ones.
    /// </summary>
    public bool BeforeDraw(Engine engine) => playTimed || (bench is not null && bench.Frame(engine));

    /// <summary>
    /// Counts a drawn frame; true when it is the last: the benchmark timed all its frames, the scripted player went
    /// as far as it can or failed, or the frame limit is reached.
    /// </summary>
    public bool EndFrame()
    {
        frames++;
        if (bench is not null)
        {
            Failure ??= bench.Failure;
            return bench.Finished;
        }
        bool playerDone = Player is { Done: true } || Player?.Failure is not null;
        Failure ??= Player?.Failure;
        bool last = (frameLimit > 0 && frames >= frameLimit) || playerDone;
        if (Player is not null && last && !playerDone)
        {
            Failure = "autoplay: not done in " + frames + " frames";
            Log.Notice(Failure);
        }
        return last;
    }
}
