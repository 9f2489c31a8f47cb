namespace Zorvane;

/// <summary>How an artifact's line writes its value: a flat amount, a percentage, or seconds off a cooldown.</summary>
public enum ArtifactValueKind
{
    Flat,
    Percent,
    Seconds,
}
