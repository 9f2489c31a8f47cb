using System.Globalization;

namespace Zorvane;

public partial class dungeon_script
{
    /// <summary>
    /// Reports the day's best time under the nickname ("212.07" in every locale), then reloads today's ranking; a
    /// flagged player is shown so. Without a nickname nothing is sent.
    /// </summary>
    public IEnumerator dungeon_rank_send()
    {
        if (game_manager.player_name.Length == 0) yield break;
        var request = ServerForm.Post("/db/new_ranking_send.php",
            ("nickname", game_manager.player_name),
            ("score", game_manager.dungeon_rank_my_score.ToString("N2", CultureInfo.InvariantCulture)),
            ("day_string", game_manager.daily_string),
            ("player_lv", game_manager.player_lv.ToString(CultureInfo.InvariantCulture)),
            ("atk", game_manager.player_atk.ToString(CultureInfo.InvariantCulture)),
            ("total_gem", game_manager.gem_total.ToString(CultureInfo.InvariantCulture)),
            ("language", ServerForm.Language));
        yield return request;
        Debug.Log(request.Text);
        RunCoroutine(dungeon_rank_view());
        if (request.Text == "bad_player") game_manager.game_manager_singlton.hack_pop_open();
    }
}
