namespace Zorvane;

/// <summary>
/// Selling, dismantling and discarding the item of the item pop-up, each after a confirmation; a locked item is
/// refused with the lock's pulse. Sold and dismantled items leave a picture of gold or of the stone over their
/// slot, and the layer of those pictures floats up and blinks away.
/// </summary>
public partial class inven_script
{
    /// <summary>The pictures over the thirty slots: the reset picture, gold, then the stones of grades 1 to 5.</summary>
    public Image[] slot_sell_Image = new Image[slot_count];
    public sprite_script slot_sell_sprite_script = null!;
    public int select_sprite_img;

    /// <summary>The layer holding the thirty slot pictures, which the sale animation moves, shows and hides.</summary>
    public GameObject item_sell_contents_obj = null!;

    private static readonly string[] slot_picture_words = { "gold", "stone_1", "stone_2", "stone_3", "stone_4", "stone_5" };

    /// <summary>Sale button and its confirmation: the first press asks, a press while the confirmation shows sells.</summary>
    public void item_sell()
    {
        sound_script.sound_singleton.score_up_play();
        if (locked(select_item_string))
        {
            StartCoroutine(lock_ani_corou());
            return;
        }
        if (!item_sell_small_pop.ActiveSelf)
        {
            item_broken_small_pop.SetActive(false);
            item_sell_small_pop.SetActive(true);
            return;
        }

        string sold = select_item_string;
        int slot = select_item_view_num;
        item_sell_small_pop.SetActive(false);
        var gm = game_manager.game_manager_singlton;
        gm.gold_plus(item_sell_cost);
        inven_item_hide(slot);
        clear_potion_kind(sold);
        gm.inven_save();
        store_gold_and_potions();
        item_view_pop_close();
        var sound = sound_script.sound_singleton;
        sound.coin_many_play();
        sound.item_epip_play();
        inven_number_chk();
        item_sell_reset();
        item_sell_set("gold", slot);
        StartCoroutine(item_sell_start_corou());
    }

    /// <summary>Dismantle button and its confirmation; a potion stack is never dismantled.</summary>
    public void item_broken()
    {
        sound_script.sound_singleton.score_up_play();
        if (select_item_string.Contains("poti", StringComparison.Ordinal)) return;
        if (locked(select_item_string))
        {
            StartCoroutine(lock_ani_corou());
            return;
        }
        if (!item_broken_small_pop.ActiveSelf)
        {
            item_sell_small_pop.SetActive(false);
            item_broken_small_pop.SetActive(true);
            return;
        }

        string code = select_item_string;
        int slot = select_item_view_num;
        item_broken_small_pop.SetActive(false);
        item_sell_reset();
        int grade = dismantle_stone_grade(code);
        if (grade != 0)
        {
            game_manager.set_stone_total(grade, game_manager.stone_total(grade) + dismantle_stone_count(code));
            item_sell_set(slot_picture_words[grade], slot);
        }
        var gm = game_manager.game_manager_singlton;
        gm.stone_save();
        inven_item_hide(slot);
        gm.inven_save();
        item_view_pop_close();
        var sound = sound_script.sound_singleton;
        sound.coin_many_play();
        sound.item_epip_play();
        inven_number_chk();
        black_smith_open_set();
        StartCoroutine(item_sell_start_corou());
    }

    /// <summary>Discard button (in a battle's pause) and its confirmation: the item goes for nothing.</summary>
    public void item_remove()
    {
        sound_script.sound_singleton.score_up_play();
        if (locked(select_item_string))
        {
            StartCoroutine(lock_ani_corou());
            return;
        }
        if (!item_remove_small_pop.ActiveSelf)
        {
            item_broken_small_pop.SetActive(false);
            item_remove_small_pop.SetActive(true);
            return;
        }

        string code = select_item_string;
        item_remove_small_pop.SetActive(false);
        inven_item_hide(select_item_view_num);
        clear_potion_kind(code);
        game_manager.game_manager_singlton.inven_save();
        store_gold_and_potions();
        item_view_pop_close();
        sound_script.sound_singleton.item_epip_play();
        inven_number_chk();
    }

