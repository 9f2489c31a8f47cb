using System.Globalization;

namespace Zorvane;

/// <summary>
/// The pets: ten slots with their experience and locks, the equipped pet, and the rules that change them (insert,
/// experience, level-up for food, sale one by one or in bulk, locks and the sort). A trade writes its pets, locks and
/// the currency it moves in the same step, so no flush can store half of it.
/// </summary>
public partial class pet_script : Component
{
    public const int slot_total = 10;

    /// <summary>Experience a pet of each level 1 to 19 needs before it can level up; written when the component is created.</summary>
    public static int pet_exp_limit_lv_1_exp, pet_exp_limit_lv_2_exp, pet_exp_limit_lv_3_exp, pet_exp_limit_lv_4_exp,
        pet_exp_limit_lv_5_exp, pet_exp_limit_lv_6_exp, pet_exp_limit_lv_7_exp, pet_exp_limit_lv_8_exp, pet_exp_limit_lv_9_exp,
        pet_exp_limit_lv_10_exp, pet_exp_limit_lv_11_exp, pet_exp_limit_lv_12_exp, pet_exp_limit_lv_13_exp,
        pet_exp_limit_lv_14_exp, pet_exp_limit_lv_15_exp, pet_exp_limit_lv_16_exp, pet_exp_limit_lv_17_exp,
        pet_exp_limit_lv_18_exp, pet_exp_limit_lv_19_exp;

    /// <summary>Level 1 needs 2000; level L from 2 to 19 a thousand times its square.</summary>
    protected internal override void Awake()
    {
        pet_exp_limit_lv_1_exp = 2000;
        pet_exp_limit_lv_2_exp = 4000;
        pet_exp_limit_lv_3_exp = 9000;
        pet_exp_limit_lv_4_exp = 16000;
        pet_exp_limit_lv_5_exp = 25000;
        pet_exp_limit_lv_6_exp = 36000;
        pet_exp_limit_lv_7_exp = 49000;
        pet_exp_limit_lv_8_exp = 64000;
        pet_exp_limit_lv_9_exp = 81000;
        pet_exp_limit_lv_10_exp = 100000;
        pet_exp_limit_lv_11_exp = 121000;
        pet_exp_limit_lv_12_exp = 144000;
        pet_exp_limit_lv_13_exp = 169000;
        pet_exp_limit_lv_14_exp = 196000;
        pet_exp_limit_lv_15_exp = 225000;
        pet_exp_limit_lv_16_exp = 256000;
        pet_exp_limit_lv_17_exp = 289000;
        pet_exp_limit_lv_18_exp = 324000;
        pet_exp_limit_lv_19_exp = 361000;
    }

    /// <summary>Filled slots as last counted.</summary>
    public static int pet_slot_count;

    /// <summary>The slot picked in the window, 0 = none.</summary>
    public int select_slot_num;

    /// <summary>Food the picked pet's level-up costs.</summary>
    public int pet_up_food_int;

    /// <summary>The picked pet's price and its currency, "gold" or "gem".</summary>
    public int sell_pet_cost;
    public string sell_gold_gem_string = "";

    public bool pet_all_sell_active_bool;
    public int pet_all_sell_gold, pet_all_sell_gem;

    /// <summary>The experience bar's fill last computed, 0 to 1; a full bar means the pet can level up.</summary>
    public float bar_scale;

    /// <summary>1 while the equipped pet may gain experience.</summary>
    public int exp_plus_2;

    public string upgrade_split_pet_name = "", upgrade_split_pet_lv_string = "", upgrade_split_pet_option = "";
    public int upgrade_split_pet_lv;

    public readonly List<string> pet_list_string = new();
    public int list_sort_int, remem_eqip_pet_slot;
    public readonly int[] remem_slot_exp = new int[slot_total + 1];
    public readonly int[] remem_slot_lock_int = new int[slot_total + 1];
    public string pet_final_sort_string = "";

    /// <summary>The lock look's scale during its shake.</summary>
    public float lock_ani_scale = 1;

