namespace Zorvane;

public partial class game_manager
{
    /// <summary>Asks the monster manager whether the wave or the battle is won (after a death or a revive).</summary>
    public void wave_chk() => monster_set_monster_manager.wave_chk();

    /// <summary>Asks the monster manager to redraw the kill counter.</summary>
    public void kill_chk() => monster_set_monster_manager.kill_chk();
}
