namespace Zorvane.Platform;

/// <summary>
/// Shared waits by length, so a sequence that waits a computed time every pass does not allocate a new wait each
/// time. A wait holds no state of its own, so one instance serves every sequence.
/// </summary>
public static class WaitCache
{
    private static readonly Dictionary<float, WaitForSeconds> waits = new();

    /// <summary>The one wait of that many seconds of game time.</summary>
    public static WaitForSeconds Seconds(float seconds)
    {
        if (!waits.TryGetValue(seconds, out var w)) waits[seconds] = w = new WaitForSeconds(seconds);
        return w;
    }
}
