namespace Zorvane;

/// <summary>The escort baby lying on the field after a hit has knocked it off the heroine's back.</summary>
public partial class item_drop_script
{
    public GameObject baby_obj = null!;
    public item_get_script baby_obj_get_script = null!;
    public BoxCollider2D baby_BoxCollider2D = null!;
    public float baby_drop_time;
    public GameObject baby_shine_obj = null!;
    public SpriteRenderer baby_shine = null!;

    /// <summary>Throws the baby up above a point and lets it slide toward dir (1 or -1) for 0.7 s of play.</summary>
    public void baby_drop(float pos_x, float pos_y, int dir)
    {
        var at = baby_obj.Transform.LocalPosition;
        baby_obj.SetActive(true);
        baby_obj.Transform.LocalPosition = new Vector3(pos_x, pos_y + 100, at.Z);
        baby_obj_get_script.baby_drop_ani_start();
        RunCoroutine(baby_drop_corou(dir));
    }

    /// <summary>
    /// The slide: 10 units a step, counted and moved only while play runs at full speed. It goes no further than the
    /// scroll limit it slides toward: beyond it she could never walk to the baby, and without it she cannot strike.
    /// </summary>
    public IEnumerator baby_drop_corou(float dir) => Steps<item_drop_script>.Start(ref baby_slide, this, static (o, s) =>
    {
        if (s.At == 0) o.baby_drop_time = 0;
        // Ends within the 0.7 s after which the heroine's drop sequence stands the crying baby over it.
        if (!(o.baby_drop_time < 0.7f)) return StepsEnd.Value;
        if (Time.TimeScale == 1f)
        {
            float dir = s.Arg;
            o.baby_drop_time += Time.DeltaTime;
            if (!past_a_limit(o.baby_obj.Transform.Position.X + dir * 10, dir)) o.baby_obj.Transform.Translate(dir * 10, 0);
        }
        return WaitCache.Seconds(Time.TimeScale * 0.016f);
    }, dir);

    // The kept slide and glow of the dropped baby.
    private Steps<item_drop_script>? baby_slide, baby_glow;

    // A point beyond the battle's scroll limit on the side the baby slides toward.
    private static bool past_a_limit(float x, float dir)
    {
        var bg = game_manager.game_manager_singlton?.bg_bg_script;
        if (bg is null || game_manager.game_state != game_manager.state_battle) return false;
        return dir < 0 ? x < bg.bg_limit_left.Transform.Position.X : x > bg.bg_limit_right.Transform.Position.X;
    }

    /// <summary>Pulses the glow behind the dropped baby during the battle; after it the glow goes out.</summary>
    public IEnumerator baby_shine_start_corou() => Steps<item_drop_script>.Start(ref baby_glow, this, static (o, s) =>
    {
        // Flag is set while the bright step shows.
        if (s.Flag)
        {
            o.baby_shine.Color = new Color(1, 1, 1, 0.4f);
            s.Flag = false;
            return game_manager.wait_0033;
        }
        if (!o.baby_shine_obj.ActiveSelf) return StepsEnd.Value;
        if (game_manager.game_state != game_manager.state_battle) o.baby_shine_obj.SetActive(false);
        o.baby_shine.Color = new Color(1, 1, 1, 0.7f);
        s.Flag = true;
        return game_manager.wait_0033;
    });
}
