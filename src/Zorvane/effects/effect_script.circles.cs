namespace Zorvane;

/// <summary>
/// The red ground circles that mark where a boss's blow will land, and the blows themselves: the circle grows,
/// holds, shrinks and blinks; the blow hides it, bursts just under it and shows its collider there for 0.1 s. The
/// sking's blow then throws six stones, the croc's bursts again and sends a spin along the ground. Members differ by
/// their rows of <see cref="ground_circle_table"/> and <see cref="ground_strike_table"/>.
/// </summary>
public partial class effect_script
{
    public SpriteRenderer crab_ground_warning_SpriteRenderer = null!, ogre_ground_warning_SpriteRenderer = null!,
        ogreboss_ground_warning_SpriteRenderer = null!, gladiator_ground_warning_SpriteRenderer = null!,
        orcknight_ground_warning_SpriteRenderer = null!, lizardman_ground_warning_SpriteRenderer = null!,
        sking_ground_warning_SpriteRenderer = null!, croc_ground_warning_SpriteRenderer = null!,
        bearwolf_ground_warning_circle_SpriteRenderer = null!, bebop_ground_warning_circle_SpriteRenderer = null!,
        ground_red_circle_SpriteRenderer = null!, ground_red_circle_SpriteRenderer_2 = null!,
        deathworm_ground_warning_SpriteRenderer = null!;

    public GameObject ParticleSystem_crab_obj = null!, ParticleSystem_crab_obj_2 = null!,
        ParticleSystem_ogre_obj = null!, ParticleSystem_ogre_obj_2 = null!, ParticleSystem_ogreboss_obj = null!,
        ParticleSystem_ogreboss_obj_2 = null!, ParticleSystem_gladiator_obj = null!,
        ParticleSystem_gladiator_obj_2 = null!, ParticleSystem_orcknight_obj = null!,
        ParticleSystem_lizardman_obj = null!, ParticleSystem_sking_obj = null!, ParticleSystem_croc_obj = null!,
        ParticleSystem_croc_obj_2 = null!, ParticleSystem_croc_obj_3 = null!, ParticleSystem_bearwolf_obj = null!,
        ParticleSystem_bebop_obj = null!, ParticleSystem_deathworm_ground_obj = null!,
        ParticleSystem_deathworm_rock_obj = null!;

    /// <summary>Minus the dir the last croc warning was given: the spin runs toward that dir.</summary>
    public float croc_particle_dir;

    /// <summary>Frame time summed since the current croc spin set off; one for every spin.</summary>
    public float croc_paricle_time;

    public void crab_ground_warning_start(float pos_x) => noted_circle_start(ground_circle_table.Crab, pos_x);
    public void ogre_ground_warning_start(float pos_x) => noted_circle_start(ground_circle_table.Ogre, pos_x);
    public void ogreboss_ground_warning_start(float pos_x) => noted_circle_start(ground_circle_table.Ogreboss, pos_x);
    public void gladiator_ground_warning_start(float pos_x) => noted_circle_start(ground_circle_table.Gladiator, pos_x);

    /// <summary>The deathworm marks where it will burst out; the x it notes of her is not used.</summary>
    public void deathworm_ground_warning_start(float pos_x) =>
        noted_circle_start(ground_circle_table.Deathworm, pos_x);

    public void orcknight_ground_warning_start(float pos_x, float dir) =>
        ground_circle_start(ground_circle_table.Orcknight, pos_x, dir);

    public void lizardman_ground_warning_start(float pos_x, float dir) =>
        ground_circle_start(ground_circle_table.Lizardman, pos_x, dir);

    public void sking_ground_warning_start(float pos_x, float dir) =>
        ground_circle_start(ground_circle_table.Sking, pos_x, dir);

    public void croc_ground_warning_start(float pos_x, float dir)
    {
        game_manager.game_manager_singlton.static_void_player_e_emark();
        croc_particle_dir = -dir;
        ground_circle_start(ground_circle_table.Croc, pos_x, dir);
    }

