namespace Zorvane;

/// <summary>The damage the heroine takes from one hit, with its block roll, its number, its shakes and its knock-down.</summary>
public partial class game_manager
{
    /// <summary>The raw strength of the last hit, and the last factor applied to it.</summary>
    public int monster_power;
    public float monster_power_plus_stage_clear;

    /// <summary>The last damage and its share of the maximum before the power multiplier.</summary>
    public int damage_final;
    public float damage_modify;

    /// <summary>The last block roll and the last horizontal jitter of a number (the heals reuse it).</summary>
    public int defend_ran;
    public float damage_pos_ran;

    private player_script player => player_obj_player_script;

    private string player_animation => player.player_SkeletonAnimation.AnimationName;

    /// <summary>One monster hit of a power, from the right (+1), the left (-1) or no side (0).</summary>
    public void player_damage(int damage_power, int dir)
    {
        if (player_script.dash_start_bool || game_state != state_battle || player_hp_now <= 0
            || !player_script.player_control_bool || player_script.player_super_bool) return;

        if (dir != 0 && !player_script.skill_act_bool && player_animation != "stun_1")
        {
            var s = player_obj.Transform.LocalScale;
            player_obj.Transform.LocalScale = new Vector3(dir * 300, s.Y, s.Z);
        }

        int p = damage_power;
        monster_power = raw_strength(p);
        damage_modify = monster_power / (float)(player_def + 1) * 0.01f;
        int base_damage = (int)(damage_modify * player_hp_max);
        int d = base_damage * damage_multiplier(p);
        if (player_script.skill_wind_act_bool) d = (int)(d * 0.5f);
        if (d <= 1) d = 1;
        damage_final = d;

        defend_ran = Random.Range(0, 101);
        damage_pos_ran = Random.Range(-20, 20);
        var at = player_obj.Transform.LocalPosition;
        float num_x = at.X + damage_pos_ran, num_y = at.Y + 150;

        if (defend_ran < (int)(player_block_rate * 100) && player_animation != "stun_1")
        {
            sound_script.sound_singleton.sword_set_play();
            player.player_defend_ani();
            player.run_dash_attack_ParticleSystem_start();
            damage_text_damage_script.damage_start(d, num_x, num_y, "defend");
            return;
        }

        damage_text_damage_script.damage_start(d, num_x, num_y, p < 5 ? "red" : "red_2");
        camera_shake(2);
        player_hp_down(d);

        if (p >= 5 && !player_script.skill_wind_act_bool && player_animation != "skill_6" && !player_script.skill_8_act_bool)
        {
            camera_shake(3);
            // A fall to 0 has already started the slide; a second one over the same fields would double the shove.
            if (player_hp_now > 0) RunCoroutine(player_groggy(dir <= 0 ? "right" : "left"));
        }
    }

    private int raw_strength(int p)
    {
        int m = stage_monster_power;
        string kind = stage_select_string;
        monster_power = Random.Range(m * (p + 3), m * (p + 4));
        if ((m == 1 || m == 2) && player_def == 0) monster_power = Random.Range(m * (p + 1), m * (p + 2));
        zone_select_mod_set();

        if (kind is StageTable.HuntingKind or StageTable.TrapKind || bg_script.dungeon_day_adven_bool)
        {
            int c = game_stage_clear;
            monster_power = Random.Range(c * (p + 2), c * (p + 3));
            monster_power_plus_stage_clear = m * 0.03f + 0.3f;
            monster_power = (int)(monster_power_plus_stage_clear * monster_power);
            if (kind == StageTable.TrapKind && stage_info.Code == StageTable.FirstTrapStage && player_lv <= 4)
                monster_power = Random.Range(10, 20);
        }
        if (kind == StageTable.BossKind) boss_strength(p, hard_mode_chk == 1 ? 300 : 150, hard_mode_chk == 1 ? 9.3f : 4.8f);
        if (StageTable.IsWorldBossKind(kind))
            boss_strength(p, hard_mode_chk == 1 ? 350 : 180, hard_mode_chk == 1 ? 10.8f : 5.7f);
        if (StageTable.IsDungeonKind(kind))
        {
            int c = (int)(player_hp_max * 0.01f);
            monster_power = Random.Range(c * (p + 4), c * (p + 5));
            monster_power_plus_stage_clear = (int)(player_hp_max * 0.05f) * 0.03f + 0.3f;
            monster_power = (int)(monster_power_plus_stage_clear * monster_power);
        }
        string code = game_map_select_string;
        if ((monster_manager.artifact_boss_stage_bool && map_script.map_artifact_stage == code)
            || (monster_manager.people_boss_stage_bool && map_script.map_people_stage == code))
        {
            monster_power = Random.Range(m * (p + 3), m * (p + 4));
            zone_select_mod_set();
        }
        if (kind == StageTable.TowerKind)
        {
            int f = tower_script.floor_select_num + 20;
            monster_power = Random.Range(f * (p + 3), f * (p + 4));
            monster_power_plus_stage_clear = f * 0.03f + 0.3f;
            monster_power = (int)(monster_power_plus_stage_clear * monster_power);
        }
        return monster_power;
    }

    private void boss_strength(int p, int m, float t)
    {
        monster_power = (int)(t * Random.Range(m * (p + 4), m * (p + 5)));
        monster_power_plus_stage_clear = t;
    }

    private int damage_multiplier(int p)
    {
        if (StageTable.IsDungeonKind(stage_select_string)) return (int)(p * 0.7f) + 1;
        if ((stage_monster_power == 1 || stage_monster_power == 2) && player_def == 0) return p + 1;
        return (int)(p * 1.4f) + 1;
    }

    /// <summary>Multiplies the hit's raw strength by the zone factor of the current zone and mode; other zones leave it.</summary>
    public void zone_select_mod_set()
    {
        bool hard = hard_mode_chk == 1;
        (float b, float a) = map_script.zone_select_num switch
        {
            1 => hard ? (0.07f, 0.6f) : (0.055f, 0.5f),
            2 => hard ? (0.08f, 0.7f) : (0.065f, 0.6f),
            3 => hard ? (0.09f, 0.8f) : (0.075f, 0.7f),
            4 => hard ? (0.1f, 0.9f) : (0.085f, 0.8f),
            5 => hard ? (0.11f, 1.0f) : (0.1f, 0.9f),
            _ => (float.NaN, float.NaN),
        };
        if (float.IsNaN(b)) return;
        monster_power_plus_stage_clear = stage_monster_power * b + a;
        monster_power = (int)(monster_power * monster_power_plus_stage_clear);
    }

    /// <summary>Takes hit points; they stop at 1 in the tutorial and during skills, and at 0 she falls.</summary>
    public void player_hp_down(int damage)
    {
        player_hp_now -= damage;
        if (player_hp_now <= 0 && (player_script.skill_wind_act_bool || player_script.skill_act_bool || tutorial_save_chk == 0))
            player_hp_now = 1;
        if (player_hp_now <= 0)
        {
            player_hp_now = 0;
            player_script.player_control_bool = false;
            RunCoroutine(player_groggy(player_obj.Transform.LocalScale.X > 0 ? "left" : "right"));
            RunCoroutine(game_over_corou());
        }
        else player.player_damage_ani();
        player_hp_set();
    }
}
