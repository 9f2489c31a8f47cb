using System.Globalization;

namespace Zorvane.Platform;

/// <summary>
/// A text entry box: a label that shows what the player typed. A press on its object gives it the keyboard
/// (<see cref="InputRouter"/>); typed and pasted characters then go to <see cref="Focused"/>, and Enter presses
/// its <see cref="SubmitButton"/>.
/// </summary>
public sealed class InputField : Component
{
    private string text = "";

    /// <summary>The field that takes typed characters, or null.</summary>
    public static InputField? Focused { get; private set; }

    /// <summary>The label that shows the text.</summary>
    public Label? TextComponent { get; set; }

    /// <summary>The button that Enter presses while the box has the keyboard (its confirm button), or null.</summary>
    public Button? SubmitButton { get; set; }

    /// <summary>
    /// The most characters (as a reader counts them) the field takes, and four code units for each; 0 for no limit.
    /// </summary>
    public int CharacterLimit { get; set; }

    public string Text
    {
        get => text;
        set
        {
            text = Limit(value ?? "");
            if (TextComponent is not null) TextComponent.Text = text;
        }
    }

    public bool IsFocused => Focused == this;

    public void Focus()
    {
        if (IsActiveAndEnabled) Focused = this;
    }

    public void Blur()
    {
        if (Focused == this) Focused = null;
    }

    /// <summary>Enter: presses the confirm button as a click would, when it is shown.</summary>
    public void Submit()
    {
        if (SubmitButton is not { } b || !b.Interactable || !b.IsActiveAndEnabled) return;
        b.Press();
        b.Release();
        b.Click();
    }

    internal static void ResetFocus() => Focused = null;

    /// <summary>Adds typed characters at the end; line breaks and other control characters are left out.</summary>
    public void Type(string typed)
    {
        var kept = new System.Text.StringBuilder(typed.Length);
        foreach (char c in typed) if (!char.IsControl(c)) kept.Append(c);
        if (kept.Length > 0) Text = text + kept;
    }

    /// <summary>Removes the last character (a whole letter, also one made of several code units).</summary>
    public void Backspace()
    {
        if (text.Length == 0) return;
        var e = StringInfo.GetTextElementEnumerator(text);
        int last = 0;
        while (e.MoveNext()) last = e.ElementIndex;
        Text = text[..last];
    }

    protected internal override void OnDisable() => Blur();

    private string Limit(string s)
    {
        if (CharacterLimit <= 0) return s;
        // One letter may carry any number of marks: the field also keeps at most four code units a letter, cut
        // between whole letters, so a pasted letter with ten thousand accents cannot fill it.
        int units = CharacterLimit * MaxUnitsPerLetter, letters = 0, end = 0;
        var e = StringInfo.GetTextElementEnumerator(s);
        while (e.MoveNext())
        {
            int next = e.ElementIndex + ((string)e.Current).Length;
            if (++letters > CharacterLimit || next > units) break;
            end = next;
        }
        return end == s.Length ? s : s[..end];
    }

    /// <summary>The code units a letter of the limit counts for at most.</summary>
    public const int MaxUnitsPerLetter = 4;
}
