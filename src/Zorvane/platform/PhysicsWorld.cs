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
    private HashSet<long> contacts = new(2048, PairKeyComparer.Instance);
    private HashSet<long> next = new(2048, PairKeyComparer.Instance);
    private readonly Dictionary<int, Collider2D> byId = new();
    private readonly List<long> ended = new(64);
    private readonly List<(Collider2D a, Collider2D b)> began = new(64);

    /// <summary>Heard for each contact that ends (false) or starts (true), in the order the reports go out.</summary>
    internal Action<Collider2D, Collider2D, bool>? ContactReported;

    internal void Add(Collider2D c)
    {
        lists++;
        liveSetChanged = true;
        colliders.Add(c);
        byId[c.Id] = c;
        c.Listens = false;
        foreach (var comp in c.GameObject.Components)
            if ((comp.Hooks & ComponentHooks.Trigger) != 0) c.Listens = true;
        if (c.Listens) listeners.Add(c);
    }

    internal void Remove(Collider2D c)
    {
        lists++;
        liveSetChanged = true;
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
                if ((comp.Hooks & ComponentHooks.Trigger) != 0) { c.Listens = true; listeners.Add(c); lists++; liveSetChanged = true; break; }
        }
    }

    private static long Key(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    // This step's live colliders in order of their left edge, and the pairs the sweep found, as keys that sort in
    // the order of the listener's place in its list, then the other's place in its list.
    private Collider2D[] sorted = new Collider2D[256];
    private int sortedCount;
    private readonly List<long> found = new(2048);
    private int step;
    // The last step's pairs as the sweep found them, and the lists' version they index; a change to the lists bumps it.
    private readonly List<long> lastFound = new(2048);
    private int lists, lastLists = -1;

    // The colliders shown and enabled, in the order of the colliders' list, as of the last stock-taking; a collider
    // switched, shown or hidden, and any change to the lists, has the next step take stock again.
    private readonly List<Collider2D> live = new(256);
    private readonly List<Collider2D> newlyLive = new(256);
    private bool liveSetChanged = true;

    /// <summary>Some collider was switched on or off, or shown or hidden.</summary>
    internal void LiveSetChanged() => liveSetChanged = true;

    /// <summary>How many colliders the last step found shown and enabled.</summary>
    public int LiveColliders => sortedCount;

    /// <summary>
    /// One physics step's contact pass. Each shown and enabled collider is measured once; a sweep along x over
    /// them ordered by their left edges finds the pairs whose boxes meet, so the pass grows with the colliders
    /// and their contacts rather than with every listener against every collider. The pairs are then taken in
    /// the order of the listeners' list and, for each, of the colliders' list, as a pass over every pair would.
    /// </summary>
    internal void Step()
    {
        step++;
        next.Clear();
        began.Clear();
        found.Clear();
        Measure();
        Sort();
        Sweep();
        // Most steps find the very pairs of the step before, in the same order: then no contact starts or ends and
        // the contacts stand as they are.
        if (lists == lastLists && SameAsLast()) return;
        lastLists = lists;
        lastFound.Clear();
        lastFound.AddRange(found);
        found.Sort();
        for (int n = 0; n < found.Count; n++)
        {
            var a = listeners[(int)(found[n] >> 32)];
            var b = colliders[(int)(found[n] & 0xffffffff)];
            long k = Key(a.Id, b.Id);
            if (!next.Add(k)) continue;
            if (!contacts.Contains(k)) began.Add((a, b));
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

    private bool SameAsLast()
    {
        if (found.Count != lastFound.Count) return false;
        for (int n = 0; n < found.Count; n++)
            if (found[n] != lastFound[n]) return false;
        return true;
    }

    // Marks and measures this step's live colliders; a shape with no extent that can be compared meets nothing.
    // Those that were not in the last step's order are kept aside, in the order of the colliders' list.
    private void Measure()
    {
        if (liveSetChanged) TakeStock();
        newlyLive.Clear();
        for (int i = 0; i < live.Count; i++)
        {
            var c = live[i];
            c.StepListener = -1;
            c.Measure();
            if (float.IsNaN(c.StepMin.X) || float.IsNaN(c.StepMax.X) || float.IsNaN(c.StepMin.Y) || float.IsNaN(c.StepMax.Y)) continue;
            c.LiveStep = step;
            c.StepListener = c.ListenerSlot;
            if (c.SortedStep != step - 1) newlyLive.Add(c);
        }
    }

    // Finds the shown and enabled colliders, with their places in the lists.
    private void TakeStock()
    {
        liveSetChanged = false;
        live.Clear();
        for (int j = 0; j < colliders.Count; j++)
        {
            var c = colliders[j];
            c.ListenerSlot = -1;
            if (!c.Live) continue;
            c.StepSlot = j;
            live.Add(c);
        }
        for (int i = 0; i < listeners.Count; i++) listeners[i].ListenerSlot = i;
    }

    // Last step's order kept for the colliders still live, the newly live ones after it, then an insertion sort
    // by left edge: the field moves little in a step, so the order is nearly right already.
    private void Sort()
    {
        if (sorted.Length < colliders.Count) Array.Resize(ref sorted, Math.Max(colliders.Count, sorted.Length * 2));
        int n = 0;
        // An array of colliders checks the type of each one stored, so what stays in its place is not stored again.
        for (int i = 0; i < sortedCount; i++)
        {
            var c = sorted[i];
            if (c.LiveStep != step || c.SortedStep == step) continue;
            c.SortedStep = step;
            if (n != i) sorted[n] = c;
            n++;
        }
        for (int j = 0; j < newlyLive.Count; j++)
        {
            var c = newlyLive[j];
            if (c.SortedStep == step) continue;
            c.SortedStep = step;
            sorted[n++] = c;
        }
        for (int i = n; i < sortedCount; i++) sorted[i] = null!;
        sortedCount = n;
        for (int i = 1; i < n; i++)
        {
            var c = sorted[i];
            float x = Left(c);
            if (Left(sorted[i - 1]) <= x) continue;
            int w = i - 1;
            while (w >= 0 && Left(sorted[w]) > x)
            {
                sorted[w + 1] = sorted[w];
                w--;
            }
            sorted[w + 1] = c;
        }
    }

    // A shape's extent along an axis whichever way round its bounds came out.
    private static float Left(Collider2D c) => MathF.Min(c.StepMin.X, c.StepMax.X);
    private static float Right(Collider2D c) => MathF.Max(c.StepMin.X, c.StepMax.X);

    // What the sweep reads of each collider in the order, side by side, so its inner loop need not visit them.
    private struct Extent
    {
        public float Left, Right;
        public Vector2 Min, Max;
        public int Listener;
    }

    private Extent[] extents = new Extent[256];

    // Every two live colliders whose extents along x meet, at least one of them listening, tested as the listener
    // (the one of lower id when both listen) against the other.
    private void Sweep()
    {
        if (extents.Length < sortedCount) Array.Resize(ref extents, sorted.Length);
        for (int i = 0; i < sortedCount; i++)
        {
            var c = sorted[i];
            extents[i] = new Extent { Left = Left(c), Right = Right(c), Min = c.StepMin, Max = c.StepMax, Listener = c.StepListener };
        }
        for (int p = 0; p < sortedCount; p++)
        {
            ref readonly var x = ref extents[p];
            float right = x.Right;
            for (int q = p + 1; q < sortedCount; q++)
            {
                ref readonly var y = ref extents[q];
                if (y.Left > right) break;
                if (x.Listener < 0 && y.Listener < 0) continue;
                // The boxes' test reads the same either way round.
                if (!Collider2D.BoxBox((x.Min, x.Max), (y.Min, y.Max))) continue;
                var cx = sorted[p];
                var cy = sorted[q];
                var (a, b) = y.Listener < 0 || (x.Listener >= 0 && cx.Id < cy.Id) ? (cx, cy) : (cy, cx);
                if (!a.MeasuredOverlaps(b)) continue;
                found.Add(((long)a.StepListener << 32) | (uint)b.StepSlot);
            }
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
            if (!c.Live || c.IgnoreRaycast) continue;
            var t = c.Raycast(origin, dir, distance);
            if (t is null) continue;
            if (best is null || t.Value < best.Value.Distance) best = new RaycastHit2D(c, t.Value, origin + dir * t.Value);
        }
        return best;
    }
}
