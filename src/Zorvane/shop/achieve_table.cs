namespace Zorvane;

/// <summary>One achievement: its targets by claim level, and whether its counter starts afresh at each claim.</summary>
public sealed record achieve_row(int Number, int[] Targets, bool Reset);

/// <summary>The twelve achievements, the fixed rewards of the zone achievement and the game-services reports.</summary>
public static class achieve_table
{
    public static readonly achieve_row[] Rows =
    {
        new(1, [5, 10, 15, 20, 25, 30, 35, 40, 45, 50, 60, 70, 80, 100, 110, 120, 140, 160, 180, 200], false),
        new(2, [3, 5, 7, 9, 12, 15, 18, 21, 25, 30, 35, 40, 45, 50, 55, 60, 65, 70], false),
        new(3, [1, 2, 3, 4, 5], false),
        new(4, [100, 200, 300, 500, 700, 1000, 1500, 2000, 3000, 4000, 5000, 7000, 9000, 12000, 15000, 20000], true),
        new(5, [20, 35, 50, 70, 100, 150, 200, 250, 300, 400, 500, 600, 700, 800, 900, 1000, 1200, 1500], true),
        new(6, [5, 10, 15, 25, 35, 50, 75, 100, 150, 200, 250, 300, 350, 400, 450, 500], true),
        new(7, [3, 5, 7, 9, 12, 15, 20, 25, 30, 40, 50, 60, 70, 80, 90, 100], true),
        new(8, [200, 300, 500, 700, 900, 1200, 1500, 2000, 3000, 5000, 7000, 10000, 15000, 20000, 30000, 40000], true),
        new(9, [1, 3, 5, 7, 9, 12, 15, 18, 22, 26, 30, 35, 40, 45, 50, 60], true),
        new(10, [5, 10, 15, 20, 25, 30, 40, 50, 70, 100, 150, 200, 250, 300, 400, 500], true),
        new(11, [1, 3, 5, 10, 15, 20, 30, 40, 55, 70, 85, 100, 120, 140, 160, 180], false),
        new(12, [3, 5, 7, 9, 12, 15, 20, 25, 30, 40, 50, 60, 70, 80, 90, 100], true),
    };

    public static achieve_row Row(int number) => Rows[number - 1];

    /// <summary>The zone achievement: the zones in claim order and the gems each claim pays.</summary>
    public const string Zones = "abcde";

    public static readonly int[] ZoneRewards = { 500, 600, 700, 800, 1000 };

    /// <summary>The cleared-stage counts that complete a game-services achievement, with its id.</summary>
    public static readonly (int Stages, string Id)[] ServicesAchievements =
    {
        (5, "zorvane.stages_5"), (10, "zorvane.stages_10"), (20, "zorvane.stages_20"), (30, "zorvane.stages_30"),
        (40, "zorvane.stages_40"), (50, "zorvane.stages_50"), (60, "zorvane.stages_60"), (70, "zorvane.stages_70"),
        (80, "zorvane.stages_80"), (90, "zorvane.stages_90"), (100, "zorvane.stages_100"),
    };
}
