/*
 * Gives a collider an axis-aligned box shape. Bounds and Overlaps read the transform at the moment
 * of the call, while Measure stores the same box in StepMin and StepMax for MeasuredOverlaps, so
 * both colliders must be measured first.
 */
using System.Numerics;

namespace Zorvane.Platform;

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = new(1, 1);

    public override (Vector2 min, Vector2 max) Bounds
    {
        get
        {
            Transform.Place(out var p, out var s, out _);
            // Abs keeps min below max under a negative scale: width 2 at scale -3 gives half 3,
            // not -3.
            var half = new Vector2(MathF.Abs(Size.X * s.X) / 2, MathF.Abs(Size.Y * s.Y) / 2);
            var c = CentreAt(p, s);
            return (c - half, c + half);
        }
    }

    internal override void Measure()
    {
        Transform.Place(out var p, out var s, out _);
        var half = new Vector2(MathF.Abs(Size.X * s.X) / 2, MathF.Abs(Size.Y * s.Y) / 2);
        var c = CentreAt(p, s);
        StepMin = c - half;
        StepMax = c + half;
    }

    internal override bool MeasuredOverlaps(Collider2D other) => other switch
    {
        CircleCollider2D circle => circle.MeasuredOverlaps(this),
        _ => BoxBox((StepMin, StepMax), (other.StepMin, other.StepMax)),
    };

    public override bool Overlaps(Collider2D other) => other switch
    {
        CircleCollider2D circle => circle.Overlaps(this),
        _ => BoxBox(Bounds, other.Bounds),
    };
}
