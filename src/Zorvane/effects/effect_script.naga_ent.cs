namespace Zorvane;

/// <summary>
/// The naga's and the ent's ground hits: red circles spread about the naga (in three pairs, shown 0.2 s apart) or
/// about the heroine (three, the last late), and then three staggered blows on them: the naga's two short colliders
/// per pair, the ent's rising spikes that hurt only at their full height.
/// </summary>
public partial class effect_script
{
    public float naga_ground_warning_pos_x_1, naga_ground_warning_pos_x_2, naga_ground_warning_pos_x_3,
        naga_ground_warning_pos_x_4, naga_ground_warning_pos_x_5, naga_ground_warning_pos_x_6;

    public float ent_ground_warning_pos_x_1, ent_ground_warning_pos_x_2, ent_ground_warning_pos_x_3;

    public SpriteRenderer[] naga_ground_warning_SpriteRenderer = new SpriteRenderer[6];
    public GameObject[] naga_Particle_obj = new GameObject[6];
    public SpriteRenderer[] ent_ground_warning_SpriteRenderer = new SpriteRenderer[3];
    public GameObject[] ent_hit_obj = new GameObject[3];
    public SpriteRenderer[] ent_hit_SpriteRenderer = new SpriteRenderer[3];
    public CircleCollider2D[] ent_hit_obj_CircleCollider2D = new CircleCollider2D[3];
    public GameObject[] ground_rock_Particle_ent_obj = new GameObject[3];
    public sprite_script ent_hit_sprite_script = null!;

    private GameObject[] naga_warnings => [naga_ground_warning_obj_1, naga_ground_warning_obj_2,
        naga_ground_warning_obj_3, naga_ground_warning_obj_4, naga_ground_warning_obj_5, naga_ground_warning_obj_6];

    private GameObject[] ent_warnings => [ent_ground_warning_obj_1, ent_ground_warning_obj_2, ent_ground_warning_obj_3];

    private static readonly float[] naga_delays = [0, 0.2f, 0.4f], ent_delays = [0, 0.2f, 0.7f];

    /// <summary>Places the six naga circles about pos_x and starts the three pairs and the blink.</summary>
    public void naga_ground_warning_start(float pos_x)
    {
        naga_ground_warning_pos_x_1 = pos_x - 100;
        naga_ground_warning_pos_x_2 = pos_x + 100;
        naga_ground_warning_pos_x_3 = Random.Range(pos_x - 300, pos_x - 200);
        naga_ground_warning_pos_x_4 = Random.Range(pos_x + 200, pos_x + 300);
        naga_ground_warning_pos_x_5 = Random.Range(pos_x - 700, pos_x - 400);
        naga_ground_warning_pos_x_6 = Random.Range(pos_x + 400, pos_x + 700);
        float[] xs = [naga_ground_warning_pos_x_1, naga_ground_warning_pos_x_2, naga_ground_warning_pos_x_3,
            naga_ground_warning_pos_x_4, naga_ground_warning_pos_x_5, naga_ground_warning_pos_x_6];
        var w = naga_warnings;
        for (int i = 0; i < 6; i++) place_flat(w[i], xs[i], -100);
        for (int k = 0; k < 3; k++) StartCoroutine(naga_ground_red_circle_corou(w[2 * k], w[2 * k + 1], naga_delays[k]));
        StartCoroutine(group_blink(w[0], naga_ground_warning_SpriteRenderer));
    }

    /// <summary>Shows the three ent circles about the heroine, whatever x is given, and starts them and the blink.</summary>
    public void ent_ground_warning_start(float pos_x)
    {
        player_pos_x_chk();
        var w = ent_warnings;
        foreach (var o in w) o.SetActive(true);
        ent_ground_warning_pos_x_1 = player_pos_x;
        ent_ground_warning_pos_x_2 = Random.Range(player_pos_x - 350, player_pos_x - 200);
        ent_ground_warning_pos_x_3 = Random.Range(player_pos_x + 200, player_pos_x + 350);
        float[] xs = [ent_ground_warning_pos_x_1, ent_ground_warning_pos_x_2, ent_ground_warning_pos_x_3];
        for (int i = 0; i < 3; i++) place_flat(w[i], xs[i], w[i].Transform.LocalPosition.Y);
        for (int k = 0; k < 3; k++) StartCoroutine(ent_ground_red_circle_corou(w[k], ent_delays[k]));
        StartCoroutine(group_blink(w[0], ent_ground_warning_SpriteRenderer));
    }

    private static void place_flat(GameObject o, float x, float y)
    {
        var t = o.Transform;
        t.LocalPosition = new Vector3(x, y, t.LocalPosition.Z);
        t.LocalScale = new Vector3(0, 0, t.LocalScale.Z);
    }

