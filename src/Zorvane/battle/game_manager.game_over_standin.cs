namespace Zorvane;

// Stand-in until the battle outcome comes: the fall to 0 hit points is only noted.
public partial class game_manager
{
    /// <summary>The game-over screen after a fall to 0 hit points; for now it is only noted.</summary>
    public IEnumerator game_over_corou()
    {
        Log.Write("game_over_corou");
        yield break;
    }
}
