namespace Zorvane;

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
