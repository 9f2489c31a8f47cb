/*
 * Checks the pop-ups opened from the inventory by driving a running test game. A test starts one
 * with Home, puts codes in the bag or on the player with Bag and Wear, opens the inventory, taps,
 * and then reads labels, sprites, positions and active flags by object name. Much of the state is
 * static, such as game_manager.game_state and the layout flags of inven_script, so it has to be
 * set before the tap that depends on it. An equipment code is four letters of kind, a flag letter,
 * three tier digits, three level digits offset by 100, then option letters.
 */
using Zorvane.Tests.core;
using static Zorvane.Tests.items.InvenGame;

namespace Zorvane.Tests.items;

/// <summary>The item and equipped-item pop-ups: their numbers, the power gap, the option marks, the set line and the flow.</summary>
public class item_pop_tests
{
    // code in slot 1, potions of its kind, item price, equipped price (null: not worn), dismantle count, stone picture,
    // power text, stars
    public static TheoryData<string, int, string, string?, string?, string?, string, string> values => new()
    {
        { "armoS108115abc", 0, "920", "Sell Cost : 920", "1", "stone_icon_4", "", "item_star_4" },
        { "neckS199105abcdk", 0, "1320", "Sell Cost : 6240", "3", "stone_icon_5", "", "item_star_6" },
        { "weapS105112ac", 0, "510", "Sell Cost : 510", "1", "stone_icon_3", "", "item_star_3" },
        { "potiL105105potion20p00pp", 7, "3500", null, null, null, "30%", "item_star_5" },
        { "potiL103103potion500pp", 12, "3600", null, null, null, "500", "item_star_3" },
    };

    /// <summary>
    /// Equipment rows are checked in the bag and again when worn, while potion rows stop after the
    /// first half. A potion's price covers the whole stack: 3500 for 7 is 500 each, and 3600 for 12
    /// is 300 each.
    /// </summary>
    [Theory]
    [MemberData(nameof(values))]
    public void the_pop_ups_show_the_price_the_dismantle_yield_and_the_stars(string code, int potions, string price, string? worn_price,
        string? stones, string? stone, string power, string stars)
    {
        using var game = Home();
        int kind = inven_script.potion_kind(code);
        // The kind is 0 for equipment, so only potion rows set a stack size, and they do it before
        // the pop-up works out its price.
        if (kind != 0) game_manager.set_potion_total(kind, potions);
        Bag(game, code);
        Open(game);

        TapSlot(game, 1);

        Assert.Equal(price, Text(game, "inven_view_sell"));
        Assert.Equal("+" + price, Text(game, "item_sell_small_pop_gold_text"));
        Assert.Equal(stars, Sprite(game, "inven_view_stars"));
        // Null here marks a row without a dismantle yield, which is the case for potions.
        if (stones is not null)
        {
            Assert.Equal(stones, Text(game, "item_breken_small_pop_text"));
            Assert.Equal(stone, Sprite(game, "item_broken_small_pop_Image"));
        }
        if (kind != 0)
        {
            Assert.Equal(power, Text(game, "inven_view_power"));
            Assert.Equal(PotionViewTable.NameColour(kind), game.Get("inven_view_name").Get<Label>().Color);
            Assert.Equal("", Text(game, "inven_view_lv"));
            // With the dismantle button hidden, the sell button of a potion stands in the middle,
            // at x 0.
            Assert.Equal(0, X(game, "view_pop_sell_btn"));
            Assert.False(game.Get("broken_btn").ActiveSelf);
            // Potion rows carry a null worn price, so the equipped half below has nothing to
            // compare for them.
            return;
        }
        // The level digits start at 100, so 115 in the code must read as level 15.
        Assert.Equal((ItemCode.LevelCode(code) - 100).ToString(System.Globalization.CultureInfo.InvariantCulture),
            Text(game, "inven_view_lv"));

        // Worn, the same item shows the equipped pop-up's price (a legendary tier counts as its code there).
        Inven(game).item_view_pop_close();
        // Slot 1 is emptied first, so the item is only worn and no longer in the bag as well.
        game_manager.set_inven_string(1, "");
        Wear(game, code);
        // The first four letters name the object to click: armoS108115abc opens eqip_armo.
        Click(game, "eqip_" + code.Substring(0, 4));
        Assert.Equal(worn_price, Text(game, "eqip_view_sell"));
        Assert.Equal(stars, Sprite(game, "eqip_view_stars"));
    }

