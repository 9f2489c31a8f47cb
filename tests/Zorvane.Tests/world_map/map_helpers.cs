using Zorvane.Tests.core;

namespace Zorvane.Tests.world_map;

/// <summary>A returning player's game with the world map open, and small readers of the map's objects.</summary>
internal static class MapGame
{
    public static TestGame Open(Action<StoredSettings>? prefill = null)
    {
        var game = FlowGame.Home(prefill);
        text_script.language_string = "ENGLISH";
        game.Manager.map_btn_click();
        // Past the button sound's own pause, so the next sound is heard.
        game.RunSeconds(0.2f);
        FlowGame.Sounds(game);
        return game;
    }

    public static map_script Map(TestGame game) => game.Manager.map_manager_map_script;

    /// <summary>Sets the ten clear records, normal a to e then hard a to e; missing ones are empty.</summary>
    public static void Records(string a = "", string b = "", string c = "", string d = "", string e = "", string hard_a = "",
        string hard_b = "", string hard_c = "", string hard_d = "", string hard_e = "")
    {
        (game_manager.game_stage_clear_a, game_manager.game_stage_clear_b, game_manager.game_stage_clear_c) = (a, b, c);
        (game_manager.game_stage_clear_d, game_manager.game_stage_clear_e) = (d, e);
        (game_manager.game_stage_clear_hard_a, game_manager.game_stage_clear_hard_b) = (hard_a, hard_b);
        (game_manager.game_stage_clear_hard_c, game_manager.game_stage_clear_hard_d, game_manager.game_stage_clear_hard_e) =
            (hard_c, hard_d, hard_e);
    }

    /// <summary>Sets the record of one zone in one mode.</summary>
    public static void Record(int zone, bool hard, string value)
    {
        switch ((zone, hard))
        {
            case (1, false): game_manager.game_stage_clear_a = value; break;
            case (2, false): game_manager.game_stage_clear_b = value; break;
            case (3, false): game_manager.game_stage_clear_c = value; break;
            case (4, false): game_manager.game_stage_clear_d = value; break;
            case (5, false): game_manager.game_stage_clear_e = value; break;
            case (1, true): game_manager.game_stage_clear_hard_a = value; break;
            case (2, true): game_manager.game_stage_clear_hard_b = value; break;
            case (3, true): game_manager.game_stage_clear_hard_c = value; break;
            case (4, true): game_manager.game_stage_clear_hard_d = value; break;
            case (5, true): game_manager.game_stage_clear_hard_e = value; break;
        }
    }

    /// <summary>Shown by its own flag (the zone panel around it may be hidden).</summary>
    public static bool Shown(TestGame game, string name) => game.Get(name).ActiveSelf;

    /// <summary>The names among the zone's objects that are shown.</summary>
    public static SortedSet<string> ShownOf(TestGame game, int zone) =>
        new(UnlockTable.Objects(zone).Where(n => game.Get(n).ActiveSelf), StringComparer.Ordinal);

    public static string Text(TestGame game, string label) => game.Get(label).Get<Label>().Text;

    public static void Click(TestGame game, string button)
    {
        var b = game.Get(button).Get<Button>();
        Assert.True(b.IsActiveAndEnabled, button + " is not shown");
        b.Click();
    }
}
