using System.Globalization;

namespace Zorvane;

/// <summary>
/// The time-attack ranking: today's and yesterday's top 20 with the weekday mark, the toggle between them, the time
/// text every time is shown in, and the award that today's answer offers to a player placed in yesterday's top 20.
/// </summary>
public partial class dungeon_script
{
    /// <summary>Places shown in the table, and the fields a place takes in a ranking answer.</summary>
    public const int RankPlaces = 20, FieldsPerPlace = 3;

    /// <summary>The field of today's answer that holds "award" for a player placed in yesterday's top 20.</summary>
    public const int AwardField = RankPlaces * FieldsPerPlace;

    public const string AwardWord = "award";

    public const int AwardGems = 2000;

    /// <summary>The stored key of the award taken on the current server day.</summary>
    public const string AwardKey = "RANK_AWARD_GET_CHK";

    /// <summary>The weekdays in order, as the server names them; the marks follow this order.</summary>
    public static readonly string[] Weekdays = { "Mon", "Tue", "Wed", "Thu", "Fri", "Sat", "Sun" };

    /// <summary>The last answers of today's and yesterday's ranking; empty until fetched.</summary>
    public static string rank_data_save_now = "", rank_data_save_old = "";

    /// <summary>1 once the ranking award was taken on the current server day; the daily reset puts it back to 0.</summary>
    public static int rank_award_get_chk;

    /// <summary>The last ranking answer received by either request.</summary>
    public string rank_data = "";

    /// <summary>The table's name and time labels, place 1 at index 0.</summary>
    public Label[] rank_name = [], rank_time = [];

    public GameObject icon_mon = null!, icon_tue = null!, icon_wed = null!, icon_thu = null!, icon_fri = null!, icon_sat = null!,
        icon_sun = null!;

    /// <summary>True while yesterday's ranking is shown; the toggle's caption.</summary>
    public bool old_rank_view_bool;
    public Label old_rank_view_text = null!;

    public GameObject rank_award_pop = null!;

    /// <summary>The parts and the result of the last time text built.</summary>
    public string time_score_float = "", time_score_final = "";
    public int time_min, time_sec;

    private GameObject[] weekday_marks => new[] { icon_mon, icon_tue, icon_wed, icon_thu, icon_fri, icon_sat, icon_sun };

    protected internal override void Start()
    {
        rank_data_save_now = "";
        rank_data_save_old = "";
        rank_award_get_chk = Prefs.GetInt(AwardKey);
        foreach (var mark in weekday_marks) mark.SetActive(false);
        rank_text_reset();
        old_rank_view_text.Text = text_script.yesterday_rank_text;
    }

    /// <summary>Blanks all forty labels of the table.</summary>
    public void rank_text_reset()
    {
        foreach (var label in rank_name) label.Text = "";
        foreach (var label in rank_time) label.Text = "";
    }

    /// <summary>
    /// Builds the time text of seconds given with two decimals: "212.07" reads "3:32" and a small ".07". A text that
    /// is not 1 to 3 digits, a point and 2 digits keeps the parts of the last time built.
    /// </summary>
    public void time_score_set(string time_string)
    {
        if (time_parts(time_string) is var (whole, fraction))
        {
            time_score_float = fraction;
            time_min = whole / 60;
            time_sec = whole % 60;
        }
        time_score_final = time_min.ToString(CultureInfo.InvariantCulture) + (time_sec > 9 ? ":" : ":0")
            + time_sec.ToString(CultureInfo.InvariantCulture) + "<size=19>" + time_score_float + "</size>";
    }

    // The whole seconds and the fraction (".07") of a time text of 4 to 6 characters, or none.
    private static (int whole, string fraction)? time_parts(string text)
    {
        if (text.Length is < 4 or > 6) return null;
        int point = text.Length - 3;
        if (text[point] != '.' || !char.IsAsciiDigit(text[^1]) || !char.IsAsciiDigit(text[^2])) return null;
        for (int i = 0; i < point; i++)
            if (!char.IsAsciiDigit(text[i])) return null;
        return (int.Parse(text.AsSpan(0, point), NumberStyles.None, CultureInfo.InvariantCulture), text.Substring(point));
    }

