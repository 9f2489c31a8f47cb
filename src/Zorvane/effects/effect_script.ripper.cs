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
    public float ripper_pos(int k) => (float)arc_barrage_table.Field("ripper_ground_warning_pos_x_" + k).GetValue(this)!;

    private GameObject ripper_warning(int k) => arc_barrage_table.Object(this, "ripper_ground_warning_obj_", k);

    /// <summary>Ground strike collider k, 1 to 9.</summary>
    public GameObject ripper_strike(int k) => arc_barrage_table.Object(this, "ripper_col_obj_", k);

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
            arc_barrage_table.SetFloat(this, "ripper_ground_warning_pos_x_" + k, at);
        }
        for (int k = 1; k <= ripper_count; k++)
        {
            var t = ripper_warning(k).Transform;
            var p = t.LocalPosition;
            t.LocalPosition = new Vector3(ripper_pos(k), p.Y, p.Z);
            t.LocalScale = new Vector3(0, 0, t.LocalScale.Z);
        }
        for (int k = 1; k <= ripper_count; k++) StartCoroutine(ripper_ground_red_circle_corou(k));
        StartCoroutine(ripper_ground_red_circle_corou_alpha());
    }

    // Waits 0.3 s per place before it, grows by 20 per 0.033 s while shown and not past 400, holds three waits of
    // 0.3 s, shrinks by 50 a frame, hides.
    private IEnumerator ripper_ground_red_circle_corou(int k)
    {
        var o = ripper_warning(k);
        var t = o.Transform;
        if (k > 1) yield return WaitCache.Seconds(0.3f * (k - 1));
        while (t.LocalScale.X <= 400 && o.ActiveSelf)
        {
            var s = t.LocalScale;
            t.LocalScale = new Vector3(s.X + 20, s.Y + 20, s.Z);
            yield return game_manager.wait_0033;
        }
        for (int i = 0; i < 3; i++) yield return game_manager.wait_03;
        while (t.LocalScale.X > 0 && o.ActiveSelf)
        {
            var s = t.LocalScale;
            t.LocalScale = new Vector3(s.X - 50, s.Y - 50, s.Z);
            yield return null;
        }
        o.SetActive(false);
    }

    // One blink for the nine, kept going by the first circle alone.
    private IEnumerator ripper_ground_red_circle_corou_alpha()
    {
        while (ripper_ground_warning_obj_1.ActiveSelf)
        {
            for (int k = 1; k <= ripper_count; k++) ripper_sprite(k).Color = new Color(1, 1, 1, 0.4f);
            yield return game_manager.wait_0033;
            for (int k = 1; k <= ripper_count; k++) ripper_sprite(k).Color = new Color(1, 1, 1, 0.6f);
            yield return game_manager.wait_0033;
        }
    }

    private SpriteRenderer ripper_sprite(int k) =>
        arc_barrage_table.Get<SpriteRenderer>(this, "ripper_ground_warning_SpriteRenderer_" + k);

    /// <summary>The nine strikes, the first in this very frame, at the places the last barrage wrote.</summary>
    public void ripper_rock_drop_start()
    {
        for (int k = 1; k <= ripper_count; k++) StartCoroutine(ripper_rock_drop(k));
    }

    private IEnumerator ripper_rock_drop(int k)
    {
        if (k > 1) yield return WaitCache.Seconds(0.3f * (k - 1));
        var col = ripper_strike(k);
        var t = col.Transform;
        col.SetActive(true);
        t.LocalPosition = new Vector3(ripper_pos(k), 100, t.LocalPosition.Z);
        var sc = t.LocalScale;
        t.LocalScale = new Vector3(200, sc.Y, sc.Z);
        ripper_warning(k).SetActive(false);
        arc_barrage_table.Object(this, "Particle_obj_ripper_", k).Transform.LocalPosition = new Vector3(t.LocalPosition.X, -100, 0);
        arc_barrage_table.Get<ParticleSystem>(this, "ParticleSystem_ripper_" + k).Play();
        sound_script.sound_singleton.ripper_sound_play();
        game_manager.game_manager_singlton.camera_shake(2);
        while (true)
        {
            var s = t.LocalScale;
            if (s.X <= 0)
            {
                col.SetActive(false);
                yield break;
            }
            t.LocalScale = new Vector3(s.X - 10, s.Y, s.Z);
            yield return null;
        }
    }

    /// <summary>The close strike, landing 100 behind pos_x against dir: where she stood as the ripper passed her.</summary>
    public void ripper_ParticleSystem_start(float pos_x, float dir) => StartCoroutine(ripper_col_obj_start(pos_x, dir));

    private IEnumerator ripper_col_obj_start(float pos_x, float dir)
    {
        yield return WaitCache.Seconds(0.5f);
        var col = ripper_col_obj;
        col.Transform.LocalPosition = new Vector3(dir > 0 ? pos_x - 100 : pos_x + 100, 0, 0);
        var p = ParticleSystem_ripper_obj.Transform.LocalPosition;
        ParticleSystem_ripper_obj.Transform.LocalPosition = new Vector3(col.Transform.LocalPosition.X, p.Y, p.Z);
        ParticleSystem_ripper.Play();
        col.SetActive(true);
        sound_script.sound_singleton.bomb_play_1();
        yield return WaitCache.Seconds(0.2f);
        col.SetActive(false);
    }

    /// <summary>The green heal under the ripper at pos_x.</summary>
    public void ripper_heal_start(float pos_x)
    {
        var t = ripper_heal_obj.Transform;
        t.LocalPosition = new Vector3(pos_x, -75, t.LocalPosition.Z);
        ripper_heal_ParticleSystem.Play();
    }
}
