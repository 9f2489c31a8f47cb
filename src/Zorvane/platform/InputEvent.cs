using System.Numerics;

namespace Zorvane.Platform;

/// <summary>
/// One thing the player did, in the order it happened within a frame. Points are in canvas units (origin at the
/// centre, y up), so a press and a release within one frame still reach the game as a press, a release and a click.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Point = default, GameKey Key = default, string Text = "")
{
    public static InputEvent Down(Vector2 point) => new(InputEventKind.PointerDown, point);
    public static InputEvent Up(Vector2 point) => new(InputEventKind.PointerUp, point);
    public static InputEvent Move(Vector2 point) => new(InputEventKind.PointerMove, point);
    public static InputEvent KeyDown(GameKey key) => new(InputEventKind.KeyDown, Key: key);
    public static InputEvent KeyUp(GameKey key) => new(InputEventKind.KeyUp, Key: key);
    public static InputEvent KeyRepeat(GameKey key) => new(InputEventKind.KeyRepeat, Key: key);
    public static InputEvent Typed(string text) => new(InputEventKind.Text, Text: text);
}
