namespace Zorvane;

/// <summary>
/// The prey of the hunting stages: every 0.2 s a draw keeps them walking for 2 to 5 s, stands them (sometimes
/// turned around first) or does nothing; they never attack. The per-step movement walks them and turns them
/// back at the scroll limits.
/// </summary>
public partial class monster_script
{
    /// <summary>The prey's sequence from its set-up until it is hidden or the battle is left.</summary>
    public IEnumerator ai_start_corou_rabbit()
    {
        random_wait.Seconds = start_delay_ran;
        yield return random_wait;

        while (true)
        {
            // Check.
            if (ai_hidden()) yield break;
            if (ai_field_left)
            {
                yield return WaitCache.Seconds(0.5f);
                GameObject.SetActive(false);
                yield break;
            }
            yield return WaitCache.Seconds(0.2f);

            // Decide.
            if (monster_hp_now <= 0 || state is "groggy" or "fly_groggy") continue;
            if (player_ready) ai_ran = Random.Range(0, 3);
            else
            {
                queue_idle();
                while (!player_ready) yield return WaitCache.Seconds(1);
            }
            if (ai_ran == 0 && state != "groggy")
            {
                monster_SkeletonAnimation.SetAnimation(0, "walk", true);
                ai_ran = Random.Range(2, 6);
                yield return WaitCache.Seconds(ai_ran);
                ai_ran = Random.Range(0, 3);
            }
            if (ai_ran == 1 && state != "groggy" && !bg_limit_bool)
            {
                monster_SkeletonAnimation.SetAnimation(0, "idle", true);
                ai_ran = Random.Range(0, 3);
                if (ai_ran is 0 or 1)
                {
                    monster_direct = -monster_direct;
                    var s = monster_obj.Transform.LocalScale;
                    monster_obj.Transform.LocalScale = new Vector3(-300 * monster_direct, s.Y, s.Z);
                }
                yield return WaitCache.Seconds(ai_ran * 0.4f);
            }
        }
    }
}
