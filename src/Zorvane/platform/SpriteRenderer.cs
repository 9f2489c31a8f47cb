using System.Numerics;

namespace Zorvane.Platform;

/// <summary>A world picture: a sprite tinted by a colour, drawn by sorting order, optionally flipped.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public int SortingOrder { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Size in world units the picture is drawn at before the object's scale.</summary>
    public Vector2 Size { get; set; } = new(100, 100);
}
