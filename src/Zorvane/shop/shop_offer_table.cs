namespace Zorvane;

/// <summary>
/// What the shop's gems buy besides boxes: pet food, gold, pickaxe levels, inventory slots and the storage, with
/// their prices and capacities.
/// </summary>
public static class ShopOfferTable
{
    /// <summary>Pet food offers 1 to 4: paid in gold or in gems, and the food they give.</summary>
    public static readonly (int num, int gold, int gem, int food)[] PetFoodRows =
    {
        (1, 2000, 0, 1),
        (2, 0, 50, 1),
        (3, 20000, 0, 10),
        (4, 0, 500, 10),
    };

    /// <summary>The gold exchange's offers 1 to 3: gems taken, gold given.</summary>
    public static readonly (int num, int gem, int gold)[] GoldRows =
    {
        (1, 25, 1000),
        (2, 250, 10000),
        (3, 2500, 100000),
    };

    /// <summary>The pickaxe's energy capacity at levels 1 to 5 (index 0 to 4).</summary>
    public static readonly int[] MineCapacity = { 100, 200, 400, 800, 1600 };

    public const int MineTop = 5;

    /// <summary>The gems the next pickaxe level costs at level 1 to 4.</summary>
    public static int MineCost(int level) => 500 * level;

    /// <summary>Energy capacity of a pickaxe level, the nearest level's for one out of range.</summary>
    public static int Capacity(int level) => MineCapacity[Math.Clamp(level, 1, MineTop) - 1];

    /// <summary>One more inventory slot costs this many gems.</summary>
    public const int SlotGem = 500;

    /// <summary>The storage costs this many gems once and holds this many slots.</summary>
    public const int StorageGem = 3000, StorageSlots = 18;

    public static (int num, int gold, int gem, int food)? PetFood(int num) =>
        num is >= 1 and <= 4 ? PetFoodRows[num - 1] : null;

    public static (int num, int gem, int gold)? Gold(int num) => num is >= 1 and <= 3 ? GoldRows[num - 1] : null;
}
