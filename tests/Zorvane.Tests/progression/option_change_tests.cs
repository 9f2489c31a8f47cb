/*
 * Exercises the blacksmith's counters and the option change, in which a player pays to replace one
 * option letter of an item. An item code has eleven characters before its options, so slot 1 is
 * index 11 and slot 5 is index 15; a changed letter is stored in upper case. Smith stores one item
 * and a wallet, OpenWindow goes from that item to the window, and Press has to be called twice,
 * first to ask and then to change. Costs lists the price and the possible letters, and Rolls
 * gathers what the dice really give. Results are read from static game state, so they belong to
 * the game started last.
 */
using Zorvane.Tests.core;
using Zorvane.Tests.items;
using static Zorvane.Tests.items.InvenGame;

namespace Zorvane.Tests.progression;

/// <summary>The blacksmith's entry with its counters, and the option change: costs, rolls, flashes, closing and saving.</summary>
public class option_change_tests
{
    /// <summary>
    /// The default wallet of 5000 gems and 50 of each legendary stone covers any row of Costs, so a
    /// test names an amount just where the amount matters. The prefill runs last and can therefore
    /// override what is stored before it.
    /// </summary>
    private static TestGame Smith(string code, int gems = 5000, int legend_1 = 50, int legend_2 = 50,
        Action<StoredSettings>? prefill = null)
    {
        var game = Home(s =>
        {
            s.SetString("INVEN_1_STRING", code);
            s.SetInt("GEM_TOTAL", gems);
            s.SetInt("STONE_LEGEND_1_TOTAL", legend_1);
            s.SetInt("STONE_LEGEND_2_TOTAL", legend_2);
            prefill?.Invoke(s);
        });
        Click(game, "blacksmith_main_btn");
        return game;
    }

    /// <summary>The bag's slot 1 in the blacksmith, then its option change button.</summary>
    private static void OpenWindow(TestGame game)
    {
        TapSlot(game, 1);
        Click(game, "option_change_btn_inven");
    }

    /// <summary>
    /// A single press. The first one shows the question and the second one pays and changes, so a
    /// full change takes two calls in a row.
    /// </summary>
    private static void Press(TestGame game) => Click(game, "option_change_btn");

    /// <summary>
    /// Reads the code from the live game state, not from the settings; the last test restarts the
    /// game to see what was really stored.
    /// </summary>
    private static string Code() => game_manager.inven_string(1);

    /// <summary>
    /// Collects the letters the dice give over many rolls. With 17 possible letters at equal odds,
    /// the chance that 300 rolls miss a given one is about one in a hundred million, so the result
    /// can be compared with a whole set. Fewer rolls would make the tests fail now and then.
    /// </summary>
    private static HashSet<char> Rolls(inven_script inven, int times = 300)
    {
        var seen = new HashSet<char>();
        for (int i = 0; i < times; i++)
        {
            inven.option_change_dice();
            seen.Add(inven.change_option_get_string[0]);
        }
        return seen;
    }

    /// <summary>
    /// The ordinary counters are capped for display: 100000 is drawn as "99999+", 99999 is drawn in
    /// full, and a stone missing from the store is drawn as "0".
    /// </summary>
    [Fact]
    public void the_blacksmith_button_opens_the_bag_in_its_layout_with_the_stone_counters()
    {
        using var game = Smith("weapS105112ab", legend_1: 123456, legend_2: 7, prefill: s =>
        {
            s.SetInt("STONE_TOTAL_1", 100000);
            s.SetInt("STONE_TOTAL_2", 99999);
        });
        Assert.True(inven_script.blacksmith_open_bool);
        Assert.True(Shown(game, "bg_black_smith"));
        Assert.Equal("99999+", Text(game, "blacksmith_stone_1_text"));
        Assert.Equal("99999", Text(game, "blacksmith_stone_2_text"));
        Assert.Equal("0", Text(game, "blacksmith_stone_3_text"));
        Assert.Equal(0, Inven(game).item_manager_item_script.player_canvas.SortingOrder);

        // The legendary counts are shown uncapped: this one was read before the store capped anything.
        game_manager.stone_legend_1_total = 123456;
        // The labels were filled when the blacksmith opened, so the new total needs this redraw
        // before it can be seen.
        Inven(game).black_smith_open_set();
        Assert.Equal("123456", Text(game, "blacksmith_stone_legend_1_text"));
        Assert.Equal("7", Text(game, "blacksmith_stone_legend_2_text"));
    }

