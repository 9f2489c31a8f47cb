namespace Zorvane.Desktop.Audio;

/// <summary>
/// The sound library's calls as the window makes them, on sounds and streams named by number. It checks nothing:
/// <see cref="AudioOut"/> decides which calls may reach it.
/// </summary>
internal interface IAudioBackend
{
    /// <summary>Opens the sound device; false when there is none.</summary>
    bool Open();

    /// <summary>Closes the device opened by <see cref="Open"/>.</summary>
    void Close();

    /// <summary>Makes a one-shot sound from mono samples; false when the library could not.</summary>
    bool LoadSound(int id, short[] samples, int rate);

    /// <summary>Makes a mono stream fed <paramref name="chunk"/> samples at a time; false when the library could not.</summary>
    bool LoadStream(int id, int rate, int chunk);

    /// <summary>Frees a sound or a stream.</summary>
    void Unload(int id);

    void PlaySound(int id, float volume);

    bool IsSoundPlaying(int id);

    /// <summary>Whether the stream has room for another chunk.</summary>
    bool StreamWantsData(int id);

    /// <summary>Copies one chunk into the stream.</summary>
    void FeedStream(int id, short[] chunk);

    void PlayStream(int id);

    void StopStream(int id);

    void SetStreamVolume(int id, float volume);
}
