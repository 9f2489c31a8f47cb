namespace Zorvane;

/// <summary>
/// The map's markers: which boss stages the artifact and rescue draws may mark and how often each counts, and the
/// draw range the furthest cleared boss stage of the current mode gives.
/// </summary>
public static class MarkerTable
{
    /// <summary>Marker slot K of zone Z belongs to the K-th boss stage of that zone's row.</summary>
    public const int SlotsPerZone = 8;

    /// <summary>Below or at this draw an artifact stage is sought; up to <see cref="RescueTop"/> a rescue stage.</summary>
    public const int ArtifactTop = 14, RescueTop = 49;

    /// <summary>The stage that must be won in zone a's normal record before any marker is drawn.</summary>
    public const string FirstMarkerStage = "a010";

    /// <summary>The four captives a rescue stage may show.</summary>
    public const int Captives = 4;

    private static readonly HashSet<string> ArtifactThrice = new(
        "a024 a027 a030 b024 b027 c024 c027 c030 d025 d028 d030 e024 e027 e030".Split(' '), StringComparer.Ordinal);

    private static readonly HashSet<string> RescueThrice = new("e024 e027 e030".Split(' '), StringComparer.Ordinal);

    // First matching row, in hard mode: the codes any of which the hard records contain, and the range.
    private static readonly (string Codes, int Min, int Max)[] HardRanges =
    [
        ("e030 e020 e006", 0, 159),
        ("d030 d020 d007", 0, 169),
        ("c030 c018 c007", 0, 179),
        ("b030 b018 b007", 0, 189),
        ("a030 a018 a008", 0, 199),
    ];

    private static readonly (string Codes, int Min, int Max)[] NormalRanges =
    [
        ("e030 e020 e006 d030 d020", 0, 199),
        ("d007", 0, 209),
        ("c030", 0, 219),
        ("c018", 0, 229),
        ("c007", 0, 239),
        ("b030", 0, 249),
        ("b018", 0, 259),
        ("b007", 0, 269),
        ("a030", 0, 279),
        ("a018", 0, 289),
        ("a008", 0, 299),
    ];

    /// <summary>The boss stage of marker slot 1 to 8 in zone 1 to 5.</summary>
    public static string Stage(int zone, int slot) => StageTable.BossNormal[(zone - 1) * SlotsPerZone + slot - 1];

    /// <summary>The zone 1 to 5 and slot 1 to 8 of a markable boss stage, or null.</summary>
    public static (int Zone, int Slot)? SlotOf(string code)
    {
        int i = Array.IndexOf(StageTable.BossNormal, code);
        return i < 0 ? null : (i / SlotsPerZone + 1, i % SlotsPerZone + 1);
    }

    /// <summary>How many times a boss stage counts in the artifact list.</summary>
    public static int ArtifactWeight(string code) => ArtifactThrice.Contains(code) ? 3 : 1;

    /// <summary>How many times a boss stage counts in the rescue list.</summary>
    public static int RescueWeight(string code) => RescueThrice.Contains(code) ? 3 : 1;

    /// <summary>The artifact number 1 to 21 the stage's boss drops when it is the artifact stage.</summary>
    public static int ArtifactOf(string code) => boss_loot_table.Number(boss_loot_table.Carriers[code].Artifact);

    /// <summary>The draw range, both ends included, from the five records of the mode (zone a first).</summary>
    public static (int Min, int Max) Range(bool hard, IReadOnlyList<string> records)
    {
        foreach (var (codes, min, max) in hard ? HardRanges : NormalRanges)
            foreach (var code in codes.Split(' '))
                if (records[StageTable.ZoneLetters.IndexOf(code[0])].Contains(code, StringComparison.Ordinal))
                    return (min, max);
        return hard ? (90, 99) : (400, 499);
    }
}
