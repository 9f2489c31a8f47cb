/*
 * Puts on a warning of seven ground circles and then the strikes that land on them, in two
 * separate calls. baphomet_ground_warning_start_thunder places and shows the circles, then starts
 * one stepped coroutine per circle and one shared blink; baphomet_hit_start starts one coroutine
 * per bolt. The two halves meet only in the circle objects: a bolt takes its x from its circle's
 * transform and hides that circle, which in turn ends the circle's growing or shrinking. So the
 * warning has to come first, or the bolts strike wherever the circles last stood. Place k, 1 to 7,
 * picks the matching circle, sprite, bolt and ground particle throughout.
 */
namespace Zorvane;

/// <summary>
/// The baphomet's thunder barrage: seven circles about the heroine, one under her and three each side at growing
/// random distances, then seven bolts striking them one after another outward from her. The bolts read their
/// circle's x as they strike; a bolt whose circle was hidden still strikes there.
/// </summary>
public partial class effect_script
{
    public SpriteRenderer baphomet_ground_warning_SpriteRenderer_1 = null!, baphomet_ground_warning_SpriteRenderer_2 = null!,
        baphomet_ground_warning_SpriteRenderer_3 = null!, baphomet_ground_warning_SpriteRenderer_4 = null!,
        baphomet_ground_warning_SpriteRenderer_5 = null!, baphomet_ground_warning_SpriteRenderer_6 = null!,
        baphomet_ground_warning_SpriteRenderer_7 = null!;

    /// <summary>
    /// Written at each warning and read back through thunder_pos to place the circles. The bolts
    /// don't read these; they go by the circle's transform.
    /// </summary>
    public float baphomet_ground_warning_pos_x_1, baphomet_ground_warning_pos_x_2, baphomet_ground_warning_pos_x_3,
        baphomet_ground_warning_pos_x_4, baphomet_ground_warning_pos_x_5, baphomet_ground_warning_pos_x_6,
        baphomet_ground_warning_pos_x_7;

    public SpriteRenderer baphomet_hit_SpriteRenderer_1 = null!, baphomet_hit_SpriteRenderer_2 = null!,
        baphomet_hit_SpriteRenderer_3 = null!, baphomet_hit_SpriteRenderer_4 = null!, baphomet_hit_SpriteRenderer_5 = null!,
        baphomet_hit_SpriteRenderer_6 = null!, baphomet_hit_SpriteRenderer_7 = null!;

    /// <summary>The lightning's four frames, in order.</summary>
    public sprite_script baphomet_hit_sprite_script = null!;

    /// <summary>
    /// Carrier k is moved to the strike's x just before particle k plays, so the two lists must
    /// keep the same order.
    /// </summary>
    public GameObject ground_rock_Particle_baphomet_obj_1 = null!, ground_rock_Particle_baphomet_obj_2 = null!,
        ground_rock_Particle_baphomet_obj_3 = null!, ground_rock_Particle_baphomet_obj_4 = null!,
        ground_rock_Particle_baphomet_obj_5 = null!, ground_rock_Particle_baphomet_obj_6 = null!,
        ground_rock_Particle_baphomet_obj_7 = null!;

    public ParticleSystem ground_rock_ParticleSystem_baphomet_1 = null!, ground_rock_ParticleSystem_baphomet_2 = null!,
        ground_rock_ParticleSystem_baphomet_3 = null!, ground_rock_ParticleSystem_baphomet_4 = null!,
        ground_rock_ParticleSystem_baphomet_5 = null!, ground_rock_ParticleSystem_baphomet_6 = null!,
        ground_rock_ParticleSystem_baphomet_7 = null!;

    /// <summary>
    /// Bounds every loop over the places. The lookups by k name seven objects each and the kept-run
    /// arrays hold 14, twice this number, so none of them follows a change made here alone.
    /// </summary>
    public const int thunder_count = 7;

    /// <summary>
    /// Any k outside 1 to 6 falls to the seventh object instead of throwing, here and in the other
    /// lookups by k, so a wrong index shows up as a doubled seventh place.
    /// </summary>
    private GameObject thunder_warning(int k) => k switch
    {
        1 => baphomet_ground_warning_obj_1, 2 => baphomet_ground_warning_obj_2, 3 => baphomet_ground_warning_obj_3,
        4 => baphomet_ground_warning_obj_4, 5 => baphomet_ground_warning_obj_5, 6 => baphomet_ground_warning_obj_6,
        _ => baphomet_ground_warning_obj_7,
    };

    private SpriteRenderer thunder_warning_sprite(int k) => k switch
    {
        1 => baphomet_ground_warning_SpriteRenderer_1, 2 => baphomet_ground_warning_SpriteRenderer_2,
        3 => baphomet_ground_warning_SpriteRenderer_3, 4 => baphomet_ground_warning_SpriteRenderer_4,
        5 => baphomet_ground_warning_SpriteRenderer_5, 6 => baphomet_ground_warning_SpriteRenderer_6,
        _ => baphomet_ground_warning_SpriteRenderer_7,
    };

