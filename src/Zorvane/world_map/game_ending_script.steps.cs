namespace Zorvane;

/// <summary>The ending's sixteen steps, the baby's two drifts, the camera's pans and the fight heard in the dark.</summary>
public partial class game_ending_script
{
    private const float scenery_from = -1000, heroine_stop = -200, walk_step = 2, run_step = 5, turn_scale = 300;
    private const float pan_left_to = -1500, pan_left_more_to = -1700, pan_back_to = -100, pan_step = 10;
    private const float monsters_from = 100, monsters_to = 900, monsters_step = 2;
    private const float drift_end = 800, baby_drift = 0.6f, water_drift = 0.002f, run_off_to = -1000;
    private const float slow_pan_seconds = 3, slow_pan_step = 0.2f, cover_step = 0.005f;

    /// <summary>The end of the world slides in, 2 a frame from x -1000 until it has passed 0.</summary>
    public IEnumerator end_1_corou()
    {
        set_x(ending_set, scenery_from);
        while (x_of(ending_set) <= 0)
        {
            move_x(ending_set, walk_step);
            yield return null;
        }
        RunCoroutine(end_2_corou());
    }

    /// <summary>She runs in, 5 a frame, until she has passed x -200.</summary>
    public IEnumerator end_2_corou()
    {
        her_animation("run");
        while (x_of(player_obj) <= heroine_stop)
        {
            move_x(player_obj, run_step);
            yield return null;
        }
        her_animation("idle");
        RunCoroutine(end_3_corou());
    }

    // The bubble's first showing: its typewriter starts typing by itself.
    public IEnumerator end_3_corou()
    {
        end_step = 3;
        speak(3, restart: false);
        yield return button();
    }

    private IEnumerator line_step(int step, bool shadow_off = false)
    {
        end_step = step;
        yield return WaitCache.Seconds(0.5f);
        speak(step);
        if (shadow_off) no_shadow();
        yield return button();
    }

    public IEnumerator end_4_corou() => line_step(4);

    /// <summary>The camera looks back the way she came, she turns, the monsters come, and the camera returns to her.</summary>
    public IEnumerator end_5_corou()
    {
        end_step = 5;
        yield return WaitCache.Seconds(0.5f);
        while (x_of(camera_obj) > pan_left_to)
        {
            move_x(camera_obj, -pan_step);
            yield return null;
        }
        her_scale_x(-turn_scale);
        RunCoroutine(camera_left_more_corou());
        set_x(monster_set_obj, monsters_from);
        while (x_of(monster_set_obj) < monsters_to)
        {
            move_x(monster_set_obj, monsters_step);
            yield return null;
        }
        while (x_of(camera_obj) < pan_back_to)
        {
            move_x(monster_set_obj, monsters_step);
            move_x(camera_obj, pan_step);
            yield return null;
        }
        yield return WaitCache.Seconds(0.5f);
        speak(5);
        game_manager.game_manager_singlton.static_void_player_e_emark();
        yield return button();
    }

    /// <summary>The camera drifts on, 1 a frame, to x -1700 while the monsters walk in.</summary>
    public IEnumerator camera_left_more_corou()
    {
        while (x_of(camera_obj) > pan_left_more_to)
        {
            move_x(camera_obj, -1);
            yield return null;
        }
    }

    /// <summary>She takes the baby into her arms, her weapon put away.</summary>
    public IEnumerator end_6_corou()
    {
        end_step = 6;
        yield return WaitCache.Seconds(0.5f);
        speak(6);
        her_animation("idle_baby");
        player_SkeletonAnimation.SetSlotAlpha("weapon", 0);
        no_shadow();
        var baby = baby_icon_spine_obj.Transform.LocalPosition;
        baby_icon_spine_obj.Transform.LocalPosition = new Vector3(x_of(player_obj), baby.Y + 100, baby.Z);
        baby_bubble();
        yield return button();
    }

    /// <summary>She turns to the water to speak to the baby.</summary>
    public IEnumerator end_7_corou()
    {
        end_step = 7;
        yield return WaitCache.Seconds(0.5f);
        sound.talk_play();
        player_text_obj_tuto.SetActive(true);
        set_x(player_text_obj_tuto, x_of(player_obj));
        her_scale_x(turn_scale);
        bubble_line(7);
        yield return button();
    }

    /// <summary>The necklace: the water under the baby changes and bobs twice.</summary>
    public IEnumerator end_8_corou()
    {
        end_step = 8;
        yield return WaitCache.Seconds(0.5f);
        sound.item_epip_play();
        baby_water_1.SetActive(false);
        baby_water_2.SetActive(true);
        var wait = game_manager.wait_0033;
        yield return wait;
        move_y(baby_water_2, -2);
        yield return wait;
        move_y(baby_water_2, 2);
        yield return wait;
        move_y(baby_water_2, -2);
        yield return wait;
        move_y(baby_water_2, 2);
        speak(8);
        her_animation("idle");
        baby_SkeletonAnimation.SetAnimation(0, "bubble_off", false);
        no_shadow();
        yield return button();
    }

    public IEnumerator end_9_corou() => line_step(9, shadow_off: true);