    /// <summary>Puts the reset picture over every slot.</summary>
    public void item_sell_reset()
    {
        foreach (var picture in slot_sell_Image) picture.Sprite = pick(slot_sell_sprite_script, 0);
    }

    /// <summary>Puts the picture of <paramref name="what"/> ("gold", "stone_1" … "stone_5") over slot 1 to 30.</summary>
    public void item_sell_set(string what, int select_item_num)
    {
        int word = Array.IndexOf(slot_picture_words, what);
        select_sprite_img = word + 1;
        if (select_item_num >= 1 && select_item_num <= slot_count)
            slot_sell_Image[select_item_num - 1].Sprite = pick(slot_sell_sprite_script, select_sprite_img);
    }

    /// <summary>
    /// The pictures' layer rises from −10 by 2 a step to 22, then blinks five times while it rises to 32 and ends
    /// hidden; every step lasts 0.033 s of real time, also in a battle's pause.
    /// </summary>
    public IEnumerator item_sell_start_corou()
    {
        var layer = item_sell_contents_obj;
        layer.SetActive(true);
        layer.Transform.LocalPosition = new Vector3(0, -10, 0);
        while (layer.Transform.LocalPosition.Y <= 20)
        {
            layer.Transform.LocalPosition = new Vector3(0, layer.Transform.LocalPosition.Y + 2, 0);
            yield return new WaitForSeconds(0.033f * Time.TimeScale);
        }
        while (layer.Transform.LocalPosition.Y <= 30)
        {
            layer.SetActive(true);
            layer.Transform.LocalPosition = new Vector3(0, layer.Transform.LocalPosition.Y + 2, 0);
            yield return new WaitForSeconds(0.033f * Time.TimeScale);
            layer.SetActive(false);
            yield return new WaitForSeconds(0.033f * Time.TimeScale);
        }
        layer.SetActive(false);
    }

    /// <summary>The single sale price: tier part (170 for a legendary) plus ten a level, times the stars.</summary>
    public static int sell_price(string code)
    {
        int tier = ItemCode.TierCode(code) - 100, lv = ItemCode.LevelCode(code) - 100;
        return ((tier == 99 ? 170 : 10 * tier) + 10 * lv) * (code.Length - 10);
    }

    /// <summary>The stone grade an item dismantles into (6 stars give grade 5), 0 for what is not an item.</summary>
    public static int dismantle_stone_grade(string code) =>
        code.Length is >= 11 and <= 16 && !code.Contains("poti", StringComparison.Ordinal) ? Math.Min(code.Length - 10, 5) : 0;

    /// <summary>How many stones an item dismantles into: three for a 6-star item, else one.</summary>
    public static int dismantle_stone_count(string code) => code.Length == 16 ? 3 : 1;

    private static bool locked(string code) => code.Length > 4 && code[4] == 'L';

    /// <summary>A sold or discarded potion stack takes its kind's whole count with it.</summary>
    private static void clear_potion_kind(string code)
    {
        if (!code.Contains("poti", StringComparison.Ordinal)) return;
        int kind = potion_kind(code);
        if (kind == 0)
        {
            // The two strongest kinds also go by their short texts.
            if (code.Contains("potion20p", StringComparison.Ordinal)) kind = 5;
            else if (code.Contains("potion30p", StringComparison.Ordinal)) kind = 6;
        }
        if (kind != 0) game_manager.set_potion_total(kind, 0);
    }

    /// <summary>
    /// Writes the gold and the potion counts beside the slots a sale or discard emptied, so whatever flushes the
    /// store next never keeps the emptied slot without what was paid for it.
    /// </summary>
    private static void store_gold_and_potions()
    {
        Prefs.SetInt("GOLD_TOTAL", game_manager.gold_total);
        for (int n = 1; n <= 6; n++) Prefs.SetInt(SaveKeyTable.Potion[n - 1], game_manager.potion_total(n));
    }
}
