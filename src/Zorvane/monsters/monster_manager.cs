namespace Zorvane;

/// <summary>Waves and the monster slots.</summary>
public partial class monster_manager : Component
{
    public static bool game_stage_save_bool, artifact_boss_stage_bool, people_boss_stage_bool;

    /// <summary>Hides every monster and boss slot and switches them off.</summary>
    public void monster_all_reset()
    {
        game_manager.boss_die_chk_int = 0;
    }
}
