using System.Collections;

namespace Zorvane.Platform;

/// <summary>A running timed sequence; yield it from another sequence to wait until it ends.</summary>
public sealed class Coroutine : IYieldInstruction
{
    // Most sequences never yield another; the stack for nested ones is made on the first, or with a pooled one.
    private IEnumerator? root;
    private Stack<IEnumerator>? nested;

    /// <summary>Makes the stack for nested sequences now, for one that is used again and again.</summary>
    internal void KeepNested() => nested ??= new Stack<IEnumerator>(4);

    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        root = routine;
        (routine as IKeptSequence)?.RunBy(this);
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
        (root as IKeptSequence)?.Stopped();
        root = null;
        if (nested is not null)
        {
            foreach (var inner in nested) (inner as IKeptSequence)?.Stopped();
            nested.Clear();
        }
        Waiting = null;
    }

    internal void Reuse(Component owner, IEnumerator routine)
    {
        Owner = owner;
        root = routine;
        (routine as IKeptSequence)?.RunBy(this);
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
