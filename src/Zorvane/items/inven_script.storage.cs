namespace Zorvane;

/// <summary>
/// The storage: up to thirty places beside the bag on the inventory screen's storage layout. Items go in and out
/// with two taps, move inside it to an empty place, and the storage widens from 18 to 24 and 30 places for gems.
/// </summary>
public partial class inven_script
{
    public const int storage_expand_cost = 1000;

    /// <summary>A stored item remembered for a move inside the storage, and the place it lies in (0 for none).</summary>
    public string remem_storage_item_string = "";
    public int remem_storage_int;

    /// <summary>What the last code looked at for a storage icon gave: its tier code, stars, icon list and arrow.</summary>
    public int storage_select_item_icon_num, storage_select_item_frame_num;
    public sprite_script? storage_select_sprite_script;
    public bool storage_up_bool;

    public GameObject[] storage_item_obj = new GameObject[slot_count];
    public Image[] storage_item_frame = new Image[slot_count];
    public Image[] storage_item_icon_Image = new Image[slot_count];
    public Image[] storage_item_up_Image = new Image[slot_count];
    public Label[] storage_item_int_text = new Label[slot_count];

    public GameObject storage_expand_btn_1 = null!, storage_expand_btn_2 = null!, storage_expand_buy_pop_obj = null!;
    public Label storage_buy_cost_text = null!;

    /// <summary>The home screen's storage button: the inventory screen in its storage layout.</summary>
    public void storage_open()
    {
        sound_script.sound_singleton.score_up_play();
        storage_open_bool = true;
        canvas_inven_open();
        storage_set();
        item_manager_item_script.player_canvas.SortingOrder = 0;
        pet_SkeletonAnimation.SortingOrder = 0;
    }

    /// <summary>Puts the storage out of view: its panel, both expansion buttons, the expansion pop-up and every place.</summary>
    public void storage_hide()
    {
        storage_bg_obj.SetActive(false);
        storage_expand_btn_1.SetActive(false);
        storage_expand_btn_2.SetActive(false);
        // An expansion pop-up left open when the screen closed would otherwise greet the next bag.
        storage_expand_buy_pop_obj.SetActive(false);
        for (int i = 0; i < slot_count; i++) move_down(storage_item_obj[i]);
    }

    /// <summary>Redraws every place of the storage and forgets what was chosen or remembered.</summary>
    public void storage_set()
    {
        inven_title_text.Text = text_script.storage_title_string;
        game_manager.game_state = game_manager.state_inven;
        int max = game_manager.storage_max_int;
        storage_expand_btn_1.SetActive(max == 18);
        storage_expand_btn_2.SetActive(max is 18 or 24);

        for (int n = 1; n <= slot_count; n++)
        {
            int i = n - 1;
            string code = game_manager.storage_string(n);
            if (code.Length == 0)
            {
                move_down(storage_item_obj[i]);
                continue;
            }
            storage_icon_set(code);
            if (!code.Contains("poti", StringComparison.Ordinal))
            {
                storage_item_int_text[i].Text = "";
                storage_item_icon_Image[i].Sprite = pick(storage_select_sprite_script, storage_select_item_icon_num - 100);
                storage_item_frame[i].Sprite = pick(item_frame_sprite_script, storage_select_item_frame_num);
                storage_item_obj[i].Transform.LocalPosition = storage_item_pos[i];
            }
            storage_item_up_Image[i].Color = new Color(1, 1, 1, storage_up_bool ? 1 : 0);
        }

        remem_storage_int = 0;
        select_item_string = "";
        remem_storage_item_string = "";
    }

    /// <summary>Looks at one code for its storage icon: its kind's icon list, tier code, stars and whether it beats what she wears.</summary>
    public void storage_icon_set(string storage_string)
    {
        storage_up_bool = false;
        item_manager_item_script.item_state_set(storage_string, 1);
        int kind = Array.FindIndex(equipment_kinds, k => storage_string.Contains(k, StringComparison.Ordinal));
        if (kind >= 0)
        {
            storage_select_sprite_script = icon_list(kind);
            storage_up_bool = item_script.select_item_power > equipped_power(kind);
        }
        storage_select_item_icon_num = ItemCode.TierCode(storage_string);
        if (storage_string.Length is >= 11 and <= 16) storage_select_item_frame_num = storage_string.Length - 10;
    }

    /// <summary>A tap on storage place num, 1 to 30.</summary>
    public void storage_click(int num)
    {
        // Places above the bought ones lie under their expansion buttons; a tap that still reaches one does nothing.
        if (num < 1 || num > game_manager.storage_max_int || num > slot_count) return;
        sound_script.sound_singleton.score_up_play();
        select_storage_num = num;
        string held = game_manager.storage_string(num);

        if (select_item_string.Length == 0)
        {
            if (held.Length != 0)
            {
                select_item_string = held;
                storage_view_pop_open(num);
                remem_storage_item_string = held;
                remem_storage_int = num;
            }
            else if (remem_storage_item_string.Length != 0 && remem_storage_int != 0)
            {
                storage_change(num, game_manager.storage_string(remem_storage_int), remem_storage_int);
            }
        }
        else if (select_item_string.Contains("potion", StringComparison.Ordinal))
        {
            item_view_pop.SetActive(false);
        }
        else if (item_view_pop.ActiveSelf && select_item_view_num is >= 1 and <= slot_count)
        {
            store_selected(num);
        }
        else
        {
            storage_view_pop_open(num);
        }

        storage_lock_select_string = select_item_string;
        select_item_string = "";
    }

