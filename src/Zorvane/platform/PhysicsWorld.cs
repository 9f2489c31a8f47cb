using System.Numerics;

namespace Zorvane.Platform;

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

    /// <summary>Heard for each contact that ends (false) or starts (true), in the order the reports go out.</summary>
    internal Action<Collider2D, Collider2D, bool>? ContactReported;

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
            ContactReported?.Invoke(a, b, false);
            Send(a, b, enter: false);
            Send(b, a, enter: false);
        }
        foreach (var (a, b) in began)
        {
            ContactReported?.Invoke(a, b, true);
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
