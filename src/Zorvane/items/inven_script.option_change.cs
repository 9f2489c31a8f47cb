/*
 * Lets one option letter of an item be rolled again for a price. Opening stores the item's code
 * and a tag for where it lives, then fills the window; choosing a slot sets the list of possible
 * letters and the costs; the change button asks once, then rolls, writes the code back, charges
 * and saves. The new letter is upper case, and that case alone records which slot was changed, so
 * every refresh searches the code for it. Text calls share one option string, so it must be shown
 * before a list overwrites it.
 */
using System.Globalization;

namespace Zorvane;

/// <summary>
/// The blacksmith's option change: one option letter of an item, in the bag or worn, rolled again for gems and
/// legendary stones. The new letter is written in upper case, and an item holding one can change only that slot.
/// </summary>
public partial class inven_script
{
    /// <summary>
    /// The first is the code the window was opened with and is not updated by a change; that is
    /// enough for stars, tier and level, which a change leaves alone. The second is the current
    /// code, and the third the place to write it, such as "eqip_weap" or "inven_7".
    /// </summary>
    public string option_change_select_string = "", option_change_select_option_now = "", option_change_select_inven_string = "";
    /// <summary>
    /// Slots count from 1. chk_upper_true_num is the slot already changed, or 0 when none is.
    /// </summary>
    public int chk_upper_true_num, select_option_change_num, select_option_change_tier, select_option_change_lv;
    /// <summary>
    /// The costs belong to the slot last selected. option_next_text_view_num is the page shown of a
    /// two-page list: 0 or 1.
    /// </summary>
    public int option_change_gem_cost, option_change_L_1_cost, option_change_L_2_cost, option_next_text_view_num;
    public string change_option_all_string = "", change_option_get_string = "", change_option_final_string = "";
    public int change_ran_int;
    /// <summary>
    /// The current code taken apart for a roll: its first eleven characters, then one option letter
    /// each, empty where the item has no such slot.
    /// </summary>
    public string change_option_string_now_0 = "", change_option_string_now_1 = "", change_option_string_now_2 = "",
        change_option_string_now_3 = "", change_option_string_now_4 = "", change_option_string_now_5 = "";
    public bool option_change_btn_click_bool;

    public GameObject option_change_pop = null!, change_op_info_set_1 = null!, change_op_info_set_2 = null!, option_change_L_1_obj = null!,
        option_change_L_2_obj = null!, option_next_view_btn = null!, change_ok_text_obj = null!;
    /// <summary>
    /// Index 0 belongs to option slot 1, here and in the other five-element arrays.
    /// </summary>
    public GameObject[] option_select_frame_obj = new GameObject[5];
    public Image[] option_select_Image = new Image[5];
    public Image[] option_change_frame_black_bg = new Image[5];
    public Label change_op_item_name_text = null!, change_op_item_class_text = null!, change_op_item_option_text = null!,
        change_option_next_text = null!, option_change_gem_cost_text = null!, option_change_L_1_cost_text = null!,
        option_change_L_2_cost_text = null!, op_change_l_stone_1_total = null!, op_change_l_stone_2_total = null!;
    public Label[] change_op_item_option_text_n = new Label[5];
    public Image change_op_item_icon_Image = null!, change_op_item_frame_Image = null!, change_op_item_star = null!;

    private static readonly float[] frame_heights_many = { 24, 2, -21, -43.5f, -66 };
    private static readonly Color flash_orange = new(1, 0.7f, 0.01f, 1);
    private static readonly Color flash_black = new(0, 0, 0, 1);
    /// <summary>
    /// Letters listed as possible results for slots 1 to 3, slot 4 and slot 5. They are lower case
    /// for display, while RollSet holds the matching upper-case letters; a letter added to one
    /// belongs in the other.
    /// </summary>
    private const string normal_list = "abcdefg", special_list = "abcdefghr", second_special_list = "ijklmnopq";

