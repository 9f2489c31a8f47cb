using System.Collections;

namespace Zorvane.Platform;

/// <summary>Resume at the end of the current frame, after every other sequence has run.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}
