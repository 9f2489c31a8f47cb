namespace Zorvane;

/// <summary>
/// One of the four products opened in the purchase pop-up: what pays for it, which free ticket stands in for the
/// price, and what it holds (an item roll source, or an egg's grade table).
/// </summary>
public sealed record ShopProduct(int Number, bool PaidInGold, bool IsEgg, string RollSource, int EggTable,
    Func<int> Ticket, Action<int> SetTicket)
{
    /// <summary>The product's price now, from the shop's price fields.</summary>
    public int Price(shop_script shop) => Number switch
    {
        1 => shop.shop_buy_box_gold,
        2 => shop.shop_buy_box_gem,
        3 => shop.shop_buy_pet_gold,
        _ => shop.shop_buy_pet_gem,
    };
}
