using System.Collections;

namespace Zorvane.Platform;

/// <summary>Something a timed sequence can yield on; it resumes once <see cref="KeepWaiting"/> turns false.</summary>
public interface IYieldInstruction
{
    bool KeepWaiting { get; }
}

/// <summary>
/// Resume after this many seconds of game time (scaled by the time scale). Reusable: the length is read when the
/// wait is yielded, so its owner may change it for the next yield.
/// </summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; set; }
}

/// <summary>Resume after this many seconds of real time, whatever the time scale. Reusable.</summary>
public sealed class WaitForSecondsRealtime
{
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;
    public float Seconds { get; }
}

/// <summary>Resume at the end of the current frame, after every other sequence has run.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>A running timed sequence; yield it from another sequence to wait until it ends.</summary>
public sealed class Coroutine : IYieldInstruction
{
    // Most sequences never yield another; the stack for nested ones is made on the first.
    private IEnumerator? root;
    private Stack<IEnumerator>? nested;

    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        root = routine;
    }

    public Component Owner { get; private set; }

    public bool Done { get; private set; }

    bool IYieldInstruction.KeepWaiting => !Done;

    /// <summary>True for a sequence started without a handle: the scheduler reuses it once it has ended.</summary>
    internal bool Pooled;

    // What the sequence waits on; checked by the scheduler each frame.
    internal double ResumeScaled = double.NaN;
    internal double ResumeReal = double.NaN;
    internal IYieldInstruction? Waiting;
    internal bool EndOfFrame;

    internal void Finish()
    {
        Done = true;
        root = null;
        nested?.Clear();
        Waiting = null;
    }

    internal void Reuse(Component owner, IEnumerator routine)
    {
        Owner = owner;
        root = routine;
        Done = false;
        ResumeScaled = ResumeReal = double.NaN;
        Waiting = null;
        EndOfFrame = false;
    }

    /// <summary>Runs the sequence up to its next wait. Returns false once it has ended.</summary>
    internal bool Step(Scheduler s)
    {
        ResumeScaled = double.NaN;
        ResumeReal = double.NaN;
        Waiting = null;
        EndOfFrame = false;
        while (!Done && root is not null)
        {
            var top = nested is { Count: > 0 } ? nested.Peek() : root;
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                // A failing sequence ends alone, as the engine would; the game goes on, but the engine counts it.
                Log.Notice($"error in a timed sequence of {Owner.GetType().Name} on {Owner.ObjectName}: {e}");
                Engine.CurrentOrNull?.RecordSequenceError(Owner, e);
                Finish();
                return false;
            }
            if (Done) return false;
            if (!more)
            {
                if (nested is { Count: > 0 }) nested.Pop();
                else root = null;
                continue;
            }
            switch (top.Current)
            {
                case null:
                    return true;
                case WaitForSeconds w:
                    ResumeScaled = s.ScaledTime + w.Seconds;
                    return true;
                case WaitForSecondsRealtime r:
                    ResumeReal = s.RealTime + r.Seconds;
                    return true;
                case WaitForEndOfFrame:
                    EndOfFrame = true;
                    return true;
                case IEnumerator inner:
                    (nested ??= new Stack<IEnumerator>()).Push(inner);
                    continue;
                case IYieldInstruction y:
                    if (!y.KeepWaiting) return true;
                    Waiting = y;
                    return true;
                default:
                    return true;
            }
        }
        Finish();
        return false;
    }

    internal bool ReadyAfterFrame(Scheduler s)
    {
        if (EndOfFrame) return false;
        if (!double.IsNaN(ResumeScaled)) return s.ScaledTime + 1e-7 >= ResumeScaled;
        if (!double.IsNaN(ResumeReal)) return s.RealTime + 1e-7 >= ResumeReal;
        if (Waiting is not null) return !Waiting.KeepWaiting;
        return true;
    }
}

/// <summary>Resumes the timed sequences that are due, once a frame and once at the frame's end.</summary>
public sealed class Scheduler
{
    // Sized for a crowded battle, so they do not grow in the middle of one.
    private readonly List<Coroutine> running = new(512);
    private readonly List<Coroutine> started = new(128);
    private readonly Stack<Coroutine> free = new(256);

    internal double ScaledTime;
    internal double RealTime;

    public int Count => running.Count + started.Count;

    internal void Start(Coroutine c)
    {
        if (c.Step(this)) started.Add(c);
        else Release(c);
    }

    /// <summary>A sequence without a handle, from the pool of ended ones when there is one.</summary>
    internal Coroutine Rent(Component owner, IEnumerator routine)
    {
        if (free.TryPop(out var c)) c.Reuse(owner, routine);
        else c = new Coroutine(owner, routine) { Pooled = true };
        return c;
    }

    private void Release(Coroutine c)
    {
        if (c.Pooled) free.Push(c);
    }

    internal void StopAll(Component owner)
    {
        for (int i = 0; i < running.Count; i++) if (running[i].Owner == owner) running[i].Finish();
        for (int i = 0; i < started.Count; i++) if (started[i].Owner == owner) started[i].Finish();
    }

    internal void StopEverything()
    {
        foreach (var c in running) { c.Finish(); Release(c); }
        foreach (var c in started) { c.Finish(); Release(c); }
        running.Clear();
        started.Clear();
    }

    /// <summary>The per-frame pass: every sequence whose wait is over runs to its next wait.</summary>
    internal void RunFrame()
    {
        // Sequences started during this frame's updates wait at least until the next frame.
        int n = running.Count;
        for (int i = 0; i < n; i++)
        {
            var c = running[i];
            if (c.Done || !c.ReadyAfterFrame(this)) continue;
            c.Step(this);
        }
        Compact();
        running.AddRange(started);
        started.Clear();
    }

    internal void RunEndOfFrame()
    {
        for (int i = 0; i < running.Count; i++)
        {
            var c = running[i];
            if (!c.Done && c.EndOfFrame) c.Step(this);
        }
        Compact();
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < running.Count; r++)
        {
            if (!running[r].Done) running[w++] = running[r];
            else Release(running[r]);
        }
        if (w < running.Count) running.RemoveRange(w, running.Count - w);
    }
}
