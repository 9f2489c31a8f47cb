using System.Globalization;

namespace Zorvane.Autoplay;

public sealed partial class ScriptedPlayer
{
    // The tutorial's buttons, tapped as they show, a moment after each (as a reader would).
    private static readonly string[] TutorialButtons = ["next_btn", "tutorial_next_2_btn"];

    private readonly List<string> cleared = new();
    private bool tutorialPlayed, wonSeen, resultNoted;
    private int homeFrames, goldAtStart, goldAtWin, wonFrames, readFrames, tries;

    // How many times a stage is tried again after its clock ran out or she fell, before the run gives up.
    private const int MaxTries = 3;
    // How many times the stamina pop-up's video may fill her hearts between two stages won, before the road ends for want of one.
    private const int MaxHeartVideos = 10;
    private int videosSinceClear;

    /// <summary>Times the stamina pop-up's video filled her hearts when the battle button found none.</summary>
    public int HeartVideos { get; private set; }

    /// <summary>The road ends on the map once this stage is won (null: it goes on as far as the game allows).</summary>
    public string? Until { get; init; }

    /// <summary>The stages it has won, in order.</summary>
    public IReadOnlyList<string> Cleared => cleared;

    /// <summary>Gold picked up from the field in each won stage, in the order of <see cref="Cleared"/>.</summary>
    public List<int> PickedUpGold { get; } = new();

    /// <summary>Gold the stage clear paid for each won stage.</summary>
    public List<int> ClearRewardGold { get; } = new();

    /// <summary>True once the opening tutorial has brought her home.</summary>
    public bool TutorialDone { get; private set; }

    private void Play(Scene scene, InputRouter router)
    {
        var gm = game_manager.game_manager_singlton;
        if (gm is null) return;
        // The opening tutorial plays while its objects are there (until the game has loaded, its flag says nothing).
        if (game_manager.tutorial_save_chk == 0 && (tutorialPlayed || scene.Find("tutorial_obj") is { ActiveInHierarchy: true }))
        {
            tutorialPlayed = true;
            Tutorial(scene, router, gm);
            return;
        }
        if (tutorialPlayed && !TutorialDone)
        {
            // Over once the fade has brought her home.
            if (game_manager.game_state is not (game_manager.state_main or game_manager.state_day_bonus_pop)
                || gm.all_black_image_obj.ActiveSelf) return;
            TutorialDone = true;
            Log.Notice("autoplay: the tutorial is over, home");
        }
        if (gm.all_black_image_obj.ActiveSelf) return;
        if (Shown(gm.review_pop_obj))
        {
            // Home after a013 the game asks once for a review, over whatever screen she opens next: she closes it.
            if (Tap(scene, router, "review_close_btn")) Log.Notice("autoplay: the review request is closed");
            return;
        }
        if (TowerUntil > 0)
        {
            Tower(scene, router, gm);
            return;
        }
        switch (game_manager.game_state)
        {
            case game_manager.state_battle:
                Battle(scene, router, gm);
                break;
            case game_manager.state_day_bonus_pop:
                // A new server day opens the bonus calendar over the home screen; the back key closes it.
                if (tapWait == 0)
                {
                    Press(GameKey.Back);
                    tapWait = 20;
                }
                break;
            case game_manager.state_main:
                Home(scene, router);
                break;
            case game_manager.state_map or game_manager.state_map_pop:
                if (Stage is null) Map(scene, router, gm);
                break;
            case "inven" or "inven_view" or "eqip_view" or game_manager.state_inven_pop or game_manager.state_item_upgrade:
                Bag(scene, router);
                break;
            case game_manager.state_shop or game_manager.state_shop_potion_pop or game_manager.state_shop_buy_pop
                or game_manager.state_shop_buy_ing or game_manager.state_shop_pet_food_pop:
                Shop(scene, router);
                break;
            case game_manager.state_skill or game_manager.state_skill_pop:
                SkillScreen(scene, router);
                break;
            case game_manager.state_pet or game_manager.state_pet_pop:
                Pets(scene, router);
                break;
            case game_manager.state_archieve:
                Achievements(scene, router);
                break;
        }
    }

