namespace Zorvane;

/// <summary>
/// The ripper's effects: nine circles scattered about the heroine and the ripper that grow one after another, then
/// nine ground strikes erupting at them 0.3 s apart, each narrowing to nothing where it stands; the close strike
/// that lands where she stood after the ripper has moved past her; and its green heal. A strike still to come when
/// its circle is cancelled comes all the same.
/// </summary>
public partial class effect_script
{
    public float ripper_ground_warning_pos_x_1, ripper_ground_warning_pos_x_2, ripper_ground_warning_pos_x_3,
        ripper_ground_warning_pos_x_4, ripper_ground_warning_pos_x_5, ripper_ground_warning_pos_x_6,
        ripper_ground_warning_pos_x_7, ripper_ground_warning_pos_x_8, ripper_ground_warning_pos_x_9;

    public SpriteRenderer ripper_ground_warning_SpriteRenderer_1 = null!, ripper_ground_warning_SpriteRenderer_2 = null!,
        ripper_ground_warning_SpriteRenderer_3 = null!, ripper_ground_warning_SpriteRenderer_4 = null!,
        ripper_ground_warning_SpriteRenderer_5 = null!, ripper_ground_warning_SpriteRenderer_6 = null!,
        ripper_ground_warning_SpriteRenderer_7 = null!, ripper_ground_warning_SpriteRenderer_8 = null!,
        ripper_ground_warning_SpriteRenderer_9 = null!;

    public GameObject Particle_obj_ripper_1 = null!, Particle_obj_ripper_2 = null!, Particle_obj_ripper_3 = null!,
        Particle_obj_ripper_4 = null!, Particle_obj_ripper_5 = null!, Particle_obj_ripper_6 = null!,
        Particle_obj_ripper_7 = null!, Particle_obj_ripper_8 = null!, Particle_obj_ripper_9 = null!;

    public ParticleSystem ParticleSystem_ripper_1 = null!, ParticleSystem_ripper_2 = null!,
        ParticleSystem_ripper_3 = null!, ParticleSystem_ripper_4 = null!, ParticleSystem_ripper_5 = null!,
        ParticleSystem_ripper_6 = null!, ParticleSystem_ripper_7 = null!, ParticleSystem_ripper_8 = null!,
        ParticleSystem_ripper_9 = null!;

    public GameObject ParticleSystem_ripper_obj = null!;
    public ParticleSystem ParticleSystem_ripper = null!;
    public GameObject ripper_heal_obj = null!;
    public ParticleSystem ripper_heal_ParticleSystem = null!;

    public const int ripper_count = 9;

    /// <summary>Where each circle lies: about her or the ripper, plus or minus a whole offset drawn from its range.</summary>
    private static readonly (bool AboutHer, int Sign, int Min, int Max)[] ripper_places =
    [
        (true, 0, 0, 0), (true, 1, 100, 300), (true, -1, 100, 300), (false, 1, 400, 700), (false, -1, 400, 700),
        (true, 1, 300, 600), (true, -1, 300, 600), (false, 1, 100, 250), (false, -1, 100, 250),
    ];

    /// <summary>The x of circle k as the last barrage placed it.</summary>
    public float ripper_pos(int k) => ripper_pos_ref(k);

    private ref float ripper_pos_ref(int k)
    {
        switch (k)
        {
            case 1: return ref ripper_ground_warning_pos_x_1;
            case 2: return ref ripper_ground_warning_pos_x_2;
            case 3: return ref ripper_ground_warning_pos_x_3;
            case 4: return ref ripper_ground_warning_pos_x_4;
            case 5: return ref ripper_ground_warning_pos_x_5;
            case 6: return ref ripper_ground_warning_pos_x_6;
            case 7: return ref ripper_ground_warning_pos_x_7;
            case 8: return ref ripper_ground_warning_pos_x_8;
            default: return ref ripper_ground_warning_pos_x_9;
        }
    }