    /// <summary>The option change button of the item pop-up ("inven") or of the equipped-item pop-up ("eqip").</summary>
    public void option_change_pop_open(string what)
    {
        option_change_btn_click_bool = false;
        string code;
        if (what == "eqip")
        {
            // Pictures are taken from the pop-up the button sits on, so that pop-up must have been
            // filled for the same item.
            change_op_item_frame_Image.Sprite = eqip_view_item_frame_Image.Sprite;
            change_op_item_icon_Image.Sprite = eqip_view_item_Image.Sprite;
            change_op_item_star.Sprite = star_eqip_Image.Sprite;
            code = eqip_view_item_string_select;
            option_change_select_inven_string = "eqip_" + eqip_view_item_string;
            game_manager.game_state = game_manager.state_option_change_eqip;
        }
        else
        {
            change_op_item_frame_Image.Sprite = inven_view_item_frame_Image.Sprite;
            change_op_item_icon_Image.Sprite = inven_view_item_Image.Sprite;
            change_op_item_star.Sprite = star_inven_Image.Sprite;
            code = select_item_string;
            option_change_select_inven_string = "inven_" + select_item_view_num.ToString(CultureInfo.InvariantCulture);
            game_manager.game_state = game_manager.state_option_change_inven;
        }
        option_change_select_string = code;

        // A one-star item has no option to change; nor has anything that is not a whole item code.
        if (code.Length is < 12 or > 16 || !ItemCode.Accept(code, "option_change_pop_open"))
        {
            // Two to six stars pass, that is lengths 12 to 16. The state was already set for the
            // option change above, so a refusal has to set it again; the window itself stays as it
            // was.
            sound_script.sound_singleton.baby_warning_play();
            game_manager.game_state = game_manager.state_item_upgrade;
            return;
        }
        opt_change_first_set(code);
        option_change_pop.SetActive(true);
    }

    /// <summary>Fills the window for a code: its picture, name, grade, option lines and legendary stones.</summary>
    public void opt_change_first_set(string code)
    {
        option_next_text_view_num = 0;
        for (int k = 0; k < 5; k++)
        {
            option_select_frame_obj[k].SetActive(true);
            place_y(option_select_frame_obj[k], frame_heights_many[k]);
            option_select_Image[k].Color = new Color(1, 1, 1, 0);
        }
        change_op_info_set_1.SetActive(true);
        change_op_info_set_2.SetActive(false);
        var text = text_manager_text_script;
        text.item_name_set(code);
        change_op_item_name_text.Text = text.item_text_final.Text;
        change_op_item_name_text.Color = text.item_text_final.Color;
        change_op_item_class_text.Text = text_script.item_class_string;
        // Set before the description is laid out, because the rows are chosen by this code's star
        // count.
        option_change_select_option_now = code;
        text.item_option_set(code);
        change_op_item_option_text_text_set();
        legend_stone_labels();
        // Comes last: if a slot was changed before, this selects it, and the list then shown
        // overwrites the shared option string that the description was read from.
        option_change_already_chk(code);
    }

    /// <summary>Finds the changed slot and lays the slot frames out: only that slot when there is one, else every slot.</summary>
    public void option_change_already_chk(string code)
    {
        // Eleven characters come before the first option, so a code of 14 has 3 options, at
        // indexes 11 to 13.
        int options = code.Length - 11;
        chk_upper_true_num = 0;
        for (int k = 1; k <= options && k <= 5; k++)
        {
            // The check leaves its answer in chk_upper_bool. If several letters were upper case,
            // the last one would count.
            chk_upper_void(code[10 + k].ToString());
            if (chk_upper_bool) chk_upper_true_num = k;
        }
        for (int k = 0; k < 5; k++)
        {
            option_select_frame_obj[k].SetActive(false);
            option_select_Image[k].Color = new Color(1, 1, 1, 0);
            // One or two options sit lower than the table's places, in line with their shorter
            // description: y 2 for one, 2 and -21 for two. From three on the table is used
            // unchanged.
            float y = options switch
            {
                1 => k == 0 ? 2 : frame_heights_many[k],
                2 => k < 2 ? new[] { 2f, -21f }[k] : frame_heights_many[k],
                _ => frame_heights_many[k],
            };
            place_y(option_select_frame_obj[k], y);
        }
        // The changed slot is selected at once, so its costs and list are ready without a tap, and
        // the other frames stay hidden.
        if (chk_upper_true_num != 0)
        {
            int k = chk_upper_true_num - 1;
            option_select_frame_obj[k].SetActive(true);
            option_select_Image[k].Color = Color.White;
            option_select_click(chk_upper_true_num);
            return;
        }
        // No slot is changed yet, so a frame is shown for each option the item has and the player
        // chooses.
        for (int k = 0; k < options && k < 5; k++) option_select_frame_obj[k].SetActive(true);
    }

