namespace Zorvane;

/// <summary>
/// The key doors of the trap stages: keys 1 to 4 open every door with the fifth key of the stage's chapter (the
/// chapter's world boss key), whose picture and caption fill the pop-up's fifth slot; the captives' door on e018
/// takes keys 9 and 10 instead.
/// </summary>
public static class DoorTable
{
    /// <summary>The stage whose door takes keys 9 and 10, with the chapter-5 panel in place of the five slots.</summary>
    public const string ChapterFiveCode = "e018";

    /// <summary>The keys every other door takes before its fifth.</summary>
    public const int SharedKeys = 4;

    /// <summary>Keys 9 and 10 of the chapter-5 door.</summary>
    public const int ChapterFiveFirstKey = 9, ChapterFiveSecondKey = 10;

    /// <summary>Stage code, fifth key (also its picture index) and the fifth slot's caption.</summary>
    private static readonly (string Code, int Key, string Caption)[] Fifth =
    [
        ("a003", 5, "Chapter. 1\nWorld Boss"),
        ("a016", 5, "Chapter. 1\nWorld Boss"),
        ("b003", 6, "Chapter. 2\nWorld Boss"),
        ("b021", 6, "Chapter. 2\nWorld Boss"),
        ("c021", 7, "Chapter. 3\nWorld Boss"),
        ("d018", 8, "Chapter. 4\nWorld Boss"),
    ];

    /// <summary>The caption of slot 1 to 4, the key of that chapter's boss stage.</summary>
    public static string SharedCaption(int slot) => "Chapter. " + slot.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The fifth key and caption of a door with five keys; null for e018 and codes without a door.</summary>
    public static (int Key, string Caption)? FifthOf(string code)
    {
        foreach (var row in Fifth)
            if (row.Code == code) return (row.Key, row.Caption);
        return null;
    }
}
