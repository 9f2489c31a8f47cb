namespace Zorvane;

/// <summary>
/// The skill screen: the nine skills with their texts, covers over those not owned, the equipped display with its
/// markers, and the pop-up of a selected skill with its four runes and the buttons that equip it.
/// </summary>
public partial class skill_script
{
    /// <summary>The skill screen.</summary>
    public GameObject canvas_skill = null!;

    /// <summary>The notice shown over the screen at level 1.</summary>
    public GameObject skill_no_obj = null!;

    /// <summary>Name, description and cooldown labels of the nine skill cells (index N).</summary>
    public readonly Label[] skill_name_text = new Label[SkillCode.SkillCount + 1];
    public readonly Label[] skill_info_text = new Label[SkillCode.SkillCount + 1];
    public readonly Label[] skill_cool_text = new Label[SkillCode.SkillCount + 1];

    public Label skill_eqip_name_1_text = null!, skill_eqip_info_1_text = null!, skill_eqip_cool_1_text = null!;
    public Label skill_eqip_name_2_text = null!, skill_eqip_info_2_text = null!, skill_eqip_cool_2_text = null!;

    /// <summary>The markers over the cells of the equipped skills; only their x moves.</summary>
    public GameObject slot_1_top_icon = null!, slot_2_top_icon = null!;

    /// <summary>The x of the marker being placed.</summary>
    public float slot_top_icon_pos_x;

    /// <summary>The slot arrows bob.</summary>
    public bool skill_ani_bool;

    public GameObject skill_pop = null!;
    public Image skill_pop_skill_icon = null!;
    public Label skill_pop_name_text = null!, skill_pop_info_text = null!, skill_pop_cool_text = null!;

    /// <summary>The pop-up's four rune rows (index k): icon, description, where its book lies, and the owned-rune image.</summary>
    public readonly Image[] lune_pop_Image = new Image[SkillCode.RunesPerSkill + 1];
    public readonly Label[] lune_pop_text = new Label[SkillCode.RunesPerSkill + 1];
    public readonly Label[] lune_lock_text = new Label[SkillCode.RunesPerSkill + 1];
    public readonly Image[] skill_pop_active_lune_Image = new Image[SkillCode.RunesPerSkill + 1];

    /// <summary>Where the book of rune k of skill N lies (index [N - 1, k - 1]); the same words in every language.</summary>
    public static readonly string[,] lune_book_place =
    {
        { "Chapter 1", "Chapter 1", "Chapter 2", "Hard Chapter 1" },
        { "Chapter 1", "Chapter 2", "Chapter 3", "Hard Chapter 1" },
        { "Chapter 2", "Chapter 2", "Chapter 3", "Hard Chapter 2" },
        { "Chapter 2", "Chapter 3", "Chapter 3", "Hard Chapter 3" },
        { "Chapter 3", "Chapter 3", "Chapter 4", "Hard Chapter 3" },
        { "Chapter 4", "Chapter 4", "Chapter 4", "Hard Chapter 4" },
        { "Chapter 4", "Chapter 4", "Chapter 4", "Hard Chapter 4" },
        { "Chapter 1", "Chapter 2", "Chapter 3", "Hard Chapter 2" },
        { "Chapter 5", "Chapter 5", "Chapter 5", "Hard Chapter 5" },
    };

    /// <summary>Opens the screen afresh: covers, no selection, the equipped display and every text.</summary>
    public void canvas_skill_open()
    {
        skill_slot_lock_chk();
        select_skill_num = 0;
        canvas_skill.SetActive(true);
        eqip_skill_set();
        skill_change_btn_1.SetActive(false);
        skill_change_btn_2.SetActive(false);
        skill_text_set();
        skill_pop.SetActive(false);
        skill_no_obj.SetActive(false);
        if (game_manager.player_lv == 1) skill_no_obj.SetActive(true);
    }

    /// <summary>Hides the screen; the home menu's mark is checked again.</summary>
    public void canvas_skill_close()
    {
        canvas_skill.SetActive(false);
        new_icon_main_skill_chk();
    }

    /// <summary>The texts that follow the rune refresh: the equipped display, the nine cells and the selected skill's pop-up.</summary>
    private void skill_texts_set()
    {
        eqip_skill_set();
        for (int n = 1; n <= SkillCode.SkillCount; n++)
        {
            skill_builder(n);
            skill_name_text[n].Text = text_script.select_string_1;
            skill_info_text[n].Text = text_script.select_string_2;
            skill_cool_text[n].Text = text_script.select_string_3;
        }
        if (select_skill_num is >= 1 and <= SkillCode.SkillCount)
        {
            skill_pop_name_text.Text = skill_name_text[select_skill_num].Text;
            skill_pop_info_text.Text = skill_info_text[select_skill_num].Text;
            skill_pop_cool_text.Text = skill_cool_text[select_skill_num].Text;
        }
    }

    /// <summary>The equipped display: each slot's texts and its marker over the skill's cell; equipped names in yellow.</summary>
    public void eqip_skill_set()
    {
        eqip_slot_set(game_manager.skill_slot_1, skill_eqip_name_1_text, skill_eqip_info_1_text, skill_eqip_cool_1_text, slot_1_top_icon);
        eqip_slot_set(game_manager.skill_slot_2, skill_eqip_name_2_text, skill_eqip_info_2_text, skill_eqip_cool_2_text, slot_2_top_icon);
        for (int n = 1; n <= SkillCode.SkillCount; n++) skill_name_text[n].Color = game_manager.color_white;
        if (game_manager.skill_slot_1 is >= 1 and <= SkillCode.SkillCount)
            skill_name_text[game_manager.skill_slot_1].Color = game_manager.color_yellow;
        if (game_manager.skill_slot_2 is >= 1 and <= SkillCode.SkillCount)
            skill_name_text[game_manager.skill_slot_2].Color = game_manager.color_yellow;
    }

