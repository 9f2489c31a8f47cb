using System.Reflection;
using Zorvane.Platform;
using Zorvane.Tests.core;
using Zorvane.Tests.world_map;

namespace Zorvane.Tests.modes;

/// <summary>
/// A returning player in a skill-book room, entered through the map's stage pop-up, its battle button and the fade,
/// until she has control; and the ways she strikes the room's pedestals.
/// </summary>
internal static class PuzzleKit
{
    // The pedestals' places in the world, as the scene puts them.
    public static readonly float[] PedestalX = { -390, -130, 130, 390 };

    public static TestGame Room(string code, Action<StoredSettings>? prefill = null, params (int Min, int Max, int Value)[] rolls)
    {
        var game = MapGame.Open(s =>
        {
            s.SetInt("HEART_NOW", 5);
            prefill?.Invoke(s);
        });
        Enter(game, code, rolls);
        return game;
    }

    /// <summary>From the map: the room's pop-up, its battle button, the fade, her rise, until she has control.</summary>
    public static void Enter(TestGame game, string code, params (int Min, int Max, int Value)[] rolls)
    {
        var map = MapGame.Map(game);
        map.map_pop_open(code);
        if (rolls.Length > 0) RangeRolls.Install(rolls);
        map.battle_btn_click_map_pop();
        for (int i = 0; i < 300 && game_manager.game_state != game_manager.state_battle; i++) game.Tick();
        Assert.Equal(game_manager.state_battle, game_manager.game_state);
        for (int i = 0; i < 400 && !player_script.player_control_bool; i++) game.Tick();
        Assert.True(player_script.player_control_bool, "she never got control in " + code);
    }

    public static puzzle_script Puzzle(TestGame game) => game.Manager.puzzle_puzzle_script;

    public static player_script Heroine(TestGame game) => game.Manager.player_obj_player_script;

    /// <summary>She steps over to pedestal n (1 to 4) and the pedestal's trigger notes her.</summary>
    public static void StandAt(TestGame game, int n) => StandAtX(game, PedestalX[n - 1]);

    public static void StandAtX(TestGame game, float x)
    {
        var t = game.Get("player_obj").Transform;
        t.LocalPosition = new Vector3(x, t.LocalPosition.Y, t.LocalPosition.Z);
        game.Tick(3);
    }

    /// <summary>A tap of the attack button where she stands, then long enough for the pedestal's animation to end.</summary>
    public static void Attack(TestGame game)
    {
        var p = Heroine(game);
        p.player_attack_btn_press();
        p.player_attack();
        p.player_attack_btn_release();
        game.RunSeconds(0.4f);
    }

    /// <summary>She walks to each pedestal in turn and strikes it the given number of times.</summary>
    public static void StrikeAll(TestGame game, params int[] strikes)
    {
        for (int n = 1; n <= 4; n++)
        {
            if (strikes[n - 1] == 0) continue;
            StandAt(game, n);
            for (int s = 0; s < strikes[n - 1]; s++) Attack(game);
        }
    }
}

/// <summary>
/// A random source that answers scripted draws for the ranges named (Min up to Max), in order, and every other draw
/// from a seed: a room's draws can be given without knowing what else drew before them.
/// </summary>
internal sealed class RangeRolls : System.Random
{
    private readonly Queue<(int Min, int Max, int Value)> script = new();
    private readonly System.Random rest = new(11);

    public static RangeRolls Install(params (int Min, int Max, int Value)[] rolls)
    {
        var r = new RangeRolls();
        foreach (var roll in rolls) r.script.Enqueue(roll);
        var field = typeof(GameRandom).GetField("source", BindingFlags.Instance | BindingFlags.NonPublic)
            ?? throw new InvalidOperationException("the engine's random source moved; update RangeRolls");
        field.SetValue(Engine.Current.Random, r);
        return r;
    }

    public override int Next(int minValue, int maxValue)
    {
        if (script.Count > 0 && script.Peek().Min == minValue && script.Peek().Max == maxValue) return script.Dequeue().Value;
        return rest.Next(minValue, maxValue);
    }
}