    /// <summary>Selects option slot num: its list of possible options, and the costs of one change.</summary>
    public void option_select_click(int num)
    {
        // Stars are length less ten, and an item has one slot fewer than stars: a four-star item
        // allows slots 1 to 3.
        int stars = option_change_select_string.Length - 10;
        // Only a slot the item has, and while a slot is changed only that one, can be chosen.
        if (num < 1 || num > stars - 1 || num > 5) return;
        if (chk_upper_true_num != 0 && num != chk_upper_true_num) return;

        // Choosing a slot withdraws a pending question, so the change button must be pressed twice
        // again for the new choice.
        change_ok_text_obj.SetActive(false);
        option_change_gem_cost = option_change_L_1_cost = option_change_L_2_cost = 0;
        option_next_text_view_num = 0;
        select_option_change_num = num;
        change_option_next_text.Text = "";
        option_next_view_btn.SetActive(false);
        change_op_info_set_1.SetActive(false);
        change_op_info_set_2.SetActive(true);
        for (int k = 0; k < 5; k++) option_select_Image[k].Color = new Color(1, 1, 1, 0);
        option_select_Image[num - 1].Color = Color.White;

        // Tier and level are held with 100 added, so 105 means 5. A tier of 99 is mapped to 17
        // before the option texts use it.
        select_option_change_tier = ItemCode.TierCode(option_change_select_string) - 100;
        if (select_option_change_tier == 99) select_option_change_tier = 17;
        select_option_change_lv = ItemCode.LevelCode(option_change_select_string) - 100;

        if (num <= 3) list_options(normal_list, false);
        else if (num == 4)
        {
            list_options(special_list, true);
            // Only a five-star item can roll both letter groups in slot 4, so only there is the
            // second page offered.
            if (stars == 5) option_next_view_btn.SetActive(true);
        }
        else list_options(second_special_list, true);
        (option_change_gem_cost, option_change_L_1_cost, option_change_L_2_cost) = OptionChangeCost(num, stars);

        option_change_gem_cost_text.Text = option_change_gem_cost.ToString(CultureInfo.InvariantCulture);
        option_change_L_1_cost_text.Text = option_change_L_1_cost.ToString(CultureInfo.InvariantCulture);
        option_change_L_2_cost_text.Text = option_change_L_2_cost.ToString(CultureInfo.InvariantCulture);
        // A cost of 0 hides its stone, so a price shows only what is really asked.
        option_change_L_1_obj.SetActive(option_change_L_1_cost > 0);
        option_change_L_2_obj.SetActive(option_change_L_2_cost > 0);
    }

    /// <summary>Turns the page of a five-star item's slot-4 list: a to h and r, or i to q.</summary>
    public void option_vew_next_btn_click()
    {
        if (option_next_text_view_num == 1)
        {
            option_next_text_view_num = 0;
            list_options(special_list, true);
        }
        else
        {
            // Only the list changes with the page; the chosen slot and its costs stay.
            option_next_text_view_num = 1;
            list_options(second_special_list, true);
        }
    }

