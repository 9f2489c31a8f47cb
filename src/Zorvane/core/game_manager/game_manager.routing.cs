namespace Zorvane;

/// <summary>
/// The screen routing: the home menu's screens and their pop-ups open and close at once, each setting the
/// flow state to what is then in front and asking the owning component to show or hide itself.
/// </summary>
public partial class game_manager
{
    public GameObject pet_obj = null!;
    public SkeletonAnimation pet_SkeletonAnimation = null!;

    /// <summary>The pet pictured on the inventory screen.</summary>
    public SkeletonAnimation inven_pet_SkeletonAnimation = null!;

    /// <summary>The heroine pictured on the inventory screen, the picture the item look dresses.</summary>
    public SkeletonAnimation inven_player_SkeletonAnimation => inven_manager_inven_script.item_manager_item_script.player_canvas;

    /// <summary>The inventory and gold bars at the top, and the quit pop-up.</summary>
    public GameObject top_inven_obj = null!, canvas_top_gold_ui = null!, end_pop = null!;

    /// <summary>The tutorial's hints on the inventory and the command buttons.</summary>
    public GameObject tuto_inven_weap_obj = null!, tuto_inven_command_atk_obj = null!;

    public artifact_script artifact_manager_artifact_script = null!;
    public option_script option_manager_option_script = null!;

    /// <summary>The inventory is open over a running battle.</summary>
    public bool battle_ing_chk;

    /// <summary>Where the heroine and her pet stood when the inventory was opened from a battle.</summary>
    public Vector3 remember_player_pos, remember_player_scale, remember_pet_pos;

    /// <summary>
    /// Closes every screen and returns home; when the inventory was opened from a battle, returns to that
    /// battle instead, with time running again and the heroine and pet where they were.
    /// </summary>
    public void canvas_all_close()
    {
        sound_script.sound_singleton.score_up_play();
        static_void_player_state_set();
        player_hp_first_set();

        var player = player_obj_player_script;
        var skeleton = player.player_SkeletonAnimation;
        if (battle_ing_chk)
        {
            battle_ing_chk = false;
            Time.TimeScale = 1;
            inven_manager_inven_script.canvas_inven_close();
            game_state = state_battle;
            skeleton.ClearTrack(0);
            if (stage_select_string == StageTable.ArrowKind || bg_script.dungeon_day_arrow_bool)
                skeleton.SetAnimation(0, "shoot_in", false);
            else skeleton.SetAnimation(0, "idle", true).TimeScale = 1;
            if (pet_now_string.Length != 0) pet_SkeletonAnimation.SetAnimation(0, "idle", true).TimeScale = 1;
            if (player_script.baby_lost_bool) player.baby_drop_show();
            else player.baby_drop_hide();
            player_obj.Transform.LocalPosition = remember_player_pos;
            player_obj.Transform.LocalScale = remember_player_scale;
            pet_obj.Transform.LocalPosition = remember_pet_pos;
            player_script.player_control_bool = true;
            return;
        }

        if (game_state == state_map) archieve_manager_archieve_script.achieve_set();
        skeleton.SetSlotAlpha("img/wshadow", 0);
        inven_manager_inven_script.canvas_inven_close();
        skill_manager_skill_script.canvas_skill_close();
        player.baby_drop_show();
        option_manager_option_script.canvas_option_close();
        map_manager_map_script.canvas_map_close();
        pet_manger_pet_script.pet_canvas_close();
        dungeon_manager_dungeon_script.dungeon_close();
        artifact_manager_artifact_script.artifact_pop_close();
        shop_manger_shop_script.canvas_shop_close();
        mine_manager_mine_script.mine_pop_close();
        archieve_manager_archieve_script.archieve_close();
        medal_manager_medal_script.medal_pop_close();

        stage_select_string = StageTable.NormalKind;
        game_state = state_main;

        player_home_stand();
        home_bg.SetActive(true);
        canvas_main.SetActive(true);
        top_inven_obj.SetActive(true);
        canvas_top_gold_ui.SetActive(true);

        skeleton.ClearTrack(0);
        skeleton.SetAnimation(0, "idle_baby", true);
        skeleton.SetSlotAlpha("baby", 1);
        skeleton.SetSlotAlpha("img/wshadow", 1);
        heart_time_set.SetActive(true);
        if (pet_eqip_slot_num != 0) pet_SkeletonAnimation.SetAnimation(0, "idle", true);

        home_scenery_dress();
    }

