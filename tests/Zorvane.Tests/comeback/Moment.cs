namespace Zorvane.Tests.comeback;

/// <summary>
/// A moment to leave the game at: how a game starts, what she does up to the moment, what would finish the
/// doing had she stayed, and which progress may come back after closing the window and after a killed process.
/// </summary>
internal sealed record Moment(string Name, Func<TestGame> Start, Action<TestGame> Reach, Action<TestGame> Finish,
    Kept Closed, Kept Killed)
{
    /// <summary>The progress of the same start and doing, left to run to its end in a game of its own.</summary>
    public Progress Finished()
    {
        using var twin = Start();
        Reach(twin);
        Finish(twin);
        return Progress.Of(twin);
    }

    public override string ToString() => Name;
}
