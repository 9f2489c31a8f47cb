using Zorvane.Platform;
using Zorvane.Tests.core;
using Zorvane.Tests.input;

namespace Zorvane.Tests.shop;

/// <summary>A returning player at home with a wallet, a level and free tickets, and the shop's hands.</summary>
internal static class ShopGame
{
    /// <summary>The home screen of a player in English with these values stored.</summary>
    public static TestGame Home(int lv = 1, int gold = 0, int gem = 0, int[]? tickets = null, Action<StoredSettings>? more = null,
        bool online = false) =>
        FlowGame.Home(s =>
        {
            s.SetString("LANGUAGE_STRING", "ENGLISH");
            s.SetInt("PLAYER_LV", lv);
            s.SetInt("GOLD_TOTAL", gold);
            s.SetInt("GEM_TOTAL", gem);
            var t = tickets ?? [0, 0, 0, 0];
            s.SetInt("FREE_ITEM_BOX_1_TOTAL", t[0]);
            s.SetInt("FREE_ITEM_BOX_2_TOTAL", t[1]);
            s.SetInt("FREE_PET_1_TOTAL", t[2]);
            s.SetInt("FREE_PET_2_TOTAL", t[3]);
            more?.Invoke(s);
        }, online);

    public static shop_script Shop(TestGame game) => game.Manager.shop_manger_shop_script;

    /// <summary>Opens the shop from the home menu's shop button.</summary>
    public static Hands Open(TestGame game)
    {
        var hands = new Hands(game);
        hands.Tap("menu_4");
        Assert.Equal("shop", game_manager.game_state);
        return hands;
    }

    /// <summary>Opens the shop and the purchase pop-up of product n (1 to 4).</summary>
    public static Hands Pop(TestGame game, int n)
    {
        var hands = Open(game);
        hands.Tap("shop_product_" + n + "_btn");
        Assert.Equal("shop_buy_pop", game_manager.game_state);
        return hands;
    }

    public static string Text(TestGame game, string name) => game.Get(name).Get<Label>().Text;

    public static Color Colour(TestGame game, string name) => game.Get(name).Get<Label>().Color;

    public static bool Shown(TestGame game, string name) => game.Get(name).ActiveInHierarchy;

    /// <summary>Runs frames until the opening has ended (at most 5 s).</summary>
    public static void WaitOpened(TestGame game)
    {
        for (int i = 0; i < 300 && shop_script.box_open_ing_chk_bool; i++) game.Tick();
        Assert.False(shop_script.box_open_ing_chk_bool, "the opening never ended");
    }

    /// <summary>A valid one-star weapon code, for filling the bag.</summary>
    public const string Weapon = "weapS101101";

    /// <summary>The requests sent to a path.</summary>
    public static List<WebRequest> Sent(TestGame game, string path) => game.Network.Sent.Where(r => r.Path == path).ToList();
}
