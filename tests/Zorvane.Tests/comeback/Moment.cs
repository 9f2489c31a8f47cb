namespace Zorvane.Tests.comeback;

/// <summary>Which progress a game that comes back may hold.</summary>
[Flags]
public enum Kept
{
    /// <summary>As it was when the moment's doing began.</summary>
    Before = 1,
    /// <summary>As the game held it at the moment she left.</summary>
    AtLeaving = 2,
    /// <summary>As it is once the doing has run to its end.</summary>
    After = 4,
    /// <summary>
    /// Each value somewhere from the start to the moment she left: a killed battle keeps what was written and flushed
    /// on the way (a level-up, a medal) and loses the rest, but never holds more than she had.
    /// </summary>
    Between = 8,
}

/// <summary>
/// A moment to leave the game at: how a game starts, what she does up to the moment, what would finish the
/// doing had she stayed, and which progress may come back after closing the window and after a killed process.
/// </summary>
internal sealed record Moment(string Name, Func<TestGame> Start, Action<TestGame> Reach, Action<TestGame> Finish,
    Kept Closed, Kept Killed)
{
    public override string ToString() => Name;
}
