using System.Globalization;
using System.Runtime;

namespace Zorvane.Tests.battlefield;

/// <summary>
/// Bytes made on the test's thread over a stretch of pieces (frames, a click), with the first pieces that made any and
/// what the runtime did on the thread meanwhile (methods compiled there, collections), for the message when the count
/// is not nothing. Counting makes nothing itself: its places are made before the first stretch.
/// </summary>
public sealed class FrameBytes
{
    private readonly (int frame, long bytes)[] made = new (int, long)[32];
    private int kept, frames, compiledAt, gen0At, gen2At;
    private long counted;
    private int compiled, gen0, gen2;

    public FrameBytes()
    {
        // Once through, so that compiling the counting itself is not seen in the first stretch.
        Begin();
        Add(Mark());
        End();
        Begin();
    }

    /// <summary>Bytes counted since <see cref="Begin"/>.</summary>
    public long Bytes => counted;

    /// <summary>Methods the runtime compiled on this thread between <see cref="Begin"/> and <see cref="End"/>.</summary>
    public int Compiled => compiled;

    public void Begin()
    {
        kept = frames = 0;
        counted = 0;
        compiledAt = (int)JitInfo.GetCompiledMethodCount(currentThread: true);
        gen0At = GC.CollectionCount(0);
        gen2At = GC.CollectionCount(2);
    }

    /// <summary>Marks the start of a counted piece (a frame, a click).</summary>
    public long Mark() => GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Counts what the piece since <paramref name="mark"/> made, or only moves on when it is not counted.</summary>
    public void Add(long mark, bool count = true)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread() - mark;
        int frame = frames++;
        if (!count || bytes == 0) return;
        counted += bytes;
        if (kept < made.Length) made[kept++] = (frame, bytes);
    }

    public void End()
    {
        compiled = (int)JitInfo.GetCompiledMethodCount(currentThread: true) - compiledAt;
        gen0 = GC.CollectionCount(0) - gen0At;
        gen2 = GC.CollectionCount(2) - gen2At;
    }

    public override string ToString()
    {
        var c = CultureInfo.InvariantCulture;
        var pieces = string.Join(", ", made.Take(kept).Select(m => string.Format(c, "{0} B at {1}", m.bytes, m.frame)));
        return string.Format(c, "{0} bytes ({1}); meanwhile {2} methods compiled on this thread, {3} collections ({4} full)",
            counted, pieces, compiled, gen0, gen2);
    }
}
