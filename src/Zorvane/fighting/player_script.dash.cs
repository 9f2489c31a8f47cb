/*
 * Turns a press of the dash button into a facing and a target x, then runs a timed sequence that
 * starts the cooldown, picks the animation and returns her to running, walking or idle. The target
 * is set before the sequence raises dash_start_bool.
 */
namespace Zorvane;

/// <summary>The dash: a 0.4 s slide of up to 450 units, with its cooldown.</summary>
public partial class player_script
{
    /// <summary>The dash button.</summary>
    public void dash_btn_click()
    {
        if (skill_script.dash_coll_bool)
        {
            skill_no_text_view();
            return;
        }
        bool right = move_string switch
        {
            "left" => false,
            "right" => true,
            _ => facing_right,
        };
        face(player_obj, right);
        float x = x_of(player_obj);
        // From x 100 this gives 550 to the right or -350 to the left.
        dash_target_x = right ? x + 450 : x - 450;
        // Against the scroll limit on that side the dash runs in place.
        if (bg_lock_int == (right ? 2 : 1)) dash_target_x = x;
        RunCoroutine(dash_start_corou());
    }

    /// <summary>The dash sequence; the per-physics-step slide carries her while it runs.</summary>
    public IEnumerator dash_start_corou()
    {
        // Noted before the dash replaces the animation; an attack pressed during the dash reads it
        // to choose the run dash attack over the upper attack.
        if (animation is "run" or "fly") remem_run_ani = true;
        if (animation is not ("groggy" or "attack_3" or "run_dash_attack" or "skill_7" or "skill_5" or "stun_1")
            && game_manager.player_hp_now > 0 && !skill_wind_act_bool)
        {
            dash_start_bool = true;
            skill_manager_skill_script.dash_coll_time_start();
            sound.dash_play();
            if (animation == "run_attack" && quick_act_command && !player_attack_btn_press_bool) RunCoroutine(combo_2_corou());
            else set_animation("dash", false);
            sound.voice_play();
            yield return WaitCache.Seconds(0.4f);

            dash_start_bool = false;
            // An attack or skill begun during the 0.4 s keeps its own animation.
            if (!attack_bool && animation is not ("attack_4" or "run_attack") && !skill_act_bool && !skill_wind_act_bool)
            {
                if (move_string is not ("right" or "left"))
                {
                    move_string = "idle";
                    set_animation("idle", true);
                }
                else if (remem_run_ani) run_wing_chk();
                else set_animation("b_run", true);
            }
        }
        // Cleared after a refused dash too.
        remem_run_ani = false;
    }
}
