/*
 * Covers the lock buttons, the refusal to sell, dismantle or discard a locked item, and the sort
 * button, all on a running test game. The fifth character of a code carries the flag: N for new, S
 * for seen, L for locked. Lock taps change only the code in memory, whereas the sort also writes
 * all thirty slots to the settings, so the tests compare both places. Tests that write slots
 * directly call inven_all_set before opening the bag.
 */
using static Zorvane.Tests.items.InvenGame;

namespace Zorvane.Tests.items;

/// <summary>The locks of both pop-ups, the lock's pulse on a refused removal, and the sort.</summary>
public class lock_sort_tests
{
    [Fact]
    public void the_item_pop_up_s_lock_flips_a_seen_item_and_stores_nothing()
    {
        // The code is put in the settings before the game starts, so the bag loads it and a stored
        // copy exists that the lock must leave unchanged.
        using var game = Home(s => s.SetString("INVEN_1_STRING", "weapS103107a"));
        Open(game);
        TapSlot(game, 1);
        Assert.Equal("item_lock_0", Sprite(game, "inven_view_lock"));

        Click(game, "inven_view_lock");
        Assert.Equal("weapL103107a", game_manager.inven_string(1));
        Assert.Equal("item_lock_1", Sprite(game, "inven_view_lock"));
        Assert.Equal("weapS103107a", game.Settings.GetString("INVEN_1_STRING"));

        Click(game, "inven_view_lock");
        Assert.Equal("weapS103107a", game_manager.inven_string(1));
        Assert.Equal("item_lock_0", Sprite(game, "inven_view_lock"));
    }

    /// <summary>
    /// A select_item_view_num of 0 means that no bag slot is selected, so the lock works on
    /// select_storage_num instead. Both the storage slot and the selected code have to change, or
    /// the two would disagree on the next tap.
    /// </summary>
    [Fact]
    public void with_slot_number_0_the_lock_toggles_the_storage_item_and_leaves_a_new_code_alone()
    {
        using var game = Home();
        var inven = Inven(game);
        Open(game);
        game_manager.set_storage_string(4, "armoS102103ab");
        inven.select_item_view_num = 0;
        inven.storage_lock_select_string = "armoS102103ab";
        inven.select_storage_num = 4;

        inven.item_lock_inven();
        Assert.Equal("armoL102103ab", game_manager.storage_string(4));
        Assert.Equal("armoL102103ab", inven.storage_lock_select_string);
        Assert.Equal("item_lock_1", inven.item_lock_inven_Image.Sprite?.Name);
        // Nothing was stored for this slot before, and the toggle must not store anything either.
        Assert.Equal("", game.Settings.GetString("STORAGE_4_STRING"));

        // A flag other than seen or locked is left as it is.
        inven.select_item_view_num = 1;
        inven.select_item_string = "weapN101101";
        game_manager.set_inven_string(1, "weapN101101");
        inven.item_lock_inven();
        Assert.Equal("weapN101101", game_manager.inven_string(1));
    }

    /// <summary>
    /// Opening this pop-up leaves the N in place, so the first lock tap only turns it into S, still
    /// shown unlocked, and a second one is needed to reach L.
    /// </summary>
    [Fact]
    public void the_equipped_pop_up_s_lock_takes_a_new_item_to_seen_then_locked()
    {
        using var game = Home();
        Wear(game, "ringN105110ab");
        Open(game);
        Click(game, "eqip_ring");

        Click(game, "eqip_view_lock");
        Assert.Equal("ringS105110ab", game_manager.player_ring_eqip_string);
        Assert.Equal("item_lock_0", Sprite(game, "eqip_view_lock"));
        Click(game, "eqip_view_lock");
        Assert.Equal("ringL105110ab", game_manager.player_ring_eqip_string);
        Assert.Equal("item_lock_1", Sprite(game, "eqip_view_lock"));
        Assert.Equal("ringN105110ab", game.Settings.GetString("PLAYER_RING_EQIP_STRING"));
    }

    /// <summary>
    /// Holds 21 scales: five steps of 0.05 up to 1.25 and five back down, done twice, with the
    /// starting 1 in front.
    /// </summary>
    private static readonly float[] pulse =
        { 1, 1.05f, 1.1f, 1.15f, 1.2f, 1.25f, 1.2f, 1.15f, 1.1f, 1.05f, 1, 1.05f, 1.1f, 1.15f, 1.2f, 1.25f, 1.2f, 1.15f, 1.1f, 1.05f, 1 };

