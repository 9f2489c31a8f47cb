namespace Zorvane;

/// <summary>The medal shop's window: the list, the detail view, the two-tap purchase, the switch and the stone quantity.</summary>
public partial class medal_script
{
    public GameObject canvas_medal_pop = null!;
    public Label medal_total_text = null!;
    public Label medal_1_cost_text = null!, medal_2_cost_text = null!, medal_3_cost_text = null!, medal_4_cost_text = null!,
        medal_5_cost_text = null!, medal_6_cost_text = null!, medal_7_cost_text = null!;

    public GameObject medal_item_view_obj = null!, medal_view_buy_btn_set = null!, medal_view_onoff_btn_set = null!;
    public Image medal_view_item_Image = null!, on_off_Image = null!;
    public Label medal_view_item_name_text = null!, medal_view_item_info_text = null!, medal_view_cost_text = null!;
    public sprite_script medal_item_sprite_script = null!, on_off_sprite_script = null!;
    public GameObject medal_stone_pop = null!;
    public Label medal_stone_change_text = null!;

    public string select_medal_item_string = "";
    public int select_medal_cost, buy_chk_int, medal_stone_change_int;
    public bool medal_stone_plus_bool, medal_stone_minus_bool, stone_change_bool;
    public int stone_change_total_1, stone_change_total_2;

    // Which stone kinds were exchanged since the opening (an exchange of no stones counts too).
    private bool exchanged_1, exchanged_2;

    /// <summary>Opens the shop with nothing selected and the exchange tallies cleared.</summary>
    public void medal_pop_open()
    {
        stone_change_bool = false;
        stone_change_total_1 = stone_change_total_2 = 0;
        exchanged_1 = exchanged_2 = false;
        select_medal_item_string = "";
        medal_item_view_obj.SetActive(false);
        canvas_medal_pop.SetActive(true);
        medal_item_set();
    }

    /// <summary>Clears the selection, writes the medals and the seven prices and frames the owned perks.</summary>
    public void medal_item_set()
    {
        select_medal_item_string = "";
        medal_item_view_obj.SetActive(false);
        medal_total_text.Text = TextNumbers.Int(game_manager.medal_total);
        var prices = cost_labels();
        for (int i = 0; i < prices.Length; i++) prices[i].Text = TextNumbers.Int(cost_of(i + 1));
        var frames = perk_frames();
        foreach (var perk in MedalItemTable.Perks)
            if (bought(perk.Code)) frames[perk.Number - 1].Sprite = frame_get_Image.Sprite;
    }

    private Label[] cost_labels() => [medal_1_cost_text, medal_2_cost_text, medal_3_cost_text, medal_4_cost_text, medal_5_cost_text,
        medal_6_cost_text, medal_7_cost_text];

    private Image[] perk_frames() => [medal_item_1_frame, medal_item_2_frame, medal_item_3_frame, medal_item_4_frame, medal_item_5_frame];

    /// <summary>Selects a good: shows its detail view, disarms the purchase and closes the quantity pop-up.</summary>
    public void medal_item_click(string what)
    {
        var item = MedalItemTable.Find(what);
        if (item is null) return;
        buy_chk_int = 0;
        sound_script.sound_singleton.score_up_play();
        select_medal_item_string = what;
        medal_item_view_obj.SetActive(true);
        medal_view_buy_btn_set.SetActive(true);
        medal_view_onoff_btn_set.SetActive(false);
        medal_stone_pop_close();
        if (bought(what)) medal_view_buy_btn_set.SetActive(false);
        medal_view_item_Image.Sprite = medal_item_sprite_script.sprite_img[item.Picture];
        select_medal_cost = cost_of(item.Number);
        if (item.Switchable) medal_on_off_chk();
        medal_view_cost_text.Text = TextNumbers.Int(select_medal_cost);
        text_script.text_script_singlton.medal_item_text_set(what);
        medal_view_item_name_text.Text = text_script.medla_name_string;
        medal_view_item_info_text.Text = text_script.medla_info_string;
    }

    /// <summary>Shows the switch of an owned switchable perk, on while the perk is switched on.</summary>
    public void medal_on_off_chk()
    {
        medal_view_onoff_btn_set.SetActive(false);
        on_off_Image.Sprite = on_off_sprite_script.sprite_img[0];
        if (!bought(select_medal_item_string)) return;
        medal_view_onoff_btn_set.SetActive(true);
        on_off_Image.Sprite = on_off_sprite_script.sprite_img[switched_on(select_medal_item_string) ? 1 : 0];
    }

    /// <summary>
    /// The buy button: the first tap arms the purchase and shows the tap-again hint, the second buys. Without a
    /// network nothing happens; too few medals flash the total and keep the purchase armed.
    /// </summary>
    public void medal_item_buy_click()
    {
        if (!Engine.Current.Network.Reachable) return;
        var item = MedalItemTable.Find(select_medal_item_string);
        if (item is null) return;
        if (game_manager.medal_total < select_medal_cost)
        {
            sound_script.sound_singleton.baby_warning_play();
            RunCoroutine(medal_cost_no_corou());
            return;
        }
        if (buy_chk_int == 1) buy(item);
        else
        {
            buy_chk_int = 1;
            medal_view_item_info_text.Text = text_script.medal_onemore_tab_string;
            if (item.Stone) medal_stone_pop_open();
        }
        if (select_medal_item_string == MedalItemTable.Alpaca && game_manager.storage_max_int == 0)
        {
            buy_chk_int = 0;
            sound_script.sound_singleton.baby_warning_play();
        }
    }

