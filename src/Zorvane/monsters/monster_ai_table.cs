namespace Zorvane;

/// <summary>The ordinary monsters' kinds as their AI tells them apart: throwers with their stones, slow movers, jumpers, the flyer.</summary>
public static class monster_ai_table
{
    /// <summary>Each thrower's stone picture.</summary>
    public static readonly IReadOnlyDictionary<string, int> Throwers = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["goblin_stone"] = 1, ["cg_stone"] = 1, ["skeleton_archer"] = 2, ["goblin_mage"] = 3, ["gnoll_archer"] = 4,
        ["naga_spear"] = 5,
    };

    /// <summary>Kinds that walk and pause longer.</summary>
    public static readonly HashSet<string> SlowMovers = new(StringComparer.Ordinal)
        { "goblin_stone", "skeleton_archer", "goblin_mage", "cg_stone", "gnoll_archer" };

    /// <summary>Kinds that leap at the heroine from the middle reach.</summary>
    public static readonly HashSet<string> Jumpers = new(StringComparer.Ordinal)
        { "frog_knight", "gnoll_knight", "naga_commander", "cg_knight", "skeleton_knight", "carabidae_a" };

    /// <summary>The kind that swoops at the heroine from the middle reach.</summary>
    public const string Flyer = "wharpy";
}
