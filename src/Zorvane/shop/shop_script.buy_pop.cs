namespace Zorvane;

/// <summary>
/// The purchase pop-up of the item boxes and pet eggs: the product's picture, texts and price, the purchase check,
/// and the item roll of a box.
/// </summary>
public partial class shop_script
{
    /// <summary>The product of the open pop-up, 1 to 4; it stays for the buy-again button.</summary>
    public int select_buy_what_num;

    public GameObject shop_buy_pop = null!, inven_full_obj = null!, shop_pop_icon_obj = null!;
    public GameObject buy_pop_gem_obj = null!, buy_pop_gold_obj = null!, buy_pop_frame_obj = null!, buy_pop_icon_obj = null!, star_obj = null!;
    public GameObject shop_buy_pop_item = null!, shop_buy_pop_pet = null!, pop_buy_btn = null!, pop_close_btn = null!;
    public GameObject inven_quick_btn = null!, pet_quick_btn = null!;
    public Label shop_pop_text = null!, shop_pop_info_text = null!, shop_pop_cost_text = null!, one_more_text = null!;
    public Label item_top_info_power_text = null!, item_top_info_lv_text = null!, item_top_info_class_text = null!,
        item_top_info_what_text = null!;
    public Image shop_pop_icon_Image = null!, shop_buy_pop_btn_Image = null!, buy_pop_frame_Image = null!, buy_pop_icon_Image = null!,
        star_Image = null!;

    /// <summary>Where the pet rules draw the hatched pet's frame and icon, which the pop-up copies.</summary>
    public Image pet_get_frame_Image = null!, pet_get_icon_Image = null!;

    public sprite_script shop_buy_pop_box_egg_sprite_script = null!, shop_buy_pop_btn_sprite_script = null!,
        frame_sprite_script = null!, star_sprite_script = null!;

    /// <summary>The reveal's effects by grade 1 to 6: white, green, blue, epic, yellow, orange.</summary>
    public ParticleSystem ParticleSystem_white = null!, ParticleSystem_green = null!, ParticleSystem_blue = null!,
        ParticleSystem_epic = null!, ParticleSystem_yellow = null!, ParticleSystem_orange = null!;

    /// <summary>A product button: opens the purchase pop-up for product num.</summary>
    public void shop_buy_click(int num)
    {
        inven_full_obj.SetActive(false);
        shop_pop_icon_obj.SetActive(true);
        select_buy_what_num = num;
        shop_buy_pop_open();
        buy_pop_gem_obj.SetActive(false);
        buy_pop_gold_obj.SetActive(false);
        buy_pop_frame_obj.SetActive(false);
        buy_pop_icon_obj.SetActive(false);
        star_obj.SetActive(false);
        pop_text_reset(num);
        one_more_text.Text = "";
    }

    public void shop_buy_pop_open()
    {
        sound_script.sound_singleton.score_up_play();
        game_manager.game_state = game_manager.state_shop_buy_pop;
        shop_buy_pop.SetActive(true);
    }

    /// <summary>Fills the pop-up with product num's picture, name, description and price label (or its free tickets).</summary>
    public void pop_text_reset(int num)
    {
        inven_quick_btn.SetActive(false);
        pet_quick_btn.SetActive(false);
        if (ShopProductTable.Of(num) is { } product)
        {
            shop_pop_icon_Image.Sprite = pick(shop_buy_pop_box_egg_sprite_script, num);
            var (name, info, cost) = product_labels(num);
            shop_pop_text.Text = name.Text;
            shop_pop_text.Color = num is 1 or 3 ? game_manager.color_white : game_manager.color_yellow;
            shop_pop_info_text.Text = info.Text;
            shop_pop_cost_text.Text = cost.Text;

            if (product.PaidInGold) buy_pop_gold_obj.SetActive(true);
            else buy_pop_gem_obj.SetActive(true);
            inven_quick_btn.SetActive(!product.IsEgg);
            pet_quick_btn.SetActive(product.IsEgg);
        }
        shop_buy_pop_btn_Image.Sprite = pick(shop_buy_pop_btn_sprite_script, buy_pop_gem_obj.ActiveSelf ? 0 : 1);
    }

