/*
 * Builds the pet window inside gm.contents_pet and gives its parts to p.pet, which fills in the
 * texts, pictures and marks and answers the presses. build_pets resizes the panel, moves the
 * title, close and buy button if they are found, then adds the preview, the cards, the bottom row
 * and sale bar, and calls build_pet_pop for the pop-up. Creation order matters, because later
 * siblings are drawn over earlier ones. The per-slot arrays are filled from index 1, matching the
 * slot numbers passed to the clicks. The pet object with its SkeletonAnimation must exist
 * beforehand.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>The pet window's panel: wider than the other screens, for the preview over a row of ten cards.</summary>
    private const float pet_screen_w = 1040, pet_screen_h = 640;

    /// <summary>The x of slot n's card: ten columns 102 apart.</summary>
    internal static float pet_slot_x(int n) => -459 + (n - 1) * 102;

    /// <summary>The y of the row of cards, which the in-use frame shares.</summary>
    internal const float pet_slot_y = -110;

    /// <summary>
    /// The pet window (the equipped pet's preview and texts, ten cards with their marks, the in-use frame, the food,
    /// sort and bulk sale buttons with the sale bar), its pop-up, the sprite lists and the marks outside it.
    /// </summary>
    private static void build_pets(PlaySceneParts p)
    {
        var k = p.K;
        var pet = p.pet;
        var gm = p.gm;
        var screen = gm.contents_pet;
        screen.Transform.Size = new Vector2(pet_screen_w, pet_screen_h);
        // 640 / 2 - 35 = 285, measured up from the panel's centre, so title and close button sit
        // 35 below the upper edge.
        float top = pet_screen_h / 2 - 35;
        // These three objects already exist and are only moved to suit the wider panel. A missing
        // one is skipped without an error, so after a rename the object simply stays at its old
        // place. The close button is found through the screen's own name, so renaming the screen
        // has the same effect.
        var title = k.Scene.Find("pet_title_text");
        if (title is not null) title.Transform.LocalPosition = new Vector3(-420, top, 0);
        var close = k.Scene.Find(screen.Name + "_close_btn");
        if (close is not null) close.Transform.LocalPosition = new Vector3(pet_screen_w / 2 - 70, top, 0);
        var buy = k.Scene.Find("pet_buy_btn");
        if (buy is not null) buy.Transform.LocalPosition = new Vector3(-410, -283, 0);

        // The window works with the pet that walks on the field as well as with its own preview;
        // pet_spine is the former, pet_canvas_spine the latter.
        pet.inven_manager_inven_script = p.inven;
        pet.pet_spine = p.pet_obj;
        pet.pet_SkeletonAnimation = p.pet_obj.Get<SkeletonAnimation>();

        // The holder is inactive because the lists only store sprites and are never meant to be
        // seen.
        var lists = k.Obj("pet_sprite_lists", pet.GameObject, active: false);
        // Range(0, 7) gives 0 to 6, so each list has seven entries and the index equals the number
        // in the name: entry 3 is item_star_3. Inserting a picture in the middle would shift every
        // later one.
        pet.star_sprite_script = sprite_list(k, lists, "pet_star_sprite_script", Enumerable.Range(0, 7).Select(n => "item_star_" + n));
        pet.pet_eqip_bg_frame_sprite_script = sprite_list(k, lists, "pet_eqip_bg_frame_sprite_script",
            Enumerable.Range(0, 7).Select(n => "pet_bg_frame_" + n));

        // The equipped pet: its background frame by grade, the preview in front, its grade, name and skill lines.
        pet.pet_eqip_bg_frame_SpriteRenderer = k.Image("pet_eqip_bg_frame", screen, -330, 150, 190, 200, "pet_bg_frame_1");
        var spine_set = k.Obj("pet_canvas_spine_set", screen, -330, 40);
        // The preview starts hidden, so no pet is shown until one is equipped. Its parent sets the
        // spot, and the skeleton is placed 50 above it.
        pet.pet_canvas_SkeletonAnimation = k.Skeleton("pet_canvas_spine", spine_set, "pet", 0, 50, 650, "idle", active: false);
        pet.pet_canvas_SkeletonAnimation.SortingOrder = 11;
        pet.pet_canvas_spine = pet.pet_canvas_SkeletonAnimation.GameObject;
        pet.main_pet_class_text = k.Label("main_pet_class_text", screen, -60, 220, 300, 26, "", 18, TextAlign.Left);
        pet.main_pet_name_text = k.Label("main_pet_name_text", screen, -60, 188, 300, 32, "", 24, TextAlign.Left);
        pet.main_pet_info_text = k.Label("main_pet_info_text", screen, -60, 110, 300, 110, "", 15, TextAlign.Left);

        var food = k.Obj("pet_food_set", screen, 380, 220);
        k.Image("pet_food_icon", food, -40, 0, 36, 36, "pet_food_icon");
        pet.pet_food_total_text = k.Label("pet_food_total_text", food, 20, 0, 80, 30, "0", 22, TextAlign.Left);

        // The frame and the cards share this parent, and the frame is added before the cards,
        // which is what keeps it behind them. It waits at x 10000, far outside the panel, until it
        // is given a card's x. At 104 by 238 against 96 by 230 it shows a rim of 4 on every side.
        var grid = k.Obj("pet_grid", screen, 0, 0);
        // The in-use frame stands behind the cards, its rim showing around the equipped one, so it takes no press.
        pet.pet_use_frame_obj = k.Image("pet_use_frame_obj", grid, 10000, pet_slot_y, 104, 238, "pet_use_frame").GameObject;
        // Slots run from 1 to slot_total, so the arrays need slot_total + 1 elements and index 0
        // is not filled here. The panel has room for ten: an eleventh card would be centred at
        // 561, past the panel's edge at 520.
        for (int n = 1; n <= pet_script.slot_total; n++)
        {
            // A copy for the click handler. The lambda would otherwise share n with every pass and
            // report slot_total + 1 for each card.
            int slot = n;
            // pet_slot_x gives -459 for slot 1 and 459 for slot 10, so the row is centred. A step
            // of 102 leaves 6 between cards, and the outer edges at 507 stay 13 inside the panel.
            var card = k.Image("slot_" + n + "_obj", grid, pet_slot_x(n), pet_slot_y, 96, 230, "pet_card").GameObject;
            // The card is an image and not a button, so the press is attached separately.
            press(card, () => pet.pet_slot_click(slot));
            pet.slot_obj[n] = card;
            pet.star_pet[n] = k.Image("star_pet_" + n, card, 0, 104, 76, 13, "item_star_1");
            pet.slot_pet_frame[n] = k.Image("slot_" + n + "_pet_frame", card, 0, 54, 60, 60, "pet_frame_1");
            pet.slot_pet_icon[n] = k.Image("slot_" + n + "_pet_icon", card, 0, 54, 50, 50, "pet_icon_1");
            pet.pet_lv_text[n] = k.Label("pet_" + n + "_lv_text", card, -32, 89, 28, 16, "", 12);
            pet.slot_pet_name[n] = k.Label("slot_" + n + "_pet_name", card, 0, 4, 94, 20, "", 13);
            pet.slot_pet_info[n] = k.Label("slot_" + n + "_pet_info", card, 0, -48, 92, 80, "", 9);
            k.Image("pet_" + n + "_exp_bar_bg", card, 0, -100, 84, 10, "bar_dark");
            // The bar's object stands at its left end, so its horizontal scale fills it from the left.
            var bar = k.Obj("pet_" + n + "_exp_bar", card, -40, -100);
            // The fill is centred 40 to the right of its parent and 80 wide, so it runs from 0 to
            // 80 there. With the parent's scale at 0.25 it covers 0 to 20, which is -40 to -20 on
            // the card.
            k.Image("pet_" + n + "_exp_bar_fill", bar, 40, 0, 80, 6, "bar_green");
            // The parent is stored and not the fill: scaling the fill itself would shrink it
            // towards its middle.
            pet.pet_exp_bar[n] = bar;
            // The mark lies over the middle of the bar, for a pet that can gain no more levels.
            pet.pet_lv_max_obj[n] = k.Image("pet_" + n + "_lv_max_obj", card, 0, -100, 40, 16, "pet_max_mark", active: false).GameObject;
            // The image and its object are both kept, so the mark can be switched on and off and
            // also have its look changed.
            pet.pet_lv_up_Image[n] = k.Image("pet_" + n + "_lv_up_icon", card, 32, 89, 20, 20, "pet_lv_up_mark", active: false);
            pet.pet_lv_up_icon[n] = pet.pet_lv_up_Image[n].GameObject;
            pet.pet_lock_slot[n] = k.Image("pet_lock_slot_" + n, card, -32, 30, 20, 20, "item_lock_1", active: false).GameObject;
            pet.new_pet_obj[n] = k.Image("new_pet_" + n + "_obj", card, 26, 112, 34, 18, "map_mark_new", active: false).GameObject;
            // Same place and size as the pet's frame, so a pet marked for sale has its picture
            // covered.
            pet.pet_sell_icon[n] = k.Image("pet_sell_icon_" + n, card, 0, 54, 60, 60, "pet_sale_mark", active: false).GameObject;
            // The cover is as large as the card and made last, so it lies over everything else on
            // it. Unlike the marks it starts active: every slot looks locked until its cover is
            // taken off.
            pet.lock_pet[n] = k.Image("lock_pet_" + n, card, 0, 0, 96, 230, "pet_cover").GameObject;
        }
        // Centred on the row of cards and drawn over them, for when there is no pet to list.
        pet.pet_no_text_obj = k.Image("pet_no_text_obj", screen, 0, -110, 640, 70, "panel", panel, active: false).GameObject;
        p.TextLabel("pet_no_text", pet.pet_no_text_obj, 0, 0, 620, 60, "Don't have a pet", 20);
        pet.slot_btn_set = k.Obj("slot_btn_set", screen, active: false);

        k.Button("pet_sort_btn", screen, 260, -283, 150, 50, "btn_round", "Sort", pet.pet_slot_sort, 18);
        CaptionButton(p, "pet_all_sell_btn", screen, 410, -283, 150, 50, "btn_round", "pet_all_sell_text", "Sell All", 18,
            pet.pet_all_sell_set_btn_click);
        // The bar spans -110 to 510 and is made after the sort and sell buttons, which end at 485,
        // so it covers both while a bulk sale is being set up. The buy button at -410 stays free.
        var bar_set = pet.pet_sell_bottom_btn_set = k.Image("pet_sell_bottom_btn_set", screen, 200, -283, 620, 60, "panel", panel,
            active: false).GameObject;
        k.Image("pet_all_sell_gold_icon", bar_set, -270, 0, 32, 32, "icon_gold");
        pet.pet_all_sell_gold_text = k.Label("pet_all_sell_gold_text", bar_set, -190, 0, 120, 30, "+0", 20, TextAlign.Left);
        k.Image("pet_all_sell_gem_icon", bar_set, -60, 0, 32, 32, "icon_gem");
        pet.pet_all_sell_gem_text = k.Label("pet_all_sell_gem_text", bar_set, 20, 0, 110, 30, "+0", 20, TextAlign.Left);
        CaptionButton(p, "pet_all_sell_ok_btn", bar_set, 160, 0, 120, 48, "btn_small", "pet_all_sell_text_2", "Sell All", 18,
            pet.pet_all_sell_ok_click);
        CaptionButton(p, "pet_all_sell_no_btn", bar_set, 262, 0, 80, 48, "btn_small", "pet_all_sell_cancel_text", "Cancel", 18,
            pet.pet_all_sell_no_btn_click);

        // Called after the cards and the sale bar so that the pop-up is drawn over them.
        build_pet_pop(p, screen);

        // These two marks hang on the home menu's button and not on the window, so they can be
        // seen while the window is closed. They take opposite sides, 13 right and 13 left, and can
        // show together.
        pet.new_main_pet = k.Image("new_main_pet", gm.menu_3, 13, 13, 14, 9, "map_mark_new", active: false).GameObject;
        pet.pet_main_up_icon = k.Image("pet_main_up_icon", gm.menu_3, -13, 13, 11, 11, "pet_lv_up_mark", active: false).GameObject;
    }

    /// <summary>The pet pop-up: frame, icon, stars and texts, level and bar, price, the four buttons, the lock looks and the sale confirmation.</summary>
    private static void build_pet_pop(PlaySceneParts p, GameObject screen)
    {
        var k = p.K;
        var pet = p.pet;
        var pop = pet.pet_pop = k.Image("pet_pop", screen, 0, 0, 720, 460, "skill_pop_panel", active: false).GameObject;
        // Closing goes through pet_sell_cancel, so leaving the pop-up and calling off a sale are
        // one handler; a change there affects both.
        k.Button("pet_pop_close_btn", pop, 300, 190, 80, 50, "btn_close", "", pet.pet_sell_cancel);
        pet.star_pet_pop = k.Image("star_pet_pop", pop, -220, 190, 110, 20, "item_star_1");
        pet.pet_pop_frame = k.Image("pet_pop_frame", pop, -220, 110, 120, 120, "pet_frame_1");
        pet.pet_pop_icon = k.Image("pet_pop_icon", pop, -220, 110, 100, 100, "pet_icon_1");
        pet.pet_pop_class_text = k.Label("pet_pop_class_text", pop, -220, 30, 220, 24, "", 16);
        pet.pet_pop_name_text = k.Label("pet_pop_name_text", pop, -220, 2, 240, 30, "", 22);
        var lv = k.Obj("pet_pop_lv_set", pop, -220, -34);
        k.Label("pet_pop_lv_caption", lv, -80, 0, 50, 22, "Lv", 16);
        pet.pet_pop_lv = k.Label("pet_pop_lv", lv, -50, 0, 40, 22, "", 18);
        k.Image("pet_pop_exp_bar_bg", lv, 40, 0, 130, 12, "bar_dark");
        // Works like the bars on the cards, with a 124 wide fill centred at 62, so the same scale
        // from 0 to 1 fits both. It runs from -22 to 102 inside a backdrop from -25 to 105,
        // leaving 3 at each end.
        pet.pet_pop_exp_bar = k.Obj("pet_pop_exp_bar", lv, -22, 0);
        k.Image("pet_pop_exp_bar_fill", pet.pet_pop_exp_bar, 62, 0, 124, 8, "bar_green");
        pet.pet_pop_lv_max_obj = k.Image("pet_pop_lv_max_obj", lv, 40, 20, 44, 20, "pet_max_mark", active: false).GameObject;
        pet.pet_pop_info_text = k.Label("pet_pop_info_text", pop, 100, 90, 380, 170, "", 16, TextAlign.Left);
        pet.pet_lv_up_info_text = k.Label("pet_lv_up_info_text", pop, 100, -20, 420, 26, "", 16);

        var price = k.Obj("pet_pop_price", pop, -220, -90);
        // Gold and gem share one place and one price text, and both start hidden. Exactly one
        // should be switched on to tell which currency the number is in.
        pet.sell_gold_icon = k.Image("sell_gold_icon", price, -50, 0, 30, 30, "icon_gold", active: false).GameObject;
        pet.sell_gem_icon = k.Image("sell_gem_icon", price, -50, 0, 30, 30, "icon_gem", active: false).GameObject;
        pet.pet_pop_gem_text = k.Label("pet_pop_gem_text", price, 20, 0, 110, 28, "", 20, TextAlign.Left);

        CaptionButton(p, "pet_select_btn", pop, -220, -170, 160, 56, "btn_small", "pet_eqip_text", "Eqip", 20, pet.pet_select_click);
        CaptionButton(p, "pet_sell_btn", pop, -40, -170, 160, 56, "btn_small", "pet_sell_text", "Sell", 20, pet.pet_sell_ok);
        // The button's own caption is empty because its face is made of three children: the words,
        // the food icon and the amount. They are hidden along with it.
        pet.pet_lv_up_btn = k.Button("pet_lv_up_btn", pop, 220, -120, 220, 70, "btn_round", "", pet.pet_lv_up_click, active: false).GameObject;
        k.Label("pet_lv_up_caption", pet.pet_lv_up_btn, -30, 0, 120, 30, "Level up", 20);
        k.Image("pet_lv_up_food_icon", pet.pet_lv_up_btn, 50, 0, 30, 30, "pet_food_icon");
        pet.pet_food_lv_up_text = k.Label("pet_food_lv_up_text", pet.pet_lv_up_btn, 84, 0, 40, 30, "", 20);
        // Placed on the pet's icon at (-220, 110), so the effect bursts from the picture when it
        // plays.
        pet.upgrade_ParticleSystem = k.Add<ParticleSystem>(k.Obj("upgrade_ParticleSystem", pop, -220, 110));
        pet.upgrade_ParticleSystem.EffectName = "skill_get";
        pet.upgrade_ParticleSystem.Duration = 1f;

        // Two looks of one lock at the same place, open first and closed hidden, so exactly one
        // should be active. Each passes a fixed word for the look that was pressed, and
        // pet_slot_lock_click depends on these exact strings.
        pet.pop_pet_lock_no_obj = k.Button("pop_pet_lock_no_obj", pop, -300, 190, 50, 50, "item_lock_0", "",
            () => pet.pet_slot_lock_click("no")).GameObject;
        pet.pop_pet_lock_ok_obj = k.Button("pop_pet_lock_ok_obj", pop, -300, 190, 50, 50, "item_lock_1", "",
            () => pet.pet_slot_lock_click("ok"), active: false).GameObject;

        // The tag stands 70 above the Sell button at the same x: its lower edge is at -130 and the
        // button's upper edge at -142. It holds no button of its own; the presses that deal with a
        // sale are Sell (pet_sell_ok) and the close button (pet_sell_cancel).
        var ask = pet.pet_sell_small_pop_obj = k.Image("pet_sell_small_pop_obj", pop, -40, -100, 200, 60, "item_pop_tag",
            active: false).GameObject;
        // Gold starts visible and gem hidden, so a sale paid in gems has to switch both icons.
        pet.pet_sell_small_pop_gold_obj = k.Image("pet_sell_small_pop_gold_obj", ask, -60, 0, 28, 28, "icon_gold").GameObject;
        pet.pet_sell_small_pop_gem_obj = k.Image("pet_sell_small_pop_gem_obj", ask, -60, 0, 28, 28, "icon_gem", active: false).GameObject;
        pet.pet_sell_small_pop_text = k.Label("pet_sell_small_pop_text", ask, 20, 0, 120, 28, "", 20, TextAlign.Left);
    }
}
