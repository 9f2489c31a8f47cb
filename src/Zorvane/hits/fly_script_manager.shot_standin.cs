namespace Zorvane;

// Stand-in until the heroine's arrows come: the quiver is empty, so the attack on an arrow stage warns.
public partial class fly_script_manager
{
    /// <summary>Arrows left in the quiver.</summary>
    public static int arrow_int;

    /// <summary>Shoots one arrow in a direction (1 right, -1 left); for now it is only noted.</summary>
    public void player_arrow_start(int dir) => Log.Write(dir > 0 ? "player_arrow_start 1" : "player_arrow_start -1");
}
