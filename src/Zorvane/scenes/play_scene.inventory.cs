/*
 * Builds the inventory screen's objects on one canvas and stores references to them in the
 * inventory, pet and game scripts, which show, hide and fill them later. The work has two entry
 * points: build_inventory_backdrops lays the panels, and build_inventory_screen adds the bulk
 * buttons, pop-ups and picture lists. Siblings built later are drawn over earlier ones, so the
 * order of the calls is also the order of the layers. The two item pop-ups share one frame, one
 * button helper and one details layout, and differ in side, buttons and target fields. Buttons
 * that share a place start with at most one of them shown.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// The inventory screen's backdrops, behind the slots: the two lower panels of the normal layout (the
    /// equipment panel with its empty cells), the blacksmith's and the storage's backdrops.
    /// </summary>
    private static void build_inventory_backdrops(PlaySceneParts p, GameObject canvas)
    {
        var k = p.K;
        var inven = p.inven;
        inven.inven_bottom_bg_inven = k.Image("inven_bottom_bg_inven", canvas, 320, -6, 540, 520, "inven_panel_bag").GameObject;
        var eqip = k.Image("inven_bottom_bg_eqip", canvas, -320, -6, 600, 520, "inven_panel_eqip").GameObject;
        inven.inven_bottom_bg_eqip = eqip;
        // The order must match inven_eqip_place, because the loop below pairs the two by index;
        // that table needs an entry for each name here.
        string[] kinds = { "weap", "armo", "helm", "belt", "ring", "neck" };
        for (int e = 0; e < kinds.Length; e++)
        {
            // The table holds canvas positions, while the cells are children of the panel, whose
            // middle is at (-320, -6). Adding 320 and 6 turns one into the other: a place at
            // (-320, -6) becomes (0, 0), the panel's middle. Moving the panel means changing these
            // two numbers as well.
            var (x, y) = inven_eqip_place[e];
            k.Image("eqip_cell_" + kinds[e], eqip, x + 320, y + 6, 90, 90, "eqip_cell_" + kinds[e]);
        }
        k.Image("eqip_cell_poti", eqip, 0, -198.5f, 90, 90, "eqip_cell_poti");
        // Already in the panel's own coordinates: 244 - 320 = -76 and -198.5 - 6 = -204.5 on the
        // canvas, which is where build_inventory_pet puts the equipped pet's button. Move both
        // together.
        k.Image("eqip_cell_pet", eqip, 244, -198.5f, 90, 90, "eqip_cell_pet");

        // What the equipment panel shows of the heroine lies under the blacksmith's and the storage's backdrops, so
        // either covers it whole.
        build_item_look(p, canvas);
        p.TextLabel("inven_lv_caption", canvas, -500, 240, 60, 30, "Lv.", 20);
        // The top bar has a label with this same object name, so reach this one through the inven
        // field; a search by name could not tell the two apart.
        inven.player_lv_text = k.Label("player_lv_text", canvas, -455, 240, 50, 30, "1", 22, TextAlign.Left);
        inven.player_name_text = k.Label("player_name_text", canvas, -300, 240, 240, 30, "", 22);
        build_inventory_pet(p, canvas);

        inven.bg_black_smith = k.Image("bg_black_smith", canvas, 0, -6, 1160, 540, "inven_panel_smith", active: false).GameObject;
        // Same place and size as the equipment panel, so showing it replaces that panel and leaves
        // the bag panel on the right in view.
        inven.storage_bg_obj = k.Image("storage_bg_obj", canvas, -320, -6, 600, 520, "inven_panel_storage", active: false).GameObject;
    }

    /// <summary>
    /// The rest of the inventory screen: the heroine's level and name, the pet preview and pet icon, the bulk
    /// buttons, the item pop-up and the equipped-item pop-up with their button places and confirmations, and the
    /// references the screen needs to the rest of the scene.
    /// </summary>
    private static void build_inventory_screen(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        var inven = p.inven;
        // The canvas must already be set on the inventory script, since everything below that is
        // placed on the screen hangs from it.
        var canvas = inven.canvas_inven;

        inven.canvas_top_ui = gm.canvas_top_gold_ui;
        // This copies the reference as it stands now. build_hits creates the collider, so it has
        // to run before this method or the inventory keeps an empty reference.
        inven.player_BoxCollider2D = p.player.player_area_BoxCollider2D;
        inven.item_drop_item_drop_script = p.item_drop;
        inven.pet_manager_pet_script = p.pet;
        inven.player_player_script = p.player;
        inven.text_manager_text_script = p.text;
        // Objects the screen hides while it is open; they show nothing of their own yet.
        var home = gm.canvas_main;
        // Hangs from the home canvas rather than the inventory's, so build_home must have run
        // first, and hiding the home screen hides this object too.
        inven.item_text_set = k.Obj("item_text_set", home);
        inven.first_inven_info_obj = k.Obj("first_inven_info_obj", canvas, active: false);
        inven.combo_text_obj = k.Obj("combo_text_obj", canvas, active: false);
        inven.stone_make_pop_obj = k.Obj("stone_make_pop_obj", canvas, active: false);

        // Fetched by name from the labels made earlier, so the title label must exist under this
        // key by now.
        inven.inven_title_text = p.Labels["inven_title_text"];

        build_inventory_bulk_bar(p, canvas);

        // Sits in the layer order after the bulk buttons and before the item pop-ups: when shown,
        // it dims what was built earlier on this canvas while pop-ups built later stay bright
        // above it.
        inven.blacksmith_pop_on_black_bg = k.Image("blacksmith_pop_on_black_bg", canvas, 0, 0, 4000, 2000, "black",
            new Color(0, 0, 0, 0.6f), active: false).GameObject;
        build_slot_pictures(p, canvas);
        build_storage(p, canvas);
        build_item_view_pop(p, canvas);
        build_eqip_view_pop(p, canvas);
        build_selling(p, canvas);
        build_bulk_pops(p, canvas);
        build_option_change(p, canvas);
        build_upgrade(p, canvas);
        build_smith_craft(p, canvas);
        // Built after the pop-ups on this canvas so that none of them covers it. It runs the same
        // close handler as the item pop-up's own close button.
        inven.upgrade_x_btn = k.Button("upgrade_x_btn", canvas, 545, 230, 60, 60, "btn_close", "", gm.item_view_pop_close).GameObject;
        inven.upgrade_x_btn.SetActive(false);

        // The holder stays inactive because the lists are only a store of pictures for other
        // images to take from.
        var lists = k.Obj("inven_pop_picture_lists", inven.GameObject, active: false);
        // Range takes a first number and a count, so 7 gives item_star_0 to item_star_6. Starting
        // at 0 keeps a picture's position in the list equal to the number in its name.
        inven.star_sprite_script = sprite_list(k, lists, "star_sprite_script", Enumerable.Range(0, 7).Select(n => "item_star_" + n));
        inven.item_broken_small_pop_sprite_script = sprite_list(k, lists, "item_broken_small_pop_sprite_script",
            Enumerable.Range(0, 6).Select(n => "stone_icon_" + n));
        inven.item_lock_sprite_script = sprite_list(k, lists, "item_lock_sprite_script", new[] { "item_lock_0", "item_lock_1" });
    }

    /// <summary>
    /// Builds two separate things: the animated pet preview and the equipped pet's icon button. It
    /// also gives the pet script the hidden images it draws into, so the inventory script and the
    /// pet script end up sharing objects.
    /// </summary>
    private static void build_inventory_pet(PlaySceneParts p, GameObject canvas)
    {
        var k = p.K;
        var inven = p.inven;
        var pet = p.pet;
        var set = k.Obj("inven_pet_set", canvas, -190, -40);
        // The skeleton hangs from this inactive holder, so the preview appears when the holder is
        // switched on.
        inven.pet_canvas_obj = k.Obj("pet_canvas_obj", set, 0, -30, active: false);
        inven.pet_SkeletonAnimation = k.Skeleton("inven_pet", inven.pet_canvas_obj, "pet", 0, 0, 200, "idle");
        inven.pet_SkeletonAnimation.SortingOrder = 11;
        // The game script gets the same animation object, not a second one; a change made through
        // either field shows in both.
        p.gm.inven_pet_SkeletonAnimation = inven.pet_SkeletonAnimation;

        var icon = k.Button("eqip_pet_icon_obj", canvas, -76, -204.5f, 90, 90, "item_frame_0", "", p.gm.inven_pet_click, active: false);
        inven.eqip_pet_icon_obj = icon.GameObject;
        inven.eqip_pet_icon_frame_Image = icon.GameObject.Get<Image>();
        inven.eqip_pet_icon_Image = k.Image("eqip_pet_icon_image", icon.GameObject, 0, 0, 74, 74, "pet_icon_0");
        // Owned by the pet script although it hangs from the inventory's button, so it can show
        // only while that button is active. At (30, 30) it lies in the button's upper right
        // corner.
        pet.inven_pet_up_icon = k.Image("inven_pet_up_icon", icon.GameObject, 30, 30, 26, 26, "item_up_1", active: false).GameObject;

        // The pet rules draw the equipped pet's frame and icon here; the icon copies them.
        var drawn = k.Obj("pet_drawn_set", pet.GameObject, active: false);
        pet.pet_frame_Image = k.Image("pet_frame_Image", drawn, 0, 0, 90, 90, "pet_frame_0");
        pet.pet_icon_Image = k.Image("pet_icon_Image", drawn, 0, 0, 74, 74, "pet_icon_0");
        // Both fields point at the pet script's own images, so the inventory reads whatever
        // picture was last set there without a copy to keep in step.
        inven.eqip_pet_frame_Image = pet.pet_frame_Image;
        inven.eqip_pet_Image = pet.pet_icon_Image;
        pet.pet_frame_sprite_Script = sprite_list(k, drawn, "pet_frame_sprite_Script", Enumerable.Range(0, 7).Select(n => "pet_frame_" + n));
        // One more than the number of kinds, because the list starts at pet_icon_0: three kinds
        // would give pet_icon_0 to pet_icon_3. A kind added to PetCode.Kinds therefore needs a
        // picture with the next number.
        pet.pet_icon_sprite_Script = sprite_list(k, drawn, "pet_icon_sprite_Script",
            Enumerable.Range(0, PetCode.Kinds.Length + 1).Select(n => "pet_icon_" + n));
    }

    /// <summary>
    /// The sell button has its own place, while disassemble, discard and auto equip share one at
    /// (135, -280). Auto equip is the one shown at first; code that shows another of the three must
    /// hide the rest, or they overlap and the one built last lies on top.
    /// </summary>
    private static void build_inventory_bulk_bar(PlaySceneParts p, GameObject canvas)
    {
        var inven = p.inven;
        inven.inven_all_sell_btn = CaptionButton(p, "inven_all_sell_btn", canvas, 350, -280, 190, 44, "btn_round", "btn_sell_all_text",
            "Sell All", 18, inven.item_sell_pop_open);
        inven.inven_all_broken_btn = CaptionButton(p, "inven_all_broken_btn", canvas, 135, -280, 190, 44, "btn_round",
            "btn_broken_all_text", "disassemble all", 18, inven.item_broken_pop_open);
        inven.inven_item_all_remove_btn = CaptionButton(p, "inven_item_all_remove_btn", canvas, 135, -280, 190, 44, "btn_round",
            "inven_remove_all_btn_text", "All Discarded", 18, inven.item_remove_pop_open);
        inven.inven_item_auto_eqip_btn = CaptionButton(p, "inven_item_auto_eqip_btn", canvas, 135, -280, 190, 44, "btn_round",
            "inven_auto_eqip_text", "Auto equip", 18, inven.item_auto_eqip_click);
        inven.inven_all_broken_btn.SetActive(false);
        inven.inven_item_all_remove_btn.SetActive(false);
    }

    /// <summary>A pop-up in its own units (360 by 300), drawn 1.6 times larger, hidden until a tap opens it.</summary>
    private static GameObject item_pop_frame(PlaySceneParts p, GameObject canvas, string name, float x, Action close)
    {
        var k = p.K;
        var pop = k.Image(name, canvas, x, -42, 360, 300, "item_pop_bg", active: false).GameObject;
        // Children are placed in the unscaled units, so on the canvas the frame measures 576 by
        // 480, and the close button's offset of (158, 128) becomes about (253, 205) from the
        // middle.
        pop.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1);
        k.Button(name + "_close_btn", pop, 158, 128, 34, 34, "btn_close", "", close);
        return pop;
    }

    /// <summary>A small button of a pop-up's button row, its caption a named label the language switch writes.</summary>
    private static GameObject pop_button(PlaySceneParts p, string name, GameObject parent, float x, float y, string label, string caption,
        Action? click, bool active = true)
    {
        // A null click is replaced by an empty action, so the button is always given a handler it
        // can call.
        var b = CaptionButton(p, name, parent, x, y, 60, 30, "btn_small", label, caption, 10, click ?? (() => { }));
        b.SetActive(active);
        return b;
    }

    /// <summary>
    /// Builds the pop-up on the right, over the bag panel. The shared layout comes from
    /// item_pop_details, whose parts are copied into the inventory's fields; the button row and the
    /// confirmation tags are then added for this pop-up alone.
    /// </summary>
    private static void build_item_view_pop(PlaySceneParts p, GameObject canvas)
    {
        var k = p.K;
        var inven = p.inven;
        var pop = item_pop_frame(p, canvas, "item_view_pop", 320, p.gm.item_view_pop_close);
        inven.item_view_pop = pop;
        var d = item_pop_details(p, pop, "inven");
        inven.inven_view_item_frame_Image = d.frame;
        inven.inven_view_item_Image = d.icon;
        inven.star_inven_Image = d.stars;
        inven.item_lock_inven_Image = d.lock_image;
        inven.item_view_lv = d.lv;
        inven.item_view_name = d.name;
        inven.item_view_class = d.grade;
        inven.item_what_text = d.what;
        inven.item_power_text = d.power;
        inven.atk_rate_text = d.range;
        inven.item_option_text = d.options;
        inven.sell_text = d.sell;
        (inven.inven_option_change_icon_1_1, inven.inven_option_change_icon_1_2) = (d.two[0], d.two[1]);
        inven.inven_option_change_icon = d.five;

        // The row has three places, at -65, 0 and 65; buttons 60 wide leave gaps of 5. Several
        // buttons share a place as alternatives, and at first equip, disassemble and sell are the
        // ones shown.
        const float row = -77.5f;
        inven.view_pop_eqip_btn = pop_button(p, "view_pop_eqip_btn", pop, 65, row, "btn_eqip_text", "Eqip", inven.eqip_change_click);
        // An active holder around a hidden button: both must be active for the button to show, so
        // switching on the holder alone reveals nothing. The holder carries the position, hence
        // the button's own (0, 0).
        inven.upgrade_btn_inven = k.Obj("upgrade_btn_inven", pop, 65, row);
        // The text passed on tells upgrade_pop_open which pop-up asked; the equipped-item pop-up
        // passes "eqip" to the same method.
        inven.view_pop_upgrade_btn = pop_button(p, "view_pop_upgrade_btn", inven.upgrade_btn_inven, 0, 0, "btn_upgrade_text", "Upgrade",
            () => inven.upgrade_pop_open("inven"), active: false);
        inven.option_change_btn_inven = pop_button(p, "option_change_btn_inven", pop, 65, row, "inven_option_change_btn_inven_text",
            "Change option", () => inven.option_change_pop_open("inven"), active: false);
        inven.broken_btn = k.Obj("broken_btn", pop, 0, row);
        inven.view_pop_broken_btn = pop_button(p, "view_pop_broken_btn", inven.broken_btn, 0, 0, "btn_item_broken_text", "Disassemble", null);
        inven.inven_item_remove_btn = pop_button(p, "inven_item_remove_btn", pop, 0, row, "inven_remove_btn_text", "Discarded", null,
            active: false);
        inven.btn_storage_out = pop_button(p, "btn_storage_out", pop, 0, row, "inven_storage_out_btn_text", "Eject", inven.storage_go_inven, active: false);
        inven.view_pop_sell_btn = pop_button(p, "view_pop_sell_btn", pop, -65, row, "btn_sell_text", "Sell", null);

        // The confirmations stand over the buttons that asked for them.
        var sell = k.Image("item_sell_small_pop", pop, -65, -50, 80, 26, "item_pop_tag", active: false);
        // At height -50 and 26 tall, the tag ends at -63, right at the top edge of the button row
        // (-77.5 + 15 = -62.5), so the button below stays free for the second press. Its right
        // edge, at -25, also leaves the price line readable.
        inven.item_sell_small_pop = sell.GameObject;
        k.Image("item_sell_small_pop_gold", sell.GameObject, -28, 0, 18, 18, "icon_gold");
        inven.item_sell_small_pop_gold_text = k.Label("item_sell_small_pop_gold_text", sell.GameObject, 8, 0, 60, 22, "", 12);
        // Shares its middle with the discard tag below, just as their two buttons share a place,
        // so the two are alternatives.
        var broken = k.Image("item_broken_small_pop", pop, 0, -50, 80, 26, "item_pop_tag", active: false);
        inven.item_broken_small_pop = broken.GameObject;
        inven.item_broken_small_pop_Image = k.Image("item_broken_small_pop_Image", broken.GameObject, -18, 0, 20, 20, "stone_icon_1");
        inven.item_breken_small_pop_text = k.Label("item_breken_small_pop_text", broken.GameObject, 14, 0, 40, 22, "1", 12);
        var remove = k.Image("item_remove_small_pop", pop, 0, -50, 120, 26, "item_pop_tag", active: false);
        inven.item_remove_small_pop = remove.GameObject;
        p.TextLabel("inven_remove_small_pop_text", remove.GameObject, 0, 0, 116, 22, "Press once more discarded", 9);
    }

    /// <summary>
    /// Mirrors the item pop-up on the left side, over the equipment panel, so a worn item and a bag
    /// item can be seen side by side. It fills the fields ending in _eqip or starting with eqip_,
    /// and its row has no sell, disassemble or discard button.
    /// </summary>
    private static void build_eqip_view_pop(PlaySceneParts p, GameObject canvas)
    {
        var k = p.K;
        var inven = p.inven;
        var pop = item_pop_frame(p, canvas, "eqip_view_pop", -320, p.gm.eqip_view_pop_close);
        inven.eqip_view_pop = pop;
        k.Image("eqip_view_worn_mark", pop, -165, 135, 50, 18, "item_worn_mark");
        var d = item_pop_details(p, pop, "eqip");
        inven.eqip_view_item_frame_Image = d.frame;
        inven.eqip_view_item_Image = d.icon;
        inven.star_eqip_Image = d.stars;
        inven.item_lock_eqip_Image = d.lock_image;
        inven.item_view_lv_eqip = d.lv;
        inven.item_view_name_eqip = d.name;
        inven.item_view_class_eqip = d.grade;
        inven.item_what_text_eqip = d.what;
        inven.item_power_text_eqip = d.power;
        inven.atk_rate_text_eqip = d.range;
        inven.item_option_text_eqip = d.options;
        inven.sell_text_eqip = d.sell;
        (inven.eqip_option_change_icon_1_1, inven.eqip_option_change_icon_1_2) = (d.two[0], d.two[1]);
        inven.eqip_option_change_icon = d.five;

        // Takes the free space left of the price, at the same height. The label hangs from this
        // holder, so switching the holder shows or hides the text.
        inven.set_item_text_obj = k.Obj("set_item_text_obj", pop, -60, -50, active: false);
        inven.set_item_text = k.Label("set_item_text", inven.set_item_text_obj, 0, 0, 220, 20, "", 11);

        const float row = -77.5f;
        inven.eqip_pop_eqip_remove_btn = pop_button(p, "eqip_pop_eqip_remove_btn", pop, -65, row, "btn_eqip_remove_text", "Disarm",
            inven.eqip_item_remove);
        // Upgrade and change option share the right-hand place and both start hidden, which leaves
        // the disarm button alone in the row until one is switched on.
        inven.upgrade_btn_eqip = k.Obj("upgrade_btn_eqip", pop, 65, row);
        inven.eqip_pop_upgrade_btn = pop_button(p, "eqip_pop_upgrade_btn", inven.upgrade_btn_eqip, 0, 0, "btn_upgrade_eqip_pop_text",
            "Upgrade", () => inven.upgrade_pop_open("eqip"), active: false);
        inven.option_change_btn_eqip = pop_button(p, "option_change_btn_eqip", pop, 65, row, "inven_option_change_btn_eqip_text",
            "Change option", () => inven.option_change_pop_open("eqip"), active: false);
    }

    /// <summary>
    /// Carries the parts from item_pop_details to its two callers, which copy them into fields and
    /// drop the record. The arrays hold two and five marks, and the callers keep the five-mark
    /// array itself.
    /// </summary>
    private sealed record ItemPopDetails(Image frame, Image icon, Image stars, Image lock_image, Label lv, Label name, Label grade,
        Label what, Label power, Label range, Label options, Label sell, GameObject[] two, GameObject[] five);

    /// <summary>What both pop-ups show, in the same places: frame and icon, stars, level, lock, name lines, power, options, price.</summary>
    private static ItemPopDetails item_pop_details(PlaySceneParts p, GameObject pop, string tag)
    {
        // The tag starts each object's name, so the two pop-ups' parts differ by name: "inven"
        // gives inven_view_name, "eqip" gives eqip_view_name.
        var k = p.K;
        var frame = k.Image(tag + "_view_item_frame", pop, -120, 82, 78, 78, "item_frame_1");
        // A child of the frame, so it is drawn over the frame and moves or hides with it.
        var icon = k.Image(tag + "_view_item_icon", frame.GameObject, 0, 0, 64, 64, "item_weap_01");
        var stars = k.Image(tag + "_view_stars", pop, -120, 32, 96, 16, "item_star_1");
        var lv_box = k.Image(tag + "_view_lv_box", pop, -150, 112, 34, 16, "item_pop_tag");
        var lv = k.Label(tag + "_view_lv", lv_box.GameObject, 0, 0, 34, 16, "", 11);
        var lock_image = k.Image(tag + "_view_lock", pop, -62, 112, 22, 22, "item_lock_0");
        var name = k.Label(tag + "_view_name", pop, 50, 110, 230, 24, "", 18);
        var grade = k.Label(tag + "_view_class", pop, 50, 88, 230, 18, "", 11);
        // Right-aligned up to x = 50, while the power value starts left-aligned at 60, so caption
        // and number read as one line whatever their lengths.
        var what = k.Label(tag + "_view_what", pop, -5, 64, 110, 20, "", 12, TextAlign.Right);
        var power = k.Label(tag + "_view_power", pop, 115, 64, 110, 22, "", 16, TextAlign.Left);
        var range = k.Label(tag + "_view_atk_rate", pop, 60, 42, 200, 18, "", 11);
        // Up to five option lines between the stars and the price.
        var options = k.Label(tag + "_view_options", pop, 10, -10, 320, 62, "", 10, TextAlign.Left);
        // The price after its coin, on one line in every language ("Цена продажи : 2500").
        k.Image(tag + "_view_sell_gold", pop, 50, -50, 16, 16, "icon_gold");
        // The text box starts at 120 - 59 = 61, just past the coin's right edge at 58, and ends at
        // 179, inside the frame's edge at 180.
        var sell = k.Label(tag + "_view_sell", pop, 120, -50, 118, 20, "", 12, TextAlign.Left);

        // The marks of changed options stand at the start of their option lines.
        var two = new GameObject[2];
        // Heights 2 and -10, the same as the second and third of the five marks below, so the pair
        // covers the middle lines and lights up separately from the five.
        for (int i = 0; i < 2; i++)
            two[i] = k.Image(tag + "_option_change_icon_1_" + (i + 1), pop, -162, 2 - 12 * i, 12, 12, "option_change_mark", active: false)
                .GameObject;
        var five = new GameObject[5];
        // Heights 14, 2, -10, -22 and -34, one every 12 units and centred on the option label's
        // middle at -10. A change to that label's font size or place must be matched here, or the
        // marks drift off their lines. At x = -162 they end at -156, left of the text's start at
        // -150.
        for (int i = 0; i < 5; i++)
            five[i] = k.Image(tag + "_option_change_icon_" + (i + 1), pop, -162, 14 - 12 * i, 12, 12, "option_change_mark", active: false)
                .GameObject;
        // The arguments go by position, and four are images and eight are labels, so two of the
        // same type swapped by mistake would still compile and show up only as text or pictures in
        // the wrong place.
        return new ItemPopDetails(frame, icon, stars, lock_image, lv, name, grade, what, power, range, options, sell, two, five);
    }
}
