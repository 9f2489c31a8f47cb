/*
 * Drives the inventory's bulk sale, dismantling and discard by clicks and checks what leaves the
 * bag and what is gained. OpenPop first brings up the layout that holds the wanted button. The
 * theory then takes one pop-up from empty ticks through preview to confirmation, while the two
 * facts cover the stored ticks and a whole session across a restart. Results are read from
 * game_manager's static state and from the stored settings. The blacksmith flag and the time scale
 * are static as well, so tests close the canvas before they move on to another layout.
 */
using static Zorvane.Tests.items.InvenGame;

namespace Zorvane.Tests.items;

/// <summary>The bulk sale, dismantling and discard pop-ups: their stored ticks, previews and confirmations.</summary>
public class bulk_tests
{
    /// <summary>
    /// Runs parallel to boxes: the index of a pop-up here finds the prefix of its tick boxes there,
    /// so both arrays must keep the same order.
    /// </summary>
    private static readonly string[] pops = { "item_sell_pop", "item_broken_pop", "item_remove_all_pop" };
    /// <summary>
    /// A prefix plus "_3" is the clickable box of grade 3, plus "_select_3" its tick mark, and plus
    /// "_3_bool" the key its state is stored under.
    /// </summary>
    private static readonly string[] boxes = { "item_sell_icon", "item_broken_icon", "item_remove_icon" };

    /// <summary>Opens the inventory in the layout that offers the pop-up's button, then the pop-up.</summary>
    private static void OpenPop(TestGame game, string pop)
    {
        switch (pop)
        {
            case "item_sell_pop":
                Open(game);
                Click(game, "inven_all_sell_btn");
                break;
            case "item_broken_pop":
                inven_script.blacksmith_open_bool = true;
                game.Manager.canvas_inven_open();
                game_manager.game_state = "inven";
                Click(game, "inven_all_broken_btn");
                break;
            default:
                // An open bag holds the battle at a time scale of 0.0001, so a scale of exactly 1
                // means that no paused battle is there yet and one must be started. In a bag
                // already paused, only the button is clicked.
                if (Time.TimeScale == 1f)
                {
                    game.Manager.battle_btn_click();
                    game.RunSeconds(2.5f);
                    game_manager.battle_time_int = 200;
                    Click(game, "top_inven_btn");
                }
                Click(game, "inven_item_all_remove_btn");
                break;
        }
    }

    /// <summary>
    /// Unlocked, yet expected to stay in its slot in the sale and discard rows that tick grade 3:
    /// the bulk actions take equipment and pass over potions.
    /// </summary>
    private const string potion = "potiS103103potion500pp";

    /// <summary>
    /// In these codes the fifth character is the lock (L locked, S not) and the grade is one more
    /// than the number of trailing letters: "helmS101101" is grade 1, "weapS104106ab" grade 3,
    /// "neckS199105abcdk" grade 6. A box clicked an odd number of times ends ticked, so 3, 3, 3
    /// ticks grade 3 while 6, 1, 1 leaves only 6. Dismantling gives one stone of the item's own
    /// grade for grades 4 and 5, but three of grade 5 for a grade 6 item, hence 6 for two
    /// necklaces.
    /// </summary>
    public static TheoryData<string, string[], int[], string, string[], int, int[]> rows => new()
    {
        // pop-up, bag, boxes clicked in order, preview, bag after confirming, gold gained, stones gained (grades 1 to 5)
        { "item_sell_pop", new[] { "weapS104106ab", "ringS102110ga", "armoL103103ab", potion, "helmS101101" }, new[] { 3 }, "+660",
            new[] { "", "", "armoL103103ab", potion, "helmS101101" }, 660, new int[5] },
        { "item_sell_pop", new[] { "weapS104106ab", "ringS102110ga" }, new[] { 3, 3, 3 }, "+660", new[] { "", "" }, 660, new int[5] },
        { "item_sell_pop", new[] { "helmS101101", "neckS199105abcdk" }, new[] { 6 }, "+6240", new[] { "helmS101101", "" }, 6240,
            new int[5] },
        { "item_sell_pop", new[] { "weapS104106ab" }, Array.Empty<int>(), "0", new[] { "weapS104106ab" }, 0, new int[5] },
        { "item_broken_pop", new[] { "armoS105110abc", "beltS101102abc", "ringS103104abcd", "weapL101101abc", "helmS101101" },
            new[] { 4, 5 }, "0,0,0,2,1", new[] { "", "", "", "weapL101101abc", "helmS101101" }, 0, new[] { 0, 0, 0, 2, 1 } },
        { "item_broken_pop", new[] { "neckS199105abcdk", "neckS110105abcdk" }, new[] { 6, 1, 1 }, "0,0,0,0,6", new[] { "", "" }, 0,
            new[] { 0, 0, 0, 0, 6 } },
        { "item_broken_pop", new[] { "armoS105110abc" }, Array.Empty<int>(), "0,0,0,0,0", new[] { "armoS105110abc" }, 0, new int[5] },
        { "item_remove_all_pop", new[] { "weapS104106ab", "armoL103103ab", potion, "ringS102110ga" }, new[] { 3 }, "",
            new[] { "", "armoL103103ab", potion, "" }, 0, new int[5] },
        { "item_remove_all_pop", new[] { "weapS104106ab" }, Array.Empty<int>(), "", new[] { "weapS104106ab" }, 0, new int[5] },
    };

