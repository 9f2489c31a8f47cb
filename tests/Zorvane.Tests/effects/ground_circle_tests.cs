/*
 * Tests the round ground warnings and the blows that follow them, for the members listed in
 * ground_circle_table and ground_strike_table. Start and Strike map a member's name to its pair of
 * methods on effect_script, so one theory can run the same checks over many members. A warning
 * start places and grows the circle; the blow then reads the circle's transform, hides it and puts
 * bursts and a collider there. Watch samples a circle frame by frame until it hides, and the other
 * tests tick by hand to catch cancels, overlapping starts and members with their own rules.
 */
using Zorvane.Platform;
using static Zorvane.Tests.bosses.BossKit;

namespace Zorvane.Tests.effects;

public class ground_circle_tests
{
    /// <summary>
    /// Both lists hold the state at the start and then one sample for each later frame in which the
    /// circle is still shown, so the same index means the same frame. Frames also counts the tick
    /// that hides it.
    /// </summary>
    private sealed record Trace(List<Vector3> Scales, List<float> Alphas, int Frames);

    /// <summary>A circle's scale and alpha every frame from its start until it hides.</summary>
    private static Trace Watch(TestGame game, GameObject o, SpriteRenderer sprite)
    {
        var scales = new List<Vector3> { o.Transform.LocalScale };
        var alphas = new List<float> { sprite.Color.A };
        int frames = 0;
        while (o.ActiveSelf)
        {
            game.Tick();
            frames++;
            // The tick that hides the circle adds no sample, so the last entry is the last size
            // that was on screen.
            if (o.ActiveSelf)
            {
                scales.Add(o.Transform.LocalScale);
                alphas.Add(sprite.Color.A);
            }
            // A circle that keeps showing would hang the test run, so the watch gives up after 900
            // frames.
            if (frames > 900) throw new InvalidOperationException("the circle never hid");
        }
        return new Trace(scales, alphas, frames);
    }

    /// <summary>
    /// Members whose start takes only x ignore dir. A name without its own case runs the bebop, so
    /// a new member needs a case here before it is added to the data.
    /// </summary>
    private static void Start(effect_script e, string member, float x, float dir)
    {
        switch (member)
        {
            case "crab": e.crab_ground_warning_start(x); break;
            case "arachne": e.arachne_ground_warning_start(x); break;
            case "ogre": e.ogre_ground_warning_start(x); break;
            case "ogreboss": e.ogreboss_ground_warning_start(x); break;
            case "gladiator": e.gladiator_ground_warning_start(x); break;
            case "orcknight": e.orcknight_ground_warning_start(x, dir); break;
            case "lizardman": e.lizardman_ground_warning_start(x, dir); break;
            case "sking": e.sking_ground_warning_start(x, dir); break;
            case "croc": e.croc_ground_warning_start(x, dir); break;
            case "bearwolf": e.bearwolf_ground_warning_start(x, dir); break;
            case "deathworm": e.deathworm_ground_warning_start(x); break;
            default: e.bebop_ground_warning_start(x, dir); break;
        }
    }

    /// <summary>
    /// Arachne has no case and would fall through to the bebop, which is why only names from Plain
    /// are passed in.
    /// </summary>
    private static void Strike(effect_script e, string member)
    {
        switch (member)
        {
            case "crab": e.crab_ParticleSystem_start(); break;
            case "ogre": e.ogre_ParticleSystem_start(); break;
            case "ogreboss": e.ogreboss_ParticleSystem_start(); break;
            case "gladiator": e.gladiator_ParticleSystem_start(); break;
            case "orcknight": e.orcknight_ParticleSystem_start(); break;
            case "lizardman": e.lizardman_ParticleSystem_start(); break;
            case "sking": e.sking_ParticleSystem_start(); break;
            case "croc": e.croc_ParticleSystem_start(); break;
            case "bearwolf": e.bearwolf_ParticleSystem_start(); break;
            case "deathworm": e.deathworm_ParticleSystem_start(); break;
            default: e.bebop_ParticleSystem_start(); break;
        }
    }

    /// <summary>
    /// Single throws on a missing or doubled member, so a misspelled name stops the test at once.
    /// </summary>
    private static ground_circle_table.Circle Row(string member) =>
        ground_circle_table.Circles.Single(c => c.Member == member);