    private void Home(Scene scene, InputRouter router)
    {
        // Let the home screen settle for a moment, as a player's first tap would, and let the server's day check end.
        if (++homeFrames < 30 || !DayChecked(homeFrames)) return;
        if (Stage is not null) return;
        // The home screen asks for the first weapon: the bag first, then the map.
        if (WeaponWaits()) Tap(scene, router, "menu_1");
        else if (!Errands(scene, router)) Tap(scene, router, "map_btn");
    }

    /// <summary>On the map: the stage pop-up's battle button, else the first open stage not yet won.</summary>
    /// <summary>
    /// True once the server's day check has ended (a new day opens its bonus over whatever is on screen), or after
    /// ten seconds on the home screen when a server never answers.
    /// </summary>
    internal static bool DayChecked(int homeFrames) =>
        homeFrames >= 600 || (game_manager.daily_date_string.Length > 0
            && (!game_manager.online_chk_bool || game_manager.daily_date_save == game_manager.daily_date_string));

    private void Map(Scene scene, InputRouter router, game_manager gm)
    {
        homeFrames = 0;
        var map = gm.map_manager_map_script;
        if (Shown(map.heart_pop))
        {
            // No heart left: the battle button offered the stamina pop-up, whose video puts all five back.
            if (tapWait > 0) return;
            if (videosSinceClear >= MaxHeartVideos)
                Fail("no heart left to play " + game_manager.game_map_select_string + " after " + MaxHeartVideos + " stamina videos; the road ends there");
            else if (Tap(scene, router, "heart_pop_btn", wait: 60))
            {
                HeartVideos++;
                videosSinceClear++;
                Log.Notice("autoplay: no heart left for " + game_manager.game_map_select_string + "; the stamina video fills them again");
            }
            return;
        }
        if (Shown(map.map_pop_obj))
        {
            // What she holds as the stage begins: what the field gives is counted from here (an arrow stage hands
            // her the control at once, with no walk-in to note it at).
            if (Tap(scene, router, "map_pop_battle_btn", wait: 30)) goldAtStart = game_manager.gold_total;
            return;
        }
        if (tapWait > 0) return;
        PlanGrowth(scene);
        // The stages that beat her wait while another stage stands open.
        string? next = NextOpenStage(scene, beaten.Keys) ?? NextOpenStage(scene);
        if (Until is not null && cleared.Count > 0 && cleared[^1] == Until)
        {
            Finish("the road ends after " + Until + ", the map opening " + (next ?? "no stage") + " next");
            return;
        }
        // With errands to run before the next stage (the shop, the bag) the back key takes her home first.
        if (ErrandsDue() && game_manager.game_state == game_manager.state_map)
        {
            Press(GameKey.Back);
            tapWait = 20;
            return;
        }
        replaying = ReplayNext(scene);
        if (replaying is not null) next = replaying;
        if (next is null)
        {
            Finish("the road ends: no open stage left to play");
            return;
        }
        leaving = false;
        Tap(scene, router, UnlockTable.Button(next), wait: 30);
    }

    /// <summary>
    /// The first stage of the shown zone whose button shows and whose code the clear record lacks, but for those
    /// skipped. A zone's boss stage, world boss and hunting stage are left aside: a win there is never recorded (so
    /// the road would play them for ever), the first two stay locked until later zones are won, and the hunting stage
    /// asks for a key.
    /// </summary>
    private static string? NextOpenStage(Scene scene, IReadOnlyCollection<string>? skip = null)
    {
        bool hard = game_manager.hard_mode_chk == 1;
        for (int zone = 1; zone <= StageTable.ZoneCount; zone++)
        {
            string record = map_script.record(zone, hard);
            var codes = UnlockTable.StageCodes(zone).Concat(StageTable.NormalRoomsOf(zone).Select(r => r.Code));
            foreach (var code in codes)
            {
                if (skip?.Contains(code) == true || record.Contains(code, StringComparison.Ordinal)) continue;
                if (StageCode.IsBoss(code) || StageCode.IsWorldBoss(code) || StageCode.IsHunting(code)) continue;
                if (scene.Find(UnlockTable.Button(code)) is { ActiveInHierarchy: true }) return code;
            }
        }
        return null;
    }

