namespace Zorvane;

/// <summary>The hit receiver of the reward box, the legend rock and the tower portal; the run attack passes them by.</summary>
public class box_hit_script : Component
{
    public const string Box = "box", Legend = "legend", TowerPortal = "tower_potal";

    /// <summary>Which prop this is: "box", "legend" or "tower_potal".</summary>
    public string what = "";

    public ParticleSystem hit_spark = null!;

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        if (!PropHitNames.IsStrike(other.GameObject.Name)) return;
        var gm = game_manager.game_manager_singlton;
        switch (what)
        {
            case Box:
                sound_script.sound_singleton.hit_play();
                hit_spark.Play();
                StartCoroutine(gm.box_hit());
                break;
            case Legend:
                sound_script.sound_singleton.hit_play();
                hit_spark.Play();
                StartCoroutine(gm.legend_hit());
                break;
            case TowerPortal:
                gm.tower_potal_pop_open();
                break;
        }
    }
}
