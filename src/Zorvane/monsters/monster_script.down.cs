namespace Zorvane;

/// <summary>
/// The hard hits' movements: the knock-down (fall, slide back, get up), the launch (thrown up and back down) and the
/// push-back of combo 1. The slide itself is the per-step movement toward <c>critical_push_target_x_pos</c>.
/// </summary>
public partial class monster_script
{
    // The launch's rise and fall, in changes of height; the pause at the top is the 0.
    private static readonly float[] launch_flight =
        [22, 20, 18, 15, 14, 13, 12, 11, 10, 9, 8, 0, -8, -9, -10, -11, -12, -13, -14, -15, -18, -20, -22];

    private static readonly float[] press_stand = [20, 10, 20];
    private static readonly float[] press_lying = [5, 5, 5];

    /// <summary>The knock-down: 360 back from the facing, up again 0.3 s plus 0.9 s of counted frame time later.</summary>
    public IEnumerator groggy_corou() => Steps<monster_script>.Start(groggy_runs, this, groggy);

    private static readonly Func<monster_script, Steps<monster_script>, object?> groggy = static (o, s) =>
    {
        if (s.At == 0)
        {
            o.groggy_wake_up_count = 0;
            o.boss_big_attack_bool = false;
            // A launch still waiting to get up waits one more second of counted time.
            o.groggy_wake_up_count_2 -= 1;
            if (o.is_boss) effect_script.effect_script_singleton.attack_ready_cancel(o.kind);
            game_manager.game_manager_singlton.camera_shake(1);
            sound.kill_play();
            o.push_down_x_pos_float = 3;
            o.critical_push_target_x_pos = o.x - o.push_down_x_pos_float * 120 * o.monster_direct;
            o.monster_SkeletonAnimation.ClearTracks();
            o.monster_SkeletonAnimation.SetAnimation(0, "groggy", false);
            o.attack_ready = false;
            return WaitCache.Seconds(0.3f);
        }
        if (s.At == 1)
        {
            if (o.monster_hp_now <= 0) o.this_BoxCollider2D.Enabled = false;
            o.groggy_wake_up_count = 0;
        }
        return monster_moves.still_down(o.monster_SkeletonAnimation, o.monster_hp_now, o.push_down_x_pos_float, ref o.groggy_wake_up_count)
            ? game_manager.wait_0033
            : StepsEnd.Value;
    };

    /// <summary>The launch: 152 up and back, a slide of 140 (70 in the dash attack), up again after 0.4 s (1.2 s) counted.</summary>
    public IEnumerator groggy_corou_up() => Steps<monster_script>.Start(launch_runs, this, launch);

    private static readonly Func<monster_script, Steps<monster_script>, object?> launch = static (o, s) => o.launch_step(s);

    // The kept knock-downs, launches and push-backs; a hit while down, in the air or in a push starts another beside
    // the one under way.
    private readonly Steps<monster_script>?[] groggy_runs = new Steps<monster_script>?[3],
        launch_runs = new Steps<monster_script>?[3], press_runs = new Steps<monster_script>?[3];

    // Kind: 0 the start, 1 the flight (Arg its next height), 2 the landing, 3 lying until up.
    private object? launch_step(Steps<monster_script> s)
    {
        while (true)
        {
            switch (s.Kind)
            {
                case 0:
                    if (!this_BoxCollider2D.Enabled) return launch_end();
                    game_manager.game_manager_singlton.camera_shake(1);
                    sound.kill_play();
                    push_down_x_pos_float = player_script.run_dash_attack_bool ? 1 : 2;
                    critical_push_target_x_pos = x - push_down_x_pos_float * 70 * monster_direct;
                    monster_SkeletonAnimation.SetAnimation(0, "groggy", false);
                    attack_ready = false;
                    s.Arg = 0;
                    s.Kind = 1;
                    break;
                case 1:
                {
                    int i = (int)s.Arg;
                    var p = Transform.LocalPosition;
                    Transform.LocalPosition = new Vector3(p.X, p.Y + launch_flight[i], p.Z);
                    s.Arg = i + 1;
                    if (i < launch_flight.Length - 1) return WaitCache.Seconds(launch_flight[i] == 0 ? 0.05f : 0.01f);
                    s.Kind = 2;
                    if (player_script.run_dash_attack_bool) return WaitCache.Seconds(1);
                    break;
                }
                case 2:
                    if (monster_hp_now < 1) this_BoxCollider2D.Enabled = false;
                    groggy_wake_up_count_2 = player_script.run_dash_attack_bool ? -1 : 0;
                    s.Kind = 3;
                    break;
                default:
                    if (monster_hp_now > 0 && groggy_wake_up_count_2 <= push_down_x_pos_float * 0.2f)
                    {
                        groggy_wake_up_count_2 += Time.DeltaTime;
                        return game_manager.wait_0033;
                    }
                    return launch_end();
            }
        }
    }

    private object launch_end()
    {
        if (monster_hp_now > 0 && state != "attack_ready") monster_SkeletonAnimation.SetAnimation(0, "idle", true);
        return StepsEnd.Value;
    }

    /// <summary>The push-back of combo 1: 50 units away from the facing, 15 while lying.</summary>
    public IEnumerator monster_press() => Steps<monster_script>.Start(press_runs, this, press);

    private static readonly Func<monster_script, Steps<monster_script>, object?> press = static (o, s) =>
    {
        // Flag: the lying push-back, chosen as it starts.
        if (s.At == 0)
        {
            sound.hit_play();
            s.Flag = o.state == "groggy";
        }
        var steps = s.Flag ? press_lying : press_stand;
        if (s.At >= steps.Length) return StepsEnd.Value;
        o.place_x(o.x - steps[s.At] * o.monster_direct);
        return game_manager.wait_0016;
    };

    // Every place of the launches and push-backs made with the slot, so a battle's first ones make nothing.
    private void keep_downs()
    {
        Steps<monster_script>.Keep(groggy_runs, this, groggy);
        Steps<monster_script>.Keep(launch_runs, this, launch);
        Steps<monster_script>.Keep(press_runs, this, press);
    }
}
