namespace Zorvane;

/// <summary>
/// The naga's and the ent's ground hits: red circles spread about the naga (in three pairs, shown 0.2 s apart) or
/// about the heroine (three, the last late), and then three staggered blows on them: the naga's two short colliders
/// per pair, the ent's rising spikes that hurt only at their full height.
/// </summary>
public partial class effect_script
{
    public float naga_ground_warning_pos_x_1, naga_ground_warning_pos_x_2, naga_ground_warning_pos_x_3,
        naga_ground_warning_pos_x_4, naga_ground_warning_pos_x_5, naga_ground_warning_pos_x_6;

    public float ent_ground_warning_pos_x_1, ent_ground_warning_pos_x_2, ent_ground_warning_pos_x_3;

    public SpriteRenderer[] naga_ground_warning_SpriteRenderer = new SpriteRenderer[6];
    public GameObject[] naga_Particle_obj = new GameObject[6];
    public SpriteRenderer[] ent_ground_warning_SpriteRenderer = new SpriteRenderer[3];
    public GameObject[] ent_hit_obj = new GameObject[3];
    public SpriteRenderer[] ent_hit_SpriteRenderer = new SpriteRenderer[3];
    public CircleCollider2D[] ent_hit_obj_CircleCollider2D = new CircleCollider2D[3];
    public GameObject[] ground_rock_Particle_ent_obj = new GameObject[3];
    public sprite_script ent_hit_sprite_script = null!;

    // Looked up once: the objects are the scene's own.
    private GameObject[] naga_warnings => naga_warning_objs ??= [naga_ground_warning_obj_1, naga_ground_warning_obj_2,
        naga_ground_warning_obj_3, naga_ground_warning_obj_4, naga_ground_warning_obj_5, naga_ground_warning_obj_6];

    private GameObject[] ent_warnings => ent_warning_objs ??= [ent_ground_warning_obj_1, ent_ground_warning_obj_2, ent_ground_warning_obj_3];

    private GameObject[]? naga_warning_objs, ent_warning_objs;

    private static readonly float[] naga_delays = [0, 0.2f, 0.4f], ent_delays = [0, 0.2f, 0.7f];

    /// <summary>Places the six naga circles about pos_x and starts the three pairs and the blink.</summary>
    public void naga_ground_warning_start(float pos_x)
    {
        naga_ground_warning_pos_x_1 = pos_x - 100;
        naga_ground_warning_pos_x_2 = pos_x + 100;
        naga_ground_warning_pos_x_3 = Random.Range(pos_x - 300, pos_x - 200);
        naga_ground_warning_pos_x_4 = Random.Range(pos_x + 200, pos_x + 300);
        naga_ground_warning_pos_x_5 = Random.Range(pos_x - 700, pos_x - 400);
        naga_ground_warning_pos_x_6 = Random.Range(pos_x + 400, pos_x + 700);
        var w = naga_warnings;
        place_flat(w[0], naga_ground_warning_pos_x_1, -100);
        place_flat(w[1], naga_ground_warning_pos_x_2, -100);
        place_flat(w[2], naga_ground_warning_pos_x_3, -100);
        place_flat(w[3], naga_ground_warning_pos_x_4, -100);
        place_flat(w[4], naga_ground_warning_pos_x_5, -100);
        place_flat(w[5], naga_ground_warning_pos_x_6, -100);
        for (int k = 0; k < 3; k++) RunCoroutine(naga_ground_red_circle_corou(w[2 * k], w[2 * k + 1], naga_delays[k]));
        RunCoroutine(group_blink(w[0], naga_ground_warning_SpriteRenderer));
    }

    /// <summary>Shows the three ent circles about the heroine, whatever x is given, and starts them and the blink.</summary>
    public void ent_ground_warning_start(float pos_x)
    {
        player_pos_x_chk();
        var w = ent_warnings;
        foreach (var o in w) o.SetActive(true);
        ent_ground_warning_pos_x_1 = player_pos_x;
        ent_ground_warning_pos_x_2 = Random.Range(player_pos_x - 350, player_pos_x - 200);
        ent_ground_warning_pos_x_3 = Random.Range(player_pos_x + 200, player_pos_x + 350);
        place_flat(w[0], ent_ground_warning_pos_x_1, w[0].Transform.LocalPosition.Y);
        place_flat(w[1], ent_ground_warning_pos_x_2, w[1].Transform.LocalPosition.Y);
        place_flat(w[2], ent_ground_warning_pos_x_3, w[2].Transform.LocalPosition.Y);
        for (int k = 0; k < 3; k++) RunCoroutine(ent_ground_red_circle_corou(w[k], ent_delays[k]));
        RunCoroutine(group_blink(w[0], ent_ground_warning_SpriteRenderer));
    }

