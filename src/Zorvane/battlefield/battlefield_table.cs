namespace Zorvane;

/// <summary>
/// The numbers of the battlefield set-up: the background index of each zone and its second-background codes,
/// the world bosses' and hunting stages' backgrounds by zone, the legend item pictures, the drum odds and the hazard
/// timers by the player's level. <see cref="bg_script"/> and the tests read them.
/// </summary>
public static class BattlefieldTable
{
    /// <summary>One zone's backgrounds and the stage codes that take its second one.</summary>
    public readonly record struct Zone(string Letter, int First, int Second, string[] SecondCodes);

    /// <summary>The five zones, a to e.</summary>
    public static readonly Zone[] Zones =
    {
        new("a", 1, 0, new[] { "a001", "a004", "a009", "a012", "a017", "a021", "a023", "a027", "a029" }),
        new("b", 6, 5, new[] { "b002", "b005", "b007", "b011", "b016", "b017", "b018", "b022", "b024", "b028", "b029", "b030" }),
        new("c", 2, 7, new[] { "c003", "c004", "c007", "c010", "c011", "c013", "c016", "c017", "c022", "c025", "c026", "c028" }),
        new("d", 8, 9, new[] { "d002", "d004", "d007", "d010", "d012", "d013", "d016", "d017", "d021", "d022", "d025", "d029" }),
        new("e", 12, 13,
            new[] { "e002", "e005", "e009", "e010", "e011", "e014", "e016", "e019", "e023", "e026", "e028", "e029", "e030" }),
    };

    /// <summary>Zone d's last stage has the trap stages' background instead of a zone one.</summary>
    public const string OwnBackgroundCode = "d030";

    public const int OwnBackground = 4;

    /// <summary>The world boss's background, by zone 1 to 5 (index 0 unused).</summary>
    public static readonly int[] WorldBossBackground = { 0, 1, 6, 2, 4, 4 };

    /// <summary>The hunting stage's background, by zone 1 to 5 (index 0 unused).</summary>
    public static readonly int[] HuntingBackground = { 0, 1, 4, 7, 8, 12 };

    public const int TutorialBackground = 0;
    public const int ArrowBackground = 10;
    public const int TrapBackground = 4;
    public const int DungeonBackground = 4;
    public const int DayBossBackground = 3;

    /// <summary>Tower floors by a draw of 0 to 4: 4, 3, then 11 for the other three.</summary>
    public static readonly int[] TowerBackgroundByDraw = { 4, 3, 11, 11, 11 };

    /// <summary>How many backgrounds the battlefield's sprite list holds.</summary>
    public const int BackgroundCount = 14;

    /// <summary>The legend item's picture on each trap stage that has one (e018 has captives instead).</summary>
    public static readonly (string Code, int Picture)[] LegendPictures =
        { ("a003", 1), ("a016", 6), ("b003", 2), ("b021", 4), ("c021", 5), ("d018", 3) };

    public const string CaptivesCode = "e018";

    /// <summary>Each drum shows when a draw from 0 to n - 1 comes up 0.</summary>
    public static readonly int[] DrumOdds = { 2, 3, 2, 2, 3 };

    /// <summary>Hazard timer bounds in seconds by the player's level: each row holds up to its level, the last beyond.</summary>
    public static readonly (int UpToLevel, int Min, int Max)[] HazardTimers =
    {
        (10, 20, 50), (20, 15, 40), (30, 15, 30), (40, 10, 30), (50, 10, 20), (int.MaxValue, 10, 15),
    };

    /// <summary>The twelve ground traps stand in slots of 1000 from 1000 to 12000, each up to 199 into its slot.</summary>
    public const int TrapSlotStep = 1000, TrapSlotCount = 12, TrapSlotSpread = 200;

    /// <summary>
    /// The end gate of the trap stages: past the last trap, before the key door at 14000 and the legend rock behind it,
    /// so a player without the door's keys still wins the stage.
    /// </summary>
    public const float TrapEndGateX = 13500;

    /// <summary>The name of a rolling stone's blow, the part of the stone that strikes the heroine it reaches.</summary>
    public const string RollingStoneBlow = "boss_big_attack_col_stone_adven";

    /// <summary>How many animated parts each of the twelve ground traps has.</summary>
    public static readonly int[] TrapParts = { 1, 1, 1, 2, 1, 2, 3, 1, 4, 3, 2, 2 };

    /// <summary>Arrows come from beyond the view: loops 1 and 3 from the right, 2 and 4 from the left.</summary>
    public const float ArrowFromCamera = 800, ArrowHeight = -50;

    /// <summary>Falling rocks wait 1.2 times the hazard timer bounds.</summary>
    public const float RockWaitFactor = 1.2f;

    /// <summary>The hazard timer bounds for a player level.</summary>
    public static (int Min, int Max) HazardTimersFor(int level)
    {
        foreach (var row in HazardTimers)
            if (level <= row.UpToLevel) return (row.Min, row.Max);
        return (HazardTimers[^1].Min, HazardTimers[^1].Max);
    }
}
