/*
 * Runs a Monkey from a given start and seed for a set number of frames, and fails with the text
 * the run returns unless that is null. LongRun reads ZORVANE_MONKEY for both halves: Runs takes
 * the seeds from it when the cases are listed, and the test takes the frame count when it
 * executes, so the variable has to hold the same value at both moments.
 */
using System.Globalization;

namespace Zorvane.Tests.monkey;

/// <summary>
/// The monkey on the real game from each start. The usual run is a few short seeds; ZORVANE_MONKEY
/// ("seeds=200,frames=30000,first=1") turns it into a long run of that many seeds from each start.
/// </summary>
public class monkey_tests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const int ShortFrames = 4000;

    public static IEnumerable<object[]> Runs()
    {
        // Zero seeds selects the fixed list. That is the result with the variable unset, but
        // "seeds=0" lands here too, then with 20000 frames unless it names another count.
        var (seeds, _, first) = LongRun();
        if (seeds == 0)
        {
            // Seeds that once found a fault stay here.
            yield return [MonkeyStart.NewPlayer, 1];
            yield return [MonkeyStart.Returning, 1];
            yield return [MonkeyStart.ZoneThree, 1];
            yield return [MonkeyStart.NewPlayer, 8];
            yield return [MonkeyStart.NewPlayer, 3045];
            yield return [MonkeyStart.MidTutorial, 1];
            yield return [MonkeyStart.ZoneFour, 1];
            yield return [MonkeyStart.ZoneFive, 1];
            yield break;
        }
        for (int seed = first; seed < first + seeds; seed++)
            foreach (var start in Enum.GetValues<MonkeyStart>())
                yield return [start, seed];
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void tapping_everything_breaks_nothing(MonkeyStart start, int seed)
    {
        int frames = LongRun().frames;
        using var monkey = new Monkey(start, seed);
        var failure = monkey.Run(frames);
        Assert.True(failure is null, failure);
        output.WriteLine($"monkey {start} seed {seed}: {monkey.Taps} taps, {monkey.BattleFrames} frames fighting, {monkey.Wins} won, "
            + $"{monkey.Restarts} restarts, states {string.Join(" ", monkey.StatesSeen.Order(StringComparer.Ordinal))}");
        // Catches a run that stalls without reporting a failure: 4000 / 60 is 66 in whole numbers,
        // so a short run needs at least 67 taps.
        Assert.True(monkey.Taps > frames / 60, "the monkey found little to tap: " + monkey.Taps);
    }

    private static (int seeds, int frames, int first) LongRun()
    {
        var setting = Environment.GetEnvironmentVariable("ZORVANE_MONKEY");
        int seeds = 0, frames = ShortFrames, first = 1;
        if (string.IsNullOrEmpty(setting)) return (seeds, frames, first);
        // A set variable switches the defaults before its parts are read, so "first=5" alone gives
        // seeds 5 to 24.
        seeds = 20;
        frames = 20000;
        foreach (var part in setting.Split(','))
        {
            var kv = part.Split('=');
            // A part without exactly one "=" or without a whole number is skipped, and the default
            // stands.
            if (kv.Length != 2 || !int.TryParse(kv[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)) continue;
            switch (kv[0].Trim())
            {
                case "seeds": seeds = v; break;
                case "frames": frames = v; break;
                case "first": first = v; break;
            }
        }
        return (seeds, frames, first);
    }
}
