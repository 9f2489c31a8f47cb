/*
 * Buys potions and pet food through the shop's pop-ups and checks the wallet, the bag, the counts
 * and what is stored. A potion kind takes one bag slot, which holds its code, while the number
 * owned is kept apart in POTION_n_TOTAL. Home sets up the wallet and the saved keys, Potions opens
 * the potion pop-up, and the tests compare game_manager's static fields with game.Settings. A few
 * shop methods are called directly where no button leads to the case.
 */
using Zorvane.Tests.core;
using Zorvane.Tests.input;
using static Zorvane.Tests.shop.ShopGame;

namespace Zorvane.Tests.shop;

/// <summary>The potion shop and the pet food pop-up, pressed through their own buttons.</summary>
public class potion_shop_tests
{
    private static Hands Potions(TestGame game)
    {
        var hands = Open(game);
        hands.Tap("shop_potion_btn");
        Assert.Equal("shop_potion_pop", game_manager.game_state);
        return hands;
    }

    /// <summary>
    /// Looks at slots 1 to 30, beyond the twenty that the full-bag tests fill, so an item that
    /// slipped into slot 21 would be counted too.
    /// </summary>
    private static int Held() => Enumerable.Range(1, 30).Count(n => game_manager.inven_string(n).Length != 0);

    /// <summary>
    /// Gives ten cases: kinds 1 to 4 are sold for gold and gems, kinds 5 and 6 for gems only. The
    /// arrays start at 0, so kind n has its price at n - 1; kind 3 costs 5000 gold or 120 gems.
    /// </summary>
    public static TheoryData<int, string, int> Prices()
    {
        var t = new TheoryData<int, string, int>();
        int[] gold = { 800, 2000, 5000, 12000 };
        int[] gem = { 20, 50, 120, 300, 20, 30 };
        for (int n = 1; n <= 4; n++) t.Add(n, "gold", gold[n - 1]);
        for (int n = 1; n <= 6; n++) t.Add(n, "gem", gem[n - 1]);
        return t;
    }

    [Theory]
    [MemberData(nameof(Prices))]
    public void exactly_the_price_buys_one_potion_of_the_kind_into_the_bag_and_stores_it(int n, string currency, int price)
    {
        // Only the tested currency is filled, and with exactly the price. Ending at zero in both
        // then proves the right sum left the right wallet.
        using var game = Home(gold: currency == "gold" ? price : 0, gem: currency == "gem" ? price : 0);
        var hands = Potions(game);
        Assert.Equal(price.ToString(), Text(game, "potion_" + n + "_" + currency + "_text"));
        hands.Tap("potion_" + n + "_" + currency + "_btn");
        Assert.Equal((0, 0), (game_manager.gold_total, game_manager.gem_total));
        Assert.Equal(1, game_manager.potion_total(n));
        Assert.Equal("1", Text(game, "potion_" + n + "_total_text"));
        Assert.Equal(1, game.Settings.GetInt("POTION_" + n + "_TOTAL"));
        // The bag was empty, so the potion's code must land in the first slot.
        Assert.Equal(ItemCodeTable.PotionCodes[n - 1], game_manager.inven_string(1));
        // Read straight after the tap, while the count's flash still shows its first colour; it
        // ends white.
        Assert.Equal(game_manager.color_green, Colour(game, "potion_" + n + "_total_text"));
        // Gold taken for a potion is stored with it.
        if (currency == "gold") Assert.Equal(0, game.Settings.GetInt("GOLD_TOTAL"));
        Assert.Equal("shop_potion_pop", game_manager.game_state);
    }

    [Fact]
    public void kind_three_reaches_a_thousand_and_then_takes_nothing_with_the_warning()
    {
        // 240 gems pay for two potions at 120, and the count starts one below the limit. The first
        // press reaches 1000, so the second is refused for the limit and not for want of gems.
        using var game = Home(gem: 240, more: s => s.SetInt("POTION_3_TOTAL", 999));
        var hands = Potions(game);
        hands.Tap("potion_3_gem_btn");
        Assert.Equal(1000, game_manager.potion_3_total);
        Assert.Equal(120, game_manager.gem_total);
        game.RunSeconds(1.2f);
        // This reading is thrown away; the warning is looked for in the one taken after the
        // refused press.
        FlowGame.Sounds(game);
        hands.Tap("potion_3_gem_btn");
        Assert.Contains("baby_warning", FlowGame.Sounds(game));
        Assert.Equal(1000, game_manager.potion_3_total);
        Assert.Equal(120, game_manager.gem_total);
    }

