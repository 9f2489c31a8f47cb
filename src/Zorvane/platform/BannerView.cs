namespace Zorvane.Platform;

/// <summary>A banner advertisement of the stand-in service, drawn at the top left while shown.</summary>
public sealed class BannerView
{
    private readonly AdService service;

    internal BannerView(AdService service, string unitId)
    {
        this.service = service;
        UnitId = unitId;
    }

    public string UnitId { get; }
    public bool Loaded { get; private set; }
    /// <summary>A new banner shows as soon as it has loaded, until it is hidden.</summary>
    public bool Shown { get; private set; } = true;

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdOpening;
    public event Action? OnAdClosed;
    public event Action? OnAdLeavingApplication;

    /// <summary>Loads the banner; it reports loaded (or, without fill, failed) on the next frame.</summary>
    public void LoadAd() => service.Later(() =>
    {
        if (service.NoFill)
        {
            OnAdFailedToLoad?.Invoke("No fill");
            return;
        }
        Loaded = true;
        OnAdLoaded?.Invoke();
    });

    public void Show() => Shown = true;
    public void Hide() => Shown = false;

    /// <summary>A press on the banner: the advertiser's page would open, which leaves the game, and comes back closed.</summary>
    public void Click()
    {
        if (!Shown || !Loaded) return;
        OnAdOpening?.Invoke();
        OnAdLeavingApplication?.Invoke();
        Log.Notice("advertising: the banner's page would open here");
        OnAdClosed?.Invoke();
    }
}
