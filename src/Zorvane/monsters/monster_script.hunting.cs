namespace Zorvane;

/// <summary>
/// The prey of the hunting stages: every 0.2 s a draw keeps them walking for 2 to 5 s, stands them (sometimes
/// turned around first) or does nothing; they never attack. The per-step movement walks them and turns them
/// back at the scroll limits.
/// </summary>
public partial class monster_script
{
    /// <summary>The prey's sequence from its set-up until it is hidden or the battle is left.</summary>
    public IEnumerator ai_start_corou_rabbit() => Steps<monster_script>.Start(ref prey_ai_run, this, static (o, s) =>
    {
        // Kind: 0 the start's delay, 1 the check, 2 the decision, 3 waiting for her, 4 the walk, 5 after the walk,
        // 6 the stand and turn, 7 leaving the field.
        while (true)
        {
            switch (s.Kind)
            {
                case 0:
                    o.random_wait.Seconds = o.start_delay_ran;
                    s.Kind = 1;
                    return o.random_wait;
                case 1:
                    if (o.ai_hidden()) return StepsEnd.Value;
                    if (ai_field_left)
                    {
                        s.Kind = 7;
                        return WaitCache.Seconds(0.5f);
                    }
                    s.Kind = 2;
                    return WaitCache.Seconds(0.2f);
                case 2:
                    if (o.monster_hp_now <= 0 || o.state is "groggy" or "fly_groggy")
                    {
                        s.Kind = 1;
                        break;
                    }
                    if (player_ready)
                    {
                        o.ai_ran = Random.Range(0, 3);
                        s.Kind = 4;
                        break;
                    }
                    o.queue_idle();
                    s.Kind = 3;
                    break;
                case 3:
                    if (!player_ready) return WaitCache.Seconds(1);
                    s.Kind = 4;
                    break;
                case 4:
                    if (o.ai_ran == 0 && o.state != "groggy")
                    {
                        o.monster_SkeletonAnimation.SetAnimation(0, "walk", true);
                        o.ai_ran = Random.Range(2, 6);
                        s.Kind = 5;
                        return WaitCache.Seconds(o.ai_ran);
                    }
                    s.Kind = 6;
                    break;
                case 5:
                    o.ai_ran = Random.Range(0, 3);
                    s.Kind = 6;
                    break;
                case 6:
                    s.Kind = 1;
                    if (o.ai_ran == 1 && o.state != "groggy" && !o.bg_limit_bool)
                    {
                        o.monster_SkeletonAnimation.SetAnimation(0, "idle", true);
                        o.ai_ran = Random.Range(0, 3);
                        if (o.ai_ran is 0 or 1)
                        {
                            o.monster_direct = -o.monster_direct;
                            var scale = o.monster_obj.Transform.LocalScale;
                            o.monster_obj.Transform.LocalScale = new Vector3(-300 * o.monster_direct, scale.Y, scale.Z);
                        }
                        return WaitCache.Seconds(o.ai_ran * 0.4f);
                    }
                    break;
                default:
                    o.GameObject.SetActive(false);
                    return StepsEnd.Value;
            }
        }
    });

    private Steps<monster_script>? prey_ai_run;
}
