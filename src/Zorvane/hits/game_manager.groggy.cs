namespace Zorvane;

/// <summary>The knock-down slide: the heroine is shoved away from the hit, less each step, for 1.2 s.</summary>
public partial class game_manager
{
    /// <summary>Frame time the slide has run, its growing brake, and this step's shove.</summary>
    public float groggy_time, push_float, target_groggy_dir_pos_x;

    /// <summary>Knocks her down and slides her "left" or "right"; on the arrow tower she falls in place.</summary>
    public IEnumerator player_groggy(string dir)
    {
        var run = Steps<game_manager>.Start(ref groggy_slide, this, static (o, s) =>
        {
            if (s.At == 0)
            {
                player_script.player_control_bool = false;
                o.player_obj_player_script.player_groggy();
                o.groggy_time = 0;
                o.push_float = 0;
                o.target_groggy_dir_pos_x = s.Flag ? -20 : 20;
                if (stage_select_string == StageTable.ArrowKind || bg_script.dungeon_day_arrow_bool) return StepsEnd.Value;
            }
            if (o.groggy_time > 1.2f)
            {
                if (player_hp_now > 0) player_script.player_control_bool = true;
                return StepsEnd.Value;
            }
            o.push_float += 0.1f;
            if (s.Flag)
            {
                o.target_groggy_dir_pos_x += o.push_float;
                if (o.target_groggy_dir_pos_x > 0) o.target_groggy_dir_pos_x = 0;
            }
            else
            {
                o.target_groggy_dir_pos_x -= o.push_float;
                if (o.target_groggy_dir_pos_x < 0) o.target_groggy_dir_pos_x = 0;
            }
            o.groggy_time += Time.DeltaTime;
            if (player_script.bg_lock_int == 0) o.player_obj.Transform.Translate(o.target_groggy_dir_pos_x, 0);
            return wait_0016;
        });
        // Flag: the slide goes left.
        run.Flag = dir == "left";
        return run;
    }

    // The kept slide; a knock-down waits for her control, so one slides at a time.
    private Steps<game_manager>? groggy_slide;
}
