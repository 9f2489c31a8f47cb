/*
 * Builds the storage half of the inventory screen and connects it to the inventory script. The
 * empty cells belong to the panel, while the places that show items are separate objects on the
 * canvas, kept in inven's arrays under one shared index. inven.storage_bg_obj and the home
 * screen's storage button must exist first.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// The storage on the inventory screen's left half: thirty empty cells on its panel, a place object over each
    /// (frame, icon, arrow, count; out of view until it holds something), the two expansion buttons lying over the
    /// rows they sell, the expansion pop-up with its price, and the home screen's storage button.
    /// </summary>
    private static void build_storage(PlaySceneParts p, GameObject canvas)
    {
        var k = p.K;
        var inven = p.inven;
        var panel = inven.storage_bg_obj;
        p.TextLabel("storage_move_text", panel, 0, -275, 560, 28, "Tap in the slot of your choice.", 18);

        var places = k.Obj("storage_places", canvas);
        for (int i = 0; i < inven_script.slot_count; i++)
        {
            // Clicks report places from 1, while the arrays count from 0. Declared inside the
            // loop, n is a separate variable for each handler.
            int n = i + 1;
            // Six to a row: i = 13 gives column 1 and row 2, so x is -468.
            float x = storage_slot_x[i % 6], y = inven_slot_y[i / 6];
            // The offsets turn canvas positions into panel positions: column -567 becomes -247.
            k.Image("storage_cell_" + n, panel, x + 320, y + 6, 90, 90, "slot_frame");
            var slot = k.Obj("storage_item_" + n, places, x, y - 1000);
            // The object has no picture of its own, so its size is set to match the frame.
            slot.Transform.Size = new Vector2(90, 90);
            k.Add<Button>(slot).Clicked += () => inven.storage_click(n);
            inven.storage_item_obj[i] = slot;
            inven.storage_item_frame[i] = k.Image("storage_item_" + n + "_frame", slot, 0, 0, 90, 90, "item_frame_1");
            inven.storage_item_icon_Image[i] = k.Image("storage_item_" + n + "_icon", slot, 0, 0, 74, 74, "item_weap_01");
            // The arrow is active but fully transparent, so it is shown by raising its alpha.
            inven.storage_item_up_Image[i] = k.Image("storage_item_up_Image_" + n, slot, 30, 30, 26, 26, "item_up_1",
                new Color(1, 1, 1, 0));
            inven.storage_item_int_text[i] = k.Label("storage_item_int_text_" + n, slot, 18, -32, 50, 22, "", 16, TextAlign.Right);
        }

        // Row index 3 holds places 19 to 24, and the next button covers 25 to 30. The width of 592
        // reaches just past the outer cells.
        inven.storage_expand_btn_1 = k.Button("storage_expand_btn_1", canvas, -320, inven_slot_y[3], 592, 92, "storage_expand_row", "",
            inven.storage_expand_pop_open, active: false).GameObject;
        inven.storage_expand_btn_2 = k.Button("storage_expand_btn_2", canvas, -320, inven_slot_y[4], 592, 92, "storage_expand_row", "",
            inven.storage_expand_pop_open, active: false).GameObject;

        var pop = k.Image("storage_expand_buy_pop_obj", canvas, 0, 0, 520, 320, "item_pop_bg", active: false).GameObject;
        inven.storage_expand_buy_pop_obj = pop;
        p.TextLabel("storage_expand_pop_title_text", pop, 0, 110, 480, 40, "Slot expansion", 28);
        p.TextLabel("storage_expand_pop_info_text", pop, 0, 40, 480, 60, "Expand six storage slots.", 22);
        k.Image("storage_buy_cost_icon", pop, -40, -30, 36, 36, "icon_gem");
        inven.storage_buy_cost_text = k.Label("storage_buy_cost_text", pop, 20, -30, 100, 36, "1000", 24, TextAlign.Left);
        k.Button("storage_expand_buy_btn", pop, -100, -110, 170, 54, "btn_round", "OK", inven.storage_expand_buy_click, 22);
        CaptionButton(p, "storage_expand_pop_close_btn", pop, 100, -110, 170, 54, "btn_round", "storage_expand_pop_close_text", "Cancel", 22,
            inven.storage_expand_pop_close);

        // This adds a handler, so a second build on the same button would open the storage twice
        // per click.
        p.gm.storage_main_btn.Get<Button>().Clicked += inven.storage_open;
    }

    /// <summary>
    /// Column centres in canvas units, 99 apart, which leaves a gap of 9 between cells 90 wide.
    /// </summary>
    internal static readonly float[] storage_slot_x = { -567, -468, -369, -270, -171, -72 };
}
