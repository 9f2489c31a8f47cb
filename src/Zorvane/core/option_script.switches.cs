/*
 * Applies a changed setting at once and keeps it for the next start. A music, sound or shake
 * handler sets the static field, writes the Prefs key that Start reads back, swaps the button pair
 * and, for audio, sets the source volumes. Sign-in is held only in static fields, which Start uses
 * to choose between google_on and google_off.
 */
namespace Zorvane;

/// <summary>The options screen's switches and its sign-in; each switch stores its value at once.</summary>
public partial class option_script
{
    public void bgm_on()
    {
        bgm_on_off = 0;
        Prefs.SetInt("BGM_ON_OFF", 0);
        show(bgm_off_obj, bgm_on_obj);
        // Start sets the same 0.7, so change both together or the level will differ after a
        // restart.
        bmg_obj.Volume = 0.7f;
        owl_sound.Volume = 0.3f;
        sound_script.sound_singleton.score_up_play();
    }

    public void bgm_off()
    {
        bgm_on_off = 1;
        Prefs.SetInt("BGM_ON_OFF", 1);
        show(bgm_on_obj, bgm_off_obj);
        // Muted by volume, not stopped, so bgm_on only has to set the levels again.
        bmg_obj.Volume = 0;
        owl_sound.Volume = 0;
        sound_script.sound_singleton.score_up_play();
    }

    public void sound_on()
    {
        sound_on_off = 0;
        Prefs.SetInt("SOUND_ON_OFF", 0);
        show(sound_off_obj, sound_on_obj);
        sound_obj.Volume = 0.9f;
        sound_script.sound_singleton.score_up_play();
    }

    public void sound_off()
    {
        sound_on_off = 1;
        Prefs.SetInt("SOUND_ON_OFF", 1);
        show(sound_on_obj, sound_off_obj);
        sound_obj.Volume = 0;
        sound_script.sound_singleton.score_up_play();
    }

    public void shake_on()
    {
        shake_on_off = 0;
        Prefs.SetInt("SHAKE_ON_OFF", 0);
        show(shake_off_obj, shake_on_obj);
        sound_script.sound_singleton.score_up_play();
    }

    public void shake_off()
    {
        shake_on_off = 1;
        Prefs.SetInt("SHAKE_ON_OFF", 1);
        show(shake_on_obj, shake_off_obj);
        sound_script.sound_singleton.score_up_play();
    }

    /// <summary>Signs in to the game services; a failed attempt changes nothing but the buttons.</summary>
    public void google_on()
    {
        // Swapped before the answer arrives, so google_login_chk, not the visible button, tells
        // whether sign-in succeeded.
        show(google_off_obj, google_on_obj);
        GameServices.Authenticate(ok =>
        {
            if (!ok) return;
            google_login_chk = 1;
            google_id = GameServices.DisplayName;
        });
    }

    /// <summary>Signs out; the display name stays for the server's requests.</summary>
    public void google_off()
    {
        // Start also comes here when google_login_chk is not 1, so this must work without an
        // earlier sign-in.
        show(google_on_obj, google_off_obj);
        GameServices.SignOut();
        google_login_chk = 0;
    }
}
