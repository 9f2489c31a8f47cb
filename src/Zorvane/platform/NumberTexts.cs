using System.Globalization;

namespace Zorvane.Platform;

/// <summary>
/// The texts of whole numbers shown lately, one place for each remainder: hit points, damage and counts come back to
/// the same values again and again, so their texts are made once rather than at every change.
/// </summary>
internal static class NumberTexts
{
    private sealed class Kept(long value, string text)
    {
        public readonly long Value = value;
        public readonly string Text = text;
    }

    private const int Places = 1024;
    private static readonly Kept?[] kept = new Kept?[Places];

    /// <summary>The number in the invariant culture.</summary>
    public static string Of(long value)
    {
        int at = (int)((ulong)value % Places);
        if (kept[at] is { } k && k.Value == value) return k.Text;
        var text = value.ToString(CultureInfo.InvariantCulture);
        kept[at] = new Kept(value, text);
        return text;
    }
}
