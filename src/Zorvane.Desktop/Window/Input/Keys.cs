using Raylib_cs;

namespace Zorvane.Desktop.Input;

/// <summary>Where key presses come from: the keyboard, or the autopilot on top of it.</summary>
internal interface IKeys
{
    bool Pressed(KeyboardKey key);
    bool Released(KeyboardKey key);
}

internal sealed class KeyboardKeys : IKeys
{
    public static readonly KeyboardKeys Instance = new();
    public bool Pressed(KeyboardKey key) => Raylib.IsKeyPressed(key);
    public bool Released(KeyboardKey key) => Raylib.IsKeyReleased(key);
}