    public void bearwolf_ground_warning_start(float pos_x, float dir) =>
        ground_circle_start(ground_circle_table.Bearwolf, pos_x, dir);

    public void bebop_ground_warning_start(float pos_x, float dir) =>
        ground_circle_start(ground_circle_table.Bebop, pos_x, dir);

    /// <summary>Hides the bebop circle; its sequences end at their next test.</summary>
    public void bebop_ground_warning_cancel() => bebop_ground_warning_circle_obj.SetActive(false);

    public void crab_ParticleSystem_start() => ground_strike("crab");
    public void ogre_ParticleSystem_start() => ground_strike("ogre");
    public void ogreboss_ParticleSystem_start() => ground_strike("ogreboss");
    public void gladiator_ParticleSystem_start() => ground_strike("gladiator");
    public void orcknight_ParticleSystem_start() => ground_strike("orcknight");
    public void lizardman_ParticleSystem_start() => ground_strike("lizardman");
    public void sking_ParticleSystem_start() => ground_strike("sking");
    public void croc_ParticleSystem_start() => ground_strike("croc");
    public void bearwolf_ParticleSystem_start() => ground_strike("bearwolf");
    public void bebop_ParticleSystem_start() => ground_strike("bebop");
    public void deathworm_ParticleSystem_start() => ground_strike("deathworm");

    public IEnumerator crab_big_col_start() => strike_collider(ground_strike_table.Of("crab"));
    public IEnumerator ogre_big_col_start() => strike_collider(ground_strike_table.Of("ogre"));
    public IEnumerator ogreboss_big_col_start() => strike_collider(ground_strike_table.Of("ogreboss"));
    public IEnumerator gladiator_big_col_start() => strike_collider(ground_strike_table.Of("gladiator"));
    public IEnumerator orcknight_big_col_start() => strike_collider(ground_strike_table.Of("orcknight"));
    public IEnumerator lizardman_big_col_start() => strike_collider(ground_strike_table.Of("lizardman"));
    public IEnumerator bearwolf_big_col_start() => strike_collider(ground_strike_table.Of("bearwolf"));
    public IEnumerator bebop_big_col_start() => strike_collider(ground_strike_table.Of("bebop"));
    public IEnumerator deathworm_big_col_start() => strike_collider(ground_strike_table.Of("deathworm"));

    // Crab, ogre, ogreboss and gladiator note where she stands before they mark their spot.
    private void noted_circle_start(ground_circle_table.Circle c, float pos_x)
    {
        player_pos_x_chk();
        ground_circle_start(c, pos_x, 0);
    }

    /// <summary>Shows a member's circle at its spot, with no size, and starts its growth and blink.</summary>
    public void ground_circle_start(ground_circle_table.Circle c, float pos_x, float dir)
    {
        var o = ground_circle_table.Object(this, c);
        o.SetActive(true);
        var t = o.Transform;
        var p = t.LocalPosition;
        t.LocalPosition = new Vector3(c.Ahead ? pos_x + 200 * dir : pos_x, p.Y, p.Z);
        t.LocalScale = new Vector3(0, 0, t.LocalScale.Z);
        RunCoroutine(ground_red_circle_grow(c, o));
        RunCoroutine(warning_blink(ground_circle_table.Renderer(this, c), o, ground_circle_table.AlphaLow, ground_circle_table.AlphaHigh));
    }

