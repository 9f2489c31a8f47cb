/*
 * Checks the record that the tower's tower_send coroutine posts to the insert page: the form it
 * builds, what it does with the reply, and which wins and pop-ups cause a send. Every test starts
 * a game through TowerKit, drives it by coroutine, win or click, and then reads the requests the
 * kit has collected. The record's input lies in static fields such as those of game_manager and
 * tower_script, so the tests write them after the game has started and before the send.
 */
namespace Zorvane.Tests.tower;

/// <summary>The tower record report: its eighteen fields, the floors that send it, and its one answer that matters.</summary>
public class tower_report_tests
{
    private const string Insert = "/db/tower_insert.php";

    [Fact]
    public void the_record_sends_eighteen_fields_in_order_with_rates_in_whole_hundredths()
    {
        var kit = TowerKit.Map(s => s.SetInt("MEDAL_JOIN_NOW_INT", 7));
        using var game = kit.Game;
        game_manager.player_name = "Mira";
        option_script.google_id = "";
        game_manager.gem_total = 321;
        // The four rates are cut to whole hundredths, not rounded: 0.155 is sent as 15 and 0.999
        // as 99, where rounding would give 100 for the latter.
        game_manager.cri_rate = 0.155f;
        game_manager.cri_damage = 1.5f;
        game_manager.player_atk_rate = 0.999f;
        game_manager.player_block_rate = 0.07f;
        game_manager.tower_clear_floor = 88;
        tower_script.floor_select_num = 61;
        game_manager.challenger_lv = 12;
        game_manager.medal_total = 9;
        game_manager.medal_get_floor = 60;

        kit.Tower.StartCoroutine(kit.Tower.tower_send());
        game.Tick(2);

        var sent = kit.Sent.Single(r => r.Path == Insert);
        // The keys are compared as a sequence, and the value checks below count on that order
        // because they pick fields by position.
        Assert.Equal(new[]
        {
            "nickname", "google_id", "total_gem", "player_lv", "player_atk", "player_hp", "player_def", "player_cri_rate", "player_cri_atk",
            "player_atk_rate", "player_block", "tower_floor_max", "tower_floor_now", "tower_lv", "medal_total", "medal_get_floor",
            "medal_join", "language",
        }, sent.Form.Select(f => f.Key).ToArray());
        Assert.Equal(new[] { "Mira", "", "321" }, sent.Form.Take(3).Select(f => f.Value).ToArray());
        Assert.Equal(game_manager.player_lv.ToString(), sent.Field("player_lv"));
        Assert.Equal(game_manager.player_atk.ToString(), sent.Field("player_atk"));
        Assert.Equal(game_manager.player_hp_max.ToString(), sent.Field("player_hp"));
        // Skipping seven fields passes nickname to player_def, so the eleven values run from
        // player_cri_rate to language. The first 7 is the block rate 0.07, the last one the stored
        // medal count.
        Assert.Equal(new[] { "15", "150", "99", "7", "88", "61", "12", "9", "60", "7", "English" },
            sent.Form.Skip(7).Select(f => f.Value).ToArray());
        Assert.False(game.Manager.hack_player_pop.ActiveSelf);
    }

    [Fact]
    public void the_answer_bad_player_opens_the_flagged_player_pop_up_and_nothing_is_sent_without_network()
    {
        var kit = TowerKit.Map();
        using var game = kit.Game;
        // One trailing space is enough to keep the pop-up shut, so the answer must match exactly
        // and is not trimmed first.
        kit.RecordAnswer = "bad_player ";
        kit.Tower.StartCoroutine(kit.Tower.tower_send());
        game.Tick(2);
        Assert.False(game.Manager.hack_player_pop.ActiveSelf);

        kit.RecordAnswer = "bad_player";
        kit.Tower.StartCoroutine(kit.Tower.tower_send());
        game.Tick(2);
        Assert.True(game.Manager.hack_player_pop.ActiveSelf);

        game.Network.Reachable = false;
        kit.Tower.StartCoroutine(kit.Tower.tower_send());
        game.Tick();
        // The two sends made online are the whole count; the third coroutine ran but posted
        // nothing.
        Assert.Equal(2, kit.Requests(Insert));
    }

    [Fact]
    public void new_highest_floors_99_100_and_101_report_once_after_100_and_from_500_every_one()
    {
        var kit = TowerKit.Map(s => s.SetInt("TOWER_CLEAR_FLOOR", 99));
        using var game = kit.Game;
        kit.Win(99);
        kit.Win(100);
        kit.Win(101);
        Assert.Equal(1, kit.Requests(Insert));
        // The record names the floor just won, 100, while the maximum already reads 101, so the
        // win raises the highest floor before the form is built.
        Assert.Equal("100", kit.Sent.Single(r => r.Path == Insert).Field("tower_floor_now"));
        Assert.Equal("101", kit.Sent.Single(r => r.Path == Insert).Field("tower_floor_max"));

        // With the top put straight to 500, the wins of 500, 501 and 502 each raise it and each
        // report, which takes the count from 1 to 4.
        game_manager.tower_clear_floor = 500;
        kit.Win(500);
        kit.Win(501);
        kit.Win(502);
        Assert.Equal(4, kit.Requests(Insert));
        // A floor won again below the top reports nothing.
        kit.Win(400);
        Assert.Equal(4, kit.Requests(Insert));
    }

    [Theory]
    [InlineData("KOREA", 1)]
    [InlineData("ENGLISH", 0)]
    [InlineData("JAPAN", 0)]
    public void the_first_floor_pop_up_of_a_korean_scene_reports_once(string language, int reports)
    {
        var kit = TowerKit.Open();
        using var game = kit.Game;
        text_script.language_string = language;
        for (int i = 0; i < 2; i++)
        {
            kit.Click("tower_floor_enter_btn");
            kit.Click("tower_pop_close_btn");
        }
        Assert.Equal(reports, kit.Requests(Insert));
        // The counter rises at both openings in every language, yet only the Korean case sends,
        // and only once, so the send depends on the language as well as on the count.
        Assert.Equal(2, kit.Tower.send_tower_data_int);
    }
}
