namespace Zorvane;

/// <summary>
/// The cgking's and deathworm's barrages of four balls: four circles grow one after another, then four balls thrown
/// from the boss rise, fly level, hang and fall onto them, each bursting where it lands with a bomb sound and a shake.
/// A flight never looks whether its ball is still shown: hidden, it still lands, bursts, sounds and shakes.
/// </summary>
public partial class effect_script
{
    public SpriteRenderer cgking_ground_warning_SpriteRenderer_1 = null!, cgking_ground_warning_SpriteRenderer_2 = null!,
        cgking_ground_warning_SpriteRenderer_3 = null!, cgking_ground_warning_SpriteRenderer_4 = null!;
    public float cgking_ground_warning_pos_x_1, cgking_ground_warning_pos_x_2, cgking_ground_warning_pos_x_3,
        cgking_ground_warning_pos_x_4;
    public float cgking_start_pos_x;
    public float cgking_target_pos_x_speed_1, cgking_target_pos_x_speed_2, cgking_target_pos_x_speed_3,
        cgking_target_pos_x_speed_4;
    public GameObject Particle_obj_cgking_1 = null!, Particle_obj_cgking_2 = null!, Particle_obj_cgking_3 = null!,
        Particle_obj_cgking_4 = null!;
    public ParticleSystem ParticleSystem_cgking_1 = null!, ParticleSystem_cgking_2 = null!,
        ParticleSystem_cgking_3 = null!, ParticleSystem_cgking_4 = null!;

    public SpriteRenderer deathworm_ground_warning_SpriteRenderer_1 = null!,
        deathworm_ground_warning_SpriteRenderer_2 = null!, deathworm_ground_warning_SpriteRenderer_3 = null!,
        deathworm_ground_warning_SpriteRenderer_4 = null!;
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
    public void cgking_ground_warning_start_ball(float pos_x, int dir)
    {
        var m = arc_barrage_table.Cgking;
        arc_warning_start(m, pos_x, k => pos_x + dir * arc_barrage_table.CgkingAhead[k - 1]);
    }

    /// <summary>Four circles about her; the balls will leave from pos_x, the worm's x.</summary>
    public void deathworm_ground_warning_start_ball(float pos_x)
    {
        player_pos_x_chk();
        float p = player_pos_x;
        arc_warning_start(arc_barrage_table.Deathworm, pos_x, k => p + arc_barrage_table.DeathwormAbout[k - 1]);
    }

    public void cgking_rock_drop_start() => arc_drop_start(arc_barrage_table.Cgking);

    public void deathworm_rock_drop_start() => arc_drop_start(arc_barrage_table.Deathworm);

    private void arc_warning_start(arc_barrage_table.Member m, float pos_x, Func<int, float> circle_x)
    {
        for (int k = 1; k <= arc_barrage_table.Count; k++) arc_barrage_table.Object(this, m.Circle, k).SetActive(true);
        arc_barrage_table.SetFloat(this, m.Start, pos_x);
        for (int k = 1; k <= arc_barrage_table.Count; k++) arc_barrage_table.SetFloat(this, m.PosX + k, circle_x(k));
        for (int k = 1; k <= arc_barrage_table.Count; k++)
        {
            var t = arc_barrage_table.Object(this, m.Circle, k).Transform;
            var at = t.LocalPosition;
            t.LocalPosition = new Vector3(arc_barrage_table.Float(this, m.PosX + k), at.Y, at.Z);
            t.LocalScale = new Vector3(0, 0, t.LocalScale.Z);
        }
        for (int k = 1; k <= arc_barrage_table.Count; k++) StartCoroutine(arc_circle(m, k));
        StartCoroutine(arc_blink(m));
    }

    // Waits its turn, grows by 20 per 0.033 s while shown and not past 400, holds, shrinks by 50 a frame, hides.
    private IEnumerator arc_circle(arc_barrage_table.Member m, int k)
    {
        var o = arc_barrage_table.Object(this, m.Circle, k);
        var t = o.Transform;
        if (k > 1) yield return WaitCache.Seconds((k - 1) * arc_barrage_table.CircleStagger);
        while (o.ActiveSelf && t.LocalScale.X <= arc_barrage_table.CircleLimit)
        {
            var s = t.LocalScale;
            t.LocalScale = new Vector3(s.X + arc_barrage_table.CircleStep, s.Y + arc_barrage_table.CircleStep, s.Z);
            yield return game_manager.wait_0033;
        }
        yield return WaitCache.Seconds(arc_barrage_table.CircleHold);
        while (o.ActiveSelf && t.LocalScale.X > 0)
        {
            var s = t.LocalScale;
            t.LocalScale = new Vector3(s.X - arc_barrage_table.CircleShrink, s.Y - arc_barrage_table.CircleShrink, s.Z);
            yield return null;
        }
        o.SetActive(false);
    }

    // One blink for the four, kept going by the third circle alone.
    private IEnumerator arc_blink(arc_barrage_table.Member m)
    {
        var third = arc_barrage_table.Object(this, m.Circle, 3);
        while (third.ActiveSelf)
        {
            for (int k = 1; k <= arc_barrage_table.Count; k++)
                arc_barrage_table.Get<SpriteRenderer>(this, m.Sprite + k).Color = new Color(1, 1, 1, ground_circle_table.AlphaLow);
            yield return game_manager.wait_0033;
            for (int k = 1; k <= arc_barrage_table.Count; k++)
                arc_barrage_table.Get<SpriteRenderer>(this, m.Sprite + k).Color = new Color(1, 1, 1, ground_circle_table.AlphaHigh);
            yield return game_manager.wait_0033;
        }
    }

    private void arc_drop_start(arc_barrage_table.Member m)
    {
        for (int k = 1; k <= arc_barrage_table.Count; k++) StartCoroutine(arc_drop(m, k));
    }

    private IEnumerator arc_drop(arc_barrage_table.Member m, int k)
    {
        if (k > 1) yield return WaitCache.Seconds((k - 1) * arc_barrage_table.BallStagger);
        var ball = arc_barrage_table.Object(this, m.Ball, k);
        var t = ball.Transform;
        float start = arc_barrage_table.Float(this, m.Start);
        float target = arc_barrage_table.Float(this, m.PosX + k);
        ball.SetActive(true);
        t.LocalPosition = new Vector3(start, arc_barrage_table.BallStartY, t.LocalPosition.Z);
        arc_barrage_table.SetFloat(this, m.Speed + k, (target - start) * arc_table.StepShare);
        bool left = target < start;
        var sc = t.LocalScale;
        t.LocalScale = new Vector3(left ? arc_barrage_table.BallScale : -arc_barrage_table.BallScale, sc.Y, sc.Z);
        t.LocalRotation = left ? m.Tilt : -m.Tilt;
        yield return game_manager.wait_0016;
        var steps = arc_table.Steps;
        for (int i = 0; i < steps.Length; i++)
        {
            float dx = steps[i].MovesX ? arc_barrage_table.Float(this, m.Speed + k) : 0;
            t.Translate(dx, steps[i].Dy);
            if (i < steps.Length - 1) yield return game_manager.wait_0016;
        }
        var holder = arc_barrage_table.Object(this, m.ParticleObj, k);
        holder.Transform.LocalPosition = t.LocalPosition;
        arc_barrage_table.Get<ParticleSystem>(this, m.Particle + k).Play();
        ball.SetActive(false);
        arc_barrage_table.Object(this, m.Circle, k).SetActive(false);
        sound_script.sound_singleton.bomb_play_1();
        game_manager.game_manager_singlton.camera_shake(2);
    }
}
