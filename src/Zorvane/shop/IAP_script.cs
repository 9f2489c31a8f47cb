namespace Zorvane;

/// <summary>
/// The in-app purchases: the catalogue of the six gem packs and the ad removal, the connection to the store once per
/// process, the purchases the shop's buttons start, and the store's callbacks. A recognized purchase is granted
/// through the shop and stored (with its transaction id, flushed) before it is answered complete; one already granted
/// is only answered; an id the game does not know grants nothing and stays pending with the store.
/// </summary>
public class IAP_script : Component, IStoreListener
{
    public static readonly string PRODUCT_GEM_1000 = "gem1000";
    public static readonly string PRODUCT_GEM_3000 = "gem3000";
    public static readonly string PRODUCT_GEM_5000 = "gem5000";
    public static readonly string PRODUCT_GEM_11000 = "gem10000";
    public static readonly string PRODUCT_GEM_33000 = "gem30000";
    public static readonly string PRODUCT_GEM_60000 = "gem50000";
    public static readonly string PRODUCT_AD_REMOVE = "ad_remove";

    /// <summary>The save key of the transaction ids already granted, newest last.</summary>
    public const string granted_key = "IAP_GRANTED_TRANSACTIONS";

    /// <summary>So many granted transaction ids are kept; a purchase comes back only until it is answered.</summary>
    public const int granted_kept = 64;

    /// <summary>The store's handles, set when it reports ready; they live as long as the process.</summary>
    public static StoreController? m_StoreController;
    public static StoreExtensions? m_StoreExtensionProvider;

    /// <summary>The purchase component of the running play scene, which grants what arrives; null between scenes.</summary>
    private static IAP_script? live;

    /// <summary>Purchases that arrived while no play scene ran; the next play scene grants them.</summary>
    private static List<StoreOrder>? waiting;

    public shop_script shop_manaer_shop_script = null!;

    protected internal override void Start()
    {
        live = this;
        if (m_StoreController is null)
        {
            InitializePurchasing();
            return;
        }
        grant_waiting();
    }

    public void InitializePurchasing()
    {
        if (IsInitialized()) return;
        var catalogue = new (string, ProductType)[]
        {
            (PRODUCT_GEM_1000, ProductType.Consumable), (PRODUCT_GEM_3000, ProductType.Consumable),
            (PRODUCT_GEM_5000, ProductType.Consumable), (PRODUCT_GEM_11000, ProductType.Consumable),
            (PRODUCT_GEM_33000, ProductType.Consumable), (PRODUCT_GEM_60000, ProductType.Consumable),
            (PRODUCT_AD_REMOVE, ProductType.NonConsumable),
        };
        Engine.Current.Store.Initialize(catalogue, this);
    }

    public bool IsInitialized() => m_StoreController is not null && m_StoreExtensionProvider is not null;

    public void buy_gem_1000() => BuyProductID(PRODUCT_GEM_1000);
    public void buy_gem_3000() => BuyProductID(PRODUCT_GEM_3000);
    public void buy_gem_5000() => BuyProductID(PRODUCT_GEM_5000);
    public void buy_gem_11000() => BuyProductID(PRODUCT_GEM_11000);
    public void buy_gem_33000() => BuyProductID(PRODUCT_GEM_33000);
    public void buy_gem_60000() => BuyProductID(PRODUCT_GEM_60000);
    public void buy_ad_remove() => BuyProductID(PRODUCT_AD_REMOVE);

    public void BuyProductID(string productId)
    {
        if (!IsInitialized())
        {
            Debug.Log("BuyProductID FAIL. Not initialized.");
            return;
        }
        var product = m_StoreController!.WithID(productId);
        if (product is null || !product.AvailableToPurchase)
        {
            Debug.Log("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return;
        }
        Debug.Log(string.Format("Purchasing product asychronously: '{0}'", product.Id));
        m_StoreController.InitiatePurchase(product);
    }

    public void OnInitialized(StoreController controller, StoreExtensions extensions)
    {
        Debug.Log("OnInitialized: PASS");
        m_StoreController = controller;
        m_StoreExtensionProvider = extensions;
    }

    public void OnInitializeFailed(string reason) => Debug.Log("OnInitializeFailed InitializationFailureReason:" + reason);

    public PurchaseAnswer ProcessPurchase(StoreOrder order)
    {
        string id = order.ProductId;
        if (GemPackTable.OfId(id) is null && !string.Equals(id, PRODUCT_AD_REMOVE, StringComparison.Ordinal))
        {
            Debug.Log(string.Format("ProcessPurchase: FAIL. Unrecognized product: '{0}'", id));
            return PurchaseAnswer.Pending;
        }
        if (granted(order.TransactionId))
        {
            Debug.Log(string.Format("ProcessPurchase: already granted: '{0}'", id));
            return PurchaseAnswer.Complete;
        }
        if (live is null || live.GameObject.Scene != Engine.Current.Scene)
        {
            // No shop to grant it now: the next play scene does, and answers it then.
            (waiting ??= new()).Add(order);
            return PurchaseAnswer.Pending;
        }
        live.grant(order);
        // A grant the data folder did not take stays pending: the store delivers it again at the next start, where
        // its kept transaction id (once a save goes through) stops a second grant.
        if (!Prefs.Kept)
        {
            Debug.Log(string.Format("ProcessPurchase: '{0}' could not be saved; it stays pending", id));
            return PurchaseAnswer.Pending;
        }
        return PurchaseAnswer.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, string reason) =>
        Debug.Log(string.Format("OnPurchaseFailed: FAIL. Product: '{0}', PurchaseFailureReason: {1}", product.Id, reason));

    private void grant(StoreOrder order)
    {
        Debug.Log(string.Format("ProcessPurchase: PASS. Product: '{0}'", order.ProductId));
        if (GemPackTable.OfId(order.ProductId) is { } pack)
        {
            Debug.Log(pack.BuyLine);
            shop_manaer_shop_script.gem_buy_ok(pack.Gems);
        }
        else
        {
            Debug.Log("buy_ad_remove !!!!!!");
            shop_manaer_shop_script.ad_remove_ok();
        }
        remember(order.TransactionId);
        Prefs.Save();
    }

    private void grant_waiting()
    {
        if (waiting is not { Count: > 0 } list) return;
        waiting = null;
        foreach (var order in list)
        {
            if (!granted(order.TransactionId)) grant(order);
            if (Prefs.Kept) m_StoreController?.ConfirmPendingPurchase(order);
        }
    }

    private static string[] granted_ids() =>
        Prefs.GetString(granted_key).Split(',', StringSplitOptions.RemoveEmptyEntries);

    private static bool granted(string transaction) => granted_ids().Contains(transaction, StringComparer.Ordinal);

    private static void remember(string transaction)
    {
        var ids = granted_ids().Append(transaction).TakeLast(granted_kept);
        Prefs.SetString(granted_key, string.Join(",", ids));
    }
}
