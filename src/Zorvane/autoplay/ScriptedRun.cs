using Zorvane.Scenes;

namespace Zorvane.Autoplay;

/// <summary>
/// A scripted player driving an engine headless, a frame at a time: its input goes through the same router the
/// window's does, then the game steps.
/// </summary>
public sealed class ScriptedRun
{
    private readonly Engine engine;
    private readonly InputRouter router;
    private readonly List<InputEvent> events = new();

    /// <param name="router">The router the input goes through, kept over runs as the window keeps its own; a new one when null.</param>
    public ScriptedRun(Engine engine, ScriptedPlayer player, InputRouter? router = null)
    {
        this.engine = engine;
        Player = player;
        this.router = router ?? KeyBindings.NewRouter();
    }

    public ScriptedPlayer Player { get; }

    /// <summary>True once the player is done or has failed.</summary>
    public bool Over => Player.Done || Player.Failure is not null;

    /// <summary>One frame: the player's input for what the scene shows, then the game's frame.</summary>
    public void Frame()
    {
        Think();
        Play();
    }

    /// <summary>The player's part of a frame: what it presses and taps, from what the scene shows.</summary>
    public void Think()
    {
        events.Clear();
        Player.Step(engine, router, events);
    }

    /// <summary>The game's part of a frame: the input goes through the router, then the game steps.</summary>
    public void Play()
    {
        router.Dispatch(engine.Scene, events);
        engine.Tick();
    }
}
