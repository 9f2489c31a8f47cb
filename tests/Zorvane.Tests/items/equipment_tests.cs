/*
 * Checks how items move between the bag and the worn slots, by hand and through the auto-equip.
 * Each test fills the bag and the worn items, opens the inventory, taps as a player would, and
 * then compares the worn codes with the slots, since an item must end up in exactly one place. The
 * auto-equip works in timed steps, so its tests advance the game by fractions of a second and look
 * between the steps; AutoGame prepares the shared starting point for them. The last test follows a
 * weapon from the ground through a battle's pause and a restart.
 */
using Zorvane.Tests.drops;
using static Zorvane.Tests.items.InvenGame;

namespace Zorvane.Tests.items;

/// <summary>Equipping through the item pop-up's button, swapping, unequipping and the auto-equip, as a player taps them.</summary>
public class equipment_tests
{
    /// <summary>
    /// Taps the slot first because the equip button belongs to the pop-up that the tap opens. The
    /// slot must hold an item, and the inventory must already be open with nothing in front.
    /// </summary>
    private static void Equip(TestGame game, int slot)
    {
        TapSlot(game, slot);
        Click(game, "view_pop_eqip_btn");
    }

    /// <summary>
    /// Covers the plain move, with no worn helmet to come back: the slot's code becomes empty, its
    /// tile is parked at y -1000, and both changes are already in the settings without a separate
    /// save.
    /// </summary>
    [Fact]
    public void equipping_from_a_slot_with_nothing_of_its_kind_worn_empties_the_slot_and_stores_both()
    {
        using var game = Home();
        Bag(game, "ringS101101", "ringS101102", "ringS101103", "ringS101104", "ringS101105", "helmS110150ab");
        int def = game_manager.player_def;
        Open(game);

        Equip(game, 6);

        Assert.Equal("", game_manager.inven_string(6));
        Assert.Equal(-1000, Y(game, "inven_item_6"));
        Assert.Equal("helmS110150ab", game_manager.player_helm_eqip_string);
        Assert.True(Shown(game, "eqip_helm"));
        // The icon number is the last two digits of the code's first group of three: 110 gives
        // item_helm_10, and in the swap test 103 gives item_ring_03.
        Assert.Equal("item_helm_10", Sprite(game, "eqip_helm_icon"));
        Assert.True(game_manager.player_def > def);
        Assert.Equal("helmS110150ab", game.Settings.GetString("PLAYER_HELM_EQIP_STRING"));
        Assert.Equal("", game.Settings.GetString("INVEN_6_STRING"));
        Assert.Equal("inven", game_manager.game_state);
        Assert.False(game.Get("item_view_pop").ActiveSelf);
        Assert.False(game.Get("eqip_view_pop").ActiveSelf);
        // Her preview wears it.
        Assert.Equal("img/helmet_" + ItemCode.LookSuffix("helmS110150ab"),
            game.Manager.inven_player_SkeletonAnimation.Attachments["helmet"]);
    }

    /// <summary>
    /// Slots 1 to 8 are filled so that slot 9 is the one tapped. The old ring must land there
    /// rather than in the first free slot, and the number of filled slots stays at 9, with one item
    /// out and one in.
    /// </summary>
    [Fact]
    public void a_swap_draws_the_old_item_in_the_very_slot_the_new_one_left()
    {
        using var game = Home();
        Bag(game, "weapS101101", "ringS101101", "ringS101102", "ringS101103", "ringS101104", "ringS101105", "ringS101106",
            "ringS101107", "ringS112130");
        Wear(game, "ringS103120");
        int filled = Filled();
        Open(game);

        Equip(game, 9);

        Assert.Equal("ringS112130", game_manager.player_ring_eqip_string);
        Assert.Equal("ringS103120", game_manager.inven_string(9));
        Assert.Equal("item_ring_03", Sprite(game, "inven_item_9_icon"));
        Assert.Equal("item_up_2", Sprite(game, "inven_item_9_up"));
        Assert.Equal(filled, Filled());
        Assert.Equal("ringS103120", game.Settings.GetString("INVEN_9_STRING"));
    }

