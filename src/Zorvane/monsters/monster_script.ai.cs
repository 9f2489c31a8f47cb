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

    /// <summary>The ordinary monster's sequence from its set-up until it is hidden or the battle is left.</summary>
    public IEnumerator ai_start_corou()
    {
        random_wait.Seconds = start_delay_ran;
        yield return random_wait;
        bool leap = false;

    Check:
        if (ai_hidden()) yield break;
        if (ai_field_left)
        {
            yield return WaitCache.Seconds(0.5f);
            GameObject.SetActive(false);
            yield break;
        }
        yield return WaitCache.Seconds(0.2f);

        // Decide.
        if (monster_hp_now <= 0 || state is "groggy" or "fly_groggy" or "damage") goto Check;
        if (player_ready) ai_ran = fly_monster_chk ? Random.Range(0, 3) : Random.Range(0, 9);
        else
        {
            queue_idle();
            while (!player_ready) yield return WaitCache.Seconds(1);
        }
        if (state == "damage")
        {
            ai_ran = 100;
            yield return WaitCache.Seconds(0.3f);
            goto Move;
        }
        if (!(ai_ran is 0 or 3 || (ai_ran == 8 && state != "damage"))) goto Move;

        // Attack.
        face_toward_player();
        if (monster_ai_table.Throwers.TryGetValue(kind, out int stone))
        {
            if (attack_long_ready && !attack_ready && !stone_attack_delay && state != "damage")
            {
                yield return monster_moves.throw_stone(this, monster_SkeletonAnimation, stone_attack_delay_corou(), player_obj, stone);
                yield return WaitCache.Seconds(0.5f);
            }
            yield return WaitCache.Seconds(1);
            goto Move;
        }
        if (attack_ready_2 && state != "damage" && !attack_ready)
        {
            bool jumper = monster_ai_table.Jumpers.Contains(kind);
            if (!jumper && kind != monster_ai_table.Flyer)
            {
                yield return WaitCache.Seconds(1);
                goto Move;
            }
            player_pos_x = player_x;
            if (jumper)
            {
                monster_SkeletonAnimation.SetAnimation(0, "attack_jump", false);
                sound.fly_sound_play();
                yield return WaitCache.Seconds(0.5f);
            }
            else
            {
                monster_SkeletonAnimation.SetAnimation(0, "attack_fly", false);
                sound.monster_slash_play();
                sound.fly_sound_play();
                yield return WaitCache.Seconds(0.7f);
            }
            leap = true;
        }
        else if (attack_ready && state != "damage")
        {
            monster_SkeletonAnimation.SetAnimation(0, "attack", false);
            sound.monster_slash_play();
            yield return WaitCache.Seconds(0.3f);
            leap = false;
        }
        else
        {
            yield return WaitCache.Seconds(1);
            goto Move;
        }

        // Land or Blow.
        if (monster_hp_now < 1 || state is "groggy" or "fly_groggy")
        {
            yield return WaitCache.Seconds(1);
            goto Move;
        }
        if (leap) sound.monster_slash_play();
        queue_idle();
        bool lands = leap ? attack_ready || (attack_ready_2 && state != "damage") : attack_ready && state != "damage";
        if (lands && faces_player) game_manager.game_manager_singlton.player_damage(1, -monster_direct);
        if (state != "groggy" && monster_hp_now > 0)
        {
            // Off and on again, so the physics reports the reach areas that still touch it.
            attack_ready = false;
            this_BoxCollider2D.Enabled = false;
            yield return WaitCache.Seconds(0.05f);
            this_BoxCollider2D.Enabled = true;
        }
        yield return WaitCache.Seconds(0.2f);
        if (!leap && fly_monster_chk) yield return WaitCache.Seconds(1);
        yield return WaitCache.Seconds(1);

    Move:
        var moves = gait;
        for (int step = 0; step < monster_moves.move_steps; step++)
            if (monster_moves.move(step, moves, monster_SkeletonAnimation, ref ai_ran, attack_ready, lying, bg_limit_bool) is { } wait)
                yield return wait;
        goto Check;
    }

    /// <summary>The throwing cool-down of 3 s.</summary>
    public IEnumerator stone_attack_delay_corou()
    {
        stone_attack_delay = true;
        yield return WaitCache.Seconds(3);
        stone_attack_delay = false;
    }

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
