using Zorvane.Platform;
using Zorvane.Tests.items;
using static Zorvane.Tests.fighting.FightKit;

namespace Zorvane.Tests.monsters;

public class hunting_ai_tests
{
    private static readonly (int, int) Choice = (0, 3), WalkSeconds = (2, 6);

    /// <summary>A hunting battle with one prey at x, facing +x; its sequence starts at once on the rolls given.</summary>
    private static (TestGame game, monster_script prey, ScriptedRandom rolls) Hunt(string kind, float x, params int[] rolls)
    {
        var game = Arena(StageTable.HuntingKind, "a999");
        var s = Monster(game, kind, x);
        s.StopAllCoroutines();
        s.monster_SkeletonAnimation.SetAnimation(0, "idle", true);
        s.monster_direct = 1;
        s.monster_obj.Transform.LocalScale = new Vector3(-300, 300, 300);
        s.start_delay_ran = 0;
        var r = ScriptedRandom.Install(rolls);
        s.StartCoroutine(s.ai_start_corou_rabbit());
        return (game, s, r);
    }

    private static string State(monster_script s) => s.monster_SkeletonAnimation.AnimationName;

    /// <summary>Runs frames until the prey has made that many draws; the seconds it took.</summary>
    private static float UntilDraws(TestGame game, ScriptedRandom r, int count, float limit = 10)
    {
        float t = 0;
        while (r.Draws.Count < count)
        {
            game.Tick();
            t += Time.FrameSeconds;
            if (t > limit) throw new InvalidOperationException("only " + r.Draws.Count + " draws in " + limit + " s");
        }
        return t;
    }

    [Theory]
    [InlineData("rabbit", 2)]
    [InlineData("mimic", 5)]
    public void a_walk_lasts_the_drawn_seconds_and_the_next_draw_is_taken_at_once_into_the_idle_test(string kind, int seconds)
    {
        var (game, s, r) = Hunt(kind, 0, 0, seconds, 1, 2);
        using var _ = game;
        UntilDraws(game, r, 2, 1);
        Assert.Equal(new[] { Choice, WalkSeconds }, r.Draws);
        Assert.Equal("walk", State(s));
        float start = s.Transform.LocalPosition.X;

        float walked = UntilDraws(game, r, 3, 10);
        Assert.InRange(walked, seconds - 0.001f, seconds + 2 * Time.FrameSeconds);
        // The draw after the walk went straight to the idle test: idle, and the turn draw in the same frame.
        Assert.Equal(new[] { Choice, WalkSeconds, Choice, Choice }, r.Draws);
        Assert.Equal("idle", State(s));
        Assert.True(s.Transform.LocalPosition.X > start + 8 * 50 * (seconds - 0.2f));
        Assert.Equal(1, s.monster_direct);
    }

    [Theory]
    // the turn draw -> turned around, the wait before the next check
    [InlineData(0, true, 0f)]
    [InlineData(1, true, 0.4f)]
    [InlineData(2, false, 0.8f)]
    public void a_draw_of_1_stands_the_prey_turned_on_a_0_or_1_and_waits_that_many_fifths(int turn, bool turned, float wait)
    {
        var (game, s, r) = Hunt("rabbit", 0, 1, turn, 2);
        using var _ = game;
        s.monster_SkeletonAnimation.SetAnimation(0, "walk", true);
        UntilDraws(game, r, 2, 1);
        Assert.Equal("idle", State(s));
        Assert.Equal(turned ? -1 : 1, s.monster_direct);
        Assert.Equal(turned ? 300 : -300, s.monster_obj.Transform.LocalScale.X);

        // The wait, then the check's 0.2 s, then the next decision.
        float next = UntilDraws(game, r, 3, 2);
        Assert.InRange(next, wait + 0.2f - 0.001f, wait + 0.2f + 2 * Time.FrameSeconds);
    }

