namespace Zorvane.Platform;

/// <summary>The game's one debug logger. Lines are kept for tests and shown on the console only when verbose.</summary>
public static class Log
{
    // Sized for the most it keeps, so logging in a long run never grows it.
    private static readonly List<string> lines = new(20002);
    // The network's own thread logs too (an answer it drops), beside the game's frames.
    private static readonly Lock gate = new();

    /// <summary>Echo every line to standard output (the window's --verbose).</summary>
    public static bool Verbose { get; set; }

    /// <summary>
    /// Whether debug lines are kept (the default; tests read them) or dropped, as in a measured run. A line put
    /// together from values is only put together while they are kept (see <see cref="Keeps"/>).
    /// </summary>
    public static bool Keep { get; set; } = true;

    /// <summary>True when a debug line would be kept or shown, so that one made from values is worth making.</summary>
    public static bool Keeps => Keep || Verbose;

    /// <summary>Every line logged since the last <see cref="Clear"/>, as they stand now.</summary>
    public static IReadOnlyList<string> Lines
    {
        get { lock (gate) return lines.ToArray(); }
    }

    public static void Write(string line)
    {
        if (!Keeps) return;
        Add(line);
        if (Verbose) Console.WriteLine(line);
    }

    /// <summary>A message meant for the person at the console: always printed, and kept like a debug line.</summary>
    public static void Notice(string line)
    {
        if (Keeps) Add(line);
        Console.Error.WriteLine(line);
    }

    // The newest lines only: a session that never ends keeps at most twenty thousand.
    private static void Add(string line)
    {
        lock (gate)
        {
            if (lines.Count > 20000) lines.RemoveRange(0, 10000);
            lines.Add(line);
        }
    }

    public static void Clear()
    {
        lock (gate) lines.Clear();
    }
}
