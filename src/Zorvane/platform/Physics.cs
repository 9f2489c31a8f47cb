using System.Numerics;

namespace Zorvane.Platform;

/// <summary>A trigger collider: reports to its object's components when it starts and stops touching another.</summary>
public abstract class Collider2D : Component
{
    private static int nextId;

    internal readonly int Id = Interlocked.Increment(ref nextId);

    /// <summary>Offset of the shape from the object's position, in the object's local units.</summary>
    public Vector2 Offset { get; set; }

    public bool IsTrigger { get; set; } = true;

    /// <summary>True when some component of the object reacts to contacts; only such colliders are paired.</summary>
    internal bool Listens;

    /// <summary>The shape's bounds in the root space.</summary>
    public abstract (Vector2 min, Vector2 max) Bounds { get; }

    internal bool Live => IsActiveAndEnabled;

    protected Vector2 Centre
    {
        get
        {
            var p = Transform.Position;
            var s = Transform.LossyScale;
            return new Vector2(p.X + Offset.X * s.X, p.Y + Offset.Y * s.Y);
        }
    }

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

    internal static bool BoxBox((Vector2 min, Vector2 max) a, (Vector2 min, Vector2 max) b) =>
        a.min.X <= b.max.X && a.max.X >= b.min.X && a.min.Y <= b.max.Y && a.max.Y >= b.min.Y;
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = new(1, 1);

    public override (Vector2 min, Vector2 max) Bounds
    {
        get
        {
            var s = Transform.LossyScale;
            var half = new Vector2(MathF.Abs(Size.X * s.X) / 2, MathF.Abs(Size.Y * s.Y) / 2);
            var c = Centre;
            return (c - half, c + half);
        }
    }

    public override bool Overlaps(Collider2D other) => other switch
    {
        CircleCollider2D circle => circle.Overlaps(this),
        _ => BoxBox(Bounds, other.Bounds),
    };
}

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

/// <summary>The hit of a ray cast.</summary>
public readonly record struct RaycastHit2D(Collider2D Collider, float Distance, Vector2 Point);

/// <summary>
/// The trigger pairs of one scene. Each physics step it finds which listening colliders touch which others and
/// reports the starts and ends. A collider switched off or hidden ends its contacts, so once it is back it
/// reports its overlaps anew.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider2D> colliders = new();
    private readonly List<Collider2D> listeners = new();
    // Sized for a crowded battle's contacts, so a busy moment does not grow them mid-fight.
    private HashSet<long> contacts = new(512);
    private HashSet<long> next = new(512);
    private readonly Dictionary<int, Collider2D> byId = new();
    private readonly List<long> ended = new(64);
    private readonly List<(Collider2D a, Collider2D b)> began = new(64);

    internal void Add(Collider2D c)
    {
        colliders.Add(c);
        byId[c.Id] = c;
        c.Listens = false;
        foreach (var comp in c.GameObject.Components)
            if ((comp.Hooks & ComponentHooks.Trigger) != 0) c.Listens = true;
        if (c.Listens) listeners.Add(c);
    }

    internal void Remove(Collider2D c)
    {
        colliders.Remove(c);
        listeners.Remove(c);
        byId.Remove(c.Id);
    }

    internal void RecheckListeners(GameObject o)
    {
        foreach (var c in colliders)
        {
            if (c.GameObject != o || c.Listens) continue;
            foreach (var comp in o.Components)
                if ((comp.Hooks & ComponentHooks.Trigger) != 0) { c.Listens = true; listeners.Add(c); break; }
        }
    }

    private static long Key(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    /// <summary>One physics step's contact pass.</summary>
    internal void Step()
    {
        next.Clear();
        began.Clear();
        for (int i = 0; i < listeners.Count; i++)
        {
            var a = listeners[i];
            if (!a.Live) continue;
            var ab = a.Bounds;
            for (int j = 0; j < colliders.Count; j++)
            {
                var b = colliders[j];
                if (b == a || !b.Live) continue;
                if (b.Listens && b.Id < a.Id) continue; // each listening pair once
                if (!Collider2D.BoxBox(ab, b.Bounds) || !a.Overlaps(b)) continue;
                long k = Key(a.Id, b.Id);
                if (!next.Add(k)) continue;
                if (!contacts.Contains(k)) began.Add((a, b));
            }
        }
        ended.Clear();
        foreach (var k in contacts) if (!next.Contains(k)) ended.Add(k);
        (contacts, next) = (next, contacts);

        foreach (var k in ended)
        {
            int ia = (int)(k >> 32), ib = (int)(k & 0xffffffff);
            if (!byId.TryGetValue(ia, out var a) || !byId.TryGetValue(ib, out var b)) continue;
            Send(a, b, enter: false);
            Send(b, a, enter: false);
        }
        foreach (var (a, b) in began)
        {
            Send(a, b, enter: true);
            Send(b, a, enter: true);
        }
    }

    private static void Send(Collider2D self, Collider2D other, bool enter)
    {
        if (!self.Listens || self.GameObject.Destroyed) return;
        var comps = self.GameObject.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if ((c.Hooks & ComponentHooks.Trigger) == 0) continue;
            // An object hidden meanwhile still hears that its contacts ended, but nothing new.
            if (enter && !c.IsActiveAndEnabled) continue;
            if (enter) c.OnTriggerEnter2D(other);
            else c.OnTriggerExit2D(other);
        }
    }

    /// <summary>The nearest shown collider that a ray from the origin meets, or null.</summary>
    public RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity)
    {
        if (direction.LengthSquared() == 0) return null;
        var dir = Vector2.Normalize(direction);
        RaycastHit2D? best = null;
        foreach (var c in colliders)
        {
            if (!c.Live) continue;
            var t = c.Raycast(origin, dir, distance);
            if (t is null) continue;
            if (best is null || t.Value < best.Value.Distance) best = new RaycastHit2D(c, t.Value, origin + dir * t.Value);
        }
        return best;
    }
}
