namespace Zorvane;

// Stand-in until the advertisements come with the shop: a requested video counts as watched at once.
public partial class game_manager
{
    /// <summary>Whether a rewarded video is loaded; without one a request shows nothing and pays nothing.</summary>
    public bool ad_video_loaded = true;

    /// <summary>Shows a rewarded advertisement; for now it pays at once the reward named by <c>ad_reward_what_string</c>.</summary>
    public void ADMOB_video_show()
    {
        Log.Write("ADMOB_video_show " + ad_reward_what_string);
        if (!ad_video_loaded) return;
        switch (ad_reward_what_string)
        {
            case "revive": ad_ok_revive_start(); break;
            case "heart": ad_ok_heart_ad_start(); break;
            case "buff": ad_ok_ad_buff_random_start(); break;
        }
    }

    /// <summary>The revive advertisement paid: the revive starts.</summary>
    public void ad_ok_revive_start() => RunCoroutine(revive_corou());

    /// <summary>The stamina advertisement paid: the hearts are refilled.</summary>
    public void ad_ok_heart_ad_start() => map_manager_map_script.heart_ad_ok();

    /// <summary>The booster advertisement paid: the roulette turns.</summary>
    public void ad_ok_ad_buff_random_start() => map_manager_map_script.ad_buff_random_start_ad_show();
}
