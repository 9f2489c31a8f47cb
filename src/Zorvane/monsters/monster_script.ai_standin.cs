namespace Zorvane;

// Stand-ins until the hunting AI, the boss AI and the boss loot come: the monsters close in on
// the heroine and stand by her; a boss drops one boss loot and carries no aura.
public partial class monster_script
{
    private const float standin_reach = 180;

    /// <summary>The hunting stage's AI; for now it only walks up to the heroine.</summary>
    public IEnumerator ai_start_corou_rabbit() => approach(start_delay_ran);

    /// <summary>The boss AI; for now it only walks up to the heroine.</summary>
    public IEnumerator ai_start_boss_corou() => approach(0.5f);

    /// <summary>The boss's aura of the stage's artifact; no stage carries one yet, so it stays hidden.</summary>
    public void boss_artifact_chk() => boss_artifact_aura_Particle.SetActive(false);

    /// <summary>The boss loot; for now one boss drop where it fell.</summary>
    public IEnumerator item_drop_start(int num)
    {
        drop(world_boss_chk ? "world_boss" : "boss");
        yield break;
    }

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
