namespace Zorvane;

/// <summary>The medal shop's name, description and tap-again hint of a good, and the weekday names.</summary>
public partial class text_script
{
    /// <summary>The tapped good's name and description.</summary>
    public static string medla_name_string = "", medla_info_string = "";

    /// <summary>The hint a first tap of the buy button shows.</summary>
    public static string medal_onemore_tab_string = "";

    /// <summary>The weekday name written last.</summary>
    public static string day_string = "";

    /// <summary>
    /// Refreshes the hint, then writes the name and description of a perk or the name and prompt of a stone exchange
    /// with the stones owned; any other good changes only the hint, an unknown language nothing.
    /// </summary>
    public void medal_item_text_set(string what)
    {
        int language = Languages.IndexOf(language_string);
        if (language < 0) return;
        medal_onemore_tab_string = MedalTextTable.OneMoreTap[language];
        if (what is null) return;
        if (MedalTextTable.Perks.TryGetValue(what, out var perk))
        {
            medla_name_string = perk.Name[language];
            medla_info_string = perk.Info[language];
        }
        else if (MedalTextTable.Stones.TryGetValue(what, out var stone))
        {
            medla_name_string = stone.Name[language];
            medla_info_string = stone.Prompt[language] + TextNumbers.Int(stone.Grade == 1 ? game_manager.stone_legend_1_total : game_manager.stone_legend_2_total) + "</color>";
        }
    }

    /// <summary>Writes the name of "Mon" to "Sun" in the current language; anything else changes nothing.</summary>
    public void daily_text_set(string day)
    {
        int language = Languages.IndexOf(language_string);
        if (language >= 0 && day is not null && MedalTextTable.Weekdays.TryGetValue(day, out var names)) day_string = names[language];
    }
}
