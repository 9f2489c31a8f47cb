namespace Zorvane.Autoplay;

/// <summary>
/// The set-up of the draw benchmark (the window's --bench-draw): once the battle of the started stage runs with
/// monsters on the field, fills it with every monster and boss slot and keeps every floating-number slot busy; after a
/// second for the crowd to walk in, a number of frames are to be timed.
/// </summary>
internal sealed class CrowdedBench
{
    /// <summary>How many drawn frames are timed.</summary>
    public const int FrameCount = 300;

    // A stage that never brings a monster onto the field must not keep the run going for ever.
    private const int GiveUpFrames = 60 * 120;

    private int waited, settle, timed;
    private bool crowded;

    /// <summary>True once every frame to be timed has been handed out, or the battle never came.</summary>
    public bool Finished { get; private set; }

    /// <summary>Why the benchmark could not run, or null.</summary>
    public string? Failure { get; private set; }

    /// <summary>True once the battle runs with at least one monster shown.</summary>
    public static bool BattleWithMonsters(Engine engine)
    {
        if (engine.Scene?.Name != SceneNames.Play || game_manager.game_state != game_manager.state_battle) return false;
        var monsters = engine.Scene.FindComponent<monster_manager>();
        return monsters is not null && monsters.all_slots.Any(m => m is not null && m.GameObject.ActiveInHierarchy);
    }

    /// <summary>Readies the frame about to be drawn; true when its drawing is one of the timed ones.</summary>
    public bool Frame(Engine engine)
    {
        if (Finished) return false;
        if (timed == 0 && !BattleWithMonsters(engine))
        {
            if (++waited > GiveUpFrames)
            {
                Failure = "--bench-draw: the battle never started with monsters on the field";
                Log.Notice(Failure);
                Finished = true;
            }
            return false;
        }
        if (timed == 0 && !crowded)
        {
            // The crowd walks in over a second before the timing starts.
            BattleCrowd.Fill();
            crowded = true;
            settle = 60;
        }
        BattleCrowd.TopUpNumbers();
        if (settle-- > 0) return false;
        if (++timed >= FrameCount) Finished = true;
        return true;
    }
}
