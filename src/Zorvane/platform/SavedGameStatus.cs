namespace Zorvane.Platform;

/// <summary>How a request to the game services' saved games ended.</summary>
public enum SavedGameStatus { Pending, Success, Failure }
