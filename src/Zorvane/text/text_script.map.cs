namespace Zorvane;

/// <summary>The world map's chapter title and the lock pop-up's message.</summary>
public partial class text_script
{
    /// <summary>The lock message chosen last; the lock pop-up shows it right after asking for it.</summary>
    public static string chapter_lock_pop_string = "";

    /// <summary>The chapter title on the world map.</summary>
    public Label map_title_text = null!;

    /// <summary>Writes the title of chapter 1 to 6 in the current language; any other number changes nothing.</summary>
    public void map_title_text_set(int num)
    {
        var text = choose(MapTextTable.Titles, num);
        if (text is not null) map_title_text.Text = text;
    }

    /// <summary>Chooses the message of lock reason 1 to 5 in the current language; any other number changes nothing.</summary>
    public void chapter_lock_text_set(int num)
    {
        var text = choose(MapTextTable.LockTexts, num);
        if (text is not null) chapter_lock_pop_string = text;
    }

    private static string? choose(string[][] table, int num)
    {
        int language = Languages.IndexOf(language_string);
        if (num < 1 || num > table.Length || language < 0) return null;
        return table[num - 1][language];
    }
}