    private void Battle(Scene scene, InputRouter router, game_manager gm)
    {
        homeFrames = 0;
        NoteWeapon(game_manager.game_map_select_string);
        if (game_manager.stage_select_string == StageTable.RoomKind && Puzzle(gm)) return;
        if (!player_script.battle_win_bool)
        {
            if (wonSeen) wonSeen = false;
            if (Shown(gm.clear_btn_set) && Shown(gm.clear_map_btn))
            {
                // The clock ran out: back to the map to try the stage again.
                if (tapWait > 0) return;
                if (++tries > MaxTries && !StartGrind())
                {
                    Fail("the clock ran out on " + game_manager.game_map_select_string + " " + MaxTries + " times");
                    return;
                }
                Log.Notice("autoplay: the clock ran out on " + game_manager.game_map_select_string);
                bagDue = true;
                smithDue = true;
                Tap(scene, router, gm.clear_map_btn, wait: 30);
                return;
            }
            if (!player_script.player_control_bool && game_manager.player_hp_now > 0) goldAtStart = game_manager.gold_total;
            Fight(scene, router, gm);
            return;
        }
        string code = game_manager.game_map_select_string;
        if (!wonSeen)
        {
            wonSeen = true;
            resultNoted = false;
            wonFrames = 0;
            goldAtWin = game_manager.gold_total;
            Log.Notice("autoplay: the stage is won");
        }
        wonFrames++;
        if (Stage is not null)
        {
            // A single stage ends two seconds after the win.
            if (wonFrames > 120) Finish("done with " + code);
            return;
        }
        // The result screen pays the clear reward, then shows its buttons: the stage counts as cleared from then.
        if (!Shown(gm.clear_btn_set) || !Shown(gm.clear_map_btn) || tapWait > 0) return;
        if (!resultNoted)
        {
            resultNoted = true;
            shopRefused = false;
            eggRefused = false;
            int picked = goldAtWin - goldAtStart, reward = game_manager.gold_total - goldAtWin;
            tries = 0;
            if (replaying == code) NoteReplayed(code);
            else
            {
                cleared.Add(code);
                NoteCleared(code);
                videosSinceClear = 0;
                PickedUpGold.Add(picked);
                ClearRewardGold.Add(reward);
                Log.Notice(string.Create(CultureInfo.InvariantCulture,
                    $"autoplay: cleared {code}: gold {game_manager.gold_total} ({picked} picked up, {reward} clear reward), level {game_manager.player_lv}"));
            }
            bagDue = true;
            smithDue = true;
        }
        Tap(scene, router, gm.clear_map_btn, wait: 30);
    }

    private void Tutorial(Scene scene, InputRouter router, game_manager gm)
    {
        foreach (var name in TutorialButtons)
        {
            if (scene.Find(name)?.GetComponent<Button>() is not { Interactable: true, IsActiveAndEnabled: true }) continue;
            // A reader takes a moment over each page before going on.
            if (readFrames++ < 40) return;
            if (Tap(scene, router, name)) readFrames = 0;
            return;
        }
        if (game_manager.game_state != game_manager.state_battle || !player_script.player_control_bool) return;
        var heroine = gm.player_obj_player_script.Transform;
        float x = heroine.LocalPosition.X;
        Transform? target = null;
        float best = float.MaxValue;
        for (int n = 1; n <= 7; n++)
        {
            var m = scene.Find("monster_" + n + "_tuto")?.GetComponent<monster_script_tuto>();
            if (m is null || !m.GameObject.ActiveInHierarchy || m.monster_hp_now <= 0) continue;
            float d = MathF.Abs(m.Transform.LocalPosition.X - x);
            if (d < best) (best, target) = (d, m.Transform);
        }
        // The move lesson: on to the right until the ambush stops her.
        if (target is null)
        {
            want.Add(GameKey.Right);
            return;
        }
        Strike(heroine, target.LocalPosition.X - x);
    }
}
