namespace Zorvane.Platform;

/// <summary>The game services' built-in screens.</summary>
public enum GameServicesScreenKind { Leaderboard, Achievements, SavedGames }
