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

    /// <summary>How the stand-in store ends the next purchase: "fail", "stop" or "id:TEXT" (ZORVANE_STORE_NEXT); null: as bought.</summary>
    public string? StoreSetting { get; init; } = Environment.GetEnvironmentVariable("ZORVANE_STORE_NEXT");

    /// <summary>How the stand-in advertising plays the next video: "not_loaded", "closed" or "rewarded" (ZORVANE_AD_NEXT).</summary>
    public string? AdSetting { get; init; } = Environment.GetEnvironmentVariable("ZORVANE_AD_NEXT");

    /// <summary>
    /// The nicknames whose scene button starts the hidden big slash. By default "누리" and "숲42여우", or the
    /// comma-separated names of ZORVANE_BIG_SLASH_NAMES when it is set (set and empty: no name).
    /// </summary>
    public IReadOnlyList<string> BigSlashNames { get; init; } = BigSlashNamesFrom(Environment.GetEnvironmentVariable("ZORVANE_BIG_SLASH_NAMES"));

    /// <summary>The names of the setting's text; no text gives the two default names. Names are taken as written.</summary>
    public static IReadOnlyList<string> BigSlashNamesFrom(string? setting) =>
        setting is null ? DefaultBigSlashNames : setting.Split(',').Where(n => n.Length > 0).ToArray();

    public static readonly IReadOnlyList<string> DefaultBigSlashNames = new[] { "누리", "숲42여우" };
}
