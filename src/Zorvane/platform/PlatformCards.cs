namespace Zorvane.Platform;

/// <summary>
/// Shows the platform services' own cards as they stand each frame: the store's confirmation card with the product
/// and its price, the rewarded video's card with its countdown (its close button reads "Skip" until the reward is
/// earned), and the banner.
/// </summary>
public sealed class PlatformCards : Component
{
    public GameObject store_card = null!, video_card = null!, banner = null!;
    public Label store_product_text = null!, store_price_text = null!, video_count_text = null!, video_close_text = null!;

    protected internal override void Start() => Show();

    protected internal override void Update() => Show();

    private void Show()
    {
        var engine = Engine.Current;
        var product = engine.Store.Confirming;
        store_card.SetActive(product is not null);
        if (product is not null)
        {
            store_product_text.Text = product.Id;
            store_price_text.Text = product.Price;
        }
        var ads = engine.Ads;
        video_card.SetActive(ads.Playing is not null);
        if (ads.Playing is not null)
        {
            video_count_text.Text = ads.SecondsLeft > 0
                ? MathF.Ceiling(ads.SecondsLeft).ToString(System.Globalization.CultureInfo.InvariantCulture)
                : "";
            video_close_text.Text = ads.SecondsLeft > 0 ? "Skip" : "Close";
        }
        banner.SetActive(ads.BannerShown);
    }
}
