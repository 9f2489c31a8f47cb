/*
 * Presses the buy button of the purchase pop-up and checks when a product opens and when it is
 * refused. Pop opens the pop-up for a product number; a purchase that goes through sets
 * shop_script.box_open_ing_chk_bool, and WaitOpened lets the opening finish before the prize and
 * the wallet are read. Products 1 and 3 cost gold, 2 and 4 gems. Refusals must leave the wallet,
 * the bag and the pets as they were. Runs records a label's colours over time and also serves
 * shop_flash_tests.
 */
using Zorvane.Tests.progression;
using static Zorvane.Tests.shop.ShopGame;

namespace Zorvane.Tests.shop;

/// <summary>The purchase pop-up's buy button: room, tickets and the wallet decide whether a product opens.</summary>
public class shop_buy_check_tests
{
    [Fact]
    public void the_pop_up_shows_the_product_with_its_price_and_coin()
    {
        // The four ticket counts are zero, so the pop-up has to offer the product for its price.
        using var game = Home(1, tickets: [0, 0, 0, 0]);
        Pop(game, 2);
        Assert.Equal("Advanced box", Text(game, "shop_pop_text"));
        Assert.Equal("350", Text(game, "shop_pop_cost_text"));
        Assert.True(Shown(game, "buy_pop_gem_obj"));
        Assert.False(Shown(game, "buy_pop_gold_obj"));
        Assert.True(Shown(game, "inven_quick_btn"));
        Assert.False(Shown(game, "pet_quick_btn"));
        Assert.Equal("shop_product_2", game.Get("shop_pop_icon_obj").Get<Image>().Sprite?.Name);
        Assert.Equal("shop_buy_btn_gem", game.Get("pop_buy_btn").Get<Image>().Sprite?.Name);
        Assert.Equal("", Text(game, "one_more_text"));
    }

    [Fact]
    public void a_full_bag_refuses_a_box_and_spends_nothing()
    {
        // The gold is far above the price of 2300, so the full bag must be the reason for the
        // refusal.
        using var game = Home(1, gold: 100000, more: s =>
        {
            for (int n = 1; n <= 20; n++) s.SetString("INVEN_" + n + "_STRING", Weapon);
        });
        var hands = Pop(game, 1);
        hands.Tap("pop_buy_btn");
        // Two seconds pass before the checks, so that an opening which started late would still be
        // caught.
        game.RunSeconds(2);
        Assert.True(Shown(game, "inven_full_obj"));
        Assert.Equal("shop_buy_pop", game_manager.game_state);
        Assert.Equal(100000, game_manager.gold_total);
        Assert.False(shop_script.box_open_ing_chk_bool);
    }

    /// <summary>
    /// An egg needs a pet slot and not a bag slot. The 5000 gems cover its price of 1500, and the
    /// whole list of slots is compared, so a replaced pet would show as well.
    /// </summary>
    [Fact]
    public void ten_pets_refuse_an_egg_and_spend_nothing()
    {
        using var game = Home(1, gem: 5000, more: PetGame.Pets(PetGame.Ten()));
        var hands = Pop(game, 4);
        hands.Tap("pop_buy_btn");
        game.RunSeconds(2);
        Assert.True(Shown(game, "inven_full_obj"));
        Assert.Equal(5000, game_manager.gem_total);
        Assert.Equal(PetGame.Ten(), PetGame.Slots());
    }

    [Fact]
    public void a_pet_sold_meanwhile_frees_room_at_once()
    {
        using var game = Home(1, gem: 5000, more: PetGame.Pets(PetGame.Ten()));
        var hands = Pop(game, 4);
        hands.Tap("pop_buy_btn");
        Assert.True(Shown(game, "inven_full_obj"));
        // Slot 3 is emptied while the pop-up stays open. The second press must count the room
        // again, and the new pet must take this slot, the only free one.
        game_manager.set_pet_slot_string(3, "");
        hands.Tap("pop_buy_btn");
        Assert.True(shop_script.box_open_ing_chk_bool);
        WaitOpened(game);
        Assert.NotEqual("", game_manager.pet_slot_string(3));
    }

    public static TheoryData<int, int, int> ShortWallets => new()
    {
        // product, gold, gems: one short of the price
        { 1, 2299, 0 },
        { 2, 0, 349 },
        { 3, 29999, 0 },
        { 4, 0, 1499 },
    };

