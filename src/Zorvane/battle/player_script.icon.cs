namespace Zorvane;

/// <summary>The icon over the heroine's head: the level-up sign and the warning and question bubbles.</summary>
public partial class player_script
{
    /// <summary>Shows the icon over her: "lv_up", "e_mark" or "q_mark".</summary>
    public void player_icon_play(string icon_name)
    {
        set_x(player_icon_obj, x_of(player_obj));
        player_icon_obj.SetActive(true);
        player_icon_obj.Transform.LocalScale = new Vector3(350, 350, 350);
        var icon = player_icon_SkeletonAnimation;
        if (icon_name == "lv_up")
        {
            sound.skill_act_play();
            icon.SetSkin("levelup");
            icon.SetToSetupPose();
            icon.SetAnimation(0, "levelup", false);
        }
        if (icon_name is "e_mark" or "q_mark")
        {
            player_icon_obj.Transform.LocalScale = new Vector3(250, 250, 250);
            icon.SetSkin(icon_name);
            icon.SetToSetupPose();
            icon.SetAnimation(0, "bubble_on", false);
            icon.AddAnimation(0, "bubble_off", false, 0.5f);
        }
    }
}
