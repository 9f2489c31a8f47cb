namespace Zorvane.Platform;

/// <summary>The keys the game reads itself: the phone's back key, as a key that went down this frame.</summary>
public static class Input
{
    private static int backFrame = -1;

    /// <summary>True during the frame in which the back key went down.</summary>
    public static bool BackKeyDown => backFrame == Time.FrameCount;

    /// <summary>The window (or a test) reports a press of the back key for the coming frame.</summary>
    public static void PressBack() => backFrame = Time.FrameCount + 1;

    internal static void Reset() => backFrame = -1;
}
