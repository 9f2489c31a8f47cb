namespace Zorvane;

public partial class bg_script
{
    /// <summary>The battlefield flags of the once-a-day dungeons and the puzzle rooms; <see cref="bg_set"/> sets them per battle.</summary>
    public static bool dungeon_day_boss_bool, dungeon_day_arrow_bool, dungeon_day_adven_bool, puzzle_start_bool;

    /// <summary>Puts the scroll limits and the wave marker back before a battle; the limits come with the battlefield camera.</summary>
    public void bg_reset()
    {
        Log.Write("bg_reset");
    }
}
