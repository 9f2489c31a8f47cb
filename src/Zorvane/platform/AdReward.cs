namespace Zorvane.Platform;

/// <summary>The reward the advertising service reports for a watched video.</summary>
public sealed record AdReward(double Amount, string Type);
