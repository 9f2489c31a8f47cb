namespace Zorvane;

/// <summary>The left and right move buttons, with the double tap that starts the fast run.</summary>
public partial class player_script
{
    /// <summary>A finger presses the right move button.</summary>
    public void player_right_down() => move_down(true);

    /// <summary>A finger presses the left move button.</summary>
    public void player_left_down() => move_down(false);

    /// <summary>The finger leaves the right move button.</summary>
    public void player_right_up() => move_up(true);

    /// <summary>The finger leaves the left move button.</summary>
    public void player_left_up() => move_up(false);

    /// <summary>A pressed finger slides onto the right move button.</summary>
    public void player_right_enter() => move_enter(true);

    /// <summary>A pressed finger slides onto the left move button.</summary>
    public void player_left_enter() => move_enter(false);

    private void move_down(bool right)
    {
        if (game_manager.player_hp_now <= 0 || !player_control_bool || animation is "groggy" or "stun_1") return;
        move_string = right ? "right" : "left";
        press_look(right, true);

        bool ready = right ? dash_r_ready_bool : dash_l_ready_bool;
        float count = right ? dash_r_count : dash_l_count;
        if (ready && !dash_start_bool && count > 0 && count < 0.4f)
        {
            if (bg_lock_int != (right ? 2 : 1) && !skill_act_bool && !skill_wind_act_bool
                && animation is not ("attack_4" or "run_dash_attack" or "combo_1") && !arrow_stage && !player_attack_btn_press_bool)
            {
                run_wing_chk();
                float fast = game_manager.player_move_speed + 4;
                move_speed = right ? fast : -fast;
            }
            // The fast run resumes after the dash attack.
            if (animation == "run_dash_attack") remem_run_ani = true;
        }
        dash_r_ready_bool = right;
        dash_l_ready_bool = !right;

        if (attack_bool || dash_start_bool || skill_act_bool || skill_wind_act_bool || animation is "run" or "groggy" || arrow_stage)
            return;
        if (animation is not ("combo_1" or "fly")) set_animation("b_run", true);
    }

    private void move_up(bool right)
    {
        if (Log.Keeps) Debug.Log(FormattableString.Invariant($"move up {(right ? "right" : "left")} at {(int)x_of(player_obj)}"));
        if (move_string == (right ? "right" : "left"))
        {
            move_string = "idle";
            press_look(right, false);
        }
        // Letting go of one button while the other is held keeps her walking pose for the held direction.
        if (move_string == (right ? "left" : "right")) return;
        if (attack_bool || dash_start_bool || skill_act_bool || skill_wind_act_bool
            || animation is "groggy" or "stun_1" or "combo_1" || arrow_stage)
            return;
        set_animation("idle", true);
    }

    // No control test and no double tap: a finger sliding on only takes the direction.
    private void move_enter(bool right)
    {
        if (Log.Keeps) Debug.Log(FormattableString.Invariant($"move enter {(right ? "right" : "left")} at {(int)x_of(player_obj)}"));
        if (game_manager.player_hp_now <= 0) return;
        move_string = right ? "right" : "left";
        press_look(right, true);
        if (animation == "idle" && !skill_wind_act_bool && !arrow_stage) set_animation("b_run", true);
    }

    private void press_look(bool right, bool pressed)
    {
        set_scale_xy(right ? btn_right_obj : btn_left_obj, pressed ? 2.7f : 3f);
        set_scale_xy(right ? btn_right_obj_2 : btn_left_obj_2, pressed ? 1.1f : 1f);
    }

    /// <summary>Starts the fast run: "run", or with the wing perk "fly" one time in three.</summary>
    public void run_wing_chk()
    {
        if (medal_script.medal_item_w001_bool)
        {
            wing_act_ran = Random.Range(0, 3);
            player_SkeletonAnimation.ClearTrack(0);
            set_animation(wing_act_ran == 0 ? "fly" : "run", true);
            return;
        }
        set_animation("run", true);
    }
}
