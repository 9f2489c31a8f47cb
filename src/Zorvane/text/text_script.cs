namespace Zorvane;

/// <summary>The texts of the current language.</summary>
public partial class text_script : Component
{
    public static text_script text_script_singlton = null!;

    /// <summary>"KOREA", "ENGLISH", "JAPAN", "CHINA", "TAIWAN" or "RUSIA"; empty until a language was chosen.</summary>
    public static string language_string = "";

    protected internal override void Awake()
    {
        text_script_singlton = this;
        language_string = Prefs.GetString("LANGUAGE_STRING");
    }
}
