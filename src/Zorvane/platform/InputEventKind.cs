using System.Numerics;

namespace Zorvane.Platform;

public enum InputEventKind
{
    /// <summary>A finger or the mouse button went down at <see cref="InputEvent.Point"/>.</summary>
    PointerDown,
    /// <summary>The finger or the mouse button came up at <see cref="InputEvent.Point"/>.</summary>
    PointerUp,
    /// <summary>The held finger or the pressed mouse moved to <see cref="InputEvent.Point"/>.</summary>
    PointerMove,
    KeyDown,
    KeyUp,
    /// <summary>A key that repeats while held (only Backspace means anything repeated).</summary>
    KeyRepeat,
    /// <summary>Characters typed or pasted, in <see cref="InputEvent.Text"/>.</summary>
    Text,
}
