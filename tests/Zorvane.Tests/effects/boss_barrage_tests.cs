/*
 * Drives effect_script through its singleton and checks where and when the warning circles,
 * projectiles and blasts appear. A barrage has two calls: a warning call chooses and stores the
 * places and starts the circles, then a hit or drop call launches at those stored places, even if
 * the heroine has since moved. Tests place the heroine, pin the random ranges where exact places
 * matter, make the calls and tick the game while sampling the objects. Since places outlive a
 * barrage, a drop call without a new warning reuses the last ones.
 */
using Zorvane.Platform;
using Zorvane.Tests.bosses;
using Zorvane.Tests.core;
using static Zorvane.Tests.bosses.BossKit;

namespace Zorvane.Tests.effects;

/// <summary>The barrages of the two-form bosses on the fake clock: thunder, balls, the bomb and the ripper's rain.</summary>
public class boss_barrage_tests
{
    /// <summary>
    /// Steps for Floats: 0 selects the first bound of a range and 1 &lt;&lt; 24 the second.
    /// </summary>
    private const int lowest_float = 0, highest_float = 1 << 24;

    /// <summary>
    /// Lets loops reach the numbered fields by a built name such as "baphomet_hit_obj_3". GetField
    /// without flags finds public fields alone, so a misspelt or non-public name fails with a null
    /// reference at run time, not at compile time.
    /// </summary>
    private static T F<T>(effect_script e, string name) => (T)typeof(effect_script).GetField(name)!.GetValue(e)!;

    private static GameObject O(effect_script e, string name) => F<GameObject>(e, name);

    private static float CameraY(TestGame game) => game.Get("camera_main").Transform.LocalPosition.Y;

    /// <summary>Makes the call inside a frame's updates, as the bosses do, and returns at the end of that frame.</summary>
    private static void InFrame(TestGame game, Action call)
    {
        var c = effect_script.effect_script_singleton.StartCoroutine(Calls(call));
        while (!c.Done) game.Tick();
    }

    /// <summary>
    /// The leading yield gives control back before the call, so the call runs when a tick resumes
    /// the coroutine and not directly from the test. Frame counts taken afterwards start from that
    /// frame.
    /// </summary>
    private static System.Collections.IEnumerator Calls(Action call)
    {
        yield return null;
        call();
    }

    /// <summary>
    /// The upper limit of an integer range is exclusive, hence the + 1: it lets the step 1 &lt;&lt;
    /// 24 itself be chosen and the second bound be reached exactly.
    /// </summary>
    private static RangeRandom Floats(int step) => RangeRandom.Install().Fix(0, (1 << 24) + 1, step);

    /// <summary>
    /// Circle 1 lies on her and the others in pairs to both sides. Circle 2, for example, is 200 to
    /// her left at the lowest step (100 - 200 = -100) and 350 at the highest (-2400 - 350 = -2750).
    /// The second row stands far to the left to show that no place is pulled back to the arena's
    /// edge.
    /// </summary>
    [Theory]
    [InlineData(100, lowest_float, new float[] { 100, -100, 300, 500, -300, 750, -550 })]
    [InlineData(-2400, highest_float, new float[] { -2400, -2750, -2050, -1800, -3000, -1600, -3200 })]
    public void thunder_places_take_both_bounds_as_written_none_clamped(float her, int step, float[] xs)
    {
        using var game = Arena();
        Floats(step);
        Heroine(game, her);
        var e = effect_script.effect_script_singleton;
        e.baphomet_ground_warning_start_thunder();
        for (int k = 1; k <= 7; k++)
        {
            var w = O(e, "baphomet_ground_warning_obj_" + k);
            Assert.True(w.ActiveSelf);
            Assert.Equal(xs[k - 1], w.Transform.LocalPosition.X);
            Assert.Equal(xs[k - 1], F<float>(e, "baphomet_ground_warning_pos_x_" + k));
            Assert.Equal(0, w.Transform.LocalScale.X);
        }
    }

