namespace Zorvane.Desktop.Looks;

/// <summary>
/// Where a caption standing on a look reads clear of the look's rim and of what it draws (a cross, a latch, an
/// island): a box in the sprite's own units, centred on its middle like the look itself.
/// </summary>
internal delegate Room CaptionRoom(SpriteInfo s);

/// <summary>A box in a sprite's own units.</summary>
internal readonly record struct Room(float Left, float Bottom, float Right, float Top)
{
    /// <summary>The whole box less a strip at each side: the rim and rounded ends of a plain button or panel.</summary>
    public static Room Inside(SpriteInfo s) => Inset(s, MathF.Min(s.Min * 0.1f, 6));

    public static Room Inset(SpriteInfo s, float side) => new(s.Left + side, s.Bottom, s.Right - side, s.Top);
}