    // The heroine faces right at her home spot and the pet stands beside her.
    private void player_home_stand()
    {
        place_keep_z(player_obj, -230, -100);
        var s = player_obj.Transform.LocalScale;
        player_obj.Transform.LocalScale = new Vector3(300, s.Y, s.Z);
        pet_obj.Transform.LocalScale = new Vector3(300, s.Y, s.Z);
        pet_pos_main_set();
    }

    // The home scenery follows the zone chosen on the map; any other number only resets the pose.
    private void home_scenery_dress()
    {
        int zone = map_script.zone_select_num;
        if (zone >= 1 && zone <= 5)
            main_bg_SkeletonAnimation.SetSkin("chapter" + zone.ToString(System.Globalization.CultureInfo.InvariantCulture));
        main_bg_SkeletonAnimation.SetToSetupPose();
    }

    /// <summary>Closes the map's stage pop-up, back to the map.</summary>
    public void canvas_map_map_pop_close()
    {
        sound_script.sound_singleton.score_up_play();
        map_manager_map_script.map_pop_close();
    }

    /// <summary>Closes the tower screen (or only its open pop-up).</summary>
    public void tower_canvas_close() => tower_manager_tower_script.tower_canvas_close();

    /// <summary>Recomputes the player's stats.</summary>
    public void static_void_player_state_set() => inven_manager_inven_script.player_state_set();

    /// <summary>Puts the pet at its place on the home screen and refreshes its level-up marker.</summary>
    public void pet_pos_main_set()
    {
        pet_obj.Transform.LocalPosition = new Vector3(-350, -100, 2);
        pet_manger_pet_script.pet_main_menu_up_icon_chk();
    }

    /// <summary>Resets the map's artifact marker.</summary>
    public void static_map_artifact_reset() => map_manager_map_script.map_artifact_reset();

    /// <summary>The inventory's pet button: the pet screen, only while time runs normally.</summary>
    public void inven_pet_click()
    {
        if (Time.TimeScale != 1)
        {
            sound_script.sound_singleton.baby_warning_play();
            return;
        }
        canvas_all_close();
        canvas_pet_open();
    }

    public void canvas_pet_open()
    {
        game_state = state_pet;
        pet_manger_pet_script.pet_canvas_open();
    }

    /// <summary>The shop's inventory button.</summary>
    public void shop_inven_click()
    {
        canvas_all_close();
        canvas_inven_open();
    }

    /// <summary>Opens the inventory screen, unless a skill acts; from a battle the battle nearly stops meanwhile.</summary>
    public void canvas_inven_open()
    {
        if (player_script.skill_act_bool || player_script.skill_wind_act_bool) return;
        player_obj_player_script.player_SkeletonAnimation.SetSlotAlpha("img/wshadow", 0);
        tuto_inven_weap_obj.SetActive(false);
        tuto_inven_command_atk_obj.SetActive(false);
        sound_script.sound_singleton.score_up_play();
        player_obj_player_script.player_text_obj_hide();

        if (game_state == state_battle)
        {
            battle_ing_chk = true;
            Time.TimeScale = 0.0001f;
            remember_player_pos = player_obj.Transform.LocalPosition;
            remember_player_scale = player_obj.Transform.LocalScale;
            remember_pet_pos = pet_obj.Transform.LocalPosition;
        }

        game_state = state_inven;
        inven_manager_inven_script.canvas_inven_open();
        player_obj_player_script.baby_drop_hide();

        inven_player_SkeletonAnimation.ClearTrack(0);
        if (Time.TimeScale == 1)
        {
            if (pet_eqip_slot_num != 0) inven_pet_SkeletonAnimation.SetAnimation(0, "idle", true);
            inven_player_SkeletonAnimation.SetAnimation(0, "idle", true);
        }
        else
        {
            // The pictures keep their normal pace under the slowed battle.
            inven_player_SkeletonAnimation.SetAnimation(0, "idle", true).TimeScale = 10000;
            if (pet_eqip_slot_num != 0) inven_pet_SkeletonAnimation.SetAnimation(0, "idle", true).TimeScale = 10000;
        }
        inven_player_SkeletonAnimation.SetSlotAlpha("baby_0", 0);
        inven_player_SkeletonAnimation.SetSlotAlpha("baby", 0);
        inven_player_SkeletonAnimation.SetAttachment("face", "img/face_n");
    }

