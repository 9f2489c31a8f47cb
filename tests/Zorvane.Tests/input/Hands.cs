using Zorvane.Scenes;

namespace Zorvane.Tests.input;

/// <summary>A player's hands on a test game: taps and keys go through the same router the window feeds.</summary>
internal sealed class Hands
{
    private readonly TestGame game;

    public Hands(TestGame game) => this.game = game;

    public InputRouter Router { get; } = KeyBindings.NewRouter();

    /// <summary>Where a press reaches the object: a point on it that nothing covers.</summary>
    public Vector2 PointOn(string name)
    {
        var target = game.Scene.Find(name) ?? throw new InvalidOperationException("no object " + name);
        var look = Router.Look(game.Scene);
        // A hidden object and a covered one are told apart: the one waits for its screen, the other is a stuck player.
        Assert.True(target.ActiveInHierarchy, name + " is not shown");
        if (look.TryPointOn(target, out var at)) return at;
        var centre = new Vector2(target.Transform.Position.X, target.Transform.Position.Y);
        Assert.Fail(name + " cannot be reached by a press: " + (look.TopAt(centre) is { } top ? Path(top) : "nothing") + " takes it");
        return at;
    }

    private static string Path(GameObject o) => o.Transform.Parent is { } p ? Path(p.GameObject) + "/" + o.Name : o.Name;

    /// <summary>Hands these events to the game as one frame's input, then runs the frame.</summary>
    public void Frame(params InputEvent[] events)
    {
        Router.Dispatch(game.Scene, events);
        game.Tick();
    }

    /// <summary>A quick tap: press and release within one frame.</summary>
    public void Tap(string name)
    {
        var at = PointOn(name);
        Frame(InputEvent.Down(at), InputEvent.Up(at));
    }

    /// <summary>A quick tap at the middle of the object, whatever is drawn there.</summary>
    public void TapCentre(string name)
    {
        var p = (game.Scene.Find(name) ?? throw new InvalidOperationException("no object " + name)).Transform.Position;
        var at = new Vector2(p.X, p.Y);
        Frame(InputEvent.Down(at), InputEvent.Up(at));
    }

    /// <summary>A key pressed and let go within one frame.</summary>
    public void Key(GameKey key) => Frame(InputEvent.KeyDown(key), InputEvent.KeyUp(key));

    public void Type(string text) => Frame(InputEvent.Typed(text));
}
