/*
 * Opens and fills the pop-up for one inventory item. item_click first lays the buttons out for the
 * mode (blacksmith, storage or plain bag), then takes the slot's code as the selection, then
 * derives stars, level, price, texts and power gap from that code. Later blocks override earlier
 * ones on purpose, so their order is part of the logic. The texts and powers come from calls that
 * leave their results in shared fields, which have to be read before the next such call. The two
 * switches at the end tie a kind's index to the worn code kept in game_manager.
 */
using System.Globalization;

namespace Zorvane;

/// <summary>
/// The item pop-up of an inventory slot: frame, stars, level, name, options, power against the equipped item of
/// its kind, price, lock, the confirmations' numbers and the buttons of the layout; the equipped item's pop-up
/// opens beside it.
/// </summary>
public partial class inven_script
{
    /// <summary>
    /// Both hold the number last passed to item_click. 0 stands for an item that is not in the bag:
    /// the lock button then toggles the storage item instead. The sort moves both to the item's new
    /// slot.
    /// </summary>
    public int select_item_view_num, inven_select_item_view_num;
    /// <summary>
    /// The selected item's code, kept equal to the slot's own text. The lock and the option change
    /// build on this copy and write it back, so a stale one would undo a change.
    /// </summary>
    public string select_item_string = "";
    public int item_sell_cost;
    /// <summary>
    /// Only the gap belonging to the shown item's kind is written; the other two keep the value of
    /// an earlier item.
    /// </summary>
    public int atk_gap, def_gap, hp_gap;

    public Image inven_view_item_frame_Image = null!, inven_view_item_Image = null!, star_inven_Image = null!,
        item_lock_inven_Image = null!, item_broken_small_pop_Image = null!;
    public Label item_view_lv = null!, item_view_name = null!, item_view_class = null!, item_what_text = null!,
        item_power_text = null!, atk_rate_text = null!, item_option_text = null!, sell_text = null!,
        item_sell_small_pop_gold_text = null!, item_breken_small_pop_text = null!;
    public GameObject view_pop_eqip_btn = null!, view_pop_upgrade_btn = null!, view_pop_broken_btn = null!,
        inven_item_remove_btn = null!, btn_storage_out = null!, upgrade_x_btn = null!, blacksmith_pop_on_black_bg = null!;

    /// <summary>Star pictures by star count, stone pictures by stone grade, lock pictures (0 open, 1 closed).</summary>
    public sprite_script star_sprite_script = null!, item_broken_small_pop_sprite_script = null!, item_lock_sprite_script = null!;

    public text_script text_manager_text_script = null!;

