/*
 * Fills the pop-up for one worn piece or potion and closes it together with the item pop-up.
 * eqip_click is the way in: it turns a kind into a slot number, lays out the buttons by mode,
 * fills pictures and labels from the worn code, and leaves that code in
 * eqip_view_item_string_select. The lock picture and the option marks are then drawn from that
 * field, so they must run after it is set. The close methods are nested and settle game_state and
 * the sorting order of the two previews from what is still open.
 */
using System.Globalization;

namespace Zorvane;

/// <summary>
/// The equipped-item pop-up: what she wears of one kind, with its set line for the helmet, armour and belt, and the
/// marks of options changed at the blacksmith on both pop-ups.
/// </summary>
public partial class inven_script
{
    /// <summary>
    /// The kind last opened and the code worn of it; lock_chk_eqip and
    /// eqip_view_change_option_icon_chk read the second, so it must be current before they run.
    /// </summary>
    public string eqip_view_item_string = "", eqip_view_item_string_select = "";
    public int item_sell_cost_eqip;
    /// <summary>
    /// Result of the last chk_upper_void call; option_marks overwrites it for each letter, so it
    /// holds only until the next call.
    /// </summary>
    public bool chk_upper_bool;

    public Image eqip_view_item_frame_Image = null!, eqip_view_item_Image = null!, star_eqip_Image = null!, item_lock_eqip_Image = null!;
    public Label item_view_lv_eqip = null!, item_view_name_eqip = null!, item_view_class_eqip = null!, item_what_text_eqip = null!,
        item_power_text_eqip = null!, atk_rate_text_eqip = null!, item_option_text_eqip = null!, sell_text_eqip = null!,
        set_item_text = null!;
    public GameObject eqip_pop_eqip_remove_btn = null!, eqip_pop_upgrade_btn = null!, set_item_text_obj = null!;

    /// <summary>Option change marks: the two-mark set (2 and 3 stars) then the five-mark set (4 to 6 stars).</summary>
    public GameObject inven_option_change_icon_1_1 = null!, inven_option_change_icon_1_2 = null!;
    /// <summary>
    /// Element i marks the option letter at index 11 + i of the code, the same numbering as
    /// eqip_option_change_icon.
    /// </summary>
    public GameObject[] inven_option_change_icon = new GameObject[5];
    public GameObject eqip_option_change_icon_1_1 = null!, eqip_option_change_icon_1_2 = null!;
    public GameObject[] eqip_option_change_icon = new GameObject[5];

    /// <summary>The equipped potion slot's icon, frame and count.</summary>
    public Image eqip_potion_Image = null!, eqip_potion_frame_Image = null!;
    public Label eqip_potion_text = null!;

    /// <summary>
    /// The first six follow the slot numbers that equipped_code, eqip_Image and eqip_frame_Image
    /// take; index 6 is the potion, which has its own fields. Reordering them would show one kind's
    /// picture and code under another.
    /// </summary>
    private static readonly string[] eqip_view_kinds = { "weap", "armo", "helm", "belt", "ring", "neck", "poti" };

