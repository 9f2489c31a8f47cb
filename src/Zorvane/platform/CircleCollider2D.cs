/*
 * Gives a collider a circular shape and holds the circle-against-box test that boxes delegate to.
 * Overlaps works from live transforms; MeasuredOverlaps uses only the values Measure stored, so
 * both shapes need measuring beforehand.
 */
using System.Numerics;

namespace Zorvane.Platform;

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius
    {
        get
        {
            // The larger axis scale wins, so the shape stays round under uneven scaling: radius
            // 0.5 at scale (2, -3) gives 1.5.
            var s = Transform.LossyScale;
            return Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    public override (Vector2 min, Vector2 max) Bounds
    {
        get
        {
            var r = WorldRadius;
            var c = Centre;
            return (c - new Vector2(r, r), c + new Vector2(r, r));
        }
    }

    internal override void Measure()
    {
        Transform.Place(out var p, out var s, out _);
        var r = Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        var c = CentreAt(p, s);
        StepCentre = c;
        StepRadius = r;
        StepMin = c - new Vector2(r, r);
        StepMax = c + new Vector2(r, r);
    }

    internal override bool MeasuredOverlaps(Collider2D other)
    {
        var c = StepCentre;
        var r = StepRadius;
        if (other is CircleCollider2D o)
        {
            float rr = r + o.StepRadius;
            // Squared lengths avoid a square root, and <= counts circles that just touch.
            return Vector2.DistanceSquared(c, o.StepCentre) <= rr * rr;
        }
        // Clamping finds the box point closest to the centre; a centre inside the box clamps to
        // itself, giving distance 0 and a hit.
        var nearest = Vector2.Clamp(c, other.StepMin, other.StepMax);
        return Vector2.DistanceSquared(c, nearest) <= r * r;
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
