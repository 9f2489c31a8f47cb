namespace Zorvane.Platform;

/// <summary>
/// A skeleton stand-in: a skin, animation tracks (set, queue, clear, time scale, completion events) and
/// slot attachments. The window draws it from its skeleton name, skin, animation and time.
/// </summary>
public sealed class SkeletonAnimation : Component
{
    private readonly Dictionary<int, TrackEntry> tracks = new();
    private readonly Dictionary<int, List<TrackEntry>> queued = new();
    // How many entries wait in all the queues, so a frame with none skips looking.
    private int queuedEntries;
    private readonly Dictionary<string, string?> attachments = new(StringComparer.Ordinal);
    private readonly List<int> trackKeys = new();
    // Entries replaced on their tracks are used again, so that playing animations allocates nothing. One
    // replaced during an update waits until the update is over, so a completion handler never sees it reborn.
    private readonly Stack<TrackEntry> spare = new();
    private readonly List<TrackEntry> retired = new();

    /// <summary>Which skeleton this is ("heroine", "baby", "slime", ...): picks the drawing and the lengths.</summary>
    public string SkeletonName { get; set; } = "";

    public string Skin { get; private set; } = "default";

    public float TimeScale { get; set; } = 1f;

    public Color Color { get; set; } = Color.White;

    public int SortingOrder { get; set; }

    /// <summary>Raised when any track's animation reaches its end.</summary>
    public event Action<TrackEntry>? Complete;

    public IReadOnlyDictionary<string, string?> Attachments => attachments;

    public void SetSkin(string skin) => Skin = skin;

    /// <summary>Puts bones and slots back to the set-up pose (attachments cleared).</summary>
    public void SetToSetupPose() => attachments.Clear();

    public void SetAttachment(string slot, string? attachment) => attachments[slot] = attachment;

    public TrackEntry? GetCurrent(int track) => tracks.TryGetValue(track, out var t) ? t : null;

    /// <summary>The animation on track 0, or "" when none plays.</summary>
    public string AnimationName => GetCurrent(0)?.Animation ?? "";

    public TrackEntry SetAnimation(int track, string animation, bool loop)
    {
        retire_queue(track);
        if (tracks.TryGetValue(track, out var old)) retired.Add(old);
        var e = rent().Begin(track, animation, loop, SkeletonData.Length(SkeletonName, animation), 0);
        tracks[track] = e;
        return e;
    }

    /// <summary>Queues an animation after the current one on the track (after its end plus the delay).</summary>
    public TrackEntry AddAnimation(int track, string animation, bool loop, float delay)
    {
        if (!tracks.ContainsKey(track)) return SetAnimation(track, animation, loop);
        var e = rent().Begin(track, animation, loop, SkeletonData.Length(SkeletonName, animation), delay);
        if (!queued.TryGetValue(track, out var q)) queued[track] = q = new List<TrackEntry>();
        q.Add(e);
        queuedEntries++;
        return e;
    }

    public void ClearTrack(int track)
    {
        if (tracks.Remove(track, out var old)) retired.Add(old);
        retire_queue(track);
    }

    public void ClearTracks()
    {
        foreach (var t in tracks.Values) retired.Add(t);
        foreach (var q in queued.Values)
        {
            retired.AddRange(q);
            q.Clear();
        }
        queuedEntries = 0;
        tracks.Clear();
    }

    private bool advancing;

    private TrackEntry rent()
    {
        if (!advancing) release_retired();
        return spare.Count > 0 ? spare.Pop() : new TrackEntry();
    }

    private void retire_queue(int track)
    {
        if (!queued.TryGetValue(track, out var q)) return;
        retired.AddRange(q);
        queuedEntries -= q.Count;
        q.Clear();
    }

    private void release_retired()
    {
        for (int i = 0; i < retired.Count; i++) spare.Push(retired[i]);
        retired.Clear();
    }

    protected internal override void Update() => Advance(Time.DeltaTime);

    /// <summary>Moves every track on by that much game time.</summary>
    public void Advance(float dt)
    {
        release_retired();
        if (tracks.Count == 0) return;
        advancing = true;
        try
        {
            advance_tracks(dt);
        }
        finally
        {
            advancing = false;
        }
    }

    private void advance_tracks(float dt)
    {
        trackKeys.Clear();
        foreach (var k in tracks.Keys) trackKeys.Add(k);
        for (int i = 0; i < trackKeys.Count; i++)
        {
            if (!tracks.TryGetValue(trackKeys[i], out var e)) continue;
            e.TrackTime += dt * TimeScale * e.TimeScale;
            if (e.Duration <= 0) continue;
            int times = (int)(e.TrackTime / e.Duration);
            if (!e.Loop) times = Math.Min(times, 1);
            // Whether the entry still plays on its track: only a completion handler can have replaced it.
            bool current = true;
            while (e.completions < times)
            {
                e.completions++;
                e.RaiseComplete();
                Complete?.Invoke(e);
                if (!tracks.TryGetValue(trackKeys[i], out var still) || still != e) { current = false; break; }
            }
            if (current && queuedEntries > 0 && queued.TryGetValue(e.TrackIndex, out var q)
                && q.Count > 0 && e.TrackTime >= e.Duration + q[0].Delay)
            {
                var next = q[0];
                q.RemoveAt(0);
                queuedEntries--;
                next.TrackTime = e.TrackTime - e.Duration - next.Delay;
                tracks[e.TrackIndex] = next;
                retired.Add(e);
            }
        }
    }
}
