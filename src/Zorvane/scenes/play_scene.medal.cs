/*
 * Builds the shop's objects once and stores in p.medal the references its script works with later;
 * no purchase is decided here. A press on one of the goods reaches medal_item_click with that
 * item's code, and the buy, switch and quantity buttons lead to further handlers of the same
 * script. The quantity buttons go through hold, which wires press and release separately. The
 * general manager's canvas_main, home_bg and storage_main_btn are read here, so they have to be
 * set before build_medal runs.
 */
namespace Zorvane.Scenes;

internal static partial class play_scene
{
    /// <summary>
    /// The medal shop's window: the medal total, the seven goods in a row with their frames and prices, the detail
    /// view with the buy buttons, the switch and the stone quantity pop-up; and the perks' home decorations.
    /// </summary>
    private static void build_medal(PlaySceneParts p, GameObject screens)
    {
        var k = p.K;
        var gm = p.gm;
        var medal = p.medal;
        var shop = medal.canvas_medal_pop = Panel(p, "canvas_medal_pop", screens, 1000, 600, "medal_menu_canvas_text", "Medal Exchange",
            gm.canvas_all_close, covered: true);
        p.TextLabel("medal_info_text", shop, 0, 215, 860, 30, "Earn medals in the Tower of Challenge. Then exchange the item.", 18);
        k.Image("medal_total_icon", shop, -440, 250, 40, 40, "icon_medal");
        medal.medal_total_text = k.Label("medal_total_text", shop, -330, 250, 160, 40, "0", 26, TextAlign.Left);

        var pictures = medal.medal_item_sprite_script = k.Add<sprite_script>(k.Obj("medal_item_sprite_list", shop));
        // Eight pictures, 0 to 7, so that a picture's index equals the number in its name;
        // starting at 1 would shift each by one.
        for (int i = 0; i <= 7; i++) pictures.sprite_img.Add(new Sprite("medal_item_" + i));
        medal.frame_get_Image = k.Image("frame_get_Image", shop, 0, 0, 10, 10, "medal_frame_get", active: false);

        // Frames and price tags are kept for five goods but prices for seven. An item that is not
        // a stone must therefore be numbered 1 to 5, or the stores below run past the arrays.
        var frames = new Image[5];
        var tags = new GameObject[5];
        var prices = new Label[7];
        foreach (var item in MedalItemTable.Items)
        {
            // Numbers start at 1 and the arrays at 0. The index also places the button: item 1
            // stands at -402, item 4 at 0 and item 7 at 402, with 14 units between buttons 120
            // wide.
            int i = item.Number - 1;
            string code = item.Code;
            var button = k.Button("medal_item_" + item.Number + "_btn", shop, -402 + i * 134, 110, 120, 150, "medal_frame", "",
                () => medal.medal_item_click(code));
            if (!item.Stone) frames[i] = button.GameObject.Get<Image>();
            k.Image("medal_item_" + item.Number + "_img", button.GameObject, 0, 15, 86, 86, "medal_item_" + item.Picture);
            // Icon and price hang on one object, so switching off the tag hides both.
            var tag = k.Obj("medal_" + item.Number + "_cost_obj", button.GameObject, 0, -52);
            k.Image("medal_" + item.Number + "_cost_icon", tag, -30, 0, 24, 24, "icon_medal");
            prices[i] = k.Label("medal_" + item.Number + "_cost_text", tag, 14, 0, 60, 28, "", 18, TextAlign.Left);
            if (!item.Stone) tags[i] = tag;
        }
        (medal.medal_item_1_frame, medal.medal_item_2_frame, medal.medal_item_3_frame, medal.medal_item_4_frame, medal.medal_item_5_frame)
            = (frames[0], frames[1], frames[2], frames[3], frames[4]);
        (medal.medal_1_cost_obj, medal.medal_2_cost_obj, medal.medal_3_cost_obj, medal.medal_4_cost_obj, medal.medal_5_cost_obj)
            = (tags[0], tags[1], tags[2], tags[3], tags[4]);
        (medal.medal_1_cost_text, medal.medal_2_cost_text, medal.medal_3_cost_text, medal.medal_4_cost_text, medal.medal_5_cost_text,
            medal.medal_6_cost_text, medal.medal_7_cost_text) = (prices[0], prices[1], prices[2], prices[3], prices[4], prices[5], prices[6]);

        // The detail view starts hidden. Inside it the buy set starts active, while the switch set
        // and the quantity pop-up start inactive and need switching on by themselves.
        var view = medal.medal_item_view_obj = k.Image("medal_item_view_obj", shop, 0, -150, 940, 240, "panel", panel, active: false).GameObject;
        medal.medal_view_item_Image = k.Image("medal_view_item_Image", view, -390, 10, 130, 130, "medal_item_1");
        medal.medal_view_item_name_text = k.Label("medal_view_item_name_text", view, -110, 80, 380, 40, "", 26, TextAlign.Left);
        medal.medal_view_item_info_text = k.Label("medal_view_item_info_text", view, -110, 0, 380, 110, "", 18, TextAlign.Left);
        k.Image("medal_view_cost_icon", view, 200, 80, 30, 30, "icon_medal");
        medal.medal_view_cost_text = k.Label("medal_view_cost_text", view, 280, 80, 120, 36, "", 24, TextAlign.Left);
        var buy_set = medal.medal_view_buy_btn_set = k.Obj("medal_view_buy_btn_set", view);
        CaptionButton(p, "medal_view_buy_btn", buy_set, 330, -70, 180, 60, "btn_round", "medal_buy_btn_text", "Medal Exchange", 20,
            medal.medal_item_buy_click);
        var switch_set = medal.medal_view_onoff_btn_set = k.Obj("medal_view_onoff_btn_set", view, active: false);
        var on_off = k.Button("medal_on_off_btn", switch_set, 330, 0, 140, 64, "switch_off", "", medal.medal_on_off_click);
        medal.on_off_Image = on_off.GameObject.Get<Image>();
        var switch_pictures = medal.on_off_sprite_script = k.Add<sprite_script>(k.Obj("on_off_sprite_list", switch_set));
        // The order counts: index 0 is off and 1 is on, and the button above starts with the off
        // picture.
        switch_pictures.sprite_img.Add(new Sprite("switch_off"));
        switch_pictures.sprite_img.Add(new Sprite("switch_on"));

        var stone_pop = medal.medal_stone_pop = k.Image("medal_stone_pop", view, 150, -70, 300, 70, "panel", panel, active: false).GameObject;
        hold(p, stone_pop, "medal_stone_minus_btn", -110, "-", medal.medal_stone_minus, medal.medal_stone_minus_relese);
        medal.medal_stone_change_text = k.Label("medal_stone_change_text", stone_pop, 0, 0, 100, 50, "0", 28);
        hold(p, stone_pop, "medal_stone_plus_btn", 110, "+", medal.medal_stone_plus, medal.medal_stone_plus_relese);

        // The perks' home decorations: the storage's two pictures, the cook pot and the mole by the camp.
        var canvas_main = gm.canvas_main;
        medal.storage_Image = gm.storage_main_btn.Get<Image>();
        // The two skins are inactive images that only hold a sprite each; what the player sees is
        // the storage button's own image.
        medal.storage_Image_skin_1 = k.Image("storage_Image_skin_1", canvas_main, 0, 0, 10, 10, "home_storage_1", active: false);
        medal.storage_Image_skin_2 = k.Image("storage_Image_skin_2", canvas_main, 0, 0, 10, 10, "home_storage_2", active: false);
        // Gives the storage button the first skin as its starting look, so the skin has to be
        // created before this line.
        medal.storage_Image.Sprite = medal.storage_Image_skin_1.Sprite;
        medal.main_cook_pot_obj = k.Sprite("main_cook_pot_obj", gm.home_bg, "home_cook_pot", -470, -120, 90, 80, order: 4, active: false)
            .GameObject;
        var mole = k.Skeleton("pet_mole", gm.home_bg, "mole", -110, -100, 300, "idle", active: false);
        // One above the cook pot's 4, so the mole is drawn in front where they meet.
        mole.SortingOrder = 5;
        medal.pet_mole = mole.GameObject;
    }

    // A quantity button that steps when pressed and repeats until released.
    private static void hold(PlaySceneParts p, GameObject parent, string name, float x, string caption, Action press, Action release)
    {
        // No click handler is given: the button only passes on press and release, so the repeating
        // has to run in the script between the two.
        var b = p.K.Button(name, parent, x, 0, 64, 56, "btn_round", caption, captionSize: 30);
        b.Pressed += press;
        b.Released += release;
    }
}
