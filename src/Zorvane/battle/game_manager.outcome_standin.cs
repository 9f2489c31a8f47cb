namespace Zorvane;

/// <summary>The battle clock and the clear as the heroine's battle entry and win call them; they come with the battle outcome.</summary>
public partial class game_manager
{
    /// <summary>Puts the clock back to 300 s before the walk-in.</summary>
    public void battle_time_reset()
    {
        Log.Write("battle_time_reset");
        battle_time_int = 300;
        battle_time_float = 300;
    }

    /// <summary>The five-minute battle clock; until the outcome comes it only starts at 300 s and stands still.</summary>
    public IEnumerator battle_time_start()
    {
        Log.Write("battle_time_start");
        battle_time_int = 300;
        battle_time_float = 300;
        yield break;
    }

    /// <summary>Raises the result buttons after a won tower floor; until the outcome comes it is only noted.</summary>
    public IEnumerator time_out_corou()
    {
        Log.Write("time_out_corou");
        yield break;
    }

    /// <summary>The clear of a won stage: the result buttons' group and the clear music; the rewards come with the outcome.</summary>
    public void clear_start()
    {
        Log.Write("clear_start");
        clear_btn_set.SetActive(true);
        music_manager_music_script.music_play("clear");
    }
}
