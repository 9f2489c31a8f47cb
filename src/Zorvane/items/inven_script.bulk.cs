using System.Globalization;

namespace Zorvane;

/// <summary>
/// The three bulk pop-ups: sell, dismantle or discard at once every unlocked item of the star grades ticked. Each
/// box keeps its tick in a stored key of its own; the sale and the dismantling show beforehand what the ticked
/// grades bring. Removal leaves the emptied slots in place.
/// </summary>
public partial class inven_script
{
    /// <summary>Check marks of the six boxes (shown = ticked), star grades 1 to 6, of the sale, dismantle and discard pop-ups.</summary>
    public GameObject[] item_sell_icon_select = new GameObject[6], item_broken_icon_select = new GameObject[6],
        item_remove_icon_select = new GameObject[6];

    /// <summary>The stored ticks, read when a pop-up opens.</summary>
    public int[] item_sell_icon_bool = new int[6], item_broken_icon_bool = new int[6], item_remove_icon_bool = new int[6];

    public int all_sell_gold, all_sell_gold_each;
    public Label sell_pop_gold_text = null!;

    /// <summary>Stones per grade 1 to 5 that the ticked grades dismantle into, and their labels.</summary>
    public int[] broken_stone = new int[5];
    public Label[] broken_stone_text = new Label[5];
    public string sell_stone_string = "";

    private static string sell_key(int k) => "item_sell_icon_" + k.ToString(CultureInfo.InvariantCulture) + "_bool";
    private static string broken_key(int k) => "item_broken_icon_" + k.ToString(CultureInfo.InvariantCulture) + "_bool";
    private static string remove_key(int k) => "item_remove_icon_" + k.ToString(CultureInfo.InvariantCulture) + "_bool";

    public void item_sell_pop_open()
    {
        sell_preview_reset();
        item_sell_pop.SetActive(true);
        bulk_pop_opened();
        open_boxes(item_sell_icon_select, item_sell_icon_bool, sell_key, sell_pop_gold_text_set);
    }

    public void item_broken_pop_open()
    {
        broken_preview_reset();
        item_broken_pop.SetActive(true);
        bulk_pop_opened();
        open_boxes(item_broken_icon_select, item_broken_icon_bool, broken_key, broken_pop_stone_text_set);
    }

    public void item_remove_pop_open()
    {
        sound_script.sound_singleton.score_up_play();
        item_remove_all_pop.SetActive(true);
        bulk_pop_opened();
        open_boxes(item_remove_icon_select, item_remove_icon_bool, remove_key, null);
    }

    public void item_sell_icon_click(int num)
    {
        sell_preview_reset();
        flip_box(item_sell_icon_select, num, sell_key);
        for (int k = 1; k <= 6; k++)
            if (item_sell_icon_select[k - 1].ActiveSelf) sell_pop_gold_text_set(10 + k);
    }

    public void item_broken_icon_click(int num)
    {
        broken_preview_reset();
        flip_box(item_broken_icon_select, num, broken_key);
        for (int k = 1; k <= 6; k++)
            if (item_broken_icon_select[k - 1].ActiveSelf) broken_pop_stone_text_set(10 + k);
    }

    public void item_remove_icon_click(int num) => flip_box(item_remove_icon_select, num, remove_key);

    /// <summary>Adds to the sale preview every unlocked item of code length <paramref name="num"/>.</summary>
    public void sell_pop_gold_text_set(int num)
    {
        for (int n = 1; n <= slot_count; n++)
        {
            string code = game_manager.inven_string(n);
            if (code.Length == num && !locked(code)) all_sell_gold_count(code);
        }
    }

