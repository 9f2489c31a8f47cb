/*
 * Moves the monster along x once per physics step, according to the animation that is playing.
 * FixedUpdate applies the limits and the facing first, then the walk, then the slides, so a walk
 * uses the direction settled in the same step. The AI and the hits steer it from outside by
 * changing the animation, ai_ran and the push target.
 */
namespace Zorvane;

public partial class monster_script
{
    /// <summary>
    /// The knock-down margin is the smaller one, so a monster sliding to 80 beyond a limit stays
    /// inside the 100 at which field_limits holds it.
    /// </summary>
    private const float limit_margin = 100, groggy_limit_margin = 80;

    private static readonly HashSet<string> charging_kinds =
        new(StringComparer.Ordinal) { "slimeking", "slimeknight", "ogreboss", "bearwolf", "bebop" };

    /// <summary>
    /// The playing animation serves as the state, so renaming or swapping one changes the branches
    /// taken here and in the hit code.
    /// </summary>
    private string state => monster_SkeletonAnimation.AnimationName;

    private bool alive => monster_hp_now > 0;

    /// <summary>Every physics step: the off-screen marks, the scroll limits, facing, walking and the slides.</summary>
    protected internal override void FixedUpdate()
    {
        off_screen_marks();
        if (hunting_stage) hunting_limits();
        else if (alive)
        {
            field_limits();
            face_player();
        }
        if (state == "walk" && alive)
        {
            // A draw of 4 steps one unit against monster_direct without turning the body; fliers
            // ignore it and advance at move_speed.
            if (ai_ran == 4 && !fly_monster_chk) place_x(x - monster_direct);
            else place_x(x + move_speed * monster_direct);
        }
        // There is no alive test, so a monster killed by the blow still slides while its fall
        // plays.
        if (state == "groggy" && !fly_monster_chk) place_x(toward(x, groggy_target(), 7));
        if (boss_big_attack_bool && charging_kinds.Contains(kind)) place_x(toward(x, player_pos_x, 8));
        if (jump_attack_monster_bool)
        {
            if (state == "attack_jump") place_x(toward(x, player_pos_x, 1.5f));
            else if (state == "attack_fly") place_x(toward(x, player_pos_x, 1));
        }
    }

    /// <summary>
    /// Covers a share of the remaining distance, so the slide slows as it nears its goal. At speed
    /// 7 and a step of 0.02 s the share is 0.14: from 0 towards 200 it reaches 28, then 52.08. The
    /// cap of 1 prevents overshooting.
    /// </summary>
    private static float toward(float from, float to, float speed) =>
        from + (to - from) * MathF.Min(Time.DeltaTime * speed, 1);

    // Every monster writes the shared marks; the last one of the step wins.
    private void off_screen_marks()
    {
        if (game_manager.monster_spawn_num > 9 || !alive)
        {
            game_manager.monster_right_pos_bool = false;
            game_manager.monster_left_pos_bool = false;
            return;
        }
        var camera = camera_obj.GetComponent<Camera>();
        if (camera is null) return;
        this_screen_pos = camera.WorldToViewportPoint(Transform.Position);
        // A monster off one side sets only that side's mark; one in view clears both.
        if (this_screen_pos.X > 1) game_manager.monster_right_pos_bool = true;
        else if (this_screen_pos.X < 0) game_manager.monster_left_pos_bool = true;
        else
        {
            game_manager.monster_right_pos_bool = false;
            game_manager.monster_left_pos_bool = false;
        }
    }

    // On a hunting stage the quarry turns back at either limit.
    private void hunting_limits()
    {
        if (state == "groggy") return;
        if (x > right_limit)
        {
            turn_back();
            // Placed exactly on the limit, it fails the strict test in the next step and is not
            // turned a second time.
            place_x(right_limit);
            bg_limit_bool = true;
        }
        else if (x < left_limit)
        {
            turn_back();
            place_x(left_limit);
            bg_limit_bool = true;
        }
        else bg_limit_bool = false;
    }

    private void turn_back()
    {
        monster_direct = -monster_direct;
        var s = monster_obj.Transform.LocalScale;
        monster_obj.Transform.LocalScale = new Vector3(-s.X, s.Y, s.Z);
    }

    // A monster coming in from beyond a limit is held just outside it.
    private void field_limits()
    {
        // Only a monster facing inwards is held. With the limit at 1000, one at 1250 is put at
        // 1100, and one backing away stops there too.
        if (monster_direct == -1 && x > right_limit + limit_margin)
        {
            place_x(right_limit + limit_margin);
            bg_limit_bool = true;
        }
        else if (monster_direct == 1 && x < left_limit - limit_margin)
        {
            place_x(left_limit - limit_margin);
            bg_limit_bool = true;
        }
        else bg_limit_bool = false;
    }

    private void face_player()
    {
        // In other states, such as a leap or a knock-down, the direction stays as it was.
        if (state is not ("idle" or "walk" or "attack")) return;
        bool player_left = player_obj.Transform.LocalPosition.X < x;
        var s = monster_obj.Transform.LocalScale;
        monster_obj.Transform.LocalScale = new Vector3(player_left ? 300 : -300, s.Y, s.Z);
        monster_direct = player_left ? -1 : 1;
    }

    /// <summary>
    /// Read anew each step: with the limit at 1000 and a push target of 1250, the slide aims at
    /// 1080 once x passes 1000.
    /// </summary>
    private float groggy_target()
    {
        if (x > right_limit) return right_limit + groggy_limit_margin;
        if (x < left_limit) return left_limit - groggy_limit_margin;
        return critical_push_target_x_pos;
    }

    private float right_limit => bg_right_limit.Transform.Position.X;

    private float left_limit => bg_left_limit.Transform.Position.X;
}