    /// <summary>The inventory button at the top: at home, or in a running battle while the heroine is free.</summary>
    public void canvas_inven_open_battle()
    {
        sound_script.sound_singleton.score_up_play();
        if (player_script.baby_lost_bool)
        {
            player_obj_player_script.baby_lost_text_view();
            return;
        }
        if (tutorial_save_chk == 0) return;
        if (game_state == state_main) canvas_inven_open();
        else if (game_state == state_battle && battle_time_int > 0 && clear_bg_black_SpriteRenderer.Color.A == 0
                 && player_script.player_control_bool)
            canvas_inven_open();
    }

    /// <summary>The shop's pet button.</summary>
    public void pet_buy_click()
    {
        canvas_all_close();
        canvas_shop_open();
    }

    public void canvas_shop_open()
    {
        sound_script.sound_singleton.score_up_play();
        shop_manger_shop_script.canvas_shop_open();
    }

    /// <summary>The gem counter's shortcut to the shop, only at home or on a screen while time runs normally.</summary>
    public void top_gem_btn_click()
    {
        if (game_state == state_battle || Time.TimeScale != 1 || tutorial_save_chk == 0 || game_ending_last_stage_clear_bool
            || game_state == state_mine) return;
        canvas_all_close();
        canvas_shop_open();
    }

    public void inven_pop_close()
    {
        inven_manager_inven_script.inven_pop_close();
        game_state = state_inven;
    }

    public void inven_item_make_pop_close() => inven_manager_inven_script.item_legend_make_pop_close();

    /// <summary>Closes the item view, or with the blacksmith open the blacksmith and its upgrade pop-up.</summary>
    public void item_view_pop_close()
    {
        if (!inven_script.blacksmith_open_bool)
        {
            inven_manager_inven_script.item_view_pop_close();
            return;
        }
        inven_manager_inven_script.black_smith_pop_close();
        inven_manager_inven_script.upgrade_pop_close();
        game_state = state_inven;
    }

    /// <summary>Closes the equipped-item view, or with the blacksmith open the blacksmith and its upgrade pop-up.</summary>
    public void eqip_view_pop_close()
    {
        if (!inven_script.blacksmith_open_bool)
        {
            inven_manager_inven_script.eqip_view_pop_close();
            return;
        }
        inven_manager_inven_script.black_smith_pop_close();
        inven_manager_inven_script.upgrade_pop_close();
        game_state = state_inven;
    }

    public void canvas_skill_open()
    {
        sound_script.sound_singleton.score_up_play();
        skill_manager_skill_script.canvas_skill_open();
        game_state = state_skill;
    }

    public void canvas_archieve_open()
    {
        sound_script.sound_singleton.score_up_play();
        archieve_manager_archieve_script.archieve_open();
        game_state = state_archieve;
    }

    public void tower_join_pop_close() => tower_manager_tower_script.tower_honor_join_pop_close();

    /// <summary>The artifact screen, once ten stages are cleared.</summary>
    public void canvas_artifact_open()
    {
        if (!stage_won(StageTable.FirstArrowStage))
        {
            lock_pop_open(5);
            return;
        }
        artifact_manager_artifact_script.artifact_pop_open();
    }

