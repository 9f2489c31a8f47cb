/*
 * Follows the blacksmith's upgrade window from opening to result: prices worked out from an item's
 * code, a star paid in stones and gold or in gems, a level, and what a shortage does.
 * UpgradeCost.Of prices a code, Smith starts a game with a chosen stock, UpgradeSlot opens the
 * window on a bag slot, and a click pays. The code string carries the item's level and options, so
 * results are checked by comparing codes in game_manager and in the settings. Where the drawn
 * letter matters, ScriptedRandom is installed between opening the window and paying.
 */
using Zorvane.Tests.core;
using Zorvane.Tests.items;
using static Zorvane.Tests.items.InvenGame;
using static Zorvane.Tests.progression.SmithGame;

namespace Zorvane.Tests.progression;

/// <summary>The blacksmith's upgrade window: costs read from the code, the star and the level upgrade, shortages and the result.</summary>
public class upgrade_tests
{
    /// <summary>
    /// Columns: code, star stones, star gold, gems, level stones, level gold, stone rows shown,
    /// star panel shown, x of the level panel. In these rows star gold is 300 a stone, gems are 8%
    /// of that gold, a level takes a fifth of each stone count rounded down, and level gold is 200
    /// a stone. For the belt, 87 × 300 = 26100, 87 / 5 gives 17, and 17 × 200 = 3400.
    /// </summary>
    public static TheoryData<string, int[], int, int, int[], int, int, bool, float> Costs => new()
    {
        // One star: stone 1 only; 26100 × 0.08 is 2088 in single precision (a double product gives 2087).
        { "beltS105112", new[] { 87, 0, 0, 0, 0 }, 26100, 2088, new[] { 17, 0, 0, 0, 0 }, 3400, 1, true, -106f },
        { "neckS112140abc", new[] { 220, 148, 70, 32, 0 }, 141000, 11280, new[] { 44, 29, 14, 6, 0 }, 18600, 4, true, -106f },
        // Tier 17: × 1.5 before the grade factors (the other order gives 90 for stone 3); five stars hide the star panel.
        { "helmL117108abcd", new[] { 394, 241, 91, 31, 7 }, 229200, 18336, new[] { 78, 48, 18, 6, 1 }, 30200, 5, false, 0f },
        // Six stars double everything; a legendary tier code counts as tier 17.
        { "ringS199101abcde", new[] { 768, 462, 165, 52, 10 }, 437100, 34968, new[] { 153, 92, 33, 10, 2 }, 58000, 5, false, 0f },
    };

