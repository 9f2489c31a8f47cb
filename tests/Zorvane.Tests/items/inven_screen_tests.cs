/*
 * Checks what the inventory screen shows and how it closes. The screen takes its layout from
 * static flags for the blacksmith and the storage, from a running battle and from the selected
 * stage, so the tests set these before opening it. The remaining tests cover the pet and potion
 * slots, the marks on new items, the heroine's collider after closing, and the back key in a
 * battle's pause, where the field stops while the previews keep moving.
 */
using Zorvane.Tests.core;
using static Zorvane.Tests.items.InvenGame;

namespace Zorvane.Tests.items;

/// <summary>The inventory screen's three layouts, the battle pause, closing with the new flags, and the pet preview.</summary>
public class inven_screen_tests
{
    // layout, ranking dungeon, sell x (null hidden), dismantle x, discard shown, auto-equip x, option buttons (item, equipped)
    public static TheoryData<string, bool, float?, float?, bool, float?, bool, bool> layouts => new()
    {
        { "normal", false, 350, null, false, 135, false, false },
        { "normal", true, 350, null, false, null, false, false },
        { "battle", false, null, null, true, 350, false, false },
        { "battle", true, null, null, true, null, false, false },
        { "blacksmith", false, 350, 135, false, null, true, true },
        { "blacksmith", true, 350, 135, false, null, false, false },
        { "storage", false, null, null, false, null, false, false },
    };

    [Theory]
    [MemberData(nameof(layouts))]
    public void each_layout_shows_its_buttons_in_their_places(string layout, bool rank, float? sell, float? dismantle, bool discard,
        float? auto_eqip, bool option_inven, bool option_eqip)
    {
        using var game = Home();
        if (layout == "battle")
        {
            game.Manager.battle_btn_click();
            game.RunSeconds(2.5f);
            game_manager.battle_time_int = 200;
        }
        // Set only once the battle is running and before the inventory opens, since opening is
        // what reads the stage.
        if (rank) game_manager.stage_select_string = "dungeon_rank";
        inven_script.blacksmith_open_bool = layout == "blacksmith";
        inven_script.storage_open_bool = layout == "storage";

        if (layout == "battle") Click(game, "top_inven_btn");
        else game.Manager.canvas_inven_open();

        Assert.Equal(layout == "battle" ? 0.0001f : 1f, Time.TimeScale);
        Assert.Equal("inven", game_manager.game_state);
        Placed(game, "inven_all_sell_btn", sell);
        Placed(game, "inven_all_broken_btn", dismantle);
        Assert.Equal(discard, Shown(game, "inven_item_all_remove_btn"));
        Placed(game, "inven_item_auto_eqip_btn", auto_eqip);
        // ActiveSelf reads the button's own switch whatever its parents do, so the option buttons
        // can be checked while no item pop-up is open.
        Assert.Equal(option_inven, game.Get("option_change_btn_inven").ActiveSelf);
        Assert.Equal(option_eqip, game.Get("option_change_btn_eqip").ActiveSelf);

        // The equipment slots: around her preview, in one row at y 192 for the blacksmith, out of view for the storage.
        var inven = Inven(game);
        var expected = layout switch { "blacksmith" => inven.eqip_pos_2, "storage" => inven.eqip_pos_3, _ => inven.eqip_pos };
        string[] kinds = { "weap", "armo", "helm", "belt", "ring", "neck" };
        // The position arrays are indexed in the order of kinds, weap first and neck last, so that
        // order must not change. It is not the order on screen, which the blacksmith's branch
        // checks by sorting on x.
        for (int e = 0; e < 6; e++) Assert.Equal(expected[e], game.Get("eqip_" + kinds[e]).Transform.LocalPosition);
        if (layout == "storage") Assert.All(kinds, k => Assert.Equal(2192, Y(game, "eqip_" + k)));
        if (layout == "blacksmith")
        {
            Assert.All(kinds, k => Assert.Equal(192, Y(game, "eqip_" + k)));
            var left_to_right = kinds.OrderBy(k => X(game, "eqip_" + k)).ToArray();
            Assert.Equal(new[] { "helm", "armo", "belt", "weap", "neck", "ring" }, left_to_right);
            // The blacksmith's pop-ups hold four buttons in one row at x -96, -32, 32 and 96,
            // against two at -65 and 65 elsewhere, and sit at y -20 instead of -42.
            Assert.Equal(-20, Y(game, "item_view_pop"));
            Assert.Equal(-20, Y(game, "eqip_view_pop"));
            Assert.Equal((96f, -85f), (X(game, "upgrade_btn_inven"), Y(game, "upgrade_btn_inven")));
            Assert.Equal((32f, -85f), (X(game, "upgrade_btn_eqip"), Y(game, "upgrade_btn_eqip")));
            Assert.Equal((-32f, -85f), (X(game, "broken_btn"), Y(game, "broken_btn")));
            Assert.Equal((-96f, -85f), (X(game, "view_pop_sell_btn"), Y(game, "view_pop_sell_btn")));
            Assert.True(Shown(game, "bg_black_smith"));
            Assert.Equal(text_script.inven_black_smith_title_text, Text(game, "inven_title_text"));
        }
        else
        {
            Assert.Equal(-42, Y(game, "item_view_pop"));
            Assert.Equal((65f, -77.5f), (X(game, "upgrade_btn_inven"), Y(game, "upgrade_btn_inven")));
            Assert.Equal((-65f, -77.5f), (X(game, "view_pop_sell_btn"), Y(game, "view_pop_sell_btn")));
        }
        Assert.Equal(layout == "storage", Shown(game, "storage_bg_obj"));
        Assert.Equal(layout != "blacksmith", Shown(game, "inven_bottom_bg_inven"));
        Assert.False(Shown(game, "canvas_top_gold_ui"));
    }

