namespace Zorvane.Platform;

/// <summary>
/// A sound source: one-shot effects and a clip that plays (looped or not) at a volume. The window reads
/// what was started and plays it; without an audio device nothing is heard and the game goes on.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<(AudioClip clip, float volume)> oneShots = new();

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Mute { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Counts every start of the clip, so the window can tell a restart from the same play.</summary>
    public int PlayId { get; private set; }

    /// <summary>Every one-shot played since the start; tests read it.</summary>
    public List<string> History { get; } = new(HistoryKept + 1);

    private const int HistoryKept = 5000;

    public void PlayOneShot(AudioClip clip, float volume = 1f)
    {
        History.Add(clip.Name);
        if (History.Count >= HistoryKept) History.RemoveRange(0, HistoryKept / 2);
        // Without a window nobody takes them; the oldest go, so a long headless run does not grow without end.
        if (oneShots.Count >= 64) oneShots.RemoveRange(0, 32);
        oneShots.Add((clip, volume));
    }

    public void Play()
    {
        IsPlaying = Clip is not null;
        PlayId++;
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Takes the one-shots started since the last call (the window plays them).</summary>
    public int DrainOneShots(List<(AudioClip clip, float volume)> into)
    {
        into.AddRange(oneShots);
        int n = oneShots.Count;
        oneShots.Clear();
        return n;
    }
}
