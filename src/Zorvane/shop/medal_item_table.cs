namespace Zorvane;

/// <summary>One good of the medal shop: its code, the cost property it fills, its picture and whether it can be switched.</summary>
public sealed record MedalItem(int Number, string Code, int Cost, int Picture, bool Switchable, bool Stone);

/// <summary>
/// The medal shop's seven goods in their order on the screen: five perks bought once and two legendary stones
/// exchanged by the piece. The screen, the purchase and the tests read these rows.
/// </summary>
public static class MedalItemTable
{
    public const string MagicCloth = "a001", Alpaca = "m001", CookingPot = "m002", Mole = "a002", AngelWings = "w001";
    public const string Stone1 = "stone_1", Stone2 = "stone_2";

    public static readonly MedalItem[] Items =
    {
        new(1, MagicCloth, 150, 1, false, false),
        new(2, Alpaca, 50, 2, true, false),
        new(3, CookingPot, 50, 3, true, false),
        new(4, Mole, 100, 4, false, false),
        new(5, AngelWings, 150, 5, true, false),
        new(6, Stone1, 1, 6, false, true),
        new(7, Stone2, 3, 7, false, true),
    };

    /// <summary>The good of that code, or null for a code the shop does not sell.</summary>
    public static MedalItem? Find(string? code) => Array.Find(Items, i => i.Code == code);

    /// <summary>The five perks, which are kept in the bought list.</summary>
    public static IEnumerable<MedalItem> Perks => Items.Where(i => !i.Stone);

    /// <summary>The largest number of stones one exchange takes.</summary>
    public const int MaxQuantity = 99;
}
