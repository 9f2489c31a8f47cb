namespace Zorvane.Platform;

/// <summary>
/// A built-in screen of the game services on show over the game: its title and lines, and for the saved-game
/// screen the names of the listed games, which the player may delete.
/// </summary>
public sealed record GameServicesScreen(GameServicesScreenKind Kind, string Title, int MaxEntries, string[] Lines,
    string[]? SavedGames = null);
