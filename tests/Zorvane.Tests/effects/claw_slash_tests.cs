/*
 * Tests the claw warnings and slashes of the two wolves by starting them on the effect_script
 * singleton and stepping a simulated arena frame by frame. Arena is opened before the singleton is
 * read, and the start call comes before the first sample, because showing the object and its first
 * size or sprite belong to the start itself. From then on the tests tick the game and compare
 * scale, sprite and active state until the object hides.
 */
using Zorvane.Platform;
using static Zorvane.Tests.bosses.BossKit;

namespace Zorvane.Tests.effects;

public class claw_slash_tests
{
    [Theory]
    [InlineData("werewolf")]
    [InlineData("albinowolf")]
    public void the_wolf_lines_reach_both_ways_thicken_to_460_hold_and_thin_away_together(string kind)
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        var c = claw_slash_table.Claws.Single(x => x.Kind == kind);
        var one = effect_cancel_table.Object(e, c.Line);
        var two = effect_cancel_table.Object(e, c.Line2);
        // The two kinds are started with opposite directions yet share the expected scales below,
        // so direction must not alter the warning's reach.
        if (kind == "werewolf") e.werewolf_ground_warning_start(800, -1); else e.albinowolf_ground_warning_start(800, 1);
        Assert.Equal(350, one.Transform.LocalScale.X);
        Assert.Equal(-350, two.Transform.LocalScale.X);
        Assert.Equal(800, two.Transform.LocalPosition.X);
        var ys = new List<float> { one.Transform.LocalScale.Y };
        while (one.ActiveSelf)
        {
            game.Tick();
            Assert.Equal(one.ActiveSelf, two.ActiveSelf);
            if (!one.ActiveSelf) break;
            Assert.Equal(one.Transform.LocalScale.Y, two.Transform.LocalScale.Y);
            ys.Add(one.Transform.LocalScale.Y);
            Assert.True(ys.Count < 300);
        }
        // The sample taken before the first tick already holds one growth step, so 22 visible
        // rises plus that one make 23, an average of 20 a step up to 460.
        Assert.Equal(23, ys.Zip(ys.Skip(1), (a, b) => b > a).Count(r => r) + 1);
        Assert.Equal(460, ys.Max());
        Assert.InRange((ys.LastIndexOf(460) - ys.IndexOf(460)) * Time.FrameSeconds, 0.3f, 0.35f);
        // With one sample a frame, ten frames follow the hold. Falling from 460 to -40 is 500, or
        // 50 a frame on average, so the line passes below zero before it hides.
        var thin = ys.Skip(ys.LastIndexOf(460) + 1).ToList();
        Assert.Equal(10, thin.Count);
        Assert.Equal(-40, thin[^1]);
    }

    [Fact]
    public void a_cancel_hides_both_lines_at_once()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.werewolf_ground_warning_start(0, 1);
        game.RunSeconds(0.2f);
        e.attack_ready_cancel("werewolf");
        Assert.False(e.werewolf_ground_warning_obj.ActiveSelf);
        Assert.False(e.werewolf_ground_warning_obj_2.ActiveSelf);
        // A growth step still pending at the cancel gets a full second in which it could wrongly
        // show the line again.
        game.RunSeconds(1);
        Assert.False(e.werewolf_ground_warning_obj_2.ActiveSelf);
    }

    /// <summary>
    /// The offset has the opposite sign to dir: with dir 1 the slash stands at 500 - 150 = 350.
    /// </summary>
    [Theory]
    [InlineData(1, -150, 600)]
    [InlineData(-1, 150, -600)]
    public void a_slash_stands_ahead_of_the_wolf_runs_its_four_frames_and_hides(int dir, float dx, float scale_x)
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.werewolf_attack_start(500, dir);
        var o = e.werewolf_attack_obj;
        Assert.True(o.ActiveSelf);
        Assert.Equal(500 + dx, o.Transform.LocalPosition.X);
        Assert.Equal(30, o.Transform.LocalPosition.Y);
        Assert.Equal(scale_x, o.Transform.LocalScale.X);
        Assert.Equal(500, o.Transform.LocalScale.Y);
        Assert.Equal("boss_big_attack_col_werewolf", o.Name);
        var seen = new List<string> { e.werewolf_attack_SpriteRenderer.Sprite!.Name };
        float t = Until(game, () =>
        {
            // A name is added only when the sprite changes, so frames that repeat a sprite do not
            // lengthen the list.
            if (o.ActiveSelf && seen[^1] != e.werewolf_attack_SpriteRenderer.Sprite!.Name)
                seen.Add(e.werewolf_attack_SpriteRenderer.Sprite!.Name);
            return !o.ActiveSelf;
        });
        Assert.Equal(["claw_slash_0", "claw_slash_1", "claw_slash_2", "claw_slash_3"], seen);
        // Eight waits of 0.033 s make 0.264 s, two for each of the four sprites on average.
        Assert.InRange(t, 8 * 0.033f - 0.02f, 8 * 0.033f + 0.04f);
    }

    [Fact]
    public void the_albinowolf_slash_bears_its_own_hit_name()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.albinowolf_attack_start(0, 1);
        Assert.Equal("boss_big_attack_col_albinowolf", e.albinowolf_attack_obj.Name);
        Assert.NotNull(e.albinowolf_attack_obj.GetComponent<BoxCollider2D>());
    }
}
