namespace Zorvane;

/// <summary>What a swing can yield, with the drop picture's index.</summary>
public enum MineDrop
{
    Nothing = 0,
    Gold = 1,
    Gem = 2,
    Stone1 = 3,
    Stone2 = 4,
    Stone3 = 5,
    Stone4 = 6,
    Stone5 = 7,
}

/// <summary>One row of the mine's drop table: the highest roll that still gives this result.</summary>
public readonly record struct MineDropRow(int UpTo, MineDrop Drop);

/// <summary>
/// The mine's drop table, the same at every pickaxe level: a roll from 0 to 999 falls in the first row whose upper
/// bound it does not pass. Also the pickaxe capacities by level.
/// </summary>
public static class MineDropTable
{
    public const int RollRange = 1000;

    public static readonly MineDropRow[] Rows =
    {
        new(0, MineDrop.Stone5),
        new(3, MineDrop.Gem),
        new(9, MineDrop.Stone4),
        new(25, MineDrop.Stone3),
        new(60, MineDrop.Stone2),
        new(160, MineDrop.Stone1),
        new(500, MineDrop.Gold),
        new(999, MineDrop.Nothing),
    };

    /// <summary>What a roll gives; a roll outside 0 to 999 gives nothing.</summary>
    public static MineDrop Of(int roll)
    {
        if (roll < 0) return MineDrop.Nothing;
        foreach (var row in Rows)
            if (roll <= row.UpTo) return row.Drop;
        return MineDrop.Nothing;
    }

    /// <summary>The energy of a full pickaxe, by level 1 to 5 (index 0 unused).</summary>
    public static readonly int[] Capacity = { 0, 100, 200, 400, 800, 1600 };

    public const int MinLevel = 1, MaxLevel = 5;

    /// <summary>The capacity of a level, a level outside 1 to 5 counted as the nearest one.</summary>
    public static int CapacityOf(int level) => Capacity[Math.Clamp(level, MinLevel, MaxLevel)];

    /// <summary>Gold a repair costs per missing energy point.</summary>
    public const int RepairGoldPerPoint = 10;

    /// <summary>Swings that spend one energy point.</summary>
    public const int SwingsPerPoint = 10;

    /// <summary>A stone total above this shows as "99999+".</summary>
    public const int ShownMost = 99999;
}
