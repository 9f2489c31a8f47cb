using System.Runtime.InteropServices;

namespace Zorvane.Desktop;

/// <summary>
/// Whether a window can be opened at all, asked before the window library tries: without a display it
/// would crash the process instead of saying so.
/// </summary>
public static class DisplayCheck
{
    public const string HowToStart =
        "start the game from a desktop session, or under a virtual display: xvfb-run -a ./run.sh "
        + "(or Xvfb :99 & DISPLAY=:99 ./run.sh)";

    /// <summary>Null when a display answers; otherwise what is wrong and how to start the game.</summary>
    public static string? Problem(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var x = environment("DISPLAY");
        var wayland = environment("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(x))
        {
            if (!string.IsNullOrEmpty(wayland))
                return $"only a Wayland display ({wayland}) is set and the window needs X (DISPLAY, as XWayland gives it); {HowToStart}";
            return $"no display is set (DISPLAY is empty); {HowToStart}";
        }
        try
        {
            var display = XOpenDisplay(x);
            if (display == IntPtr.Zero) return $"the display {x} does not answer; {HowToStart}";
            // Kept open until the window is: a display server whose last client leaves starts over, and while it
            // does it lets no one in, so the window library's own connection right after this one would fail.
            probe = display;
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            // Without the X client library the window library cannot open X either.
            return $"the X client library (libX11.so.6) is missing; install it (Debian: libx11-6), then {HowToStart}";
        }
    }

    private static IntPtr probe;

    /// <summary>Closes the check's connection to the display, once the window has its own.</summary>
    public static void Release()
    {
        if (probe == IntPtr.Zero) return;
        _ = XCloseDisplay(probe);
        probe = IntPtr.Zero;
    }

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi)]
    private static extern IntPtr XOpenDisplay(string? name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
