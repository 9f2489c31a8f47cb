namespace Zorvane.Platform;

/// <summary>
/// The phone's advertising service, as a local stand-in: a banner drawn at the top left, and rewarded videos played
/// as a full-screen card with a countdown and a close button. Closing after the countdown has run out earns the
/// reward first; closing before it does not. Every event is raised on the main thread, on a frame after the call
/// that causes it.
/// </summary>
public sealed class AdService
{
    /// <summary>How long the stand-in's video runs before its reward is earned.</summary>
    public const float VideoSeconds = 3f;

    private readonly Queue<Action> due = new();

    /// <param name="setting">The window's setting for the next video: "not_loaded", "closed" or "rewarded".</param>
    public AdService(string? setting = null)
    {
        switch (setting)
        {
            case null or "": break;
            case "not_loaded": Next = NextVideo.NotLoaded; break;
            case "closed": Next = NextVideo.ClosedEarly; break;
            case "rewarded": Next = NextVideo.Rewarded; break;
            default: Log.Notice("advertising: unknown video setting '" + setting + "'"); break;
        }
    }

    /// <summary>How the next video plays; back to <see cref="NextVideo.Card"/> once used.</summary>
    public NextVideo Next { get; set; }

    /// <summary>While set, every load fails.</summary>
    public bool NoFill { get; set; }

    /// <summary>The application id the game initialized the service with; null before.</summary>
    public string? AppId { get; private set; }

    /// <summary>The last banner created.</summary>
    public BannerView? Banner { get; private set; }

    /// <summary>Every rewarded video created, oldest first.</summary>
    public List<RewardedAd> Videos { get; } = new();

    /// <summary>The video whose card is shown, or null.</summary>
    public RewardedAd? Playing { get; private set; }

    /// <summary>The seconds the shown video still runs before its reward; 0 once earned.</summary>
    public float SecondsLeft { get; private set; }

    public void Initialize(string appId) => AppId = appId;

    public BannerView CreateBanner(string unitId) => Banner = new BannerView(this, unitId);

    public RewardedAd CreateRewardedAd(string unitId)
    {
        var ad = new RewardedAd(this, unitId);
        Videos.Add(ad);
        return ad;
    }

    /// <summary>Whether the banner is on screen: loaded and not hidden.</summary>
    public bool BannerShown => Banner is { Loaded: true, Shown: true };

    internal void Later(Action a) => due.Enqueue(a);

    internal void Play(RewardedAd ad)
    {
        var next = Next;
        Next = NextVideo.Card;
        switch (next)
        {
            case NextVideo.Rewarded:
                Later(() => { ad.Earned(); ad.Closed(); });
                break;
            case NextVideo.ClosedEarly:
                Later(ad.Closed);
                break;
            default:
                Playing = ad;
                SecondsLeft = VideoSeconds;
                break;
        }
    }

    /// <summary>The card's close button: the video ends, with its reward only if the countdown has run out.</summary>
    public void CloseVideo()
    {
        if (Playing is not { } ad) return;
        Playing = null;
        SecondsLeft = 0;
        Later(ad.Closed);
    }

    /// <summary>Runs what is due and counts the shown video down, in real seconds; the engine calls it every frame.</summary>
    public void Tick(float realSeconds)
    {
        for (int n = due.Count; n > 0; n--) due.Dequeue()();
        if (Playing is { } ad && SecondsLeft > 0)
        {
            SecondsLeft -= realSeconds;
            if (SecondsLeft <= 0)
            {
                SecondsLeft = 0;
                Later(ad.Earned);
            }
        }
    }
}
