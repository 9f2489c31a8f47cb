/*
 * Checks how monsters are knocked down, launched, pushed back and brought to their feet again. The
 * tests start a monster's coroutines directly, so no hit or damage roll is involved, and then step
 * frames and read position, animation and push target. Lone supplies a motionless monster away
 * from the heroine, and CountedFrames turns a wake-up count into the frames it takes.
 */
using Zorvane.Platform;
using Zorvane.Tests.monsters;
using static Zorvane.Tests.fighting.FightKit;

namespace Zorvane.Tests.fighting;

public class monster_down_tests
{
    // Frames for a count of frame time, advanced once per 0.033 s pass (two frames), to exceed a limit.
    private static int CountedFrames(float start, float limit)
    {
        // A pass adds one frame's time but lasts two frames, so a count of 0.9 takes about 1.8
        // seconds. The limit must be exceeded, not just reached, and adding step by step includes
        // the float rounding that decides the last pass.
        float t = start;
        int passes = 0;
        while (t <= limit)
        {
            t += Time.FrameSeconds;
            passes++;
        }
        return passes * 2;
    }

    private static string Animation(monster_script s) => s.monster_SkeletonAnimation.AnimationName;

    // Far from the heroine, so the AI only walks or waits.
    private static monster_script Lone(TestGame game)
    {
        var s = Monster(game, "slime_1", -1000);
        s.move_speed = 0;
        game.Tick();
        return s;
    }

    [Fact]
    public void a_knock_down_slides_360_back_and_gets_up_after_0_3_seconds_and_0_9_counted()
    {
        using var game = Arena();
        var s = Lone(game);
        Assert.Equal(1, s.monster_direct);
        float x = MonsterKit.X(s);
        s.StartCoroutine(s.groggy_corou());
        // Back is against the facing direction: with direction 1 the target lies at x - 360.
        Assert.Equal(x - 360, s.critical_push_target_x_pos);
        Assert.Equal("groggy", Animation(s));

        // 18 frames are the 0.3 seconds before counting starts. The animation is checked 6 frames
        // before the expected end and again 6 frames after it.
        int frames = 18 + CountedFrames(0, 0.9f);
        game.Tick(frames - 6);
        Assert.Equal("groggy", Animation(s));
        Assert.True(MonsterKit.X(s) < x - 300);
        game.Tick(12);
        Assert.Equal("idle", Animation(s));
    }

    [Theory]
    [InlineData(false, 140, 0f, 0.4f)]
    [InlineData(true, 70, -1f, 0.2f)]
    public void a_launch_rises_152_and_comes_back_then_gets_up(bool dash_chain, float slide, float count_from, float count_to)
    {
        using var game = Arena();
        var s = Lone(game);
        // Must be set before the launch starts. In a dash chain the slide is halved to 70, and the
        // count runs from -1 to 0.2, which is 1.2 counted instead of 0.4, after 60 further frames.
        player_script.run_dash_attack_bool = dash_chain;
        float x = MonsterKit.X(s), y = s.Transform.LocalPosition.Y;
        s.StartCoroutine(s.groggy_corou_up());
        Assert.Equal(x - slide, s.critical_push_target_x_pos);

        float top = y;
        int landed = -1;
        for (int i = 0; i < 40 && landed < 0; i++)
        {
            game.Tick();
            top = MathF.Max(top, s.Transform.LocalPosition.Y);
            // The first frames are skipped because the monster may still be at its starting
            // height, which would pass for a landing.
            if (i > 2 && s.Transform.LocalPosition.Y == y) landed = i;
        }
        Assert.Equal(y + 152, top);
        Assert.True(landed > 0);
        int hang = dash_chain ? 60 : 0;
        int rest = hang + CountedFrames(count_from, count_to);
        game.Tick(rest - 6);
        Assert.Equal("groggy", Animation(s));
        game.Tick(12);
        Assert.Equal("idle", Animation(s));
    }

    [Fact]
    public void a_monster_killed_in_the_air_comes_down_and_stays_down()
    {
        using var game = Arena();
        var s = Lone(game);
        float y = s.Transform.LocalPosition.Y;
        s.StartCoroutine(s.groggy_corou_up());
        // Five frames in, the monster is still off the ground when it is killed.
        game.Tick(5);
        MonsterKit.Kill(s);
        game.Tick(40);
        Assert.Equal(y, s.Transform.LocalPosition.Y);
        Assert.False(s.this_BoxCollider2D.Enabled);
        Assert.Equal("groggy", Animation(s));
    }

    [Theory]
    [InlineData("idle", 50)]
    [InlineData("groggy", 15)]
    public void a_push_back_moves_a_standing_monster_50_and_a_lying_one_15(string animation, float distance)
    {
        using var game = Arena();
        var s = Monster(game, "slime_1", 1000);
        s.move_speed = 0;
        game.Tick();
        // Set after the tick and just before the push, whose distance depends on the animation
        // playing.
        s.monster_SkeletonAnimation.SetAnimation(0, animation, true);
        int dir = s.monster_direct;
        // A flying monster does not slide while it lies, so only the push moves it.
        s.fly_monster_chk = true;
        float x = MonsterKit.X(s);
        s.StartCoroutine(s.monster_press());
        game.Tick(4);
        Assert.Equal(x - distance * dir, MonsterKit.X(s), 2);
    }

    [Fact]
    public void a_second_knock_down_during_a_launch_makes_the_launch_wait_longer()
    {
        using var game = Arena();
        var s = Lone(game);
        // The knock-down takes 1 off the count: 0.3 - 1 = -0.7.
        s.groggy_wake_up_count_2 = 0.3f;
        s.StartCoroutine(s.groggy_corou());
        Assert.Equal(-0.7f, s.groggy_wake_up_count_2, 4);
    }
}
