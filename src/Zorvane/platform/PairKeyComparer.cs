namespace Zorvane.Platform;

/// <summary>
/// Hashes a pair key (two collider ids, the lower in the high half) by mixing all its bits: the plain hash of a
/// long folds the halves together by exclusive or, which gives many pairs of small ids the same hash.
/// </summary>
internal sealed class PairKeyComparer : IEqualityComparer<long>
{
    public static readonly PairKeyComparer Instance = new();

    public bool Equals(long a, long b) => a == b;

    public int GetHashCode(long k) => (int)(((ulong)k * 0x9E3779B97F4A7C15UL) >> 32);
}
