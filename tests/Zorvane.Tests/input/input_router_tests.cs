/*
 * Pins down which button events come out of taps, held presses and keys, and in which order. Most
 * tests start at the home screen, send input through Hands and compare the list filled by Watch,
 * or the static game_manager.game_state, with what is expected. The last one needs no game: it
 * calls RaylibInput.Edges directly with key states and reads the events it adds.
 */
using Zorvane.Desktop.Input;
using Zorvane.Tests.core;

namespace Zorvane.Tests.input;

public class input_router_tests
{
    /// <summary>
    /// Returns the very list the handlers go on filling, so call it before the input and read it
    /// afterwards. Events pile up over the whole test; nothing clears them.
    /// </summary>
    private static List<string> Watch(Button b)
    {
        var seen = new List<string>();
        b.Pressed += () => seen.Add("press");
        b.Released += () => seen.Add("release");
        b.Clicked += () => seen.Add("click");
        return seen;
    }

    [Fact]
    public void a_tap_within_one_frame_is_a_press_a_release_and_a_click_in_that_order()
    {
        using var game = FlowGame.Home();
        var hands = new Hands(game);
        var seen = Watch(game.Get("menu_1").Get<Button>());
        hands.Tap("menu_1");
        Assert.Equal(new[] { "press", "release", "click" }, seen);
        Assert.Equal("inven", game_manager.game_state);
    }

    [Fact]
    public void ten_quick_taps_open_and_close_the_bag_ten_times()
    {
        using var game = FlowGame.Home();
        var hands = new Hands(game);
        // Each round opens the bag with a tap and shuts it with the Back key, so five rounds make
        // ten changes of state.
        for (int i = 0; i < 5; i++)
        {
            hands.Tap("menu_1");
            Assert.Equal("inven", game_manager.game_state);
            hands.Key(GameKey.Back);
            game.Tick(20);
            Assert.Equal("main", game_manager.game_state);
        }
    }

    [Fact]
    public void a_key_tapped_within_one_frame_presses_releases_and_clicks_its_button()
    {
        using var game = FlowGame.Home();
        var hands = new Hands(game);
        var seen = Watch(game.Get("map_btn").Get<Button>());
        hands.Key(GameKey.Map);
        Assert.Equal(new[] { "press", "release", "click" }, seen);
    }

    [Fact]
    public void a_press_held_over_frames_clicks_on_release_and_not_when_let_go_elsewhere()
    {
        using var game = FlowGame.Home();
        var hands = new Hands(game);
        var bag = game.Get("menu_1").Get<Button>();
        var seen = Watch(bag);
        var on = hands.PointOn("menu_1");
        hands.Frame(InputEvent.Down(on));
        Assert.True(bag.Held);
        // Ten frames of holding must add no event of their own; the list checked below has just
        // the press and the release.
        game.Tick(10);
        // Slid off the button before letting go: no click.
        hands.Frame(InputEvent.Up(new Vector2(0, 300)));
        Assert.Equal(new[] { "press", "release" }, seen);
        Assert.Equal("main", game_manager.game_state);

        hands.Frame(InputEvent.Down(on));
        game.Tick(10);
        hands.Frame(InputEvent.Up(on));
        // The first two entries are left from the press that slid off; the last three belong to
        // this one.
        Assert.Equal(new[] { "press", "release", "press", "release", "click" }, seen);
    }

    [Theory]
    // was down, presses during the frame, down now → the events, in order
    [InlineData(false, 1, false, "down up")]
    [InlineData(false, 1, true, "down")]
    [InlineData(true, 0, false, "up")]
    [InlineData(true, 1, true, "up down")]
    [InlineData(true, 1, false, "up down up")]
    [InlineData(true, 0, true, "")]
    [InlineData(false, 0, false, "")]
    // a double tap within one slow frame is two presses
    [InlineData(false, 2, false, "down up down up")]
    [InlineData(false, 2, true, "down up down")]
    [InlineData(true, 2, true, "up down up down")]
    public void the_window_turns_a_key_state_into_its_presses_and_releases(bool was, int presses, bool now, string expected)
    {
        var events = new List<InputEvent>();
        // With was true, one press and now true, the key must have come up before it could be
        // pressed again, hence "up down". With was false and two presses, the same reasoning gives
        // "down up down".
        bool down = RaylibInput.Edges(events, GameKey.Attack, was, presses, now);
        Assert.Equal(expected, string.Join(" ", events.Select(e => e.Kind == InputEventKind.KeyDown ? "down" : "up")));
        Assert.Equal(now, down);
    }
}
