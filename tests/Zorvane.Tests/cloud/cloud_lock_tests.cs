/*
 * Starts the lock through the manager, or from the stored CLOUD_LOCK_CHK, and ticks the game while
 * the options screen counts 3600 steps of about a second. The helpers watch time_active_bool and
 * time_progress and return the game time that passed, so the tests check the lock's real length as
 * well as the text it shows.
 */
using static Zorvane.Tests.cloud.CloudKit;

namespace Zorvane.Tests.cloud;

/// <summary>The cloud-load lock: an hour of running time counted down on the options screen.</summary>
public class cloud_lock_tests
{
    // Runs until the countdown has taken that many steps, and tells the seconds it took.
    private static float RunToStep(TestGame game, int step)
    {
        // The loop also ends when the countdown does, so a step beyond the last cannot hang the
        // test.
        var option = Option(game);
        float start = Time.Now;
        while (option.time_active_bool && option.time_progress < step) game.Tick();
        return Time.Now - start;
    }

    /// <summary>
    /// Counts only the seconds from this call on, so a lock already under way gives its remainder
    /// and a lock that is not running gives 0.
    /// </summary>
    private static float RunToEnd(TestGame game)
    {
        var option = Option(game);
        float start = Time.Now;
        while (option.time_active_bool) game.Tick();
        return Time.Now - start;
    }

    [Fact]
    public void a_lock_counts_an_hour_down_then_shows_the_load_button_again_and_a_later_one_counts_a_full_hour()
    {
        using var game = CloudKit.SignedIn();
        var option = Option(game);
        Assert.True(option.load_btn_obj.ActiveSelf);

        game.Manager.cloud_load_lock();
        // The first step is taken within the call, so the text starts at 3600 - 1 seconds, not at
        // 60:00.
        Assert.Equal("59:59", option.load_lock_time_text.Text);
        Assert.Equal(1, game.Settings.GetInt("CLOUD_LOCK_CHK"));
        Assert.False(option.load_btn_obj.ActiveSelf);

        float to_600 = RunToStep(game, 600);
        Assert.Equal("50:00", option.load_lock_time_text.Text);
        // Step 1 was taken at the start, so step 600 comes 599 seconds later, with 3600 - 600 =
        // 3000 seconds left, shown as 50:00.
        Assert.Equal(599, to_600, 1f);
        RunToStep(game, 3595);
        Assert.Equal("0:05", option.load_lock_time_text.Text);
        RunToStep(game, 3600);
        Assert.Equal("0:00", option.load_lock_time_text.Text);
        RunToEnd(game);
        // At its end the countdown puts the full hour back in the text and clears the lock both in
        // memory and in the settings.
        Assert.Equal("60:00", option.load_lock_time_text.Text);
        Assert.Equal(0, option_script.cloud_lock_chk);
        Assert.Equal(0, game.Settings.GetInt("CLOUD_LOCK_CHK"));
        Assert.True(option.load_btn_obj.ActiveSelf);

        // A gem payment later in the run locks loads for a whole hour again.
        game.Manager.cloud_load_lock();
        Assert.Equal("59:59", option.load_lock_time_text.Text);
        Assert.False(option.load_btn_obj.ActiveSelf);
        Assert.Equal(3600, RunToEnd(game), 2f);
        Assert.True(option.load_btn_obj.ActiveSelf);
    }

    [Fact]
    public void a_lock_asked_for_while_one_runs_does_not_lengthen_it()
    {
        using var game = CloudKit.SignedIn();
        var option = Option(game);
        game.Manager.cloud_load_lock();
        float first = RunToStep(game, 1000);

        game.Manager.cloud_load_lock();
        // The second request neither restarts nor extends the count; the two measured parts must
        // still add up to one hour.
        Assert.Equal(1000, option.time_progress);
        float rest = RunToEnd(game);

        Assert.Equal(3600, first + rest, 2f);
    }

    [Fact]
    public void a_stored_lock_starts_the_countdown_at_the_next_start_and_a_game_closed_early_counts_again()
    {
        using var game = CloudKit.SignedIn(s => s.SetInt("CLOUD_LOCK_CHK", 1));
        var option = Option(game);
        Assert.True(option.time_active_bool);
        Assert.False(option.load_btn_obj.ActiveSelf);
        RunToStep(game, 1800);

        // Only the flag is stored, not the progress, so the 1800 steps already counted are lost
        // and the new game begins again at step 1.
        using var next = game.Restart(frames: 2);
        var again = Option(next);
        Assert.True(again.time_active_bool);
        Assert.Equal(1, again.time_progress);
        Assert.Equal("59:59", again.load_lock_time_text.Text);
    }
}
