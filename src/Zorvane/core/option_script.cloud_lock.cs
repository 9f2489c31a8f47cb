using System.Globalization;

namespace Zorvane;

/// <summary>The cloud-load lock: an hour of running time counted down on the options screen.</summary>
public partial class option_script
{
    public const int lock_seconds = 3600;

    /// <summary>The options screen's cloud-load button, hidden while loads are locked.</summary>
    public GameObject load_btn_obj = null!;
    public Label load_lock_time_text = null!;

    /// <summary>A countdown runs.</summary>
    public bool time_active_bool;
    /// <summary>Seconds the running countdown has counted.</summary>
    public int time_progress;
    public int time_m, time_s;
    public string time_m_string = "", time_s_string = "";

    /// <summary>
    /// Counts an hour, a second a step, then lifts the lock and shows the load button again. A countdown asked for
    /// while one runs ends at once; each new one counts a full hour.
    /// </summary>
    public IEnumerator cloud_lock_time_start_corou()
    {
        if (time_active_bool) yield break;
        time_active_bool = true;
        time_progress = 0;
        load_btn_obj.SetActive(false);
        while (true)
        {
            if (time_progress >= lock_seconds)
            {
                cloud_lock_chk = 0;
                Prefs.SetInt("CLOUD_LOCK_CHK", 0);
                load_lock_time_text.Text = "60:00";
                time_active_bool = false;
                load_btn_obj.SetActive(true);
                yield break;
            }
            time_progress++;
            int left = lock_seconds - time_progress;
            time_m = left / 60;
            time_s = left % 60;
            time_m_string = time_m.ToString(CultureInfo.InvariantCulture);
            time_s_string = (time_s < 10 ? "0" : "") + time_s.ToString(CultureInfo.InvariantCulture);
            load_lock_time_text.Text = time_m_string + ":" + time_s_string;
            yield return WaitCache.Seconds(1f);
        }
    }
}
