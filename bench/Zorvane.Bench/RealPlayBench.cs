using System.Diagnostics;
using Zorvane;
using Zorvane.Autoplay;
using Zorvane.Platform;

/// <summary>
/// Real play, headless: the scripted player clears a001 from the home screen of a player who has finished the
/// opening, as the window's --autoplay plays it (walking, fighting, knock-downs, deaths, drops, pickups and the
/// clear). That first clear and two replays of the stage lead up to one more replay of a001, from its battle
/// button to two seconds after the win, which is measured frame by frame. Before it, whole sessions of the same
/// play in games of their own warm the runtime up by wall time, so the measured one times settled code.
/// </summary>
internal static class RealPlayBench
{
    private const int WarmReplays = 2;

    public static bool Run(double warmSeconds)
    {
        // The runtime goes on optimising the code of a kind of play for a while after it first runs, and the
        // sequences of a battle come by only every few seconds of it: a session alone leaves much of it unsettled.
        var wall = Stopwatch.StartNew();
        int warmSessions = 0;
        while (warmSessions == 0 || wall.Elapsed.TotalSeconds < warmSeconds)
        {
            Session(measure: false);
            warmSessions++;
        }
        Console.WriteLine(FormattableString.Invariant(
            $"real a001 replay: warmed up by {warmSessions} whole sessions in {wall.Elapsed.TotalSeconds:F1} s"));
        return Session(measure: true);
    }

    /// <summary>
    /// A game of its own, from a fresh process's statics: the first clear, the replays, then the replay that is
    /// measured when asked. A fixed count of replays, so the last one plays the same every run (the dice are seeded).
    /// </summary>
    private static bool Session(bool measure)
    {
        Zorvane.Tests.GameStatics.Reset();
        using var game = new BenchGame(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetInt("HEART_NOW", 5);
        });
        var engine = game.Engine;
        var road = new ScriptedRun(engine, new ScriptedPlayer());
        for (int i = 0; i < 60 * 60 * 10 && !road.Over && road.Player.Cleared.Count == 0; i++) road.Frame();
        if (road.Player.Cleared.FirstOrDefault() != "a001")
            throw new InvalidOperationException("the scripted player did not clear a001: " + road.Player.Failure);
        Settle(engine);

        for (int i = 0; i < WarmReplays; i++) Replay(engine, null);
        if (!measure)
        {
            Replay(engine, null);
            return true;
        }

        var figures = new FrameFigures();
        var player = new FrameFigures();
        var saving = new FrameFigures();
        Replay(engine, figures, player, saving);
        figures.Print("real a001 replay, game");
        saving.Print("real a001 replay, of those the frames that save the game behind a fade's cover");
        player.Print("real a001 replay, scripted player");
        double whole = figures.Frames * FrameFigures.FrameMs / (figures.Mean * figures.Frames + player.Mean * player.Frames);
        Console.WriteLine(FormattableString.Invariant($"real a001 replay: game and scripted player together {whole:F0}x real time"));
        double playBytes = (double)(figures.Bytes - saving.Bytes) / Math.Max(1, figures.Frames - saving.Frames);
        Console.WriteLine(FormattableString.Invariant(
            $"real a001 replay: {playBytes:F1} bytes per frame in the {figures.Frames - saving.Frames} frames that write no save"));
        return Verdict.AtLeast("real a001 replay", "game speed", figures.TimesRealTime, 2000, "x real time")
            & Verdict.Check("real a001 replay", ("game bytes per frame", figures.BytesPerFrame, 0, "bytes"),
                ("game bytes per frame, the saves behind the fades left out", playBytes, 0, "bytes"));
    }

    /// <summary>From the map, a001 once more, won by the scripted player; then back on the map.</summary>
    /// <param name="figures">The game's part of each frame: the input through the router and the frame.</param>
    /// <param name="player">The scripted player's part: looking at the scene and choosing its input.</param>
    /// <param name="saving">The game's frames that wrote the save behind a fade's cover, again apart.</param>
    private static void Replay(Engine engine, FrameFigures? figures, FrameFigures? player = null, FrameFigures? saving = null)
    {
        var gm = game_manager.game_manager_singlton;
        game_manager.heart_now = Math.Max(game_manager.heart_now, 5);
        var run = new ScriptedRun(engine, new ScriptedPlayer("a001"));
        figures?.Begin();
        gm.map_manager_map_script.map_pop_open("a001");
        gm.map_manager_map_script.battle_btn_click_map_pop();
        figures?.End();
        for (int i = 0; i < 60 * 60 * 10 && !run.Over; i++)
        {
            player?.Begin();
            run.Think();
            player?.End();
            int saves = engine.Settings.FlushCount;
            figures?.Begin();
            saving?.Begin();
            run.Play();
            figures?.End();
            saving?.End();
            if (engine.Settings.FlushCount == saves) saving?.Drop();
        }
        if (!run.Player.Done) throw new InvalidOperationException("the replay of a001 was not won: " + run.Player.Failure + " state " + game_manager.game_state + " won " + player_script.battle_win_bool + " stage " + game_manager.game_map_select_string + " hearts " + game_manager.heart_now);
        for (int i = 0; i < 60 * 30 && !gm.clear_map_btn.ActiveInHierarchy; i++) engine.Tick();
        gm.clear_map_btn_click();
        Settle(engine);
    }

    /// <summary>Runs until the map shows with no fade over it.</summary>
    internal static void Settle(Engine engine)
    {
        var gm = game_manager.game_manager_singlton;
        for (int i = 0; i < 60 * 30 && (game_manager.game_state != "map" || gm.all_black_image_obj.ActiveSelf); i++) engine.Tick();
        if (game_manager.game_state != "map") throw new InvalidOperationException("not back on the map: " + game_manager.game_state);
        engine.RunFrames(60);
    }
}
