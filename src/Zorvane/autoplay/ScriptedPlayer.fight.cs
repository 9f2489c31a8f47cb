namespace Zorvane.Autoplay;

public sealed partial class ScriptedPlayer
{
    // How close a monster must be to strike at it, and her health share under which she drinks.
    private const float Reach = 140;
    // Her blow reaches a monster this far off: when the fight has stalled on one held just beyond a scroll limit,
    // which she cannot walk nearer, she strikes from the limit.
    private const float BlowReach = 230;
    private const float DrinkBelow = 0.35f;
    private const float WallGap = 120;
    // How close she walks to a drop lying on the field; it is picked up at her touch.
    private const float LootReach = 12;
    // Loot waits while a monster is this close: she does not turn her back on it.
    private const float LootSafe = 400;
    // How long she walks at one drop before she leaves it lying (a drop out of her way, past a wall).
    private const int LootGiveUpFrames = 60 * 6;
    // After a strike she keeps at the crowd this long rather than stepping back to the wall.
    private const int EngagedFrames = 60 * 2;
    // A wave in which nothing died for this long is fought head-on: the crowd keeps away from the wall.
    private const int NoKillFrames = 60 * 15;
    // Walking at a monster without getting anywhere this long (it waits beyond the wall she stands at), she steps back
    // the other way this long, out of its reach, so it comes on or throws and walks in.
    private const int PushedFrames = 60;
    private const int BackOffFrames = 90;
    // Seconds a crowd may hold her back from her dropped baby before she dashes through it.
    private const int HeldFromBabySeconds = 3;

    private int potionWait, faceWait, waitedAtWall, fallenFrames, reviveWait, lootFrames, lootWalkFrames, engaged, sinceKill,
        lastKills = -1, lastWave = -1, pushed, backOff, heldFromBaby;
    private float pushedFrom;
    private GameKey backOffKey;
    private (int slot, int x) lootAimed = (-1, 0);
    // A drop she has stood on for a while without picking it up is left where it lies.
    private readonly HashSet<(int slot, int x)> leftLoot = new();

    /// <summary>
    /// One frame of a battle: she drinks when low, breaks a rolling stone coming at her, picks up a dropped baby,
    /// fights the nearest monster (with her back to the area's left wall the crowd comes to her), walks over landed
    /// loot when no monster is near, and walks on to the right between waves, over or past the traps.
    /// </summary>
    private void Fight(Scene scene, InputRouter router, game_manager gm)
    {
        danger.Clear();
        marks.Clear();
        evading = false;
        FightMoves(scene, router, gm);
        if (!evading) KeepOutOfDanger(gm);
    }

