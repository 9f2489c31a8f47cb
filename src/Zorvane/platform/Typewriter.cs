namespace Zorvane.Platform;

/// <summary>
/// Types a label's text a character at a time. A colour tag counts as no characters, so a tag is never shown
/// half typed.
/// <para>
/// Left alone it reveals the label's text in place and starts over whenever the text changes. Once
/// <see cref="this_text"/> is given it types the way the story's speech labels need: <see cref="string_reset"/>
/// (also run when the component starts) takes the label's current text, empties the label and writes a
/// growing beginning of that text into it until the whole text stands there; what else writes into the label
/// meanwhile is overwritten by the next step, and nothing restarts it but <see cref="string_reset"/>.
/// </para>
/// </summary>
public sealed class Typewriter : Component
{
    private Label? label;
    private float shown;

    // The restart's text slot, the text being typed and how far it is typed.
    private readonly List<string> strings = [""];
    private string typed = "";
    private bool started;
    private float step_time;
    private int char_index;
    private bool writing;

    /// <summary>Characters typed per second of game time.</summary>
    public float CharactersPerSecond { get; set; } = 30f;

    /// <summary>The label a restart types into; null keeps the reveal-in-place behaviour.</summary>
    public Label? this_text;

    /// <summary>A restart starts typing by itself; off, a restart only empties the label.</summary>
    public bool StartsByItself { get; set; } = true;

    /// <summary>True while characters are still to come.</summary>
    public bool Typing => this_text is not null ? started : label is not null && label.VisibleCharacters >= 0;

    protected internal override void Awake()
    {
        label = GameObject.GetComponent<Label>();
        if (label is not null) label.TextChanged += OnTextChanged;
    }

    protected internal override void Start()
    {
        if (this_text is null) return;
        this_text.VisibleCharacters = -1;
        string_reset();
    }

    private void OnTextChanged()
    {
        if (this_text is null && !writing) Restart();
    }

    /// <summary>Types whatever the label holds now from its beginning; the label is empty until the first step.</summary>
    public void string_reset()
    {
        if (this_text is null) return;
        strings[0] = this_text.Text;
        typed = strings[0];
        write("");
        started = false;
        if (!StartsByItself) return;
        started = true;
        step_time = 0;
        char_index = 0;
    }

    /// <summary>Starts revealing the label's current text from its first character.</summary>
    public void Restart()
    {
        if (this_text is not null)
        {
            string_reset();
            return;
        }
        if (label is null) return;
        shown = 0;
        label.VisibleCharacters = 0;
    }

    /// <summary>Shows the whole text at once.</summary>
    public void Finish()
    {
        if (this_text is not null)
        {
            if (!started) return;
            started = false;
            write(typed);
            return;
        }
        if (label is not null) label.VisibleCharacters = -1;
    }

    protected internal override void Update()
    {
        if (this_text is not null)
        {
            TypeStep();
            return;
        }
        if (label is null || label.VisibleCharacters < 0) return;
        shown += CharactersPerSecond * Time.DeltaTime;
        int total = label.PlainText.Length;
        if (shown >= total) label.VisibleCharacters = -1;
        else label.VisibleCharacters = (int)shown;
    }

    private void TypeStep()
    {
        if (!started) return;
        step_time += Time.DeltaTime;
        float pace = 1f / Math.Max(1f, CharactersPerSecond);
        // Steps of at least 0.01 s, however fast the pace.
        pace = Math.Max(pace, 0.01f);
        while (step_time >= pace && char_index < typed.Length)
        {
            step_time -= pace;
            char_index = NextIndex(typed, char_index);
        }
        if (char_index >= typed.Length)
        {
            started = false;
            write(typed);
            return;
        }
        write(typed[..char_index]);
    }

    /// <summary>The end of the next visible character after <paramref name="at"/>, with the tags that open before it.</summary>
    public static int NextIndex(string text, int at)
    {
        int i = SkipTags(text, at);
        if (i >= text.Length) return text.Length;
        i += char.IsHighSurrogate(text[i]) && i + 1 < text.Length ? 2 : 1;
        // A closing tag right after the character belongs to it.
        while (i < text.Length && text[i] == '<' && AnyTag(text, i, out int end, out bool closing) && closing) i = end;
        return i;
    }

    private static int SkipTags(string text, int i)
    {
        while (i < text.Length && text[i] == '<' && AnyTag(text, i, out int end, out _)) i = end;
        return i;
    }

    private static bool AnyTag(string text, int i, out int end, out bool closing) =>
        RichText.TryTag(text, i, out end, out closing, out _) || RichText.TrySizeTag(text, i, out end, out closing, out _);

    private void write(string value)
    {
        if (this_text is null) return;
        writing = true;
        this_text.Text = value;
        writing = false;
    }
}
