using System.Globalization;

namespace Zorvane;

/// <summary>
/// The blacksmith's stone crafting: five stones of a grade make one of the next, one splits back into five, each
/// for gold by the higher grade. Plus and minus buttons of grades 2 to 5 plan (held, they repeat); only the
/// confirmation changes the stones and the gold.
/// </summary>
public partial class inven_script
{
    /// <summary>Gold of one conversion by the higher grade 2 to 5 (entries 0 and 1 unused).</summary>
    public static readonly int[] stone_make_gold = { 0, 0, 300, 600, 1200, 2400 };

    public const int stones_per_combine = 5;
    public const float stone_repeat_delay = 0.3f, stone_repeat_step = 0.03f;

    public int remember_stone_1_int, remember_stone_2_int, remember_stone_3_int, remember_stone_4_int, remember_stone_5_int;
    public int stone_1_final_int, stone_2_final_int, stone_3_final_int, stone_4_final_int, stone_5_final_int;
    public int plus_2_click_num, plus_3_click_num, plus_4_click_num, plus_5_click_num;
    public int minus_2_click_num, minus_3_click_num, minus_4_click_num, minus_5_click_num;
    public int gold_stone_make_final;
    public bool btn_press_bool_plus_2, btn_press_bool_plus_3, btn_press_bool_plus_4, btn_press_bool_plus_5,
        btn_press_bool_minus_2, btn_press_bool_minus_3, btn_press_bool_minus_4, btn_press_bool_minus_5;

    /// <summary>Planned counts, changes: grades 1 to 5; the cost label.</summary>
    public Label[] stone_make_pop_now_text = new Label[5], stone_make_text = new Label[5];
    public Label stone_make_gold_cost = null!;

    /// <summary>The blacksmith's stone crafting button, and the fresh plan after a confirmation.</summary>
    public void stone_make_pop_open()
    {
        game_manager.game_state = game_manager.state_inven_pop;
        sound_script.sound_singleton.score_up_play();
        stone_make_pop_obj.SetActive(true);
        gold_stone_make_final = 0;
        plus_2_click_num = plus_3_click_num = plus_4_click_num = plus_5_click_num = 0;
        minus_2_click_num = minus_3_click_num = minus_4_click_num = minus_5_click_num = 0;
        stone_1_final_int = stone_2_final_int = stone_3_final_int = stone_4_final_int = stone_5_final_int = 0;
        for (int g = 1; g <= 5; g++) set_planned(g, game_manager.stone_total(g));
        stone_text_set();
    }

    /// <summary>Closes the popup; the plan is dropped and nothing is spent.</summary>
    public void stone_make_pop_close()
    {
        game_manager.game_state = game_manager.state_inven;
        sound_script.sound_singleton.score_up_play();
        stone_make_pop_obj.SetActive(false);
    }

