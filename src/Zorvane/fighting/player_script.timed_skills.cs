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

    public IEnumerator skill_act_9()
    {
        fly_obj_set_fly_script_manager.mm_all_hide();
        skill_9_act_bool = true;
        skill_act_number = 9;
        skill_9_time = 0;
        RunCoroutine(camera_zoom_corou());
        gm.camera_shake(3);
        RunCoroutine(bg_white_act());
        RunCoroutine(bg_black_skill_act());
        sound.voice_play_sound();
        effect_manager_effect_script.player_skill_2_start();

        var orb = skill_9_magic_missile_soul_obj;
        var top = skill_9_magic_missile_soul_top_obj;
        float x = x_of(player_obj);
        set_xy(orb, facing_right ? x + 70 : x - 70, -60);
        float orb_x = x_of(orb);
        set_scale_xy(top, 1);
        set_xy(top, orb_x, 50);
        yield return game_manager.wait_0024;
        for (int s = 50; s <= 300; s += 50)
        {
            set_scale_xy(top, s);
            yield return game_manager.wait_0024;
        }
        foreach (int y in soul_settle)
        {
            set_xy(top, orb_x, y);
            yield return game_manager.wait_0024;
        }
        set_xy(top, orb_x, 0);

        skill_manager_skill_script.skill_act_time_go(9);
        RunCoroutine(mm_shot_ani());
        float firing = game_manager.skill_9_act_time + game_manager.skill_9_lune_act_time_plus;
        int shots = 0;
        while (true)
        {
            yield return game_manager.wait_025;
            if (game_manager.player_hp_now > 0)
                fly_obj_set_fly_script_manager.magic_missile_start(orb.Transform.LocalPosition);
            shots += 1;
            if (shots % 4 == 0) skill_9_time += 1;
            if (skill_9_time >= firing || !skill_9_act_bool || left_battle) break;
        }

        skill_9_act_bool = false;
        if (skill_act_number == 9) skill_act_number = 0;
        set_xy(orb, x_of(player_obj), -1000);
        set_scale_xy(top, 300);
        yield return WaitCache.Seconds(0.02f);
        for (int i = 1; i <= 9; i++)
        {
            set_scale_xy(top, 300 - 30 * i);
            set_xy(top, x_of(top), 3 * i);
            yield return WaitCache.Seconds(0.02f);
        }
        set_scale_xy(top, 0);
        set_xy(top, x_of(player_obj), -1000);
    }

    private static readonly int[] soul_settle = { 45, 40, 35, 30, 20, 10, 0, 5 };

    private static readonly int[] soul_bob = { 1, 2, 3, 4, 5, 6, 7, 6, 5, 4, 3, 2, 1 };

    /// <summary>The top sprite's bob while the soul fires; the flag is tested at the start and after each cycle.</summary>
    public IEnumerator mm_shot_ani()
    {
        var top = skill_9_magic_missile_soul_top_obj;
        while (skill_9_act_bool)
        {
            foreach (int y in soul_bob)
            {
                set_xy(top, x_of(top), y);
                yield return game_manager.wait_0033;
            }
            set_xy(top, x_of(top), 0);
        }
    }
}
