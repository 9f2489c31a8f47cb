namespace Zorvane.Tests.walk;

/// <summary>
/// Every stage can be finished: each is entered through the map from a save that fits it and the scripted player
/// plays it to a win. The usual run walks a sample, one stage of each kind and each zone; ZORVANE_WALK walks more:
/// "all" every stage of the stage table in both modes, or a list such as "b016,hard:c120,a150@240" (the last with the
/// save of a player fit for monster power 240). A won stage must also stand in its record and open on the map what
/// the unlock graph says.
/// </summary>
public class stage_walk_tests(Xunit.Abstractions.ITestOutputHelper output)
{
    public static IEnumerable<object[]> Stages()
    {
        var setting = Environment.GetEnvironmentVariable("ZORVANE_WALK");
        IEnumerable<WalkStage> stages = string.IsNullOrWhiteSpace(setting) ? Sample
            : setting.Trim() == "all" ? WalkStage.All()
            : setting.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(WalkStage.Parse);
        return stages.Select(s => new object[] { s.ToString() });
    }

    // One stage of each kind, and of each zone and mode: an ordinary stage, a trap stage, an arrow tower, a stage with
    // its own boss, a boss stage, a world boss, a hunting stage, a skill-book room, a hard-mode stage and a rune room.
    private static readonly WalkStage[] Sample =
    {
        new("a009", false), new("b003", false), new("c009", false), new("d002", false), new("e120", false),
        new("b150", false), new("e999", false), new("s010", false), new("c005", true), new("s014", true),
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void the_stage_can_be_won(string stage)
    {
        var walked = WalkStage.Parse(stage);
        using var walk = new StageWalk(walked);
        var outcome = walk.Run();
        output.WriteLine(walk.Detail);
        Assert.True(outcome == WalkOutcome.Won, walk.Detail);
        if (walk.Records) Assert.True(walk.Recorded, stage + " was won but its zone's record does not hold it");
        Assert.True(walk.Unopened.Count == 0, stage + " was won but the map does not show " + string.Join(", ", walk.Unopened));
    }
}