    /// <summary>The change button: the first press asks, the second pays and rolls the selected slot again.</summary>
    public void option_change_btn_click()
    {
        int stars = option_change_select_option_now.Length - 10;
        if (select_option_change_num < 1 || select_option_change_num > stars - 1) return;
        var gm = game_manager.game_manager_singlton;
        // The three prices are checked before anything is changed, and every one that falls short
        // starts its own notice. With 50 gems against a cost of 100, the press ends here.
        if (game_manager.gem_total < option_change_gem_cost || game_manager.stone_legend_1_total < option_change_L_1_cost
            || game_manager.stone_legend_2_total < option_change_L_2_cost)
        {
            sound_script.sound_singleton.baby_warning_play();
            if (game_manager.gem_total < option_change_gem_cost) StartCoroutine(change_gem_no_corou());
            if (game_manager.stone_legend_1_total < option_change_L_1_cost) StartCoroutine(change_L_1_no_corou());
            if (game_manager.stone_legend_2_total < option_change_L_2_cost) StartCoroutine(change_L_2_no_corou());
            return;
        }
        if (option_change_btn_click_bool) return;
        // The visible question is itself the memory of the first press: not shown, it is put up
        // and nothing is paid; shown, the press counts as the answer.
        if (!change_ok_text_obj.ActiveSelf)
        {
            change_ok_text_obj.SetActive(true);
            return;
        }
        change_ok_text_obj.SetActive(false);
        sound_script.sound_singleton.skill_act_play();
        // Fills the code's parts and the new letter that the next lines put together.
        option_change_dice();

        var letters = new[] { change_option_string_now_1, change_option_string_now_2, change_option_string_now_3,
            change_option_string_now_4, change_option_string_now_5 };
        // Only the chosen slot is replaced. Options "abc" with slot 2 rolling E become "aEc", so
        // the code keeps its length and with it its stars.
        letters[select_option_change_num - 1] = change_option_get_string;
        change_option_final_string = change_option_string_now_0 + string.Concat(letters);
        StartCoroutine(changed_option_highlight(option_change_frame_black_bg[select_option_change_num - 1]));

        // Updated before the text is laid out and before the slots are searched again, as the rows
        // depend on it.
        option_change_select_option_now = change_option_final_string;
        text_manager_text_script.item_option_set(change_option_final_string);
        change_op_item_option_text_text_set();

        // The code must be in its place before inven_save, or the save would miss the new letter.
        write_changed_code(change_option_final_string);
        gm.inven_save();
        gm.gem_plus(-option_change_gem_cost);
        // Stones are taken before the labels are rewritten and before stone_save, so both use the
        // reduced totals.
        game_manager.stone_legend_1_total -= option_change_L_1_cost;
        game_manager.stone_legend_2_total -= option_change_L_2_cost;
        black_smith_open_set();
        legend_stone_labels();
        gm.stone_save();
        StartCoroutine(save_prefab());
        // The new upper-case letter now binds the item to this slot. The search finds it, selects
        // the slot again and sets the costs for another change.
        option_change_already_chk(change_option_final_string);
    }

    /// <summary>Rolls the selected slot's new letter from its set, never the letter it holds now.</summary>
    public void option_change_dice()
    {
        string code = option_change_select_option_now;
        change_option_string_now_0 = code.Length >= 11 ? code[..11] : code;
        // Slot k sits at index 10 + k; a slot the item lacks gives an empty string, which adds
        // nothing when the parts are joined.
        string letter(int k) => code.Length > 10 + k ? code[10 + k].ToString() : "";
        change_option_string_now_1 = letter(1);
        change_option_string_now_2 = letter(2);
        change_option_string_now_3 = letter(3);
        change_option_string_now_4 = letter(4);
        change_option_string_now_5 = letter(5);
        change_option_all_string = RollSet(select_option_change_num, code.Length - 10);
        string now = letter(select_option_change_num);
        // The number is used as an index, so it has to stay below the set's length.
        change_ran_int = Random.Range(0, change_option_all_string.Length);
        change_option_get_string = change_option_all_string[change_ran_int].ToString();
        same_option_chk(now, change_option_get_string);
    }

    /// <summary>Rolls again while the new letter is the current one in either case.</summary>
    public void same_option_chk(string now, string rolled)
    {
        // Case is ignored because a letter not yet changed is lower case while the set is upper
        // case. A "c" rolled from A to G therefore leaves six possible results. The sets hold at
        // least seven letters, so another one can always come up.
        while (string.Equals(now, rolled, StringComparison.OrdinalIgnoreCase))
        {
            change_ran_int = Random.Range(0, change_option_all_string.Length);
            rolled = change_option_all_string[change_ran_int].ToString();
        }
        change_option_get_string = rolled;
    }

    /// <summary>Writes the option description into the window: whole, and line by line into the slot rows.</summary>
    public void change_op_item_option_text_text_set()
    {
        string all = text_script.item_option_string;
        change_op_item_option_text.Text = all;
        foreach (var label in change_op_item_option_text_n) label.Text = "";
        int stars = option_change_select_option_now.Length - 10;
        // Two stars mean a single option, so the whole description goes into the first row.
        if (stars == 2)
        {
            change_op_item_option_text_n[0].Text = all;
            return;
        }
        if (stars < 3) return;
        var lines = all.Split('\n');
        // Each slot's label rides on its frame, so it takes its own option's line; a three-star description opens
        // with a line break, the longer ones do not.
        int first = stars == 3 ? 1 : 0;
        // Slot 1 takes the second line at three stars and the first line at four or more. A line
        // that does not exist gives an empty row instead of an index error.
        string line(int slot) => first + slot - 1 < lines.Length ? lines[first + slot - 1] : "";
        change_op_item_option_text_n[0].Text = line(1);
        change_op_item_option_text_n[1].Text = line(2);
        change_op_item_option_text_n[2].Text = line(3);
        if (stars >= 5) change_op_item_option_text_n[3].Text = line(4);
        if (stars >= 6) change_op_item_option_text_n[4].Text = line(5);
    }

