/*
 * Drives the shop's two report coroutines directly, without buying anything, and reads what
 * reached the fake network. Both reports share db_send_bool: a report raises it, a second one
 * started meanwhile is dropped, and it falls about a second after an answer or when the wait times
 * out. That is why the tests run 1.1 seconds between reports that must both go out. The gem-use
 * answers also feed hack_chk_num, which triggers the nickname check.
 */
using Zorvane.Platform;
using static Zorvane.Tests.shop.ShopGame;

namespace Zorvane.Tests.shop;

/// <summary>The gem purchase and gem-use reports against a fake server: the shared busy flag, the names sent, the answers.</summary>
public class shop_report_tests
{
    private const string use_path = "/db/new_gem_use_insert.php", buy_path = "/db/new_buy_gem_insert.php",
        hack_path = "/db/chk_hack_player.php";

    /// <summary>
    /// The name is set on the static field after the scene has started, so a test can also pass an
    /// empty one. The network answers by the given function for every path.
    /// </summary>
    private static TestGame Online(Func<WebRequest, string?> answer, string name = "mira")
    {
        var game = Home(1, gem: 700, online: true);
        game_manager.player_name = name;
        game.Network.Answer = answer;
        return game;
    }

    /// <summary>
    /// Only the report runs here: no gems are taken, so gem_total stays at what the test set.
    /// </summary>
    private static void Use(TestGame game, int gem) => Shop(game).RunCoroutine(Shop(game).gem_use_db_send(gem));

    private static void Buy(TestGame game, int gem) => Shop(game).RunCoroutine(Shop(game).gem_buy_db_send(gem));

    [Fact]
    public void a_report_started_within_a_second_of_another_answer_is_dropped()
    {
        using var game = Online(_ => "ok");
        Buy(game, 1000);
        game.RunSeconds(0.5f);
        Use(game, 500);
        Assert.Empty(Sent(game, use_path));
        Assert.True(Shop(game).db_send_bool);
        // 0.5 + 0.6 makes 1.1 seconds since the purchase report, just past the one-second hold.
        game.RunSeconds(0.6f);
        Assert.False(Shop(game).db_send_bool);
        Use(game, 500);
        Assert.Single(Sent(game, use_path));
        Assert.Single(Sent(game, buy_path));
    }

    [Fact]
    public void a_report_waiting_for_its_answer_drops_the_next_and_its_time_out_frees_the_flag()
    {
        using var game = Online(_ => "ok");
        // With no answer coming, only the time-out can lower the flag. It is still up after 2
        // seconds and must be down after 2 + 5 = 7.
        game.Network.Silent = true;
        Use(game, 500);
        game.RunSeconds(2);
        Buy(game, 1000);
        Assert.Empty(Sent(game, buy_path));
        game.RunSeconds(5);
        Assert.False(Shop(game).db_send_bool);
        Assert.False(Shown(game, "hack_player_pop"));
    }

    [Fact]
    public void the_purchase_report_sends_its_fields_in_order_with_the_total_that_includes_the_gems()
    {
        using var game = Online(_ => "ok");
        // The report sends the total as it stands and adds nothing itself, so the gems go in
        // first: 700 + 1000 = 1700.
        game.Manager.gem_plus(1000);
        Buy(game, 1000);
        var sent = Assert.Single(Sent(game, buy_path));
        Assert.Equal(new[] { "nickname", "google_id", "buy_gem", "total_gem", "player_lv", "player_atk", "language" },
            sent.Form.Select(f => f.Key));
        Assert.Equal(("1000", "1700"), (sent.Field("buy_gem"), sent.Field("total_gem")));
        Assert.Equal(Application.SystemLanguage, sent.Field("language"));
    }

