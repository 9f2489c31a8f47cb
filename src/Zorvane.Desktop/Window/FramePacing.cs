namespace Zorvane.Desktop;

/// <summary>
/// The frame rate the game asks for: every screen refresh, or every second one while it saves the battery. The
/// play keeps its 60 frames a second either way; a halved rate draws half as often and catches up two frames at once.
/// </summary>
internal sealed class FramePacing
{
    public const int Full = 60;

    private int applied = -1;

    /// <summary>Frames a second to draw for a vertical-sync count (2 or more halves the rate).</summary>
    public static int TargetFps(int vsyncCount) => vsyncCount >= 2 ? Full / 2 : Full;

    /// <summary>The new target when the asked count changed since the last call, else null.</summary>
    public int? Changed(int vsyncCount)
    {
        int fps = TargetFps(vsyncCount);
        if (fps == applied) return null;
        applied = fps;
        return fps;
    }
}
