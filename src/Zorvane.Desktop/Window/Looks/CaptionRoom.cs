namespace Zorvane.Desktop.Looks;

/// <summary>
/// Where a caption standing on a look reads clear of the look's rim and of what it draws (a cross, a latch, an
/// island): a box in the sprite's own units, centred on its middle like the look itself.
/// </summary>
internal delegate Room CaptionRoom(SpriteInfo s);

/// <summary>A box in a sprite's own units; an oval room is the ellipse inside that box (a round button's face).</summary>
internal readonly record struct Room(float Left, float Bottom, float Right, float Top, bool Oval = false)
{
    /// <summary>Whether a rectangle lies inside the room, with a little slack.</summary>
    public bool Holds(float left, float bottom, float right, float top)
    {
        const float slack = 0.5f;
        if (left < Left - slack || right > Right + slack || bottom < Bottom - slack || top > Top + slack) return false;
        if (!Oval) return true;
        float cx = (Left + Right) / 2, cy = (Bottom + Top) / 2, a = (Right - Left) / 2 + slack, b = (Top - Bottom) / 2 + slack;
        float dx = MathF.Max(MathF.Abs(left - cx), MathF.Abs(right - cx)), dy = MathF.Max(MathF.Abs(bottom - cy), MathF.Abs(top - cy));
        return dx * dx / (a * a) + dy * dy / (b * b) <= 1;
    }

    /// <summary>The whole box less a strip at each side: the rim and rounded ends of a plain button or panel.</summary>
    public static Room Inside(SpriteInfo s) => Inset(s, MathF.Min(s.Min * 0.1f, 6));

    public static Room Inset(SpriteInfo s, float side) => new(s.Left + side, s.Bottom, s.Right - side, s.Top);
}