    /// <summary>Adds one code's bulk price to the sale preview; a potion adds nothing.</summary>
    public void all_sell_gold_count(string select_sell_inven_string)
    {
        if (select_sell_inven_string.Contains("potion", StringComparison.Ordinal)) return;
        all_sell_gold_each = bulk_sell_price(select_sell_inven_string);
        all_sell_gold += all_sell_gold_each;
        sell_pop_gold_text.Text = "+" + all_sell_gold.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Adds to the dismantle preview the stones of every qualifying item of code length <paramref name="num"/>.</summary>
    public void broken_pop_stone_text_set(int num)
    {
        for (int n = 1; n <= slot_count; n++)
            if (bulk_qualifies(game_manager.inven_string(n), num)) all_broken_count(num);
    }

    /// <summary>Adds the yield of one item of code length <paramref name="num"/> to its stone counter.</summary>
    public void all_broken_count(int num)
    {
        if (num is < 11 or > 16) return;
        int grade = Math.Min(num - 10, 5);
        broken_stone[grade - 1] += num == 16 ? 3 : 1;
        broken_stone_text[grade - 1].Text = broken_stone[grade - 1].ToString(CultureInfo.InvariantCulture);
    }

    public void item_all_sell_btn_click()
    {
        item_sell_reset();
        for (int k = 1; k <= 6; k++)
            if (item_sell_icon_select[k - 1].ActiveSelf) chk_inven_length(10 + k);
        item_view_pop_close();
        if (all_sell_gold != 0)
        {
            var sound = sound_script.sound_singleton;
            sound.coin_play();
            sound.coin_many_play();
            sound.coin_many_play();
            sound.item_epip_play();
        }
        inven_number_chk();
        var gm = game_manager.game_manager_singlton;
        gm.gold_plus(all_sell_gold);
        gm.inven_save();
        store_gold_and_potions();
        item_sell_pop.SetActive(false);
        StartCoroutine(item_sell_start_corou());
    }

    public void item_all_broken_btn_click()
    {
        item_sell_reset();
        for (int k = 1; k <= 6; k++)
        {
            if (!item_broken_icon_select[k - 1].ActiveSelf) continue;
            sell_stone_string = slot_picture_words[Math.Min(k, 5)];
            chk_inven_length_broken(10 + k);
        }
        item_view_pop_close();
        if (broken_stone.Any(s => s != 0))
        {
            var sound = sound_script.sound_singleton;
            sound.item_epip_play();
            sound.item_get_play();
            sound.item_epip_play();
        }
        for (int g = 1; g <= 5; g++) game_manager.set_stone_total(g, game_manager.stone_total(g) + broken_stone[g - 1]);
        inven_number_chk();
        var gm = game_manager.game_manager_singlton;
        gm.stone_save();
        gm.inven_save();
        item_broken_pop.SetActive(false);
        StartCoroutine(item_sell_start_corou());
        black_smith_open_set();
    }

    public void item_all_remove_btn_click()
    {
        for (int k = 1; k <= 6; k++)
            if (item_remove_icon_select[k - 1].ActiveSelf) chk_inven_length_remove(10 + k);
        item_view_pop_close();
        sound_script.sound_singleton.item_epip_play();
        inven_number_chk();
        game_manager.game_manager_singlton.inven_save();
        item_remove_all_pop.SetActive(false);
    }

    public void item_broken_pop_close() => item_broken_pop.SetActive(false);

    public void item_remove_pop_close()
    {
        sound_script.sound_singleton.score_up_play();
        item_remove_all_pop.SetActive(false);
    }

    /// <summary>Sells every qualifying item of code length <paramref name="num"/>, leaving gold over its slot.</summary>
    public void chk_inven_length(int num)
    {
        for (int n = 1; n <= slot_count; n++)
        {
            if (!bulk_qualifies(game_manager.inven_string(n), num)) continue;
            item_sell_set("gold", n);
            inven_item_hide(n);
        }
    }

    /// <summary>Dismantles every qualifying item of code length <paramref name="num"/>, leaving its stone over its slot.</summary>
    public void chk_inven_length_broken(int num)
    {
        for (int n = 1; n <= slot_count; n++)
        {
            if (!bulk_qualifies(game_manager.inven_string(n), num)) continue;
            item_sell_set(sell_stone_string, n);
            inven_item_hide(n);
        }
    }

    /// <summary>Discards every qualifying item of code length <paramref name="num"/>.</summary>
    public void chk_inven_length_remove(int num)
    {
        for (int n = 1; n <= slot_count; n++)
            if (bulk_qualifies(game_manager.inven_string(n), num)) inven_item_hide(n);
    }

    /// <summary>The bulk sale price: like the single one, but a legendary tier counts as its code (99 tiers).</summary>
    public static int bulk_sell_price(string code)
    {
        int tier = ItemCode.TierCode(code) - 100, lv = ItemCode.LevelCode(code) - 100;
        return (10 * tier + 10 * lv) * (code.Length - 10);
    }

    /// <summary>An unlocked item, not a potion, of code length <paramref name="num"/>.</summary>
    private static bool bulk_qualifies(string code, int num) =>
        code.Length == num && !locked(code) && !code.Contains("poti", StringComparison.Ordinal);

    private void sell_preview_reset()
    {
        all_sell_gold = 0;
        all_sell_gold_each = 0;
        sell_pop_gold_text.Text = "0";
    }

    private void broken_preview_reset()
    {
        for (int g = 0; g < 5; g++)
        {
            broken_stone[g] = 0;
            broken_stone_text[g].Text = "0";
        }
    }

    private void bulk_pop_opened()
    {
        eqip_view_pop_close();
        game_manager.game_state = game_manager.state_inven_pop;
    }

    private static void open_boxes(GameObject[] marks, int[] stored, Func<int, string> key, Action<int>? preview)
    {
        for (int k = 1; k <= 6; k++) stored[k - 1] = Prefs.GetInt(key(k));
        foreach (var mark in marks) mark.SetActive(true);
        for (int k = 1; k <= 6; k++)
        {
            if (stored[k - 1] != 0) preview?.Invoke(10 + k);
            else marks[k - 1].SetActive(false);
        }
    }

    private static void flip_box(GameObject[] marks, int num, Func<int, string> key)
    {
        if (num is < 1 or > 6) return;
        var mark = marks[num - 1];
        bool ticked = !mark.ActiveSelf;
        mark.SetActive(ticked);
        Prefs.SetInt(key(num), ticked ? 1 : 0);
    }
}
