/*
 * Runs two bosses' barrages through one set of methods, with a table member saying which fields
 * belong to which boss. A barrage takes two calls in order: the warning start stores the throw x
 * and four landing x, and the drop start later throws four balls that read those values back. Each
 * circle, blink and ball is its own Steps run, whose step function is called again after each wait
 * and keeps its place in the run's Arg fields. The runs share only the scene objects and the float
 * fields, so hiding a circle is how one sequence ends another.
 */
namespace Zorvane;

/// <summary>
/// The cgking's and deathworm's barrages of four balls: four circles grow one after another, then four balls thrown
/// from the boss rise, fly level, hang and fall onto them, each bursting where it lands with a bomb sound and a shake.
/// A flight never looks whether its ball is still shown: hidden, it still lands, bursts, sounds and shakes.
/// </summary>
public partial class effect_script
{
    /// <summary>
    /// The cgking's four circles' renderers. Fields like these are fetched by a name with the ball
    /// number 1 to 4 at its end, so the numbering is part of the lookup and a rename must be
    /// matched in arc_barrage_table.
    /// </summary>
    public SpriteRenderer cgking_ground_warning_SpriteRenderer_1 = null!, cgking_ground_warning_SpriteRenderer_2 = null!,
        cgking_ground_warning_SpriteRenderer_3 = null!, cgking_ground_warning_SpriteRenderer_4 = null!;
    /// <summary>
    /// Landing x of each ball, written when the warning starts and read again when that ball is
    /// thrown.
    /// </summary>
    public float cgking_ground_warning_pos_x_1, cgking_ground_warning_pos_x_2, cgking_ground_warning_pos_x_3,
        cgking_ground_warning_pos_x_4;
    public float cgking_start_pos_x;
    /// <summary>
    /// The x move per flight step, worked out at the throw and read from here on each step that
    /// moves in x.
    /// </summary>
    public float cgking_target_pos_x_speed_1, cgking_target_pos_x_speed_2, cgking_target_pos_x_speed_3,
        cgking_target_pos_x_speed_4;
    public GameObject Particle_obj_cgking_1 = null!, Particle_obj_cgking_2 = null!, Particle_obj_cgking_3 = null!,
        Particle_obj_cgking_4 = null!;
    public ParticleSystem ParticleSystem_cgking_1 = null!, ParticleSystem_cgking_2 = null!,
        ParticleSystem_cgking_3 = null!, ParticleSystem_cgking_4 = null!;

    public SpriteRenderer deathworm_ground_warning_SpriteRenderer_1 = null!,
        deathworm_ground_warning_SpriteRenderer_2 = null!, deathworm_ground_warning_SpriteRenderer_3 = null!,
        deathworm_ground_warning_SpriteRenderer_4 = null!;
    /// <summary>
    /// Landing x as for the cgking, but measured from the heroine's x and not from the boss's.
    /// </summary>
    public float deathworm_ground_warning_pos_x_1, deathworm_ground_warning_pos_x_2, deathworm_ground_warning_pos_x_3,
        deathworm_ground_warning_pos_x_4;
    public float deathworm_start_pos_x;
    public float deathworm_target_pos_x_speed_1, deathworm_target_pos_x_speed_2, deathworm_target_pos_x_speed_3,
        deathworm_target_pos_x_speed_4;
    public GameObject Particle_obj_deathworm_1 = null!, Particle_obj_deathworm_2 = null!,
        Particle_obj_deathworm_3 = null!, Particle_obj_deathworm_4 = null!;
    public ParticleSystem ParticleSystem_deathworm_1 = null!, ParticleSystem_deathworm_2 = null!,
        ParticleSystem_deathworm_3 = null!, ParticleSystem_deathworm_4 = null!;

    /// <summary>Four circles ahead of the cgking at pos_x, toward dir.</summary>
    public void cgking_ground_warning_start_ball(float pos_x, int dir) =>
        arc_warning_start(arc_barrage_table.Cgking, pos_x, pos_x, dir, arc_barrage_table.CgkingAhead);

    /// <summary>Four circles about her; the balls will leave from pos_x, the worm's x.</summary>
    public void deathworm_ground_warning_start_ball(float pos_x)
    {
        // Refreshes player_pos_x, so it must run before the next line reads it. The dir of 1
        // leaves the offsets as the table gives them, so they need their own signs to fall on both
        // sides of her.
        player_pos_x_chk();
        arc_warning_start(arc_barrage_table.Deathworm, pos_x, player_pos_x, 1, arc_barrage_table.DeathwormAbout);
    }

    /// <summary>
    /// Needs a warning start first: without one the balls fly between whatever x values the fields
    /// still hold.
    /// </summary>
    public void cgking_rock_drop_start() => arc_drop_start(arc_barrage_table.Cgking);

    public void deathworm_rock_drop_start() => arc_drop_start(arc_barrage_table.Deathworm);

