namespace Zorvane;

/// <summary>
/// Skill 9's magic missiles: seven that pick the nearer monster to the left or right of the soul, drift for 0.3 s
/// with their collider off, then streak off at 20 units a step until they hit, stray or a battle is entered.
/// </summary>
public partial class fly_script_manager
{
    public const int missile_count = 7;

    /// <summary>Missiles 1 to 7 (index 0 to 6), named "magic_missile", with their triggers.</summary>
    public GameObject[] magic_missile = new GameObject[missile_count];
    public CircleCollider2D[] magic_missile_CircleCollider2D = new CircleCollider2D[missile_count];

    /// <summary>Each missile's horizontal step (+20 or -20), its drift value (-30 to 29) and its seconds since launch.</summary>
    public float[] magic_missile_dir_x = new float[missile_count];
    public float[] magic_missile_pos_y = new float[missile_count];
    public float[] mm_act_time = new float[missile_count];

    public float magic_missile_speed = 20;

    /// <summary>Each missile's picture: faint while it drifts, a bright streak once it can hit.</summary>
    public SpriteRenderer[] magic_missile_SpriteRenderer = new SpriteRenderer[missile_count];
    public Sprite magic_missile_drift_sprite = null!, magic_missile_streak_sprite = null!;

    // Launches per missile: a flight whose missile was hit and launched anew ends instead of steering the new one.
    private readonly int[] missile_launch = new int[missile_count];

    /// <summary>How far the monster found to the right (left) is; 10000 when none.</summary>
    public float ray_right_pos, ray_left_pos;

    /// <summary>The last searches to the right and to the left.</summary>
    public RaycastHit2D? hit_r, hit_l;

    /// <summary>Hides all seven missiles.</summary>
    public void mm_all_hide()
    {
        foreach (var m in magic_missile) m.SetActive(false);
    }

    /// <summary>Fires the next free missile from pos toward the nearer monster; none either side, none fired.</summary>
    public void magic_missile_start(Vector3 pos)
    {
        magic_missile_speed = 20;
        ray_right_pos = ray_left_pos = 10000;
        var origin = new Vector2(pos.X, pos.Y);
        hit_r = ray(origin, 1, ref ray_right_pos);
        hit_l = ray(origin, -1, ref ray_left_pos);

        int slot = -1;
        for (int i = 0; i < missile_count && slot < 0; i++)
            if (!magic_missile[i].ActiveSelf) slot = i;
        if (slot < 0) return;

        var missile = magic_missile[slot];
        missile.SetActive(true);
        // Equal distances go left.
        magic_missile_dir_x[slot] = ray_right_pos < ray_left_pos ? magic_missile_speed : -magic_missile_speed;
        if (ray_right_pos == 10000 && ray_left_pos == 10000)
        {
            missile.SetActive(false);
            return;
        }
        missile.Transform.LocalPosition = new Vector3(pos.X, -20, missile.Transform.LocalPosition.Z);
        StartCoroutine(magic_missile_shot_corou(slot));
        sound_script.sound_singleton.mm_sound_play();
    }

    // Only a first collider tagged "monster" counts; a scroll limit or anything else in the way is none.
    private RaycastHit2D? ray(Vector2 origin, float dir, ref float distance)
    {
        var hit = GameObject.Scene.Physics.Raycast(origin, new Vector2(dir, 0));
        if (hit is { } h && h.Collider.GameObject.Tag == "monster")
        {
            var at = h.Collider.Transform.Position;
            distance = Vector2.Distance(origin, new Vector2(at.X, at.Y));
        }
        return hit;
    }

    public IEnumerator magic_missile_shot_corou(int slot)
    {
        var missile = magic_missile[slot];
        var t = missile.Transform;
        int launch = ++missile_launch[slot];
        mm_act_time[slot] = 0;
        magic_missile_CircleCollider2D[slot].Enabled = false;
        magic_missile_SpriteRenderer[slot].Sprite = magic_missile_drift_sprite;
        magic_missile_pos_y[slot] = Random.Range(-30, 30);
        float dir_x = magic_missile_dir_x[slot];
        t.LocalScale = new Vector3(dir_x < 0 ? -300 : 300, 300, 300);

        while (mm_act_time[slot] <= 0.3f)
        {
            t.Translate(dir_x * 0.05f, magic_missile_pos_y[slot] * 0.1f);
            yield return game_manager.wait_0016;
            if (launch != missile_launch[slot]) yield break;
            mm_act_time[slot] += Time.DeltaTime;
        }
        magic_missile_CircleCollider2D[slot].Enabled = true;
        magic_missile_SpriteRenderer[slot].Sprite = magic_missile_streak_sprite;

        while (true)
        {
            t.Translate(dir_x, 0);
            yield return game_manager.wait_0016;
            // A hit hides the missile.
            if (!missile.ActiveSelf || launch != missile_launch[slot]) yield break;
            float away = t.LocalPosition.X - player_obj.Transform.LocalPosition.X;
            if (away > 1200 || away < -1200 || game_manager.game_state == game_manager.state_battle_ready)
            {
                missile.SetActive(false);
                yield break;
            }
        }
    }
}
