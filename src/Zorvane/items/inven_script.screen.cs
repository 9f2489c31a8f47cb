using System.Globalization;

namespace Zorvane;

/// <summary>
/// The inventory screen in its three layouts: the normal one (from home, or pausing a battle), the blacksmith's
/// and the storage's, chosen by two flags at opening; closing clears the new flags and re-arms her body collider.
/// </summary>
public partial class inven_script
{
    /// <summary>The next opening uses the storage layout; cleared by every close.</summary>
    public static bool storage_open_bool;

    /// <summary>The inventory screen.</summary>
    public GameObject canvas_inven = null!;

    /// <summary>The home screen's top bar and the other objects the screen hides while it is open.</summary>
    public GameObject canvas_top_ui = null!, item_text_set = null!, first_inven_info_obj = null!, combo_text_obj = null!,
        stone_make_pop_obj = null!;

    public GameObject item_sell_small_pop = null!, item_broken_small_pop = null!, item_remove_small_pop = null!,
        item_sell_pop = null!, item_broken_pop = null!, item_remove_all_pop = null!;

    /// <summary>The pet preview (the heroine's is the item look's <c>player_canvas</c>).</summary>
    public SkeletonAnimation pet_SkeletonAnimation = null!;

    public Label player_lv_text = null!, player_name_text = null!, inven_title_text = null!;
    public GameObject bg_black_smith = null!, storage_bg_obj = null!, inven_bottom_bg_inven = null!, inven_bottom_bg_eqip = null!;

    /// <summary>The bulk bar: sell all, dismantle all, discard all, auto-equip.</summary>
    public GameObject inven_all_sell_btn = null!, inven_all_broken_btn = null!, inven_item_all_remove_btn = null!,
        inven_item_auto_eqip_btn = null!;

    /// <summary>The button places of the two pop-ups, placed per layout.</summary>
    public GameObject option_change_btn_inven = null!, option_change_btn_eqip = null!, upgrade_btn_inven = null!,
        upgrade_btn_eqip = null!, broken_btn = null!, view_pop_sell_btn = null!;

    public GameObject item_view_pop = null!, eqip_view_pop = null!;

    /// <summary>The heroine's body collider on the battlefield.</summary>
    public BoxCollider2D player_BoxCollider2D = null!;

    public item_drop_script item_drop_item_drop_script = null!;
    public pet_script pet_manager_pet_script = null!;

