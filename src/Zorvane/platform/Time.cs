namespace Zorvane.Platform;

/// <summary>Frame time and the global time scale, as the running engine sets them.</summary>
public static class Time
{
    /// <summary>One frame of the game: the loop always steps by this much real time.</summary>
    public const float FrameSeconds = 1f / 60f;

    /// <summary>One physics step, in scaled game time.</summary>
    public const float FixedDeltaTime = 0.02f;

    private static float scale = 1f;

    /// <summary>Scaled time since the scene started.</summary>
    public static float Now { get; internal set; }

    /// <summary>Real time since the engine started.</summary>
    public static float RealtimeSinceStartup { get; internal set; }

    /// <summary>Scaled seconds of the current frame.</summary>
    public static float DeltaTime { get; internal set; }

    /// <summary>Real seconds of the current frame.</summary>
    public static float UnscaledDeltaTime { get; internal set; }

    /// <summary>Frames since the engine started.</summary>
    public static int FrameCount { get; internal set; }

    public static float TimeScale
    {
        get => scale;
        set => scale = value < 0 ? 0 : value;
    }

    internal static void Reset()
    {
        Now = 0; RealtimeSinceStartup = 0; DeltaTime = 0; UnscaledDeltaTime = 0; FrameCount = 0; scale = 1f;
    }
}
