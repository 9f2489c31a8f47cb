namespace Zorvane;

/// <summary>
/// The hitboxes that slide from a boss along the ground the way it faces: medusa's two gazes, the arachne's web,
/// the scorpionking's sand wave and the baphomet's sigil. Each shows in front of the boss, slides every 0.033 s,
/// blinks while dangerous and fades away after its life; the members differ by their rows of
/// <see cref="moving_hitbox_table"/>. Also the stone and web bursts about the heroine as a lock begins and ends.
/// </summary>
public partial class effect_script
{
    public SpriteRenderer medusa_col_SpriteRenderer = null!, medusa_col_2_SpriteRenderer = null!,
        arachne_col_SpriteRenderer = null!, scorpionking_col_SpriteRenderer = null!,
        baphomet_col_SpriteRenderer = null!;

    /// <summary>Set as a hitbox's fade begins; its blink ends when it sees it.</summary>
    public bool medusa_col_hide_bool, medusa_col_2_hide_bool, arachne_col_hide_bool, scorpionking_col_hide_bool,
        baphomet_col_hide_bool;

    public GameObject player_rock = null!, player_rock_arachne = null!;
    public ParticleSystem player_rock_ParticleSystem = null!, player_rock_arachne_ParticleSystem = null!;

    public void medusa_big_attact_start(float pos_x, float dir) => moving_hitbox_start(moving_hitbox_table.Medusa, pos_x, dir);
    public void medusa_big_attact_start_2(float pos_x, float dir) => moving_hitbox_start(moving_hitbox_table.Medusa2, pos_x, dir);
    public void arachne_big_attact_start_stun(float pos_x, float dir) => moving_hitbox_start(moving_hitbox_table.Arachne, pos_x, dir);
    public void scorpionking_big_attack_start(float pos_x, float dir) =>
        moving_hitbox_start(moving_hitbox_table.Scorpionking, pos_x, dir);
    public void baphomet_big_attack_start(float pos_x, float dir) => moving_hitbox_start(moving_hitbox_table.Baphomet, pos_x, dir);

    public IEnumerator medusa_col_start_corou(float dir) => hitbox_move(moving_hitbox_table.Medusa, dir);
    public IEnumerator medusa_col_2_start_corou(float dir) => hitbox_move(moving_hitbox_table.Medusa2, dir);
    public IEnumerator arachne_col_start_corou(float dir) => hitbox_move(moving_hitbox_table.Arachne, dir);
    public IEnumerator scorpionking_col_start_corou(float dir) => hitbox_move(moving_hitbox_table.Scorpionking, dir);
    public IEnumerator baphomet_col_start_corou(float dir) => hitbox_move(moving_hitbox_table.Baphomet, dir);

    public IEnumerator medusa_col_hide_corou() => hitbox_fade(moving_hitbox_table.Medusa);
    public IEnumerator medusa_col_2_hide_corou() => hitbox_fade(moving_hitbox_table.Medusa2);
    public IEnumerator arachne_col_hide_corou() => hitbox_fade(moving_hitbox_table.Arachne);
    public IEnumerator scorpionking_col_hide_corou() => hitbox_fade(moving_hitbox_table.Scorpionking);
    public IEnumerator baphomet_col_hide_corou() => hitbox_fade(moving_hitbox_table.Baphomet);

    public IEnumerator medusa_col_ani_corou() => hitbox_blink(moving_hitbox_table.Medusa);
    public IEnumerator medusa_col_2_ani_corou() => hitbox_blink(moving_hitbox_table.Medusa2);
    public IEnumerator arachne_col_ani_corou() => hitbox_blink(moving_hitbox_table.Arachne);
    public IEnumerator scorpionking_col_ani_corou() => hitbox_blink(moving_hitbox_table.Scorpionking);
    public IEnumerator baphomet_col_ani_corou() => hitbox_blink(moving_hitbox_table.Baphomet);

    /// <summary>
    /// Shows the member's hitbox ahead of the boss at pos_x, turned to its facing, and starts its slide, fade and
    /// blink; sequences of an earlier start run on over the same object. The angle is never put back.
    /// </summary>
    public void moving_hitbox_start(moving_hitbox_table.Member m, float pos_x, float dir)
    {
        var o = moving_hitbox_table.Object(this, m);
        moving_hitbox_table.SetHidden(this, m, false);
        o.SetActive(true);
        if (m == moving_hitbox_table.Medusa2) medusa_col_2_act_bool = true;
        var t = o.Transform;
        var s = t.LocalScale;
        t.LocalScale = new Vector3(dir > 0 ? -m.Scale : m.Scale, s.Y, s.Z);
        t.LocalPosition = new Vector3(pos_x + dir * m.Offset, moving_hitbox_table.StartY, t.LocalPosition.Z);
        RunCoroutine(hitbox_move(m, dir));
        RunCoroutine(hitbox_fade(m));
        RunCoroutine(hitbox_blink(m));
    }

