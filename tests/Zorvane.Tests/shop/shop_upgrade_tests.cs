/*
 * Buys the three upgrades by tapping the real buttons, then checks the static totals, the stored
 * settings, the labels and the flow state together. The three differ in ways the tests pin down:
 * the slot checks the gems before its pop-up opens and reports the spending, while the storage
 * checks them only at the ok button, and neither storage nor gold exchange sends a report. Slot
 * and gold pop-ups have a flow state of their own; the storage one stays in the shop's, which
 * decides what the back key closes.
 */
using Zorvane.Tests.core;
using static Zorvane.Tests.shop.ShopGame;

namespace Zorvane.Tests.shop;

/// <summary>One more inventory slot, the storage and the gold exchange, bought through their buttons.</summary>
public class shop_upgrade_tests
{
    /// <summary>
    /// The player is online, named and answered with "ok", so an empty list of reports means the
    /// purchase sent none, not that it could not.
    /// </summary>
    private static TestGame Player(int gem, int gold = 0, int slots = 20)
    {
        var game = Home(gold: gold, gem: gem, more: s =>
        {
            s.SetString("PLAYER_NAME", "mira");
            s.SetInt("INVEN_MAX_INT", slots);
        }, online: true);
        game.Network.Answer = _ => "ok";
        return game;
    }

    [Fact]
    public void a_slot_purchase_adds_one_slot_takes_500_gems_and_reports_it_and_the_back_key_first_closes_the_hidden_pop_up()
    {
        using var game = Player(1000);
        var hands = Open(game);
        hands.Tap("inven_buy_btn");
        Assert.Equal("shop_inven_pop", game_manager.game_state);
        hands.Tap("inven_buy_ok_btn");
        Assert.Equal(21, game_manager.inven_max_int);
        Assert.Equal(21, game.Settings.GetInt("INVEN_MAX_INT"));
        Assert.Equal(500, game_manager.gem_total);
        var sent = Assert.Single(Sent(game, "/db/new_gem_use_insert.php"));
        // The spent gems go out as a negative number, and the total is the one after the purchase:
        // 1000 - 500 = 500.
        Assert.Equal(("-500", "500"), (sent.Field("use_gem"), sent.Field("total_gem")));
        Assert.Equal("21/30", Text(game, "inven_shop_now_text"));
        Assert.Equal(game_manager.color_green, Colour(game, "inven_plus_text"));
        Assert.False(Shown(game, "inven_buy_pop"));
        Assert.False(game.Get("inven_lock_1").ActiveSelf);

        // Buying hides the pop-up but leaves its flow state in place, so the first back press only
        // returns to "shop" and it takes a second one to leave.
        Assert.Equal("shop_inven_pop", game_manager.game_state);
        FlowGame.PressBack(game);
        Assert.Equal("shop", game_manager.game_state);
        game.RunSeconds(0.3f);
        FlowGame.PressBack(game);
        Assert.Equal("main", game_manager.game_state);
    }

    [Fact]
    public void the_thirtieth_slot_hides_the_button_and_the_pop_up_then_refuses_to_open()
    {
        // One below the cap of 30, so a single purchase reaches it.
        using var game = Player(1000, slots: 29);
        var hands = Open(game);
        hands.Tap("inven_buy_btn");
        hands.Tap("inven_buy_ok_btn");
        Assert.Equal(30, game_manager.inven_max_int);
        Assert.Equal("30/30", Text(game, "inven_shop_now_text"));
        Assert.False(Shown(game, "inven_buy_btn"));
        // Clears the pop-up state left by the purchase; otherwise the state check below could not
        // tell a refused opening from a leftover.
        FlowGame.PressBack(game);
        // Called directly because the button is hidden by now; the method has to refuse on its
        // own.
        Shop(game).inven_buy_pop_open();
        Assert.False(Shown(game, "inven_buy_pop"));
        Assert.Equal("shop", game_manager.game_state);
        Assert.Equal(500, game_manager.gem_total);
    }

    [Fact]
    public void with_499_gems_the_slot_price_flashes_and_the_pop_up_stays_shut()
    {
        // One gem short of 500, and the refusal comes at the first button, before any pop-up or
        // flow state.
        using var game = Player(499);
        var hands = Open(game);
        hands.Tap("inven_buy_btn");
        Assert.Equal(game_manager.color_red, Colour(game, "inven_cost_text"));
        Assert.False(Shown(game, "inven_buy_pop"));
        Assert.Equal("shop", game_manager.game_state);
        Assert.Equal((20, 499), (game_manager.inven_max_int, game_manager.gem_total));
    }

    [Fact]
    public void the_storage_for_3000_gems_is_stored_at_once_and_its_shop_button_is_gone_for_good()
    {
        using var game = Player(3000);
        var hands = Open(game);
        Assert.False(game.Manager.storage_main_btn.ActiveSelf);
        hands.Tap("storage_buy_btn_obj");
        Assert.True(Shown(game, "storage_buy_pop_obj"));
        // Unlike the slot pop-up, this one does not change the flow state.
        Assert.Equal("shop", game_manager.game_state);
        hands.Tap("storage_buy_ok_btn");
        Assert.Equal(18, game_manager.storage_max_int);
        Assert.Equal(18, game.Settings.GetInt("STORAGE_MAX_INT"));
        Assert.Equal(0, game_manager.gem_total);
        Assert.False(Shown(game, "storage_buy_btn_obj"));
        Assert.False(Shown(game, "storage_buy_pop_obj"));
        Assert.True(game.Manager.storage_main_btn.ActiveSelf);
        Assert.Empty(Sent(game, "/db/new_gem_use_insert.php"));

        FlowGame.PressBack(game);
        game.RunSeconds(0.3f);
        Open(game);
        Assert.False(Shown(game, "storage_buy_btn_obj"));
        // The button is gone, so the method is called directly to show that owned storage also
        // blocks the pop-up itself.
        Shop(game).storage_buy_pop_open();
        Assert.False(Shown(game, "storage_buy_pop_obj"));
    }