    [Fact]
    public void an_empty_sign_in_name_is_sent_as_the_placeholder_and_keeps_it()
    {
        using var game = Online(_ => "ok");
        option_script.google_id = "";
        Use(game, 500);
        Assert.Equal("google_id", Assert.Single(Sent(game, use_path)).Field("google_id"));
        Assert.Equal("google_id", option_script.google_id);
        game.RunSeconds(1.1f);
        // The first report left the placeholder in the static field, so it is emptied again to try
        // the purchase path on its own.
        option_script.google_id = "";
        Buy(game, 1000);
        Assert.Equal("google_id", Assert.Single(Sent(game, buy_path)).Field("google_id"));
        Assert.Equal("google_id", option_script.google_id);
    }

    /// <summary>
    /// The placeholder counts as no sign-in name: with an empty nickname, "google_id" is refused
    /// just like an empty text.
    /// </summary>
    [Theory]
    [InlineData("", "", false)]
    [InlineData("", "google_id", false)]
    [InlineData("mira", "", true)]
    [InlineData("", "Mira Kane", true)]
    public void a_gem_use_report_needs_a_nickname_or_a_sign_in_name(string nickname, string google_id, bool sent)
    {
        using var game = Online(_ => "ok", nickname);
        option_script.google_id = google_id;
        Use(game, 500);
        Assert.Equal(sent ? 1 : 0, Sent(game, use_path).Count);
        // A refused report must not leave the flag up, or it would block the next one. For a sent
        // report the flag is not looked at.
        Assert.False(!sent && Shop(game).db_send_bool);
    }

    [Fact]
    public void every_tenth_gem_use_answer_starts_one_nickname_check_and_purchase_answers_do_not_count()
    {
        using var game = Online(_ => "ok");
        // Counted from here, so checks sent while the game started do not matter.
        int before = Sent(game, hack_path).Count;
        for (int i = 1; i <= 9; i++)
        {
            Use(game, 500);
            game.RunSeconds(1.1f);
            Buy(game, 1000);
            game.RunSeconds(1.1f);
        }
        // Nine uses and nine purchases were answered, yet the counter stands at 9, one short of
        // the check.
        Assert.Equal(9, Shop(game).hack_chk_num);
        Assert.Equal(before, Sent(game, hack_path).Count);
        Use(game, 500);
        game.RunSeconds(1.1f);
        var check = Assert.Single(Sent(game, hack_path).Skip(before));
        Assert.Equal("mira", check.Field("input_nickname"));
        Assert.Equal(0, Shop(game).hack_chk_num);
        // The counter restarted at 0, so nine more answers reach 9 and send no second check.
        for (int i = 1; i <= 9; i++)
        {
            Use(game, 500);
            game.RunSeconds(1.1f);
        }
        Assert.Equal(before + 1, Sent(game, hack_path).Count);
    }

    /// <summary>
    /// The comparison is exact: a trailing newline, a space, other case or extra text around the
    /// word all fail to match, and null stands for no answer text.
    /// </summary>
    public static TheoryData<string?, bool> Answers => new()
    {
        { "bad_player", true },
        { "bad_player\n", false },
        { "bad_player ", false },
        { "BAD_PLAYER", false },
        { "bad_play", false },
        { "", false },
        { null, false },
        { "\0\uFFFD,,bad_player,,", false },
        { "ok", false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void only_the_exact_bad_player_answer_opens_the_flagged_pop_up(string? answer, bool flagged)
    {
        foreach (bool use in new[] { true, false })
        {
            // Each pass has its own game, disposed before the next, so the flag and pop-up of one
            // report cannot carry over to the other.
            using var game = Online(_ => answer);
            if (use) Use(game, 500);
            else Buy(game, 1000);
            // 0.9 and then 0.2 seconds straddle the one-second hold: the pop-up is still shut
            // before it and decided after it.
            game.RunSeconds(0.9f);
            Assert.False(Shown(game, "hack_player_pop"));
            game.RunSeconds(0.2f);
            Assert.Equal(flagged, Shown(game, "hack_player_pop"));
            Assert.False(Shop(game).db_send_bool);
            Assert.Equal(700, game_manager.gem_total);
        }
    }
}
