using System.Numerics;

namespace Zorvane.Platform;

/// <summary>A trigger collider: reports to its object's components when it starts and stops touching another.</summary>
public abstract class Collider2D : Component
{
    private static int nextId;

    internal readonly int Id = Interlocked.Increment(ref nextId);

    /// <summary>Offset of the shape from the object's position, in the object's local units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Ray casts pass through this collider (the heroine's own areas and the flying projectiles).</summary>
    public bool IgnoreRaycast { get; set; }

    /// <summary>True when some component of the object reacts to contacts; only such colliders are paired.</summary>
    internal bool Listens;

    /// <summary>The shape's bounds in the root space.</summary>
    public abstract (Vector2 min, Vector2 max) Bounds { get; }

    internal bool Live => IsActiveAndEnabled;

    protected Vector2 Centre
    {
        get
        {
            Transform.Place(out var p, out var s, out _);
            return CentreAt(p, s);
        }
    }

    private protected Vector2 CentreAt(Vector3 p, Vector3 s) => new(p.X + Offset.X * s.X, p.Y + Offset.Y * s.Y);

    // The shape as the contact pass measured it at the start of its step: the bounds, and for a circle its centre
    // and radius. One walk up the parents a step, however many others it is tested against.
    internal Vector2 StepMin, StepMax, StepCentre;
    internal float StepRadius;
    // Its place in the world's lists for this step, or -1; and the step that last measured it live.
    internal int StepSlot = -1, StepListener = -1;
    internal int LiveStep = -1, SortedStep = -1;
    // Its place in the listeners' list, or -1, as of the last time the world took stock of its live colliders.
    internal int ListenerSlot = -1;

    /// <summary>Measures the shape for this step (see <see cref="StepMin"/>).</summary>
    internal abstract void Measure();

    /// <summary>As <see cref="Overlaps"/>, on the shapes the step measured.</summary>
    internal abstract bool MeasuredOverlaps(Collider2D other);

    public abstract bool Overlaps(Collider2D other);

    /// <summary>Distance along the ray to this shape, or null when the ray misses it.</summary>
    public float? Raycast(Vector2 origin, Vector2 dir, float maxDistance)
    {
        var (min, max) = Bounds;
        float tmin = 0, tmax = maxDistance;
        for (int axis = 0; axis < 2; axis++)
        {
            float o = axis == 0 ? origin.X : origin.Y;
            float d = axis == 0 ? dir.X : dir.Y;
            float lo = axis == 0 ? min.X : min.Y;
            float hi = axis == 0 ? max.X : max.Y;
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < lo || o > hi) return null;
                continue;
            }
            float t1 = (lo - o) / d, t2 = (hi - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tmin = MathF.Max(tmin, t1);
            tmax = MathF.Min(tmax, t2);
            if (tmin > tmax) return null;
        }
        return tmin;
    }

    private protected override void EnabledChanged() { }

    private protected override void ShownOrEnabledChanged() => GameObject.Scene.Physics.LiveSetChanged();

    internal static bool BoxBox((Vector2 min, Vector2 max) a, (Vector2 min, Vector2 max) b) =>
        a.min.X <= b.max.X && a.max.X >= b.min.X && a.min.Y <= b.max.Y && a.max.Y >= b.min.Y;
}
