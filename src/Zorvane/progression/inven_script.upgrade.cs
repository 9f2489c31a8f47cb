/*
 * Turns an item code into the next one, an option letter or a level step at a time, and takes the
 * price for it. upgrade_pop_open picks the code and its place, upgrade_item_set derives previews
 * and costs from the code, and the click methods gate, check and pay before item_upgrade_start or
 * item_upgrade_start_lv builds the new code. Both then use write_upgraded to put the code back in
 * its place, refill the window and store the result. The steps share fields: upgrade_item_string
 * is the current code, select_item_view_num its place, and upgrade_ok_bool marks a star result on
 * show. Costs are only as fresh as the last upgrade_item_set, so it has to run after a change of
 * the code and before a press is judged.
 */
using System.Globalization;

namespace Zorvane;

/// <summary>
/// The blacksmith's upgrade window: one more star (a new random option letter, paid with stones and gold or with
/// gems) or one more level (stones and gold) for the item of the pop-up in front. Every cost comes from the code;
/// a short payment spends nothing and flashes what is missing.
/// </summary>
public partial class inven_script
{
    /// <summary>
    /// One character is one option. The same letter can stand in both pools, but the fifth star's
    /// letter goes to a different text method, so a letter's position in the code matters as well
    /// as the letter itself.
    /// </summary>
    public const string star_pool = "abcdefg", special_star_pool = "abcdefghijklmnopqr";
    /// <summary>
    /// Fifteen is 8 leading characters, 3 of level code and 4 option letters. The first star has no
    /// letter, so five stars carry four.
    /// </summary>
    public const int star_limit = 5, longest_star_code = 15;

    /// <summary>
    /// The need_ costs are overwritten by upgrade_item_set; the labels, their colours and the
    /// payment checks all read these same values.
    /// </summary>
    public int upgrade_item_lv, now_power, next_power, need_gold, need_gem, need_stone_1, need_stone_2, need_stone_3,
        need_stone_4, need_stone_5;
    public string upgrade_item_string = "";
    /// <summary>
    /// upgrade_ok_bool is set by a star upgrade and cleared by closing the window or by a level
    /// upgrade; while it is set, no further star is offered. upgrade_option_plus_bool says that the
    /// last full fill found room for another star.
    /// </summary>
    public bool upgrade_ok_bool, upgrade_option_plus_bool;
    /// <summary>
    /// upgrade_now_item_star keeps the star count from before the upgrade while a result is shown,
    /// because the result state does not read it again; option_text_ani relies on that.
    /// </summary>
    public int upgrade_now_item_star, need_gold_lv, need_stone_1_lv, need_stone_2_lv, need_stone_3_lv, need_stone_4_lv,
        need_stone_5_lv, upgrade_item_tier;
    public string now_item_string_1 = "", now_item_string_2 = "", final_item_string = "";
    /// <summary>
    /// up_lv_int holds the level code, which includes the added 100, whereas upgrade_item_lv holds
    /// the plain level.
    /// </summary>
    public int up_lv_int, item_upgrade_option_ran;
    public string item_upgrade_string_all = "", item_upgrade_string = "";

    public GameObject upgrade_pop = null!, upgrade_class_up_pop = null!, upgrade_lv_up_pop = null!, upgrade_end_pop = null!,
        gem_upgrade_pop_obj = null!, upgrade_pop_btn_ok = null!, upgrade_pop_btn_ok_lv = null!, hide_option_obj = null!;
    /// <summary>
    /// Four entries for grades 2 to 5, so grade g is at g - 2. Grade 1 has no object to switch.
    /// </summary>
    public GameObject[] need_stone_obj = new GameObject[4], need_stone_obj_lv = new GameObject[4];

    public Label stone_1_total_text = null!, stone_2_total_text = null!, stone_3_total_text = null!, stone_4_total_text = null!,
        stone_5_total_text = null!, upgrade_pop_item_what_text = null!, upgrade_lv_pop_item_what_text = null!,
        upgrade_pop_item_power_text = null!, upgrade_lv_pop_item_power_text = null!, upgrade_pop_lv_text = null!,
        upgrade_pop_lv_next_text = null!, upgrade_lv_pop_lv_text = null!, upgrade_lv_pop_lv_next_text = null!,
        up_plus_option_text = null!, up_plus_option_text_lv = null!, need_gold_text = null!, need_gem_text = null!,
        need_gold_text_lv = null!, item_final_option_text = null!;

