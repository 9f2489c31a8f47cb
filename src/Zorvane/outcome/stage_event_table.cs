namespace Zorvane;

/// <summary>One piece of a reward box's loot: its drop source, its side (-1 left, +1 right, 0 under the box) and ring.</summary>
public readonly record struct BoxPiece(string Source, int Side, bool Far);

/// <summary>A reward box's rarity: its picture index, the hit that opens it, its openings on a trap stage, its loot.</summary>
public sealed record BoxRarity(int Picture, int OpenHit, int TrapOpenings, BoxPiece[] Pieces);

/// <summary>The stage events' rows: the reward box by rarity, its bonus hits, and the legend rock's item by stage code.</summary>
public static class StageEventTable
{
    public static readonly BoxRarity[] Boxes =
    {
        new(0, 3, 2, new BoxPiece[] { new("magic", 0, false), new("normal", 1, false), new("normal", -1, false) }),
        new(2, 4, 3, new BoxPiece[] { new("magic", 0, false), new("magic", 1, false), new("normal", -1, false), new("gem", 1, true) }),
        new(4, 5, 4, new BoxPiece[]
        {
            new("shop_gem", 0, false), new("rare", 1, false), new("magic", -1, false), new("normal", 1, true), new("gem", -1, true),
        }),
    };

    /// <summary>The box picture index's rarity row; an unknown index counts as the plain box.</summary>
    public static BoxRarity Box(int picture) => Boxes.FirstOrDefault(b => b.Picture == picture) ?? Boxes[0];

    /// <summary>How many times the box opens at its opening hit: several at once on a trap stage, once elsewhere.</summary>
    public static int Openings(BoxRarity box, string kind, bool trap_day_dungeon) =>
        kind == StageTable.TrapKind && !trap_day_dungeon ? box.TrapOpenings : 1;

    /// <summary>Hits past the opening that each drop one more ordinary item.</summary>
    public static readonly int[] BonusHits = { 30, 50, 100 };

    public const string BonusSource = "normal";

    /// <summary>Hits that break the legend rock once its key door is open.</summary>
    public const int LegendHits = 10;

    public static readonly Dictionary<string, string> LegendDrops = new(StringComparer.Ordinal)
    {
        ["a003"] = "legend_weap", ["a016"] = "legend_neck", ["b003"] = "legend_helm",
        ["b021"] = "legend_belt", ["c021"] = "legend_ring", ["d018"] = "legend_armo",
    };

    /// <summary>The legendary item the stage's rock holds; none on any other code.</summary>
    public static string? LegendDrop(string code) => LegendDrops.TryGetValue(code, out var d) ? d : null;

    /// <summary>The legendary item drop sources, which a full field never loses.</summary>
    public static bool IsLegendSource(string source) => LegendDrops.ContainsValue(source);

    /// <summary>The rescued person's skin by person number 1 to 4.</summary>
    public static string? PeopleSkin(int number) => number is >= 1 and <= 4 ? "npc" + number : null;

    /// <summary>Where the captives' person waits on the chapter 5 trap stage, and where it is kept off the field otherwise.</summary>
    public static readonly Vector2 CaptivePlace = new(14757, -103), PeopleAway = new(0, -1500);
}
