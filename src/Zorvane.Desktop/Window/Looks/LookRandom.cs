namespace Zorvane.Desktop.Looks;

/// <summary>
/// The seeded scatter looks use for stars, flowers, pebbles and sparks: the same seed gives the same picture every
/// frame, and a value on the stack costs the frame nothing (a <see cref="Random"/> would be made anew each time).
/// </summary>
internal struct LookRandom
{
    private ulong state;

    public LookRandom(int seed) => state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;

    /// <summary>A whole number from 0 up to (not including) int.MaxValue.</summary>
    public int Next() => (int)(Step() >> 33) & int.MaxValue;

    /// <summary>A whole number from 0 up to (not including) <paramref name="max"/>; 0 when max is 0 or less.</summary>
    public int Next(int max) => max <= 0 ? 0 : (int)((Step() >> 32) * (ulong)max >> 32);

    /// <summary>A whole number from <paramref name="min"/> up to (not including) <paramref name="max"/>.</summary>
    public int Next(int min, int max) => max <= min ? min : min + (int)((Step() >> 32) * (ulong)(uint)(max - min) >> 32);

    // splitmix64: every step mixes the whole state, so near seeds give unrelated pictures.
    private ulong Step()
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
