namespace Zorvane.Server.Storage;

/// <summary>The latest tower record of one nickname.</summary>
public sealed record TowerRecord(
    string Nickname, string GoogleId, long TotalGem, long PlayerLv, long PlayerAtk, long PlayerHp, long PlayerDef,
    long CriRate, long CriAtk, long AtkRate, long Block, long FloorMax, long FloorNow, long TowerLv, long MedalTotal,
    long MedalGetFloor, long MedalJoin, string Language, DateTimeOffset At);
