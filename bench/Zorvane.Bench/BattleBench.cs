using System.Diagnostics;
using Zorvane;
using Zorvane.Platform;

/// <summary>
/// A battle frame with all fifteen monster slots and six boss slots fighting around the heroine and every
/// floating-number slot that can be handed out in use: the median update time and the bytes allocated per frame
/// after warm-up. The numbers are topped up between measured frames, outside the measurement.
/// </summary>
internal static class BattleBench
{
    public static int Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zorvane-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var engine = ZorvaneGame.Start(new EngineOptions
            {
                DataFolder = folder, Clock = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0)),
                Network = new FakeNetwork { Reachable = false }, Seed = 1,
            }, SceneNames.Play);
            engine.RunFrames(600);
            if (game_manager.game_state != "main") throw new InvalidOperationException("not on the home screen");

            game_manager.heart_now = Math.Max(game_manager.heart_now, 5);
            game_manager.game_map_select_string = "a004";
            game_manager.stage_select_string = "";
            game_manager.stage_monster_power = 4;
            map_script.zone_select_num = 1;
            var gm = game_manager.game_manager_singlton;
            gm.battle_btn_click();
            for (int i = 0; i < 600 && !player_script.player_control_bool; i++) engine.Tick();
            if (game_manager.game_state != "battle") throw new InvalidOperationException("the battle did not start");

            BattleCrowd.Fill();
            // Long enough for the pools of sequences and waits to reach the most this fight needs at once.
            for (int i = 0; i < 3600; i++)
            {
                BattleCrowd.TopUpNumbers();
                engine.Tick();
            }

            const int frames = 3000;
            var times = new double[frames];
            var sw = new Stopwatch();
            long allocated = 0;
            int allocating = 0, full = 0, alive_min = int.MaxValue;
            int measured = 0;
            for (int cycle = 0; measured < frames; cycle++)
            {
                if (cycle > frames) throw new InvalidOperationException("the number slots never were all in use at once");
                // A cycle: every slot handed a number, the numbers' start delays run out, then frames are measured
                // while all sixteen are up; then they run out unmeasured.
                BattleCrowd.TopUpNumbers();
                engine.RunFrames(8);
                for (int k = 0; k < 12 && measured < frames; k++)
                {
                    if (BattleCrowd.NumbersInUse() != BattleCrowd.NumberSlots) break;
                    full++;
                    alive_min = Math.Min(alive_min, BattleCrowd.Shown());
                    long at = GC.GetAllocatedBytesForCurrentThread();
                    sw.Restart();
                    engine.Tick();
                    sw.Stop();
                    long used = GC.GetAllocatedBytesForCurrentThread() - at;
                    times[measured++] = sw.Elapsed.TotalMilliseconds;
                    allocated += used;
                    if (used != 0) allocating++;
                }
                engine.RunFrames(60);
            }
            Array.Sort(times);
            double median = times[frames / 2];
            Console.WriteLine(FormattableString.Invariant(
                $"battle frame: median {median:F4} ms update, {(double)allocated / frames:F1} bytes allocated per frame ({allocated} in all, {allocating} of {frames} frames allocated); at least {alive_min} of 21 slots shown, all 16 number slots busy in each"));
            engine.Quit();
            bool ok = median < 0.5 && allocated == 0;
            Console.WriteLine(ok ? "bench: within budget (under 0.5 ms, 0 bytes)" : "bench: OVER BUDGET (limit 0.5 ms and 0 bytes per frame)");
            return ok ? 0 : 1;
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }
}
