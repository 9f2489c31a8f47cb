/*
 * Runs each barrage as three kinds of stepped coroutine: one per circle, one blink per family and
 * one per falling object. The warning start writes the circles' places into the pos_x fields and
 * onto the circles, and the drop start reads them back, so the warning has to come first. A strike
 * hides its own circle, which cuts short that circle's growth or shrinking; once circle 1 is
 * hidden the family's blink ends too. Family rows reach the manager's fields by a name prefix and
 * a number counted from 1. The manager's Start calls keep_barrages, which prepares the run pools
 * of these and several other effects.
 */
namespace Zorvane;

/// <summary>
/// The barrages that fall onto red circles about the heroine: the lich's nine bolts flying down at a slant from
/// where the lich stood, the golem's three rocks (also the trap stages' falling rocks) and the executioner's three
/// blades, which stay a moment after they strike and rise away. A warning start lays out and grows the circles;
/// the drop start, made later, sends the objects. The families differ by their rows of
/// <see cref="falling_barrage_table"/>. A drop does not look whether its object is still shown: hidden, it still
/// falls, bursts, sounds and shakes.
/// </summary>
public partial class effect_script
{
    /// <summary>
    /// Only the blink writes to these renderers here, and it sets the whole colour to white with
    /// the high or low alpha, so a tint put on them does not last through a warning.
    /// </summary>
    public SpriteRenderer lich_ground_warning_SpriteRenderer_1 = null!, lich_ground_warning_SpriteRenderer_2 = null!,
        lich_ground_warning_SpriteRenderer_3 = null!, lich_ground_warning_SpriteRenderer_4 = null!,
        lich_ground_warning_SpriteRenderer_5 = null!, lich_ground_warning_SpriteRenderer_6 = null!,
        lich_ground_warning_SpriteRenderer_7 = null!, lich_ground_warning_SpriteRenderer_8 = null!,
        lich_ground_warning_SpriteRenderer_9 = null!;

    /// <summary>
    /// Written by the warning start as the heroine's x plus LichOffsets, and read once by each
    /// bolt's first step to work out its slant.
    /// </summary>
    public float lich_ground_warning_pos_x_1, lich_ground_warning_pos_x_2, lich_ground_warning_pos_x_3,
        lich_ground_warning_pos_x_4, lich_ground_warning_pos_x_5, lich_ground_warning_pos_x_6,
        lich_ground_warning_pos_x_7, lich_ground_warning_pos_x_8, lich_ground_warning_pos_x_9;

    /// <summary>
    /// Moved to the point of impact before the burst plays, lowered by the family's ParticleBelow.
    /// </summary>
    public GameObject Particle_obj_lich_1 = null!, Particle_obj_lich_2 = null!, Particle_obj_lich_3 = null!,
        Particle_obj_lich_4 = null!, Particle_obj_lich_5 = null!, Particle_obj_lich_6 = null!,
        Particle_obj_lich_7 = null!, Particle_obj_lich_8 = null!, Particle_obj_lich_9 = null!;

    public ParticleSystem ParticleSystem_lich_1 = null!, ParticleSystem_lich_2 = null!, ParticleSystem_lich_3 = null!,
        ParticleSystem_lich_4 = null!, ParticleSystem_lich_5 = null!, ParticleSystem_lich_6 = null!,
        ParticleSystem_lich_7 = null!, ParticleSystem_lich_8 = null!, ParticleSystem_lich_9 = null!;

    /// <summary>Where the lich stood at its warning: every bolt leaves from there.</summary>
    public float lich_start_pos_x;

    /// <summary>Each bolt's x step per frame.</summary>
    public float lich_pos_minus_1, lich_pos_minus_2, lich_pos_minus_3, lich_pos_minus_4, lich_pos_minus_5,
        lich_pos_minus_6, lich_pos_minus_7, lich_pos_minus_8, lich_pos_minus_9;