    public static TheoryData<string, int, int, int, int, string> Costs => new()
    {
        { "weapS105112a", 1, 100, 1, 0, "ABCDEFG" },
        { "weapS105112abc", 3, 100, 1, 0, "ABCDEFG" },
        { "weapS105112abcd", 2, 100, 2, 0, "ABCDEFG" },
        { "weapS105112abcde", 1, 200, 0, 1, "ABCDEFG" },
        { "weapS105112abch", 4, 200, 3, 0, "ABCDEFGHIJKLMNOPQR" },
        { "weapS105112abchk", 4, 300, 0, 2, "ABCDEFGHR" },
        { "weapS105112abchk", 5, 300, 0, 3, "IJKLMNOPQ" },
    };

    /// <summary>
    /// The letter already in the slot is taken out of the expected set. For slot 4 of
    /// weapS105112abch that is index 14, the h, which leaves 17 of the 18 letters. Comparing whole
    /// sets fails both on a letter that never comes and on one that should not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Costs))]
    public void a_slot_costs_and_rolls_by_its_row(string code, int slot, int gems, int legend_1, int legend_2, string set)
    {
        using var game = Smith(code);
        OpenWindow(game);
        Assert.True(Shown(game, "option_change_pop"));
        Assert.Equal("option_change_inven", game_manager.game_state);
        Assert.True(Shown(game, "change_op_info_set_1"));
        Click(game, "option_select_frame_obj_" + slot);

        Assert.True(Shown(game, "change_op_info_set_2"));
        Assert.False(Shown(game, "change_op_info_set_1"));
        Assert.Equal(gems.ToString(System.Globalization.CultureInfo.InvariantCulture), Text(game, "option_change_gem_cost_text"));
        // A stone price of 0 hides its icon, so no row shows both stones.
        Assert.Equal(legend_1 > 0, Shown(game, "option_change_L_1_obj"));
        Assert.Equal(legend_2 > 0, Shown(game, "option_change_L_2_obj"));
        var inven = Inven(game);
        Assert.Equal((gems, legend_1, legend_2), (inven.option_change_gem_cost, inven.option_change_L_1_cost, inven.option_change_L_2_cost));

        char now = char.ToUpperInvariant(code[10 + slot]);
        Assert.Equal(set.Replace(now.ToString(), "", StringComparison.Ordinal).ToHashSet(), Rolls(inven));
    }

    /// <summary>
    /// The window shows the options twice, as one text with a line per option and as five separate
    /// labels. Line k must match label k, and slots beyond the item's options must have an empty
    /// label and a hidden frame.
    /// </summary>
    [Theory]
    [InlineData("weapS105112a")]
    [InlineData("weapS105112ab")]
    [InlineData("weapS105112abc")]
    [InlineData("weapS105112abch")]
    [InlineData("weapS105112abchk")]
    public void every_slot_frame_shows_its_own_option_line(string code)
    {
        using var game = Smith(code);
        OpenWindow(game);
        var inven = Inven(game);
        var options = inven.change_op_item_option_text.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        int slots = code.Length - 11;
        Assert.Equal(slots, options.Length);

        for (int k = 1; k <= 5; k++)
        {
            // The label carries line breaks around its option, so these are trimmed before the
            // comparison.
            string label = Text(game, "change_op_item_option_text_" + k).Trim('\n');
            Assert.Equal(k <= slots ? options[k - 1] : "", label);
            Assert.Equal(k <= slots, Shown(game, "option_select_frame_obj_" + k));
        }
    }

