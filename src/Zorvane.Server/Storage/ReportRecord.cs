namespace Zorvane.Server.Storage;

/// <summary>A report of gems bought or spent, or of medals spent, kept as it arrived.</summary>
public sealed record ReportRecord(
    string Kind, string Nickname, string GoogleId, long Amount, long Total, string Code, long PlayerLv, long PlayerAtk,
    string Language, DateTimeOffset At);
