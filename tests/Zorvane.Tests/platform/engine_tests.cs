/*
 * Checks the engine's own rules on small scenes: component lifecycle, sequences and waits, physics
 * steps, triggers, raycasts, scene loading, random ranges and skeleton tracks. Tests that need an
 * engine hand BareEngine a builder, which runs while scene "t" loads, and then move time by hand
 * with Tick, RunFrames, RunSeconds or a skeleton's Advance. Recorder and StepCounter turn the
 * engine's calls into lists and counts for the assertions. Start waits for the first tick, so a
 * test must run a frame before it pauses time or hides an object whose sequence should already be
 * under way.
 */
using System.Collections;
using System.Numerics;
using Zorvane.Platform;

namespace Zorvane.Tests.platform;

/// <summary>A scene of hand-made objects on a bare engine, for the engine's own rules.</summary>
internal sealed class BareEngine : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zorvane-bare-" + Guid.NewGuid().ToString("N"));

    public BareEngine(Action<Scene> build)
    {
        Engine = new Engine(new EngineOptions { DataFolder = folder, Network = new FakeNetwork(), Seed = 7 });
        // The builder runs again at any later load of "t" and fills a new Scene object, which is
        // how a reload can be told from the scene before it.
        Engine.RegisterScene("t", () =>
        {
            var s = new Scene("t");
            build(s);
            return s;
        });
        // The builder has run by the time the constructor returns, so variables a test assigns
        // inside it can be used straight away.
        Engine.LoadScene("t");
    }

    public Engine Engine { get; }
    /// <summary>
    /// Looked up at each use, so after a further load this gives the new scene and not the first
    /// one.
    /// </summary>
    public Scene Scene => Engine.Scene!;

    public void Dispose()
    {
        Engine.Quit();
        // A folder that was never made raises DirectoryNotFoundException, which is an IOException,
        // so it passes here just as a file still in use does.
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}

/// <summary>
/// Keeps the engine's calls in the order they come, so that one list comparison checks both which
/// calls were made and their sequence. Trigger entries carry the other object's name.
/// </summary>
internal sealed class Recorder : Component
{
    public readonly List<string> Events = new();
    public Func<Recorder, IEnumerator>? Routine;

    protected internal override void Awake() => Events.Add("awake");
    protected internal override void OnEnable() => Events.Add("enable");
    protected internal override void Start()
    {
        Events.Add("start");
        // Tests set Routine after AddComponent has returned; Start comes with the first tick, so
        // it is in place by then. The component passes itself in, which lets a routine start
        // further ones on it.
        if (Routine is not null) StartCoroutine(Routine(this));
    }
    protected internal override void OnDisable() => Events.Add("disable");
    protected internal override void OnTriggerEnter2D(Collider2D other) => Events.Add("enter " + other.Name);
    protected internal override void OnTriggerExit2D(Collider2D other) => Events.Add("exit " + other.Name);
}

public class engine_tests
{
    [Fact]
    public void lifecycle_runs_awake_enable_then_start_before_the_first_frame()
    {
        Recorder? r = null;
        using var e = new BareEngine(s => r = new GameObject("a", s).AddComponent<Recorder>());
        Assert.Equal(new[] { "awake", "enable" }, r!.Events);
        e.Engine.Tick();
        Assert.Equal(new[] { "awake", "enable", "start" }, r.Events);
        // Hiding and showing adds one disable and one enable, but no second awake or start.
        r.GameObject.SetActive(false);
        r.GameObject.SetActive(true);
        Assert.Equal(new[] { "awake", "enable", "start", "disable", "enable" }, r.Events);
    }

    [Fact]
    public void scaled_waits_follow_the_time_scale_and_real_waits_do_not()
    {
        var marks = new List<string>();
        IEnumerator seq(Recorder _)
        {
            yield return new WaitForSeconds(0.5f);
            marks.Add("scaled");
        }
        IEnumerator real(Recorder _)
        {
            yield return new WaitForSecondsRealtime(0.5f);
            marks.Add("real");
        }
        using var e = new BareEngine(s =>
        {
            new GameObject("a", s).AddComponent<Recorder>().Routine = seq;
            new GameObject("b", s).AddComponent<Recorder>().Routine = real;
        });
        // This tick runs Start and so begins both waits while time still moves; the scale drops to
        // zero after that.
        e.Engine.Tick();
        Time.TimeScale = 0;
        e.Engine.RunSeconds(1);
        Assert.Equal(new[] { "real" }, marks);
        Time.TimeScale = 1;
        // The paused second counted nothing towards the scaled wait, so it still needs its half
        // second of game time; 0.52 covers that with a little to spare.
        e.Engine.RunSeconds(0.52f);
        Assert.Equal(new[] { "real", "scaled" }, marks);
    }