    private void eqip_slot_set(int slot, Label name, Label info, Label cool, GameObject marker)
    {
        bool known = slot is >= 1 and <= SkillCode.SkillCount;
        if (known)
        {
            skill_builder(slot);
            slot_top_icon_pos_x = skill_lock[slot].Transform.LocalPosition.X;
            name.Text = text_script.select_string_1;
            info.Text = text_script.select_string_2;
            cool.Text = text_script.select_string_3;
        }
        else
        {
            // An empty slot, or a number no skill has (a damaged save), shows nothing.
            name.Text = info.Text = cool.Text = "";
            slot_top_icon_pos_x = -10000;
        }
        var p = marker.Transform.LocalPosition;
        marker.Transform.LocalPosition = new Vector3(slot_top_icon_pos_x, p.Y, p.Z);
    }

    /// <summary>A skill cell was pressed: an owned skill opens its pop-up, with the change buttons unless it is equipped.</summary>
    public void skill_select(int num)
    {
        // A skill not owned cannot be chosen, whatever covers its cell.
        if (num is < 1 or > SkillCode.SkillCount || !SkillCode.IsSkillOwned(num)) return;
        sound_script.sound_singleton.score_up_play();
        select_skill_num = num;
        skill_pop_open();
        bool equipped = num == game_manager.skill_slot_1 || num == game_manager.skill_slot_2;
        foreach (var o in new[] { skill_change_btn_1, skill_change_btn_2, skill_eqip_arrow_1, skill_eqip_arrow_2 })
            o.SetActive(!equipped);
        StartCoroutine(skill_eqip_arrow_ani());
    }

    /// <summary>The equipped display of slot num was pressed: its skill's pop-up opens; an empty slot does nothing.</summary>
    public void eqip_skill_btn_click(int num)
    {
        int skill = num switch { 1 => game_manager.skill_slot_1, 2 => game_manager.skill_slot_2, _ => 0 };
        if (skill != 0) skill_select(skill);
    }

    /// <summary>The pop-up of the selected skill: its icon and texts, and its four runes with where their books lie.</summary>
    public void skill_pop_open()
    {
        game_manager.game_state = game_manager.state_skill_pop;
        for (int k = 1; k <= SkillCode.RunesPerSkill; k++) skill_pop_active_lune_Image[k].Sprite = lune_icon(0);
        skill_pop.SetActive(true);
        skill_pop_skill_icon.Sprite = icon(skill_icon_sprite_script, select_skill_num);
        skill_new_icon_hide(select_skill_num);
        lune_lock_chk(select_skill_num);
        int n = select_skill_num;
        if (n is >= 1 and <= SkillCode.SkillCount)
        {
            for (int k = 1; k <= SkillCode.RunesPerSkill; k++)
            {
                var rune = SkillRuneTable.Find(SkillCode.Code(n, k))!.Value;
                lune_pop_Image[k].Sprite = lune_icon(rune.Icon);
                text_script.text_script_singlton.lune_language_set(rune.RuneCode);
                lune_pop_text[k].Text = text_script.lune_string;
                lune_lock_text[k].Text = lune_book_place[n - 1, k - 1];
                if (SkillCode.IsRuneOwned(n, k)) skill_pop_active_lune_Image[k].Sprite = lune_icon(rune.Icon);
            }
        }
        skill_text_set();
    }

    /// <summary>Closes the pop-up back to the screen with nothing selected.</summary>
    public void skill_pop_close()
    {
        game_manager.game_state = game_manager.state_skill;
        skill_pop.SetActive(false);
        select_skill_num = 0;
        skill_change_btn_1.SetActive(false);
        skill_change_btn_2.SetActive(false);
    }

    /// <summary>The slot arrows bob between y 12 and 18 by 0.5 a frame while the pop-up is open; one animation at a time.</summary>
    public IEnumerator skill_eqip_arrow_ani()
    {
        if (skill_ani_bool) yield break;
        skill_ani_bool = true;
        while (game_manager.game_state == game_manager.state_skill_pop)
        {
            while (skill_eqip_arrow_2.Transform.LocalPosition.Y < 18)
            {
                arrows_move(0.5f);
                yield return null;
            }
            while (skill_eqip_arrow_2.Transform.LocalPosition.Y > 12)
            {
                arrows_move(-0.5f);
                yield return null;
            }
        }
        skill_ani_bool = false;
        yield return null;
    }

    /// <summary>Has skill n's builder write its name, description and cooldown line into the shared strings.</summary>
    private static void skill_builder(int n)
    {
        var t = text_script.text_script_singlton;
        switch (n)
        {
            case 1: t.skill_1_language_set(); break;
            case 2: t.skill_2_language_set(); break;
            case 3: t.skill_3_language_set(); break;
            case 4: t.skill_4_language_set(); break;
            case 5: t.skill_5_language_set(); break;
            case 6: t.skill_6_language_set(); break;
            case 7: t.skill_7_language_set(); break;
            case 8: t.skill_8_language_set(); break;
            case 9: t.skill_9_language_set(); break;
        }
    }

    private void arrows_move(float dy)
    {
        skill_eqip_arrow_1.Transform.Translate(0, dy);
        skill_eqip_arrow_2.Transform.Translate(0, dy);
    }
}
