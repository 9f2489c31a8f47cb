namespace Zorvane;

// Stand-ins until the stage events and the time-attack report come: both are only noted.
public partial class game_manager
{
    /// <summary>The rescue of the captives after a won rescue stage; until the stage events come it is only noted.</summary>
    public IEnumerator people_show_corou()
    {
        Log.Write("people_show_corou");
        yield break;
    }

    /// <summary>Stores and reports a new best time of the time-attack dungeon; until its report comes it is only noted.</summary>
    public IEnumerator rank_time_chk_corou()
    {
        Log.Write("rank_time_chk_corou");
        yield break;
    }
}
