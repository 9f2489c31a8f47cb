using Zorvane.Platform;

namespace Zorvane.Tests.walk;

/// <summary>
/// Once a boss's big strike has hurt her, the scripted player reads the red circles: she is out of the ground a
/// circle marks when its blow comes down.
/// </summary>
public class strike_dodge_tests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Theory]
    [InlineData("hard:c120")]
    [InlineData("hard:a120")]
    public void once_a_boss_strike_has_hurt_her_she_is_out_of_the_circles_when_they_strike(string stage)
    {
        using var walk = new StageWalk(WalkStage.Parse(stage));
        var effects = effect_script.effect_script_singleton;
        var circles = ground_strike_table.Strikes.Select(s => effect_cancel_table.Object(effects, s.Collider)).ToList();
        var shown = new HashSet<GameObject>();
        int struck = 0, hitAfter = 0, learnedAt = -1, frame = 0;
        walk.Watch = () =>
        {
            frame++;
            if (learnedAt < 0 && Log.Lines.Any(l => l.Contains("she keeps out of the warned ones", StringComparison.Ordinal))) learnedAt = frame;
            var body = game_manager.game_manager_singlton.player_obj_player_script.player_area_BoxCollider2D;
            foreach (var c in circles)
            {
                // A blow counted once, as it comes down, from a second after she learned.
                if (!c.ActiveInHierarchy) shown.Remove(c);
                else if (shown.Add(c) && learnedAt >= 0 && frame > learnedAt + 60 && player_script.player_control_bool)
                {
                    struck++;
                    // Under her dash nothing touches her.
                    if (c.GetComponent<Collider2D>()!.Overlaps(body) && !player_script.dash_start_bool) hitAfter++;
                }
            }
        };
        walk.Run();
        output.WriteLine(walk.Detail);
        Assert.True(learnedAt >= 0, "no boss strike taught her: " + walk.Detail);
        Assert.True(struck >= 3, "only " + struck + " circle blows came down after she learned: " + walk.Detail);
        Assert.True(hitAfter * 5 <= struck, hitAfter + " of " + struck + " circle blows came down on her: " + walk.Detail);
    }
}
