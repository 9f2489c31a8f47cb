/*
 * Checks how hearts are spent, credited back and carried over a closed game. The wait is one
 * number, the seconds until all five hearts are back, at 420 s a heart. The timer works the hearts
 * out from it as 5 minus the seconds over 420, rounded up, without letting a long wait lower the
 * hearts already held. Home writes the stored values and starts the game, whose first frame
 * applies them; a test then acts through the manager and compares its fields with the labels on
 * screen. Those fields are static, so a test sets them only after its game has started.
 */
using System.Globalization;
using Zorvane.Tests.core;

namespace Zorvane.Tests.growth;

public class game_manager_heart_tests
{
    private static string Text(TestGame game, string name) => game.Get(name).Get<Label>().Text;

    /// <summary>
    /// Counted from the clock the test game starts at, so the time away comes out exact to the
    /// second. A negative span is a game closed in the past, a positive one a close time still
    /// ahead of the clock.
    /// </summary>
    private static string CloseTime(TimeSpan from_now) => DeviceTime.ToText(TestGame.DefaultNow + from_now);

    // Only the first frame runs, so the refill timer has taken exactly its first step.
    private static TestGame Home(int hearts, int seconds, string? close_time) => TestGame.Start(s =>
    {
        s.SetInt("TUTORIAL_SAVE_CHK", 1);
        s.SetInt("HEART_NOW", hearts);
        s.SetInt("GAME_HEART_TIME", seconds);
        // With null the key stays absent, which the manager treats differently from a text it
        // cannot read: an absent close time starts no timer, an unreadable one does.
        if (close_time is not null) s.SetString("GAME_CLOSE_TIME", close_time);
    });

    [Fact]
    public void a_spend_from_five_shows_4_of_5_and_7_minutes_and_the_heart_returns_420_s_later()
    {
        using var game = Home(5, 0, null);

        game.Manager.heart_minus();

        Assert.Equal("4/5", Text(game, "heart_now_text"));
        Assert.Equal("4/5", Text(game, "heart_pop_count_text"));
        Assert.Equal("7 : 00", Text(game, "heart_time_text"));
        Assert.Equal("7 : 00", Text(game, "heart_pop_time_text"));
        Assert.True(game.Get("heart_plus_btn_top").ActiveSelf);
        Assert.True(game.Get("heart_map_pop_frame_obj").ActiveSelf);
        Assert.True(game.Get("heart_mine_time_obj").ActiveSelf);

        game.RunSeconds(1);
        Assert.Equal("6 : 59", Text(game, "heart_time_text"));
        // This brings the total to 419.5 s. The half second keeps the check between two steps of
        // the timer, so 419 steps are done and 1 s is left; the next full second then brings the
        // heart.
        game.RunSeconds(418.5f);
        Assert.Equal(4, game_manager.heart_now);
        Assert.Equal("0 : 01", Text(game, "heart_time_text"));

        game.RunSeconds(1);
        Assert.Equal(5, game_manager.heart_now);
        Assert.Equal(0, game_manager.game_heart_time);
        Assert.Equal("5/5", Text(game, "heart_now_text"));
        Assert.Equal("5/5", Text(game, "heart_mine_text"));
        Assert.Equal("5/5", Text(game, "heart_pop_rabbit_text"));
        foreach (var time in new[] { "heart_time_text", "heart_pop_time_text", "heart_mine_time_text", "heart_pop_rabbit_time_text" })
            Assert.Equal("", Text(game, time));
        foreach (var frame in new[] { "heart_plus_btn_top", "heart_map_pop_frame_obj", "heart_mine_time_obj", "heartpop_rabbit_time_obj" })
            Assert.False(game.Get(frame).ActiveSelf);
        Assert.False(game.Manager.heart_time_act_bool);
    }

