/*
 * Runs a game against a fake network and checks what it makes of the server's time answer: the
 * time left, the weekday, and whether the daily reset runs. Start seeds the settings with a
 * used-up day, installs the answer and ticks one frame; the test then lets game time pass and
 * reads the outcome from the static fields of game_manager and from the stored settings, often
 * through was_reset. The answer has to be in place before that first tick. Tests that need a
 * silent server from the first frame, or other settings, build their game themselves.
 */
using Zorvane.Platform;

namespace Zorvane.Tests.core;

/// <summary>The server time request and the daily reset, against a fake server.</summary>
public class server_client_tests
{
    /// <summary>
    /// The date and the weekday belong together, since 1 January 2024 was a Monday. Cases that
    /// compare a stored date with a stored weekday rely on that.
    /// </summary>
    private const string monday = "2024/01/01, 22:15:00,Mon";

    /// <summary>A returning player whose daily state is all used up, with the stored day and date given.</summary>
    private static TestGame Start(string answer, string? stored_day = null, string? stored_date = null, bool online = true,
        int bonus_day = 4)
    {
        // With frames: 0 the first frame is left to the Tick below, so the settings and the fake
        // answer are both in place before the game runs.
        var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetInt("DUNGEON_DAY_LOCK", 1);
            s.SetInt("DUNGEON_DAY_ARROW_LOCK", 1);
            s.SetInt("DUNGEON_DAY_TRAP_LOCK", 1);
            s.SetFloat("DUNGEON_RANK_MY_SCORE", 123.45f);
            s.SetInt("DAY_BONUS_GET_CHK", 1);
            s.SetInt("DAY_BONUS_GET_NUMBER", bonus_day);
            s.SetInt("DAY_ROLL_CHK", 1);
            // A null leaves the key out altogether, so a test can tell a player with no stored day
            // from one with a stored value.
            if (stored_day is not null) s.SetString("DAILY_STRING_SAVE", stored_day);
            if (stored_date is not null) s.SetString("DAILY_DATE_SAVE", stored_date);
        }, frames: 0, online: online);
        game.Network.Answer = r => r.Path == "/datetime.php" ? answer : "";
        game.Tick();
        return game;
    }

    /// <summary>
    /// Both values are seeded as 1, so finding 0 in the live field and in the settings shows that
    /// the reset reached memory and storage alike.
    /// </summary>
    private static bool was_reset(TestGame game) => game_manager.dungeon_day_lock == 0 && game.Settings.GetInt("DAY_BONUS_GET_CHK") == 0;

    [Fact]
    public void a_first_answer_without_a_stored_day_runs_the_whole_daily_reset()
    {
        using var game = Start(monday, bonus_day: 0);
        game.RunSeconds(0.6f);

        // At 22:15 the hours left are 23 - 22 = 1 and the minutes 59 - 15 = 44.
        Assert.Equal("1hour : 44min ", game_manager.time_left_final);
        Assert.Equal("Mon", game_manager.daily_string);
        var s = game.Settings;
        Assert.Equal("Mon", s.GetString("DAILY_STRING_SAVE"));
        Assert.Equal(0, s.GetInt("DUNGEON_DAY_LOCK"));
        Assert.Equal(0, s.GetInt("DUNGEON_DAY_ARROW_LOCK"));
        Assert.Equal(0, s.GetInt("DUNGEON_DAY_TRAP_LOCK"));
        // HasKey and the default of -1 tell a zero that was written from a key that was only
        // removed.
        Assert.True(s.HasKey("DUNGEON_RANK_MY_SCORE"));
        Assert.Equal(0f, s.GetFloat("DUNGEON_RANK_MY_SCORE", -1));
        Assert.Equal(0, s.GetInt("DAY_BONUS_GET_CHK", -1));
        Assert.Equal(1, s.GetInt("DAY_BONUS_GET_NUMBER"));
        Assert.Equal(0, s.GetInt("DAY_ROLL_CHK", -1));
        Assert.Equal("day_bonus_pop", game_manager.game_state);
        Assert.Equal(0, game_manager.dungeon_day_lock + game_manager.dungeon_day_arrow_lock + game_manager.dungeon_day_trap_lock);
        Assert.Equal(0f, game_manager.dungeon_rank_my_score);

        // The icon and the roulette button show what is left to take today.
        Assert.True(game.Get("day_free_icon").ActiveSelf);
        Assert.True(game.Get("roll_start_btn").ActiveSelf);
        // The ranking lists were emptied and today's is asked again with the new day.
        game.Tick(2);
        var ranking = Assert.Single(game.Network.Sent, r => r.Path == "/db/new_ranking.php");
        Assert.Equal("Mon", ranking.Field("day_string"));
        Assert.Equal("", dungeon_script.rank_data_save_old);
    }

    [Fact]
    public void the_same_weekday_again_resets_nothing_but_stores_the_day_and_the_date()
    {
        // With no stored date the weekday decides alone: Mon against Mon is no new day. The
        // server's date is stored all the same, so a later start has one to compare.
        using var game = Start(monday, stored_day: "Mon");
        game.RunSeconds(0.6f);

        Assert.False(was_reset(game));
        Assert.Equal(1, game.Settings.GetInt("DUNGEON_DAY_LOCK"));
        Assert.Equal(4, game.Settings.GetInt("DAY_BONUS_GET_NUMBER"));
        Assert.Equal("main", game_manager.game_state);
        Assert.Equal("Mon", game.Settings.GetString("DAILY_STRING_SAVE"));
        Assert.Equal("2024/01/01", game.Settings.GetString("DAILY_DATE_SAVE"));
        Assert.DoesNotContain(game.Network.Sent, r => r.Path == "/db/new_ranking.php");
    }

    /// <summary>
    /// The rows break the answer in different places: a weekday cut short, an hour that is no
    /// number, a minute below zero, and text of another shape. One bad part is enough to drop the
    /// whole answer, even where the date reads well.
    /// </summary>
    [Theory]
    [InlineData("2024/01/01, 22:15:00,Mo")]
    [InlineData("")]
    [InlineData("2024/01/01, 2x:15:00,Mon")]
    [InlineData("2024/01/01, 22:-5:00,Mon")]
    [InlineData("<html>404 Not Found</html>")]
    public void an_answer_without_a_readable_time_resets_and_stores_nothing(string answer)
    {
        using var game = Start(answer);
        // Empties the log so that only writes made from here on are judged.
        game.Settings.WriteLog.Clear();
        game.RunSeconds(1);

        Assert.Equal("", game_manager.time_left_final);
        Assert.Equal("", game_manager.daily_string);
        Assert.False(was_reset(game));
        Assert.DoesNotContain("DAILY_STRING_SAVE", game.Settings.WriteLog);
        Assert.DoesNotContain("DAILY_DATE_SAVE", game.Settings.WriteLog);
        Assert.False(game.Settings.HasKey("DAILY_STRING_SAVE"));
    }

    [Fact]
    public void a_run_that_began_offline_never_resets_whatever_the_answers_say()
    {
        // The game starts offline, and the network comes up only afterwards. The request started
        // by hand then fills in the time and the weekday, but neither resets nor stores anything,
        // because the start decides that.
        using var game = Start(monday, online: false);
        game.Network.Reachable = true;
        game.Manager.StartCoroutine(game.Manager.GetInternetTime());
        game.RunSeconds(1);

        Assert.Equal("1hour : 44min ", game_manager.time_left_final);
        Assert.Equal("Mon", game_manager.daily_string);
        Assert.False(was_reset(game));
        Assert.False(game.Settings.HasKey("DAILY_STRING_SAVE"));
        Assert.False(game.Settings.HasKey("DAILY_DATE_SAVE"));
    }

    [Fact]
    public void returning_on_the_same_weekday_weeks_later_resets_by_the_stored_date()
    {
        // 25 December 2023 was a Monday too, so the weekday alone would see no change. The stored
        // date agrees with the stored weekday and differs from today's, which makes it a new day
        // and moves the bonus from 4 to 5.
        using var game = Start(monday, stored_day: "Mon", stored_date: "2023/12/25");
        game.RunSeconds(0.6f);

        Assert.True(was_reset(game));
        Assert.Equal(5, game.Settings.GetInt("DAY_BONUS_GET_NUMBER"));
        Assert.Equal("2024/01/01", game.Settings.GetString("DAILY_DATE_SAVE"));
        Assert.Equal("day_bonus_pop", game_manager.game_state);
    }

    [Theory]
    [InlineData("2024/01/01", false)]  // the same day
    [InlineData("2023/12/26", false)]  // a Tuesday beside a stored Monday: the date is not trusted, the weekday decides
    [InlineData("yesterday", false)]   // not a date: the weekday decides
    public void a_stored_date_is_trusted_only_when_it_agrees_with_the_stored_weekday(string date, bool reset)
    {
        // The weekday is Mon on both sides, so no row may reset. The server's date replaces the
        // stored one even when that was unusable.
        using var game = Start(monday, stored_day: "Mon", stored_date: date);
        game.RunSeconds(0.6f);
        Assert.Equal(reset, was_reset(game));
        Assert.Equal("2024/01/01", game.Settings.GetString("DAILY_DATE_SAVE"));
    }

    [Fact]
    public void a_new_weekday_resets_even_when_no_date_was_stored()
    {
        // Midnight sharp is the longest wait shown: 23 - 0 hours and 59 - 0 minutes.
        using var game = Start("2024/01/02, 00:00:00,Tue", stored_day: "Mon");
        game.RunSeconds(0.6f);
        Assert.True(was_reset(game));
        Assert.Equal("23hour : 59min ", game_manager.time_left_final);
    }

    [Theory]
    [InlineData(9, 10)]
    [InlineData(10, 1)]
    public void the_bonus_day_moves_on_by_one_and_after_ten_is_one(int stored, int next)
    {
        // Sun in store against Mon from the server forces the reset that moves the bonus day.
        using var game = Start(monday, stored_day: "Sun", bonus_day: stored);
        game.RunSeconds(0.6f);
        Assert.Equal(next, game_manager.day_bonus_get_number);
        Assert.Equal(next, game.Settings.GetInt("DAY_BONUS_GET_NUMBER"));
    }

    /// <summary>
    /// The sum is 23 less the hour and 59 less the minute, so 23:59 already gives zero for both.
    /// The numbers are not padded, and the text ends in a space.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "23hour : 59min ")]
    [InlineData(23, 59, "0hour : 0min ")]
    [InlineData(22, 15, "1hour : 44min ")]
    public void time_left_counts_to_the_servers_midnight(int hour, int minute, string expected) =>
        Assert.Equal(expected, game_manager.time_left_text(hour, minute));

    [Fact]
    public void two_requests_at_once_reset_once()
    {
        using var game = Start(monday, stored_day: "Sun");
        // This request runs beside the one the game makes for itself. If both counted as a new
        // day, the bonus would go from 4 to 6 instead of 5.
        game.Manager.StartCoroutine(game.Manager.GetInternetTime());
        game.RunSeconds(1);
        Assert.Equal(5, game_manager.day_bonus_get_number);
        Assert.Single(Log.Lines, l => l.StartsWith("!!!!!!NEW DAY", StringComparison.Ordinal));
    }

    [Fact]
    public void a_new_day_found_while_the_dungeon_screen_is_open_opens_the_bonus_over_it()
    {
        using var game = Start(monday, stored_day: "Sun");
        // Only the state text is set, after the first tick and before time runs on, so the reset
        // finds the game away from home.
        game_manager.game_state = "dungeon";
        game.RunSeconds(0.6f);
        Assert.Equal("day_bonus_pop", game_manager.game_state);
    }

    [Fact]
    public void a_server_that_never_answers_ends_each_request_by_its_time_out()
    {
        using var game = Start(monday, stored_day: "Sun");
        game.Network.Silent = true;
        var request = ServerForm.Get("/datetime.php");
        // The probe waits on its own request, so the test can see the wait end as well as the
        // request.
        var routine = game.Manager.StartCoroutine(WaitFor(request));
        // The limit lies between 4.9 and 5.1 seconds: the request is still open at the first and
        // closed at the second.
        game.RunSeconds(4.9f);
        Assert.False(request.IsDone);
        game.RunSeconds(0.2f);
        Assert.True(request.IsDone);
        Assert.Equal("", request.Text);
        Assert.Equal("timed out", request.Error);
        Assert.True(routine.Done);
    }

    /// <summary>
    /// Yields the request once, so the routine can finish only after the request is done.
    /// </summary>
    private static System.Collections.IEnumerator WaitFor(WebRequest r)
    {
        yield return r;
    }

    [Fact]
    public void a_server_that_never_answers_leaves_the_day_alone_and_the_game_running()
    {
        // Start is not used here because it ticks a frame with a server that answers. This one has
        // to be silent from the first frame.
        var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1), frames: 0, online: true);
        game.Network.Silent = true;
        game.Tick();
        // Six seconds outlast the time-out, so the game has also met the failed requests by then.
        game.RunSeconds(6);
        Assert.Equal("main", game_manager.game_state);
        Assert.Equal("", game_manager.time_left_final);
        Assert.False(game.Get("hack_player_pop").ActiveSelf);
        Assert.False(game.Get("all_black_image").ActiveSelf);
        game.Dispose();
    }

    [Fact]
    public void the_flagged_player_check_opens_its_pop_up_only_on_name_hack()
    {
        // The answer must match to the letter: a trailing space is enough to keep the pop-up shut.
        // Each round builds a fresh game and disposes of it, so no request is carried over into
        // the next count.
        foreach (var (answer, shown) in new[] { ("name_hack", true), ("name_ok", false), ("name_hack ", false), ("", false) })
        {
            using var game = TestGame.Start(s =>
            {
                s.SetInt("TUTORIAL_SAVE_CHK", 1);
                s.SetString("PLAYER_NAME", "hana");
            }, frames: 0, online: true);
            game.Network.Answer = r => r.Path == "/db/chk_hack_player.php" ? answer : "";
            game.Tick(2);
            Assert.Equal(shown, game.Get("hack_player_pop").ActiveSelf);
            var sent = Assert.Single(game.Network.Sent, r => r.Path == "/db/chk_hack_player.php");
            Assert.Equal("hana", sent.Field("input_nickname"));
            Assert.Equal("google_id", sent.Field("input_google_id"));
            Assert.Equal("google_id", option_script.google_id);
        }
    }
}
