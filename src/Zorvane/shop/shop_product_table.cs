namespace Zorvane;

/// <summary>The four products of the purchase pop-up, by product number 1 to 4.</summary>
public static class ShopProductTable
{
    public static readonly ShopProduct[] Rows =
    {
        // 1: the gold item box.
        new(1, PaidInGold: true, IsEgg: false, "shop_gold", 0,
            () => game_manager.free_item_box_1_total, v => game_manager.free_item_box_1_total = v),
        // 2: the gem item box.
        new(2, PaidInGold: false, IsEgg: false, "shop_gem", 0,
            () => game_manager.free_item_box_2_total, v => game_manager.free_item_box_2_total = v),
        // 3: the gold pet egg, with the gold egg's grade table.
        new(3, PaidInGold: true, IsEgg: true, "", 1,
            () => game_manager.free_pet_1_total, v => game_manager.free_pet_1_total = v),
        // 4: the gem pet egg, with the gem egg's grade table.
        new(4, PaidInGold: false, IsEgg: true, "", 2,
            () => game_manager.free_pet_2_total, v => game_manager.free_pet_2_total = v),
    };

    /// <summary>The product of a number, or null for any other number.</summary>
    public static ShopProduct? Of(int num) => num is >= 1 and <= 4 ? Rows[num - 1] : null;
}
