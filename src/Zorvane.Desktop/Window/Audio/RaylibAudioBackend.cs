/*
 * Keeps the library's sound and stream structs in two tables under the numbers its caller hands
 * out, and turns each call into the matching raylib call. An entry exists only from a successful
 * load until Unload, and playing or feeding an unknown number throws, so AudioOut checks the
 * number first.
 */
using Raylib_cs;

namespace Zorvane.Desktop.Audio;

/// <summary>The sound library's own calls behind <see cref="IAudioBackend"/>.</summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, Sound> sounds = new();
    private readonly Dictionary<int, AudioStream> streams = new();

    public bool Open()
    {
        try
        {
            Raylib.InitAudioDevice();
            return Raylib.IsAudioDeviceReady();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A missing native library or function counts as having no device, so the game goes on
            // silent.
            return false;
        }
    }

    public void Close() => Raylib.CloseAudioDevice();

    public bool LoadSound(int id, short[] samples, int rate)
    {
        // Pinning an empty array gives a null pointer, so it is refused before the library sees
        // it.
        if (samples.Length == 0) return false;
        Sound s;
        // The library converts the samples into its own buffer before it returns: nothing keeps the pinned array.
        fixed (short* data = samples)
        {
            // With one channel a sample is a whole frame, so the array length is the count.
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = (uint)rate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            s = Raylib.LoadSoundFromWave(wave);
        }
        if (!Raylib.IsSoundValid(s)) return false;
        sounds[id] = s;
        return true;
    }

    public bool LoadStream(int id, int rate, int chunk)
    {
        // Applies to streams created afterwards, so it has to come before the load.
        Raylib.SetAudioStreamBufferSizeDefault(chunk);
        var stream = Raylib.LoadAudioStream((uint)rate, 16, 1);
        if (!Raylib.IsAudioStreamValid(stream)) return false;
        streams[id] = stream;
        return true;
    }

    public void Unload(int id)
    {
        // One number is never in both tables, because AudioOut draws sounds and streams from a
        // single counter.
        if (sounds.Remove(id, out var s)) Raylib.UnloadSound(s);
        else if (streams.Remove(id, out var stream)) Raylib.UnloadAudioStream(stream);
    }

    public void PlaySound(int id, float volume)
    {
        var s = sounds[id];
        Raylib.SetSoundVolume(s, volume);
        Raylib.PlaySound(s);
    }

    public bool IsSoundPlaying(int id) => Raylib.IsSoundPlaying(sounds[id]);

    public bool StreamWantsData(int id) => Raylib.IsAudioStreamProcessed(streams[id]);

    /// <summary>
    /// SoundHost passes arrays of the same length it gave LoadStream as the chunk size.
    /// </summary>
    public void FeedStream(int id, short[] chunk)
    {
        // Copied into the stream's own buffer before the call returns.
        fixed (short* data = chunk) Raylib.UpdateAudioStream(streams[id], data, chunk.Length);
    }

    public void PlayStream(int id) => Raylib.PlayAudioStream(streams[id]);

    public void StopStream(int id) => Raylib.StopAudioStream(streams[id]);

    public void SetStreamVolume(int id, float volume) => Raylib.SetAudioStreamVolume(streams[id], volume);
}
