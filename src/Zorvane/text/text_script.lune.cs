namespace Zorvane;

/// <summary>The rune pop-up's line of each rune.</summary>
public partial class text_script
{
    /// <summary>The last built rune's line.</summary>
    public static string lune_string = "";

    /// <summary>Writes the line of rune "N_k" (or of no rune, "") in the current language; other codes and languages change nothing.</summary>
    public void lune_language_set(string lune_string_what)
    {
        if (lune_string_what is null || !RuneTextTable.Lines.TryGetValue(lune_string_what, out var line)) return;
        int language = Languages.IndexOf(language_string);
        if (language >= 0) lune_string = line[language];
    }
}
