namespace Zorvane;

public partial class game_manager
{
    protected internal override void Start()
    {
        online_chk_bool = Engine.Current.Network.Reachable;
        game_v_now = 117;
        menu_col_chk_18_9();
        Screen.NeverSleep = true;
        Application.RunInBackground = true;

        foreach (var panel in new[] { contents_skill, contents_shop, contents_pet, contents_archieve })
        {
            var p = panel.Transform.LocalPosition;
            panel.Transform.LocalPosition = new Vector3(100, p.Y, p.Z);
        }
        storage_main_btn.SetActive(false);
        canvas_battle_ui.SetActive(false);

        tuning_constants_set();
        player_lv = 1;
        player_now_exp = 0;
        pet_now_string = "";
        player_move_speed = 7;
        player_attack_speed = 0.3f;
        color_table_set();
        game_state = state_main;
        stage_select_string = StageTable.NormalKind;
        // The mode is never stored: play begins in normal mode, also when it comes back through the title.
        hard_mode_chk = 0;
        // What the last scene was in the middle of does not go on: no dropped baby, no timed skill, no waiting text.
        player_script.at_rest();
        option_script.cloud_ing_bool = false;
        shared_waits_set();

        day_free_icon.SetActive(false);
        roll_bonus_pop_manager_roll_bonus_script.roll_btn_hide();

        load_game();
        roll_bonus_pop_manager_roll_bonus_script.roll_prize_pending_chk();

        player_lv_set();
        player_exp_set(0);
        player_exp_set_challenger_first();

        inven_manager_inven_script.inven_all_set();
        pet_manger_pet_script.pet_now_set();
        pet_manger_pet_script.pet_set();
        inven_manager_inven_script.set_eqip_all();

        tutorial_save_chk = Prefs.GetInt("TUTORIAL_SAVE_CHK");
        review_pop_open_chk = Prefs.GetInt("REVIEW_POP_OPEN_CHK");

        tutorial_chk();
        player_hp_first_set();
        medal_manager_medal_script.medal_use_chk();
        archieve_manager_archieve_script.achieve_set();

        RunCoroutine(all_black_start_first_corou());

        main_bg_SkeletonAnimation.SetSkin(home_scenery_skin());
        main_bg_SkeletonAnimation.SetToSetupPose();

        RunCoroutine(player_name_hack_chk());
        RunCoroutine(game_v_chk());
        if (online_chk_bool && text_script.language_string == "KOREA") RunCoroutine(event_chk());
    }

    /// <summary>The home scenery shows the furthest zone that has been opened.</summary>
    internal static string home_scenery_skin()
    {
        if (zone_finished(5) || zone_finished(4)) return "chapter5";
        if (zone_finished(3)) return "chapter4";
        if (zone_finished(2)) return "chapter3";
        if (zone_finished(1)) return "chapter2";
        return "chapter1";
    }

    /// <summary>Enters the scripted tutorial on a fresh start, else the home screen.</summary>
    public void tutorial_chk()
    {
        if (tutorial_save_chk != 0)
        {
            if (online_chk_bool) RunCoroutine(GetInternetTime());
            canvas_main_ui.SetActive(true);
            main_baby_icon.SetActive(true);
            main_bg_obj.SetActive(true);
            tuto_destroy();
            player_obj_player_script.baby_idle_play();
            music_manager_music_script.music_play_home_first();
            return;
        }
        Debug.Log("!! tutorial !!");
        heart_time_set.SetActive(false);
        tutorial_obj?.SetActive(true);
        stage_set(StageCode.Tutorial);
        bg_bg_script.bg_set(game_map_select_string);
        canvas_main_ui.SetActive(false);
        main_baby_icon.SetActive(false);
        main_bg_obj.SetActive(false);
        tutorial_bag_at_start = SaveKeyTable.InvenSave.Select(k => Prefs.GetString(k)).ToArray();
        tutorial_manager_tutorial_script.tutorial_start();
        heart_now = 5;
        mine_eqip_num = 1;
        mine_energy = 100;
    }

