namespace Zorvane;

/// <summary>The relays through which the game shows advertisements and receives their rewards.</summary>
public partial class game_manager
{
    public ADMOB_script ADMOB_ADMOB_script = null!;

    /// <summary>Asks for a rewarded video; its reward is the word the caller set in <c>ad_reward_what_string</c>.</summary>
    public void ADMOB_video_show() => ADMOB_ADMOB_script.ShowRewardedAd();

    public void ADMOB_banner_show() => ADMOB_ADMOB_script.ShowBanner();

    public void ADMOB_banner_hide() => ADMOB_ADMOB_script.HideBanner();

    /// <summary>The revive video watched: the revive starts.</summary>
    public void ad_ok_revive_start() => RunCoroutine(revive_corou());

    /// <summary>The stamina video watched: the hearts are refilled.</summary>
    public void ad_ok_heart_ad_start() => map_manager_map_script.heart_ad_ok();

    /// <summary>The booster video watched: the roulette turns.</summary>
    public void ad_ok_ad_buff_random_start() => map_manager_map_script.ad_buff_random_start_ad_show();
}
