namespace Zorvane.Desktop.Audio;

/// <summary>
/// The one way to the sound library. It opens the device once and lets a call through only while the device is
/// open, from the thread that opened it, on a sound or stream it made and has not freed: without a device, after
/// closing, from a timer's thread or on a freed sound nothing reaches the library. Closing frees whatever is left
/// first, each exactly once.
/// </summary>
internal sealed class AudioOut : IDisposable
{
    private readonly IAudioBackend backend;
    private readonly int thread;
    private readonly HashSet<int> sounds = new();
    private readonly HashSet<int> streams = new();
    private bool open;
    private int next = 1;

    public AudioOut(IAudioBackend backend)
    {
        this.backend = backend;
        thread = Environment.CurrentManagedThreadId;
        open = backend.Open();
    }

    /// <summary>Whether calls reach the device now.</summary>
    public bool Ready => open && Environment.CurrentManagedThreadId == thread;

    /// <summary>A one-shot sound from mono samples, or 0 when there is no device or it could not be made.</summary>
    public int LoadSound(short[] samples, int rate)
    {
        if (!Ready) return 0;
        int id = next++;
        if (!backend.LoadSound(id, samples, rate)) return 0;
        sounds.Add(id);
        return id;
    }

    /// <summary>A mono stream fed <paramref name="chunk"/> samples at a time, or 0.</summary>
    public int LoadStream(int rate, int chunk)
    {
        if (!Ready) return 0;
        int id = next++;
        if (!backend.LoadStream(id, rate, chunk)) return 0;
        streams.Add(id);
        return id;
    }

    /// <summary>Frees a sound or stream; one already freed, or never made, is left alone.</summary>
    public void Unload(int id)
    {
        if (!Ready) return;
        if (sounds.Remove(id) || streams.Remove(id)) backend.Unload(id);
    }

    public void PlaySound(int sound, float volume)
    {
        if (Ready && sounds.Contains(sound)) backend.PlaySound(sound, Math.Clamp(volume, 0, 1));
    }

    public bool IsSoundPlaying(int sound) => Ready && sounds.Contains(sound) && backend.IsSoundPlaying(sound);

    /// <summary>Whether the stream has room for another chunk.</summary>
    public bool StreamWantsData(int stream) => Ready && streams.Contains(stream) && backend.StreamWantsData(stream);

    /// <summary>Copies one chunk into the stream.</summary>
    public void FeedStream(int stream, short[] chunk)
    {
        if (Ready && streams.Contains(stream)) backend.FeedStream(stream, chunk);
    }

    public void PlayStream(int stream)
    {
        if (Ready && streams.Contains(stream)) backend.PlayStream(stream);
    }

    public void StopStream(int stream)
    {
        if (Ready && streams.Contains(stream)) backend.StopStream(stream);
    }

    public void SetStreamVolume(int stream, float volume)
    {
        if (Ready && streams.Contains(stream)) backend.SetStreamVolume(stream, Math.Clamp(volume, 0, 1));
    }

    /// <summary>Frees every sound and stream still made, then closes the device; later calls do nothing.</summary>
    public void Dispose()
    {
        if (!Ready) return;
        foreach (int id in streams)
        {
            backend.StopStream(id);
            backend.Unload(id);
        }
        streams.Clear();
        foreach (int id in sounds) backend.Unload(id);
        sounds.Clear();
        open = false;
        backend.Close();
    }
}