    [Theory]
    [MemberData(nameof(ShortWallets))]
    public void one_short_flashes_the_price_red_white_red_and_rolls_nothing(int product, int gold, int gem)
    {
        using var game = Home(1, gold, gem);
        var hands = Pop(game, product);
        hands.Tap("pop_buy_btn");
        // Thirty frames are half a second: about 18 for the three timed colours, and the rest stay
        // on the final white.
        var runs = Runs(game, "shop_pop_cost_text", 30);
        var red = game_manager.color_red;
        var white = game_manager.color_white;
        Assert.Equal(new[] { red, white, red, white }, runs.Select(r => r.colour));
        // Each of the first three colours holds for 0.1 s.
        Assert.All(runs.Take(3), r => Assert.InRange(r.frames, 5, 7));
        Assert.False(shop_script.box_open_ing_chk_bool);
        Assert.Equal("shop_buy_pop", game_manager.game_state);
        Assert.Equal((gold, gem), (game_manager.gold_total, game_manager.gem_total));
        Assert.Equal("", game_manager.inven_string(1));
        Assert.Equal("", game_manager.pet_slot_string(1));
    }

    /// <summary>
    /// Together with ShortWallets this pins the limit: 2299 gold is refused for product 1, and 2300
    /// buys it and leaves nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 2300, 0)]
    [InlineData(2, 0, 350)]
    [InlineData(3, 30000, 0)]
    [InlineData(4, 0, 1500)]
    public void exactly_the_price_opens_and_empties_the_wallet(int product, int gold, int gem)
    {
        using var game = Home(1, gold, gem);
        var hands = Pop(game, product);
        hands.Tap("pop_buy_btn");
        Assert.True(shop_script.box_open_ing_chk_bool);
        WaitOpened(game);
        Assert.Equal((0, 0), (game_manager.gold_total, game_manager.gem_total));
    }

    [Fact]
    public void a_ticket_opens_with_an_empty_wallet()
    {
        // The second count is the ticket for product 2, kept in free_item_box_2_total. It is used
        // up instead of gems.
        using var game = Home(1, tickets: [0, 1, 0, 0]);
        var hands = Pop(game, 2);
        hands.Tap("pop_buy_btn");
        WaitOpened(game);
        Assert.NotEqual("", game_manager.inven_string(1));
        Assert.Equal(0, game_manager.free_item_box_2_total);
        Assert.Equal(0, game_manager.gem_total);
    }

    /// <summary>
    /// Both flashes run on the same label. With steps at 0, 0.1, 0.2 and 0.3 s for the first and at
    /// 0.15, 0.25, 0.35 and 0.45 s for the second, some steps repeat the colour already shown, and
    /// six changes remain.
    /// </summary>
    [Fact]
    public void two_quick_refused_presses_interleave_and_the_price_ends_white()
    {
        using var game = Home(1);
        var hands = Pop(game, 1);
        hands.Tap("pop_buy_btn");
        var first = Runs(game, "shop_pop_cost_text", 8);
        hands.Tap("pop_buy_btn");
        var runs = first.Concat(Runs(game, "shop_pop_cost_text", 40)).Select(r => r.colour).ToList();
        var red = game_manager.color_red;
        var white = game_manager.color_white;
        // Pressed again 0.15 s later: the second flash turns the label red while the first has it white.
        var collapsed = runs.Where((c, i) => i == 0 || c != runs[i - 1]).ToList();
        Assert.Equal(new[] { red, white, red, white, red, white }, collapsed);
    }

    /// <summary>The label's colours over the next frames, as runs of one colour and their lengths in frames.</summary>
    internal static List<(Color colour, int frames)> Runs(TestGame game, string label, int frames)
    {
        var runs = new List<(Color colour, int frames)>();
        for (int i = 0; i < frames; i++)
        {
            // The colour is read before the tick, so the one showing at the call counts as the
            // first frame. The last run is cut off by the end of the recording, and its length
            // says nothing about the flash.
            var c = Colour(game, label);
            if (runs.Count > 0 && runs[^1].colour == c) runs[^1] = (c, runs[^1].frames + 1);
            else runs.Add((c, 1));
            game.Tick();
        }
        return runs;
    }
}
