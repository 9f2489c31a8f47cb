namespace Zorvane.Platform;

/// <summary>What the game answers the store for a delivered purchase.</summary>
public enum PurchaseAnswer
{
    /// <summary>Granted and kept: the store may forget it.</summary>
    Complete,
    /// <summary>Not taken: the store delivers it again at the next initialization.</summary>
    Pending,
}