    /// <summary>The name, description and price labels of the shop screen's product card num (1 to 4).</summary>
    private (Label name, Label info, Label cost) product_labels(int num) => num switch
    {
        1 => (shop_nor_box_text, shop_nor_box_info_text, shop_nor_box_cost_text),
        2 => (shop_gold_box_text, shop_gold_box_info_text, shop_gold_box_cost_text),
        3 => (shop_nor_pet_text, shop_nor_pet_info_text, shop_nor_pet_cost_text),
        _ => (shop_gold_pet_text, shop_gold_pet_info_text, shop_gold_pet_cost_text),
    };

    /// <summary>
    /// The pop-up's buy button: refuses without room (the notice) or without a ticket and the price (the price
    /// flashes), otherwise opens the product. Nothing is paid here.
    /// </summary>
    public void shop_buy_ok()
    {
        pet_manger_pet_script.pet_count_chk();
        if (ShopProductTable.Of(select_buy_what_num) is not { } product) return;

        bool full = product.IsEgg
            ? pet_script.pet_slot_count >= pet_script.slot_total
            : inven_script.inven_get_number >= game_manager.inven_max_int;
        if (full)
        {
            inven_full_obj.SetActive(true);
            return;
        }

        int wallet = product.PaidInGold ? game_manager.gold_total : game_manager.gem_total;
        if (product.Ticket() <= 0 && wallet < product.Price(this))
        {
            RunCoroutine(boy_cost_no_corou());
            return;
        }
        box_opening = StartCoroutine(box_open(product.Number));
    }

    /// <summary>Rolls one item for the gold box (num 1) or the gem box (num 2), shows it in its grade's frame and puts it in the bag.</summary>
    public void item_get_random_start(int num)
    {
        var drop = item_drop_set_item_drop_script;
        drop.item_drop_what_set(num == 2 ? "shop_gem" : "shop_gold");
        string code = item_drop_script.item_what;

        int grade = code.Length - 10;
        if (grade is >= 1 and <= 6)
        {
            buy_pop_frame_Image.Sprite = pick(frame_sprite_script, grade);
            star_Image.Sprite = pick(star_sprite_script, grade);
            grade_effect(grade).Play();
        }

        item_manager_item_script.item_state_set(code, 3);
        item_top_info_power_text.Text = number(item_script.select_item_power);
        item_top_info_lv_text.Text = number(item_script.select_item_lv);

        var text = text_script.text_script_singlton;
        text.item_name_set(code);
        item_top_info_class_text.Text = text_script.item_class_string;
        shop_pop_text.Text = text.item_text_final.Text;
        shop_pop_text.Color = text.item_text_final.Color;
        item_top_info_what_text.Text = text_script.item_what_string;
        item_top_info_class_text.Color = text.item_text_final.Color;
        text.item_option_set(code);
        shop_pop_info_text.Text = text_script.item_option_string;

        buy_pop_icon_Image.Sprite = item_drop_script.item_what_Sprite;
        Debug.Log(code);
        inven_manager_inven_script.item_insert(code);
    }

    /// <summary>The reveal's effect of grade 1 (white) to 6 (orange).</summary>
    private ParticleSystem grade_effect(int grade) => grade switch
    {
        1 => ParticleSystem_white,
        2 => ParticleSystem_green,
        3 => ParticleSystem_blue,
        4 => ParticleSystem_epic,
        5 => ParticleSystem_yellow,
        _ => ParticleSystem_orange,
    };

    private static Sprite? pick(sprite_script list, int index) =>
        index >= 0 && index < list.sprite_img.Count ? list.sprite_img[index] : null;
}
