namespace Zorvane;

/// <summary>
/// The heroine's entry into a battle the fade transition has built: the reset, the walk-in (or the rise into a
/// puzzle room, or the arrival on the arrow tower), then the clock and the monsters, and the first hints.
/// </summary>
public partial class player_script
{
    /// <summary>Seconds of walk-in so far.</summary>
    public float ready_time;

    /// <summary>Widths of three skill colliders and the extra travel of skill 8, from the owned runes.</summary>
    public float skill_1_col_x_size, skill_2_col_x_size, skill_5_col_x_size, skill_8_target_x_plus;

    /// <summary>Hits since the baby was last picked up.</summary>
    public int baby_drop_chk_int;

    /// <summary>Called by the fade transition at full black once it has built the stage.</summary>
    public void player_battle_ready()
    {
        Log.Write("player_battle_ready");
        player_SkeletonAnimation.SetSlotAlpha("baby_0", 1);
        set_animation("b_run", true);
        RunCoroutine(battle_ready_corou());
    }

    /// <summary>The battle entry; nothing cancels it, and she has no control until it hands over.</summary>
    public IEnumerator battle_ready_corou()
    {
        battle_entry_reset();
        string kind = game_manager.stage_select_string;
        if (arrow_stage)
        {
            pet_out_of_view();
            set_x(player_obj, -200);
            set_animation("idle", true);
            fly_obj_set_fly_script_manager.arrow_count_start();
            yield return WaitCache.Seconds(0.5f);
            yield return arrow_arrival();
        }
        else
        {
            if (kind == StageTable.RoomKind)
            {
                potion_btn.SetActive(false);
                gm.top_inven_obj.SetActive(false);
                pet_out_of_view();
                set_xy(player_obj, 0, -500);
                yield return puzzle_rise();
            }
            else yield return walk_in();
            hand_over();
        }
        if (game_manager.stage_select_string == StageTable.TowerKind)
        {
            RunCoroutine(floor_battle_text_ani());
            if (!challenger_exp_bar_set_obj.ActiveSelf) RunCoroutine(challenger_exp_bar_show());
        }
        yield return WaitCache.Seconds(0.5f);
        first_hints();
    }

    private void battle_entry_reset()
    {
        player_super_bool = false;
        effect_manager_effect_script.attack_ready_cancel_all();
        gm.battle_time_reset();
        player_control_bool = false;
        monster_set_monster_manager.kill_chk_hide();
        RunCoroutine(baby_first_view());

        battle_win_bool = false;
        ready_time = 0;
        move_speed = 0;
        door_lock_chk = 0;
        combo_text_clear();
        floor_top_text.Text = "";

        face(player_obj, true);
        pet_obj.Transform.LocalPosition = new Vector3(-900, -65, 2.4f);

        // The next tower floor keeps the cooldowns of the floor before it.
        if (!tower_next_bool) skill_manager_skill_script.skill_colltime_reset();
        potion_set();

        if (game_manager.stage_select_string == StageTable.TrapKind || bg_script.dungeon_day_adven_bool) pet_out_of_view();
        game_manager.achieve_battle_total = Saturating.Add(game_manager.achieve_battle_total, 1);
        if (game_manager.stage_select_string != StageTable.TowerKind) challenger_exp_bar_set_obj.SetActive(false);

        skill_1_col_x_size = game_manager.skill_1_string.Contains("s013", StringComparison.Ordinal) ? 2 : 1.2f;
        skill_2_col_x_size = game_manager.skill_2_string.Contains("s024", StringComparison.Ordinal) ? 2 : 1;
        skill_5_col_x_size = game_manager.skill_5_string.Contains("s054", StringComparison.Ordinal) ? 2.5f : 1.5f;
        skill_8_target_x_plus = game_manager.skill_8_string.Contains("s083", StringComparison.Ordinal) ? 300 : 0;

        potion_btn.SetActive(true);
    }

    private void pet_out_of_view() => pet_obj.Transform.LocalPosition = new Vector3(-900, -10065, 2.4f);

    // 7 units a pass until 1.2 s of frame time, then the clock and the monsters start in the same pass.
    private IEnumerator walk_in() => Steps<player_script>.Start(ref walk_in_run, this, static (o, _) => o.walk_in_step());

    // The kept walk-in.
    private Steps<player_script>? walk_in_run;

    private object? walk_in_step()
    {
        if (ready_time <= 1.2f)
        {
            ready_time += Time.DeltaTime;
            player_obj.Transform.Translate(7, 0);
        }
        else if (game_manager.tutorial_save_chk == 1)
        {
            // The first battle after the scripted tutorial waits one pass while the tutorial sets its flag to 2.
            gm.tuto_battle_top_inven_chk();
        }
        else
        {
            RunCoroutine(gm.battle_time_start());
            monster_set_monster_manager.monster_first_set_chk();
            player_control_bool = true;
            attack_ani_number = 0;
            attack_bool = false;
            attack_ani_end_chk = 0;
            return StepsEnd.Value;
        }
        return game_manager.wait_0016;
    }

    // The puzzle room has no monsters to set up.
    private IEnumerator puzzle_rise()
    {
        while (player_obj.Transform.LocalPosition.Y < -150)
        {
            player_obj.Transform.Translate(0, 3);
            yield return game_manager.wait_0016;
        }
        RunCoroutine(gm.battle_time_start());
        player_control_bool = true;
    }

    private IEnumerator arrow_arrival()
    {
        player_control_bool = true;
        player_attack_btn_press_bool = false;
        set_animation("shoot_in", false);
        yield return WaitCache.Seconds(0.5f);
        RunCoroutine(gm.battle_time_start());
        monster_set_monster_manager.monster_first_set_chk();
    }

    private void hand_over()
    {
        baby_drop_chk_int = 0;
        baby_lost_bool = false;
        player_attack_btn_press_bool = false;
        if (move_string is "right" or "left") player_SkeletonAnimation.AddAnimation(0, "b_run", true, 0);
        else set_animation("idle", true);
    }

    // A hint started while another line is shown only changes that line.
    private void first_hints()
    {
        monster_set_monster_manager.kill_chk_first();
        var stage = game_manager.stage_info;
        string code = stage.Code, kind = stage.Kind;
        bool no_potion = game_manager.potion_1_total == 0 && game_manager.potion_2_total == 0 && game_manager.potion_3_total == 0
            && game_manager.potion_4_total == 0 && game_manager.potion_5_total == 0 && game_manager.potion_6_total == 0;
        if (code == StageTable.PotionHintStage && !game_manager.stage_won(code) && no_potion) potion_no_text_view();
        if ((game_manager.player_lv < 60 && kind == StageTable.WorldBossKind) || (game_manager.player_lv < 50 && kind == StageTable.BossKind))
            world_boss_text_view();
        if (code == StageTable.FirstTrapStage && !game_manager.stage_won(code)) dungeon_first_text_view();
        if (code == StageTable.FirstArrowStage && !game_manager.stage_won(code)) arrow_first_text_view();
    }
}