    /// <summary>Opens the pop-up of what she wears of item kind <paramref name="what"/>.</summary>
    public void eqip_click(string what)
    {
        // An unknown kind gives -1 and is turned away by the check below before w can index
        // anything.
        int w = Array.IndexOf(eqip_view_kinds, what);
        // An empty equipment slot is hidden, so nothing worn means nothing to show.
        if (w < 0 || (w < 6 ? equipped_code(w) : game_manager.player_eqip_potion_string).Length == 0) return;

        // Order 0 puts the heroine and pet previews behind the pop-up; eqip_view_pop_close brings
        // them back to 11 unless the blacksmith or the storage is open.
        item_manager_item_script.player_canvas.SortingOrder = 0;
        pet_SkeletonAnimation.SortingOrder = 0;

        if (blacksmith_open_bool)
        {
            blacksmith_pop_on_black_bg.SetActive(true);
            place_x(eqip_view_pop, 0);
            eqip_pop_upgrade_btn.SetActive(true);
            eqip_pop_eqip_remove_btn.SetActive(false);
            upgrade_x_btn.SetActive(true);
        }
        else
        {
            blacksmith_pop_on_black_bg.SetActive(false);
            place_x(eqip_view_pop, -320);
            eqip_pop_upgrade_btn.SetActive(false);
            eqip_pop_eqip_remove_btn.SetActive(true);
        }
        // Shown on each opening because the potion branch below hides it, and that would otherwise
        // last into the next item.
        upgrade_btn_eqip.SetActive(true);
        // Runs after the layout choice above, so in this stage kind neither removing nor upgrading
        // is offered, whichever layout was picked.
        if (game_manager.stage_select_string == StageTable.DungeonRankKind)
        {
            eqip_pop_eqip_remove_btn.SetActive(false);
            eqip_pop_upgrade_btn.SetActive(false);
        }

        // The tier texts are read afresh on each opening, so the set line follows the gear worn
        // now; an empty slot gives "".
        set_item_chk_helm_string = tier_text(game_manager.player_helm_eqip_string);
        set_item_chk_armo_string = tier_text(game_manager.player_armo_eqip_string);
        set_item_chk_belt_string = tier_text(game_manager.player_belt_eqip_string);
        // Hidden first because set_item_text_set shows it again, and only armour, helmet and belt
        // get that far.
        set_item_text_obj.SetActive(false);

        // Only weapon and ring fill this label, so it is cleared to keep an earlier item's range
        // from staying.
        atk_rate_text_eqip.Text = "";
        eqip_view_item_string = what;
        string code;
        if (w < 6)
        {
            eqip_view_item_frame_Image.Sprite = eqip_frame_Image[w].Sprite;
            eqip_view_item_Image.Sprite = eqip_Image[w].Sprite;
            code = equipped_code(w);
            if (what == "weap") atk_rate_text_eqip.Text = attack_range_text(item_script.weap_power);
            else if (what == "ring") atk_rate_text_eqip.Text = attack_range_text(item_script.ring_power);
        }
        else
        {
            eqip_view_item_frame_Image.Sprite = pick(item_frame_sprite_script, 1);
            eqip_view_item_Image.Sprite = eqip_potion_Image.Sprite;
            code = game_manager.player_eqip_potion_string;
            upgrade_btn_eqip.SetActive(false);
        }
        eqip_view_item_string_select = code;

        if (what is "armo" or "helm" or "belt")
        {
            string own = tier_text(code);
            // Picks the tiers of the two set pieces other than the one shown; their order does not
            // matter, since only the number of matches counts.
            var others = what switch
            {
                "armo" => (set_item_chk_helm_string, set_item_chk_belt_string),
                "helm" => (set_item_chk_armo_string, set_item_chk_belt_string),
                _ => (set_item_chk_helm_string, set_item_chk_armo_string),
            };
            bool first = own == others.Item1, second = own == others.Item2;
            // Each call replaces the text of the one before, so the last that applies wins. With
            // tiers 105, 105 and 103, opening a 105 piece ends at (2/3), opening the 103 piece at
            // (1/3).
            set_item_text_set(1);
            if (first || second) set_item_text_set(2);
            if (first && second)
            {
                set_item_text_set(3);
                // Code length carries the star grade, so the second bonus needs equal tier and
                // equal stars: lengths 14, 14, 14 reach text 4, while 14, 14, 15 stay at text 3.
                int helm = game_manager.player_helm_eqip_string.Length;
                if (helm == game_manager.player_armo_eqip_string.Length && helm == game_manager.player_belt_eqip_string.Length)
                    set_item_text_set(4);
            }
        }
        // Must come after the set checks, because each set_item_text_set call above turns the line
        // on again.
        if (blacksmith_open_bool) set_item_text_obj.SetActive(false);

        sound_script.sound_singleton.score_up_play();
        eqip_view_pop.SetActive(true);
        game_manager.game_state = game_manager.state_eqip_view;

        int stars = code.Length - 10;
        if (code.Length is >= 11 and <= 16) star_eqip_Image.Sprite = pick(star_sprite_script, stars);
        // Example: tier 3, level 5 and a code of length 14 (4 stars) give (30 + 50) * 4 = 320. For
        // a potion of known kind the branch below replaces this price.
        int tier = ItemCode.TierCode(code) - 100, lv = ItemCode.LevelCode(code) - 100;
        // This pop-up only shows the price: a legendary tier counts as its code here.
        item_sell_cost_eqip = (10 * tier + 10 * lv) * stars;
        sell_text_eqip.Text = text_script.sell_text + item_sell_cost_eqip.ToString(CultureInfo.InvariantCulture);

        var text = text_manager_text_script;
        // Must precede the reads of item_text_final below, which take over the name and its
        // colour.
        text.item_name_set(code);
        if (w == 6)
        {
            item_view_lv_eqip.Text = "";
            item_view_class_eqip.Text = text_script.item_class_string;
            item_view_name_eqip.Text = text.item_text_final.Text;
            item_what_text_eqip.Text = text_script.item_what_string;
            int kind = potion_kind(code);
            // Kinds count from 1 while the table rows count from 0. The price is for the whole
            // stock: 20 potions at 5 each show 100. Kind 0 leaves the power, colour and stars as
            // they were.
            if (kind != 0)
            {
                var row = PotionViewTable.Rows[kind - 1];
                item_power_text_eqip.Text = row.Power;
                item_view_name_eqip.Color = PotionViewTable.NameColour(kind);
                item_sell_cost_eqip = game_manager.potion_total(kind) * row.PricePer;
                star_eqip_Image.Sprite = pick(star_sprite_script, kind);
            }
            sell_text_eqip.Text = text_script.sell_text + item_sell_cost_eqip.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            item_view_lv_eqip.Text = lv.ToString(CultureInfo.InvariantCulture);
            item_view_class_eqip.Text = text_script.item_class_string;
            item_view_name_eqip.Text = text.item_text_final.Text;
            item_view_name_eqip.Color = text.item_text_final.Color;
            item_what_text_eqip.Text = text_script.item_what_string;
            // Keep this call ahead of the next line, which shows the power from the shared
            // item_pop_select_power.
            item_manager_item_script.item_state_set(code, 1);
            item_power_text_eqip.Text = item_script.item_pop_select_power.ToString(CultureInfo.InvariantCulture);
            text.item_option_set(code);
        }
        item_option_text_eqip.Text = text_script.item_option_string;

        // Both work on eqip_view_item_string_select, set earlier in this method.
        lock_chk_eqip();
        eqip_view_change_option_icon_chk();
    }