    /// <summary>Opens the item pop-up for slot 1 to 30; any other number shows the current selection without touching a slot.</summary>
    public void item_click(int num)
    {
        // A number outside the slots skips the slot's pictures and code, and shows whatever
        // select_item_string already holds.
        bool in_slot = num >= 1 && num <= slot_count;
        // An empty slot lies out of view; a tap that still reaches one opens nothing.
        if (in_slot && game_manager.inven_string(num).Length == 0) return;
        if (!in_slot && select_item_string.Length == 0) return;

        // Undoes what an earlier opening may have left, such as the controls hidden for a potion
        // or the sell button moved by the blacksmith. The branches below then set only what
        // differs.
        place_x(view_pop_sell_btn, -65);
        btn_storage_out.SetActive(false);
        upgrade_btn_inven.SetActive(true);
        broken_btn.SetActive(true);

        // The blacksmith is tested before the storage, so it wins if both flags are set.
        if (blacksmith_open_bool)
        {
            blacksmith_pop_on_black_bg.SetActive(true);
            place_x(item_view_pop, 0);
            view_pop_upgrade_btn.SetActive(true);
            option_change_btn_inven.SetActive(true);
            view_pop_eqip_btn.SetActive(false);
            upgrade_x_btn.SetActive(true);
            place_x(view_pop_sell_btn, -96);
        }
        else if (storage_open_bool)
        {
            place_x(item_view_pop, 320);
            view_pop_upgrade_btn.SetActive(false);
            option_change_btn_inven.SetActive(false);
            view_pop_eqip_btn.SetActive(false);
            upgrade_x_btn.SetActive(true);
            view_pop_sell_btn.SetActive(false);
            view_pop_broken_btn.SetActive(false);
            inven_item_remove_btn.SetActive(false);
        }
        else
        {
            blacksmith_pop_on_black_bg.SetActive(false);
            place_x(item_view_pop, 320);
            view_pop_upgrade_btn.SetActive(false);
            option_change_btn_inven.SetActive(false);
            view_pop_eqip_btn.SetActive(true);
        }

        // Time at normal speed offers selling and dismantling; any other scale, as in a battle's
        // pause, offers only discarding. This also shows the two buttons in storage mode, which is
        // why the storage block further down hides them again.
        if (Time.TimeScale == 1f)
        {
            view_pop_sell_btn.SetActive(true);
            view_pop_broken_btn.SetActive(true);
            inven_item_remove_btn.SetActive(false);
        }
        else
        {
            view_pop_sell_btn.SetActive(false);
            view_pop_broken_btn.SetActive(false);
            inven_item_remove_btn.SetActive(true);
        }

        // Comes after the mode branches because it takes back the equip, upgrade and option
        // buttons they may have shown.
        if (game_manager.stage_select_string == StageTable.DungeonRankKind)
        {
            view_pop_eqip_btn.SetActive(false);
            view_pop_upgrade_btn.SetActive(false);
            option_change_btn_inven.SetActive(false);
        }

        select_item_view_num = num;
        inven_select_item_view_num = num;
        if (in_slot)
        {
            int i = num - 1;
            // The pictures are copied from the slot as drawn, so the slot's icon must already
            // match its code.
            inven_view_item_frame_Image.Sprite = item_frame[i].Sprite;
            inven_view_item_Image.Sprite = item_icon_Image[i].Sprite;
            string code = game_manager.inven_string(num);
            if (code.Length > 4)
            {
                // Opening a new item marks it seen: N_string_chk prepares the flag strings for the
                // four-letter kind, and the replacement turns N into S. A code already seen or
                // locked has no match and stays as it is. The result goes back to the slot, but no
                // save is called here.
                N_string_chk(code.Substring(0, 4));
                code = code.Replace(N_string, S_string, StringComparison.Ordinal);
                game_manager.set_inven_string(num, code);
            }
            select_item_string = code;
            item_new_obj[i].SetActive(false);
        }

        sound_script.sound_singleton.score_up_play();
        game_manager.game_state = game_manager.state_inven_view;
        item_view_pop.SetActive(true);

        string item = select_item_string;
        // A code is ten characters plus one per star, so length 11 is one star and 16 is six.
        // Other lengths, as a potion's may be, leave the star picture alone here.
        int stars = item.Length - 10;
        if (item.Length is >= 11 and <= 16) star_inven_Image.Sprite = pick(star_sprite_script, stars);

        // The level is held with 100 added: 105 in the code shows as 5.
        int lv = ItemCode.LevelCode(item) - 100;
        item_sell_cost = sell_price(item);
        sell_text.Text = item_sell_cost.ToString(CultureInfo.InvariantCulture);

        item_view_lv.Text = lv.ToString(CultureInfo.InvariantCulture);
        var text = text_manager_text_script;
        // The name call leaves its result in shared text fields, so class, name and colour are
        // copied out at once.
        text.item_name_set(item);
        item_view_class.Text = text_script.item_class_string;
        item_view_name.Text = text.item_text_final.Text;
        item_view_name.Color = text.item_text_final.Color;
        item_what_text.Text = text_script.item_what_string;
        text.item_option_set(item);
        item_option_text.Text = text_script.item_option_string;
        // Cleared first because only a weapon or ring fills it below; otherwise the last weapon's
        // range would remain.
        atk_rate_text.Text = "";

        if (item.Contains("poti", StringComparison.Ordinal))
        {
            // The name call is repeated so that the option text is read straight after it and not
            // after item_option_set.
            text.item_name_set(item);
            item_option_text.Text = text_script.item_option_string;
            upgrade_btn_inven.SetActive(false);
            option_change_btn_inven.SetActive(false);
            place_x(view_pop_sell_btn, 0);
            // A potion stack is never dismantled: both dismantle controls go.
            broken_btn.SetActive(false);
            view_pop_broken_btn.SetActive(false);
            item_view_lv.Text = "";
            // Kinds count from 1, hence the row at kind - 1. At 0 the price from sell_price stands
            // and the power text is not touched.
            int kind = potion_kind(item);
            if (kind != 0)
            {
                var row = PotionViewTable.Rows[kind - 1];
                item_power_text.Text = row.Power;
                item_view_name.Color = PotionViewTable.NameColour(kind);
                // A stack is priced as a whole: 12 potions at 5 each give 60. This replaces the
                // earlier price, so the label is written again below.
                item_sell_cost = game_manager.potion_total(kind) * row.PricePer;
                star_inven_Image.Sprite = pick(star_sprite_script, kind);
            }
            sell_text.Text = item_sell_cost.ToString(CultureInfo.InvariantCulture);
        }

        int e = Array.FindIndex(equipment_kinds, k => item.Contains(k, StringComparison.Ordinal));
        if (e >= 0)
        {
            // item_state_set must run right before the powers are read, since they are fields it
            // leaves behind. The gap is this item's power minus the worn one's: 120 against 100
            // gives +20, which counts as attack for a weapon or ring.
            item_manager_item_script.item_state_set(item, 1);
            int gap = item_script.select_item_power - equipped_power(e);
            switch (equipment_kinds[e])
            {
                case "weap" or "ring": atk_gap = gap; break;
                case "armo" or "helm": def_gap = gap; break;
                default: hp_gap = gap; break;
            }
            int power = item_script.item_pop_select_power;
            item_power_text.Text = power.ToString(CultureInfo.InvariantCulture) + power_gap_text(gap);
            if (equipment_kinds[e] is "weap" or "ring") atk_rate_text.Text = attack_range_text(power);
            // The worn item opens beside this one only if there is one and its pop-up is not
            // already up, and not at the blacksmith, where the item stands alone.
            if (equipped_code(e).Length != 0 && !eqip_view_pop.ActiveSelf && !blacksmith_open_bool) eqip_click(equipment_kinds[e]);
        }

        if (blacksmith_open_bool) eqip_view_pop.SetActive(false);
        // Has to stay behind the time-scale block and the equipment block, which may have shown
        // these buttons and the worn item's pop-up.
        if (storage_open_bool)
        {
            eqip_view_pop.SetActive(false);
            view_pop_sell_btn.SetActive(false);
            view_pop_broken_btn.SetActive(false);
            inven_item_remove_btn.SetActive(false);
            inven_item_auto_eqip_btn.SetActive(false);
        }

        lock_chk();

        // Read this late because the potion branch may have replaced the price.
        item_sell_small_pop_gold_text.Text = "+" + item_sell_cost.ToString(CultureInfo.InvariantCulture);
        item_breken_small_pop_text.Text = "1";
        // One to five stars show one stone of the grade equal to the stars. Six stars have no
        // grade of their own here and show three stones of grade 5.
        if (item.Length is >= 11 and <= 15) item_broken_small_pop_Image.Sprite = pick(item_broken_small_pop_sprite_script, stars);
        else if (item.Length == 16)
        {
            item_breken_small_pop_text.Text = "3";
            item_broken_small_pop_Image.Sprite = pick(item_broken_small_pop_sprite_script, 5);
        }

        inven_view_change_option_icon_chk();
    }

