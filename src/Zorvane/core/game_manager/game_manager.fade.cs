namespace Zorvane;

public partial class game_manager
{
    public GameObject home_bg = null!, canvas_main = null!;
    public GameObject player_obj = null!;
    public GameObject camera_main = null!;

    /// <summary>The reward box on the battlefield, the result buttons, the game-over buttons and the victory particles.</summary>
    public GameObject box_obj = null!, clear_btn_set = null!, game_over_btn_set_obj = null!, clear_win_particle_obj = null!;

    /// <summary>The top bar's pause button, shown once the tutorial is over.</summary>
    public GameObject top_pause_obj = null!;

    /// <summary>The battle-leave pop-up; time stands still while it is open.</summary>
    public GameObject battle_out_pop = null!;

    /// <summary>The game-over retry on a tower floor asks the next transition to refill hit points.</summary>
    public bool tower_re_game_bool;

    /// <summary>The last-stage-clear flag: the next transition starts the story ending. Raised by the win of the story's last stage.</summary>
    public bool game_ending_last_stage_clear_bool;

    public dungeon_script dungeon_manager_dungeon_script = null!;
    public tower_script tower_manager_tower_script = null!;
    public mine_script mine_manager_mine_script = null!;
    public puzzle_script puzzle_puzzle_script = null!;
    public game_ending_script game_endding_game_ending_script = null!;

    private SkeletonAnimation player_skeleton => player_obj_player_script.player_SkeletonAnimation;

    /// <summary>
    /// The fade transition: the black cover fades in, the screen that the flow state names is arranged at
    /// full black, then the cover fades out by the same steps.
    /// </summary>
    public IEnumerator all_black_start_corou() => Steps<game_manager>.Start(ref black_fade, this, static (o, s) => o.black_fade_step(s));

    // The kept fade to black and back; Flag is set once the cover is whole and what lies behind it is arranged.
    private Steps<game_manager>? black_fade;

    private object? black_fade_step(Steps<game_manager> s)
    {
        if (s.At == 0)
        {
            var body = player_skeleton.Color;
            player_skeleton.Color = new Color(body.R, body.G, body.B, 1);
            heart_time_set.SetActive(false);
            all_black_image.Color = new Color(1, 1, 1, 0);
            all_black_image_obj.SetActive(true);
            clear_win_particle_obj.SetActive(false);
        }

        if (!s.Flag)
        {
            if (all_black_image.Color.A < 1)
            {
                cover_alpha_add(0.03f);
                return wait_0016;
            }
            full_black_reset();
            full_black_arrange();
            // A desktop process may die without a quit: every arrival behind the cover is saved, gold and experience
            // of the battle just left included.
            save_game();
            s.Flag = true;
        }

        if (all_black_image.Color.A > 0)
        {
            cover_alpha_add(-0.03f);
            return wait_0016;
        }
        all_black_image_obj.SetActive(false);

        if ((game_state == state_main || game_state == state_map) && option_script.google_login_chk == 1 && player_lv >= 6
            && monster_manager.game_stage_save_bool)
        {
            monster_manager.game_stage_save_bool = false;
            cloud_save();
        }
        return StepsEnd.Value;
    }

    private void cover_alpha_add(float step) =>
        all_black_image.Color = new Color(1, 1, 1, all_black_image.Color.A + step);

