using Zorvane.Platform;

namespace Zorvane.Tests.platform;

/// <summary>A component with one kept sequence: a count of ticks, a wait of 0.1 s between them, then the end.</summary>
internal sealed class Ticker : Component
{
    public readonly List<string> Ticks = new();
    private Steps<Ticker>? kept;

    public Steps<Ticker> Run(int count) => Steps<Ticker>.Start(ref kept, this, static (o, s) =>
    {
        if (s.At >= (int)s.Arg) return StepsEnd.Value;
        o.Ticks.Add(o.Name + s.At);
        return WaitCache.Seconds(0.1f);
    }, count);
}

/// <summary>Kept sequences: started again without a new one, apart when they overlap, and ended by hiding.</summary>
public class kept_sequence_tests
{
    [Fact]
    public void an_ended_kept_sequence_is_started_again_from_its_first_step_without_a_new_one()
    {
        using var e = new BareEngine(_ => { });
        var t = new GameObject("a", e.Scene).AddComponent<Ticker>();
        e.Engine.Tick();
        var first = t.Run(2);
        t.RunCoroutine(first);
        e.Engine.RunSeconds(0.5f);
        Assert.Equal(new[] { "a0", "a1" }, t.Ticks);
        Assert.False(first.Running);

        var again = t.Run(3);
        Assert.Same(first, again);
        t.RunCoroutine(again);
        e.Engine.RunSeconds(0.5f);
        Assert.Equal(new[] { "a0", "a1", "a0", "a1", "a2" }, t.Ticks);
    }

    [Fact]
    public void a_start_while_the_kept_one_runs_gets_its_own_and_hiding_ends_both_so_the_kept_one_starts_anew()
    {
        using var e = new BareEngine(_ => { });
        var t = new GameObject("b", e.Scene).AddComponent<Ticker>();
        e.Engine.Tick();
        var first = t.Run(10);
        t.RunCoroutine(first);
        var second = t.Run(10);
        Assert.NotSame(first, second);
        t.RunCoroutine(second);
        Assert.Equal(new[] { "b0", "b0" }, t.Ticks);

        // Hiding the object stops its timed sequences: neither runs on, and the kept one is free again.
        t.GameObject.SetActive(false);
        Assert.False(first.Running);
        Assert.False(second.Running);
        t.GameObject.SetActive(true);
        e.Engine.RunSeconds(0.5f);
        Assert.Equal(2, t.Ticks.Count);
        var third = t.Run(1);
        Assert.Same(second, third);
        t.RunCoroutine(third);
        e.Engine.RunSeconds(0.5f);
        Assert.Equal(new[] { "b0", "b0", "b0" }, t.Ticks);

        // Handed to a hidden object, it does not start, and stays free for the next start.
        t.GameObject.SetActive(false);
        var refused = t.Run(1);
        t.RunCoroutine(refused);
        Assert.False(refused.Running);
        t.GameObject.SetActive(true);
        Assert.Same(refused, t.Run(1));
    }

    [Fact]
    public void a_kept_sequence_stopped_by_its_owner_ends_at_once_and_starts_again_without_running_twice()
    {
        using var e = new BareEngine(_ => { });
        var t = new GameObject("c", e.Scene).AddComponent<Ticker>();
        e.Engine.Tick();
        var first = t.Run(10);
        t.RunCoroutine(first);
        e.Engine.RunSeconds(0.25f);
        Assert.Equal(new[] { "c0", "c1", "c2" }, t.Ticks);

        first.Stop();
        Assert.False(first.Running);
        Assert.Equal(0, e.Engine.Scheduler.CountOwnedBy(t));
        // Started again in the same frame, before the stopped run has left the scheduler: only the new run ticks.
        var again = t.Run(2);
        Assert.Same(first, again);
        t.RunCoroutine(again);
        e.Engine.RunSeconds(0.5f);
        Assert.Equal(new[] { "c0", "c1", "c2", "c0", "c1" }, t.Ticks);

        // A stop after the end, or of one never started, changes nothing.
        again.Stop();
        t.Run(1).Stop();
        e.Engine.RunSeconds(0.2f);
        Assert.Equal(5, t.Ticks.Count);
    }
}