    // A member's objects, looked up by their names once.
    private sealed class ArcParts(effect_script e, arc_barrage_table.Member m)
    {
        public readonly GameObject[] Circles = parts(k => arc_barrage_table.Object(e, m.Circle, k));
        public readonly SpriteRenderer[] Sprites = parts(k => arc_barrage_table.Get<SpriteRenderer>(e, m.Sprite + k));
        public readonly GameObject[] Balls = parts(k => arc_barrage_table.Object(e, m.Ball, k));
        public readonly GameObject[] Holders = parts(k => arc_barrage_table.Object(e, m.ParticleObj, k));
        public readonly ParticleSystem[] Particles = parts(k => arc_barrage_table.Get<ParticleSystem>(e, m.Particle + k));

        private static T[] parts<T>(Func<int, T> of)
        {
            // Names count from 1 and the arrays from 0, so ball k is found at k - 1 throughout.
            var all = new T[arc_barrage_table.Count];
            for (int k = 1; k <= all.Length; k++) all[k - 1] = of(k);
            return all;
        }
    }

    private readonly ArcParts?[] arc_parts = new ArcParts?[2];

    /// <summary>
    /// Looks the objects up on a member's first use and keeps them, so a field reassigned later is
    /// not noticed. Slot 0 is the cgking's and slot 1 takes any other member; a third member would
    /// need its own slot and a longer arc_parts.
    /// </summary>
    private ArcParts arc(arc_barrage_table.Member m)
    {
        int i = m == arc_barrage_table.Cgking ? 0 : 1;
        return arc_parts[i] ??= new ArcParts(this, m);
    }

    // Circle k lies at from plus dir times its offset.
    private void arc_warning_start(arc_barrage_table.Member m, float pos_x, float from, float dir, float[] offsets)
    {
        var parts = arc(m);
        // The circles must be shown before their sequences start, since both growth and blink stop
        // on a hidden circle.
        for (int k = 1; k <= arc_barrage_table.Count; k++) parts.Circles[k - 1].SetActive(true);
        arc_barrage_table.FloatRef(this, m, m.Start, 0) = pos_x;
        // With from at 1000 and an offset of 200, a dir of 1 gives 1200 and a dir of -1 gives 800.
        for (int k = 1; k <= arc_barrage_table.Count; k++)
            arc_barrage_table.FloatRef(this, m, m.PosX, k) = from + dir * offsets[k - 1];
        for (int k = 1; k <= arc_barrage_table.Count; k++)
        {
            var t = parts.Circles[k - 1].Transform;
            var at = t.LocalPosition;
            t.LocalPosition = new Vector3(arc_barrage_table.FloatRef(this, m, m.PosX, k), at.Y, at.Z);
            // Growth adds to the present scale, so a size left by the last barrage has to be
            // cleared here.
            t.LocalScale = new Vector3(0, 0, t.LocalScale.Z);
        }
        for (int k = 1; k <= arc_barrage_table.Count; k++) RunCoroutine(arc_circle(m, k));
        RunCoroutine(arc_blink(m));
    }

    // Waits its turn, grows by 20 per 0.033 s while shown and not past 400, holds, shrinks by 50 a frame, hides.
    // Kind is the circle; Arg: 0 the turn, 1 growing, 2 the hold, 3 shrinking.
    private IEnumerator arc_circle(arc_barrage_table.Member m, int k)
    {
        // The step reads all three from the run, as it captures nothing, so they are set before
        // the run is handed to RunCoroutine.
        var run = Steps<effect_script>.Start(arc_circle_runs, this, arc_circle_step);
        (run.Tag, run.Kind, run.Target) = (m, k, arc(m).Circles[k - 1]);
        return run;
    }

    private static readonly Func<effect_script, Steps<effect_script>, object?> arc_circle_step = static (e, s) =>
    {
        var o = s.Target!;
        var t = o.Transform;
        while (true)
        {
            switch (s.Arg)
            {
                case 0:
                    s.Arg = 1;
                    // Circle 1 does not wait and falls through to growing in the same call; circle
                    // 3 waits two staggers.
                    if (s.Kind > 1) return WaitCache.Seconds((s.Kind - 1) * arc_barrage_table.CircleStagger);
                    break;
                case 1:
                    // The test comes before the step, so a circle at 400 grows once more and stops
                    // at 420. A circle hidden meanwhile skips the rest of its growth but still
                    // goes through the hold.
                    if (o.ActiveSelf && t.LocalScale.X <= arc_barrage_table.CircleLimit)
                    {
                        var g = t.LocalScale;
                        t.LocalScale = new Vector3(g.X + arc_barrage_table.CircleStep, g.Y + arc_barrage_table.CircleStep, g.Z);
                        return game_manager.wait_0033;
                    }
                    s.Arg = 2;
                    return WaitCache.Seconds(arc_barrage_table.CircleHold);
                default:
                    // From 420, eight shrinks of 50 leave 20, the ninth gives -30, and the next
                    // frame's test hides the circle.
                    if (o.ActiveSelf && t.LocalScale.X > 0)
                    {
                        var g = t.LocalScale;
                        t.LocalScale = new Vector3(g.X - arc_barrage_table.CircleShrink, g.Y - arc_barrage_table.CircleShrink, g.Z);
                        return null;
                    }
                    o.SetActive(false);
                    return StepsEnd.Value;
            }
        }
    };