    private static void place_flat(GameObject o, float x, float y)
    {
        var t = o.Transform;
        t.LocalPosition = new Vector3(x, y, t.LocalPosition.Z);
        t.LocalScale = new Vector3(0, 0, t.LocalScale.Z);
    }

    private static void grow(GameObject o, float by)
    {
        var s = o.Transform.LocalScale;
        o.Transform.LocalScale = new Vector3(s.X + by, s.Y + by, s.Z);
    }

    // A pair of naga circles: Target and Tag the two, Arg the delay; Kind 0 the delay, 1 growing (Flag once shown),
    // 2 shrinking after the hold.
    private IEnumerator naga_ground_red_circle_corou(GameObject a, GameObject b, float delay)
    {
        var run = Steps<effect_script>.Start(naga_circle_runs, this, static (_, s) =>
        {
            var a = s.Target!;
            var b = (GameObject)s.Tag!;
            while (true)
            {
                switch (s.Kind)
                {
                    case 0:
                        s.Kind = 1;
                        if (s.Arg > 0) return WaitCache.Seconds(s.Arg);
                        break;
                    case 1:
                        if (!s.Flag)
                        {
                            a.SetActive(true);
                            b.SetActive(true);
                            s.Flag = true;
                        }
                        if (a.Transform.LocalScale.X <= 300 && a.ActiveSelf)
                        {
                            grow(a, 20);
                            grow(b, 20);
                            return game_manager.wait_0033;
                        }
                        s.Kind = 2;
                        return WaitCache.Seconds(1);
                    case 2:
                        if (a.Transform.LocalScale.X > 0 && a.ActiveSelf)
                        {
                            grow(a, -40);
                            grow(b, -40);
                            return null;
                        }
                        a.SetActive(false);
                        b.SetActive(false);
                        return StepsEnd.Value;
                }
            }
        });
        (run.Target, run.Tag, run.Arg) = (a, b, delay);
        return run;
    }

    // One ent circle: Target the circle, Arg the delay; Kind 0 the delay, 1 growing, 2 shrinking after the hold.
    private IEnumerator ent_ground_red_circle_corou(GameObject o, float delay)
    {
        var run = Steps<effect_script>.Start(ent_circle_runs, this, static (_, s) =>
        {
            var o = s.Target!;
            while (true)
            {
                switch (s.Kind)
                {
                    case 0:
                        s.Kind = 1;
                        if (s.Arg > 0) return WaitCache.Seconds(s.Arg);
                        break;
                    case 1:
                        if (o.Transform.LocalScale.X <= 300 && o.ActiveSelf)
                        {
                            grow(o, 20);
                            return game_manager.wait_0033;
                        }
                        s.Kind = 2;
                        return WaitCache.Seconds(1);
                    default:
                        if (o.Transform.LocalScale.X > 0 && o.ActiveSelf)
                        {
                            grow(o, -40);
                            return game_manager.wait_0033;
                        }
                        o.SetActive(false);
                        return StepsEnd.Value;
                }
            }
        });
        (run.Target, run.Arg) = (o, delay);
        return run;
    }

    // Tests the member's first circle alone and blinks all of them; Flag is set while the low step shows.
    private IEnumerator group_blink(GameObject first, SpriteRenderer[] sprites)
    {
        var run = Steps<effect_script>.Start(group_blink_runs, this, static (_, s) =>
        {
            var sprites = (SpriteRenderer[])s.Tag!;
            if (s.Flag)
            {
                foreach (var r in sprites) r.Color = new Color(1, 1, 1, ground_circle_table.AlphaHigh);
                s.Flag = false;
                return game_manager.wait_0033;
            }
            if (!s.Target!.ActiveSelf) return StepsEnd.Value;
            foreach (var r in sprites) r.Color = new Color(1, 1, 1, ground_circle_table.AlphaLow);
            s.Flag = true;
            return game_manager.wait_0033;
        });
        (run.Target, run.Tag) = (first, sprites);
        return run;
    }

