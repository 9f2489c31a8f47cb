using System.Globalization;
using System.Text;

namespace Zorvane.Server;

/// <summary>What a nickname may be, and the key under which two spellings count as one name.</summary>
public static class NameRules
{
    /// <summary>The id that the game sends before its player has signed in.</summary>
    public const string Placeholder = "google_id";

    public const int MaxLetters = 12;

    /// <summary>The nickname as it is kept: composed, so that one name has one spelling.</summary>
    public static string Normalize(string name) => name.Normalize(NormalizationForm.FormC);

    /// <summary>Names that differ only in case or composition are the same name.</summary>
    public static string Key(string name) => Normalize(name).ToLowerInvariant();

    /// <summary>The form under which look-alike names are one: see <see cref="ConfusableSkeleton"/>.</summary>
    public static string Look(string name) => ConfusableSkeleton.Of(Normalize(name));

    /// <summary>The stand-in that the form reader puts for bytes that are no UTF-8: never part of a name.</summary>
    public static bool HasUndecodable(string name) => name.Contains('\uFFFD');

    /// <summary>
    /// One to twelve letters of any script, digits and symbols outside ASCII; no blank, no control or
    /// invisible character and no ASCII punctuation, because the answers separate their fields with commas.
    /// </summary>
    public static bool IsAcceptable(string name)
    {
        var n = Normalize(name);
        if (n.Length == 0 || n.Length > MaxLetters * 4 || HasUndecodable(n)) return false;
        if (new StringInfo(n).LengthInTextElements > MaxLetters) return false;
        foreach (var rune in n.EnumerateRunes())
        {
            if (rune.IsAscii && !Rune.IsLetterOrDigit(rune)) return false;
            switch (Rune.GetUnicodeCategory(rune))
            {
                case UnicodeCategory.Control:
                case UnicodeCategory.Format:
                case UnicodeCategory.Surrogate:
                case UnicodeCategory.PrivateUse:
                case UnicodeCategory.OtherNotAssigned:
                case UnicodeCategory.SpaceSeparator:
                case UnicodeCategory.LineSeparator:
                case UnicodeCategory.ParagraphSeparator:
                    return false;
            }
        }
        // The game takes "award" anywhere in a ranking answer as a prize for the reader.
        return !n.Contains("award", StringComparison.OrdinalIgnoreCase);
    }
}