    /// <summary>Stone cost labels of grades 1 to 5: star, then level.</summary>
    public Label[] need_stone_text = new Label[5], need_stone_text_lv = new Label[5];

    public Image upgrade_pop_icon_Image = null!, upgrade_pop_frame_Image = null!, up_next_Image = null!, up_next_frame = null!,
        upgrade_lv_pop_icon_Image = null!, upgrade_lv_pop_frame_Image = null!, upgrade_lv_next_pop_icon_Image = null!,
        upgrade_lv_next_pop_frame_Image = null!, upgrade_star_icon_1 = null!, upgrade_star_icon_2 = null!;

    /// <summary>
    /// The opening part already carries the plus sign, so only the difference goes between the two.
    /// </summary>
    public const string gain_open = "<color='#00EA3E'> +", gain_close = "</color>";

    /// <summary>The item pop-up's ("inven") or the equipped-item pop-up's ("eqip") upgrade button.</summary>
    public void upgrade_pop_open(string what)
    {
        // An earlier use may have hidden either panel or moved the level panel to the middle, so
        // the layout is put back before the new item is filled in.
        upgrade_end_pop.SetActive(false);
        upgrade_class_up_pop.SetActive(true);
        upgrade_lv_up_pop.SetActive(true);
        place_lv_panel(-106);

        item_final_option_text.Text = "";
        item_sell_small_pop.SetActive(false);
        item_broken_small_pop.SetActive(false);
        gem_upgrade_pop_obj.SetActive(false);

        if (what == "eqip")
        {
            upgrade_item_string = eqip_view_item_string_select;
            // A worn item's place is 10001 plus its index in equipment_kinds, so the third kind
            // gives 10003. With no match the place is 0, which write_upgraded treats as neither a
            // bag slot nor a worn item.
            int e = Array.FindIndex(equipment_kinds, k => upgrade_item_string.Contains(k, StringComparison.Ordinal));
            select_item_view_num = e >= 0 ? 10001 + e : 0;
        }
        else
        {
            upgrade_item_string = select_item_string;
            select_item_view_num = inven_select_item_view_num;
        }

        game_manager.game_state = game_manager.state_item_upgrade;
        upgrade_pop.SetActive(true);
        stone_total_set();
        // This has to come before the colouring below, which compares the stock with the costs
        // worked out here.
        upgrade_item_set();
        need_stone_color_set();
    }

    /// <summary>The five stone counts of the window, then the stones are stored.</summary>
    public void stone_total_set()
    {
        var labels = new[] { stone_1_total_text, stone_2_total_text, stone_3_total_text, stone_4_total_text, stone_5_total_text };
        for (int n = 1; n <= 5; n++) labels[n - 1].Text = game_manager.stone_total(n).ToString(CultureInfo.InvariantCulture);
        game_manager.game_manager_singlton.stone_save();
    }

