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
    private long bytes, bytesSettled;

    // The first second of drawing sets its looks and glyphs up; what follows is counted apart.
    private const int SettleFrames = 60;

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
        if (milliseconds.Count > SettleFrames) bytesSettled += got;
    }

    /// <summary>
    /// Prints the median of the timed frames, its share of a frame and the bytes drawn frames allocate; then the slow
    /// end (the 99th percentile, the slowest frame and how many took longer than a frame has), where a hitch shows.
    /// </summary>
    public void Report()
    {
        if (milliseconds.Count == 0) return;
        int n = milliseconds.Count;
        int slowestAt = milliseconds.IndexOf(milliseconds.Max());
        milliseconds.Sort();
        double median = (milliseconds[(n - 1) / 2] + milliseconds[n / 2]) / 2;
        const double frame = 1000.0 / 60;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"draw: median {median:0.00} ms per frame, swap included ({median / frame:0.000} of a 16.7 ms frame) at {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, {(double)bytes / n:0.0} bytes per frame, {n} frames"));
        double p99 = milliseconds[Math.Min(n - 1, (int)(0.99 * n))];
        int over = milliseconds.Count(ms => ms > frame);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"draw: p99 {p99:0.00} ms ({p99 / frame:0.000} of a frame), slowest {milliseconds[^1]:0.00} ms ({milliseconds[^1] / frame:0.000}) at timed frame {slowestAt}, {over} frames over 16.7 ms; after the first {SettleFrames} frames {(double)bytesSettled / Math.Max(1, n - SettleFrames):0.0} bytes per frame"));
    }
}