    // The rain's objects, looked up by their names once.
    private sealed class RipperParts(effect_script e)
    {
        public readonly GameObject[] Warnings = parts(k => arc_barrage_table.Object(e, "ripper_ground_warning_obj_", k));
        public readonly SpriteRenderer[] Sprites =
            parts(k => arc_barrage_table.Get<SpriteRenderer>(e, "ripper_ground_warning_SpriteRenderer_" + k));
        public readonly GameObject[] Strikes = parts(k => arc_barrage_table.Object(e, "ripper_col_obj_", k));
        public readonly GameObject[] Holders = parts(k => arc_barrage_table.Object(e, "Particle_obj_ripper_", k));
        public readonly ParticleSystem[] Particles =
            parts(k => arc_barrage_table.Get<ParticleSystem>(e, "ParticleSystem_ripper_" + k));

        private static T[] parts<T>(Func<int, T> of)
        {
            var all = new T[ripper_count];
            for (int k = 1; k <= all.Length; k++) all[k - 1] = of(k);
            return all;
        }
    }

    private RipperParts? ripper_parts_kept;

    private RipperParts ripper_parts => ripper_parts_kept ??= new RipperParts(this);

    private GameObject ripper_warning(int k) => ripper_parts.Warnings[k - 1];

    /// <summary>Ground strike collider k, 1 to 9.</summary>
    public GameObject ripper_strike(int k) => ripper_parts.Strikes[k - 1];

    /// <summary>Nine circles about her and the ripper at pos_x.</summary>
    public void ripper_ground_warning_start(float pos_x)
    {
        player_pos_x_chk();
        for (int k = 1; k <= ripper_count; k++) ripper_warning(k).SetActive(true);
        for (int k = 1; k <= ripper_count; k++)
        {
            var (her, sign, min, max) = ripper_places[k - 1];
            float from = her ? player_pos_x : pos_x;
            float at = sign == 0 ? from : from + sign * Random.Range(min, max);
            ripper_pos_ref(k) = at;
        }
        for (int k = 1; k <= ripper_count; k++)
        {
            var t = ripper_warning(k).Transform;
            var p = t.LocalPosition;
            t.LocalPosition = new Vector3(ripper_pos(k), p.Y, p.Z);
            t.LocalScale = new Vector3(0, 0, t.LocalScale.Z);
        }
        for (int k = 1; k <= ripper_count; k++)
        {
            var run = Steps<effect_script>.Start(ripper_circle_runs, this, ripper_circle_step);
            (run.Kind, run.Target) = (k, ripper_warning(k));
            RunCoroutine(run);
        }
        RunCoroutine(Steps<effect_script>.Start(ripper_blink_runs, this, ripper_blink_step));
    }

    // Waits 0.3 s per place before it, grows by 20 per 0.033 s while shown and not past 400, holds three waits of
    // 0.3 s, shrinks by 50 a frame, hides. Kind is the place; Arg: 0 the turn, 1 growing, 2 the holds (counted in
    // Arg2), 3 shrinking.
    private static readonly Func<effect_script, Steps<effect_script>, object?> ripper_circle_step = static (e, s) =>
    {
        var o = s.Target!;
        var t = o.Transform;
        while (true)
        {
            switch (s.Arg)
            {
                case 0:
                    s.Arg = 1;
                    if (s.Kind > 1) return WaitCache.Seconds(0.3f * (s.Kind - 1));
                    break;
                case 1:
                    if (t.LocalScale.X <= 400 && o.ActiveSelf)
                    {
                        var g = t.LocalScale;
                        t.LocalScale = new Vector3(g.X + 20, g.Y + 20, g.Z);
                        return game_manager.wait_0033;
                    }
                    s.Arg = 2;
                    break;
                case 2:
                    if (s.Arg2 < 3)
                    {
                        s.Arg2++;
                        return game_manager.wait_03;
                    }
                    s.Arg = 3;
                    break;
                default:
                    if (t.LocalScale.X > 0 && o.ActiveSelf)
                    {
                        var g = t.LocalScale;
                        t.LocalScale = new Vector3(g.X - 50, g.Y - 50, g.Z);
                        return null;
                    }
                    o.SetActive(false);
                    return StepsEnd.Value;
            }
        }
    };

    // One blink for the nine, kept going by the first circle alone; Flag is set while the low step shows.
    private static readonly Func<effect_script, Steps<effect_script>, object?> ripper_blink_step = static (e, s) =>
    {
        var parts = e.ripper_parts;
        if (s.Flag)
        {
            foreach (var sprite in parts.Sprites) sprite.Color = new Color(1, 1, 1, 0.6f);
            s.Flag = false;
            return game_manager.wait_0033;
        }
        if (!e.ripper_ground_warning_obj_1.ActiveSelf) return StepsEnd.Value;
        foreach (var sprite in parts.Sprites) sprite.Color = new Color(1, 1, 1, 0.4f);
        s.Flag = true;
        return game_manager.wait_0033;
    };

