using Zorvane.Tests.core;

namespace Zorvane.Tests.input;

/// <summary>A question pop-up waits for its answer: taps on the screen behind it reach nothing.</summary>
public class question_veil_tests
{
    [Theory]
    [InlineData("menu_1")]
    [InlineData("blacksmith_main_btn")]
    [InlineData("map_btn")]
    public void with_the_quit_question_open_a_tap_on_a_home_button_does_nothing(string button)
    {
        using var game = FlowGame.Home();
        var hands = new Hands(game);
        hands.Key(GameKey.Back);
        Assert.True(game.Get("end_pop").ActiveInHierarchy);

        hands.TapCentre(button);
        game.Tick(10);

        Assert.Equal("end_pop", game_manager.game_state);
        Assert.False(game.Get("canvas_inven").ActiveInHierarchy);
        Assert.True(game.Get("end_pop").ActiveInHierarchy);

        // The answer is still in reach, and once the question is gone the button answers again.
        hands.Tap("end_pop_cancel");
        game.Tick(10);
        Assert.False(game.Get("end_pop").ActiveInHierarchy);
        Assert.Equal("main", game_manager.game_state);
        hands.Tap("menu_1");
        Assert.Equal("inven", game_manager.game_state);
    }
}
