using System.Globalization;

namespace Zorvane;

/// <summary>
/// A support restore the server grants, read from its nine comma-separated fields: a tag, gems (0 or more), the due mark (0),
/// two item codes, medals (below 0: one honour season back), a pet code, ad removal and a cloud load (both: other
/// than "0"). Empty item, medal and pet fields grant nothing of their kind.
/// </summary>
public sealed record RestoreGrant(string Tag, int Gems, string Item1, string Item2, int? Medals, string Pet, bool AdRemove,
    bool CloudLoad)
{
    public const int FieldCount = 9;

    /// <summary>
    /// What keeps a restore answer from being a grant that is due, or null with the grant. Every field is checked
    /// before the grant is handed out, so one wrong field grants nothing at all.
    /// </summary>
    public static string? Read(string answer, out RestoreGrant? grant)
    {
        grant = null;
        if (!answer.Contains(',', StringComparison.Ordinal)) return "no fields";
        var f = answer.Split(',');
        if (f.Length != FieldCount) return f.Length.ToString(CultureInfo.InvariantCulture) + " fields, not nine";
        if (!whole(f[1], out int gems)) return "gems (field 1) is not a whole number";
        // A restore adds gems; a negative amount would leave the counter below zero.
        if (gems < 0) return "gems (field 1) is below zero";
        if (!whole(f[2], out int due)) return "due mark (field 2) is not a whole number";
        if (due != 0) return "not due";
        for (int i = 3; i <= 4; i++)
            if (f[i].Length != 0 && ItemCode.Problem(f[i]) is { } item) return "item (field " + i.ToString(CultureInfo.InvariantCulture) + "): " + item;
        int? medals = null;
        if (f[5].Length != 0)
        {
            if (!whole(f[5], out int m)) return "medals (field 5) is not a whole number";
            medals = m;
        }
        if (f[6].Length != 0 && PetCode.Problem(f[6]) is { } pet) return "pet (field 6): " + pet;
        grant = new RestoreGrant(f[0], gems, f[3], f[4], medals, f[6], f[7] != "0", f[8] != "0");
        return null;
    }

    private static bool whole(string s, out int n) =>
        int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out n);
}
