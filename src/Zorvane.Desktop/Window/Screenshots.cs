using System.Globalization;
using Raylib_cs;

namespace Zorvane.Desktop;

/// <summary>Saves the frame being drawn as a PNG (before it is shown, so the picture is the one on screen).</summary>
internal static class Screenshots
{
    /// <summary>A timestamped name in the current folder, e.g. screenshot-20250101-120000.png.</summary>
    public static string TimestampedPath() =>
        Path.Combine(Environment.CurrentDirectory,
            "screenshot-" + DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture) + ".png");

    private static readonly string StartFolder = Environment.CurrentDirectory;

    /// <summary>
    /// Raylib saves its own numbered copy (screenshotNNN.png) when F12 goes down; the game's picture is the
    /// timestamped one, so a copy written just now is removed.
    /// </summary>
    public static void RemoveBuiltInCopy(int index)
    {
        var copy = Path.Combine(StartFolder, $"screenshot{index:000}.png");
        try
        {
            if (File.Exists(copy) && DateTime.Now - File.GetLastWriteTime(copy) < TimeSpan.FromSeconds(10)) File.Delete(copy);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    /// <summary>Writes what has been drawn so far this frame to a file; false, with the reason said, if it could not.</summary>
    public static bool Save(string path, Action<string> say)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        bool ok = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        say(ok ? $"screenshot saved to {full}" : $"the screenshot could not be written to {full}");
        return ok;
    }
}
