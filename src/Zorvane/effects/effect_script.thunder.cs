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

    public float baphomet_ground_warning_pos_x_1, baphomet_ground_warning_pos_x_2, baphomet_ground_warning_pos_x_3,
        baphomet_ground_warning_pos_x_4, baphomet_ground_warning_pos_x_5, baphomet_ground_warning_pos_x_6,
        baphomet_ground_warning_pos_x_7;

    public SpriteRenderer baphomet_hit_SpriteRenderer_1 = null!, baphomet_hit_SpriteRenderer_2 = null!,
        baphomet_hit_SpriteRenderer_3 = null!, baphomet_hit_SpriteRenderer_4 = null!, baphomet_hit_SpriteRenderer_5 = null!,
        baphomet_hit_SpriteRenderer_6 = null!, baphomet_hit_SpriteRenderer_7 = null!;

    /// <summary>The lightning's four frames, in order.</summary>
    public sprite_script baphomet_hit_sprite_script = null!;

    public GameObject ground_rock_Particle_baphomet_obj_1 = null!, ground_rock_Particle_baphomet_obj_2 = null!,
        ground_rock_Particle_baphomet_obj_3 = null!, ground_rock_Particle_baphomet_obj_4 = null!,
        ground_rock_Particle_baphomet_obj_5 = null!, ground_rock_Particle_baphomet_obj_6 = null!,
        ground_rock_Particle_baphomet_obj_7 = null!;

    public ParticleSystem ground_rock_ParticleSystem_baphomet_1 = null!, ground_rock_ParticleSystem_baphomet_2 = null!,
        ground_rock_ParticleSystem_baphomet_3 = null!, ground_rock_ParticleSystem_baphomet_4 = null!,
        ground_rock_ParticleSystem_baphomet_5 = null!, ground_rock_ParticleSystem_baphomet_6 = null!,
        ground_rock_ParticleSystem_baphomet_7 = null!;

    public const int thunder_count = 7;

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
        for (int k = 1; k <= thunder_count; k++) thunder_warning(k).SetActive(true);
        baphomet_ground_warning_pos_x_1 = p;
        baphomet_ground_warning_pos_x_2 = Random.Range(p - 200, p - 350);
        baphomet_ground_warning_pos_x_3 = Random.Range(p + 200, p + 350);
        baphomet_ground_warning_pos_x_4 = Random.Range(p + 400, p + 600);
        baphomet_ground_warning_pos_x_5 = Random.Range(p - 400, p - 600);
        baphomet_ground_warning_pos_x_6 = Random.Range(p + 650, p + 800);
        baphomet_ground_warning_pos_x_7 = Random.Range(p - 650, p - 800);
        float[] xs =
        [
            baphomet_ground_warning_pos_x_1, baphomet_ground_warning_pos_x_2, baphomet_ground_warning_pos_x_3,
            baphomet_ground_warning_pos_x_4, baphomet_ground_warning_pos_x_5, baphomet_ground_warning_pos_x_6,
            baphomet_ground_warning_pos_x_7,
        ];
        for (int k = 1; k <= thunder_count; k++)
        {
            var t = thunder_warning(k).Transform;
            var at = t.LocalPosition;
            t.LocalPosition = new Vector3(xs[k - 1], at.Y, at.Z);
            t.LocalScale = new Vector3(0, 0, t.LocalScale.Z);
        }
        for (int k = 1; k <= thunder_count; k++) StartCoroutine(baphomet_ground_red_circle_corou(k));
        StartCoroutine(baphomet_ground_red_circle_corou_alpha_thunder());
    }

    // Waits 0.1 s per place, grows by 20 per 0.033 s until past 300, holds 1 s, shrinks by 40 per 0.033 s, hides.
    private IEnumerator baphomet_ground_red_circle_corou(int k)
    {
        var o = thunder_warning(k);
        var t = o.Transform;
        yield return WaitCache.Seconds(0.1f * k);
        while (!(t.LocalScale.X > 300 || !o.ActiveSelf))
        {
            var s = t.LocalScale;
            t.LocalScale = new Vector3(s.X + 20, s.Y + 20, s.Z);
            yield return game_manager.wait_0033;
        }
        yield return WaitCache.Seconds(1);
        while (!(t.LocalScale.X <= 0 || !o.ActiveSelf))
        {
            var s = t.LocalScale;
            t.LocalScale = new Vector3(s.X - 40, s.Y - 40, s.Z);
            yield return game_manager.wait_0033;
        }
        o.SetActive(false);
    }

    // One blink for all seven, kept going by the last circle alone.
    private IEnumerator baphomet_ground_red_circle_corou_alpha_thunder()
    {
        while (baphomet_ground_warning_obj_7.ActiveSelf)
        {
            for (int k = 1; k <= thunder_count; k++) thunder_warning_sprite(k).Color = new Color(1, 1, 1, 0.4f);
            yield return game_manager.wait_0033;
            for (int k = 1; k <= thunder_count; k++) thunder_warning_sprite(k).Color = new Color(1, 1, 1, 0.6f);
            yield return game_manager.wait_0033;
        }
    }

    /// <summary>The seven bolts, 0.2 s apart from the one under her, at the circles' places as they are then.</summary>
    public void baphomet_hit_start()
    {
        for (int k = 1; k <= thunder_count; k++) StartCoroutine(baphomet_hit(k));
    }

    private IEnumerator baphomet_hit(int k)
    {
        if (k > 1) yield return WaitCache.Seconds(0.2f * (k - 1));
        var warning = thunder_warning(k);
        warning.SetActive(false);
        float x = warning.Transform.LocalPosition.X;
        var ground = thunder_ground(k).Transform;
        ground.LocalPosition = new Vector3(x, -100, ground.LocalPosition.Z);
        thunder_ground_particle(k).Play();
        sound_script.sound_singleton.thunder_play();
        var bolt = thunder_bolt(k);
        var sprite = thunder_bolt_sprite(k);
        bolt.SetActive(true);
        bolt.Transform.LocalPosition = new Vector3(x, 120, bolt.Transform.LocalPosition.Z);
        var frames = baphomet_hit_sprite_script.sprite_img;
        sprite.Sprite = frames[0];
        for (int f = 1; f <= 4; f++)
        {
            yield return game_manager.wait_0033;
            yield return game_manager.wait_0033;
            if (f < 4) sprite.Sprite = frames[f];
        }
        bolt.SetActive(false);
    }
}
