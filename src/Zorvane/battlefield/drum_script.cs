namespace Zorvane;

/// <summary>A breakable drum of the battlefield: one hit breaks it in four pictures and drops food or an item.</summary>
public partial class drum_script : Component
{
    public BoxCollider2D this_BoxCollider2D = null!;
    public SpriteRenderer this_SpriteRenderer = null!;

    /// <summary>Five pictures: 0 whole, 1 to 4 the stages of breaking.</summary>
    public sprite_script this_sprite_script = null!;

    public ParticleSystem hit_spark = null!;

    /// <summary>The last drop roll, 0 to 9.</summary>
    public int drop_ran;

    /// <summary>Switches the drum's collider on; the drum set-up calls it for each drum it shows.</summary>
    public void drum_BoxCollider2D_true() => this_BoxCollider2D.Enabled = true;

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        if (!this_BoxCollider2D.Enabled) return;
        string name = other.GameObject.Name;
        bool hit = PropHitNames.IsStrike(name) || (name == PropHitNames.RunAttack && player_script.run_attack_bool);
        if (!hit) return;
        hit_spark.Play();
        RunCoroutine(broken_corou());
    }

    /// <summary>The break: collider off at once, four pictures two frames apart, the drop, then the drum is gone.</summary>
    public IEnumerator broken_corou() => Steps<drum_script>.Start(ref broken_run, this, static (o, s) =>
    {
        // Each picture shows for two waits of a frame's length; the drop falls with the second.
        if (s.At == 0)
        {
            o.this_BoxCollider2D.Enabled = false;
            sound_script.sound_singleton.box_open_sound_play();
            o.show(1);
        }
        else if (s.At == 2)
        {
            o.drop_ran_start();
            o.show(2);
        }
        else if (s.At == 4) o.show(3);
        else if (s.At == 6) o.show(4);
        else if (s.At == 8)
        {
            o.show(0);
            o.GameObject.SetActive(false);
            return StepsEnd.Value;
        }
        return game_manager.wait_0033;
    });

    // The kept break, so a hit drum makes nothing.
    private Steps<drum_script>? broken_run;

    /// <summary>Two in ten drums hold an item, the rest food; it falls just above the drum.</summary>
    public void drop_ran_start()
    {
        drop_ran = Random.Range(0, 10);
        string source = drop_ran >= 8 ? "normal" : "food";
        var at = Transform.LocalPosition;
        game_manager.game_manager_singlton.item_drop(at.X, at.Y + 10, at.Z, source);
    }

    private void show(int picture) => this_SpriteRenderer.Sprite = this_sprite_script.sprite_img[picture];
}
