namespace Zorvane.Platform;

/// <summary>How the stand-in store ends the next purchase the player confirms.</summary>
public enum NextPurchase
{
    /// <summary>Delivered as bought, and its answer taken.</summary>
    Normal,
    /// <summary>Reported failed; nothing is delivered.</summary>
    Fail,
    /// <summary>Delivered under the id in <see cref="PurchaseStore.UnknownId"/> instead of the product's.</summary>
    UnknownId,
    /// <summary>Delivered, but the process stops before the answer is taken: it stays unfinished on disk.</summary>
    StopBeforeAnswer,
}
