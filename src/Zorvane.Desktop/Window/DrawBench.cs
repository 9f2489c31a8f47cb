using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Zorvane.Desktop;

/// <summary>
/// The window's side of --bench-draw: times the drawing of the frames the run's driver marks (with the GPU batch
/// flushed) and prints their median.
/// </summary>
internal sealed class DrawBench
{
    private readonly List<double> milliseconds = new(Zorvane.Autoplay.CrowdedBench.FrameCount);

    /// <summary>Draws one frame through <paramref name="draw"/>, timing it when <paramref name="timed"/>.</summary>
    public void Frame(bool timed, Action draw)
    {
        if (!timed)
        {
            draw();
            return;
        }
        long start = Stopwatch.GetTimestamp();
        draw();
        Rlgl.DrawRenderBatchActive();
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>Prints the median of the timed frames.</summary>
    public void Report()
    {
        if (milliseconds.Count == 0) return;
        milliseconds.Sort();
        int n = milliseconds.Count;
        double median = (milliseconds[(n - 1) / 2] + milliseconds[n / 2]) / 2;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"draw: median {median:0.00} ms per frame at {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}"));
    }
}
