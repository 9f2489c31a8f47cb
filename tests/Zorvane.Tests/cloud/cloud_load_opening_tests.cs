using Zorvane.Tests.core;
using Zorvane.Tests.input;
using static Zorvane.Tests.cloud.CloudKit;

namespace Zorvane.Tests.cloud;

/// <summary>A support restore's cloud load that lands while a box or the bundle opens: the opening stays with the replaced progress.</summary>
public class cloud_load_opening_tests
{
    private const int Gems = 5000, CloudGems = 777;

    /// <summary>
    /// Signed in at home with a cloud copy of 777 gems and an empty bag, a restore asked for with ten presses whose
    /// answer (a cloud load) is still on its way, and the shop open.
    /// </summary>
    private static (TestGame game, Hands hands, WebRequest restore) Asked()
    {
        var game = SignedIn(s =>
        {
            s.SetString("LANGUAGE_STRING", "ENGLISH");
            s.SetString("PLAYER_NAME", "hana");
            s.SetInt("PLAYER_LV", 20);
            s.SetInt("GEM_TOTAL", Gems);
        });
        Plant(game, Record(d => d.gem_total = CloudGems));
        FlowGame.PressBack(game);
        Assert.Equal("main", game_manager.game_state);
        game.Network.Reachable = true;
        game.Network.Silent = true;
        var hands = new Hands(game);
        for (int i = 0; i < 10; i++) hands.Tap("restore_btn");
        var restore = Assert.Single(game.Network.Sent, r => r.Path == "/db/restore.php");
        hands.Tap("menu_4");
        Assert.Equal("shop", game_manager.game_state);
        return (game, hands, restore);
    }

    // The answer arrives: a restore of nothing but the cloud load.
    private static void Answer(TestGame game, WebRequest restore)
    {
        game.Network.Silent = false;
        game.Network.Answer = r => r.Field("restore_paid") is not null ? "restore_paid" : "ok";
        restore.Complete("restore3,0,0,,,,,0,1");
    }

    private static void AtTitleWithTheCloudsProgress(TestGame game)
    {
        game.RunSeconds(2);
        Assert.Equal("title", game.Scene.Name);
        Assert.Equal(CloudGems, game.Settings.GetInt("GEM_TOTAL"));
        Assert.All(Enumerable.Range(1, 30), n => Assert.Equal("", game.Settings.GetString($"INVEN_{n}_STRING")));
    }

    [Theory]
    [InlineData(5)]    // before the item shows
    [InlineData(45)]   // shown, its price not yet taken
    public void a_gem_box_opening_takes_nothing_from_and_puts_nothing_into_the_loaded_progress(int frames)
    {
        var (game, hands, restore) = Asked();
        using var _ = game;
        hands.Tap("shop_product_2_btn");
        hands.Tap("pop_buy_btn");
        Assert.True(shop_script.box_open_ing_chk_bool);
        game.Tick(frames);
        Assert.True(shop_script.box_open_ing_chk_bool);
        Answer(game, restore);
        AtTitleWithTheCloudsProgress(game);
        // Nothing of it is left to hold the next purchase pop-up open.
        Assert.False(shop_script.box_open_ing_chk_bool);
    }

    [Fact]
    public void a_bundle_half_open_opens_no_more_boxes_into_the_loaded_progress()
    {
        var (game, hands, restore) = Asked();
        using var _ = game;
        hands.Tap("shop_box5_pop_open_btn");
        hands.Tap("shop_box5_btn");
        var shop = game.Manager.shop_manger_shop_script;
        while (shop.box5_opened < 2) game.Tick();
        Answer(game, restore);
        game.Tick(5);
        Assert.Equal(2, shop.box5_opened);
        AtTitleWithTheCloudsProgress(game);
    }
}
