using System.Diagnostics;
using System.Globalization;

/// <summary>
/// The figures of a run of measured frames: each frame's update time and the bytes it allocated on the game's
/// thread, printed against the 16.7 ms a frame has at 60 frames a second.
/// </summary>
internal sealed class FrameFigures
{
    public const double FrameMs = 1000.0 / 60;

    private readonly List<double> times = new();
    private readonly Stopwatch watch = new();
    private long bytes, mostBytes, mostBefore, lastBytes;
    private int allocating;
    private long at;

    public int Frames => times.Count;
    public long Bytes => bytes;
    public double Median => Quantile(0.5);
    public double Mean => times.Count == 0 ? 0 : times.Sum() / times.Count;
    public double BytesPerFrame => times.Count == 0 ? 0 : (double)bytes / times.Count;

    /// <summary>Real time played over the time the frames took: how many times faster than a player sees it.</summary>
    public double TimesRealTime => times.Count == 0 ? 0 : times.Count * FrameMs / times.Sum();

    public void Begin()
    {
        at = GC.GetAllocatedBytesForCurrentThread();
        watch.Restart();
    }

    public void End()
    {
        watch.Stop();
        long used = GC.GetAllocatedBytesForCurrentThread() - at;
        times.Add(watch.Elapsed.TotalMilliseconds);
        bytes += used;
        if (used > 0) allocating++;
        mostBefore = mostBytes;
        lastBytes = used;
        mostBytes = Math.Max(mostBytes, used);
    }

    /// <summary>Forgets the frame just ended.</summary>
    public void Drop()
    {
        var last = times.Count - 1;
        times.RemoveAt(last);
        bytes -= lastBytes;
        if (lastBytes > 0) allocating--;
        mostBytes = mostBefore;
    }

    public double Quantile(double q)
    {
        if (times.Count == 0) return 0;
        var sorted = times.ToArray();
        Array.Sort(sorted);
        return sorted[Math.Min(sorted.Length - 1, (int)(q * sorted.Length))];
    }

    public void Print(string what)
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{what}: {Frames} frames; update median {Median:F4} ms = {Median / FrameMs:F5} of the 16.7 ms frame, mean {Mean:F4} ms = {Mean / FrameMs:F5}, p99 {Quantile(0.99):F4} ms = {Quantile(0.99) / FrameMs:F5}; {TimesRealTime:F0}x real time"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{what}: {BytesPerFrame:F1} bytes allocated per frame ({bytes} in all, {allocating} of {Frames} frames allocated, at most {mostBytes} in one)"));
    }

    /// <summary>Runs the frame until that much wall time has passed, so the runtime has finished optimising it.</summary>
    public static void WarmUp(double seconds, Action frame, int atLeast = 600)
    {
        var wall = Stopwatch.StartNew();
        for (int i = 0; i < atLeast || wall.Elapsed.TotalSeconds < seconds; i++) frame();
    }
}