    /// <summary>Lightning object k, 1 to 7.</summary>
    public GameObject thunder_bolt(int k) => k switch
    {
        1 => baphomet_hit_obj_1, 2 => baphomet_hit_obj_2, 3 => baphomet_hit_obj_3, 4 => baphomet_hit_obj_4,
        5 => baphomet_hit_obj_5, 6 => baphomet_hit_obj_6, _ => baphomet_hit_obj_7,
    };

    private SpriteRenderer thunder_bolt_sprite(int k) => k switch
    {
        1 => baphomet_hit_SpriteRenderer_1, 2 => baphomet_hit_SpriteRenderer_2, 3 => baphomet_hit_SpriteRenderer_3,
        4 => baphomet_hit_SpriteRenderer_4, 5 => baphomet_hit_SpriteRenderer_5, 6 => baphomet_hit_SpriteRenderer_6,
        _ => baphomet_hit_SpriteRenderer_7,
    };

    /// <summary>Ground particle carrier k, 1 to 7.</summary>
    public GameObject thunder_ground(int k) => k switch
    {
        1 => ground_rock_Particle_baphomet_obj_1, 2 => ground_rock_Particle_baphomet_obj_2,
        3 => ground_rock_Particle_baphomet_obj_3, 4 => ground_rock_Particle_baphomet_obj_4,
        5 => ground_rock_Particle_baphomet_obj_5, 6 => ground_rock_Particle_baphomet_obj_6,
        _ => ground_rock_Particle_baphomet_obj_7,
    };

    private ParticleSystem thunder_ground_particle(int k) => k switch
    {
        1 => ground_rock_ParticleSystem_baphomet_1, 2 => ground_rock_ParticleSystem_baphomet_2,
        3 => ground_rock_ParticleSystem_baphomet_3, 4 => ground_rock_ParticleSystem_baphomet_4,
        5 => ground_rock_ParticleSystem_baphomet_5, 6 => ground_rock_ParticleSystem_baphomet_6,
        _ => ground_rock_ParticleSystem_baphomet_7,
    };

    /// <summary>The seven circles about her, each x drawn between its two bounds as written, both included.</summary>
    public void baphomet_ground_warning_start_thunder()
    {
        player_pos_x_chk();
        float p = player_pos_x;
        // Shown before any coroutine starts, because a circle grows only while active and the
        // blink ends as soon as it finds circle 7 hidden.
        for (int k = 1; k <= thunder_count; k++) thunder_warning(k).SetActive(true);
        baphomet_ground_warning_pos_x_1 = p;
        // The bands don't overlap, and neighbouring ones on a side lie 50 apart. With her at 1000,
        // circle 2 falls in 650 to 800, circle 5 in 400 to 600 and circle 7 in 200 to 350; circles
        // 3, 4 and 6 mirror them on the other side.
        baphomet_ground_warning_pos_x_2 = Random.Range(p - 200, p - 350);
        baphomet_ground_warning_pos_x_3 = Random.Range(p + 200, p + 350);
        baphomet_ground_warning_pos_x_4 = Random.Range(p + 400, p + 600);
        baphomet_ground_warning_pos_x_5 = Random.Range(p - 400, p - 600);
        baphomet_ground_warning_pos_x_6 = Random.Range(p + 650, p + 800);
        baphomet_ground_warning_pos_x_7 = Random.Range(p - 650, p - 800);
        for (int k = 1; k <= thunder_count; k++)
        {
            var t = thunder_warning(k).Transform;
            var at = t.LocalPosition;
            t.LocalPosition = new Vector3(thunder_pos(k), at.Y, at.Z);
            // Growth adds to whatever scale it finds, so each warning must begin from zero; the
            // depth scale is kept.
            t.LocalScale = new Vector3(0, 0, t.LocalScale.Z);
        }
        for (int k = 1; k <= thunder_count; k++)
        {
            var run = Steps<effect_script>.Start(thunder_circle_runs, this, thunder_circle_step);
            (run.Kind, run.Target) = (k, thunder_warning(k));
            RunCoroutine(run);
        }
        RunCoroutine(Steps<effect_script>.Start(thunder_blink_runs, this, thunder_blink_step));
    }

    private float thunder_pos(int k) => k switch
    {
        1 => baphomet_ground_warning_pos_x_1, 2 => baphomet_ground_warning_pos_x_2, 3 => baphomet_ground_warning_pos_x_3,
        4 => baphomet_ground_warning_pos_x_4, 5 => baphomet_ground_warning_pos_x_5, 6 => baphomet_ground_warning_pos_x_6,
        _ => baphomet_ground_warning_pos_x_7,
    };

