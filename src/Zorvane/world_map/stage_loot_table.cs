namespace Zorvane;

/// <summary>
/// What the stage pop-up lists beside a boss-normal stage, a boss stage or a world boss: the artifacts and keys it
/// can give, in slot order, and for the boss stages the range of item tiers that drop, in normal and in hard mode
/// (a Korean line). Display only: the monsters decide what really drops.
/// </summary>
public static class StageLootTable
{
    public sealed record Loot(string[] Codes, string[] Items);

    public static readonly Loot[] Rows =
    {
        new(new[] { "a030", "a120" }, new[] { "artifact_01", "artifact_02", "artifact_03", "key_01" }),
        new(new[] { "a002", "a018", "a024" }, new[] { "artifact_01", "key_01" }),
        new(new[] { "a008", "a021", "a027" }, new[] { "artifact_03", "key_01" }),
        new(new[] { "a013" }, new[] { "artifact_02", "key_01" }),
        new(new[] { "a150" }, new[] { "artifact_01", "artifact_02", "artifact_03", "artifact_13", "key_01", "key_05" }),
        new(new[] { "b030", "b120" }, new[] { "artifact_04", "artifact_05", "artifact_06", "key_02" }),
        new(new[] { "b002", "b018" }, new[] { "artifact_05", "key_02" }),
        new(new[] { "b007", "b015" }, new[] { "artifact_06", "key_02" }),
        new(new[] { "b013" }, new[] { "artifact_04", "key_02" }),
        new(new[] { "b024", "b027" }, new[] { "artifact_05", "artifact_06", "key_02" }),
        new(new[] { "b150" }, new[] { "artifact_04", "artifact_05", "artifact_06", "artifact_15", "key_02", "key_06" }),
        new(new[] { "c030", "c120" }, new[] { "artifact_07", "artifact_08", "artifact_09", "key_03" }),
        new(new[] { "c002", "c013" }, new[] { "artifact_09", "key_03" }),
        new(new[] { "c007", "c015" }, new[] { "artifact_08", "key_03" }),
        new(new[] { "c018" }, new[] { "artifact_07", "key_03" }),
        new(new[] { "c024", "c027" }, new[] { "artifact_08", "artifact_09", "key_03" }),
        new(new[] { "c150" }, new[] { "artifact_07", "artifact_08", "artifact_09", "artifact_16", "key_03", "key_07" }),
        new(new[] { "d030", "d120" }, new[] { "artifact_10", "artifact_11", "artifact_12", "key_04" }),
        new(new[] { "d002", "d007", "d025" }, new[] { "artifact_11", "key_04" }),
        new(new[] { "d014", "d020", "d028" }, new[] { "artifact_10", "key_04" }),
        new(new[] { "d012" }, new[] { "artifact_12", "key_04" }),
        new(new[] { "d150" }, new[] { "artifact_10", "artifact_11", "artifact_12", "artifact_14", "key_04", "key_08" }),
        new(new[] { "e030", "e120" }, new[] { "artifact_18", "artifact_19", "artifact_20", "key_09" }),
        new(new[] { "e006", "e020", "e024" }, new[] { "artifact_18", "key_09" }),
        new(new[] { "e002", "e015", "e027" }, new[] { "artifact_19", "key_09" }),
        new(new[] { "e010" }, new[] { "artifact_20", "key_09" }),
        new(new[] { "e150" }, new[] { "artifact_18", "artifact_19", "artifact_20", "artifact_21", "key_09", "key_10" }),
    };

    /// <summary>The boss stages' tier lines: normal mode, hard mode.</summary>
    public static readonly IReadOnlyDictionary<string, (string Normal, string Hard)> TierLines =
        new Dictionary<string, (string, string)>(StringComparer.Ordinal)
        {
            ["a120"] = (tiers(7, 13), tiers(8, 15)),
            ["b120"] = (tiers(7, 14), tiers(9, 15)),
            ["c120"] = (tiers(8, 15), tiers(10, 15)),
            ["d120"] = (tiers(9, 15), tiers(11, 16)),
            ["e120"] = (tiers(10, 16), tiers(12, 17)),
        };

    /// <summary>The items listed for a stage code, or none.</summary>
    public static string[] ItemsOf(string code) =>
        Array.Find(Rows, r => Array.IndexOf(r.Codes, code) >= 0)?.Items ?? Array.Empty<string>();

    /// <summary>The artifact or key number of an item name ("artifact_04" is 4), and whether it is a key.</summary>
    public static (bool Key, int Number) Picture(string item)
    {
        bool key = item.StartsWith("key_", StringComparison.Ordinal);
        return (key, int.Parse(item.AsSpan(key ? 4 : 9), System.Globalization.CultureInfo.InvariantCulture));
    }

    private static string tiers(int from, int to) =>
        "티어 " + TextNumbers.Int(from) + "~" + TextNumbers.Int(to) + "까지의 아이템이 드랍됩니다.";
}
