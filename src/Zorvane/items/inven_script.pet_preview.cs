namespace Zorvane;

/// <summary>The inventory screen's pet: its preview beside the heroine and its icon, which opens the pet screen.</summary>
public partial class inven_script
{
    /// <summary>Holds the pet preview.</summary>
    public GameObject pet_canvas_obj = null!;

    public GameObject eqip_pet_icon_obj = null!;
    public Image eqip_pet_icon_frame_Image = null!, eqip_pet_icon_Image = null!;

    /// <summary>The frame and icon the pet rules draw for the equipped pet.</summary>
    public Image eqip_pet_frame_Image = null!, eqip_pet_Image = null!;

    /// <summary>Draws the pet preview and icon of the equipped pet, or hides both when none is equipped.</summary>
    public void pet_icon_set()
    {
        if (game_manager.pet_now_string.Length == 0)
        {
            eqip_pet_icon_obj.SetActive(false);
            pet_canvas_obj.SetActive(false);
            return;
        }
        eqip_pet_icon_obj.SetActive(true);
        pet_canvas_obj.SetActive(true);
        pet_manager_pet_script.pet_icon_set(game_manager.pet_now_string);
        eqip_pet_icon_frame_Image.Sprite = eqip_pet_frame_Image.Sprite;
        eqip_pet_icon_Image.Sprite = eqip_pet_Image.Sprite;
        pet_SkeletonAnimation.SetSkin(pet_script.pet_eqip_set_name);
        pet_SkeletonAnimation.SetToSetupPose();
        // The flying ones hover lower in the frame.
        place_y(pet_canvas_obj, pet_script.pet_eqip_set_name is "barf" or "ghost" ? -100 : -30);
    }
}
