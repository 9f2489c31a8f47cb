namespace Zorvane;

/// <summary>The tutorial monster's contacts, the damage it takes, its knock-down and its AI.</summary>
public partial class monster_script_tuto
{
    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        if (monster_hp_now < 1) return;
        string name = other.GameObject.Name;
        if (name is "hit_area" or "skill_1_long" or "skill_wind_col" or "skill_6_arrow") common_hit(name);
        if (name == "skill_push_col") RunCoroutine(groggy_corou());
        if (name == "player_area")
        {
            attack_ready = true;
            if (state == "walk") queue_idle();
        }
        if (name == "player_long_area") attack_long_ready = true;
    }

    protected internal override void OnTriggerExit2D(Collider2D other)
    {
        if (monster_hp_now <= 0) return;
        if (other.GameObject.Name == "player_area") attack_ready = false;
        else if (other.GameObject.Name == "player_long_area") attack_long_ready = false;
    }

    private void common_hit(string name)
    {
        if (state is "walk" or "idle" or "damage")
        {
            monster_SkeletonAnimation.SetAnimation(0, "damage", false);
            queue_idle();
        }
        sound.hit_play();
        if (player_script.monster_down_attack == 0)
        {
            damage_start();
            if (name != "skill_wind_col" && state != "attack_ready") RunCoroutine(damage_push_delay());
        }
        ran_camera_shake = Random.Range(0, 5);
        if (ran_camera_shake == 0) game_manager.game_manager_singlton.camera_shake(1);
        // A launching strike knocks down and deals its damage with the knock-down's own hit.
        if (player_script.monster_down_attack == 1 && state is not ("attack_big" or "attack_ready")
            && GameObject.Name != "monster_boss")
        {
            sound.kill_play_3();
            RunCoroutine(groggy_corou());
        }
    }

    private IEnumerator damage_push_delay()
    {
        damage_bool = true;
        yield return game_manager.wait_0033;
        damage_bool = false;
    }

    /// <summary>A hit: the attack roll, the skill 7 share, the damage multiplier, maybe critical, shown and taken.</summary>
    public void damage_start()
    {
        hit_spark.Play();
        player_script.player_combo += 1;
        player_script.combo_act_count = 0;
        int atk = game_manager.player_atk;
        float low = (game_manager.player_atk_rate + 0.75f) * atk;
        float high = atk * 1.25f;
        int b = Random.Range((int)low, (int)high + 1);
        if (player_script.skill_7_act_bool)
        {
            float share = (game_manager.skill_7_damage_plus + inven_script.skill_7_plus) * b;
            b += (int)share;
        }
        float scaled = game_manager.damage_plus * b;
        int damage = (int)scaled;
        damage = monster_moves.critical(damage, out cri_chk, out string colour);
        damage_final = damage;
        var p = Transform.LocalPosition;
        damage_text_damage_script.damage_start(damage, p.X - 50 * monster_direct, p.Y + 70, colour);
        monster_hp_down(damage);
    }

    /// <summary>The knock-down: 200 or 300 back, one more hit after three short waits, up again after 0.6 or 0.9 s.</summary>
    public IEnumerator groggy_corou()
    {
        if (!this_BoxCollider2D.Enabled) yield break;
        game_manager.game_manager_singlton.camera_shake(1);
        sound.kill_play();
        push_down_x_pos_float = Random.Range(2, 4);
        critical_push_target_x_pos = x - push_down_x_pos_float * 100 * monster_direct;
        monster_SkeletonAnimation.SetAnimation(0, "groggy", false);
        attack_ready = false;
        for (int i = 0; i < 3; i++) yield return game_manager.wait_0033;
        if (monster_hp_now > 0) damage_start();
        groggy_wake_up_count = 0;
        while (monster_moves.still_down(monster_SkeletonAnimation, monster_hp_now, push_down_x_pos_float, ref groggy_wake_up_count))
            yield return game_manager.wait_0033;
    }

    /// <summary>
    /// The behaviour loop, run by the tutorial: every 0.2 s a draw decides a blow, a throw, a walk toward the
    /// heroine or away, a pause or nothing; it ends once the fight is over or the monster is hidden.
    /// </summary>
    public IEnumerator ai_start_corou()
    {
        while (true)
        {
            if (game_manager.game_state != game_manager.state_battle || !GameObject.ActiveInHierarchy) yield break;
            yield return WaitCache.Seconds(0.2f);

            if (monster_hp_now <= 0 || state == "groggy") continue;
            if (game_manager.player_hp_now <= 0)
            {
                queue_idle();
                ai_ran = 100;
                continue;
            }
            ai_ran = Random.Range(0, 10);

            if (ai_ran is 0 or 3)
            {
                if (attack_ready)
                {
                    monster_SkeletonAnimation.SetAnimation(0, "attack", false);
                    sound.monster_slash_play();
                    yield return WaitCache.Seconds(0.4f);
                    if (monster_hp_now > 0 && state != "groggy")
                    {
                        queue_idle();
                        if (attack_ready) game_manager.game_manager_singlton.player_damage(1, -monster_direct);
                    }
                }
                if (monster_SkeletonAnimation.Skin == "goblin_stone" && attack_long_ready && !attack_ready && !stone_attack_delay)
                {
                    yield return monster_moves.throw_stone(this, monster_SkeletonAnimation, stone_attack_delay_corou(), player_obj, 1);
                    yield return WaitCache.Seconds(1);
                }
            }

            for (int step = 0; step < monster_moves.move_steps; step++)
                if (monster_moves.move(step, gait, monster_SkeletonAnimation, ref ai_ran, attack_ready, state == "groggy", bg_limit_bool) is { } wait)
                    yield return wait;
        }
    }

    /// <summary>The throwing cool-down of 3 s.</summary>
    public IEnumerator stone_attack_delay_corou()
    {
        stone_attack_delay = true;
        yield return WaitCache.Seconds(3);
        stone_attack_delay = false;
    }

    private void queue_idle() => monster_SkeletonAnimation.AddAnimation(0, "idle", true, 0);

    // Longer walks than a field monster's; none flies or stands its ground.
    private static readonly monster_gait gait = new(3, 7, 0.4f, false, false);
}
