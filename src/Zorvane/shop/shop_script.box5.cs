namespace Zorvane;

/// <summary>
/// The five-box bundle: five gem boxes and a bonus box behind one price. After the purchase the six boxes shake and
/// open in turn; each new item goes into the bag, is marked when it beats the equipped one, and the gems are taken
/// box by box as the first five open.
/// </summary>
public partial class shop_script
{
    /// <summary>The bundle opens: closing the pop-up and the item option views wait for it.</summary>
    public bool box5_open_ing;

    /// <summary>The closed box's shake along x, 0.033 s a step; the moves add up to nothing.</summary>
    public static readonly int[] box5_shake_steps = { -2, 4, -4, 4, -4, 2 };

    /// <summary>The six boxes' rolls: five gem boxes, then the bonus box.</summary>
    public static readonly string[] box5_sources = { "shop_gem", "shop_gem", "shop_gem", "shop_gem", "shop_gem", "shop_gem_bonus" };

    public GameObject shop_box5_pop = null!, shop_box5_btn = null!, shop_box5_inven_btn = null!, shop_box5_re_btn = null!;
    public Label shop_box5_pop_btn_gem = null!;

    /// <summary>The bundle's six closed boxes and six item slots, index 0 for box and slot 1.</summary>
    public GameObject[] shop_box5_box = new GameObject[6];
    public GameObject[] box5_item_obj = new GameObject[6], box5_item_option_obj = new GameObject[6], box5_item_up_icon = new GameObject[6];
    public Label[] box5_item_option_text = new Label[6], box5_item_name_text = new Label[6], box5_item_class_text = new Label[6],
        box5_item_what_text = new Label[6], box5_item_power_text = new Label[6], box5_item_lv_text = new Label[6];
    public Image[] box5_item_frame_Image = new Image[6], box5_item_star_Image = new Image[6], box5_item_item_Image = new Image[6];

    /// <summary>Each slot's effects of grades 4 to 6.</summary>
    public ParticleSystem[] item_epic = new ParticleSystem[6], item_yellow = new ParticleSystem[6], item_orange = new ParticleSystem[6];

    /// <summary>The shop screen's bundle button.</summary>
    public void shop_box5_pop_open()
    {
        sound_script.sound_singleton.score_up_play();
        box5_open_ing = false;
        game_manager.game_state = game_manager.state_shop_box5_pop;
        box5_reset();
        shop_box5_pop.SetActive(true);
    }

    /// <summary>Puts the pop-up into its purchase view: six closed boxes and the price.</summary>
    public void box5_reset()
    {
        shop_box5_btn.SetActive(true);
        shop_box5_inven_btn.SetActive(false);
        shop_box5_re_btn.SetActive(false);
        for (int i = 0; i < 6; i++)
        {
            shop_box5_box[i].SetActive(true);
            box5_item_obj[i].SetActive(false);
            box5_item_option_obj[i].SetActive(false);
            box5_item_up_icon[i].SetActive(false);
        }
        shop_box5_pop_btn_gem.Text = number(box5_buy_gem);
    }

    /// <summary>The buy button: six free slots and the whole price are needed; nothing is paid yet.</summary>
    public void box5_buy_click()
    {
        sound_script.sound_singleton.score_up_play();
        inven_manager_inven_script.inven_number_chk();
        int free = game_manager.inven_max_int - inven_script.inven_get_number;
        if (game_manager.gem_total >= box5_buy_gem && free >= 6)
        {
            box5_opening = StartCoroutine(box5_start());
            game_manager.game_manager_singlton.cloud_load_lock();
        }
        else if (game_manager.gem_total < box5_buy_gem) RunCoroutine(box5_gem_no_corou());
        else inven_full_obj.SetActive(true);
    }

    /// <summary>How many of the six boxes have been handed over (and paid) in the bundle that opens.</summary>
    public int box5_opened;

    /// <summary>Opens the six boxes one after another, about 0.7 s each.</summary>
    public IEnumerator box5_start()
    {
        var sound = sound_script.sound_singleton;
        box5_open_ing = true;
        box5_opened = 0;
        box5_box_gem = shop_buy_box_gem;
        box5_bundle_gem = box5_buy_gem;
        shop_box5_btn.SetActive(false);
        while (box5_opened < 6)
        {
            int i = box5_opened;
            sound.item_epip_play();
            var box = shop_box5_box[i].Transform;
            foreach (int step in box5_shake_steps)
            {
                var p = box.LocalPosition;
                box.LocalPosition = new Vector3(p.X + step, p.Y, p.Z);
                yield return game_manager.wait_0033;
            }
            // The game was left meanwhile, and the bundle handed over whole.
            if (box5_opened > i) break;

            sound.skill_act_play();
            box5_open_one();
            yield return WaitCache.Seconds(0.5f);
        }
        Prefs.Save();
        box5_open_ing = false;
        shop_box5_inven_btn.SetActive(true);
        shop_box5_re_btn.SetActive(true);
    }

