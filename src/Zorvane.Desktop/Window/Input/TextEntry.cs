using Raylib_cs;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Input;

/// <summary>Typed characters go to the focused text entry box; Backspace removes one, Enter lets it go.</summary>
internal static class TextEntry
{
    /// <summary>Reads this frame's typing. True when a box had the keyboard, so the keys meant no buttons.</summary>
    public static bool Poll()
    {
        var field = P.InputField.Focused;
        if (field is null || !field.IsActiveAndEnabled)
        {
            field?.Blur();
            while (Raylib.GetCharPressed() != 0) { }
            return false;
        }
        int c;
        while ((c = Raylib.GetCharPressed()) != 0) field.Type(char.ConvertFromUtf32(c));
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) field.Backspace();
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)) field.Blur();
        return true;
    }
}
