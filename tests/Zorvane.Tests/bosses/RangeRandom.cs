using System.Reflection;
using Zorvane.Platform;

namespace Zorvane.Tests.bosses;

/// <summary>
/// A random source that answers chosen integer ranges with chosen values (queued ones first, then a fixed one)
/// and every other draw from a seeded source, so a test fixes the boss's rolls whatever else draws meanwhile.
/// </summary>
internal sealed class RangeRandom : System.Random
{
    private readonly Dictionary<(int, int), Queue<int>> queued = new();
    private readonly Dictionary<(int, int), int> fixedValues = new();
    private readonly System.Random rest = new(11);
    private bool lowest;

    public static RangeRandom Install()
    {
        var r = new RangeRandom();
        var field = typeof(GameRandom).GetField("source", BindingFlags.Instance | BindingFlags.NonPublic)
            ?? throw new InvalidOperationException("the engine's random source moved; update RangeRandom");
        field.SetValue(Engine.Current.Random, r);
        return r;
    }

    /// <summary>Every draw not chosen gives its range's lowest value.</summary>
    public RangeRandom Lowest()
    {
        lowest = true;
        return this;
    }

    /// <summary>Every draw from [min, max) gives value.</summary>
    public RangeRandom Fix(int min, int max, int value)
    {
        if (value < min || value >= max) throw new ArgumentOutOfRangeException(nameof(value));
        fixedValues[(min, max)] = value;
        return this;
    }

    /// <summary>The next draws from [min, max) give these values, in order.</summary>
    public RangeRandom Then(int min, int max, params int[] values)
    {
        if (!queued.TryGetValue((min, max), out var q)) queued[(min, max)] = q = new Queue<int>();
        foreach (var v in values) q.Enqueue(v);
        return this;
    }

    /// <summary>Every integer range drawn from, in order.</summary>
    public List<(int Min, int Max)> Draws { get; } = new();

    public override int Next(int minValue, int maxValue)
    {
        Draws.Add((minValue, maxValue));
        if (queued.TryGetValue((minValue, maxValue), out var q) && q.Count > 0) return q.Dequeue();
        if (fixedValues.TryGetValue((minValue, maxValue), out int v)) return v;
        return lowest ? minValue : rest.Next(minValue, maxValue);
    }
}
