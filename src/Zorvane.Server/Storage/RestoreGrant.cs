namespace Zorvane.Server.Storage;

/// <summary>What the operator grants to one nickname through the support restore.</summary>
public sealed record RestoreGrant(
    long Id, string Nickname, long Gems, string Item1, string Item2, string Medals, string Pet, bool AdRemove,
    bool CloudLoad);
