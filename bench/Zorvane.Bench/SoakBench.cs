using System.Diagnostics;
using System.Globalization;
using Zorvane;
using Zorvane.Autoplay;
using Zorvane.Platform;

/// <summary>
/// A session that never quits: the scripted player clears a001 again and again from the map, through its battle
/// and clear buttons, in one running game. Every block of battles the session is sampled back on the map: the
/// heap after a full collection, the scene's objects and components, the timed sequences, the record of written
/// settings, the settings file, and the game's speed over the block. Once the first block has warmed the session
/// up, every figure must stay flat to the end.
/// </summary>
internal static class SoakBench
{
    private const int Block = 50;

    // What "flat" allows: the heap may wander by what a collection leaves behind at random, the settings file by
    // the digits of counts that grow, and the speed by the noise of a shared machine.
    private const double HeapSlackBytes = 64 * 1024;
    private const double FileSlackBytes = 256;
    private const double SlowestShare = 0.75;

    public static bool Run(int battles)
    {
        battles = Math.Max(battles, 3 * Block);
        battles = (battles + Block - 1) / Block * Block;
        using var game = new BenchGame(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetInt("HEART_NOW", 5);
            // A seasoned heroine, who clears the first stage every time: a session of thousands of battles.
            s.SetInt("PLAYER_LV", 40);
        });
        var engine = game.Engine;
        var road = new ScriptedRun(engine, new ScriptedPlayer());
        for (int i = 0; i < 60 * 60 * 10 && !road.Over && road.Player.Cleared.Count == 0; i++) road.Frame();
        if (road.Player.Cleared.FirstOrDefault() != "a001")
            throw new InvalidOperationException("the scripted player did not clear a001: " + road.Player.Failure);
        RealPlayBench.Settle(engine);