    // Grows per 0.033 s while shown and not past the limit, holds, shrinks per frame while shown and above 0, hides.
    // Kind: 0 growing, 1 the 0.3 s holds (Arg counts them), 2 shrinking.
    private IEnumerator ground_red_circle_grow(ground_circle_table.Circle c, GameObject o)
    {
        var run = Steps<effect_script>.Start(circle_grow_runs, this, static (_, s) =>
        {
            var c = (ground_circle_table.Circle)s.Tag!;
            var o = s.Target!;
            var t = o.Transform;
            while (true)
            {
                switch (s.Kind)
                {
                    case 0:
                        if (t.LocalScale.X <= c.Limit && o.ActiveSelf)
                        {
                            var g = t.LocalScale;
                            t.LocalScale = new Vector3(g.X + c.StepX, g.Y + c.StepY, g.Z);
                            return game_manager.wait_0033;
                        }
                        s.Kind = 1;
                        if (c.HoldSeconds > 0) return WaitCache.Seconds(c.HoldSeconds);
                        break;
                    case 1:
                        if (s.Arg < c.Holds03)
                        {
                            s.Arg++;
                            return game_manager.wait_03;
                        }
                        s.Kind = 2;
                        break;
                    default:
                        if (t.LocalScale.X > 0 && o.ActiveSelf)
                        {
                            var g = t.LocalScale;
                            t.LocalScale = new Vector3(g.X - c.ShrinkX, g.Y - c.ShrinkY, g.Z);
                            return null;
                        }
                        o.SetActive(false);
                        return StepsEnd.Value;
                }
            }
        });
        (run.Tag, run.Target) = (c, o);
        return run;
    }

    // Kept growths and blows; the circles of several bosses grow at once.
    private readonly Steps<effect_script>?[] circle_grow_runs = new Steps<effect_script>?[8],
        strike_collider_runs = new Steps<effect_script>?[6];

    // A warning circle's or line's blink: the shown test comes only before the low step.
    private IEnumerator warning_blink(SpriteRenderer sprite, GameObject o, float low, float high)
    {
        // Flag is set while the low step shows; Arg and Arg2 are the two alphas.
        var run = Steps<effect_script>.Start(blink_runs, this, static (_, s) =>
        {
            var sprite = (SpriteRenderer)s.Tag!;
            if (s.Flag)
            {
                sprite.Color = new Color(1, 1, 1, s.Arg2);
                s.Flag = false;
                return game_manager.wait_0033;
            }
            if (!s.Target!.ActiveSelf) return StepsEnd.Value;
            sprite.Color = new Color(1, 1, 1, s.Arg);
            s.Flag = true;
            return game_manager.wait_0033;
        });
        (run.Tag, run.Target, run.Arg, run.Arg2) = (sprite, o, low, high);
        return run;
    }

    // Kept blinks; the circles and lines of several bosses blink at once.
    private readonly Steps<effect_script>?[] blink_runs = new Steps<effect_script>?[12];

    // Hides the circle (the croc's stays until its spin sets off), bursts just under it and starts the collider.
    private void ground_strike(string member)
    {
        var strike = ground_strike_table.Of(member);
        var circle = ground_circle_table.Object(this, strike.Circle);
        if (member != "croc") circle.SetActive(false);
        var at = circle.Transform.LocalPosition;
        foreach (var field in strike.Particles) burst(field, at);
        switch (member)
        {
            case "croc": RunCoroutine(croc_big_col_start()); break;
            case "sking": RunCoroutine(sking_big_col_start()); break;
            case "bearwolf" or "bebop": break;
            default: RunCoroutine(strike_collider(strike)); break;
        }
    }

    // Puts a particle object 30 under the spot, keeping its own depth, and plays it.
    private void burst(string field, Vector3 at)
    {
        var o = ground_strike_table.Particle(this, field);
        o.Transform.LocalPosition = new Vector3(at.X, at.Y - 30, o.Transform.LocalPosition.Z);
        o.GetComponent<ParticleSystem>()?.Play();
    }

    private GameObject strike_col(ground_strike_table.Strike strike) => effect_cancel_table.Object(this, strike.Collider);

    private Vector3 circle_at(ground_strike_table.Strike strike) =>
        ground_circle_table.Object(this, strike.Circle).Transform.LocalPosition;

