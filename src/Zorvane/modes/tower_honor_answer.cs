using System.Globalization;

namespace Zorvane;

/// <summary>
/// The server's answer about the current honour season: its number, the next one, the top five names and floors, the
/// day text and the weekday on which the season ends ("" when the server names none).
/// </summary>
public sealed record TowerHonorAnswer(int Now, int Next, string[] Names, string[] Floors, string DayText, string WeekEnd)
{
    public const int FieldCount = 15, Places = 5;

    /// <summary>Reads an answer; null with what is wrong when it has no comma, too few fields or a season that is no whole number.</summary>
    public static TowerHonorAnswer? Parse(string text, out string fault)
    {
        fault = "";
        if (!text.Contains(',', StringComparison.Ordinal))
        {
            fault = "no comma";
            return null;
        }
        var f = text.Split(',');
        if (f.Length < FieldCount)
        {
            fault = "only " + f.Length.ToString(CultureInfo.InvariantCulture) + " fields";
            return null;
        }
        if (!Whole(f[0], out int now) || !Whole(f[1], out int next))
        {
            fault = "season " + f[0] + " / " + f[1] + " is no whole number";
            return null;
        }
        return new TowerHonorAnswer(now, next, f[3..8], f[8..13], f[13], f[14]);
    }

    /// <summary>The weekday of a server time answer (three characters from index 21); null when the answer is too short.</summary>
    public static string? Weekday(string time) => time.Length >= 24 ? time.Substring(21, 3) : null;

    private static bool Whole(string s, out int value) =>
        int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
