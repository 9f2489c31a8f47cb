namespace Zorvane;

/// <summary>
/// The advertisements: a banner at the top left, created hidden at start and afterwards only shown and hidden, and
/// one current rewarded video, replaced at start, after each closing and whenever a video is asked for while none is
/// loaded. A watched video pays the reward its caller named in <c>ad_reward_what_string</c>.
/// </summary>
public class ADMOB_script : Component
{
    /// <summary>The ids given to the advertising service, as set in the scene.</summary>
    public string app_id = "", banner_unit_id = "", rewarded_unit_id = "";

    public BannerView? banner;
    public RewardedAd? rewardedAd;

    private static AdService ads => Engine.Current.Ads;

    protected internal override void Start()
    {
        ads.Initialize(app_id);
        RequestBanner();
        HideBanner();
        RequestRewardedAd();
    }

    public void RequestBanner()
    {
        banner = ads.CreateBanner(banner_unit_id);
        banner.OnAdLoaded += HandleOnAdLoaded_banner;
        banner.OnAdFailedToLoad += HandleOnAdFailedToLoad_banner;
        banner.OnAdOpening += HandleOnAdOpened_banner;
        banner.OnAdClosed += HandleOnAdClosed_banner;
        banner.OnAdLeavingApplication += HandleOnAdLeavingApplication_banner;
        banner.LoadAd();
    }

    public void ShowBanner() => banner?.Show();

    public void HideBanner() => banner?.Hide();

    public void RequestRewardedAd()
    {
        rewardedAd = ads.CreateRewardedAd(rewarded_unit_id);
        rewardedAd.OnAdLoaded += HandleRewardedAdLoaded;
        rewardedAd.OnAdFailedToLoad += HandleRewardedAdFailedToLoad;
        rewardedAd.OnAdOpening += HandleRewardedAdOpening;
        rewardedAd.OnAdFailedToShow += HandleRewardedAdFailedToShow;
        rewardedAd.OnUserEarnedReward += HandleUserEarnedReward;
        rewardedAd.OnAdClosed += HandleRewardedAdClosed;
        rewardedAd.LoadAd();
    }

    public void ShowRewardedAd()
    {
        if (rewardedAd is not null && rewardedAd.IsLoaded())
        {
            rewardedAd.Show();
            return;
        }
        Debug.Log("ShowRewardedAd: no video loaded yet");
        RequestRewardedAd();
    }

    public void HandleOnAdLoaded_banner() => Debug.Log("HandleAdLoaded event received");
    public void HandleOnAdFailedToLoad_banner(string message) => Debug.Log("HandleFailedToReceiveAd event received with message: " + message);
    public void HandleOnAdOpened_banner() => Debug.Log("HandleAdOpened event received");
    public void HandleOnAdClosed_banner() => Debug.Log("HandleAdClosed event received");
    public void HandleOnAdLeavingApplication_banner() => Debug.Log("HandleAdLeavingApplication event received");

    public void HandleRewardedAdLoaded() => Debug.Log("HandleRewardedAdLoaded event received");
    public void HandleRewardedAdFailedToLoad(string message) => Debug.Log("HandleRewardedAdFailedToLoad event received with message: " + message);
    public void HandleRewardedAdOpening() => Debug.Log("HandleRewardedAdOpening event received");
    public void HandleRewardedAdFailedToShow(string message) => Debug.Log("HandleRewardedAdFailedToShow event received with message: " + message);

    public void HandleRewardedAdClosed()
    {
        Debug.Log("HandleRewardedAdClosed event received");
        RequestRewardedAd();
    }

    /// <summary>Pays the reward the caller named; the amount and type the service reports are not used.</summary>
    public void HandleUserEarnedReward(AdReward reward)
    {
        Debug.Log("HandleRewardedAdRewarded event received for "
            + reward.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + reward.Type);
        var gm = game_manager.game_manager_singlton;
        switch (game_manager.ad_reward_what_string)
        {
            case "revive": gm.ad_ok_revive_start(); break;
            case "heart": gm.ad_ok_heart_ad_start(); break;
            case "buff": gm.ad_ok_ad_buff_random_start(); break;
        }
    }
}
