namespace Zorvane;

/// <summary>
/// The numbers of the item code: the kinds with their base power, the star factors, the option letters and
/// their steps, and the six potion codes. The decoder, the derived stats, the roll and the tests read them.
/// </summary>
public static class ItemCodeTable
{
    /// <summary>The six kinds, in the order the decoder tests them.</summary>
    public static readonly ItemKind[] Kinds =
    {
        new("weap", ItemStat.Attack, 4, 5),
        new("ring", ItemStat.Attack, 2, 1),
        new("armo", ItemStat.Defence, 3, 1),
        new("helm", ItemStat.Defence, 2, 1),
        new("belt", ItemStat.Health, 4, 1),
        new("neck", ItemStat.Health, 3, 1),
    };

    /// <summary>Power factor by star grade (index 1 to 6); a one-star item keeps its power.</summary>
    public static readonly float[] StarFactor = { 1f, 1f, 3f, 5f, 7f, 9f, 11f };

    /// <summary>Tier codes run 101 to 117; 199 is a legendary item, counted as tier 17.</summary>
    public const int TierCodeMin = 101, TierCodeMax = 117, LegendTierCode = 199, LegendTier = 17;

    /// <summary>Level codes are 100 + level; no part of the game makes a level below 1.</summary>
    public const int LevelCodeMin = 101, LevelCodeMax = 999;

    public const int MinLength = 11, MaxLength = 16;

    /// <summary>Letters of the normal options (positions 11 to 13), as rolled.</summary>
    public const string NormalLetters = "abcdefg";

    /// <summary>Letters of the first special option of a five-star roll (position 14).</summary>
    public const string SpecialLetters = "abcdefghijklmnopqr";

    /// <summary>Letters of the first special option of a six-star roll (position 14).</summary>
    public const string SpecialLetters1 = "abcdefghr";

    /// <summary>Letters of the second special option of a six-star roll (position 15).</summary>
    public const string SpecialLetters2 = "ijklmnopq";

    /// <summary>The letters the state flag may take: new, seen, locked.</summary>
    public const string StateFlags = "NSL";

    /// <summary>Level steps of the normal options a, b, c: each adds T × (trunc(L × step) + 1) to its stat.</summary>
    public static readonly (char Letter, ItemStat Stat, float Step)[] NormalSteps =
    {
        ('a', ItemStat.Attack, 0.3f), ('b', ItemStat.Health, 0.5f), ('c', ItemStat.Defence, 0.2f),
    };

    /// <summary>Level steps of the special options c, d, e, the larger steps of the same three stats.</summary>
    public static readonly (char Letter, ItemStat Stat, float Step)[] SpecialSteps =
    {
        ('c', ItemStat.Attack, 0.5f), ('d', ItemStat.Health, 0.7f), ('e', ItemStat.Defence, 0.3f),
    };

    /// <summary>The rates that option letters raise; attack speed is the attack interval, so it falls.</summary>
    public enum Rate { CriRate, CriDamage, AtkRate, BlockRate, AttackInterval, MoveSpeed }

    /// <summary>Normal option letters d to g: a fixed rise of one rate.</summary>
    public static readonly (char Letter, Rate Rate, float Amount)[] NormalRates =
    {
        ('d', Rate.CriRate, 0.01f), ('e', Rate.CriDamage, 0.1f), ('f', Rate.AtkRate, 0.01f), ('g', Rate.BlockRate, 0.01f),
    };

    /// <summary>Special option letters with a fixed rise of one rate.</summary>
    public static readonly (char Letter, Rate Rate, float Amount)[] SpecialRates =
    {
        ('a', Rate.AttackInterval, -0.0135f), ('b', Rate.MoveSpeed, 0.35f), ('f', Rate.CriRate, 0.02f),
        ('g', Rate.CriDamage, 0.2f), ('h', Rate.AtkRate, 0.025f), ('r', Rate.BlockRate, 0.02f),
    };

    /// <summary>Special option letters i to q raise the damage bonus of skills 1 to 9 by these amounts.</summary>
    public static readonly float[] SkillBonus = { 0.4f, 0.3f, 0.1f, 0.05f, 0.7f, 0.1f, 0.05f, 0.3f, 0.1f };

    /// <summary>The six potion codes, potion 1 first; a potion's count lives in potion_N_total.</summary>
    public static readonly string[] PotionCodes =
    {
        "potiL101101potion150", "potiL102102potion300p", "potiL103103potion500pp",
        "potiL104104potion1000pp", "potiL105105potion20p00pp", "potiL106106potion30p000pp",
    };

    /// <summary>The text the other parts of the game match a potion by, potion 1 first.</summary>
    public static readonly string[] PotionTexts =
        { "potion150", "potion300", "potion500", "potion1000", "potion20p00", "potion30p000" };

    /// <summary>The kind row for a code, found by substring as everywhere in the game, or null.</summary>
    public static ItemKind? KindOf(string code)
    {
        foreach (var k in Kinds)
            if (code.Contains(k.Kind, StringComparison.Ordinal)) return k;
        return null;
    }

    /// <summary>The level step of an option letter (either case) in a table, or null when it has none.</summary>
    public static (ItemStat Stat, float Step)? StepOf((char Letter, ItemStat Stat, float Step)[] table, char letter)
    {
        char lower = char.ToLowerInvariant(letter);
        foreach (var row in table)
            if (row.Letter == lower) return (row.Stat, row.Step);
        return null;
    }
}