    /// <summary>
    /// The gap is the tapped ring's power minus the worn one's. All the rings share tier 110, and
    /// here one level is worth one point: level 99 against 79 gives +20 in green, against 99 gives
    /// "=" in grey, and against 114 gives -15 in red.
    /// </summary>
    [Theory]
    // equipped ring, shown power text, range
    [InlineData("ringS110179", "120<size='27'><color='#00EA3E'> ( +20 )</color></size>")]
    [InlineData("ringS110199", "120<size='27'><color='#777777'> ( = )</color></size>")]
    [InlineData("ringS110214", "120<size='27'><color='#FF0000'> ( -15 )</color></size>")]
    public void an_item_s_power_is_shown_against_what_she_wears_with_its_hit_range(string worn, string shown)
    {
        using var game = Home();
        Bag(game, "ringS110199");
        Wear(game, worn);
        Open(game);

        TapSlot(game, 1);

        Assert.Equal(shown, Text(game, "inven_view_power"));
        // The range runs a quarter to either side of the power: 120 × 0.75 is 90 and 120 × 1.25 is
        // 150.
        Assert.Equal("(90~150)", Text(game, "inven_view_atk_rate"));
        // The worn ring opens beside it, with its own range.
        Assert.Equal("eqip_view", game_manager.game_state);
        Assert.True(Shown(game, "eqip_view_pop"));
        // ring_power holds the power of the worn ring, not the tapped one, so this fails if the
        // second pop-up repeats the range of the first.
        Assert.Equal(inven_script.attack_range_text(item_script.ring_power), Text(game, "eqip_view_atk_rate"));
    }

    /// <summary>
    /// An upper-case option letter is one changed at the blacksmith. Codes with two options use the
    /// marks _1_1 and _1_2, while the longer ones here use _1 to _5 by position, so aBcD marks _2
    /// and _4.
    /// </summary>
    [Theory]
    [InlineData("ringN108125gC", new[] { "_1_2" })]
    [InlineData("armoS108115aBcD", new[] { "_2", "_4" })]
    [InlineData("weapS108115ABCDE", new[] { "_1", "_2", "_3", "_4", "_5" })]
    [InlineData("beltS108115Ab", new[] { "_1_1" })]
    [InlineData("neckS108115abcde", new string[0])]
    public void options_changed_at_the_blacksmith_are_marked(string code, string[] marks)
    {
        using var game = Home();
        Bag(game, code);
        Open(game);

        TapSlot(game, 1);

        // The comparison below is by sequence, so this order has to match the order of the marks
        // in the rows. Listing both layouts also catches a mark that shows in the wrong one.
        string[] all = { "_1_1", "_1_2", "_1", "_2", "_3", "_4", "_5" };
        Assert.Equal(marks, all.Where(m => Shown(game, "inven_option_change_icon" + m)));
    }

    /// <summary>
    /// The count includes the tapped piece and the worn pieces with the same tier digits: armour
    /// 105 with helm 105 and belt 106 gives 2/3, and with helm 107 it drops to 1/3. A full set
    /// shows one of two bonus lines in place of a count.
    /// </summary>
    [Theory]
    // helm, armour, belt worn; the kind tapped; the line
    [InlineData("helmS105101", "armoS105101", "beltS106101", "armo", "(2/3)")]
    [InlineData("helmS107101", "armoS105101", "beltS106101", "armo", "(1/3)")]
    [InlineData("helmS105101a", "armoS105101", "beltS105101", "belt", "plus_1")]
    [InlineData("helmS105101", "armoS105101", "beltS105101", "helm", "plus_2")]
    [InlineData("helmS105101", "", "beltS105101", "helm", "(2/3)")]
    public void the_equipped_pop_up_of_a_set_piece_counts_the_set(string helm, string armo, string belt, string tapped, string line)
    {
        using var game = Home();
        // An empty code in a row means that nothing is worn in that place, so it is left out of
        // the call to Wear.
        Wear(game, new[] { helm, armo, belt }.Where(c => c.Length > 0).ToArray());
        Open(game);

        Click(game, "eqip_" + tapped);

        string expected = line switch
        {
            "plus_1" => text_script.set_item_plus_string_1,
            "plus_2" => text_script.set_item_plus_string_2,
            _ => text_script.set_item_string + " " + line,
        };
        Assert.True(Shown(game, "set_item_text_obj"));
        Assert.Equal(expected, Text(game, "set_item_text"));
        // Pins the wording itself, because the expected text above is built from the same
        // text_script strings that the game shows.
        Assert.Equal("Set item bonus (2/3)", text_script.set_item_string + " (2/3)");
    }

