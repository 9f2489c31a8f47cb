using Zorvane.Platform;
using Zorvane.Tests.core;
using Zorvane.Tests.input;

namespace Zorvane.Tests.shop;

/// <summary>A player past chapter 1 at home with medals, and the medal shop's hands.</summary>
internal static class MedalGame
{
    public const string Report = "/db/medal_use_insert.php";

    public static TestGame Home(int medals, string bought = "", string on = "", int storage = 6, string language = "ENGLISH",
        bool online = true, Action<StoredSettings>? more = null)
    {
        var game = FlowGame.Home(s =>
        {
            s.SetString("LANGUAGE_STRING", language);
            s.SetString("GAME_STAGE_CLEAR_A", "a001a002a030");
            s.SetInt("MEDAL_TOTAL", medals);
            s.SetString("MEDAL_ITEM_GET_STRING", bought);
            s.SetString("MEDAL_ITEM_USE_STRING", on);
            s.SetInt("STORAGE_MAX_INT", storage);
            s.SetString("PLAYER_NAME", "mira");
            more?.Invoke(s);
        }, online);
        option_script.google_id = "g-1";
        game.Network.Answer = r => r.Path == Report ? "ok" : null;
        return game;
    }

    public static medal_script Medal(TestGame game) => game.Manager.medal_manager_medal_script;

    /// <summary>Opens the shop from the home screen's medal button.</summary>
    public static Hands Open(TestGame game)
    {
        var hands = new Hands(game);
        hands.Tap("menu_7");
        Assert.Equal("canvas_medal", game_manager.game_state);
        return hands;
    }

    /// <summary>Opens the shop and selects the good of that code.</summary>
    public static Hands Select(TestGame game, string code)
    {
        var hands = Open(game);
        hands.Tap("medal_item_" + MedalItemTable.Find(code)!.Number + "_btn");
        Assert.Equal(code, Medal(game).select_medal_item_string);
        return hands;
    }

    public static string Text(TestGame game, string name) => game.Get(name).Get<Label>().Text;

    public static bool Shown(TestGame game, string name) => game.Get(name).ActiveInHierarchy;

    public static List<WebRequest> Sent(TestGame game) => game.Network.Sent.Where(r => r.Path == Report).ToList();

    /// <summary>What the data folder holds now, read afresh from the file.</summary>
    public static StoredSettings OnDisk(TestGame game) => new(game.DataFolder);
}
