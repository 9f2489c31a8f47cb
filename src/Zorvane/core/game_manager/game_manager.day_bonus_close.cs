namespace Zorvane;

public partial class game_manager
{
    /// <summary>Closes the daily bonus calendar, back to the home screen; the calendar itself comes with the daily bonus.</summary>
    public void day_bonus_pop_close() => game_state = state_main;
}
