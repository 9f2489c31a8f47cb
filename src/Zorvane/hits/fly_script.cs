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
        var run = Steps<fly_script>.Start(ref stone_fly_run, this, static (o, s) =>
        {
            if (s.At == 0)
            {
                o.aim(s.Arg, s.Arg2);
                o.RunCoroutine(o.stone_red_corou());
                return WaitCache.Seconds(0.2f);
            }
            if (o.GameObject.ActiveSelf)
            {
                o.RunCoroutine(o.stone_up_and_down());
                o.RunCoroutine(o.stone_fly_obj());
            }
            return StepsEnd.Value;
        }, pos_x);
        run.Arg2 = target_pos_x;
        return run;
    }

    private void aim(float pos_x, float target_pos_x)
    {
        if (trap_stage) sound_script.sound_singleton.fly_sound_play();
        this_SpriteRenderer.Color = Color.White;
        bool left = pos_x > target_pos_x;
        stone_dir_string = left ? "left" : "right";
        Transform.LocalScale = new Vector3(left ? -400 : 400, 400, 400);
        stone_speed = MathF.Abs(target_pos_x - pos_x) * 0.019f;
        // Trap arrows fly flatter.
        pos_y_accel = trap_stage ? 0.3f * stone_speed + 15 : stone_speed + 15;
    }

    /// <summary>White for two steps of 0.033 s, red for two, while shown.</summary>
    public IEnumerator stone_red_corou() => Steps<fly_script>.Start(ref stone_red_run, this, static (o, s) =>
    {
        int k = s.At % 4;
        if (k == 0 && s.At > 0)
        {
            o.this_SpriteRenderer.Color = game_manager.color_red;
            if (!o.GameObject.ActiveSelf) return StepsEnd.Value;
        }
        else if (k == 2) o.this_SpriteRenderer.Color = Color.White;
        return game_manager.wait_0033;
    });

    /// <summary>Rises and falls by its vertical speed each 0.016 s; breaks once more than 5 below its launch height.</summary>
    public IEnumerator stone_up_and_down() => Steps<fly_script>.Start(ref stone_up_run, this, static (o, s) =>
    {
        if (s.At == 0) o.chk_pos_y = o.Transform.LocalPosition.Y - 5;
        if (!o.GameObject.ActiveSelf) return StepsEnd.Value;
        var at = o.Transform.LocalPosition;
        if (at.Y < o.chk_pos_y)
        {
            effect_script.effect_script_singleton.player_stone_hide_start(at.X, at.Y, at.Z);
            o.GameObject.SetActive(false);
            return StepsEnd.Value;
        }
        o.pos_y_accel -= 1;
        o.Transform.Translate(0, o.pos_y_accel);
        return game_manager.wait_0016;
    });

    /// <summary>Flies sideways by its speed each 0.016 s, spinning a degree a step from a 20-degree tilt.</summary>
    public IEnumerator stone_fly_obj() => Steps<fly_script>.Start(ref stone_side_run, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            s.Flag = o.stone_dir_string == "left";
            o.Transform.LocalRotation = s.Flag ? -20 : 20;
        }
        if (!o.GameObject.ActiveSelf) return StepsEnd.Value;
        o.Transform.LocalRotation += s.Flag ? 1 : -1;
        o.Transform.Translate(s.Flag ? -o.stone_speed : o.stone_speed, 0);
        return game_manager.wait_0016;
    });

    // The kept launch, blink, arc and sideways flight, so a thrown stone makes nothing.
    private Steps<fly_script>? stone_fly_run, stone_red_run, stone_up_run, stone_side_run;
}
