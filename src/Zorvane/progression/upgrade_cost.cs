namespace Zorvane;

/// <summary>
/// What the blacksmith asks for one star and for one level of an item, read from its code alone: the star grade
/// (length), the tier and the level. Stones of grade 1 to 5 are entries 0 to 4.
/// </summary>
public readonly record struct UpgradeCost(int Length, int[] Stones, int Gold, int Gem, int[] StonesLv, int GoldLv)
{
    /// <summary>Stone grades 1 to 5: the length from which a grade is asked for and its tier weight.</summary>
    private static readonly (int Length, int TierWeight)[] Grades = { (11, 15), (12, 9), (13, 4), (14, 2), (15, 1) };

    public const int GoldPerStone = 300, GoldPerStoneLv = 200;
    public const float GemPerGold = 0.08f, LvPerStone = 0.2f, HighTierFactor = 1.5f;

    /// <summary>From this tier on every stone cost is half as large again.</summary>
    public const int HighTier = 16;

    /// <summary>A six-star code doubles every stone cost.</summary>
    public const int DoubleLength = 16;

    /// <summary>The last three grades are asked for in smaller numbers: grade 3 by 0.8, 4 by 0.5, 5 by 0.2.</summary>
    private static readonly float[] GradeFactor = { 1f, 1f, 0.8f, 0.5f, 0.2f };

    /// <summary>Stone grade 1 to 5 is asked for, so its star and level cost rows show: grade N from length 10 + N.</summary>
    public bool Shows(int grade) => Length >= Grades[grade - 1].Length;

    /// <summary>
    /// The costs of a code. Every product with a fraction is a 32-bit float truncated toward zero, one value at a
    /// time, in this order: doubled at six stars, half as large again from tier 16, then the grade factors.
    /// </summary>
    public static UpgradeCost Of(string code)
    {
        int lv = ItemCode.LevelCode(code) - 100;
        int tier = ItemCode.Tier(ItemCode.TierCode(code));
        var stones = new int[5];
        for (int g = 0; g < 5; g++)
            if (code.Length >= Grades[g].Length) stones[g] = lv + Grades[g].TierWeight * tier;
        for (int g = 0; g < 5; g++)
        {
            if (code.Length >= DoubleLength) stones[g] *= 2;
            if (tier >= HighTier) stones[g] = ItemCode.Scale(stones[g], HighTierFactor);
        }
        for (int g = 4; g >= 2; g--) stones[g] = ItemCode.Scale(stones[g], GradeFactor[g]);

        int gold = stones.Sum() * GoldPerStone;
        var stones_lv = stones.Select(s => ItemCode.Scale(s, LvPerStone)).ToArray();
        return new UpgradeCost(code.Length, stones, gold, ItemCode.Scale(gold, GemPerGold), stones_lv, stones_lv.Sum() * GoldPerStoneLv);
    }
}
