namespace Zorvane;

public partial class game_manager
{
    /// <summary>Opens the daily bonus calendar; its days and claim buttons come with the calendar.</summary>
    public void day_bonus_pop_open()
    {
        sound_script.sound_singleton.score_up_play();
        game_state = state_day_bonus_pop;
    }
}
