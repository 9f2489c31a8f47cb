namespace Zorvane;

/// <summary>The options screen and the settings switches (0 means on).</summary>
public partial class option_script : Component
{
    public static int bgm_on_off, sound_on_off, shake_on_off;
    public static int google_login_chk;
    public static string google_id = "";
    public static int cloud_lock_chk;
    public static bool cloud_ing_bool;
}
