/*
 * Tests that sound calls reach the native library only while it can take them. SoundHost and
 * AudioOut drive a backend that checks each call as it arrives and records it in Calls, so a test
 * can judge both what got through and in what order. The tests cover a device that does not open,
 * a run with effects and a scene change, and calls from a second thread or on freed ids.
 */
using Zorvane.Desktop.Audio;
using Zorvane.Platform;

namespace Zorvane.Tests.window;

/// <summary>
/// A sound library that fails the test on any call the native one would not survive: a call before opening or
/// after closing, on a sound or stream it never made or already freed, from another thread, or a close with
/// sounds still made.
/// </summary>
internal sealed class StrictAudioBackend : IAudioBackend
{
    private readonly bool device;
    /// <summary>
    /// The thread that builds the backend is the one that must make its calls.
    /// </summary>
    private readonly int thread = Environment.CurrentManagedThreadId;
    private readonly HashSet<int> sounds = new(), streams = new();
    /// <summary>
    /// Closing leaves open set, so a device in use is open &amp;&amp; !closed, and opening again
    /// after a close is caught as well.
    /// </summary>
    private bool open, closed;

    public StrictAudioBackend(bool device) => this.device = device;

    public List<string> Calls { get; } = new();
    /// <summary>
    /// Counts what is loaded and not yet freed; Close demands that this is 0.
    /// </summary>
    public int Made => sounds.Count + streams.Count;

    /// <summary>
    /// Records the call before judging it, so a refused call still shows in the list. Id 0 stands
    /// for a call without a sound and is left out of the text: "close", but "feed 1". Opening
    /// returns before the device check, as nothing can be open yet.
    /// </summary>
    private void Check(string call, int id = 0, bool sound = false, bool stream = false)
    {
        Calls.Add(id == 0 ? call : call + " " + id);
        Assert.Equal(thread, Environment.CurrentManagedThreadId);
        if (call == "open") return;
        Assert.True(open && !closed, call + " reached the library without an open device");
        if (sound) Assert.True(sounds.Contains(id), call + " on sound " + id + ", which is not made");
        if (stream) Assert.True(streams.Contains(id), call + " on stream " + id + ", which is not made");
    }

    public bool Open()
    {
        Check("open");
        Assert.False(open || closed, "the device was opened twice");
        // Without a device this stays false, so a later call, even a close, fails in Check.
        open = device;
        return device;
    }

    public void Close()
    {
        Check("close");
        Assert.Equal(0, Made);
        closed = true;
    }

    public bool LoadSound(int id, short[] samples, int rate)
    {
        Check("load sound", id);
        Assert.NotEmpty(samples);
        // Sounds and streams share one range of ids: a number held by either cannot be given to
        // the other.
        Assert.True(sounds.Add(id) && !streams.Contains(id));
        return true;
    }

    public bool LoadStream(int id, int rate, int chunk)
    {
        Check("load stream", id);
        Assert.True(streams.Add(id) && !sounds.Contains(id));
        return true;
    }

    public void Unload(int id)
    {
        Check("unload", id);
        // Remove returns false for an id that is not in the set, so a second free of the same id
        // fails here.
        Assert.True(sounds.Remove(id) || streams.Remove(id), "freed " + id + " twice, or one never made");
    }

    public void PlaySound(int id, float volume)
    {
        Check("play sound", id, sound: true);
        Assert.InRange(volume, 0, 1);
    }

    public bool IsSoundPlaying(int id)
    {
        Check("is playing", id, sound: true);
        return false;
    }

    // One chunk a frame wanted, so a stream is fed every frame it plays.
    private readonly HashSet<int> fed = new();

    /// <summary>
    /// Answers true once, then false until SetStreamVolume takes the id out again. A caller that
    /// feeds for as long as data is wanted thus gets one chunk and stops, where a constant true
    /// would keep it looping.
    /// </summary>
    public bool StreamWantsData(int id)
    {
        Check("wants data", id, stream: true);
        return fed.Add(id);
    }

    public void FeedStream(int id, short[] chunk)
    {
        Check("feed", id, stream: true);
        Assert.NotEmpty(chunk);
    }

    public void PlayStream(int id) => Check("play stream", id, stream: true);
    public void StopStream(int id) => Check("stop stream", id, stream: true);

    public void SetStreamVolume(int id, float volume)
    {
        Check("volume", id, stream: true);
        // Setting the volume serves as the mark of a new frame for this stream.
        fed.Remove(id);
        Assert.InRange(volume, 0, 1);
    }
}

public class sound_gate_tests
{
    /// <summary>
    /// Fails unless the scene has exactly one source with this clip.
    /// </summary>
    private static AudioSource TitleMusic(TestGame game) =>
        Assert.Single(game.Scene.FindAll<AudioSource>(), s => s.Clip?.Name == "music_title");