    /// <summary>Planned counts ("99999+" above 99999), the changes with their signs, the cost.</summary>
    public void stone_text_set()
    {
        for (int g = 1; g <= 5; g++)
        {
            stone_make_pop_now_text[g - 1].Text = stone_count_text(planned(g));
            int change = change_of(g);
            stone_make_text[g - 1].Text = (change >= 0 ? "+" : "") + change.ToString(CultureInfo.InvariantCulture);
        }
        stone_make_gold_cost.Text = gold_stone_make_final.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>One press of a plan button, "plus_2" to "plus_5" or "minus_2" to "minus_5"; the first press of a hold starts its repeat.</summary>
    public void stone_make_click(string what)
    {
        sound_script.sound_singleton.score_up_play();
        if (!plan_button(what, out bool plus, out int grade)) return;
        if (!held(plus, grade))
        {
            set_held(plus, grade, true);
            StartCoroutine(stone_repeat(what, plus, grade));
        }

        int gold = stone_make_gold[grade];
        if (plus && planned(grade - 1) >= stones_per_combine)
        {
            set_planned(grade - 1, planned(grade - 1) - stones_per_combine);
            set_planned(grade, planned(grade) + 1);
            set_change(grade - 1, change_of(grade - 1) - stones_per_combine);
            set_change(grade, change_of(grade) + 1);
            plan_step(opposite: ref count(false, grade), same: ref count(true, grade), gold);
        }
        else if (!plus && planned(grade) >= 1)
        {
            set_planned(grade, planned(grade) - 1);
            set_planned(grade - 1, planned(grade - 1) + stones_per_combine);
            set_change(grade - 1, change_of(grade - 1) + stones_per_combine);
            set_change(grade, change_of(grade) - 1);
            plan_step(opposite: ref count(true, grade), same: ref count(false, grade), gold);
        }
        stone_text_set();
    }

    public IEnumerator btn_press_plus_2() => stone_repeat("plus_2", true, 2);
    public IEnumerator btn_press_plus_3() => stone_repeat("plus_3", true, 3);
    public IEnumerator btn_press_plus_4() => stone_repeat("plus_4", true, 4);
    public IEnumerator btn_press_plus_5() => stone_repeat("plus_5", true, 5);
    public IEnumerator btn_press_minus_2() => stone_repeat("minus_2", false, 2);
    public IEnumerator btn_press_minus_3() => stone_repeat("minus_3", false, 3);
    public IEnumerator btn_press_minus_4() => stone_repeat("minus_4", false, 4);
    public IEnumerator btn_press_minus_5() => stone_repeat("minus_5", false, 5);

    public void btn_release_plus_2() => btn_press_bool_plus_2 = false;
    public void btn_release_plus_3() => btn_press_bool_plus_3 = false;
    public void btn_release_plus_4() => btn_press_bool_plus_4 = false;
    public void btn_release_plus_5() => btn_press_bool_plus_5 = false;
    public void btn_release_minus_2() => btn_press_bool_minus_2 = false;
    public void btn_release_minus_3() => btn_press_bool_minus_3 = false;
    public void btn_release_minus_4() => btn_press_bool_minus_4 = false;
    public void btn_release_minus_5() => btn_press_bool_minus_5 = false;

    /// <summary>The confirm button: pays the plan's gold and stores the planned stones, then starts a fresh plan.</summary>
    public void stone_make_ok_click()
    {
        sound_script.sound_singleton.score_up_play();
        if (gold_stone_make_final == 0) return;
        if (game_manager.gold_total < gold_stone_make_final)
        {
            StartCoroutine(stone_make_gold_cost_no_corou());
            return;
        }
        var gm = game_manager.game_manager_singlton;
        sound_script.sound_singleton.alarm_play();
        gm.gold_plus(-gold_stone_make_final);
        // Written beside the stones, so whatever flushes the store next never keeps the new stones without their price.
        Prefs.SetInt("GOLD_TOTAL", game_manager.gold_total);
        for (int g = 1; g <= 5; g++) game_manager.set_stone_total(g, planned(g));
        gm.stone_save();
        black_smith_open_set();
        stone_make_pop_open();
    }

    /// <summary>A held button acts again after 0.33 s and then every 0.03 s, until the first check after its release.</summary>
    private IEnumerator stone_repeat(string what, bool plus, int grade)
    {
        yield return new WaitForSeconds(stone_repeat_delay);
        yield return new WaitForSeconds(stone_repeat_step);
        while (held(plus, grade))
        {
            stone_make_click(what);
            yield return new WaitForSeconds(stone_repeat_step);
        }
    }

    /// <summary>A planned step undoes one of the other direction when there is one, else adds one of its own; the cost follows.</summary>
    private void plan_step(ref int opposite, ref int same, int gold)
    {
        if (opposite >= 1)
        {
            opposite--;
            gold_stone_make_final -= gold;
        }
        else
        {
            same++;
            gold_stone_make_final += gold;
        }
    }

    private static bool plan_button(string what, out bool plus, out int grade)
    {
        plus = what.StartsWith("plus_", StringComparison.Ordinal);
        bool minus = what.StartsWith("minus_", StringComparison.Ordinal);
        grade = 0;
        if (!plus && !minus) return false;
        string digit = what[(plus ? "plus_" : "minus_").Length..];
        return digit.Length == 1 && digit[0] is >= '2' and <= '5' && (grade = digit[0] - '0') > 0;
    }

    private ref int count(bool plus, int grade)
    {
        switch (grade)
        {
            case 2: if (plus) return ref plus_2_click_num; return ref minus_2_click_num;
            case 3: if (plus) return ref plus_3_click_num; return ref minus_3_click_num;
            case 4: if (plus) return ref plus_4_click_num; return ref minus_4_click_num;
            default: if (plus) return ref plus_5_click_num; return ref minus_5_click_num;
        }
    }

    private bool held(bool plus, int grade) => grade switch
    {
        2 => plus ? btn_press_bool_plus_2 : btn_press_bool_minus_2,
        3 => plus ? btn_press_bool_plus_3 : btn_press_bool_minus_3,
        4 => plus ? btn_press_bool_plus_4 : btn_press_bool_minus_4,
        _ => plus ? btn_press_bool_plus_5 : btn_press_bool_minus_5,
    };

    private void set_held(bool plus, int grade, bool value)
    {
        switch (grade)
        {
            case 2: if (plus) btn_press_bool_plus_2 = value; else btn_press_bool_minus_2 = value; break;
            case 3: if (plus) btn_press_bool_plus_3 = value; else btn_press_bool_minus_3 = value; break;
            case 4: if (plus) btn_press_bool_plus_4 = value; else btn_press_bool_minus_4 = value; break;
            default: if (plus) btn_press_bool_plus_5 = value; else btn_press_bool_minus_5 = value; break;
        }
    }

    /// <summary>Releases the held flag of a plan button by its name; the scene's buttons call this when let go.</summary>
    public void stone_make_release(string what)
    {
        if (plan_button(what, out bool plus, out int grade)) set_held(plus, grade, false);
    }

    private int planned(int grade) => grade switch
    {
        1 => remember_stone_1_int,
        2 => remember_stone_2_int,
        3 => remember_stone_3_int,
        4 => remember_stone_4_int,
        _ => remember_stone_5_int,
    };

    private void set_planned(int grade, int value)
    {
        switch (grade)
        {
            case 1: remember_stone_1_int = value; break;
            case 2: remember_stone_2_int = value; break;
            case 3: remember_stone_3_int = value; break;
            case 4: remember_stone_4_int = value; break;
            default: remember_stone_5_int = value; break;
        }
    }

    private int change_of(int grade) => grade switch
    {
        1 => stone_1_final_int,
        2 => stone_2_final_int,
        3 => stone_3_final_int,
        4 => stone_4_final_int,
        _ => stone_5_final_int,
    };

    private void set_change(int grade, int value)
    {
        switch (grade)
        {
            case 1: stone_1_final_int = value; break;
            case 2: stone_2_final_int = value; break;
            case 3: stone_3_final_int = value; break;
            case 4: stone_4_final_int = value; break;
            default: stone_5_final_int = value; break;
        }
    }
}
