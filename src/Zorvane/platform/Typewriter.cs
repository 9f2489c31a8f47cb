namespace Zorvane.Platform;

/// <summary>
/// Types a label's text a character at a time; new text restarts it. A colour tag counts as no characters,
/// so a tag is never shown half typed.
/// </summary>
public sealed class Typewriter : Component
{
    private Label? label;
    private float shown;

    /// <summary>Characters typed per second of game time.</summary>
    public float CharactersPerSecond { get; set; } = 30f;

    public bool Typing => label is not null && label.VisibleCharacters >= 0;

    protected internal override void Awake()
    {
        label = GameObject.GetComponent<Label>();
        if (label is not null) label.TextChanged += Restart;
    }

    /// <summary>Starts typing the label's current text from its first character.</summary>
    public void Restart()
    {
        if (label is null) return;
        shown = 0;
        label.VisibleCharacters = 0;
    }

    /// <summary>Shows the whole text at once.</summary>
    public void Finish()
    {
        if (label is not null) label.VisibleCharacters = -1;
    }

    protected internal override void Update()
    {
        if (label is null || label.VisibleCharacters < 0) return;
        shown += CharactersPerSecond * Time.DeltaTime;
        int total = label.PlainText.Length;
        if (shown >= total) label.VisibleCharacters = -1;
        else label.VisibleCharacters = (int)shown;
    }
}
