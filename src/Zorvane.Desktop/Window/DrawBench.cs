using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Zorvane.Desktop;

/// <summary>
/// The window's side of --bench-draw: times the drawing of the frames the run's driver marks, from the first
/// shape to the end of the buffer swap (where a software renderer really draws), counts the bytes the drawing
/// allocates, and prints the median against the 16.7 ms a frame has.
/// </summary>
internal sealed class DrawBench
{
    private readonly List<double> milliseconds = new(Zorvane.Autoplay.CrowdedBench.FrameCount);
    private long bytes;

    /// <summary>Draws one frame through <paramref name="draw"/>, timing it when <paramref name="timed"/>.</summary>
    public void Frame(bool timed, Action draw)
    {
        if (!timed)
        {
            draw();
            return;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        draw();
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        long got = GC.GetAllocatedBytesForCurrentThread() - allocated;
        bytes += got;
    }

    /// <summary>Prints the median of the timed frames, its share of a frame and the bytes drawn frames allocate.</summary>
    public void Report()
    {
        if (milliseconds.Count == 0) return;
        milliseconds.Sort();
        int n = milliseconds.Count;
        double median = (milliseconds[(n - 1) / 2] + milliseconds[n / 2]) / 2;
        const double frame = 1000.0 / 60;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"draw: median {median:0.00} ms per frame, swap included ({median / frame:0.000} of a 16.7 ms frame) at {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, {(double)bytes / n:0.0} bytes per frame, {n} frames"));
    }
}
