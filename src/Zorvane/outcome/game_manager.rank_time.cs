using System.Globalization;

namespace Zorvane;

public partial class game_manager
{
    /// <summary>
    /// A new best time of the time-attack dungeon: the server day comes first, then the time is stored and reported
    /// for that day and the new-record banner shows. Without the server's time nothing is stored or sent.
    /// </summary>
    public IEnumerator rank_time_chk_corou()
    {
        daily_string_save = Prefs.GetString("DAILY_STRING_SAVE");
        var request = ServerForm.Get("/datetime.php");
        yield return request;
        Debug.Log("connect time = " + request.Text);
        if (!server_time_read(request.Text, out int hour, out int minute, out string day)) yield break;
        time_left_final = time_left_text(hour, minute);
        daily_string = day;
        Debug.Log("!!!!NOW!!!!!! = " + daily_string);
        Debug.Log("!!!!OLD!!!!!! = " + daily_string_save);

        dungeon_rank_my_score = battle_time_float;
        Prefs.SetFloat("DUNGEON_RANK_MY_SCORE", dungeon_rank_my_score);
        Debug.Log(dungeon_rank_my_score.ToString(CultureInfo.InvariantCulture));

        dungeon_manager_dungeon_script.RunCoroutine(dungeon_manager_dungeon_script.dungeon_rank_send());
        RunCoroutine(new_rec_ani());
    }
}