    /// <summary>Puts a code into place target and empties place source: a move inside the storage, stored by the next storage save.</summary>
    public void storage_change(int select_storage_num, string storage_string, int remove_storage_num)
    {
        game_manager.set_storage_string(select_storage_num, storage_string);
        game_manager.set_storage_string(remove_storage_num, "");
        remem_storage_int = 0;
        select_item_string = "";
        remem_storage_item_string = "";
        sound_script.sound_singleton.item_epip_play();
        item_view_pop.SetActive(false);
        storage_set();
    }

    /// <summary>The item pop-up for what place num holds, with the take-out button; an empty place opens nothing.</summary>
    public void storage_view_pop_open(int num)
    {
        if (num < 1 || num > slot_count) return;
        string code = game_manager.storage_string(num);
        if (code.Length == 0) return;
        select_item_string = code;
        inven_view_item_Image.Sprite = storage_item_icon_Image[num - 1].Sprite;
        inven_view_item_frame_Image.Sprite = storage_item_frame[num - 1].Sprite;
        item_click(0);
        select_item_view_num = 0;
        inven_select_item_view_num = 0;
        btn_storage_out.SetActive(true);
        view_pop_sell_btn.SetActive(false);
        view_pop_broken_btn.SetActive(false);
        inven_item_remove_btn.SetActive(false);
        game_manager.game_state = game_manager.state_inven_view;
    }

    /// <summary>The take-out button: the shown stored item goes into the bag's first empty slot, when the bag has room.</summary>
    public void storage_go_inven()
    {
        int num = select_storage_num;
        if (num < 1 || num > slot_count) return;
        string code = game_manager.storage_string(num);
        if (code.Length == 0) return;
        inven_number_chk();
        if (inven_get_number < game_manager.inven_max_int)
        {
            item_insert(code);
            game_manager.set_storage_string(num, "");
            item_view_pop.SetActive(false);
            select_item_string = "";
            remem_storage_item_string = "";
            remem_storage_int = 0;
            storage_set();
            sound_script.sound_singleton.item_epip_play();
            var gm = game_manager.game_manager_singlton;
            gm.storage_save();
            gm.inven_save();
            return;
        }
        select_item_string = "";
        remem_storage_item_string = "";
        remem_storage_int = 0;
        RunCoroutine(inven_full_info_corou());
    }

    /// <summary>Either expansion button: the pop-up that sells six more places.</summary>
    public void storage_expand_pop_open()
    {
        sound_script.sound_singleton.score_up_play();
        item_view_pop.SetActive(false);
        storage_expand_buy_pop_obj.SetActive(true);
    }

    public void storage_expand_pop_close()
    {
        sound_script.sound_singleton.score_up_play();
        storage_expand_buy_pop_obj.SetActive(false);
    }

    /// <summary>Buys the next six places in order, 19 to 24 before 25 to 30, for 1000 gems.</summary>
    public void storage_expand_buy_click()
    {
        var gm = game_manager.game_manager_singlton;
        if (game_manager.gem_total < storage_expand_cost)
        {
            RunCoroutine(storage_cost_no_corou());
            sound_script.sound_singleton.baby_warning_play();
            return;
        }
        if (game_manager.storage_max_int == 24)
        {
            game_manager.storage_max_int = 30;
            storage_expand_btn_2.SetActive(false);
        }
        else if (game_manager.storage_max_int == 18)
        {
            game_manager.storage_max_int = 24;
            storage_expand_btn_1.SetActive(false);
        }
        else
        {
            // Nothing is left to sell: no button shows the pop-up then, and nothing is spent.
            storage_expand_buy_pop_obj.SetActive(false);
            return;
        }
        sound_script.sound_singleton.alarm_play();
        gm.gem_plus(-storage_expand_cost);
        gm.storage_save();
        storage_expand_buy_pop_obj.SetActive(false);
    }

    /// <summary>Flashes the expansion price red and white when the gems fall short.</summary>
    public IEnumerator storage_cost_no_corou()
    {
        var step = new WaitForSeconds(0.1f);
        storage_buy_cost_text.Color = game_manager.color_red;
        yield return step;
        storage_buy_cost_text.Color = game_manager.color_white;
        yield return step;
        storage_buy_cost_text.Color = game_manager.color_red;
        yield return step;
        storage_buy_cost_text.Color = game_manager.color_white;
    }

    /// <summary>Stores the chosen bag item in place num; what the place held goes to the bag's first empty slot.</summary>
    private void store_selected(int num)
    {
        remem_storage_item_string = game_manager.storage_string(num);
        string code = select_item_string;
        inven_item_hide(select_item_view_num);
        game_manager.set_storage_string(num, code);
        if (remem_storage_item_string.Length != 0) item_insert(remem_storage_item_string);
        storage_set();
        select_item_string = "";
        sound_script.sound_singleton.item_epip_play();
        item_view_pop.SetActive(false);
        eqip_view_pop.SetActive(false);
        inven_number_chk();
        var gm = game_manager.game_manager_singlton;
        gm.storage_save();
        gm.inven_save();
    }

    private static void move_down(GameObject o)
    {
        var at = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(at.X, at.Y - 1000, at.Z);
    }
}
