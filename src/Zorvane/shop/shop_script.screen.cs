namespace Zorvane;

public partial class shop_script
{
    /// <summary>A bought box or egg is being opened.</summary>
    public static bool box_open_ing_chk_bool;

    /// <summary>The shop screen.</summary>
    public GameObject canvas_shop = null!;

    /// <summary>Shows the shop; its goods and prices come with the shop.</summary>
    public void canvas_shop_open()
    {
        game_manager.game_state = game_manager.state_shop;
        shop_free_icon_chk();
        canvas_shop.SetActive(true);
    }

    /// <summary>Hides the shop.</summary>
    public void canvas_shop_close() => canvas_shop.SetActive(false);

    /// <summary>Closes the purchase pop-up, unless a bought box is being opened.</summary>
    public void shop_buy_pop_close()
    {
        if (box_open_ing_chk_bool) return;
        game_manager.game_state = game_manager.state_shop;
    }

    public void shop_potion_pop_close() => back_to_shop(true);
    public void shop_gem_pop_close() => back_to_shop(true);
    public void inven_buy_pop_close() => back_to_shop(true);
    public void shop_mine_pop_close() => back_to_shop(true);
    public void pet_food_pop_close() => back_to_shop(true);
    public void gold_buy_pop_close() => back_to_shop(false);

    /// <summary>Closes the five-box bundle pop-up, unless the boxes are being opened.</summary>
    public void shop_box5_pop_close()
    {
        sound_script.sound_singleton.score_up_play();
        if (box_open_ing_chk_bool) return;
        game_manager.game_state = game_manager.state_shop;
    }

    /// <summary>The five-box bundle's inventory button.</summary>
    public void box5_inven_click() => game_manager.game_manager_singlton.canvas_inven_open();

    // The shop's pop-ups come with the shop; closing one returns to the shop.
    private static void back_to_shop(bool sound)
    {
        if (sound) sound_script.sound_singleton.score_up_play();
        game_manager.game_state = game_manager.state_shop;
    }
}