    /// <summary>
    /// The upper-case C at index 12 marks slot 2 as changed before. The window then selects that
    /// slot by itself, which is why the prices can be read here without a tap on a frame.
    /// </summary>
    [Fact]
    public void a_changed_ring_offers_only_its_changed_slot_and_never_rolls_its_letter_again()
    {
        using var game = Smith("ringN108125gC");
        OpenWindow(game);
        Assert.False(Shown(game, "option_select_frame_obj_1"));
        Assert.True(Shown(game, "option_select_frame_obj_2"));
        Assert.Equal(2, Inven(game).select_option_change_num);
        Assert.Equal("100", Text(game, "option_change_gem_cost_text"));
        Assert.Equal("1", Text(game, "option_change_L_1_cost_text"));
        Assert.DoesNotContain('C', Rolls(Inven(game)));

        // A click on the hidden frame must not move the selection away from the changed slot.
        Click(game, "option_select_frame_obj_1");
        Assert.Equal(2, Inven(game).select_option_change_num);

        Press(game);
        Press(game);
        string code = Code();
        // The change also turns the N after the kind into S.
        Assert.StartsWith("ringS108125g", code);
        Assert.Equal(13, code.Length);
        Assert.Contains(code[12], "ABDEFG");
        // The 300 dice rolls further up left the wallet alone; just the confirmed change took 100
        // gems and one stone.
        Assert.Equal(4900, game_manager.gem_total);
        Assert.Equal(49, game_manager.stone_legend_1_total);
    }

    /// <summary>
    /// Slot 4 of a five-option item costs 300 gems and 2 of the second stone, as in Costs.
    /// </summary>
    [Fact]
    public void a_legendary_belt_s_first_special_slot_costs_ancient_stones_and_stays_the_only_choice()
    {
        using var game = Smith("beltN199140abcdk");
        OpenWindow(game);
        Assert.True(Shown(game, "option_select_frame_obj_4"));
        Assert.True(Shown(game, "option_select_frame_obj_5"));
        Click(game, "option_select_frame_obj_4");
        Assert.Equal("300", Text(game, "option_change_gem_cost_text"));
        Assert.Equal("2", Text(game, "option_change_L_2_cost_text"));
        Assert.False(Shown(game, "option_change_L_1_obj"));
        Assert.False(Shown(game, "option_next_view_btn"));
        // Nine lines for A to H and R: the list still names the present letter D, although a
        // change can't give it back. Nine fit on one page, so there is no button for a second.
        Assert.Equal(9, Text(game, "change_option_next_text").Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);

        Press(game);
        Press(game);
        string code = Code();
        Assert.StartsWith("beltS199140abc", code);
        Assert.EndsWith("k", code);
        Assert.Contains(code[14], "ABCEFGHR");
        Assert.Equal(4700, game_manager.gem_total);
        Assert.Equal(48, game_manager.stone_legend_2_total);
        // Before the change slot 5 could be chosen too; the new upper-case letter in slot 4 now
        // shuts out the rest.
        for (int k = 1; k <= 5; k++) Assert.Equal(k == 4, Shown(game, "option_select_frame_obj_" + k));
    }

