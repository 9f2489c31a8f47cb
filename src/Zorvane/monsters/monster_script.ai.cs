namespace Zorvane;

/// <summary>
/// The ordinary monsters' AI: every 0.2 s a draw decides between a blow, a leap or a throw by the kind and the
/// reach flags, a walk toward the heroine or away, a pause, or nothing.
/// </summary>
public partial class monster_script
{
    /// <summary>A hidden monster's AI ends: its attack flags are cleared so none is left half-set.</summary>
    private bool ai_hidden()
    {
        if (GameObject.ActiveInHierarchy) return false;
        boss_big_attack_bool = false;
        attack_ready = false;
        attack_ready_2 = false;
        return true;
    }

    /// <summary>The battle was left for the map, the home screen or the tower: the monster leaves the field.</summary>
    private static bool ai_field_left =>
        game_manager.game_state is game_manager.state_map or game_manager.state_main or game_manager.state_tower;

    // The kept AI; a monster runs one at a time, started again at each set-up.
    private Steps<monster_script>? ai_run;

    // The gait of the moves under way, read once as they start.
    private monster_gait ai_gait;

    // Where the AI resumes (its Kind): the first wait, the check, the decision and the attack, the landing or blow,
    // the moves.
    private const int ai_first = 0, ai_check = 1, ai_leaving = 2, ai_decide = 3, ai_not_ready = 4, ai_thrown = 5,
        ai_land = 6, ai_reach_back = 7, ai_after_blow = 8, ai_flyer_rest = 9, ai_rest_then_move = 10, ai_move = 11,
        ai_moving = 12;

    /// <summary>The ordinary monster's sequence from its set-up until it is hidden or the battle is left.</summary>
    public IEnumerator ai_start_corou() => Steps<monster_script>.Start(ref ai_run, this, static (o, s) => o.ai_step(s));

    // Flag is set for a leap (rather than a blow); Arg counts the moves made.
    private object? ai_step(Steps<monster_script> s)
    {
        while (true)
        {
            switch (s.Kind)
            {
                case ai_first:
                    random_wait.Seconds = start_delay_ran;
                    s.Flag = false;
                    s.Kind = ai_check;
                    return random_wait;
                case ai_check:
                    if (ai_hidden()) return StepsEnd.Value;
                    if (ai_field_left)
                    {
                        s.Kind = ai_leaving;
                        return WaitCache.Seconds(0.5f);
                    }
                    s.Kind = ai_decide;
                    return WaitCache.Seconds(0.2f);
                case ai_leaving:
                    GameObject.SetActive(false);
                    return StepsEnd.Value;
                case ai_decide:
                    if (monster_hp_now <= 0 || state is "groggy" or "fly_groggy" or "damage")
                    {
                        s.Kind = ai_check;
                        break;
                    }
                    if (player_ready) ai_ran = fly_monster_chk ? Random.Range(0, 3) : Random.Range(0, 9);
                    else
                    {
                        queue_idle();
                        s.Kind = ai_not_ready;
                        break;
                    }
                    return ai_attack(s);
                case ai_not_ready:
                    if (!player_ready) return WaitCache.Seconds(1);
                    return ai_attack(s);
                case ai_thrown:
                    s.Kind = ai_rest_then_move;
                    return WaitCache.Seconds(0.5f);
                case ai_land:
                    return ai_land_or_blow(s);
                case ai_reach_back:
                    this_BoxCollider2D.Enabled = true;
                    s.Kind = ai_after_blow;
                    return WaitCache.Seconds(0.2f);
                case ai_after_blow:
                    s.Kind = !s.Flag && fly_monster_chk ? ai_flyer_rest : ai_move;
                    return WaitCache.Seconds(1);
                case ai_flyer_rest:
                case ai_rest_then_move:
                    s.Kind = ai_move;
                    return WaitCache.Seconds(1);
                case ai_move:
                case ai_moving:
                    return ai_moves(s);
                default:
                    return StepsEnd.Value;
            }
        }
    }

    // Once the heroine can be fought: the blow, the leap or the throw the draw chose, or straight to the moves.
    private object? ai_attack(Steps<monster_script> s)
    {
        if (state == "damage")
        {
            ai_ran = 100;
            return to_moves(s, 0.3f);
        }
        if (!(ai_ran is 0 or 3 || (ai_ran == 8 && state != "damage")))
        {
            s.Kind = ai_move;
            return ai_moves(s);
        }