    [Fact]
    public void hiding_an_object_stops_its_sequences_for_good()
    {
        int steps = 0;
        IEnumerator seq(Recorder _)
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
        Recorder? r = null;
        using var e = new BareEngine(s => (r = new GameObject("a", s).AddComponent<Recorder>()).Routine = seq);
        e.Engine.RunFrames(5);
        int before = steps;
        r!.GameObject.SetActive(false);
        r.GameObject.SetActive(true);
        e.Engine.RunFrames(5);
        // The count can stand still because Start is not called again on showing: a second Start
        // would make Recorder begin the routine anew.
        Assert.Equal(before, steps);
    }

    [Fact]
    public void a_sequence_can_wait_for_another_and_for_nested_steps()
    {
        var order = new List<int>();
        IEnumerator inner()
        {
            order.Add(2);
            yield return new WaitForSeconds(0.1f);
            order.Add(3);
        }
        IEnumerator outer(Recorder self)
        {
            order.Add(1);
            // Yielding a bare enumerator and yielding the handle from StartCoroutine must both
            // hold the outer sequence until the inner one ends. Each inner run adds 2, waits 0.1 s
            // and adds 3, so two runs fit well within the half second and 4 comes last.
            yield return inner();
            yield return self.StartCoroutine(inner());
            order.Add(4);
        }
        using var e = new BareEngine(s => new GameObject("a", s).AddComponent<Recorder>().Routine = outer);
        e.Engine.RunSeconds(0.5f);
        Assert.Equal(new[] { 1, 2, 3, 2, 3, 4 }, order);
    }

    [Fact]
    public void sequences_without_a_handle_reuse_their_bookkeeping_and_still_end_on_hiding()
    {
        var log = new List<string>();
        IEnumerator count(string name, int n)
        {
            for (int i = 0; i < n; i++)
            {
                log.Add(name + i);
                yield return null;
            }
        }
        IEnumerator forever(string name)
        {
            while (true)
            {
                log.Add(name);
                yield return new WaitForSeconds(0.05f);
            }
        }
        IEnumerator nesting()
        {
            yield return count("n", 2);
            log.Add("after");
        }
        Recorder? r = null;
        using var e = new BareEngine(s => r = new GameObject("a", s).AddComponent<Recorder>());
        e.Engine.RunFrames(1);

        // These first runs also warm up the bookkeeping, so the allocation measurement below
        // starts with records that can be reused.
        r!.RunCoroutine(count("a", 2));
        e.Engine.RunFrames(3);
        r.RunCoroutine(nesting());
        e.Engine.RunFrames(3);
        Assert.Equal(new[] { "a0", "a1", "n0", "n1", "after" }, log);

        // Started many times over, one after another, the same few records serve every run.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // One enumerator serves all the runs, since calling an iterator method 500 times would
        // itself allocate. The bound of 4000 bytes leaves 8 bytes a run, less than the smallest
        // .NET object, so even one new object per run would fail.
        var reused = new OneStep();
        for (int i = 0; i < 500; i++)
        {
            r.RunCoroutine(reused);
            // Two frames let OneStep give its single step and then report its end; it must be over
            // before Reset, or it would carry on as a fresh sequence.
            e.Engine.RunFrames(2);
            reused.Reset();
        }
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 4000);

        log.Clear();
        r.RunCoroutine(forever("f"));
        // With a wait of 0.05 s between entries, 0.2 s makes room for about four, so at least
        // three is a lenient check that the sequence really ran.
        e.Engine.RunSeconds(0.2f);
        int seen = log.Count;
        Assert.True(seen >= 3);
        r.GameObject.SetActive(false);
        r.GameObject.SetActive(true);
        e.Engine.RunSeconds(0.2f);
        Assert.Equal(seen, log.Count);

