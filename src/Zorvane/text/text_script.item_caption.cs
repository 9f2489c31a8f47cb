namespace Zorvane;

/// <summary>
/// The caption of anything a player can own: gold, the legendary stones, keys, artifacts, potions and equipment,
/// in the current language and its grade colour, with the grade line or description and the stat or effect word.
/// Each kind writes only its own outputs; the others keep what the previous call left, and callers read them at once.
/// </summary>
public partial class text_script
{
    /// <summary>The caption label: its text and colour are the caption.</summary>
    public Label item_text_final = null!;

    /// <summary>Equipment: the grade line; key or artifact: the description; potion: its class word.</summary>
    public static string item_class_string = "";

    /// <summary>Equipment: what its kind raises; potion: its effect word.</summary>
    public static string item_what_string = "";

    /// <summary>A potion's effect line with the owned count, or the option lines of an equipment code.</summary>
    public static string item_option_string = "";

    // A tier's grade line ("12" and the grade's words) in a language, made once per tier, grade and language.
    private readonly Dictionary<int, string> class_lines = new();

    private string class_line(int tier, int grade, int language)
    {
        int key = (tier * 8 + grade) * 16 + language;
        if (tier is < 0 or > 999 || language > 15) return TextNumbers.Int(tier) + ItemCaptionTable.GradeLines[grade - 1][language];
        if (!class_lines.TryGetValue(key, out var line))
            class_lines[key] = line = TextNumbers.Int(tier) + ItemCaptionTable.GradeLines[grade - 1][language];
        return line;
    }

    /// <summary>The number in characters 5 to 7 of the last potion or equipment code.</summary>
    public int item_number;

    // Damaged codes already reported, so a screen redrawn every frame logs its bad code once.
    private readonly HashSet<string> reported_codes = new(StringComparer.Ordinal);

    public void item_name_set(string item_name)
    {
        int language = Languages.IndexOf(language_string);
        if (item_name.Contains("gold", StringComparison.Ordinal))
        {
            item_text_final.Text = item_name.Replace("GOLD", "", StringComparison.Ordinal);
            item_text_final.Color = game_manager.color_white;
        }
        else if (item_name.Contains("people_stone", StringComparison.Ordinal)) stone_name_set(item_name, language);
        else if (item_name.Contains("key", StringComparison.Ordinal))
        {
            int key = first_numbered(item_name, "key_", ItemCaptionTable.Keys.Length);
            if (key == 0 || language < 0) return;
            var (caption, info) = ItemCaptionTable.Keys[key - 1];
            item_text_final.Text = caption[language];
            item_class_string = info[language];
        }
        else if (item_name.Contains("artifact", StringComparison.Ordinal))
        {
            int artifact = first_numbered(item_name, "artifact_", ItemCaptionTable.Artifacts.Length);
            if (artifact == 0 || language < 0) return;
            var (caption, korean, other) = ItemCaptionTable.Artifacts[artifact - 1];
            item_text_final.Text = caption[language];
            item_class_string = language == Languages.Korean ? korean : other;
        }
        else if (item_name.Contains("poti", StringComparison.Ordinal)) potion_name_set(item_name, language);
        else equipment_name_set(item_name, language);
    }

    private void stone_name_set(string item_name, int language)
    {
        if (!ItemCaptionTable.Stones.TryGetValue(item_name, out var stone)) return;
        item_text_final.Color = grade_colour(stone.Grade);
        if (language >= 0) item_text_final.Text = stone.Caption[language];
    }

    private void potion_name_set(string item_name, int language)
    {
        int number = code_number(item_name);
        if (number < 0) return;
        item_text_final.Color = game_manager.color_white;
        if (language >= 0)
        {
            item_what_string = ItemCaptionTable.PotionEffectWords[language];
            item_class_string = ItemCaptionTable.PotionClassWords[language];
        }
        item_number = number;
        int potion = number - 100;
        if (potion < 1 || potion > ItemCaptionTable.Potions.Length) return;
        item_text_final.Color = grade_colour(potion);
        if (language < 0) return;
        var (caption, effect) = ItemCaptionTable.Potions[potion - 1];
        item_text_final.Text = caption[language];
        item_option_string = effect[language] + ItemCaptionTable.PotionCountPrefix[language]
            + TextNumbers.Int(game_manager.potion_total(potion)) + ItemOptionTable.Close;
    }

    private void equipment_name_set(string item_name, int language)
    {
        int number = code_number(item_name);
        if (number < 0) return;
        item_number = number == ItemCodeTable.LegendTierCode ? 117 : number;
        int grade = item_name.Length - 10;
        if (grade is >= 1 and <= 6 && language >= 0)
            item_class_string = class_line(item_number - 100, grade, language);
        item_number = number;
        string? kind = null;
        foreach (var k in ItemCaptionTable.Kinds)
        {
            if (!item_name.Contains(k, StringComparison.Ordinal)) continue;
            kind = k;
            break;
        }
        if (kind is not null && language >= 0)
        {
            item_what_string = ItemCaptionTable.StatWords[kind][language];
            if (ItemCaptionTable.Captions[kind].TryGetValue(number, out var caption)) item_text_final.Text = caption[language];
        }
        if (grade is >= 1 and <= 6) item_text_final.Color = grade_colour(grade);
    }

    /// <summary>The number in characters 5 to 7, or -1 (logged once) when the text is too short or they are not digits.</summary>
    private int code_number(string item_name)
    {
        if (item_name.Length >= 8 && digits(item_name, 5, 3)) return int.Parse(item_name.AsSpan(5, 3));
        report_damaged(item_name);
        return -1;
    }

    private static bool digits(string text, int from, int count)
    {
        for (int i = from; i < from + count; i++)
            if (text[i] is < '0' or > '9') return false;
        return true;
    }

    private void report_damaged(string item_name)
    {
        if (reported_codes.Count < 256 && reported_codes.Add(item_name))
            Log.Write("Damaged item code shown without a caption: \"" + item_name + "\"");
    }

    // The first of prefix01, prefix02, … the text holds, as its number; 0 when it holds none.
    private static int first_numbered(string item_name, string prefix, int count)
    {
        Span<char> wanted = stackalloc char[prefix.Length + 2];
        prefix.AsSpan().CopyTo(wanted);
        for (int n = 1; n <= count; n++)
        {
            // Two digits, as "00" writes them; a count past 99 is written whole.
            if (n > 99)
            {
                if (item_name.Contains(prefix + n.ToString("00", System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal))
                    return n;
                continue;
            }
            wanted[prefix.Length] = (char)('0' + n / 10);
            wanted[prefix.Length + 1] = (char)('0' + n % 10);
            if (item_name.AsSpan().IndexOf(wanted, StringComparison.Ordinal) >= 0) return n;
        }
        return 0;
    }

    private static Color grade_colour(int grade) => grade switch
    {
        1 => game_manager.color_white,
        2 => game_manager.color_green,
        3 => game_manager.color_blue,
        4 => game_manager.color_violet,
        5 => game_manager.color_yellow,
        _ => game_manager.color_orange,
    };
}
