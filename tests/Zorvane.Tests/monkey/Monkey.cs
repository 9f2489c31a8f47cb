using System.Numerics;
using System.Reflection;
using Zorvane.Scenes;

namespace Zorvane.Tests.monkey;

/// <summary>
/// A player who taps everything: each few frames a random shown and reachable button, the back key, a random point
/// on the screen or, in a battle, a held move, attack or skill key, all through the window's input router. After
/// every frame it looks for what must never happen: an exception in a timed sequence, a game that waits on nothing,
/// a screen named by the flow state that is not shown, a counter gone negative or not a number, an item that
/// appeared or vanished where no button makes or spends one, and, whenever the game is quit, a save that does not
/// load back to what was saved.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    /// <summary>Seconds with nothing to tap and nothing running after which the game counts as stuck.</summary>
    public const float StuckSeconds = 20;

    /// <summary>Frames on average between two deaths of the process in the background.</summary>
    public const int BackgroundDeathFrames = 5000;

    private static readonly GameKey[] BattleKeys =
        { GameKey.Left, GameKey.Right, GameKey.Attack, GameKey.Attack, GameKey.Dash, GameKey.Skill1, GameKey.Skill2, GameKey.Potion };

    private readonly System.Random dice;
    private readonly InputRouter router = KeyBindings.NewRouter();
    private readonly List<InputEvent> events = new();
    private readonly List<(GameObject obj, Vector2 at)> reachable = new();
    private readonly List<string> trail = new();
    private TestGame game;
    private int wait, holdFrames, idleFrames;
    private GameKey? holding, moving, runNext;
    private int burst;
    private string lastTap = "";

    public Monkey(MonkeyStart start, int seed)
    {
        Start = start;
        Seed = seed;
        dice = new System.Random(seed);
        // Every third seed plays on the widest screen the game is made for, 18:9.
        int w = seed % 3 == 2 ? 1440 : 1280;
        game = start switch
        {
            MonkeyStart.NewPlayer => TestGame.StartAtTitle(seed: seed),
            MonkeyStart.Returning => TestGame.Start(MonkeySaves.Returning, seed: seed, screenWidth: w),
            MonkeyStart.ZoneThree => TestGame.Start(MonkeySaves.ZoneThree, seed: seed, screenWidth: w),
            MonkeyStart.MidTutorial => TestGame.Start(MonkeySaves.MidTutorial, seed: seed, screenWidth: w),
            MonkeyStart.ZoneFour => Online(TestGame.Start(MonkeySaves.ZoneFour, frames: 0, online: true, seed: seed, screenWidth: w)),
            _ => Online(TestGame.Start(MonkeySaves.ZoneFive, frames: 0, online: true, seed: seed, screenWidth: w)),
        };
        if (game.Network.Reachable) game.Tick();
        // A seeded game expects its sequences to fail only where the monkey says so: it reports them itself.
        game.ExpectSequenceErrors = true;
        items = ItemCounts();
    }

    /// <summary>
    /// The late starts play online, with a server that tells the time, runs a tower season and a dungeon ranking
    /// that offers yesterday's award, and takes every report.
    /// </summary>
    private static TestGame Online(TestGame game)
    {
        game.Network.Reachable = true;
        game.Network.Answer = r => r.Path switch
        {
            "/db/zorvane_tower_honor.php" => "12,13,0,Ann,Bo,Cy,Di,Ed,300,250,200,150,100,3 days,Sun",
            "/db/new_ranking.php" or "/db/new_ranking_old.php" => Ranking(),
            "/db/new_ranking_send.php" or "/db/tower_insert.php" => "insert_ok",
            _ => TestGame.FriendlyServer(r, game.Clock.Now),
        };
        return game;
    }

    private static string Ranking() =>
        string.Join(",", Enumerable.Range(1, dungeon_script.RankPlaces).Select(p => $"Runner{p},{60 + p * 7}.5,x"))
        + "," + dungeon_script.AwardWord;

    public MonkeyStart Start { get; }
    public int Seed { get; }
    public int Frame { get; private set; }
    public int Taps { get; private set; }
    public int Restarts { get; private set; }

    /// <summary>Every flow state it has seen in front, and the frames it spent fighting.</summary>
    public HashSet<string> StatesSeen { get; } = new(StringComparer.Ordinal);

    public int BattleFrames { get; private set; }

    /// <summary>The battles it won (the clear box came up).</summary>
    public int Wins { get; private set; }

    private bool winShown;

    /// <summary>The game it plays now (a quit starts a new one on the same data folder).</summary>
    public TestGame Game => game;

    /// <summary>What went wrong, with the last taps that led there, or null.</summary>
    public string? Failure { get; private set; }

    /// <summary>Plays up to this many frames; stops at the first fault.</summary>
    public string? Run(int frames)
    {
        for (int i = 0; i < frames && Failure is null; i++) Step();
        return Failure;
    }

    private void Step()
    {
        Frame++;
        events.Clear();
        Choose();
        router.Dispatch(game.Scene, events);
        try
        {
            game.Tick();
        }
        catch (Exception e)
        {
            Fail("a frame threw " + e);
            return;
        }
        if (game.Engine.SequenceErrors.Count > 0)
        {
            Fail("a timed sequence ended with an exception:\n" + string.Join("\n", game.Engine.SequenceErrors));
            return;
        }
        StatesSeen.Add(game_manager.game_state);
        if (game_manager.game_state == game_manager.state_battle) BattleFrames++;
        bool won = game.Engine.Scene?.Name == SceneNames.Play && game.Manager.clear_btn_set.ActiveInHierarchy;
        if (won && !winShown) Wins++;
        winShown = won;
        Check();
        if (Failure is null && Application.QuitRequested) QuitAndReload();
        // Now and then the phone sends the game to the background and the process dies there.
        else if (Failure is null && game.Engine.Scene?.Name == SceneNames.Play && dice.Next(BackgroundDeathFrames) == 0)
            QuitAndReload(died: true);
    }

    private void Choose()
    {
        if (holding is { } key && --holdFrames <= 0)
        {
            events.Add(InputEvent.KeyUp(key));
            holding = null;
        }
        bool fighting = game_manager.game_state == game_manager.state_battle;
        if (!fighting) EndBurst();
        if (--wait > 0) return;
        // Mostly quick hands, now and then a pause to read.
        wait = dice.Next(10) == 0 ? dice.Next(20, 90) : dice.Next(1, 8);
        var scene = game.Engine.Scene;
        if (scene is null) return;
        // The scripted tutorial's fight waits on its next buttons between the lessons.
        if (fighting && game_manager.tutorial_save_chk != 0 && Burst()) return;
        if (InputField.Focused is { IsActiveAndEnabled: true } && dice.Next(3) == 0)
        {
            events.Add(dice.Next(4) == 0 ? InputEvent.KeyDown(GameKey.Enter) : InputEvent.Typed(((char)('a' + dice.Next(26))).ToString()));
            return;
        }
        int roll = dice.Next(100);
        // In a battle mostly the fighting keys, so that battles are fought to their end now and then.
        if (fighting && roll < 75)
        {
            var k = BattleKeys[dice.Next(BattleKeys.Length)];
            if (holding is { } held) events.Add(InputEvent.KeyUp(held));
            events.Add(InputEvent.KeyDown(k));
            holding = k;
            holdFrames = dice.Next(1, 50);
            Note("key " + k);
            return;
        }
        if (fighting ? roll < 77 : roll < 30)
        {
            events.Add(InputEvent.KeyDown(GameKey.Back));
            events.Add(InputEvent.KeyUp(GameKey.Back));
            Note("back");
            return;
        }
        if (fighting ? roll < 85 : roll < 38)
        {
            float w = Canvas.ReferenceHeight * Screen.Width / Screen.Height;
            var at = new Vector2(((float)dice.NextDouble() - 0.5f) * w, ((float)dice.NextDouble() - 0.5f) * Canvas.ReferenceHeight);
            // A random point that lands on a button taps it as surely as an aimed tap.
            var hit = router.Look(scene).ButtonAt(at);
            Tap(at, at, hit is null ? "point" : "point on " + hit.GameObject.Name);
            return;
        }
        Reachable(scene);
        if (reachable.Count == 0) return;
        var (obj, p) = reachable[dice.Next(reachable.Count)];
        // Now and then a second finger lands on another button before the first lets go.
        if (reachable.Count > 1 && dice.Next(12) == 0)
        {
            var (other, q) = reachable[dice.Next(reachable.Count)];
            events.Add(InputEvent.Down(p));
            events.Add(InputEvent.Down(q));
            events.Add(InputEvent.Up(q));
            events.Add(InputEvent.Up(p));
            Taps++;
            Tapped(obj.Name);
            Tapped(other.Name);
            Note("two fingers " + obj.Name + " + " + other.Name);
            return;
        }
        Tap(p, p, obj.Name);
    }

    /// <summary>
    /// Now and then, in a battle, a long run of fighting alone: a held walk or a double-tapped run, attacks
    /// tapped and held, turns with a strike for the command moves, dashes, skills and potions, and no back key,
    /// so that a battle is fought for minutes. False when no run is under way and none starts now.
    /// </summary>
    private bool Burst()
    {
        if (runNext is { } run)
        {
            // The second tap of the double tap starts the fast run, and the finger stays down.
            Press(run);
            moving = run;
            runNext = null;
            return true;
        }
        if (burst <= 0)
        {
            if (dice.Next(3) != 0) return false;
            burst = dice.Next(30, 300);
            if (holding is { } held) events.Add(InputEvent.KeyUp(held));
            holding = null;
            Note("fighting run of " + burst);
        }
        burst--;
        wait = dice.Next(1, 6);
        // The stages lead to the right; most walks go that way.
        GameKey Way() => dice.Next(10) < 7 ? GameKey.Right : GameKey.Left;
        int roll = dice.Next(100);
        if (roll < 20) Walk(Way());
        else if (roll < 28)
        {
            var way = Way();
            Walk(null);
            Press(way);
            events.Add(InputEvent.KeyUp(way));
            runNext = way;
            wait = dice.Next(2, 14);
            Note("key run " + way);
        }
        else if (roll < 32) Walk(null);
        else if (roll < 70)
        {
            if (holding is { } held) events.Add(InputEvent.KeyUp(held));
            Press(GameKey.Attack);
            // Mostly a tap, now and then a held attack that keeps striking.
            holding = GameKey.Attack;
            holdFrames = dice.Next(4) == 0 ? dice.Next(20, 120) : 1;
            Note("key Attack for " + holdFrames);
        }
        else if (roll < 78) Strike(GameKey.Dash);
        else if (roll < 86) Strike(dice.Next(2) == 0 ? GameKey.Skill1 : GameKey.Skill2);
        else if (roll < 90) Strike(GameKey.Potion);
        else
        {
            // A turn and a strike at once, as the command moves ask.
            var back = moving == GameKey.Right ? GameKey.Left : GameKey.Right;
            Press(back);
            events.Add(InputEvent.KeyUp(back));
            if (moving is { } m) Press(m);
            Strike(GameKey.Attack);
        }
        return true;
    }

    private void Press(GameKey key)
    {
        events.Add(InputEvent.KeyDown(key));
        Taps++;
    }

    private void Strike(GameKey key)
    {
        Press(key);
        events.Add(InputEvent.KeyUp(key));
        Note("key " + key);
    }

    /// <summary>Holds a walk that way, or lets go of the held one.</summary>
    private void Walk(GameKey? way)
    {
        if (moving is { } m) events.Add(InputEvent.KeyUp(m));
        moving = way;
        if (way is { } w) Press(w);
        Note(way is null ? "key stop" : "key walk " + way);
    }

    private void EndBurst()
    {
        if (moving is { } m) events.Add(InputEvent.KeyUp(m));
        moving = runNext = null;
        burst = 0;
    }

    private void Tap(Vector2 down, Vector2 up, string what)
    {
        events.Add(InputEvent.Down(down));
        events.Add(InputEvent.Up(up));
        Taps++;
        Tapped(what);
        Note("tap " + what);
    }

    /// <summary>Every shown, interactable button a press can reach now, with a point on it.</summary>
    private void Reachable(Scene scene)
    {
        reachable.Clear();
        var look = router.Look(scene);
        foreach (var b in scene.FindAll<Button>())
        {
            if (!b.Interactable || !b.IsActiveAndEnabled) continue;
            if (look.TryPointOn(b.GameObject, out var at)) reachable.Add((b.GameObject, at));
        }
    }

    private void Note(string what)
    {
        trail.Add(Frame + " [" + game_manager.game_state + "] " + what);
        if (trail.Count > 40) trail.RemoveAt(0);
    }

    private void Fail(string why)
    {
        if (Failure is not null) return;
        Failure = $"monkey {Start} seed {Seed} at frame {Frame}: {why}\nlast input:\n  " + string.Join("\n  ", trail)
            + "\nlast game lines:\n  " + string.Join("\n  ", Log.Lines.TakeLast(15));
    }

    public void Dispose()
    {
        game.ExpectSequenceErrors = true;
        game.Dispose();
    }
}