    /// <summary>
    /// Peak is step count times step size: the crab takes 21 steps of 25 by 15 to reach 525 by 315.
    /// Some circles stand 200 from the given x along dir, so the orcknight at 500 with dir -1 is
    /// expected at 300, while the croc stays at its 400.
    /// </summary>
    public static IEnumerable<object[]> Members() => new[]
    {
        // member, x, dir, circle x, growth steps, peak x, peak y, hold seconds, shrink frames, last x, last y
        new object[] { "lizardman", 500f, 1f, 700f, 28, 560f, 560f, 1f, 14, 0f, 0f },
        new object[] { "crab", 300f, 1f, 300f, 21, 525f, 315f, 1f, 11, -25f, -15f },
        new object[] { "ogre", -200f, 1f, -200f, 21, 525f, 315f, 1f, 11, -25f, -15f },
        new object[] { "ogreboss", 0f, 1f, 0f, 21, 525f, 315f, 1f, 11, -25f, -15f },
        new object[] { "gladiator", 100f, 1f, 100f, 21, 840f, 367.5f, 1f, 11, -40f, -17.5f },
        new object[] { "orcknight", 500f, -1f, 300f, 31, 620f, 620f, 0.9f, 13, -30f, -30f },
        new object[] { "sking", 0f, -1f, -200f, 28, 560f, 560f, 1f, 14, 0f, 0f },
        new object[] { "croc", 400f, -1f, 400f, 21, 525f, 315f, 0.3f, 11, -25f, -15f },
        new object[] { "bearwolf", 100f, 1f, 300f, 28, 560f, 560f, 1f, 14, 0f, 0f },
        new object[] { "bebop", 100f, -1f, -100f, 28, 560f, 560f, 1f, 14, 0f, 0f },
        new object[] { "deathworm", 640f, 1f, 640f, 21, 525f, 315f, 1f, 11, -25f, -15f },
        new object[] { "arachne", 300f, 1f, 300f, 21, 525f, 315f, 1f, 11, -25f, -15f },
    };

    [Theory]
    [MemberData(nameof(Members))]
    public void a_circle_grows_at_its_spot_holds_shrinks_and_hides_blinking(string member, float x, float dir,
        float circle_x, int steps, float peak_x, float peak_y, float hold, int shrink_frames, float last_x,
        float last_y)
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        var row = Row(member);
        var o = ground_circle_table.Object(e, row);
        Start(e, member, x, dir);

        Assert.True(o.ActiveSelf);
        Assert.Equal(circle_x, o.Transform.LocalPosition.X);
        // The first growth step is inside the start.
        Assert.Equal(row.StepX, o.Transform.LocalScale.X);
        Assert.Equal(row.StepY, o.Transform.LocalScale.Y);
        var trace = Watch(game, o, ground_circle_table.Renderer(e, row));
        var sx = trace.Scales.Select(s => s.X).ToList();

