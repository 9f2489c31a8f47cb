namespace Zorvane;

/// <summary>The two battle skill slots: putting the selected skill into one, the slot flash and the buttons' icons.</summary>
public partial class skill_script
{
    /// <summary>The skill selected on the skill screen, 1 to 9; 0 for none.</summary>
    public int select_skill_num;

    public Image skill_1_btn_Image = null!, skill_2_btn_Image = null!;
    public Image skill_1_eqip_Image = null!, skill_2_eqip_Image = null!;
    public GameObject hit_effect_obj = null!;
    public Image hit_effect_Image = null!;
    public GameObject skill_change_btn_1 = null!, skill_change_btn_2 = null!;
    public GameObject skill_eqip_arrow_1 = null!, skill_eqip_arrow_2 = null!;

    /// <summary>Skill icons (entry N), battle button icons (entry N, 0 for an empty slot) and the four frames of the slot flash.</summary>
    public sprite_script skill_icon_sprite_script = null!, skill_icon_battle_sprite_script = null!,
        hit_effect_sprite_script = null!;

    /// <summary>Puts the selected skill into slot num (1 or 2); taken from the other slot, it leaves that one empty.</summary>
    public void skill_change(int num)
    {
        sound_script.sound_singleton.alarm_play();
        if (num == 2 && select_skill_num != 0)
        {
            game_manager.skill_slot_2 = select_skill_num;
            if (game_manager.skill_slot_2 == game_manager.skill_slot_1) game_manager.skill_slot_1 = 0;
            RunCoroutine(hit_effect_start_corou(2));
        }
        else if (num == 1 && select_skill_num != 0)
        {
            game_manager.skill_slot_1 = select_skill_num;
            if (game_manager.skill_slot_1 == game_manager.skill_slot_2) game_manager.skill_slot_2 = 0;
            RunCoroutine(hit_effect_start_corou(1));
        }

        eqip_skill_set();
        Prefs.SetInt("SKILL_SLOT_1", game_manager.skill_slot_1);
        Prefs.SetInt("SKILL_SLOT_2", game_manager.skill_slot_2);
        skill_main_btn_icon_set();

        bool equipped = select_skill_num == game_manager.skill_slot_1 || select_skill_num == game_manager.skill_slot_2;
        foreach (var o in new[] { skill_change_btn_1, skill_change_btn_2, skill_eqip_arrow_1, skill_eqip_arrow_2 })
            o.SetActive(!equipped);
    }

    /// <summary>The slot flash: four frames 0.016 s apart over slot 1 (x 355) or slot 2 (x 510), then out of view.</summary>
    public IEnumerator hit_effect_start_corou(int num)
    {
        sound_script.sound_singleton.sword_set_play();
        var p = hit_effect_obj.Transform.LocalPosition;
        hit_effect_obj.Transform.LocalPosition = new Vector3(num == 1 ? 355 : 510, p.Y, p.Z);
        hit_effect_Image.Sprite = icon(hit_effect_sprite_script, 0);
        for (int frame = 1; frame <= 3; frame++)
        {
            yield return game_manager.wait_0016;
            hit_effect_Image.Sprite = icon(hit_effect_sprite_script, frame);
        }
        yield return game_manager.wait_0016;
        p = hit_effect_obj.Transform.LocalPosition;
        hit_effect_obj.Transform.LocalPosition = new Vector3(-10000, p.Y, p.Z);
    }

    /// <summary>Sets the battle buttons' and the skill screen's slot icons from the two slots.</summary>
    public void skill_main_btn_icon_set()
    {
        skill_1_btn_Image.Sprite = icon(skill_icon_battle_sprite_script, game_manager.skill_slot_1);
        skill_2_btn_Image.Sprite = icon(skill_icon_battle_sprite_script, game_manager.skill_slot_2);
        skill_1_eqip_Image.Sprite = skill_1_btn_Image.Sprite;
        skill_2_eqip_Image.Sprite = skill_2_btn_Image.Sprite;
    }

    // A slot number outside the list (a damaged save) shows the empty slot.
    private static Sprite? icon(sprite_script list, int index) =>
        index >= 0 && index < list.sprite_img.Count ? list.sprite_img[index] : list.sprite_img.Count > 0 ? list.sprite_img[0] : null;
}
