namespace Zorvane;

/// <summary>The heroine's walk out of a battle and the victory routine.</summary>
public partial class player_script
{
    /// <summary>Seconds of the exit walk or the tower run so far.</summary>
    public float out_time;

    /// <summary>Step of the exit walk or the tower run per pass: -7 or 7.</summary>
    public float move_out_dir;

    /// <summary>The heroine walks out; the fade transition that the caller starts covers the walk.</summary>
    public void player_battle_out()
    {
        Log.Write("player_battle_out");
        player_control_bool = false;
        // An arrow stage has its own exit down the tower.
        if (!bg_script.top_arrow_bg_chk_____player_end_home_go_left_run) RunCoroutine(battle_out_corou());
        player_icon_obj.SetActive(false);
    }

    /// <summary>The exit walk: 0.6 s of frame time at 7 units a pass, toward the baby when it lies on the field.</summary>
    public IEnumerator battle_out_corou()
    {
        tower_next_bool = false;
        set_animation("run", true);
        out_time = 0;
        if (baby_lost_bool)
        {
            bool right = x_of(baby_obj) > x_of(player_obj);
            face(player_obj, right);
            move_out_dir = right ? 7 : -7;
        }
        else
        {
            move_out_dir = -7;
            face(player_obj, false);
        }
        while (out_time <= 0.6f)
        {
            out_time += Time.DeltaTime;
            player_obj.Transform.Translate(move_out_dir, 0);
            yield return game_manager.wait_0016;
        }
        set_animation("idle_baby", true);
        if (game_manager.pet_now_string.Length != 0) pet_SkeletonAnimation.SetAnimation(0, "idle", true);
        face(player_obj, true);
        challenger_exp_bar_set_obj.SetActive(false);
        floot_battle_text_obj.SetActive(false);
    }

    /// <summary>The victory routine; it runs at most once per battle and only in a running battle.</summary>
    public void player_battle_win()
    {
        if (!battle_win_bool && game_manager.game_state == game_manager.state_battle) RunCoroutine(battle_win_corou());
    }

    public IEnumerator battle_win_corou() => Steps<player_script>.Start(ref battle_win_run, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            o.player_attack_btn_press_bool = false;
            player_control_bool = false;
            gm.clear_start();
            if (arrow_stage)
            {
                o.set_animation("shoot_out", false);
                o.player_SkeletonAnimation.AddAnimation(0, "idle", true, 0);
            }
            else o.set_animation("idle", true);
            move_string = "idle";
            move_speed = 0;
            battle_win_bool = true;
            return WaitCache.Seconds(4f);
        }

        // She walks and strikes normally again, to break the reward box open.
        o.player_attack_btn_press_bool = false;
        player_control_bool = true;
        if (game_manager.stage_select_string == StageTable.ArrowKind) game_manager.stage_select_string = StageTable.NormalKind;
        if (game_manager.stage_select_string == StageTable.DayArrowKind && bg_script.dungeon_day_arrow_bool)
            bg_script.dungeon_day_arrow_bool = false;
        return StepsEnd.Value;
    });

    // The kept win of a battle.
    private Steps<player_script>? battle_win_run;
}
