/*
 * Starts the game at the home menu with a chosen level, tickets or stored settings, opens the shop
 * and reads its labels and buttons. Most values are written when the shop opens, so a change made
 * in between shows only after closing and opening it again; potion prices and the free badge are
 * already there before that. Stored settings go in through Home's callback, because the game reads
 * them as it starts.
 */
using static Zorvane.Tests.shop.ShopGame;

namespace Zorvane.Tests.shop;

/// <summary>The shop screen opened from the home menu: prices by level, free tickets, the badge and the buttons by the player's state.</summary>
public class shop_screen_tests
{
    /// <summary>
    /// The rows fit 2000 + 300 x level for the gold box and 345 + 5 x level for the gem box, at
    /// level 20 giving 8000 and 445. Eggs keep one price, and the bundle is five gem boxes, 5 x 445
    /// = 2225.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int> Levels => new()
    {
        // level, gold box, gem box, gold egg, gem egg, bundle
        { 1, 2300, 350, 30000, 1500, 1750 },
        { 20, 8000, 445, 30000, 1500, 2225 },
        { 70, 23000, 695, 30000, 1500, 3475 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void prices_follow_the_player_level(int lv, int box_gold, int box_gem, int pet_gold, int pet_gem, int box5)
    {
        using var game = Home(lv);
        Open(game);
        var shop = Shop(game);
        Assert.Equal((box_gold, box_gem, pet_gold, pet_gem, box5),
            (shop.shop_buy_box_gold, shop.shop_buy_box_gem, shop.shop_buy_pet_gold, shop.shop_buy_pet_gem, shop.box5_buy_gem));
        // Products 1 to 4 are gold box, gem box, gold egg and gem egg, the same order as the
        // tickets.
        Assert.Equal(new[] { box_gold, box_gem, pet_gold, pet_gem }.Select(v => v.ToString()),
            Enumerable.Range(1, 4).Select(n => Text(game, "shop_product_" + n + "_cost_text")));
        Assert.Equal(box5.ToString(), Text(game, "shop_box5_btn_gem"));
        Assert.Equal(lv.ToString(), Text(game, "box_lv_text_1"));
        Assert.Equal(lv.ToString(), Text(game, "box_lv_text_2"));
    }

    [Fact]
    public void a_level_gained_since_shows_the_next_time_the_shop_opens()
    {
        using var game = Home(1);
        Open(game);
        game.Manager.canvas_all_close();
        // Setting the level redraws nothing by itself; the second opening works the prices out
        // anew.
        game_manager.player_lv = 20;
        Open(game);
        Assert.Equal("8000", Text(game, "shop_product_1_cost_text"));
    }

    [Fact]
    public void potion_prices_are_written_when_the_scene_starts()
    {
        // The shop is not opened here, so the texts must have been written by the scene's start.
        using var game = Home();
        Assert.Equal(new[] { "800", "2000", "5000", "12000" }, Enumerable.Range(1, 4).Select(n => Text(game, "potion_" + n + "_gold_text")));
        Assert.Equal(new[] { "20", "50", "120", "300", "20", "30" }, Enumerable.Range(1, 6).Select(n => Text(game, "potion_" + n + "_gem_text")));
    }

    [Fact]
    public void tickets_replace_only_their_own_price_and_show_the_free_badge()
    {
        // The fourth ticket is the gem egg's, so only the fourth price turns into "FREE 2" while
        // the other three keep their level 1 amounts. The badge is read before opening because it
        // sits on the home menu.
        using var game = Home(1, tickets: [0, 0, 0, 2]);
        Assert.True(Shown(game, "shop_free_icon"));
        Open(game);
        Assert.Equal(new[] { "2300", "350", "30000", "FREE 2" }, Enumerable.Range(1, 4).Select(n => Text(game, "shop_product_" + n + "_cost_text")));
    }

    [Theory]
    [InlineData(0, 0, 0, 0, false)]
    [InlineData(1, 0, 0, 0, true)]
    [InlineData(0, 1, 0, 0, true)]
    [InlineData(0, 0, 1, 0, true)]
    public void the_free_badge_shows_with_any_of_the_four_tickets_and_not_without_one(int gold_box, int gem_box, int gold_egg, int gem_egg, bool badge)
    {
        // Any one of the four tickets is enough for the badge on the home menu.
        using var game = Home(1, tickets: [gold_box, gem_box, gold_egg, gem_egg]);
        Assert.Equal(badge, Shown(game, "shop_free_icon"));
    }

    /// <summary>
    /// Only the Korean row gives the won price; the two other languages share the dollar one.
    /// </summary>
    [Theory]
    [InlineData("KOREA", "3,300원")]
    [InlineData("ENGLISH", "$ 2.9")]
    [InlineData("JAPAN", "$ 2.9")]
    public void the_ad_removal_price_follows_the_language(string language, string label)
    {
        using var game = Home(more: s => s.SetString("LANGUAGE_STRING", language));
        Open(game);
        Assert.True(Shown(game, "ad_remove_btn"));
        Assert.Equal(label, Text(game, "ad_remove_btn_text"));
    }

    [Fact]
    public void bought_ad_removal_hides_its_button()
    {
        using var game = Home(more: s => s.SetInt("AD_REMOVE_CHK", 1));
        Open(game);
        Assert.False(Shown(game, "ad_remove_btn"));
    }

    /// <summary>
    /// 30 is the cap: at 29 one more slot can still be bought, at 30 the button goes while the
    /// count text is still written.
    /// </summary>
    [Theory]
    [InlineData(20, true, "20/30")]
    [InlineData(29, true, "29/30")]
    [InlineData(30, false, "30/30")]
    public void the_slot_button_shows_the_count_until_thirty(int slots, bool shown, string count)
    {
        using var game = Home(more: s => s.SetInt("INVEN_MAX_INT", slots));
        Open(game);
        Assert.Equal(shown, Shown(game, "inven_buy_btn"));
        Assert.Equal(count, Text(game, "inven_shop_now_text"));
        // Its "+1" goes with it rather than standing alone on the screen.
        Assert.Equal(shown, game.Get("inven_plus_text").ActiveInHierarchy);
    }

    /// <summary>
    /// Any stored size above zero would mean owned; 18 is the size the purchase gives.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(18, false)]
    public void the_storage_button_goes_once_storage_is_owned(int storage, bool shown)
    {
        using var game = Home(more: s => s.SetInt("STORAGE_MAX_INT", storage));
        Open(game);
        Assert.Equal(shown, Shown(game, "storage_buy_btn_obj"));
    }

    /// <summary>
    /// The price shown is 500 times the current level, so 4 gives 2000, and level 5 has no next
    /// level to sell.
    /// </summary>
    [Theory]
    [InlineData(1, "500")]
    [InlineData(4, "2000")]
    [InlineData(5, "MAX")]
    public void the_pickaxe_button_shows_the_next_level_price(int lv, string price)
    {
        using var game = Home(more: s =>
        {
            s.SetInt("MINE_EQIP_NUM", lv);
            s.SetInt("MINE_ENERGY", 100);
        });
        Open(game);
        Assert.Equal(price, Text(game, "shop_mine_btn_cost_text"));
    }

    [Fact]
    public void the_back_key_and_the_close_button_leave_the_shop()
    {
        using var game = Home();
        Open(game);
        press_back(game);
        Assert.Equal("main", game_manager.game_state);
        Assert.False(Shown(game, "contents_shop"));
        // The shop is opened a second time so that the close button is tried from the same state
        // as the back key.
        var hands = Open(game);
        hands.Tap("contents_shop_close_btn");
        Assert.Equal("main", game_manager.game_state);
        Assert.False(Shown(game, "contents_shop"));
    }

    /// <summary>
    /// Lets 0.3 seconds of frames run first, so the key does not land on the same frame as the
    /// opening.
    /// </summary>
    private static void press_back(TestGame game)
    {
        game.RunSeconds(0.3f);
        core.FlowGame.PressBack(game);
    }
}