    /// <summary>Fills both panels for the item in the window (in the result state only the power), then the costs.</summary>
    public void upgrade_item_set()
    {
        var item = item_manager_item_script;
        string code = upgrade_item_string;
        // The full fill runs only outside the result state. After a star it is skipped, so the
        // star count, level and next_power from before the payment stay in place for the result
        // display.
        if (!upgrade_ok_bool)
        {
            upgrade_pop_btn_ok.SetActive(true);
            upgrade_pop_btn_ok_lv.SetActive(true);
            up_plus_option_text.Text = text_script.upgrade_plus_option_string;
            up_plus_option_text_lv.Text = text_script.upgrade_plus_option_max_string;

            // Level code 105 is level 5, so the level panel shows 5 and then 6.
            upgrade_item_lv = ItemCode.LevelCode(code) - 100;
            upgrade_item_tier = ItemCode.Tier(ItemCode.TierCode(code));
            string lv = upgrade_item_lv.ToString(CultureInfo.InvariantCulture);
            upgrade_pop_lv_text.Text = lv;
            upgrade_pop_lv_next_text.Text = lv;
            upgrade_lv_pop_lv_text.Text = lv;
            upgrade_lv_pop_lv_next_text.Text = (upgrade_item_lv + 1).ToString(CultureInfo.InvariantCulture);

            // item_state_set leaves its answer in item_script's shared fields, so each result is
            // copied out before the next call replaces it.
            item.item_state_set(code, 1);
            now_power = item_script.select_item_power;
            upgrade_now_item_star = item_script.select_item_star;
            upgrade_star_icon_1.Sprite = pick(star_sprite_script, upgrade_now_item_star);

            item.item_state_set(code, 2);
            next_power = item_script.select_item_power;
            // Built here because next_power is reused below for the star preview.
            upgrade_lv_pop_item_power_text.Text = power_and_gain(now_power, next_power);

            if (upgrade_now_item_star < star_limit)
            {
                upgrade_option_plus_bool = true;
                // The plus sign stands in for the letter not yet drawn, which makes the code one
                // character longer for the preview. It is never written to upgrade_item_string.
                item.item_state_set(code + "+", 3);
            }
            else
            {
                upgrade_option_plus_bool = false;
                item.item_state_set(code, 2);
                up_plus_option_text.Text = text_script.upgrade_plus_option_max_string;
                up_plus_option_text_lv.Text = text_script.upgrade_plus_option_max_string;
                // With no star left to buy, the level panel takes the middle in place of the star
                // panel.
                upgrade_class_up_pop.SetActive(false);
                place_lv_panel(0);
            }
            next_power = item_script.select_item_power;
            upgrade_pop_item_power_text.Text = power_and_gain(now_power, next_power);

            var text = text_manager_text_script;
            text.item_name_set(code);
            item_view_class.Text = text_script.item_class_string;
            upgrade_pop_item_what_text.Text = text_script.item_what_string;
            upgrade_lv_pop_item_what_text.Text = text_script.item_what_string;

            bool worn = select_item_view_num >= 10001;
            var icon = (worn ? eqip_view_item_Image : inven_view_item_Image).Sprite;
            var frame = (worn ? eqip_view_item_frame_Image : inven_view_item_frame_Image).Sprite;
            upgrade_pop_icon_Image.Sprite = icon;
            upgrade_pop_frame_Image.Sprite = frame;
            up_next_Image.Sprite = icon;
            upgrade_lv_pop_icon_Image.Sprite = icon;
            upgrade_lv_pop_frame_Image.Sprite = frame;
            upgrade_lv_next_pop_icon_Image.Sprite = icon;
            upgrade_lv_next_pop_frame_Image.Sprite = frame;
            // The star count read here is the one left by the preview call above, so these two
            // lines must stay after it and before the level cap branch, which calls item_state_set
            // again.
            up_next_frame.Sprite = pick(item_frame_sprite_script, item_script.select_item_star);
            upgrade_star_icon_2.Sprite = pick(star_sprite_script, item_script.select_item_star);
        }
        else
        {
            upgrade_pop_btn_ok.SetActive(false);
            upgrade_pop_btn_ok_lv.SetActive(false);
            // next_power is still the preview made with the plus sign before the star was paid,
            // now shown without the gain.
            upgrade_pop_item_power_text.Text = next_power.ToString(CultureInfo.InvariantCulture);
        }

        // Checked in both states and after the fill, because it overrides the button and texts set
        // above. The power is read again for the present code so that no gain is shown.
        if (at_level_cap())
        {
            upgrade_pop_btn_ok_lv.SetActive(false);
            upgrade_pop_lv_next_text.Text = "MAX";
            upgrade_lv_pop_lv_next_text.Text = "MAX";
            item.item_state_set(code, 1);
            upgrade_lv_pop_item_power_text.Text = item_script.select_item_power.ToString(CultureInfo.InvariantCulture);
            up_plus_option_text_lv.Text = text_script.upgrade_lv_max_string;
        }

        // In the result state the code already has its new letter, so these are the costs of the
        // item as it is now, not the price just paid.
        var cost = UpgradeCost.Of(code);
        (need_stone_1, need_stone_2, need_stone_3, need_stone_4, need_stone_5) =
            (cost.Stones[0], cost.Stones[1], cost.Stones[2], cost.Stones[3], cost.Stones[4]);
        (need_stone_1_lv, need_stone_2_lv, need_stone_3_lv, need_stone_4_lv, need_stone_5_lv) =
            (cost.StonesLv[0], cost.StonesLv[1], cost.StonesLv[2], cost.StonesLv[3], cost.StonesLv[4]);
        (need_gold, need_gem, need_gold_lv) = (cost.Gold, cost.Gem, cost.GoldLv);
        for (int g = 2; g <= 5; g++)
        {
            // cost.Shows decides for both panels at once; a grade's star and level entries appear
            // or vanish together.
            need_stone_obj[g - 2].SetActive(cost.Shows(g));
            need_stone_obj_lv[g - 2].SetActive(cost.Shows(g));
        }
        for (int g = 1; g <= 5; g++)
        {
            need_stone_text[g - 1].Text = cost.Stones[g - 1].ToString(CultureInfo.InvariantCulture);
            need_stone_text_lv[g - 1].Text = cost.StonesLv[g - 1].ToString(CultureInfo.InvariantCulture);
        }
        need_gold_text.Text = need_gold.ToString(CultureInfo.InvariantCulture);
        need_gem_text.Text = need_gem.ToString(CultureInfo.InvariantCulture);
        need_gold_text_lv.Text = need_gold_lv.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Every stone and gold cost label white, or red where the stock is below it; the gem label keeps its colour.</summary>
    public void need_stone_color_set()
    {
        // A stock equal to the cost stays white, matching can_pay, which accepts an exact amount.
        // The five-step flashes of these labels call this method at their end to bring the red
        // back.
        var star = star_stones();
        var lv = lv_stones();
        for (int g = 1; g <= 5; g++)
        {
            int stock = game_manager.stone_total(g);
            need_stone_text[g - 1].Color = stock < star[g - 1] ? game_manager.color_red : game_manager.color_white;
            need_stone_text_lv[g - 1].Color = stock < lv[g - 1] ? game_manager.color_red : game_manager.color_white;
        }
        need_gold_text.Color = game_manager.gold_total < need_gold ? game_manager.color_red : game_manager.color_white;
        need_gold_text_lv.Color = game_manager.gold_total < need_gold_lv ? game_manager.color_red : game_manager.color_white;
    }

    /// <summary>2: a star for stones and gold; 1: a level; anything else only hides the result panel.</summary>
    public void upgrade_click(int what)
    {
        upgrade_end_pop.SetActive(false);
        if (what == 2) upgrade_star_with_stones();
        else if (what == 1) upgrade_level();
    }

    /// <summary>The gem button: a star paid with gems alone; a shortage flashes the gem price without a sound.</summary>
    public void upgrade_click_gem()
    {
        // The gate comes before the price check, so a press during a result neither flashes nor
        // charges.
        if (!star_on_offer()) return;
        if (game_manager.gem_total < need_gem)
        {
            StartCoroutine(gem_no_corou());
            return;
        }
        game_manager.game_manager_singlton.gem_plus(-need_gem);
        item_upgrade_start();
    }

    /// <summary>Closes the window, back to the item pop-up.</summary>
    public void upgrade_pop_close()
    {
        upgrade_end_pop.SetActive(false);
        upgrade_pop.SetActive(false);
        // Clearing this lets the next opening do the full fill and offer a star again.
        upgrade_ok_bool = false;
        game_manager.game_state = game_manager.state_inven_view;
    }

    /// <summary>Appends one random option letter (none from five stars on) and writes the new code where the item lies.</summary>
    public void item_upgrade_start()
    {
        // Callers must have passed star_on_offer and taken the payment; nothing is checked or
        // charged here.
        var text = text_manager_text_script;
        game_manager.achieve_upgrade_total = Saturating.Add(game_manager.achieve_upgrade_total, 1);
        item_final_option_text.Text = "";
        // Set before upgrade_item_set is called below, so that call takes the result branch.
        upgrade_ok_bool = true;

        string code = upgrade_item_string;
        up_lv_int = ItemCode.LevelCode(code);
        // Characters 8 to 10 are the level code and the option letters start at 11. A one-star
        // code ends there, which leaves the second piece empty.
        now_item_string_1 = code[..8];
        now_item_string_2 = code[11..];

        text.item_option_set(code);
        // The item's existing lines are copied out before the shared string is emptied for the new
        // line. At one star there are no option letters yet, so a line break stands in for them.
        item_final_option_text.Text = upgrade_now_item_star == 1 ? "\n" : text_script.item_option_string;
        if (upgrade_now_item_star is >= 1 and <= 3)
        {
            text_script.item_option_string = "";
            item_upgrade_string_all = star_pool;
            // The result is used at once as an index, so it has to stay below the pool's length.
            // Letters the item already has are not excluded, so one can repeat.
            item_upgrade_option_ran = Random.Range(0, star_pool.Length);
            item_upgrade_string = star_pool[item_upgrade_option_ran].ToString();
            now_item_string_2 += item_upgrade_string;
            // The new line reads the tier as the item's own lines do, a legendary item's as 17.
            text.item_option_text_set(item_upgrade_string, upgrade_item_tier, up_lv_int - 100);
            item_final_option_text.Text += text_script.item_option_string;
        }
        else if (upgrade_now_item_star == 4)
        {
            text_script.item_option_string = "";
            // The fifth star draws from the longer pool and has its own text method; the letter is
            // appended in the same way.
            if (upgrade_option_plus_bool)
            {
                item_upgrade_string_all = special_star_pool;
                item_upgrade_option_ran = Random.Range(0, special_star_pool.Length);
                item_upgrade_string = special_star_pool[item_upgrade_option_ran].ToString();
                now_item_string_2 += item_upgrade_string;
                text.item_option_text_set_sp(item_upgrade_string, upgrade_item_tier, up_lv_int - 100);
            }
            item_final_option_text.Text += text_script.item_option_string;
        }

        // A star leaves the level code as it was: 8 characters, 120, then two letters becomes the
        // same with three letters.
        final_item_string = now_item_string_1 + up_lv_int.ToString(CultureInfo.InvariantCulture) + now_item_string_2;
        // After the branches above, the shared string holds only the new option's line, not the
        // earlier ones.
        up_plus_option_text.Text = text_script.item_option_string;
        up_plus_option_text_lv.Text = text_script.upgrade_plus_option_max_string;

        // The order matters: write_upgraded replaces upgrade_item_string, upgrade_item_set reads
        // it, and upgrade_text_corou copies the texts and pictures which that fill has left in the
        // window.
        write_upgraded(final_item_string);
        upgrade_item_set();
        StartCoroutine(upgrade_text_corou());
        black_smith_open_set();
        store_upgraded();
    }

    /// <summary>Raises the level code by one, writes the new code, closes the window and plays the level effect.</summary>
    public void item_upgrade_start_lv()
    {
        game_manager.achieve_upgrade_total = Saturating.Add(game_manager.achieve_upgrade_total, 1);
        item_final_option_text.Text = "";
        // Cleared so that the refill below takes the full branch and works out level, powers and
        // costs for the new code.
        upgrade_ok_bool = false;

        string code = upgrade_item_string;
        // Level code 120 becomes 121 and the letters after it stay in place. This relies on the
        // level code keeping three digits; 999 would grow to four and shift the letters.
        up_lv_int = ItemCode.LevelCode(code) + 1;
        final_item_string = code[..8] + up_lv_int.ToString(CultureInfo.InvariantCulture) + code[11..];
        write_upgraded(final_item_string);

        // The refill needs the code that write_upgraded has just put into upgrade_item_string.
        upgrade_item_set();
        upgrade_pop_close();
        sound_script.sound_singleton.sword_set_play();
        StartCoroutine(upgrade_effect_corou_lv());
        black_smith_open_set();
        // Stored at once, so the stones already stored as spent never outlive the new level.
        store_upgraded();
    }

    // The upgraded item and the upgrade achievement's count, stored together: a flush by anything after them never
    // keeps the item and loses the count.
    private static void store_upgraded()
    {
        var gm = game_manager.game_manager_singlton;
        gm.inven_save();
        gm.achieve_save();
    }

    private void upgrade_star_with_stones()
    {
        if (!star_on_offer()) return;
        // One copy of the prices serves the check, the flash and the payment. item_upgrade_start
        // later overwrites the need_ fields with the costs of the new code.
        var star = star_stones();
        if (!can_pay(star, need_gold))
        {
            sound_script.sound_singleton.baby_warning_play();
            flash_shortage(star, need_gold, level: false);
            return;
        }
        // Payment comes after the last check that can refuse, and before the code changes.
        pay(star, need_gold);
        item_upgrade_start();
        hide_option_obj.SetActive(false);
        upgrade_end_pop.SetActive(true);
        // Both purchase panels give way to the result; upgrade_pop_open shows them again.
        upgrade_class_up_pop.SetActive(false);
        upgrade_lv_up_pop.SetActive(false);
        StartCoroutine(option_text_ani());
    }

    private void upgrade_level()
    {
        // Levels have their own gate: the star count plays no part, so a five-star item can still
        // gain levels.
        if (at_level_cap() || !ItemCode.IsDecodable(upgrade_item_string)) return;
        var lv = lv_stones();
        if (!can_pay(lv, need_gold_lv))
        {
            sound_script.sound_singleton.baby_warning_play();
            flash_shortage(lv, need_gold_lv, level: true);
            return;
        }
        pay(lv, need_gold_lv);
        item_upgrade_start_lv();
        hide_option_obj.SetActive(false);
        // Comes after item_upgrade_start_lv because that closes the window, which switches this
        // panel off.
        upgrade_end_pop.SetActive(true);
        upgrade_class_up_pop.SetActive(false);
        upgrade_lv_up_pop.SetActive(false);
    }

    /// <summary>
    /// A star is offered while the window is not showing a result and the item has fewer than five stars, so no
    /// press can stack a letter on stale values or lengthen a code past fifteen characters.
    /// </summary>
    private bool star_on_offer() =>
        !upgrade_ok_bool && ItemCode.IsDecodable(upgrade_item_string) && upgrade_item_string.Length - 10 < star_limit
        && upgrade_item_string.Length < longest_star_code;

    /// <summary>
    /// With a limit of 1 the cap is level 30: an item at 29 can still rise once, and at 30 it is
    /// refused.
    /// </summary>
    private bool at_level_cap() => upgrade_item_lv >= game_manager.player_max_lv_limit + 29;

    /// <summary>
    /// Grade g is at index g - 1, in a new array that later changes to the fields do not reach.
    /// </summary>
    private int[] star_stones() => new[] { need_stone_1, need_stone_2, need_stone_3, need_stone_4, need_stone_5 };

    private int[] lv_stones() => new[] { need_stone_1_lv, need_stone_2_lv, need_stone_3_lv, need_stone_4_lv, need_stone_5_lv };

    /// <summary>
    /// All five grades and the gold must suffice before anything is taken, so a payment is never
    /// partly made.
    /// </summary>
    private static bool can_pay(int[] stones, int gold)
    {
        for (int g = 1; g <= 5; g++)
            if (game_manager.stone_total(g) < stones[g - 1]) return false;
        return game_manager.gold_total >= gold;
    }

    /// <summary>
    /// Does no check of its own: can_pay must have accepted the same amounts first, or the stocks
    /// would be driven below zero.
    /// </summary>
    private void pay(int[] stones, int gold)
    {
        var gm = game_manager.game_manager_singlton;
        for (int g = 1; g <= 5; g++) game_manager.set_stone_total(g, game_manager.stone_total(g) - stones[g - 1]);
        // Has to come before the write below, which stores the total left after the deduction.
        gm.gold_plus(-gold);
        // Written beside the stones, so whatever flushes the store next never keeps the work without its price.
        Prefs.SetInt("GOLD_TOTAL", game_manager.gold_total);
        // Shows the lowered counts, so it must follow the deductions.
        stone_total_set();
        gm.stone_save();
    }

    private void flash_shortage(int[] stones, int gold, bool level)
    {
        // Each missing grade gets its own flash and they run side by side: short of grade 2 and of
        // gold, both labels blink together.
        for (int g = 1; g <= 5; g++)
            if (game_manager.stone_total(g) < stones[g - 1]) StartCoroutine(stone_no_corou(g, level));
        if (game_manager.gold_total < gold) StartCoroutine(level ? gold_no_corou_lv() : gold_no_corou());
    }

    /// <summary>Writes the new code into its slot or onto her, and reopens the pop-up it came from.</summary>
    private void write_upgraded(string code)
    {
        // Slots 1 to slot_count are the bag and 10001 to 10006 the worn items. For any other
        // number only the icon call and the window's own code are updated, and no pop-up is
        // reopened.
        int num = select_item_view_num;
        set_inven_icon(num, code);
        upgrade_item_string = code;
        if (num >= 1 && num <= slot_count)
        {
            item_click(num);
            return;
        }
        if (num < 10001 || num > 10006) return;
        // Undoes the numbering of upgrade_pop_open: 10003 is index 2 of equipment_kinds.
        int e = num - 10001;
        set_equipped_code(e, code);
        set_eqip(equipment_kinds[e]);
        eqip_click(code[..4]);
    }

    private void place_lv_panel(float x)
    {
        // Height and depth are taken from the star panel, so the two stay in line and only x
        // differs: -106 with both shown, 0 with the level panel alone.
        var star = upgrade_class_up_pop.Transform.LocalPosition;
        upgrade_lv_up_pop.Transform.LocalPosition = new Vector3(x, star.Y, star.Z);
    }

    /// <summary>
    /// Powers 120 and 135 read as 120 followed by a green +15.
    /// </summary>
    private static string power_and_gain(int now, int next) =>
        now.ToString(CultureInfo.InvariantCulture) + gain_open + (next - now).ToString(CultureInfo.InvariantCulture) + gain_close;
}
