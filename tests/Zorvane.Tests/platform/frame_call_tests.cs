using System.Numerics;
using Zorvane.Platform;

namespace Zorvane.Tests.platform;

/// <summary>
/// The engine keeps stock of what is shown, enabled and playing so that a frame visits only those; whatever an
/// update, a sequence or the building changes must still be heard at once, as a walk over everything would.
/// </summary>
public class frame_call_tests
{
    [Fact]
    public void frame_calls_follow_what_earlier_updates_of_the_same_frame_show_hide_switch_add_and_destroy()
    {
        var log = new List<string>();
        var callers = new Dictionary<string, FrameCaller>();
        using var e = new BareEngine(s =>
        {
            foreach (var name in new[] { "a", "b", "c", "d" })
            {
                var c = new GameObject(name, s).AddComponent<FrameCaller>();
                c.Log = log;
                callers[name] = c;
            }
        });
        e.Engine.Tick();
        string[] Frame(Action? before = null)
        {
            before?.Invoke();
            log.Clear();
            e.Engine.Tick();
            return log.ToArray();
        }
        var (a, b, c, d) = (callers["a"], callers["b"], callers["c"], callers["d"]);

        Assert.Equal(new[] { "a", "b", "c", "d" }, Frame());
        Assert.Equal(new[] { "a", "b", "d" }, Frame(() => a.OnFrame = () => c.GameObject.SetActive(false)));
        Assert.Equal(new[] { "a", "b", "d" }, Frame());
        Assert.Equal(new[] { "a", "b", "c", "d" }, Frame(() => a.OnFrame = () => c.GameObject.SetActive(true)));
        Assert.Equal(new[] { "a", "b", "c" }, Frame(() => b.OnFrame = () => d.Enabled = false));
        Assert.Equal(new[] { "a", "b", "c" }, Frame());
        Assert.Equal(new[] { "a", "b", "c", "d" }, Frame(() => d.Enabled = true));
        // Hidden by one after it, an object has had its call; it misses the next.
        Assert.Equal(new[] { "a", "b", "c", "d" }, Frame(() => c.OnFrame = () => a.GameObject.SetActive(false)));
        Assert.Equal(new[] { "b", "c", "d" }, Frame());
        // Under a parent hidden meanwhile, a child is hidden too.
        Assert.Equal(new[] { "b", "c" }, Frame(() => b.OnFrame = () => d.Transform.SetParent(a.Transform)));
        Assert.Equal(new[] { "a", "b", "c", "d" }, Frame(() => a.GameObject.SetActive(true)));
        // One destroyed by an earlier update gets no call; one made there starts first, so its calls begin next frame.
        Assert.Equal(new[] { "a", "c", "d" }, Frame(() => a.OnFrame = () =>
        {
            Scene.Destroy(b.GameObject);
            var n = new GameObject("e", e.Scene).AddComponent<FrameCaller>();
            n.Log = log;
        }));
        Assert.Equal(new[] { "a", "c", "d", "e" }, Frame());
    }

    [Fact]
    public void an_effect_ages_from_the_frame_it_plays_in_and_rests_once_over_until_played_again()
    {
        ParticleSystem? effect = null;
        FrameCaller? before = null, after = null;
        using var e = new BareEngine(s =>
        {
            before = new GameObject("before", s).AddComponent<FrameCaller>();
            effect = new GameObject("spark", s).AddComponent<ParticleSystem>();
            effect.Duration = 0.1f;
            effect.StartLifetime = 0.04f;
            after = new GameObject("after", s).AddComponent<FrameCaller>();
        });
        e.Engine.RunFrames(2);
        Assert.False(effect!.IsPlaying);

        // Played by an update ahead of it, it ages in that same frame; by one after it, from the next.
        before!.OnFrame = effect.Play;
        e.Engine.Tick();
        Assert.Equal(Time.FrameSeconds, effect.Age);
        after!.OnFrame = effect.Play;
        e.Engine.Tick();
        Assert.Equal(0, effect.Age);
        e.Engine.Tick();
        Assert.Equal(Time.FrameSeconds, effect.Age);

        // 0.14 s of play: still on after eight frames, over after nine, and then left as it is.
        e.Engine.RunFrames(7);
        Assert.True(effect.IsPlaying);
        e.Engine.Tick();
        Assert.False(effect.IsPlaying);
        e.Engine.RunFrames(5);
        Assert.False(effect.IsPlaying);
        Assert.Equal(2, effect.PlayCount);

        // Played from outside the frame, and hidden and shown while playing, which stops it.
        effect.Play();
        e.Engine.RunFrames(3);
        Assert.Equal(3 * Time.FrameSeconds, effect.Age, 5);
        effect.GameObject.SetActive(false);
        effect.GameObject.SetActive(true);
        e.Engine.RunFrames(3);
        Assert.False(effect.IsPlaying);
        effect.Loop = true;
        effect.Play();
        e.Engine.RunFrames(30);
        Assert.True(effect.IsPlaying);
    }

    [Fact]
    public void a_collider_is_heard_however_it_comes_and_goes_switched_under_a_parent_built_off_or_destroyed()
    {
        Recorder? hero = null;
        GameObject? holder = null, wall = null, late = null;
        using var e = new BareEngine(s =>
        {
            var h = new GameObject("hero", s);
            h.AddComponent<BoxCollider2D>().Size = new Vector2(10, 10);
            hero = h.AddComponent<Recorder>();
            holder = new GameObject("holder", s);
            wall = new GameObject("wall", s, holder.Transform);
            wall.Transform.LocalPosition = new Vector3(6, 0, 0);
            wall.AddComponent<BoxCollider2D>().Size = new Vector2(4, 4);
            late = new GameObject("late", s);
            late.Transform.LocalPosition = new Vector3(-6, 0, 0);
            var round = late.AddComponent<CircleCollider2D>();
            round.Radius = 2;
            round.Enabled = false;
        });
        int Count(string what) => hero!.Events.Count(x => x == what);
        e.Engine.RunFrames(3);
        Assert.Equal(1, Count("enter wall"));
        Assert.Equal(0, Count("enter late"));

        holder!.SetActive(false);
        e.Engine.RunFrames(3);
        Assert.Equal(1, Count("exit wall"));
        holder.SetActive(true);
        e.Engine.RunFrames(3);
        Assert.Equal(2, Count("enter wall"));

        var box = wall!.GetComponent<BoxCollider2D>()!;
        box.Enabled = false;
        e.Engine.RunFrames(3);
        Assert.Equal(2, Count("exit wall"));
        box.Enabled = true;
        e.Engine.RunFrames(3);
        Assert.Equal(3, Count("enter wall"));

        late!.GetComponent<CircleCollider2D>()!.Enabled = true;
        e.Engine.RunFrames(3);
        Assert.Equal(1, Count("enter late"));

        // Moved away and back with nothing switched: the contact ends and starts again on the positions alone.
        wall.Transform.LocalPosition = new Vector3(60, 0, 0);
        e.Engine.RunFrames(3);
        Assert.Equal(3, Count("exit wall"));
        wall.Transform.LocalPosition = new Vector3(6, 0, 0);
        e.Engine.RunFrames(3);
        Assert.Equal(4, Count("enter wall"));

        // A destroyed collider leaves the world with its contacts, unreported, and the others stand.
        Scene.Destroy(late);
        e.Engine.RunFrames(3);
        Assert.Equal(0, Count("exit late"));
        Assert.Equal(3, Count("exit wall"));
        Assert.Equal(4, Count("enter wall"));
        Assert.Equal(1, Count("enter late"));
    }
}
