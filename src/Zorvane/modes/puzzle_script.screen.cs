namespace Zorvane;

/// <summary>The skill-book puzzle rooms.</summary>
public partial class puzzle_script : Component
{
    /// <summary>Hides the puzzle room's skill book; the rooms come with the puzzles.</summary>
    public void skill_book_hide() => Log.Write("skill_book_hide");
}
