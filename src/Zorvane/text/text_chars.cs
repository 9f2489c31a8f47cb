namespace Zorvane;

/// <summary>A character as a text of its own, as item codes' option letters are read: made once for each ASCII character.</summary>
public static class TextChars
{
    private static readonly string?[] ascii = new string?[128];

    public static string Of(char c) => c < 128 ? ascii[c] ??= c.ToString() : c.ToString();
}
