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