    [Fact]
    public void a_spend_without_a_heart_still_adds_420_s_which_the_timer_reads_as_four_hearts_back()
    {
        using var game = Home(0, 0, null);
        // The spend adds its 420 s even at zero hearts. The first timer step runs within the call
        // and reads 420 as one heart missing, so 5 - 1 = 4 hearts appear without any time passing.
        game.Manager.heart_minus();
        Assert.Equal(420, game_manager.game_heart_time);
        Assert.Equal(4, game_manager.heart_now);
        Assert.Equal("4/5", Text(game, "heart_now_text"));
    }

    /// <summary>
    /// Columns are hearts and seconds before the step, then hearts and seconds after it. 1680 is
    /// exactly four hearts' wait and leaves 1, while 1681 already counts as five and leaves 0. 1000
    /// s alone would mean 2 hearts, but the 3 held are kept. Nine hearts are cut to 5 and their
    /// leftover wait is cleared.
    /// </summary>
    [Theory]
    [InlineData(0, 900, 2, 900)]
    [InlineData(0, 1680, 1, 1680)]
    [InlineData(0, 1681, 0, 1681)]
    [InlineData(2, 420, 4, 420)]
    [InlineData(3, 1000, 3, 1000)]
    [InlineData(4, 0, 5, 0)]
    [InlineData(-3, 900, 2, 900)]
    [InlineData(9, 300, 5, 0)]
    public void one_timer_step_credits_every_heart_the_time_allows(int hearts, int seconds, int after, int left)
    {
        using var game = Home(0, 0, null);
        // A timer already running would make the one started below end at once, and the step under
        // test would not happen.
        Assert.False(game.Manager.heart_time_act_bool);
        game_manager.heart_now = hearts;
        game_manager.game_heart_time = seconds;

        // The coroutine runs up to its first wait inside this call, so the results can be read
        // without advancing time. That first step credits hearts but does not yet take a second
        // off.
        game.Manager.StartCoroutine(game.Manager.game_heart_time_start());

        Assert.Equal(after, game_manager.heart_now);
        Assert.Equal(left, game_manager.game_heart_time);
        Assert.Equal(after + "/5", Text(game, "heart_now_text"));
    }

    [Fact]
    public void a_second_timer_ends_at_once_so_the_seconds_run_down_once()
    {
        using var game = Home(5, 0, null);
        game.Manager.heart_minus();
        game.Manager.heart_minus();
        Assert.Equal(840, game_manager.game_heart_time);
        // Ten whole steps fit into 10.5 s, so one timer leaves 840 - 10 = 830. Two timers counting
        // side by side would leave 820.
        game.RunSeconds(10.5f);
        Assert.Equal(830, game_manager.game_heart_time);
    }

    /// <summary>
    /// The label shows the whole wait, not the time to the next heart: 620 s reads 10 : 20 although
    /// a heart takes only 7 minutes. Values below zero read as 0 : 00.
    /// </summary>
    [Theory]
    [InlineData(65, "1 : 05")]
    [InlineData(600, "10 : 00")]
    [InlineData(620, "10 : 20")]
    [InlineData(9, "0 : 09")]
    [InlineData(0, "0 : 00")]
    [InlineData(-5, "0 : 00")]
    public void the_time_text_reads_minutes_and_two_digit_seconds(int seconds, string text)
    {
        using var game = FlowGame.Home();
        game_manager.game_heart_time = seconds;
        game.Manager.heart_time_text_set();
        foreach (var name in new[] { "heart_time_text", "heart_pop_time_text", "heart_mine_time_text", "heart_pop_rabbit_time_text" })
            Assert.Equal(text, Text(game, name));
    }

    [Fact]
    public void thirty_minutes_away_leave_300_s_and_the_next_step_shows_4_hearts()
    {
        // The stored 2100 s are five hearts' wait. 30 minutes take off 1800 and leave 300, which
        // is one heart missing, so 4 are shown. comback_second holds the whole time away in
        // seconds, not the seconds left over beside the minutes.
        using var game = Home(0, 2100, CloseTime(TimeSpan.FromMinutes(-30)));

        Assert.Equal(4, game_manager.heart_now);
        Assert.Equal(300, game_manager.game_heart_time);
        Assert.Equal((0, 30, 1800), (game.Manager.comback_hour, game.Manager.comback_minute, game.Manager.comback_second));
        Assert.Equal("4/5", Text(game, "heart_now_text"));
    }