    // Kept circles, blinks and blows: a warning comes again while the last one's still fade.
    private readonly Steps<effect_script>?[] naga_circle_runs = new Steps<effect_script>?[12],
        ent_circle_runs = new Steps<effect_script>?[12], group_blink_runs = new Steps<effect_script>?[8],
        naga_hit_runs = new Steps<effect_script>?[12], ent_hit_runs = new Steps<effect_script>?[12];

    /// <summary>Three pair blows, 0.2, 0.4 and 0.6 s from now, each where its circles stand then.</summary>
    public void naga_hit_start()
    {
        for (int k = 1; k <= 3; k++) RunCoroutine(naga_hit(k));
    }

    private IEnumerator naga_hit(int k)
    {
        var run = Steps<effect_script>.Start(naga_hit_runs, this, static (o, s) =>
        {
            int k = s.Kind;
            switch (s.At)
            {
                case 0:
                    return WaitCache.Seconds(0.2f * k);
                case 1:
                {
                    var w = o.naga_warnings;
                    float xa = w[2 * k - 2].Transform.LocalPosition.X, xb = w[2 * k - 1].Transform.LocalPosition.X;
                    erupt(o.naga_Particle_obj[2 * k - 2], xa);
                    erupt(o.naga_Particle_obj[2 * k - 1], xb);
                    sound_script.sound_singleton.kill_play_1();
                    show_at(o.naga_col_obj_1, xa, 0);
                    show_at(o.naga_col_obj_2, xb, 0);
                    return WaitCache.Seconds(0.1f);
                }
                default:
                    o.naga_col_obj_1.SetActive(false);
                    o.naga_col_obj_2.SetActive(false);
                    return StepsEnd.Value;
            }
        });
        run.Kind = k;
        return run;
    }

    /// <summary>Three spikes, 0.2, 0.4 and 0.6 s from now, each where its circle stands then.</summary>
    public void ent_hit_start()
    {
        for (int k = 1; k <= 3; k++) RunCoroutine(ent_hit(k));
    }

    // Kind is the spike; At 1 rises it over three frames of two waits each, At 8 it hurts, then it sinks.
    private IEnumerator ent_hit(int k)
    {
        var run = Steps<effect_script>.Start(ent_hit_runs, this, static (o, s) =>
        {
            int k = s.Kind, at = s.At;
            var col = o.ent_hit_obj_CircleCollider2D[k - 1];
            var sprite = o.ent_hit_SpriteRenderer[k - 1];
            var frames = o.ent_hit_sprite_script.sprite_img;
            if (at == 0) return WaitCache.Seconds(0.2f * k);
            if (at == 1)
            {
                float x = o.ent_warnings[k - 1].Transform.LocalPosition.X;
                erupt(o.ground_rock_Particle_ent_obj[k - 1], x);
                sound_script.sound_singleton.kill_play_1();
                col.Enabled = false;
                show_at(o.ent_hit_obj[k - 1], x, 0);
            }
            // Steps 1 to 6: the three rising frames, each held for two waits.
            if (at <= 6)
            {
                if (at % 2 == 1) sprite.Sprite = frames[(at - 1) / 2];
                return game_manager.wait_0033;
            }
            if (at == 7)
            {
                col.Enabled = true;
                sprite.Sprite = frames[3];
                return WaitCache.Seconds(0.3f);
            }
            if (at == 8) col.Enabled = false;
            // Steps 8 to 10: frames 2, 1 and 0, 0.1 s each.
            if (at <= 10)
            {
                sprite.Sprite = frames[10 - at];
                return WaitCache.Seconds(0.1f);
            }
            o.ent_hit_obj[k - 1].SetActive(false);
            return StepsEnd.Value;
        });
        run.Kind = k;
        return run;
    }

    private static void erupt(GameObject o, float x)
    {
        var p = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(x, -100, p.Z);
        o.GetComponent<ParticleSystem>()?.Play();
    }

    private static void show_at(GameObject o, float x, float y)
    {
        o.SetActive(true);
        o.Transform.LocalPosition = new Vector3(x, y, o.Transform.LocalPosition.Z);
    }
}
