namespace Zorvane;

/// <summary>
/// What a stage stands for, derived once where a battle is chosen (the stage pop-up, the tower, a dungeon, the
/// tutorial): its code, zone and number, its stage kind, the mode, the pop-up's title, its monster power (none for
/// a skill-book room or a dungeon, which keep the power they find), the lock it meets and, for a hunting stage,
/// the zone, key and hunting title. The battle keeps it as its set-up.
/// </summary>
public sealed record StageInfo(string Code, int Zone, int Number, string Kind, bool Hard, string Title, int? Power,
    int LockNumber, string LockStage, int HuntingZone, int HuntingKey, string HuntingTitle)
{
    public bool IsRoom => StageCode.IsRoom(Code);

    /// <summary>A skill-book room's puzzle (kind 0 for any other stage, and for a room code without a row).</summary>
    public PuzzleRoom Puzzle => IsRoom ? PuzzleRoomTable.Of(Code) : new PuzzleRoom(Code, PuzzleRoomTable.None, 0);

    /// <summary>A zone's last stage, which opens the next zone.</summary>
    public bool IsZoneEnd => StageTable.IsZoneEnd(Code);

    /// <summary>The story's last stage, whose normal-mode win plays the story ending.</summary>
    public bool IsStoryEnd => StageTable.IsStoryEnd(Code);

    public bool IsBoss => StageCode.IsBoss(Code);

    public bool IsWorldBoss => StageCode.IsWorldBoss(Code);

    public bool IsHunting => StageCode.IsHunting(Code);

    public bool IsTrap => StageTable.IsTrap(Code);

    public bool IsArrow => StageTable.IsArrow(Code);
}
