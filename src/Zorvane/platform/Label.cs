using System.Numerics;

namespace Zorvane.Platform;

/// <summary>An interface text; colour tags such as &lt;color='#5DEC67'&gt; colour parts of it.</summary>
public sealed class Label : Component
{
    private string text = "";

    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
            if (!ReferenceEquals(text, parsedFrom)) parsedFrom = null;
            TextChanged?.Invoke();
        }
    }

    public Color Color { get; set; } = Color.White;
    public float FontSize { get; set; } = 24f;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>How many visible characters are shown (tags not counted); negative shows all.</summary>
    public int VisibleCharacters { get; set; } = -1;

    internal event Action? TextChanged;

    private string? parsedFrom;
    private readonly List<RichText.Run> runs = new();
    private string plain = "";

    /// <summary>The text without its colour tags; worked out again only once the text has changed.</summary>
    public string PlainText
    {
        get
        {
            Parse();
            return plain;
        }
    }

    /// <summary>The text's coloured runs (see <see cref="RichText.Parse"/>); parsed again only once the text has changed.</summary>
    public IReadOnlyList<RichText.Run> Runs
    {
        get
        {
            Parse();
            return runs;
        }
    }

    private void Parse()
    {
        if (ReferenceEquals(parsedFrom, text)) return;
        RichText.Parse(text, runs);
        plain = text.IndexOf('<') < 0 ? text : RichText.Strip(text);
        parsedFrom = text;
    }
}