    /// <summary>
    /// A null x asks only that the button be switched off and leaves its position unchecked; a
    /// number asks for both the switch and the place.
    /// </summary>
    private static void Placed(TestGame game, string name, float? x)
    {
        Assert.Equal(x is not null, game.Get(name).ActiveSelf);
        if (x is { } at) Assert.Equal(at, X(game, name));
    }

    /// <summary>
    /// Opens the bag three times in one game: with a pet, at the blacksmith, and with no pet. Each
    /// time the canvas is closed in between, since the icon, the preview and the potion slot are
    /// set while it opens.
    /// </summary>
    [Fact]
    public void the_pet_icon_and_potion_slot_show_in_the_normal_layout_and_hide_in_the_others()
    {
        using var game = Home();
        game_manager.pet_now_string = "3c05hab";
        game_manager.set_potion_total(2, 4);
        Wear(game, "potiL102102potion300p");

        game.Manager.canvas_inven_open();
        Assert.True(Shown(game, "eqip_pet_icon_obj"));
        Assert.True(Shown(game, "eqip_potion"));
        Assert.Equal("4", Text(game, "eqip_potion_text"));
        Assert.True(Shown(game, "pet_canvas_obj"));
        Assert.Equal("pet_frame_3", Sprite(game, "eqip_pet_icon_obj"));
        Assert.Equal("pet_icon_3", Sprite(game, "eqip_pet_icon_image"));
        game.Manager.canvas_all_close();

        inven_script.blacksmith_open_bool = true;
        game.Manager.canvas_inven_open();
        Assert.False(Shown(game, "eqip_pet_icon_obj"));
        Assert.False(Shown(game, "eqip_potion"));
        game.Manager.canvas_all_close();

        // An empty string means that no pet is out, which hides the preview as well as the icon.
        game_manager.pet_now_string = "";
        game.Manager.canvas_inven_open();
        Assert.False(Shown(game, "eqip_pet_icon_obj"));
        Assert.False(Shown(game, "pet_canvas_obj"));
    }

    /// <summary>
    /// The pet is written to its slot, as the current pet and as the equipped slot number before
    /// the game starts, so the preview is built from loaded data. Barf and ghost stand at y -100,
    /// matango and corgi at -30.
    /// </summary>
    [Theory]
    [InlineData("1b01a", "barf", -100)]
    [InlineData("1l01e", "ghost", -100)]
    [InlineData("1a01b", "matango", -30)]
    [InlineData("2f07ab", "corgi", -30)]
    public void the_pet_preview_wears_the_pet_s_skin_and_stands_by_its_kind(string pet, string skin, float y)
    {
        using var game = Home(s =>
        {
            s.SetString("PET_SLOT_1_STRING", pet);
            s.SetString("PET_NOW_STRING", pet);
            s.SetInt("PET_EQIP_SLOT_NUM", 1);
        });

        Open(game);

        Assert.Equal(y, Y(game, "pet_canvas_obj"));
        Assert.Equal(skin, game.Get("inven_pet").Get<SkeletonAnimation>().Skin);
        Assert.Equal("idle", game.Get("inven_pet").Get<SkeletonAnimation>().AnimationName);
    }

