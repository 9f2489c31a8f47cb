namespace Zorvane;

/// <summary>Reading a pet code for display: its grade, kind, level and skill letters, its frame and its icon.</summary>
public partial class pet_script
{
    /// <summary>The grade of the code read last.</summary>
    public static int pet_star;

    /// <summary>The skin of the equipped pet, which the inventory's pet preview wears.</summary>
    public static string pet_eqip_set_name = "";

    public char pet_name;
    public int pet_lv;
    public string pet_skill = "";

    /// <summary>The frame and icon the last read code drew.</summary>
    public Image pet_frame_Image = null!, pet_icon_Image = null!;

    /// <summary>Frames by grade, icons by the kind's icon index.</summary>
    public sprite_script pet_frame_sprite_Script = null!, pet_icon_sprite_Script = null!;

    /// <summary>
    /// Reads a pet code for display: grade, kind, level and letters, the name and skill lines, the frame by grade and
    /// the icon by kind. A stored code that breaks the layout is drawn as itself on the bare frame, without lines.
    /// </summary>
    public void pet_icon_set(string select_pet_string)
    {
        if (!PetCode.TryRead(select_pet_string, out int grade, out int level))
        {
            pet_star = 0;
            pet_name = select_pet_string.Length > 1 ? select_pet_string[1] : ' ';
            pet_lv = 0;
            pet_skill = "";
            text_script.pet_name_string = select_pet_string;
            text_script.pet_info_string_final = "";
            pet_frame_Image.Sprite = pick(pet_frame_sprite_Script, 0);
            pet_icon_Image.Sprite = pick(pet_icon_sprite_Script, 0);
            return;
        }
        pet_star = grade;
        pet_name = select_pet_string[1];
        pet_lv = level;
        pet_skill = select_pet_string.Substring(PetCode.OwnLetterAt);
        text_script.text_script_singlton.pet_text_set(pet_name.ToString(), pet_skill, pet_star, pet_lv);
        pet_frame_Image.Sprite = pick(pet_frame_sprite_Script, grade);
        if (PetCode.KindOf(pet_name) is { } kind) pet_icon_Image.Sprite = pick(pet_icon_sprite_Script, kind.IconIndex);
    }

    private static Sprite? pick(sprite_script list, int index) =>
        index >= 0 && index < list.sprite_img.Count ? list.sprite_img[index] : null;
}
