using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Audio;

/// <summary>
/// Plays what the scene's audio sources started: their one-shots, and their clip (a looping tune for
/// "music_&lt;cue&gt;", else a synthesized effect) while it plays unmuted. Without an audio device it only
/// empties the sources' queues.
/// </summary>
internal sealed unsafe class SoundHost : IDisposable
{
    private const int Chunk = 4096;

    private readonly bool ready;
    private readonly Dictionary<string, Sound> effects = new(StringComparer.Ordinal);
    private readonly Dictionary<string, short[]> tunes = new(StringComparer.Ordinal);
    private readonly Dictionary<P.AudioSource, Player> players = new();
    private readonly List<(P.AudioClip clip, float volume)> drained = new();
    private readonly HashSet<P.AudioSource> seen = new();
    private readonly short[] chunk = new short[Chunk];

    /// <summary>What one source is playing as its clip.</summary>
    private sealed class Player
    {
        public AudioStream Stream;
        public bool HasStream;
        public string? Cue;
        public int PlayId = -1;
        public int Cursor;
        public bool Running;
        public string? EffectClip;
    }

    public SoundHost(Action<string> say, bool quiet)
    {
        if (quiet) AlsaQuiet.Install();
        try
        {
            Raylib.InitAudioDevice();
            ready = Raylib.IsAudioDeviceReady();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            ready = false;
        }
        if (!ready) say("audio: no sound device could be opened; the game runs silent");
        else Raylib.SetAudioStreamBufferSizeDefault(Chunk);
    }

    public bool Ready => ready;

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
                bool audible = ready && source.IsActiveAndEnabled && !source.Mute;
                if (audible)
                    foreach (var (clip, volume) in drained) PlayEffect(clip.Name, volume * source.Volume);
                UpdateClip(source, audible);
            }
        }
        foreach (var (source, p) in players)
        {
            if (seen.Contains(source)) continue;
            Stop(p);
        }
        foreach (var gone in players.Keys.Where(s => !seen.Contains(s)).ToList())
        {
            if (players[gone].HasStream) Raylib.UnloadAudioStream(players[gone].Stream);
            players.Remove(gone);
        }
    }

    private void UpdateClip(P.AudioSource source, bool audible)
    {
        if (!ready) return;
        if (!players.TryGetValue(source, out var p)) players[source] = p = new Player();
        var clip = source.Clip;
        bool playing = audible && source.IsPlaying && clip is not null;
        if (!playing) { Stop(p); p.PlayId = source.PlayId; return; }
        if (clip!.Name.StartsWith("music_", StringComparison.Ordinal))
        {
            string cue = clip.Name["music_".Length..];
            if (p.Cue != cue || p.PlayId != source.PlayId || !p.Running) Start(p, cue);
            p.PlayId = source.PlayId;
            Raylib.SetAudioStreamVolume(p.Stream, Math.Clamp(source.Volume, 0, 1));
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
        else if (source.Loop && !Raylib.IsSoundPlaying(EffectSound(clip.Name))) PlayEffect(clip.Name, source.Volume);
    }

    private void Start(Player p, string cue)
    {
        if (!p.HasStream)
        {
            p.Stream = Raylib.LoadAudioStream(Synth.Rate, 16, 1);
            p.HasStream = Raylib.IsAudioStreamValid(p.Stream);
            if (!p.HasStream) return;
        }
        if (!tunes.ContainsKey(cue)) tunes[cue] = Synth.Tune(cue);
        p.Cue = cue;
        p.Cursor = 0;
        p.EffectClip = null;
        if (p.Running) Raylib.StopAudioStream(p.Stream);
        Feed(p);
        Raylib.PlayAudioStream(p.Stream);
        p.Running = true;
    }

    private void Feed(Player p)
    {
        if (!p.HasStream || p.Cue is null) return;
        var tune = tunes[p.Cue];
        while (Raylib.IsAudioStreamProcessed(p.Stream))
        {
            for (int i = 0; i < Chunk; i++)
            {
                chunk[i] = tune[p.Cursor];
                p.Cursor = (p.Cursor + 1) % tune.Length;
            }
            fixed (short* data = chunk) Raylib.UpdateAudioStream(p.Stream, data, Chunk);
        }
    }

    private static void Stop(Player p)
    {
        if (p.Running && p.HasStream) Raylib.StopAudioStream(p.Stream);
        p.Running = false;
    }

    private void PlayEffect(string name, float volume)
    {
        var s = EffectSound(name);
        Raylib.SetSoundVolume(s, Math.Clamp(volume, 0, 1));
        Raylib.PlaySound(s);
    }

    private Sound EffectSound(string name)
    {
        if (effects.TryGetValue(name, out var s)) return s;
        var pcm = Synth.Effect(name);
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = Synth.Rate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            s = Raylib.LoadSoundFromWave(wave);
        }
        effects[name] = s;
        return s;
    }

    public void Dispose()
    {
        if (!ready) return;
        foreach (var p in players.Values)
        {
            Stop(p);
            if (p.HasStream) Raylib.UnloadAudioStream(p.Stream);
        }
        players.Clear();
        foreach (var s in effects.Values) Raylib.UnloadSound(s);
        effects.Clear();
        Raylib.CloseAudioDevice();
    }
}

/// <summary>Keeps the sound library's own complaints (no sound card, say) off the console; the window says it once itself.</summary>
internal static unsafe class AlsaQuiet
{
    [DllImport("libasound.so.2")]
    private static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Ignore(nint file, int line, nint function, int err, nint format) { }

    public static void Install()
    {
        try { snd_lib_error_set_handler(&Ignore); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }
}
