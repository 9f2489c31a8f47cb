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
        RunCoroutine(Steps<effect_script>.Start(bomb_drop_runs, this, bomb_drop_step));
        RunCoroutine(Steps<effect_script>.Start(bomb_frame_runs, this, bomb_frame_step));
    }

    // Kind: 0 thrown, 1 in flight, 2 hopping, 3 warning, 4 blasting; Arg counts the flight's and the hop's steps.
    private static readonly Func<effect_script, Steps<effect_script>, object?> bomb_drop_step = static (e, s) =>
    {
        var bomb = e.cgking_col_obj_bomb;
        var t = bomb.Transform;
        while (true)
        {
            switch (s.Kind)
            {
                case 0:
                {
                    e.cgking_bomb_sprite_CircleCollider2D.Enabled = false;
                    bomb.SetActive(true);
                    t.LocalPosition = new Vector3(e.cgking_start_bomb_pos_x, bomb_start_y, t.LocalPosition.Z);
                    e.cgking_target_pos_x_speed_bomb = (e.cgking_ground_warning_pos_x_bomb - e.cgking_start_bomb_pos_x) * arc_table.StepShare;
                    var sc = t.LocalScale;
                    t.LocalScale = new Vector3(e.cgking_ground_warning_pos_x_bomb < e.cgking_start_bomb_pos_x ? bomb_scale : -bomb_scale, sc.Y, sc.Z);
                    s.Kind = 1;
                    return game_manager.wait_0016;
                }
                case 1:
                {
                    var steps = arc_table.Steps;
                    int i = (int)s.Arg;
                    if (i < steps.Length)
                    {
                        t.Translate(steps[i].MovesX ? e.cgking_target_pos_x_speed_bomb : 0, steps[i].Dy);
                        if (i == steps.Length - 1) sound_script.sound_singleton.bomb_play_1();
                        s.Arg = i + 1;
                        return game_manager.wait_0016;
                    }
                    (s.Kind, s.Arg) = (2, 0);
                    break;
                }
                case 2:
                {
                    var hop = arc_table.Hop;
                    int i = (int)s.Arg;
                    if (i < hop.Length)
                    {
                        t.Translate(0, hop[i]);
                        s.Arg = i + 1;
                        return game_manager.wait_0016;
                    }
                    e.RunCoroutine(e.cgking_ground_red_circle_corou_bomb());
                    e.RunCoroutine(e.cgking_ground_red_circle_corou_alpha_bomb());
                    s.Kind = 3;
                    return WaitCache.Seconds(1);
                }
                case 3:
                    e.Particle_obj_cgking_bomb.Transform.LocalPosition = t.LocalPosition;
                    e.ParticleSystem_cgking_bomb.Play();
                    e.ParticleSystem_cgking_bomb_rock.Play();
                    e.cgking_ground_warning_obj_bomb.SetActive(false);
                    sound_script.sound_singleton.bomb_play_2();
                    game_manager.game_manager_singlton.camera_shake(2);
                    e.cgking_bomb_sprite_CircleCollider2D.Enabled = true;
                    s.Kind = 4;
                    return WaitCache.Seconds(0.1f);
                default:
                    bomb.SetActive(false);
                    return StepsEnd.Value;
            }
        }
    };

    // Grows by 20 per 0.033 s while shown and not past 500, holds 0.5 s, shrinks by 50 a frame, hides.
    // Kind: 0 growing, 1 shrinking.
    private IEnumerator cgking_ground_red_circle_corou_bomb() =>
        Steps<effect_script>.Start(ref bomb_circle_run, this, static (e, s) =>
        {
            var o = e.cgking_ground_warning_obj_bomb;
            var t = o.Transform;
            if (s.Kind == 0)
            {
                if (o.ActiveSelf && t.LocalScale.X <= bomb_circle_limit)
                {
                    var g = t.LocalScale;
                    t.LocalScale = new Vector3(g.X + 20, g.Y + 20, g.Z);
                    return game_manager.wait_0033;
                }
                s.Kind = 1;
                return WaitCache.Seconds(0.5f);
            }
            if (o.ActiveSelf && t.LocalScale.X > 0)
            {
                var g = t.LocalScale;
                t.LocalScale = new Vector3(g.X - 50, g.Y - 50, g.Z);
                return null;
            }
            o.SetActive(false);
            return StepsEnd.Value;
        });

    private IEnumerator cgking_ground_red_circle_corou_alpha_bomb() =>
        warning_blink(cgking_ground_warning_SpriteRenderer_bomb, cgking_ground_warning_obj_bomb, 0.4f, 0.6f);

    private static readonly int[] bomb_frames = [0, 1, 2, 1];

    // Frames 0, 1, 2, 1 while the bomb is shown; the look comes before each frame 0. Kind is the place in the four.
    private static readonly Func<effect_script, Steps<effect_script>, object?> bomb_frame_step = static (e, s) =>
    {
        if (s.Kind == 0 && !e.cgking_col_obj_bomb.ActiveSelf) return StepsEnd.Value;
        e.cgking_bomb_SpriteRenderer.Sprite = e.cgking_bomb_sprite_script.sprite_img[bomb_frames[s.Kind]];
        s.Kind = (s.Kind + 1) % bomb_frames.Length;
        return game_manager.wait_0033;
    };

    // Kept throws, frames and circle; a second cgking may throw while the first bomb is out.
    private readonly Steps<effect_script>?[] bomb_drop_runs = new Steps<effect_script>?[2],
        bomb_frame_runs = new Steps<effect_script>?[2];

    private Steps<effect_script>? bomb_circle_run;
}