    /// <summary>
    /// Confirming with nothing ticked is a valid case: the pop-up still closes, and bag, gold and
    /// stones stay as they were.
    /// </summary>
    [Theory]
    [MemberData(nameof(rows))]
    public void the_ticked_grades_are_previewed_and_removed_in_place_unlocked_items_only(string pop, string[] bag, int[] clicks,
        string preview, string[] after, int gold, int[] stones)
    {
        using var game = Home();
        // The count belongs to the potion kind and not to the slot, so the check for 4 at the end
        // shows that no bulk action touched it.
        game_manager.set_potion_total(3, 4);
        Bag(game, bag);
        int gold_before = game_manager.gold_total;
        int box = Array.IndexOf(pops, pop);

        OpenPop(game, pop);
        Assert.True(Shown(game, pop));
        Assert.Equal("inven_pop", game_manager.game_state);
        // A new game opens every pop-up with nothing ticked and nothing previewed.
        for (int k = 1; k <= 6; k++) Assert.False(Shown(game, boxes[box] + "_select_" + k));
        if (pop == "item_sell_pop") Assert.Equal("0", Text(game, "sell_pop_gold_text"));
        if (pop == "item_broken_pop")
            for (int g = 1; g <= 5; g++) Assert.Equal("0", Text(game, "broken_stone_" + g + "_text"));

        foreach (int k in clicks) Click(game, boxes[box] + "_" + k);
        if (pop == "item_sell_pop") Assert.Equal(preview, Text(game, "sell_pop_gold_text"));
        if (pop == "item_broken_pop")
            Assert.Equal(preview, string.Join(",", Enumerable.Range(1, 5).Select(g => Text(game, "broken_stone_" + g + "_text"))));

        Click(game, pop + "_ok_btn");

        // Removed items leave an empty string in their slot and nothing moves up, so slots are
        // compared by position, both in memory and in the settings that the confirmation has to
        // write.
        for (int n = 1; n <= after.Length; n++)
        {
            Assert.Equal(after[n - 1], game_manager.inven_string(n));
            Assert.Equal(after[n - 1], game.Settings.GetString("INVEN_" + n + "_STRING"));
        }
        Assert.Equal(gold_before + gold, game_manager.gold_total);
        if (pop == "item_sell_pop") Assert.Equal(game_manager.gold_total, game.Settings.GetInt("GOLD_TOTAL"));
        for (int g = 1; g <= 5; g++) Assert.Equal(stones[g - 1], game_manager.stone_total(g));
        Assert.Equal(4, game_manager.potion_total(3));
        Assert.False(Shown(game, pop));
        Assert.Equal("inven", game_manager.game_state);
        int left = after.Count(c => c.Length != 0);
        // The static counter of filled slots has to follow the removal; in the first sale row five
        // items become three.
        Assert.Equal(left, inven_script.inven_get_number);
        // The items that stay keep their slots' places.
        for (int n = 1; n <= after.Length; n++)
            if (after[n - 1].Length != 0) Assert.Equal(192, Y(game, "inven_item_" + n));
    }

    /// <summary>
    /// Clicks one box in each pop-up, plus one box twice, then checks the keys before and the tick
    /// marks after a restart. Cancelling closes a pop-up without undoing its ticks, because each
    /// click is stored at once.
    /// </summary>
    [Fact]
    public void the_ticks_survive_closing_and_a_restart_each_box_writing_only_its_own_key()
    {
        using var game = Home();
        OpenPop(game, "item_sell_pop");
        Click(game, "item_sell_icon_3");
        Click(game, "item_sell_pop_cancel_btn");
        OpenPop(game, "item_sell_pop");
        Assert.True(Shown(game, "item_sell_icon_select_3"));
        Click(game, "item_sell_pop_cancel_btn");
        game.Manager.canvas_all_close();
        OpenPop(game, "item_broken_pop");
        Click(game, "item_broken_icon_4");
        Click(game, "item_broken_icon_2");
        Click(game, "item_broken_icon_2");
        Click(game, "item_broken_pop_cancel_btn");
        game.Manager.canvas_all_close();
        OpenPop(game, "item_remove_all_pop");
        Click(game, "item_remove_icon_6");
        Click(game, "item_remove_all_pop_cancel_btn");

        var ticked = new[] { "item_sell_icon_3_bool", "item_broken_icon_4_bool", "item_remove_icon_6_bool" };
        foreach (var kind in new[] { "item_sell_icon_", "item_broken_icon_", "item_remove_icon_" })
            for (int k = 1; k <= 6; k++)
            {
                string key = kind + k + "_bool";
                // A missing key also reads as 0, so HasKey is what separates a box never clicked
                // from grade 2 of the dismantling pop-up, which was ticked and unticked and keeps
                // a stored 0.
                Assert.Equal(ticked.Contains(key) ? 1 : 0, game.Settings.GetInt(key));
                // Only a box that was clicked has a key.
                Assert.Equal(ticked.Contains(key) || key == "item_broken_icon_2_bool", game.Settings.HasKey(key));
            }

        using var again = game.Restart();
        again.RunSeconds(1.5f);
        for (int p = 0; p < 3; p++)
        {
            OpenPop(again, pops[p]);
            int on = new[] { 3, 4, 6 }[p];
            for (int k = 1; k <= 6; k++) Assert.Equal(k == on, Shown(again, boxes[p] + "_select_" + k));
            Inven(again).inven_pop_close();
            // The discard pop-up comes next and needs a battle, so the blacksmith's canvas is
            // closed first. From sale to dismantling, closing the pop-up is enough, since OpenPop
            // opens the canvas again in the other layout.
            if (p == 1) again.Manager.canvas_all_close();
        }
    }

