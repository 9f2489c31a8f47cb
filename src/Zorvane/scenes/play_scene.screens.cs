/*
 * Builds the panels of the menu screens, the inventory, the battle canvas and the black cover, and
 * stores them on the game's scripts. Each builder makes canvases of its own, whose number sets
 * what lies on top: battle 12, screens 30, inventory 31, the bag's notice 64 and the cover 100.
 * The inventory's position tables also place the sale pictures, so the two layouts are tied
 * together. Most of the screens start hidden, and showing them is left to the scripts.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>The content panels of the skill, shop, pet and achievement screens.</summary>
    private static void build_screens(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        // The four panels share one canvas, size and place and all start inactive, so two shown
        // together would cover each other.
        var screens = k.Canvas("canvas_screens", 30);
        gm.contents_skill = k.Image("contents_skill", screens, 0, 0, 900, 560, "panel", panel, active: false).GameObject;
        gm.contents_shop = k.Image("contents_shop", screens, 0, 0, 900, 560, "panel", panel, active: false).GameObject;
        gm.contents_pet = k.Image("contents_pet", screens, 0, 0, 900, 560, "panel", panel, active: false).GameObject;
        gm.contents_archieve = k.Image("contents_archieve", screens, 0, 0, 900, 560, "panel", panel, active: false).GameObject;
        p.skill.skill_btn_1_text = k.Label("skill_btn_1_text", gm.contents_skill, -100, 0, 80, 40, "", 24);
        p.skill.skill_btn_2_text = k.Label("skill_btn_2_text", gm.contents_skill, 100, 0, 80, 40, "", 24);
    }

    /// <summary>
    /// The inventory screen: thirty empty cells with a slot object over each (frame, icon, comparison arrow, new
    /// badge, count; out of view until it holds something), the covers of slots 21 to 30, the six equipment slots,
    /// the potion slot, the count labels and the arrival flash.
    /// </summary>
    private static void build_inventory(PlaySceneParts p)
    {
        var k = p.K;
        var inven = p.inven;
        // The whole inventory hides with this canvas; only the notice at the end is built outside
        // it.
        var inven_canvas = k.Canvas("canvas_inven", 31, active: false);
        build_inventory_backdrops(p, inven_canvas);
        var cells = k.Obj("inven_cells", inven_canvas);
        var slots = k.Obj("inven_slots", inven_canvas);
        for (int i = 0; i < inven_script.slot_count; i++)
        {
            // Declared inside the loop, n is new on each pass, so the click handler keeps its own
            // value. Clicks carry 1 to 30, while the arrays use i from 0.
            int n = i + 1;
            // Six columns by five rows: slot 21 has i = 20, so column 2 and row 3, at (270.2,
            // -105.5). The tables cover 30 slots, and a larger slot_count would run past
            // inven_slot_y.
            float x = inven_slot_x[i % 6], y = inven_slot_y[i / 6];
            k.Image("inven_slot_" + n, cells, x, y, 90, 90, "slot_frame");
            // An empty slot is parked at y -1000 and not deactivated; its x is already that of its
            // column, so filling it means bringing y to its row.
            var slot = k.Obj("inven_item_" + n, slots, x, -1000);
            slot.Transform.Size = new Vector2(90, 90);
            k.Add<Button>(slot).Clicked += () => inven.item_click(n);
            inven.item_obj[i] = slot;
            inven.item_frame[i] = k.Image("inven_item_" + n + "_frame", slot, 0, 0, 90, 90, "item_frame_1");
            inven.item_icon_Image[i] = k.Image("inven_item_" + n + "_icon", slot, 0, 0, 74, 74, "item_weap_01");
            inven.item_up_Image[i] = k.Image("inven_item_" + n + "_up", slot, 30, 30, 26, 26, "item_up_0");
            inven.item_new_obj[i] = k.Image("inven_item_" + n + "_new", slot, -28, 32, 34, 18, "item_new", active: false).GameObject;
            inven.item_int_text[i] = k.Label("inven_item_" + n + "_int", slot, 18, -32, 50, 22, "", 16, TextAlign.Right);
            // Slots 21 to 30 map to covers 0 to 9. A cover hangs from the canvas at the cell's
            // place, so it shows even though the slot itself is parked.
            if (n > 20) inven.inven_lock[n - 21] = k.Image("inven_lock_" + (n - 20), inven_canvas, x, y, 90, 90, "icon_lock").GameObject;
        }

        var eqip = k.Obj("inven_eqip_slots", inven_canvas);
        string[] kinds = { "weap", "armo", "helm", "belt", "ring", "neck" };
        for (int e = 0; e < kinds.Length; e++)
        {
            // The places are read with the same index as kinds, so both must keep one order: weap,
            // armo, helm, belt, ring, neck.
            var (x, y) = inven_eqip_place[e];
            var slot = k.Obj("eqip_" + kinds[e], eqip, x, y, active: false);
            slot.Transform.Size = new Vector2(90, 90);
            // The handler captures this copy; reading kinds[e] on a click would use e after the
            // loop, which is 6 and out of range.
            string kind = kinds[e];
            k.Add<Button>(slot).Clicked += () => inven.eqip_click(kind);
            inven.eqip_obj[e] = slot;
            inven.eqip_frame_Image[e] = k.Image("eqip_" + kinds[e] + "_frame", slot, 0, 0, 90, 90, "item_frame_1");
            inven.eqip_Image[e] = k.Image("eqip_" + kinds[e] + "_icon", slot, 0, 0, 74, 74, "");
            // The icon stays without a sprite until something is worn, while the frame starts with
            // item_frame_1.
            inven.eqip_Image[e].Sprite = null;
        }
        // The potion slot is built apart from the six because it also carries a count; it has its
        // own fields and reports "poti" to the same click method.
        inven.eqip_potion_obj = k.Obj("eqip_potion", eqip, -320, -204.5f, active: false);
        inven.eqip_potion_obj.Transform.Size = new Vector2(90, 90);
        k.Add<Button>(inven.eqip_potion_obj).Clicked += () => inven.eqip_click("poti");
        inven.eqip_potion_frame_Image = k.Image("eqip_potion_frame", inven.eqip_potion_obj, 0, 0, 90, 90, "item_frame_1");
        inven.eqip_potion_Image = k.Image("eqip_potion_icon", inven.eqip_potion_obj, 0, 0, 74, 74, "item_potion_1");
        inven.eqip_potion_text = k.Label("eqip_potion_text", inven.eqip_potion_obj, 18, -32, 50, 22, "", 16, TextAlign.Right);

        inven.inven_get_number_text = p.TextLabel("inven_get_number_text", inven_canvas, 545, -280, 90, 36, "0/20", 20);
        inven.inven_max_text = p.TextLabel("inven_max_text", inven_canvas, 320, 270, 160, 36, "0/20", 22);
        // The flash waits at y -600, well below the lowest row at -204.5, until it is moved to a
        // slot.
        inven.hit_effect_Image = k.Image("inven_hit_effect_obj", inven_canvas, 0, -600, 110, 110, "hit_effect_0");
        inven.hit_effect_obj = inven.hit_effect_Image.GameObject;

        // The notice stands over every screen, the shop's included.
        var notice_canvas = k.Canvas("canvas_inven_full_info", 64);
        // Having its own canvas also lets the notice appear while the inventory canvas is
        // inactive.
        inven.inven_full_info_obj = k.Image("inven_full_info_obj", notice_canvas, 0, 0, 560, 70, "panel", panel, active: false).GameObject;
        p.TextLabel("inven_full_info_text", inven.inven_full_info_obj, 0, 0, 540, 60, "", 22);
    }

    /// <summary>
    /// Slot centres by column and by row, read as [i % 6] and [i / 6]. The sale pictures use them
    /// too, so a change moves both layers together.
    /// </summary>
    internal static readonly float[] inven_slot_x = { 72, 171.3f, 270.2f, 369.5f, 468.5f, 567.5f };
    internal static readonly float[] inven_slot_y = { 192, 92.5f, -6.2f, -105.5f, -204.5f };
    private static readonly (float x, float y)[] inven_eqip_place =
        { (-76, 190), (-565, 75), (-565, 190), (-565, -39), (-76, -39), (-76, 75) };

    /// <summary>The battle interface, hidden until a battle starts.</summary>
    private static void build_battle_ui(PlaySceneParts p)
    {
        p.gm.canvas_battle_ui = p.K.Canvas("canvas_battle_ui", 12);
    }

    /// <summary>The black cover of the fades, over everything.</summary>
    private static void build_cover(PlaySceneParts p)
    {
        // With 100 the cover lies above the notice's 64; a canvas added with a higher number would
        // stay visible during a fade.
        var black = p.K.Canvas("canvas_all_black", 100);
        p.gm.all_black_image = p.K.Image("all_black_image", black, 0, 0, 4000, 2000, "black", Color.White, active: false);
        p.gm.all_black_image_obj = p.gm.all_black_image.GameObject;
    }
}