    private static game_manager gm => game_manager.game_manager_singlton;
    private static sound_script sound => sound_script.sound_singleton;

    /// <summary>Experience a pet of level 1 to 19 needs to level up.</summary>
    public static int exp_limit(int lv) => lv switch
    {
        1 => pet_exp_limit_lv_1_exp, 2 => pet_exp_limit_lv_2_exp, 3 => pet_exp_limit_lv_3_exp, 4 => pet_exp_limit_lv_4_exp,
        5 => pet_exp_limit_lv_5_exp, 6 => pet_exp_limit_lv_6_exp, 7 => pet_exp_limit_lv_7_exp, 8 => pet_exp_limit_lv_8_exp,
        9 => pet_exp_limit_lv_9_exp, 10 => pet_exp_limit_lv_10_exp, 11 => pet_exp_limit_lv_11_exp,
        12 => pet_exp_limit_lv_12_exp, 13 => pet_exp_limit_lv_13_exp, 14 => pet_exp_limit_lv_14_exp,
        15 => pet_exp_limit_lv_15_exp, 16 => pet_exp_limit_lv_16_exp, 17 => pet_exp_limit_lv_17_exp,
        18 => pet_exp_limit_lv_18_exp, 19 => pet_exp_limit_lv_19_exp,
        _ => throw new ArgumentOutOfRangeException(nameof(lv)),
    };

    /// <summary>The equipped slot, or 0 when none is equipped or the stored number names no slot.</summary>
    private static int eqip_slot => game_manager.pet_eqip_slot_num is >= 1 and <= slot_total ? game_manager.pet_eqip_slot_num : 0;

    /// <summary>Counts the filled slots.</summary>
    public void pet_count_chk()
    {
        int count = 0;
        for (int n = 1; n <= slot_total; n++)
            if (game_manager.pet_slot_string(n).Length != 0) count++;
        pet_slot_count = count;
    }

    /// <summary>
    /// Puts a new pet into the first empty slot with experience 0 and its new marks, and stores the pets. A code that
    /// breaks the pet code's layout is refused; with all ten filled the pet waits, unseen, for the next slot that frees.
    /// </summary>
    public void pet_insert(string pet_string)
    {
        if (PetCode.Problem(pet_string ?? "") is { } problem)
        {
            Debug.Log("pet_insert: refused \"" + pet_string + "\": " + problem);
            return;
        }
        if (!place_new_pet(pet_string!))
        {
            var waiting = waiting_pets();
            waiting.Add(pet_string!);
            game_manager.pet_wait_string = string.Join(",", waiting);
            Debug.Log("pet_insert: all slots filled, " + pet_string + " waits for a free slot");
        }
        gm.pet_save();
    }

    /// <summary>The first empty slot takes the code with experience 0 and shows its new mark and the menu's; false when none is empty.</summary>
    private bool place_new_pet(string code)
    {
        for (int n = 1; n <= slot_total; n++)
        {
            if (game_manager.pet_slot_string(n).Length != 0) continue;
            game_manager.set_pet_slot_string(n, code);
            game_manager.set_pet_slot_exp(n, 0);
            new_pet_obj[n].SetActive(true);
            new_main_pet.SetActive(true);
            return true;
        }
        return false;
    }

    private static List<string> waiting_pets() =>
        game_manager.pet_wait_string.Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();

    /// <summary>Waiting pets, oldest first, enter the slots that are free now.</summary>
    private void pet_wait_enter()
    {
        var waiting = waiting_pets();
        int entered = 0;
        while (entered < waiting.Count && place_new_pet(waiting[entered])) entered++;
        if (entered == 0) return;
        game_manager.pet_wait_string = string.Join(",", waiting.Skip(entered));
    }

    /// <summary>Stores what a trade changed together: pets, locks and the gold, whose total no other save writes at once.</summary>
    private static void store_trade()
    {
        gm.pet_save();
        gm.pet_slot_lock_save();
        Prefs.SetInt("GOLD_TOTAL", game_manager.gold_total);
    }

