namespace Zorvane;

/// <summary>
/// Putting on and taking off: the item pop-up's equip button (the item worn before takes the slot the new one left),
/// the equipped-item pop-up's unequip button, and the auto-equip that puts on the strongest of each kind.
/// </summary>
public partial class inven_script
{
    /// <summary>The equip under way is a swap: an item of that kind was worn before.</summary>
    public bool inven_insert_eqip_item_bool;

    public string remem_item_change_string = "", remem_player_eqip_string = "";

    /// <summary>The auto-equip sequence runs; a press meanwhile is ignored.</summary>
    public bool item_auto_eqip_ing_bool;

    private static readonly string[] auto_eqip_order = { "weap", "armo", "belt", "helm", "ring", "neck" };

    /// <summary>Equips <see cref="select_item_string"/> from slot <see cref="select_item_view_num"/>; never refused.</summary>
    public void eqip_change_click()
    {
        item_sell_small_pop.SetActive(false);
        item_broken_small_pop.SetActive(false);
        string code = select_item_string;
        int slot = select_item_view_num;

        int e = equipment_kind_of(code);
        if (e >= 0)
        {
            string worn = equipped_code(e);
            begin_equip(worn, slot);
            set_equipped_code(e, code);
            StartCoroutine(hit_effect_start_corou(equipment_kinds[e]));
            set_eqip(equipment_kinds[e]);
            if (inven_insert_eqip_item_bool) set_inven_icon(slot, remem_item_change_string);
        }
        if (code.Contains("poti", StringComparison.Ordinal))
        {
            begin_equip(game_manager.player_eqip_potion_string, slot);
            game_manager.player_eqip_potion_string = code;
            if (inven_insert_eqip_item_bool)
            {
                // The slot still shows the old potion's count: at none left it is gone.
                if (eqip_potion_text.Text == "0") inven_item_hide(slot);
                else set_inven_icon(slot, remem_item_change_string);
            }
            StartCoroutine(hit_effect_start_corou("poti"));
            set_eqip("poti");
        }

        game_manager.game_manager_singlton.inven_save();
        sound_script.sound_singleton.sword_set_play();
        item_view_pop.SetActive(false);
        eqip_view_pop_close();
        game_manager.game_state = game_manager.state_inven;
        inven_number_chk();
    }

    private void begin_equip(string worn, int slot)
    {
        inven_insert_eqip_item_bool = worn.Length != 0;
        if (inven_insert_eqip_item_bool) remem_item_change_string = worn;
        else inven_item_hide(slot);
    }

    /// <summary>Unequips the kind shown in the equipped-item pop-up into the first empty slot; a full bag refuses it.</summary>
    public void eqip_item_remove()
    {
        inven_number_chk();
        if (inven_get_number >= game_manager.inven_max_int)
        {
            StartCoroutine(inven_full_info_corou());
            return;
        }
        int e = Array.IndexOf(equipment_kinds, eqip_view_item_string);
        if (e >= 0)
        {
            remem_player_eqip_string = equipped_code(e);
            set_equipped_code(e, "");
            set_eqip(eqip_view_item_string);
            item_insert(remem_player_eqip_string);
        }
        else if (eqip_view_item_string == "poti")
        {
            remem_player_eqip_string = game_manager.player_eqip_potion_string;
            game_manager.player_eqip_potion_string = "";
            set_eqip("poti");
            // None left: the potion is gone with its place.
            if (eqip_potion_text.Text != "0") item_insert(remem_player_eqip_string);
        }
        sound_script.sound_singleton.sword_set_play();
        inven_all_set();
        item_view_pop.SetActive(false);
        eqip_view_pop_close();
        game_manager.game_state = game_manager.state_inven;
    }

    /// <summary>The auto-equip button: finds the strongest item of each kind above what she wears and starts putting them on.</summary>
    public void item_auto_eqip_click()
    {
        if (item_auto_eqip_ing_bool) return;
        for (int e = 0; e < equipment_kinds.Length; e++)
        {
            var (_, _, code) = candidate(e);
            set_high_reset(e, code);
        }
        inven_all_set();
        item_auto_eqip_ing_bool = true;
        StartCoroutine(item_auto_eqip_corou());
    }

    /// <summary>
    /// Puts on the candidates 0.1 s apart in real time (at any time scale), weapon first. A candidate that has left
    /// its slot meanwhile (sold, moved) is skipped, so no stale code is worn and no other item's slot is emptied.
    /// Closing the bag ends it: what is on stays on, and the screen in front is left as it is.
    /// </summary>
    public IEnumerator item_auto_eqip_corou()
    {
        yield return new WaitForSeconds(0.1f * Time.TimeScale);
        for (int i = 0; i < auto_eqip_order.Length; i++)
        {
            if (!canvas_inven.ActiveSelf) break;
            int e = Array.IndexOf(equipment_kinds, auto_eqip_order[i]);
            var (_, slot, code) = candidate(e);
            if (slot < 1 || slot > slot_count || code.Length == 0 || game_manager.inven_string(slot) != code) continue;
            select_item_view_num = slot;
            select_item_string = code;
            eqip_change_click();
            new_icon_hide(slot);
            if (i < auto_eqip_order.Length - 1) yield return new WaitForSeconds(0.1f * Time.TimeScale);
        }
        item_auto_eqip_ing_bool = false;
    }

    private (int power, int slot, string code) candidate(int kind) => kind switch
    {
        0 => (weap_high_power, weap_high_power_slot_num, weap_high_power_string),
        1 => (armo_high_power, armo_high_power_slot_num, armo_high_power_string),
        2 => (helm_high_power, helm_high_power_slot_num, helm_high_power_string),
        3 => (belt_high_power, belt_high_power_slot_num, belt_high_power_string),
        4 => (ring_high_power, ring_high_power_slot_num, ring_high_power_string),
        _ => (neck_high_power, neck_high_power_slot_num, neck_high_power_string),
    };

    // Power and slot go to 0; the remembered code stays as it was.
    private void set_high_reset(int kind, string code) => set_high(kind, 0, 0, code);
}
