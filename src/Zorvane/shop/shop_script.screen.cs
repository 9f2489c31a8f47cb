namespace Zorvane;

/// <summary>The shop screen: its price, level and free-ticket labels, the free badge and the buttons that follow the player's state.</summary>
public partial class shop_script
{
    /// <summary>A bought box or egg is being opened; the purchase pop-up cannot be closed meanwhile.</summary>
    public static bool box_open_ing_chk_bool;

    /// <summary>The shop screen.</summary>
    public GameObject canvas_shop = null!;

    /// <summary>The home menu's free badge, shown while any free ticket is held.</summary>
    public GameObject shop_free_icon = null!;

    /// <summary>The four products' price labels (or their free-ticket word and count).</summary>
    public Label shop_nor_box_cost_text = null!, shop_gold_box_cost_text = null!, shop_nor_pet_cost_text = null!,
        shop_gold_pet_cost_text = null!;

    /// <summary>The four products' names and descriptions, which the language switch writes.</summary>
    public Label shop_nor_box_text = null!, shop_nor_box_info_text = null!, shop_gold_box_text = null!, shop_gold_box_info_text = null!,
        shop_nor_pet_text = null!, shop_nor_pet_info_text = null!, shop_gold_pet_text = null!, shop_gold_pet_info_text = null!;

    /// <summary>The player level on both item boxes.</summary>
    public Label box_lv_text_1 = null!, box_lv_text_2 = null!;

    /// <summary>The five-box bundle's price.</summary>
    public Label shop_box5_btn_gem = null!;

    public GameObject storage_buy_btn_obj = null!, inven_buy_btn = null!, ad_remove_btn = null!;
    public Label inven_shop_now_text = null!, ad_remove_btn_text = null!;

    /// <summary>Opens the shop screen with its prices, slot count and ad-removal button brought up to date.</summary>
    public void canvas_shop_open()
    {
        game_manager.game_state = game_manager.state_shop;
        canvas_shop.SetActive(true);
        shop_cost_set();
        inven_buy_btn_chk();
        ad_remove_btn_hide_chk();
        box_lv_text_1.Text = number(game_manager.player_lv);
        box_lv_text_2.Text = number(game_manager.player_lv);
    }

    /// <summary>Recomputes the box, egg and bundle prices from the player level, shows free tickets in their place and sets the storage button.</summary>
    public void shop_cost_set()
    {
        int lv = game_manager.player_lv;
        shop_buy_box_gold = ShopPriceTable.BoxGold(lv);
        shop_buy_box_gem = ShopPriceTable.BoxGem(lv);
        shop_buy_pet_gold = ShopPriceTable.PetGold;
        shop_buy_pet_gem = ShopPriceTable.PetGem;
        shop_nor_box_cost_text.Text = number(shop_buy_box_gold);
        shop_gold_box_cost_text.Text = number(shop_buy_box_gem);
        shop_nor_pet_cost_text.Text = number(shop_buy_pet_gold);
        shop_gold_pet_cost_text.Text = number(shop_buy_pet_gem);

        free_label(shop_nor_box_cost_text, game_manager.free_item_box_1_total);
        free_label(shop_gold_box_cost_text, game_manager.free_item_box_2_total);
        free_label(shop_nor_pet_cost_text, game_manager.free_pet_1_total);
        free_label(shop_gold_pet_cost_text, game_manager.free_pet_2_total);

        shop_mine_cost_set();

        box5_buy_gem = ShopPriceTable.Box5Gem(shop_buy_box_gem);
        shop_box5_btn_gem.Text = number(box5_buy_gem);

        storage_buy_btn_obj.SetActive(true);
        if (game_manager.storage_max_int > 0) storage_buy_btn_obj.SetActive(false);
    }

    private static void free_label(Label label, int tickets)
    {
        if (tickets > 0) label.Text = text_script.free_string + " " + number(tickets);
    }

    /// <summary>Shows the slot purchase button while the inventory can still grow, and the slot count.</summary>
    public void inven_buy_btn_chk()
    {
        inven_buy_btn.SetActive(game_manager.inven_max_int < ShopPriceTable.InvenMax);
        inven_shop_now_text.Text = number(game_manager.inven_max_int) + "/" + number(ShopPriceTable.InvenMax);
    }

    /// <summary>Shows the ad-removal button until ad removal is bought, with its price in the player's currency.</summary>
    public void ad_remove_btn_hide_chk()
    {
        ad_remove_btn.SetActive(true);
        if (game_manager.ad_remove_chk == 1) ad_remove_btn.SetActive(false);
        ad_remove_btn_text.Text = ShopPriceTable.AdRemoveLabel(text_script.language_string);
    }

    /// <summary>Shows the free badge while any free ticket is held.</summary>
    public void shop_free_icon_chk()
    {
        shop_free_icon.SetActive(false);
        if (game_manager.free_item_box_1_total > 0 || game_manager.free_item_box_2_total > 0
            || game_manager.free_pet_1_total > 0 || game_manager.free_pet_2_total > 0)
            shop_free_icon.SetActive(true);
    }

    /// <summary>Closes the purchase pop-up (unless a box is being opened) and hides the shop.</summary>
    public void canvas_shop_close()
    {
        shop_buy_pop_close();
        // The storage pop-up keeps the shop's flow state, so a back key can close the shop over it: it goes too.
        storage_buy_pop_close();
        canvas_shop.SetActive(false);
    }

    /// <summary>Closes the item-box and pet-egg purchase pop-up, unless a bought box is being opened.</summary>
    public void shop_buy_pop_close()
    {
        if (box_open_ing_chk_bool) return;
        game_manager.game_state = game_manager.state_shop;
        inven_full_obj.SetActive(false);
        shop_buy_pop.SetActive(false);
        shop_buy_pop_item.SetActive(false);
        shop_buy_pop_pet.SetActive(false);
    }
}