        r.GameObject.SetActive(false);
        // No frame runs before the check, so it covers the call itself: started on a hidden
        // object, a sequence must not take even its first step.
        r.RunCoroutine(count("hidden", 1));
        Assert.DoesNotContain("hidden0", log);
    }

    [Fact]
    public void physics_steps_are_two_hundredths_of_game_time()
    {
        using var e = new BareEngine(_ => { });
        int steps = 0;
        var counter = new GameObject("c", e.Scene).AddComponent<StepCounter>();
        counter.OnStep = () => steps++;
        e.Engine.RunSeconds(1);
        // One second at 0.02 s a step makes 50; 49 is accepted because the last step may fall just
        // past the end.
        Assert.InRange(steps, 49, 50);
        // With game time stopped, a further second of frames must not bring another 50 steps.
        Time.TimeScale = 0;
        e.Engine.RunSeconds(1);
        Assert.InRange(steps, 49, 50);
    }

    [Fact]
    public void triggers_report_enter_and_exit_and_a_re_enabled_collider_reports_again()
    {
        Recorder? r = null;
        GameObject? wall = null;
        using var e = new BareEngine(s =>
        {
            var a = new GameObject("hero", s);
            a.AddComponent<BoxCollider2D>().Size = new Vector2(10, 10);
            r = a.AddComponent<Recorder>();
            wall = new GameObject("hit_area", s);
            wall.Transform.LocalPosition = new Vector3(8, 0, 0);
            // The hero's box reaches from -5 to 5 and the circle from 4 to 12, so they overlap by
            // one unit from the start.
            wall.AddComponent<CircleCollider2D>().Radius = 4;
        });
        e.Engine.RunFrames(3);
        Assert.Contains("enter hit_area", r!.Events);
        wall!.SetActive(false);
        e.Engine.RunFrames(3);
        Assert.Contains("exit hit_area", r.Events);
        wall.SetActive(true);
        e.Engine.RunFrames(3);
        Assert.Equal(2, r.Events.Count(x => x == "enter hit_area"));
        // The circle now begins at 96, far from the hero, so this second exit comes from movement,
        // where the first came from hiding.
        wall.Transform.LocalPosition = new Vector3(100, 0, 0);
        e.Engine.RunFrames(3);
        Assert.Equal(2, r.Events.Count(x => x == "exit hit_area"));
    }

    [Fact]
    public void raycast_finds_the_nearest_collider_and_its_tag()
    {
        using var e = new BareEngine(s =>
        {
            var near = new GameObject("near", s) { Tag = "monster" };
            near.Transform.LocalPosition = new Vector3(50, 0, 0);
            near.AddComponent<BoxCollider2D>().Size = new Vector2(10, 10);
            var far = new GameObject("far", s);
            far.Transform.LocalPosition = new Vector3(150, 0, 0);
            far.AddComponent<BoxCollider2D>().Size = new Vector2(10, 10);
        });
        var hit = e.Scene.Physics.Raycast(Vector2.Zero, new Vector2(1, 0));
        Assert.NotNull(hit);
        Assert.Equal("monster", hit!.Value.Collider.GameObject.Tag);
        // The near box is 10 wide and centred on 50, so its face is at 45; the far one's is at
        // 145. No tick has run, so the query has to work on a scene just built.
        Assert.Equal(45f, hit.Value.Distance, 3);
        Assert.Null(e.Scene.Physics.Raycast(Vector2.Zero, new Vector2(-1, 0)));
    }

    [Fact]
    public void an_asynchronous_load_reports_progress_then_replaces_the_scene()
    {
        using var e = new BareEngine(_ => { });
        var first = e.Scene;
        var load = e.Engine.LoadSceneAsync("t");
        var seen = new List<float>();
        // The cap of 40 ticks turns a load that never finishes into a failed assertion instead of
        // a hang.
        for (int i = 0; i < 40 && !load.IsDone; i++)
        {
            e.Engine.Tick();
            seen.Add(load.Progress);
        }
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Contains(seen, v => v > 0 && v < 0.9f);
        // One more tick is given for the swap before the scenes are compared. Both come from the
        // same name, so the test goes by object identity.
        e.Engine.Tick();
        Assert.NotSame(first, e.Scene);
    }

    [Fact]
    public void random_integer_ranges_exclude_the_top_and_float_ranges_include_both_ends()
    {
        var rng = new GameRandom(3);
        var ints = Enumerable.Range(0, 5000).Select(_ => rng.Range(0, 4)).ToHashSet();
        Assert.Equal(new[] { 0, 1, 2, 3 }, ints.OrderBy(x => x));
        Assert.Equal(5, rng.Range(5, 5));
        var floats = Enumerable.Range(0, 200000).Select(_ => rng.Range(0f, 1f)).ToList();
        Assert.All(floats, f => Assert.InRange(f, 0f, 1f));
        // The ends are checked through FromStep because random draws would hardly ever land
        // exactly on them: step 0 gives the first bound and step Steps the second, whichever is
        // higher.
        Assert.Equal(2.5f, GameRandom.FromStep(2.5f, 7f, 0));
        Assert.Equal(7f, GameRandom.FromStep(2.5f, 7f, GameRandom.Steps));
        // Bounds given high first draw between them all the same, neither end left out.
        var reversed = Enumerable.Range(0, 200000).Select(_ => rng.Range(-200f, -350f)).ToList();
        Assert.All(reversed, f => Assert.InRange(f, -350f, -200f));
        // The range is 150 wide, so about 1,300 of the 200,000 draws should fall within one unit
        // of each end.
        Assert.True(reversed.Min() < -349 && reversed.Max() > -201);
        Assert.Equal(-350f, GameRandom.FromStep(-200f, -350f, GameRandom.Steps));
        Assert.Equal(4f, rng.Range(4f, 4f));
        var a = new GameRandom(9);
        var b = new GameRandom(9);
        Assert.Equal(Enumerable.Range(0, 20).Select(_ => a.Range(0, 100)), Enumerable.Range(0, 20).Select(_ => b.Range(0, 100)));
    }

    [Fact]
    public void skeleton_tracks_complete_loop_and_run_their_queue()
    {
        SkeletonData.Register("test_skel", new Dictionary<string, float> { ["attack"] = 0.5f, ["idle"] = 1f });
        var go = new BareEngine(_ => { });
        using var _e = go;
        var s = new GameObject("s", go.Scene).AddComponent<SkeletonAnimation>();
        s.SkeletonName = "test_skel";
        int completes = 0;
        s.Complete += _ => completes++;
        s.SetAnimation(0, "attack", false);
        s.AddAnimation(0, "idle", true, 0);
        s.Advance(0.4f);
        Assert.Equal("attack", s.AnimationName);
        // Attack ends at 0.5 s and 0.6 s have now been played, so it completes once and the queued
        // idle takes over.
        s.Advance(0.2f);
        Assert.Equal(1, completes);
        Assert.Equal("idle", s.AnimationName);
        // Idle lasts 1 s, so 2.05 s passes two loop ends whether or not the 0.1 s left over from
        // attack counts towards it: 1 + 2 = 3 completions.
        s.Advance(2.05f);
        Assert.Equal(3, completes);
        s.ClearTrack(0);
        Assert.Equal("", s.AnimationName);
    }
}

