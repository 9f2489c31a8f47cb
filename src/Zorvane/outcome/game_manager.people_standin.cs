namespace Zorvane;

public partial class game_manager
{
    /// <summary>Places the captives of stage e018; until the stage events come it is only noted.</summary>
    public void people_e018_set() => Log.Write("people_e018_set");

    /// <summary>Removes the captives of stage e018; until the stage events come it is only noted.</summary>
    public void people_e018_hide() => Log.Write("people_e018_hide");
}
