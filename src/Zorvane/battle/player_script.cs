namespace Zorvane;

/// <summary>The heroine: her skeleton, the baby in her arms, the icons over her head and her speech bubble.</summary>
public partial class player_script : Component
{
    public SkeletonAnimation player_SkeletonAnimation = null!;
    public SkeletonAnimation player_icon_SkeletonAnimation = null!;
    public GameObject player_icon_obj = null!;

    /// <summary>Idle with the baby in her arms, on the home screen.</summary>
    public void baby_idle_play()
    {
        player_SkeletonAnimation.SetAnimation(0, "baby_idle", true);
    }

    /// <summary>Shows an icon over her head ("e_mark" for a warning) and plays it once.</summary>
    public void player_icon_play(string icon)
    {
        player_icon_obj.SetActive(true);
        player_icon_SkeletonAnimation.SetAnimation(0, icon, false);
    }

    /// <summary>The rock hint over her head; the speech bubbles come with the heroine's battle control.</summary>
    public void stone_roll_text_view()
    {
        Log.Write("player text: stone_roll");
    }
}
