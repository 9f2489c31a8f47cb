namespace Zorvane;

/// <summary>
/// Locking an item through the lock of either pop-up (the flag inside its code), the lock's double pulse when a
/// locked item is to be sold, dismantled or discarded, and the sort that closes the bag's gaps, longest code first.
/// </summary>
public partial class inven_script
{
    /// <summary>The storage item last opened in the item pop-up and its storage slot 1 to 30.</summary>
    public string storage_lock_select_string = "";
    public int select_storage_num;

    /// <summary>The item pop-up's lock button, which the pulse scales.</summary>
    public GameObject item_lock_inven_obj = null!;
    public float lock_ani_scale = 1f;
    public WaitForSeconds? wait_lock_ani;
    public int list_sort_int;

    private static readonly float[] lock_pulse =
    {
        1f, 1.05f, 1.1f, 1.15f, 1.2f, 1.25f, 1.2f, 1.15f, 1.1f, 1.05f, 1f,
        1.05f, 1.1f, 1.15f, 1.2f, 1.25f, 1.2f, 1.15f, 1.1f, 1.05f, 1f,
    };

    /// <summary>The item pop-up's lock: toggles a seen item of the bag, or of the storage, between open and locked.</summary>
    public void item_lock_inven()
    {
        sound_script.sound_singleton.score_up_play();
        if (select_item_view_num != 0)
        {
            select_item_string = toggled_lock(select_item_string);
            if (select_item_view_num >= 1 && select_item_view_num <= slot_count)
                game_manager.set_inven_string(select_item_view_num, select_item_string);
            lock_chk();
            return;
        }
        storage_lock_select_string = toggled_lock(storage_lock_select_string);
        if (select_storage_num >= 1 && select_storage_num <= slot_count)
            game_manager.set_storage_string(select_storage_num, storage_lock_select_string);
        lock_chk_storage();
    }

    /// <summary>The equipped-item pop-up's lock: a new item becomes seen, a seen one locked, a locked one seen.</summary>
    public void item_lock_eqip()
    {
        string k = eqip_view_item_string, c = eqip_view_item_string_select;
        if (c.Contains(k + "S", StringComparison.Ordinal)) c = c.Replace(k + "S", k + "L", StringComparison.Ordinal);
        else if (c.Contains(k + "L", StringComparison.Ordinal)) c = c.Replace(k + "L", k + "S", StringComparison.Ordinal);
        else if (c.Contains(k + "N", StringComparison.Ordinal)) c = c.Replace(k + "N", k + "S", StringComparison.Ordinal);
        eqip_view_item_string_select = c;
        int e = Array.IndexOf(equipment_kinds, k);
        if (e >= 0) set_equipped_code(e, c);
        else if (k == "poti") game_manager.player_eqip_potion_string = c;
        lock_chk_eqip();
    }

    /// <summary>The item pop-up's lock picture for the storage item shown.</summary>
    public void lock_chk_storage()
    {
        string code = storage_lock_select_string;
        bool seen = code.Length > 4 && code[4] == 'S';
        item_lock_inven_Image.Sprite = pick(item_lock_sprite_script, seen ? 0 : 1);
    }

    /// <summary>Pulses the item pop-up's lock twice, 0.016 s of real time a step, also in a battle's pause.</summary>
    public IEnumerator lock_ani_corou()
    {
        wait_lock_ani = new WaitForSeconds(Time.TimeScale == 1f ? 0.016f : 0.0000016f);
        for (int i = 0; i < lock_pulse.Length; i++)
        {
            lock_ani_scale = lock_pulse[i];
            item_lock_inven_obj.Transform.LocalScale = new Vector3(lock_ani_scale, lock_ani_scale, lock_ani_scale);
            if (i < lock_pulse.Length - 1) yield return wait_lock_ani;
        }
    }

    /// <summary>
    /// The sort button: every code of the bag, longest first (potion stacks, then 6-star items down to 1-star), into
    /// slots 1, 2, …; the slots after them are emptied. A potion stack whose count is 0 keeps its one slot.
    /// </summary>
    public void inven_sort()
    {
        sound_script.sound_singleton.item_epip_play();
        // An item pop-up open on a bag slot follows its item to the slot the sort gives it.
        int viewed = inven_select_item_view_num;
        string viewed_code = viewed is >= 1 and <= slot_count ? game_manager.inven_string(viewed) : "";
        item_list_string.Clear();
        list_sort_int = 0;
        for (int n = 1; n <= slot_count; n++)
        {
            string code = game_manager.inven_string(n);
            if (code.Length == 0) continue;
            item_list_string.Add(code);
            list_sort_int++;
        }
        var ordered = item_list_string.OrderByDescending(c => c.Length).ToList();
        item_list_string.Clear();
        item_list_string.AddRange(ordered);

        for (int n = 1; n <= list_sort_int; n++)
        {
            string code = item_list_string[n - 1];
            game_manager.set_inven_string(n, code);
            int kind = potion_kind(code);
            if (kind != 0 && game_manager.potion_total(kind) < 1)
            {
                // A stack of none is not drawn, but its slot keeps the code, so nothing is lost or doubled.
                var at = item_obj[n - 1].Transform.LocalPosition;
                item_obj[n - 1].Transform.LocalPosition = new Vector3(at.X, -1000, at.Z);
                continue;
            }
            set_inven_icon(n, code);
        }
        for (int n = slot_count; n > list_sort_int; n--) inven_item_hide(n);
        if (viewed_code.Length != 0)
        {
            int moved = item_list_string.IndexOf(viewed_code) + 1;
            if (select_item_view_num == viewed) select_item_view_num = moved;
            inven_select_item_view_num = moved;
        }
        game_manager.game_manager_singlton.inven_save();
        inven_number_chk();
    }

    /// <summary>A code with its flag turned from seen to locked or back; any other flag, or no code, stays as it is.</summary>
    private string toggled_lock(string code)
    {
        if (code.Length <= 4) return code;
        N_string_chk(code.Substring(0, 4));
        return code[4] switch
        {
            'S' => code.Replace(S_string, L_string, StringComparison.Ordinal),
            'L' => code.Replace(L_string, S_string, StringComparison.Ordinal),
            _ => code,
        };
    }
}