    /// <summary>She pushes the baby off: no line, and the first drift begins.</summary>
    public IEnumerator end_10_corou()
    {
        end_step = 10;
        yield return WaitCache.Seconds(0.5f);
        sound.item_get_play();
        player_SkeletonAnimation.SetAnimation(0, "attack_1", true);
        player_SkeletonAnimation.AddAnimation(0, "idle", true, 0);
        RunCoroutine(baby_water_move());
        var baby = baby_icon_spine_obj.Transform.LocalPosition;
        baby_icon_spine_obj.Transform.LocalPosition = new Vector3(-20, 20, baby.Z);
        baby_bubble();
        yield return button();
    }

    /// <summary>The first drift: the baby floats away on the water until it passes x 800 or step 14 ends it.</summary>
    public IEnumerator baby_water_move()
    {
        while (!baby_water_move_stop && x_of(baby_icon_spine_obj) <= drift_end)
        {
            drift();
            yield return null;
        }
    }

    private void drift()
    {
        move_x(baby_icon_spine_obj, baby_drift);
        move_x(baby_water_2, water_drift);
    }

    public IEnumerator end_11_corou() => line_step(11, shadow_off: true);

    public IEnumerator end_12_corou() => line_step(12, shadow_off: true);

    public IEnumerator end_13_corou()
    {
        end_step = 13;
        yield return WaitCache.Seconds(0.5f);
        her_scale_x(-turn_scale);
        speak(13);
        no_shadow();
        yield return button();
    }

    /// <summary>She runs back to the monsters; the fight is heard while the camera catches up with the baby.</summary>
    public IEnumerator end_14_corou()
    {
        end_step = 14;
        yield return WaitCache.Seconds(0.5f);
        her_animation("run");
        while (x_of(player_obj) >= run_off_to)
        {
            move_x(player_obj, -run_step);
            yield return null;
        }
        RunCoroutine(fight_voice());
        baby_water_move_stop = true;
        while (x_of(camera_obj) < x_of(baby_icon_spine_obj))
        {
            drift();
            move_x(camera_obj, pan_step);
            yield return null;
        }
        RunCoroutine(baby_water_move_2());
    }

    /// <summary>The second drift, under the slow pan, until the picture is black.</summary>
    public IEnumerator baby_water_move_2()
    {
        RunCoroutine(camera_move_right());
        while (!baby_water_move_stop_2)
        {
            drift();
            yield return null;
        }
    }

    /// <summary>The camera edges right for 3 s of frame time, the picture goes black, and after 3 s a voice speaks.</summary>
    public IEnumerator camera_move_right()
    {
        ani_time = 0;
        while (ani_time <= slow_pan_seconds)
        {
            ani_time += Time.DeltaTime;
            move_x(camera_obj, slow_pan_step);
            yield return null;
        }
        while (end_black_bg.Color.A < 1)
        {
            var c = end_black_bg.Color;
            end_black_bg.Color = new Color(c.R, c.G, c.B, c.A + cover_step);
            yield return null;
        }
        baby_water_move_stop_2 = true;
        yield return WaitCache.Seconds(3);
        sound.talk_play();
        end_text_obj.SetActive(true);
        narrate(14);
        yield return button();
    }

    /// <summary>Her last fight, heard in the dark: 5.4 s of blows, cries and a death voice.</summary>
    public IEnumerator fight_voice()
    {
        foreach (var (play, wait) in fight_series)
        {
            play(sound);
            if (wait > 0) yield return WaitCache.Seconds(wait);
        }
    }

    private static readonly (Action<sound_script> play, float wait)[] fight_series =
    [
        (s => s.voice_skill_wind_wheel_play(), 0.5f),
        (s => s.sword_play(), 0.3f),
        (s => s.dash_play(), 0.3f),
        (s => s.hit_play(), 0.3f),
        (s => s.kill_play(), 0.3f),
        (s => s.player_pain_play(), 0.3f),
        (s => s.hit_play(), 0.5f),
        (s => s.voice_play_sound(), 0.3f),
        (s => s.kill_play(), 0.3f),
        (s => s.hit_play(), 0.3f),
        (s => s.voice_play_sound(), 0.3f),
        (s => s.hit_play(), 0.3f),
        (s => s.player_pain_play(), 0.3f),
        (s => s.hit_play(), 0.3f),
        (s => s.sword_play(), 0.3f),
        (s => s.player_pain_play(), 0.5f),
        (s => s.voice_death_play(), 0),
    ];

    /// <summary>The voice that has found the baby.</summary>
    public IEnumerator end_15_corou()
    {
        end_step = 15;
        yield return WaitCache.Seconds(0.5f);
        end_text_obj.SetActive(true);
        sound.talk_play();
        narrate(15);
        yield return button();
    }

    /// <summary>The closing page fades in from behind its cover; once it stands clear the story counts as complete.</summary>
    public IEnumerator end_16_corou()
    {
        end_text_obj.SetActive(false);
        yield return WaitCache.Seconds(1);
        end_step = 16;
        yield return WaitCache.Seconds(0.5f);
        end_text_set.SetActive(true);
        string? closing = ending_text_table.closing(text_script.language_string, game_manager.player_name);
        if (closing is not null) final_text.Text = closing;
        end_set_black_bg.Color = new Color(1, 1, 1, 1);
        while (end_set_black_bg.Color.A > 0)
        {
            end_set_black_bg.Color = new Color(1, 1, 1, end_set_black_bg.Color.A - cover_step);
            yield return null;
        }
        game_manager.game_ending_chk = 1;
        // Only this key, written through at once: the story stays complete whatever happens to the rest.
        Prefs.SetInt("GAME_ENDING_CHK", 1);
        Prefs.Save();
        yield return button();
    }
}
