namespace Zorvane;

/// <summary>The stamina refill pop-up: a rewarded advertisement (or ad removal alone) fills all five hearts.</summary>
public partial class map_script
{
    /// <summary>The stamina refill pop-up.</summary>
    public GameObject heart_pop = null!;

    /// <summary>Shows the stamina refill pop-up.</summary>
    public void heart_pop_open() => heart_pop.SetActive(true);

    /// <summary>The pop-up's close button.</summary>
    public void heart_pop_close()
    {
        sound_script.sound_singleton.score_up_play();
        heart_pop.SetActive(false);
    }

    /// <summary>The pop-up's advertisement button: at once with ad removal, else once the advertisement pays "heart".</summary>
    public void heart_ad_start()
    {
        if (game_manager.ad_remove_chk == 1)
        {
            heart_ad_ok();
            return;
        }
        game_manager.ad_reward_what_string = "heart";
        game_manager.game_manager_singlton.ADMOB_video_show();
    }

    /// <summary>The refill: all five hearts and no time left; the stamina timer's next second shows it.</summary>
    public void heart_ad_ok()
    {
        heart_pop.SetActive(false);
        sound_script.sound_singleton.alarm_play();
        game_manager.heart_now += 5;
        game_manager.game_heart_time = 0;
        if (game_manager.heart_now >= 6) game_manager.heart_now = 5;
    }
}
