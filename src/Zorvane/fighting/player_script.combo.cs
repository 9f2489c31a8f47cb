namespace Zorvane;

/// <summary>The two combos out of a run attack, the slash particles of the strikes, and the combo counter display.</summary>
public partial class player_script
{
    public BoxCollider2D combo_1_BoxCollider2D = null!, combo_2_BoxCollider2D = null!;
    public ParticleSystem slash_1_ParticleSystem = null!, slash_skill_ParticleSystem = null!, run_dash_attack_ParticleSystem = null!;
    public GameObject combo_set_obj = null!;
    public Label combo_text = null!;

    private int shown_combo = -1;

    /// <summary>Starts combo 1 directly.</summary>
    public void combo_1_start() => RunCoroutine(combo_1_corou());

    /// <summary>Combo 1: a short slide of 150 with two pressing strikes.</summary>
    public IEnumerator combo_1_corou() => Steps<player_script>.Start(ref combo_1_run, this, static (o, s) => o.combo_1_step(s));

    private Steps<player_script>? combo_1_run;

    // Kind: 0 the slide, 1 the first strike's end, 2 the second strike, 3 the close, 4 what follows.
    private object? combo_1_step(Steps<player_script> s)
    {
        var step = WaitCache.Seconds(0.1f);
        switch (s.Kind)
        {
            case 0:
            {
                combo_1_BoxCollider2D.Enabled = false;
                bool right = facing_right;
                face(player_obj, right);
                float x = x_of(player_obj);
                run_attack_target_x = right ? x + 150 : x - 150;
                if (bg_lock_int == (right ? 2 : 1)) run_attack_target_x = x;
                sound.upper_attack_sound_play();
                sound.voice_play_sound();
                combo_1_act_bool = true;
                combo_1_BoxCollider2D.Enabled = true;
                s.Kind = 1;
                return step;
            }
            case 1:
                combo_1_BoxCollider2D.Enabled = false;
                run_dash_attack_ParticleSystem_start();
                if (animation == "combo_1")
                {
                    s.Kind = 2;
                    return step;
                }
                combo_1_BoxCollider2D.Enabled = false;
                attack_bool = false;
                s.Kind = 3;
                return step;
            case 2:
                sound.hit_play();
                sound.sword_play();
                sound.upper_attack_sound_play();
                attack_ani_end_chk = 0;
                combo_1_BoxCollider2D.Enabled = true;
                attack_bool = false;
                s.Kind = 3;
                return step;
            case 3:
                combo_1_act_bool = false;
                combo_1_BoxCollider2D.Enabled = false;
                s.Kind = 4;
                return step;
        }

        if (player_attack_btn_press_bool)
        {
            attack_again();
            if (player_attack_btn_press_bool)
            {
                attack_ani_end_chk = 0;
                quick_act_command = false;
                return StepsEnd.Value;
            }
        }
        if (!attack_bool && animation is not ("groggy" or "dash") && !skill_act_bool && !skill_wind_act_bool)
            set_animation(move_string is "right" or "left" ? "b_run" : "idle", true);
        attack_ani_end_chk = 0;
        quick_act_command = false;
        return StepsEnd.Value;
    }

    // The end of a combo with the button held strikes on from a standing pose.
    private void attack_again()
    {
        if (animation is "groggy" or "stun_1" || attack_end_delay_chk_bool || skill_act_bool || skill_wind_act_bool) return;
        set_animation("idle", true);
        player_attack();
    }

    /// <summary>Combo 2: a dash during a run attack from the fast run dives through the monsters.</summary>
    public IEnumerator combo_2_corou()
    {
        RunCoroutine(bg_white_act());
        run_dash_attack_ParticleSystem_start();
        effect_manager_effect_script.player_combo_2_start();
        set_animation("combo_2", false);
        sound.kill_play();
        sound.voice_play_sound();
        combo_2_BoxCollider2D.Enabled = true;
        yield return WaitCache.Seconds(0.3f);

        combo_2_BoxCollider2D.Enabled = false;
        yield return WaitCache.Seconds(0.1f);

        if (player_attack_btn_press_bool)
        {
            attack_again();
            if (player_attack_btn_press_bool)
            {
                quick_act_command = false;
                yield break;
            }
        }
        if (!skill_act_bool && !skill_wind_act_bool)
        {
            if (move_string is "right" or "left") player_SkeletonAnimation.AddAnimation(0, "b_run", true, 0);
            else set_animation("idle", true);
        }
        quick_act_command = false;
    }

    /// <summary>Plays the slash particle of a strike animation; names without a slash play nothing.</summary>
    public void slash_effect_start(string name)
    {
        float d = facing_right ? -30 : 30;
        player_dir_pos_x = d;
        var slash = slash_1_ParticleSystem;
        slash.StartDelay = 0;
        var t = slash.Transform;
        t.LocalPosition = new Vector3(0.15f, 0.2f, t.LocalPosition.Z);
        if (name == "skill_1")
        {
            var s = slash_skill_ParticleSystem.Transform;
            s.LocalScale = new Vector3(player_attack_table.SkillSlashScaleX * d, s.LocalScale.Y, s.LocalScale.Z);
            slash_skill_ParticleSystem.Play();
            return;
        }
        var row = player_attack_table.FindSlash(name);
        if (row is null) return;
        slash.StartRotation = row.Rotation;
        t.LocalScale = new Vector3(row.ScaleX * d, row.ScaleY, t.LocalScale.Z);
        slash.StartDelay = row.StartDelay;
        if (row.Position is { } p) t.LocalPosition = new Vector3(p.X, p.Y, t.LocalPosition.Z);
        slash.Play();
    }

    /// <summary>The combo counter for the life of the scene: it lapses 1.2 s after the last hit and blinks while it runs.</summary>
    public IEnumerator combo_ani_corou()
    {
        combo_set_obj.SetActive(false);
        while (true)
        {
            if (combo_act_count > 1.2f || game_manager.game_state != game_manager.state_battle)
            {
                player_combo = 0;
                combo_set_obj.SetActive(false);
            }
            if (player_combo != 0)
            {
                combo_set_obj.SetActive(true);
                yield return game_manager.wait_0033;
                combo_alpha(1);
                // The count is written only when it changes, so a steady count costs nothing.
                if (shown_combo != player_combo)
                {
                    shown_combo = player_combo;
                    combo_text_num.SetNumber(player_combo);
                }
                yield return game_manager.wait_0033;
                combo_alpha(0.8f);
            }
            else
            {
                combo_set_obj.SetActive(false);
                yield return game_manager.wait_0033;
                combo_alpha(0.8f);
            }
        }
    }

    /// <summary>Empties the combo number; the next count shown is written again, whatever it is.</summary>
    private void combo_text_clear()
    {
        combo_text_num.Text = "";
        shown_combo = -1;
    }

    private void combo_alpha(float a)
    {
        var n = combo_text_num.Color;
        combo_text_num.Color = new Color(n.R, n.G, n.B, a);
        var c = combo_text.Color;
        combo_text.Color = new Color(c.R, c.G, c.B, a);
    }
}
