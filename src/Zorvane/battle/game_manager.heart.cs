namespace Zorvane;

public partial class game_manager
{
    /// <summary>The stored close time read by the last catch-up.</summary>
    public string game_close_time = "";

    /// <summary>
    /// The stamina catch-up for the time away: starts again from the pair stored at the last save, so a
    /// repeated call does not count the time twice.
    /// </summary>
    public void game_comback_chk()
    {
        game_close_time = Prefs.GetString("GAME_CLOSE_TIME");
        game_heart_time = Prefs.GetInt("GAME_HEART_TIME");
        if (game_close_time.Length == 0) return;
        if (!DeviceTime.TryParse(game_close_time, out var closed)) return;
        var away = DeviceTime.Now - closed;
        game_heart_time -= (int)away.TotalSeconds;
    }
}
