namespace Zorvane;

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
