namespace Zorvane;

/// <summary>
/// The two skill buttons and the one-shot skills: the slash (1), the push (2), the heal (4), the ground smash (5),
/// the crossbow volley (6) and the dash strike (8), with the camera zoom and dark backdrop that skills share, and
/// the hidden big slash for the nicknames of the program's setting.
/// </summary>
public partial class player_script
{
    /// <summary>The skill whose action runs, 0 for none; the push collider's knock-down depends on it.</summary>
    public static int skill_act_number;

    /// <summary>The heroine's skill colliders, named "skill_1_long", "skill_8" and "skill_wind_col".</summary>
    public BoxCollider2D skill_1_long_BoxCollider2D = null!, skill_8_BoxCollider2D = null!, skill_3_wind_BoxCollider2D = null!;

    /// <summary>The full-screen dark backdrop of skills.</summary>
    public SpriteRenderer bg_black_skill = null!;

    /// <summary>The main camera the skills zoom.</summary>
    public Camera camera_main_Camera = null!;

    /// <summary>A skill button, slot num 1 or 2.</summary>
    public void skill_attack(int num)
    {
        int s = num == 1 ? game_manager.skill_slot_1 : game_manager.skill_slot_2;
        bool cooling_at_press = slot_cooling(num);

        // The heal goes first: it works even while the baby is lost.
        if (player_control_bool && !cooling_at_press && !skill_act_bool && !skill_wind_act_bool && animation != "stun_1" && s == 4)
        {
            RunCoroutine(skill_act_4());
            game_manager.achieve_skill_act_total = Saturating.Add(game_manager.achieve_skill_act_total, 1);
            slot_cooldown_start(num);
        }
        if (cooling_at_press && !baby_lost_bool && !skill_act_bool) skill_no_text_view();
        if (baby_lost_bool)
        {
            baby_lost_text_view();
            return;
        }
        if (skill_act_bool || !player_control_bool || skill_wind_act_bool || animation is "skill_5" or "stun_1") return;
        if (slot_cooling(num)) return;

        switch (s)
        {
            case 1: RunCoroutine(skill_act_1()); break;
            case 2: RunCoroutine(skill_act_2()); break;
            case 3: RunCoroutine(skill_act_3()); break;
            case 5: RunCoroutine(skill_act_5()); break;
            case 6: RunCoroutine(skill_act_6()); break;
            case 7 when !skill_7_act_bool: RunCoroutine(skill_act_7()); break;
            case 8: RunCoroutine(skill_act_8()); break;
            case 9 when !skill_9_act_bool: RunCoroutine(skill_act_9()); break;
        }
        // The timed skills start their cooldown after their active time; an empty slot has none.
        if (SkillCooldownTable.IsSkill(s) && !SkillCode.IsTimed(s)) slot_cooldown_start(num);
        game_manager.achieve_skill_act_total = Saturating.Add(game_manager.achieve_skill_act_total, 1);
    }

    private static bool slot_cooling(int num) => num == 1 ? skill_script.skill_1_coll_bool : skill_script.skill_2_coll_bool;

    private void slot_cooldown_start(int num)
    {
        if (num == 1) skill_manager_skill_script.skill_1_coll_time_start();
        else skill_manager_skill_script.skill_2_coll_time_start();
    }

    /// <summary>The skills' zoom: size 260, then after 0.2 s 4 more a frame until it is back at 340.</summary>
    public IEnumerator camera_zoom_corou() => Steps<player_script>.Start(ref zoom_run, this, static (o, s) =>
    {
        var cam = o.camera_main_Camera;
        if (s.At == 0)
        {
            cam.OrthographicSize = 260;
            return game_manager.wait_02;
        }
        cam.OrthographicSize += 4;
        if (cam.OrthographicSize < 340) return null;
        cam.OrthographicSize = 340;
        return StepsEnd.Value;
    });

