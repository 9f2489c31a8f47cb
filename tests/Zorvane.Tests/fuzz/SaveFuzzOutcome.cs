namespace Zorvane.Tests.fuzz;

/// <summary>What the game made of one damaged save.</summary>
public enum SaveFuzzOutcome
{
    /// <summary>Read as it was.</summary>
    Loaded,

    /// <summary>Read, with values mended or read as missing, each with a log line.</summary>
    Mended,

    /// <summary>Reported as damaged, set aside, and the backup used.</summary>
    BackupUsed,

    /// <summary>An exception escaped, a save failed, or the damage went unreported.</summary>
    Failed,
}