    /// <summary>
    /// These kinds have no gold button, as the last check shows, so the buy methods are called
    /// directly with "gold". A million in gold and no gems leaves the currency as the only reason
    /// for a refusal.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void kinds_five_and_six_ignore_gold(int n)
    {
        using var game = Home(gold: 1000000, gem: 0);
        Potions(game);
        var shop = Shop(game);
        if (n == 5) shop.potion_5_buy("gold");
        else shop.potion_6_buy("gold");
        Assert.Equal((1000000, 0), (game_manager.gold_total, game_manager.gem_total));
        Assert.Equal(0, game_manager.potion_total(n));
        Assert.Equal(0, Held());
        Assert.Null(game.Find("potion_" + n + "_gold_btn"));
    }

    /// <summary>
    /// Slot 1 holds potion kind 1 and slots 2 to 20 hold weapons. Kind 2 needs a slot of its own
    /// and is refused, while kind 1 only raises its count from 4 to 5 and costs 800, leaving 99200.
    /// </summary>
    [Fact]
    public void a_full_bag_still_stacks_a_kind_already_held_and_refuses_a_new_kind_with_the_notice()
    {
        using var game = Home(gold: 100000, more: s =>
        {
            s.SetInt("POTION_1_TOTAL", 4);
            s.SetString("INVEN_1_STRING", ItemCodeTable.PotionCodes[0]);
            for (int n = 2; n <= 20; n++) s.SetString("INVEN_" + n + "_STRING", Weapon);
        });
        var hands = Potions(game);
        hands.Tap("potion_2_gold_btn");
        Assert.True(Shown(game, "inven_full_obj"));
        Assert.Equal((100000, 0), (game_manager.gold_total, game_manager.potion_2_total));
        hands.Tap("potion_1_gold_btn");
        // The successful purchase also takes away the notice left by the refused one.
        Assert.False(Shown(game, "inven_full_obj"));
        Assert.Equal(5, game_manager.potion_1_total);
        Assert.Equal(99200, game_manager.gold_total);
        Assert.Equal(20, Held());
        Assert.Equal(ItemCodeTable.PotionCodes[0], game_manager.inven_string(1));
    }

    [Fact]
    public void short_gold_or_gems_flash_the_pressed_price_and_take_nothing()
    {
        // One short of kind 3's price in both currencies, 5000 gold and 120 gems.
        using var game = Home(gold: 4999, gem: 119);
        var hands = Potions(game);
        hands.Tap("potion_3_gold_btn");
        Assert.Equal(game_manager.color_red, Colour(game, "potion_3_gold_text"));
        hands.Tap("potion_3_gem_btn");
        Assert.Equal(game_manager.color_red, Colour(game, "potion_3_gem_text"));
        Assert.Equal((4999, 119, 0), (game_manager.gold_total, game_manager.gem_total, game_manager.potion_3_total));
        // The flash takes three steps of about 0.1 s, so half a second is enough for the label to
        // be white again.
        game.RunSeconds(0.5f);
        Assert.Equal(game_manager.color_white, Colour(game, "potion_3_gem_text"));
    }

    /// <summary>
    /// The counts and the equipped potion are set in memory only, so opening the pop-up must be
    /// what stores them. The multiples of 11 differ from one another, so a count saved under the
    /// wrong key would show.
    /// </summary>
    [Fact]
    public void opening_the_potion_shop_stores_the_six_counts_and_the_equipped_potion()
    {
        using var game = Home();
        for (int n = 1; n <= 6; n++) game_manager.set_potion_total(n, n * 11);
        game_manager.player_eqip_potion_string = ItemCodeTable.PotionCodes[4];
        Potions(game);
        Assert.Equal(new[] { 11, 22, 33, 44, 55, 66 }, Enumerable.Range(1, 6).Select(n => game.Settings.GetInt("POTION_" + n + "_TOTAL")));
        Assert.Equal(ItemCodeTable.PotionCodes[4], game.Settings.GetString("PLAYER_EQIP_POTION_STRING"));
        Assert.Equal("66", Text(game, "potion_6_total_text"));
    }

    /// <summary>
    /// The kind sits in characters 11 to 19, counted from 0. A code must therefore have at least 20
    /// characters, which the shortest one just has. Codes of one kind share a slot, so two
    /// purchases leave a count of 2 but only one slot in use.
    /// </summary>
    [Fact]
    public void the_six_codes_are_six_kinds_by_their_nine_characters_from_position_eleven_and_a_second_potion_stacks()
    {
        var kinds = ItemCodeTable.PotionCodes.Select(c => c.Substring(11, 9)).ToList();
        Assert.Equal(new[] { "potion150", "potion300", "potion500", "potion100", "potion20p", "potion30p" }, kinds);
        Assert.Equal(new[] { 20, 21, 22, 23, 24, 25 }, ItemCodeTable.PotionCodes.Select(c => c.Length));
        using var game = Home(gem: 100);
        var hands = Potions(game);
        hands.Tap("potion_1_gem_btn");
        hands.Tap("potion_1_gem_btn");
        Assert.Equal(2, game_manager.potion_1_total);
        Assert.Equal(1, Held());
    }