    /// <summary>
    /// A code's last three digits are the level plus 100, and its length less 10 is the number of
    /// stars: neckS112140abc is level 40 with 14 - 10 = 4 stars. That number also decides how many
    /// stone rows show, up to five.
    /// </summary>
    [Theory]
    [MemberData(nameof(Costs))]
    public void the_costs_come_from_the_code_and_show_only_the_grades_it_needs(string code, int[] stones, int gold, int gems,
        int[] stones_lv, int gold_lv, int rows, bool star_panel, float lv_x)
    {
        // The price is checked by itself first and then through the window's fields and labels,
        // which tells a wrong formula from a value the window failed to take over.
        var cost = UpgradeCost.Of(code);
        Assert.Equal(stones, cost.Stones);
        Assert.Equal((gold, gems, gold_lv), (cost.Gold, cost.Gem, cost.GoldLv));
        Assert.Equal(stones_lv, cost.StonesLv);

        using var game = Smith(bag: code);
        UpgradeSlot(game, 1);
        var inven = Inven(game);
        Assert.Equal("item_upgrade", game_manager.game_state);
        Assert.Equal(stones, new[] { inven.need_stone_1, inven.need_stone_2, inven.need_stone_3, inven.need_stone_4, inven.need_stone_5 });
        Assert.Equal((gold, gems, gold_lv), (inven.need_gold, inven.need_gem, inven.need_gold_lv));
        for (int g = 1; g <= 5; g++)
        {
            // The labels are filled in for hidden rows too, as a 0, so the text is checked for all
            // five grades.
            Assert.Equal(stones[g - 1].ToString(), Text(game, "need_stone_" + g + "_text"));
            Assert.Equal(stones_lv[g - 1].ToString(), Text(game, "need_stone_" + g + "_text_lv"));
            // Visibility is checked from grade 2 on; the data has no item with fewer than one row.
            if (g == 1) continue;
            Assert.Equal(g <= rows && star_panel, Shown(game, "need_stone_" + g + "_obj"));
            Assert.Equal(g <= rows, Shown(game, "need_stone_" + g + "_obj_lv"));
        }
        Assert.Equal(gold.ToString(), Text(game, "need_gold_text"));
        Assert.Equal(gems.ToString(), Text(game, "need_gem_text"));
        Assert.Equal(gold_lv.ToString(), Text(game, "need_gold_text_lv"));
        Assert.Equal(star_panel, Shown(game, "upgrade_class_up_pop"));
        // With the star panel hidden, the level panel moves from -106 to 0.
        Assert.Equal(lv_x, X(game, "upgrade_lv_up_pop"));
        // With nothing in stock every stone and gold cost reads red; the gem price keeps its colour.
        Assert.Equal(game_manager.color_red, ColorOf(game, "need_stone_1_text"));
        Assert.Equal(game_manager.color_red, ColorOf(game, "need_gold_text_lv"));
        Assert.Equal("Option cannot be added.", Text(game, "up_plus_option_text_lv"));
        Assert.Equal(star_panel ? " + Random stat" : "Option cannot be added.", Text(game, "up_plus_option_text"));
    }

    [Fact]
    public void the_window_shows_the_item_its_power_with_the_gain_and_its_levels()
    {
        using var game = Smith(bag: "weapS105112ab");
        UpgradeSlot(game, 1);
        var inven = Inven(game);
        // item_state_set leaves its result in the static select_item_power, so each value must be
        // read before the next call overwrites it. The second argument selects the item as it is
        // (1), a level higher (2) or a star higher (3); for the star, a plus sign stands where the
        // letter still to be drawn will go.
        inven.item_manager_item_script.item_state_set("weapS105112ab", 1);
        int now = item_script.select_item_power;
        inven.item_manager_item_script.item_state_set("weapS105112ab", 2);
        int level_up = item_script.select_item_power;
        inven.item_manager_item_script.item_state_set("weapS105112ab+", 3);
        int star_up = item_script.select_item_power;

        Assert.Equal(now + "<color='#00EA3E'> +" + (star_up - now) + "</color>", Text(game, "upgrade_pop_item_power_text"));
        Assert.Equal(now + "<color='#00EA3E'> +" + (level_up - now) + "</color>", Text(game, "upgrade_lv_pop_item_power_text"));
        Assert.True(star_up > now && level_up > now);
        // A star leaves the level at 12 on both sides of its panel; the level panel promises 13.
        Assert.Equal(("12", "12", "12", "13"), (Text(game, "upgrade_pop_lv_text"), Text(game, "upgrade_pop_lv_next_text"),
            Text(game, "upgrade_lv_pop_lv_text"), Text(game, "upgrade_lv_pop_lv_next_text")));
        Assert.Equal(" + Random stat", Text(game, "up_plus_option_text"));
        Assert.Equal("Attack Power", Text(game, "upgrade_pop_item_what_text"));
        // The code has 13 characters, so the item has 3 stars now and 4 after the upgrade, and the
        // icon and frame names follow that number.
        Assert.Equal(("item_star_3", "item_star_4"), (Sprite(game, "upgrade_star_icon_1"), Sprite(game, "upgrade_star_icon_2")));
        Assert.Equal(("item_frame_3", "item_frame_4"), (Sprite(game, "upgrade_pop_frame_Image"), Sprite(game, "up_next_frame")));
        Assert.Equal(Sprite(game, "inven_view_item_icon"), Sprite(game, "upgrade_pop_icon_Image"));
        Assert.False(Shown(game, "gem_upgrade_pop_obj"));
        Assert.False(Shown(game, "upgrade_end_pop"));
    }

