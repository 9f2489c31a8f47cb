namespace Zorvane;

/// <summary>A breakable drum of the battlefield; its hit, break and drop come with the battlefield props.</summary>
public partial class drum_script : Component
{
    public BoxCollider2D this_BoxCollider2D = null!;
    public SpriteRenderer this_SpriteRenderer = null!;

    /// <summary>Five pictures: 0 whole, 1 to 4 the stages of breaking.</summary>
    public sprite_script this_sprite_script = null!;

    /// <summary>Switches the drum's collider on; the drum set-up calls it for each drum it shows.</summary>
    public void drum_BoxCollider2D_true() => this_BoxCollider2D.Enabled = true;
}
