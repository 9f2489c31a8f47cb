namespace Zorvane.Tests.walk;

/// <summary>One stage of the walk: a code of the stage table and the mode it is played in.</summary>
public sealed record WalkStage(string Code, bool Hard)
{
    /// <summary>The zone whose map shows the stage's button (a skill-book room's is the zone of its row).</summary>
    public int Zone => StageCode.IsRoom(Code) ? RoomZone(Code) : StageCode.Zone(Code);

    public bool IsHunting => StageCode.IsHunting(Code);

    public override string ToString() => (Hard ? "hard:" : "") + Code;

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

    /// <summary>Reads "b016" or "hard:b016".</summary>
    public static WalkStage Parse(string text)
    {
        text = text.Trim();
        bool hard = text.StartsWith("hard:", StringComparison.Ordinal);
        return new WalkStage(hard ? text["hard:".Length..] : text, hard);
    }
}
