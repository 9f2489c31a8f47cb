/*
 * Lays out the blacksmith's part of the inventory and hands nearly everything it creates to fields
 * of p.inven, which is how the inventory code later changes texts, pictures and visibility. The
 * single method works from the outside in: the stone counters on the backdrop, the home screen's
 * button, then the pop-up with its slots and two information sets. Presses go back to p.inven's
 * handlers, except that closing the window goes to gm. It needs bg_black_smith, canvas_main and
 * the slot arrays of p.inven to exist before it is called.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// The blacksmith's material counters on its backdrop, the home screen's blacksmith button, and the option
    /// change window: the item's picture, name and grade, five slot frames (highlight, change flash, option line),
    /// the hint shown before a slot is chosen, the possible options with their next page, the costs with their
    /// stone icons, the change button and its confirmation.
    /// </summary>
    private static void build_option_change(PlaySceneParts p, GameObject canvas)
    {
        var k = p.K;
        var gm = p.gm;
        var inven = p.inven;

        // One row above the backdrop, left of the title: the five stones, then the two legendary stones.
        var smith = k.Obj("blacksmith_counters", inven.bg_black_smith, 0, 306);
        p.TextLabel("inven_black_smith_now_stone_text", smith, -560, 0, 150, 24, "Upgrade stones you have", 11);
        var stones = new Label[5];
        for (int n = 1; n <= 5; n++)
        {
            // Positions are centres, 62 apart: icon 1 stands at -480 and icon 5 at -232. Each
            // count is 36 to the right of its icon, so the fifth covers -220 to -172 and just
            // clears the first legendary icon, whose left edge is at -161.
            float x = -480 + 62 * (n - 1);
            k.Image("blacksmith_stone_" + n + "_icon", smith, x, 0, 22, 22, "stone_icon_" + n);
            stones[n - 1] = k.Label("blacksmith_stone_" + n + "_text", smith, x + 36, 0, 48, 20, "0", 12, TextAlign.Left);
        }
        (inven.blacksmith_stone_1_text, inven.blacksmith_stone_2_text, inven.blacksmith_stone_3_text) = (stones[0], stones[1], stones[2]);
        (inven.blacksmith_stone_4_text, inven.blacksmith_stone_5_text) = (stones[3], stones[4]);
        // The legendary stones use the same two pictures here, beside the costs and beside the
        // totals in the window, so a changed picture name has to be changed in all three places.
        k.Image("blacksmith_stone_legend_1_icon", smith, -150, 0, 22, 22, "item_people_stone_1");
        inven.blacksmith_stone_legend_1_text = k.Label("blacksmith_stone_legend_1_text", smith, -118, 0, 40, 20, "0", 12, TextAlign.Left);
        k.Image("blacksmith_stone_legend_2_icon", smith, -80, 0, 22, 22, "item_people_stone_2");
        inven.blacksmith_stone_legend_2_text = k.Label("blacksmith_stone_legend_2_text", smith, -48, 0, 40, 20, "0", 12, TextAlign.Left);

        // The button belongs to the home screen, not to the inventory. A press runs
        // blacksmith_open first and canvas_inven_open second; keep that order, since the two calls
        // act on different scripts.
        CaptionButton(p, "blacksmith_main_btn", gm.canvas_main, -560, -160, 90, 90, "btn_round", "black_smith_text", "Upgrade", 14, () =>
        {
            inven.blacksmith_open();
            gm.canvas_inven_open();
        });

        var pop = item_pop_frame(p, canvas, "option_change_pop", 0, gm.inven_option_change_pop_close);
        // Everything below is placed relative to the pop-up, so this shift of 20 down moves the
        // whole window at once.
        pop.Transform.LocalPosition = new Vector3(0, -20, 0);
        inven.option_change_pop = pop;
        inven.change_op_item_frame_Image = k.Image("change_op_item_frame_Image", pop, -125, 80, 56, 56, "item_frame_1");
        inven.change_op_item_icon_Image = k.Image("change_op_item_icon_Image", pop, -125, 80, 46, 46, "item_weap_01");
        inven.change_op_item_star = k.Image("change_op_item_star", pop, -125, 44, 80, 14, "item_star_1");
        inven.change_op_item_name_text = k.Label("change_op_item_name_text", pop, 40, 96, 230, 22, "", 14, TextAlign.Left);
        inven.change_op_item_class_text = k.Label("change_op_item_class_text", pop, 40, 74, 230, 18, "", 10, TextAlign.Left);
        // Created inactive and only 10 by 10, this label is not one of the lines the player reads;
        // those are the five change_op_item_option_text_n labels made in the loop.
        inven.change_op_item_option_text = k.Label("change_op_item_option_text", pop, 0, 0, 10, 10, "", 1, active: false);

        for (int i = 0; i < 5; i++)
        {
            // The click needs its own copy, because one i is shared by all passes of a for loop
            // and would read 5 in every handler. Slots count from 1 in names and clicks but from 0
            // in the arrays: the third frame is option_select_frame_obj[2] and calls
            // option_select_click(3).
            int slot = i + 1;
            var frame = k.Button("option_select_frame_obj_" + slot, pop, -80, 24, 180, 20, "option_slot_frame", "",
                () => inven.option_select_click(slot)).GameObject;
            inven.option_select_frame_obj[i] = frame;
            // The highlight is active but has alpha 0, so it is shown by raising its alpha and not
            // by SetActive. It is 4 wider and higher than the 180 by 20 frame, which leaves a rim
            // of 2 on each side.
            inven.option_select_Image[i] = k.Image("option_select_Image_" + slot, frame, 0, 0, 184, 24, "option_slot_highlight",
                new Color(1, 1, 1, 0));
            // Also invisible through alpha 0. The amber tint is already set, so a flash only needs
            // to change the alpha.
            inven.option_change_frame_black_bg[i] = k.Image("option_change_frame_" + slot + "_black_bg", frame, 0, 0, 180, 20,
                "option_slot_flash", new Color(1, 0.7f, 0.01f, 0));
            inven.change_op_item_option_text_n[i] = k.Label("change_op_item_option_text_" + slot, frame, 0, 0, 174, 18, "", 9,
                TextAlign.Left);
        }

        // The two sets stand at the same place, so only one should be active at a time. The window
        // starts with this one, the hint, and set 2 is created inactive.
        var info_1 = k.Obj("change_op_info_set_1", pop, 90, -20);
        inven.change_op_info_set_1 = info_1;
        p.TextLabel("inven_option_info_1_text", info_1, 0, 20, 150, 110, "", 9);
        p.TextLabel("inven_option_info_2_text", info_1, 0, -50, 150, 24, "Items are changed at random.", 9);

        var info_2 = k.Obj("change_op_info_set_2", pop, 90, -20, active: false);
        inven.change_op_info_set_2 = info_2;
        inven.change_option_next_text = k.Label("change_option_next_text", info_2, 0, 50, 150, 110, "", 7, TextAlign.Left);
        inven.option_next_view_btn = k.Button("option_next_view_btn", info_2, 62, 108, 26, 18, "btn_small", ">",
            inven.option_vew_next_btn_click, 10, active: false).GameObject;
        k.Image("option_change_gem_icon", info_2, -66, -22, 14, 14, "icon_gem");
        inven.option_change_gem_cost_text = k.Label("option_change_gem_cost_text", info_2, -38, -22, 40, 16, "0", 10, TextAlign.Left);
        // Icon and cost share a parent so that a cost which does not apply can be hidden by
        // switching off one object. The second legendary stone is built the same way.
        inven.option_change_L_1_obj = k.Obj("option_change_L_1_obj", info_2, -6, -22);
        k.Image("option_change_L_1_icon", inven.option_change_L_1_obj, 0, 0, 14, 14, "item_people_stone_1");
        inven.option_change_L_1_cost_text = k.Label("option_change_L_1_cost_text", inven.option_change_L_1_obj, 22, 0, 30, 16, "0", 10,
            TextAlign.Left);
        inven.option_change_L_2_obj = k.Obj("option_change_L_2_obj", info_2, 44, -22);
        k.Image("option_change_L_2_icon", inven.option_change_L_2_obj, 0, 0, 14, 14, "item_people_stone_2");
        inven.option_change_L_2_cost_text = k.Label("option_change_L_2_cost_text", inven.option_change_L_2_obj, 22, 0, 30, 16, "0", 10,
            TextAlign.Left);
        // As a child of set 2, the change button cannot be seen or pressed while the hint is
        // showing.
        CaptionButton(p, "option_change_btn", info_2, 0, -62, 110, 30, "btn_round", "inven_option_change_btn_text", "Change option", 11,
            inven.option_change_btn_click);
        // Only the wrapper is kept in a field, so the request for a second tap is shown and hidden
        // through it.
        inven.change_ok_text_obj = k.Obj("change_ok_text_obj", info_2, 0, -90, active: false);
        p.TextLabel("inven_option_change_btn_on_more_text", inven.change_ok_text_obj, 0, 0, 170, 18, "Tap once more to change it!", 9);

        // The totals hang on the pop-up itself and not on set 2, so they stay visible whichever
        // set is active.
        k.Image("op_change_l_stone_1_icon", pop, -150, -118, 14, 14, "item_people_stone_1");
        inven.op_change_l_stone_1_total = k.Label("op_change_l_stone_1_total", pop, -124, -118, 40, 16, "0", 10, TextAlign.Left);
        k.Image("op_change_l_stone_2_icon", pop, -90, -118, 14, 14, "item_people_stone_2");
        inven.op_change_l_stone_2_total = k.Label("op_change_l_stone_2_total", pop, -64, -118, 40, 16, "0", 10, TextAlign.Left);
    }
}
