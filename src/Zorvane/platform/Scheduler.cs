using System.Collections;

namespace Zorvane.Platform;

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
        else
        {
            c = new Coroutine(owner, routine) { Pooled = true };
            c.KeepNested();
        }
        return c;
    }

    private void Release(Coroutine c)
    {
        if (c.Pooled) free.Push(c);
    }

    /// <summary>How many sequences of that component are running or just started.</summary>
    public int CountOwnedBy(Component owner)
    {
        int n = 0;
        for (int i = 0; i < running.Count; i++) if (!running[i].Done && running[i].Owner == owner) n++;
        for (int i = 0; i < started.Count; i++) if (!started[i].Done && started[i].Owner == owner) n++;
        return n;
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
            var c = running[r];
            if (c.Done) Release(c);
            else
            {
                // Most stay where they are: writing them over themselves would only cost the store.
                if (w != r) running[w] = c;
                w++;
            }
        }
        if (w < running.Count) running.RemoveRange(w, running.Count - w);
    }
}
