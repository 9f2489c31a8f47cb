namespace Zorvane;

/// <summary>
/// The timed skills: the wind wheel (3) spins her with a pulsing collider, the power buff (7) adds a share to every
/// hit, and the soul (9) sets an orb beside her that fires magic missiles four times a second. Their slots count
/// the active time before the cooldown.
/// </summary>
public partial class player_script
{
    /// <summary>Seconds of the wind wheel so far (frame time), and whole seconds of the buff and of the soul.</summary>
    public float skill_3_time, skill_7_time, skill_9_time;

    /// <summary>The soul orb and its top sprite, which grows, bobs and shrinks.</summary>
    public GameObject skill_9_magic_missile_soul_obj = null!, skill_9_magic_missile_soul_top_obj = null!;

    private static bool left_battle => game_manager.game_state is game_manager.state_main or game_manager.state_map or game_manager.state_tower;

    private float wind_time => game_manager.skill_3_act_time + game_manager.skill_3_lune_act_time_plus;

    // The kept wind wheel, its clock and its fading drawing.
    private Steps<player_script>? skill_3_run, skill_3_clock_run, wind_fade_run;

    // Kind: 1 the collider out, 2 back in, 3 to 5 the closing pulse, 6 the push, 7 the last wait.
    public IEnumerator skill_act_3() => Steps<player_script>.Start(ref skill_3_run, this, static (o, s) =>
    {
        var wind = o.skill_3_wind_BoxCollider2D;
        switch (s.Kind)
        {
            case 0:
                o.RunCoroutine(o.camera_zoom_corou());
                gm.camera_shake(1);
                o.player_SkeletonAnimation.SetSlotAlpha("wind", 1);
                skill_act_number = 3;
                o.skill_manager_skill_script.skill_act_time_go(3);
                sound.voice_skill_wind_wheel_play();
                skill_wind_act_bool = true;
                o.skill_3_time = 0;
                o.RunCoroutine(o.skill_3_time_chk());
                game_manager.damage_plus = SkillActionTable.DamageFactor(3);
                o.player_attack_btn_press_bool = false;
                o.effect_manager_effect_script.player_skill_3_start();
                o.RunCoroutine(o.bg_white_act());
                o.RunCoroutine(o.bg_black_skill_act());
                wind.Enabled = true;
                o.set_animation("skill_3", true);
                return o.wind_pulse(s);
            case 1:
                wind.Enabled = false;
                s.Kind = 2;
                return WaitCache.Seconds(0.1f);
            case 2:
                wind.Enabled = true;
                return o.wind_pulse(s);
            case 3:
                wind.Enabled = true;
                s.Kind = 4;
                return WaitCache.Seconds(0.1f);
            case 4:
                wind.Enabled = false;
                o.effect_manager_effect_script.player_skill_3_end();
                if (game_manager.skill_3_lune_down_bool && game_manager.game_state == game_manager.state_battle)
                {
                    sound.voice_skill_2_play();
                    o.effect_manager_effect_script.player_skill_2_start();
                    o.RunCoroutine(o.bg_white_act());
                    sound.thunder_play();
                    sound.sword_play();
                    o.set_animation("attack_3", false);
                    attack_bool = true;
                    o.attack_ani_end_chk = 0.2f;
                    o.skill_push_col_BoxCollider2D.Enabled = true;
                    move_speed = 0;
                    s.Kind = 5;
                    return WaitCache.Seconds(0.1f);
                }
                goto case 6;
            case 5:
                o.skill_push_col_BoxCollider2D.Enabled = false;
                goto case 6;
            case 6:
                skill_wind_act_bool = false;
                o.RunCoroutine(o.wind_alpha_0());
                s.Kind = 7;
                return game_manager.wait_02;
            default:
                wind.Enabled = false;
                if (game_manager.player_hp_now > 0 && game_manager.game_state == game_manager.state_battle) o.back_to_move();
                skill_act_number = 0;
                return StepsEnd.Value;
        }
    });