    [Fact]
    public void at_the_level_cap_only_the_star_is_offered()
    {
        // The closing 199 is level 99, where the level upgrade stops.
        using var game = Smith(bag: "beltS110199");
        UpgradeSlot(game, 1);
        var inven = Inven(game);
        Assert.False(Shown(game, "upgrade_pop_btn_ok_lv"));
        Assert.True(Shown(game, "upgrade_pop_btn_ok"));
        Assert.Equal(("MAX", "MAX"), (Text(game, "upgrade_pop_lv_next_text"), Text(game, "upgrade_lv_pop_lv_next_text")));
        Assert.Equal("This item cannot be upgraded.", Text(game, "up_plus_option_text_lv"));
        // The star is still priced as usual: 249 × 300 = 74700 gold, and 8% of that is 5976 gems.
        Assert.Equal((249, 74700, 5976), (inven.need_stone_1, inven.need_gold, inven.need_gem));

        // A level press that still reaches the window changes nothing.
        game_manager.stone_1_total = 1000;
        game_manager.gold_total = 1000000;
        // Called directly because the button is hidden. The stock is far above the price of a
        // level, so the refusal comes from the cap and not from a shortage.
        inven.upgrade_click(1);
        Assert.Equal("beltS110199", game_manager.inven_string(1));
        Assert.Equal(1000, game_manager.stone_1_total);
    }