    /// <summary>The skills' dark backdrop: shake 2 and the skill sounds, alpha 0.8, then after 0.2 s 0.03 less a frame.</summary>
    public IEnumerator bg_black_skill_act() => Steps<player_script>.Start(black_runs, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            gm.camera_shake(2);
            sound.thunder_play();
            sound.sword_play();
            sound.skill_act_play();
            o.set_black_alpha(0.8f);
            return game_manager.wait_02;
        }
        if (!(o.bg_black_skill.Color.A > 0)) return StepsEnd.Value;
        o.set_black_alpha(o.bg_black_skill.Color.A - 0.03f);
        return null;
    });

    // Kept backdrops: the heal's rune darkens beside a skill's.
    private readonly Steps<player_script>?[] black_runs = new Steps<player_script>?[3];

    // The kept zoom and one-shot skills; a skill started while another's tail still runs gets a fresh one.
    private Steps<player_script>? zoom_run, slash_run, push_run, heal_run, smash_run, volley_run, dash_strike_run;

    private void set_black_alpha(float a)
    {
        var c = bg_black_skill.Color;
        bg_black_skill.Color = new Color(c.R, c.G, c.B, a);
    }

    /// <summary>The opening all one-shot skills share, up to the skill's own particle and speed.</summary>
    private void skill_open(int skill, bool shake = true)
    {
        var row = SkillActionTable.Rows[skill]!;
        RunCoroutine(camera_zoom_corou());
        if (shake) gm.camera_shake(row.Shake);
        skill_act_number = skill;
        RunCoroutine(bg_white_act());
        RunCoroutine(bg_black_skill_act());
    }

    private void skill_animation(int skill)
    {
        player_attack_btn_press_bool = false;
        set_animation(SkillActionTable.Rows[skill]!.Animation, false);
    }

    private static void size_x(BoxCollider2D box, float width) => box.Size = new Vector2(width, box.Size.Y);

    // Facing the held direction, standing still.
    private void face_held()
    {
        if (move_string == "right") face(player_obj, true);
        else if (move_string == "left") face(player_obj, false);
        move_speed = 0;
    }

    /// <summary>The close of a one-shot skill; the skill's damage factor stays until the next attack or skill sets one.</summary>
    private void skill_close()
    {
        skill_act_bool = false;
        if (game_manager.player_hp_now > 0 && !skill_wind_act_bool) back_to_move();
        skill_act_number = 0;
    }

    // Back to her walk or her rest, and on striking if the attack button is held.
    private void back_to_move()
    {
        player_SkeletonAnimation.AddAnimation(0, move_string is "right" or "left" ? "b_run" : "idle", true, 0);
        if (player_attack_btn_press_bool) player_attack();
    }

    public IEnumerator skill_act_1() => slash(big: false);

    /// <summary>The hidden big slash, only for the nicknames of the setting; it tests nothing else and starts no cooldown.</summary>
    public void skill_act_1_big_start()
    {
        foreach (var name in Engine.Current.Options.BigSlashNames)
            if (string.Equals(name, game_manager.player_name, StringComparison.Ordinal))
            {
                RunCoroutine(skill_act_1_big());
                return;
            }
    }

    public IEnumerator skill_act_1_big() => slash(big: true);

    // Flag: the hidden big slash.
    private IEnumerator slash(bool big)
    {
        var run = Steps<player_script>.Start(ref slash_run, this, static (o, s) =>
        {
            bool big = s.Flag;
            if (s.At == 0)
            {
                o.skill_open(1, shake: !big);
                if (!big) sound.voice_skill_play();
                game_manager.damage_plus = big ? 10000 : SkillActionTable.DamageFactor(1);
                o.effect_manager_effect_script.player_skill_1_start();
                o.slash_effect_start("skill_1");
                o.skill_animation(1);
                size_x(o.skill_1_long_BoxCollider2D, o.skill_1_col_x_size);
                o.skill_1_long_BoxCollider2D.Enabled = true;
                skill_act_bool = true;
                if (move_string == "right" && bg_lock_int == 0)
                {
                    face(o.player_obj, true);
                    move_speed = 2;
                }
                else if (move_string == "left" && bg_lock_int == 0)
                {
                    face(o.player_obj, false);
                    move_speed = -2;
                }
                return game_manager.wait_02;
            }
            if (s.At == 1)
            {
                o.skill_1_long_BoxCollider2D.Enabled = false;
                return game_manager.wait_02;
            }
            o.skill_close();
            if (big) game_manager.damage_plus = 1;
            return StepsEnd.Value;
        });
        run.Flag = big;
        return run;
    }

    public IEnumerator skill_act_2() => Steps<player_script>.Start(ref push_run, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            o.skill_open(2);
            sound.voice_skill_2_play();
            game_manager.damage_plus = SkillActionTable.DamageFactor(2);
            o.effect_manager_effect_script.player_skill_2_start();
            o.skill_animation(2);
            attack_bool = true;
            o.attack_ani_end_chk = 0.2f;
            size_x(o.skill_push_col_BoxCollider2D, o.skill_2_col_x_size);
            o.skill_push_col_BoxCollider2D.Enabled = true;
            skill_act_bool = true;
            move_speed = 0;
            return game_manager.wait_02;
        }
        if (s.At == 1)
        {
            o.skill_push_col_BoxCollider2D.Enabled = false;
            return game_manager.wait_02;
        }
        o.skill_close();
        return StepsEnd.Value;
    });

    /// <summary>The heal: no zoom and no hold on her; with its rune it also pushes. Flag: the rune's push runs.</summary>
    public IEnumerator skill_act_4() => Steps<player_script>.Start(ref heal_run, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            skill_act_number = 4;
            game_manager.damage_plus = 1;
            o.RunCoroutine(o.bg_white_act());
            o.effect_manager_effect_script.player_skill_4_start();
            gm.player_hp_up();
            if (game_manager.skill_4_lune_down_bool)
            {
                o.effect_manager_effect_script.player_skill_2_start();
                o.effect_manager_effect_script.player_skill_1_start();
                o.RunCoroutine(o.bg_white_act());
                o.RunCoroutine(o.bg_black_skill_act());
                o.skill_push_col_BoxCollider2D.Enabled = true;
                s.Flag = true;
            }
            return game_manager.wait_02;
        }
        if (s.Flag)
        {
            o.skill_push_col_BoxCollider2D.Enabled = false;
            s.Flag = false;
            return game_manager.wait_02;
        }
        // A skill started during the heal keeps its own number.
        if (skill_act_number == 4) skill_act_number = 0;
        return StepsEnd.Value;
    });

    public IEnumerator skill_act_5() => Steps<player_script>.Start(ref smash_run, this, static (o, s) =>
    {
        switch (s.At)
        {
            case 0:
                o.skill_open(5);
                o.RunCoroutine(gm.camera_up_corou_skill_5());
                sound.voice_skill_5_play();
                game_manager.damage_plus = SkillActionTable.DamageFactor(5);
                o.effect_manager_effect_script.player_skill_5_start();
                o.skill_animation(5);
                skill_act_bool = true;
                o.face_held();
                return WaitCache.Seconds(0.6f);
            case 1:
                // Knocked down meanwhile: no blast, and her animation is the knock-down's.
                if (o.animation != "skill_6")
                {
                    skill_act_bool = false;
                    skill_act_number = 0;
                    return StepsEnd.Value;
                }
                o.effect_manager_effect_script.player_skill_5_start_2();
                gm.camera_shake(3);
                sound.bomb_play_2();
                size_x(o.skill_push_col_BoxCollider2D, o.skill_5_col_x_size);
                o.skill_push_col_BoxCollider2D.Enabled = true;
                return game_manager.wait_02;
            case 2:
                o.skill_push_col_BoxCollider2D.Enabled = false;
                return game_manager.wait_03;
            default:
                o.skill_close();
                return StepsEnd.Value;
        }
    });

    public IEnumerator skill_act_6() => Steps<player_script>.Start(ref volley_run, this, static (o, s) =>
    {
        switch (s.At)
        {
            case 0:
                o.skill_open(6);
                game_manager.damage_plus = SkillActionTable.DamageFactor(6);
                o.effect_manager_effect_script.player_skill_2_start();
                o.skill_animation(6);
                skill_act_bool = true;
                o.face_held();
                return WaitCache.Seconds(0.85f);
            case 1:
                if (o.animation is not ("groggy" or "stun_1"))
                {
                    o.effect_manager_effect_script.player_skill_6_start();
                    sound.voice_skill_play();
                }
                return WaitCache.Seconds(0.85f);
            case 2:
                return WaitCache.Seconds(0.5f);
            default:
                o.skill_close();
                return StepsEnd.Value;
        }
    });

    public IEnumerator skill_act_8() => Steps<player_script>.Start(ref dash_strike_run, this, static (o, s) =>
    {
        switch (s.At)
        {
            case 0:
            {
                o.skill_open(8);
                sound.voice_skill_8_play();
                game_manager.damage_plus = SkillActionTable.DamageFactor(8);
                o.effect_manager_effect_script.player_skill_8_start();
                o.effect_manager_effect_script.player_skill_1_start();
                o.skill_animation(8);
                o.skill_8_BoxCollider2D.Enabled = true;
                skill_8_act_bool = true;
                skill_act_bool = true;
                move_speed = 0;
                float x = x_of(o.player_obj);
                if (!o.facing_right) o.skill_8_target_x = bg_lock_int == 1 ? x : x - (o.skill_8_target_x_plus + 700);
                else o.skill_8_target_x = bg_lock_int == 2 ? x : x + (o.skill_8_target_x_plus + 700);
                return WaitCache.Seconds(0.5f);
            }
            case 1:
                o.skill_8_BoxCollider2D.Enabled = false;
                skill_8_act_bool = false;
                return game_manager.wait_03;
            default:
                o.skill_close();
                return StepsEnd.Value;
        }
    });
}
