/*
 * Checks what item_insert does with equipment and potions when the bag has room or is full, and
 * how the bag is counted, emptied and compared. Slot strings and potion counts are static members
 * of game_manager; the tests set them directly, which neither draws nor stores anything, and then
 * call the inventory's methods to see slots, pictures, labels and settings follow. Potions differ
 * from other items in that a separate total per kind holds their number, while the slot holds just
 * one code.
 */
using Zorvane.Platform;
using static Zorvane.Tests.drops.DropKit;

namespace Zorvane.Tests.drops;

public class inven_insert_tests
{
    /// <summary>
    /// Inserting the first code raises potion_1_total and the second potion_2_total.
    /// </summary>
    private const string potion_1 = "potiL101101potion150";
    private const string potion_2 = "potiL102102potion300p";

    /// <summary>
    /// Takes a copy of all 30 slots, beyond the default capacity of 20, so a comparison also
    /// catches an item written past the capacity.
    /// </summary>
    private static string[] Slots() => Enumerable.Range(1, 30).Select(game_manager.inven_string).ToArray();

    [Fact]
    public void an_item_takes_the_first_empty_slot_is_drawn_there_flashed_and_stored()
    {
        using var game = Home();
        var inven = Inven(game);
        game_manager.set_inven_string(1, "weapN101101");
        game_manager.set_inven_string(2, "armoN101101");
        // Leaving slot 3 empty between filled ones shows that the item goes into the first gap and
        // not behind the last item.
        game_manager.set_inven_string(4, "helmN101101");

        inven.item_insert("ringN105110ab");

        Assert.Equal("ringN105110ab", game_manager.inven_3_string);
        Assert.Equal("ringN105110ab", game.Settings.GetString("INVEN_3_STRING"));
        // Slot 4 was set in memory only, so finding it in the settings shows that an insert stores
        // the other slots too, not just the one it filled.
        Assert.Equal("helmN101101", game.Settings.GetString("INVEN_4_STRING"));
        Assert.Equal(inven.item_pos[2], inven.item_obj[2].Transform.LocalPosition);
        Assert.Equal("item_ring_05", inven.item_icon_Image[2].Sprite?.Name);
        Assert.Equal("item_frame_3", inven.item_frame[2].Sprite?.Name);
        Assert.True(inven.item_new_obj[2].ActiveSelf);
        Assert.Equal("", inven.item_int_text[2].Text);
        Assert.Same(inven.item_obj[2], inven.target_hit_pos_obj);
        Assert.Equal(inven.item_pos[2], inven.hit_effect_obj.Transform.LocalPosition);
        game.RunSeconds(0.3f);
        // The flash starts on the new item and is moved away to y -600 within 0.3 s.
        Assert.Equal(-600, inven.hit_effect_obj.Transform.LocalPosition.Y);
        Assert.Equal(4, inven_script.inven_get_number);
        Assert.Equal("4/20", inven.inven_get_number_text.Text);
    }

    [Fact]
    public void a_full_bag_leaves_the_slots_unchanged_shows_the_bubble_and_still_stores()
    {
        using var game = Home();
        Fill(game, 20);
        var before = Slots();

        Inven(game).item_insert("weapN110110");

        Assert.Equal(before, Slots());
        Assert.Equal(1, BubbleCount());
        // Fill stores nothing, so these settings can only come from the refused insert.
        for (int n = 1; n <= 30; n++) Assert.Equal(before[n - 1], game.Settings.GetString("INVEN_" + n + "_STRING"));
        Assert.Equal("20/20", Inven(game).inven_get_number_text.Text);
    }

    [Fact]
    public void a_potion_of_the_equipped_kind_only_raises_its_count_even_with_a_full_bag()
    {
        using var game = Home();
        Fill(game, 20);
        // The equipped potion needs no bag slot, which is why the full bag neither blocks the
        // insert nor brings up the bubble.
        game_manager.player_eqip_potion_string = potion_1;
        game_manager.potion_1_total = 3;
        var before = Slots();

        Inven(game).item_insert(potion_1);

        Assert.Equal(4, game_manager.potion_1_total);
        Assert.Equal(before, Slots());
        Assert.Equal(0, BubbleCount());
    }

