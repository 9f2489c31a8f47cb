namespace Zorvane;

/// <summary>The six language codes, in the column order of every text table.</summary>
public static class Languages
{
    public const int Korean = 0, English = 1, Japanese = 2, SimplifiedChinese = 3, TraditionalChinese = 4, Russian = 5;

    public static readonly string[] Codes = { "KOREA", "ENGLISH", "JAPAN", "CHINA", "TAIWAN", "RUSIA" };

    /// <summary>The column of a code, or -1: codes match by exact, case-sensitive equality.</summary>
    public static int IndexOf(string code) => Array.IndexOf(Codes, code);

    /// <summary>The language a device language selects: its own, or English for every language the game does not speak.</summary>
    public static int OfDeviceLanguage(string name) => name switch
    {
        "Korean" => Korean,
        "Japanese" => Japanese,
        "ChineseSimplified" => SimplifiedChinese,
        "ChineseTraditional" => TraditionalChinese,
        "Russian" => Russian,
        _ => English,
    };
}
