using System.Globalization;

namespace Zorvane.Autoplay;

public sealed partial class ScriptedPlayer
{
    // Beaten on a stage, she plays an easier one she has won this many times for experience, gold and gear before
    // trying again, and does so this many rounds for one stage before the road ends there.
    private const int GrindReplays = 3;
    private const int MaxGrindRounds = 6;
    // Beaten on a replay too, she goes back one plain stage more, this many times at most.
    private const int MaxGrindBack = 3;

    private string? beatenOn, replaying;
    // Set once she has given up on the stage in play for now: the map, not another try.
    private bool leaving;
    private int grindLeft, grindBack;
    // The stages that have beaten her and are not won yet, with the rounds of replays each has cost.
    private readonly Dictionary<string, int> beaten = new(StringComparer.Ordinal);
    private bool growPending;

    /// <summary>A stage has beaten her and is not won yet: the blacksmith comes before the shop.</summary>
    private bool WeaponFirst => beatenOn is not null;

    /// <summary>The won stages played again to grow, in order.</summary>
    public List<string> Replayed { get; } = new();

    /// <summary>
    /// Beaten on a stage the usual number of times: back on the map she plays another open stage first, or else the
    /// last plain stage she has won a few times, to come back stronger; beaten on such a replay, one further back.
    /// False when that would not help: out of rounds for this stage, nothing won to replay, or a single stage's run.
    /// </summary>
    private bool StartGrind()
    {
        // A single stage's run has no road to grow on: the map would hold her for ever, so the run ends with the reason.
        if (Stage is not null) return false;
        string code = game_manager.game_map_select_string;
        if (replaying is not null)
        {
            if (beatenOn is null || ++grindBack > MaxGrindBack || GrindStage(beatenOn, grindBack) is null) return false;
            Log.Notice("autoplay: beaten on the replay " + code + "; she goes one plain stage further back");
        }
        else
        {
            if (StageCode.IsRoom(code)) return false;
            if (beatenOn != code)
            {
                beatenOn = code;
                grindBack = 0;
            }
            if (beaten.GetValueOrDefault(code) >= MaxGrindRounds || GrindStage(code, grindBack) is null) return false;
            beaten[code] = beaten.GetValueOrDefault(code);
            growPending = true;
        }
        leaving = true;
        tries = 0;
        return true;
    }

    /// <summary>On the map after a stage beat her: another open stage that has not beaten her first, else a round of replays.</summary>
    private void PlanGrowth(Scene scene)
    {
        if (!growPending || beatenOn is null) return;
        growPending = false;
        if (NextOpenStage(scene, beaten.Keys) is { } other)
        {
            Log.Notice("autoplay: beaten on " + beatenOn + "; she plays " + other + " first, open beside it");
            return;
        }
        int rounds = ++beaten[beatenOn];
        grindLeft = GrindReplays;
        Log.Notice("autoplay: beaten on " + beatenOn + "; she plays " + GrindStage(beatenOn, grindBack) + " again " + GrindReplays
            + " times to grow (round " + rounds.ToString(CultureInfo.InvariantCulture) + ")");
    }

    /// <summary>
    /// The last plain stage of the beaten one's zone that she has won (no room, trap, arrow or boss stage), or the one
    /// <paramref name="back"/> plain stages before it.
    /// </summary>
    private static string? GrindStage(string beaten, int back)
    {
        int zone = StageCode.Zone(beaten);
        if (zone < 1) return null;
        string record = map_script.record(zone, game_manager.hard_mode_chk == 1);
        for (int at = record.Length - 4; at >= 0; at -= 4)
        {
            string code = record.Substring(at, 4);
            if (StageCode.IsRoom(code) || StageCode.IsBoss(code) || StageCode.IsWorldBoss(code) || StageCode.IsHunting(code)) continue;
            if (StageTable.IsTrap(code) || StageTable.IsArrow(code) || StageTable.IsBossNormal(code)) continue;
            if (back-- == 0) return code;
        }
        return null;
    }

    /// <summary>The stage the map should open next while she grows: the easier one, or null to go on.</summary>
    private string? ReplayNext(Scene scene) =>
        grindLeft > 0 && beatenOn is not null && GrindStage(beatenOn, grindBack) is { } code
        && scene.Find(UnlockTable.Button(code)) is { ActiveInHierarchy: true } ? code : null;

    /// <summary>A stage won for the first time: the one that beat her is behind her.</summary>
    private void NoteCleared(string code)
    {
        beaten.Remove(code);
        if (beatenOn == code) beatenOn = null;
    }

    /// <summary>A replay won: one fewer to go.</summary>
    private void NoteReplayed(string code)
    {
        Replayed.Add(code);
        grindLeft--;
        replaying = null;
        Log.Notice(string.Create(CultureInfo.InvariantCulture,
            $"autoplay: replayed {code} to grow: gold {game_manager.gold_total}, level {game_manager.player_lv}"));
    }
}
