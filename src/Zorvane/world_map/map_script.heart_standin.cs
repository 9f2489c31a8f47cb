namespace Zorvane;

public partial class map_script
{
    /// <summary>The stamina refill pop-up.</summary>
    public GameObject heart_pop = null!;

    /// <summary>Shows the stamina refill pop-up; its advertisement refill comes with the map's extras.</summary>
    public void heart_pop_open() => heart_pop.SetActive(true);

    /// <summary>The stamina pop-up's close button.</summary>
    public void heart_pop_close()
    {
        sound_script.sound_singleton.score_up_play();
        heart_pop.SetActive(false);
    }
}