    // What every transition clears behind the cover, whatever comes next.
    private void full_black_reset()
    {
        box_obj.SetActive(false);
        player_obj_player_script.player_icon_obj.SetActive(false);
        home_bg.SetActive(false);
        canvas_main.SetActive(false);
        canvas_battle_ui.SetActive(false);
        clear_spine_obj_hide();
        battle_btn_show();
        clear_btn_set.SetActive(false);
        game_over_btn_set_obj.SetActive(false);
        dungeon_manager_dungeon_script.dungeon_close();

        camera_main.Transform.LocalPosition = new Vector3(0, -35, 0);
        camera_main.Get<Camera>().OrthographicSize = 340;

        monster_set_monster_manager.monster_all_reset();
        monster_set_monster_manager.battle_left_end();

        // A tower floor keeps the hit points it ended with; only the game-over retry refills them.
        if (stage_select_string != StageTable.TowerKind)
        {
            player_hp_now = player_hp_max;
            player_hp_set();
        }
        else if (tower_re_game_bool)
        {
            player_hp_now = player_hp_max;
            player_hp_set();
            player_revive_chk_int = 0;
            tower_re_game_bool = false;
        }

        bg_bg_script.bg_reset();
        item_drop_obj_item_drop_script.item_all_hide();
        menu_lock_icon_set();
        var icon = main_baby_icon.Transform.LocalPosition;
        main_baby_icon.Transform.LocalPosition = new Vector3(-10000, icon.Y, icon.Z);
        player_script.battle_win_bool = false;

        if (game_ending_last_stage_clear_bool)
        {
            // The ending starts once: a later transition in this run arranges its screen again.
            game_ending_last_stage_clear_bool = false;
            game_state = state_ending;
            Debug.Log("!!!!! ENDING !!!!!");
            game_endding_game_ending_script.game_ending_start();
        }
    }

    private void full_black_arrange()
    {
        switch (game_state)
        {
            case state_main:
                arrive_home();
                break;
            case state_battle_ready:
                arrive_battle();
                break;
            case state_map:
                map_btn_click();
                break;
            case state_tower:
                player_hp_now = player_hp_max;
                player_hp_set();
                map_manager_map_script.canvas_map_open();
                tower_manager_tower_script.tower_screen_show(true);
                tower_manager_tower_script.tower_exp_set();
                tower_manager_tower_script.tower_set();
                player_revive_chk_int = 0;
                canvas_top_gold_ui.SetActive(false);
                break;
            case state_dungeon:
                canvas_dungeon_open();
                break;
            case state_dungeon_day:
                canvas_dungeon_day_open();
                break;
        }
    }

    private void arrive_home()
    {
        player_hp_now = player_hp_max;
        player_hp_set();
        mine_manager_mine_script.mine_end();
        heart_time_set.SetActive(true);
        player_script.baby_lost_bool = false;

        if (tutorial_save_chk == 0) tutorial_first_home();

        stage_select_string = StageTable.NormalKind;
        puzzle_puzzle_script.skill_book_hide();
        top_inven_obj.SetActive(true);
        canvas_top_gold_ui.SetActive(true);

        player_home_stand();
        archieve_manager_archieve_script.achieve_set();
        home_bg.SetActive(true);
        canvas_main.SetActive(true);

        if (pet_eqip_slot_num != 0) pet_SkeletonAnimation.SetAnimation(0, "idle", true);
        player_skeleton.ClearTrack(0);
        player_skeleton.SetAnimation(0, "idle_baby", true);
        player_skeleton.SetSlotAlpha("img/wshadow", 1);
        player_skeleton.SetAttachment("face", "img/face_n");
        player_obj_player_script.baby_idle_play();

        if (stage_won(StageTable.ReviewStage) && review_pop_open_chk == 0 && !zone_finished(1))
            review_pop_open();

        home_scenery_dress();
    }

    // The first arrival home after the scripted tutorial ends the tutorial for good.
    private void tutorial_first_home()
    {
        tutorial_save_chk = 1;
        Prefs.SetInt("TUTORIAL_SAVE_CHK", 1);
        canvas_main_ui.SetActive(true);
        main_baby_icon.SetActive(true);
        main_bg_obj.SetActive(true);
        tuto_destroy();
        player_skeleton.SetAnimation(0, "idle", true);
        tuto_inven_weap_obj.SetActive(true);
        tuto_inven_command_atk_obj.SetActive(true);
        if (inven_1_string.Length == 0) inven_manager_inven_script.item_insert("weapL101101");
        top_pause_obj.SetActive(true);
        if (online_chk_bool) RunCoroutine(GetInternetTime());
    }

