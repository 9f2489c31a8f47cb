using System.Reflection;
using Zorvane.Platform;

namespace Zorvane.Tests.drops;

/// <summary>
/// A random source that answers chosen ranges from queues and every other draw from a seed, so a running battle
/// keeps its own draws while a test decides the few rolls it is about.
/// </summary>
internal sealed class DropRolls : System.Random
{
    private readonly Dictionary<(int, int), Queue<int>> answers = new();
    private readonly System.Random rest = new(11);

    /// <summary>Puts the source into the running engine's random ranges.</summary>
    public static DropRolls Install()
    {
        var r = new DropRolls();
        var field = typeof(GameRandom).GetField("source", BindingFlags.Instance | BindingFlags.NonPublic)
            ?? throw new InvalidOperationException("the engine's random source moved; update DropRolls");
        field.SetValue(Engine.Current.Random, r);
        return r;
    }

    /// <summary>The next draws from [min, max) answer these values, in order.</summary>
    public DropRolls Answer(int min, int max, params int[] values)
    {
        if (!answers.TryGetValue((min, max), out var queue)) answers[(min, max)] = queue = new Queue<int>();
        foreach (var v in values)
        {
            if (v < min || v >= max) throw new ArgumentOutOfRangeException(nameof(values), $"{v} is outside [{min}, {max})");
            queue.Enqueue(v);
        }
        return this;
    }

    /// <summary>
    /// A dying ordinary monster drops (its one-in-two roll comes up), and the drops of ordinary monsters on a
    /// normal stage come out as the kinds given: "gold" for a coin, or an item kind ("weap", "armo", ...).
    /// </summary>
    public DropRolls MonsterDrops(params string[] kinds)
    {
        foreach (var kind in kinds)
        {
            Answer(0, 2, 0);
            if (kind == "gold")
            {
                // Past the first 49 kind numbers, and past the potion and gold-bag rolls.
                Answer(1, 50, 40);
                Answer(0, 400, 200);
            }
            else Answer(1, 50, Array.IndexOf(ItemRollTable.KindByNumber, kind));
        }
        return this;
    }

    /// <summary>The next dying ordinary monsters drop nothing.</summary>
    public DropRolls ThenNoDrops(int kills = 100) => Answer(0, 2, Enumerable.Repeat(1, kills).ToArray());

    public override int Next(int minValue, int maxValue)
    {
        if (answers.TryGetValue((minValue, maxValue), out var queue) && queue.Count > 0) return queue.Dequeue();
        return rest.Next(minValue, maxValue);
    }
}
