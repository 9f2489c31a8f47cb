using System.Numerics;

namespace Zorvane.Platform;

/// <summary>An on-screen button: click on release, with press and release for held buttons.</summary>
public sealed class Button : Component
{
    public event Action? Clicked;
    public event Action? Pressed;
    public event Action? Released;

    public bool Interactable { get; set; } = true;

    /// <summary>True between a press and its release.</summary>
    public bool Held { get; private set; }

    public void Click()
    {
        if (Interactable && IsActiveAndEnabled) Clicked?.Invoke();
    }

    public void Press()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        Held = true;
        Pressed?.Invoke();
    }

    public void Release()
    {
        if (!Held) return;
        Held = false;
        Released?.Invoke();
    }
}
