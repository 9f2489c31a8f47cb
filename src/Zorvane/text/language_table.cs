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

/// <summary>One piece of a text: a literal, or the text a label holds at the moment the text is written.</summary>
public readonly record struct TextPart(string Text, bool IsLabel)
{
    public override string ToString() => IsLabel ? "= " + Text : "\"" + Text + "\"";
}

/// <summary>
/// One target of the language switch (a label or a shared string) and what each language writes into it:
/// the parts of a cell joined in order; a null cell is not written in that language.
/// </summary>
public sealed record TextRow(string Target, TextPart[]?[] Cells)
{
    public TextPart[]? Cell(int language) => Cells[language];

    /// <summary>The labels this row reads in a language.</summary>
    public IEnumerable<string> Sources(int language) =>
        Cells[language]?.Where(p => p.IsLabel).Select(p => p.Text) ?? Enumerable.Empty<string>();
}

/// <summary>The words the text tables are written in.</summary>
public static class TextRows
{
    public static TextPart Lit(string text) => new(text, false);

    public static TextPart Of(string label) => new(label, true);

    /// <summary>A cell that writes nothing.</summary>
    public static readonly TextPart[]? NotWritten = null;

    public static TextPart[] Cell(string literal) => new[] { Lit(literal) };

    public static TextPart[] Copy(string label) => new[] { Of(label) };

    public static TextPart[] Join(params TextPart[] parts) => parts;

    /// <summary>A literal in each language: Korean, English, Japanese, Simplified and Traditional Chinese, Russian.</summary>
    public static TextRow Text(string target, string ko, string en, string ja, string zh, string tw, string ru) =>
        new(target, new[] { Cell(ko), Cell(en), Cell(ja), Cell(zh), Cell(tw), Cell(ru) });

    /// <summary>The same copy of another label in every language.</summary>
    public static TextRow Same(string target, string source) =>
        new(target, new[] { Copy(source), Copy(source), Copy(source), Copy(source), Copy(source), Copy(source) });

    /// <summary>A row whose forms differ by language.</summary>
    public static TextRow Row(string target, TextPart[]? ko, TextPart[]? en, TextPart[]? ja, TextPart[]? zh,
        TextPart[]? tw, TextPart[]? ru) => new(target, new[] { ko, en, ja, zh, tw, ru });

    /// <summary>
    /// The text of a cell, reading the labels it copies through <paramref name="label"/>; null when the cell
    /// is not written or a label it reads is missing.
    /// </summary>
    public static string? Resolve(TextPart[]? cell, Func<string, string?> label)
    {
        if (cell is null) return null;
        if (cell.Length == 1 && !cell[0].IsLabel) return cell[0].Text;
        var sb = new System.Text.StringBuilder();
        foreach (var part in cell)
        {
            if (!part.IsLabel) { sb.Append(part.Text); continue; }
            var source = label(part.Text);
            if (source is null) return null;
            sb.Append(source);
        }
        return sb.ToString();
    }
}
