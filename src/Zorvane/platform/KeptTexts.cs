namespace Zorvane.Platform;

/// <summary>
/// Texts kept once each by their content, so a label that shows the same few texts again and again (a countdown's
/// tenths of a second) makes each one only the first time it is shown.
/// </summary>
public sealed class KeptTexts
{
    private readonly Dictionary<string, string> kept = new();
    private readonly int most;

    /// <param name="most">How many distinct texts are kept at the most; past them a new text is made and not kept.</param>
    public KeptTexts(int most) => this.most = most;

    /// <summary>The kept text of these characters, made and kept on first sight.</summary>
    public string Of(ReadOnlySpan<char> chars)
    {
        var lookup = kept.GetAlternateLookup<ReadOnlySpan<char>>();
        if (lookup.TryGetValue(chars, out var text)) return text;
        text = new string(chars);
        if (kept.Count < most) kept[text] = text;
        return text;
    }
}
