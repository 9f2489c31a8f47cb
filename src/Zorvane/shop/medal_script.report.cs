namespace Zorvane;

/// <summary>
/// The medal use report: one at a time, the next waiting its turn rather than being dropped, and only the exact
/// answer "bad_player" does anything.
/// </summary>
public partial class medal_script
{
    /// <summary>A medal use report is under way, until one second after its answer.</summary>
    public bool db_send_bool;

    // Reports asked for while one was under way, sent in turn: the code and the medals spent (negative).
    private readonly Queue<(string code, int used, int total)> waiting_reports = new();

    /// <summary>Reports medals spent on a good, with the medal total after the spending.</summary>
    public void medal_use_report(string code, int used)
    {
        waiting_reports.Enqueue((code, used, game_manager.medal_total));
        if (!db_send_bool) RunCoroutine(medal_use_db_send());
    }

    /// <summary>Sends the waiting reports one after another. The sign-in name goes as it is, an empty one included.</summary>
    public IEnumerator medal_use_db_send()
    {
        if (db_send_bool) yield break;
        db_send_bool = true;
        while (waiting_reports.TryDequeue(out var report))
        {
            string google_id = option_script.google_id ?? "";
            if (game_manager.player_name.Length == 0 && google_id == ServerForm.Placeholder) continue;
            var request = ServerForm.Post("/db/medal_use_insert.php",
                ("nickname", game_manager.player_name),
                ("google_id", google_id),
                ("use_medal", ServerForm.Number(report.used)),
                ("total_medal", ServerForm.Number(report.total)),
                ("medal_code", report.code),
                ("player_lv", ServerForm.Number(game_manager.player_lv)),
                ("player_atk", ServerForm.Number(game_manager.player_atk)),
                ("language", ServerForm.Language));
            yield return request;
            string answer = request.Text ?? "";
            Debug.Log(request.Error is null ? answer : request.Path + " failed: " + request.Error);
            yield return WaitCache.Seconds(1f);
            if (answer == shop_script.bad_player_answer) game_manager.game_manager_singlton.hack_pop_open();
        }
        db_send_bool = false;
    }
}
