namespace Zorvane;

/// <summary>The result buttons that leave a finished battle, the tower's continuations, and the dark backdrop.</summary>
public partial class game_manager
{
    /// <summary>The backdrop darkens by 0.02 every 0.016 s up to an alpha of 0.5.</summary>
    public IEnumerator clear_bg_black_show() => Steps<game_manager>.Start(backdrop_shows, this, static (o, _) =>
    {
        if (o.clear_bg_black_SpriteRenderer.Color.A >= 0.5f) return StepsEnd.Value;
        o.backdrop_alpha(o.clear_bg_black_SpriteRenderer.Color.A + 0.02f);
        return wait_0016;
    });

    // The backdrop's kept darkenings and clearings; one may start while the last still runs.
    private readonly Steps<game_manager>?[] backdrop_shows = new Steps<game_manager>?[2], backdrop_hides = new Steps<game_manager>?[2];

    /// <summary>The backdrop clears by 0.02 every 0.016 s, and once more a second later while she still stands.</summary>
    public IEnumerator clear_bg_black_hide() => Steps<game_manager>.Start(backdrop_hides, this, static (o, s) =>
    {
        // Flag is set once the backdrop is clear and the second's wait has begun.
        if (s.Flag)
        {
            if (player_hp_now > 0) o.backdrop_alpha(0);
            return StepsEnd.Value;
        }
        if (o.clear_bg_black_SpriteRenderer.Color.A > 0)
        {
            o.backdrop_alpha(o.clear_bg_black_SpriteRenderer.Color.A - 0.02f);
            return wait_0016;
        }
        o.backdrop_alpha(0);
        s.Flag = true;
        return WaitCache.Seconds(1);
    });

    private void backdrop_alpha(float a)
    {
        var c = clear_bg_black_SpriteRenderer.Color;
        clear_bg_black_SpriteRenderer.Color = new Color(c.R, c.G, c.B, a);
    }

    /// <summary>Hides the result banner and clears its dark backdrop; the fade does it at full black.</summary>
    public void clear_spine_obj_hide()
    {
        clear_spine_obj.SetActive(false);
        RunCoroutine(clear_bg_black_hide());
    }

    public void clear_battle_btn_show() => battle_btn_show();

    /// <summary>Home; a heroine still standing walks out first.</summary>
    public void clear_home_btn_click()
    {
        if (player_hp_now > 0) player_obj_player_script.player_battle_out();
        result_leave(state_main);
    }

    public void clear_map_btn_click() => result_leave(state_map);

    public void clear_dungeon_btn_click() => result_leave(state_dungeon);

    public void clear_dungeon_day_btn_click() => result_leave(state_dungeon_day);

    private void result_leave(string state)
    {
        sound_script.sound_singleton.score_up_play();
        game_state = state;
        music_manager_music_script.music_play("home");
        map_manager_map_script.map_artifact_show_random();
        RunCoroutine(all_black_start_corou());
    }

    /// <summary>The next tower floor.</summary>
    public void tower_next_btn_click()
    {
        tower_script.floor_select_num += 1;
        tower_continue();
    }

    /// <summary>The floor the portal has moved on to.</summary>
    public void tower_potal_btn_click() => tower_continue();

    /// <summary>The same tower floor again; a heroine still standing runs out to the right.</summary>
    public void tower_again_btn_click()
    {
        if (player_hp_now > 0) player_obj_player_script.RunCoroutine(player_obj_player_script.tower_next_ani());
        tower_continue();
    }

    private void tower_continue()
    {
        sound_script.sound_singleton.score_up_play();
        game_state = state_battle_ready;
        tower_clear_bool = false;
        RunCoroutine(all_black_start_corou());
        player_script.skill_9_act_bool = false;
    }
}