    [Fact]
    public void a_mixed_bag_sold_dismantled_and_discarded_in_bulk_and_one_by_one_reads_back_after_a_restart()
    {
        // The bag and totals are seeded in the settings before the game starts, so they go through
        // the game's own loading, and the restart later reads back what the game wrote itself.
        using var game = Home(s =>
        {
            s.SetString("LANGUAGE_STRING", "ENGLISH");
            s.SetInt("GOLD_TOTAL", 500);
            string[] bag =
            {
                "weapS104106ab", "ringS102110ga", "armoL103103ab", "potiS106106potion30p000pp", "helmS101101", "beltS105110abc",
                "neckS199105abcdk", "weapS103107a", "armoS102101abcd", "ringS101101",
            };
            for (int n = 1; n <= bag.Length; n++) s.SetString("INVEN_" + n + "_STRING", bag[n - 1]);
            s.SetInt("POTION_6_TOTAL", 2);
        });

        // At home: the 3-star items in bulk (+660), then the 1-star helmet alone (+20).
        OpenPop(game, "item_sell_pop");
        Click(game, "item_sell_icon_3");
        Click(game, "item_sell_pop_ok_btn");
        // Slots keep their numbers after the bulk sale empties 1 and 2, so the helmet is still in
        // slot 5. The belt in 6 and the potion in 4 are reached the same way further down.
        TapSlot(game, 5);
        Click(game, "view_pop_sell_btn");
        Click(game, "item_sell_small_pop");
        game.Manager.canvas_all_close();

        // At the blacksmith: the 6-star necklace in bulk (3 of grade 5), then the 4-star belt alone (1 of grade 4).
        OpenPop(game, "item_broken_pop");
        Click(game, "item_broken_icon_6");
        Click(game, "item_broken_pop_ok_btn");
        TapSlot(game, 6);
        Click(game, "view_pop_broken_btn");
        Click(game, "item_broken_small_pop");
        game.Manager.canvas_all_close();

        // In a battle's pause: the 2-star weapon in bulk, then the unlocked potion stack alone.
        OpenPop(game, "item_remove_all_pop");
        Click(game, "item_remove_icon_2");
        Click(game, "item_remove_all_pop_ok_btn");
        TapSlot(game, 4);
        Click(game, "inven_item_remove_btn");
        Click(game, "item_remove_small_pop");

        string[] left = { "", "", "armoL103103ab", "", "", "", "", "", "armoS102101abcd", "ringS101101" };
        int gold = 500 + 660 + 20;
        using var again = game.Restart();
        again.RunSeconds(1.5f);

        // Slots 3, 9 and 10 survive: the locked armour, and two items whose grades 5 and 1 were
        // never ticked. The check runs to slot 30 so that nothing may turn up beyond the seeded
        // ten.
        for (int n = 1; n <= 30; n++) Assert.Equal(n <= left.Length ? left[n - 1] : "", game_manager.inven_string(n));
        Assert.Equal(gold, game_manager.gold_total);
        Assert.Equal(1, game_manager.stone_total(4));
        Assert.Equal(3, game_manager.stone_total(5));
        // Discarding the stack alone also clears its kind's count, from 2 to 0, unlike the bulk
        // discard, which leaves potions alone.
        Assert.Equal(0, game_manager.potion_total(6));
        Assert.Equal(1, again.Settings.GetInt("item_sell_icon_3_bool"));
        Assert.Equal(1, again.Settings.GetInt("item_broken_icon_6_bool"));
        Assert.Equal(1, again.Settings.GetInt("item_remove_icon_2_bool"));
        Open(again);
        Click(again, "inven_sort_btn");
        // Sorting closes the gaps, so slots 9, 3 and 10 become 1, 2 and 3, the grade 5 armour
        // ahead of the grade 3 one.
        Assert.Equal(new[] { "armoS102101abcd", "armoL103103ab", "ringS101101" },
            Enumerable.Range(1, 3).Select(game_manager.inven_string));
    }
}