    [Fact]
    public void a_second_catch_up_starts_again_from_the_stored_pair()
    {
        using var game = Home(0, 2100, CloseTime(TimeSpan.FromMinutes(-30)));
        // The catch-up subtracts from the stored seconds, 2100 - 1800, and not from the 300 now in
        // memory. Otherwise checking twice would count the same absence twice and empty the wait.
        game.Manager.game_comback_chk();
        Assert.Equal(300, game_manager.game_heart_time);
    }

    [Fact]
    public void away_longer_than_the_wait_fills_the_hearts_and_hides_the_timer()
    {
        // Three hours are 10800 s against a wait of 1500, so the rest must be dropped at zero
        // rather than carried on as a negative wait.
        using var game = Home(1, 1500, CloseTime(TimeSpan.FromHours(-3)));

        Assert.Equal(5, game_manager.heart_now);
        Assert.Equal(0, game_manager.game_heart_time);
        Assert.Equal("", Text(game, "heart_time_text"));
        Assert.False(game.Get("heart_plus_btn_top").ActiveSelf);
        Assert.False(game.Get("heart_map_pop_frame_obj").ActiveSelf);
    }

    /// <summary>
    /// An hour ahead counts as -3600 s away, so 800 grows to 4400. A difference too large for an
    /// int stops at int.MaxValue instead of wrapping round. Either wait is worth more than five
    /// hearts, yet the 3 held must stay.
    /// </summary>
    [Theory]
    [InlineData(false, 800 + 3600)]
    [InlineData(true, int.MaxValue)]
    public void a_close_time_ahead_of_the_clock_lengthens_the_wait_and_never_lowers_the_hearts(bool far, int left)
    {
        string close = far ? "12/31/9999 23:59:59" : CloseTime(TimeSpan.FromHours(1));
        using var game = Home(3, 800, close);

        Assert.Equal(3, game_manager.heart_now);
        Assert.Equal(left, game_manager.game_heart_time);
        Assert.True(game.Manager.heart_time_act_bool);
        game.RunSeconds(2.5f);
        Assert.Equal(3, game_manager.heart_now);
        Assert.Equal(left - 2, game_manager.game_heart_time);
    }

    [Fact]
    public void a_spend_on_the_longest_wait_of_a_clock_set_far_back_brings_no_heart_back()
    {
        using var game = Home(3, 800, "12/31/9999 23:59:59");
        game.RunSeconds(1.5f);

        // The wait is 1 s or so below int.MaxValue here, so adding 420 has to stop at the limit. A
        // sum that wrapped would be negative, and the timer would read it as a finished wait and
        // fill the hearts.
        game.Manager.heart_minus();
        game.RunSeconds(2.5f);

        Assert.Equal(2, game_manager.heart_now);
        Assert.True(game_manager.game_heart_time > int.MaxValue - 10, "the wait wrapped round to " + game_manager.game_heart_time);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("13/45/2026 99:99:99")]
    [InlineData("\u0000\u0001")]
    public void an_unreadable_close_time_counts_no_time_away_and_the_timer_still_runs(string close_time)
    {
        using var game = Home(0, 900, close_time);

        // No time away is counted, yet the timer starts and its first step reads the stored 900 s
        // as three hearts missing. That is where the 2 comes from.
        Assert.Equal(2, game_manager.heart_now);
        Assert.Equal(900, game_manager.game_heart_time);
        Assert.Equal(0, game.Manager.comback_second);
        Assert.True(game.Manager.heart_time_act_bool);
        Assert.Contains(Log.Lines, l => l.Contains("unreadable close time", StringComparison.Ordinal));
    }

