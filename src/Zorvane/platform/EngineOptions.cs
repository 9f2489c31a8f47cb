namespace Zorvane.Platform;

/// <summary>What an engine is started with; tests fill in their fakes.</summary>
public sealed class EngineOptions
{
    public required string DataFolder { get; init; }
    public IClock? Clock { get; init; }
    public INetwork? Network { get; init; }
    public int Seed { get; init; } = Environment.TickCount;
    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;
    /// <summary>Frames that an asynchronous scene load takes to reach full progress.</summary>
    public int AsyncLoadFrames { get; init; } = 30;
    /// <summary>
    /// A language chosen for this run, named as <see cref="Application.SystemLanguage"/> names languages
    /// ("Japanese"); the game switches to it once it has loaded, as a player choosing it would. Null: none.
    /// </summary>
    public string? Language { get; init; }
}
