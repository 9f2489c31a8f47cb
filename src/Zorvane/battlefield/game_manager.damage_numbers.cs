namespace Zorvane;

public partial class game_manager
{
    /// <summary>The damage-number pool that the heroine's hits, blocks and heals show their numbers from.</summary>
    public damage_script damage_text_damage_script = null!;
}
