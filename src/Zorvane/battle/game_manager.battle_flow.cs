namespace Zorvane;

public partial class game_manager
{
    /// <summary>The result banner shared by the clear, the time-out and the game over.</summary>
    public GameObject clear_spine_obj = null!;

    /// <summary>The dark backdrop over the battlefield; its alpha is 0 while no result is shown.</summary>
    public SpriteRenderer clear_bg_black_SpriteRenderer = null!;
}
