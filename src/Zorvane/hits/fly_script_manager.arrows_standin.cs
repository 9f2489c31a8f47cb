namespace Zorvane;

public partial class fly_script_manager
{
    /// <summary>Fills the quiver on the arrival at an arrow stage; until the heroine's arrows come it is only noted.</summary>
    public void arrow_count_start() => Log.Write("arrow_count_start");
}
