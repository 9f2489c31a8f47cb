namespace Zorvane;

/// <summary>The tower record: the climb, the challenger and the heroine's stats, sent to the server.</summary>
public partial class tower_script
{
    public const string BadPlayer = "bad_player";

    /// <summary>Sends the record without network nothing; only the answer "bad_player" does anything.</summary>
    public IEnumerator tower_send()
    {
        if (!online) yield break;
        var request = ServerForm.Post("/db/tower_insert.php", tower_record());
        yield return request;
        Debug.Log(request.Text);
        if (request.Text == BadPlayer) gm.hack_pop_open();
    }

    /// <summary>The eighteen fields of the record, in the order the server reads them.</summary>
    public static (string name, string value)[] tower_record() => new[]
    {
        ("nickname", game_manager.player_name),
        ("google_id", option_script.google_id),
        ("total_gem", ServerForm.Number(game_manager.gem_total)),
        ("player_lv", ServerForm.Number(game_manager.player_lv)),
        ("player_atk", ServerForm.Number(game_manager.player_atk)),
        ("player_hp", ServerForm.Number(game_manager.player_hp_max)),
        ("player_def", ServerForm.Number(game_manager.player_def)),
        ("player_cri_rate", percent(game_manager.cri_rate)),
        ("player_cri_atk", percent(game_manager.cri_damage)),
        ("player_atk_rate", percent(game_manager.player_atk_rate)),
        ("player_block", percent(game_manager.player_block_rate)),
        ("tower_floor_max", ServerForm.Number(game_manager.tower_clear_floor)),
        ("tower_floor_now", ServerForm.Number(floor_select_num)),
        ("tower_lv", ServerForm.Number(game_manager.challenger_lv)),
        ("medal_total", ServerForm.Number(game_manager.medal_total)),
        ("medal_get_floor", ServerForm.Number(game_manager.medal_get_floor)),
        ("medal_join", ServerForm.Number(game_manager.medal_join_now_int)),
        ("language", ServerForm.Language),
    };

    // A fraction in whole hundredths, cut toward zero (0.155 is sent as 15).
    private static string percent(float fraction)
    {
        float hundredths = fraction * 100f;
        int whole = float.IsNaN(hundredths) ? 0 : (int)Math.Clamp(hundredths, int.MinValue, int.MaxValue);
        return ServerForm.Number(whole);
    }
}
