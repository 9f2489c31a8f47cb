namespace Zorvane.Platform;

/// <summary>
/// The engine's random ranges: an integer range excludes its upper bound, a float range includes both.
/// Seeded, so a test replays the same rolls.
/// </summary>
public sealed class GameRandom
{
    private System.Random source;

    public GameRandom(int seed) => source = new System.Random(seed);

    public void Reseed(int seed) => source = new System.Random(seed);

    /// <summary>A whole number from min up to but not including max; min when max is not above it.</summary>
    public int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>A number from min to max, both included; with max below min, from max to min.</summary>
    public float Range(float min, float max)
    {
        if (max == min) return min;
        return FromStep(min, max, source.Next(0, Steps + 1));
    }

    /// <summary>Float rolls come from this many even steps, so that both ends can come up.</summary>
    internal const int Steps = 1 << 24;

    internal static float FromStep(float min, float max, int step) =>
        step >= Steps ? max : (float)(min + (max - min) * (step / (double)Steps));

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value => Range(0f, 1f);
}
