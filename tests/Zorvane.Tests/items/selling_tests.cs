/*
 * Clicks through the item pop-up as a player would and compares, after a removal, the static state
 * in game_manager, the values in the stored settings and what the screen shows. The tests start
 * from AtHome, with the bag opened on the home screen, or from InBattle, with it opened during a
 * battle, where an item can be discarded but brings no gold. A removal takes two presses: one
 * opens a small confirmation, the next lands on that confirmation and carries it out. The last
 * test follows the floating picture frame by frame.
 */
using static Zorvane.Tests.items.InvenGame;

namespace Zorvane.Tests.items;

/// <summary>Selling, dismantling and discarding one item through the item pop-up, and the pictures that float away.</summary>
public class selling_tests
{
    /// <summary>
    /// The codes go into the stored settings, the first argument in slot 1, so the game loads them
    /// as a saved bag. Gold starts at 1000, the base that prices are added to.
    /// </summary>
    private static TestGame AtHome(params string[] bag)
    {
        var game = Home(s =>
        {
            s.SetInt("GOLD_TOTAL", 1000);
            for (int n = 1; n <= bag.Length; n++) s.SetString("INVEN_" + n + "_STRING", bag[n - 1]);
        });
        Open(game);
        return game;
    }

    /// <summary>
    /// Here the codes are put in with Bag once the battle has run for 2.5 seconds, not through the
    /// stored settings. Gold starts at the same 1000, so a discard can be checked against a sale.
    /// </summary>
    private static TestGame InBattle(params string[] bag)
    {
        var game = Home(s => s.SetInt("GOLD_TOTAL", 1000));
        game.Manager.battle_btn_click();
        game.RunSeconds(2.5f);
        game_manager.battle_time_int = 200;
        Bag(game, bag);
        Click(game, "top_inven_btn");
        return game;
    }

    /// <summary>
    /// A stack's size is kept by potion kind, apart from the slot's code, and decides the price: 5
    /// potions at 600 each give 3000. The ring in slot 2 proves that later items do not move up
    /// into the emptied slot.
    /// </summary>
    [Theory]
    // code, potions of kind 6, gold paid
    [InlineData("weapS103107a", 0, 200)]
    [InlineData("neckS199101abcd", 0, 900)]
    [InlineData("potiS106106potion30p000pp", 5, 3000)]
    public void the_first_press_asks_the_second_sells_and_the_slot_empties_in_place(string code, int potions, int price)
    {
        using var game = AtHome(code, "ringS101101");
        game_manager.set_potion_total(6, potions);
        TapSlot(game, 1);

        // An open dismantle confirmation gives way to the sale's.
        if (!code.StartsWith("poti", StringComparison.Ordinal)) Click(game, "view_pop_broken_btn");
        Click(game, "view_pop_sell_btn");
        Assert.True(Shown(game, "item_sell_small_pop"));
        Assert.False(Shown(game, "item_broken_small_pop"));
        Assert.Equal("+" + price, Text(game, "item_sell_small_pop_gold_text"));
        // The first press may change nothing but the pop-ups, so item and gold must still be as
        // they were.
        Assert.Equal(code, game_manager.inven_string(1));
        Assert.Equal(1000, game_manager.gold_total);

        Click(game, "item_sell_small_pop");

        Assert.Equal(1000 + price, game_manager.gold_total);
        Assert.Equal("", game_manager.inven_string(1));
        Assert.Equal("ringS101101", game_manager.inven_string(2));
        Assert.Equal("", game.Settings.GetString("INVEN_1_STRING"));
        Assert.Equal(-1000, Y(game, "inven_item_1"));
        Assert.Equal(0, game_manager.potion_total(6));
        Assert.False(Shown(game, "item_view_pop"));
        Assert.Equal("inven", game_manager.game_state);
        Assert.Equal("1/20", Text(game, "inven_get_number_text"));
        Assert.Equal("icon_gold", Sprite(game, "slot_1_sell_Image"));
        Assert.Equal("slot_sell_0", Sprite(game, "slot_2_sell_Image"));
    }

