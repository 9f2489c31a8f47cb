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
            TextChanged?.Invoke();
        }
    }

    public Color Color { get; set; } = Color.White;
    public float FontSize { get; set; } = 24f;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>How many visible characters are shown (tags not counted); negative shows all.</summary>
    public int VisibleCharacters { get; set; } = -1;

    internal event Action? TextChanged;

    /// <summary>The text without its colour tags.</summary>
    public string PlainText => RichText.Strip(text);
}
