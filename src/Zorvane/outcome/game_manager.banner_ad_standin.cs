namespace Zorvane;

// Stand-in until the advertisements come with the shop: the banner is a strip at the top left, shown and hidden.
public partial class game_manager
{
    /// <summary>Where the banner advertisement shows; null in a scene without one.</summary>
    public GameObject? ad_banner_obj;

    /// <summary>Shows the banner advertisement.</summary>
    public void ADMOB_banner_show()
    {
        Log.Write("ADMOB_banner_show");
        ad_banner_obj?.SetActive(true);
    }

    /// <summary>Hides the banner advertisement.</summary>
    public void ADMOB_banner_hide()
    {
        Log.Write("ADMOB_banner_hide");
        ad_banner_obj?.SetActive(false);
    }
}
