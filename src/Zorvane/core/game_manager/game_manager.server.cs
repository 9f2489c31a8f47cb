using System.Globalization;

namespace Zorvane;

public partial class game_manager
{
    /// <summary>The newest version number the server knows.</summary>
    public int game_v;

    /// <summary>Asks the server time, which runs the daily reset.</summary>
    public IEnumerator GetInternetTime()
    {
        var request = WebRequest.Get("/datetime.php");
        yield return request;
        Debug.Log("server time: " + request.Text);
    }

    /// <summary>The flagged-player check.</summary>
    public IEnumerator player_name_hack_chk()
    {
        Debug.Log("!!!! nick_hack_chk");
        if (option_script.google_id.Length == 0) option_script.google_id = "google_id";
        var request = WebRequest.Post("/db/chk_hack_player.php", new[]
        {
            new KeyValuePair<string, string>("nickname", player_name),
            new KeyValuePair<string, string>("google_id", option_script.google_id),
        });
        yield return request;
        if (request.Text == "name_hack") Debug.Log("flagged player");
    }

    /// <summary>The version check: a newer number on the server offers the update.</summary>
    public IEnumerator game_v_chk()
    {
        var request = WebRequest.Get("/db/zorvane_v_chk.php");
        yield return request;
        Debug.Log(request.Text);
        if (int.TryParse(request.Text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)) game_v = v;
        if (game_v_now < game_v) Debug.Log("a newer version is available: " + game_v.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The event check (Korean players only).</summary>
    public IEnumerator event_chk()
    {
        event_number_string = Prefs.GetString("EVENT_NUMBER_STRING");
        yield break;
    }
}