    [Fact]
    public void a_first_start_without_a_close_time_keeps_the_stored_seconds_and_starts_no_timer()
    {
        using var game = Home(2, 700, null);
        Assert.False(game.Manager.heart_time_act_bool);
        Assert.Equal(700, game_manager.game_heart_time);
        // Staying at 2 also shows that no step ran, since a step would read 700 s as two hearts
        // missing and credit a third.
        Assert.Equal(2, game_manager.heart_now);
    }

    /// <summary>
    /// Several of these cultures use another calendar by default, such as the Buddhist years of
    /// th-TH, or other date separators. Text formatted or parsed with the current culture would
    /// therefore not survive the change from writing to reading.
    /// </summary>
    [Theory]
    [InlineData("th-TH", "en-US")]
    [InlineData("ar-SA", "de-DE")]
    [InlineData("ja-JP", "ko-KR")]
    [InlineData("fa-IR", "ru-RU")]
    [InlineData("de-DE", "th-TH")]
    public void the_close_time_is_written_and_read_in_one_form_whatever_the_locale(string writing, string reading)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(writing);
            using var game = Home(5, 0, null);
            game.Manager.heart_minus();
            game.Manager.heart_minus();
            game.Manager.save_game();
            string stored = game.Settings.GetString("GAME_CLOSE_TIME");
            Assert.Matches(@"^\d\d/\d\d/\d{4} \d\d:\d\d:\d\d$", stored);
            Assert.True(DateTime.TryParseExact(stored, "MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture,
                DateTimeStyles.None, out var written));
            Assert.Equal(game.Clock.Now, written);
            Assert.Equal(840, game.Settings.GetInt("GAME_HEART_TIME"));

            // Back in focus 430 s later under another locale: the time away is read, and one heart returns.
            CultureInfo.CurrentCulture = new CultureInfo(reading);
            game.Clock.Advance(TimeSpan.FromSeconds(430));
            game.Manager.game_comback_chk();
            Assert.Equal(430, game.Manager.comback_second);
            // 840 - 430 = 410 is less than one heart's wait, so one heart is missing. The catch-up
            // only changes the seconds; the heart is credited by the next timer step, which the
            // 1.05 s below lets through.
            Assert.Equal(410, game_manager.game_heart_time);
            game.RunSeconds(1.05f);
            Assert.Equal(4, game_manager.heart_now);
        }
        finally
        {
            // The culture outlives the test on its thread, so it is put back even when an
            // assertion fails.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void a_restart_keeps_the_hearts_and_the_seconds_still_missing()
    {
        using var first = Home(5, 0, null);
        first.Manager.heart_minus();
        first.Manager.heart_minus();
        first.Manager.heart_minus();
        first.RunSeconds(10.5f);
        using var second = first.Restart();
        Assert.Equal(2, game_manager.heart_now);
        // Three spends make 1260 s and ten whole steps run in 10.5 s. 1250 s are still three
        // hearts' wait, so the timer credits nothing on the restart.
        Assert.Equal(1260 - 10, game_manager.game_heart_time);
        Assert.Equal("2/5", second.Get("heart_now_text").Get<Label>().Text);
    }

    [Theory]
    [InlineData("main", true)]
    [InlineData("map", true)]
    [InlineData("mine", false)]
    public void the_plus_button_opens_the_stamina_pop_up_except_in_the_mine(string state, bool opens)
    {
        using var game = FlowGame.Home();
        game_manager.game_state = state;
        game.Manager.heart_plus_btn_top_click();
        Assert.Equal(opens, game.Get("heart_pop").ActiveSelf);
    }

    [Fact]
    public void the_battle_button_spends_a_heart_and_the_timer_runs_through_the_battle()
    {
        using var game = Home(5, 0, null);
        game_manager.game_map_select_string = "a004";
        game.Manager.battle_btn_click();
        Assert.Equal(4, game_manager.heart_now);
        game.RunSeconds(60);
        // 420 - 60 is 360; one second either way is allowed for the moment at which the battle
        // start falls between two timer steps.
        Assert.InRange(game_manager.game_heart_time, 359, 361);
    }
}