    /// <summary>The experience bar of a level: experience over the level's limit, capped at 1; level 20 has none.</summary>
    public void pet_exp_bar_set(int select_pet_lv, int select_pet_exp)
    {
        if (select_pet_lv == PetCode.MaxLevel) bar_scale = 0;
        else if (select_pet_lv >= 1 && select_pet_lv < PetCode.MaxLevel)
            bar_scale = Math.Min(1f, select_pet_exp / (float)exp_limit(select_pet_lv));
    }

    /// <summary>Experience for the equipped pet, the whole amount while it is below its limit, nothing after.</summary>
    public void pet_exp_plus(int exp_plus)
    {
        int slot = eqip_slot;
        if (slot == 0) return;
        int exp = game_manager.pet_slot_exp(slot);
        pet_exp_plus_limit_chk(game_manager.pet_slot_lv(slot), exp);
        game_manager.set_pet_slot_exp(slot, (int)Math.Min(int.MaxValue, (long)exp + (long)exp_plus * exp_plus_2));
    }

    public void pet_exp_plus_limit_chk(int pet_eqip_lv, int pet_eqip_exp) =>
        exp_plus_2 = pet_eqip_lv is >= 1 and < PetCode.MaxLevel && pet_eqip_exp < exp_limit(pet_eqip_lv) ? 1 : 0;

