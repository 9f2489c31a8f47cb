namespace Zorvane.Platform;

/// <summary>A product as the store lists it: its id, its type, its price label and whether it can be bought now.</summary>
public sealed class StoreProduct
{
    public StoreProduct(string id, ProductType type, string price, bool available)
    {
        Id = id;
        Type = type;
        Price = price;
        AvailableToPurchase = available;
    }

    public string Id { get; }
    public ProductType Type { get; }
    /// <summary>The store's own price label, shown on its confirmation card.</summary>
    public string Price { get; }
    public bool AvailableToPurchase { get; }
}
