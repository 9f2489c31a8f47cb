using Zorvane.Autoplay;
using Zorvane.Tests.input;

namespace Zorvane.Tests.walk;

/// <summary>
/// One stage walked as a player walks it: the save of <see cref="WalkSaves"/>, the home screen's map button, the
/// zone (and the hard-mode switch), the stage's button and the pop-up's battle button, the fade, and then the
/// scripted player plays it until it is won, the clock runs out, she falls for good or the battle stands still.
/// </summary>
public sealed class StageWalk : IDisposable
{
    // The battle clock's five minutes, the walk-in, the game-over screen and a revive, with room to spare.
    private const int MaxBattleFrames = 60 * 60 * 7;

    private readonly Hands hands;

    public StageWalk(WalkStage stage, int seed = 1)
    {
        Stage = stage;
        Game = TestGame.Start(s => WalkSaves.For(stage, s), seed: seed);
        hands = new Hands(Game);
        Player = new ScriptedPlayer(stage.Code);
    }

    public WalkStage Stage { get; }
    public TestGame Game { get; }
    public ScriptedPlayer Player { get; }

    /// <summary>Frames from the battle button to the end.</summary>
    public int Frames { get; private set; }

    /// <summary>What the walk saw, for a failure's message.</summary>
    public string Detail { get; private set; } = "";

    private int babyLost;
    private WalkHits? hits;

    /// <summary>The longest spell, in frames, the baby lay on the field before she picked it up.</summary>
    public int LongestBabyLost { get; private set; }

    /// <summary>Heard after every frame of the battle.</summary>
    public Action? Watch { get; set; }

    public WalkOutcome Run()
    {
        if (Enter() is { } why)
        {
            Detail = why;
            return WalkOutcome.NotEntered;
        }
        var run = new ScriptedRun(Game.Engine, Player);
        var gm = Game.Manager;
        hits = new WalkHits(Game.Scene);
        for (Frames = 0; Frames < MaxBattleFrames; Frames++)
        {
            run.Frame();
            babyLost = player_script.baby_lost_bool ? babyLost + 1 : 0;
            LongestBabyLost = Math.Max(LongestBabyLost, babyLost);
            hits.Frame();
            Watch?.Invoke();
            if (player_script.battle_win_bool) return Won(run);
            if (Player.Failure is not null) return Ended(WalkOutcome.GaveUp);
            if (game_manager.game_state == game_manager.state_battle && gm.clear_btn_set.ActiveSelf && gm.clear_map_btn.ActiveSelf)
                return Ended(WalkOutcome.TimedOut);
            if (gm.game_over_btn_set_obj.ActiveSelf && game_manager.player_revive_chk_int > 0) return Ended(WalkOutcome.Fell);
        }
        return Ended(WalkOutcome.Stuck);
    }

    /// <summary>True when the won stage stands in its zone's record of the mode, as the map reads it.</summary>
    public bool Recorded { get; private set; }

    /// <summary>A stage whose win the clear record keeps: all but the boss stages, world bosses and hunting stages.</summary>
    public bool Records => !StageCode.IsBoss(Stage.Code) && !StageCode.IsWorldBoss(Stage.Code) && !Stage.IsHunting;

    // After the win: the result screen's buttons come up, and the record is read.
    private WalkOutcome Won(ScriptedRun run)
    {
        var gm = Game.Manager;
        for (int i = 0; i < 60 * 10 && !(gm.clear_btn_set.ActiveSelf && gm.clear_map_btn.ActiveSelf); i++) run.Frame();
        Recorded = map_script.record(Stage.Zone, Stage.Hard).Contains(Stage.Code, StringComparison.Ordinal);
        var outcome = Ended(WalkOutcome.Won);
        if (Records && !StageTable.IsStoryEnd(Stage.Code) && gm.clear_map_btn.ActiveInHierarchy)
        {
            // Back on the map, what the win opens shows.
            hands.Tap("clear_map_btn");
            for (int i = 0; i < 60 * 5 && (game_manager.game_state != game_manager.state_map || gm.all_black_image_obj.ActiveSelf); i++)
                Game.Tick();
            Unopened = game_manager.game_state == game_manager.state_map
                ? Opens().Where(code => Game.Find(UnlockTable.Button(code)) is not { ActiveSelf: true }).ToList()
                : new List<string> { "(the map did not open: " + game_manager.game_state + ")" };
        }
        return outcome;
    }

