namespace Zorvane;

/// <summary>
/// The numbers of the item roll: the kind draw per source, the tier code bounds by level, monster power and
/// zone, the grade draw per source and the stars a grade number gives.
/// </summary>
public static class ItemRollTable
{
    /// <summary>Kind names by kind number 1 to 6; any other number is gold.</summary>
    public static readonly string[] KindByNumber = { "", "weap", "armo", "belt", "ring", "neck", "helm" };

    /// <summary>Sources that roll from the player's level (table A) and take the level from player_lv − 7.</summary>
    public static readonly string[] ShopAndCraftSources = { "shop_gold", "shop_gem", "shop_gem_bonus", "make_l_1", "make_l_2" };

    /// <summary>Sources whose kind is drawn from [1, 7).</summary>
    public static readonly string[] SixKindSources = { "magic", "shop_gold", "shop_gem", "shop_gem_bonus", "world_boss", "boss_stage" };

    /// <summary>Tier code bounds of shop boxes and crafting by the player's level, in bands of five (≤4, 5-9, …, ≥70).</summary>
    public static readonly (int Min, int Max)[] ByLevel =
    {
        (102, 105), (103, 106), (104, 107), (105, 108), (106, 109), (106, 110), (107, 110), (107, 111),
        (108, 111), (108, 112), (109, 112), (109, 113), (110, 114), (110, 115), (110, 117),
    };

    /// <summary>Highest tier code in the tower and dungeons by the player's level, in the same bands (lowest 101).</summary>
    public static readonly int[] TowerMaxByLevel =
        { 101, 102, 103, 104, 105, 106, 107, 108, 109, 110, 111, 112, 113, 114, 115 };

    /// <summary>Tier code bounds of other stages by monster power: each row holds up to its power, the last beyond.</summary>
    public static readonly (int UpTo, int Min, int Max)[] ByMonsterPower =
    {
        (4, 101, 101), (9, 102, 102), (19, 102, 103), (29, 103, 104), (39, 103, 105), (49, 104, 106),
        (59, 104, 107), (69, 105, 108), (79, 105, 109), (89, 106, 110), (99, 106, 111), (114, 107, 112),
        (129, 107, 113), (149, 107, 114), (179, 108, 115), (209, 108, 116), (240, 109, 116), (int.MaxValue, 109, 117),
    };

    /// <summary>Tier code bounds of hunting stages by zone 1 to 5.</summary>
    public static readonly (int Min, int Max)[] HuntByZone = { (101, 105), (103, 108), (105, 111), (107, 114), (109, 116) };

    /// <summary>Tier code bounds of boss stages by zone 1 to 5, hard and normal mode.</summary>
    public static readonly (int Min, int Max)[] BossStageHardByZone = { (108, 115), (109, 115), (110, 115), (111, 116), (112, 117) };
    public static readonly (int Min, int Max)[] BossStageByZone = { (107, 113), (107, 114), (108, 115), (109, 115), (110, 116) };

    /// <summary>The grade number f is drawn from [1, E); this is E for the sources with their own.</summary>
    public static readonly Dictionary<string, int> GradeEnd = new(StringComparer.Ordinal)
    {
        ["rare"] = 1000, ["rabbit"] = 1000, ["magic"] = 5000, ["normal"] = 5000, ["shop_gold"] = 5000,
        ["boss_stage"] = 70, ["shop_gem_bonus"] = 10, ["boss"] = 10000,
    };

    public const int GradeEndOther = 20000;

    /// <summary>Legendary-rock sources: the kind they make and the entry of the legendary picture list.</summary>
    public static readonly Dictionary<string, (string Kind, int Picture)> LegendSources = new(StringComparer.Ordinal)
    {
        ["legend_weap"] = ("weap", 1), ["legend_helm"] = ("helm", 2), ["legend_armo"] = ("armo", 3),
        ["legend_belt"] = ("belt", 4), ["legend_ring"] = ("ring", 5), ["legend_neck"] = ("neck", 6),
    };

    /// <summary>Stars of a grade number f: 1 six stars, up to 10 five, 50 four, 700 three, 5000 two, beyond one.</summary>
    public static int Stars(int f) => f switch
    {
        <= 1 => 6,
        <= 10 => 5,
        <= 50 => 4,
        <= 700 => 3,
        <= 5000 => 2,
        _ => 1,
    };

    /// <summary>The level band (0 to 14) of a player level.</summary>
    public static int LevelBand(int lv) => Math.Clamp(lv / 5, 0, 14);

    /// <summary>The crafting window's kind as a kind number, or 0 when none of the six is chosen.</summary>
    public static int CraftKindNumber(string kind) => Array.IndexOf(KindByNumber, kind) is var i && i > 0 ? i : 0;
}
