namespace Zorvane;

/// <summary>Sound effects, on one shared source.</summary>
public partial class sound_script : Component
{
    public static sound_script sound_singleton = null!;

    public AudioSource sound_AudioSource = null!;

    protected internal override void Awake() => sound_singleton = this;

    /// <summary>The button sound.</summary>
    public void btn_play() => play("btn");

    private void play(string clip)
    {
        if (option_script.sound_on_off != 0) return;
        sound_AudioSource.PlayOneShot(new AudioClip(clip));
    }
}
