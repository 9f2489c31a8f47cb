namespace Zorvane.Platform;

/// <summary>The store's extension handle; the game only needs to know that it has one.</summary>
public sealed class StoreExtensions
{
    internal StoreExtensions() { }
}
