using Zorvane;
using Zorvane.Platform;
using Zorvane.Tests.walk;

/// <summary>
/// The screens a player stands on between battles, headless: the home screen with a pet at her side, the world map
/// and the bag with every place filled, each in English and in Chinese, Japanese and Korean. Each stands still
/// after it has opened and settled; its frames are then measured as the home screen's are.
/// </summary>
internal static class ScreenBench
{
    private sealed record Screen(string What, Action<game_manager>? Open);

    private static readonly Screen[] Screens =
    {
        new("home screen with a pet", null),
        new("world map", gm => gm.map_btn_click()),
        new("bag full", gm => gm.canvas_inven_open()),
    };

    private static readonly string[] Languages = { "en", "zh_CN", "ja", "ko" };

    public static bool Run(double warmSeconds)
    {
        bool ok = true;
        foreach (var language in Languages)
            foreach (var screen in Screens)
                ok &= Measure(screen, language, warmSeconds / 4);
        return ok;
    }

    // A returning player with a pet out and the bag's thirty places filled with gear of the first zones.
    private static void Save(StoredSettings s)
    {
        WalkSaves.For(new WalkStage("a020", false), s);
        s.SetString("PET_SLOT_1_STRING", "1f01a");
        s.SetInt("PET_EQIP_SLOT_NUM", 1);
        s.SetString("PET_NOW_STRING", "1f01a");
        string[] kinds = { "weap", "armo", "helm", "belt", "ring", "neck" };
        for (int i = 0; i < SaveKeyTable.Inven.Length; i++)
            s.SetString(SaveKeyTable.Inven[i], WalkSaves.Item(kinds[i % kinds.Length], new WalkStage(StageTable.StageCode(1, 1 + i), false)));
    }

    private static bool Measure(Screen screen, string language, double warmSeconds)
    {
        Zorvane.Tests.GameStatics.Reset();
        using var game = new BenchGame(Save, DeviceLanguage.FromArgument(language));
        var engine = game.Engine;
        engine.RunFrames(600);
        if (game_manager.game_state != game_manager.state_main) throw new InvalidOperationException("not on the home screen: " + game_manager.game_state);
        screen.Open?.Invoke(game_manager.game_manager_singlton);
        engine.RunFrames(180);
        FrameFigures.WarmUp(warmSeconds, engine.Tick);
        var figures = new FrameFigures();
        for (int i = 0; i < 3000; i++)
        {
            figures.Begin();
            engine.Tick();
            figures.End();
        }
        string what = screen.What + " (" + language + ", state " + game_manager.game_state + ")";
        figures.Print(what);
        return Verdict.Check(what, ("update median", figures.Median, 0.1, "ms"), ("bytes per frame", figures.BytesPerFrame, 0, "bytes"));
    }
}
