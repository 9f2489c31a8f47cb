/*
 * Checks how a held press on the battle's movement buttons follows a sliding finger. Every test
 * starts its own battle with BattleGame.InControl and feeds pointer events through a Hands bound
 * to that game. The outcome is read from player_script's static fields, the player's transform and
 * the buttons' Held flag; what the tests vary is the order and place of Down, Move and Up.
 */
using Zorvane.Tests.battle;

namespace Zorvane.Tests.input;

public class finger_slide_tests
{
    [Fact]
    public void a_finger_holding_left_that_slides_onto_right_turns_her_and_walks_her_right_until_it_lifts()
    {
        using var game = BattleGame.InControl();
        var hands = new Hands(game);
        var left = hands.PointOn("btn_left_obj");
        var right = hands.PointOn("btn_right_obj");

        hands.Frame(InputEvent.Down(left));
        game.RunSeconds(0.5f);
        Assert.Equal("left", player_script.move_string);
        // The facing shows in the sign of the X scale: negative to the left, positive to the
        // right.
        Assert.True(game.Get("player_obj").Transform.LocalScale.X < 0);

        // Half-way between the buttons nothing changes; on the right one the hold goes over.
        hands.Frame(InputEvent.Move((left + right) / 2));
        Assert.Equal("left", player_script.move_string);
        hands.Frame(InputEvent.Move(right));
        Assert.Equal("right", player_script.move_string);
        // Taken after the switch, so the half second walked to the left does not count against the
        // 100 units asked for.
        float x = BattleGame.X(game);
        game.RunSeconds(0.5f);

        Assert.True(game.Get("player_obj").Transform.LocalScale.X > 0);
        Assert.True(BattleGame.X(game) > x + 100, "she walked from " + x + " to " + BattleGame.X(game));
        Assert.Equal("b_run", BattleGame.Body(game).AnimationName);
        Assert.False(game.Get("btn_left_obj").Get<Button>().Held);

        hands.Frame(InputEvent.Up(right));
        Assert.Equal("idle", player_script.move_string);
        x = BattleGame.X(game);
        game.RunSeconds(0.3f);
        // An exact match: once the finger has lifted she may not drift at all.
        Assert.Equal(x, BattleGame.X(game));
    }

    [Fact]
    public void a_held_press_that_slides_onto_a_button_without_slides_keeps_its_first_button()
    {
        using var game = BattleGame.InControl();
        var hands = new Hands(game);
        var left = hands.PointOn("btn_left_obj");

        hands.Frame(InputEvent.Down(left));
        hands.Frame(InputEvent.Move(hands.PointOn("attack_btn")));

        Assert.Equal("left", player_script.move_string);
        Assert.True(game.Get("btn_left_obj").Get<Button>().Held);
        Assert.False(player_script.attack_bool);
        // The lift lands on attack_btn, yet it is the left button's hold that ends.
        hands.Frame(InputEvent.Up(hands.PointOn("attack_btn")));
        Assert.Equal("idle", player_script.move_string);
    }

    [Fact]
    public void a_pointer_moving_with_nothing_held_does_nothing()
    {
        using var game = BattleGame.InControl();
        var hands = new Hands(game);
        hands.Frame(InputEvent.Move(hands.PointOn("btn_right_obj")));
        Assert.NotEqual("right", player_script.move_string);
        Assert.Null(hands.Router.PointerHeld);
    }
}
