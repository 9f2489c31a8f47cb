namespace Zorvane.Platform;

/// <summary>What a step of <see cref="Steps{T}"/> returns to end its sequence.</summary>
public static class StepsEnd
{
    public static readonly object Value = new();
}