    /// <summary>
    /// Potion counts are kept per kind, apart from the slots. With a count of 0 the old potion's
    /// code is dropped and slot 2 becomes empty; with 2 the code moves into slot 2 and the label
    /// shows the count. The total of kind 1 is the same before and after in both cases.
    /// </summary>
    [Theory]
    // the worn potion's count; what slot 2 holds after, and its count label
    [InlineData(0, "", "")]
    [InlineData(2, "potiL101101potion150", "2")]
    public void a_potion_swap_discards_an_empty_worn_potion_or_puts_it_in_the_slot(int worn_count, string slot_after, string label)
    {
        using var game = Home();
        game_manager.set_potion_total(1, worn_count);
        game_manager.set_potion_total(3, 5);
        Wear(game, "potiL101101potion150");
        Bag(game, "ringS101101", "potiL103103potion500pp");
        Assert.Equal(worn_count.ToString(System.Globalization.CultureInfo.InvariantCulture), Text(game, "eqip_potion_text"));
        Open(game);

        Equip(game, 2);

        Assert.Equal("potiL103103potion500pp", game_manager.player_eqip_potion_string);
        Assert.Equal("5", Text(game, "eqip_potion_text"));
        // The count is shown twice, in the equipment panel and on the battle heroine's own label,
        // and a swap has to refresh both.
        Assert.Equal("5", game.Manager.player_obj_player_script.potion_get_text.Text);
        Assert.Equal(slot_after, game_manager.inven_string(2));
        if (label.Length > 0) Assert.Equal(label, Text(game, "inven_item_2_int"));
        else Assert.Equal(-1000, Y(game, "inven_item_2"));
        Assert.Equal(worn_count, game_manager.potion_total(1));
    }

    /// <summary>
    /// With room for 22 items, 22 filled slots refuse the helmet and 21 let it into slot 22. A
    /// refusal must leave everything in place, the helmet worn and its pop-up still in front, or
    /// the item would be lost.
    /// </summary>
    [Theory]
    [InlineData(22, false)]
    [InlineData(21, true)]
    public void unequipping_needs_a_free_slot(int filled, bool goes)
    {
        using var game = Home(s => s.SetInt("INVEN_MAX_INT", 22));
        DropKit.Fill(game, filled);
        Wear(game, "helmS105110");
        Open(game);
        Click(game, "eqip_helm");

        Click(game, "eqip_pop_eqip_remove_btn");

        if (!goes)
        {
            Assert.Equal("helmS105110", game_manager.player_helm_eqip_string);
            Assert.Equal(filled, Filled());
            Assert.True(Shown(game, "inven_full_info_obj"));
            Assert.Equal("You have no space in the bag!", Text(game, "inven_full_info_text"));
            Assert.Equal("eqip_view", game_manager.game_state);
            return;
        }
        Assert.Equal("", game_manager.player_helm_eqip_string);
        Assert.False(game.Get("eqip_helm").ActiveSelf);
        Assert.Equal("helmS105110", game_manager.inven_string(22));
        // The hit effect is moved onto the slot that received the item, so its position shows
        // which slot was chosen.
        Assert.Equal(game.Get("inven_item_22").Transform.LocalPosition, game.Get("inven_hit_effect_obj").Transform.LocalPosition);
        Assert.Equal("inven", game_manager.game_state);
        Assert.Equal("helmS105110", game.Settings.GetString("INVEN_22_STRING"));
    }

    /// <summary>
    /// The bag starts empty, so a returned stack lands in slot 1. At count 0 only the code
    /// disappears, and in both cases the total is left untouched.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void unequipping_the_potion_discards_it_at_count_0_and_else_returns_its_stack(int count)
    {
        using var game = Home();
        game_manager.set_potion_total(1, count);
        Wear(game, "potiL101101potion150");
        Open(game);
        Click(game, "eqip_potion");

        Click(game, "eqip_pop_eqip_remove_btn");

        Assert.Equal("", game_manager.player_eqip_potion_string);
        Assert.False(game.Get("eqip_potion").ActiveSelf);
        Assert.Equal(count, game_manager.potion_total(1));
        Assert.Equal(count == 0 ? "" : "potiL101101potion150", game_manager.inven_string(1));
    }

