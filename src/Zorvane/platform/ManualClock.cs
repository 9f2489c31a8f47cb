using System.Globalization;

namespace Zorvane.Platform;

/// <summary>A clock that a test sets and moves.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime start) => Now = start;
    public DateTime Now { get; set; }
    public void Advance(TimeSpan by) => Now += by;
}
