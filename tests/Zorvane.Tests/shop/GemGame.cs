using Zorvane.Platform;
using Zorvane.Tests.input;
using static Zorvane.Tests.shop.ShopGame;

namespace Zorvane.Tests.shop;

/// <summary>The gem popup reached through the shop, and purchases confirmed on the store's card.</summary>
internal static class GemGame
{
    public const string BuyPath = "/db/new_buy_gem_insert.php";

    /// <summary>A player at home with these gems, online with a server that answers "ok", the gem popup open.</summary>
    public static (TestGame game, Hands hands) Popup(int gem = 120, Action<StoredSettings>? more = null)
    {
        var game = Home(1, gem: gem, more: more, online: true);
        game_manager.player_name = "mira";
        game.Network.Answer = _ => "ok";
        var hands = Open(game);
        hands.Tap("shop_gem_btn");
        Assert.Equal("shop_gem_pop", game_manager.game_state);
        FlowGame_Sounds(game);
        return (game, hands);
    }

    /// <summary>Presses pack n's button: the store's card asks to confirm that product.</summary>
    public static void Choose(TestGame game, Hands hands, int n, string id)
    {
        hands.Tap("gem_buy_btn_" + n);
        Assert.True(Shown(game, "store_card"));
        Assert.Equal(id, Text(game, "store_product_text"));
    }

    /// <summary>The card's Buy; the store delivers the purchase at the start of the next frame, which this runs.</summary>
    public static void Buy(Hands hands) => hands.Tap("store_buy_btn");

    /// <summary>The gems stored on disk now, as a fresh process would read them.</summary>
    public static int GemsOnDisk(TestGame game) => new StoredSettings(game.DataFolder).GetInt("GEM_TOTAL");

    public static PurchaseAnswer? LastAnswer(TestGame game) => game.Engine.Store.Answers[^1].answer;

    private static void FlowGame_Sounds(TestGame game) => Zorvane.Tests.core.FlowGame.Sounds(game);
}