    /// <summary>The nine strikes, the first in this very frame, at the places the last barrage wrote.</summary>
    public void ripper_rock_drop_start()
    {
        for (int k = 1; k <= ripper_count; k++)
        {
            var run = Steps<effect_script>.Start(ripper_drop_runs, this, ripper_drop_step);
            run.Kind = k;
            RunCoroutine(run);
        }
    }

    // Kind is the place; Flag is set once the strike has erupted and narrows.
    private static readonly Func<effect_script, Steps<effect_script>, object?> ripper_drop_step = static (e, s) =>
    {
        int k = s.Kind;
        var parts = e.ripper_parts;
        var col = parts.Strikes[k - 1];
        var t = col.Transform;
        if (!s.Flag)
        {
            if (s.At == 0 && k > 1) return WaitCache.Seconds(0.3f * (k - 1));
            s.Flag = true;
            col.SetActive(true);
            t.LocalPosition = new Vector3(e.ripper_pos(k), 100, t.LocalPosition.Z);
            var sc = t.LocalScale;
            t.LocalScale = new Vector3(200, sc.Y, sc.Z);
            parts.Warnings[k - 1].SetActive(false);
            parts.Holders[k - 1].Transform.LocalPosition = new Vector3(t.LocalPosition.X, -100, 0);
            parts.Particles[k - 1].Play();
            sound_script.sound_singleton.ripper_sound_play();
            game_manager.game_manager_singlton.camera_shake(2);
        }
        var s2 = t.LocalScale;
        if (s2.X <= 0)
        {
            col.SetActive(false);
            return StepsEnd.Value;
        }
        t.LocalScale = new Vector3(s2.X - 10, s2.Y, s2.Z);
        return null;
    };

    // Kept circles, blinks and strikes of the rain; two rippers may rain at once.
    private readonly Steps<effect_script>?[] ripper_circle_runs = new Steps<effect_script>?[18],
        ripper_blink_runs = new Steps<effect_script>?[2], ripper_drop_runs = new Steps<effect_script>?[18];

    /// <summary>The close strike, landing 100 behind pos_x against dir: where she stood as the ripper passed her.</summary>
    public void ripper_ParticleSystem_start(float pos_x, float dir) => RunCoroutine(ripper_col_obj_start(pos_x, dir));

    private IEnumerator ripper_col_obj_start(float pos_x, float dir)
    {
        var run = Steps<effect_script>.Start(ripper_close_runs, this, ripper_close_step);
        (run.Arg, run.Arg2) = (pos_x, dir);
        return run;
    }

    private static readonly Func<effect_script, Steps<effect_script>, object?> ripper_close_step = static (e, s) =>
    {
        switch (s.At)
        {
            case 0:
                return WaitCache.Seconds(0.5f);
            case 1:
                var col = e.ripper_col_obj;
                col.Transform.LocalPosition = new Vector3(s.Arg2 > 0 ? s.Arg - 100 : s.Arg + 100, 0, 0);
                var p = e.ParticleSystem_ripper_obj.Transform.LocalPosition;
                e.ParticleSystem_ripper_obj.Transform.LocalPosition = new Vector3(col.Transform.LocalPosition.X, p.Y, p.Z);
                e.ParticleSystem_ripper.Play();
                col.SetActive(true);
                sound_script.sound_singleton.bomb_play_1();
                return WaitCache.Seconds(0.2f);
            default:
                e.ripper_col_obj.SetActive(false);
                return StepsEnd.Value;
        }
    };

    // Kept close strikes; two rippers may strike at once.
    private readonly Steps<effect_script>?[] ripper_close_runs = new Steps<effect_script>?[2];

    /// <summary>The green heal under the ripper at pos_x.</summary>
    public void ripper_heal_start(float pos_x)
    {
        var t = ripper_heal_obj.Transform;
        t.LocalPosition = new Vector3(pos_x, -75, t.LocalPosition.Z);
        ripper_heal_ParticleSystem.Play();
    }
}