    [Fact]
    public void a_thunder_circle_grows_from_its_turn_to_320_holds_a_second_and_shrinks_40_a_step_in_8_steps()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.baphomet_ground_warning_start_thunder();
        var w1 = e.baphomet_ground_warning_obj_1;
        var w7 = e.baphomet_ground_warning_obj_7;
        var scales = new List<float>();
        float t = 0, grew7 = -1;
        while (w1.ActiveSelf && t < 4)
        {
            game.Tick();
            t += Time.FrameSeconds;
            // Only changes are recorded, so the list holds the sequence of sizes however many
            // frames each one lasts.
            if (scales.Count == 0 || scales[^1] != w1.Transform.LocalScale.X) scales.Add(w1.Transform.LocalScale.X);
            if (grew7 < 0 && w7.Transform.LocalScale.X > 0) grew7 = t;
        }
        var up = Enumerable.Range(1, 16).Select(i => 20f * i);
        var down = Enumerable.Range(1, 8).Select(i => 320f - 40 * i);
        // Growth is 16 steps of 20 and shrinking 8 steps of 40. SkipWhile drops the leading zeros
        // alone; the final 0 stays and is expected.
        Assert.Equal(up.Concat(down), scales.SkipWhile(x => x == 0));
        // Turns come 0.1 s apart, with circle 1 at 0.1 s, which puts circle 7 at 0.7 s.
        Assert.InRange(grew7, 0.69f, 0.74f);
        // The lower bound adds the waits: 0.1 before the turn, 0.528 growing, 1 holding and 0.264
        // shrinking make about 1.89 s. The upper one leaves room for rounding to whole frames.
        Assert.InRange(t, 0.1f + 16 * 0.033f + 1 + 8 * 0.033f, 2.1f);
    }

    [Fact]
    public void the_thunder_blink_drives_all_seven_while_circle_7_shows_even_with_the_others_hidden()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.baphomet_ground_warning_start_thunder();
        game.RunSeconds(0.3f);
        // With six circles hidden, the colour of circle 1 can keep changing only if the blink
        // follows circle 7 and writes to hidden circles too.
        for (int k = 1; k <= 6; k++) O(e, "baphomet_ground_warning_obj_" + k).SetActive(false);
        var alphas = new HashSet<float>();
        for (int i = 0; i < 12; i++)
        {
            game.Tick();
            alphas.Add(e.baphomet_ground_warning_SpriteRenderer_1.Color.A);
        }
        Assert.Equal(new HashSet<float> { 0.4f, 0.6f }, alphas);
        e.baphomet_ground_warning_obj_7.SetActive(false);
        // This lets a blink step already under way finish; the alpha read next must then stay put.
        game.RunSeconds(0.1f);
        float kept = e.baphomet_ground_warning_SpriteRenderer_1.Color.A;
        game.RunSeconds(0.2f);
        Assert.Equal(kept, e.baphomet_ground_warning_SpriteRenderer_1.Color.A);
    }

    [Fact]
    public void a_thunder_circle_cancelled_before_growing_still_waits_its_hold_and_ends_hidden()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        var w7 = e.baphomet_ground_warning_obj_7;
        e.baphomet_ground_warning_start_thunder();
        // The cancel comes before any tick, so no circle has begun to grow.
        e.attack_ready_cancel("baphomet");
        game.RunSeconds(1.2f);
        // Shown again by hand in its hold: its sequence takes it up at the hold's end (0.7 + 1 s) and shrinks it.
        w7.SetActive(true);
        w7.Transform.LocalScale = new Vector3(100, 100, 1);
        // The clock stands at 1.2 + 0.45 = 1.65 s here, just inside the hold that ends at 1.7 s;
        // the next wait takes it to 1.85 s, when shrinking has begun.
        game.RunSeconds(0.45f);
        Assert.Equal(100, w7.Transform.LocalScale.X);
        game.RunSeconds(0.2f);
        Assert.True(w7.Transform.LocalScale.X < 100);
        game.RunSeconds(0.3f);
        Assert.False(w7.ActiveSelf);
    }

    [Fact]
    public void bolts_without_a_new_warning_strike_the_last_barrage_places_one_after_another_hiding_their_circles()
    {
        using var game = Arena();
        Floats(highest_float);
        Heroine(game, 0);
        var e = effect_script.effect_script_singleton;
        e.baphomet_ground_warning_start_thunder();
        game.RunSeconds(3);
        Assert.False(e.baphomet_ground_warning_obj_1.ActiveSelf);
        // She moves after the places were stored, so bolt 1 striking at x 0 and not at 900 shows
        // that the old places are used.
        Heroine(game, 900);
        // Shown again, the circles are hidden by their bolts.
        for (int k = 1; k <= 7; k++) O(e, "baphomet_ground_warning_obj_" + k).SetActive(true);
        // Reading the sounds also empties the record, so a bare call like this discards what came
        // before the part under test.
        FlowGame.Sounds(game);
        e.baphomet_hit_start();
        Assert.True(e.baphomet_hit_obj_1.ActiveSelf);
        Assert.False(e.baphomet_ground_warning_obj_1.ActiveSelf);
        Assert.True(e.baphomet_ground_warning_obj_2.ActiveSelf);
        Assert.Equal(new Vector2(0, 120), new Vector2(e.baphomet_hit_obj_1.Transform.LocalPosition.X, e.baphomet_hit_obj_1.Transform.LocalPosition.Y));
        Assert.Equal(-100, e.ground_rock_Particle_baphomet_obj_1.Transform.LocalPosition.Y);
        Assert.Equal("boss_big_attack_col_bapho", e.baphomet_hit_obj_1.Name);
        var frames = new List<string>();
        // Indexed by bolt number, with 0 meaning not yet seen. Bolt 1 is left out because it
        // strikes inside the call itself.
        var struck = new float[8];
        float t = 0;
        while (t < 2)
        {
            string f = e.baphomet_hit_SpriteRenderer_1.Sprite!.Name;
            if (e.baphomet_hit_obj_1.ActiveSelf && (frames.Count == 0 || frames[^1] != f)) frames.Add(f);
            for (int k = 2; k <= 7; k++)
                if (struck[k] == 0 && O(e, "baphomet_hit_obj_" + k).ActiveSelf)
                {
                    struck[k] = t;
                    Assert.Equal(F<float>(e, "baphomet_ground_warning_pos_x_" + k), O(e, "baphomet_hit_obj_" + k).Transform.LocalPosition.X);
                    Assert.False(O(e, "baphomet_ground_warning_obj_" + k).ActiveSelf);
                }
            game.Tick();
            t += Time.FrameSeconds;
        }
        Assert.Equal(["thunder_bolt_0", "thunder_bolt_1", "thunder_bolt_2", "thunder_bolt_3"], frames);
        // Bolts follow 0.2 s apart, so bolt 7 is due at 0.2 × 6 = 1.2 s; the margins allow for a
        // frame or so either way.
        for (int k = 2; k <= 7; k++) Assert.InRange(struck[k], 0.2f * (k - 1) - 0.02f, 0.2f * (k - 1) + 0.03f);
        Assert.Equal(7, FlowGame.Sounds(game).Count(s => s == "thunder"));
        Assert.All(Enumerable.Range(1, 7), k => Assert.False(O(e, "baphomet_hit_obj_" + k).ActiveSelf));
    }

    [Fact]
    public void cgking_circles_lie_ahead_and_grow_in_turn_to_420_hold_and_shrink_to_minus_30_in_nine_frames()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.cgking_ground_warning_start_ball(-200, 1);
        // Measured from the start at -200 in direction 1, the circles lie 100, 300, 650 and 1100
        // ahead.
        float[] at = [-100, 100, 450, 900];
        for (int k = 1; k <= 4; k++) Assert.Equal(at[k - 1], O(e, "cgking_ground_warning_obj_" + k).Transform.LocalPosition.X);
        var c1 = e.cgking_ground_warning_obj_1;
        var starts = new float[5];
        // The first size is taken before any tick and is expected to be 20 already: circle 1 takes
        // its first step within the call.
        var c1_scales = new List<float> { c1.Transform.LocalScale.X };
        float t = 0, peak_end = 0;
        bool c4_kept = false;
        float c3_gone = -1;
        // && binds tighter than ||, so the loop runs for at least 2.4 s even if circle 1 vanishes
        // sooner, which gives the later circles time to be observed.
        while (c1.ActiveSelf && t < 3 || t < 2.4f)
        {
            game.Tick();
            t += Time.FrameSeconds;
            for (int k = 2; k <= 4; k++)
                if (starts[k] == 0 && O(e, "cgking_ground_warning_obj_" + k).Transform.LocalScale.X > 0) starts[k] = t;
            if (c1.ActiveSelf && c1.Transform.LocalScale.X != c1_scales[^1]) c1_scales.Add(c1.Transform.LocalScale.X);
            if (c1.Transform.LocalScale.X == 420) peak_end = t;
            if (c3_gone < 0 && !e.cgking_ground_warning_obj_3.ActiveSelf) c3_gone = t;
            // Circle 4 outlasts circle 3, and 0.1 s after circle 3 has gone its alpha must rest at
            // 0.6. c4_kept records that this branch was reached, since otherwise the check could
            // be skipped unnoticed.
            if (c3_gone >= 0 && t > c3_gone + 0.1f && e.cgking_ground_warning_obj_4.ActiveSelf)
            {
                Assert.Equal(0.6f, e.cgking_ground_warning_SpriteRenderer_4.Color.A);
                c4_kept = true;
            }
        }
        // Shrinking by 50 from 420 does not meet zero: the eighth step gives 20 and the ninth -30,
        // the last size seen while the circle is active.
        Assert.Equal(Enumerable.Range(1, 21).Select(i => 20f * i).Concat(Enumerable.Range(1, 9).Select(i => 420f - 50 * i)), c1_scales);
        for (int k = 2; k <= 4; k++) Assert.InRange(starts[k], (k - 1) * 0.2f - 0.02f, (k - 1) * 0.2f + 0.04f);
        // peak_end is the last moment at full size, so taking off the 20 growing waits after the
        // first step leaves the length of the hold.
        Assert.InRange(peak_end - 20 * 0.033f, 0.5f, 0.75f);
        Assert.True(c4_kept);
    }

    [Fact]
    public void cgking_ball_3_leaves_after_0_2_s_flies_tilted_and_bursts_at_424_minus_92_hiding_its_circle_with_a_bomb_and_shake()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.cgking_ground_warning_start_ball(-200, 1);
        game.RunSeconds(0.1f);
        FlowGame.Sounds(game);
        float rest = CameraY(game);
        e.cgking_rock_drop_start();
        var ball = e.cgking_col_obj_3;
        float t = 0, left = -1;
        while (left < 0)
        {
            game.Tick();
            t += Time.FrameSeconds;
            if (ball.ActiveSelf) left = t;
        }
        Assert.InRange(left, 0.19f, 0.23f);
        Assert.Equal(new Vector2(-200, 200), new Vector2(ball.Transform.LocalPosition.X, ball.Transform.LocalPosition.Y));
        // Circle 3 is 650 from the thrower and the flight is divided into 25 parts, so each step
        // is 650 / 25 = 26.
        Assert.Equal(26, e.cgking_target_pos_x_speed_3, 3);
        Assert.Equal(-400, ball.Transform.LocalScale.X);
        Assert.Equal(-35, ball.Transform.LocalRotation);
        Assert.Equal("boss_big_attack_col_2", ball.Name);
        Assert.True(e.cgking_ground_warning_obj_3.ActiveSelf);
        int plays = e.ParticleSystem_cgking_3.PlayCount;
        Until(game, () => !ball.ActiveSelf, 1);
        var burst = e.Particle_obj_cgking_3.Transform.LocalPosition;
        // The burst comes after 24 of those 25 parts: -200 + 24 × 26 = 424, a little short of the
        // circle's centre at 450.
        Assert.Equal(424, burst.X, 2);
        Assert.Equal(-92, burst.Y, 3);
        Assert.Equal(plays + 1, e.ParticleSystem_cgking_3.PlayCount);
        Assert.False(e.cgking_ground_warning_obj_3.ActiveSelf);
        Assert.Contains("bomb_1", FlowGame.Sounds(game));
        bool shook = false;
        // The camera swings about its rest height, so several frames are sampled; a single one
        // might catch it at rest.
        for (int i = 0; i < 6; i++)
        {
            shook |= CameraY(game) != rest;
            game.Tick();
        }
        Assert.True(shook);
    }

    [Fact]
    public void balls_hidden_by_cancel_all_still_fly_burst_sound_and_shake()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.cgking_ground_warning_start_ball(0, -1);
        e.cgking_rock_drop_start();
        // After one tick ball 1 is out while the later balls still wait for their turn. The cancel
        // hides objects without stopping the sequences, so four bursts are still expected.
        game.Tick();
        e.attack_ready_cancel_all();
        Assert.False(e.cgking_col_obj_1.ActiveSelf);
        FlowGame.Sounds(game);
        float rest = CameraY(game);
        bool shook = false;
        for (int i = 0; i < 60; i++)
        {
            game.Tick();
            shook |= CameraY(game) != rest;
        }
        Assert.Equal(4, FlowGame.Sounds(game).Count(s => s == "bomb_1"));
        Assert.True(shook);
        for (int k = 1; k <= 4; k++) Assert.Equal(1, F<ParticleSystem>(e, "ParticleSystem_cgking_" + k).PlayCount);
        // Thrown left: mirrored and tilted the other way, landing 96 % of the way to circle 4 at -1100.
        Assert.Equal(400, e.cgking_col_obj_4.Transform.LocalScale.X);
        Assert.Equal(35, e.cgking_col_obj_4.Transform.LocalRotation);
        Assert.Equal(-1056, e.Particle_obj_cgking_4.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void deathworm_circles_lie_about_her_and_its_ball_over_the_worm_rises_and_falls_in_place()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        Heroine(game, 300);
        e.deathworm_ground_warning_start_ball(800);
        // Circles 1 to 4 lie at -100, +500, -500 and +100 from her, which puts circle 2 exactly
        // over the worm at 800.
        float[] at = [200, 800, -200, 400];
        for (int k = 1; k <= 4; k++) Assert.Equal(at[k - 1], O(e, "deathworm_ground_warning_obj_" + k).Transform.LocalPosition.X);
        e.deathworm_rock_drop_start();
        game.RunSeconds(0.35f);
        for (int k = 1; k <= 4; k++)
        {
            var ball = O(e, "deathworm_col_obj_" + k);
            // Ball 2 has no distance to cover and takes the same facing and tilt as a throw to the
            // right; the other three targets lie left of the worm and get the mirrored one.
            Assert.Equal(k == 2 ? -400 : 400, ball.Transform.LocalScale.X);
            Assert.Equal(k == 2 ? -45 : 45, ball.Transform.LocalRotation);
        }
        Until(game, () => !e.deathworm_col_obj_2.ActiveSelf, 1);
        Assert.Equal(new Vector2(800, -92), new Vector2(e.Particle_obj_deathworm_2.Transform.LocalPosition.X,
            e.Particle_obj_deathworm_2.Transform.LocalPosition.Y));
    }

    [Fact]
    public void the_bomb_at_her_feet_rises_and_falls_in_place_hops_and_only_then_warns_and_blasts_a_second_later()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        Heroine(game, 600);
        // Start and target are both 600, so the horizontal speed is 0 and x must not change during
        // the whole flight.
        e.cgking_ground_warning_start_bomb(600, 1);
        var circle = e.cgking_ground_warning_obj_bomb;
        Assert.True(circle.ActiveSelf);
        Assert.Equal(0, circle.Transform.LocalScale.X);
        FlowGame.Sounds(game);
        float rest = CameraY(game);
        // Launching inside a frame makes the i of the loop below count whole frames since the
        // launch, which the exact checks on landing and hop depend on.
        InFrame(game, e.cgking_bomb_drop_start);
        var bomb = e.cgking_col_obj_bomb;
        var col = e.cgking_bomb_sprite_CircleCollider2D;
        Assert.Equal(0, e.cgking_target_pos_x_speed_bomb);
        Assert.Equal(-300, bomb.Transform.LocalScale.X);
        Assert.Equal(new Vector2(600, 220), new Vector2(bomb.Transform.LocalPosition.X, bomb.Transform.LocalPosition.Y));
        var frames = new List<string> { e.cgking_bomb_SpriteRenderer.Sprite!.Name };
        var ys = new List<float>();
        int landed = -1, grew = -1, blast = -1, collider_frames = 0;
        bool shook = false;
        for (int i = 1; i < 160 && bomb.ActiveSelf; i++)
        {
            game.Tick();
            // Movement counts only once the blast has been heard, so an earlier shake cannot
            // satisfy the check.
            if (blast > 0) shook |= CameraY(game) != rest;
            if (frames.Count < 10) frames.Add(e.cgking_bomb_SpriteRenderer.Sprite!.Name);
            ys.Add(bomb.Transform.LocalPosition.Y);
            Assert.Equal(600, bomb.Transform.LocalPosition.X);
            var sounds = FlowGame.Sounds(game);
            if (sounds.Contains("bomb_1")) landed = i;
            if (grew < 0 && circle.Transform.LocalScale.X > 0) grew = i;
            if (grew < 0) Assert.False(col.Enabled);
            if (sounds.Contains("bomb_2")) blast = i;
            if (col.Enabled && bomb.ActiveSelf) collider_frames++;
        }
        // 25 arc steps a frame each; the hop follows the wait after the last.
        Assert.Equal(25, landed);
        Assert.Equal(-72, ys[landed - 1], 3);
        Assert.Equal(-72, ys[landed + 10], 3);
        // The hop fills the 11 frames after landing: it leaves -72, peaks 15 higher at -57 and is
        // back at -72 on frame 36. The circle starts to grow on frame 37, which is landed + 12.
        Assert.Equal(-72 + 15, ys.Skip(landed).Take(11).Max(), 3);
        Assert.Equal(landed + 12, grew);
        Assert.Equal(600, circle.Transform.LocalPosition.X);
        // The fuse of one second is about 60 frames, counted from the circle's first growth and
        // not from the landing.
        Assert.InRange(blast - grew, 59, 62);
        Assert.InRange(collider_frames, 6, 7);
        Assert.False(bomb.ActiveSelf);
        Assert.False(circle.ActiveSelf);
        Assert.Equal(1, e.ParticleSystem_cgking_bomb.PlayCount);
        Assert.Equal(1, e.ParticleSystem_cgking_bomb_rock.PlayCount);
        // Each picture lasts two frames, so every second sample shows the cycle running up to 2
        // and back to 0.
        Assert.Equal(["cgking_bomb_0", "cgking_bomb_1", "cgking_bomb_2", "cgking_bomb_1", "cgking_bomb_0"],
            frames.Where((_, i) => i % 2 == 0).Take(5).ToList());
        Assert.True(shook);
    }

    [Fact]
    public void a_bomb_hidden_by_cancel_all_in_flight_still_lands_hops_grows_its_shown_circle_and_blasts_touching_nothing()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        Heroine(game, 200);
        e.cgking_ground_warning_start_bomb(700, -1);
        e.cgking_bomb_drop_start();
        game.RunSeconds(0.1f);
        e.attack_ready_cancel_all();
        int hp = game_manager.player_hp_now;
        Heroine(game, 680);
        Assert.False(e.cgking_col_obj_bomb.ActiveSelf);
        Assert.True(e.cgking_ground_warning_obj_bomb.ActiveSelf);
        FlowGame.Sounds(game);
        float max = 0;
        // The 40 frames follow the 0.1 s already flown and so reach past landing and hop to the
        // circle's growth near frame 37. The largest size is kept as proof that it grew; the 1.2 s
        // after the loop cover the fuse.
        for (int i = 0; i < 40; i++)
        {
            game.Tick();
            max = Math.Max(max, e.cgking_ground_warning_obj_bomb.Transform.LocalScale.X);
        }
        game.RunSeconds(1.2f);
        var sounds = FlowGame.Sounds(game);
        Assert.Contains("bomb_1", sounds);
        Assert.Contains("bomb_2", sounds);
        Assert.True(max > 0);
        // The collider's own switch is on although its object is hidden, and her hit points still
        // do not change.
        Assert.True(e.cgking_bomb_sprite_CircleCollider2D.Enabled);
        Assert.Equal(1, e.ParticleSystem_cgking_bomb.PlayCount);
        Assert.Equal(hp, game_manager.player_hp_now);
        // Thrown left of the start: mirrored, landing 96 % of the way to her old x.
        Assert.Equal(300, e.cgking_col_obj_bomb.Transform.LocalScale.X);
        Assert.Equal(700 - 0.96f * 500, e.Particle_obj_cgking_bomb.Transform.LocalPosition.X, 2);
    }

    private static float[] RipperPlaces(effect_script e) => Enumerable.Range(1, 9).Select(e.ripper_pos).ToArray();

    [Fact]
    public void the_ripper_circles_lie_about_her_and_the_ripper_at_whole_offsets_lowest_and_highest()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        Heroine(game, 200);
        RangeRandom.Install().Lowest();
        e.ripper_ground_warning_start(-600);
        // Circles 2, 3, 6 and 7 are offset from her at 200, and 4, 5, 8 and 9 from the ripper at
        // -600. Circle 4, for example, is -600 + 400 = -200.
        Assert.Equal(new float[] { 200, 300, 100, -200, -1000, 500, -100, -500, -700 }, RipperPlaces(e));
        for (int k = 1; k <= 9; k++)
            Assert.Equal(e.ripper_pos(k), O(e, "ripper_ground_warning_obj_" + k).Transform.LocalPosition.X);
        // Each range excludes its upper limit, so the highest offsets are one less: circle 2 lands
        // at 200 + 299 = 499 and circle 4 at -600 + 699 = 99.
        RangeRandom.Install().Fix(100, 300, 299).Fix(400, 700, 699).Fix(300, 600, 599).Fix(100, 250, 249);
        e.ripper_ground_warning_start(-600);
        Assert.Equal(new float[] { 200, 499, -99, 99, -1299, 799, -399, -351, -849 }, RipperPlaces(e));
    }

    [Fact]
    public void ripper_circles_grow_in_turn_to_420_and_hold_and_each_strike_hides_its_own_and_narrows_away_in_20_frames()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        Heroine(game, 200);
        e.ripper_ground_warning_start(-600);
        var starts = new float[10];
        float t = 0;
        while (t < 1)
        {
            for (int k = 2; k <= 9; k++)
                if (starts[k] == 0 && O(e, "ripper_ground_warning_obj_" + k).Transform.LocalScale.X > 0) starts[k] = t;
            game.Tick();
            t += Time.FrameSeconds;
        }
        Assert.Equal(420, e.ripper_ground_warning_obj_1.Transform.LocalScale.X);
        // Circles start 0.3 s apart, so circle 2 is due at 0.3 s and circle 3 at 0.6 s.
        Assert.InRange(starts[2], 0.28f, 0.33f);
        Assert.InRange(starts[3], 0.58f, 0.63f);
        FlowGame.Sounds(game);
        InFrame(game, e.ripper_rock_drop_start);
        var strike = e.ripper_col_obj_1;
        Assert.True(strike.ActiveSelf);
        Assert.False(e.ripper_ground_warning_obj_1.ActiveSelf);
        Assert.Equal(new Vector2(200, 100), new Vector2(strike.Transform.LocalPosition.X, strike.Transform.LocalPosition.Y));
        Assert.Equal(190, strike.Transform.LocalScale.X);
        Assert.Equal("boss_big_attack_col_ripper", strike.Name);
        Assert.Equal(["ripper_sound"], FlowGame.Sounds(game));
        // Counting starts at 1 because the strike was already visible in the frame that launched
        // it.
        int seen = 1;
        while (strike.ActiveSelf)
        {
            game.Tick();
            if (strike.ActiveSelf) seen++;
        }
        Assert.Equal(20, seen);
        // Two readings 0.2 s apart, both 0.6, show that the blink has stopped and did not merely
        // pass through that value.
        game.RunSeconds(0.2f);
        Assert.Equal(0.6f, e.ripper_ground_warning_SpriteRenderer_9.Color.A);
        game.RunSeconds(0.2f);
        Assert.Equal(0.6f, e.ripper_ground_warning_SpriteRenderer_9.Color.A);
        Assert.Equal(420, e.ripper_ground_warning_obj_2.Transform.LocalScale.X);
        Until(game, () => e.ripper_col_obj_9.ActiveSelf, 3);
        Assert.Equal(e.ripper_pos(9), e.ripper_col_obj_9.Transform.LocalPosition.X);
        // The first strike's sound was already taken out of the record above, so eight remain here
        // and the + 1 restores it.
        Assert.Equal(9, FlowGame.Sounds(game).Count(s => s == "ripper_sound") + 1);
    }

    [Fact]
    public void a_ripper_drop_with_no_warning_before_strikes_the_last_places_and_a_close_strike_with_dir_0_lands_100_on()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        Heroine(game, -50);
        e.ripper_ground_warning_start(400);
        // Four seconds let the warning run its course, so the strikes below can rely on nothing
        // but the stored places.
        game.RunSeconds(4);
        var places = RipperPlaces(e);
        Heroine(game, 700);
        e.ripper_rock_drop_start();
        Assert.Equal(places[0], e.ripper_col_obj_1.Transform.LocalPosition.X);
        Until(game, () => e.ripper_col_obj_5.ActiveSelf, 2);
        Assert.Equal(places[4], e.ripper_col_obj_5.Transform.LocalPosition.X);

        FlowGame.Sounds(game);
        // With direction 0 the strike still lands 100 to the right, at 300 + 100 = 400. It appears
        // between 0.45 and 0.65 s after the call and is gone 0.25 s later.
        e.ripper_ParticleSystem_start(300, 0);
        game.RunSeconds(0.45f);
        Assert.False(e.ripper_col_obj.ActiveSelf);
        Until(game, () => e.ripper_col_obj.ActiveSelf, 0.2f);
        Assert.Equal(400, e.ripper_col_obj.Transform.LocalPosition.X);
        Assert.Equal(400, e.ParticleSystem_ripper_obj.Transform.LocalPosition.X);
        Assert.Contains("bomb_1", FlowGame.Sounds(game));
        game.RunSeconds(0.25f);
        Assert.False(e.ripper_col_obj.ActiveSelf);
    }
}
