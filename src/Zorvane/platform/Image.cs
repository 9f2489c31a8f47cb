using System.Numerics;

namespace Zorvane.Platform;

/// <summary>An interface picture, with a fill amount for bars and cooldown covers.</summary>
public sealed class Image : Component
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public float FillAmount { get; set; } = 1f;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
}
