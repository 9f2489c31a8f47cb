using System.Numerics;

namespace Zorvane.Platform;

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius
    {
        get
        {
            var s = Transform.LossyScale;
            return Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    public Vector2 WorldCentre => Centre;

    public override (Vector2 min, Vector2 max) Bounds
    {
        get
        {
            var r = WorldRadius;
            var c = Centre;
            return (c - new Vector2(r, r), c + new Vector2(r, r));
        }
    }

    public override bool Overlaps(Collider2D other)
    {
        var c = Centre;
        var r = WorldRadius;
        if (other is CircleCollider2D o)
        {
            float rr = r + o.WorldRadius;
            return Vector2.DistanceSquared(c, o.Centre) <= rr * rr;
        }
        var (min, max) = other.Bounds;
        var nearest = Vector2.Clamp(c, min, max);
        return Vector2.DistanceSquared(c, nearest) <= r * r;
    }
}
