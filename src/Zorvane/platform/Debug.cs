namespace Zorvane.Platform;

/// <summary>The debug output the game's components call, in the engine's own words.</summary>
public static class Debug
{
    public static void Log(object? message) => Platform.Log.Write(message?.ToString() ?? "Null");
}
