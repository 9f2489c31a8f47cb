namespace Zorvane.Platform;

/// <summary>The receiver of the store's callbacks, all heard on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(StoreController controller, StoreExtensions extensions);
    void OnInitializeFailed(string reason);
    PurchaseAnswer ProcessPurchase(StoreOrder order);
    void OnPurchaseFailed(StoreProduct product, string reason);
}