    /// <summary>
    /// The game ticks first, so the sound host sees the scene as this frame left it.
    /// </summary>
    private static void Play(TestGame game, SoundHost sound, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            game.Tick();
            sound.Update(game.Scene);
        }
    }

    [Fact]
    public void without_a_device_the_title_music_and_its_effects_reach_nothing_but_the_open()
    {
        using var game = TestGame.StartAtTitle();
        var backend = new StrictAudioBackend(device: false);
        var said = new List<string>();
        var sound = new SoundHost(said.Add, backend);
        Assert.False(sound.Ready);
        Assert.Contains("audio: no sound device could be opened; the game runs silent", said);

        TitleMusic(game).PlayOneShot(new AudioClip("btn"));
        Play(game, sound, 30);
        sound.Update(null);
        sound.Dispose();

        // Thirty frames, an effect, an update without a scene and the disposal add no call, not
        // even a close, as no device was opened.
        Assert.Equal(new[] { "open" }, backend.Calls);
        // The one-shot was taken off the source all the same, so the queue does not grow while silent.
        Assert.Equal(0, TitleMusic(game).DrainOneShots(new()));
    }

    [Fact]
    public void each_stream_and_sound_is_freed_once_before_the_device_closes_and_nothing_follows_the_close()
    {
        using var game = TestGame.StartAtTitle();
        var backend = new StrictAudioBackend(device: true);
        var sound = new SoundHost(_ => { }, backend);
        Assert.True(sound.Ready);

        Play(game, sound, 5);
        Assert.Contains("play stream 1", backend.Calls);
        Assert.Contains("feed 1", backend.Calls);

        // An effect is made once and played each time.
        TitleMusic(game).PlayOneShot(new AudioClip("btn"));
        Play(game, sound, 1);
        TitleMusic(game).PlayOneShot(new AudioClip("btn"));
        Play(game, sound, 1);
        // Both effects have the same clip name, so the second play must reuse the loaded sound:
        // one load, two plays.
        Assert.Single(backend.Calls, c => c.StartsWith("load sound", StringComparison.Ordinal));
        Assert.Equal(2, backend.Calls.Count(c => c.StartsWith("play sound", StringComparison.Ordinal)));

        // The scene gone (a scene change): its music stream stops and is freed; the title back makes a new one.
        sound.Update(null);
        // The second update without a scene, below, must not free the stream again; Unload would
        // fail on it.
        Assert.Equal(new[] { "stop stream 1", "unload 1" }, backend.Calls.TakeLast(2));
        sound.Update(null);
        Play(game, sound, 2);
        // Leaving out the first stream's load, one new stream may be made over these two frames.
        Assert.Single(backend.Calls, c => c.StartsWith("load stream", StringComparison.Ordinal) && c != "load stream 1");

        sound.Dispose();
        Assert.Equal("close", backend.Calls[^1]);
        Assert.Equal(0, backend.Made);
        // Taken after the first disposal: a second one, a new effect and three more frames must
        // leave the count as it is.
        int calls = backend.Calls.Count;
        sound.Dispose();
        TitleMusic(game).PlayOneShot(new AudioClip("btn"));
        Play(game, sound, 3);
        Assert.Equal(calls, backend.Calls.Count);
    }

    [Fact]
    public void a_call_from_another_thread_or_on_a_freed_sound_reaches_nothing()
    {
        var backend = new StrictAudioBackend(device: true);
        var audio = new AudioOut(backend);
        int effect = audio.LoadSound(new short[] { 1, 2, 3 }, 22050);
        int stream = audio.LoadStream(22050, 4096);

        // An exception that escaped the other thread would bring down the test process, so it is
        // carried over and checked after the join.
        Exception? failed = null;
        var other = new Thread(() =>
        {
            try
            {
                // On a foreign thread the calls act as if there were no device: they return false
                // or 0, or do nothing. The effect and the stream must survive the Unload and
                // Dispose made there.
                Assert.False(audio.Ready);
                Assert.Equal(0, audio.LoadSound(new short[] { 1 }, 22050));
                audio.PlaySound(effect, 1);
                audio.FeedStream(stream, new short[] { 1 });
                audio.Unload(effect);
                audio.Dispose();
            }
            catch (Exception e)
            {
                failed = e;
            }
        });
        other.Start();
        other.Join();
        Assert.Null(failed);
        Assert.True(audio.Ready);

        audio.Unload(effect);
        // The second free, the play, the query and the id that was never given out must all be
        // dropped before the backend, which would fail on them.
        audio.Unload(effect);
        audio.PlaySound(effect, 1);
        Assert.False(audio.IsSoundPlaying(effect));
        audio.Unload(12345);
        audio.Dispose();

        // Ids run on across sounds and streams, hence 1 and 2. Disposing stops and frees the
        // stream still held before it closes, while sound 1 is not freed again.
        Assert.Equal(new[] { "open", "load sound 1", "load stream 2", "unload 1", "stop stream 2", "unload 2", "close" }, backend.Calls);
    }
}