    public SpriteRenderer golem_ground_warning_SpriteRenderer_1 = null!, golem_ground_warning_SpriteRenderer_2 = null!,
        golem_ground_warning_SpriteRenderer_3 = null!;
    /// <summary>
    /// Number 1 is the heroine's own x, 2 a random x to her left, 3 one to her right. The rocks
    /// take their x from the circles themselves, not from these fields.
    /// </summary>
    public float golem_ground_warning_pos_x_1, golem_ground_warning_pos_x_2, golem_ground_warning_pos_x_3;
    public GameObject golem_rock_3 = null!, ground_rock_obj_golem_3 = null!;
    public ParticleSystem ground_rock_ParticleSystem_golem_3 = null!;

    public SpriteRenderer executioner_ground_warning_SpriteRenderer_1 = null!,
        executioner_ground_warning_SpriteRenderer_2 = null!, executioner_ground_warning_SpriteRenderer_3 = null!;
    /// <summary>
    /// Filled like the golem's three: under her, left, right.
    /// </summary>
    public float executioner_ground_warning_pos_x_1, executioner_ground_warning_pos_x_2,
        executioner_ground_warning_pos_x_3;
    /// <summary>
    /// These have no separate carrier field here; when a family's ParticleObj is null, the drop
    /// moves the particle system's own object.
    /// </summary>
    public ParticleSystem executioner_ParticleSystem_1 = null!, executioner_ParticleSystem_2 = null!,
        executioner_ParticleSystem_3 = null!;

    /// <summary>Nine circles about the heroine; the bolts will leave from pos_x, the lich's x.</summary>
    public void lich_ground_warning_start(float pos_x) => barrage_warning_start(falling_barrage_table.Lich, pos_x);

    /// <summary>
    /// The bolts aim with lich_start_pos_x and the pos_x fields as they stand at their first step,
    /// so a new warning in between changes the aim of later drops, not of bolts already aimed.
    /// </summary>
    public void lich_rock_drop_start() => barrage_drop_start(falling_barrage_table.Lich);

    /// <summary>Three circles about the heroine, whatever pos_x is given.</summary>
    public void golem_ground_warning_start(float pos_x) => barrage_warning_start(falling_barrage_table.Golem, pos_x);

    /// <summary>
    /// Each rock reads its circle's x after its launch delay, so it falls wherever the circle is at
    /// that moment.
    /// </summary>
    public void golem_rock_drop_start() => barrage_drop_start(falling_barrage_table.Golem);

    /// <summary>Three circles about the heroine, whatever pos_x is given.</summary>
    public void executioner_ground_warning_start(float pos_x) =>
        barrage_warning_start(falling_barrage_table.Executioner, pos_x);

    public void executioner_drop_start() => barrage_drop_start(falling_barrage_table.Executioner);

    /// <summary>
    /// Shows, places and flattens the circles before any coroutine starts. That order matters: the
    /// circle and blink runs take a hidden object as their signal to finish.
    /// </summary>
    private void barrage_warning_start(falling_barrage_table.Family f, float pos_x)
    {
        // The noted x is only as fresh as the last check, so it is renewed before the circles are
        // laid about it.
        player_pos_x_chk();
        float p = player_pos_x;
        for (int k = 1; k <= f.Count; k++) falling_barrage_table.Object(this, f.Warning, k).SetActive(true);
        if (f == falling_barrage_table.Lich)
        {
            lich_start_pos_x = pos_x;
            for (int k = 1; k <= f.Count; k++)
                falling_barrage_table.FloatRef(this, f.PosX, k) = p + falling_barrage_table.LichOffsets[k - 1];
        }
        else
        {
            // With the heroine at x 100, circle 1 lies at 100, circle 2 between 100 - SideFar and
            // 100 - SideNear, and circle 3 mirrors that range on the right. One circle thus lies
            // under her wherever she stands.
            falling_barrage_table.FloatRef(this, f.PosX, 1) = p;
            falling_barrage_table.FloatRef(this, f.PosX, 2) =
                Random.Range(p - falling_barrage_table.SideFar, p - falling_barrage_table.SideNear);
            falling_barrage_table.FloatRef(this, f.PosX, 3) =
                Random.Range(p + falling_barrage_table.SideNear, p + falling_barrage_table.SideFar);
        }
        for (int k = 1; k <= f.Count; k++)
        {
            var t = falling_barrage_table.Object(this, f.Warning, k).Transform;
            var at = t.LocalPosition;
            t.LocalPosition = new Vector3(falling_barrage_table.FloatRef(this, f.PosX, k), at.Y, at.Z);
            // Growth adds to the present scale, so it must begin at 0; what an earlier warning
            // left behind would shorten it.
            t.LocalScale = new Vector3(0, 0, t.LocalScale.Z);
        }
        for (int k = 1; k <= f.Count; k++) RunCoroutine(barrage_circle(f, k));
        RunCoroutine(barrage_blink(f));
    }

