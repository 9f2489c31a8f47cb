/*
 * Checks when the ending is recorded as complete and what a process that stops before or after
 * that moment finds at its next start. Both tests win a battle, go home and press through the
 * steps with EndingKit. One goes on to the closing page and then crashes the game; the other
 * restarts it during step 15, before the key is written.
 */
namespace Zorvane.Tests.ending;

public class ending_closing_tests
{
    [Fact]
    public void the_closing_page_writes_only_the_ending_key_and_flushes_it_at_once()
    {
        using var game = EndingKit.Battle();
        EndingKit.Win(game);
        EndingKit.Home(game);
        // Winning and going home may write settings of their own, so the log is emptied and the
        // flush count taken just before the ending's steps.
        game.Settings.WriteLog.Clear();
        Log.Clear();
        int flushes = game.Settings.FlushCount;

        EndingKit.NextUntil(game, 16);
        var next = game.Get("next_btn_ending");
        var cover = game.Get("end_set_black_bg").Get<Image>();
        EndingKit.RunUntil(game, () => game.Get("end_text_set").ActiveSelf, 3, "the closing page");
        // Its cover went on at full strength and has made its first step.
        Assert.Equal(0.995f, cover.Color.A, 0.0001f);
        int frames = EndingKit.RunUntil(game, () => cover.Color.A <= 0, 10, "the closing page", () =>
        {
            // Written only once the page stands clear of its cover.
            if (cover.Color.A > 0) Assert.Equal(0, game.Settings.GetInt("GAME_ENDING_CHK"));
        });
        // 0.005 a frame from 1: 201 frames in 32-bit floats.
        Assert.InRange(frames, 199, 201);
        // The next frame finds the page clear.
        game.Tick();
        Assert.Equal(["GAME_ENDING_CHK"], game.Settings.WriteLog);
        Assert.Equal(flushes + 1, game.Settings.FlushCount);
        Assert.DoesNotContain("SAVE INVEN!", Log.Lines);
        EndingKit.RunUntil(game, () => next.ActiveSelf, 2, "the closing page's button");

        // A process that dies now still has the story complete.
        using var after = game.Crash();
        // Read after the crash from what was stored, so the flush on the closing page was enough
        // by itself.
        Assert.Equal(1, game_manager.game_ending_chk);
    }

    [Fact]
    public void a_game_quit_during_step_15_starts_again_with_the_story_open_and_the_next_win_of_e030_plays_the_ending_from_step_1()
    {
        using var game = EndingKit.Battle();
        EndingKit.Win(game);
        EndingKit.Home(game);
        EndingKit.NextUntil(game, 15);
        Assert.Equal(15, game.Ending().end_step);

        using var again = game.Restart();
        again.RunSeconds(1.5f);
        Assert.Equal(0, game_manager.game_ending_chk);
        Assert.Equal(0, again.Settings.GetInt("GAME_ENDING_CHK"));
        // The flag that leads from the result screen into the ending is not carried over either,
        // so the game stays on the main screen until e030 is won again.
        Assert.False(again.Manager.game_ending_last_stage_clear_bool);
        Assert.Equal("main", game_manager.game_state);

        EndingKit.Enter(again);
        EndingKit.Win(again);
        EndingKit.Home(again);
        Assert.Equal("ending", game_manager.game_state);
        Assert.Equal(0, again.Ending().end_step);
        EndingKit.RunUntil(again, () => again.Ending().end_step == 3, 20, "step 3 of the replay");
    }
}
