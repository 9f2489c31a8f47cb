/*
 * Plays the whole tutorial in one go from a start without a save, then checks the home screen, the
 * saved flag and the first inventory entry.
 */
using Zorvane.Platform;

namespace Zorvane.Tests.tutorial;

public class tutorial_playthrough_tests
{
    [Fact]
    public void a_new_player_plays_the_tutorial_from_an_empty_data_folder_to_the_home_screen()
    {
        using var game = TestGame.Start();
        game.ToFight();
        game.FightToTheEnd();
        game.NextUntilStep(24);
        game.RunUntil(() => game_manager.tutorial_save_chk == 1, 10, "the end of the tutorial");
        // Awaited after the flag, because a black image that is off before the ending would
        // satisfy this wait at once.
        game.RunUntil(() => !game.Get("all_black_image").ActiveSelf, 5, "the fade home");

        Assert.Equal("main", game_manager.game_state);
        Assert.Equal(1, game.Settings.GetInt("TUTORIAL_SAVE_CHK"));
        Assert.Null(game.Find("tutorial_obj"));
        Assert.True(game.Get("canvas_main_ui").ActiveInHierarchy);
        Assert.Equal(1f, Time.TimeScale);
        Assert.StartsWith("weap", game_manager.inven_1_string);
    }
}