    // Waits its delay, grows per 0.033 s while shown and not past 400, holds, shrinks per frame, hides.
    // Kind is the circle; Arg2 counts the 0.3 s holds. Arg: 0 the delay, 1 growing, 2 the holds, 3 shrinking.
    private IEnumerator barrage_circle(falling_barrage_table.Family f, int k)
    {
        // The step reads Tag and Kind on its first call, so both are set before the run is handed
        // to RunCoroutine. Arg and Arg2 are taken to start at 0.
        var run = Steps<effect_script>.Start(barrage_circle_runs, this, barrage_circle_step);
        (run.Tag, run.Kind) = (f, k);
        return run;
    }

    /// <summary>
    /// Captures nothing: all progress lives in the run, so one delegate serves every circle and is
    /// also the one given to Keep.
    /// </summary>
    private static readonly Func<effect_script, Steps<effect_script>, object?> barrage_circle_step = static (e, s) =>
    {
        var f = (falling_barrage_table.Family)s.Tag!;
        int k = s.Kind;
        if (s.At == 0) s.Target = falling_barrage_table.Object(e, f.Warning, k);
        var o = s.Target!;
        var t = o.Transform;
        // A break leaves the switch but not the loop, so a stage with nothing to wait for passes
        // on within the same call. With a delay of 0 the first growth step happens at once.
        while (true)
        {
            switch (s.Arg)
            {
                case 0:
                {
                    s.Arg = 1;
                    float delay = f.CircleDelays[k - 1];
                    if (delay > 0) return WaitCache.Seconds(delay);
                    break;
                }
                case 1:
                    // The limit is tested before the step, so a circle exactly at the limit still
                    // grows once more. A circle hidden while growing goes on through the holds,
                    // then ends in the last stage without shrinking.
                    if (o.ActiveSelf && t.LocalScale.X <= falling_barrage_table.CircleLimit)
                    {
                        var g = t.LocalScale;
                        t.LocalScale = new Vector3(g.X + falling_barrage_table.CircleStep, g.Y + falling_barrage_table.CircleStep, g.Z);
                        return game_manager.wait_0033;
                    }
                    s.Arg = 2;
                    if (f.HoldSeconds > 0) return WaitCache.Seconds(f.HoldSeconds);
                    break;
                case 2:
                    // Holds03 of 2 gives two waits, Arg2 going 0, 1, 2, so 0.6 s on top of
                    // HoldSeconds; 0 goes straight to the shrinking.
                    if (s.Arg2 < f.Holds03)
                    {
                        s.Arg2++;
                        return game_manager.wait_03;
                    }
                    s.Arg = 3;
                    break;
                default:
                    if (o.ActiveSelf && t.LocalScale.X > 0)
                    {
                        var g = t.LocalScale;
                        t.LocalScale = new Vector3(g.X - falling_barrage_table.CircleShrink, g.Y - falling_barrage_table.CircleShrink, g.Z);
                        return null;
                    }
                    // The last shrink may carry the scale below 0; hiding the circle here ends
                    // that, and the next warning sets the scale to 0 again.
                    o.SetActive(false);
                    return StepsEnd.Value;
            }
        }
    };

    // Blinks every circle of the family while its first one is shown; Flag is set while the low step shows.
    private IEnumerator barrage_blink(falling_barrage_table.Family f)
    {
        var run = Steps<effect_script>.Start(barrage_blink_runs, this, barrage_blink_step);
        run.Tag = f;
        return run;
    }

