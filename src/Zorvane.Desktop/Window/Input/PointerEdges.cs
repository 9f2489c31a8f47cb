using System.Numerics;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Input;

/// <summary>
/// Turns the mouse button's state each frame, and a release the quick-click latch caught between frames, into the
/// pointer's events: a press, slides while held, a lift, or a whole click that fell between two frames.
/// </summary>
internal sealed class PointerEdges
{
    private bool down;
    // Where the held pointer was last told to be, so a slide comes as a move only when it moved.
    private Vector2 heldAt;
    // Releases still to come from a press that was held when the window lost focus: the window library lets go of
    // it then, and the real lift follows whenever the player lifts. Neither is a click.
    private int strayReleases;

    /// <summary>Adds this frame's events for the pointer at <paramref name="at"/> (in canvas units).</summary>
    public void Collect(List<P.InputEvent> events, Vector2 at, bool inside, bool downNow, bool releasedInFrame)
    {
        if (downNow) strayReleases = 0;
        else if (releasedInFrame && strayReleases > 0)
        {
            strayReleases--;
            releasedInFrame = false;
        }
        if (down && downNow && at != heldAt)
        {
            // A held finger or the pressed mouse sliding: the game may hand the hold to the button it reaches.
            events.Add(P.InputEvent.Move(at));
            heldAt = at;
        }
        else if (down && !downNow)
        {
            events.Add(P.InputEvent.Up(at));
            down = false;
        }
        else if (!down && downNow)
        {
            // A press on the black bars beside the game reaches nothing.
            if (inside) events.Add(P.InputEvent.Down(at));
            down = true;
            heldAt = at;
        }
        else if (!down && releasedInFrame && inside)
        {
            events.Add(P.InputEvent.Down(at));
            events.Add(P.InputEvent.Up(at));
        }
    }

    /// <summary>
    /// Adds this frame's events from the button's presses and releases as they came, each where it happened, then a
    /// slide of the held pointer to <paramref name="at"/>. A release with nothing held (the window library letting
    /// go after a focus loss, and the player's own lift after it) is no click.
    /// </summary>
    public void Collect(List<P.InputEvent> events, IReadOnlyList<(bool Pressed, Vector2 At, bool Inside)> heard, Vector2 at)
    {
        foreach (var (pressed, point, inside) in heard)
        {
            if (pressed && !down)
            {
                // A press on the black bars beside the game reaches nothing.
                if (inside) events.Add(P.InputEvent.Down(point));
                down = true;
                heldAt = point;
            }
            else if (!pressed && down)
            {
                events.Add(P.InputEvent.Up(point));
                down = false;
            }
        }
        if (down && at != heldAt)
        {
            events.Add(P.InputEvent.Move(at));
            heldAt = at;
        }
    }

    /// <summary>Forgets a held press (the game lets go of it separately); after a focus loss its releases are no click.</summary>
    public void Forget(bool focusLost)
    {
        if (focusLost && down) strayReleases = 2;
        down = false;
    }
}
