using System.Globalization;

namespace Zorvane.Platform;

/// <summary>The local date and time.</summary>
public interface IClock
{
    DateTime Now { get; }
}
