namespace Zorvane;

public partial class puzzle_script
{
    /// <summary>Sets up the puzzle room of the current stage code; until the puzzles come it only holds the camera still.</summary>
    public void puzzle_set()
    {
        Log.Write("puzzle_script.puzzle_set " + game_manager.game_map_select_string);
        bg_script.puzzle_start_bool = true;
    }
}
