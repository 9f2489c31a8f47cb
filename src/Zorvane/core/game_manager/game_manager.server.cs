using System.Globalization;

namespace Zorvane;

public partial class game_manager
{
    /// <summary>The flagged-player pop-up; once shown it stays for the rest of the run.</summary>
    public GameObject hack_player_pop = null!;

    /// <summary>The server date (characters 0 to 9 of the time answer) of the last answer, and of the last daily reset.</summary>
    public static string daily_date_string = "", daily_date_save = "";

    /// <summary>The stored key of the last reset's server date, kept beside DAILY_STRING_SAVE.</summary>
    public const string daily_date_key = "DAILY_DATE_SAVE";

    /// <summary>Asks the server time, which runs the daily reset on a new server day.</summary>
    public IEnumerator GetInternetTime()
    {
        var request = ServerForm.Get("/datetime.php");
        yield return request;
        var answer = request.Text;
        Debug.Log("connect time = " + answer);
        if (!server_time_read(answer, out int hour, out int minute, out string day)) yield break;

        time_left_final = time_left_text(hour, minute);
        Debug.Log(time_left_final);
        daily_string = day;
        daily_date_string = answer.Substring(0, 10);
        if (!online_chk_bool) yield break;

        daily_string_save = Prefs.GetString("DAILY_STRING_SAVE");
        daily_date_save = stored_reset_date();
        yield return WaitCache.Seconds(0.5f);
        Debug.Log("!!!!NOW!!!!!! = " + daily_string);
        Debug.Log("!!!!OLD!!!!!! = " + daily_string_save);

        // The weekday alone misses a return a whole number of weeks later; the date decides where it is known.
        int? order = daily_date_save.Length > 0 && is_server_date(daily_date_string)
            ? string.CompareOrdinal(daily_date_string, daily_date_save) : null;
        bool new_day = order is { } o ? o > 0 : daily_string != daily_string_save;
        // A date before the last reset's is a clock moved back: setting it back and forth must not reset each day
        // again, so the reset waits for a date past the last one.
        bool moved_back = order < 0;
        if (moved_back)
            Debug.Log("server date " + daily_date_string + " is before the last reset's " + daily_date_save
                + ": the clock moved back, nothing is reset until a later date");
        if (new_day) daily_reset();
        Prefs.SetString("DAILY_STRING_SAVE", daily_string_save);
        if (!moved_back && is_server_date(daily_date_string))
        {
            daily_date_save = daily_date_string;
            Prefs.SetString(daily_date_key, daily_date_save);
        }

        if (day_bonus_get_chk == 0) day_free_icon.SetActive(true);
        if (day_roll_chk == 0) roll_bonus_pop_manager_roll_bonus_script.roll_btn_view();
    }

    /// <summary>
    /// Reads the hour, minute and weekday at their fixed places of a server time answer such as
    /// "2024/01/01, 22:15:00,Mon". False for an answer too short or without whole numbers there.
    /// </summary>
    public static bool server_time_read(string answer, out int hour, out int minute, out string day)
    {
        hour = minute = 0;
        day = "";
        if (answer.Length < 24) return false;
        if (!int.TryParse(answer.AsSpan(12, 2), NumberStyles.None, CultureInfo.InvariantCulture, out hour)) return false;
        if (!int.TryParse(answer.AsSpan(15, 2), NumberStyles.None, CultureInfo.InvariantCulture, out minute)) return false;
        day = answer.Substring(21, 3);
        return true;
    }

    /// <summary>The time left until the server's midnight: at 22:15 "1hour : 44min ".</summary>
    public static string time_left_text(int hour, int minute) =>
        (23 - hour).ToString(CultureInfo.InvariantCulture) + "hour : " + (59 - minute).ToString(CultureInfo.InvariantCulture) + "min ";

    /// <summary>
    /// The stored date of the last reset, or empty when there is none to trust: missing (an older save or
    /// a cloud record), not a date, or of another weekday than DAILY_STRING_SAVE (a cloud load replaced that).
    /// </summary>
    private string stored_reset_date()
    {
        var date = Prefs.GetString(daily_date_key);
        if (!DateTime.TryParseExact(date, "yyyy'/'MM'/'dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var d)) return "";
        return d.ToString("ddd", CultureInfo.InvariantCulture) == daily_string_save ? date : "";
    }

    // "yyyy/MM/dd": its text order is the order of the dates.
    private static bool is_server_date(string text) =>
        DateTime.TryParseExact(text, "yyyy'/'MM'/'dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    /// <summary>The daily reset of a new server day.</summary>
    private void daily_reset()
    {
        daily_string_save = daily_string;
        Debug.Log("!!!!!!NEW DAY!!!!!!!! = " + daily_string_save);

        dungeon_day_lock = 0;
        dungeon_day_arrow_lock = 0;
        dungeon_day_trap_lock = 0;
        Prefs.SetInt("DUNGEON_DAY_LOCK", dungeon_day_lock);
        Prefs.SetInt("DUNGEON_DAY_ARROW_LOCK", dungeon_day_arrow_lock);
        Prefs.SetInt("DUNGEON_DAY_TRAP_LOCK", dungeon_day_trap_lock);

        dungeon_rank_my_score = 0;
        Prefs.SetFloat("DUNGEON_RANK_MY_SCORE", dungeon_rank_my_score);

        dungeon_script.rank_data_save_now = "";
        dungeon_script.rank_data_save_old = "";
        dungeon_script.rank_award_get_chk = 0;
        Prefs.SetInt(dungeon_script.AwardKey, dungeon_script.rank_award_get_chk);
        dungeon_manager_dungeon_script.RunCoroutine(dungeon_manager_dungeon_script.dungeon_rank_view());

        day_bonus_get_chk = 0;
        Prefs.SetInt("DAY_BONUS_GET_CHK", day_bonus_get_chk);
        day_bonus_get_number++;
        if (day_bonus_get_number > 10) day_bonus_get_number = 1;
        Prefs.SetInt("DAY_BONUS_GET_NUMBER", day_bonus_get_number);
        day_bonus_pop_open();

        day_roll_chk = 0;
        Prefs.SetInt("DAY_ROLL_CHK", day_roll_chk);
        roll_bonus_pop_manager_roll_bonus_script.roll_btn_view();
    }

    /// <summary>The flagged-player check: the server answers "name_hack" for a flagged player.</summary>
    public IEnumerator player_name_hack_chk()
    {
        var request = player_check("!!!! nick_hack_chk", "/db/chk_hack_player.php");
        yield return request;
        Debug.Log(request.Text);
        if (request.Text == "name_hack") hack_pop_open();
    }

    /// <summary>A check of this player's nickname and account with the server, said in the log as it starts.</summary>
    private static WebRequest player_check(string log, string path)
    {
        Debug.Log(log);
        return ServerForm.Post(path, ("input_nickname", player_name), ("input_google_id", ServerForm.GoogleId()));
    }

    /// <summary>Shows the flagged-player pop-up.</summary>
    public void hack_pop_open() => hack_player_pop.SetActive(true);
}
