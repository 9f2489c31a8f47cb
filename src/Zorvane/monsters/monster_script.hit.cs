/*
 * Turns trigger contacts into damage, animation changes and AI flags. OnTriggerEnter2D tests the
 * name in a run of separate ifs, so one contact can both deal a strike and start a knock-down.
 * Strikes pass through common_hit, push_hit or magic_missile_hit to a damage_start method, which
 * rolls the attack, scales it and ends in monster_hp_down. The animation name behind state and the
 * ai_ran draw are shared with the movement code, so a hit also changes how the monster moves.
 */
namespace Zorvane;

/// <summary>
/// What touched the monster, by the touching object's name: the heroine's strikes (damage, flinch, launch,
/// knock-down), her reach areas (the flags the AI reads), and the battlefield's boundary colliders.
/// </summary>
public partial class monster_script
{
    private static sound_script sound => sound_script.sound_singleton;

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        // A dead monster ignores contacts, and OnTriggerExit2D does the same, so its reach flags
        // keep their last values.
        if (monster_hp_now < 1) return;
        string name = other.GameObject.Name;
        bool boss = is_boss;

        if (name == "magic_missile") magic_missile_hit(other.GameObject);
        if (name is "hit_area" or "skill_1_long" or "skill_wind_col" or "combo_2_diving" or "skill_6_arrow" or "skill_8"
            or "player_arrow") common_hit();
        if (name == "run_attack_area" && player_script.run_attack_bool && !boss) sound.kill_play_3();
        if (name == "skill_1_long" && game_manager.skill_1_4_lune_chk && !world_boss_chk) RunCoroutine(groggy_corou());
        if (name == "skill_8" && game_manager.skill_8_4_lune_chk && !world_boss_chk) RunCoroutine(groggy_corou());
        if (name == "combo_2_diving" && !boss) RunCoroutine(groggy_corou());
        if (name == "skill_push_col") push_hit();
        if (name == "player_area")
        {
            attack_ready = true;
            // The near area replaces the middle reach, while player_area_2 below sets
            // attack_ready_2 and, for a boss, both flags.
            attack_ready_2 = false;
            if (state == "walk") queue_idle();
        }
        if (name == "player_area_3" && boss)
        {
            attack_ready = true;
            if (state == "walk") queue_idle();
        }
        if (name == "player_area_2" && state != "groggy")
        {
            if (boss) attack_ready = true;
            attack_ready_2 = true;
            if (world_boss_chk && state == "walk") queue_idle();
            if (jump_attack_monster_bool && state == "walk")
            {
                queue_idle();
                ai_ran = 0;
            }
        }
        // A wind-up is not broken off by a move. Otherwise the monster lands 800 to 1099 left of
        // the camera: camera at 500 and a draw of 120 give -420.
        if (name == "bg_col_left" && state is not ("attack_ready" or "attack_big"))
        {
            ran_col_limit_pos_x = Random.Range(0, 300);
            place_x(camera_obj.Transform.LocalPosition.X - (800 + ran_col_limit_pos_x));
        }
        if (name == "bg_col_right" && state is not ("attack_ready" or "attack_big"))
        {
            ran_col_limit_pos_x = Random.Range(0, 500);
            place_x(camera_obj.Transform.LocalPosition.X + 1000 + ran_col_limit_pos_x);
        }
        if (name == "player_long_area") attack_long_ready = true;
    }

    protected internal override void OnTriggerExit2D(Collider2D other)
    {
        if (monster_hp_now <= 0) return;
        switch (other.GameObject.Name)
        {
            case "player_area":
                attack_ready = false;
                break;
            // A boss that does not leap keeps attack_ready on leaving this area; leaving
            // player_area or player_area_2 still clears it.
            case "player_area_3":
                if (jump_attack_monster_bool) attack_ready = false;
                break;
            case "player_area_2":
                attack_ready = false;
                attack_ready_2 = false;
                break;
            case "player_long_area":
                attack_long_ready = false;
                break;
        }
    }

    /// <summary>
    /// Adds idle behind the current animation instead of cutting it off, so state changes only when
    /// idle takes over.
    /// </summary>
    private void queue_idle() => monster_SkeletonAnimation.AddAnimation(0, "idle", true, 0);

    private void flinch()
    {
        monster_SkeletonAnimation.SetAnimation(0, "damage", false);
        queue_idle();
    }

    /// <summary>
    /// The damage comes first, then the reaction. A boss does not flinch but has its draw set to 7
    /// or 8.
    /// </summary>
    private void magic_missile_hit(GameObject missile)
    {
        damage_start_mm();
        if (is_boss) ai_ran = Random.Range(7, 9);
        else if (state is "walk" or "idle" or "damage") flinch();
        // Hiding the missile spends it on this monster; a dead one returns before this call and
        // does not use it up.
        missile.SetActive(false);
    }

    /// <summary>
    /// player_script.monster_down_attack picks the damage call: 0 deals it in the first block,
    /// while 1, 2 and 10 leave it to the switch, so one contact is not charged twice.
    /// </summary>
    private void common_hit()
    {
        bool boss = is_boss;
        // A monster in the air of its own leap takes no plain hits.
        if (state is not ("attack_jump" or "attack_fly"))
        {
            sound.hit_play();
            if (player_script.monster_down_attack == 0)
            {
                damage_start();
                if (!boss && player_script.combo_1_act_bool) RunCoroutine(monster_press());
            }
        }
        if (state is "walk" or "idle" or "damage")
        {
            // Skill 6 does not interrupt an ordinary monster, and gives a boss a draw of 7 or 8.
            // Other strikes make both flinch.
            if (player_script.skill_act_number != 6) flinch();
            else if (boss) ai_ran = Random.Range(7, 9);
        }
        // During a wind-up or a run attack there is no knock-down, and a strike with a non-zero
        // monster_down_attack deals no damage here, since the first block serves only 0.
        if (state is "attack_big" or "attack_big_ripper" or "attack_ready" || player_script.run_attack_bool) return;
        switch (player_script.monster_down_attack)
        {
            case 10:
                damage_start_up();
                if (!boss) RunCoroutine(groggy_corou_up());
                break;
            case 1:
                damage_start();
                if (!boss) RunCoroutine(groggy_corou_up());
                break;
            case 2:
                damage_start();
                if (!boss) RunCoroutine(groggy_corou());
                break;
        }
    }

    private void push_hit()
    {
        damage_start();
        int skill = player_script.skill_act_number;
        // Skills 2 and 5 knock down by themselves, 3 and 4 only with their lune flag. Bosses are
        // not excluded here, unlike in common_hit.
        if (skill is 2 or 5 || (skill == 3 && game_manager.skill_3_4_lune_chk) || (skill == 4 && game_manager.skill_4_3_lune_chk))
            RunCoroutine(groggy_corou());
    }

    /// <summary>An ordinary hit: the attack roll times the strike's multiplier, maybe critical, shown and taken.</summary>
    public void damage_start()
    {
        // During the wind skill a spark that is still playing is not started again.
        if (!(player_script.skill_wind_act_bool && hit_spark.IsPlaying)) hit_spark.Play();
        count_combo();
        int b = attack_roll();
        b = skill_7_share(b);
        // Each stage drops its fraction before the next. A roll of 101 with a skill 7 share of
        // 0.25 becomes 126, and a damage_plus of 1.5 makes it 189.
        float scaled = game_manager.damage_plus * b;
        finish_hit((int)scaled);
    }

    /// <summary>The upper strike's hit: the ordinary hit without the spark, its roll raised by artifact 19.</summary>
    public void damage_start_up()
    {
        count_combo();
        int b = attack_roll();
        float step = game_manager.artifact_19_increase * game_manager.artifact_19_total;
        float bonus = step * b;
        // Added before skill_7_share, so that share also grows with the artifact. A roll of 100
        // with a step of 0.5 becomes 150, and a share of 0.25 then gives 187.
        b += (int)bonus;
        b = skill_7_share(b);
        float scaled = game_manager.damage_plus * b;
        finish_hit((int)scaled);
    }

    /// <summary>A magic missile's hit: the missile's own multiplier, never critical, the combo left alone.</summary>
    public void damage_start_mm()
    {
        hit_spark.Play();
        int b = attack_roll();
        b = skill_7_share(b);
        // The parts are summed into one factor that takes the place of damage_plus: 1.5 + 0.25 +
        // 0.25 * 1 makes 2, so 100 becomes 200.
        float factor = game_manager.skill_9_damage_plus + game_manager.skill_9_lune_damage_plus
            + game_manager.artifact_20_increase * game_manager.artifact_20_total;
        float scaled = factor * b;
        damage_final = (int)scaled;
        if (!arrow_stage) show_number(damage_final, "yellow");
        monster_hp_down(damage_final);
    }

    /// <summary>
    /// The combo belongs to the player, not the monster, so a strike that hits three monsters adds
    /// three.
    /// </summary>
    private static void count_combo()
    {
        player_script.player_combo += 1;
        player_script.combo_act_count = 0;
    }

    /// <summary>
    /// The integer draw leaves out its upper bound: 10 and 13 give 10, 11 or 12.
    /// </summary>
    private static int attack_roll() => Random.Range(inven_script.player_atk_low, inven_script.player_atk_high);

    private static int skill_7_share(int b)
    {
        if (!player_script.skill_7_act_bool) return b;
        float share = game_manager.skill_7_damage_plus + inven_script.skill_7_plus + game_manager.skill_7_lune_damage_plus;
        float extra = share * b;
        return b + (int)extra;
    }

    /// <summary>
    /// On an arrow stage the damage is taken as it comes, with no critical roll and no number, and
    /// cri_chk keeps its earlier value. Elsewhere the number shown and the hit points lost are the
    /// same value.
    /// </summary>
    private void finish_hit(int damage)
    {
        if (!arrow_stage)
        {
            damage = monster_moves.critical(damage, out cri_chk, out string colour);
            damage_final = damage;
            show_number(damage, colour);
        }
        damage_final = damage;
        monster_hp_down(damage);
    }

    // Half a body behind the monster's facing, above its head.
    private void show_number(int damage, string colour)
    {
        var p = Transform.LocalPosition;
        damage_text_damage_script.damage_start(damage, p.X - 50 * monster_direct, p.Y + 70, colour);
    }
}
