namespace Zorvane;

/// <summary>
/// A thing lying on the battlefield (one of the twenty field drops, or the dropped baby): its throw up in an arc
/// with a spin, the landing after which it can be touched, its vanishing at the field's edge and its pickup.
/// </summary>
public class item_get_script : Component
{
    private static readonly float[] hide_alpha =
        [0.9f, 0.7f, 0.8f, 0.6f, 0.7f, 0.5f, 0.6f, 0.4f, 0.5f, 0.3f, 0.4f, 0.2f, 0.3f, 0.1f, 0.2f, 0f];

    public float y_pos, target_y_pos;
    public SpriteRenderer this_SpriteRenderer = null!;
    public BoxCollider2D this_BoxCollider2D = null!;
    public float accel_y_1, rotate_float;

    /// <summary>True from the pickup until the thing has faded out; a slot whose pickup runs is never taken over.</summary>
    public bool get_ani_bool;

    /// <summary>Steps of the last arc, rise and fall together.</summary>
    public int arc_step_count;

    protected internal override void Awake()
    {
        this_SpriteRenderer = GameObject.Get<SpriteRenderer>();
        this_BoxCollider2D = GameObject.Get<BoxCollider2D>();
        this_BoxCollider2D.Enabled = false;
        GameObject.SetActive(false);
    }

    /// <summary>Throws a field drop up from where it stands.</summary>
    public void item_drop_ani_start()
    {
        // A slot freed at the field's edge keeps its collider on; the new drop must not be touchable mid-air.
        this_BoxCollider2D.Enabled = false;
        get_ani_bool = false;
        float y = Transform.LocalPosition.Y;
        y_pos = y - 70;
        target_y_pos = y + 100;
        RunCoroutine(item_drop_ani_corou());
        RunCoroutine(item_drop_rotate_ani_corou());
    }

    /// <summary>Throws the dropped baby up from where it stands, higher than a drop.</summary>
    public void baby_drop_ani_start()
    {
        this_BoxCollider2D.Enabled = false;
        float y = Transform.LocalPosition.Y;
        y_pos = y - 60;
        target_y_pos = y + 120;
        RunCoroutine(item_drop_ani_corou());
        RunCoroutine(baby_drop_rotate_ani_corou());
    }

    /// <summary>The pickup: the collider goes off, the pickup sparkle plays, and the thing rises as it fades out.</summary>
    public void item_get_ani_start()
    {
        get_ani_bool = true;
        this_BoxCollider2D.Enabled = false;
        // The field stands higher than the effects, so the sparkle is given the place where the thing is seen.
        var at = Transform.Position;
        effect_script.effect_script_singleton.item_get_particle_start(at.X, at.Y);
        RunCoroutine(item_get_up_ani_corou());
        RunCoroutine(item_get_hide_ani_corou());
    }

    /// <summary>The arc: a rise that slows to 2 units a step, a fall that speeds up by 2, then 0.3 s until it can be touched.</summary>
    public IEnumerator item_drop_ani_corou() => Steps<item_get_script>.Start(ref arc, this, static (o, s) =>
    {
        // Kind: 0 rising, 1 falling, 2 landed.
        var t = o.Transform;
        if (s.At == 0)
        {
            o.this_SpriteRenderer.Color = Color.White;
            o.accel_y_1 = 30;
            o.arc_step_count = 0;
            t.Translate(0, 0, -0.001f);
        }
        if (s.Kind == 0)
        {
            if (t.LocalPosition.Y <= o.target_y_pos)
            {
                o.accel_y_1 = MathF.Max(o.accel_y_1 - 5, 2);
                t.Translate(0, o.accel_y_1);
                o.arc_step_count++;
                return game_manager.wait_0016;
            }
            s.Kind = 1;
        }
        if (s.Kind == 1)
        {
            if (t.LocalPosition.Y >= o.y_pos)
            {
                o.accel_y_1 += 2;
                t.Translate(0, -o.accel_y_1);
                o.arc_step_count++;
                return game_manager.wait_0016;
            }
            s.Kind = 2;
            return game_manager.wait_03;
        }
        o.this_BoxCollider2D.Enabled = true;
        return StepsEnd.Value;
    });

    // The kept runs of the arc, the turn, the pickup's rise and its fade.
    private Steps<item_get_script>? arc, turn, rise, fade;

    /// <summary>One full turn in steps of 20 degrees.</summary>
    public IEnumerator item_drop_rotate_ani_corou() => spin(20);

    /// <summary>One full turn in steps of 15 degrees.</summary>
    public IEnumerator baby_drop_rotate_ani_corou() => spin(15);

    /// <summary>Rises 5 units a step until faded out.</summary>
    public IEnumerator item_get_up_ani_corou() => Steps<item_get_script>.Start(ref rise, this, static (o, _) =>
    {
        if (o.this_SpriteRenderer.Color.A == 0) return StepsEnd.Value;
        o.Transform.Translate(0, 5);
        return game_manager.wait_0024;
    });

    /// <summary>Half a second, then a flickering fade, then the thing hides and its slot is free.</summary>
    public IEnumerator item_get_hide_ani_corou() => Steps<item_get_script>.Start(ref fade, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            o.this_BoxCollider2D.Enabled = false;
            return WaitCache.Seconds(0.5f);
        }
        if (s.At - 1 < hide_alpha.Length)
        {
            o.this_SpriteRenderer.Color = new Color(1, 1, 1, hide_alpha[s.At - 1]);
            return game_manager.wait_0033;
        }
        o.get_ani_bool = false;
        o.GameObject.SetActive(false);
        return StepsEnd.Value;
    });

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Name != "bg_manager") return;
        get_ani_bool = false;
        GameObject.SetActive(false);
    }

    private IEnumerator spin(float step) => Steps<item_get_script>.Start(ref turn, this, static (o, s) =>
    {
        if (s.At == 0) o.rotate_float = 0;
        if (!(o.rotate_float > -360)) return StepsEnd.Value;
        o.rotate_float -= s.Arg;
        o.Transform.LocalRotation = o.rotate_float;
        return game_manager.wait_0033;
    }, step);
}
