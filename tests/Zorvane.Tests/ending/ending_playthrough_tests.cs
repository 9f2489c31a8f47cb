/*
 * Plays the whole ending once, from the last wave of e030 to the title screen, pressing the back
 * key on each frame of the ending to show that it changes nothing. The local each_frame is handed
 * to every EndingKit call that runs frames up to the closing page.
 */
using Zorvane.Tests.core;

namespace Zorvane.Tests.ending;

public class ending_playthrough_tests
{
    [Fact]
    public void winning_e030_and_going_home_plays_the_ending_through_to_the_title_with_the_story_recorded()
    {
        using var game = EndingKit.Battle();
        EndingKit.WinLastWave(game);
        Assert.Contains("e030", game_manager.game_stage_clear_e);
        Assert.True(game.Manager.game_ending_last_stage_clear_bool);

        bool back_pressed = false;
        void each_frame()
        {
            // Home also runs frames before the ending begins, where the back key could act, so
            // those are passed over.
            if (game_manager.game_state != "ending" || Engine.Current.Scene!.Name != SceneNames.Play) return;
            // The back key has no action during the ending.
            string state = game_manager.game_state;
            Input.PressBack();
            back_pressed = true;
            Assert.Equal(state, game_manager.game_state);
        }
        EndingKit.Home(game, each_frame);
        Assert.Equal("ending", game_manager.game_state);
        Assert.False(game.Manager.game_ending_last_stage_clear_bool);

        EndingKit.NextUntil(game, 16, each_frame);
        var next = game.Get("next_btn_ending");
        EndingKit.RunUntil(game, () => next.ActiveInHierarchy, 10, "the closing page's button", each_frame);
        Assert.Equal(1, game.Settings.GetInt("GAME_ENDING_CHK"));
        Assert.Equal(1, game_manager.game_ending_chk);
        var music = game.Manager.music_manager_music_script.music_manager_AudioSource;
        Assert.False(music.IsPlaying);
        Assert.Null(music.Clip);
        // Proves that the guard above let at least one press through.
        Assert.True(back_pressed);

        next.Get<Button>().Click();
        // Gives up after 600 frames without failing; the scene check that follows decides.
        for (int i = 0; i < 600 && Engine.Current.Scene!.Name != SceneNames.Title; i++) game.Tick();
        Assert.Equal(SceneNames.Title, Engine.Current.Scene!.Name);
        Assert.Equal(1, game.Settings.GetInt("GAME_ENDING_CHK"));
    }
}