    private static void grow(GameObject o, float by)
    {
        var s = o.Transform.LocalScale;
        o.Transform.LocalScale = new Vector3(s.X + by, s.Y + by, s.Z);
    }

    private IEnumerator naga_ground_red_circle_corou(GameObject a, GameObject b, float delay)
    {
        if (delay > 0) yield return new WaitForSeconds(delay);
        a.SetActive(true);
        b.SetActive(true);
        while (a.Transform.LocalScale.X <= 300 && a.ActiveSelf)
        {
            grow(a, 20);
            grow(b, 20);
            yield return game_manager.wait_0033;
        }
        yield return new WaitForSeconds(1);
        while (a.Transform.LocalScale.X > 0 && a.ActiveSelf)
        {
            grow(a, -40);
            grow(b, -40);
            yield return null;
        }
        a.SetActive(false);
        b.SetActive(false);
    }

    private IEnumerator ent_ground_red_circle_corou(GameObject o, float delay)
    {
        if (delay > 0) yield return new WaitForSeconds(delay);
        while (o.Transform.LocalScale.X <= 300 && o.ActiveSelf)
        {
            grow(o, 20);
            yield return game_manager.wait_0033;
        }
        yield return new WaitForSeconds(1);
        while (o.Transform.LocalScale.X > 0 && o.ActiveSelf)
        {
            grow(o, -40);
            yield return game_manager.wait_0033;
        }
        o.SetActive(false);
    }

    // Tests the member's first circle alone and blinks all of them.
    private static IEnumerator group_blink(GameObject first, SpriteRenderer[] sprites)
    {
        while (first.ActiveSelf)
        {
            foreach (var s in sprites) s.Color = new Color(1, 1, 1, ground_circle_table.AlphaLow);
            yield return game_manager.wait_0033;
            foreach (var s in sprites) s.Color = new Color(1, 1, 1, ground_circle_table.AlphaHigh);
            yield return game_manager.wait_0033;
        }
    }

    /// <summary>Three pair blows, 0.2, 0.4 and 0.6 s from now, each where its circles stand then.</summary>
    public void naga_hit_start()
    {
        for (int k = 1; k <= 3; k++) StartCoroutine(naga_hit(k));
    }

    private IEnumerator naga_hit(int k)
    {
        yield return new WaitForSeconds(0.2f * k);
        var w = naga_warnings;
        float xa = w[2 * k - 2].Transform.LocalPosition.X, xb = w[2 * k - 1].Transform.LocalPosition.X;
        erupt(naga_Particle_obj[2 * k - 2], xa);
        erupt(naga_Particle_obj[2 * k - 1], xb);
        sound_script.sound_singleton.kill_play_1();
        show_at(naga_col_obj_1, xa, 0);
        show_at(naga_col_obj_2, xb, 0);
        yield return new WaitForSeconds(0.1f);
        naga_col_obj_1.SetActive(false);
        naga_col_obj_2.SetActive(false);
    }

    /// <summary>Three spikes, 0.2, 0.4 and 0.6 s from now, each where its circle stands then.</summary>
    public void ent_hit_start()
    {
        for (int k = 1; k <= 3; k++) StartCoroutine(ent_hit(k));
    }

    private IEnumerator ent_hit(int k)
    {
        yield return new WaitForSeconds(0.2f * k);
        float x = ent_warnings[k - 1].Transform.LocalPosition.X;
        erupt(ground_rock_Particle_ent_obj[k - 1], x);
        sound_script.sound_singleton.kill_play_1();
        var col = ent_hit_obj_CircleCollider2D[k - 1];
        var sprite = ent_hit_SpriteRenderer[k - 1];
        var frames = ent_hit_sprite_script.sprite_img;
        col.Enabled = false;
        show_at(ent_hit_obj[k - 1], x, 0);
        for (int f = 0; f < 3; f++)
        {
            sprite.Sprite = frames[f];
            yield return game_manager.wait_0033;
            yield return game_manager.wait_0033;
        }
        col.Enabled = true;
        sprite.Sprite = frames[3];
        yield return new WaitForSeconds(0.3f);
        col.Enabled = false;
        for (int f = 2; f >= 0; f--)
        {
            sprite.Sprite = frames[f];
            yield return new WaitForSeconds(0.1f);
        }
        ent_hit_obj[k - 1].SetActive(false);
    }

    private static void erupt(GameObject o, float x)
    {
        var p = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(x, -100, p.Z);
        o.GetComponent<ParticleSystem>()?.Play();
    }

    private static void show_at(GameObject o, float x, float y)
    {
        o.SetActive(true);
        o.Transform.LocalPosition = new Vector3(x, y, o.Transform.LocalPosition.Z);
    }
}
