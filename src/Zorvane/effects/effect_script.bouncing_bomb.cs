namespace Zorvane;

/// <summary>
/// The cgking's bouncing bomb: thrown in the balls' arc toward where the heroine stood, it lands, hops once in
/// place, and only then its circle grows there; a second later it blasts with two bursts, a sound and a shake, its
/// circle collider on for 0.1 s. The flight never looks whether the bomb is shown: hidden, it still lands, hops,
/// warns and blasts, with a collider that touches nothing.
/// </summary>
public partial class effect_script
{
    public GameObject cgking_ground_warning_obj_bomb = null!;
    public SpriteRenderer cgking_ground_warning_SpriteRenderer_bomb = null!;
    public float cgking_ground_warning_pos_x_bomb, cgking_start_bomb_pos_x, cgking_target_pos_x_speed_bomb;
    public SpriteRenderer cgking_bomb_SpriteRenderer = null!;
    public sprite_script cgking_bomb_sprite_script = null!;
    public CircleCollider2D cgking_bomb_sprite_CircleCollider2D = null!;
    public GameObject Particle_obj_cgking_bomb = null!, Particle_obj_cgking_bomb_rock = null!;
    public ParticleSystem ParticleSystem_cgking_bomb = null!, ParticleSystem_cgking_bomb_rock = null!;

    public const float bomb_start_y = 220, bomb_scale = 300, bomb_circle_limit = 500;

    /// <summary>Marks her spot with the bomb's circle at no size; it grows only once the bomb has hopped.</summary>
    public void cgking_ground_warning_start_bomb(float pos_x, int dir)
    {
        player_pos_x_chk();
        cgking_ground_warning_obj_bomb.SetActive(true);
        cgking_start_bomb_pos_x = pos_x;
        cgking_ground_warning_pos_x_bomb = player_pos_x;
        var t = cgking_ground_warning_obj_bomb.Transform;
        var at = t.LocalPosition;
        t.LocalPosition = new Vector3(cgking_ground_warning_pos_x_bomb, at.Y, at.Z);
        t.LocalScale = new Vector3(0, 0, t.LocalScale.Z);
    }

    /// <summary>Throws the bomb; its frames turn from the same frame on.</summary>
    public void cgking_bomb_drop_start()
    {
        StartCoroutine(cgking_bomb_drop());
        StartCoroutine(cgking_bomb_sprite_ani());
    }

    private IEnumerator cgking_bomb_drop()
    {
        var bomb = cgking_col_obj_bomb;
        var t = bomb.Transform;
        cgking_bomb_sprite_CircleCollider2D.Enabled = false;
        bomb.SetActive(true);
        t.LocalPosition = new Vector3(cgking_start_bomb_pos_x, bomb_start_y, t.LocalPosition.Z);
        cgking_target_pos_x_speed_bomb = (cgking_ground_warning_pos_x_bomb - cgking_start_bomb_pos_x) * arc_table.StepShare;
        var sc = t.LocalScale;
        t.LocalScale = new Vector3(cgking_ground_warning_pos_x_bomb < cgking_start_bomb_pos_x ? bomb_scale : -bomb_scale, sc.Y, sc.Z);
        yield return game_manager.wait_0016;
        var steps = arc_table.Steps;
        for (int i = 0; i < steps.Length; i++)
        {
            t.Translate(steps[i].MovesX ? cgking_target_pos_x_speed_bomb : 0, steps[i].Dy);
            if (i == steps.Length - 1) sound_script.sound_singleton.bomb_play_1();
            yield return game_manager.wait_0016;
        }
        foreach (float dy in arc_table.Hop)
        {
            t.Translate(0, dy);
            yield return game_manager.wait_0016;
        }
        StartCoroutine(cgking_ground_red_circle_corou_bomb());
        StartCoroutine(cgking_ground_red_circle_corou_alpha_bomb());
        yield return WaitCache.Seconds(1);
        Particle_obj_cgking_bomb.Transform.LocalPosition = t.LocalPosition;
        ParticleSystem_cgking_bomb.Play();
        ParticleSystem_cgking_bomb_rock.Play();
        cgking_ground_warning_obj_bomb.SetActive(false);
        sound_script.sound_singleton.bomb_play_2();
        game_manager.game_manager_singlton.camera_shake(2);
        cgking_bomb_sprite_CircleCollider2D.Enabled = true;
        yield return WaitCache.Seconds(0.1f);
        bomb.SetActive(false);
    }

    // Grows by 20 per 0.033 s while shown and not past 500, holds 0.5 s, shrinks by 50 a frame, hides.
    private IEnumerator cgking_ground_red_circle_corou_bomb()
    {
        var o = cgking_ground_warning_obj_bomb;
        var t = o.Transform;
        while (o.ActiveSelf && t.LocalScale.X <= bomb_circle_limit)
        {
            var s = t.LocalScale;
            t.LocalScale = new Vector3(s.X + 20, s.Y + 20, s.Z);
            yield return game_manager.wait_0033;
        }
        yield return WaitCache.Seconds(0.5f);
        while (o.ActiveSelf && t.LocalScale.X > 0)
        {
            var s = t.LocalScale;
            t.LocalScale = new Vector3(s.X - 50, s.Y - 50, s.Z);
            yield return null;
        }
        o.SetActive(false);
    }

    private IEnumerator cgking_ground_red_circle_corou_alpha_bomb() =>
        warning_blink(cgking_ground_warning_SpriteRenderer_bomb, cgking_ground_warning_obj_bomb, 0.4f, 0.6f);

    // Frames 0, 1, 2, 1 while the bomb is shown; the look comes before each frame 0.
    private IEnumerator cgking_bomb_sprite_ani()
    {
        var frames = cgking_bomb_sprite_script.sprite_img;
        while (cgking_col_obj_bomb.ActiveSelf)
        {
            foreach (int f in bomb_frames)
            {
                cgking_bomb_SpriteRenderer.Sprite = frames[f];
                yield return game_manager.wait_0033;
            }
        }
    }

    private static readonly int[] bomb_frames = [0, 1, 2, 1];
}
