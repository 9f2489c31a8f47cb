namespace Zorvane;

/// <summary>One animated part of a ground trap of the trap stages.</summary>
public partial class trab_ground_script : Component
{
    /// <summary>Six pictures: 0 at rest, 1 to 3 springing, 4 and 5 retracting.</summary>
    public sprite_script trab_sprite_script = null!;
    public SpriteRenderer this_SpriteRenderer = null!;

    /// <summary>The strike collider "trab_col", shown only while the trap is out.</summary>
    public GameObject this_col_obj = null!;

    /// <summary>The trap's cycle is running.</summary>
    public bool trap_act_bool;

    /// <summary>The trap's cycle; until the battlefield props come the trap only lies at rest, its strike hidden.</summary>
    public IEnumerator trab_start_corou()
    {
        Log.Write("trab_start_corou " + Name);
        this_col_obj.SetActive(false);
        yield break;
    }
}