    // The collider is out 0.1 s in every 0.2 s while she spins; then it pulses once more.
    private WaitForSeconds wind_pulse(Steps<player_script> s)
    {
        sound.dash_play();
        if (skill_3_time > wind_time || !game_manager.game_state.Contains(game_manager.state_battle, StringComparison.Ordinal))
        {
            skill_3_wind_BoxCollider2D.Enabled = false;
            s.Kind = 3;
        }
        else s.Kind = 1;
        return WaitCache.Seconds(0.1f);
    }

    /// <summary>Counts the wind wheel's frame time; at its end in a battle she picks the baby up again.</summary>
    public IEnumerator skill_3_time_chk() => Steps<player_script>.Start(ref skill_3_clock_run, this, static (o, s) =>
    {
        if (s.Flag)
        {
            o.RunCoroutine(o.baby_get_ani());
            return StepsEnd.Value;
        }
        if (o.skill_3_time <= o.wind_time && game_manager.game_state.Contains(game_manager.state_battle, StringComparison.Ordinal))
        {
            o.skill_3_time += Time.DeltaTime;
            return null;
        }
        if (game_manager.game_state != game_manager.state_battle) return StepsEnd.Value;
        s.Flag = true;
        return WaitCache.Seconds(0.5f);
    });

    /// <summary>Hides the wind wheel's drawing at once and again every 0.1 s, five times in all.</summary>
    public IEnumerator wind_alpha_0() => Steps<player_script>.Start(ref wind_fade_run, this, static (o, s) =>
    {
        o.player_SkeletonAnimation.SetSlotAlpha("wind", 0);
        return s.At < 4 ? WaitCache.Seconds(0.1f) : StepsEnd.Value;
    });

    // Kept, as the buff cannot be started again while it runs.
    private Steps<player_script>? skill_7_run;

