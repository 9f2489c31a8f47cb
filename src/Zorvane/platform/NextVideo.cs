namespace Zorvane.Platform;

/// <summary>How the stand-in advertising service plays the next rewarded video.</summary>
public enum NextVideo
{
    /// <summary>The full-screen card with its countdown, closed by the player.</summary>
    Card,
    /// <summary>The video is not loaded when it is asked for.</summary>
    NotLoaded,
    /// <summary>Closed before the reward.</summary>
    ClosedEarly,
    /// <summary>Watched to the end at once: the reward, then the closing.</summary>
    Rewarded,
}
