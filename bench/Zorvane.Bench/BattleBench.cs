using Zorvane;
using Zorvane.Platform;

/// <summary>
/// The fullest battle frame: once the stage's spawn sequence has ended, every monster and boss slot is shown and
/// fighting around an untouchable heroine, all thirty-two number slots show numbers, the twenty field drops lie
/// among the monsters and every monster's hit spark plays. Each frame is topped up and stepped inside the
/// measurement. Then the same with four times the colliders, to show how the contact pass grows.
/// </summary>
internal static class BattleBench
{
    public static bool Run(double warmSeconds)
    {
        using var game = new BenchGame();
        var engine = game.Engine;
        engine.RunFrames(600);
        if (game_manager.game_state != "main") throw new InvalidOperationException("not on the home screen");

        game_manager.heart_now = Math.Max(game_manager.heart_now, 5);
        game_manager.game_map_select_string = "a004";
        game_manager.stage_select_string = "";
        game_manager.stage_monster_power = 4;
        map_script.zone_select_num = 1;
        game_manager.game_manager_singlton.battle_btn_click();
        for (int i = 0; i < 600 && !player_script.player_control_bool; i++) engine.Tick();
        if (game_manager.game_state != "battle") throw new InvalidOperationException("the battle did not start");
        for (int i = 0; i < 600 && !BattleCrowd.SpawnOver(); i++) engine.Tick();
        if (!BattleCrowd.SpawnOver()) throw new InvalidOperationException("the spawn sequence never ended");
        engine.RunFrames(60);
        BattleCrowd.Fill();

        void Frame()
        {
            BattleCrowd.TopUp();
            engine.Tick();
        }

        FrameFigures.WarmUp(warmSeconds, Frame);
        var plain = Measure(engine, null, "battle frame");

        var copies = new ColliderCopies(engine.Scene!, 4);
        Console.WriteLine($"battle frame: {copies.Count} collider copies added, four times the colliders");
        FrameFigures.WarmUp(warmSeconds / 2, () => { copies.Follow(); Frame(); });
        var crowded = Measure(engine, copies, "battle frame, 4x colliders");
        double growth = crowded.Median / plain.Median;
        Console.WriteLine(FormattableString.Invariant($"battle frame: 4x colliders take {growth:F2}x the time"));

        bool ok = Verdict.Check("battle frame",
            ("update median", plain.Median, 0.03, "ms"),
            ("bytes per frame", plain.BytesPerFrame, 0, "bytes"),
            ("4x colliders, bytes per frame", crowded.BytesPerFrame, 0, "bytes"),
            ("4x colliders, time over 1x", growth, 4, "x"));
        return ok;
    }

    private static FrameFigures Measure(Engine engine, ColliderCopies? copies, string what)
    {
        var figures = new FrameFigures();
        int monstersLeast = int.MaxValue, bossesLeast = int.MaxValue, numbersLeast = int.MaxValue,
            dropsLeast = int.MaxValue;
        long effects = 0;
        for (int i = 0; i < 6000; i++)
        {
            copies?.Follow();
            figures.Begin();
            BattleCrowd.TopUp();
            engine.Tick();
            figures.End();
            var (monsters, bosses) = BattleCrowd.ShownApart();
            monstersLeast = Math.Min(monstersLeast, monsters);
            bossesLeast = Math.Min(bossesLeast, bosses);
            numbersLeast = Math.Min(numbersLeast, BattleCrowd.NumbersShown());
            dropsLeast = Math.Min(dropsLeast, BattleCrowd.DropsShown());
            effects += BattleCrowd.EffectsPlaying();
        }
        figures.Print(what);
        // The contact pass alone, stepped again and again over the field as the last frame left it.
        var physics = engine.Scene!.Physics;
        var pass = System.Diagnostics.Stopwatch.StartNew();
        for (int i = 0; i < 2000; i++) physics.Step();
        Console.WriteLine(FormattableString.Invariant($"{what}: the contact pass alone {pass.Elapsed.TotalMilliseconds / 2000:F4} ms a step over {physics.LiveColliders} live colliders"));
        Console.WriteLine($"{what}: at the least {monstersLeast} monsters, {bossesLeast} bosses, {numbersLeast} numbers, {dropsLeast} drops live in a frame, and {(double)effects / figures.Frames:F1} effects on average (the sparks all end in the same frame, then start again)");
        return figures;
    }
}
