namespace Zorvane.Server.Storage;

/// <summary>One nickname's best time-attack score of one server day.</summary>
public sealed record RankingEntry(
    string Day, string Nickname, double Score, long PlayerLv, long Atk, long TotalGem, string Language, DateTimeOffset At);
