using System.Collections;

namespace Zorvane.Platform;

/// <summary>Something a timed sequence can yield on; it resumes once <see cref="KeepWaiting"/> turns false.</summary>
public interface IYieldInstruction
{
    bool KeepWaiting { get; }
}
