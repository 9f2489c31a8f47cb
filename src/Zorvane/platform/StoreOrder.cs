namespace Zorvane.Platform;

/// <summary>A purchase the player paid for: the id of what was bought and the store's transaction id.</summary>
public sealed record StoreOrder(string ProductId, string TransactionId);