    /// <summary>What the won stage's win should show on the map and does not.</summary>
    public List<string> Unopened { get; private set; } = new();

    /// <summary>The stages and rooms a win of the walked stage opens by the unlock graph of its zone and mode.</summary>
    private IEnumerable<string> Opens()
    {
        int zone = Stage.Zone;
        foreach (var rule in UnlockTable.Graph[zone].Where(r => r.From == Stage.Code))
            foreach (var to in rule.To) yield return to;
        if (StageTable.IsZoneEnd(Stage.Code) && zone < StageTable.ZoneCount) yield return StageTable.StageCode(zone + 1, 1);
        if (!Stage.Hard) yield break;
        foreach (var rune in StageTable.RuneRoomsOf(zone))
        {
            if (rune.Code == Stage.Code)
                foreach (var to in UnlockTable.RuneShows(rune)) yield return to;
        }
    }

    private WalkOutcome Ended(WalkOutcome outcome)
    {
        var m = Game.Manager.monster_set_monster_manager;
        var alive = m.all_slots.Where(s => s.GameObject.ActiveSelf && s.monster_hp_now > 0)
            .Select(s => FormattableString.Invariant($"{s.GameObject.Name}({s.kind})@{s.Transform.LocalPosition.X:0},{s.Transform.LocalPosition.Y:0}:{s.monster_hp_now}/{s.monster_hp_max}:{s.monster_SkeletonAnimation.AnimationName}:{(s.Enabled ? "on" : "off")}:{s.monster_direct}"));
        var heroine = Game.Manager.player_obj_player_script.Transform.LocalPosition;
        Detail = string.Join(", ",
            FormattableString.Invariant($"{Stage}: {outcome} after {Frames} frames"),
            "kind '" + game_manager.stage_select_string + "'",
            FormattableString.Invariant($"wave {game_manager.wave_num}, kills {game_manager.monster_kill_chk}, spawned {game_manager.monster_spawn_num}"),
            FormattableString.Invariant($"clock {game_manager.battle_time_int}, hp {game_manager.player_hp_now}/{game_manager.player_hp_max}"),
            FormattableString.Invariant($"atk {game_manager.player_atk}, def {game_manager.player_def}, lv {game_manager.player_lv}, heroine at {heroine.X:0},{heroine.Y:0}"),
            FormattableString.Invariant($"limits {Game.Manager.bg_bg_script.bg_limit_left.Transform.LocalPosition.X:0} to {Game.Manager.bg_bg_script.bg_limit_right.Transform.LocalPosition.X:0}"),
            FormattableString.Invariant($"potions drunk {Player.PotionsDrunk}, skills used {Player.SkillsUsed.Count}, baby lost for {LongestBabyLost} frames at most"),
            "alive [" + string.Join(" ", alive) + "]",
            "hurt by [" + hits + "]",
            Player.Failure ?? "");
        return outcome;
    }

    /// <summary>The road from the home screen into the battle; null once the battle has begun, else what stopped it.</summary>
    private string? Enter()
    {
        Game.RunSeconds(1.5f);
        hands.Tap("map_btn");
        Game.RunSeconds(0.3f);
        if (game_manager.game_state != game_manager.state_map) return "the map did not open: " + game_manager.game_state;
        if (Stage.Hard)
        {
            hands.Tap("hard_mode_btn");
            Game.RunSeconds(0.3f);
            if (game_manager.hard_mode_chk != 1) return "hard mode did not switch on";
        }
        if (map_script.zone_select_num != Stage.Zone)
        {
            hands.Tap("zone_" + Stage.Zone + "_btn");
            Game.RunSeconds(0.3f);
        }
        string button = UnlockTable.Button(Stage.Code);
        if (Game.Find(button) is not { ActiveInHierarchy: true }) return button + " is not shown on the map";
        hands.Tap(button);
        Game.RunSeconds(0.3f);
        string battle = Stage.IsHunting ? "map_pop_rabbit_battle_btn" : "map_pop_battle_btn";
        if (Game.Find(battle) is not { ActiveInHierarchy: true })
            return battle + " is not shown after " + button + " (state " + game_manager.game_state + ")";
        hands.Tap(battle);
        for (int i = 0; i < 60 * 5 && game_manager.game_state != game_manager.state_battle; i++) Game.Tick();
        return game_manager.game_state == game_manager.state_battle ? null : "no battle after the battle button: " + game_manager.game_state;
    }

    public void Dispose() => Game.Dispose();
}
