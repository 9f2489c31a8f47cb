namespace Zorvane.Tests;

/// <summary>A rectangle in the space of an object's root: canvas units for interface objects, world units otherwise.</summary>
internal readonly record struct ScreenBox(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;

    public float Height => Top - Bottom;

    /// <summary>Where an object's box is drawn: its size scaled by every parent, around its position.</summary>
    public static ScreenBox Of(GameObject o)
    {
        var t = o.Transform;
        var p = t.Position;
        var s = t.LossyScale;
        float hw = MathF.Abs(t.Size.X * s.X) / 2, hh = MathF.Abs(t.Size.Y * s.Y) / 2;
        return new ScreenBox(p.X - hw, p.Y - hh, p.X + hw, p.Y + hh);
    }

    /// <summary>The box of a sprite renderer, whose size is its own rather than its transform's.</summary>
    public static ScreenBox Of(SpriteRenderer r)
    {
        var p = r.Transform.Position;
        var s = r.Transform.LossyScale;
        float hw = MathF.Abs(r.Size.X * s.X) / 2, hh = MathF.Abs(r.Size.Y * s.Y) / 2;
        return new ScreenBox(p.X - hw, p.Y - hh, p.X + hw, p.Y + hh);
    }

    /// <summary>A box of that half size around a centre.</summary>
    public static ScreenBox Around(float x, float y, float halfWidth, float halfHeight) =>
        new(x - halfWidth, y - halfHeight, x + halfWidth, y + halfHeight);

    /// <summary>The 16:9 interface canvas, the narrowest screen shape the game lays out for.</summary>
    public static ScreenBox Frame16By9 => Around(0, 0, Canvas.ReferenceHeight * 16 / 9 / 2, Canvas.ReferenceHeight / 2);

    public bool Contains(ScreenBox inner, float slack = 0.01f) =>
        inner.Left >= Left - slack && inner.Right <= Right + slack && inner.Bottom >= Bottom - slack && inner.Top <= Top + slack;

    /// <summary>Whether the two boxes share more than a strip <paramref name="slack"/> wide.</summary>
    public bool Overlaps(ScreenBox other, float slack = 0) =>
        Left < other.Right - slack && other.Left < Right - slack && Bottom < other.Top - slack && other.Bottom < Top - slack;

    public override string ToString() =>
        FormattableString.Invariant($"[{Left:0.#} .. {Right:0.#}] x [{Bottom:0.#} .. {Top:0.#}]");
}
