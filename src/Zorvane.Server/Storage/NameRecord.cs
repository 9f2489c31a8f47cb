namespace Zorvane.Server.Storage;

/// <summary>A registered nickname and the sign-in id it is bound to.</summary>
public sealed record NameRecord(string Nickname, string GoogleId, bool Removed, bool Flagged);