    /// <summary>Opens the screen in the layout its flags name.</summary>
    public void canvas_inven_open()
    {
        var heroine = item_manager_item_script.player_canvas;
        storage_hide();
        stone_make_pop_obj.SetActive(false);
        // A blacksmith window left open when the bag closed does not come back with it.
        item_legend_make_pop.SetActive(false);
        upgrade_pop.SetActive(false);
        upgrade_ok_bool = false;
        set_item_chk();
        heroine.SortingOrder = 11;
        pet_SkeletonAnimation.SortingOrder = 11;

        first_inven_info_obj.SetActive(false);
        combo_text_obj.SetActive(false);
        item_text_set.SetActive(false);
        canvas_top_ui.SetActive(false);
        canvas_inven.SetActive(true);

        item_drop_item_drop_script.item_get_bottom_all_hide();
        item_manager_item_script.player_skin_set();
        pet_icon_set();

        player_lv_text.Text = game_manager.player_lv.ToString(CultureInfo.InvariantCulture);
        player_name_text.Text = game_manager.player_name;

        item_sell_small_pop.SetActive(false);
        item_broken_small_pop.SetActive(false);
        pet_manager_pet_script.pet_lv_up_icon_inven_set();

        move_eqip_slots(eqip_pos);
        bg_black_smith.SetActive(false);
        inven_bottom_bg_inven.SetActive(true);
        inven_bottom_bg_eqip.SetActive(true);

        place_y(item_view_pop, -42);
        place_y(eqip_view_pop, -42);
        place_xy(upgrade_btn_inven, 65, -77.5f);
        place_xy(upgrade_btn_eqip, 65, -77.5f);
        place_xy(broken_btn, 0, -77.5f);
        place_xy(view_pop_sell_btn, -65, -77.5f);
        place_xy(option_change_btn_inven, 65, -77.5f);
        place_xy(option_change_btn_eqip, 65, -77.5f);

        if (game_manager.pet_now_string.Length != 0) eqip_pet_icon_obj.SetActive(true);
        if (game_manager.player_eqip_potion_string.Length != 0) eqip_potion_obj.SetActive(true);
        inven_title_text.Text = text_script.inven_title_text;

        if (blacksmith_open_bool)
        {
            inven_title_text.Text = text_script.inven_black_smith_title_text;
            bg_black_smith.SetActive(true);
            eqip_pet_icon_obj.SetActive(false);
            eqip_potion_obj.SetActive(false);
            move_eqip_slots(eqip_pos_2);
            black_smith_open_set();
            inven_bottom_bg_inven.SetActive(false);
            inven_bottom_bg_eqip.SetActive(false);
            place_y(item_view_pop, -20);
            place_y(eqip_view_pop, -20);
            place_xy(upgrade_btn_inven, 96, -85);
            place_xy(upgrade_btn_eqip, 32, -85);
            place_xy(broken_btn, -32, -85);
            place_xy(view_pop_sell_btn, -96, -85);
            place_xy(option_change_btn_inven, 32, -85);
            place_xy(option_change_btn_eqip, -32, -85);
        }
        storage_bg_obj.SetActive(false);

        if (Time.TimeScale == 1f)
        {
            inven_all_sell_btn.SetActive(true);
            place_x(inven_all_sell_btn, 350);
            inven_item_all_remove_btn.SetActive(false);
            if (blacksmith_open_bool)
            {
                inven_all_broken_btn.SetActive(true);
                place_x(inven_all_broken_btn, 135);
                inven_item_auto_eqip_btn.SetActive(false);
                option_change_btn_inven.SetActive(true);
                option_change_btn_eqip.SetActive(true);
            }
            else
            {
                inven_all_broken_btn.SetActive(false);
                inven_item_auto_eqip_btn.SetActive(true);
                place_x(inven_item_auto_eqip_btn, 135);
            }
        }
        else
        {
            inven_all_sell_btn.SetActive(false);
            inven_all_broken_btn.SetActive(false);
            inven_item_all_remove_btn.SetActive(true);
            inven_item_auto_eqip_btn.SetActive(true);
            place_x(inven_item_auto_eqip_btn, 350);
        }

        if (game_manager.stage_select_string == StageTable.DungeonRankKind)
        {
            inven_item_auto_eqip_btn.SetActive(false);
            option_change_btn_inven.SetActive(false);
            option_change_btn_eqip.SetActive(false);
        }

        if (storage_open_bool)
        {
            inven_all_sell_btn.SetActive(false);
            inven_title_text.Text = text_script.inven_black_smith_title_text;
            storage_bg_obj.SetActive(true);
            eqip_pet_icon_obj.SetActive(false);
            eqip_potion_obj.SetActive(false);
            inven_item_auto_eqip_btn.SetActive(false);
            option_change_btn_inven.SetActive(false);
            move_eqip_slots(eqip_pos_3);
        }
    }

    /// <summary>Closes the screen; on the bare screen (no pop-up in front) every new item counts as seen.</summary>
    public void canvas_inven_close()
    {
        blacksmith_open_bool = false;
        storage_open_bool = false;
        item_text_set.SetActive(true);
        canvas_top_ui.SetActive(true);
        canvas_inven.SetActive(false);
        item_view_pop.SetActive(false);
        eqip_view_pop.SetActive(false);
        StartCoroutine(player_boxcoll_reload());

        if (game_manager.game_state != game_manager.state_inven) return;
        for (int n = 1; n <= slot_count; n++)
        {
            string code = game_manager.inven_string(n);
            if (code.Length <= 4 || code[4] != 'N') continue;
            N_string_chk(code.Substring(0, 4));
            game_manager.set_inven_string(n, code.Replace(N_string, S_string, StringComparison.Ordinal));
            item_new_obj[n - 1].SetActive(false);
        }
    }

    /// <summary>Switches her body collider off and on again, so touches of what already overlaps her count anew.</summary>
    public IEnumerator player_boxcoll_reload()
    {
        player_BoxCollider2D.Enabled = false;
        yield return new WaitForSeconds(0.05f);
        player_BoxCollider2D.Enabled = true;
    }

    /// <summary>Hides every pop-up of the screen, with no sound and no change of the flow state.</summary>
    public void inven_pop_close()
    {
        item_view_pop.SetActive(false);
        eqip_view_pop.SetActive(false);
        item_sell_pop.SetActive(false);
        item_broken_pop.SetActive(false);
        item_remove_small_pop.SetActive(false);
        item_sell_small_pop.SetActive(false);
        item_broken_small_pop.SetActive(false);
        item_remove_all_pop.SetActive(false);
        stone_make_pop_obj.SetActive(false);
    }

    private void move_eqip_slots(Vector3[] places)
    {
        for (int e = 0; e < eqip_obj.Length && e < places.Length; e++) eqip_obj[e].Transform.LocalPosition = places[e];
    }

    private static void place_x(GameObject o, float x)
    {
        var at = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(x, at.Y, at.Z);
    }

    private static void place_y(GameObject o, float y)
    {
        var at = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(at.X, y, at.Z);
    }

    private static void place_xy(GameObject o, float x, float y)
    {
        var at = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(x, y, at.Z);
    }
}
