using System.Numerics;
using Zorvane.Desktop.Input;
using Zorvane.Platform;

namespace Zorvane.Tests.window;

/// <summary>
/// The mouse button's frames become the pointer's events: a click that falls between two frames still comes whole,
/// but a press held while the window lost focus ends in no click, however its releases come in.
/// </summary>
public class pointer_edges_tests
{
    private static readonly Vector2 At = new(10, 20);

    // One frame: the button now, and whether the latch caught a release since the last frame.
    private static InputEventKind[] Frame(PointerEdges p, bool down, bool released)
    {
        var events = new List<InputEvent>();
        p.Collect(events, At, inside: true, down, released);
        return events.Select(e => e.Kind).ToArray();
    }

    private static readonly InputEventKind[] Click = [InputEventKind.PointerDown, InputEventKind.PointerUp];

    [Fact]
    public void a_click_between_two_frames_comes_as_a_press_and_a_lift()
    {
        var p = new PointerEdges();
        Assert.Equal(Click, Frame(p, down: false, released: true));
        Assert.Empty(Frame(p, down: false, released: false));
        Assert.Equal([InputEventKind.PointerDown], Frame(p, down: true, released: false));
        Assert.Equal([InputEventKind.PointerUp], Frame(p, down: false, released: true));
    }

    [Theory]
    // the window library's release at the focus loss and the player's lift: in separate frames, or in one
    [InlineData(new[] { true, true })]
    [InlineData(new[] { true, false, false, true })]
    [InlineData(new[] { true, false, true, false })]
    public void a_press_held_when_focus_went_ends_in_no_click(bool[] releases)
    {
        var p = new PointerEdges();
        Frame(p, down: true, released: false);
        p.Forget(focusLost: true);
        foreach (bool released in releases) Assert.Empty(Frame(p, down: false, released));
        // The next quick click is the player's own.
        Assert.Equal(Click, Frame(p, down: false, released: true));
    }

    [Fact]
    public void a_new_press_after_the_focus_came_back_is_a_click_again()
    {
        var p = new PointerEdges();
        Frame(p, down: true, released: false);
        p.Forget(focusLost: true);
        Assert.Empty(Frame(p, down: false, released: true));
        // The player's lift never reached the window; the next press that shows is new all the same.
        Assert.Equal([InputEventKind.PointerDown], Frame(p, down: true, released: false));
        Assert.Equal([InputEventKind.PointerUp], Frame(p, down: false, released: true));
        Assert.Equal(Click, Frame(p, down: false, released: true));
    }

    [Fact]
    public void a_scene_change_forgets_the_hold_but_keeps_a_quick_click()
    {
        var p = new PointerEdges();
        Frame(p, down: true, released: false);
        p.Forget(focusLost: false);
        Assert.Equal(Click, Frame(p, down: false, released: true));
    }

    [Fact]
    public void a_focus_loss_with_nothing_held_keeps_the_next_quick_click()
    {
        var p = new PointerEdges();
        p.Forget(focusLost: true);
        Assert.Equal(Click, Frame(p, down: false, released: true));
    }

    // One frame heard press by press: each (pressed, x), then where the pointer is at the frame's end.
    private static string Heard(PointerEdges p, float endX, params (bool Pressed, float X)[] heard)
    {
        var events = new List<InputEvent>();
        p.Collect(events, heard.Select(h => (h.Pressed, new Vector2(h.X, 0), h.X >= 0)).ToList(), new Vector2(endX, 0));
        return string.Join(" ", events.Select(e => e.Kind switch
        {
            InputEventKind.PointerDown => "down",
            InputEventKind.PointerUp => "up",
            _ => "move",
        } + "@" + e.Point.X));
    }

    [Fact]
    public void presses_heard_one_by_one_keep_every_click_of_a_slow_frame_where_it_was()
    {
        var p = new PointerEdges();
        Assert.Equal("down@5 up@5 down@7 up@7", Heard(p, 7, (true, 5), (false, 5), (true, 7), (false, 7)));
        // Held on into the next frame and slid: the press, then the slide to where the pointer is now.
        Assert.Equal("down@3 move@9", Heard(p, 9, (true, 3)));
        Assert.Equal("", Heard(p, 9));
        Assert.Equal("up@9 down@9", Heard(p, 9, (false, 9), (true, 9)));
        // A press on the black bars reaches nothing, but its lift still ends the hold.
        Assert.Equal("up@9", Heard(p, 9, (false, 9)));
        Assert.Equal("up@-4", Heard(p, -4, (true, -4), (false, -4)));
    }

    [Fact]
    public void a_press_heard_held_over_a_focus_loss_ends_in_no_click()
    {
        var p = new PointerEdges();
        Assert.Equal("down@5", Heard(p, 5, (true, 5)));
        p.Forget(focusLost: true);
        // The window library lets go at the loss, the player lifts later: neither is a click.
        Assert.Equal("", Heard(p, 5, (false, 5)));
        Assert.Equal("", Heard(p, 6, (false, 6)));
        Assert.Equal("down@6 up@6", Heard(p, 6, (true, 6), (false, 6)));
    }
}
