namespace Zorvane;

/// <summary>
/// The attack button: the ground chain with its upper attack, the run attack and its lunge, the dash attack, the
/// shot on arrow stages, the strike on puzzle pedestals, and the repeat of a held button. The strikes do no damage
/// here; they open the hit window and set the values the monsters read.
/// </summary>
public partial class player_script
{
    /// <summary>What a touch of the current strike does to a monster: 0 plain, 1 launch, 2 knock-down, 10 upper strike.</summary>
    public static int monster_down_attack;

    /// <summary>True for 0.2 s from a run attack's start; only then does "run_attack_area" count.</summary>
    public static bool run_attack_bool;

    /// <summary>The dash attack runs; no other attack starts meanwhile.</summary>
    public static bool run_dash_attack_bool;

    /// <summary>Combo 1 is in its pressing phase.</summary>
    public static bool combo_1_act_bool;

    /// <summary>A run attack started from the fast run; a tap or a dash during it becomes a combo.</summary>
    public bool quick_act_command;

    /// <summary>An upper attack or a dash attack has just run; the next press is a run attack.</summary>
    public bool attack_down_active_bool;

    /// <summary>An end delay runs; a second one does not start and the held-button repeat waits for it.</summary>
    public bool attack_end_delay_chk_bool;

    /// <summary>The slash particle's facing factor: -30 facing right, 30 facing left.</summary>
    public float player_dir_pos_x;

    public puzzle_script puzzle_puzzle_script = null!;

    private static readonly HashSet<string> no_attack_animations =
        new(StringComparer.Ordinal) { "stun_1", "damage", "defense", "groggy", "skill_5", "combo_1", "combo_2" };

    /// <summary>The attack button's action; also called by the held-button repeat and the ends of the sequences.</summary>
    public void player_attack()
    {
        if (door_lock_chk == 1) gm.static_void_door_key_pop_open();
        if (baby_lost_bool) baby_lost_text_view();
        else if (arrow_stage) shoot();
        else if (bg_script.puzzle_start_bool) puzzle_strike();
        else if (ground_attack_allowed())
        {
            if (animation == "run_attack" && quick_act_command && !player_attack_btn_press_bool)
            {
                player_SkeletonAnimation.ClearTrack(0);
                set_animation("combo_1", false);
                remem_run_ani = false;
                RunCoroutine(combo_1_corou());
                RunCoroutine(attack_press_chk());
                return;
            }
            if (attack_ani_end_chk == 0 || attack_ani_end_chk > game_manager.player_attack_speed - 0.03f) ground_attack();
        }
        RunCoroutine(attack_press_chk());
    }

    private bool ground_attack_allowed() =>
        !skill_act_bool && player_control_bool && !skill_wind_act_bool && !run_dash_attack_bool
        && !no_attack_animations.Contains(animation);

    private void shoot()
    {
        if (attack_ani_end_chk != 0 && attack_ani_end_chk <= 0.17f) return;
        game_manager.damage_plus = 1;
        attack_bool = true;
        monster_down_attack = 0;
        attack_ani_end_chk = 0;
        if (move_string == "right") face(player_obj, true);
        else if (move_string == "left") face(player_obj, false);
        if (fly_script_manager.arrow_int == 0 || player_damage_corou_bool)
        {
            sound.baby_warning_play();
            return;
        }
        sound.fly_sound_play();
        fly_obj_set_fly_script_manager.player_arrow_start(facing_right ? 1 : -1);
        set_animation("shoot", false);
    }

    private void puzzle_strike()
    {
        if (attack_ani_end_chk != 0 && attack_ani_end_chk <= 0.17f) return;
        set_animation("action", false);
        attack_bool = true;
        monster_down_attack = 0;
        attack_ani_end_chk = 0;
        int pedestal = puzzle_script.puzzle_player_col_enter_number;
        if (pedestal is >= 1 and <= 4) puzzle_puzzle_script.puzzle_table_hit(pedestal);
    }

