/*
 * Follows the heart refill pop-up from the plus button to the refilled hearts. Each test starts
 * from TwoHearts, which leaves static counters in game_manager at two hearts; the engine's
 * Ads.Next then decides how the next video ends. The counters change with the reward, while the
 * labels catch up within the next second.
 */
using Zorvane.Tests.core;

namespace Zorvane.Tests.world_map;

/// <summary>The stamina refill pop-up: an advertisement, or ad removal alone, fills the five hearts.</summary>
public class stamina_pop_tests
{
    // Two hearts left, 1260 s until all are back, the refill timer running.
    private static TestGame TwoHearts()
    {
        var game = FlowGame.Home();
        // Three losses leave two hearts, so the game must start with five; the check below stops a
        // test early if that start ever changes.
        for (int i = 0; i < 3; i++) game.Manager.heart_minus();
        Assert.Equal((2, 1260), (game_manager.heart_now, game_manager.game_heart_time));
        return game;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void the_advertisement_button_refills_all_hearts_and_the_next_second_shows_them(int ad_removed)
    {
        using var game = TwoHearts();
        game_manager.ad_remove_chk = ad_removed;
        // Without ad removal the video is watched to its end; with it no video plays at all.
        if (ad_removed == 0) game.Engine.Ads.Next = NextVideo.Rewarded;
        MapGame.Click(game, "heart_plus_btn_top");
        Assert.True(MapGame.Shown(game, "heart_pop"));
        FlowGame.Sounds(game);

        MapGame.Click(game, "heart_pop_btn");
        Assert.Null(game.Engine.Ads.Playing);
        // A rewarded video needs one frame before its hearts arrive. With ad removal no frame
        // passes, so the click itself must have filled them.
        if (ad_removed == 0) game.Tick();

        Assert.Equal(5, game_manager.heart_now);
        Assert.Equal(0, game_manager.game_heart_time);
        Assert.False(MapGame.Shown(game, "heart_pop"));
        Assert.Contains("alarm", FlowGame.Sounds(game));
        // Just over one second, so that the labels are redrawn at least once before they are read.
        game.RunSeconds(1.05f);
        Assert.Equal("5/5", game.Manager.heart_text.Text);
        Assert.Equal("5/5", game.Manager.heart_pop_text.Text);
        Assert.Equal("", game.Manager.heart_time_text.Text);
        Assert.Equal("", game.Manager.heart_pop_time_text.Text);
        Assert.False(game.Manager.heart_plus_btn_top.ActiveSelf);
    }

    [Fact]
    public void an_unpaid_video_leaves_the_pop_up_open_and_the_hearts_as_they_were()
    {
        using var game = TwoHearts();
        game.Engine.Ads.Next = NextVideo.NotLoaded;
        game.Manager.heart_plus_btn_top_click();
        MapGame.Click(game, "heart_pop_btn");
        // The requested reward is noted even though no video was loaded, so this string alone does
        // not mean that hearts were given.
        Assert.Equal("heart", game_manager.ad_reward_what_string);
        Assert.Equal(2, game_manager.heart_now);
        Assert.True(MapGame.Shown(game, "heart_pop"));
        MapGame.Click(game, "heart_pop_close_btn");
        Assert.False(MapGame.Shown(game, "heart_pop"));
    }

    [Fact]
    public void in_the_mine_the_plus_button_does_nothing()
    {
        using var game = TwoHearts();
        // With two hearts the same call opens the pop-up in the test above, so the state is what
        // holds it back here.
        game_manager.game_state = "mine";
        game.Manager.heart_plus_btn_top_click();
        Assert.False(MapGame.Shown(game, "heart_pop"));
    }
}