    // One blink for the four, kept going by the third circle alone; Flag is set while the low step shows.
    private IEnumerator arc_blink(arc_barrage_table.Member m)
    {
        var run = Steps<effect_script>.Start(arc_blink_runs, this, arc_blink_step);
        run.Tag = arc(m);
        return run;
    }

    private static readonly Func<effect_script, Steps<effect_script>, object?> arc_blink_step = static (e, s) =>
    {
        var parts = (ArcParts)s.Tag!;
        if (s.Flag)
        {
            foreach (var sprite in parts.Sprites) sprite.Color = new Color(1, 1, 1, ground_circle_table.AlphaHigh);
            s.Flag = false;
            return game_manager.wait_0033;
        }
        // Tested only before the low step, so a blink ends with the sprites at the high alpha.
        // Once the third circle is hidden, a fourth still showing no longer blinks.
        if (!parts.Circles[2].ActiveSelf) return StepsEnd.Value;
        foreach (var sprite in parts.Sprites) sprite.Color = new Color(1, 1, 1, ground_circle_table.AlphaLow);
        s.Flag = true;
        return game_manager.wait_0033;
    };

    private void arc_drop_start(arc_barrage_table.Member m)
    {
        for (int k = 1; k <= arc_barrage_table.Count; k++)
        {
            // One run per ball, all started at once; the stagger is waited out inside each run.
            var run = Steps<effect_script>.Start(arc_drop_runs, this, arc_drop_step);
            (run.Tag, run.Kind) = (m, k);
            RunCoroutine(run);
        }
    }

    // Kind is the ball; Arg2 counts the flight's steps. Arg: 0 its turn, 1 thrown, 2 in flight.
    private static readonly Func<effect_script, Steps<effect_script>, object?> arc_drop_step = static (e, s) =>
    {
        var m = (arc_barrage_table.Member)s.Tag!;
        int k = s.Kind;
        var parts = e.arc(m);
        var ball = parts.Balls[k - 1];
        var t = ball.Transform;
        var steps = arc_table.Steps;
        while (true)
        {
            switch (s.Arg)
            {
                case 0:
                    s.Arg = 1;
                    if (k > 1) return WaitCache.Seconds((k - 1) * arc_barrage_table.BallStagger);
                    break;
                case 1:
                {
                    // Read when the ball's turn comes and not at the drop start, so a new warning
                    // in between redirects the balls still waiting.
                    float start = arc_barrage_table.FloatRef(e, m, m.Start, 0);
                    float target = arc_barrage_table.FloatRef(e, m, m.PosX, k);
                    ball.SetActive(true);
                    t.LocalPosition = new Vector3(start, arc_barrage_table.BallStartY, t.LocalPosition.Z);
                    // The x moves add up to the whole distance only if StepShare times the number
                    // of steps with MovesX is 1, so the two must change together.
                    arc_barrage_table.FloatRef(e, m, m.Speed, k) = (target - start) * arc_table.StepShare;
                    // A target straight below the start counts as right: the speed is 0 and the x
                    // scale negative.
                    bool left = target < start;
                    var sc = t.LocalScale;
                    t.LocalScale = new Vector3(left ? arc_barrage_table.BallScale : -arc_barrage_table.BallScale, sc.Y, sc.Z);
                    t.LocalRotation = left ? m.Tilt : -m.Tilt;
                    s.Arg = 2;
                    return game_manager.wait_0016;
                }
                default:
                {
                    int i = (int)s.Arg2;
                    if (i < steps.Length)
                    {
                        float dx = steps[i].MovesX ? arc_barrage_table.FloatRef(e, m, m.Speed, k) : 0;
                        t.Translate(dx, steps[i].Dy);
                        s.Arg2 = i + 1;
                        // After the last step there is no wait: the loop goes round with i equal
                        // to the length and the ball lands in the same call.
                        if (i < steps.Length - 1) return game_manager.wait_0016;
                        continue;
                    }
                    parts.Holders[k - 1].Transform.LocalPosition = t.LocalPosition;
                    parts.Particles[k - 1].Play();
                    ball.SetActive(false);
                    // Ends the circle even if its own sequence is still growing or holding; for
                    // ball 3 this also stops the blink.
                    parts.Circles[k - 1].SetActive(false);
                    sound_script.sound_singleton.bomb_play_1();
                    game_manager.game_manager_singlton.camera_shake(2);
                    return StepsEnd.Value;
                }
            }
        }
    };

    // Kept circles, blinks and balls; both members' barrages may be out at once.
    private readonly Steps<effect_script>?[] arc_circle_runs = new Steps<effect_script>?[8],
        arc_blink_runs = new Steps<effect_script>?[2], arc_drop_runs = new Steps<effect_script>?[8];
}
