using System.Diagnostics;
using Zorvane;
using Zorvane.Autoplay;
using Zorvane.Platform;
using Zorvane.Tests.walk;

/// <summary>
/// Real play, headless: the scripted player clears a stage as the window's --autoplay plays it (walking, fighting,
/// knock-downs, deaths, drops, pickups and the clear). For a001 it starts from the home screen of a player who has
/// finished the opening and clears it on the road; another stage is entered from the map by a returning player fit
/// for it. That first play and two replays of the stage lead up to one more replay, from its battle button to two
/// seconds after the win, which is measured frame by frame. Before it, whole sessions of the same play in games of
/// their own warm the runtime up by wall time, so the measured one times settled code.
/// </summary>
internal static class RealPlayBench
{
    private const int WarmReplays = 2;

    /// <summary>A stage the scripted player plays, and the save it starts from (null: a001 from the road).</summary>
    internal sealed record Play(string Code, string What, WalkStage? Fit = null);

    /// <summary>The first stage, cleared on the road: the figures the limits hold.</summary>
    public static readonly Play First = new(StageTable.FirstStage, "the first stage");

    /// <summary>What else a player meets: a boss stage with its specials, a world boss, a hunting stage and zone scenery.</summary>
    public static readonly Play[] Others =
    {
        new("a120", "the first zone's boss stage, its specials", new WalkStage("a120", false, 250)),
        new("c120", "the ruined city's boss stage, its specials", new WalkStage("c120", false, 400)),
        new("a999", "the first zone's hunting stage", new WalkStage("a999", false)),
        new("e010", "a chaos cave stage, its scenery", new WalkStage("e010", false, 400)),
    };

    public static bool Run(double warmSeconds, Play play)
    {
        // The runtime goes on optimising the code of a kind of play for a while after it first runs, and the
        // sequences of a battle come by only every few seconds of it: a session alone leaves much of it unsettled.
        var wall = Stopwatch.StartNew();
        int warmSessions = 0;
        while (warmSessions == 0 || wall.Elapsed.TotalSeconds < warmSeconds)
        {
            Session(play, measure: false);
            warmSessions++;
        }
        Console.WriteLine(FormattableString.Invariant(
            $"real {play.Code} replay: {play.What}; warmed up by {warmSessions} whole sessions in {wall.Elapsed.TotalSeconds:F1} s"));
        return Session(play, measure: true);
    }

    /// <summary>
    /// A game of its own, from a fresh process's statics: the first clear, the replays, then the replay that is
    /// measured when asked. A fixed count of replays, so the last one plays the same every run (the dice are seeded).
    /// </summary>
    private static bool Session(Play play, bool measure)
    {
        Zorvane.Tests.GameStatics.Reset();
        using var game = new BenchGame(s =>
        {
            if (play.Fit is { } fit)
            {
                WalkSaves.For(fit, s);
                // A hunting stage takes a key each time.
                foreach (var key in SaveKeyTable.Key) s.SetInt(key, 9);
                return;
            }
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetInt("HEART_NOW", 5);
        });
        var engine = game.Engine;
        // One router over the whole session, as the window keeps its own.
        var router = Zorvane.Scenes.KeyBindings.NewRouter();
        if (play.Fit is null)
        {
            var road = new ScriptedRun(engine, new ScriptedPlayer(), router);
            for (int i = 0; i < 60 * 60 * 10 && !road.Over && road.Player.Cleared.Count == 0; i++) road.Frame();
            if (road.Player.Cleared.FirstOrDefault() != play.Code)
                throw new InvalidOperationException("the scripted player did not clear " + play.Code + ": " + road.Player.Failure);
        }
        else
        {
            engine.RunFrames(600);
            if (game_manager.game_state != game_manager.state_main) throw new InvalidOperationException("not on the home screen: " + game_manager.game_state);
            game_manager.game_manager_singlton.map_btn_click();
            Settle(engine);
            Replay(engine, play.Code, router, null);
        }
        Settle(engine);

        for (int i = 0; i < WarmReplays; i++) Replay(engine, play.Code, router, null);
        if (!measure)
        {
            Replay(engine, play.Code, router, null);
            return true;
        }

        var figures = new FrameFigures();
        var player = new FrameFigures();
        var saving = new FrameFigures();
        Replay(engine, play.Code, router, figures, player, saving);
        string what = "real " + play.Code + " replay";
        figures.Print(what + ", game");
        saving.Print(what + ", of those the frames that save the game behind a fade's cover");
        player.Print(what + ", scripted player");
        double whole = figures.Frames * FrameFigures.FrameMs / (figures.Mean * figures.Frames + player.Mean * player.Frames);
        Console.WriteLine(FormattableString.Invariant($"{what}: game and scripted player together {whole:F0}x real time"));
        double playBytes = (double)(figures.Bytes - saving.Bytes) / Math.Max(1, figures.Frames - saving.Frames);
        Console.WriteLine(FormattableString.Invariant(
            $"{what}: {playBytes:F1} bytes per frame in the {figures.Frames - saving.Frames} frames that write no save"));
        return Verdict.AtLeast(what, "game speed", figures.TimesRealTime, 2000, "x real time")
            & Verdict.Check(what, ("game bytes per frame", figures.BytesPerFrame, 0, "bytes"),
                ("game bytes per frame, the saves behind the fades left out", playBytes, 0, "bytes"));
    }

    /// <summary>From the map, the stage once more, won by the scripted player; then back on the map.</summary>
    /// <param name="figures">The game's part of each frame: the input through the router and the frame.</param>
    /// <param name="player">The scripted player's part: looking at the scene and choosing its input.</param>
    /// <param name="saving">The game's frames that wrote the save behind a fade's cover, again apart.</param>
    private static void Replay(Engine engine, string code, InputRouter router, FrameFigures? figures, FrameFigures? player = null, FrameFigures? saving = null)
    {
        var gm = game_manager.game_manager_singlton;
        game_manager.heart_now = Math.Max(game_manager.heart_now, 5);
        var run = new ScriptedRun(engine, new ScriptedPlayer(code), router);
        figures?.Begin();
        gm.map_manager_map_script.map_pop_open(code);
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
        if (!run.Player.Done) throw new InvalidOperationException("the replay of " + code + " was not won: " + run.Player.Failure + " state " + game_manager.game_state + " won " + player_script.battle_win_bool + " stage " + game_manager.game_map_select_string + " hearts " + game_manager.heart_now);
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
