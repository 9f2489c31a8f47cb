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

/// <summary>The phone-platform calls the game makes of its application.</summary>
public static class Application
{
    public static bool RunInBackground { get; set; }

    /// <summary>The device language, as the platform names it ("Korean", "English", "Japanese", ...).</summary>
    public static string SystemLanguage { get; set; } = "English";

    public static bool QuitRequested { get; private set; }

    public static string LoadedScene { get; internal set; } = "";

    /// <summary>Frames per screen refresh the game asks for (2 halves the frame rate).</summary>
    public static int VSyncCount { get; set; } = 1;

    public static void Quit()
    {
        QuitRequested = true;
        Log.Write("Application.Quit");
    }

    internal static void Reset()
    {
        QuitRequested = false;
        RunInBackground = false;
        VSyncCount = 1;
        Screen.NeverSleep = false;
    }
}