    [Theory]
    [InlineData("view_pop_sell_btn", false)]
    [InlineData("view_pop_broken_btn", false)]
    [InlineData("inven_item_remove_btn", true)]
    public void a_locked_item_is_refused_with_the_lock_s_double_pulse_in_real_time(string button, bool in_battle)
    {
        using var game = Home();
        // The discard button is offered only while time is slowed, so its row starts a battle and
        // opens the bag from there.
        if (in_battle)
        {
            game.Manager.battle_btn_click();
            game.RunSeconds(2.5f);
            game_manager.battle_time_int = 200;
        }
        Bag(game, "weapL103107a");
        if (in_battle) Click(game, "top_inven_btn");
        else Open(game);
        TapSlot(game, 1);
        int gold = game_manager.gold_total;

        game.Get(button).Get<Button>().Click();
        // The first sample is taken right after the press, before any frame has run, and so must
        // still be 1.
        var scales = new List<float> { game.Get("inven_view_lock").Transform.LocalScale.X };
        for (int frame = 0; frame < 24; frame++)
        {
            game.Tick();
            scales.Add(game.Get("inven_view_lock").Transform.LocalScale.X);
        }

        // One step a frame (0.016 s of real time), at the pause's time scale too; the press falls between two
        // frames, so the first wait counts from the next.
        Assert.Equal(new[] { 1f }.Concat(pulse), scales.Take(22));
        Assert.All(scales.Skip(22), s => Assert.Equal(1f, s));
        // A refusal must open no confirmation pop-up and leave both the item and the gold as they
        // were.
        Assert.False(Shown(game, "item_sell_small_pop"));
        Assert.False(Shown(game, "item_broken_small_pop"));
        Assert.False(Shown(game, "item_remove_small_pop"));
        Assert.Equal("weapL103107a", game_manager.inven_string(1));
        Assert.Equal(gold, game_manager.gold_total);
    }

    /// <summary>
    /// The four codes start in slots 2, 9, 17 and 25 and must end in slots 1 to 4, with the potion
    /// ahead of the equipment.
    /// </summary>
    [Fact]
    public void the_sort_puts_the_stack_first_then_the_stars_downward_and_closes_the_gaps()
    {
        using var game = Home();
        game_manager.set_potion_total(4, 3);
        game_manager.set_inven_string(2, "weapS101101");
        game_manager.set_inven_string(9, "armoS105110abcd");
        game_manager.set_inven_string(17, "potiL104104potion1000pp");
        game_manager.set_inven_string(25, "helmS103104ab");
        Inven(game).inven_all_set();
        Open(game);

        Click(game, "inven_sort_btn");

        string[] sorted = { "potiL104104potion1000pp", "armoS105110abcd", "helmS103104ab", "weapS101101" };
        // Going through all thirty slots also catches a code left behind in its old place, in
        // memory or in the settings.
        for (int n = 1; n <= 30; n++)
        {
            string expected = n <= 4 ? sorted[n - 1] : "";
            Assert.Equal(expected, game_manager.inven_string(n));
            Assert.Equal(expected, game.Settings.GetString("INVEN_" + n + "_STRING"));
        }
        Assert.Equal(4, inven_script.inven_get_number);
        Assert.Equal("4/20", Text(game, "inven_get_number_text"));
        Assert.Equal("3", Text(game, "inven_item_1_int"));
        // Empty slots are parked at y -1000, so slot 25 has left the view while slot 4 has taken
        // its place in the grid.
        Assert.Equal(-1000, Y(game, "inven_item_25"));
        Assert.Equal(192, Y(game, "inven_item_4"));
    }

    [Fact]
    public void an_empty_bag_sorts_to_thirty_stored_empty_slots()
    {
        // The stored text in slot 3 is what gives the test its force: it reads back empty only if
        // the sort writes empty slots too.
        using var game = Home(s => s.SetString("INVEN_3_STRING", "stale"));
        game_manager.set_inven_string(3, "");
        Open(game);

        Click(game, "inven_sort_btn");

        for (int n = 1; n <= 30; n++) Assert.Equal("", game.Settings.GetString("INVEN_" + n + "_STRING"));
        Assert.Equal(0, inven_script.inven_get_number);
        Assert.Equal("0/20", Text(game, "inven_get_number_text"));
    }

    [Fact]
    public void a_stack_of_none_keeps_exactly_one_slot_through_the_sort_as_does_every_other_code()
    {
        using var game = Home();
        string[] bag = { "weapS101101", "", "potiS102102potion300p", "ringS104105abc", "potiL106106potion30p000pp", "beltS102101a" };
        // Kind 2 has a code in the bag but a total of 0, the case in which a sort could drop the
        // slot or fill it twice.
        game_manager.set_potion_total(2, 0);
        game_manager.set_potion_total(6, 2);
        for (int n = 1; n <= bag.Length; n++) game_manager.set_inven_string(n, bag[n - 1]);
        Inven(game).inven_all_set();
        Open(game);

        Click(game, "inven_sort_btn");

        var held = Enumerable.Range(1, 30).Select(game_manager.inven_string).Where(c => c.Length != 0).ToList();
        // Both sides are ordered before comparing, so position does not matter but a lost or
        // doubled code fails.
        Assert.Equal(bag.Where(c => c.Length != 0).OrderBy(c => c), held.OrderBy(c => c));
        Assert.Equal("potiL106106potion30p000pp", game_manager.inven_string(1));
        Assert.Equal("potiS102102potion300p", game_manager.inven_string(2));
        // The stack of none is kept but not drawn.
        Assert.Equal(-1000, Y(game, "inven_item_2"));
        // The count goes by codes held, not by icons drawn, so the stack of none is one of the
        // five.
        Assert.Equal(5, inven_script.inven_get_number);
    }
}
