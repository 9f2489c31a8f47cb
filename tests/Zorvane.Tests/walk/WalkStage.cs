namespace Zorvane.Tests.walk;

/// <summary>One stage of the walk: a code of the stage table and the mode it is played in.</summary>
public sealed record WalkStage(string Code, bool Hard, int? Strength = null)
{
    /// <summary>The zone whose map shows the stage's button (a skill-book room's is the zone of its row).</summary>
    public int Zone => StageCode.IsRoom(Code) ? RoomZone(Code) : StageCode.Zone(Code);

    public bool IsHunting => StageCode.IsHunting(Code);

    public override string ToString() =>
        (Hard ? "hard:" : "") + Code + (Strength is int p ? "@" + p.ToString(System.Globalization.CultureInfo.InvariantCulture) : "");

    private static int RoomZone(string code) =>
        StageTable.FindNormalRoom(code)?.Zone ?? StageTable.RuneRooms.First(r => r.Code == code).Zone;

    /// <summary>
    /// Every stage the map opens: in normal mode each zone's thirty stages, its boss stage, world boss and hunting
    /// stage and its skill-book rooms; in hard mode the same stages and the rune rooms (a normal room in hard mode
    /// replays its stage).
    /// </summary>
    public static IEnumerable<WalkStage> All()
    {
        foreach (bool hard in new[] { false, true })
            for (int zone = 1; zone <= StageTable.ZoneCount; zone++)
            {
                foreach (var code in UnlockTable.StageCodes(zone)) yield return new WalkStage(code, hard);
                var rooms = hard
                    ? StageTable.RuneRoomsOf(zone).Select(r => r.Code)
                    : StageTable.NormalRoomsOf(zone).Select(r => r.Code);
                foreach (var code in rooms) yield return new WalkStage(code, hard);
            }
    }

    /// <summary>Reads "b016", "hard:b016", or "b016@150": b016 with the save of a player fit for monster power 150.</summary>
    public static WalkStage Parse(string text)
    {
        text = text.Trim();
        bool hard = text.StartsWith("hard:", StringComparison.Ordinal);
        if (hard) text = text["hard:".Length..];
        int at = text.IndexOf('@', StringComparison.Ordinal);
        if (at < 0) return new WalkStage(text, hard);
        return new WalkStage(text[..at], hard, int.Parse(text[(at + 1)..], System.Globalization.CultureInfo.InvariantCulture));
    }
}
