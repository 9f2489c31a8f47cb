namespace Zorvane;

/// <summary>
/// The boss AI: every 0.2 s, while nothing else is under way, a draw decides between the kind's special attack, a
/// swing, a walk toward the heroine, the ripper's heal or a short pause. The specials, the charges and the
/// cool-downs use the facing, the alive-and-upright test and the idle queue kept here.
/// </summary>
public partial class monster_script
{
    /// <summary>The boss's sequence from its set-up until it is hidden or the battle is left.</summary>
    public IEnumerator ai_start_boss_corou()
    {
        yield return WaitCache.Seconds(1);
        while (true)
        {
            if (ai_hidden()) yield break;
            if (ai_field_left)
            {
                yield return WaitCache.Seconds(0.5f);
                GameObject.SetActive(false);
                yield break;
            }
            yield return WaitCache.Seconds(0.2f);
            if (!boss_upright) continue;

            if (player_ready)
            {
                ai_ran = Random.Range(0, 10);
                if (player_script.skill_act_number == 6) ai_ran = Random.Range(5, 9);
            }
            else
            {
                queue_idle();
                while (!player_ready) yield return WaitCache.Seconds(1);
            }
            yield return boss_pass();
        }
    }

    /// <summary>One pass of the decision with the drawn <see cref="ai_ran"/>: special, swing, walk, heal, pause.</summary>
    public IEnumerator boss_pass()
    {
        if (ai_ran is 0 or 8 or 9 && attack_long_ready && !boss_big_attack_delay_bool && boss_big_attack_count_chk <= 1)
        {
            yield return boss_special_attack();
            boss_big_attack_bool = false;
            if (boss_upright) queue_idle();
        }
        if (ai_ran is 3 or 5) yield return boss_swing();
        if (ai_ran is 2 or 4 or 8) yield return boss_walk();
        if (ai_ran == 4) yield return ripper_heal();
        if (ai_ran == 1) yield return boss_pause();
    }

    /// <summary>Alive and not knocked down: what a boss must be to decide, and a special at each of its strikes.</summary>
    public bool boss_upright => monster_hp_now > 0 && state != "groggy";

    /// <summary>Turns the body toward the heroine.</summary>
    public void boss_turn_to_player() => face_toward_player();

    /// <summary>Idle after the current animation, looping.</summary>
    public void boss_queue_idle() => queue_idle();

    private IEnumerator boss_swing()
    {
        float closing;
        if (attack_ready && state != "groggy")
        {
            face_toward_player();
            monster_SkeletonAnimation.SetAnimation(0, "attack", false);
            sound.boss_slash_play();
            yield return WaitCache.Seconds(0.7f);
            sound.punch_play();
            if (attack_ready && faces_player)
                game_manager.game_manager_singlton.player_damage(world_boss_chk ? 4 : 3, -monster_direct);
            closing = 1;
        }
        else if (attack_ready_2)
        {
            if (world_boss_chk)
            {
                monster_SkeletonAnimation.SetAnimation(0, "attack", false);
                sound.boss_slash_play();
                yield return WaitCache.Seconds(0.7f);
                sound.punch_play();
                if (attack_ready_2 && faces_player) game_manager.game_manager_singlton.player_damage(4, -monster_direct);
            }
            closing = 0.2f;
        }
        else yield break;

        if (monster_hp_now > 0) queue_idle();
        if (boss_upright)
        {
            // Off and on again, so the physics reports the reach areas that still touch it.
            attack_ready = false;
            this_BoxCollider2D.Enabled = false;
            yield return WaitCache.Seconds(0.05f);
            this_BoxCollider2D.Enabled = true;
        }
        yield return WaitCache.Seconds(closing);
    }

    private IEnumerator boss_walk()
    {
        if (attack_ready || state == "groggy") yield break;
        monster_SkeletonAnimation.SetAnimation(0, "walk", true);
        ai_ran_2 = Random.Range(3, 7);
        while (!attack_ready && ai_ran_2 <= ai_ran && player_script.skill_act_number != 6)
        {
            ai_ran_2 += Time.DeltaTime;
            yield return game_manager.wait_0033;
        }
        ai_ran_2 = 0;
    }

    private IEnumerator ripper_heal()
    {
        if (kind != ripper_kind || state == "groggy" || monster_hp_now <= 0 || monster_hp_max - monster_hp_now <= ripper_heal_floor)
            yield break;
        int heal = Random.Range(0, 200000);
        if (heal <= 150000) yield break;
        monster_SkeletonAnimation.SetAnimation(0, "attack_big", false);
        sound.heal_play();
        monster_hp_now = Math.Min(monster_hp_now + heal, monster_hp_max);
        var b = hp_black_bar.Transform.LocalScale;
        hp_black_bar.Transform.LocalScale = new Vector3(1 - (float)monster_hp_now / monster_hp_max, b.Y, b.Z);
        effect_script.effect_script_singleton.ripper_heal_start(x);
        var p = Transform.LocalPosition;
        damage_text_damage_script.damage_start(heal, p.X - 50 * monster_direct, p.Y + 70, "green_monster_heal");
        yield return WaitCache.Seconds(1.5f);
    }

    private IEnumerator boss_pause()
    {
        if (attack_ready || state == "groggy" || bg_limit_bool) yield break;
        monster_SkeletonAnimation.SetAnimation(0, "idle", true);
        ai_ran_2 = Random.Range(1, 2);
        yield return WaitCache.Seconds(ai_ran_2 * 0.4f);
    }

    private const string ripper_kind = "ripper";

    // A ripper heals only once it has lost more than this.
    private const int ripper_heal_floor = 100000;
}
