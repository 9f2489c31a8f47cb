using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorvane.Desktop;

/// <summary>
/// Starts the window (window/Zorvane.Window.dll) with the same arguments and returns its exit code; a
/// termination request is passed on so the window can save and close.
/// </summary>
internal static class Launcher
{
    public static int Main(string[] args)
    {
        var window = Path.Combine(AppContext.BaseDirectory, "window", "Zorvane.Window.dll");
        if (!File.Exists(window))
        {
            Console.Error.WriteLine($"zorvane: {window} is missing; build the project again");
            return 1;
        }
        var start = new ProcessStartInfo(Muxer()) { UseShellExecute = false };
        start.ArgumentList.Add(window);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var child = Process.Start(start);
        if (child is null)
        {
            Console.Error.WriteLine("zorvane: the window could not be started");
            return 1;
        }
        void PassOn(PosixSignalContext context)
        {
            context.Cancel = true;
            // Ctrl+C reaches the window by itself (same terminal); a termination sent to us alone is passed on.
            if (context.Signal == PosixSignal.SIGTERM && !child.HasExited)
            {
                if (OperatingSystem.IsWindows()) child.Kill();
                else _ = kill(child.Id, 15);
            }
        }
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, PassOn);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, PassOn);
        child.WaitForExit();
        return child.ExitCode;
    }

    /// <summary>The dotnet program running this one (found from the runtime's folder), else "dotnet" on the PATH.</summary>
    private static string Muxer()
    {
        var self = Environment.ProcessPath;
        if (self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet") return self;
        var runtime = RuntimeEnvironment.GetRuntimeDirectory();
        var root = Path.GetFullPath(Path.Combine(runtime, "..", "..", ".."));
        var muxer = Path.Combine(root, OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet");
        return File.Exists(muxer) ? muxer : "dotnet";
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
