namespace Zorvane.Platform;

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