    /// <summary>
    /// Columns: code, worn or in the bag, scripted draw, expected code. Letters count from a = 0,
    /// so 10 appends k and 6 appends g. Draw 0 adds a second a beside the first, so a letter may
    /// repeat. The worn necklace keeps its N, whereas opening a bag item turns N into S.
    /// </summary>
    public static TheoryData<string, bool, int, string> Draws => new()
    {
        { "neckN112140abc", true, 10, "neckN112140abck" },
        { "armoL106125a", false, 0, "armoL106125aa" },
        { "weapS103110ab", false, 6, "weapS103110abg" },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void a_paid_star_appends_the_drawn_letter_and_a_stock_equal_to_the_cost_leaves_nothing(string code, bool worn, int draw,
        string expected)
    {
        var cost = UpgradeCost.Of(code);
        // A worn item goes in through the settings and leaves the bag empty, so each case has one
        // place where the new code can turn up.
        using var game = Smith(cost.Stones, cost.Gold, prefill: s =>
        {
            if (worn) s.SetString("PLAYER_NECK_EQIP_STRING", code);
        }, bag: worn ? Array.Empty<string>() : new[] { code });
        if (worn)
        {
            Click(game, "eqip_neck");
            Click(game, "eqip_pop_upgrade_btn");
        }
        else UpgradeSlot(game, 1);
        // Installed once the window is open, so that the first recorded draw is the star's own.
        var random = ScriptedRandom.Install(draw);
        int upgrades = game_manager.achieve_upgrade_total;
        Click(game, "upgrade_pop_btn_ok");

        // A four-star item draws its fifth letter with the bounds 0 and 18; the items with fewer
        // stars here draw with 0 and 7.
        Assert.Equal(code.Length - 10 == 4 ? (0, 18) : (0, 7), random.Draws[0]);
        string stored = worn ? game.Settings.GetString("PLAYER_NECK_EQIP_STRING") : game.Settings.GetString("INVEN_1_STRING");
        Assert.Equal(expected, stored);
        Assert.Equal(expected, worn ? game_manager.player_neck_eqip_string : game_manager.inven_string(1));
        // The stock was exactly the cost, so equality is enough to pay and each total ends at
        // zero.
        Assert.Equal(new int[5], Stones());
        Assert.Equal(0, game_manager.gold_total);
        Assert.Equal(0, game.Settings.GetInt("STONE_TOTAL_1"));
        Assert.Equal(upgrades + 1, game_manager.achieve_upgrade_total);

        // The result panel replaces both panels, the item pop-up is back in front, and nothing more is offered.
        Assert.True(Shown(game, "upgrade_end_pop"));
        Assert.False(Shown(game, "upgrade_class_up_pop"));
        Assert.False(Shown(game, "upgrade_lv_up_pop"));
        Assert.False(Shown(game, "upgrade_pop_btn_ok"));
        Assert.Equal(worn ? "eqip_view" : "inven_view", game_manager.game_state);
        // The flag stays set while the result is on show; closing the window clears it.
        Assert.True(Inven(game).upgrade_ok_bool);
        Assert.Equal(Inven(game).next_power.ToString(), Text(game, "upgrade_pop_item_power_text"));
        Assert.Equal(Text(game, "upgrade_pop_item_power_text"), Text(game, "upgrade_end_pop_power_text"));
        Assert.EndsWith("\n", Text(game, "item_final_option_text"));
    }

    [Fact]
    public void a_one_star_item_shows_its_new_line_after_a_line_break()
    {
        var cost = UpgradeCost.Of("beltS105112");
        using var game = Smith(cost.Stones, cost.Gold, bag: "beltS105112");
        UpgradeSlot(game, 1);
        ScriptedRandom.Install(1);
        Click(game, "upgrade_pop_btn_ok");
        Assert.Equal("beltS105112b", game_manager.inven_string(1));
        // With no earlier option the text begins with the break. Cutting that one character leaves
        // the same line as the star panel's label, which now names the drawn option instead of a
        // random stat.
        Assert.StartsWith("\n", Text(game, "item_final_option_text"));
        Assert.Equal(Text(game, "up_plus_option_text"), Text(game, "item_final_option_text")[1..]);
    }

    [Fact]
    public void one_stone_short_plays_one_warning_flashes_that_label_in_five_steps_and_spends_nothing()
    {
        var cost = UpgradeCost.Of("neckS112140abc");
        // Cloned so that taking a stone away does not change the cost itself. Grade 3 then has 69
        // of the 70 needed, while the rest of the stock matches the cost exactly.
        var stones = (int[])cost.Stones.Clone();
        stones[2]--;
        using var game = Smith(stones, cost.Gold, bag: "neckS112140abc");
        UpgradeSlot(game, 1);
        Assert.Equal(game_manager.color_red, ColorOf(game, "need_stone_3_text"));
        Assert.Equal(game_manager.color_white, ColorOf(game, "need_stone_1_text"));
        FlowGame.Sounds(game);
        game.Get("upgrade_pop_btn_ok").Get<Button>().Click();

        Assert.Single(FlowGame.Sounds(game), "baby_warning");
        var seen = Colours(game, "need_stone_3_text", 0.7f);
        var red = game_manager.color_red;
        var white = game_manager.color_white;
        // Red (it was red already as short), white, red, white, red; the last white is recoloured red at once.
        Assert.Equal(new[] { red, white, red, white, red }, seen);
        Assert.Equal(white, ColorOf(game, "need_stone_1_text"));
        Assert.Equal("neckS112140abc", game_manager.inven_string(1));
        Assert.Equal(stones, Stones());
        Assert.Equal(cost.Gold, game_manager.gold_total);
        Assert.True(Shown(game, "upgrade_class_up_pop"));
    }

    [Fact]
    public void three_short_grades_and_short_gold_warn_once_and_flash_four_labels_side_by_side()
    {
        // This star needs 220, 148, 70 and 32 stones and 141000 gold, so grade 1 is covered while
        // three grades and the gold are short.
        using var game = Smith(new[] { 1000, 0, 0, 0, 0 }, 10, bag: "neckS112140abc");
        UpgradeSlot(game, 1);
        // Two presses before a single tick: the shortage must still give one warning.
        game.Get("upgrade_pop_btn_ok").Get<Button>().Click();
        game.Get("upgrade_pop_btn_ok").Get<Button>().Click();
        game.Tick();
        Assert.Equal(new[] { "baby_warning" }, FlowGame.Sounds(game));
        // All four labels red this early means that their flashes run together and do not wait for
        // one another.
        game.RunSeconds(0.05f);
        foreach (var name in new[] { "need_stone_2_text", "need_stone_3_text", "need_stone_4_text", "need_gold_text" })
            Assert.Equal(game_manager.color_red, ColorOf(game, name));
        Assert.Equal(game_manager.color_white, ColorOf(game, "need_stone_1_text"));
        // A second outlasts the flash, after which a short label rests on red, the colour it had
        // before.
        game.RunSeconds(1f);
        foreach (var name in new[] { "need_stone_2_text", "need_stone_3_text", "need_stone_4_text", "need_gold_text" })
            Assert.Equal(game_manager.color_red, ColorOf(game, name));
        Assert.Equal(1000, game_manager.stone_1_total);
    }

    [Fact]
    public void a_star_for_gems_keeps_the_panels_and_a_second_gem_press_changes_nothing()
    {
        // Gems are the only currency given, so the star cannot be paid for in stones and gold
        // instead.
        using var game = Smith(gems: 100000, bag: "weapS105112abc");
        UpgradeSlot(game, 1);
        var inven = Inven(game);
        int price = inven.need_gem;
        Click(game, "upgrade_gem_pop_btn");
        Assert.True(Shown(game, "gem_upgrade_pop_obj"));
        // Counting from a = 0, 17 is r; the item goes from four stars to five.
        ScriptedRandom.Install(17);
        Click(game, "upgrade_gem_btn");

        Assert.Equal("weapS105112abcr", game_manager.inven_string(1));
        Assert.Equal(100000 - price, game_manager.gem_total);
        Assert.Equal(100000 - price, game.Settings.GetInt("GEM_TOTAL"));
        // A star paid in stones swaps the panels for the result. Here they stay, and the star
        // button alone disappears, so the window remains open on values worked out for the old
        // code.
        Assert.True(Shown(game, "upgrade_class_up_pop"));
        Assert.False(Shown(game, "upgrade_end_pop"));
        Assert.False(Shown(game, "upgrade_pop_btn_ok"));

        // Whatever still reaches the gem payment: no second letter from the values of the first.
        inven.upgrade_click_gem();
        inven.upgrade_click(2);
        Assert.Equal("weapS105112abcr", game_manager.inven_string(1));
        Assert.Equal(100000 - price, game_manager.gem_total);

        // Opened again, the five-star item offers no star at all.
        Click(game, "upgrade_pop_close_btn");
        Click(game, "view_pop_upgrade_btn");
        Assert.False(Shown(game, "upgrade_class_up_pop"));
        // Called past the hidden panel, this must leave the code with its one new letter.
        inven.upgrade_click_gem();
        Assert.Equal("weapS105112abcr", game_manager.inven_string(1));
    }

    [Fact]
    public void too_few_gems_flash_the_gem_price_without_a_sound()
    {
        using var game = Smith(gems: 10, bag: "weapS105112ab");
        UpgradeSlot(game, 1);
        Click(game, "upgrade_gem_pop_btn");
        game.Get("upgrade_gem_btn").Get<Button>().Click();
        Assert.DoesNotContain("baby_warning", FlowGame.Sounds(game));
        var seen = Colours(game, "need_gem_text", 0.7f);
        // The gem price is not marked red when short, so nothing recolours it after the flash and
        // the sixth colour, white, stays. A short stone label shows five colours and ends on red.
        Assert.Equal(6, seen.Count);
        Assert.Equal(game_manager.color_white, seen[^1]);
        Assert.Equal(10, game_manager.gem_total);
        Assert.Equal("weapS105112ab", game_manager.inven_string(1));
    }

    [Fact]
    public void a_star_on_the_equipped_weapon_changes_her_attack_at_once()
    {
        const string weapon = "weapN105112ab";
        var cost = UpgradeCost.Of(weapon);
        using var game = Smith(cost.Stones, cost.Gold, prefill: s => s.SetString("PLAYER_WEAP_EQIP_STRING", weapon));
        // Taken before the payment, like now_power below: the upgrade has to recompute the worn
        // weapon's power and her attack, not just store a new code.
        int attack = game_manager.player_atk;
        Click(game, "eqip_weap");
        Click(game, "eqip_pop_upgrade_btn");
        Assert.Equal(10001, Inven(game).select_item_view_num);
        int now = Inven(game).now_power;
        ScriptedRandom.Install(0);
        Click(game, "upgrade_pop_btn_ok");

        Assert.Equal("weapN105112aba", game_manager.player_weap_eqip_string);
        Assert.Equal("weapN105112aba", game.Settings.GetString("PLAYER_WEAP_EQIP_STRING"));
        Assert.True(game_manager.player_atk > attack);
        Assert.True(item_script.weap_power > now);
        Assert.Equal("eqip_view", game_manager.game_state);
        // The item pop-up behind the window must hold the new code as well, or it would go on
        // showing the old item.
        Assert.Equal("weapN105112aba", Inven(game).eqip_view_item_string_select);
    }

    [Fact]
    public void a_level_closes_the_window_and_the_new_code_is_stored_at_once()
    {
        // Priced from the S form while the bag holds the N form. The stock still ends at exactly
        // zero, so that letter has no part in the price.
        var cost = UpgradeCost.Of("neckS112140abc");
        using var game = Smith(cost.StonesLv, cost.GoldLv, bag: "neckN112140abc");
        UpgradeSlot(game, 1);
        FlowGame.Sounds(game);
        Click(game, "upgrade_pop_btn_ok_lv");

        // The item pop-up marked the item seen when it opened.
        Assert.Equal("neckS112141abc", game_manager.inven_string(1));
        Assert.Equal("neckS112141abc", game.Settings.GetString("INVEN_1_STRING"));
        Assert.False(Shown(game, "upgrade_pop"));
        Assert.True(Shown(game, "item_view_pop"));
        Assert.Equal("inven_view", game_manager.game_state);
        // A level closes the window at once and shows no result panel, so the flag that a paid
        // star leaves set is clear here.
        Assert.False(Inven(game).upgrade_ok_bool);
        Assert.Equal(new int[5], Stones());
        Assert.Equal(0, game_manager.gold_total);
        Assert.Contains("sword_set", FlowGame.Sounds(game));

        // The hit frames play on the item pop-up's picture and end transparent.
        var effect = game.Get("upgrade_effect_Image_lv").Get<Image>();
        Assert.Equal(1f, effect.Color.A);
        // After 0.2 s the image still holds the last hit frame and is hidden by its alpha alone.
        game.RunSeconds(0.2f);
        Assert.Equal(0f, effect.Color.A);
        Assert.Equal("hit_effect_3", effect.Sprite?.Name);
    }

    [Fact]
    public void the_option_reveal_blinks_the_cover_of_the_new_line_and_plays_the_grade_particles()
    {
        var cost = UpgradeCost.Of("weapS105112a");
        using var game = Smith(cost.Stones, cost.Gold, bag: "weapS105112a");
        UpgradeSlot(game, 1);
        Click(game, "upgrade_pop_btn_ok");
        var inven = Inven(game);
        // Going from two stars to three plays the blue particles once and leaves the green ones
        // still. No draw is scripted, since these checks do not depend on the letter.
        Assert.Equal(1, inven.ParticleSystem_blue.PlayCount);
        Assert.Equal(0, inven.ParticleSystem_green.PlayCount);
        Assert.Equal(-18.5f, Y(game, "hide_option_obj"));
        var shown = new List<bool> { Shown(game, "hide_option_obj") };
        // Recording just the changes turns 180 frames, three seconds of play, into a list of
        // phases: the cover is shown four times and hidden four times, and it ends hidden.
        for (int f = 0; f < 180; f++)
        {
            game.Tick();
            if (Shown(game, "hide_option_obj") != shown[^1]) shown.Add(Shown(game, "hide_option_obj"));
        }
        Assert.Equal(new[] { true, false, true, false, true, false, true, false }, shown);

        // The result panel's level and power blink green five times and end white.
        Assert.Equal(game_manager.color_white, ColorOf(game, "upgrade_end_pop_power_text"));
        Assert.Equal(Text(game, "upgrade_pop_lv_next_text"), Text(game, "upgrade_end_pop_lv_text"));
        Assert.Equal(Sprite(game, "up_next_frame"), Sprite(game, "upgrade_end_pop_frame_Image"));
        Assert.Equal(0f, game.Get("upgrade_effect_Image").Get<Image>().Color.A);
    }

    /// <summary>
    /// The codes run from one star to four, so the option text has a different number of lines each
    /// time and the cover has to follow its newest one.
    /// </summary>
    [Theory]
    [InlineData("weapS105112")]
    [InlineData("weapS105112a")]
    [InlineData("weapS105112ab")]
    [InlineData("weapS105112abc")]
    public void in_the_window_the_reveal_s_cover_lies_over_the_new_option_line_and_no_other(string code)
    {
        var cost = UpgradeCost.Of(code);
        using var game = Smith(cost.Stones, cost.Gold, bag: code);
        UpgradeSlot(game, 1);
        Click(game, "upgrade_pop_btn_ok");
        Assert.True(Shown(game, "hide_option_obj"));

        // Where the window draws each line of the result's option text: centred on the label, one line height apart.
        var label = game.Get("item_final_option_text").Get<Label>();
        var t = label.Transform;
        // Size and width are scaled by the transform first, because where the text wraps depends
        // on both.
        float px = text.WindowText.FittedSize(label) * MathF.Abs(t.LossyScale.Y);
        var lines = text.WindowText.Lines(label.Text, px, t.Size.X * MathF.Abs(t.LossyScale.X));
        float lineH = px * Zorvane.Desktop.Text.TextPainter.LineSpacing;
        // Centre of the top line. With 3 lines it lies one line height above the label's centre,
        // and each later line one height lower.
        float first = t.Position.Y + (lines.Count - 1) * lineH / 2;
        var cover = ScreenBox.Of(game.Get("hide_option_obj"));
        // The text can end in a line break, so the newest option is the last line with any width,
        // which need not be the last line.
        int newest = lines.FindLastIndex(l => l.width > 0);
        for (int i = 0; i < lines.Count; i++)
        {
            if (lines[i].width <= 0) continue;
            float centre = first - i * lineH;
            // One comparison makes both demands: the newest line's centre lies inside the cover,
            // and another line's centre lies outside it.
            Assert.True((centre > cover.Bottom && centre < cover.Top) == (i == newest),
                "line " + i + " at " + centre + ", cover " + cover);
        }
    }

    [Fact]
    public void closing_returns_to_the_item_pop_up_and_the_next_opening_offers_again()
    {
        var cost = UpgradeCost.Of("weapS105112ab");
        using var game = Smith(cost.Stones.Select(s => s * 3).ToArray(), cost.Gold * 3, bag: "weapS105112ab");
        UpgradeSlot(game, 1);
        Click(game, "upgrade_pop_btn_ok");
        Click(game, "upgrade_pop_close_btn");
        Assert.False(Shown(game, "upgrade_pop"));
        // The star left this flag set; it has to be cleared on closing for the next opening to
        // offer anything.
        Assert.False(Inven(game).upgrade_ok_bool);
        Assert.Equal("inven_view", game_manager.game_state);

        Click(game, "view_pop_upgrade_btn");
        Assert.True(Shown(game, "upgrade_pop_btn_ok"));
        Assert.True(Shown(game, "upgrade_pop_btn_ok_lv"));
        // The price is worked out again from the stored code, now one letter longer, and not kept
        // from the first opening.
        Assert.Equal(UpgradeCost.Of(game_manager.inven_string(1)).Gold, Inven(game).need_gold);
    }
}
