/*
 * Checks the ground warning circle and the eruption that follows it, in the slimeking form and in
 * the _2 form for the slimeknight. The warning fixes the place where the heroine stands; the rock
 * start then hides the circle and shows the eruption there, and a timer hides it about two seconds
 * later. The warning must therefore be started before the rock.
 */
using Zorvane.Platform;
using static Zorvane.Tests.bosses.BossKit;

namespace Zorvane.Tests.effects;

public class slime_rock_tests
{
    [Fact]
    public void the_slimeknight_circle_grows_to_620_holds_and_shrinks_to_minus_20()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        Heroine(game, 250);
        e.player_ground_warning_start_2();
        var o = e.ground_red_circle_2;
        Assert.Equal(250, o.Transform.LocalPosition.X);
        var xs = new List<float> { o.Transform.LocalScale.X };
        while (o.ActiveSelf)
        {
            game.Tick();
            if (o.ActiveSelf) xs.Add(o.Transform.LocalScale.X);
            Assert.True(xs.Count < 600);
        }
        // Comparing neighbours counts 30 rises, and the added 1 stands for the starting size,
        // making 31 sizes on the way up.
        Assert.Equal(31, xs.Zip(xs.Skip(1), (a, b) => b > a).Count(r => r) + 1);
        Assert.Equal(620, xs.Max());
        // Starts after the last 620, which leaves out the frames of the hold. The 16 sizes that
        // follow fit a step of 40: 620 - 16 x 40 = -20.
        var shrink = xs.Skip(xs.LastIndexOf(620) + 1).ToList();
        Assert.Equal(16, shrink.Count);
        Assert.Equal(-20, shrink[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void the_eruption_comes_where_she_stood_at_the_warning_and_hides_two_seconds_later(bool knight)
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        Heroine(game, 250);
        if (knight) e.player_ground_warning_start_2(); else e.player_ground_warning_start();
        // Moved away between warning and eruption, so a rock at 250 proves that the place was
        // taken at the warning.
        Heroine(game, -400);
        game.RunSeconds(0.4f);
        if (knight) e.player_ground_rock_start_2(); else e.player_ground_rock_start();
        var circle = knight ? e.ground_red_circle_2 : e.ground_red_circle;
        var rock = knight ? e.ground_rock_ParticleSystem_obj_2 : e.ground_rock_ParticleSystem_obj;
        Assert.False(circle.ActiveSelf);
        Assert.True(rock.ActiveSelf);
        Assert.Equal(250, rock.Transform.LocalPosition.X);
        // The cancels leave the eruption alone.
        e.attack_ready_cancel(knight ? "slimeknight" : "slimeking");
        e.attack_ready_cancel_all();
        Assert.True(rock.ActiveSelf);
        Assert.InRange(Until(game, () => !rock.ActiveSelf), 1.98f, 2.03f);
    }

    [Fact]
    public void a_second_eruption_within_two_seconds_is_cut_short_by_the_first_timer()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        Heroine(game, 100);
        e.player_ground_warning_start();
        e.player_ground_rock_start();
        game.RunSeconds(1.5f);
        Heroine(game, 500);
        e.player_ground_warning_start();
        e.player_ground_rock_start();
        Assert.Equal(500, e.ground_rock_ParticleSystem_obj.Transform.LocalPosition.X);
        // The first timer has 2 - 1.5 = 0.5 s left when the second eruption starts, and it hides
        // the shared object.
        Assert.InRange(Until(game, () => !e.ground_rock_ParticleSystem_obj.ActiveSelf), 0.45f, 0.53f);
    }
}
