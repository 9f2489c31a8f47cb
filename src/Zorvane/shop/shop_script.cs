namespace Zorvane;

/// <summary>The shop.</summary>
public partial class shop_script : Component
{
    public GameObject shop_free_icon = null!;

    /// <summary>Shows the shop's free mark while any free ticket is owned.</summary>
    public void shop_free_icon_chk()
    {
        shop_free_icon.SetActive(game_manager.free_item_box_1_total > 0 || game_manager.free_item_box_2_total > 0
            || game_manager.free_pet_1_total > 0 || game_manager.free_pet_2_total > 0);
    }
}
