namespace Zorvane.Tests.comeback;

/// <summary>How the player leaves the game.</summary>
public enum Leaving
{
    /// <summary>She closes the window: the host asks the game to quit, which saves, and the store is written out.</summary>
    Closed,

    /// <summary>The process is killed: only what the last flush put on disk survives.</summary>
    Killed,

    /// <summary>The phone sends the game to the background, which saves, and kills it there.</summary>
    Backgrounded,
}
