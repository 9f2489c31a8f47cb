using System.Globalization;

namespace Zorvane;

/// <summary>
/// The stamina hearts: at most five, one back every 420 s, counted by one timer of seconds until all five are
/// back, which also runs down while the game is closed.
/// </summary>
public partial class game_manager
{
    /// <summary>The heart counts: top bar, the map's stamina pop-up, the mine and the hunting-stage pop-up.</summary>
    public Label heart_text = null!, heart_pop_text = null!, heart_mine_text = null!, heart_pop_rabbit_text = null!;

    /// <summary>The refill times beside those counts.</summary>
    public Label heart_time_text = null!, heart_pop_time_text = null!, heart_mine_time_text = null!,
        heart_pop_rabbit_time_text = null!;

    /// <summary>The frames of the time texts, and the top bar's plus button; shown while hearts are missing.</summary>
    public GameObject heart_map_pop_frame_obj = null!, heart_mine_time_obj = null!, heartpop_rabbit_time_obj = null!,
        heart_plus_btn_top = null!;

    /// <summary>The refill timer runs; it keeps the timer to one instance.</summary>
    public bool heart_time_act_bool;

    /// <summary>Minutes and seconds of the last time text.</summary>
    public int hert_left_time_m, hert_left_time_s;

    /// <summary>The stored close time read by the last catch-up.</summary>
    public string game_close_time = "";

    /// <summary>Whole hours, minutes and seconds away, from the last catch-up.</summary>
    public int comback_hour, comback_minute, comback_second;

    private const int heart_max = 5, heart_seconds = 420;

    /// <summary>Spends one heart: 420 s more until all are back, never below 0 hearts.</summary>
    public void heart_minus()
    {
        // The longest wait of a clock set far back stays the longest instead of wrapping round to none.
        game_heart_time = Saturating.Add(game_heart_time, heart_seconds);
        heart_now -= 1;
        if (heart_now < 0) heart_now = 0;
        heart_text.Text = heart_count_text();
        heart_pop_text.Text = heart_text.Text;
        heart_time_text_set();
        heart_map_pop_frame_obj.SetActive(true);
        heart_mine_time_obj.SetActive(true);
        // A timer already running goes on counting; a second one would end at once.
        if (!heart_time_act_bool) RunCoroutine(game_heart_time_start());
        heart_plus_btn_top.SetActive(true);
    }

    /// <summary>The refill timer: once a second it credits the hearts the remaining time allows and counts down.</summary>
    public IEnumerator game_heart_time_start() => Steps<game_manager>.Start(ref heart_timer, this, static (o, s) => o.heart_time_step(s));

    // The kept refill timer and its second.
    private Steps<game_manager>? heart_timer;
    private static readonly WaitForSeconds heart_second = new(1);

    private object? heart_time_step(Steps<game_manager> s)
    {
        if (s.At == 0)
        {
            if (heart_time_act_bool) return StepsEnd.Value;
            heart_time_act_bool = true;
            heart_text.Text = heart_count_text();
        }
        // The second is counted off after it has passed, so a spend reads 7 : 00 and a catch-up's time stands.
        else game_heart_time -= 1;

        heart_refill();
        string count = heart_count_text();
        heart_text.Text = count;
        heart_pop_text.Text = count;
        heart_mine_text.Text = count;
        heart_pop_rabbit_text.Text = count;
        if (heart_now <= heart_max - 1 && game_heart_time > 0)
        {
            heart_time_text_set();
            return heart_second;
        }
        heart_now = heart_max;
        game_heart_time = 0;
        heart_time_text.Text = "";
        heart_pop_time_text.Text = "";
        heart_mine_time_text.Text = "";
        heart_pop_rabbit_time_text.Text = "";
        heart_time_act_bool = false;
        heart_map_pop_frame_obj.SetActive(false);
        heart_mine_time_obj.SetActive(false);
        heart_plus_btn_top.SetActive(false);
        heartpop_rabbit_time_obj.SetActive(false);
        return StepsEnd.Value;
    }

    // Raises the count to the most hearts the remaining time allows, several at once if so; never lowers it.
    private static void heart_refill()
    {
        // A damaged save's count out of 0 to 5 would otherwise match no step, or be shown as it is.
        heart_now = Math.Clamp(heart_now, 0, heart_max);
        for (int k = 0; k < heart_max; k++)
        {
            if (heart_now == k && game_heart_time <= (heart_max - 1 - k) * heart_seconds) heart_now = k + 1;
        }
    }

    private static string heart_count_text() =>
        heart_now is >= 0 and <= heart_max ? heart_count_texts[heart_now] : heart_now.ToString(CultureInfo.InvariantCulture) + "/5";

    // The texts of the ticking timer are made once each, so the count-down costs no allocation.
    private static readonly string[] heart_count_texts = ["0/5", "1/5", "2/5", "3/5", "4/5", "5/5"];
    private static readonly string[] heart_time_texts =
        Enumerable.Range(0, heart_max * heart_seconds + 1).Select(t => make_heart_time_text(t / 60, t % 60)).ToArray();

    private static string make_heart_time_text(int m, int s) =>
        m.ToString(CultureInfo.InvariantCulture) + (s > 9 ? " : " : " : 0") + s.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes the refill time, minutes then seconds, into the four time texts.</summary>
    public void heart_time_text_set()
    {
        hert_left_time_m = game_heart_time / 60;
        hert_left_time_s = game_heart_time % 60;
        if (hert_left_time_s < 0) hert_left_time_s = 0;
        string text = game_heart_time >= 0 && game_heart_time < heart_time_texts.Length ? heart_time_texts[game_heart_time]
            : make_heart_time_text(hert_left_time_m, hert_left_time_s);
        heart_time_text.Text = text;
        heart_pop_time_text.Text = text;
        heart_pop_rabbit_time_text.Text = text;
        heart_mine_time_text.Text = text;
    }

    /// <summary>The top bar's plus button: the stamina pop-up, except in the mine.</summary>
    public void heart_plus_btn_top_click()
    {
        if (game_state == state_mine) return;
        map_manager_map_script.heart_pop_open();
    }

    /// <summary>
    /// The stamina catch-up for the time away: starts again from the pair stored at the last save, so a
    /// repeated call does not count the time twice.
    /// </summary>
    public void game_comback_chk()
    {
        game_close_time = Prefs.GetString("GAME_CLOSE_TIME");
        game_heart_time = Prefs.GetInt("GAME_HEART_TIME");
        if (game_close_time.Length == 0) return;
        if (DeviceTime.TryParse(game_close_time, out var closed))
        {
            // A close time ahead of the clock (the clock was moved back) makes the time away negative: a longer wait.
            var away = DeviceTime.Now - closed;
            comback_hour = whole(away.TotalHours);
            comback_minute = whole(away.TotalMinutes);
            comback_second = whole(away.TotalSeconds);
            game_heart_time = (int)Math.Clamp((long)game_heart_time - comback_second, int.MinValue, int.MaxValue);
            Debug.Log("time away: " + comback_hour.ToString(CultureInfo.InvariantCulture) + " h, "
                + comback_minute.ToString(CultureInfo.InvariantCulture) + " min, "
                + comback_second.ToString(CultureInfo.InvariantCulture) + " s");
        }
        else
        {
            // An unreadable close time counts no time away; the timer still runs from the stored seconds.
            comback_hour = comback_minute = comback_second = 0;
            Debug.Log("time away: unreadable close time '" + game_close_time + "', none counted");
        }
        RunCoroutine(game_heart_time_start());
    }

    private static int whole(double v) => (int)Math.Clamp(Math.Truncate(v), int.MinValue, int.MaxValue);
}
