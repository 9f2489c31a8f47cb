/*
 * Runs the monster AI in a FightKit arena and checks its timing and choices from outside. Most
 * tests place a monster with Standing at a fixed distance from the heroine, let frames pass and
 * read its flags or animation. Rises does the timing: it ticks the game and records when a
 * condition turns true, so throws, blows and health loss are all measured the same way.
 */
using Zorvane.Platform;
using Zorvane.Tests.monsters;
using static Zorvane.Tests.fighting.FightKit;

namespace Zorvane.Tests.fighting;

public class monster_ai_tests
{
    /// <summary>Seconds at which a flag rose during a run.</summary>
    private static List<float> Rises(TestGame game, Func<bool> flag, float seconds)
    {
        // The starting value counts as the previous one, so a condition that is already true is
        // recorded only after it has dropped and risen again. Times are relative to the call and
        // as fine as one frame.
        var at = new List<float>();
        bool was = flag();
        float t = 0;
        while (t < seconds)
        {
            game.Tick();
            t += Time.FrameSeconds;
            bool now = flag();
            if (now && !was) at.Add(t);
            was = now;
        }
        return at;
    }

    /// <summary>
    /// The heroine stands at -300, so dx is the distance to her right. Zero speed keeps the monster
    /// in the chosen reach for the whole run.
    /// </summary>
    private static monster_script Standing(TestGame game, string kind, float dx)
    {
        var s = Monster(game, kind, -300 + dx);
        s.move_speed = 0;
        return s;
    }

    [Fact]
    public void a_thrower_in_long_reach_throws_at_most_once_every_3_seconds()
    {
        using var game = Arena();
        var s = Standing(game, "goblin_stone", 700);
        var throws = Rises(game, () => s.stone_attack_delay, 20);
        Assert.NotEmpty(throws);
        for (int i = 1; i < throws.Count; i++) Assert.True(throws[i] - throws[i - 1] >= 3, "throws " + throws[i - 1] + " and " + throws[i]);
        Assert.True(s.attack_long_ready);
        Assert.False(s.attack_ready);
    }

    [Fact]
    public void a_thrower_in_close_reach_never_throws()
    {
        using var game = Arena();
        var s = Standing(game, "goblin_stone", 150);
        var throws = Rises(game, () => s.stone_attack_delay, 15);
        Assert.True(s.attack_ready);
        Assert.Empty(throws);
    }

    [Fact]
    public void a_melee_blow_hurts_the_heroine_from_the_monsters_side()
    {
        using var game = Arena();
        game_manager.player_block_rate = 0;
        var s = Standing(game, "slime_1", 150);
        int hp = game_manager.player_hp_now;
        // The comparison is with the health at the start, so the flag rises at the first loss and
        // stays up while she remains below that value.
        var hits = Rises(game, () => game_manager.player_hp_now < hp, 15);
        Assert.NotEmpty(hits);
        // The blow came from her right: she turns to face it.
        Assert.Equal(-1, s.monster_direct);
        Assert.True(game.Get("player_obj").Transform.LocalScale.X > 0);
    }

    [Theory]
    [InlineData("", 1.75f)]
    [InlineData("top_arrow", 2.75f)]
    public void after_a_blow_a_flying_monster_waits_a_second_longer(string stage, float shortest)
    {
        using var game = Arena(stage);
        player_script.player_super_bool = true;
        var s = Standing(game, "slime_1", 150);
        Assert.Equal(stage.Length > 0, s.fly_monster_chk);
        // The collider blinks off as the blow recovers.
        var blows = Rises(game, () => !s.this_BoxCollider2D.Enabled, 60);
        // Pairs each blow with the next: blows at 2, 4 and 7 seconds give gaps of 2 and 3. A
        // single blow gives no gap, so the test needs at least two.
        var gaps = blows.Zip(blows.Skip(1), (a, b) => b - a).ToList();
        Assert.NotEmpty(gaps);
        Assert.InRange(gaps.Min(), shortest - 0.05f, shortest + 0.25f);
    }

    [Fact]
    public void leaving_for_the_map_hides_every_monster_half_a_second_after_its_next_check()
    {
        using var game = Arena();
        var slots = Enumerable.Range(1, 4).Select(n => Monster(game, "slime_1", 200 * n, n)).ToList();
        game.RunSeconds(2);
        game_manager.game_state = "map";
        // Stops short of the half second, so even a monster that checks at once must still be
        // visible. The 8 seconds after it leave room for late checks.
        game.RunSeconds(0.45f);
        Assert.All(slots, s => Assert.True(s.GameObject.ActiveSelf));
        game.RunSeconds(8);
        Assert.All(slots, s => Assert.False(s.GameObject.ActiveSelf));
    }

    [Fact]
    public void once_the_clock_has_run_out_a_monster_stands_and_decides_nothing()
    {
        using var game = Arena();
        var s = Standing(game, "slime_1", 150);
        game_manager.battle_time_float = 0;
        // Lets an action already under way finish before blows are watched for.
        game.RunSeconds(2);
        var blows = Rises(game, () => s.monster_SkeletonAnimation.AnimationName == "attack", 5);
        Assert.Empty(blows);
        Assert.Equal("idle", s.monster_SkeletonAnimation.AnimationName);
    }
}
