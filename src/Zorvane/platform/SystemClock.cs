/*
 * Reads the machine's local time afresh at each access, behind IClock.
 */
using System.Globalization;

namespace Zorvane.Platform;

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}