        face_toward_player();
        if (monster_ai_table.Throwers.TryGetValue(kind, out int stone))
        {
            if (attack_long_ready && !attack_ready && !stone_attack_delay && state != "damage")
            {
                s.Kind = ai_thrown;
                return throw_stone(stone);
            }
            return to_moves(s, 1);
        }
        if (attack_ready_2 && state != "damage" && !attack_ready)
        {
            bool jumper = monster_ai_table.Jumpers.Contains(kind);
            if (!jumper && kind != monster_ai_table.Flyer) return to_moves(s, 1);
            player_pos_x = player_x;
            s.Flag = true;
            s.Kind = ai_land;
            if (jumper)
            {
                monster_SkeletonAnimation.SetAnimation(0, "attack_jump", false);
                sound.fly_sound_play();
                return WaitCache.Seconds(0.5f);
            }
            monster_SkeletonAnimation.SetAnimation(0, "attack_fly", false);
            sound.monster_slash_play();
            sound.fly_sound_play();
            return WaitCache.Seconds(0.7f);
        }
        if (attack_ready && state != "damage")
        {
            monster_SkeletonAnimation.SetAnimation(0, "attack", false);
            sound.monster_slash_play();
            s.Flag = false;
            s.Kind = ai_land;
            return WaitCache.Seconds(0.3f);
        }
        return to_moves(s, 1);
    }

    private object? ai_land_or_blow(Steps<monster_script> s)
    {
        if (monster_hp_now < 1 || state is "groggy" or "fly_groggy") return to_moves(s, 1);
        bool leap = s.Flag;
        if (leap) sound.monster_slash_play();
        queue_idle();
        bool lands = leap ? attack_ready || (attack_ready_2 && state != "damage") : attack_ready && state != "damage";
        if (lands && faces_player) game_manager.game_manager_singlton.player_damage(1, -monster_direct);
        if (state != "groggy" && monster_hp_now > 0)
        {
            // Off and on again, so the physics reports the reach areas that still touch it.
            attack_ready = false;
            this_BoxCollider2D.Enabled = false;
            s.Kind = ai_reach_back;
            return WaitCache.Seconds(0.05f);
        }
        s.Kind = ai_after_blow;
        return WaitCache.Seconds(0.2f);
    }

    // A wait, then the moves.
    private static object to_moves(Steps<monster_script> s, float wait)
    {
        s.Kind = ai_move;
        return WaitCache.Seconds(wait);
    }

    // The moves, one wait each where a move waits; then the check again. Arg is the next move.
    private object? ai_moves(Steps<monster_script> s)
    {
        if (s.Kind == ai_move)
        {
            ai_gait = gait;
            s.Arg = 0;
            s.Kind = ai_moving;
        }
        while (s.Arg < monster_moves.move_steps)
        {
            int step = (int)s.Arg;
            s.Arg = step + 1;
            if (monster_moves.move(step, ai_gait, monster_SkeletonAnimation, ref ai_ran, attack_ready, lying, bg_limit_bool) is { } wait)
                return wait;
        }
        s.Kind = ai_check;
        return ai_step(s);
    }

    /// <summary>The throwing cool-down of 3 s.</summary>
    public IEnumerator stone_attack_delay_corou() => Steps<monster_script>.Start(ref stone_delay_run, this, static (o, s) =>
    {
        o.stone_attack_delay = s.At == 0;
        return s.At == 0 ? WaitCache.Seconds(3) : StepsEnd.Value;
    });

    // The throw, yielded from the decision: the wind-up, and the stone 0.1 s later.
    private IEnumerator throw_stone(int stone)
    {
        var run = Steps<monster_script>.Start(ref throw_run, this, static (o, s) =>
        {
            if (s.At == 0)
            {
                monster_moves.throw_start(o, o.monster_SkeletonAnimation, o.stone_attack_delay_corou());
                return WaitCache.Seconds(0.1f);
            }
            monster_moves.throw_release(o, o.player_obj, s.Kind);
            return StepsEnd.Value;
        });
        run.Kind = stone;
        return run;
    }

    // The kept throw and its cooldown, so a thrower's stones make nothing.
    private Steps<monster_script>? throw_run, stone_delay_run;

    private static bool player_ready => game_manager.player_hp_now >= 1 && game_manager.battle_time_int != 0;

    private bool lying => state is "groggy" or "fly_groggy";

    // The slow movers walk shorter and pause longer.
    private monster_gait gait => monster_ai_table.SlowMovers.Contains(kind)
        ? new monster_gait(1, 3, 2f, fly_monster_chk, world_boss_chk)
        : new monster_gait(2, 6, 0.4f, fly_monster_chk, world_boss_chk);

    private float player_x => player_obj.Transform.LocalPosition.X;

    // The blow counts only when the body still faces the heroine as it lands.
    private bool faces_player
    {
        get
        {
            float scale = monster_obj.Transform.LocalScale.X;
            return (scale > 0 && player_x < x) || (scale < 0 && player_x > x);
        }
    }

    private void face_toward_player()
    {
        bool left = player_x < x;
        var s = monster_obj.Transform.LocalScale;
        monster_obj.Transform.LocalScale = new Vector3(left ? 300 : -300, s.Y, s.Z);
        monster_direct = left ? -1 : 1;
    }
}
