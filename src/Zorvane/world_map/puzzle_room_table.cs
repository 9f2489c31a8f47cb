namespace Zorvane;

/// <summary>
/// Which puzzle each skill-book room holds: one row for every room of the map, normal and rune rooms alike. A code
/// without a row gives kind 0: the pedestals and the book are there, and strikes only sound.
/// </summary>
public static class PuzzleRoomTable
{
    public const int None = 0, Gem = 1, Time = 2, Circle = 3, Shape = 4, Picture = 5, Number = 6;

    public static readonly PuzzleRoom[] Rooms =
    {
        new("s010", Gem, 0), new("s021", Gem, 0), new("s031", Gem, 0), new("s033", Gem, 0), new("s072", Gem, 0),
        new("s084", Gem, 0), new("s093", Gem, 0),
        new("s030", Time, 0), new("s082", Time, 0), new("s083", Time, 0), new("s053", Time, 0), new("s034", Time, 0),
        new("s020", Circle, 1), new("s032", Circle, 2), new("s051", Circle, 3), new("s060", Circle, 4),
        new("s081", Circle, 0), new("s023", Circle, 0), new("s062", Circle, 0), new("s014", Circle, 0), new("s074", Circle, 0),
        new("s090", Circle, 0),
        new("s011", Shape, 0), new("s022", Shape, 0), new("s013", Shape, 0), new("s043", Shape, 0), new("s061", Shape, 0),
        new("s044", Shape, 0), new("s091", Shape, 0),
        new("s080", Picture, 1), new("s040", Picture, 2), new("s042", Picture, 3), new("s071", Picture, 4),
        new("s050", Picture, 0), new("s070", Picture, 0), new("s063", Picture, 0), new("s024", Picture, 0), new("s064", Picture, 0),
        new("s092", Picture, 0), new("s094", Picture, 0),
        new("s012", Number, 0), new("s041", Number, 0), new("s052", Number, 0), new("s073", Number, 0), new("s054", Number, 0),
    };

    private static readonly Dictionary<string, PuzzleRoom> byCode = Rooms.ToDictionary(r => r.Code, StringComparer.Ordinal);

    /// <summary>The room's row, or a row of kind 0 for a code that has none.</summary>
    public static PuzzleRoom Of(string code) => byCode.TryGetValue(code, out var room) ? room : new PuzzleRoom(code, None, 0);

    /// <summary>The book a room drops: a code whose fourth character is 0 grants a skill, any other one of its runes.</summary>
    public static bool GivesRune(string code) => code.Length < 4 || code[3] != '0';
}
