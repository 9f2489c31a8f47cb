using System.Collections;
using System.Reflection;

namespace Zorvane.Platform;

/// <summary>
/// A piece of behaviour attached to a scene object. The engine calls the virtual hooks that a component
/// overrides: created, enabled, start, each frame, each physics step, trigger enter and exit, and the
/// application's pause, focus and quit.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool awoken;
    private bool started;
    private GameObject? owner;

    public GameObject GameObject => owner ?? throw new InvalidOperationException("component not attached");

    public Transform Transform => GameObject.Transform;

    public string Name => GameObject.Name;

    /// <summary>The object's name for log lines; never throws.</summary>
    internal string ObjectName => owner?.Name ?? "(no object)";

    /// <summary>A switched-off component gets no frame calls; its timed sequences keep running.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (owner is not null) NoteShownOrEnabled();
            if (owner is null || !owner.ActiveInHierarchy || owner.Scene.IsBuilding) return;
            if (value) { OnEnable(); GameObject.Scene.QueueStart(this); }
            else OnDisable();
            EnabledChanged();
        }
    }

    public bool IsActiveAndEnabled => enabled && owner is not null && owner.ActiveInHierarchy;

    internal bool Started => started;

    internal ComponentHooks Hooks { get; private set; } = ComponentHooks.None;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Called after <see cref="Enabled"/> changed on a shown object (colliders use it).</summary>
    private protected virtual void EnabledChanged() { }

    /// <summary>
    /// Called whenever the switch or the object's being shown changes, even while the scene is being built, so
    /// whatever follows <see cref="IsActiveAndEnabled"/> can tell it may have changed.
    /// </summary>
    private protected virtual void ShownOrEnabledChanged() { }

    private void NoteShownOrEnabled()
    {
        owner!.Scene.FrameCallsChanged();
        ShownOrEnabledChanged();
    }

    /// <summary>True while the frame call would do nothing at all, so the scene need not make it.</summary>
    internal bool Resting { get; private set; }

    private protected void SetResting(bool value)
    {
        if (Resting == value) return;
        Resting = value;
        owner?.Scene.FrameCallsChanged();
    }

    /// <summary>Starts a timed sequence owned by this component; it runs at once up to its first wait.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        var c = new Coroutine(this, routine);
        if (owner is null || !owner.ActiveInHierarchy)
        {
            Refused(routine);
            c.Finish();
            return c;
        }
        Engine.Current.Scheduler.Start(c);
        return c;
    }

    /// <summary>
    /// Starts a timed sequence nobody will stop or wait on by handle (hiding the object or stopping all still ends
    /// it); its bookkeeping is reused once it ends, so frequent short sequences cost no allocation.
    /// </summary>
    public void RunCoroutine(IEnumerator routine)
    {
        if (owner is null || !owner.ActiveInHierarchy)
        {
            Refused(routine);
            return;
        }
        var scheduler = Engine.Current.Scheduler;
        scheduler.Start(scheduler.Rent(this, routine));
    }

    // A hidden object starts no sequence; a kept one handed in is free to start again.
    private void Refused(IEnumerator routine)
    {
        (routine as IKeptSequence)?.Stopped();
        if (Log.Keeps) Log.Write($"Coroutine couldn't be started because the game object '{owner?.Name}' is inactive!");
    }

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null && routine.Owner == this) routine.Finish();
    }

    public void StopAllCoroutines() => Engine.Current.Scheduler.StopAll(this);

    internal void Attach(GameObject o)
    {
        owner = o;
        Hooks = ComponentHooksReflection.Find(GetType());
    }

    internal void EnsureAwake()
    {
        if (awoken) return;
        awoken = true;
        Awake();
    }

    internal void RunStart()
    {
        if (started) return;
        started = true;
        Start();
    }

    internal void HandleActivated()
    {
        NoteShownOrEnabled();
        if (GameObject.Scene.IsBuilding) return;
        EnsureAwake();
        if (!enabled) return;
        OnEnable();
        GameObject.Scene.QueueStart(this);
        EnabledChanged();
    }

    internal void HandleDeactivated()
    {
        NoteShownOrEnabled();
        Engine.CurrentOrNull?.Scheduler.StopAll(this);
        if (!enabled || !awoken) return;
        OnDisable();
        EnabledChanged();
    }
}