    // Waits 0.1 s per place, grows by 20 per 0.033 s until past 300, holds 1 s, shrinks by 40 per 0.033 s, hides.
    // Kind is the place; Arg: 0 the turn, 1 growing, 2 shrinking.
    private static readonly Func<effect_script, Steps<effect_script>, object?> thunder_circle_step = static (e, s) =>
    {
        var o = s.Target!;
        var t = o.Transform;
        switch (s.Arg)
        {
            case 0:
                s.Arg = 1;
                // Even the first circle waits, 0.1 s; the seventh waits 0.7 s.
                return WaitCache.Seconds(0.1f * s.Kind);
            case 1:
                // The test comes before the step, so a circle at exactly 300 grows once more:
                // sixteen steps take it from 0 to 320. A circle hidden meanwhile stops growing but
                // still goes through the 1 s hold before its coroutine ends.
                if (!(t.LocalScale.X > 300 || !o.ActiveSelf))
                {
                    var g = t.LocalScale;
                    t.LocalScale = new Vector3(g.X + 20, g.Y + 20, g.Z);
                    return game_manager.wait_0033;
                }
                s.Arg = 2;
                return WaitCache.Seconds(1);
            default:
                // From 320, eight steps of 40 reach exactly 0. A circle a bolt has already hidden
                // skips straight to the end.
                if (!(t.LocalScale.X <= 0 || !o.ActiveSelf))
                {
                    var g = t.LocalScale;
                    t.LocalScale = new Vector3(g.X - 40, g.Y - 40, g.Z);
                    return game_manager.wait_0033;
                }
                o.SetActive(false);
                return StepsEnd.Value;
        }
    };

    // One blink for all seven, kept going by the last circle alone; Flag is set while the low step shows.
    private static readonly Func<effect_script, Steps<effect_script>, object?> thunder_blink_step = static (e, s) =>
    {
        if (s.Flag)
        {
            for (int k = 1; k <= thunder_count; k++) e.thunder_warning_sprite(k).Color = new Color(1, 1, 1, 0.6f);
            s.Flag = false;
            return game_manager.wait_0033;
        }
        // Circle 7 starts last and so normally outlasts the others. The end is tested only after
        // the 0.6 step, so the sprites are left at 0.6 alpha, not at the low 0.4.
        if (!e.baphomet_ground_warning_obj_7.ActiveSelf) return StepsEnd.Value;
        for (int k = 1; k <= thunder_count; k++) e.thunder_warning_sprite(k).Color = new Color(1, 1, 1, 0.4f);
        s.Flag = true;
        return game_manager.wait_0033;
    };

    /// <summary>The seven bolts, 0.2 s apart from the one under her, at the circles' places as they are then.</summary>
    public void baphomet_hit_start()
    {
        for (int k = 1; k <= thunder_count; k++)
        {
            var run = Steps<effect_script>.Start(thunder_bolt_runs, this, thunder_bolt_step);
            run.Kind = k;
            RunCoroutine(run);
        }
    }

    // Kind is the bolt; Arg counts its frames shown, two waits of 0.033 s each.
    private static readonly Func<effect_script, Steps<effect_script>, object?> thunder_bolt_step = static (e, s) =>
    {
        int k = s.Kind;
        // Only the first step waits: bolt 1 not at all, bolt 2 for 0.2 s, bolt 7 for 1.2 s.
        if (s.At == 0 && k > 1) return WaitCache.Seconds(0.2f * (k - 1));
        var sprite = e.thunder_bolt_sprite(k);
        var bolt = e.thunder_bolt(k);
        // Target is null until the bolt has struck, which makes this setup run once, after the
        // wait.
        if (s.Target is null)
        {
            s.Target = bolt;
            var warning = e.thunder_warning(k);
            warning.SetActive(false);
            // Hiding the circle leaves its transform in place, so its x can still be read here.
            float x = warning.Transform.LocalPosition.X;
            var ground = e.thunder_ground(k).Transform;
            ground.LocalPosition = new Vector3(x, -100, ground.LocalPosition.Z);
            e.thunder_ground_particle(k).Play();
            sound_script.sound_singleton.thunder_play();
            bolt.SetActive(true);
            bolt.Transform.LocalPosition = new Vector3(x, 120, bolt.Transform.LocalPosition.Z);
            sprite.Sprite = e.baphomet_hit_sprite_script.sprite_img[0];
            return game_manager.wait_0033;
        }
        // Each frame shows for two waits; the fourth's end hides the bolt.
        s.Arg++;
        // Arg is 0 while the first wait runs. Odd counts only prolong the frame on show; even ones
        // move on, so Arg 2, 4 and 6 bring frames 1, 2 and 3, and 8 ends the bolt after eight
        // waits, about 0.26 s.
        if (s.Arg % 2 == 1) return game_manager.wait_0033;
        int f = (int)s.Arg / 2;
        if (f < 4)
        {
            // The sprite list must hold at least four entries, as f runs up to 3 here.
            sprite.Sprite = e.baphomet_hit_sprite_script.sprite_img[f];
            return game_manager.wait_0033;
        }
        bolt.SetActive(false);
        return StepsEnd.Value;
    };

    // Kept circles, blinks and bolts; two baphomets may call thunder at once.
    private readonly Steps<effect_script>?[] thunder_circle_runs = new Steps<effect_script>?[14],
        thunder_blink_runs = new Steps<effect_script>?[2], thunder_bolt_runs = new Steps<effect_script>?[14];
}