    /// <summary>Prices the picked pet's level-up and writes its skill lines with their gains into the pop-up.</summary>
    public void pet_upgrade_set(string pet_string)
    {
        pet_up_food_int = 0;
        pet_pop_skill_string = pet_string.Length > PetCode.OwnLetterAt ? pet_string.Substring(PetCode.OwnLetterAt) : "";
        Debug.Log("pet_upgrade_set: " + pet_pop_skill_string);
        pet_pop_info_string_final = "";
        pet_lv_up_btn.SetActive(true);
        if (!PetCode.TryRead(pet_string, out int grade, out int level)) return;
        var text = text_script.text_script_singlton;
        if (pet_pop_skill_string.Length > 0)
        {
            text_script.pet_my_skill_bool = true;
            text.pet_skill_text_set(pet_pop_skill_string.Substring(0, 1), grade, level, true);
            text_script.pet_my_skill_bool = false;
            pet_pop_info_string_final = text_script.pet_info_string;
        }
        for (int i = 1; i < Math.Min(pet_pop_skill_string.Length, 5); i++)
        {
            text.pet_skill_text_set(pet_pop_skill_string.Substring(i, 1), grade, level, true);
            pet_pop_info_string_final += "\n" + text_script.pet_info_string;
        }
        pet_pop_info_text.Text = pet_pop_info_string_final;
        pet_up_food_int = level + grade;
        pet_food_lv_up_text.Text = pet_up_food_int.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The level-up button: spends the food, raises the picked pet one level with experience 0 and stores both at once.</summary>
    public void pet_lv_up_click()
    {
        int slot = select_slot_num;
        if (slot is < 1 or > slot_total || game_manager.pet_slot_string(slot).Length == 0) return;
        if (game_manager.pet_food_total < pet_up_food_int)
        {
            StartCoroutine(food_no_ani());
            return;
        }
        game_manager.pet_food_total -= pet_up_food_int;
        pet_food_total_text.Text = game_manager.pet_food_total.ToString(CultureInfo.InvariantCulture);
        sound.skill_act_play();
        upgrade_ParticleSystem.Play();
        upgrade_pet_lv(slot);
        // The food and the new level reach the store together.
        gm.pet_save();
        pet_set();
        inven_manager_inven_script.player_state_set();
        pet_click();
    }

    /// <summary>Raises slot's pet one level: positions 0-1, the next level in two digits, the letters; its experience is cleared.</summary>
    public void upgrade_pet_lv(int slot)
    {
        string code = game_manager.pet_slot_string(slot);
        if (!PetCode.TryRead(code, out _, out int level)) return;
        upgrade_split_pet_name = code.Substring(0, 2);
        upgrade_split_pet_lv = level + 1;
        upgrade_split_pet_lv_string = upgrade_split_pet_lv.ToString("00", CultureInfo.InvariantCulture);
        upgrade_split_pet_option = code.Substring(PetCode.OwnLetterAt);
        string upgraded = upgrade_split_pet_name + upgrade_split_pet_lv_string + upgrade_split_pet_option;
        game_manager.set_pet_slot_string(slot, upgraded);
        game_manager.set_pet_slot_exp(slot, 0);
        if (slot == eqip_slot) game_manager.pet_now_string = upgraded;
    }

    /// <summary>The price of a grade character: 1000, 3000, 5000 gold for "1" to "3", 100, 200, 300 gems for "4" to "6".</summary>
    public static (int price, string currency) pet_price(char grade) => grade switch
    {
        '1' => (1000, "gold"), '2' => (3000, "gold"), '3' => (5000, "gold"),
        '4' => (100, "gem"), '5' => (200, "gem"), '6' => (300, "gem"),
        _ => (0, ""),
    };

    /// <summary>Prices the picked pet by its grade character and names its grade in the pop-up.</summary>
    public void pet_sell_cost_set(string pet_star)
    {
        sell_gold_icon.SetActive(false);
        sell_gem_icon.SetActive(false);
        sell_pet_cost = 0;
        var (price, currency) = pet_star.Length == 1 ? pet_price(pet_star[0]) : (0, "");
        if (currency.Length != 0)
        {
            sell_pet_cost = price;
            sell_gold_gem_string = currency;
            (currency == "gold" ? sell_gold_icon : sell_gem_icon).SetActive(true);
        }
        pet_pop_gem_text.Text = "+" + sell_pet_cost.ToString(CultureInfo.InvariantCulture);
        text_script.text_script_singlton.pet_class_text_set(pet_star);
        pet_pop_class_text.Text = text_script.pet_class_string;
    }

    /// <summary>The sell button: the first press asks, the second sells; a locked pet shakes its lock instead.</summary>
    public void pet_sell_ok()
    {
        int slot = select_slot_num;
        if (slot is < 1 or > slot_total || game_manager.pet_slot_string(slot).Length == 0) return;
        if (pet_sell_small_pop_obj.ActiveSelf)
        {
            pet_sell(slot);
            return;
        }
        if (pop_pet_lock_ok_obj.ActiveSelf)
        {
            StartCoroutine(lock_ani_start());
            return;
        }
        pet_sell_small_pop_gold_obj.SetActive(sell_gold_gem_string == "gold");
        pet_sell_small_pop_gem_obj.SetActive(sell_gold_gem_string == "gem");
        pet_sell_small_pop_text.Text = "+" + sell_pet_cost.ToString(CultureInfo.InvariantCulture);
        pet_sell_small_pop_obj.SetActive(true);
    }

    private void pet_sell(int slot)
    {
        pet_pop.SetActive(false);
        game_manager.game_state = game_manager.state_pet;
        pet_sell_small_pop_obj.SetActive(false);
        sound.score_up_play();
        if (sell_gold_gem_string == "gem") sound.gem_drop_play();
        else sound.coin_play();
        game_manager.set_pet_slot_string(slot, "");
        game_manager.set_pet_slot_exp(slot, 0);
        game_manager.set_pet_slot_lock(slot, 0);
        if (slot == eqip_slot || game_manager.pet_eqip_slot_num == slot)
        {
            game_manager.pet_eqip_slot_num = 0;
            select_slot_num = 0;
            game_manager.pet_now_string = "";
            pet_now_set();
            inven_manager_inven_script.player_state_set();
        }
        if (sell_gold_gem_string == "gem") gm.gem_plus(sell_pet_cost);
        else gm.gold_plus(sell_pet_cost);
        pet_wait_enter();
        store_trade();
        pet_set();
    }

    /// <summary>The locked look grows and shrinks twice with the warning sound.</summary>
    public IEnumerator lock_ani_start()
    {
        sound.baby_warning_play();
        float[] scales = { 1, 1.05f, 1.1f, 1.15f, 1.2f, 1.25f, 1.2f, 1.15f, 1.1f, 1.05f, 1, 1.05f, 1.1f, 1.15f, 1.2f, 1.25f, 1.2f, 1.15f, 1.1f, 1.05f, 1 };
        for (int i = 0; i < scales.Length; i++)
        {
            lock_ani_scale = scales[i];
            pop_pet_lock_ok_obj.Transform.LocalScale = new Vector3(lock_ani_scale, lock_ani_scale, lock_ani_scale);
            if (i < scales.Length - 1) yield return game_manager.wait_0016;
        }
    }

    /// <summary>The bulk sale's button: every unlocked, unequipped pet starts marked.</summary>
    public void pet_all_sell_set_btn_click()
    {
        sound.score_up_play();
        pet_all_sell_first_set();
        pet_sell_bottom_btn_set.SetActive(true);
    }

    public void pet_all_sell_first_set()
    {
        pet_all_sell_gold = 0;
        pet_all_sell_gem = 0;
        pet_all_sell_gem_text.Text = "+0";
        pet_all_sell_gold_text.Text = "+0";
        pet_all_sell_active_bool = true;
        for (int n = 1; n <= slot_total; n++) pet_sell_icon[n].SetActive(true);
        for (int n = 1; n <= slot_total; n++)
        {
            if (n == eqip_slot || game_manager.pet_slot_string(n).Length == 0 || game_manager.pet_slot_lock(n) == 1)
                pet_sell_icon[n].SetActive(false);
            else pet_all_sell_cost_set(n);
        }
    }

    /// <summary>Adds the slot's price to the totals while its sale mark shows, else takes it off.</summary>
    public void pet_all_sell_cost_set(int num)
    {
        sound.score_up_play();
        string code = game_manager.pet_slot_string(num);
        pet_all_sell_gem_gold_set(code.Length == 0 ? "" : code.Substring(0, 1), pet_sell_icon[num].ActiveSelf);
    }

    public void pet_all_sell_gem_gold_set(string star, bool chk)
    {
        var (price, currency) = star.Length == 1 ? pet_price(star[0]) : (0, "");
        int signed = chk ? price : -price;
        if (currency == "gold") pet_all_sell_gold += signed;
        else if (currency == "gem") pet_all_sell_gem += signed;
        pet_all_sell_gold_text.Text = "+" + pet_all_sell_gold.ToString(CultureInfo.InvariantCulture);
        pet_all_sell_gem_text.Text = "+" + pet_all_sell_gem.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A slot click during the bulk sale: the equipped and locked pets only warn, another toggles its mark.</summary>
    private void pet_all_sell_toggle(int num)
    {
        if (num == eqip_slot || game_manager.pet_slot_lock(num) == 1)
        {
            sound.baby_warning_play();
            return;
        }
        pet_sell_icon[num].SetActive(!pet_sell_icon[num].ActiveSelf);
        pet_all_sell_cost_set(num);
    }

    /// <summary>Sells every marked pet, pays both totals and stores pets, locks and gold together.</summary>
    public void pet_all_sell_ok_click()
    {
        if (!pet_all_sell_active_bool) return;
        sound.score_up_play();
        for (int n = 1; n <= slot_total; n++)
        {
            if (!pet_sell_icon[n].ActiveSelf) continue;
            // The marks never stand on the equipped or a locked pet; a stray one is not obeyed.
            if (n == eqip_slot || game_manager.pet_slot_lock(n) == 1) continue;
            game_manager.set_pet_slot_string(n, "");
            game_manager.set_pet_slot_exp(n, 0);
        }
        gm.gem_plus(pet_all_sell_gem);
        gm.gold_plus(pet_all_sell_gold);
        if (pet_all_sell_gold > 0) sound.coin_many_play();
        if (pet_all_sell_gem > 0) sound.gem_drop_play();
        pet_wait_enter();
        pet_main_menu_up_icon_chk();
        pet_set();
        pet_sell_all_hide();
        pet_all_sell_gold = 0;
        pet_all_sell_gem = 0;
        store_trade();
    }

    public void pet_all_sell_no_btn_click()
    {
        sound.score_up_play();
        pet_sell_all_hide();
        pet_sell_bottom_btn_set.SetActive(false);
    }

    /// <summary>The pop-up's lock: "no" locks the picked pet, "ok" unlocks it; the slots and locks are stored together.</summary>
    public void pet_slot_lock_click(string what)
    {
        pet_sell_small_pop_obj.SetActive(false);
        int slot = select_slot_num;
        if (slot is < 1 or > slot_total || game_manager.pet_slot_string(slot).Length == 0) return;
        bool locking = what == "no";
        if (!locking && what != "ok") return;
        pop_pet_lock_no_obj.SetActive(!locking);
        pop_pet_lock_ok_obj.SetActive(locking);
        game_manager.set_pet_slot_lock(slot, locking ? 1 : 0);
        pet_lock_slot[slot].SetActive(locking);
        gm.pet_save();
        gm.pet_slot_lock_save();
    }

    /// <summary>
    /// The sort: pets with more skill letters first, each with its experience, lock and equipped state; the gaps
    /// close at the end. The codes and locks are stored in their new order together.
    /// </summary>
    public void pet_slot_sort()
    {
        for (int n = 1; n <= slot_total; n++) new_pet_obj[n].SetActive(false);
        remem_eqip_pet_slot = game_manager.pet_eqip_slot_num;
        pet_list_string.Clear();
        list_sort_int = 0;
        for (int n = 1; n <= slot_total; n++)
        {
            string code = game_manager.pet_slot_string(n);
            if (code.Length == 0) continue;
            list_sort_int++;
            pet_list_string.Add(code + slot_tag(n));
        }
        // Longest first; pets of the same length keep their order.
        var sorted = pet_list_string.OrderByDescending(e => e.Length).ToList();
        pet_list_string.Clear();
        pet_list_string.AddRange(sorted);
        for (int n = 1; n <= slot_total; n++)
        {
            remem_slot_exp[n] = game_manager.pet_slot_exp(n);
            remem_slot_lock_int[n] = game_manager.pet_slot_lock(n);
        }
        for (int i = 1; i <= list_sort_int; i++) pet_sort(i, pet_list_string[i - 1]);
        for (int n = list_sort_int + 1; n <= slot_total; n++)
        {
            game_manager.set_pet_slot_string(n, "");
            slot_exp_set(n, 0);
            slot_sort_lock_set(n, 0);
        }
        gm.pet_save();
        gm.pet_slot_lock_save();
        pet_canvas_open();
    }

    private static string slot_tag(int n) => "_slot_" + n.ToString("00", CultureInfo.InvariantCulture) + "_";

    public void pet_sort(int num, string pet_string) => pet_exp_sort(num, pet_string);

    public void pet_exp_sort(int slot_num, string pet_string)
    {
        Debug.Log("pet_sort: " + pet_string);
        for (int from = 1; from <= slot_total; from++)
        {
            string tag = slot_tag(from);
            if (!pet_string.EndsWith(tag, StringComparison.Ordinal)) continue;
            pet_final_sort_string = pet_string.Substring(0, pet_string.Length - tag.Length);
            slot_exp_set(slot_num, remem_slot_exp[from]);
            slot_sort_lock_set(slot_num, remem_slot_lock_int[from]);
            if (from == remem_eqip_pet_slot) game_manager.pet_eqip_slot_num = slot_num;
            game_manager.set_pet_slot_string(slot_num, pet_final_sort_string);
            return;
        }
    }

    public void slot_exp_set(int slot_num, int exp) => game_manager.set_pet_slot_exp(slot_num, exp);

    public void slot_sort_lock_set(int slot_num, int lock_chk) => game_manager.set_pet_slot_lock(slot_num, lock_chk);
}
