/*
 * Checks the placement and timing of the naga and ent ground attacks: warning circles first, then
 * the strikes that land on them. Strikes take their x from the warning objects, so each test that
 * strikes starts the matching warning beforehand. Until runs the game until a condition holds and
 * returns the seconds that took, so waits in a row are each measured from the end of the one
 * before. The ranges around expected times leave room for whole frames.
 */
using Zorvane.Platform;
using static Zorvane.Tests.bosses.BossKit;

namespace Zorvane.Tests.effects;

public class naga_ent_tests
{
    [Fact]
    public void the_naga_places_three_pairs_about_itself_and_shows_them_0_2_s_apart()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.naga_ground_warning_start(1000);
        GameObject[] w = [e.naga_ground_warning_obj_1, e.naga_ground_warning_obj_2, e.naga_ground_warning_obj_3,
            e.naga_ground_warning_obj_4, e.naga_ground_warning_obj_5, e.naga_ground_warning_obj_6];
        // Even indexes stand left of the naga and odd ones right. The inner pair is fixed at 100
        // either side, while the outer pairs are only held to a band, such as 200 to 300 away.
        float X(int i) => w[i].Transform.LocalPosition.X;
        Assert.Equal(900, X(0));
        Assert.Equal(1100, X(1));
        Assert.All(w, o => Assert.Equal(-100, o.Transform.LocalPosition.Y));
        Assert.InRange(X(2), 700, 800);
        Assert.InRange(X(3), 1200, 1300);
        Assert.InRange(X(4), 300, 600);
        Assert.InRange(X(5), 1400, 1700);
        Assert.True(w[0].ActiveSelf && w[1].ActiveSelf);
        Assert.False(w[2].ActiveSelf || w[4].ActiveSelf);
        Assert.InRange(Until(game, () => w[2].ActiveSelf), 0.18f, 0.22f);
        Assert.True(w[3].ActiveSelf);
        Assert.InRange(Until(game, () => w[4].ActiveSelf), 0.18f, 0.22f);
    }

    [Fact]
    public void a_naga_pair_grows_to_320_in_16_steps_holds_a_second_and_vanishes_in_8_frames()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.naga_ground_warning_start(0);
        var a = e.naga_ground_warning_obj_1;
        var xs = new List<float> { a.Transform.LocalScale.X };
        while (a.ActiveSelf)
        {
            game.Tick();
            // The frame in which it hides is left out, so the entries after the last 320 are just
            // the shrinking sizes still shown.
            if (a.ActiveSelf) xs.Add(a.Transform.LocalScale.X);
            Assert.Equal(a.Transform.LocalScale.X, e.naga_ground_warning_obj_2.Transform.LocalScale.X);
        }
        // The start already sets the first size, so the list holds 15 rises and the added 1 stands
        // for that first step.
        Assert.Equal(16, xs.Zip(xs.Skip(1), (p, q) => q > p).Count(r => r) + 1);
        Assert.Equal(320, xs.Max());
        Assert.InRange((xs.LastIndexOf(320) - xs.IndexOf(320)) * Time.FrameSeconds, 1, 1.05f);
        Assert.Equal(8, xs.Count - xs.LastIndexOf(320) - 1);
        Assert.False(e.naga_ground_warning_obj_2.ActiveSelf);
    }

    [Fact]
    public void the_naga_strikes_its_pairs_at_0_2_0_4_and_0_6_s_with_two_short_colliders()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.naga_ground_warning_start(1000);
        GameObject[] w = [e.naga_ground_warning_obj_1, e.naga_ground_warning_obj_2, e.naga_ground_warning_obj_3,
            e.naga_ground_warning_obj_4, e.naga_ground_warning_obj_5, e.naga_ground_warning_obj_6];
        e.naga_hit_start();
        float t = 0;
        for (int k = 1; k <= 3; k++)
        {
            // t sums the waits and the times shown, so it counts from naga_hit_start. For k = 2
            // that is about 0.2 + 0.1 shown + 0.1 waited = 0.4.
            t += Until(game, () => e.naga_col_obj_1.ActiveSelf);
            Assert.InRange(t, 0.2f * k - 0.02f, 0.2f * k + 0.02f);
            Assert.True(e.naga_col_obj_2.ActiveSelf);
            // Pair k sits at w[2k - 2] and w[2k - 1], so k = 2 reads w[2] and w[3]. The first
            // collider stands at y 0, not at the warnings' -100.
            Assert.Equal(new Vector2(w[2 * k - 2].Transform.LocalPosition.X, 0),
                new Vector2(e.naga_col_obj_1.Transform.LocalPosition.X, e.naga_col_obj_1.Transform.LocalPosition.Y));
            Assert.Equal(w[2 * k - 1].Transform.LocalPosition.X, e.naga_col_obj_2.Transform.LocalPosition.X);
            Assert.Equal(w[2 * k - 1].Transform.LocalPosition.X, e.naga_Particle_obj[2 * k - 1].Transform.LocalPosition.X);
            float shown = Until(game, () => !e.naga_col_obj_1.ActiveSelf);
            Assert.InRange(shown, 0.09f, 0.12f);
            Assert.False(e.naga_col_obj_2.ActiveSelf);
            t += shown;
        }
    }

    [Fact]
    public void the_ent_circles_follow_her_and_its_third_grows_late()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        Heroine(game, 400);
        // With -2000 passed in and her at 400, circles around 400 show that their x comes from her
        // and not from the argument.
        e.ent_ground_warning_start(-2000);
        Assert.Equal(400, e.ent_ground_warning_obj_1.Transform.LocalPosition.X);
        Assert.InRange(e.ent_ground_warning_obj_2.Transform.LocalPosition.X, 50, 200);
        Assert.InRange(e.ent_ground_warning_obj_3.Transform.LocalPosition.X, 600, 750);
        Assert.True(e.ent_ground_warning_obj_3.ActiveSelf);
        Assert.Equal(20, e.ent_ground_warning_obj_1.Transform.LocalScale.X);
        // The third circle is active from the start but has size 0 for about 0.7 s, so ActiveSelf
        // alone does not tell whether it can be seen.
        Assert.Equal(0, e.ent_ground_warning_obj_3.Transform.LocalScale.X);
        float grows = Until(game, () => e.ent_ground_warning_obj_3.Transform.LocalScale.X > 0);
        Assert.InRange(grows, 0.68f, 0.72f);
    }

    [Fact]
    public void an_ent_spike_hurts_only_at_full_height_for_0_3_s_and_then_sinks()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        Heroine(game, 0);
        e.ent_ground_warning_start(0);
        e.ent_hit_start();
        var spike = e.ent_hit_obj[0];
        var col = e.ent_hit_obj_CircleCollider2D[0];
        float rise = Until(game, () => spike.ActiveSelf);
        Assert.InRange(rise, 0.18f, 0.22f);
        Assert.Equal(e.ent_ground_warning_obj_1.Transform.LocalPosition.X, spike.Transform.LocalPosition.X);
        Assert.Equal("boss_big_attack_col_ent", spike.Name);
        float on_at = Until(game, () =>
        {
            // This runs at each poll, so collider and sprite must agree all the way up to the
            // switch-on, not just at its end.
            Assert.True(col.Enabled == (e.ent_hit_SpriteRenderer[0].Sprite!.Name == "ent_spike_3"));
            return col.Enabled;
        });
        // Counted from the moment the spike shows: six steps of 0.033 s make 0.198 s.
        Assert.InRange(on_at, 6 * 0.033f - 0.02f, 6 * 0.033f + 0.04f);
        float on_for = Until(game, () => !col.Enabled);
        Assert.InRange(on_for, 0.28f, 0.33f);
        Assert.Equal("ent_spike_2", e.ent_hit_SpriteRenderer[0].Sprite!.Name);
        Assert.InRange(Until(game, () => !spike.ActiveSelf), 0.28f, 0.33f);
    }

    [Fact]
    public void a_cancel_does_not_stop_strikes_already_started()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.naga_ground_warning_start(500);
        e.naga_hit_start();
        e.attack_ready_cancel_all();
        // The wait itself is the check here: the strike must still bring out its collider after
        // the cancel.
        Until(game, () => e.naga_col_obj_1.ActiveSelf);
        e.ent_ground_warning_start(0);
        e.ent_hit_start();
        e.attack_ready_cancel("ent");
        Until(game, () => e.ent_hit_obj[2].ActiveSelf);
    }
}