        // The first step was taken inside the start, before any sample, so it shows no rise and is
        // added by hand: the lizardman has 27 visible rises and 28 steps.
        int rises = sx.Zip(sx.Skip(1), (a, b) => b > a).Count(r => r) + 1;
        Assert.Equal(steps, rises);
        Assert.Equal(peak_x, sx.Max());
        Assert.Equal(peak_y, trace.Scales.Max(s => s.Y));
        // Exact float comparison finds the hold, so growth has to land on the peak value itself.
        // The first and last index at that size bound the frames in which it stays.
        int top_from = sx.IndexOf(peak_x), top_to = sx.LastIndexOf(peak_x);
        // The last growth step's own wait comes before the hold.
        Assert.InRange((top_to - top_from) * Time.FrameSeconds, hold, hold + 0.05f);
        var shrinking = trace.Scales.Skip(top_to + 1).ToList();
        // Shrinking is counted in frames. The crab loses 50 a frame on average, and 525 - 11 * 50
        // = -25, so its last shown size is below zero; the lizardman's 560 - 14 * 40 ends at
        // exactly 0.
        Assert.Equal(shrink_frames, shrinking.Count);
        Assert.Equal(last_x, shrinking[^1].X);
        Assert.Equal(last_y, shrinking[^1].Y);
        // The sample taken at the start is left out; from the first tick on, the blink may use
        // only these two values, and the two checks below make sure both occur.
        Assert.All(trace.Alphas.Skip(1), a => Assert.Contains(a, new[] { 0.4f, 0.6f }));
        Assert.Contains(0.4f, trace.Alphas);
        Assert.Contains(0.6f, trace.Alphas);
    }

    [Fact]
    public void the_croc_warns_her_with_a_mark_and_aims_its_spin_against_the_dir()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        var icon = game.Manager.player_obj_player_script.player_icon_obj;
        // The mark is hidden first, so finding it shown afterwards proves that the warning start
        // did it.
        icon.SetActive(false);
        e.croc_ground_warning_start(400, -1);
        Assert.True(icon.ActiveSelf);
        // The stored direction is the negative of the one passed in; the spin test below shows
        // that the same start moves the spin toward smaller x.
        Assert.Equal(1, e.croc_particle_dir);
    }

    [Fact]
    public void the_crab_notes_where_she_stands_when_it_warns()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        Heroine(game, 420);
        e.crab_ground_warning_start(100);
        Assert.Equal(420, e.player_pos_x);
    }

    [Fact]
    public void a_circle_cancelled_while_growing_stays_hidden_stops_blinking_and_never_shrinks()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        var o = e.lizardman_ground_warning_obj;
        var sprite = e.lizardman_ground_warning_SpriteRenderer;
        e.lizardman_ground_warning_start(500, 1);
        // Growth takes 28 steps, and 0.3 s is too short for them, so the cancel arrives before the
        // hold and the shrink have begun.
        game.RunSeconds(0.3f);
        e.attack_ready_cancel("lizardman");
        // The size is noted right after the cancel and compared once 120 more frames have passed,
        // so a growth or shrink step still running would show up even on a hidden circle.
        var size = o.Transform.LocalScale;
        // Whatever alpha the blink set before its next low step is the last.
        game.RunSeconds(0.07f);
        float alpha = sprite.Color.A;
        for (int i = 0; i < 120; i++)
        {
            game.Tick();
            Assert.False(o.ActiveSelf);
            Assert.Equal(alpha, sprite.Color.A);
        }
        Assert.Equal(size, o.Transform.LocalScale);
    }

    [Fact]
    public void two_starts_in_one_frame_grow_the_circle_twice_as_fast()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.bebop_ground_warning_start(100, 1);
        e.bebop_ground_warning_start(100, 1);
        int steps = 0;
        float last = 0;
        // The loop ends at the peak, at the first drop in size or after 60 ticks. In the last two
        // cases the check on 560 below fails unless that size was reached.
        while (e.bebop_ground_warning_circle_obj.Transform.LocalScale.X >= last && steps < 60)
        {
            float now = e.bebop_ground_warning_circle_obj.Transform.LocalScale.X;
            if (now == 560) break;
            last = now;
            game.Tick();
            steps++;
        }
        Assert.Equal(560, e.bebop_ground_warning_circle_obj.Transform.LocalScale.X);
        // One run needs 28 steps of 20 for 560. Two runs adding to the same scale need about 14
        // each, so the peak is due after 13 to 14 waits of 0.033 s, roughly 0.43 to 0.46 s before
        // tolerance.
        Assert.InRange(steps * Time.FrameSeconds, 13 * 0.033f - 0.02f, 14 * 0.033f + 0.05f);
    }

    [Fact]
    public void the_bebop_cancel_hides_only_its_circle()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.bebop_ground_warning_start(100, 1);
        // The run warning uses a second object, and showing both lets the cancel prove that it
        // touches only the circle.
        e.bebop_ground_warning_start_run(100, 1);
        e.bebop_ground_warning_cancel();
        Assert.False(e.bebop_ground_warning_circle_obj.ActiveSelf);
        Assert.True(e.bebop_ground_warning_obj.ActiveSelf);
    }

    /// <summary>
    /// These members share the plain blow: the circle hides at once and the collider shows for a
    /// tenth of a second. The sking, croc and bearwolf depart from it and have tests of their own.
    /// </summary>
    public static TheoryData<string> Plain() =>
        new() { "crab", "ogre", "ogreboss", "gladiator", "orcknight", "lizardman", "deathworm" };

    [Theory]
    [MemberData(nameof(Plain))]
    public void a_blow_hides_the_circle_bursts_under_it_and_strikes_there_for_a_tenth(string member)
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        var strike = ground_strike_table.Of(member);
        var circle = ground_circle_table.Object(e, strike.Circle);
        Start(e, member, 300, 1);
        // The blow interrupts the growth, so the check that the circle is still hidden at the end
        // also covers growth steps left over from the warning.
        game.RunSeconds(0.2f);
        // The position is copied before the blow, so the checks compare against where the warning
        // stood and not against whatever the blow leaves behind.
        var at = circle.Transform.LocalPosition;
        Strike(e, member);

        Assert.False(circle.ActiveSelf);
        foreach (var field in strike.Particles)
        {
            var p = ground_strike_table.Particle(e, field);
            Assert.Equal(at.X, p.Transform.LocalPosition.X);
            Assert.Equal(at.Y - 30, p.Transform.LocalPosition.Y);
            Assert.True(p.GetComponent<ParticleSystem>()!.IsPlaying);
        }
        var col = effect_cancel_table.Object(e, strike.Collider);
        Assert.True(col.ActiveSelf);
        // The collider takes the circle's full position, while the bursts above sit 30 lower.
        Assert.Equal(at, col.Transform.LocalPosition);
        float shown = Until(game, () => !col.ActiveSelf);
        Assert.InRange(shown, 0.09f, 0.12f);
        Assert.False(circle.ActiveSelf);
    }

    [Fact]
    public void the_lizardman_blow_at_300_lands_on_its_full_circle()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        var circle = e.lizardman_ground_warning_obj;
        circle.SetActive(true);
        circle.Transform.LocalPosition = new Vector3(300, -100, 0);
        // The circle is set up by hand without a warning start, so the blow can only take its
        // position from the object's transform.
        circle.Transform.LocalScale = new Vector3(300, 300, 1);
        e.lizardman_ParticleSystem_start();
        Assert.False(circle.ActiveSelf);
        // Only x and y are under test; the burst's own z is used as its expected value.
        Assert.Equal(new Vector3(300, -130, e.ParticleSystem_lizardman_obj.Transform.LocalPosition.Z),
            e.ParticleSystem_lizardman_obj.Transform.LocalPosition);
        Assert.Equal(new Vector3(300, -100, 0), e.lizardman_big_col_obj.Transform.LocalPosition);
        Assert.InRange(Until(game, () => !e.lizardman_big_col_obj.ActiveSelf), 0.09f, 0.12f);
    }

    [Fact]
    public void the_bearwolf_and_bebop_blows_leave_their_colliders_to_the_boss()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.bearwolf_ground_warning_start(100, 1);
        e.bearwolf_ParticleSystem_start();
        Assert.False(e.bearwolf_ground_warning_circle_obj.ActiveSelf);
        Assert.False(e.bearwolf_big_col_obj.ActiveSelf);
        // The collider routine is handed back to the caller to run. Its first part executes inside
        // StartCoroutine, so the collider is already shown before the next tick.
        var c = e.StartCoroutine(e.bearwolf_big_col_start());
        Assert.True(e.bearwolf_big_col_obj.ActiveSelf);
        // The circle was placed at 100 + 200 = 300 and is hidden by now, yet its position still
        // decides where the collider goes.
        Assert.Equal(300, e.bearwolf_big_col_obj.Transform.LocalPosition.X);
        Assert.InRange(Until(game, () => c.Done), 0.09f, 0.12f);
        Assert.False(e.bearwolf_big_col_obj.ActiveSelf);
    }

    [Fact]
    public void the_sking_throws_three_pairs_of_stones_about_the_effect_manager()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        // The manager keeps to the camera's x.
        var camera = game.Get("camera_main").Transform;
        // Manager and circle are put 600 apart, so the checks can tell the start of a throw, 2600
        // at the circle, from its landing, which is measured from the manager's 2000.
        camera.LocalPosition = new Vector3(2000, camera.LocalPosition.Y, camera.LocalPosition.Z);
        e.follow_camera();
        var circle = e.sking_ground_warning_obj;
        circle.SetActive(true);
        circle.Transform.LocalPosition = new Vector3(2600, circle.Transform.LocalPosition.Y, 0);
        Log.Clear();
        e.sking_ParticleSystem_start();
        var col = e.sking_big_col_obj;
        Assert.True(col.ActiveSelf);
        var throws = new List<(float t, string line)>();
        float t = 0;
        while (col.ActiveSelf)
        {
            game.Tick();
            t += Time.FrameSeconds;
            foreach (var l in Log.Lines.Where(l => l.StartsWith("stone_attack ", StringComparison.Ordinal))) throws.Add((t, l));
            // Clearing the log after each tick ties a line to the frame it was written in, which
            // the count of separate frames at the end relies on.
            Log.Clear();
            Assert.True(t < 1);
        }
        // The collider outlasts two waits of 0.033 s between the three pairs and then a further
        // 0.1 s, about 0.166 s together.
        Assert.InRange(t, 0.1f + 2 * 0.033f - 0.02f, 0.1f + 2 * 0.033f + 0.05f);
        var targets = throws.Select(x => x.line.Split(' ')).ToList();
        Assert.All(targets, a => Assert.Equal("2600", a[1]));
        Assert.All(targets, a => Assert.Equal("1", a[5]));
        // The pairs land 400, 750 and 550 either side of 2000, the right-hand stone of each being
        // thrown first.
        Assert.Equal(new[] { "2400", "1600", "2750", "1250", "2550", "1450" }, targets.Select(a => a[4]));
        // A wait between pairs: each pair in its own frame.
        Assert.Equal(3, throws.Select(x => x.t).Distinct().Count());
    }

    [Fact]
    public void the_croc_bursts_late_then_spins_along_the_ground_toward_its_dir()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.croc_ground_warning_start(400, -1);
        game.RunSeconds(0.2f);
        var at = e.croc_ground_warning_obj.Transform.LocalPosition;
        e.croc_ParticleSystem_start();
        // The circle stays until the burst.
        Assert.True(e.croc_ground_warning_obj.ActiveSelf);
        float burst = Until(game, () => e.croc_big_col_obj_2.ActiveSelf);
        Assert.InRange(burst, 0.18f, 0.23f);
        Assert.False(e.croc_ground_warning_obj.ActiveSelf);
        Assert.Equal(at, e.croc_big_col_obj_2.Transform.LocalPosition);
        Assert.Equal(at.X, e.ParticleSystem_croc_obj_2.Transform.LocalPosition.X);
        Assert.Equal(at.Y - 30, e.ParticleSystem_croc_obj_3.Transform.LocalPosition.Y);
        // The burst and the spin have separate colliders, and the burst's must be gone by the time
        // the spin's appears.
        Until(game, () => e.croc_big_col_obj.ActiveSelf);
        Assert.False(e.croc_big_col_obj_2.ActiveSelf);
        // The start is read in the frame where the spin's collider first shows, so the distance
        // below counts only moves made after it.
        float x0 = e.ParticleSystem_croc_obj.Transform.LocalPosition.X;
        float prev = x0;
        int frames = 0;
        while (e.croc_big_col_obj.ActiveSelf)
        {
            game.Tick();
            frames++;
            float x = e.ParticleSystem_croc_obj.Transform.LocalPosition.X;
            // The spin must move exactly 20 in each frame, without a pause, for as long as its
            // collider is shown.
            Assert.Equal(prev - 20, x);
            if (e.croc_big_col_obj.ActiveSelf) Assert.Equal(x, e.croc_big_col_obj.Transform.LocalPosition.X);
            prev = x;
        }
        // The collider rides until 1.2 s of frame time, the spin goes on alone until 1.6 s.
        Assert.InRange(frames * Time.FrameSeconds, 1.15f, 1.25f);
        // Together with the 1.2 s of the loop this passes the end of the spin at 1.6 s, so the
        // position read next is its resting place.
        game.RunSeconds(0.6f);
        float stopped = e.ParticleSystem_croc_obj.Transform.LocalPosition.X;
        // At 20 a frame this allows 90 to 100 moves over the whole spin.
        Assert.InRange(x0 - stopped, 20 * 90, 20 * 100);
        // More time without movement shows that the spin has ended and was not merely caught
        // between two moves.
        game.RunSeconds(0.2f);
        Assert.Equal(stopped, e.ParticleSystem_croc_obj.Transform.LocalPosition.X);
    }

    [Fact]
    public void a_blow_with_no_warning_lands_where_the_circle_last_stood()
    {
        using var game = Arena();
        var e = effect_script.effect_script_singleton;
        e.ogre_ground_warning_start(-250);
        e.attack_ready_cancel("ogre");
        // Two seconds leave the cancelled warning ample time to run out, so nothing but the hidden
        // circle's transform still holds the -250.
        game.RunSeconds(2);
        e.ogre_ParticleSystem_start();
        Assert.Equal(-250, e.ogre_big_col_obj.Transform.LocalPosition.X);
        Assert.Equal(-250, e.ParticleSystem_ogre_obj_2.Transform.LocalPosition.X);
    }
}