    private static readonly Func<effect_script, Steps<effect_script>, object?> barrage_blink_step = static (e, s) =>
    {
        var f = (falling_barrage_table.Family)s.Tag!;
        // Tested before the check for a hidden circle, so a low step is always followed by a high
        // one and the blink ends with the circles at the high alpha.
        if (s.Flag)
        {
            for (int k = 1; k <= f.Count; k++)
                falling_barrage_table.Renderer(e, f, k).Color = new Color(1, 1, 1, ground_circle_table.AlphaHigh);
            s.Flag = false;
            return game_manager.wait_0033;
        }
        if (s.At == 0) s.Target = falling_barrage_table.Object(e, f.Warning, 1);
        if (!s.Target!.ActiveSelf) return StepsEnd.Value;
        for (int k = 1; k <= f.Count; k++)
            falling_barrage_table.Renderer(e, f, k).Color = new Color(1, 1, 1, ground_circle_table.AlphaLow);
        s.Flag = true;
        return game_manager.wait_0033;
    };

    // Kept circles, blinks and falls: the lich alone lays nine at once, and two bosses may cast together.
    private readonly Steps<effect_script>?[] barrage_circle_runs = new Steps<effect_script>?[24],
        barrage_blink_runs = new Steps<effect_script>?[6], barrage_drop_runs = new Steps<effect_script>?[24];

    /// <summary>
    /// Starts all the fallers together; LaunchDelays alone staggers them, and nothing here waits
    /// for the circles to finish growing.
    /// </summary>
    private void barrage_drop_start(falling_barrage_table.Family f)
    {
        for (int k = 1; k <= f.Count; k++) RunCoroutine(barrage_drop(f, k));
    }

    // Kind is the faller; Arg its x step a frame. Arg2: 0 the delay, 1 falling, 2 the blade's pause, 3 rising.
    private IEnumerator barrage_drop(falling_barrage_table.Family f, int k)
    {
        var run = Steps<effect_script>.Start(barrage_drop_runs, this, barrage_drop_step);
        (run.Tag, run.Kind) = (f, k);
        return run;
    }

    /// <summary>
    /// The first call aims and waits out the delay, the next launches, and later ones fall until
    /// the strike. Arg2 stays 2 from the strike on: the pause is the wait returned there, and each
    /// call after it raises the blade.
    /// </summary>
    private static readonly Func<effect_script, Steps<effect_script>, object?> barrage_drop_step = static (e, s) =>
    {
        var f = (falling_barrage_table.Family)s.Tag!;
        int k = s.Kind;
        bool lich = f == falling_barrage_table.Lich;
        if (s.At == 0)
        {
            var o0 = falling_barrage_table.Object(e, f.Faller, k);
            s.Target = o0;
            var t0 = o0.Transform;
            if (lich)
            {
                float target = falling_barrage_table.FloatRef(e, f.PosX, k);
                // The sign gives the direction: from 100 to a circle at 400 the step is
                // LichStepShare * 300, to the right. The strike is decided by height alone, so the
                // bolt meets its circle only while LichStepShare suits the number of frames the
                // fall takes. Changing StartY or FallPerFrame shifts the landing.
                s.Arg = falling_barrage_table.LichStepShare * (target - e.lich_start_pos_x);
                // The fall uses the run's own Arg, so writing to this field later does not turn a
                // bolt in flight.
                falling_barrage_table.FloatRef(e, "lich_pos_minus_", k) = s.Arg;
                bool left = target < e.lich_start_pos_x;
                var sc = t0.LocalScale;
                t0.LocalScale = new Vector3(left ? falling_barrage_table.LichScale : -falling_barrage_table.LichScale, sc.Y, sc.Z);
                t0.LocalRotation = left ? falling_barrage_table.LichTilt : -falling_barrage_table.LichTilt;
            }
            float delay = f.LaunchDelays[k - 1];
            // The faller is not yet shown or moved during the delay. With no delay the launch
            // follows in this same call.
            if (delay > 0) return WaitCache.Seconds(delay);
        }
        var o = s.Target!;
        var t = o.Transform;
        var warning = falling_barrage_table.Object(e, f.Warning, k);
        var sound = sound_script.sound_singleton;
        if (s.Arg2 == 0)
        {
            // Rocks and blades sound one by one as they launch; the lich's launch sounds once,
            // with bolt 1, and each bolt sounds again on impact.
            if (f == falling_barrage_table.Golem) sound.bomb_play_1();
            else if (f == falling_barrage_table.Executioner) sound.hit_1_play();
            else if (k == 1) sound.monster_jump_play();
            o.SetActive(true);
            float start_x = lich ? e.lich_start_pos_x : warning.Transform.LocalPosition.X;
            t.LocalPosition = new Vector3(start_x, f.StartY, t.LocalPosition.Z);
            s.Arg2 = 1;
        }
        if (s.Arg2 == 1)
        {
            // Checked before moving, with a strict comparison. For AboveHer30 and the heroine at
            // height -100, a faller at -70 moves once more and strikes on the next frame, up to
            // one FallPerFrame below the line.
            if (!e.struck(f, t.LocalPosition.Y))
            {
                t.Translate(s.Arg, -f.FallPerFrame);
                return null;
            }
            var at = t.LocalPosition;
            var particle = falling_barrage_table.Particle(e, f, k);
            var carrier = f.ParticleObj is null ? particle.GameObject : falling_barrage_table.Object(e, f.ParticleObj, k);
            carrier.Transform.LocalPosition = new Vector3(at.X, at.Y - f.ParticleBelow, at.Z);
            particle.Play();
            if (f.HidesFaller) o.SetActive(false);
            warning.SetActive(false);
            if (lich) sound.bomb_play_1();
            game_manager.game_manager_singlton.camera_shake(2);
            if (!f.Rises) return StepsEnd.Value;
            s.Arg2 = 2;
            return game_manager.wait_02;
        }
        // Rises a frame at a time until it is above BladeGoneY, and is hidden only then.
        if (t.LocalPosition.Y <= falling_barrage_table.BladeGoneY)
        {
            t.Translate(0, falling_barrage_table.BladeRise);
            return null;
        }
        o.SetActive(false);
        return StepsEnd.Value;
    };

