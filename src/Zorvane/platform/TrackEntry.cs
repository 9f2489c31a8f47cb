namespace Zorvane.Platform;

/// <summary>One animation playing on a track.</summary>
public sealed class TrackEntry
{
    internal TrackEntry() { }

    /// <summary>Makes a spent entry new again, for the animation it now plays.</summary>
    internal TrackEntry Begin(int track, string animation, bool loop, float duration, float delay)
    {
        TrackIndex = track; Animation = animation; Loop = loop; Duration = duration; Delay = delay;
        TimeScale = 1f;
        TrackTime = 0;
        completions = 0;
        Complete = null;
        return this;
    }

    public int TrackIndex { get; private set; }
    public string Animation { get; private set; } = "";
    public bool Loop { get; set; }
    public float Duration { get; private set; }
    public float Delay { get; internal set; }
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds played, from 0.</summary>
    public float TrackTime { get; set; }

    /// <summary>Raised each time the animation reaches its end (every loop).</summary>
    public event Action<TrackEntry>? Complete;

    internal int completions;

    internal void RaiseComplete() => Complete?.Invoke(this);
}