    [Fact]
    public void with_2999_gems_the_storage_price_flashes_with_the_warning()
    {
        // One gem short of 3000: the pop-up still opens, since the gems are checked only at the ok
        // button.
        using var game = Player(2999);
        var hands = Open(game);
        hands.Tap("storage_buy_btn_obj");
        // Read and thrown away, so that the next read holds only the sounds of the ok button.
        FlowGame.Sounds(game);
        hands.Tap("storage_buy_ok_btn");
        Assert.Contains("baby_warning", FlowGame.Sounds(game));
        Assert.Equal(game_manager.color_red, Colour(game, "storage_cost_text"));
        Assert.Equal((0, 2999), (game_manager.storage_max_int, game_manager.gem_total));
        hands.Tap("storage_buy_pop_close_btn");
        Assert.False(Shown(game, "storage_buy_pop_obj"));
    }

    [Fact]
    public void a_storage_pop_up_left_open_when_the_back_key_closes_the_shop_is_gone_at_the_next_opening()
    {
        using var game = Player(2999);
        var hands = Open(game);
        hands.Tap("storage_buy_btn_obj");
        Assert.True(Shown(game, "storage_buy_pop_obj"));
        // The storage pop-up keeps the shop's flow state, so the back key closes the shop behind it.
        FlowGame.PressBack(game);
        Assert.False(Shop(game).canvas_shop.ActiveInHierarchy);
        // The pop-up was never closed by its own button, so opening the shop has to hide it.
        hands = Open(game);
        Assert.True(Shop(game).canvas_shop.ActiveInHierarchy);
        Assert.False(Shown(game, "storage_buy_pop_obj"));
    }

    /// <summary>
    /// Each offer gives 40 gold for a gem: 25 x 40 = 1000, 250 x 40 = 10000, 2500 x 40 = 100000.
    /// </summary>
    public static TheoryData<int, int, int, string> GoldOffers => new()
    {
        // offer, gems, gold, flashed amount
        { 1, 25, 1000, "gold_1000_text" },
        { 2, 250, 10000, "gold_10000_text" },
        { 3, 2500, 100000, "gold_100000_text" },
    };

    [Theory]
    [MemberData(nameof(GoldOffers))]
    public void each_exchange_takes_its_gems_gives_its_gold_and_stores_it(int offer, int gem, int gold, string amount)
    {
        // Exactly the price in gems shows that an equal amount is enough, and the 7 gold show that
        // the offer is added, not set: 1000 + 7 = 1007.
        using var game = Player(gem, gold: 7);
        var hands = Open(game);
        hands.Tap("shop_gold_btn");
        Assert.Equal("shop_gold_buy_pop", game_manager.game_state);
        Assert.Equal(gold.ToString(), Text(game, amount));
        hands.Tap("gold_buy_" + offer + "_btn");
        Assert.Equal((gold + 7, 0), (game_manager.gold_total, game_manager.gem_total));
        Assert.Equal(gold + 7, game.Settings.GetInt("GOLD_TOTAL"));
        Assert.Equal(game_manager.color_green, Colour(game, amount));
        Assert.Empty(Sent(game, "/db/new_gem_use_insert.php"));
    }

    [Fact]
    public void the_gold_cap_swallows_the_rest_and_the_gems_are_still_taken()
    {
        // 99995000 + 10000 would be 100005000, so the total stops at 99999999: 4999 gold arrive,
        // 5001 are lost, and the full 250 gems go.
        using var game = Player(250, gold: 99995000);
        var hands = Open(game);
        hands.Tap("shop_gold_btn");
        hands.Tap("gold_buy_2_btn");
        Assert.Equal((99999999, 0), (game_manager.gold_total, game_manager.gem_total));
        Assert.Equal(99999999, game.Settings.GetInt("GOLD_TOTAL"));
        Assert.Empty(Sent(game, "/db/new_gem_use_insert.php"));
    }

    [Fact]
    public void a_short_exchange_warns_and_flashes_the_gem_counter_and_the_back_key_closes_the_pop_up()
    {
        // One gem short of the third offer's 2500.
        using var game = Player(2499, gold: 5);
        var hands = Open(game);
        hands.Tap("shop_gold_btn");
        FlowGame.Sounds(game);
        hands.Tap("gold_buy_3_btn");
        Assert.Contains("baby_warning", FlowGame.Sounds(game));
        Assert.Equal(game_manager.color_red, Colour(game, "gem_total_text"));
        Assert.Equal((5, 2499), (game_manager.gold_total, game_manager.gem_total));
        // There is no fourth offer, so this number must change neither total.
        Shop(game).gold_buy_click(4);
        Assert.Equal((5, 2499), (game_manager.gold_total, game_manager.gem_total));
        FlowGame.PressBack(game);
        Assert.Equal("shop", game_manager.game_state);
        Assert.False(Shown(game, "gold_buy_pop_obj"));
    }
}
