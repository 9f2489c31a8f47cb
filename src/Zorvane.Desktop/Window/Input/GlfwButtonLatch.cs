using Raylib_cs;

namespace Zorvane.Desktop.Input;

/// <summary>
/// Catches a click whose press and release both fall between two frames (a touchpad tap, a quick click), which the
/// window library's per-frame button state cannot show. The window library keeps, inside its window record, a
/// "sticky" copy of each mouse button that remembers a release until it is read; it offers no call to switch that
/// on, so this finds the record's input fields by their known values, switches it on and reads the left button.
/// When the fields are not where they are expected, nothing is touched and such clicks stay unseen.
/// </summary>
internal sealed unsafe class GlfwButtonLatch
{
    // The cursor mode "normal", which the window keeps; the flags before it are sticky keys, sticky buttons, the
    // lock-key flag (which raylib switches on) and, in newer versions, a button-limit flag.
    private const int CursorNormal = 0x00034001;
    private const byte Released = 0, Pressed = 1, Stuck = 3;

    private readonly byte* left;
    private bool broken;

    private GlfwButtonLatch(byte* left) => this.left = left;

    public static GlfwButtonLatch? Attach(Action<string> say) => Attach((nint)Raylib.GetWindowHandle(), say);

    /// <summary>Switches the latch on in the window record at <paramref name="record"/>, or says why it cannot.</summary>
    internal static GlfwButtonLatch? Attach(nint record, Action<string> say)
    {
        var handle = (byte*)record;
        if (handle is null) return null;
        // The fields sit about 150 bytes into the record, well inside it.
        for (int offset = 32; offset <= 512; offset += 4)
        {
            int* at = (int*)(handle + offset);
            if (at[0] != CursorNormal) continue;
            int* sticky;
            if (at[-1] == 1 && at[-2] == 0 && at[-3] == 0) sticky = at - 2;
            else if (at[-1] == 0 && at[-2] == 1 && at[-3] == 0 && at[-4] == 0) sticky = at - 3;
            else continue;
            byte* buttons = handle + offset + 4;
            if (!AllUpOrDown(buttons, MouseButtons + Keys)) continue;
            *sticky = 1;
            return new GlfwButtonLatch(buttons);
        }
        say("input: a click shorter than a frame may be missed on this system");
        return null;
    }

    // The button states, then the key states, follow the cursor mode; with sticky keys off each is up or down.
    private const int MouseButtons = 8, Keys = 349;

    /// <summary>
    /// Whether every state there is up or down: a wrong guess at the record's layout is seen before anything is
    /// written into it.
    /// </summary>
    private static bool AllUpOrDown(byte* states, int count)
    {
        for (int i = 0; i < count; i++)
            if (states[i] > Pressed) return false;
        return true;
    }

    /// <summary>
    /// True when the left button was released since the last look (the latch is cleared). Reads nothing once the
    /// value it finds is not one the latch can hold.
    /// </summary>
    public bool TakeRelease(bool downNow)
    {
        if (broken) return false;
        byte v = *left;
        bool sane = v is Released or Pressed or Stuck && (v == Pressed) == downNow;
        if (!sane)
        {
            broken = true;
            return false;
        }
        if (v != Stuck) return false;
        *left = Released;
        return true;
    }
}
