/*
 * Builds the shop's smaller pop-ups, with build_shop_pops as the entry that calls one builder
 * after another. They share three helpers: shop_cover makes the hidden dim cover, shop_frame the
 * panel on it, and shop_price_button a buy button whose price label it returns. The builders store
 * what changes later in the shop script's fields and take fixed prices from ShopOfferTable.
 * build_shop_buy_pop must have run first, because the full-bag notice and the holder of the sprite
 * lists come from it.
 */
using System.Globalization;

namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// The invariant culture keeps the text the same on every machine, without group separators:
    /// 10000 gives "10000".
    /// </summary>
    private static string shop_number(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The shop's other pop-ups, each over a dim cover that keeps presses from the screen: the five-box bundle, the
    /// potions, pet food, the pickaxe, one more slot, the storage and the gold exchange. The full-bag notice then
    /// moves in front of them all, since every purchase of the shop shows it.
    /// </summary>
    private static void build_shop_pops(PlaySceneParts p, GameObject screen)
    {
        build_shop_box5_pop(p, screen);
        build_shop_potion_pop(p, screen);
        build_shop_pet_food_pop(p, screen);
        build_shop_mine_pop(p, screen);
        build_shop_small_pops(p, screen);
        // Under the screen the notice no longer depends on the purchase pop-up being open, and
        // closing that pop-up no longer hides it. The position is set again after the move, since
        // it now counts from the screen's centre.
        var notice = p.shop.inven_full_obj.Transform;
        notice.SetParent(screen.Transform);
        notice.LocalPosition = new Vector3(0, 30, 0);
    }

    /// <summary>
    /// The cover is returned hidden. What is built on it shows and hides with it, so a caller only
    /// has to keep this one object.
    /// </summary>
    private static GameObject shop_cover(PlaySceneParts p, GameObject screen, string name) =>
        p.K.Image(name, screen, 0, 0, 4000, 2000, "black", new Color(0, 0, 0, 0.6f), active: false).GameObject;

    /// <summary>
    /// The frame's name comes from its cover, so "pet_food_pop" gets "pet_food_pop_frame". Cover
    /// names must therefore differ from each other.
    /// </summary>
    private static GameObject shop_frame(PlaySceneParts p, GameObject cover, float w, float h) =>
        p.K.Image(cover.Name + "_frame", cover, 0, 0, w, h, "item_pop_bg").GameObject;

    /// <summary>A buy button with its currency's coin and its price label.</summary>
    private static Label shop_price_button(PlaySceneParts p, string name, GameObject parent, float x, float y, float w, bool gem,
        string price_label, Action click)
    {
        // The coin's centre stays 20 from the left edge whatever the width, and the label is 40
        // narrower than the button. For w = 124 the coin is at x -42, and the label is 84 wide,
        // from -30 to 54. The label is returned empty, so the price must be set by the caller or
        // later by the shop.
        var b = p.K.Button(name, parent, x, y, w, 46, gem ? "shop_buy_btn_gem" : "shop_buy_btn_gold", "", click).GameObject;
        p.K.Image(name + "_coin", b, -w / 2 + 20, 0, 22, 22, gem ? "icon_gem" : "icon_gold");
        return p.K.Label(price_label, b, 12, 0, w - 40, 36, "", 18);
    }

    /// <summary>Six closed boxes in a row, and under each an item slot that opens in its place, with its option view above.</summary>
    private static void build_shop_box5_pop(PlaySceneParts p, GameObject screen)
    {
        var k = p.K;
        var gm = p.gm;
        var shop = p.shop;
        var pop = shop.shop_box5_pop = shop_cover(p, screen, "shop_box5_pop");
        var frame = shop_frame(p, pop, 900, 520);
        p.TextLabel("shop_box5_info_text", frame, 0, 200, 700, 70, "", 18);
        CaptionButton(p, "shop_box5_pop_close_btn", frame, 380, 215, 110, 50, "btn_close", "shop_box5_pop_close_text", "Close", 18,
            gm.shop_box5_pop_close);
        for (int i = 0; i < 6; i++)
        {
            // Declared inside the loop, n is a new variable in each pass, so the click handler
            // below keeps its own number.
            int n = i + 1;
            float x = -350 + i * 140;
            // The first five boxes use the advanced box's picture and the sixth the bonus picture.
            // The shop's arrays are only filled here, not created, so they must already have room
            // for six.
            shop.shop_box5_box[i] = k.Image("shop_box5_box_" + n, frame, x, 40, 110, 110, n == 6 ? "shop_box5_bonus" : "shop_product_2")
                .GameObject;
            var slot = shop.box5_item_obj[i] = k.Button("box5_item_" + n + "_obj", frame, x, 40, 120, 250, "shop_box5_slot", "",
                () => shop.box5_item_option_click(n)).GameObject;
            // The slot lies exactly over its closed box, so it starts hidden and the row shows
            // closed boxes at first.
            slot.SetActive(false);
            string colour_of(string c) => "item_" + n + "_" + c;
            // Each slot gets three bursts of its own, stored by slot index in the array for their
            // colour. Slot 3 makes "item_3_epic", "item_3_yellow" and "item_3_orange".
            foreach (var (c, effect) in new[] { ("epic", "epic"), ("yellow", "yellow"), ("orange", "orange") })
            {
                // The bursts are made before the frame and item pictures of the slot, so they lie
                // behind them, at the same centre.
                var ps = k.Add<ParticleSystem>(k.Obj(colour_of(c), slot, 0, 60));
                ps.EffectName = "shop_reveal_" + effect;
                ps.Duration = 1.2f;
                if (c == "epic") shop.item_epic[i] = ps;
                else if (c == "yellow") shop.item_yellow[i] = ps;
                else shop.item_orange[i] = ps;
            }
            shop.box5_item_frame_Image[i] = k.Image("box5_item_" + n + "_frame_Image", slot, 0, 60, 96, 96, "item_frame_4");
            shop.box5_item_item_Image[i] = k.Image("box5_item_" + n + "_item_Image", slot, 0, 60, 80, 80, "item_weap_01");
            shop.box5_item_star_Image[i] = k.Image("box5_item_" + n + "_star_Image", slot, 0, 118, 96, 18, "item_star_4");
            shop.box5_item_up_icon[i] = k.Image("box5_item_" + n + "_up_icon", slot, 40, 96, 26, 26, "shop_up_mark").GameObject;
            shop.box5_item_name_text[i] = k.Label("box5_item_" + n + "_name_text", slot, 0, -6, 116, 40, "", 13);
            shop.box5_item_class_text[i] = k.Label("box5_item_" + n + "_class_text", slot, 0, -36, 116, 20, "", 11);
            shop.box5_item_what_text[i] = k.Label("box5_item_" + n + "_what_text", slot, 0, -56, 116, 20, "", 11);
            shop.box5_item_power_text[i] = k.Label("box5_item_" + n + "_power_text", slot, 0, -78, 116, 24, "", 18);
            k.Label("box5_item_" + n + "_lv_caption", slot, -30, -104, 30, 20, "Lv", 12);
            shop.box5_item_lv_text[i] = k.Label("box5_item_" + n + "_lv_text", slot, 10, -104, 50, 20, "", 12);
            // The clamp changes only the two outer views. The first slot is at x -350, where a
            // view 260 wide would reach -480 and leave the frame, whose edge is at -450. Held at
            // -300 it ends at -430.
            var option = shop.box5_item_option_obj[i] = k.Image("box5_item_" + n + "_option_obj", frame, Math.Clamp(x, -300, 300), 90,
                260, 220, "panel", panel, active: false).GameObject;
            shop.box5_item_option_text[i] = k.Label("box5_item_" + n + "_option_text", option, 0, 0, 240, 200, "", 14);
        }
        // The buy button stands in the middle of the row that the two buttons below also use, and
        // it would overlap both. It is therefore the only one of the three that starts visible.
        shop.shop_box5_btn = k.Button("shop_box5_btn", frame, 0, -200, 240, 56, "shop_buy_btn_gem", "", shop.box5_buy_click).GameObject;
        k.Image("shop_box5_btn_coin", shop.shop_box5_btn, -90, 0, 26, 26, "icon_gem");
        shop.shop_box5_pop_btn_gem = k.Label("shop_box5_pop_btn_gem", shop.shop_box5_btn, 14, 0, 160, 40, "", 22);
        shop.shop_box5_inven_btn = k.Button("shop_box5_inven_btn", frame, -130, -200, 220, 56, "btn_round", "Inventory",
            shop.box5_inven_click, 20).GameObject;
        shop.shop_box5_re_btn = k.Button("shop_box5_re_btn", frame, 130, -200, 220, 56, "btn_round", "Again", shop.box5_reset, 20)
            .GameObject;
        shop.shop_box5_inven_btn.SetActive(false);
        shop.shop_box5_re_btn.SetActive(false);
    }

    /// <summary>Six potions side by side, each with its name, what it heals, its count and its buy buttons.</summary>
    private static void build_shop_potion_pop(PlaySceneParts p, GameObject screen)
    {
        var k = p.K;
        var shop = p.shop;
        var pop = shop.shop_potion_pop = shop_cover(p, screen, "shop_potion_pop");
        var frame = shop_frame(p, pop, 900, 520);
        p.TextLabel("shop_potion_info_text", frame, 0, 215, 600, 40, "Buy a health potion.", 22);
        CaptionButton(p, "shop_potion_pop_close_btn", frame, 380, 215, 110, 50, "btn_close", "shop_potion_pop_close_text", "Close", 18,
            p.gm.shop_potion_pop_close);
        // Gold has four places and gems six, because potions 5 and 6 are sold for gems only.
        var gold = new Label[4];
        var gem = new Label[6];
        var count = new Label[6];
        for (int i = 0; i < 6; i++)
        {
            int n = i + 1;
            // The columns are 136 wide and 144 apart, which leaves a gap of 8. The outer ones
            // reach 428 from the centre, inside the frame's 450.
            var column = k.Image("shop_potion_" + n + "_column", frame, -360 + i * 144, -10, 136, 400, "shop_offer_card").GameObject;
            k.Image("shop_potion_" + n + "_picture", column, 0, 130, 70, 90, "shop_potion_" + n);
            p.TextLabel("potion_pop_" + n + "_text", column, 0, 60, 130, 40, "", 15);
            p.TextLabel("potion_pop_" + n + "_info_text", column, 0, 10, 130, 56, "", 11);
            k.Label("potion_" + n + "_total_caption", column, -30, -36, 50, 24, "x", 16);
            // The count starts just after the "x".
            count[i] = k.Label("potion_" + n + "_total_text", column, 18, -36, 80, 24, "0", 18, TextAlign.Left);
            // The gem button is at the foot of each column. The gold one stands 54 above it, so
            // potions 5 and 6 simply leave that place empty.
            gem[i] = shop_price_button(p, "potion_" + n + "_gem_btn", column, 0, -150, 124, true, "potion_" + n + "_gem_text",
                () => potion_buy(shop, n, "gem"));
            // Without this test, the fifth potion would write past the end of the gold array.
            if (n <= 4)
                gold[i] = shop_price_button(p, "potion_" + n + "_gold_btn", column, 0, -96, 124, false, "potion_" + n + "_gold_text",
                    () => potion_buy(shop, n, "gold"));
        }
        (shop.potion_1_gold_text, shop.potion_2_gold_text, shop.potion_3_gold_text, shop.potion_4_gold_text) = (gold[0], gold[1], gold[2], gold[3]);
        (shop.potion_1_gem_text, shop.potion_2_gem_text, shop.potion_3_gem_text) = (gem[0], gem[1], gem[2]);
        (shop.potion_4_gem_text, shop.potion_5_gem_text, shop.potion_6_gem_text) = (gem[3], gem[4], gem[5]);
        (shop.potion_1_total_text, shop.potion_2_total_text, shop.potion_3_total_text) = (count[0], count[1], count[2]);
        (shop.potion_4_total_text, shop.potion_5_total_text, shop.potion_6_total_text) = (count[3], count[4], count[5]);
    }

    // Each kind's own buy handler, as the pop-up's buttons are bound.
    private static void potion_buy(shop_script shop, int n, string what)
    {
        // The currency goes on unchanged as "gold" or "gem". The default case stands for potion 6
        // but would also take any other number, so callers must pass 1 to 6.
        switch (n)
        {
            case 1: shop.potion_1_buy(what); break;
            case 2: shop.potion_2_buy(what); break;
            case 3: shop.potion_3_buy(what); break;
            case 4: shop.potion_4_buy(what); break;
            case 5: shop.potion_5_buy(what); break;
            default: shop.potion_6_buy(what); break;
        }
    }

    /// <summary>The food held, and two rows of offers: one snack and ten, each for gold or gems.</summary>
    private static void build_shop_pet_food_pop(PlaySceneParts p, GameObject screen)
    {
        var k = p.K;
        var shop = p.shop;
        var pop = shop.pet_food_pop = shop_cover(p, screen, "pet_food_pop");
        var frame = shop_frame(p, pop, 640, 440);
        k.Image("pet_food_pop_picture", frame, -200, 120, 100, 100, "shop_pet_food");
        p.TextLabel("shop_pet_pop_total_text", frame, 40, 140, 300, 36, "Total Pet Snacks", 20);
        shop.shop_pet_food_pop_total_text = k.Label("shop_pet_food_pop_total_text", frame, 40, 100, 300, 40, "0", 28);
        CaptionButton(p, "pet_food_pop_close_btn", frame, 250, 185, 110, 50, "btn_close", "pet_food_pop_close_text", "Close", 18,
            p.gm.pet_food_pop_close);
        foreach (var (num, gold, gem, food) in ShopOfferTable.PetFoodRows)
        {
            int offer = num;
            // The offer's size picks the row: one snack goes to the upper row at y 10, any other
            // amount to the lower one at y -90.
            float y = food == 1 ? 10 : -90;
            // Two offers share a row, one for gold and one for gems, so the row's caption is
            // written only with offers 1 and 3. If the table were renumbered, a caption could be
            // missing or drawn twice.
            if (num is 1 or 3)
                p.TextLabel(food == 1 ? "shop_pet_buy_1_text" : "shop_pet_buy_10_text", frame, -220, y, 140, 40, food == 1 ? "Buy 1" : "Buy 10", 20);
            // Gold offers take the left column at x -30, the rest the right one at x 170. The
            // place follows gold and the coin follows gem, so a row must have just one of the two
            // prices above zero for them to agree.
            var price = shop_price_button(p, "pet_food_buy_" + num + "_btn", frame, gold > 0 ? -30 : 170, y, 180, gem > 0, "pet_food_buy_" + num + "_text",
                () => shop.pet_food_buy(offer));
            // The same test on gold picks the price, so the number fits the column the button
            // stands in.
            price.Text = shop_number(gold > 0 ? gold : gem);
        }
    }

    /// <summary>The current pickaxe beside the next, or the new one alone during the upgrade, with the strike over it.</summary>
    private static void build_shop_mine_pop(PlaySceneParts p, GameObject screen)
    {
        var k = p.K;
        var shop = p.shop;
        var pop = shop.shop_mine_buy_pop = shop_cover(p, screen, "shop_mine_buy_pop");
        var frame = shop_frame(p, pop, 640, 460);
        p.TextLabel("shop_mine_pop_upgrade_info_text", frame, 0, 180, 560, 40, "Do you want to upgrade mining equipment?", 20);
        // This holder groups the current pickaxe, the arrow and the next one, so that one switch
        // hides them together. The final set below has the same centre and starts hidden, which
        // lets it take this one's place.
        shop.mine_icon_set_now = k.Obj("mine_icon_set_now", frame, 0, 40);
        shop.shop_mine_pop_now_icon_Image = k.Image("shop_mine_pop_now_icon_Image", shop.mine_icon_set_now, -160, 20, 120, 120, "shop_pickaxe_1");
        shop.mine_pop_now_engery = k.Label("mine_pop_now_engery", shop.mine_icon_set_now, -160, -70, 200, 32, "", 20);
        k.Image("mine_icon_set_arrow", shop.mine_icon_set_now, 0, 20, 60, 40, "shop_next_arrow");
        shop.shop_mine_pop_next_icon_Image = k.Image("shop_mine_pop_next_icon_Image", shop.mine_icon_set_now, 160, 20, 120, 120, "shop_pickaxe_2");
        shop.mine_pop_next_engery = k.Label("mine_pop_next_engery", shop.mine_icon_set_now, 160, -70, 200, 32, "", 20);
        shop.mine_icon_set_final = k.Obj("mine_icon_set_final", frame, 0, 40, active: false);
        shop.shop_mine_pop_final_icon_Image = k.Image("shop_mine_pop_final_icon_Image", shop.mine_icon_set_final, 0, 20, 140, 140, "shop_pickaxe_5");
        shop.mine_pop_final_engery = k.Label("mine_pop_final_engery", shop.mine_icon_set_final, 0, -70, 200, 32, "", 20);
        // The strike is an active image that starts fully transparent, with an alpha of 0. It is
        // made after both pickaxe sets, so it lies over whichever of them is shown.
        shop.hit_effect_Image = k.Image("shop_mine_hit_effect", frame, 0, 60, 170, 170, "hit_effect_0", new Color(1, 1, 1, 0));
        // build_shop_buy_pop makes this holder, so it must run before this method.
        var lists = Find(k.Scene, "shop_sprite_lists");
        // The list starts at number 0, so an index equals the number in the picture's name: index
        // 2 is "shop_pickaxe_2". The two pictures shown at the start are 1 and 2.
        shop.shop_mine_icon_sprite_script = sprite_list(k, lists, "shop_mine_icon_sprite_script",
            Enumerable.Range(0, 6).Select(n => "shop_pickaxe_" + n));
        shop.hit_effect_sprite_script = sprite_list(k, lists, "shop_hit_effect_sprite_script", Enumerable.Range(0, 4).Select(n => "hit_effect_" + n));

        // The price label on this button starts empty, unlike the slot and storage prices, which
        // are written while the scene is built.
        var buy = k.Button("shop_mine_pop_btn", frame, -120, -170, 220, 60, "shop_buy_btn_gem", "", shop.shop_mine_buy_click).GameObject;
        shop.shop_mine_pop_btn = buy;
        k.Image("shop_mine_pop_btn_coin", buy, -80, 0, 26, 26, "icon_gem");
        shop.shop_mine_pop_btn_cost_text = k.Label("shop_mine_pop_btn_cost_text", buy, 14, 0, 140, 40, "", 22);
        CaptionButton(p, "shop_mine_pop_close_btn", frame, 120, -170, 200, 60, "btn_round", "shop_mine_pop_close_text", "Cancel", 22,
            p.gm.shop_mine_pop_close);
    }

    /// <summary>The confirmations of one more slot and of the storage, and the three gold offers.</summary>
    private static void build_shop_small_pops(PlaySceneParts p, GameObject screen)
    {
        var k = p.K;
        var shop = p.shop;

        var slot = shop.inven_buy_pop = shop_cover(p, screen, "inven_buy_pop");
        var slot_frame = shop_frame(p, slot, 600, 340);
        p.TextLabel("shop_inven_pop_title_text", slot_frame, 0, 120, 500, 40, "Inventory Expand", 26);
        p.TextLabel("shop_inven_pop_info", slot_frame, 0, 40, 540, 60, "Expand bag inventory by 1 space.", 20);
        k.Button("inven_buy_ok_btn", slot_frame, -120, -100, 200, 60, "shop_buy_btn_gem", "", shop.inven_buy_click);
        // The button was not kept in a variable, so the coin and the price find it by name.
        // Renaming it means changing all three lines.
        k.Image("inven_buy_ok_coin", Find(k.Scene, "inven_buy_ok_btn"), -60, 0, 26, 26, "icon_gem");
        // The label is not stored in the shop, so this price is written once, while the scene is
        // built.
        k.Label("inven_buy_ok_price", Find(k.Scene, "inven_buy_ok_btn"), 14, 0, 120, 40, shop_number(ShopOfferTable.SlotGem), 22);
        CaptionButton(p, "inven_buy_pop_close_btn", slot_frame, 120, -100, 200, 60, "btn_round", "shop_inven_pop_close_text", "Cancel", 22,
            p.gm.shop_inven_pop_close);

        var storage = shop.storage_buy_pop_obj = shop_cover(p, screen, "storage_buy_pop_obj");
        var storage_frame = shop_frame(p, storage, 600, 340);
        p.TextLabel("storage_pop_text", storage_frame, 0, 120, 500, 40, "Storage", 26);
        p.TextLabel("storage_pop_info_text", storage_frame, 0, 40, 540, 60, "Purchase item storage.", 20);
        // The helper's label becomes the shop's storage_cost_text, and its text is filled in on
        // the next line because the helper leaves it empty.
        shop.storage_cost_text = shop_price_button(p, "storage_buy_ok_btn", storage_frame, -120, -100, 200, true, "storage_cost_text",
            shop.storage_buy_click);
        shop.storage_cost_text.Text = shop_number(ShopOfferTable.StorageGem);
        // This pop-up is closed by the shop script itself, while the slot and gold pop-ups are
        // closed through p.gm.
        CaptionButton(p, "storage_buy_pop_close_btn", storage_frame, 120, -100, 200, 60, "btn_round", "storage_pop_close_text", "Cancel", 22,
            shop.storage_buy_pop_close);

        var gold = shop.gold_buy_pop_obj = shop_cover(p, screen, "gold_buy_pop_obj");
        var gold_frame = shop_frame(p, gold, 720, 400);
        p.TextLabel("shop_gold_pop_title_text", gold_frame, 0, 150, 500, 40, "Buy gold", 26);
        CaptionButton(p, "gold_buy_pop_close_btn", gold_frame, 290, 160, 110, 50, "btn_close", "gold_buy_pop_close_text", "Close", 18,
            p.gm.shop_gold_buy_pop_close);
        // The labels are stored by offer number, so the table's numbers must be 1 to 3: a higher
        // one would throw, and a missing one would leave its field null.
        var amounts = new Label[3];
        foreach (var (num, gem, amount) in ShopOfferTable.GoldRows)
        {
            int offer = num;
            // The cards stand at x -230, 0 and 230. At 200 wide they leave 30 between them and end
            // at 330, inside the frame's 360.
            float x = -230 + (num - 1) * 230;
            var card = k.Image("gold_buy_" + num + "_card", gold_frame, x, -10, 200, 260, "shop_offer_card").GameObject;
            k.Image("gold_buy_" + num + "_picture", card, 0, 60, 110, 90, "shop_gold_pile_" + num);
            // The label's name follows the amount, but its place in the array follows the offer
            // number. Names and fields agree only while offers 1, 2 and 3 give 1000, 10000 and
            // 100000. Any amount other than the first two takes the last name.
            amounts[num - 1] = k.Label(amount switch { 1000 => "gold_1000_text", 10000 => "gold_10000_text", _ => "gold_100000_text" },
                card, 0, -10, 180, 34, shop_number(amount), 24);
            p.TextLabel("shop_gold_pop_buy_text_" + num, card, 0, -48, 180, 26, "Buy gold", 14);
            // The returned label is needed only to write the gem price. The handler receives the
            // offer's number, not its amount or price.
            shop_price_button(p, "gold_buy_" + num + "_btn", card, 0, -94, 170, true, "gold_buy_" + num + "_price",
                () => shop.gold_buy_click(offer)).Text = shop_number(gem);
        }
        (shop.gold_1000_text, shop.gold_10000_text, shop.gold_100000_text) = (amounts[0], amounts[1], amounts[2]);
    }
}