    /// <summary>
    /// The fifth character N marks an item as new, and closing turns it into S: "weapN101101"
    /// becomes "weapS101101". Codes with S or L stay as they are, so a locked item keeps its lock.
    /// </summary>
    [Fact]
    public void closing_the_bare_screen_marks_every_new_item_seen_and_stores_it_with_the_next_inventory_save()
    {
        using var game = Home();
        Bag(game, "weapN101101", "ringS101101", "armoL101101", "potiL101101potion150", "beltN102105a");
        game_manager.set_potion_total(1, 3);
        // The new codes are drawn and stored first, so that the settings hold N and the later
        // check can tell a change in memory from a stored one.
        Inven(game).inven_all_set();
        game.Manager.inven_save();
        Open(game);
        Assert.True(Shown(game, "inven_item_1_new"));

        // With a pop-up in front nothing is cleared.
        TapSlot(game, 2);
        Assert.Equal("inven_view", game_manager.game_state);
        // In the state inven_view this call leaves both the code and the mark alone; only closing
        // from the bare screen counts as having seen the items.
        Inven(game).canvas_inven_close();
        Assert.Equal("weapN101101", game_manager.inven_string(1));
        Assert.True(game.Get("inven_item_1_new").ActiveSelf);

        // Puts the state back by hand, so the screen can be opened afresh without the pop-up in
        // front.
        game_manager.game_state = "main";
        Open(game);
        game.Manager.canvas_all_close();
        Assert.Equal(new[] { "weapS101101", "ringS101101", "armoL101101", "potiL101101potion150", "beltS102105a" },
            Enumerable.Range(1, 5).Select(game_manager.inven_string));
        Assert.False(game.Get("inven_item_1_new").ActiveSelf);
        Assert.False(game.Get("inven_item_5_new").ActiveSelf);
        // Stored only by the next inventory save.
        Assert.Equal("weapN101101", game.Settings.GetString("INVEN_1_STRING"));
        game.Manager.inven_save();
        Assert.Equal("weapS101101", game.Settings.GetString("INVEN_1_STRING"));
    }

    /// <summary>
    /// The collider goes off at the moment of closing and comes back after 0.05 seconds. The checks
    /// at 0.03 and 0.07 lie on either side of that, so a change to the delay beyond these bounds
    /// fails here.
    /// </summary>
    [Fact]
    public void closing_re_arms_her_body_collider_after_a_twentieth_of_a_second()
    {
        using var game = Home();
        var body = game.Manager.player_obj_player_script.player_area_BoxCollider2D;
        Open(game);
        Assert.True(body.Enabled);

        game.Manager.canvas_all_close();
        Assert.False(body.Enabled);
        game.RunSeconds(0.03f);
        Assert.False(body.Enabled);
        game.RunSeconds(0.04f);
        Assert.True(body.Enabled);
    }

    /// <summary>
    /// A ring is worn and a stronger one lies in slot 1, so the tap ends in the comparison, state
    /// eqip_view, with inven_view behind it. Three presses of the back key then lead through
    /// inven_view and inven to battle, and only the last one restores the time scale to 1.
    /// </summary>
    [Fact]
    public void opened_in_a_battle_the_field_stands_still_while_the_previews_move_and_the_back_key_closes_pop_up_by_pop_up()
    {
        using var game = Home();
        game.Manager.battle_btn_click();
        game.RunSeconds(2.5f);
        game_manager.battle_time_int = 200;
        Bag(game, "ringS105110");
        Wear(game, "ringS101101");
        int clock = game_manager.battle_time_int;
        Click(game, "top_inven_btn");
        var preview = game.Manager.inven_player_SkeletonAnimation;
        float before = preview.GetCurrent(0)!.TrackTime;

        game.RunSeconds(1);
        // One second at a scale of 0.0001 would move an animation on scaled time by almost
        // nothing, so an advance of more than 0.5 shows that the preview runs on its own clock,
        // while the battle's time has not changed.
        Assert.True(preview.GetCurrent(0)!.TrackTime - before > 0.5f);
        Assert.Equal(clock, game_manager.battle_time_int);

        TapSlot(game, 1);
        Assert.Equal("eqip_view", game_manager.game_state);
        game.RunSeconds(0.3f);
        FlowGame.PressBack(game);
        Assert.Equal("inven_view", game_manager.game_state);
        game.RunSeconds(0.3f);
        FlowGame.PressBack(game);
        Assert.Equal("inven", game_manager.game_state);
        game.RunSeconds(0.3f);
        FlowGame.PressBack(game);
        Assert.Equal("battle", game_manager.game_state);
        Assert.Equal(1f, Time.TimeScale);
    }
}