    // Slides (and for the second gaze turns) every 0.033 s until something hides it.
    private IEnumerator hitbox_move(moving_hitbox_table.Member m, float dir)
    {
        var run = Steps<effect_script>.Start(hitbox_move_runs, this, static (o, s) =>
        {
            var m = (moving_hitbox_table.Member)s.Tag!;
            if (s.At == 0) s.Target = moving_hitbox_table.Object(o, m);
            var box = s.Target!;
            if (!box.ActiveSelf) return StepsEnd.Value;
            var t = box.Transform;
            if (m.TurnsAsItMoves) t.LocalRotation += -moving_hitbox_table.GazeTurn * s.Arg;
            t.Translate(s.Arg * m.Speed, 0);
            return game_manager.wait_0033;
        });
        (run.Tag, run.Arg) = (m, dir);
        return run;
    }

    // Looks at the hide flag only after the high step, so a fade that has begun may still see one more blink.
    private IEnumerator hitbox_blink(moving_hitbox_table.Member m)
    {
        var run = Steps<effect_script>.Start(hitbox_blink_runs, this, static (o, s) =>
        {
            var m = (moving_hitbox_table.Member)s.Tag!;
            if (s.At == 0) s.Target = moving_hitbox_table.Object(o, m);
            // Flag is set while the low step shows.
            if (s.Flag)
            {
                o.spin(m, s.Target!);
                o.hitbox_sprite(m).Color = new Color(1, 1, 1, moving_hitbox_table.AlphaHigh);
                s.Flag = false;
                return game_manager.wait_0033;
            }
            if (s.At > 0 && moving_hitbox_table.Hidden(o, m)) return StepsEnd.Value;
            o.spin(m, s.Target!);
            o.hitbox_sprite(m).Color = new Color(1, 1, 1, moving_hitbox_table.AlphaLow);
            s.Flag = true;
            return game_manager.wait_0033;
        });
        run.Tag = m;
        return run;
    }

    // After its life it fades from whatever alpha it shows; at the fade step or below it hides.
    private IEnumerator hitbox_fade(moving_hitbox_table.Member m)
    {
        var run = Steps<effect_script>.Start(hitbox_fade_runs, this, static (o, s) =>
        {
            var m = (moving_hitbox_table.Member)s.Tag!;
            if (s.At == 0)
            {
                s.Target = moving_hitbox_table.Object(o, m);
                return WaitCache.Seconds(m.LifeSeconds);
            }
            if (s.At == 1) moving_hitbox_table.SetHidden(o, m, true);
            var sprite = o.hitbox_sprite(m);
            float a = sprite.Color.A - m.FadeStep;
            sprite.Color = new Color(1, 1, 1, a);
            if (a <= m.FadeStep)
            {
                if (m == moving_hitbox_table.Medusa2) medusa_col_2_act_bool = false;
                s.Target!.SetActive(false);
                return StepsEnd.Value;
            }
            o.spin(m, s.Target!);
            return game_manager.wait_0033;
        });
        run.Tag = m;
        return run;
    }

    // Each member's sprite, found once by its name.
    private SpriteRenderer hitbox_sprite(moving_hitbox_table.Member m)
    {
        int i = Array.IndexOf(moving_hitbox_table.Members, m);
        if (i < 0) return moving_hitbox_table.Renderer(this, m);
        return hitbox_sprites[i] ??= moving_hitbox_table.Renderer(this, m);
    }

    private readonly SpriteRenderer?[] hitbox_sprites = new SpriteRenderer?[moving_hitbox_table.Members.Length];

    // Kept slides, blinks and fades; a boss sends its next hitbox while the last still runs.
    private readonly Steps<effect_script>?[] hitbox_move_runs = new Steps<effect_script>?[6],
        hitbox_blink_runs = new Steps<effect_script>?[6], hitbox_fade_runs = new Steps<effect_script>?[6];

    private void spin(moving_hitbox_table.Member m, GameObject o)
    {
        if (m.Spins) o.Transform.LocalRotation += -moving_hitbox_table.SigilTurn * rotate_z;
    }

    /// <summary>Stone bursts about her feet as the medusa's lock begins and ends.</summary>
    public void player_rock_start() => lock_burst(player_rock, player_rock_ParticleSystem);

    /// <summary>Web bursts about her feet as the arachne's lock begins and ends.</summary>
    public void player_rock_start_arachne() => lock_burst(player_rock_arachne, player_rock_arachne_ParticleSystem);

    private void lock_burst(GameObject o, ParticleSystem ps)
    {
        player_pos_x_chk();
        o.Transform.LocalPosition = new Vector3(player_pos_x, -80, o.Transform.LocalPosition.Z);
        ps.Play();
    }
}
