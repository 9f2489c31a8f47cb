using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Zorvane.Platform;

namespace Zorvane.Desktop;

/// <summary>
/// The window's --bench-draw option: once the battle of the started stage runs with monsters on the field, fills it
/// with every monster and boss slot and keeps every floating-number slot busy, then times the drawing of a number
/// of frames and prints their median.
/// </summary>
internal sealed class DrawBench
{
    public const string DefaultStage = "a004";
    public const int FrameCount = 300;

    // A stage that never brings a monster onto the field must not keep the window open for ever.
    private const int GiveUpFrames = 60 * 120;

    private readonly List<double> milliseconds = new(FrameCount);
    private int waited, settle;
    private bool crowded;

    public bool Finished { get; private set; }

    public bool Failed { get; private set; }

    /// <summary>True once the battle runs with at least one monster shown.</summary>
    public static bool BattleWithMonsters(Engine engine)
    {
        if (engine.Scene?.Name != SceneNames.Play || game_manager.game_state != "battle") return false;
        var monsters = engine.Scene.FindComponent<monster_manager>();
        return monsters is not null && monsters.all_slots.Any(m => m is not null && m.GameObject.ActiveInHierarchy);
    }

    /// <summary>Draws one frame through <paramref name="draw"/>, timing it (with the GPU batch flushed) once the battle is ready.</summary>
    public void Frame(Engine engine, Action draw)
    {
        if (Finished) return;
        if (milliseconds.Count == 0 && !BattleWithMonsters(engine))
        {
            draw();
            if (++waited > GiveUpFrames)
            {
                Console.Error.WriteLine("zorvane: --bench-draw: the battle never started with monsters on the field");
                Failed = Finished = true;
            }
            return;
        }
        if (milliseconds.Count == 0 && !crowded)
        {
            // The crowd walks in over a second before the timing starts.
            BattleCrowd.Fill();
            crowded = true;
            settle = 60;
        }
        BattleCrowd.TopUpNumbers();
        if (settle-- > 0)
        {
            draw();
            return;
        }
        long start = Stopwatch.GetTimestamp();
        draw();
        Rlgl.DrawRenderBatchActive();
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        if (milliseconds.Count < FrameCount) return;
        Finished = true;
        milliseconds.Sort();
        double median = (milliseconds[(FrameCount - 1) / 2] + milliseconds[FrameCount / 2]) / 2;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"draw: median {median:0.00} ms per frame at {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}"));
    }
}
