using System.Globalization;

namespace Zorvane;

/// <summary>
/// The game-over screen after a fall to 0 hit points: its ten-second countdown, the retry of the same stage and the
/// one revive per battle.
/// </summary>
public partial class game_manager
{
    /// <summary>The revive button among the game-over buttons, shown only while no revive was used.</summary>
    public GameObject revive_btn = null!;

    /// <summary>The countdown's seconds and the hearts "n / 5" on the game-over screen.</summary>
    public Label game_over_count_text = null!, game_over_heart_text = null!;

    /// <summary>The light that grows over her while she revives.</summary>
    public GameObject revive_light_obj = null!;
    public SpriteRenderer revive_light_SpriteRenderer = null!;

    /// <summary>The icon over the heroine; the revive hides it and puts it back.</summary>
    public GameObject player_icon_spine_obj = null!;

    /// <summary>Seconds left on the game-over countdown.</summary>
    public int game_over_count;

    /// <summary>The revive advertisement was asked for; the countdown stops.</summary>
    public bool revive_ad_show_bool;

    /// <summary>The icon over her was shown when the revive began.</summary>
    public bool remem_player_icon_spine_obj_true;

    /// <summary>The game-over button of the scene: the same screen as a fall to 0 hit points.</summary>
    public void game_over_start() => RunCoroutine(game_over_corou());

    /// <summary>The game-over screen: the backdrop darkens, the "gameover" banner and the buttons come up with the countdown.</summary>
    public IEnumerator game_over_corou()
    {
        Log.Write("game_over_corou");
        game_over_count_text.Text = "";
        battle_btn_hide();
        yield return WaitCache.Seconds(1.5f);
        RunCoroutine(clear_bg_black_show());
        yield return WaitCache.Seconds(0.5f);

        RunCoroutine(game_over_count_start());
        clear_spine_obj.SetActive(true);
        clear_spine_SkeletonAnimation.SetSkin("gameover");
        clear_spine_SkeletonAnimation.SetToSetupPose();
        clear_spine_SkeletonAnimation.SetAnimation(0, "levelup", false);
        box_canvas_obj.SetActive(false);
        clear_btn_set.SetActive(false);
        game_over_btn_set_obj.SetActive(true);
        tower_next_btn_obj.SetActive(false);
        tower_again_btn_obj.SetActive(false);
        revive_btn.SetActive(player_revive_chk_int == 0);
    }

    /// <summary>Ten seconds, then home; it stops once the buttons are hidden or the revive advertisement was asked for.</summary>
    public IEnumerator game_over_count_start()
    {
        revive_ad_show_bool = false;
        game_over_count = 10;
        while (true)
        {
            game_over_heart_text_set();
            game_over_count_text.Text = game_over_count.ToString(CultureInfo.InvariantCulture);
            yield return WaitCache.Seconds(1);
            game_over_count -= 1;
            if (!game_over_btn_set_obj.ActiveSelf || revive_ad_show_bool) yield break;
            // Already home the count runs on below 0 and never fires.
            if (game_over_count == 0 && game_state != state_main)
            {
                game_over_count_text.Text = "0";
                clear_home_btn_click();
                yield break;
            }
        }
    }

    private void game_over_heart_text_set() =>
        game_over_heart_text.Text = heart_now.ToString(CultureInfo.InvariantCulture) + " / 5";

    /// <summary>The retry: the same stage again for a heart, or free with the advertisement removal; without either nothing.</summary>
    public void battle_re_btn_click()
    {
        sound_script.sound_singleton.score_up_play();
        if (ad_remove_chk == 0 && heart_now >= 1)
        {
            heart_minus();
            game_over_heart_text_set();
            battle_restart();
        }
        else if (ad_remove_chk == 1)
        {
            battle_restart();
        }
    }

    // The stage code, kind and monster power stay, so the fade builds the same stage again.
    private void battle_restart()
    {
        game_state = state_battle_ready;
        music_manager_music_script.music_play("battle");
        if (stage_select_string == StageTable.TowerKind) tower_re_game_bool = true;
        skill_manager_skill_script.skill_colltime_reset();
        RunCoroutine(all_black_start_corou());
    }

    /// <summary>The revive button: at once with the advertisement removal, else after a rewarded advertisement pays.</summary>
    public void revive_start()
    {
        if (ad_remove_chk == 1)
        {
            RunCoroutine(revive_corou());
            return;
        }
        revive_ad_show_bool = true;
        ad_reward_what_string = "revive";
        ADMOB_video_show();
    }

    /// <summary>The revive: the light grows over her, she stands with full hit points and 3 s of immunity, the wave is judged.</summary>
    public IEnumerator revive_corou()
    {
        revive_ad_show_bool = false;
        player_revive_chk_int += 1;
        achieve_revive_total = Saturating.Add(achieve_revive_total, 1);
        remem_player_icon_spine_obj_true = player_icon_spine_obj.ActiveSelf;
        if (remem_player_icon_spine_obj_true) player_icon_spine_obj.SetActive(false);

        player_script.move_string = "idle";
        player_script.move_speed = 0;
        clear_spine_obj.SetActive(false);
        RunCoroutine(clear_bg_black_hide());
        game_over_btn_set_obj.SetActive(false);
        sound_script.sound_singleton.skill_act_play();

        var light = revive_light_obj.Transform;
        light.LocalScale = new Vector3(0, light.LocalScale.Y, light.LocalScale.Z);
        revive_light_obj.SetActive(true);
        RunCoroutine(revive_light_alpha_corou());
        while (light.LocalScale.X <= 0.8f)
        {
            light.LocalScale = new Vector3(light.LocalScale.X + 0.03f, light.LocalScale.Y, light.LocalScale.Z);
            yield return wait_0033;
        }

        battle_btn_show();
        player_skeleton.SetAnimation(0, "attack_3", false);
        player_skeleton.AddAnimation(0, "idle", true, 0);
        player_hp_first_set();
        var heroine = player_obj_player_script;
        heroine.RunCoroutine(heroine.player_super_2sec());

        while (light.LocalScale.X >= 0)
        {
            light.LocalScale = new Vector3(light.LocalScale.X - 0.03f, light.LocalScale.Y, light.LocalScale.Z);
            yield return null;
        }
        revive_light_obj.SetActive(false);
        heroine.RunCoroutine(heroine.revive_player_col_delay_corou());
        if (remem_player_icon_spine_obj_true) player_icon_spine_obj.SetActive(true);
        wave_chk();
        yield return WaitCache.Seconds(1);

        var c = clear_bg_black_SpriteRenderer.Color;
        if (c.A != 0) clear_bg_black_SpriteRenderer.Color = new Color(c.R, c.G, c.B, 0);
    }

    /// <summary>The revive light flickers between alpha 0.9 and 1 until it is hidden.</summary>
    public IEnumerator revive_light_alpha_corou()
    {
        yield return wait_0033;
        while (true)
        {
            light_alpha(0.9f);
            yield return wait_0033;
            light_alpha(1);
            if (!revive_light_obj.ActiveSelf) yield break;
            yield return wait_0033;
        }
    }

    private void light_alpha(float a)
    {
        var c = revive_light_SpriteRenderer.Color;
        revive_light_SpriteRenderer.Color = new Color(c.R, c.G, c.B, a);
    }
}
