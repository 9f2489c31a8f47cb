namespace Zorvane;

/// <summary>
/// The shop's two reports to the server: gems bought and gems spent. At most one is under way at a time, a report
/// started meanwhile is dropped, and only the exact answer "bad_player" does anything.
/// </summary>
public partial class shop_script
{
    public const string bad_player_answer = "bad_player";

    /// <summary>A report of either kind is under way, until one second after its answer.</summary>
    public bool db_send_bool;

    /// <summary>Gem-use answers since the last nickname check, 0 to 9.</summary>
    public int hack_chk_num;

    /// <summary>Reports a gem pack bought: the gems granted and the total that includes them.</summary>
    public IEnumerator gem_buy_db_send(int gem)
    {
        string google_id = ServerForm.GoogleId();
        if (db_send_bool) yield break;
        db_send_bool = true;
        var request = ServerForm.Post("/db/new_buy_gem_insert.php", report_fields(google_id, "buy_gem", gem));
        yield return request;
        string answer = logged_answer(request);
        yield return WaitCache.Seconds(1f);
        db_send_bool = false;
        if (answer == bad_player_answer) game_manager.game_manager_singlton.hack_pop_open();
    }

    /// <summary>
    /// Reports gems spent (gem positive; sent negated) with the total left. Not sent for a player with neither a
    /// nickname nor a sign-in name; every tenth answer starts the server's nickname check.
    /// </summary>
    public IEnumerator gem_use_db_send(int gem)
    {
        string google_id = ServerForm.GoogleId();
        if (game_manager.player_name.Length == 0 && google_id == ServerForm.Placeholder) yield break;
        if (db_send_bool) yield break;
        db_send_bool = true;
        var request = ServerForm.Post("/db/new_gem_use_insert.php", report_fields(google_id, "use_gem", -gem));
        yield return request;
        string answer = logged_answer(request);
        yield return WaitCache.Seconds(1f);
        db_send_bool = false;
        hack_chk_num++;
        if (hack_chk_num >= 10)
        {
            hack_chk_num = 0;
            RunCoroutine(game_manager.game_manager_singlton.player_name_hack_chk());
        }
        if (answer == bad_player_answer) game_manager.game_manager_singlton.hack_pop_open();
    }

    private static (string name, string value)[] report_fields(string google_id, string amount_field, int amount) =>
    [
        ("nickname", game_manager.player_name),
        ("google_id", google_id),
        (amount_field, ServerForm.Number(amount)),
        ("total_gem", ServerForm.Number(game_manager.gem_total)),
        ("player_lv", ServerForm.Number(game_manager.player_lv)),
        ("player_atk", ServerForm.Number(game_manager.player_atk)),
        ("language", ServerForm.Language),
    ];

    // A failed or empty answer is only logged, with why it failed.
    private static string logged_answer(WebRequest request)
    {
        string answer = request.Text;
        Debug.Log(request.Error is null ? answer : request.Path + " failed: " + request.Error);
        return answer;
    }
}