    [Fact]
    public void a_potion_stack_offers_no_dismantling_and_is_never_dismantled()
    {
        using var game = AtHome("potiS103103potion500pp");
        game_manager.set_potion_total(3, 4);
        TapSlot(game, 1);

        Assert.False(game.Get("broken_btn").ActiveSelf);
        Assert.False(game.Get("view_pop_broken_btn").ActiveSelf);
        // With the buttons hidden the method is called directly. Two calls cover both the asking
        // and the confirming press, and the stack of 4 must survive them.
        Inven(game).item_broken();
        Inven(game).item_broken();

        Assert.Equal("potiS103103potion500pp", game_manager.inven_string(1));
        Assert.Equal(4, game_manager.potion_total(3));
        Assert.False(Shown(game, "item_broken_small_pop"));
    }

    [Theory]
    // what is removed: "sell" at home, "remove" in a battle's pause; code; potions of kind 6
    [InlineData("sell", "weapS103107a", 0)]
    [InlineData("sell", "potiS106106potion30p000pp", 5)]
    [InlineData("remove", "weapS103107a", 0)]
    [InlineData("remove", "potiS106106potion30p000pp", 5)]
    public void what_a_sale_or_discard_pays_lasts_with_the_emptied_slot_through_another_flush_and_an_abrupt_end(string how, string code,
        int potions)
    {
        using var game = how == "sell" ? AtHome(code) : InBattle(code);
        game_manager.set_potion_total(6, potions);
        // The price is read before the sale empties the slot. sell_price gets just the code, so
        // for a stack the next line works the amount out from the count: 5 times 600 is 3000.
        int paid = how == "sell" ? inven_script.sell_price(code) : 0;
        if (potions != 0 && how == "sell") paid = potions * 600;
        TapSlot(game, 1);
        string button = how == "sell" ? "view_pop_sell_btn" : "inven_item_remove_btn";
        Click(game, button);
        Click(game, how == "sell" ? "item_sell_small_pop" : "item_remove_small_pop");

        // A medal save flushes the store; then the process dies without its full save.
        game.Manager.medal_save();
        // After the restart game_manager holds what was loaded from the store, so the checks fail
        // if the emptied slot was saved without its gold, or the gold without the slot.
        using var again = game.Crash();

        Assert.Equal("", game_manager.inven_string(1));
        Assert.Equal(1000 + paid, game_manager.gold_total);
        Assert.Equal(0, game_manager.potion_total(6));
    }

    [Theory]
    // code, stone grade, stones gained, picture
    [InlineData("armoS105110abc", 4, 1, "stone_icon_4")]
    [InlineData("neckS199105abcdk", 5, 3, "stone_icon_5")]
    [InlineData("weapS101101", 1, 1, "stone_icon_1")]
    public void dismantling_pays_the_stones_of_the_star_grade_and_leaves_their_picture(string code, int grade, int stones, string picture)
    {
        using var game = AtHome(code);
        int gold = game_manager.gold_total;
        TapSlot(game, 1);

        // The sale's question is opened first to prove that asking to dismantle closes it.
        Click(game, "view_pop_sell_btn");
        Click(game, "view_pop_broken_btn");
        Assert.True(Shown(game, "item_broken_small_pop"));
        Assert.False(Shown(game, "item_sell_small_pop"));
        Assert.Equal(stones.ToString(System.Globalization.CultureInfo.InvariantCulture), Text(game, "item_breken_small_pop_text"));
        Click(game, "item_broken_small_pop");

        Assert.Equal(stones, game_manager.stone_total(grade));
        Assert.Equal(stones, game.Settings.GetInt("STONE_TOTAL_" + grade));
        Assert.Equal("", game.Settings.GetString("INVEN_1_STRING"));
        Assert.Equal(picture, Sprite(game, "slot_1_sell_Image"));
        Assert.Equal(gold, game_manager.gold_total);
        Assert.True(Shown(game, "item_sell_contents_obj"));
    }