    private void FightMoves(Scene scene, InputRouter router, game_manager gm)
    {
        WatchLeaps();
        WatchStrikes(scene);
        if (game_manager.player_hp_now <= 0)
        {
            // On the game-over screen a player taps revive, once, after a moment.
            if (gm.revive_btn.GetComponent<Button>() is { Interactable: true, IsActiveAndEnabled: true } && reviveWait++ > 90)
            {
                Log.Notice("autoplay: revive");
                Tap(scene, router, gm.revive_btn);
                reviveWait = 0;
            }
            // With the revive spent, the restart button tries again, for a heart, a few times.
            else if (Shown(gm.game_over_btn_set_obj) && ++fallenFrames > 120 && tapWait == 0)
            {
                bagDue = true;
                smithDue = true;
                if (++tries > MaxTries && !StartGrind()) Fail("the heroine fell on " + game_manager.game_map_select_string + " " + MaxTries + " times");
                // With gold for potions she goes home to the shop first, and the map brings her back.
                else if (PotionsWant() && Tap(scene, router, "game_over_home_btn"))
                    Log.Notice("autoplay: she fell on " + game_manager.game_map_select_string + "; home to the shop before another try");
                // Another try costs a heart: with none left the map's battle button offers the stamina pop-up.
                else if (leaving && Tap(scene, router, "game_over_map_btn"))
                    Log.Notice("autoplay: she fell on " + game_manager.game_map_select_string + "; to the map, to grow first");
                else if (game_manager.heart_now < 1 && Tap(scene, router, "game_over_map_btn"))
                    Log.Notice("autoplay: she fell on " + game_manager.game_map_select_string + " with no heart left; to the map");
                else if (Tap(scene, router, "battle_re_btn"))
                {
                    goldAtStart = game_manager.gold_total;
                    Log.Notice("autoplay: she fell; the stage starts again");
                }
                fallenFrames = 0;
            }
            return;
        }
        fallenFrames = 0;
        if (TrapStage()) WatchTraps(gm.bg_bg_script);
        if (!player_script.player_control_bool || player_script.battle_win_bool) return;

        var heroine = gm.player_obj_player_script.Transform;
        float x = heroine.LocalPosition.X;

        DrinkWhenLow();
        if (ArrowStage())
        {
            ArrowFight(gm, heroine);
            return;
        }
        if (MeetStone(gm, heroine) || DodgeLeap(gm, x) || DodgeStrikes(scene, gm)) return;

        // A dropped baby comes first: she cannot strike or go on until she has picked it up.
        if (player_script.baby_lost_bool)
        {
            var baby = gm.player_obj_player_script.baby_shine_obj;
            if (!baby.ActiveSelf) return;
            float bx = baby.Transform.LocalPosition.X - x;
            Walk(bx, 20);
            // A crowd standing between her and the baby holding her back for seconds: she dashes through it.
            if (MathF.Abs(bx) > 20 && Blocked(x)) heldFromBaby++;
            if (heldFromBaby >= HeldFromBabySeconds && !skill_script.dash_coll_bool && !player_script.dash_start_bool)
            {
                Press(GameKey.Dash);
                heldFromBaby = 0;
            }
            return;
        }
        heldFromBaby = 0;

        // Kills (or a new wave) show the fight goes on; a long spell without one ends the waiting at the wall.
        if (game_manager.monster_kill_chk != lastKills || game_manager.wave_num != lastWave)
        {
            lastKills = game_manager.monster_kill_chk;
            lastWave = game_manager.wave_num;
            sinceKill = 0;
        }
        else sinceKill++;
        if (engaged > 0) engaged--;

        monster_script? target = null;
        float best = float.MaxValue;
        foreach (var m in gm.monster_set_monster_manager.all_slots)
        {
            if (!m.GameObject.ActiveSelf || !m.Enabled || m.monster_hp_now <= 0) continue;
            float d = MathF.Abs(m.Transform.LocalPosition.X - x);
            if (d < best) (best, target) = (d, m);
        }
        if (backOff > 0 && target is not null && best > Reach)
        {
            backOff--;
            want.Add(backOffKey);
            return;
        }
        backOff = 0;
        if (target is not null && (best <= Reach || (best <= BlowReach && sinceKill > NoKillFrames && BeyondLimit(gm, target))))
        {
            waitedAtWall = 0;
            engaged = EngagedFrames;
            Strike(heroine, target.Transform.LocalPosition.X - x, BlowReach);
            Skills();
            return;
        }
        if (best > LootSafe && NearestLoot(gm, heroine.Position.X) is var (slot, loot))
        {
            float lx = loot - heroine.Position.X;
            if (lootAimed != (slot, (int)loot))
            {
                lootAimed = (slot, (int)loot);
                lootWalkFrames = 0;
            }
            if ((MathF.Abs(lx) <= LootReach && ++lootFrames > 60) || ++lootWalkFrames > LootGiveUpFrames)
            {
                Log.Notice("autoplay: a drop at " + (int)loot + " cannot be picked up");
                leftLoot.Add((slot, (int)loot));
                lootFrames = 0;
            }
            Walk(lx, LootReach);
            return;
        }
        lootFrames = 0;
        if (target is null)
        {
            // Between waves the way on opens to the right; on a trap stage she gets past each trap unhurt.
            if (game_manager.monster_spawn_num == 0 && !PastTrap(gm)) want.Add(GameKey.Right);
            waitedAtWall = 0;
            return;
        }
        float dx = target.Transform.LocalPosition.X - x;
        // In the thick of it, or when the crowd has kept away too long, she goes at the nearest.
        // A monster held just beyond one of the area's limits while nothing dies can only be met once it walks in.
        var bg = gm.bg_bg_script;
        float tx = target.Transform.LocalPosition.X;
        bool beyond = sinceKill > NoKillFrames
            && (tx < bg.bg_limit_left.Transform.LocalPosition.X || tx > bg.bg_limit_right.Transform.LocalPosition.X);
        if (engaged > 0 || sinceKill > NoKillFrames)
        {
            Pursue(x, dx, beyond);
            return;
        }
        // With her back to the area's left wall they all come from the front; a crowd that keeps away is met.
        float wall = gm.bg_bg_script.bg_limit_left.Transform.LocalPosition.X + WallGap;
        if (waitedAtWall < 60 * 3 && x > wall + 40)
        {
            want.Add(GameKey.Left);
            return;
        }
        if (waitedAtWall++ < 60 * 3)
        {
            if (heroine.LocalScale.X < 0 && faceWait++ % 30 == 0) want.Add(GameKey.Right);
            return;
        }
        Pursue(x, dx, beyond);
    }