    /// <summary>The equipped-item pop-up's lock picture: open for a seen or new item, closed for a locked one.</summary>
    public void lock_chk_eqip()
    {
        string code = eqip_view_item_string_select;
        // The "or" belongs to the character pattern, so the length check guards both letters; a
        // code of four characters or fewer shows as locked.
        bool open = code.Length > 4 && code[4] is 'S' or 'N';
        item_lock_eqip_Image.Sprite = pick(item_lock_sprite_script, open ? 0 : 1);
    }

    /// <summary>The set line of the equipped-item pop-up: 0 none, 1 and 2 the count of pieces, 3 and 4 the two bonuses.</summary>
    public void set_item_text_set(int num)
    {
        set_item_text_obj.SetActive(true);
        switch (num)
        {
            case 1: set_item_text.Text = text_script.set_item_string + " (1/3)"; break;
            case 2: set_item_text.Text = text_script.set_item_string + " (2/3)"; break;
            case 3: set_item_text.Text = text_script.set_item_plus_string_1; break;
            case 4: set_item_text.Text = text_script.set_item_plus_string_2; break;
            default: set_item_text_obj.SetActive(false); break;
        }
    }

    /// <summary>Whether one option letter is in upper case, the mark of an option changed at the blacksmith.</summary>
    public void chk_upper_void(string letter)
    {
        // Letters past R, lower case, and text that is empty or longer than one character all give
        // false.
        chk_upper_bool = letter.Length == 1 && letter[0] is >= 'A' and <= 'R';
    }

