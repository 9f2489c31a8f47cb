namespace Zorvane;

/// <summary>The music: one source for the tracks.</summary>
public partial class music_script : Component
{
    public AudioSource music_AudioSource = null!;

    /// <summary>The cue the music last moved to.</summary>
    public string music_now_string = "";

    /// <summary>The home music's first cue at play start.</summary>
    public void music_play_home_first() => music_play("home");

    /// <summary>Moves the music to a cue ("home", "battle", "map", ...; empty fades it out).</summary>
    public void music_play(string what)
    {
        music_now_string = what;
        music_AudioSource.Clip = what.Length == 0 ? null : new AudioClip("music_" + what);
        if (music_AudioSource.Clip is null) music_AudioSource.Stop();
        else if (option_script.bgm_on_off == 0) music_AudioSource.Play();
    }
}
