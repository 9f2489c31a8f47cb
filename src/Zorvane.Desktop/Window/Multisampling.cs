using System.Runtime.InteropServices;

namespace Zorvane.Desktop;

/// <summary>
/// Whether the window smooths its edges with 4x multisampling (--msaa on|off|auto). A software renderer pays for
/// it on every pixel of every frame, so "auto" leaves it off there and turns it on where a graphics card draws.
/// </summary>
public static class Multisampling
{
    public enum Choice { Auto, On, Off }

    /// <summary>Reads the option's value; throws <see cref="ArgumentException"/> on anything else.</summary>
    public static Choice Parse(string text) => text.ToLowerInvariant() switch
    {
        "auto" => Choice.Auto,
        "on" => Choice.On,
        "off" => Choice.Off,
        _ => throw new ArgumentException($"--msaa needs on, off or auto, not '{text}'"),
    };

    /// <summary>True when the renderer's name (as the driver reports it) is one that draws on the processor.</summary>
    public static bool IsSoftware(string? renderer)
    {
        if (string.IsNullOrEmpty(renderer)) return false;
        foreach (var name in SoftwareNames)
            if (renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software rasterizer", "SwiftShader", "lavapipe"];

    /// <summary>
    /// Whether a window opened without multisampling should be opened again with it: only for "auto" on a
    /// renderer known to be a graphics card's. An unreadable renderer name keeps the window as it is.
    /// </summary>
    public static bool Wanted(Choice choice, string? renderer) => choice switch
    {
        Choice.On => true,
        Choice.Off => false,
        _ => !string.IsNullOrEmpty(renderer) && !IsSoftware(renderer),
    };

    /// <summary>The current OpenGL context's renderer name, or null where it cannot be asked.</summary>
    public static string? CurrentRenderer()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        try
        {
            var text = glGetString(GlRenderer);
            return text == IntPtr.Zero ? null : Marshal.PtrToStringAnsi(text);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return null;
        }
    }

    private const uint GlRenderer = 0x1F01;

    [DllImport("libGL.so.1")]
    private static extern IntPtr glGetString(uint name);
}