    /// <summary>
    /// The full bag makes the tap raise the notice, so the test can see that closing hides it along
    /// with the pop-up. The pop-up is then opened again to leave it by its own close button.
    /// </summary>
    [Fact]
    public void closing_hides_the_notice_and_returns_to_the_shop_and_the_back_key_does_the_same()
    {
        using var game = Home(more: s =>
        {
            for (int n = 1; n <= 20; n++) s.SetString("INVEN_" + n + "_STRING", Weapon);
        });
        var hands = Potions(game);
        hands.Tap("potion_1_gem_btn");
        Assert.True(Shown(game, "inven_full_obj"));
        FlowGame.PressBack(game);
        Assert.Equal("shop", game_manager.game_state);
        Assert.False(Shown(game, "shop_potion_pop"));
        Assert.False(Shown(game, "inven_full_obj"));
        game.RunSeconds(0.3f);
        hands.Tap("shop_potion_btn");
        hands.Tap("shop_potion_pop_close_btn");
        Assert.Equal("shop", game_manager.game_state);
    }

    /// <summary>
    /// Odd offers cost gold and even ones gems, with the other column at 0, which lets the test
    /// pick the currency by gold &gt; 0. Ten pieces cost ten times the price of one.
    /// </summary>
    public static TheoryData<int, int, int, int> FoodOffers => new()
    {
        // offer, gold, gems, food
        { 1, 2000, 0, 1 },
        { 2, 0, 50, 1 },
        { 3, 20000, 0, 10 },
        { 4, 0, 500, 10 },
    };

    [Theory]
    [MemberData(nameof(FoodOffers))]
    public void each_food_offer_takes_its_price_and_stores_the_food_at_once(int offer, int gold, int gem, int food)
    {
        // Starts with 3 pieces, so an offer must add to the stock and not replace it: offer 3 ends
        // at 13.
        using var game = Home(gold: gold, gem: gem, more: s => s.SetInt("PET_FOOD_TOTAL", 3));
        var hands = Open(game);
        hands.Tap("shop_pet_food_btn");
        Assert.Equal("shop_pet_food_pop", game_manager.game_state);
        Assert.Equal("3", Text(game, "shop_pet_food_pop_total_text"));
        Assert.Equal((gold > 0 ? gold : gem).ToString(), Text(game, "pet_food_buy_" + offer + "_text"));
        hands.Tap("pet_food_buy_" + offer + "_btn");
        Assert.Equal((0, 0), (game_manager.gold_total, game_manager.gem_total));
        Assert.Equal(3 + food, game_manager.pet_food_total);
        Assert.Equal(3 + food, game.Settings.GetInt("PET_FOOD_TOTAL"));
        // The wallet that paid must be stored along with the food; its key is chosen by the
        // currency of the offer.
        Assert.Equal(0, game.Settings.GetInt(gold > 0 ? "GOLD_TOTAL" : "GEM_TOTAL"));
        Assert.Equal((3 + food).ToString(), Text(game, "shop_pet_food_pop_total_text"));
        Assert.Equal(game_manager.color_green, Colour(game, "shop_pet_food_pop_total_text"));
    }

    /// <summary>
    /// Both wallets are one short of the price. Here the wallet's own counter turns red, unlike the
    /// potion shop, where the pressed price does.
    /// </summary>
    [Theory]
    [InlineData(3, 19999, 0, "gold_total_text")]
    [InlineData(4, 0, 499, "gem_total_text")]
    public void a_short_wallet_flashes_its_counter_and_gives_no_food(int offer, int gold, int gem, string counter)
    {
        using var game = Home(gold: gold, gem: gem);
        var hands = Open(game);
        hands.Tap("shop_pet_food_btn");
        hands.Tap("pet_food_buy_" + offer + "_btn");
        Assert.Equal(game_manager.color_red, Colour(game, counter));
        Assert.Equal((gold, gem, 0), (game_manager.gold_total, game_manager.gem_total, game_manager.pet_food_total));
        // FoodOffers has no offer 7, and no food may come of asking for it.
        Shop(game).pet_food_buy(7);
        Assert.Equal(0, game_manager.pet_food_total);
        FlowGame.PressBack(game);
        Assert.Equal("shop", game_manager.game_state);
        Assert.False(Shown(game, "pet_food_pop"));
    }
}
