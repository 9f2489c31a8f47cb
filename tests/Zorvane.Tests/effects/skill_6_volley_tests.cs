/*
 * Drives the skill 6 volley of effect_script frame by frame and checks its launches, flight,
 * facing, interruption and damage. Each test builds an Arena, places the heroine, sets the static
 * game_manager.skill_6_string, and starts the volley either directly or through Launches, which
 * ticks the game for three seconds and notes when each arrow appears. Face and Pose change
 * player_obj, whose facing and animation decide whether arrows fly or leave. The rune string must
 * be set before the start, because that is when the volley reads it.
 */
using Zorvane.Platform;
using Zorvane.Tests.core;
using static Zorvane.Tests.bosses.BossKit;

namespace Zorvane.Tests.effects;

public class skill_6_volley_tests
{
    private static effect_script Fx => effect_script.effect_script_singleton;

    /// <summary>
    /// Read from the current singleton at each use, so the objects belong to the game the test has
    /// just built. Index i holds arrow i + 1, which is the offset Launches adds back.
    /// </summary>
    private static GameObject[] Arrows => new[] { Fx.skill_6_arrow_1, Fx.skill_6_arrow_2, Fx.skill_6_arrow_3, Fx.skill_6_arrow_4,
        Fx.skill_6_arrow_5, Fx.skill_6_arrow_6, Fx.skill_6_arrow_7 };

    private static void Face(TestGame game, bool right)
    {
        var t = game.Get("player_obj").Transform;
        // The sign of the X scale is her facing, and the size of 300 stays the same either way.
        t.LocalScale = new Vector3(right ? 300 : -300, 300, 300);
    }

    private static string Pose(TestGame game) => game.Get("player_obj").Get<SkeletonAnimation>().AnimationName;

    private static void Pose(TestGame game, string name) =>
        game.Get("player_obj").Get<SkeletonAnimation>().SetAnimation(0, name, true);

    /// <summary>Runs a volley to its end; the seconds after its start at which each arrow left, in launch order.</summary>
    private static List<(int arrow, float at)> Launches(TestGame game, Action<float>? each = null)
    {
        var seen = new List<(int, float)>();
        var shown = new bool[7];
        float t = 0;
        void look()
        {
            for (int i = 0; i < 7; i++)
            {
                // Only a change from hidden to shown counts as a launch, so an arrow in flight is
                // recorded once. One shown and hidden again within a single frame would not be
                // seen here.
                if (Arrows[i].ActiveSelf && !shown[i]) seen.Add((i + 1, t));
                shown[i] = Arrows[i].ActiveSelf;
            }
        }
        Fx.player_skill_6_start();
        // Looks before any tick, so an arrow shown by the start call itself is recorded at 0.
        look();
        while (t < 3)
        {
            // Runs before the tick, so a callback sees the state the last frame left, and what it
            // changes takes effect in the coming frame.
            each?.Invoke(t);
            game.Tick();
            t += Time.FrameSeconds;
            look();
        }
        return seen;
    }

    /// <summary>
    /// With s064 anywhere in the string there are seven arrows 0.11 s apart; the rows without it
    /// give five at 0.15 s.
    /// </summary>
    [Theory]
    [InlineData("", 5, 0.15f)]
    [InlineData("s061s063", 5, 0.15f)]
    [InlineData("s064", 7, 0.11f)]
    [InlineData("s062s064s061", 7, 0.11f)]
    public void the_rune_string_read_at_the_start_sets_the_count_and_spacing(string runes, int count, float gap)
    {
        using var game = Arena();
        Heroine(game, -300);
        game_manager.skill_6_string = runes;
        // Called to empty the list, so that the later call returns just the volley's own sounds.
        FlowGame.Sounds(game);
        int sparks = Fx.skill_spark_ParticleSystem.PlayCount;
        // The swap comes after the first arrow but before the second, which is at least 0.11 s
        // away, so the expected count and spacing can come only from the string read at the start.
        var seen = Launches(game, t =>
        {
            // A rune gained or lost during the volley changes nothing.
            if (t > 0.05f) game_manager.skill_6_string = runes.Contains("s064") ? "" : "s064";
        });
        Assert.Equal(Enumerable.Range(1, count), seen.Select(s => s.arrow));
        Assert.Equal(0, seen[0].at);
        // Launches fall on whole frames, so a gap may run up to one frame long. At 60 frames a
        // second 0.11 s is 6.6 frames, and the seventh comes at about 0.117 s.
        foreach (var (a, b) in seen.Zip(seen.Skip(1)))
            Assert.InRange(b.at - a.at, gap - 0.001f, gap + Time.FrameSeconds + 0.001f);
        Assert.Equal(Enumerable.Repeat("bomb_1", count), FlowGame.Sounds(game));
        Assert.Equal(sparks + count, Fx.skill_spark_ParticleSystem.PlayCount);
    }

