using Zorvane;

/// <summary>The home screen standing: its frame's update time and bytes after warm-up.</summary>
internal static class HomeBench
{
    public static bool Run(double warmSeconds)
    {
        using var game = new BenchGame();
        var engine = game.Engine;
        // The fresh store plays the opening and fades home; let every start-up sequence finish.
        engine.RunFrames(600);
        if (game_manager.game_state != "main") throw new InvalidOperationException("not on the home screen");
        FrameFigures.WarmUp(warmSeconds, engine.Tick);
        var figures = new FrameFigures();
        for (int i = 0; i < 5000; i++)
        {
            figures.Begin();
            engine.Tick();
            figures.End();
        }
        figures.Print("home screen");
        return Verdict.Check("home screen", ("update median", figures.Median, 0.1, "ms"), ("bytes per frame", figures.BytesPerFrame, 0, "bytes"));
    }
}