    [Fact]
    public void dismantled_stones_are_stored_no_higher_than_999999()
    {
        using var game = AtHome("neckS199105abcdk");
        // This item yields 3 stones, as its row in the test above says: 999998 + 3 would be
        // 1000001, so the total has to stop at the limit.
        game_manager.set_stone_total(5, 999998);
        TapSlot(game, 1);
        Click(game, "view_pop_broken_btn");
        Click(game, "item_broken_small_pop");

        Assert.Equal(999999, game_manager.stone_total(5));
        Assert.Equal(999999, game.Settings.GetInt("STONE_TOTAL_5"));
    }

    [Fact]
    public void discarding_pays_nothing_shows_no_picture_and_clears_the_stack_of_its_kind()
    {
        using var game = InBattle("beltS104104ab", "potiS106106potion30p000pp");
        game_manager.set_potion_total(6, 7);
        TapSlot(game, 1);
        Click(game, "inven_item_remove_btn");
        Assert.True(Shown(game, "item_remove_small_pop"));
        Click(game, "item_remove_small_pop");
        Assert.Equal("", game_manager.inven_string(1));

        // The potions are still in slot 2 because emptying slot 1 moves nothing. Discarding them
        // must also take the count of 7 for their kind to zero.
        TapSlot(game, 2);
        Click(game, "inven_item_remove_btn");
        Click(game, "item_remove_small_pop");

        Assert.Equal(1000, game_manager.gold_total);
        Assert.Equal(0, game_manager.potion_total(6));
        Assert.Equal("", game.Settings.GetString("INVEN_2_STRING"));
        Assert.False(Shown(game, "item_sell_contents_obj"));
        Assert.All(Enumerable.Range(1, 30), n => Assert.Equal("slot_sell_0", Sprite(game, "slot_" + n + "_sell_Image")));
    }

    [Fact]
    public void the_pictures_rise_from_minus_10_by_2_to_22_blink_five_times_and_end_hidden_at_32()
    {
        using var game = AtHome("weapS103107a");
        TapSlot(game, 1);
        Click(game, "view_pop_sell_btn");
        var layer = game.Get("item_sell_contents_obj");
        // The layer is read straight after this press, before a frame passes. The first rise has
        // by then taken it from -10 to -8, which is why the expected heights start at -8.
        game.Get("item_sell_small_pop").Get<Button>().Click();

        var seen = new List<(float y, bool shown)> { (layer.Transform.LocalPosition.Y, layer.ActiveSelf) };
        // From -8 to 32 there are 20 rises; at two frames each they take about 40 frames, so 70
        // leave room for the layer to end hidden.
        for (int frame = 0; frame < 70; frame++)
        {
            game.Tick();
            seen.Add((layer.Transform.LocalPosition.Y, layer.ActiveSelf));
        }

        // Repeated readings are folded into one, leaving the 21 heights in order; a skipped step
        // or a fall would show up as a difference.
        var heights = new List<float>();
        foreach (var (y, _) in seen)
            if (heights.Count == 0 || heights[^1] != y) heights.Add(y);
        Assert.Equal(Enumerable.Range(0, 21).Select(i => -8f + 2 * i), heights);
        // Each rise waits 0.033 s: two frames.
        Assert.Equal(2, seen.Count(s => s.y == -8));
        Assert.Equal(2, seen.Count(s => s.y == 0));
        // This counts changes from hidden to shown. The layer is already visible when the blinking
        // starts, so five visible spells, at 24, 26, 28, 30 and 32, contain four such changes.
        int blinks = 0;
        for (int i = 1; i < seen.Count; i++)
            if (seen[i].shown && !seen[i - 1].shown) blinks++;
        Assert.Equal(4, blinks);
        Assert.True(seen[0].shown);
        Assert.Equal((32f, false), seen[^1]);
        Assert.Equal(5, seen.Where(s => s.y > 22 && s.shown).Select(s => s.y).Distinct().Count());
    }
}