    [Fact]
    public void a_potion_stacks_into_its_kinds_slot_which_keeps_its_s_flag()
    {
        using var game = Home();
        var inven = Inven(game);
        game_manager.set_inven_string(2, potion_2);
        game_manager.set_inven_string(4, "potiS101101potion150");
        game_manager.potion_1_total = 5;
        game_manager.potion_2_total = 1;

        // Slot 4 holds the same kind with S in place of L, and the insert must find it there: the
        // total goes from 5 to 6, the code stays as it was, and the empty slots 1 and 3 are left
        // alone.
        inven.item_insert(potion_1);

        Assert.Equal(6, game_manager.potion_1_total);
        Assert.Equal(1, game_manager.potion_2_total);
        Assert.Equal("potiS101101potion150", game_manager.inven_4_string);
        Assert.Equal("6", inven.item_int_text[3].Text);
        Assert.Equal("item_potion_1", inven.item_icon_Image[3].Sprite?.Name);
        Assert.Equal(potion_2, game_manager.inven_2_string);
        Assert.Equal("", game_manager.inven_1_string);
        Assert.Equal("", game_manager.inven_3_string);
    }

    [Fact]
    public void an_unheld_potion_with_a_full_bag_raises_its_count_only_and_shows_whole_once_it_fits()
    {
        using var game = Home();
        var inven = Inven(game);
        Fill(game, 20);
        var before = Slots();

        inven.item_insert(potion_2);

        // The potion is counted although no slot could take it, so the total runs ahead of what
        // the bag shows.
        Assert.Equal(1, game_manager.potion_2_total);
        Assert.Equal(before, Slots());
        Assert.Equal(1, BubbleCount());

        // Freeing slot 7 makes room; the second insert raises the total from 1 to 2, and the label
        // shows both potions, including the one that had no slot.
        inven.inven_item_hide(7);
        inven.item_insert(potion_2);
        Assert.Equal(potion_2, game_manager.inven_7_string);
        Assert.Equal("2", inven.item_int_text[6].Text);
    }

    [Fact]
    public void in_the_equipped_view_a_returned_potion_is_not_counted_again()
    {
        using var game = Home();
        game_manager.potion_3_total = 4;
        // In this state the insert still fills a slot but leaves the total at 4, because a potion
        // coming back from the equipped place is already part of it.
        game_manager.game_state = "eqip_view";

        Inven(game).item_insert("potiL103103potion500pp");

        Assert.Equal(4, game_manager.potion_3_total);
        Assert.Equal("potiL103103potion500pp", game_manager.inven_1_string);
    }

    [Fact]
    public void the_count_label_reads_occupied_over_capacity()
    {
        using var game = Home();
        var inven = Inven(game);
        inven.inven_number_chk();
        Assert.Equal("0/20", inven.inven_get_number_text.Text);
        Assert.Equal("0/20", inven.inven_max_text.Text);

        Fill(game, 12);
        // Fill has already recounted, so a second count must start again from zero: the result
        // stays 12 and does not become 24.
        inven.inven_number_chk();
        Assert.Equal("12/20", inven.inven_get_number_text.Text);
        Assert.Equal(12, inven_script.inven_get_number);
    }

    [Fact]
    public void emptying_slot_seven_moves_its_object_away_and_slot_zero_changes_nothing()
    {
        using var game = Home();
        var inven = Inven(game);
        inven.item_insert("weapN101101");
        Fill(game, 7);
        inven.inven_all_set();

        // Slot 0 names no slot, so the call must leave all seven items in place.
        inven.inven_item_hide(0);
        Assert.Equal(7, Slots().Count(s => s.Length != 0));
        inven.inven_item_hide(7);
        Assert.Equal("", game_manager.inven_7_string);
        // The object is moved down to y -1000 and keeps its x.
        Assert.Equal(-1000, inven.item_obj[6].Transform.LocalPosition.Y);
        Assert.Equal(inven.item_pos[6].X, inven.item_obj[6].Transform.LocalPosition.X);
    }

    [Fact]
    public void arrows_compare_with_the_equipped_power_and_the_lower_slot_wins_a_tie()
    {
        using var game = Home();
        var inven = Inven(game);
        game_manager.set_inven_string(3, "weapN110110");
        // The same code in slots 3 and 5 gives equal power, so the result depends on the tie rule
        // alone.
        game_manager.set_inven_string(5, "weapN110110");
        game_manager.set_inven_string(6, "neckN199150");
        inven.inven_all_set();

        Assert.Equal("item_up_1", inven.item_up_Image[2].Sprite?.Name);
        // The best slot is given as a slot number from 1, so 3 here is the item at index 2 above.
        Assert.Equal(3, inven.weap_high_power_slot_num);
        Assert.Equal("item_neck_99", inven.item_icon_Image[5].Sprite?.Name);
        Assert.Equal(6, inven.neck_high_power_slot_num);
    }
}
