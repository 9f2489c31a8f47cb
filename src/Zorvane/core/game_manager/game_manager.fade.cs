namespace Zorvane;

public partial class game_manager
{
    public GameObject home_bg = null!, canvas_main = null!;

    /// <summary>
    /// The fade transition: the black cover fades in, the screen that the flow state names is arranged at
    /// full black, then the cover fades out by the same steps.
    /// </summary>
    public IEnumerator all_black_start_corou()
    {
        heart_time_set.SetActive(false);
        all_black_image.Color = new Color(1, 1, 1, 0);
        all_black_image_obj.SetActive(true);
        while (all_black_image.Color.A < 1)
        {
            all_black_image.Color = new Color(1, 1, 1, all_black_image.Color.A + 0.03f);
            yield return wait_0016;
        }

        monster_set_monster_manager.monster_all_reset();
        if (stage_select_string != "tower")
        {
            player_hp_now = player_hp_max;
            player_hp_set();
        }
        item_drop_obj_item_drop_script.item_all_hide();
        menu_lock_icon_set();

        if (game_state == "main") arrive_home();

        while (all_black_image.Color.A > 0)
        {
            all_black_image.Color = new Color(1, 1, 1, all_black_image.Color.A - 0.03f);
            yield return wait_0016;
        }
        all_black_image_obj.SetActive(false);
    }

    private void arrive_home()
    {
        player_hp_now = player_hp_max;
        player_hp_set();
        heart_time_set.SetActive(true);
        if (tutorial_save_chk == 0)
        {
            // The first arrival home after the tutorial.
            tutorial_save_chk = 1;
            Prefs.SetInt("TUTORIAL_SAVE_CHK", 1);
            canvas_main_ui.SetActive(true);
            main_baby_icon.SetActive(true);
            main_bg_obj.SetActive(true);
            tuto_destroy();
            player_obj_player_script.player_SkeletonAnimation.SetAnimation(0, "idle", true);
            if (inven_1_string.Length == 0) inven_manager_inven_script.item_insert("weapL101101");
            if (online_chk_bool) StartCoroutine(GetInternetTime());
        }
        stage_select_string = "";
        pet_pos_main_set();
        achieve_manager_achieve_script.achieve_set();
        home_bg.SetActive(true);
        canvas_main.SetActive(true);
        player_obj_player_script.baby_idle_play();
    }

    /// <summary>Leaves the battle for the home screen through the fade transition.</summary>
    public void battle_out_click()
    {
        Time.TimeScale = 1;
        game_state = "main";
        StartCoroutine(all_black_start_corou());
    }
}