    /// <summary>Closes the window and reopens the pop-up it came from.</summary>
    public void option_change_pop_close()
    {
        option_change_pop.SetActive(false);
        bool worn = option_change_select_inven_string.StartsWith("eqip_", StringComparison.Ordinal);
        string state = game_manager.game_state;
        // The state decides first. The tag is asked only when the state is neither of the two
        // option-change states, and then a worn item still returns to its own pop-up.
        if (state == game_manager.state_option_change_eqip || (worn && state != game_manager.state_option_change_inven))
        {
            eqip_click(worn ? option_change_select_inven_string["eqip_".Length..] : eqip_view_item_string);
            game_manager.game_state = game_manager.state_eqip_view;
            return;
        }
        // Reopening reads the slot again, so the pop-up shows the new letter. The state is set
        // afterwards so that it holds whatever the opening did.
        item_click(select_item_view_num);
        game_manager.game_state = game_manager.state_inven_view;
    }

    /// <summary>Gems, legendary stone 1 and legendary stone 2 that one change of a slot costs, by the item's stars.</summary>
    public static (int gems, int legend_1, int legend_2) OptionChangeCost(int slot, int stars) => (slot, stars) switch
    {
        ( <= 3, <= 4) => (100, 1, 0),
        ( <= 3, 5) => (100, 2, 0),
        ( <= 3, _) => (200, 0, 1),
        (4, 5) => (200, 3, 0),
        (4, _) => (300, 0, 2),
        _ => (300, 0, 3),
    };

    /// <summary>The upper-case letters a slot's change rolls from, by the item's stars.</summary>
    public static string RollSet(int slot, int stars) => (slot, stars) switch
    {
        ( <= 3, _) => "ABCDEFG",
        (4, 5) => "ABCDEFGHIJKLMNOPQR",
        (4, _) => "ABCDEFGHR",
        _ => "IJKLMNOPQ",
    };

    /// <summary>
    /// Sends the new code to the place named by the tag set at opening. The open pop-up's copy is
    /// updated as well, because its lock button writes that copy back and would otherwise bring the
    /// old letter back.
    /// </summary>
    private void write_changed_code(string code)
    {
        string where = option_change_select_inven_string;
        if (where.StartsWith("eqip_", StringComparison.Ordinal))
        {
            int e = Array.IndexOf(equipment_kinds, where["eqip_".Length..]);
            if (e >= 0) set_equipped_code(e, code);
            eqip_view_item_string_select = code;
            return;
        }
        // Only plain digits are accepted, without sign or blanks, and the number must be a real
        // slot; a tag that fails this writes nothing.
        if (where.StartsWith("inven_", StringComparison.Ordinal)
            && int.TryParse(where.AsSpan("inven_".Length), NumberStyles.None, CultureInfo.InvariantCulture, out int n)
            && n >= 1 && n <= slot_count)
        {
            game_manager.set_inven_string(n, code);
            select_item_string = code;
        }
    }

    /// <summary>
    /// Builds the list in the shared option string: emptied first, then passed through one call per
    /// letter for the selected tier and level. The string holds this list afterwards, so an item's
    /// description needs item_option_set again before it is shown.
    /// </summary>
    private void list_options(string letters, bool special)
    {
        var text = text_manager_text_script;
        text_script.item_option_string = "";
        foreach (char c in letters)
        {
            if (special) text.item_option_text_set_sp(c.ToString(), select_option_change_tier, select_option_change_lv);
            else text.item_option_text_set(c.ToString(), select_option_change_tier, select_option_change_lv);
        }
        change_option_next_text.Text = text_script.item_option_string;
    }

    private void legend_stone_labels()
    {
        op_change_l_stone_1_total.Text = game_manager.stone_legend_1_total.ToString(CultureInfo.InvariantCulture);
        op_change_l_stone_2_total.Text = game_manager.stone_legend_2_total.ToString(CultureInfo.InvariantCulture);
    }
}
