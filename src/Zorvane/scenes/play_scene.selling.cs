/*
 * Connects the sale, dismantle and discard controls of the bag to inven_script and builds the
 * pictures and bulk pop-ups they use. build_selling attaches handlers to controls that must
 * already exist, build_slot_pictures lays a hidden picture over each slot, and build_bulk_pops
 * makes three pop-ups from the same parts: frame, boxes and buttons. None of these three calls
 * another. The work on the items is done in inven_script, which gets the grade of a clicked box
 * and holds the check marks.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// What takes items out of the bag: the two lock buttons, the sale, dismantle and discard buttons with their
    /// confirmations, the sort button, the pictures over the slots that float away after a sale, and the three bulk
    /// pop-ups with their six boxes each.
    /// </summary>
    private static void build_selling(PlaySceneParts p, GameObject canvas)
    {
        var k = p.K;
        var inven = p.inven;

        // The lock pictures already exist as plain images; adding a Button to their objects is
        // what makes them clickable.
        var inven_lock = inven.item_lock_inven_Image.GameObject;
        inven.item_lock_inven_obj = inven_lock;
        k.Add<Button>(inven_lock).Clicked += inven.item_lock_inven;
        k.Add<Button>(inven.item_lock_eqip_Image.GameObject).Clicked += inven.item_lock_eqip;

        // These three already carry a Button and only get a handler, while the small pop-ups below
        // are given one. Handlers add up, so running this twice would make one click call
        // item_sell twice.
        on_click(inven.view_pop_sell_btn, inven.item_sell);
        on_click(inven.view_pop_broken_btn, inven.item_broken);
        on_click(inven.inven_item_remove_btn, inven.item_remove);
        // The confirmation calls the same method as the button that leads to it, without an
        // argument, so inven_script must tell the first click from the second by its own state.
        k.Add<Button>(inven.item_sell_small_pop).Clicked += inven.item_sell;
        k.Add<Button>(inven.item_broken_small_pop).Clicked += inven.item_broken;
        k.Add<Button>(inven.item_remove_small_pop).Clicked += inven.item_remove;

        CaptionButton(p, "inven_sort_btn", canvas, 180, 270, 110, 40, "btn_round", "btn_sort_text", "Sort", 18, inven.inven_sort);
    }

    /// <summary>The layer of pictures over the thirty slots, hidden until a sale or dismantling lifts it.</summary>
    private static void build_slot_pictures(PlaySceneParts p, GameObject canvas)
    {
        var k = p.K;
        var inven = p.inven;
        // The layer lies 10 lower than the slots, so each picture stands a little below its slot's
        // centre. Activating the layer shows all its pictures at once.
        var layer = k.Obj("item_sell_contents_obj", canvas, 0, -10, active: false);
        inven.item_sell_contents_obj = layer;
        for (int i = 0; i < inven_script.slot_count; i++)
            inven.slot_sell_Image[i] = k.Image("slot_" + (i + 1) + "_sell_Image", layer, inven_slot_x[i % 6], inven_slot_y[i / 6], 56, 56,
                "slot_sell_0");
        // The names run slot_sell_0, icon_gold, then stones 1 to 5, so counting from 0 gold is 1
        // and stone n is n + 1. A name put in earlier would shift the stones.
        var names = new[] { "slot_sell_0", "icon_gold" }.Concat(Enumerable.Range(1, 5).Select(n => "stone_icon_" + n));
        inven.slot_sell_sprite_script = sprite_list(k, layer, "slot_sell_sprite_script", names);
    }

    private static void build_bulk_pops(PlaySceneParts p, GameObject canvas)
    {
        var k = p.K;
        var inven = p.inven;

        var sell = bulk_pop(p, canvas, "item_sell_pop", "sell_all_pop_title_text", "Sell All", "sell_all_pop_text",
            "Please select an item to sell.", p.gm.inven_pop_close);
        inven.item_sell_pop = sell;
        // The marks array belongs to inven and is filled by the call, so it must already have room
        // for six entries.
        bulk_boxes(p, sell, "item_sell_icon", inven.item_sell_icon_select, inven.item_sell_icon_click);
        k.Image("sell_pop_gold", sell, -40, -42, 22, 22, "icon_gold");
        inven.sell_pop_gold_text = k.Label("sell_pop_gold_text", sell, 20, -42, 100, 24, "0", 16, TextAlign.Left);
        bulk_buttons(p, sell, "item_sell_pop", "btn_sell_all_pop_text", "Sell", inven.item_all_sell_btn_click, "btn_sell_cancel_text",
            p.gm.inven_pop_close);

        var broken = bulk_pop(p, canvas, "item_broken_pop", "broken_all_pop_title_text", "disassemble all", "broken_all_pop_text",
            "Please select an item to disassemble into a upgrade stone.", inven.item_broken_pop_close);
        inven.item_broken_pop = broken;
        bulk_boxes(p, broken, "item_broken_icon", inven.item_broken_icon_select, inven.item_broken_icon_click);
        // Five stone counts stand 62 apart from -132 to 116, each label 26 right of its icon.
        // Stone g is kept at g - 1.
        for (int g = 1; g <= 5; g++)
        {
            float x = -132 + (g - 1) * 62;
            k.Image("broken_stone_" + g + "_icon", broken, x, -42, 22, 22, "stone_icon_" + g);
            inven.broken_stone_text[g - 1] = k.Label("broken_stone_" + g + "_text", broken, x + 26, -42, 36, 22, "0", 13, TextAlign.Left);
        }
        // Cancel gets the same action as the frame's close, so both ways out of the pop-up do the
        // same.
        bulk_buttons(p, broken, "item_broken_pop", "btn_broken_text", "Disassemble", inven.item_all_broken_btn_click,
            "btn_broken_cancel_text", inven.item_broken_pop_close);

        var remove = bulk_pop(p, canvas, "item_remove_all_pop", "inven_remove_all_pop_title_text", "All Discarded",
            "inven_remove_all_pop_info_text", "Discard all selected items", inven.item_remove_pop_close);
        inven.item_remove_all_pop = remove;
        bulk_boxes(p, remove, "item_remove_icon", inven.item_remove_icon_select, inven.item_remove_icon_click);
        bulk_buttons(p, remove, "item_remove_all_pop", "inven_remove_all_pop_remove_all_btn_text", "Discarded",
            inven.item_all_remove_btn_click, "inven_remove_all_pop_remove_all_canceltext", inven.item_remove_pop_close);
    }

    /// <summary>
    /// Makes the frame with its heading and hint and returns it; the caller stores it and adds the
    /// boxes and buttons.
    /// </summary>
    private static GameObject bulk_pop(PlaySceneParts p, GameObject canvas, string name, string title, string title_text, string info,
        string info_text, Action close)
    {
        var pop = item_pop_frame(p, canvas, name, 0, close);
        p.TextLabel(title, pop, 0, 124, 280, 24, title_text, 16);
        p.TextLabel(info, pop, 0, 100, 320, 20, info_text, 10);
        return pop;
    }

    /// <summary>Six boxes for star grades 1 to 6, two rows of three, each with its stars and its check mark.</summary>
    private static void bulk_boxes(PlaySceneParts p, GameObject pop, string name, GameObject[] marks, Action<int> click)
    {
        var k = p.K;
        for (int g = 1; g <= 6; g++)
        {
            // A copy for each box, since the loop's g is shared by all handlers and would be 7 by
            // the time of a click.
            int num = g;
            // Integer arithmetic gives column and row: grade 5 has (5 - 1) % 3 = 1 and (5 - 1) / 3
            // = 1, so it stands at (0, 12).
            float x = -110 + (g - 1) % 3 * 110, y = 58 - (g - 1) / 3 * 46;
            var box = k.Button(name + "_" + g, pop, x, y, 100, 38, "check_box", "", () => click(num));
            k.Image(name + "_" + g + "_stars", box.GameObject, 12, 0, 66, 12, "item_star_" + g);
            // The mark goes into the caller's array at g - 1, while the click reports g. It starts
            // hidden, so no grade is marked at first.
            marks[g - 1] = k.Image(name + "_select_" + g, box.GameObject, -34, 0, 22, 22, "check_mark", active: false).GameObject;
        }
    }

    /// <summary>
    /// Only the confirming button's caption varies; the other one reads "Close" in all three
    /// pop-ups. The pop-up's name prefixes both button names, which keeps them distinct.
    /// </summary>
    private static void bulk_buttons(PlaySceneParts p, GameObject pop, string name, string ok_label, string ok_caption, Action ok,
        string cancel_label, Action cancel)
    {
        CaptionButton(p, name + "_ok_btn", pop, -60, -100, 100, 32, "btn_small", ok_label, ok_caption, 12, ok);
        CaptionButton(p, name + "_cancel_btn", pop, 60, -100, 100, 32, "btn_small", cancel_label, "Close", 12, cancel);
    }

    /// <summary>
    /// Needs a Button already on the object; it adds the handler beside any that are there and
    /// replaces none.
    /// </summary>
    private static void on_click(GameObject button, Action click) => button.Get<Button>().Clicked += click;
}
