namespace Zorvane;

/// <summary>
/// The arachne's circle under the heroine and its strike there (two bursts, a collider for 0.1 s and three pairs of
/// stones landing about the manager's own place), and the scorpionking's and baphomet's warning lines laid from the
/// boss against its facing; the baphomet's line also sets which way its hitbox spins.
/// </summary>
public partial class effect_script
{
    public SpriteRenderer arachne_ground_warning_SpriteRenderer = null!,
        scorpionking_ground_warning_SpriteRenderer = null!, baphomet_ground_warning_SpriteRenderer = null!;

    public GameObject ParticleSystem_arachne_obj = null!, ParticleSystem_arachne_obj_2 = null!;
    public ParticleSystem ParticleSystem_arachne = null!, ParticleSystem_arachne_2 = null!;

    /// <summary>The facing the latest baphomet line was given; 0 before any.</summary>
    public float rotate_z;

    /// <summary>Notes where she stands, then marks pos_x.</summary>
    public void arachne_ground_warning_start(float pos_x) => noted_circle_start(ground_circle_table.Arachne, pos_x);

    public void scorpionking_ground_warning_start(float pos_x, float dir) =>
        ground_warning_line_start(warning_line_table.Scorpionking, pos_x, against(dir));

    public void baphomet_ground_warning_start(float pos_x, float dir)
    {
        rotate_z = dir;
        ground_warning_line_start(warning_line_table.Baphomet, pos_x, against(dir));
    }

    // The line start lays a dir of 1 out positive: these two lay a boss facing +x out negative.
    private static int against(float dir) => dir > 0 ? -1 : 1;

    /// <summary>The arachne's strike at its circle: the circle goes, two bursts just under it, then the collider.</summary>
    public void arachne_ParticleSystem_start()
    {
        var circle = arachne_ground_warning_obj;
        circle.SetActive(false);
        var at = circle.Transform.LocalPosition;
        place_burst(ParticleSystem_arachne_obj_2, at);
        ParticleSystem_arachne_2.Play();
        place_burst(ParticleSystem_arachne_obj, at);
        ParticleSystem_arachne.Play();
        RunCoroutine(arachne_big_col_start());
    }

    private static void place_burst(GameObject o, Vector3 at) =>
        o.Transform.LocalPosition = new Vector3(at.X, at.Y - 30, o.Transform.LocalPosition.Z);

    /// <summary>The collider at the circle for 0.1 s, then the stones; a cancel does not keep them from flying.</summary>
    public IEnumerator arachne_big_col_start() => Steps<effect_script>.Start(ref arachne_col_run, this, static (o, s) =>
    {
        var col = o.arachne_big_col_obj;
        switch (s.At)
        {
            case 0:
                col.SetActive(true);
                col.Transform.LocalPosition = o.arachne_ground_warning_obj.Transform.LocalPosition;
                return WaitCache.Seconds(0.1f);
            case 1:
                col.SetActive(false);
                o.arachne_stone_pair(400);
                return game_manager.wait_0033;
            case 2:
                o.arachne_stone_pair(750);
                return game_manager.wait_0033;
            default:
                o.arachne_stone_pair(550);
                return StepsEnd.Value;
        }
    });

    private Steps<effect_script>? arachne_col_run;

    private void arachne_stone_pair(float d)
    {
        var own = Transform.LocalPosition;
        float from = arachne_big_col_obj.Transform.LocalPosition.X;
        var fly = fly_script_manager.fly_script_manager_singlton;
        fly.stone_attack(from, own.Y, own.Z, own.X + d, 1);
        fly.stone_attack(from, own.Y, own.Z, own.X - d, 1);
    }
}
