using System.Reflection;

namespace Zorvane;

/// <summary>
/// The language code and the texts of the current language: the switch that rewrites every interface label and
/// shared message string in one pass, and the choosers of the map titles and lock messages.
/// </summary>
public partial class text_script : Component
{
    public static text_script text_script_singlton = null!;

    /// <summary>"KOREA", "ENGLISH", "JAPAN", "CHINA", "TAIWAN" or "RUSIA"; a stored text matching none is kept as it is.</summary>
    public static string language_string = "";

    /// <summary>The interface labels and the scene's captions the switch writes, by object name; the scene fills them in.</summary>
    public readonly Dictionary<string, Label> labels = new(StringComparer.Ordinal);

    private static readonly Dictionary<string, FieldInfo> shared_fields = SharedTextTable.StatNames
        .Concat(SharedTextTable.Messages)
        .ToDictionary(r => r.Target, r => typeof(text_script).GetField(r.Target)
            ?? throw new InvalidOperationException("text_script has no field " + r.Target), StringComparer.Ordinal);

    protected internal override void Awake()
    {
        text_script_singlton = this;
        // A language chosen for the run is in force from every component's start; the options press its button after.
        language_string = option_script.start_language_code() ?? Prefs.GetString("LANGUAGE_STRING");
    }

    protected internal override void Start()
    {
        if (language_string.Length == 0)
        {
            switch (Application.SystemLanguage)
            {
                case "Korean": text_korea_set(); break;
                case "English": text_english_set(); break;
                case "Russian": text_rusia_set(); break;
                case "Japanese": text_japan_set(); break;
                case "ChineseSimplified": text_china_set(); break;
                case "ChineseTraditional": text_taiwan_set(); break;
                default: text_english_set(); break;
            }
        }
        else
        {
            int language = Languages.IndexOf(language_string);
            if (language >= 0) text_set(language);
        }
        Debug.Log("systemLanguage = " + Application.SystemLanguage);
        Debug.Log("language_string = " + language_string);
    }

    public void text_korea_set() => text_set(Languages.Korean);

    public void text_english_set() => text_set(Languages.English);

    public void text_japan_set() => text_set(Languages.Japanese);

    public void text_china_set() => text_set(Languages.SimplifiedChinese);

    public void text_taiwan_set() => text_set(Languages.TraditionalChinese);

    public void text_rusia_set() => text_set(Languages.Russian);

    /// <summary>
    /// Records the language and writes the stat names, every label, the scene's own captions, then the other
    /// shared strings.
    /// </summary>
    private void text_set(int language)
    {
        language_string = Languages.Codes[language];
        Prefs.SetString("LANGUAGE_STRING", language_string);
        write_shared(SharedTextTable.StatNames, language);
        write_labels(LabelTextTable.Rows, language);
        write_labels(SceneCaptionTable.Rows, language);
        write_shared(SharedTextTable.Messages, language);
    }

    private void write_labels(TextRow[] rows, int language)
    {
        foreach (var row in rows)
        {
            if (!labels.TryGetValue(row.Target, out var label)) continue;
            var text = TextRows.Resolve(row.Cell(language), label_text);
            if (text is not null) label.Text = text;
        }
    }

    private void write_shared(TextRow[] rows, int language)
    {
        foreach (var row in rows)
        {
            var text = TextRows.Resolve(row.Cell(language), label_text);
            if (text is null) continue;
            var field = shared_fields[row.Target];
            field.SetValue(field.IsStatic ? null : this, text);
        }
    }

    private string? label_text(string name) => labels.TryGetValue(name, out var l) ? l.Text : null;
}
