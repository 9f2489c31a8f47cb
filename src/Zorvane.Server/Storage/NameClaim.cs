namespace Zorvane.Server.Storage;

/// <summary>What became of a nickname asked for.</summary>
public enum NameClaim
{
    /// <summary>Registered now, with its comparison form.</summary>
    Added,

    /// <summary>Refused: another id holds a name that looks like it.</summary>
    LookTaken,

    /// <summary>Nothing changed: the name itself is registered already.</summary>
    Taken,
}