    private IEnumerator strike_collider(ground_strike_table.Strike strike)
    {
        var run = Steps<effect_script>.Start(strike_collider_runs, this, static (o, s) =>
        {
            if (s.At > 0)
            {
                s.Target!.SetActive(false);
                return StepsEnd.Value;
            }
            var strike = (ground_strike_table.Strike)s.Tag!;
            var col = o.strike_col(strike);
            s.Target = col;
            col.SetActive(true);
            col.Transform.LocalPosition = o.circle_at(strike);
            return WaitCache.Seconds(0.1f);
        });
        run.Tag = strike;
        return run;
    }

    /// <summary>The sking's collider, then three pairs of stones landing about the manager's own place.</summary>
    public IEnumerator sking_big_col_start() => Steps<effect_script>.Start(sking_runs, this, static (o, s) =>
    {
        var col = o.sking_big_col_obj;
        switch (s.At)
        {
            case 0:
                col.SetActive(true);
                col.Transform.LocalPosition = o.circle_at(ground_strike_table.Of("sking"));
                return WaitCache.Seconds(0.1f);
            case 1:
                o.sking_stone_pair(400);
                return game_manager.wait_0033;
            case 2:
                o.sking_stone_pair(750);
                return game_manager.wait_0033;
            default:
                o.sking_stone_pair(550);
                col.SetActive(false);
                return StepsEnd.Value;
        }
    });

    private void sking_stone_pair(float d)
    {
        var own = Transform.LocalPosition;
        float from = sking_big_col_obj.Transform.LocalPosition.X;
        var fly = fly_script_manager.fly_script_manager_singlton;
        fly.stone_attack(from, own.Y, own.Z, own.X + d, 1);
        fly.stone_attack(from, own.Y, own.Z, own.X - d, 1);
    }

    /// <summary>The croc's burst 0.2 s after its blow, then the spin running along the ground with its collider.</summary>
    public IEnumerator croc_big_col_start() => Steps<effect_script>.Start(croc_runs, this, static (o, s) =>
    {
        switch (s.At)
        {
            case 0:
                o.croc_paricle_time = 0;
                return game_manager.wait_02;
            case 1:
            {
                var at = o.croc_ground_warning_obj.Transform.LocalPosition;
                foreach (var field in ground_strike_table.CrocBurst) o.burst(field, at);
                o.croc_ground_warning_obj.SetActive(false);
                sound_script.sound_singleton.kill_play_1();
                sound_script.sound_singleton.bomb_play_1();
                o.croc_big_col_obj_2.SetActive(true);
                o.croc_big_col_obj_2.Transform.LocalPosition = at;
                return WaitCache.Seconds(0.1f);
            }
            case 2:
                o.croc_big_col_obj_2.SetActive(false);
                sound_script.sound_singleton.spin_play();
                o.croc_big_col_obj.SetActive(true);
                break;
        }
        o.croc_paricle_time += Time.DeltaTime;
        if (o.croc_paricle_time > 1.2f) o.croc_big_col_obj.SetActive(false);
        if (o.croc_paricle_time > 1.6f) return StepsEnd.Value;
        var spin = o.ParticleSystem_croc_obj.Transform;
        var p = spin.LocalPosition;
        spin.LocalPosition = new Vector3(p.X - 20 * o.croc_particle_dir, p.Y, p.Z);
        o.croc_big_col_obj.Transform.LocalPosition = spin.LocalPosition;
        return null;
    });

    // The sking's and the croc's kept follow-ups; a second blow may come while the last one's still run.
    private readonly Steps<effect_script>?[] sking_runs = new Steps<effect_script>?[3], croc_runs = new Steps<effect_script>?[3];

    public void gladiator_ground_warning_start_run(float pos_x, int dir) =>
        ground_warning_line_start(warning_line_table.Gladiator, pos_x, dir);

    public void bearwolf_ground_warning_start_run(float pos_x, int dir) =>
        ground_warning_line_start(warning_line_table.Bearwolf, pos_x, dir);

    public void bebop_ground_warning_start_run(float pos_x, int dir) =>
        ground_warning_line_start(warning_line_table.Bebop, pos_x, dir);
}
