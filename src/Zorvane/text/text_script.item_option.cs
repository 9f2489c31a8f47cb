/*
 * Appends option lines to the shared item_option_string. item_option_set empties it, reads tier
 * and level from the digits of the code, then passes each letter from index 11 on to a line
 * builder: indexes 11 to 13 to the normal one, 14 and 15 to the special one. The builders never
 * clear the string, so a caller using them directly must empty it first.
 */
namespace Zorvane;

/// <summary>
/// The option lines of an item: a whole code's block, or one normal or special line at a time for the blacksmith's
/// candidate lists. Every line builder adds exactly one line ending in a line break.
/// </summary>
public partial class text_script
{
    /// <summary>T and L of the last code given to <see cref="item_option_set"/>.</summary>
    public int item_what_number, item_lv;

    public void item_option_set(string item_string)
    {
        item_option_string = "";
        // Characters 5 to 10 hold tier and level, three digits each. On failure the option text
        // stays empty, while item_what_number and item_lv keep the previous code's values.
        if (item_string.Length < 11 || !digits(item_string, 5, 6))
        {
            report_damaged(item_string);
            return;
        }
        item_what_number = int.Parse(item_string.AsSpan(5, 3)) - 100;
        // Tier digits 199 give 99, which counts as tier 17 in the option values.
        if (item_what_number == 99) item_what_number = 17;
        item_lv = int.Parse(item_string.AsSpan(8, 3)) - 100;
        int t = item_what_number, l = item_lv;
        // The length tells how many options follow; a code longer than 16 gets no lines.
        switch (item_string.Length)
        {
            case 11:
                int language = Languages.IndexOf(language_string);
                item_option_string = "\n" + (language >= 0 ? ItemOptionTable.NoOption[language] : "");
                break;
            case 12:
            case 13:
                item_option_string = "\n";
                for (int at = 11; at < item_string.Length; at++) item_option_text_set(item_string[at].ToString(), t, l);
                break;
            case 14:
            case 15:
            case 16:
                // A length of 14 has three normal letters and no special one, so the second loop
                // runs only for 15 and 16.
                for (int at = 11; at <= 13; at++) item_option_text_set(item_string[at].ToString(), t, l);
                for (int at = 14; at < item_string.Length; at++) item_option_text_set_sp(item_string[at].ToString(), t, l);
                break;
        }
    }

    public void item_option_text_set(string item_option_name, int tier, int lv)
    {
        int language = Languages.IndexOf(language_string);
        var option = item_option_name.Length == 1 ? ItemOptionTable.NormalOf(item_option_name[0]) : null;
        if (option is not null)
        {
            if (language >= 0) item_option_string += option.Label[language];
            // An option with a Value function shows a number computed from tier and level; one
            // without shows its Fixed text.
            item_option_string += option.Value is { } value
                ? " " + ItemOptionTable.Green + "+" + TextNumbers.Int(value(tier, lv)) + ItemOptionTable.Close
                : option.Fixed;
        }
        item_option_string += "\n";
    }

    /// <summary>
    /// An unknown letter or a name that is not one character still adds an empty coloured line.
    /// </summary>
    public void item_option_text_set_sp(string item_option_name, int tier, int lv)
    {
        int language = Languages.IndexOf(language_string);
        item_option_string += ItemOptionTable.Gold;
        var option = item_option_name.Length == 1 ? ItemOptionTable.SpecialOf(item_option_name[0]) : null;
        if (option is not null)
        {
            if (language >= 0) item_option_string += option.Text[language];
            if (option.Value is { } value) item_option_string += TextNumbers.Int(value(tier, lv)) + ItemOptionTable.Close;
        }
        item_option_string += ItemOptionTable.Close + "\n";
    }
}
