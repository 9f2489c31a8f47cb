using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Audio;

/// <summary>
/// Plays what the scene's audio sources started: their one-shots, and their clip (a looping tune for
/// "music_&lt;cue&gt;", else a synthesized effect) while it plays unmuted. Without an audio device it only
/// empties the sources' queues. Every call to the sound library goes through <see cref="AudioOut"/>.
/// </summary>
internal sealed class SoundHost : IDisposable
{
    private const int Chunk = 4096;

    private readonly AudioOut audio;
    private readonly Dictionary<string, int> effects = new(StringComparer.Ordinal);
    private readonly Dictionary<string, short[]> tunes = new(StringComparer.Ordinal);
    private readonly Dictionary<P.AudioSource, Player> players = new();
    private readonly List<(P.AudioClip clip, float volume)> drained = new();
    private readonly HashSet<P.AudioSource> seen = new();
    private readonly List<P.AudioSource> gone = new();
    private readonly short[] chunk = new short[Chunk];

    /// <summary>What one source is playing as its clip.</summary>
    private sealed class Player
    {
        public int Stream;
        public string? Cue;
        public int PlayId = -1;
        public int Cursor;
        public bool Running;
        public string? EffectClip;
    }

    public SoundHost(Action<string> say, bool quiet) : this(say, quiet ? Quieted() : new RaylibAudioBackend())
    {
    }

    internal SoundHost(Action<string> say, IAudioBackend backend)
    {
        audio = new AudioOut(backend);
        if (!audio.Ready) say("audio: no sound device could be opened; the game runs silent");
    }

    private static RaylibAudioBackend Quieted()
    {
        AlsaQuiet.Install();
        return new RaylibAudioBackend();
    }

    public bool Ready => audio.Ready;

    /// <summary>Once a frame: plays new one-shots and keeps every source's clip going or stopped.</summary>
    public void Update(P.Scene? scene)
    {
        seen.Clear();
        if (scene is not null)
        {
            foreach (var source in scene.FindAll<P.AudioSource>())
            {
                seen.Add(source);
                drained.Clear();
                source.DrainOneShots(drained);
                bool audible = audio.Ready && source.IsActiveAndEnabled && !source.Mute;
                if (audible)
                    foreach (var (clip, volume) in drained) PlayEffect(clip.Name, volume * source.Volume);
                UpdateClip(source, audible);
            }
        }
        gone.Clear();
        foreach (var (source, p) in players)
        {
            if (seen.Contains(source)) continue;
            Stop(p);
            audio.Unload(p.Stream);
            gone.Add(source);
        }
        foreach (var source in gone) players.Remove(source);
    }

    private void UpdateClip(P.AudioSource source, bool audible)
    {
        if (!audio.Ready) return;
        if (!players.TryGetValue(source, out var p)) players[source] = p = new Player();
        var clip = source.Clip;
        bool playing = audible && source.IsPlaying && clip is not null;
        if (!playing) { Stop(p); p.PlayId = source.PlayId; return; }
        if (clip!.Name.StartsWith("music_", StringComparison.Ordinal))
        {
            string cue = clip.Name["music_".Length..];
            if (p.Cue != cue || p.PlayId != source.PlayId || !p.Running) Start(p, cue);
            p.PlayId = source.PlayId;
            audio.SetStreamVolume(p.Stream, source.Volume);
            Feed(p);
            return;
        }
        Stop(p);
        if (p.PlayId != source.PlayId || p.EffectClip != clip.Name)
        {
            p.PlayId = source.PlayId;
            p.EffectClip = clip.Name;
            PlayEffect(clip.Name, source.Volume);
        }
        else if (source.Loop && !audio.IsSoundPlaying(EffectSound(clip.Name))) PlayEffect(clip.Name, source.Volume);
    }

    private void Start(Player p, string cue)
    {
        if (p.Stream == 0)
        {
            p.Stream = audio.LoadStream(Synth.Rate, Chunk);
            if (p.Stream == 0) return;
        }
        if (!tunes.ContainsKey(cue)) tunes[cue] = Synth.Tune(cue);
        p.Cue = cue;
        p.Cursor = 0;
        p.EffectClip = null;
        if (p.Running) audio.StopStream(p.Stream);
        Feed(p);
        audio.PlayStream(p.Stream);
        p.Running = true;
    }

    private void Feed(Player p)
    {
        if (p.Stream == 0 || p.Cue is null) return;
        var tune = tunes[p.Cue];
        while (audio.StreamWantsData(p.Stream))
        {
            for (int i = 0; i < Chunk; i++)
            {
                chunk[i] = tune[p.Cursor];
                p.Cursor = (p.Cursor + 1) % tune.Length;
            }
            audio.FeedStream(p.Stream, chunk);
        }
    }

    private void Stop(Player p)
    {
        if (p.Running) audio.StopStream(p.Stream);
        p.Running = false;
    }

    private void PlayEffect(string name, float volume) => audio.PlaySound(EffectSound(name), volume);

    /// <summary>The effect's sound, made on first use; 0 (which plays nothing) when it could not be made.</summary>
    private int EffectSound(string name)
    {
        if (effects.TryGetValue(name, out int s)) return s;
        s = audio.LoadSound(Synth.Effect(name), Synth.Rate);
        effects[name] = s;
        return s;
    }

    /// <summary>Stops and frees everything, then closes the device; afterwards nothing is played.</summary>
    public void Dispose()
    {
        foreach (var p in players.Values) Stop(p);
        players.Clear();
        effects.Clear();
        audio.Dispose();
        AlsaQuiet.Remove();
    }
}

/// <summary>Keeps the sound library's own complaints (no sound card, say) off the console; the window says it once itself.</summary>
internal static unsafe class AlsaQuiet
{
    [DllImport("libasound.so.2")]
    private static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Ignore(nint file, int line, nint function, int err, nint format) { }

    private static bool installed;

    public static void Install()
    {
        try
        {
            snd_lib_error_set_handler(&Ignore);
            installed = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>Gives the library its own handler back, so nothing calls into the game once its sound is closed.</summary>
    public static void Remove()
    {
        if (!installed) return;
        installed = false;
        snd_lib_error_set_handler(null);
    }
}
