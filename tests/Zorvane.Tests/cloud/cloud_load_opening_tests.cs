using Zorvane.Tests.core;
using Zorvane.Tests.input;
using Zorvane.Tests.modes;
using Zorvane.Tests.shop;
using static Zorvane.Tests.cloud.CloudKit;

namespace Zorvane.Tests.cloud;

/// <summary>A support restore's cloud load that lands while a box or the bundle opens: the opening stays with the replaced progress.</summary>
public class cloud_load_opening_tests
{
    private const int Gems = 5000, CloudGems = 777;

    /// <summary>
    /// Signed in at home with a cloud copy of 777 gems, an empty bag and no pets, and a restore asked for with ten
    /// presses whose answer (a cloud load) is still on its way.
    /// </summary>
    private static (Hands hands, WebRequest restore) Asked(TestGame game)
    {
        if (option_script.google_login_chk != 1) Click(game, Option(game).google_on_obj, open_screen: true);
        Plant(game, Record(d => d.gem_total = CloudGems));
        if (Option(game).canvas_option.ActiveSelf) FlowGame.PressBack(game);
        Assert.Equal("main", game_manager.game_state);
        game.Network.Reachable = true;
        game.Network.Silent = true;
        var hands = new Hands(game);
        for (int i = 0; i < 10; i++) hands.Tap("restore_btn");
        return (hands, Assert.Single(game.Network.Sent, r => r.Path == "/db/restore.php"));
    }

    /// <summary>As <see cref="Asked(TestGame)"/>, with the shop open.</summary>
    private static (TestGame game, Hands hands, WebRequest restore) InTheShop()
    {
        var game = SignedIn(s =>
        {
            s.SetString("LANGUAGE_STRING", "ENGLISH");
            s.SetString("PLAYER_NAME", "hana");
            s.SetInt("PLAYER_LV", 20);
            s.SetInt("GEM_TOTAL", Gems);
        });
        var (hands, restore) = Asked(game);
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
        Assert.All(Enumerable.Range(1, 10), n => Assert.Equal("", game.Settings.GetString($"PET_SLOT_{n}_STRING")));
    }

    [Theory]
    [InlineData(2, 5)]    // before the item shows
    [InlineData(2, 45)]   // shown, its price not yet taken
    [InlineData(4, 45)]   // the gem egg's pet shown, its price not yet taken
    public void a_gem_box_or_egg_opening_takes_nothing_from_and_puts_nothing_into_the_loaded_progress(int product, int frames)
    {
        var (game, hands, restore) = InTheShop();
        using var _ = game;
        hands.Tap("shop_product_" + product + "_btn");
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
        var (game, hands, restore) = InTheShop();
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

    [Fact]
    public void a_spin_of_the_replaced_progress_pays_its_prize_neither_now_nor_at_the_next_start()
    {
        using var game = RollGame.Home(lv: 20, gem: Gems, more: s => s.SetString("PLAYER_NAME", "hana"));
        var (hands, restore) = Asked(game);
        var roll = RollGame.Roll(game);
        hands.Tap("roll_bonus_btn");
        game.Engine.Random.Reseed(RollGame.SeedFor(5));
        hands.Tap("roll_start_btn");
        Assert.Equal(5, roll.roll_bonus_ran_num);
        game.Tick(5);
        Assert.True(roll.roll_start_bool);
        Answer(game, restore);
        AtTitleWithTheCloudsProgress(game);
        Assert.False(game.Settings.HasKey(roll_bonus_script.pending_key));

        using var next = game.Restart(frames: 90);
        Assert.Equal(CloudGems, game_manager.gem_total);
    }

    [Fact]
    public void a_dig_after_the_load_pays_nothing_into_the_loaded_progress()
    {
        using var mine = new MineGame(more: s => s.SetInt("GEM_TOTAL", Gems));
        var game = mine.Game;
        Click(game, Option(game).google_on_obj, open_screen: true);
        Plant(game, Record(d => d.gem_total = CloudGems));
        FlowGame.PressBack(game);
        mine.Enter();
        mine.CountSwings();
        // Every swing finds a gem.
        for (int i = 0; i < 20; i++) mine.Rolls.Enqueue(2);
        for (int i = 0; i < 300 && mine.Swings == 0; i++) game.Tick();
        Assert.Equal(Gems + 1, game_manager.gem_total);
        // The next swing is due a little after the load lands, well before the title.
        game.RunSeconds(1.4f);
        Assert.Equal(1, mine.Swings);

        Option(game).cloud_pop_load_click();
        game.RunSeconds(2);
        Assert.Equal("title", game.Scene.Name);
        Assert.Equal(1, mine.Swings);
        Assert.Equal(CloudGems, game.Settings.GetInt("GEM_TOTAL"));
    }
}
