namespace Zorvane;

public partial class game_manager
{
    private static readonly StageInfo no_stage = StageCode.Tutorial;

    // Emptied with the other statics; until an entry chooses a stage the game plays by the tutorial's.
    private static StageInfo? stage_setup;

    /// <summary>
    /// The battle's set-up: what the entry that chose the stage (the stage pop-up, the tower, a dungeon, the tutorial)
    /// derived from it. Whatever asks a stage's zone, number, boss or zone end asks this or the stage table.
    /// </summary>
    public static StageInfo stage_info => stage_setup ?? no_stage;

    /// <summary>Takes a derived stage as the next battle's set-up and writes the named statics it stands for.</summary>
    public static void stage_set(StageInfo info)
    {
        stage_setup = info;
        game_map_select_string = info.Code;
        stage_select_string = info.Kind;
        if (info.Power is int power) stage_monster_power = power;
    }

    /// <summary>The zone's last stage is in its clear record of that mode.</summary>
    public static bool zone_finished(int zone, bool hard = false) =>
        stage_clear(StageTable.Letter(zone), hard).Contains(StageTable.LastStage(zone), StringComparison.Ordinal);
}