    /// <summary>Hands over every box of the bundle not opened yet, at once: a game left while it opens gets all six.</summary>
    public void box5_settle()
    {
        if (!box5_open_ing) return;
        while (box5_opened < 6) box5_open_one();
    }

    // The box and bundle prices as the purchase found them.
    private int box5_box_gem, box5_bundle_gem;

    // The next box: its item is rolled, shown and put in the bag, and the first five take a gem box's price each.
    private void box5_open_one()
    {
        int i = box5_opened++;
        shop_box5_box[i].SetActive(false);
        box5_item_obj[i].SetActive(true);
        item_drop_set_item_drop_script.item_drop_what_set(box5_sources[i]);
        string code = item_drop_script.item_what;
        box5_item_show(i, code);
        Debug.Log(code);
        inven_manager_inven_script.item_insert(code);
        power_chk(i + 1);

        if (i < 5) game_manager.game_manager_singlton.gem_plus(-box5_box_gem);
        else RunCoroutine(gem_use_db_send(box5_bundle_gem));
    }

    // Slot i's frame, stars and effect by grade, then its texts from the decoder and the text builders.
    private void box5_item_show(int i, string code)
    {
        int grade = code.Length - 10;
        if (grade is >= 4 and <= 6)
        {
            box5_item_frame_Image[i].Sprite = pick(frame_sprite_script, grade);
            box5_item_star_Image[i].Sprite = pick(star_sprite_script, grade);
            (grade == 6 ? item_orange[i] : grade == 5 ? item_yellow[i] : item_epic[i]).Play();
        }
        item_manager_item_script.item_state_set(code, 3);
        box5_item_power_text[i].Text = number(item_script.select_item_power);
        box5_item_lv_text[i].Text = number(item_script.select_item_lv);
        var text = text_script.text_script_singlton;
        text.item_name_set(code);
        box5_item_class_text[i].Text = text_script.item_class_string;
        box5_item_name_text[i].Text = text.item_text_final.Text;
        box5_item_name_text[i].Color = text.item_text_final.Color;
        box5_item_what_text[i].Text = text_script.item_what_string;
        box5_item_class_text[i].Color = text.item_text_final.Color;
        text.item_option_set(code);
        box5_item_option_text[i].Text = text_script.item_option_string;
        box5_item_item_Image[i].Sprite = item_drop_script.item_what_Sprite;
    }

    /// <summary>The kinds in the order the better-item mark looks for them in a code.</summary>
    public static readonly string[] power_chk_kinds = { "weap", "armo", "helm", "ring", "neck", "belt" };

    /// <summary>Marks slot num when the last rolled item has more power than the equipped item of its kind.</summary>
    public void power_chk(int num)
    {
        string code = item_drop_script.item_what;
        string? kind = Array.Find(power_chk_kinds, k => code.Contains(k, StringComparison.Ordinal));
        if (kind is null) return;
        int equipped = kind switch
        {
            "weap" => item_script.weap_power,
            "armo" => item_script.armo_power,
            "helm" => item_script.helm_power,
            "ring" => item_script.ring_power,
            "neck" => item_script.neck_power,
            _ => item_script.belt_power,
        };
        if (equipped < item_script.select_item_power) up_icon_show(num);
    }

    /// <summary>Shows slot num's better-item mark (1 to 6).</summary>
    public void up_icon_show(int num)
    {
        if (num is >= 1 and <= 6) box5_item_up_icon[num - 1].SetActive(true);
    }

    /// <summary>An item slot's tap: opens its option view, or closes it when it was open; at most one is open.</summary>
    public void box5_item_option_click(int num)
    {
        if (box5_open_ing || num is < 1 or > 6) return;
        bool was_shown = box5_item_option_obj[num - 1].ActiveSelf;
        box5_item_option_close();
        if (!was_shown) box5_item_option_obj[num - 1].SetActive(true);
    }

    public void box5_item_option_close()
    {
        foreach (var view in box5_item_option_obj) view.SetActive(false);
    }

    /// <summary>Closes the bundle pop-up, unless the boxes are being opened (the button still sounds).</summary>
    public void shop_box5_pop_close()
    {
        sound_script.sound_singleton.score_up_play();
        if (box5_open_ing) return;
        game_manager.game_state = game_manager.state_shop;
        shop_box5_pop.SetActive(false);
        inven_full_obj.SetActive(false);
    }

    /// <summary>The result view's inventory button: leaves the shop for the bag.</summary>
    public void box5_inven_click()
    {
        shop_box5_pop_close();
        canvas_shop_close();
        game_manager.game_manager_singlton.canvas_inven_open();
    }

    /// <summary>The bundle's price, short of gems.</summary>
    public IEnumerator box5_gem_no_corou()
    {
        sound_script.sound_singleton.baby_warning_play();
        for (int i = 0; i < 4; i++)
        {
            shop_box5_pop_btn_gem.Color = i % 2 == 0 ? game_manager.color_red : game_manager.color_white;
            yield return new WaitForSeconds(0.1f);
        }
    }
}
