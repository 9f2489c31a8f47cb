namespace Zorvane.Platform;

/// <summary>The handle of an initialized store: its products, and purchases started and answered through it.</summary>
public sealed class StoreController
{
    private readonly PurchaseStore store;
    private readonly Dictionary<string, StoreProduct> products;

    internal StoreController(PurchaseStore store, IEnumerable<StoreProduct> products)
    {
        this.store = store;
        this.products = products.ToDictionary(p => p.Id, StringComparer.Ordinal);
    }

    /// <summary>The listed product of that exact id, or null.</summary>
    public StoreProduct? WithID(string id) => products.GetValueOrDefault(id);

    /// <summary>Starts a purchase; the store asks the player to confirm and answers through the listener.</summary>
    public void InitiatePurchase(StoreProduct product) => store.Begin(product);

    /// <summary>Answers complete a purchase that was answered pending before.</summary>
    public void ConfirmPendingPurchase(StoreOrder order) => store.Finish(order);
}