    /// <summary>Marks the changed options of the item in the item pop-up.</summary>
    public void inven_view_change_option_icon_chk() =>
        option_marks(select_item_string, inven_option_change_icon_1_1, inven_option_change_icon_1_2, inven_option_change_icon);

    /// <summary>Marks the changed options of the item in the equipped-item pop-up.</summary>
    public void eqip_view_change_option_icon_chk() =>
        option_marks(eqip_view_item_string_select, eqip_option_change_icon_1_1, eqip_option_change_icon_1_2, eqip_option_change_icon);

    /// <summary>
    /// Clears all seven marks first, so nothing remains from the item shown before. Option letters
    /// start at index 11, so codes shorter than 12 have none to mark.
    /// </summary>
    private void option_marks(string code, GameObject two_1, GameObject two_2, GameObject[] five)
    {
        two_1.SetActive(false);
        two_2.SetActive(false);
        foreach (var m in five) m.SetActive(false);
        if (code.Length is < 12 or > 16) return;
        for (int at = 11; at < code.Length; at++)
        {
            chk_upper_void(code[at].ToString());
            if (!chk_upper_bool) continue;
            int line = at - 11;
            // Lengths 12 and 13 hold one or two letters and use the two-mark set. Longer codes use
            // the five-mark set: in a code of length 16, an upper-case letter at index 15 lights
            // five[4].
            if (code.Length <= 13) (line == 0 ? two_1 : two_2).SetActive(true);
            else five[line].SetActive(true);
        }
    }

    /// <summary>Closes the equipped-item pop-up, back to the item pop-up when that is still shown.</summary>
    public void eqip_view_pop_close()
    {
        blacksmith_pop_on_black_bg.SetActive(false);
        sound_script.sound_singleton.score_up_play();
        eqip_view_pop.SetActive(false);
        // Depends on whether the item pop-up is still active, so a caller closing both must hide
        // that one first, as item_view_pop_close does.
        game_manager.game_state = item_view_pop.ActiveSelf ? game_manager.state_inven_view : game_manager.state_inven;
        int order = blacksmith_open_bool || storage_open_bool ? 0 : 11;
        // eqip_click shows this button only in the blacksmith layout, so only there is it hidden
        // again.
        if (blacksmith_open_bool) upgrade_x_btn.SetActive(false);
        item_manager_item_script.player_canvas.SortingOrder = order;
        pet_SkeletonAnimation.SortingOrder = order;
    }

    /// <summary>Closes both pop-ups and the confirmations.</summary>
    public void item_view_pop_close()
    {
        blacksmith_pop_on_black_bg.SetActive(false);
        sound_script.sound_singleton.score_up_play();
        item_view_pop.SetActive(false);
        // Called after item_view_pop is hidden, so it finds no item pop-up and falls back to
        // state_inven.
        eqip_view_pop_close();
        item_sell_small_pop.SetActive(false);
        item_broken_small_pop.SetActive(false);
        item_remove_small_pop.SetActive(false);
        game_manager.game_state = game_manager.state_inven;
    }

    /// <summary>Closes both pop-ups in the blacksmith layout, the previews staying behind.</summary>
    public void black_smith_pop_close()
    {
        eqip_view_pop_close();
        item_manager_item_script.player_canvas.SortingOrder = 0;
        pet_SkeletonAnimation.SortingOrder = 0;
        // Runs eqip_view_pop_close a second time, which sets both sorting orders again from the
        // blacksmith and storage flags; they stay 0 while either is set.
        item_view_pop_close();
        blacksmith_pop_on_black_bg.SetActive(false);
    }

    /// <summary>
    /// Takes the characters at index 5 to 7. A code too short for them gives "", so an empty slot
    /// cannot match the three-character tier of a worn piece.
    /// </summary>
    private static string tier_text(string code) => code.Length >= 8 ? code.Substring(5, 3) : "";
}
