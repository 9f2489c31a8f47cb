namespace Zorvane.Platform;

/// <summary>How the store sells a product: used up when bought, or owned for good.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
}
