namespace Zorvane.Platform;

/// <summary>The size of the screen the game is shown on; the window sets it, tests choose it.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1280;
    public static int Height { get; set; } = 720;

    /// <summary>Width over height.</summary>
    public static float Aspect => Height == 0 ? 16f / 9f : (float)Width / Height;

    /// <summary>True while the screen never dims (the game keeps it on).</summary>
    public static bool NeverSleep { get; set; }
}