    /// <summary>The item pop-up's lock picture: open for a seen item, closed for a locked (or new) one.</summary>
    public void lock_chk()
    {
        // The flag is the fifth character, right after the kind. A code too short to have one gets
        // the closed picture.
        bool seen = select_item_string.Length > 4 && select_item_string[4] == 'S';
        item_lock_inven_Image.Sprite = pick(item_lock_sprite_script, seen ? 0 : 1);
    }

    /// <summary>The power gap after the power: green plus, grey equal sign or red minus, in the smaller size.</summary>
    public static string power_gap_text(int gap)
    {
        if (gap >= 1) return "<size='27'><color='#00EA3E'> ( +" + gap.ToString(CultureInfo.InvariantCulture) + " )</color></size>";
        if (gap == 0) return "<size='27'><color='#777777'> ( = )</color></size>";
        return "<size='27'><color='#FF0000'> ( -" + Math.Abs(gap).ToString(CultureInfo.InvariantCulture) + " )</color></size>";
    }

    /// <summary>"(low~high)": the hit range an attack power gives, three quarters to five quarters of it.</summary>
    public static string attack_range_text(int power) =>
        "(" + ItemCode.Scale(power, 0.75f).ToString(CultureInfo.InvariantCulture) + "~"
        + ItemCode.Scale(power, 1.25f).ToString(CultureInfo.InvariantCulture) + ")";

    /// <summary>
    /// The index is the position in equipment_kinds, so the two orders must agree. Any other
    /// number, even -1, lands on the neck, so callers check for a found kind first.
    /// </summary>
    private static string equipped_code(int kind) => kind switch
    {
        0 => game_manager.player_weap_eqip_string,
        1 => game_manager.player_armo_eqip_string,
        2 => game_manager.player_helm_eqip_string,
        3 => game_manager.player_belt_eqip_string,
        4 => game_manager.player_ring_eqip_string,
        _ => game_manager.player_neck_eqip_string,
    };

    /// <summary>
    /// Must keep the same order as equipped_code. It changes only the value in memory; saving is
    /// left to the caller.
    /// </summary>
    private static void set_equipped_code(int kind, string code)
    {
        switch (kind)
        {
            case 0: game_manager.player_weap_eqip_string = code; break;
            case 1: game_manager.player_armo_eqip_string = code; break;
            case 2: game_manager.player_helm_eqip_string = code; break;
            case 3: game_manager.player_belt_eqip_string = code; break;
            case 4: game_manager.player_ring_eqip_string = code; break;
            default: game_manager.player_neck_eqip_string = code; break;
        }
    }
}
