namespace Zorvane;

/// <summary>The names of the heroine's attack objects that strike the battlefield's props.</summary>
public static class PropHitNames
{
    /// <summary>Her dash attack's strike; only a drum takes it, and only while the run attack is flagged.</summary>
    public const string RunAttack = "run_attack_area";

    /// <summary>The shove of her push skill.</summary>
    public const string Push = "skill_push_col";

    /// <summary>The battlefield's edge objects, where a rolling stone leaves the field.</summary>
    public const string EdgeLeft = "bg_col_left", EdgeRight = "bg_col_right";

    private static readonly HashSet<string> strikes = new(StringComparer.Ordinal)
    {
        "hit_area", "skill_1_long", "skill_wind_col", "skill_6_arrow", "skill_8", Push,
    };

    /// <summary>Whether the object is one of her strikes that hits the box, the legend rock, a drum or a stone.</summary>
    public static bool IsStrike(string name) => strikes.Contains(name);
}
