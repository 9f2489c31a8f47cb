using System.Numerics;

namespace Zorvane.Platform;

/// <summary>An on-screen button: click on release, with press and release for held buttons.</summary>
public sealed class Button : Component
{
    public event Action? Clicked;
    public event Action? Pressed;
    public event Action? Released;

    /// <summary>A held finger or the pressed mouse slid onto the button from elsewhere.</summary>
    public event Action? Entered;

    /// <summary>True when something listens for a finger sliding on; such a button takes over the held pointer.</summary>
    public bool TakesSlides => Entered is not null;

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

    /// <summary>A held pointer slid on: the button is held from now on, as if pressed, and hears the slide.</summary>
    public void Enter()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        Held = true;
        Entered?.Invoke();
    }

    public void Release()
    {
        if (!Held) return;
        Held = false;
        Released?.Invoke();
    }
}