    /// <summary>
    /// Eighteen letters are split into pages of nine. The page button goes back and forth, so a
    /// second click must bring back the very text of the first page.
    /// </summary>
    [Fact]
    public void a_five_star_item_s_first_special_slot_lists_its_options_on_two_pages()
    {
        using var game = Smith("weapS105112abch");
        OpenWindow(game);
        Click(game, "option_select_frame_obj_4");
        Assert.True(Shown(game, "option_next_view_btn"));
        string first = Text(game, "change_option_next_text");
        Click(game, "option_next_view_btn");
        string second = Text(game, "change_option_next_text");
        Assert.NotEqual(first, second);
        Assert.Equal(9, second.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        Click(game, "option_next_view_btn");
        Assert.Equal(first, Text(game, "change_option_next_text"));
    }

    /// <summary>
    /// The code ends after its eleventh character and has no option to change. The open method is
    /// called directly, and it must warn and leave the game state as the tap on the slot set it.
    /// </summary>
    [Fact]
    public void a_one_star_item_opens_no_window()
    {
        using var game = Smith("weapS105112");
        TapSlot(game, 1);
        FlowGame.Sounds(game);
        Inven(game).option_change_pop_open("inven");
        Assert.False(Shown(game, "option_change_pop"));
        Assert.Equal("item_upgrade", game_manager.game_state);
        Assert.Contains("baby_warning", FlowGame.Sounds(game));
    }

    /// <summary>
    /// The wallet holds 99 gems for a price of 100 and exactly the one stone needed, so the two
    /// price labels must differ in colour. The question must not appear, which shows that the price
    /// is checked on the first press.
    /// </summary>
    [Fact]
    public void one_gem_short_flashes_only_the_gem_price_and_spends_nothing()
    {
        using var game = Smith("weapS105112ab", gems: 99, legend_1: 1);
        OpenWindow(game);
        Click(game, "option_select_frame_obj_1");
        FlowGame.Sounds(game);
        Press(game);

        Assert.Equal(game_manager.color_red, game.Get("option_change_gem_cost_text").Get<Label>().Color);
        Assert.NotEqual(game_manager.color_red, game.Get("option_change_L_1_cost_text").Get<Label>().Color);
        Assert.Contains("baby_warning", FlowGame.Sounds(game));
        Assert.False(Shown(game, "change_ok_text_obj"));
        game.RunSeconds(0.5f);
        Assert.Equal(game_manager.color_white, game.Get("option_change_gem_cost_text").Get<Label>().Color);
        Assert.Equal("weapS105112ab", Code());
        Assert.Equal(99, game_manager.gem_total);
        Assert.Equal(1, game_manager.stone_legend_1_total);
    }

    /// <summary>
    /// The third and fourth presses fall into the flash of the change. If they counted, they would
    /// ask and pay again, but the total stays at 4900, one price below 5000. Once the flash has
    /// faded, a press asks again.
    /// </summary>
    [Fact]
    public void the_first_press_asks_the_second_changes_and_a_press_during_the_flash_is_ignored()
    {
        using var game = Smith("weapS105112abc");
        OpenWindow(game);
        Click(game, "option_select_frame_obj_2");
        Press(game);
        Assert.True(Shown(game, "change_ok_text_obj"));
        Assert.Equal("weapS105112abc", Code());

        Press(game);
        string changed = Code();
        Assert.NotEqual("weapS105112abc", changed);
        Assert.True(char.IsUpper(changed[12]));
        Assert.False(Shown(game, "change_ok_text_obj"));
        var flash = game.Get("option_change_frame_2_black_bg").Get<Image>();
        Assert.Equal(1f, flash.Color.A);

        Press(game);
        Press(game);
        Assert.Equal(changed, Code());
        Assert.False(Shown(game, "change_ok_text_obj"));
        Assert.Equal(4900, game_manager.gem_total);

        game.RunSeconds(1.5f);
        Assert.True(flash.Color.A <= 0f);
        Assert.False(Inven(game).option_change_btn_click_bool);
        Press(game);
        Assert.True(Shown(game, "change_ok_text_obj"));
    }

    /// <summary>
    /// The red channel is enough to tell the colours apart, 1 for orange and 0 for black.
    /// </summary>
    [Fact]
    public void the_change_flash_goes_orange_black_orange_black_orange_and_then_fades()
    {
        using var game = Smith("weapS105112abc");
        OpenWindow(game);
        Click(game, "option_select_frame_obj_1");
        Press(game);
        var flash = game.Get("option_change_frame_1_black_bg").Get<Image>();
        // The second press goes straight to the button and the colour is noted before any tick, so
        // the first orange is in the list.
        game.Get("option_change_btn").Get<Button>().Click();
        var seen = new List<(float r, float a)> { (flash.Color.R, flash.Color.A) };
        for (int f = 0; f < 90; f++)
        {
            game.Tick();
            var c = (flash.Color.R, flash.Color.A);
            if (c != seen[^1]) seen.Add(c);
        }
        Assert.Equal(new[] { 1f, 0f, 1f, 0f, 1f }, seen.Take(5).Select(c => c.r));
        // Each fading step has a new alpha and adds an entry. More than forty entries prove a
        // gradual fade, where a sudden switch-off would add one.
        Assert.True(seen.Count > 40);
        Assert.True(seen[^1].a <= 0f);
    }

    /// <summary>
    /// Both A in slot 1 and C in slot 3 look changed; the later slot wins and becomes the only one
    /// offered.
    /// </summary>
    [Fact]
    public void upper_case_letters_in_slots_1_and_3_make_slot_3_the_changed_one()
    {
        using var game = Smith("weapS105112AbC");
        OpenWindow(game);
        Assert.Equal(3, Inven(game).chk_upper_true_num);
        Assert.Equal(3, Inven(game).select_option_change_num);
        for (int k = 1; k <= 5; k++) Assert.Equal(k == 3, Shown(game, "option_select_frame_obj_" + k));
    }

    /// <summary>
    /// An item opened from the bag must come back to the bag's pop-up; the next test covers the
    /// same way back for a worn item.
    /// </summary>
    [Fact]
    public void closing_reopens_the_item_pop_up_it_came_from()
    {
        using var game = Smith("weapS105112abc");
        OpenWindow(game);
        Click(game, "option_change_pop_close_btn");
        Assert.False(Shown(game, "option_change_pop"));
        Assert.True(Shown(game, "item_view_pop"));
        Assert.Equal("inven_view", game_manager.game_state);
    }

    /// <summary>
    /// The weapon is worn before the window opens, so the change has to reach the equipment code,
    /// its stored copy and the code the reopened pop-up works with. If one of them kept the old
    /// letters, the player would see or save the wrong item.
    /// </summary>
    [Fact]
    public void a_worn_item_changes_in_its_equipment_slot_and_closing_reopens_its_pop_up()
    {
        using var game = Smith("armoS102103ab");
        Wear(game, "weapS105112abc");
        Click(game, "eqip_weap");
        Click(game, "option_change_btn_eqip");
        Assert.Equal("option_change_eqip", game_manager.game_state);
        Click(game, "option_select_frame_obj_1");
        Press(game);
        Press(game);
        Assert.True(char.IsUpper(game_manager.player_weap_eqip_string[11]));
        Assert.Equal(game_manager.player_weap_eqip_string, game.Settings.GetString("PLAYER_WEAP_EQIP_STRING"));

        // Lets the flash run out before the window is closed.
        game.RunSeconds(1.5f);
        Click(game, "option_change_pop_close_btn");
        Assert.True(Shown(game, "eqip_view_pop"));
        Assert.Equal("eqip_view", game_manager.game_state);
        Assert.Equal(game_manager.player_weap_eqip_string, Inven(game).eqip_view_item_string_select);
    }

    /// <summary>
    /// Slot 3 of a five-option item costs 200 gems and one of the second stone, so 1000 and 5
    /// become 800 and 4 while the first stone stays at 50.
    /// </summary>
    [Fact]
    public void after_the_change_and_its_flush_a_fresh_game_holds_the_new_code_and_the_price_paid()
    {
        using var game = Smith("weapS105112abcde", gems: 1000, legend_2: 5);
        OpenWindow(game);
        Click(game, "option_select_frame_obj_3");
        Press(game);
        Press(game);
        string changed = Code();
        // Gives the change time to be flushed; the crash that follows keeps just what has been
        // stored by then.
        game.RunSeconds(0.3f);

        using var after = game.Crash();
        Assert.Equal(changed, game_manager.inven_string(1));
        Assert.Equal(800, game_manager.gem_total);
        Assert.Equal(4, game_manager.stone_legend_2_total);
        Assert.Equal(50, game_manager.stone_legend_1_total);
    }
}