    [Fact]
    public void each_arrow_leaves_from_where_she_stands_with_the_spark_ahead_and_vanishes_past_the_target_fixed_at_the_start()
    {
        using var game = Arena();
        Heroine(game, 0);
        game_manager.skill_6_string = "";
        Fx.player_skill_6_start();
        Assert.Equal((1000f, 40f), (Fx.skill_6_target_pos_x, Fx.skill_6_arrow_speed));
        Assert.Equal(100, Fx.skill_spark_ParticleSystem.Transform.LocalPosition.X);
        // She moves after the start: later arrows and sparks must follow her to 200, while the
        // target must stay at 1000.
        Heroine(game, 200);
        var xs = new List<float>();
        var arrow = Fx.skill_6_arrow_2;
        while (!arrow.ActiveSelf) game.Tick();
        // The spark of the second arrow is 100 ahead of where she stands now.
        Assert.Equal(300, Fx.skill_spark_ParticleSystem.Transform.LocalPosition.X);
        while (arrow.ActiveSelf)
        {
            xs.Add(arrow.Transform.LocalPosition.X);
            game.Tick();
            Assert.True(xs.Count < 100);
        }
        // It moved in its launch frame and every frame after, and the first test above 1000 hid it.
        Assert.Equal(Enumerable.Range(0, 21).Select(i => 240f + 40 * i), xs);
        // The frame that hides the arrow does not move it.
        Assert.Equal(1040, arrow.Transform.LocalPosition.X);
        Assert.Equal(1000, Fx.skill_6_target_pos_x);
    }

    [Fact]
    public void facing_minus_x_the_arrows_fly_left_and_turning_around_hides_those_in_flight_at_once()
    {
        using var game = Arena();
        Heroine(game, 500);
        Face(game, false);
        game_manager.skill_6_string = "";
        Fx.player_skill_6_start();
        // Mirrored from 500: the target is 500 - 1000 = -500, and the spark stands at 500 - 100 =
        // 400.
        Assert.Equal((-500f, -40f), (Fx.skill_6_target_pos_x, Fx.skill_6_arrow_speed));
        Assert.Equal(400, Fx.skill_spark_ParticleSystem.Transform.LocalPosition.X);
        // Between the second launch at 0.15 s and the third at 0.30 s, so two arrows are out and
        // neither has come near -500 yet.
        game.RunSeconds(0.2f);
        var flying = Arrows.Where(a => a.ActiveSelf).ToList();
        Assert.Equal(2, flying.Count);
        Assert.All(flying, a => Assert.True(a.Transform.LocalPosition.X < 500));

        Face(game, true);
        game.Tick();
        Assert.All(flying, a => Assert.False(a.ActiveSelf));
        // The arrows still to come leave and vanish in the same frame, facing the wrong way for their target.
        game.RunSeconds(1);
        Assert.All(Arrows, a => Assert.False(a.ActiveSelf));
    }

    /// <summary>
    /// Without the rune, arrows leave at 0, 0.15, 0.30 s and so on, so a pose taken at 0.2 s lets
    /// two go and one at 0.4 s lets three go.
    /// </summary>
    [Theory]
    [InlineData("stun_1", 0f, 0)]
    [InlineData("groggy", 0f, 0)]
    [InlineData("groggy", 0.2f, 2)]
    [InlineData("stun_1", 0.4f, 3)]
    public void knocked_down_or_stunned_she_looses_no_more_arrows(string pose, float after, int launched)
    {
        using var game = Arena();
        Heroine(game, -300);
        game_manager.skill_6_string = "";
        // Set before the volley starts, since the callback below first runs after the first arrow
        // has left.
        if (after == 0) Pose(game, pose);
        FlowGame.Sounds(game);
        var seen = Launches(game, t =>
        {
            // Sets the pose only when another animation is playing, so it is not restarted each
            // frame.
            if (after > 0 && t >= after && Pose(game) != pose) Pose(game, pose);
        });
        Assert.Equal(launched, seen.Count);
        Assert.Equal(launched, FlowGame.Sounds(game).Count(s => s == "bomb_1"));
    }

    [Fact]
    public void a_volley_at_a_monster_400_ahead_takes_its_hit_points_down_hit_by_hit_as_the_arrows_reach_it()
    {
        using var game = Arena();
        Heroine(game, -300);
        var boss = Still(game, "orcking", 100);
        game.Tick();
        inven_script.player_atk_low = 10;
        inven_script.player_atk_high = 11;
        game_manager.damage_plus = 2.5f;
        // No critical hits and no extra knock-down damage, so that each hit has the same known
        // size.
        game_manager.cri_rate = 0;
        player_script.monster_down_attack = 0;
        player_script.skill_act_number = 6;
        game_manager.skill_6_string = "";
        int start = boss.monster_hp_now;
        var reached = new List<int>();
        var passed = new bool[7];
        Launches(game, _ =>
        {
            for (int i = 0; i < 7; i++)
                if (!passed[i] && Arrows[i].ActiveSelf && Arrows[i].Transform.LocalPosition.X > 100)
                {
                    // Records the loss once per arrow, on the first look that finds it past the
                    // monster. From -300 in steps of 40 that is at 140, by which time its own hit
                    // must be counted, and the next arrow is still some nine frames behind.
                    passed[i] = true;
                    reached.Add(start - boss.monster_hp_now);
                }
        });
        // Each arrow is one common hit of int(2.5 x 10) = 25, taken as it reaches the monster.
        Assert.Equal(new[] { 25, 50, 75, 100, 125 }, reached);
        Assert.Equal(start - 125, boss.monster_hp_now);
        Assert.Equal("idle", State(boss));
    }
}