    /// <summary>Today's ranking request: the answer is saved and shown.</summary>
    public IEnumerator dungeon_rank_view()
    {
        yield return null;
        var request = ServerForm.Post("/db/new_ranking.php",
            ("nickname", game_manager.player_name), ("day_string", game_manager.daily_string));
        yield return request;
        Debug.Log(request.Text);
        rank_data = request.Text;
        rank_data_save_now = request.Text;
        rank_data_view_now(rank_data_save_now);
    }

    /// <summary>Yesterday's ranking request: the answer is saved and shown.</summary>
    public IEnumerator dungeon_old_rank_view()
    {
        var request = ServerForm.Post("/db/new_ranking_old.php",
            ("nickname", game_manager.player_name), ("day_string", game_manager.daily_string));
        yield return request;
        Debug.Log(request.Text);
        rank_data = request.Text;
        rank_data_save_old = request.Text;
        rank_data_view_old(rank_data_save_old);
    }

    /// <summary>Shows today's ranking with today's mark, and the award when the answer offers it and it is not taken.</summary>
    public void rank_data_view_now(string get_rank_data)
    {
        var fields = rank_data_show(get_rank_data, Array.IndexOf(Weekdays, game_manager.daily_string));
        if (fields.Length > AwardField && fields[AwardField] == AwardWord && rank_award_get_chk == 0)
        {
            sound_script.sound_singleton.alarm_play();
            rank_award_pop.SetActive(true);
        }
    }

    /// <summary>Shows yesterday's ranking with the mark of the day before the server day.</summary>
    public void rank_data_view_old(string get_rank_data)
    {
        int today = Array.IndexOf(Weekdays, game_manager.daily_string);
        rank_data_show(get_rank_data, today < 0 ? -1 : (today + Weekdays.Length - 1) % Weekdays.Length);
    }

    // Marks the weekday (none for -1), blanks the table and fills each place whose name and time are both there;
    // returns the answer's fields, none for an answer without a comma.
    private string[] rank_data_show(string answer, int weekday)
    {
        var marks = weekday_marks;
        foreach (var mark in marks) mark.SetActive(false);
        if (weekday >= 0) marks[weekday].SetActive(true);
        rank_text_reset();
        if (!answer.Contains(',')) return [];

        var fields = answer.Split(',');
        for (int p = 0; p < RankPlaces; p++)
        {
            int at = p * FieldsPerPlace;
            if (at + 1 >= fields.Length) break;
            if (fields[at].Length == 0 || fields[at + 1].Length == 0) continue;
            rank_name[p].Text = fields[at];
            time_score_set(fields[at + 1]);
            rank_time[p].Text = time_score_final;
        }
        return fields;
    }

    /// <summary>The toggle: switches between today's and yesterday's ranking, asking the server only for an answer not yet saved.</summary>
    public void dungeon_old_rank_btn_click()
    {
        Debug.Log("rank_data_save_now = " + rank_data_save_now);
        Debug.Log("rank_data_save_old = " + rank_data_save_old);
        if (old_rank_view_bool)
        {
            old_rank_view_bool = false;
            old_rank_view_text.Text = text_script.yesterday_rank_text;
            if (rank_data_save_now.Length == 0)
            {
                Debug.Log("rank_data_save_now empty: dungeon_rank_view");
                RunCoroutine(dungeon_rank_view());
            }
            else
            {
                Debug.Log("rank_data_save_now saved: rank_data_view_now");
                rank_data_view_now(rank_data_save_now);
            }
        }
        else
        {
            old_rank_view_bool = true;
            old_rank_view_text.Text = text_script.today_rank_text;
            if (rank_data_save_old.Length == 0)
            {
                Debug.Log("rank_data_save_old empty: dungeon_old_rank_view");
                RunCoroutine(dungeon_old_rank_view());
            }
            else
            {
                Debug.Log("rank_data_save_old saved: rank_data_view_old");
                rank_data_view_old(rank_data_save_old);
            }
        }
    }

    /// <summary>The award pop-up's button: 2000 gems, taken once per server day, stored with the gems in one flush.</summary>
    public void rank_award_btn_click()
    {
        rank_award_pop.SetActive(false);
        if (rank_award_get_chk != 0) return;
        rank_award_get_chk = 1;
        game_manager.game_manager_singlton.gem_plus(AwardGems);
        Prefs.SetInt(AwardKey, rank_award_get_chk);
        Prefs.Save();
        sound_script.sound_singleton.gem_drop_play();
    }
}