    // layout, what is tapped in turn (a slot number, "eqip_x", "back", "close_eqip", "close_item"), then state and
    // which pop-ups show
    public static TheoryData<string, string, string, bool, bool> flows => new()
    {
        { "normal", "2", "inven_view", true, false },
        { "normal", "1", "eqip_view", true, true },
        { "normal", "3", "inven_view", true, false },
        { "normal", "1 back", "inven_view", true, false },
        { "normal", "1 back back", "inven", false, false },
        { "normal", "1 close_item", "inven", false, false },
        { "normal", "eqip_weap", "eqip_view", false, true },
        { "normal", "2 eqip_weap", "eqip_view", true, true },
        { "normal", "eqip_weap close_eqip", "inven", false, false },
        { "normal", "eqip_potion", "eqip_view", false, true },
        { "blacksmith", "1", "inven_view", true, false },
        { "blacksmith", "3", "inven_view", true, false },
        { "blacksmith", "eqip_weap back", "inven", false, false },
        { "blacksmith", "1 back", "inven", false, false },
        { "storage", "1", "eqip_view", true, false },
        { "storage", "1 back", "inven_view", true, false },
        { "storage", "1 back back", "inven", false, false },
    };

    /// <summary>
    /// The taps of a row run in order and only the end state is checked. In the normal layout "1"
    /// opens both pop-ups and each back press closes one, the equipped one first, whereas
    /// close_item shuts both at once.
    /// </summary>
    [Theory]
    [MemberData(nameof(flows))]
    public void the_pop_ups_move_the_flow_state_as_they_open_and_close(string layout, string taps, string state, bool item_pop,
        bool eqip_pop)
    {
        using var game = Home();
        // Kinds 1 and 3 are the worn potion and the one in slot 3; both get a stock, since a stack
        // of none is not drawn in the bag.
        game_manager.set_potion_total(1, 2);
        game_manager.set_potion_total(3, 2);
        // Slot 1 holds a weapon while she wears one, slot 2 a ring while she wears none, slot 3 a potion while one is worn.
        Bag(game, "weapS105101", "ringS105101", "potiL103103potion500pp");
        Wear(game, "weapS101101", "potiL101101potion150");
        // At most one flag is true, and the normal layout is the one with both false.
        inven_script.blacksmith_open_bool = layout == "blacksmith";
        inven_script.storage_open_bool = layout == "storage";
        game.Manager.canvas_inven_open();
        game_manager.game_state = "inven";

        foreach (var tap in taps.Split(' '))
        {
            switch (tap)
            {
                case "back":
                    // Letting 0.3 s pass keeps the two presses of "1 back back" from falling in
                    // the same frame.
                    game.RunSeconds(0.3f);
                    FlowGame.PressBack(game);
                    break;
                case "close_item": Click(game, "item_view_pop_close_btn"); break;
                case "close_eqip": Click(game, "eqip_view_pop_close_btn"); break;
                default:
                    // Names starting with eqip_ are clicked as objects. Anything else must be a
                    // slot number, so a misspelt step fails in int.Parse instead of being skipped.
                    if (tap.StartsWith("eqip_", StringComparison.Ordinal)) Click(game, tap);
                    else TapSlot(game, int.Parse(tap, System.Globalization.CultureInfo.InvariantCulture));
                    break;
            }
        }

        Assert.Equal(state, game_manager.game_state);
        Assert.Equal(item_pop, game.Get("item_view_pop").ActiveSelf);
        // State and visibility are separate checks: in storage, tapping slot 1 moves the state to
        // eqip_view although the equipped pop-up stays inactive, and leaving still takes two back
        // presses.
        Assert.Equal(eqip_pop, game.Get("eqip_view_pop").ActiveSelf);
    }

