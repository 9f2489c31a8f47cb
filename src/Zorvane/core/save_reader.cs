using System.Globalization;

namespace Zorvane;

/// <summary>The code that reads a save key back into the game.</summary>
public enum SaveReader
{
    /// <summary><c>game_manager.load_game</c>, once per play start.</summary>
    LoadGame,
    /// <summary>The stamina catch-up, <c>game_manager.game_comback_chk</c>.</summary>
    ComebackCheck,
    /// <summary>The play start itself, after <c>load_game</c>.</summary>
    PlayStart,
    /// <summary>The event gift check.</summary>
    EventCheck,
    /// <summary>The server-time request and the rank-time check.</summary>
    ServerTime,
    /// <summary>The options screen, <c>option_script</c>.</summary>
    Options,
    /// <summary>The localized text, <c>text_script</c>.</summary>
    Text,
    /// <summary>The time-attack ranking, <c>dungeon_script</c>.</summary>
    Ranking,
    /// <summary>The inventory's bulk sell, break and remove pop-ups.</summary>
    InventoryPopUps,
}
