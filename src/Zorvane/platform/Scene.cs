namespace Zorvane.Platform;

/// <summary>The objects of one loaded scene and the components that get engine calls.</summary>
public sealed class Scene
{
    private readonly List<GameObject> objects = new();
    private readonly List<Component> updaters = new();
    private readonly List<Component> fixedUpdaters = new();
    private readonly List<Component> appListeners = new();
    private readonly List<Component> pendingStart = new();
    private readonly List<Component> all = new();
    private readonly Dictionary<string, GameObject> byName = new();

    public Scene(string name)
    {
        Name = name;
        Physics = new PhysicsWorld();
    }

    public string Name { get; }

    public PhysicsWorld Physics { get; }

    /// <summary>While true the scene is being put together and no engine calls are made.</summary>
    public bool IsBuilding { get; private set; } = true;

    public IReadOnlyList<GameObject> Objects => objects;

    /// <summary>The first object created with that name, or null (the editor's "find by name").</summary>
    public GameObject? Find(string name) => byName.TryGetValue(name, out var o) && !o.Destroyed ? o : null;

    /// <summary>Every component in the scene, in creation order (walked by index where nothing may allocate).</summary>
    public IReadOnlyList<Component> AllComponents => all;

    /// <summary>Every component of that type in the scene, in creation order.</summary>
    public IEnumerable<T> FindAll<T>() where T : class
    {
        foreach (var c in all) if (c is T t) yield return t;
    }

    public T? FindComponent<T>() where T : class
    {
        foreach (var c in all) if (c is T t) return t;
        return null;
    }

    public static void Destroy(GameObject? o) => o?.MarkDestroyed();

    internal void Register(GameObject o)
    {
        objects.Add(o);
        byName.TryAdd(o.Name, o);
    }

    internal void Unregister(GameObject o)
    {
        changes++;
        objects.Remove(o);
        if (byName.TryGetValue(o.Name, out var found) && found == o) byName.Remove(o.Name);
        for (int i = 0; i < o.Components.Count; i++)
        {
            var c = o.Components[i];
            updaters.Remove(c); fixedUpdaters.Remove(c); appListeners.Remove(c); pendingStart.Remove(c); all.Remove(c);
            if (c is Collider2D col) Physics.Remove(col);
        }
    }

    internal void OnComponentAdded(Component c)
    {
        changes++;
        all.Add(c);
        if ((c.Hooks & ComponentHooks.Update) != 0) updaters.Add(c);
        if ((c.Hooks & ComponentHooks.FixedUpdate) != 0) fixedUpdaters.Add(c);
        if ((c.Hooks & ComponentHooks.Application) != 0) appListeners.Add(c);
        if (c is Collider2D col) Physics.Add(col);
        else if ((c.Hooks & ComponentHooks.Trigger) != 0) Physics.RecheckListeners(c.GameObject);
        if (!IsBuilding && c.GameObject.ActiveInHierarchy) c.HandleActivated();
    }

    internal void QueueStart(Component c)
    {
        if (!c.Started && !pendingStart.Contains(c)) pendingStart.Add(c);
    }

    /// <summary>Ends the building: every shown component is created and enabled, in creation order.</summary>
    internal void FinishBuilding()
    {
        IsBuilding = false;
        var snapshot = all.ToArray();
        foreach (var c in snapshot) if (c.GameObject.ActiveInHierarchy) c.EnsureAwake();
        foreach (var c in snapshot)
        {
            if (c.GameObject.ActiveInHierarchy && c.Enabled)
            {
                c.OnEnable();
                QueueStart(c);
            }
        }
    }

    internal void RunStarts()
    {
        while (pendingStart.Count > 0)
        {
            var c = pendingStart[0];
            pendingStart.RemoveAt(0);
            if (c.IsActiveAndEnabled) c.RunStart();
        }
    }

    internal void RunFixedUpdates()
    {
        for (int i = 0; i < fixedUpdaters.Count; i++)
        {
            var c = fixedUpdaters[i];
            if (c.Started && c.IsActiveAndEnabled) c.FixedUpdate();
        }
    }

    // The places in the updaters' list of those shown, enabled and not resting, as of the last stock-taking, and
    // the count of changes it was taken at. Any component switched, shown, hidden, set resting or woken, and any
    // change to the lists, counts one.
    private readonly List<int> liveUpdaters = new(512);
    private int changes, liveUpdatersAt = -1;

    /// <summary>Some component was switched on or off, shown or hidden, or set resting or woken.</summary>
    internal void FrameCallsChanged() => changes++;

    /// <summary>
    /// The frame calls, in the updaters' order. Only those shown, enabled and not resting at the last stock-taking
    /// are visited; once an update changes any of that, the rest of the list is walked whole, as it stands then.
    /// </summary>
    internal void RunUpdates()
    {
        if (liveUpdatersAt != changes)
        {
            liveUpdatersAt = changes;
            liveUpdaters.Clear();
            for (int i = 0; i < updaters.Count; i++)
                if (updaters[i].IsActiveAndEnabled && !updaters[i].Resting) liveUpdaters.Add(i);
        }
        int at = changes;
        for (int k = 0; k < liveUpdaters.Count; k++)
        {
            int i = liveUpdaters[k];
            var c = updaters[i];
            if (c.Started && c.IsActiveAndEnabled) c.Update();
            if (changes != at)
            {
                RunUpdatesFrom(i + 1);
                return;
            }
        }
    }

    private void RunUpdatesFrom(int start)
    {
        for (int i = start; i < updaters.Count; i++)
        {
            var c = updaters[i];
            if (c.Started && c.IsActiveAndEnabled) c.Update();
        }
    }

    internal void SendPause(bool paused)
    {
        foreach (var c in appListeners.ToArray()) if (c.IsActiveAndEnabled) c.OnApplicationPause(paused);
    }

    internal void SendFocus(bool focused)
    {
        foreach (var c in appListeners.ToArray()) if (c.IsActiveAndEnabled) c.OnApplicationFocus(focused);
    }

    internal void SendQuit()
    {
        foreach (var c in appListeners.ToArray()) if (c.IsActiveAndEnabled) c.OnApplicationQuit();
    }
}