    /// <summary>
    /// Each row differs from the first in one condition. Slowed time swaps sell and dismantle for
    /// discard, the ranking dungeon takes away equip, the blacksmith puts upgrade in place of
    /// equip, and storage offers none of the five.
    /// </summary>
    [Theory]
    // layout, time scale, ranking dungeon; the item pop-up's equip, upgrade, sell, dismantle, discard buttons
    [InlineData("normal", false, false, true, false, true, true, false)]
    [InlineData("normal", true, false, true, false, false, false, true)]
    [InlineData("normal", false, true, false, false, true, true, false)]
    [InlineData("blacksmith", false, false, false, true, true, true, false)]
    [InlineData("storage", false, false, false, false, false, false, false)]
    public void the_item_pop_up_offers_the_buttons_of_its_situation(string layout, bool paused, bool rank, bool equip, bool upgrade,
        bool sell, bool dismantle, bool discard)
    {
        using var game = Home();
        Bag(game, "ringS105101");
        inven_script.blacksmith_open_bool = layout == "blacksmith";
        inven_script.storage_open_bool = layout == "storage";
        if (rank) game_manager.stage_select_string = "dungeon_rank";
        game.Manager.canvas_inven_open();
        // Set after the canvas has opened and before the click, because the buttons are chosen
        // when the item is clicked.
        if (paused) Time.TimeScale = 0.0001f;

        Inven(game).item_click(1);

        Assert.Equal(equip, Shown(game, "view_pop_eqip_btn"));
        Assert.Equal(upgrade, Shown(game, "view_pop_upgrade_btn"));
        Assert.Equal(sell, Shown(game, "view_pop_sell_btn"));
        Assert.Equal(dismantle, Shown(game, "view_pop_broken_btn"));
        Assert.Equal(discard, Shown(game, "inven_item_remove_btn"));
        Assert.Equal(layout == "blacksmith", Shown(game, "blacksmith_pop_on_black_bg"));
        // The blacksmith shows a single pop-up, which is centred; elsewhere x 320 leaves room for
        // the equipped one at -320.
        Assert.Equal(layout == "blacksmith" ? 0 : 320, X(game, "item_view_pop"));
        // The time scale is static and would carry over into later tests, so it goes back to
        // normal speed.
        Time.TimeScale = 1;
    }

    /// <summary>
    /// Goes through three visits in one game, closing all canvases between them so that each
    /// opening lays out the buttons afresh.
    /// </summary>
    [Fact]
    public void the_equipped_pop_up_offers_unequip_outside_the_blacksmith_and_the_ranking_dungeon()
    {
        using var game = Home();
        Wear(game, "weapS105101");
        game.Manager.canvas_inven_open();
        Click(game, "eqip_weap");
        Assert.True(Shown(game, "eqip_pop_eqip_remove_btn"));
        Assert.False(Shown(game, "eqip_pop_upgrade_btn"));
        Assert.Equal(-320, X(game, "eqip_view_pop"));
        // The preview figure drops to sorting order 0 while the pop-up is open, and closing must
        // bring it back to 11.
        Assert.Equal(0, game.Manager.inven_player_SkeletonAnimation.SortingOrder);
        Click(game, "eqip_view_pop_close_btn");
        Assert.Equal(11, game.Manager.inven_player_SkeletonAnimation.SortingOrder);
        game.Manager.canvas_all_close();

        game_manager.stage_select_string = "dungeon_rank";
        game.Manager.canvas_inven_open();
        Click(game, "eqip_weap");
        Assert.False(Shown(game, "eqip_pop_eqip_remove_btn"));
        game.Manager.canvas_all_close();

        // The stage string still names the ranking dungeon on this visit; the upgrade button and
        // the centred position are what belong to the blacksmith.
        inven_script.blacksmith_open_bool = true;
        game.Manager.canvas_inven_open();
        Click(game, "eqip_weap");
        Assert.False(Shown(game, "eqip_pop_eqip_remove_btn"));
        Assert.True(Shown(game, "eqip_pop_upgrade_btn"));
        Assert.Equal(0, X(game, "eqip_view_pop"));
        Click(game, "eqip_pop_upgrade_btn");
        Assert.Equal("item_upgrade", game_manager.game_state);
    }

    /// <summary>
    /// The flag letter goes from N to S in the bag and in the selected code, while the stored copy
    /// keeps N.
    /// </summary>
    [Fact]
    public void a_tap_on_a_new_item_clears_its_flag_in_memory_only()
    {
        using var game = Home();
        Bag(game, "ringN105101");
        // Saving before the tap gives the settings a copy with N, without which the check on the
        // stored code would have nothing to find.
        game.Manager.inven_save();
        Open(game);

        TapSlot(game, 1);

        Assert.Equal("ringS105101", game_manager.inven_string(1));
        Assert.Equal("ringS105101", Inven(game).select_item_string);
        Assert.False(game.Get("inven_item_1_new").ActiveSelf);
        Assert.Equal("ringN105101", game.Settings.GetString("INVEN_1_STRING"));
        Assert.Equal("item_lock_0", Sprite(game, "inven_view_lock"));
    }
}
