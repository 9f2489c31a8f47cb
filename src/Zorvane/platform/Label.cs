using System.Numerics;

namespace Zorvane.Platform;

/// <summary>An interface text; colour tags such as &lt;color='#5DEC67'&gt; colour parts of it.</summary>
public sealed class Label : Component
{
    private string text = "";

    // A number set by SetNumber whose text is not made yet: it is made when the text is read.
    private long number;
    private bool numberPending;
    private string? numberText;

    public string Text
    {
        get
        {
            if (numberPending)
            {
                numberPending = false;
                text = numberText = NumberTexts.Of(number);
            }
            return text;
        }
        set
        {
            numberPending = false;
            text = value ?? "";
            if (!ReferenceEquals(text, parsedFrom)) parsedFrom = null;
            TextChanged?.Invoke();
        }
    }

    /// <summary>
    /// Shows a whole number, in the invariant culture. Its text is made only when it is read (by the window's
    /// drawing), so a counter that changes often in play makes no new text for every change.
    /// </summary>
    public void SetNumber(long value)
    {
        if (numberPending ? number == value : ReferenceEquals(text, numberText) && number == value) return;
        number = value;
        numberPending = true;
        parsedFrom = null;
        TextChanged?.Invoke();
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
        var now = Text;
        if (ReferenceEquals(parsedFrom, now)) return;
        RichText.Parse(now, runs);
        plain = now.IndexOf('<') < 0 ? now : RichText.Strip(now);
        parsedFrom = now;
    }
}
