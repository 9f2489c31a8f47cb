namespace Zorvane;

/// <summary>One thrown stone: a blinking wait of 0.2 s, then a spinning arc that breaks below its launch height.</summary>
public class fly_script : Component
{
    public SpriteRenderer this_SpriteRenderer = null!;

    /// <summary>"left" or "right".</summary>
    public string stone_dir_string = "";

    /// <summary>Horizontal distance a step, vertical speed a step (falling by 1 each step), and the landing height.</summary>
    public float stone_speed, pos_y_accel, chk_pos_y;

    private static bool trap_stage => game_manager.stage_select_string == StageTable.TrapKind || bg_script.dungeon_day_adven_bool;

    /// <summary>The launch, run on the manager: aim by distance, blink, and after 0.2 s fly while still shown.</summary>
    public IEnumerator stone_fly(float pos_x, float target_pos_x)
    {
        if (trap_stage) sound_script.sound_singleton.fly_sound_play();
        this_SpriteRenderer.Color = Color.White;
        bool left = pos_x > target_pos_x;
        stone_dir_string = left ? "left" : "right";
        Transform.LocalScale = new Vector3(left ? -400 : 400, 400, 400);
        stone_speed = MathF.Abs(target_pos_x - pos_x) * 0.019f;
        // Trap arrows fly flatter.
        pos_y_accel = trap_stage ? 0.3f * stone_speed + 15 : stone_speed + 15;
        RunCoroutine(stone_red_corou());
        yield return WaitCache.Seconds(0.2f);
        if (!GameObject.ActiveSelf) yield break;
        RunCoroutine(stone_up_and_down());
        RunCoroutine(stone_fly_obj());
    }

    /// <summary>White for two steps of 0.033 s, red for two, while shown.</summary>
    public IEnumerator stone_red_corou()
    {
        do
        {
            yield return game_manager.wait_0033;
            yield return game_manager.wait_0033;
            this_SpriteRenderer.Color = Color.White;
            yield return game_manager.wait_0033;
            yield return game_manager.wait_0033;
            this_SpriteRenderer.Color = game_manager.color_red;
        } while (GameObject.ActiveSelf);
    }

    /// <summary>Rises and falls by its vertical speed each 0.016 s; breaks once more than 5 below its launch height.</summary>
    public IEnumerator stone_up_and_down()
    {
        chk_pos_y = Transform.LocalPosition.Y - 5;
        while (GameObject.ActiveSelf)
        {
            var at = Transform.LocalPosition;
            if (at.Y < chk_pos_y)
            {
                effect_script.effect_script_singleton.player_stone_hide_start(at.X, at.Y, at.Z);
                GameObject.SetActive(false);
                yield break;
            }
            pos_y_accel -= 1;
            Transform.Translate(0, pos_y_accel);
            yield return game_manager.wait_0016;
        }
    }

    /// <summary>Flies sideways by its speed each 0.016 s, spinning a degree a step from a 20-degree tilt.</summary>
    public IEnumerator stone_fly_obj()
    {
        bool left = stone_dir_string == "left";
        Transform.LocalRotation = left ? -20 : 20;
        while (GameObject.ActiveSelf)
        {
            Transform.LocalRotation += left ? 1 : -1;
            Transform.Translate(left ? -stone_speed : stone_speed, 0);
            yield return game_manager.wait_0016;
        }
    }
}
