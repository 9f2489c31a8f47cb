namespace Zorvane;

// Stand-in until the time-attack report comes: it is only noted.
public partial class game_manager
{
    /// <summary>Stores and reports a new best time of the time-attack dungeon; until its report comes it is only noted.</summary>
    public IEnumerator rank_time_chk_corou()
    {
        Log.Write("rank_time_chk_corou");
        yield break;
    }
}
