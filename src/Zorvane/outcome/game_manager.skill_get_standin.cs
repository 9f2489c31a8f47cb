namespace Zorvane;

// Stand-in until the stage events come: a found skill book is only noted.
public partial class game_manager
{
    /// <summary>The skill or rune of a found skill book (its code); for now it is only noted.</summary>
    public void skill_get(string skill_code) => Log.Write("skill_get " + skill_code);
}
