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
    public SpriteRenderer lich_ground_warning_SpriteRenderer_1 = null!, lich_ground_warning_SpriteRenderer_2 = null!,
        lich_ground_warning_SpriteRenderer_3 = null!, lich_ground_warning_SpriteRenderer_4 = null!,
        lich_ground_warning_SpriteRenderer_5 = null!, lich_ground_warning_SpriteRenderer_6 = null!,
        lich_ground_warning_SpriteRenderer_7 = null!, lich_ground_warning_SpriteRenderer_8 = null!,
        lich_ground_warning_SpriteRenderer_9 = null!;

    public float lich_ground_warning_pos_x_1, lich_ground_warning_pos_x_2, lich_ground_warning_pos_x_3,
        lich_ground_warning_pos_x_4, lich_ground_warning_pos_x_5, lich_ground_warning_pos_x_6,
        lich_ground_warning_pos_x_7, lich_ground_warning_pos_x_8, lich_ground_warning_pos_x_9;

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
    public float golem_ground_warning_pos_x_1, golem_ground_warning_pos_x_2, golem_ground_warning_pos_x_3;
    public GameObject golem_rock_3 = null!, ground_rock_obj_golem_3 = null!;
    public ParticleSystem ground_rock_ParticleSystem_golem_3 = null!;

    public SpriteRenderer executioner_ground_warning_SpriteRenderer_1 = null!,
        executioner_ground_warning_SpriteRenderer_2 = null!, executioner_ground_warning_SpriteRenderer_3 = null!;
    public float executioner_ground_warning_pos_x_1, executioner_ground_warning_pos_x_2,
        executioner_ground_warning_pos_x_3;
    public ParticleSystem executioner_ParticleSystem_1 = null!, executioner_ParticleSystem_2 = null!,
        executioner_ParticleSystem_3 = null!;

    /// <summary>Nine circles about the heroine; the bolts will leave from pos_x, the lich's x.</summary>
    public void lich_ground_warning_start(float pos_x) => barrage_warning_start(falling_barrage_table.Lich, pos_x);

    public void lich_rock_drop_start() => barrage_drop_start(falling_barrage_table.Lich);

    /// <summary>Three circles about the heroine, whatever pos_x is given.</summary>
    public void golem_ground_warning_start(float pos_x) => barrage_warning_start(falling_barrage_table.Golem, pos_x);

    public void golem_rock_drop_start() => barrage_drop_start(falling_barrage_table.Golem);

    /// <summary>Three circles about the heroine, whatever pos_x is given.</summary>
    public void executioner_ground_warning_start(float pos_x) =>
        barrage_warning_start(falling_barrage_table.Executioner, pos_x);

    public void executioner_drop_start() => barrage_drop_start(falling_barrage_table.Executioner);

    private void barrage_warning_start(falling_barrage_table.Family f, float pos_x)
    {
        player_pos_x_chk();
        float p = player_pos_x;
        for (int k = 1; k <= f.Count; k++) falling_barrage_table.Object(this, f.Warning, k).SetActive(true);
        if (f == falling_barrage_table.Lich)
        {
            lich_start_pos_x = pos_x;
            for (int k = 1; k <= f.Count; k++)
                falling_barrage_table.SetFloat(this, f.PosX + k, p + falling_barrage_table.LichOffsets[k - 1]);
        }
        else
        {
            falling_barrage_table.SetFloat(this, f.PosX + 1, p);
            falling_barrage_table.SetFloat(this, f.PosX + 2,
                Random.Range(p - falling_barrage_table.SideFar, p - falling_barrage_table.SideNear));
            falling_barrage_table.SetFloat(this, f.PosX + 3,
                Random.Range(p + falling_barrage_table.SideNear, p + falling_barrage_table.SideFar));
        }
        for (int k = 1; k <= f.Count; k++)
        {
            var t = falling_barrage_table.Object(this, f.Warning, k).Transform;
            var at = t.LocalPosition;
            t.LocalPosition = new Vector3(falling_barrage_table.Float(this, f.PosX + k), at.Y, at.Z);
            t.LocalScale = new Vector3(0, 0, t.LocalScale.Z);
        }
        for (int k = 1; k <= f.Count; k++) StartCoroutine(barrage_circle(f, k));
        StartCoroutine(barrage_blink(f));
    }

    // Waits its delay, grows per 0.033 s while shown and not past 400, holds, shrinks per frame, hides.
    private IEnumerator barrage_circle(falling_barrage_table.Family f, int k)
    {
        var o = falling_barrage_table.Object(this, f.Warning, k);
        var t = o.Transform;
        float delay = f.CircleDelays[k - 1];
        if (delay > 0) yield return WaitCache.Seconds(delay);
        while (o.ActiveSelf && t.LocalScale.X <= falling_barrage_table.CircleLimit)
        {
            var s = t.LocalScale;
            t.LocalScale = new Vector3(s.X + falling_barrage_table.CircleStep, s.Y + falling_barrage_table.CircleStep, s.Z);
            yield return game_manager.wait_0033;
        }
        if (f.HoldSeconds > 0) yield return WaitCache.Seconds(f.HoldSeconds);
        for (int i = 0; i < f.Holds03; i++) yield return game_manager.wait_03;
        while (o.ActiveSelf && t.LocalScale.X > 0)
        {
            var s = t.LocalScale;
            t.LocalScale = new Vector3(s.X - falling_barrage_table.CircleShrink, s.Y - falling_barrage_table.CircleShrink, s.Z);
            yield return null;
        }
        o.SetActive(false);
    }

    // Blinks every circle of the family while its first one is shown.
    private IEnumerator barrage_blink(falling_barrage_table.Family f)
    {
        var first = falling_barrage_table.Object(this, f.Warning, 1);
        while (first.ActiveSelf)
        {
            for (int k = 1; k <= f.Count; k++)
                falling_barrage_table.Renderer(this, f, k).Color = new Color(1, 1, 1, ground_circle_table.AlphaLow);
            yield return game_manager.wait_0033;
            for (int k = 1; k <= f.Count; k++)
                falling_barrage_table.Renderer(this, f, k).Color = new Color(1, 1, 1, ground_circle_table.AlphaHigh);
            yield return game_manager.wait_0033;
        }
    }

    private void barrage_drop_start(falling_barrage_table.Family f)
    {
        for (int k = 1; k <= f.Count; k++) StartCoroutine(barrage_drop(f, k));
    }

    private IEnumerator barrage_drop(falling_barrage_table.Family f, int k)
    {
        bool lich = f == falling_barrage_table.Lich;
        var o = falling_barrage_table.Object(this, f.Faller, k);
        var t = o.Transform;
        float step_x = 0;
        if (lich)
        {
            float target = falling_barrage_table.Float(this, f.PosX + k);
            step_x = falling_barrage_table.LichStepShare * (target - lich_start_pos_x);
            falling_barrage_table.SetFloat(this, "lich_pos_minus_" + k, step_x);
            bool left = target < lich_start_pos_x;
            var s = t.LocalScale;
            t.LocalScale = new Vector3(left ? falling_barrage_table.LichScale : -falling_barrage_table.LichScale, s.Y, s.Z);
            t.LocalRotation = left ? falling_barrage_table.LichTilt : -falling_barrage_table.LichTilt;
        }
        float delay = f.LaunchDelays[k - 1];
        if (delay > 0) yield return WaitCache.Seconds(delay);

        var sound = sound_script.sound_singleton;
        if (f == falling_barrage_table.Golem) sound.bomb_play_1();
        else if (f == falling_barrage_table.Executioner) sound.hit_1_play();
        else if (k == 1) sound.monster_jump_play();
        o.SetActive(true);
        var warning = falling_barrage_table.Object(this, f.Warning, k);
        float start_x = lich ? lich_start_pos_x : warning.Transform.LocalPosition.X;
        t.LocalPosition = new Vector3(start_x, f.StartY, t.LocalPosition.Z);

        while (!struck(f, t.LocalPosition.Y))
        {
            t.Translate(step_x, -f.FallPerFrame);
            yield return null;
        }

        var at = t.LocalPosition;
        var particle = falling_barrage_table.Particle(this, f, k);
        var carrier = f.ParticleObj is null ? particle.GameObject : falling_barrage_table.Object(this, f.ParticleObj, k);
        carrier.Transform.LocalPosition = new Vector3(at.X, at.Y - f.ParticleBelow, at.Z);
        particle.Play();
        if (f.HidesFaller) o.SetActive(false);
        warning.SetActive(false);
        if (lich) sound.bomb_play_1();
        game_manager.game_manager_singlton.camera_shake(2);
        if (!f.Rises) yield break;

        yield return game_manager.wait_02;
        while (t.LocalPosition.Y <= falling_barrage_table.BladeGoneY)
        {
            t.Translate(0, falling_barrage_table.BladeRise);
            yield return null;
        }
        o.SetActive(false);
    }

    // The heroine's height is read anew each frame.
    private bool struck(falling_barrage_table.Family f, float y) => f.StrikeWhen switch
    {
        falling_barrage_table.Strikes.AboveHer30 => y < player_obj.Transform.LocalPosition.Y + 30,
        falling_barrage_table.Strikes.BelowHer => y < player_obj.Transform.LocalPosition.Y,
        _ => y < falling_barrage_table.BladeStrikeY,
    };
}