        var file = Path.Combine(engine.Options.DataFolder, StoredSettings.FileName);
        var samples = new List<Sample>();
        Console.WriteLine("soak: battles  game hours  heap KB  objects  components  sequences  write log  log lines  settings B  speed x");
        var outcomes = new int[3];
        for (int done = 0; done < battles;)
        {
            var wall = Stopwatch.StartNew();
            long frames = Time.FrameCount;
            for (int i = 0; i < Block; i++, done++)
                outcomes[(int)Battle(engine)]++;
            wall.Stop();
            double speed = (Time.FrameCount - frames) * FrameFigures.FrameMs / wall.Elapsed.TotalMilliseconds;
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            var scene = engine.Scene!;
            var s = new Sample(done, Time.FrameCount * (double)Time.FrameSeconds / 3600, GC.GetTotalMemory(true), scene.Objects.Count,
                scene.Objects.Sum(o => o.Components.Count), engine.Scheduler.Count, engine.Settings.WriteLog.Count, Log.Lines.Count,
                new FileInfo(file).Length, speed);
            samples.Add(s);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"soak: {s.Battles,7}  {s.GameHours,10:F1}  {s.Heap / 1024.0,7:F0}  {s.Objects,7}  {s.Components,10}  {s.Sequences,9}  {s.WriteLog,9}  {s.LogLines,9}  {s.SettingsBytes,10}  {s.Speed,7:F0}"));
        }
        Console.WriteLine($"soak: of {outcomes.Sum()} battles {outcomes[0]} won, {outcomes[1]} lost, {outcomes[2]} left unfinished after ten minutes");
        if (engine.SequenceErrors.Count > 0) throw new InvalidOperationException("a timed sequence failed: " + engine.SequenceErrors[0]);

        // The first block warms the session up; the second is the mark the rest are held to.
        var mark = samples[1];
        var rest = samples.Skip(2).ToList();
        return Verdict.Check("soak, after the second block",
                ("heap growth", rest.Max(s => s.Heap) - mark.Heap, HeapSlackBytes, "bytes"),
                ("objects added", rest.Max(s => s.Objects) - mark.Objects, 0, "objects"),
                ("components added", rest.Max(s => s.Components) - mark.Components, 0, "components"),
                ("sequences added", rest.Max(s => s.Sequences) - mark.Sequences, 0, "sequences"),
                ("write log beyond its bound", rest.Max(s => s.WriteLog) - StoredSettings.WriteLogKept, 0, "keys"),
                ("log lines added", rest.Max(s => s.LogLines) - mark.LogLines, 0, "lines"),
                ("settings file growth", rest.Max(s => s.SettingsBytes) - mark.SettingsBytes, FileSlackBytes, "bytes"))
            & Verdict.AtLeast("soak, after the second block", "slowest block over the second", rest.Min(s => s.Speed) / mark.Speed,
                SlowestShare, "of its speed");
    }

    private enum Outcome { Won, Lost, Left }

    /// <summary>
    /// From the map, a001 through its battle button; back on the map through the clear's map button after a win,
    /// the game-over map button after a loss, or the pause button's "Go to Camp?" and the home's map button when
    /// ten minutes of play have neither won nor lost it.
    /// </summary>
    private static Outcome Battle(Engine engine)
    {
        var gm = game_manager.game_manager_singlton;
        game_manager.heart_now = Math.Max(game_manager.heart_now, 5);
        var run = new ScriptedRun(engine, new ScriptedPlayer("a001"));
        gm.map_manager_map_script.map_pop_open("a001");
        gm.map_manager_map_script.battle_btn_click_map_pop();
        for (int i = 0; i < 60 * 60 * 10 && !run.Over; i++) run.Frame();
        var outcome = run.Player.Done ? Outcome.Won : gm.game_over_btn_set_obj.ActiveInHierarchy ? Outcome.Lost : Outcome.Left;
        if (outcome == Outcome.Left && game_manager.game_state == game_manager.state_map)
        {
            // The clock ran out and its map button brought her back: nothing is left to leave.
        }
        else if (outcome == Outcome.Left)
        {
            Console.WriteLine(Unfinished(gm));
            gm.battle_out_pop_open();
            if (game_manager.game_state != game_manager.state_battle_out_pop)
                throw new InvalidOperationException("a001 was neither won nor lost, and cannot be left: state " + game_manager.game_state);
            gm.battle_out_click();
            for (int i = 0; i < 60 * 30 && (game_manager.game_state != "main" || gm.all_black_image_obj.ActiveSelf); i++) engine.Tick();
            engine.RunFrames(60);
            gm.map_btn_click();
        }
        else
        {
            var back = outcome == Outcome.Won ? gm.clear_map_btn : gm.game_over_btn_set_obj;
            for (int i = 0; i < 60 * 30 && !back.ActiveInHierarchy; i++) engine.Tick();
            // The game-over map button and the clear's map button both go back to the map.
            gm.clear_map_btn_click();
        }
        RealPlayBench.Settle(engine);
        return outcome;
    }

    /// <summary>What an unfinished battle looked like, for whoever looks into it: her place, the wave, the field.</summary>
    private static string Unfinished(game_manager gm)
    {
        var ic = CultureInfo.InvariantCulture;
        var line = new System.Text.StringBuilder();
        line.Append(ic, $"soak: unfinished at x {gm.player_obj_player_script.Transform.Position.X:0}, wave {game_manager.wave_num}, ");
        line.Append(ic, $"kills {game_manager.monster_kill_chk}, alive {game_manager.monster_spawn_num}, bosses {game_manager.boss_die_chk_int}, ");
        line.Append(ic, $"limits {gm.bg_bg_script.bg_limit_left.Transform.Position.X:0}..{gm.bg_bg_script.bg_limit_right.Transform.Position.X:0}, monsters at");
        foreach (var m in gm.monster_set_monster_manager.all_slots)
            if (m.GameObject.ActiveSelf && m.monster_hp_now > 0) line.Append(ic, $" {m.Transform.Position.X:0}");
        return line.ToString();
    }

    private sealed record Sample(int Battles, double GameHours, long Heap, int Objects, int Components, int Sequences, int WriteLog, int LogLines,
        long SettingsBytes, double Speed);
}