    /// <summary>The medal exchange screen, once chapter 1 is cleared.</summary>
    public void canvas_medal_pop_open()
    {
        if (!zone_finished(1))
        {
            lock_pop_open(1);
            return;
        }
        medal_manager_medal_script.medal_pop_open();
        game_state = state_canvas_medal;
    }

    public void medal_exchange_btn_click()
    {
        canvas_all_close();
        canvas_medal_pop_open();
    }

    public void artifact_view_pop_close() => artifact_manager_artifact_script.artifact_view_pop_close();

    /// <summary>The time-attack dungeon screen, from level 10.</summary>
    public void canvas_dungeon_open()
    {
        sound_script.sound_singleton.score_up_play();
        if (player_lv < 10)
        {
            lock_pop_open(4);
            return;
        }
        game_state = state_dungeon;
        dungeon_manager_dungeon_script.dungeon_open();
    }

    /// <summary>The once-a-day dungeon screen, from level 10.</summary>
    public void canvas_dungeon_day_open()
    {
        sound_script.sound_singleton.score_up_play();
        if (player_lv < 10)
        {
            lock_pop_open(4);
            return;
        }
        game_state = state_dungeon;
        dungeon_manager_dungeon_script.dungeon_day_open();
    }

    public void canvas_dungeon_pop_close() => dungeon_manager_dungeon_script.dungeon_pop_close();

    public void canvas_roll_bonus_pop_close() => roll_bonus_pop_manager_roll_bonus_script.roll_bonus_pop_close();

    /// <summary>Closes the purchase pop-up, unless a bought box is being opened.</summary>
    public void canvas_shop_buy_pop_close()
    {
        if (shop_script.box_open_ing_chk_bool) return;
        sound_script.sound_singleton.score_up_play();
        shop_manger_shop_script.shop_buy_pop_close();
    }

    public void shop_gold_buy_pop_close() => shop_manger_shop_script.gold_buy_pop_close();

    public void tower_pop_close() => tower_manager_tower_script.tower_pop_close();

    public void tower_point_reset_pop_close() => tower_manager_tower_script.tower_point_reset_pop_close();

    public void inven_upgrade_pop_close()
    {
        sound_script.sound_singleton.score_up_play();
        inven_manager_inven_script.upgrade_pop_close();
    }

    public void inven_option_change_pop_close()
    {
        sound_script.sound_singleton.score_up_play();
        inven_manager_inven_script.option_change_pop_close();
    }

    public void shop_potion_pop_close() => shop_manger_shop_script.shop_potion_pop_close();

    public void shop_gem_pop_close() => shop_manger_shop_script.shop_gem_pop_close();

    public void shop_inven_pop_close() => shop_manger_shop_script.inven_buy_pop_close();

    public void shop_box5_pop_close() => shop_manger_shop_script.shop_box5_pop_close();

    public void pet_pop_close()
    {
        game_state = state_pet;
        pet_manger_pet_script.pet_sell_cancel();
    }

    /// <summary>The mine's entry pop-up, once chapter 1 is cleared.</summary>
    public void mine_pop_open()
    {
        if (!zone_finished(1))
        {
            lock_pop_open(1);
            return;
        }
        mine_manager_mine_script.mine_pop_open();
    }

    public void mine_repair_pop_close() => mine_manager_mine_script.mine_repair_pop_close();

    public void mine_end_pop_open() => mine_manager_mine_script.mine_end_pop_open();

    public void mine_end_pop_close() => mine_manager_mine_script.mine_end_pop_close();

    public void shop_mine_pop_close() => shop_manger_shop_script.shop_mine_pop_close();

    public void pet_food_pop_close() => shop_manger_shop_script.pet_food_pop_close();

    /// <summary>The quit pop-up; its quit button calls <see cref="game_exit"/>.</summary>
    public void game_end_pop_open()
    {
        game_state = state_end_pop;
        end_pop.SetActive(true);
    }

    public void game_end_pop_close()
    {
        game_state = state_main;
        end_pop.SetActive(false);
    }
}
