namespace Zorvane;

/// <summary>One piece of a text: a literal, or the text a label holds at the moment the text is written.</summary>
public readonly record struct TextPart(string Text, bool IsLabel)
{
    public override string ToString() => IsLabel ? "= " + Text : "\"" + Text + "\"";
}