    // Every place of the circles, blinks, falls and arcs made with the manager, so a session's first barrages make nothing.
    private void keep_barrages()
    {
        // Each pool must be paired with the same step its Start call uses. A new barrage pool
        // needs its line here to be ready beforehand too.
        Steps<effect_script>.Keep(barrage_circle_runs, this, barrage_circle_step);
        Steps<effect_script>.Keep(barrage_drop_runs, this, barrage_drop_step);
        Steps<effect_script>.Keep(barrage_blink_runs, this, barrage_blink_step);
        Steps<effect_script>.Keep(arc_circle_runs, this, arc_circle_step);
        Steps<effect_script>.Keep(arc_blink_runs, this, arc_blink_step);
        Steps<effect_script>.Keep(arc_drop_runs, this, arc_drop_step);
        Steps<effect_script>.Keep(ripper_circle_runs, this, ripper_circle_step);
        Steps<effect_script>.Keep(ripper_blink_runs, this, ripper_blink_step);
        Steps<effect_script>.Keep(ripper_drop_runs, this, ripper_drop_step);
        Steps<effect_script>.Keep(ripper_close_runs, this, ripper_close_step);
        Steps<effect_script>.Keep(thunder_circle_runs, this, thunder_circle_step);
        Steps<effect_script>.Keep(thunder_blink_runs, this, thunder_blink_step);
        Steps<effect_script>.Keep(thunder_bolt_runs, this, thunder_bolt_step);
        Steps<effect_script>.Keep(bomb_drop_runs, this, bomb_drop_step);
        Steps<effect_script>.Keep(bomb_frame_runs, this, bomb_frame_step);
    }

    // The heroine's height is read anew each frame.
    private bool struck(falling_barrage_table.Family f, float y) => f.StrikeWhen switch
    {
        falling_barrage_table.Strikes.AboveHer30 => y < player_obj.Transform.LocalPosition.Y + 30,
        falling_barrage_table.Strikes.BelowHer => y < player_obj.Transform.LocalPosition.Y,
        _ => y < falling_barrage_table.BladeStrikeY,
    };
}
