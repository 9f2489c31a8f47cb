using System.Numerics;

namespace Zorvane.Platform;

/// <summary>
/// Hands the player's input to the scene, event by event in the order it came: a press goes to the top-most
/// button under it (which stays held until the release), a release over the same button clicks it, a press on a
/// text box gives it the keyboard, and keys press the on-screen buttons they stand for. The window and the
/// scripted player feed it alike.
/// </summary>
public sealed class InputRouter
{
    private readonly IReadOnlyList<(GameKey key, string button)> keyButtons;
    private readonly UiHitTest hits = new();
    private readonly Dictionary<GameKey, Button> keyHeld;
    private Button? pointerHeld;

    /// <param name="keyButtons">Which key presses which button, by the button's object name.</param>
    public InputRouter(IReadOnlyList<(GameKey key, string button)> keyButtons)
    {
        this.keyButtons = keyButtons;
        // Room for every key held at once, so holding one makes nothing.
        keyHeld = new Dictionary<GameKey, Button>(keyButtons.Count);
    }

    /// <summary>The button the pointer holds down, or null.</summary>
    public Button? PointerHeld => pointerHeld;

    /// <summary>Where the shown targets are now; read by a player that looks for a button to tap.</summary>
    public UiHitTest Look(Scene? scene)
    {
        hits.Build(scene);
        return hits;
    }

    public void Dispatch(Scene? scene, IReadOnlyList<InputEvent> events)
    {
        for (int i = 0; i < events.Count; i++) Dispatch(scene, events[i]);
    }

    public void Dispatch(Scene? scene, in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerDown: PointerDown(scene, e.Point); break;
            case InputEventKind.PointerUp: PointerUp(scene, e.Point); break;
            case InputEventKind.PointerMove: PointerMove(scene, e.Point); break;
            case InputEventKind.KeyDown: KeyDown(scene, e.Key); break;
            case InputEventKind.KeyRepeat: KeyRepeat(e.Key); break;
            case InputEventKind.KeyUp: KeyUp(scene, e.Key); break;
            case InputEventKind.Text: Typed(e.Text); break;
        }
    }

    /// <summary>Lets go of everything held (the window lost focus, or the scene changed).</summary>
    public void ReleaseAll()
    {
        var held = pointerHeld;
        pointerHeld = null;
        held?.Release();
        foreach (var b in keyHeld.Values) b.Release();
        keyHeld.Clear();
    }

    private static InputField? Typing()
    {
        var f = InputField.Focused;
        if (f is null) return null;
        if (f.IsActiveAndEnabled) return f;
        f.Blur();
        return null;
    }

    private void PointerDown(Scene? scene, Vector2 point)
    {
        var held = pointerHeld;
        pointerHeld = null;
        held?.Release();
        hits.Build(scene);
        var field = hits.FieldAt(point);
        if (field is not null)
        {
            field.Focus();
            return;
        }
        // A press anywhere else takes the keyboard from the box (a confirm button then reads what was typed).
        Typing()?.Blur();
        var b = hits.ButtonAt(point);
        if (b is null) return;
        pointerHeld = b;
        b.Press();
    }

    private void PointerUp(Scene? scene, Vector2 point)
    {
        if (pointerHeld is not { } held) return;
        pointerHeld = null;
        held.Release();
        hits.Build(scene);
        if (hits.ButtonAt(point) == held) held.Click();
    }

    // A held pointer that slides onto a button listening for slides lets go of the button it held and holds that
    // one (a finger sliding from one move button to the other); elsewhere the first button stays held.
    private void PointerMove(Scene? scene, Vector2 point)
    {
        if (pointerHeld is not { } held) return;
        hits.Build(scene);
        var b = hits.ButtonAt(point);
        if (b is null || b == held || !b.TakesSlides || !b.Interactable || !b.IsActiveAndEnabled) return;
        pointerHeld = b;
        held.Release();
        b.Enter();
    }

    private void KeyDown(Scene? scene, GameKey key)
    {
        if (Typing() is { } field)
        {
            switch (key)
            {
                case GameKey.Enter: field.Submit(); break;
                case GameKey.Backspace: field.Backspace(); break;
                // The back key first lets go of the box.
                case GameKey.Back: field.Blur(); break;
            }
            // Letters typed into the box are not the game's keys.
            return;
        }
        if (key == GameKey.Back)
        {
            Input.PressBack();
            return;
        }
        if (keyHeld.ContainsKey(key) || scene is null) return;
        var b = ShownButton(scene, key);
        if (b is null) return;
        // A key is a tap on its button: a pop-up drawn over the whole button keeps the key from it as from a tap.
        hits.Build(scene);
        if (hits.IsCovered(b.GameObject)) return;
        keyHeld[key] = b;
        b.Press();
    }

    private static void KeyRepeat(GameKey key)
    {
        if (key == GameKey.Backspace) Typing()?.Backspace();
    }

    private void KeyUp(Scene? scene, GameKey key)
    {
        if (!keyHeld.Remove(key, out var b)) return;
        b.Release();
        if (scene is not null && ShownButton(scene, key) == b) b.Click();
    }

    private static void Typed(string text)
    {
        if (text.Length > 0) Typing()?.Type(text);
    }

    private Button? ShownButton(Scene scene, GameKey key)
    {
        for (int i = 0; i < keyButtons.Count; i++)
        {
            var (k, name) = keyButtons[i];
            if (k != key) continue;
            if (scene.Find(name)?.GetComponent<Button>() is { Interactable: true, IsActiveAndEnabled: true } b) return b;
        }
        return null;
    }
}