    public IEnumerator skill_act_7() => Steps<player_script>.Start(ref skill_7_run, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            gm.camera_shake(1);
            skill_act_number = 7;
            move_speed = 0;
            o.RunCoroutine(o.bg_white_act());
            o.RunCoroutine(o.bg_black_skill_act());
            sound.voice_skill_play();
            o.effect_manager_effect_script.player_skill_7_start();
            skill_act_bool = true;
            o.set_animation("skill_4", false);
            return WaitCache.Seconds(0.6f);
        }
        if (s.At == 1)
        {
            skill_act_bool = false;
            if (game_manager.player_hp_now > 0 && !skill_wind_act_bool) o.back_to_move();
            o.skill_manager_skill_script.skill_act_time_go(7);
            skill_7_act_bool = true;
            o.skill_7_time = 0;
        }
        else o.skill_7_time += 1;
        if (o.skill_7_time <= game_manager.skill_7_act_time + game_manager.skill_7_lune_act_time_plus
            && skill_7_act_bool && !left_battle)
            return WaitCache.Seconds(1f);
        o.effect_manager_effect_script.player_skill_7_end();
        skill_7_act_bool = false;
        // A skill started during the buff keeps its own number, and with it its push.
        if (skill_act_number == 7) skill_act_number = 0;
        return StepsEnd.Value;
    });

    // The kept soul and its bob; a soul started while the last one's orb still shrinks gets a fresh one.
    private Steps<player_script>? skill_9_run, soul_bob_run;

    // Kind: 1 the orb's growth (Arg2 its size), 2 its settling (Arg2 the place), 3 firing (Arg the seconds it fires,
    // Arg2 the shots), 4 its shrinking (Arg2 the step); Arg is the orb's x until it fires.
    public IEnumerator skill_act_9() => Steps<player_script>.Start(ref skill_9_run, this, static (o, s) =>
    {
        var orb = o.skill_9_magic_missile_soul_obj;
        var top = o.skill_9_magic_missile_soul_top_obj;
        switch (s.Kind)
        {
            case 0:
            {
                o.fly_obj_set_fly_script_manager.mm_all_hide();
                skill_9_act_bool = true;
                skill_act_number = 9;
                o.skill_9_time = 0;
                o.RunCoroutine(o.camera_zoom_corou());
                gm.camera_shake(3);
                o.RunCoroutine(o.bg_white_act());
                o.RunCoroutine(o.bg_black_skill_act());
                sound.voice_play_sound();
                o.effect_manager_effect_script.player_skill_2_start();
                float x = x_of(o.player_obj);
                set_xy(orb, o.facing_right ? x + 70 : x - 70, -60);
                s.Arg = x_of(orb);
                set_scale_xy(top, 1);
                set_xy(top, s.Arg, 50);
                (s.Kind, s.Arg2) = (1, 50);
                return game_manager.wait_0024;
            }
            case 1:
                if (s.Arg2 <= 300)
                {
                    set_scale_xy(top, s.Arg2);
                    s.Arg2 += 50;
                    return game_manager.wait_0024;
                }
                (s.Kind, s.Arg2) = (2, 0);
                goto case 2;
            case 2:
            {
                int i = (int)s.Arg2;
                if (i < soul_settle.Length)
                {
                    set_xy(top, s.Arg, soul_settle[i]);
                    s.Arg2 = i + 1;
                    return game_manager.wait_0024;
                }
                set_xy(top, s.Arg, 0);
                o.skill_manager_skill_script.skill_act_time_go(9);
                o.RunCoroutine(o.mm_shot_ani());
                s.Arg = game_manager.skill_9_act_time + game_manager.skill_9_lune_act_time_plus;
                (s.Kind, s.Arg2) = (3, 0);
                return game_manager.wait_025;
            }
            case 3:
                if (game_manager.player_hp_now > 0)
                    o.fly_obj_set_fly_script_manager.magic_missile_start(orb.Transform.LocalPosition);
                s.Arg2 += 1;
                if ((int)s.Arg2 % 4 == 0) o.skill_9_time += 1;
                if (!(o.skill_9_time >= s.Arg || !skill_9_act_bool || left_battle)) return game_manager.wait_025;
                skill_9_act_bool = false;
                if (skill_act_number == 9) skill_act_number = 0;
                set_xy(orb, x_of(o.player_obj), -1000);
                set_scale_xy(top, 300);
                (s.Kind, s.Arg2) = (4, 0);
                return WaitCache.Seconds(0.02f);
            default:
            {
                int i = (int)s.Arg2 + 1;
                if (i <= 9)
                {
                    set_scale_xy(top, 300 - 30 * i);
                    set_xy(top, x_of(top), 3 * i);
                    s.Arg2 = i;
                    return WaitCache.Seconds(0.02f);
                }
                set_scale_xy(top, 0);
                set_xy(top, x_of(o.player_obj), -1000);
                return StepsEnd.Value;
            }
        }
    });

    private static readonly int[] soul_settle = { 45, 40, 35, 30, 20, 10, 0, 5 };

    private static readonly int[] soul_bob = { 1, 2, 3, 4, 5, 6, 7, 6, 5, 4, 3, 2, 1 };

    /// <summary>The top sprite's bob while the soul fires; the flag is tested at the start and after each cycle.</summary>
    // Kind is the place in the bob.
    public IEnumerator mm_shot_ani() => Steps<player_script>.Start(ref soul_bob_run, this, static (o, s) =>
    {
        var top = o.skill_9_magic_missile_soul_top_obj;
        if (s.Kind == soul_bob.Length)
        {
            set_xy(top, x_of(top), 0);
            s.Kind = 0;
        }
        if (s.Kind == 0 && !skill_9_act_bool) return StepsEnd.Value;
        set_xy(top, x_of(top), soul_bob[s.Kind]);
        s.Kind++;
        return game_manager.wait_0033;
    });
}