    private void ground_attack()
    {
        if (move_string == "right")
        {
            face(player_obj, true);
            move_speed = bg_lock_int == 2 ? 0 : 6;
        }
        else if (move_string == "left")
        {
            move_speed = bg_lock_int == 1 ? 0 : -6;
            face(player_obj, false);
        }
        game_manager.damage_plus = 1;
        attack_bool = true;

        if (dash_start_bool)
        {
            if (remem_run_ani)
            {
                remem_run_ani = false;
                set_animation("run_dash_attack", false);
                attack_down_active_bool = true;
                monster_down_attack = 1;
                attack_ani_number = 0;
                RunCoroutine(attack_end_delay_run_dash_attack());
            }
            else upper_attack();
            sound.voice_play_sound();
            slash_effect_start(animation);
            gm.camera_shake(1);
        }
        else if (animation is "run" or "fly" || attack_down_active_bool)
        {
            if (!attack_down_active_bool) quick_act_command = true;
            attack_down_active_bool = false;
            player_SkeletonAnimation.ClearTrack(0);
            attack_ani_number = 0;
            set_animation("run_attack", false);
            slash_effect_start("run_attack");
            run_attack_start();
            RunCoroutine(attack_end_delay());
        }
        else
        {
            monster_down_attack = 0;
            chain_step();
        }
        attack_ani_end_chk = 0;
        sound.sword_play();
    }

    private void upper_attack()
    {
        player_SkeletonAnimation.ClearTrack(0);
        run_dash_attack_ParticleSystem_start();
        sound.upper_attack_sound_play();
        set_animation("attack_3", false);
        attack_down_active_bool = true;
        monster_down_attack = 10;
        attack_ani_number = 0;
        RunCoroutine(attack_end_delay());
    }

    private void chain_step()
    {
        if (attack_ani_number == player_attack_table.UpperStep)
        {
            upper_attack();
            sound.voice_play_sound();
            gm.camera_shake(1);
        }
        else
        {
            player_SkeletonAnimation.ClearTrack(0);
            set_animation(player_attack_table.Chain[attack_ani_number], false);
            sound.voice_play();
        }
        slash_effect_start(animation);
        attack_ani_number += 1;
        if (attack_ani_number >= player_attack_table.PlainChainLength && player_combo == 0) attack_ani_number = 0;
    }

    /// <summary>The attack button is pressed and held.</summary>
    public void player_attack_btn_press() => player_attack_btn_press_bool = true;

    /// <summary>The attack button is let go.</summary>
    public void player_attack_btn_release() => player_attack_btn_press_bool = false;

    // A held button and the ends of the attack sequences each start a check while others still wait: several are kept.
    private readonly Steps<player_script>?[] attack_press = new Steps<player_script>?[12];

    /// <summary>The held-button repeat: one more attack after the attack interval while the button stays down.</summary>
    public IEnumerator attack_press_chk() => Steps<player_script>.Start(attack_press, this, attack_press_step);

    private static readonly Func<player_script, Steps<player_script>, object?> attack_press_step = static (o, s) =>
    {
        if (s.At == 0) return WaitCache.Seconds(arrow_stage ? 0.2f : game_manager.player_attack_speed + 0.03f);
        if (o.player_attack_btn_press_bool && o.animation is not ("groggy" or "stun_1") && !o.attack_end_delay_chk_bool)
            o.player_attack();
        return StepsEnd.Value;
    };

    /// <summary>The 0.4 s after a run attack or an upper attack; a held button then strikes again.</summary>
    public IEnumerator attack_end_delay() => Steps<player_script>.Start(end_delay, this, end_delay_step);

    private static readonly Func<player_script, Steps<player_script>, object?> end_delay_step = static (o, s) =>
    {
        if (s.At == 0)
        {
            if (o.attack_end_delay_chk_bool) return StepsEnd.Value;
            o.attack_end_delay_chk_bool = true;
            return WaitCache.Seconds(0.4f);
        }
        monster_down_attack = 0;
        if (o.player_attack_btn_press_bool) o.player_attack();
        o.attack_end_delay_chk_bool = false;
        o.attack_down_active_bool = false;
        return StepsEnd.Value;
    };

