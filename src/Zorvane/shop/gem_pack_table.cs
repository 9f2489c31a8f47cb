namespace Zorvane;

/// <summary>The six gem packs of the gem popup and the ad removal, as the store knows them.</summary>
public static class GemPackTable
{
    public static readonly GemPack[] Rows =
    {
        new(1, "gem1000", 1000, "1100 원", "$ 0.99"),
        new(2, "gem3000", 3000, "3300 원", "$ 2.9"),
        new(3, "gem5000", 5000, "5500 원", "$ 4.9"),
        new(4, "gem10000", 11000, "11000 원", "$ 9.9"),
        new(5, "gem30000", 33000, "33000 원", "$ 29.9"),
        new(6, "gem50000", 60000, "55000 원", "$ 49.9"),
    };

    /// <summary>The pack of a product id compared exactly (ordinal, case-sensitive), or null.</summary>
    public static GemPack? OfId(string id)
    {
        foreach (var pack in Rows)
            if (string.Equals(pack.ProductId, id, StringComparison.Ordinal)) return pack;
        return null;
    }

    /// <summary>The pack of a number 1 to 6, or null.</summary>
    public static GemPack? Of(int number) => number is >= 1 and <= 6 ? Rows[number - 1] : null;
}
