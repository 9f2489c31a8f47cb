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
    public static StageInfo stage_info
    {
        get
        {
            string code = game_map_select_string, kind = stage_select_string;
            if (stage_setup is { } set && set.Code == code && set.Kind == kind) return set;
            // The statics were set another way (a loaded save, a tower floor's kind at battle start): the set-up
            // follows them, derived once more from the code and keeping the kind they hold.
            var derived = code.Length == 0 ? no_stage : StageCode.Derive(code, hard_mode_chk == 1);
            stage_setup = derived.Kind == kind ? derived : derived with { Kind = kind };
            return stage_setup;
        }
    }

    /// <summary>Takes a derived stage as the next battle's set-up and writes the named statics it stands for.</summary>
    public static void stage_set(StageInfo info)
    {
        stage_setup = info;
        game_map_select_string = info.Code;
        stage_select_string = info.Kind;
        if (info.Power is int power) stage_monster_power = power;
    }

    /// <summary>The stage is in the normal-mode clear record of its zone.</summary>
    public static bool stage_won(string code) =>
        StageCode.Zone(code) is int zone and > 0
        && stage_clear(StageTable.Letter(zone), false).Contains(code, StringComparison.Ordinal);

    /// <summary>The zone's last stage is in its clear record of that mode.</summary>
    public static bool zone_finished(int zone, bool hard = false) =>
        stage_clear(StageTable.Letter(zone), hard).Contains(StageTable.LastStage(zone), StringComparison.Ordinal);
}
