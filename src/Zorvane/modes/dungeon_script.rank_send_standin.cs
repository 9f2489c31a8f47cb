using System.Globalization;

namespace Zorvane;

// Stand-in until the time-attack ranking comes: the report is only noted.
public partial class dungeon_script
{
    /// <summary>Reports today's best time of the time-attack dungeon with the server day; until the ranking comes it is only noted.</summary>
    public IEnumerator dungeon_rank_send()
    {
        Log.Write("dungeon_rank_send " + game_manager.dungeon_rank_my_score.ToString(CultureInfo.InvariantCulture) + " "
            + game_manager.daily_string);
        yield break;
    }
}