    /// <summary>The first fade-in of play: the black cover clears once the home screen is set up.</summary>
    public IEnumerator all_black_start_first_corou()
    {
        all_black_image.Color = new Color(1, 1, 1, 1);
        all_black_image_obj.SetActive(true);
        menu_lock_icon_set();
        archieve_manager_archieve_script.achieve_set();
        map_manager_map_script.map_artifact_show_random();
        pet_pos_main_set();
        static_void_player_state_set();
        player_hp_first_set();
        yield return WaitCache.Seconds(0.5f);
        while (all_black_image.Color.A > 0)
        {
            var c = all_black_image.Color;
            all_black_image.Color = new Color(1, 1, 1, c.A - 0.03f);
            yield return wait_0016;
        }
        all_black_image_obj.SetActive(false);
        monster_set_monster_manager.monster_all_reset();
    }

    /// <summary>The quit button of the quit pop-up.</summary>
    public void game_exit() => Application.Quit();

    protected internal override void OnApplicationQuit() => save_on_leaving();

    protected internal override void OnApplicationPause(bool paused)
    {
        if (paused) save_on_leaving();
    }

    protected internal override void OnApplicationFocus(bool focused)
    {
        if (!focused)
        {
            save_on_leaving();
            return;
        }
        game_comback_chk();
        // A started once-a-day dungeon battle does not survive a loss of focus.
        if (game_state == state_battle && StageTable.IsDayDungeonKind(stage_select_string)
            && battle_time_int != 300)
            battle_out_click();
    }

    // The stored bag and worn items as the opening tutorial found them.
    private string[]? tutorial_bag_at_start;

    // The game may end here: what the player has been shown as given is paid for and paid out first, then saved.
    // The opening tutorial is played again from its start until it has arrived home, so what she picked up in it
    // is given back to the store as it was, not kept to be picked up a second time.
    private void save_on_leaving()
    {
        if (tutorial_save_chk == 0)
        {
            if (tutorial_bag_at_start is { } bag)
                for (int i = 0; i < bag.Length; i++) Prefs.SetString(SaveKeyTable.InvenSave[i], bag[i]);
            // What was stored at once (the language, the name) is kept all the same.
            Prefs.Save();
            return;
        }
        shop_manger_shop_script.box_settle();
        shop_manger_shop_script.box5_settle();
        clear_settle();
        save_game();
    }

    /// <summary>The full reset: deletes the saved state and restarts at the title, past the tutorial.</summary>
    public void game_reset_no_tuto()
    {
        Prefs.DeleteAll();
        tutorial_save_chk = 1;
        Prefs.SetInt("TUTORIAL_SAVE_CHK", 1);
        RunCoroutine(regame_corou());
    }

    public IEnumerator regame_corou()
    {
        RunCoroutine(all_black_start_corou());
        yield return WaitCache.Seconds(0.5f);
        Engine.Current.LoadScene(SceneNames.Title);
    }

    /// <summary>The tutorial's closing sequence ends here: home music and the fade that arrives home.</summary>
    public void tuto_end()
    {
        game_state = state_main;
        music_manager_music_script.music_play("home");
        RunCoroutine(all_black_start_corou());
    }

    /// <summary>The heroine touched the tutorial's ambush box.</summary>
    public void tuto_col()
    {
        tutorial_manager_tutorial_script.tuto_box_col();
        music_manager_music_script.music_play("battle");
    }

    public void tuto_battle_top_inven_chk()
    {
        RunCoroutine(tutorial_manager_tutorial_script.tuto_battle_top_view());
    }

    /// <summary>Destroys the tutorial's objects; once gone, nothing happens.</summary>
    public void tuto_destroy()
    {
        if (!GameObject.Alive(tutorial_obj)) return;
        Scene.Destroy(tutorial_obj);
        tutorial_obj = null;
    }

    public void static_void_player_e_emark() => player_obj_player_script.player_icon_play("e_mark");

    /// <summary>A rolling stone starts toward the heroine: the warning icon, and the rock hint early on.</summary>
    public void player_e_mark_play_rock_roll()
    {
        if (player_hp_now <= 0) return;
        player_obj_player_script.player_icon_play("e_mark");
        if (stone_rock_roll_chk_int == 0 && !stage_won(StageTable.FirstTrapStage))
            player_obj_player_script.stone_roll_text_view();
    }
}
