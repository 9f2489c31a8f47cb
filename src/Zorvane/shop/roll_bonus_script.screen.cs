namespace Zorvane;

public partial class roll_bonus_script
{
    /// <summary>Closes the daily roulette, back to the home screen; the roulette comes with its own screen.</summary>
    public void roll_bonus_pop_close() => game_manager.game_state = game_manager.state_main;
}
