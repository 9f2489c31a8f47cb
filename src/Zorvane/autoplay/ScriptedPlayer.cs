namespace Zorvane.Autoplay;

/// <summary>
/// A scripted player for the window's --autoplay and for the tests: it looks at the screen and plays through the
/// same input a player has (taps as press and release at a button's place, the game's keys, typed letters), which it
/// adds to each frame's events before the game steps. Its road starts at the title with a new nickname, plays the
/// opening tutorial, and clears the map's open stages one by one, picking up the loot on the way; with a stage to
/// play it fights that stage until it is won.
/// </summary>
public sealed partial class ScriptedPlayer
{
    private readonly HashSet<GameKey> held = new(), want = new();
    private readonly List<InputEvent> pending = new();
    private Scene? lastScene;
    private int tapWait;

    /// <param name="stage">The stage a --stage run plays (started by the window), or null for the whole road.</param>
    /// <param name="nickname">The nickname it types on the title.</param>
    public ScriptedPlayer(string? stage = null, string nickname = "Wanderer")
    {
        Stage = stage;
        this.nickname = nickname;
    }

    /// <summary>The one stage it plays, or null when it walks the road.</summary>
    public string? Stage { get; }

    /// <summary>True once it has gone as far as it can: the stage won, or the road's end.</summary>
    public bool Done { get; private set; }

    /// <summary>Why the run failed (the heroine fell for good, the nickname was refused, …), or null.</summary>
    public string? Failure { get; private set; }

    /// <summary>Adds this frame's input to <paramref name="events"/>, from what the scene shows now.</summary>
    public void Step(Engine engine, InputRouter router, List<InputEvent> events)
    {
        want.Clear();
        var scene = engine.Scene;
        if (scene != lastScene)
        {
            // A new scene lets go of every key: nothing held survives it.
            held.Clear();
            lastScene = scene;
        }
        if (scene is not null && !Done && Failure is null)
        {
            if (tapWait > 0) tapWait--;
            if (scene.Name == SceneNames.Title) Title(scene, router);
            else if (scene.Find("ad_video_card") is { ActiveInHierarchy: true }) WatchVideo(scene, router, engine.Ads);
            else if (scene.Name == SceneNames.Play) Play(scene, router);
        }
        foreach (var k in held)
            if (!want.Contains(k)) events.Add(InputEvent.KeyUp(k));
        foreach (var k in want)
            if (!held.Contains(k)) events.Add(InputEvent.KeyDown(k));
        held.Clear();
        held.UnionWith(want);
        events.AddRange(pending);
        pending.Clear();
    }

    /// <summary>
    /// Taps a shown button as a quick click would, press and release in one frame, at a place on it that nothing
    /// covers; a moment passes before the next tap, as a reader's would. False when it cannot be reached.
    /// </summary>
    private bool Tap(Scene scene, InputRouter router, GameObject? target, int wait = 20)
    {
        if (tapWait > 0 || target is null || !target.ActiveInHierarchy) return false;
        if (!router.Look(scene).TryPointOn(target, out var at)) return false;
        pending.Add(InputEvent.Down(at));
        pending.Add(InputEvent.Up(at));
        tapWait = wait;
        return true;
    }

    private bool Tap(Scene scene, InputRouter router, string name, int wait = 20) => Tap(scene, router, scene.Find(name), wait);

    /// <summary>A rewarded video on screen (the revive's): she watches it to its end, then closes it.</summary>
    private void WatchVideo(Scene scene, InputRouter router, AdService ads)
    {
        if (ads.SecondsLeft <= 0 && Tap(scene, router, "ad_video_close_btn")) Log.Notice("autoplay: the video watched and closed");
    }

    /// <summary>A key pressed and let go in one frame.</summary>
    private void Press(GameKey key)
    {
        pending.Add(InputEvent.KeyDown(key));
        pending.Add(InputEvent.KeyUp(key));
    }

    private void Fail(string why)
    {
        if (Failure is not null) return;
        Failure = why;
        Log.Notice("autoplay: " + why);
    }

    private void Finish(string line)
    {
        if (Done) return;
        Done = true;
        Log.Notice("autoplay: " + line);
    }

    private static bool Shown(GameObject? o) => o is { ActiveInHierarchy: true };
}