/// <summary>
/// Track entries may be used again after they are replaced, so these checks look for anything an
/// earlier use could leave behind: handlers, track time and time scale.
/// </summary>
public class skeleton_reuse_tests
{
    [Fact]
    public void a_replaced_track_entry_comes_back_clean_and_never_inside_its_own_completion()
    {
        SkeletonData.Register("reuse_skel", new Dictionary<string, float> { ["hit"] = 0.2f, ["idle"] = 1f });
        using var e = new BareEngine(_ => { });
        var s = new GameObject("s", e.Scene).AddComponent<SkeletonAnimation>();
        s.SkeletonName = "reuse_skel";
        int old_handler = 0;
        var first = s.SetAnimation(0, "hit", false);
        first.Complete += _ => old_handler++;
        // The completion puts "idle" on the track: the finished entry must not be handed back as the new one.
        first.Complete += _ => Assert.NotSame(first, s.SetAnimation(0, "idle", true));
        s.Advance(0.25f);
        Assert.Equal(1, old_handler);
        Assert.Equal("idle", s.AnimationName);

        // This may be the same object as the first entry. A handler left on it would fire again at
        // 0.2 s and raise old_handler to 2.
        var again = s.SetAnimation(0, "hit", false);
        s.Advance(0.25f);
        Assert.Equal(1, old_handler);
        Assert.Equal(0f, s.SetAnimation(0, "idle", true).TrackTime);
        Assert.Equal(1f, again.TimeScale);
    }
}

/// <summary>A sequence of one frame that can be run again after a reset.</summary>
internal sealed class OneStep : IEnumerator
{
    /// <summary>
    /// Number of MoveNext calls since the last Reset: the first gives the step, later ones report
    /// the end.
    /// </summary>
    private int n;
    public object? Current => null;
    public bool MoveNext() => n++ == 0;
    public void Reset() => n = 0;
}

/// <summary>
/// Passes on FixedUpdate, which the engine calls once for each physics step, so a test can count
/// steps apart from frames.
/// </summary>
internal sealed class StepCounter : Component
{
    public Action? OnStep;
    protected internal override void FixedUpdate() => OnStep?.Invoke();
}
