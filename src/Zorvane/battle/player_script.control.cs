namespace Zorvane;

/// <summary>The heroine's movement: the per-frame walk and the per-physics-step slides, facing and run speed.</summary>
public partial class player_script
{
    /// <summary>The right (left) move button was pressed and a second press would be a double tap.</summary>
    public bool dash_r_ready_bool, dash_l_ready_bool;

    /// <summary>Seconds counted since that first press.</summary>
    public float dash_r_count, dash_l_count;

    /// <summary>Where the running dash slides to.</summary>
    public float dash_target_x;

    /// <summary>Where a run attack or combo 1 slides to.</summary>
    public float run_attack_target_x;

    /// <summary>The fast run was playing before a dash or an attack; it resumes afterwards.</summary>
    public bool remem_run_ani;

    /// <summary>This frame's walking step.</summary>
    public float move_delta;

    /// <summary>The last roll of the wing perk, 0 to 2.</summary>
    public int wing_act_ran;

    /// <summary>The pet's step per frame and where it wants to stand.</summary>
    public float pet_speed, pet_target_pos_x;

    /// <summary>1 while the heroine touches the legendary door.</summary>
    public int door_lock_chk;

    /// <summary>The attack button is held.</summary>
    public bool player_attack_btn_press_bool;

    /// <summary>Seconds since the last attack began, and the position in the attack chain.</summary>
    public float attack_ani_end_chk;
    public int attack_ani_number;

    /// <summary>Where a hit pushes the heroine, and where skill 8 carries her.</summary>
    public float player_damage_push_target_x, skill_8_target_x;

    /// <summary>The baby pick-up animation runs; the baby figure follows her.</summary>
    public bool baby_get_ani_pos_bool;

    // The per-frame movement, after the back key.
    private void frame_move()
    {
        if (player_control_bool && animation != "stun_1")
        {
            if (move_string == "idle" || arrow_stage) move_speed = 0;
            if (game_manager.game_state == game_manager.state_battle && game_manager.player_hp_now > 0)
            {
                set_x(player_text_obj, x_of(player_obj));
                string a = animation;
                if (a is "run" or "fly") step();
                else if (a == "run_dash_attack") { }
                else if (!attack_bool || a == "groggy") step();
                // An attack with a direction held drifts by a tenth of the speed per frame, whatever the frame time.
                else player_obj.Transform.Translate(move_speed * 0.1f, 0);
            }
            if (game_manager.game_state == game_manager.state_battle && game_manager.pet_now_string.Length != 0)
                pet_obj.Transform.Translate(pet_speed, 0);
        }
        if (baby_get_ani_pos_bool && animation != "idle_baby") set_x(baby_SkeletonAnimation_obj, x_of(player_obj));
        if (player_icon_obj.ActiveSelf) set_x(player_icon_obj, x_of(player_obj));
        if (door_lock_chk == 1 && facing_right)
        {
            move_speed = 0;
            set_x(player_obj, x_of(door_obj) - 70);
        }
    }

    private void step()
    {
        move_delta = move_speed * Time.DeltaTime * 60;
        player_obj.Transform.Translate(move_delta, 0);
    }

    protected internal override void FixedUpdate()
    {
        float dt = Time.DeltaTime;
        string a = animation;
        if (a is "damage" or "defense" && bg_lock_int == 0 && !arrow_stage)
            slide_toward(player_damage_push_target_x, dt * 10);
        fly_effect.SetActive(a == "fly");

        if (player_control_bool && a != "stun_1")
        {
            hit_area_BoxCollider2D.Enabled = attack_ani_end_chk > 0.1f && attack_ani_end_chk < 0.15f;
            double_tap_timers(dt);
            attack_end(dt);
            slides(dt);
            hold_direction();
            a = animation;
            if (a == "attack_3" && game_manager.game_state == game_manager.state_battle && bg_lock_int == 0)
                player_obj.Transform.Translate(move_speed * 0.5f, 0);
            if (skill_8_act_bool && a is not ("damage" or "defense" or "stun_1") && bg_lock_int == 0)
                slide_toward(skill_8_target_x, dt * 3);
        }

        combo_act_count += dt;
        pet_follow();
    }

    private void double_tap_timers(float dt)
    {
        if (dash_l_ready_bool)
        {
            dash_l_count += dt;
            dash_r_count = 0;
        }
        else dash_l_count = 0;
        if (dash_r_ready_bool)
        {
            dash_r_count += dt;
            dash_l_count = 0;
        }
        else dash_r_count = 0;
        if (dash_l_count > 0.5f || dash_r_count > 0.5f)
        {
            dash_l_count = dash_r_count = 0;
            dash_l_ready_bool = dash_r_ready_bool = false;
        }
    }

    private void attack_end(float dt)
    {
        if (!attack_bool) return;
        attack_ani_end_chk += dt;
        if (attack_ani_end_chk <= 0.5f) return;
        attack_ani_number = 0;
        attack_bool = false;
        attack_ani_end_chk = 0;
        if (animation is "run" or "fly" or "run_dash_attack" or "combo_1" or "groggy") return;
        if (dash_start_bool || skill_act_bool || skill_wind_act_bool || arrow_stage) return;
        set_animation(move_string is "right" or "left" ? "b_run" : "idle", true);
    }

    private void slides(float dt)
    {
        bool battle = game_manager.game_state == game_manager.state_battle;
        if (dash_start_bool && battle)
        {
            dash_target_x = clamp_to_limits(dash_target_x);
            slide_toward(dash_target_x, dt * 5);
        }
        string a = animation;
        if (a == "run_attack" || (a == "combo_1" && battle && bg_lock_int == 0))
        {
            run_attack_target_x = clamp_to_limits(run_attack_target_x);
            slide_toward(run_attack_target_x, a == "combo_1" ? dt * 2 : dt * 5);
        }
        if (a == "run_dash_attack" && battle && bg_lock_int == 0) player_obj.Transform.Translate(move_speed * 0.5f, 0);
    }

    // A slide that starts beyond a scroll limit ends just inside it.
    private float clamp_to_limits(float target)
    {
        float x = x_of(player_obj);
        if (x < x_of(bg_lock_left_obj)) target = x_of(bg_lock_left_obj) + 10;
        if (x > x_of(bg_lock_right_obj)) target = x_of(bg_lock_right_obj) - 10;
        return target;
    }

    private void slide_toward(float target, float fraction)
    {
        float x = x_of(player_obj);
        set_x(player_obj, x + (target - x) * Math.Clamp(fraction, 0, 1));
    }

    private void hold_direction()
    {
        string a = animation;
        bool free = a is not ("damage" or "defense" or "stun_1" or "attack_4" or "skill_1") && !dash_start_bool && !skill_act_bool;
        if (move_string == "right" && free)
        {
            move_speed = bg_lock_int == 2 ? 0 : run_speed();
            face(player_obj, true);
        }
        if (move_string == "left" && free)
        {
            move_speed = bg_lock_int == 1 ? 0 : -run_speed();
            face(player_obj, false);
        }
    }

    /// <summary>The walking speed while a direction is held: faster in the fast run and the winged run.</summary>
    private float run_speed()
    {
        float speed = game_manager.player_move_speed;
        if (skill_wind_act_bool) return speed;
        return animation switch
        {
            "run" => speed + 4,
            "fly" => speed + 6,
            _ => speed,
        };
    }
}
