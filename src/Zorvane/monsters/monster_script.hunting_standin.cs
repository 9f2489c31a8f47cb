namespace Zorvane;

// Stand-in until the hunting AI comes: the quarry closes in on the heroine and stands by her.
public partial class monster_script
{
    private const float standin_reach = 180;

    /// <summary>The hunting stage's AI; for now it only walks up to the heroine.</summary>
    public IEnumerator ai_start_corou_rabbit() => approach(start_delay_ran);

    private IEnumerator approach(float delay)
    {
        yield return new WaitForSeconds(delay);
        var step = new WaitForSeconds(0.2f);
        while (true)
        {
            if (game_manager.game_state is game_manager.state_map or game_manager.state_main or game_manager.state_tower)
            {
                GameObject.SetActive(false);
                yield break;
            }
            if (alive && game_manager.player_hp_now >= 1 && state is "idle" or "walk")
            {
                bool far = MathF.Abs(player_obj.Transform.LocalPosition.X - x) > standin_reach;
                string next = far ? "walk" : "idle";
                if (state != next) monster_SkeletonAnimation.SetAnimation(0, next, true);
            }
            yield return step;
        }
    }
}
