using System.Text;
using Raylib_cs;
using Zorvane.Desktop.Rendering;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Input;

/// <summary>
/// Reads what the player did since the last frame from the keyboard and the mouse (touch arrives as the mouse), as
/// events in order: a press and release that both fell within the frame still come as a press and a release.
/// Typed characters (in any layout) and a pasted text come as text.
/// </summary>
internal sealed class RaylibInput
{
    /// <summary>The keyboard's keys for the game's keys.</summary>
    public static readonly IReadOnlyList<(KeyboardKey raw, P.GameKey key)> Keys = new[]
    {
        (KeyboardKey.Left, P.GameKey.Left), (KeyboardKey.Right, P.GameKey.Right),
        (KeyboardKey.Z, P.GameKey.Attack), (KeyboardKey.X, P.GameKey.Dash),
        (KeyboardKey.A, P.GameKey.Skill1), (KeyboardKey.S, P.GameKey.Skill2), (KeyboardKey.D, P.GameKey.Potion),
        (KeyboardKey.M, P.GameKey.Map),
        (KeyboardKey.One, P.GameKey.Menu1), (KeyboardKey.Two, P.GameKey.Menu2), (KeyboardKey.Three, P.GameKey.Menu3),
        (KeyboardKey.Four, P.GameKey.Menu4), (KeyboardKey.Five, P.GameKey.Menu5), (KeyboardKey.Six, P.GameKey.Menu6),
        (KeyboardKey.Seven, P.GameKey.Menu7), (KeyboardKey.Eight, P.GameKey.Menu8), (KeyboardKey.Nine, P.GameKey.Menu9),
        (KeyboardKey.Escape, P.GameKey.Back),
        (KeyboardKey.Enter, P.GameKey.Enter), (KeyboardKey.KpEnter, P.GameKey.Enter),
        (KeyboardKey.Backspace, P.GameKey.Backspace),
    };

    private readonly bool[] keyDown = new bool[Keys.Count];
    private readonly List<KeyboardKey> pressedKeys = new();
    private readonly StringBuilder typed = new();
    private readonly GlfwButtonLatch? latch;
    private readonly PointerEdges pointer = new();
    private readonly List<(bool Pressed, System.Numerics.Vector2 At)> heardButtons = new(8);
    private readonly List<(bool Pressed, System.Numerics.Vector2 At, bool Inside)> heardInView = new(8);

    public RaylibInput(GlfwButtonLatch? latch) => this.latch = latch;

    /// <summary>True in the frame F12 went down.</summary>
    public bool ScreenshotRequested { get; private set; }

    /// <summary>Adds this frame's events: the pointer's, then typed text, then the keys'.</summary>
    public void Collect(List<P.InputEvent> events, GameView view)
    {
        // Every key that went down this frame, even if it came up again before the frame ended.
        pressedKeys.Clear();
        int k;
        while ((k = Raylib.GetKeyPressed()) != 0) pressedKeys.Add((KeyboardKey)k);
        ScreenshotRequested = pressedKeys.Contains(KeyboardKey.F12);

        CollectPointer(events, view);

        typed.Clear();
        int c;
        while ((c = Raylib.GetCharPressed()) != 0)
            if (c is >= 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF)) typed.Append(char.ConvertFromUtf32(c));
        bool ctrl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        if (ctrl && pressedKeys.Contains(KeyboardKey.V)) typed.Append(Raylib.GetClipboardText_());
        if (typed.Length > 0) events.Add(P.InputEvent.Typed(typed.ToString()));

        for (int i = 0; i < Keys.Count; i++)
        {
            var (raw, key) = Keys[i];
            int presses = 0;
            foreach (var p in pressedKeys) if (p == raw) presses++;
            bool now = Raylib.IsKeyDown(raw);
            keyDown[i] = Edges(events, key, keyDown[i], presses, now);
            if (now && Raylib.IsKeyPressedRepeat(raw)) events.Add(P.InputEvent.KeyRepeat(key));
        }
    }

    /// <summary>Forgets what is held (the window lost focus, or the scene changed): the game lets go of it separately.</summary>
    public void Forget(bool focusLost)
    {
        Array.Clear(keyDown);
        pointer.Forget(focusLost);
    }

    /// <summary>
    /// Turns a key's state into its events: held before and pressed again in between is a release then a press; a
    /// press that is already over by the end of the frame is a press then a release; each press of a key tapped
    /// more than once within the frame (a slow frame) comes as its own press and release.
    /// </summary>
    internal static bool Edges(List<P.InputEvent> events, P.GameKey key, bool wasDown, int pressesInFrame, bool downNow)
    {
        bool down = wasDown;
        if (down && (pressesInFrame > 0 || !downNow))
        {
            events.Add(P.InputEvent.KeyUp(key));
            down = false;
        }
        for (int p = 1; p < pressesInFrame; p++)
        {
            events.Add(P.InputEvent.KeyDown(key));
            events.Add(P.InputEvent.KeyUp(key));
        }
        if (!down && (pressesInFrame > 0 || downNow))
        {
            events.Add(P.InputEvent.KeyDown(key));
            down = true;
        }
        if (down && !downNow)
        {
            events.Add(P.InputEvent.KeyUp(key));
            down = false;
        }
        return down;
    }

    private void CollectPointer(List<P.InputEvent> events, GameView view)
    {
        var screen = Raylib.GetMousePosition();
        if (GlfwButtonHook.Attached)
        {
            GlfwButtonHook.Take(heardButtons);
            heardInView.Clear();
            foreach (var (pressed, at) in heardButtons) heardInView.Add((pressed, view.ScreenToCanvas(at), view.Contains(at)));
            pointer.Collect(events, heardInView, view.ScreenToCanvas(screen));
            return;
        }
        bool now = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool releasedInFrame = latch?.TakeRelease(now) ?? false;
        pointer.Collect(events, view.ScreenToCanvas(screen), view.Contains(screen), now, releasedInFrame);
    }
}