    private void arrive_battle()
    {
        // A revive used on one tower floor stays used on the next.
        player_revive_chk_int = stage_select_string == StageTable.TowerKind && player_revive_chk_int == 1 ? 1 : 0;
        game_state = state_battle;
        place_keep_z(player_obj, -800, -100);
        bg_bg_script.bg_set(game_map_select_string);
        canvas_battle_ui.SetActive(true);
        monster_set_monster_manager.wave_reset();
        map_manager_map_script.canvas_map_close();
        tower_manager_tower_script.tower_screen_show(false);
        top_inven_obj.SetActive(true);
        canvas_top_gold_ui.SetActive(true);
        player_obj_player_script.player_battle_ready();
    }

    /// <summary>Opens the world map from the home screen (and at the end of a transition toward it).</summary>
    public void map_btn_click()
    {
        sound_script.sound_singleton.score_up_play();
        game_state = state_map;
        home_bg.SetActive(false);
        canvas_main.SetActive(false);
        map_manager_map_script.canvas_map_open();
        tower_canvas_close();
        place_keep_z(player_obj, -1000, -100);
        player_obj_player_script.pet_hide();
        player_obj_player_script.baby_drop_hide();
        top_inven_obj.SetActive(false);
        canvas_top_gold_ui.SetActive(false);
    }

    /// <summary>Starts the chosen stage: the rune flags, the battle music and the transition into the battle, for one heart.</summary>
    public void battle_btn_click()
    {
        // The monsters read these rune flags for the whole battle.
        skill_1_4_lune_chk = skill_1_string.Contains("s014", StringComparison.Ordinal);
        skill_8_4_lune_chk = skill_8_string.Contains("s084", StringComparison.Ordinal);
        skill_3_4_lune_chk = skill_3_string.Contains("s034", StringComparison.Ordinal);
        skill_4_3_lune_chk = skill_4_string.Contains("s043", StringComparison.Ordinal);
        sound_script.sound_singleton.skill_act_play();
        game_state = state_battle_ready;
        music_manager_music_script.music_play("battle");
        bg_bg_script.bg_reset();
        RunCoroutine(all_black_start_corou());
        heart_minus();
    }

    /// <summary>The back key in a battle: stops time and asks whether to leave, while the heroine is free to act.</summary>
    public void battle_out_pop_open()
    {
        if (!player_script.player_control_bool || player_script.battle_win_bool || Time.TimeScale != 1
            || player_skeleton.AnimationName == "stun_1") return;
        Time.TimeScale = 0;
        game_state = state_battle_out_pop;
        battle_out_pop.SetActive(true);
    }

    /// <summary>Closes the battle-leave pop-up and lets time run again.</summary>
    public void battle_out_pop_close()
    {
        Time.TimeScale = 1;
        game_state = state_battle;
        battle_out_pop.SetActive(false);
    }

    /// <summary>Leaves the battle: home (or the tower screen from a tower floor) through the fade transition.</summary>
    public void battle_out_click()
    {
        battle_out_pop_close();
        static_map_artifact_reset();
        sound_script.sound_singleton.score_up_play();
        if (!player_script.battle_win_bool)
        {
            if (player_hp_now >= 1) player_obj_player_script.player_battle_out();
            game_state = stage_select_string == StageTable.TowerKind ? state_tower : state_main;
            music_manager_music_script.music_play("home");
            RunCoroutine(all_black_start_corou());
        }
        if (stage_select_string == StageTable.ArrowKind || bg_script.dungeon_day_arrow_bool)
        {
            stage_select_string = StageTable.NormalKind;
            player_skeleton.ClearTrack(0);
            player_skeleton.SetAnimation(0, "shoot_out", false);
            player_skeleton.AddAnimation(0, "idle", true, 0);
        }
    }
}
