using System.Collections;

namespace Zorvane.Platform;

/// <summary>
/// Resume after this many seconds of game time (scaled by the time scale). Reusable: the length is read when the
/// wait is yielded, so its owner may change it for the next yield.
/// </summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; set; }
}