    /// <summary>
    /// She walks at a monster out of her reach; when it stands beyond the area's limit through a long spell without a
    /// kill and she has not moved for a second (at the wall, its reach on her but hers short of it), she steps back
    /// the other way for a moment.
    /// </summary>
    private void Pursue(float x, float dx, bool beyond)
    {
        if (Blocked(x) && beyond)
        {
            backOff = BackOffFrames;
            backOffKey = dx > 0 ? GameKey.Left : GameKey.Right;
        }
        want.Add(dx > 0 ? GameKey.Right : GameKey.Left);
    }

    /// <summary>True once, when she has been walking for a second without getting anywhere.</summary>
    private bool Blocked(float x)
    {
        if (MathF.Abs(x - pushedFrom) >= 1)
        {
            pushedFrom = x;
            pushed = 0;
            return false;
        }
        if (++pushed <= PushedFrames) return false;
        pushed = 0;
        return true;
    }

    /// <summary>The slot and x of the nearest drop that lies on the field ready to be picked up, or null.</summary>
    private (int slot, float x)? NearestLoot(game_manager gm, float x)
    {
        var drops = gm.item_drop_obj_item_drop_script;
        (int, float)? found = null;
        float best = float.MaxValue;
        for (int i = 0; i < item_drop_script.field_slot_count; i++)
        {
            var get = drops.item_obj_get_script[i];
            if (!drops.item_obj[i].ActiveInHierarchy || get.get_ani_bool || !drops.item_BoxCollider2D[i].Enabled) continue;
            float lx = drops.item_obj[i].Transform.Position.X;
            if (leftLoot.Contains((i, (int)lx))) continue;
            float d = MathF.Abs(lx - x);
            if (d < best) (best, found) = (d, (i, lx));
        }
        return found;
    }

    private void Walk(float dx, float near)
    {
        if (MathF.Abs(dx) > near) want.Add(dx > 0 ? GameKey.Right : GameKey.Left);
    }

    /// <summary>The monster stands outside the scroll limits, where she cannot follow it.</summary>
    private static bool BeyondLimit(game_manager gm, monster_script m)
    {
        var bg = gm.bg_bg_script;
        float x = m.Transform.LocalPosition.X;
        return x < bg.bg_limit_left.Transform.LocalPosition.X || x > bg.bg_limit_right.Transform.LocalPosition.X;
    }

    /// <summary>Beside the target she faces it and holds attack; further off she walks at it.</summary>
    private void Strike(Transform heroine, float dx, float reach = Reach)
    {
        var toward = dx > 0 ? GameKey.Right : GameKey.Left;
        if (MathF.Abs(dx) > reach)
        {
            want.Add(toward);
            return;
        }
        bool facing = (heroine.LocalScale.X > 0) == (dx > 0);
        if (!facing && faceWait == 0)
        {
            // A tap toward the monster turns her round.
            want.Add(toward);
            faceWait = 20;
            return;
        }
        if (faceWait > 0) faceWait--;
        want.Add(GameKey.Attack);
    }
}