    // The kept delays after a run or upper attack (the strike a held button makes at a delay's end may start the
    // next while it still runs), and the kept run-attack window.
    private readonly Steps<player_script>?[] end_delay = new Steps<player_script>?[2];
    private Steps<player_script>? run_attack_window;

    /// <summary>The run attack's lunge: 200 ahead, or none against the scroll limit on that side.</summary>
    public void run_attack_start()
    {
        RunCoroutine(run_attack_corou());
        bool right = facing_right;
        face(player_obj, right);
        float x = x_of(player_obj);
        run_attack_target_x = right ? x + 200 : x - 200;
        if (bg_lock_int == (right ? 2 : 1)) run_attack_target_x = x;
    }

    /// <summary>Marks the run attack's first 0.2 s.</summary>
    public IEnumerator run_attack_corou() => Steps<player_script>.Start(ref run_attack_window, this, static (_, s) =>
    {
        if (s.At == 0)
        {
            run_attack_bool = true;
            return game_manager.wait_02;
        }
        run_attack_bool = false;
        return StepsEnd.Value;
    });

    /// <summary>Plays the dust burst of the heavy strikes.</summary>
    public void run_dash_attack_ParticleSystem_start() => run_dash_attack_ParticleSystem.Play();

    private bool dash_attack_on =>
        game_manager.player_hp_now > 0 && animation == "run_dash_attack" && !skill_act_bool;

    /// <summary>
    /// The dash attack out of a dash from the fast run: its hit window opens at 0.1, 0.4, 0.7, 1.0 and 1.25 s with
    /// the launch, the upper strike, the launch, a plain hit and the knock-down; it ends after 1.65 s.
    /// </summary>
    public IEnumerator attack_end_delay_run_dash_attack()
    {
        if (attack_end_delay_chk_bool) yield break;
        attack_end_delay_chk_bool = true;
        run_dash_attack_bool = true;
        yield return WaitCache.Seconds(0.1f);

        run_dash_attack_ParticleSystem_start();
        sound.sword_play();
        slash_effect_start("attack_run_dash");
        yield return WaitCache.Seconds(0.3f);

        if (dash_attack_on)
        {
            sound.voice_play_sound();
            attack_ani_end_chk = 0.1f;
            monster_down_attack = 10;
            slash_effect_start("attack_3");
            sound.upper_attack_sound_play();
            yield return WaitCache.Seconds(0.3f);
        }
        if (dash_attack_on)
        {
            attack_bool = true;
            slash_effect_start("attack_jump_roll_1");
            sound.spin_play();
            attack_ani_end_chk = 0.1f;
            monster_down_attack = 1;
            yield return WaitCache.Seconds(0.3f);
            monster_down_attack = 0;
            attack_ani_end_chk = 0.1f;
            yield return WaitCache.Seconds(0.15f);
        }
        if (dash_attack_on)
        {
            slash_effect_start("attack_jump_roll_2");
            yield return WaitCache.Seconds(0.1f);
            run_dash_attack_ParticleSystem_start();
            attack_bool = true;
            attack_ani_end_chk = 0.1f;
            monster_down_attack = 2;
            sound.bomb_play_1();
            effect_manager_effect_script.player_run_dash_attack_final_ParticleSystem(x_of(player_obj));
            gm.camera_shake(2);
            sound.voice_play_sound();
            yield return WaitCache.Seconds(0.3f);
        }
        run_dash_attack_bool = false;
        yield return WaitCache.Seconds(0.1f);

        monster_down_attack = 0;
        attack_ani_end_chk = 0;
        if (game_manager.player_hp_now > 0 && !skill_wind_act_bool && !skill_act_bool)
        {
            if (move_string is not ("right" or "left")) player_SkeletonAnimation.AddAnimation(0, "idle", true, 0);
            else if (remem_run_ani) run_wing_chk();
            else player_SkeletonAnimation.AddAnimation(0, "b_run", true, 0);
            if (player_attack_btn_press_bool) player_attack();
        }
        attack_end_delay_chk_bool = false;
        attack_down_active_bool = false;
    }
}
