/*
 * Keeps a scene object's components and its shown state, which follows the parent chain.
 * Construction registers the object with its scene; SetActive and parent changes both lead to
 * RefreshActive, which tells the components about a real change and then descends to the children.
 * MarkDestroyed runs the same deactivation once, then destroys the children and unregisters.
 */
namespace Zorvane.Platform;

/// <summary>A scene object: a name, a tag, shown or hidden, a transform and its components.</summary>
public sealed class GameObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    /// <summary>
    /// Cached result of ComputeActive; RefreshActive compares against it to detect a change, so
    /// components hear only transitions.
    /// </summary>
    private bool activeInHierarchy;

    public GameObject(string name, Scene scene, Transform? parent = null)
    {
        Name = name;
        Scene = scene;
        Transform = new Transform(this);
        scene.Register(this);
        // Set before parenting, so a refresh under a hidden parent sees a change from true to
        // false.
        activeInHierarchy = true;
        if (parent is not null) Transform.SetParent(parent);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public Scene Scene { get; }

    public Transform Transform { get; }

    public bool ActiveSelf => activeSelf;

    /// <summary>Shown, and every parent shown too.</summary>
    public bool ActiveInHierarchy => activeInHierarchy && !Destroyed;

    public bool Destroyed { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>True for an object that exists and has not been destroyed.</summary>
    public static bool Alive(GameObject? o) => o is not null && !o.Destroyed;

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        components.Add(c);
        // Told last, when the component is attached and GetComponent can already find it.
        Scene.OnComponentAdded(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t) return t;
        return null;
    }

    /// <summary>The component of that type, which the scene is expected to have put there.</summary>
    public T Get<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}");

    /// <summary>
    /// Searches depth first, this object before its children, hidden ones included; null when
    /// nothing matches.
    /// </summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var c in Transform.Children)
        {
            var found = c.GameObject.GetComponentInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public void SetActive(bool value)
    {
        if (Destroyed || activeSelf == value) return;
        activeSelf = value;
        RefreshActive();
    }

    internal void OnParentChanged() => RefreshActive();

    /// <summary>
    /// Reads the parent's cached state, so a parent must be updated before its children.
    /// </summary>
    private bool ComputeActive()
    {
        if (!activeSelf) return false;
        var p = Transform.Parent;
        return p is null || p.GameObject.activeInHierarchy;
    }

    private void RefreshActive()
    {
        bool now = ComputeActive();
        // Stopping here spares the subtree: under a parent being hidden, a child with activeSelf
        // false was already inactive, and so were its descendants.
        if (now == activeInHierarchy) return;
        activeInHierarchy = now;
        // Indexed because a handler may add components, which would make a foreach throw.
        for (int i = 0; i < components.Count; i++)
        {
            if (now) components[i].HandleActivated();
            else components[i].HandleDeactivated();
        }
        var kids = Transform.Children;
        for (int i = 0; i < kids.Count; i++) kids[i].GameObject.RefreshActive();
    }

    internal void MarkDestroyed()
    {
        if (Destroyed) return;
        if (activeInHierarchy)
        {
            // Cleared before the handlers run, so they already see the object as inactive.
            activeInHierarchy = false;
            for (int i = 0; i < components.Count; i++) components[i].HandleDeactivated();
        }
        Destroyed = true;
        // Iterates a copy, so changes to the child list meanwhile cannot break the loop.
        foreach (var c in Transform.Children.ToArray()) c.GameObject.MarkDestroyed();
        Scene.Unregister(this);
    }

    public override string ToString() => Name;
}
