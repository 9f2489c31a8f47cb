using System.Numerics;
using Raylib_cs;
using Zorvane.Desktop.Rendering;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Input;

/// <summary>
/// Turns the mouse (and touch, which arrives as the mouse) and the keys into button presses: press on
/// down, release on up, and a click on release over the same button. Escape is the phone's back key.
/// </summary>
internal sealed class PointerAndKeys
{
    /// <summary>Keys that stand for on-screen buttons, by the buttons' object names.</summary>
    public static readonly IReadOnlyList<(KeyboardKey key, string button, string what)> KeyButtons = new[]
    {
        (KeyboardKey.M, "map_btn", "open the world map"),
        (KeyboardKey.One, "menu_1", "menu: bag"),
        (KeyboardKey.Two, "menu_2", "menu: skills"),
        (KeyboardKey.Three, "menu_3", "menu: pets"),
        (KeyboardKey.Four, "menu_4", "menu: shop"),
        (KeyboardKey.Five, "menu_5", "menu: quests"),
        (KeyboardKey.Six, "menu_6", "menu: relics"),
        (KeyboardKey.Seven, "menu_7", "menu: medals"),
        (KeyboardKey.Eight, "menu_8", "menu: mine"),
        (KeyboardKey.Nine, "menu_9", "menu: dungeon"),
        (KeyboardKey.Left, "btn_left_obj", "battle: walk left (hold; tap twice to run)"),
        (KeyboardKey.Right, "btn_right_obj", "battle: walk right (hold; tap twice to run)"),
        (KeyboardKey.Z, "attack_btn", "battle: attack (hold to keep striking)"),
        (KeyboardKey.X, "dash_btn", "battle: dash"),
        (KeyboardKey.A, "skill_btn_1", "battle: skill 1"),
        (KeyboardKey.S, "skill_btn_2", "battle: skill 2"),
        (KeyboardKey.D, "potion_btn", "battle: potion"),
    };

    private readonly Dictionary<KeyboardKey, P.Button> keyHeld = new();

    /// <summary>Where the keys come from: the keyboard unless an autopilot plays.</summary>
    public IKeys Keys { get; set; } = KeyboardKeys.Instance;
    private P.Button? pointerHeld;

    /// <summary>True once in the frame F12 went down.</summary>
    public bool ScreenshotRequested { get; private set; }

    /// <summary>Reads this frame's input against what the last frame showed.</summary>
    public void Poll(P.Scene? scene, HitList hits, GameView view, bool keysPressButtons = true)
    {
        ScreenshotRequested = Keys.Pressed(KeyboardKey.F12);
        if (Keys.Pressed(KeyboardKey.Escape)) P.Input.PressBack();

        var at = view.ScreenToCanvas(Raylib.GetMousePosition());
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            pointerHeld?.Release();
            pointerHeld = view.Contains(Raylib.GetMousePosition()) ? hits.TopButton(at) : null;
            pointerHeld?.Press();
        }
        if (Raylib.IsMouseButtonReleased(MouseButton.Left) && pointerHeld is { } held)
        {
            pointerHeld = null;
            held.Release();
            if (hits.TopButton(at) == held) held.Click();
        }

        if (scene is null || !keysPressButtons) return;
        foreach (var (key, name, _) in KeyButtons)
        {
            if (Keys.Pressed(key) && !keyHeld.ContainsKey(key) && Shown(scene.Find(name)) is { } b)
            {
                keyHeld[key] = b;
                b.Press();
            }
            if (Keys.Released(key) && keyHeld.Remove(key, out var k))
            {
                k.Release();
                if (Shown(scene.Find(name)) == k) k.Click();
            }
        }
    }

    /// <summary>Lets go of everything held (the window lost focus or the scene changed).</summary>
    public void ReleaseAll()
    {
        pointerHeld?.Release();
        pointerHeld = null;
        foreach (var b in keyHeld.Values) b.Release();
        keyHeld.Clear();
    }

    private static P.Button? Shown(P.GameObject? o) =>
        o?.GetComponent<P.Button>() is { Interactable: true, IsActiveAndEnabled: true } b ? b : null;
}
