using System.Globalization;
using Zorvane.Autoplay;
using Zorvane.Scenes;

namespace Zorvane.Tests.road;

/// <summary>
/// The new player's road played on as far as a stage given, headless through the window's driver; opt-in, since it
/// plays for a long while. ZORVANE_ROAD holds its settings, comma-separated: until=CODE (required), from=DIR to go on
/// from a copy of a data folder a road left, keep=DIR to leave a copy of the data folder where it ended, and
/// minutes=N for the game minutes it may play (600 unless told).
/// </summary>
public class long_road_tests(Xunit.Abstractions.ITestOutputHelper output)
{
    private sealed record RoadSetting(string Until, string? From, string? Keep, int Minutes)
    {
        public static RoadSetting? Read()
        {
            var text = Environment.GetEnvironmentVariable("ZORVANE_ROAD");
            if (string.IsNullOrWhiteSpace(text)) return null;
            var parts = text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(p => p.Split('=', 2)).ToDictionary(p => p[0], p => p.Length > 1 ? p[1] : "", StringComparer.Ordinal);
            if (!parts.TryGetValue("until", out var until) || !StageTable.Exists(until))
                throw new ArgumentException("ZORVANE_ROAD needs until=CODE, a stage the map can open: " + text);
            int minutes = parts.TryGetValue("minutes", out var m) ? int.Parse(m, CultureInfo.InvariantCulture) : 600;
            return new RoadSetting(until, parts.GetValueOrDefault("from"), parts.GetValueOrDefault("keep"), minutes);
        }
    }

    public sealed class LongRoadFactAttribute : FactAttribute
    {
        public LongRoadFactAttribute()
        {
            if (Environment.GetEnvironmentVariable("ZORVANE_ROAD") is null) Skip = "ZORVANE_ROAD=until=CODE plays the long road";
        }
    }

    [LongRoadFact]
    public void a_new_player_plays_on_to_the_stage_given_on_her_own_earnings()
    {
        var setting = RoadSetting.Read()!;
        var driver = new HostDriver(autoplay: true, nickname: "Longroad", until: setting.Until);
        using var game = setting.From is null
            ? TestGame.StartAtTitle(seed: driver.Seed!.Value)
            : TestGame.StartAtTitleOn(setting.From, TestGame.DefaultNow, new FakeNetwork
            {
                Reachable = true,
                Answer = r => TestGame.FriendlyServer(r, TestGame.DefaultNow),
            }, seed: driver.Seed!.Value);
        var player = driver.Player!;
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        int frames = 0;
        // The log keeps only its newest lines: the road's notices are gathered each game minute, the whole road long.
        var notices = new List<string>();
        void Gather()
        {
            notices.AddRange(Log.Lines.Where(l => l.StartsWith("autoplay", StringComparison.Ordinal) && !l.StartsWith("autoplay: a drop at", StringComparison.Ordinal)));
            Log.Clear();
        }
        for (; frames < 60 * 60 * setting.Minutes; frames++)
        {
            driver.BeforeTick(game.Engine, router, events);
            game.Tick();
            if (driver.EndFrame()) break;
            if (frames % 3600 == 0) Gather();
        }
        Gather();
        foreach (var line in notices) output.WriteLine(line);
        foreach (var error in game.Engine.SequenceErrors) output.WriteLine("a timed sequence failed: " + error);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"after {frames / 3600} game minutes: level {game_manager.player_lv}, gold {game_manager.gold_total}, stage {game_manager.game_map_select_string}, state {game_manager.game_state}"));
        if (setting.Keep is not null)
        {
            game.Engine.Quit();
            foreach (var file in Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories))
            {
                var to = Path.Combine(setting.Keep, Path.GetRelativePath(game.DataFolder, file));
                Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                File.Copy(file, to, overwrite: true);
            }
        }

        Assert.Null(driver.Failure);
        Assert.True(player.Done, "the road did not reach " + setting.Until + " in " + setting.Minutes + " game minutes");
        Assert.Equal(setting.Until, player.Cleared[^1]);
        Assert.Empty(game.Engine.SequenceErrors);
    }
}
