namespace Zorvane;

// Stand-in until the advertisements come with the shop: a requested video counts as watched at once.
public partial class game_manager
{
    /// <summary>Shows a rewarded advertisement; for now it pays at once, and only the revive is paid here.</summary>
    public void ADMOB_video_show()
    {
        Log.Write("ADMOB_video_show " + ad_reward_what_string);
        if (ad_reward_what_string == "revive") ad_ok_revive_start();
    }

    /// <summary>The revive advertisement paid: the revive starts.</summary>
    public void ad_ok_revive_start() => RunCoroutine(revive_corou());
}