    private void buy(MedalItem item)
    {
        var gm = game_manager.game_manager_singlton;
        sound_script.sound_singleton.alarm_play();
        int spent = select_medal_cost;
        if (!item.Stone)
        {
            game_manager.medal_item_get_string += item.Code;
            if (item.Switchable) game_manager.medal_item_use_string += item.Code;
        }
        else
        {
            stone_change_bool = true;
            if (item.Code == MedalItemTable.Stone1)
            {
                game_manager.stone_legend_1_total = Saturating.Add(game_manager.stone_legend_1_total, medal_stone_change_int);
                stone_change_total_1 -= spent;
                exchanged_1 = true;
            }
            else
            {
                game_manager.stone_legend_2_total = Saturating.Add(game_manager.stone_legend_2_total, medal_stone_change_int);
                stone_change_total_2 -= spent;
                exchanged_2 = true;
            }
            gm.stone_save();
            medal_stone_pop_close();
        }
        game_manager.medal_total -= spent;
        medal_total_text.Text = TextNumbers.Int(game_manager.medal_total);
        gm.medal_save();
        medal_item_click(item.Code);
        medal_use_chk();
        if (!item.Stone) medal_use_report(item.Code, -spent);
    }

    /// <summary>Shows the quantity pop-up at one stone.</summary>
    public void medal_stone_pop_open()
    {
        medal_stone_pop.SetActive(true);
        medal_stone_change_int = 1;
        medal_stone_change_text.Text = "1";
    }

    public void medal_stone_pop_close()
    {
        medal_stone_pop.SetActive(false);
        medal_stone_change_int = 0;
    }

    /// <summary>The plus button pressed: one stone more, repeating while it is held.</summary>
    public void medal_stone_plus()
    {
        medal_stone_change_int++;
        if (!medal_stone_plus_bool)
        {
            medal_stone_plus_bool = true;
            RunCoroutine(medal_stone_plus_corou());
        }
        quantity_changed();
    }

    /// <summary>The minus button pressed: one stone fewer, repeating while it is held.</summary>
    public void medal_stone_minus()
    {
        medal_stone_change_int--;
        if (!medal_stone_minus_bool)
        {
            medal_stone_minus_bool = true;
            RunCoroutine(medal_stone_minus_corou());
        }
        quantity_changed();
    }

    public void medal_stone_plus_relese() => medal_stone_plus_bool = false;

    public void medal_stone_minus_relese() => medal_stone_minus_bool = false;

    private void quantity_changed()
    {
        medal_stone_change_int = Math.Clamp(medal_stone_change_int, 0, MedalItemTable.MaxQuantity);
        medal_stone_change_text.Text = TextNumbers.Int(medal_stone_change_int);
        if (select_medal_item_string == MedalItemTable.Stone1) select_medal_cost = item_6_medal_cost * medal_stone_change_int;
        else if (select_medal_item_string == MedalItemTable.Stone2) select_medal_cost = item_7_medal_cost * medal_stone_change_int;
        medal_view_cost_text.Text = TextNumbers.Int(select_medal_cost);
    }

    private IEnumerator medal_stone_plus_corou()
    {
        yield return WaitCache.Seconds(0.5f);
        while (true)
        {
            yield return WaitCache.Seconds(0.1f);
            if (!medal_stone_plus_bool) yield break;
            medal_stone_plus();
        }
    }

    private IEnumerator medal_stone_minus_corou()
    {
        yield return WaitCache.Seconds(0.5f);
        while (true)
        {
            yield return WaitCache.Seconds(0.1f);
            if (!medal_stone_minus_bool) yield break;
            medal_stone_minus();
        }
    }

    /// <summary>The switch: a switched-on perk goes off, a switched-off one on, and the flags follow at once.</summary>
    public void medal_on_off_click()
    {
        sound_script.sound_singleton.score_up_play();
        string code = select_medal_item_string;
        if (MedalItemTable.Find(code) is not { Switchable: true }) return;
        game_manager.medal_item_use_string = switched_on(code)
            ? game_manager.medal_item_use_string.Replace(code, "", StringComparison.Ordinal)
            : game_manager.medal_item_use_string + code;
        game_manager.game_manager_singlton.medal_save();
        medal_on_off_chk();
        medal_use_chk();
    }

    /// <summary>The medal total flashes red and white.</summary>
    private IEnumerator medal_cost_no_corou()
    {
        medal_total_text.Color = game_manager.color_red;
        yield return WaitCache.Seconds(0.1f);
        medal_total_text.Color = game_manager.color_white;
        yield return WaitCache.Seconds(0.1f);
        medal_total_text.Color = game_manager.color_red;
        yield return WaitCache.Seconds(0.1f);
        medal_total_text.Color = game_manager.color_white;
    }

    /// <summary>Closes the shop; in Korean each stone kind exchanged since the opening is reported.</summary>
    public void medal_pop_close()
    {
        canvas_medal_pop.SetActive(false);
        if (!stone_change_bool) return;
        stone_change_bool = false;
        if (text_script.language_string != "KOREA") return;
        // Each kind gets its own report, so the code sent always names the medals it covers.
        if (exchanged_1) medal_use_report(MedalItemTable.Stone1, stone_change_total_1);
        if (exchanged_2) medal_use_report(MedalItemTable.Stone2, stone_change_total_2);
    }
}
