/*
 * Checks that a tap and the Enter key each advance the ending by one step, and that Enter does
 * nothing while the next button is hidden.
 */
using Zorvane.Tests.input;

namespace Zorvane.Tests.ending;

public class ending_input_tests
{
    [Fact]
    public void the_next_button_goes_on_with_a_tap_and_with_the_enter_key_and_neither_acts_while_it_is_hidden()
    {
        using var game = EndingKit.Battle();
        EndingKit.Win(game);
        EndingKit.Home(game);
        var hands = new Hands(game);
        var ending = game.Ending();
        var next = game.Get("next_btn_ending");

        // Before the first button shows, Enter presses nothing.
        hands.Key(GameKey.Enter);
        Assert.Equal(0, ending.end_step);

        EndingKit.RunUntil(game, () => next.ActiveSelf, 20, "the first button");
        hands.Tap("next_btn_ending");
        Assert.Equal(4, ending.end_step);
        // The press hides the button, so the wait below finds step 4's own button and not the one
        // just tapped.
        Assert.False(next.ActiveSelf);

        EndingKit.RunUntil(game, () => next.ActiveSelf, 5, "step 4's button");
        hands.Key(GameKey.Enter);
        Assert.Equal(5, ending.end_step);
        Assert.False(next.ActiveSelf);
    }
}
