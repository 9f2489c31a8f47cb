namespace Zorvane.Tests.walk;

/// <summary>How a walked stage ended.</summary>
public enum WalkOutcome
{
    /// <summary>The battle was won.</summary>
    Won,

    /// <summary>The clock ran out.</summary>
    TimedOut,

    /// <summary>She fell, and fell again after the revive.</summary>
    Fell,

    /// <summary>The stage could not be entered through the map.</summary>
    NotEntered,

    /// <summary>The scripted player gave up.</summary>
    GaveUp,

    /// <summary>Nothing ended the battle in the frames the walk allows.</summary>
    Stuck,
}
