namespace Zorvane;

public partial class tower_script
{
    /// <summary>Called after each challenger level-up; the tower itself does nothing with it.</summary>
    public void challenger_level_up() => Log.Write("challenger_level_up");
}
