namespace Zorvane.Platform;

/// <summary>One rewarded video of the stand-in service: loaded once, shown at most once.</summary>
public sealed class RewardedAd
{
    private readonly AdService service;
    private bool loaded, used;

    internal RewardedAd(AdService service, string unitId)
    {
        this.service = service;
        UnitId = unitId;
    }

    public string UnitId { get; }

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdOpening;
    public event Action<string>? OnAdFailedToShow;
    public event Action<AdReward>? OnUserEarnedReward;
    public event Action? OnAdClosed;

    /// <summary>Loads the video; it reports loaded (or, without fill, failed) on the next frame.</summary>
    public void LoadAd() => service.Later(() =>
    {
        if (service.NoFill)
        {
            OnAdFailedToLoad?.Invoke("No fill");
            return;
        }
        loaded = true;
        OnAdLoaded?.Invoke();
    });

    /// <summary>Whether the video is ready to show; the setting "not loaded" makes the next ask find it unloaded.</summary>
    public bool IsLoaded()
    {
        if (loaded && !used && service.Next == NextVideo.NotLoaded)
        {
            service.Next = NextVideo.Card;
            loaded = false;
        }
        return loaded && !used;
    }

    /// <summary>Shows the video full-screen; the events follow as the player watches and closes it.</summary>
    public void Show()
    {
        if (!IsLoaded())
        {
            OnAdFailedToShow?.Invoke("Ad not ready");
            return;
        }
        used = true;
        OnAdOpening?.Invoke();
        service.Play(this);
    }

    internal void Earned() => OnUserEarnedReward?.Invoke(new AdReward(1, "Reward"));

    internal void Closed() => OnAdClosed?.Invoke();
}