    [Fact]
    public void a_draw_of_1_while_held_at_a_scroll_limit_does_nothing()
    {
        var (game, s, r) = Hunt("rabbit", 0, 1, 2);
        using var _ = game;
        s.monster_SkeletonAnimation.SetAnimation(0, "walk", true);
        float beyond = s.bg_right_limit.Transform.Position.X + 30;
        float t = 0;
        while (r.Draws.Count < 2)
        {
            MonsterKit.PlaceX(s.GameObject, beyond);
            game.Tick();
            t += Time.FrameSeconds;
            Assert.True(s.bg_limit_bool);
            Assert.True(t < 2);
        }
        // No idle, no turn draw: the next draw is the next decision's, a check later.
        Assert.Equal(new[] { Choice, Choice }, r.Draws);
        Assert.Equal("walk", State(s));
        Assert.InRange(t, 0.4f - 0.001f, 0.4f + 3 * Time.FrameSeconds);
    }

    [Fact]
    public void a_draw_of_2_lets_a_walk_go_on()
    {
        var (game, s, r) = Hunt("rabbit", -600, 0, 2, 2, 2, 2);
        using var _ = game;
        // Far from her reach, which would stand a walker.
        MonsterKit.Heroine(game, -2500);
        UntilDraws(game, r, 5, 4);
        Assert.Equal(new[] { Choice, WalkSeconds, Choice, Choice, Choice }, r.Draws);
        Assert.Equal("walk", State(s));
    }

    [Fact]
    public void prey_never_hurt_her_whatever_reach_area_touches_them()
    {
        using var game = Arena(StageTable.HuntingKind, "a999");
        MonsterKit.Heroine(game, 0);
        var prey = new[] { Monster(game, "rabbit", 40, 1), Monster(game, "rabbit", -40, 2), Monster(game, "mimic", 90, 3) };
        Assert.All(prey, p => Assert.Equal(8, p.move_speed));
        int hp = game_manager.player_hp_now;
        float t = 0;
        while (t < 20)
        {
            foreach (var p in prey)
                foreach (var area in new[] { "player_area", "player_area_2", "player_area_3", "player_long_area" })
                    Touch(game, p, area);
            game.Tick();
            t += Time.FrameSeconds;
            Assert.All(prey, p => Assert.DoesNotContain(State(p), new[] { "attack", "attack_jump", "attack_fly" }));
        }
        Assert.Equal(hp, game_manager.player_hp_now);
        Assert.Contains(prey, p => MathF.Abs(p.Transform.LocalPosition.X - 40) > 100);
    }

    [Fact]
    public void with_her_at_0_hit_points_the_prey_stand_idle_and_look_again_each_second()
    {
        var (game, s, r) = Hunt("rabbit", 0);
        using var _ = game;
        s.monster_SkeletonAnimation.SetAnimation(0, "walk", true);
        s.ai_ran = 1;
        game_manager.player_hp_now = 0;
        game.RunSeconds(3.1f);
        Assert.Empty(r.Draws);
        Assert.Equal("idle", State(s));

        // Back on her feet, the prey goes on with the draw it kept: a 1 stands it and draws its turn.
        r.Then(2, 2);
        game_manager.player_hp_now = 100;
        float t = UntilDraws(game, r, 1, 1.1f);
        Assert.Equal(new[] { Choice }, r.Draws);
        Assert.InRange(t, 0.1f, 1f);
    }

    [Fact]
    public void leaving_for_the_map_hides_each_prey_half_a_second_after_its_next_check()
    {
        var (game, s, r) = Hunt("rabbit", 0, 0, 3, 2);
        using var _ = game;
        UntilDraws(game, r, 2, 1);
        game.RunSeconds(1);
        game_manager.game_state = game_manager.state_map;
        // The walk ends at 3 s, its draw of 2 leads to the check, and 0.5 s later it is gone.
        float t = 0;
        while (s.GameObject.ActiveSelf)
        {
            game.Tick();
            t += Time.FrameSeconds;
            Assert.True(t < 5);
        }
        Assert.InRange(t, 2.5f - 0.001f, 2.5f + 3 * Time.FrameSeconds);
        Assert.Equal(3, r.Draws.Count);
    }
}
