using Zorvane.Platform;

namespace Zorvane.Tests.fuzz;

/// <summary>
/// One damaged save put to the real game: the damaged main file beside a good backup, the play scene started
/// and run for a few frames, then quit (which saves). Nothing may escape, and the quit save must be readable.
/// </summary>
public static class SaveFuzzCase
{
    public const int Frames = 10;
    public static readonly DateTime Now = new(2026, 3, 14, 10, 0, 0);

    /// <summary>
    /// Real saves of the game: a new player's after the opening, one further along, and a late player's with every
    /// store full (the tower, the dungeons, pets, runes, artifacts, the bag and the storage).
    /// </summary>
    public static byte[][] RealSaves() =>
    [
        SaveOf(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetString("PLAYER_NAME", "Fuzz");
        }),
        SaveOf(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 2);
            s.SetString("PLAYER_NAME", "Ари花");
            s.SetInt("PLAYER_LV", 34);
            s.SetInt("PLAYER_NOW_EXP", 1200);
            s.SetInt("GOLD_TOTAL", 54321);
            s.SetInt("GEM_TOTAL", 777);
            s.SetInt("INVEN_MAX_INT", 25);
            s.SetInt("STORAGE_MAX_INT", 10);
            s.SetInt("AD_BUFF_NUM", 2);
            s.SetInt("AD_BUFF_TIME", 300);
            s.SetFloat("DUNGEON_RANK_MY_SCORE", 123.5f);
            s.SetString("GAME_STAGE_CLEAR_A", "a001,a002,a003,a004,a005");
            s.SetInt("HEART_NOW", 3);
            s.SetInt("MINE_EQIP_NUM", 2);
            s.SetInt("MINE_ENERGY", 40);
        }),
        SaveOf(Zorvane.Tests.monkey.MonkeySaves.ZoneFour),
    ];

    private static byte[] SaveOf(Action<StoredSettings> prefill)
    {
        var folder = NewFolder();
        try
        {
            var store = new StoredSettings(folder);
            prefill(store);
            store.Save();
            var engine = StartGame(folder);
            engine.RunFrames(Frames);
            engine.Quit();
            return File.ReadAllBytes(Path.Combine(folder, StoredSettings.FileName));
        }
        finally
        {
            Remove(folder);
        }
    }

    public static SaveFuzzResult Run(int index, byte[] good, byte[] damaged, string what)
    {
        var folder = NewFolder();
        try
        {
            File.WriteAllBytes(Path.Combine(folder, StoredSettings.FileName), damaged);
            File.WriteAllBytes(Path.Combine(folder, StoredSettings.BackupName), good);
            string? failure = null;
            Engine? engine = null;
            try
            {
                engine = StartGame(folder);
                engine.RunFrames(Frames);
                VisitScreens(engine);
            }
            catch (Exception e)
            {
                failure = "the start threw " + e;
            }
            try
            {
                engine?.Quit();
            }
            catch (Exception e)
            {
                failure ??= "the quit save threw " + e;
            }
            if (failure is null && engine is not null)
            {
                if (engine.SequenceErrors.Count > 0) failure = "a timed sequence failed: " + engine.SequenceErrors[0];
                else if (engine.Settings.SaveProblem is not null) failure = "the quit save failed: " + engine.Settings.SaveProblem;
                else if (new StoredSettings(folder).LoadProblem is { } again) failure = "the quit save cannot be read back: " + again;
            }
            var problem = engine?.Settings.LoadProblem;
            var outcome = failure is not null ? SaveFuzzOutcome.Failed
                : problem is null ? (Log.Lines.Any(l => l.StartsWith("settings:", StringComparison.Ordinal)) ? SaveFuzzOutcome.Mended : SaveFuzzOutcome.Loaded)
                : problem.Contains("last good copy", StringComparison.Ordinal) ? SaveFuzzOutcome.BackupUsed
                : SaveFuzzOutcome.Failed;
            if (outcome == SaveFuzzOutcome.Failed) failure ??= "the damage was reported without the backup used: " + problem;
            return new SaveFuzzResult(index, what, outcome, failure);
        }
        finally
        {
            Remove(folder);
        }
    }

    // The home menu's screens read the stores the home screen leaves alone: the bag, the storage and the gear,
    // skills and runes, pets, the shop, achievements, artifacts, medals, the mine and the dungeons.
    private static readonly GameKey[] ScreenKeys =
    [
        GameKey.Menu1, GameKey.Menu2, GameKey.Menu3, GameKey.Menu4, GameKey.Menu5, GameKey.Menu6, GameKey.Menu7,
        GameKey.Menu8, GameKey.Menu9,
    ];

    /// <summary>
    /// Once the home screen takes keys, opens each screen by its key as the player does, looks a few frames, and
    /// closes it with the back key (twice where the first one asked to quit).
    /// </summary>
    private static void VisitScreens(Engine engine)
    {
        var router = Zorvane.Scenes.KeyBindings.NewRouter();
        engine.RunFrames(HomeFrames);
        foreach (var key in ScreenKeys)
        {
            router.Dispatch(engine.Scene, [InputEvent.KeyDown(key), InputEvent.KeyUp(key)]);
            engine.RunFrames(ScreenFrames);
            for (int i = 0; i < 2 && game_manager.game_state != game_manager.state_main; i++)
            {
                router.Dispatch(engine.Scene, [InputEvent.KeyDown(GameKey.Back), InputEvent.KeyUp(GameKey.Back)]);
                engine.RunFrames(ScreenFrames);
            }
        }
    }

    private const int HomeFrames = 40, ScreenFrames = 15;

    private static Engine StartGame(string folder)
    {
        GameStatics.Reset();
        Log.Clear();
        return ZorvaneGame.Start(new EngineOptions
        {
            DataFolder = folder, Clock = new ManualClock(Now), Network = new FakeNetwork(), Seed = 1234,
            ScreenWidth = 1280, ScreenHeight = 720,
        }, SceneNames.Play);
    }

    private static string NewFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zorvane-fuzz-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static void Remove(string folder)
    {
        try { Directory.Delete(folder, true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
