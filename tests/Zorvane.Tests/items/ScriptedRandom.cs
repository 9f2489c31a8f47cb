using System.Reflection;
using Zorvane.Platform;

namespace Zorvane.Tests.items;

/// <summary>
/// A random source whose integer draws are given in order; once the script runs out it draws from a seed.
/// Every draw is recorded with its range, so a test can check which ranges a rule drew from.
/// </summary>
internal sealed class ScriptedRandom : System.Random
{
    private readonly Queue<int> script = new();
    private readonly System.Random rest = new(7);

    public List<(int Min, int Max)> Draws { get; } = new();

    /// <summary>Puts a scripted source into the running engine's random ranges.</summary>
    public static ScriptedRandom Install(params int[] values)
    {
        var r = new ScriptedRandom();
        foreach (var v in values) r.script.Enqueue(v);
        var field = typeof(GameRandom).GetField("source", BindingFlags.Instance | BindingFlags.NonPublic)
            ?? throw new InvalidOperationException("the engine's random source moved; update ScriptedRandom");
        field.SetValue(Engine.Current.Random, r);
        return r;
    }

    public void Then(params int[] values)
    {
        foreach (var v in values) script.Enqueue(v);
    }

    public override int Next(int minValue, int maxValue)
    {
        Draws.Add((minValue, maxValue));
        if (script.Count == 0) return rest.Next(minValue, maxValue);
        int v = script.Dequeue();
        if (v < minValue || v >= maxValue)
            throw new InvalidOperationException($"scripted {v} is outside [{minValue}, {maxValue})");
        return v;
    }
}
