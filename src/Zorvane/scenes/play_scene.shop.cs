/*
 * Builds the shop screen under gm.contents_shop and fills the fields through which the shop script
 * later changes it. build_shop links the scripts and makes the cards, then calls the builders of
 * the buttons, the purchase pop-up and the other pop-ups, in that order. The order counts twice:
 * later children of the screen stand over earlier ones, and build_shop_pops uses the full-bag
 * notice and the sprite lists made by build_shop_buy_pop. Many parts are looked up by name with
 * Find, so a renamed object must be renamed there too. Many labels start empty.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>The x of product card n (1 to 4) on the shop screen.</summary>
    internal static float shop_card_x(int n) => -330 + (n - 1) * 220;

    /// <summary>
    /// The shop screen: four product cards (name, picture, description, the boxes' level, the price with its coin),
    /// the buttons of the slots, storage, ad removal, bundle and pickaxe, the purchase pop-up with its result
    /// panels and reveal effects, the labels the potion, food, slot, storage and gold pop-ups will place, and the
    /// home menu's free badge.
    /// </summary>
    static void build_shop(PlaySceneParts p)
    {
        var k = p.K;
        var gm = p.gm;
        var shop = p.shop;
        var screen = gm.contents_shop;
        // These are plain copies of references held by p, so the four scripts must be in p before
        // this method runs.
        shop.item_drop_set_item_drop_script = p.item_drop;
        shop.item_manager_item_script = p.item;
        shop.inven_manager_inven_script = p.inven;
        shop.pet_manger_pet_script = p.pet;

        (string name, string info, string fallback)[] cards =
        {
            ("shop_box_1_text", "shop_box_1_info_text", "Normal box"), ("shop_box_2_text", "shop_box_2_info_text", "Advanced box"),
            ("shop_pet_1_text", "shop_pet_1_info_text", "Regular pet"), ("shop_pet_2_text", "shop_pet_2_info_text", "Advanced Pet"),
        };
        // The three arrays collect the labels by card, index n - 1, and the assignments after the
        // loop deal them out to the shop's named fields. Index 0 is the normal box, 1 the gold
        // box, 2 the normal pet and 3 the gold pet, so the rows of cards must keep that order.
        var names = new Label[4];
        var infos = new Label[4];
        var costs = new Label[4];
        for (int n = 1; n <= 4; n++)
        {
            // A C# for loop has one n for all its passes. If the click handler captured n itself,
            // a press on any card would pass 5, the value after the loop; the copy keeps 1 to 4.
            int num = n;
            var card = k.Button("shop_product_" + n + "_btn", screen, shop_card_x(n), 40, 200, 300, "shop_card_" + n, "",
                () => shop.shop_buy_click(num)).GameObject;
            names[n - 1] = p.TextLabel(cards[n - 1].name, card, 0, 122, 190, 30, cards[n - 1].fallback, 20);
            k.Image("shop_product_" + n + "_picture", card, 0, 45, 120, 120, "shop_product_" + n);
            infos[n - 1] = p.TextLabel(cards[n - 1].info, card, 0, -48, 186, 56, "", 13);
            // Cards 1 and 3 carry the gold coin, 2 and 4 the gem. This chooses only the picture;
            // the price beside it is left empty here.
            k.Image("shop_product_" + n + "_coin", card, -62, -118, 26, 26, n is 1 or 3 ? "icon_gold" : "icon_gem");
            costs[n - 1] = k.Label("shop_product_" + n + "_cost_text", card, 18, -118, 110, 30, "", 20, TextAlign.Left);
        }
        (shop.shop_nor_box_text, shop.shop_gold_box_text, shop.shop_nor_pet_text, shop.shop_gold_pet_text) = (names[0], names[1], names[2], names[3]);
        (shop.shop_nor_box_info_text, shop.shop_gold_box_info_text, shop.shop_nor_pet_info_text, shop.shop_gold_pet_info_text)
            = (infos[0], infos[1], infos[2], infos[3]);
        (shop.shop_nor_box_cost_text, shop.shop_gold_box_cost_text, shop.shop_nor_pet_cost_text, shop.shop_gold_pet_cost_text)
            = (costs[0], costs[1], costs[2], costs[3]);
        // The cards are found again by name, so the loop above must have run. Only the two box
        // cards get a level mark; the pet cards have none.
        shop.box_lv_text_1 = box_level(k, Find(k.Scene, "shop_product_1_btn"), "box_lv_text_1");
        shop.box_lv_text_2 = box_level(k, Find(k.Scene, "shop_product_2_btn"), "box_lv_text_2");

        // These calls must follow the cards and keep their order. Pop-ups made before the buttons
        // would lie under them, and build_shop_pops fails without what build_shop_buy_pop leaves
        // behind.
        build_shop_buttons(p, screen);
        build_shop_buy_pop(p, screen);
        build_shop_pops(p, screen);

        // The badge already exists and is only moved here. Its position is set after the change of
        // parent, so that (13, 13) is measured from menu_4.
        shop.shop_free_icon.Transform.SetParent(gm.menu_4.Transform);
        shop.shop_free_icon.Transform.LocalPosition = new Vector3(13, 13, 0);
        shop.shop_free_icon.Transform.Size = new Vector2(11, 11);
    }

    /// <summary>
    /// The label is a child of its mark, so the two move and hide together. It is returned empty
    /// for the caller to store.
    /// </summary>
    private static Label box_level(SceneKit k, GameObject card, string name)
    {
        var mark = k.Image(name + "_mark", card, -56, 96, 64, 24, "shop_lv_mark").GameObject;
        return k.Label(name, mark, 12, 0, 36, 22, "", 14);
    }

    /// <summary>
    /// The screen's two rows of buttons: slots, storage, ad removal and potions; the bundle, the pickaxe, pet food
    /// and gold. The inventory shortcut stands at the top left.
    /// </summary>
    private static void build_shop_buttons(PlaySceneParts p, GameObject screen)
    {
        var k = p.K;
        var shop = p.shop;
        // With an icon the caption moves 22 to the left and narrows from 195 to 150, which gives
        // the icon its place at the right. Without one the caption is centred. The icon is named
        // after the button with "_icon" added, and priced below relies on that. A null click
        // leaves the button without a handler.
        GameObject button(string name, float x, float y, string caption_label, string caption, string? icon, Action? click)
        {
            var b = k.Button(name, screen, x, y, 205, 54, "btn_round", "", click).GameObject;
            p.TextLabel(caption_label, b, icon is null ? 0 : -22, 0, icon is null ? 195 : 150, 50, caption, 15);
            if (icon is not null) k.Image(name + "_icon", b, 58, 0, 22, 22, icon);
            return b;
        }
        // This button is built by hand because it needs two lines: the caption at y 12, and below
        // it the slot count, the gem and the price at y -12.
        shop.inven_buy_btn = k.Button("inven_buy_btn", screen, shop_card_x(1), -160, 205, 54, "btn_round", "", shop.inven_buy_pop_open)
            .GameObject;
        p.TextLabel("shop_inven_text", shop.inven_buy_btn, 0, 12, 195, 26, "Inventory Expand", 14);
        shop.inven_shop_now_text = k.Label("inven_shop_now_text", shop.inven_buy_btn, -48, -12, 80, 24, "20/30", 14);
        k.Image("inven_buy_btn_icon", shop.inven_buy_btn, 20, -12, 18, 18, "icon_gem");
        // The price comes from the same table value as the one in the slot's confirmation pop-up,
        // so the two agree.
        shop.inven_cost_text = k.Label("inven_cost_text", shop.inven_buy_btn, 60, -12, 60, 24, shop_number(ShopOfferTable.SlotGem), 14);
        // The slot button's "+1" goes with it: with every slot bought it would stand beside nothing.
        shop.inven_plus_text = k.Label("inven_plus_text", shop.inven_buy_btn, 90, 32, 60, 22, "+1", 16);
        shop.storage_buy_btn_obj = button("storage_buy_btn_obj", shop_card_x(2), -160, "storage_shop_text", "Storage", null,
            shop.storage_buy_pop_open);
        // No handler is given here; build_shop_gems adds it to this button afterwards.
        shop.ad_remove_btn = button("ad_remove_btn", shop_card_x(3), -160, "shop_ad_title_text", "Remove AD", null, null);
        // With no icon, the helper centred the caption. It is moved 30 to the left to make room
        // for the second label, which stands at x 62.
        Find(k.Scene, "shop_ad_title_text").Transform.LocalPosition = new Vector3(-30, 0, 0);
        shop.ad_remove_btn_text = k.Label("ad_remove_btn_text", shop.ad_remove_btn, 62, 0, 80, 40, "", 14);
        button("shop_potion_btn", shop_card_x(4), -160, "shop_potion_text", "Health Potion", "shop_potion_3", shop.shop_potion_pop_open);

        // The second row stands 65 below the first. The buttons are 54 high, so 11 stays free
        // between the rows.
        var box5 = button("shop_box5_pop_open_btn", shop_card_x(1), -225, "shop_box5_title_text", "Advanced box", "icon_gem",
            shop.shop_box5_pop_open);
        // The bundle and the pickaxe read name, gem and price from left to right; a long name takes two lines.
        void priced(GameObject b, string caption_label)
        {
            // Measured from the button's centre, the caption now runs from -87 to 23, the icon
            // from 25 to 47 and the price label, 36 wide at x 69, from 51 to 87. The icon is
            // looked up by the button's name, so priced works only on a button that was made with
            // an icon.
            var caption = Find(k.Scene, caption_label).Transform;
            caption.LocalPosition = new Vector3(-32, 0, 0);
            caption.Size = new Vector2(110, 50);
            Find(k.Scene, b.Name + "_icon").Transform.LocalPosition = new Vector3(36, 0, 0);
        }
        priced(box5, "shop_box5_title_text");
        shop.shop_box5_btn_gem = k.Label("shop_box5_btn_gem", box5, 69, 0, 36, 40, "", 15, TextAlign.Left);
        var mine = button("shop_mine_btn", shop_card_x(2), -225, "shop_mine_text", "Mining equip", "icon_gem", shop.shop_mine_pop_open);
        priced(mine, "shop_mine_text");
        shop.shop_mine_btn_cost_text = k.Label("shop_mine_btn_cost_text", mine, 69, 0, 36, 40, "", 15, TextAlign.Left);
        button("shop_pet_food_btn", shop_card_x(3), -225, "shop_pet_food", "Pet Snacks", "shop_pet_food", shop.pet_food_pop_open);
        button("shop_gold_btn", shop_card_x(4), -225, "shop_gold_buy_text", "Buy gold", "icon_gold", shop.gold_buy_pop_open);
        // The inventory shortcut must already be in the scene: it is only moved and resized here,
        // and its label is given the same size.
        var quick = Find(k.Scene, "btn_quick_inven");
        quick.Transform.LocalPosition = new Vector3(-350, 240, 0);
        quick.Transform.Size = new Vector2(150, 50);
        Find(k.Scene, "shop_quick_inven_text").Transform.Size = new Vector2(150, 50);
    }

    /// <summary>
    /// The purchase pop-up, over a dim cover that keeps presses from the screen: the product picture, the result's
    /// frame, icon and stars, the item and pet panels, texts, price, buy and close buttons, the shortcuts, the full
    /// notice, the sprite lists and the six reveal effects.
    /// </summary>
    private static void build_shop_buy_pop(PlaySceneParts p, GameObject screen)
    {
        var k = p.K;
        var gm = p.gm;
        var shop = p.shop;
        // Everything below hangs under this cover, directly or through the frame, so switching the
        // cover on or off shows or hides the whole pop-up.
        var pop = shop.shop_buy_pop = k.Image("shop_buy_pop", screen, 0, 0, 4000, 2000, "black", new Color(0, 0, 0, 0.6f),
            active: false).GameObject;
        var frame = k.Image("shop_buy_pop_frame", pop, 0, 0, 640, 480, "item_pop_bg").GameObject;

        // The glow shares its centre with the product and result pictures and is made before them,
        // so that it lies behind. The item panel stands 200 to the right of that centre. Both
        // start hidden.
        shop.shop_buy_pop_pet = k.Image("shop_buy_pop_pet", frame, 0, 100, 200, 200, "shop_pet_glow", active: false).GameObject;
        shop.shop_buy_pop_item = k.Obj("shop_buy_pop_item", frame, 200, 100, active: false);
        shop.item_top_info_class_text = k.Label("item_top_info_class_text", shop.shop_buy_pop_item, 0, 60, 200, 26, "", 16, TextAlign.Left);
        shop.item_top_info_what_text = k.Label("item_top_info_what_text", shop.shop_buy_pop_item, 0, 26, 200, 26, "", 16, TextAlign.Left);
        shop.item_top_info_power_text = k.Label("item_top_info_power_text", shop.shop_buy_pop_item, 0, -6, 200, 34, "", 26, TextAlign.Left);
        // The caption ends at x -68, just where the level label begins, so the number follows "Lv"
        // directly.
        k.Label("item_top_info_lv_caption", shop.shop_buy_pop_item, -84, -42, 32, 24, "Lv", 16, TextAlign.Left);
        shop.item_top_info_lv_text = k.Label("item_top_info_lv_text", shop.shop_buy_pop_item, 16, -42, 168, 24, "", 16, TextAlign.Left);

        // The reveal bursts stand behind the result they greet.
        var effects = new ParticleSystem[6];
        // The order must match the two assignments after the loop, which deal the effects out by
        // index. Each word also forms the object's name and the effect's name: index 3 gives
        // "ParticleSystem_epic" and "shop_reveal_epic".
        string[] colours = { "white", "green", "blue", "epic", "yellow", "orange" };
        for (int i = 0; i < 6; i++)
        {
            effects[i] = k.Add<ParticleSystem>(k.Obj("ParticleSystem_" + colours[i], frame, 0, 100));
            effects[i].EffectName = "shop_reveal_" + colours[i];
            effects[i].Duration = 1.2f;
        }
        (shop.ParticleSystem_white, shop.ParticleSystem_green, shop.ParticleSystem_blue) = (effects[0], effects[1], effects[2]);
        (shop.ParticleSystem_epic, shop.ParticleSystem_yellow, shop.ParticleSystem_orange) = (effects[3], effects[4], effects[5]);

        // The product picture is the only one of these four that starts visible. Each is stored
        // twice, as the Image, whose picture can be changed, and as the object, which can be
        // switched on and off.
        shop.shop_pop_icon_Image = k.Image("shop_pop_icon_obj", frame, 0, 100, 150, 150, "shop_product_1");
        shop.shop_pop_icon_obj = shop.shop_pop_icon_Image.GameObject;
        shop.buy_pop_frame_Image = k.Image("buy_pop_frame_obj", frame, 0, 100, 130, 130, "item_frame_1", active: false);
        shop.buy_pop_frame_obj = shop.buy_pop_frame_Image.GameObject;
        // The icon is 108 wide over a frame of 130, so 11 of the frame shows at each side. It must
        // be made after the frame, or the frame would cover it.
        shop.buy_pop_icon_Image = k.Image("buy_pop_icon_obj", frame, 0, 100, 108, 108, "item_weap_01", active: false);
        shop.buy_pop_icon_obj = shop.buy_pop_icon_Image.GameObject;
        shop.star_Image = k.Image("star_obj", frame, 0, 184, 110, 20, "item_star_1", active: false);
        shop.star_obj = shop.star_Image.GameObject;

        shop.shop_pop_text = k.Label("shop_pop_text", frame, 0, -8, 600, 32, "", 24);
        shop.shop_pop_info_text = k.Label("shop_pop_info_text", frame, 0, -68, 600, 84, "", 16);
        shop.one_more_text = k.Label("one_more_text", frame, 0, -130, 600, 28, "", 18);

        var buy = k.Button("pop_buy_btn", frame, -120, -190, 220, 64, "shop_buy_btn_gold", "", shop.shop_buy_ok);
        shop.pop_buy_btn = buy.GameObject;
        // This is the button's own background, kept so that the picture can change between the gem
        // and the gold one.
        shop.shop_buy_pop_btn_Image = buy.GameObject.Get<Image>();
        // Both coins take the same place and start hidden, so only one of them should be on at a
        // time.
        shop.buy_pop_gold_obj = k.Image("buy_pop_gold_obj", shop.pop_buy_btn, -60, 0, 28, 28, "icon_gold", active: false).GameObject;
        shop.buy_pop_gem_obj = k.Image("buy_pop_gem_obj", shop.pop_buy_btn, -60, 0, 28, 28, "icon_gem", active: false).GameObject;
        shop.shop_pop_cost_text = k.Label("shop_pop_cost_text", shop.pop_buy_btn, 14, 0, 120, 36, "", 22);
        shop.pop_close_btn = CaptionButton(p, "pop_close_btn", frame, 120, -190, 200, 64, "btn_round", "shop_buy_pop_close_text",
            "Cancel", 22, gm.canvas_shop_buy_pop_close);

        shop.inven_quick_btn = k.Button("inven_quick_btn", frame, 250, 200, 110, 44, "btn_small", "Inventory", gm.shop_inven_click,
            14).GameObject;
        // The close call comes first and the pet screen opens after it. Swapped, canvas_all_close
        // would run on the screen that was just opened.
        shop.pet_quick_btn = CaptionButton(p, "pet_quick_btn", frame, 250, 200, 110, 44, "btn_small", "btn_quick_pet_text", "Pet", 14, () =>
        {
            gm.canvas_all_close();
            gm.canvas_pet_open();
        });
        // The two shortcuts share one place at the frame's top right, so both start hidden.
        shop.inven_quick_btn.SetActive(false);
        shop.pet_quick_btn.SetActive(false);

        // The notice starts inside this frame, but build_shop_pops later moves it to the screen
        // itself.
        shop.inven_full_obj = k.Image("inven_full_obj", frame, 0, 30, 560, 64, "panel", panel, active: false).GameObject;
        p.TextLabel("shop_inven_full_info_text", shop.inven_full_obj, 0, 0, 540, 56, "You have no space in the bag!", 20);

        // The lists hang under the shop's own object and not under the screen. build_shop_mine_pop
        // finds this holder by its name and adds two more lists to it.
        var lists = k.Obj("shop_sprite_lists", shop.GameObject, active: false);
        shop.shop_buy_pop_box_egg_sprite_script = sprite_list(k, lists, "shop_buy_pop_box_egg_sprite_script",
            Enumerable.Range(0, 5).Select(n => "shop_product_" + n));
        // A list is read by index, so order matters: 0 is the gem button and 1 the gold one.
        shop.shop_buy_pop_btn_sprite_script = sprite_list(k, lists, "shop_buy_pop_btn_sprite_script",
            new[] { "shop_buy_btn_gem", "shop_buy_btn_gold" });
        // The second number of Range is a count, so the indexes run from 0 to 6 and equal the
        // number in the picture's name: index 3 is "item_frame_3".
        shop.frame_sprite_script = sprite_list(k, lists, "shop_frame_sprite_script", Enumerable.Range(0, 7).Select(n => "item_frame_" + n));
        shop.star_sprite_script = sprite_list(k, lists, "shop_star_sprite_script", Enumerable.Range(0, 7).Select(n => "item_star_" + n));
        // The pet rules draw a hatched pet here, as for every pet they read.
        shop.pet_get_frame_Image = p.pet.pet_frame_Image;
        // Only the reference is copied, so p.pet must already have its images.
        shop.pet_get_icon_Image = p.pet.pet_icon_Image;
    }
}
