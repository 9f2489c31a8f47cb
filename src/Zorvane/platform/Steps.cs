namespace Zorvane.Platform;

/// <summary>
/// A timed sequence written as a step method and kept by its owner, so starting it again costs no allocation: each
/// resume calls the step, which reads <see cref="At"/> (how many steps ran before) and returns what to wait on, or
/// <see cref="StepsEnd.Value"/> to end. A start while the kept one still runs gets a fresh one, as a second sequence.
/// </summary>
public sealed class Steps<T> : IEnumerator, IKeptSequence where T : class
{
    private readonly T owner;
    private readonly Func<T, Steps<T>, object?> step;

    private Steps(T owner, Func<T, Steps<T>, object?> step)
    {
        this.owner = owner;
        this.step = step;
    }

    // Counts the starts, so a run can tell it was started anew from inside its own step.
    private int run;

    /// <summary>How many steps have run since the start.</summary>
    public int At { get; set; }

    /// <summary>A value the starter hands this run (a length, a speed).</summary>
    public float Arg { get; set; }

    /// <summary>Which of its kinds this run is, and a choice the starter made for it.</summary>
    public int Kind { get; set; }
    public bool Flag { get; set; }

    /// <summary>A second value the starter hands this run.</summary>
    public float Arg2 { get; set; }

    /// <summary>A thing the starter hands this run (a table row, a picture), let go when it is started again.</summary>
    public object? Tag { get; set; }

    /// <summary>The object this run works on, let go when it is started again.</summary>
    public GameObject? Target { get; set; }

    /// <summary>True from the start until the sequence ends or is stopped.</summary>
    public bool Running { get; private set; }

    public object? Current { get; private set; }

    /// <summary>
    /// The kept sequence, ready to run from its first step; a fresh one kept instead when the last still runs. Pass
    /// a static lambda, so the call allocates nothing.
    /// </summary>
    public static Steps<T> Start(ref Steps<T>? kept, T owner, Func<T, Steps<T>, object?> step, float arg = 0)
    {
        if (kept is null || kept.Running) kept = new Steps<T>(owner, step);
        kept.run++;
        kept.At = 0;
        kept.Arg = arg;
        kept.Kind = 0;
        kept.Flag = false;
        kept.Arg2 = 0;
        kept.Tag = null;
        kept.Target = null;
        kept.runner = null;
        kept.Running = true;
        kept.Current = null;
        return kept;
    }

    /// <summary>
    /// As <see cref="Start(ref Steps{T}?, T, Func{T, Steps{T}, object?}, float)"/> for a sequence that often runs
    /// several at once: the first kept one that is not running, or one made for a free place; when every place
    /// runs, one that is not kept. A kept one keeps the step it was made with, so an array serves one step only.
    /// </summary>
    public static Steps<T> Start(Steps<T>?[] kept, T owner, Func<T, Steps<T>, object?> step)
    {
        for (int i = 0; i < kept.Length; i++)
        {
            if (kept[i] is { Running: true }) continue;
            return Start(ref kept[i], owner, step);
        }
        Steps<T>? spare = null;
        return Start(ref spare, owner, step);
    }

    /// <summary>
    /// Fills every free place of an array of kept sequences with one that is not running, made ahead (at set-up) so
    /// that the first starts in play make nothing; a start then finds one there.
    /// </summary>
    public static void Keep(Steps<T>?[] kept, T owner, Func<T, Steps<T>, object?> step)
    {
        for (int i = 0; i < kept.Length; i++) kept[i] ??= new Steps<T>(owner, step);
    }

    public bool MoveNext()
    {
        if (!Running) return false;
        int mine = run;
        var next = step(owner, this);
        // A step that hid its own object, and so ended this run, may have started the kept sequence anew; that new
        // run is not this one's to change.
        if (run != mine) return false;
        At++;
        if (ReferenceEquals(next, StepsEnd.Value))
        {
            Running = false;
            runner = null;
            Current = null;
            return false;
        }
        Current = next;
        return true;
    }

    void IKeptSequence.Stopped()
    {
        Running = false;
        runner = null;
    }

    void IKeptSequence.RunBy(Coroutine c)
    {
        if (Running) runner = c;
    }

    // The sequence that runs this one as its own, so the owner can stop it without keeping a handle.
    private Coroutine? runner;

    /// <summary>
    /// Ends this run now, as stopping its sequence would, so the kept sequence is free to start again at once; for
    /// a run started as a sequence of its own (one yielded from another ends at its next resume).
    /// </summary>
    public void Stop()
    {
        if (!Running) return;
        if (runner is { } c) c.Finish();
        Running = false;
        runner = null;
    }

    public void Reset() => At = 0;
}
