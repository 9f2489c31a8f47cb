namespace Zorvane;

/// <summary>The knock-down slide: the heroine is shoved away from the hit, less each step, for 1.2 s.</summary>
public partial class game_manager
{
    /// <summary>Frame time the slide has run, its growing brake, and this step's shove.</summary>
    public float groggy_time, push_float, target_groggy_dir_pos_x;

    /// <summary>Knocks her down and slides her "left" or "right"; on the arrow tower she falls in place.</summary>
    public IEnumerator player_groggy(string dir)
    {
        player_script.player_control_bool = false;
        player_obj_player_script.player_groggy();
        groggy_time = 0;
        push_float = 0;
        bool left = dir == "left";
        target_groggy_dir_pos_x = left ? -20 : 20;
        if (stage_select_string == StageTable.ArrowKind || bg_script.dungeon_day_arrow_bool) yield break;
        while (true)
        {
            if (groggy_time > 1.2f)
            {
                if (player_hp_now > 0) player_script.player_control_bool = true;
                yield break;
            }
            push_float += 0.1f;
            if (left)
            {
                target_groggy_dir_pos_x += push_float;
                if (target_groggy_dir_pos_x > 0) target_groggy_dir_pos_x = 0;
            }
            else
            {
                target_groggy_dir_pos_x -= push_float;
                if (target_groggy_dir_pos_x < 0) target_groggy_dir_pos_x = 0;
            }
            groggy_time += Time.DeltaTime;
            if (player_script.bg_lock_int == 0) player_obj.Transform.Translate(target_groggy_dir_pos_x, 0);
            yield return wait_0016;
        }
    }
}
