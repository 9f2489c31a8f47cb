namespace Zorvane;

public partial class dungeon_script
{
    /// <summary>The last answers of today's and yesterday's ranking; empty until fetched.</summary>
    public static string rank_data_save_now = "", rank_data_save_old = "";

    /// <summary>The last ranking answer received.</summary>
    public string rank_data = "";

    /// <summary>Today's ranking request; the table that shows the answer comes with the time-attack ranking.</summary>
    public IEnumerator dungeon_rank_view()
    {
        yield return null;
        var request = ServerForm.Post("/db/new_ranking.php",
            ("nickname", game_manager.player_name), ("day_string", game_manager.daily_string));
        yield return request;
        Debug.Log(request.Text);
        rank_data = request.Text;
        rank_data_save_now = request.Text;
    }
}
