namespace Zorvane;

/// <summary>
/// The permanent upgrades bought with gems on the shop screen: one more inventory slot at a time up to thirty, the
/// storage once, and the exchange of gems for gold.
/// </summary>
public partial class shop_script
{
    public GameObject inven_buy_pop = null!, storage_buy_pop_obj = null!, gold_buy_pop_obj = null!;

    /// <summary>The slot button: the confirmation opens only below thirty slots and with the price in hand.</summary>
    public void inven_buy_pop_open()
    {
        sound_script.sound_singleton.score_up_play();
        if (game_manager.inven_max_int >= ShopPriceTable.InvenMax) return;
        if (game_manager.gem_total < ShopOfferTable.SlotGem)
        {
            RunCoroutine(inven_cost_no_corou());
            return;
        }
        inven_buy_pop.SetActive(true);
        game_manager.game_state = game_manager.state_shop_inven_pop;
    }

    /// <summary>The confirmation: one more slot for 500 gems, reported as gem use. The flow state stays until the close.</summary>
    public void inven_buy_click()
    {
        inven_buy_pop.SetActive(false);
        game_manager.inven_max_int++;
        inven_manager_inven_script.inven_lock_chk();
        Prefs.SetInt("INVEN_MAX_INT", game_manager.inven_max_int);
        game_manager.game_manager_singlton.gem_plus(-ShopOfferTable.SlotGem);
        RunCoroutine(gem_use_db_send(ShopOfferTable.SlotGem));
        inven_buy_btn_chk();
        sound_script.sound_singleton.alarm_play();
        RunCoroutine(inven_plus_corou());
    }

    public void inven_buy_pop_close()
    {
        game_manager.game_state = game_manager.state_shop;
        sound_script.sound_singleton.score_up_play();
        inven_buy_pop.SetActive(false);
    }

    /// <summary>The storage button: its pop-up opens while the storage is still for sale.</summary>
    public void storage_buy_pop_open()
    {
        if (storage_buy_btn_obj.ActiveSelf) storage_buy_pop_obj.SetActive(true);
    }

    public void storage_buy_pop_close() => storage_buy_pop_obj.SetActive(false);

    /// <summary>Buys the storage: 18 slots stored at once, and the home screen's storage button from now on.</summary>
    public void storage_buy_click()
    {
        if (game_manager.gem_total < ShopOfferTable.StorageGem)
        {
            RunCoroutine(storage_cost_no_corou());
            sound_script.sound_singleton.baby_warning_play();
            return;
        }
        var gm = game_manager.game_manager_singlton;
        gm.gem_plus(-ShopOfferTable.StorageGem);
        sound_script.sound_singleton.alarm_play();
        game_manager.storage_max_int = ShopOfferTable.StorageSlots;
        gm.storage_save();
        storage_buy_btn_obj.SetActive(false);
        storage_buy_pop_obj.SetActive(false);
        gm.static_storage_view();
    }

    /// <summary>The gold button on the shop screen.</summary>
    public void gold_buy_pop_open()
    {
        game_manager.game_state = game_manager.state_shop_gold_buy_pop;
        gold_buy_pop_obj.SetActive(true);
    }

    public void gold_buy_pop_close()
    {
        game_manager.game_state = game_manager.state_shop;
        gold_buy_pop_obj.SetActive(false);
    }

    /// <summary>
    /// Exchange offer num (1 to 3). The gold is capped, and the whole price is taken even when the cap swallows part
    /// of it; the gold is stored with the gems it cost.
    /// </summary>
    public void gold_buy_click(int num)
    {
        if (ShopOfferTable.Gold(num) is not { } offer) return;
        var gm = game_manager.game_manager_singlton;
        var sound = sound_script.sound_singleton;
        if (game_manager.gem_total < offer.gem)
        {
            sound.baby_warning_play();
            gm.StartCoroutine(gm.gem_no_corou());
            return;
        }
        gm.gold_plus(offer.gold);
        Prefs.SetInt("GOLD_TOTAL", game_manager.gold_total);
        gm.gem_plus(-offer.gem);
        sound.alarm_play();
        RunCoroutine(num switch { 1 => gold_1_buy_ani(), 2 => gold_2_buy_ani(), _ => gold_3_buy_ani() });
    }
}
