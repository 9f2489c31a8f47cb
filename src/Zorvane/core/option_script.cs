namespace Zorvane;

/// <summary>
/// The options screen and the holder of the settings others read: music, sound and camera shake (0 means on), the
/// sign-in to the game services, the cloud save and load pop-ups, the cloud-load lock and the share button.
/// </summary>
public partial class option_script : Component
{
    public static int bgm_on_off, sound_on_off, shake_on_off;
    /// <summary>1 while signed in to the game services.</summary>
    public static int google_login_chk;
    /// <summary>The player's display name on the game services.</summary>
    public static string google_id = "";
    /// <summary>1 while cloud loads are locked.</summary>
    public static int cloud_lock_chk;
    /// <summary>A cloud save or load waiting text is running.</summary>
    public static bool cloud_ing_bool;

    public CLOUD_script CLOUD_CLOUD_script = null!;

    /// <summary>The music source, the effects source and the owl ambience of the home screen.</summary>
    public AudioSource bmg_obj = null!, sound_obj = null!, owl_sound = null!;

    // Each pair shows exactly one: the "on" button while the setting is off, the "off" button while it is on.
    public GameObject bgm_on_obj = null!, bgm_off_obj = null!, sound_on_obj = null!, sound_off_obj = null!,
        shake_on_obj = null!, shake_off_obj = null!, google_on_obj = null!, google_off_obj = null!;

    protected internal override void Start()
    {
        bgm_on_off = Prefs.GetInt("BGM_ON_OFF");
        if (bgm_on_off != 0)
        {
            show(bgm_on_obj, bgm_off_obj);
            bmg_obj.Volume = 0;
            owl_sound.Volume = 0;
        }
        else
        {
            show(bgm_off_obj, bgm_on_obj);
            bmg_obj.Volume = 0.7f;
            if (game_manager.tutorial_save_chk != 0) owl_sound.Volume = 0.3f;
        }

        sound_on_off = Prefs.GetInt("SOUND_ON_OFF");
        if (sound_on_off != 0)
        {
            show(sound_on_obj, sound_off_obj);
            sound_obj.Volume = 0;
        }
        else
        {
            show(sound_off_obj, sound_on_obj);
            sound_obj.Volume = 0.9f;
        }

        if (Prefs.GetInt("SHAKE_ON_OFF") != 0)
        {
            show(shake_on_obj, shake_off_obj);
            shake_on_off = 1;
        }
        else
        {
            show(shake_off_obj, shake_on_obj);
            shake_on_off = 0;
        }

        RunCoroutine(language_chk());

        cloud_lock_chk = Prefs.GetInt("CLOUD_LOCK_CHK");
        if (cloud_lock_chk == 1) RunCoroutine(cloud_lock_time_start_corou());

        if (google_login_chk == 1) google_on();
        else google_off();
    }

    // Shows the first of a switch's pair and hides the second.
    private static void show(GameObject shown, GameObject hidden)
    {
        shown.SetActive(true);
        hidden.SetActive(false);
    }
}