    /// <summary>
    /// Returns an open inventory, in a battle's pause or at home, in which only armour and ring can
    /// be improved: the worn weapon, helmet, belt and necklace outclass those in the bag. All seven
    /// slots in use are filled, so any item lost or doubled shows up in Filled. The caller has to
    /// dispose the game.
    /// </summary>
    private static TestGame AutoGame(bool in_battle)
    {
        var game = Home();
        if (in_battle)
        {
            game.Manager.battle_btn_click();
            game.RunSeconds(2.5f);
            game_manager.battle_time_int = 200;
        }
        // A weaker armour and ring are worn; slot 3 holds a stronger armour, slot 7 a stronger ring, slot 5 a weaker one.
        Bag(game, "weapS101101", "helmS101101", "armoS110150", "beltS101101", "ringS101102", "neckS101101", "ringS110150");
        Wear(game, "armoS101101", "ringS101101", "weapS112150", "helmS112150", "beltS112150", "neckS112150");
        if (in_battle) Click(game, "top_inven_btn");
        else Open(game);
        return game;
    }

    /// <summary>
    /// After the click the checks fall at 0.06, 0.13 and 0.23 seconds, on either side of the steps
    /// at 0.1 and 0.2. The battle case must keep the same times although the pause slows scaled
    /// time to 0.0001, so the waits cannot depend on it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void auto_equip_puts_on_the_armour_a_tenth_of_a_second_after_the_press_and_the_ring_a_tenth_later(bool in_battle)
    {
        using var game = AutoGame(in_battle);
        var inven = Inven(game);

        Click(game, "inven_item_auto_eqip_btn");
        game.RunSeconds(0.06f);
        Assert.Equal("armoS101101", game_manager.player_armo_eqip_string);
        game.RunSeconds(0.07f);
        Assert.Equal("armoS110150", game_manager.player_armo_eqip_string);
        Assert.Equal("armoS101101", game_manager.inven_string(3));
        Assert.Equal("ringS101101", game_manager.player_ring_eqip_string);
        // A press while it runs changes nothing.
        inven.item_auto_eqip_click();
        game.RunSeconds(0.1f);
        Assert.Equal("ringS110150", game_manager.player_ring_eqip_string);
        Assert.Equal("ringS101101", game_manager.inven_string(7));
        Assert.Equal("weapS112150", game_manager.player_weap_eqip_string);
        game.RunSeconds(0.5f);
        Assert.False(inven.item_auto_eqip_ing_bool);
        // Two swaps each put the old item into the slot the new one left, so seven slots are still
        // filled.
        Assert.Equal(7, Filled());
        Assert.Equal(in_battle ? 0.0001f : 1f, Time.TimeScale);
        // The time scale is static and the battle case ends with the bag still open and the battle
        // paused, so the test restores normal speed itself.
        Time.TimeScale = 1;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void closing_the_bag_while_the_auto_equip_runs_ends_it_and_leaves_the_screen_behind_in_front(bool in_battle)
    {
        using var game = AutoGame(in_battle);
        var inven = Inven(game);

        Click(game, "inven_item_auto_eqip_btn");
        // At 0.13 seconds the armour is already on and the ring's turn, due at 0.2, is still
        // ahead, so the bag closes right between the two steps.
        game.RunSeconds(0.13f);
        Assert.Equal("armoS110150", game_manager.player_armo_eqip_string);
        Click(game, "canvas_inven_close_btn");
        // Runs far past the ring's turn, so a step that outlived the closing would show in the
        // checks below.
        game.RunSeconds(1);

        Assert.Equal(in_battle ? game_manager.state_battle : game_manager.state_main, game_manager.game_state);
        Assert.False(Shown(game, "canvas_inven"));
        Assert.False(inven.item_auto_eqip_ing_bool);
        // What went on stays on; the ring still waiting is left where it was, nothing lost or doubled.
        Assert.Equal("armoS110150", game_manager.player_armo_eqip_string);
        Assert.Equal("ringS101101", game_manager.player_ring_eqip_string);
        Assert.Equal("ringS110150", game_manager.inven_string(7));
        Assert.Equal(7, Filled());
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// The candidates are chosen at the press but put on later, so each has to be checked again
    /// when its turn comes. Without that, the worn ring would be exchanged for an empty slot.
    /// </summary>
    [Fact]
    public void a_candidate_sold_while_the_auto_equip_waits_is_skipped_and_no_slot_is_emptied()
    {
        using var game = AutoGame(in_battle: false);
        var inven = Inven(game);

        Click(game, "inven_item_auto_eqip_btn");
        game.RunSeconds(0.05f);
        // The stronger ring leaves the bag (sold) and another item takes its slot before its turn comes.
        inven.inven_item_hide(7);
        game.RunSeconds(0.5f);

        Assert.Equal("armoS110150", game_manager.player_armo_eqip_string);
        Assert.Equal("ringS101101", game_manager.player_ring_eqip_string);
        // Seven items less the hidden ring leave six, as the armour's swap does not change the
        // number. The other ring in slot 5 is not taken as a replacement.
        Assert.Equal(6, Filled());
        Assert.Equal("ringS101102", game_manager.inven_string(5));
        Assert.Equal("", game_manager.inven_string(7));
    }

    [Fact]
    public void auto_equip_with_nothing_stronger_changes_nothing()
    {
        using var game = Home();
        Bag(game, "ringS101101", "weapS101101");
        Wear(game, "ringS105101", "weapS105101");
        Open(game);

        Click(game, "inven_item_auto_eqip_btn");
        game.RunSeconds(0.5f);

        Assert.Equal(new[] { "ringS101101", "weapS101101" }, new[] { game_manager.inven_string(1), game_manager.inven_string(2) });
        Assert.Equal("ringS105101", game_manager.player_ring_eqip_string);
    }

    /// <summary>
    /// Takes the whole path in one battle: a weapon laid on the ground, picked up, put on by the
    /// auto-equip in the pause, and then used in the battle and after a restart.
    /// </summary>
    [Fact]
    public void in_a001_a_stronger_weapon_picked_up_goes_on_in_the_pause_and_the_battle_goes_on_with_it_after_a_restart_too()
    {
        // A using variable cannot be reassigned, and the restart below replaces the game, so the
        // finally block disposes whichever game is current.
        var game = DropKit.MapBattle("a001");
        try
        {
            Assert.Equal("a001", game_manager.game_map_select_string);
            string worn = game_manager.player_weap_eqip_string;
            int atk = game_manager.player_atk;
            DropKit.Lay(game, 1, "weapN103120ab");
            DropKit.Drops(game).item_get("item_1");
            // The pickup decides the slot, so it is looked up; First throws if the weapon never
            // reached the bag.
            int slot = Enumerable.Range(1, 30).First(n => game_manager.inven_string(n) == "weapN103120ab");

            Click(game, "top_inven_btn");
            Assert.Equal(0.0001f, Time.TimeScale);
            Click(game, "inven_item_auto_eqip_btn");
            game.RunSeconds(0.3f);
            Assert.Equal("weapN103120ab", game_manager.player_weap_eqip_string);
            Assert.Equal(worn, game_manager.inven_string(slot));
            Click(game, "canvas_inven_close_btn");

            Assert.Equal("battle", game_manager.game_state);
            Assert.Equal(1f, Time.TimeScale);
            Assert.True(game_manager.player_atk > atk);
            // Remembers the lower attack value before the restart sets the static field anew, so
            // that the recomputed value can be compared with it.
            int range_low = inven_script.player_atk_low;
            Assert.True(player_script.player_control_bool);
            game.RunSeconds(1);
            Assert.Equal("battle", game_manager.game_state);

            game = game.Restart(frames: 1);
            game.RunSeconds(1.5f);
            Assert.Equal("weapN103120ab", game_manager.player_weap_eqip_string);
            Assert.Equal(range_low, inven_script.player_atk_low);
        }
        finally
        {
            game.Dispose();
        }
    }
}
