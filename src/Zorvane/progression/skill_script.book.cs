namespace Zorvane;

/// <summary>
/// A found skill book: skills 1 and 2 are equipped at once, the skill or rune is marked new on the skill screen
/// and the home menu until it is viewed, the banner slides in, and the code is recorded and stored.
/// </summary>
public partial class skill_script
{
    /// <summary>The new marks of the nine skill cells (index N = skill_new_N).</summary>
    public readonly GameObject[] skill_new = new GameObject[SkillCode.SkillCount + 1];

    /// <summary>The new mark on the home menu's skill button.</summary>
    public GameObject new_main_skill_icon = null!;

    /// <summary>The new marks and lock covers of the pop-up's four rune rows (index k).</summary>
    public readonly GameObject[] lune_new = new GameObject[SkillCode.RunesPerSkill + 1];
    public readonly GameObject[] lune_lock_obj = new GameObject[SkillCode.RunesPerSkill + 1];

    /// <summary>The banner, moved along its local y; it waits out of view at -500.</summary>
    public GameObject skill_new_alarm_obj = null!;
    public Image skill_new_alarm_Image = null!;
    public GameObject lune_new_image_obj = null!;
    public Image lune_new_alarm_Image = null!;
    public Label skill_new_alarm_text = null!;
    public ParticleSystem skill_get_ParticleSystem = null!;

    /// <summary>The rune code the banner announces; "" for a skill.</summary>
    public string lune_new_string_alarm = "";

    /// <summary>The arrow that points at the first skill's battle button for a while.</summary>
    public GameObject skill_1_arrow_obj = null!;

    /// <summary>Marks a found code as new; the first two skills go straight into the battle slots.</summary>
    public void skill_new_icon_chk(string skill_string)
    {
        bool known = SkillCode.TryParse(skill_string, out int skill, out int rune);
        if (known && rune == 0 && skill == 1)
        {
            skill_new[1].SetActive(true);
            select_skill_num = 1;
            skill_change(1);
            game_manager.game_state = game_manager.state_battle;
            StartCoroutine(skill_1_first_arrow());
        }
        else if (known && rune == 0 && skill == 2)
        {
            skill_new[2].SetActive(true);
            if (game_manager.skill_slot_1 == 0)
            {
                select_skill_num = 2;
                skill_change(1);
                game_manager.game_state = game_manager.state_battle;
            }
            if (game_manager.skill_slot_2 == 0)
            {
                select_skill_num = 2;
                skill_change(2);
                game_manager.game_state = game_manager.state_battle;
            }
        }
        else if (known && rune == 0) skill_new[skill].SetActive(true);
        else if (known) lune_new_string += SkillCode.RuneCode(skill, rune);

        new_icon_main_skill_chk();
        for (int n = 1; n <= SkillCode.SkillCount; n++)
            for (int k = 1; k <= SkillCode.RunesPerSkill; k++)
                if (lune_new_string.Contains(SkillCode.RuneCode(n, k), StringComparison.Ordinal)) skill_new[n].SetActive(true);
    }

    /// <summary>The home menu's mark shows while a skill cell is marked new or a found rune waits to be viewed.</summary>
    public void new_icon_main_skill_chk()
    {
        bool any = lune_new_string.Length != 0;
        for (int n = 1; n <= SkillCode.SkillCount; n++) any |= skill_new[n].ActiveSelf;
        new_main_skill_icon.SetActive(any);
    }

    /// <summary>Hides the new mark of skill num (1 to 9).</summary>
    public void skill_new_icon_hide(int num)
    {
        if (num is >= 1 and <= SkillCode.SkillCount) skill_new[num].SetActive(false);
    }

    /// <summary>
    /// The pop-up's rune rows for skill num: a lock cover over every rune not owned, and a new mark, once, on every
    /// rune found but not yet viewed (the viewing takes it off the list).
    /// </summary>
    public void lune_lock_chk(int num)
    {
        for (int k = 1; k <= SkillCode.RunesPerSkill; k++)
        {
            lune_lock_obj[k].SetActive(true);
            lune_new[k].SetActive(false);
        }
        if (num is < 1 or > SkillCode.SkillCount) return;
        for (int k = 1; k <= SkillCode.RunesPerSkill; k++)
            if (SkillCode.IsRuneOwned(num, k)) lune_lock_obj[k].SetActive(false);
        for (int k = 1; k <= SkillCode.RunesPerSkill; k++)
        {
            string rune = SkillCode.RuneCode(num, k);
            if (!lune_new_string.Contains(rune, StringComparison.Ordinal)) continue;
            lune_new[k].SetActive(true);
            lune_new_string = lune_new_string.Replace(rune, "", StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Announces a found book and records it. The banner's rise and wait also time the result buttons: where no
    /// banner can show (a language with no banner text), they still rise when the banner would have raised them.
    /// A code that names no skill or rune records nothing.
    /// </summary>
    public void skill_new_battle_alarm(string skill_string)
    {
        bool known = SkillCode.TryParse(skill_string, out int skill, out int rune);
        lune_new_image_obj.SetActive(true);
        skill_new_alarm_text.Text = "";
        lune_new_string_alarm = "";

        if (!known)
        {
            Debug.Log("skill_new_battle_alarm: no skill code " + skill_string);
            StartCoroutine(time_out_after_banner_time());
            return;
        }

        if (rune == 0) skill_new_alarm_Image.Sprite = icon(skill_icon_sprite_script, skill);
        else lune_new_string_alarm = SkillCode.RuneCode(skill, rune);

        if (rune == 0)
        {
            lune_new_image_obj.SetActive(false);
            skill_new_alarm_text.Text = text_script.skill_new_text;
        }
        else skill_new_alarm_text.Text = text_script.lune_new_text;

        if (skill_new_alarm_text.Text.Length != 0)
        {
            if (lune_new_string_alarm.Length != 0)
            {
                skill_new_alarm_Image.Sprite = icon(skill_icon_sprite_script, skill);
                lune_icon_set(lune_new_string_alarm);
                lune_new_alarm_Image.Sprite = select_lune_icon_Image.Sprite;
            }
            skill_get_ParticleSystem.Play();
            StartCoroutine(skill_new_battle_alarm_corou());
        }
        else StartCoroutine(time_out_after_banner_time());

        skill_text_set();

        string owned = game_manager.skill_string(skill);
        if (!owned.Contains(skill_string, StringComparison.Ordinal)) game_manager.set_skill_string(skill, owned + skill_string);
        game_manager.game_manager_singlton.skill_save();

        int zone = map_script.zone_select_num;
        if (zone is >= 1 and <= StageTable.ZoneCount)
        {
            char letter = StageTable.Letter(zone);
            bool hard = game_manager.hard_mode_chk == 1;
            string record = game_manager.stage_clear(letter, hard);
            if (!record.Contains(skill_string, StringComparison.Ordinal)) game_manager.set_stage_clear(letter, hard, record + skill_string);
        }
        else Debug.Log("skill_new_battle_alarm: no zone selected, the clear record is left as it is");
        game_manager.game_manager_singlton.stage_save();
        // A taken book stays taken even if the game is killed before it quits.
        Prefs.Save();
    }

    /// <summary>The banner: rises from -500 by 40 a frame, waits with its sound, lets the result buttons rise and falls away.</summary>
    public IEnumerator skill_new_battle_alarm_corou()
    {
        set_alarm_y(-500);
        while (true)
        {
            if (game_manager.game_state == game_manager.state_main)
            {
                set_alarm_y(-500);
                break;
            }
            if (skill_new_alarm_obj.Transform.LocalPosition.Y > 150) break;
            skill_new_alarm_obj.Transform.Translate(0, 40);
            yield return null;
        }

        sound_script.sound_singleton.skill_act_play();
        yield return new WaitForSeconds(2);
        StartCoroutine(game_manager.game_manager_singlton.time_out_corou());
        yield return new WaitForSeconds(0.5f);

        while (true)
        {
            if (game_manager.game_state == game_manager.state_main)
            {
                set_alarm_y(-500);
                yield break;
            }
            if (skill_new_alarm_obj.Transform.LocalPosition.Y < -500) yield break;
            skill_new_alarm_obj.Transform.Translate(0, -40);
            yield return null;
        }
    }

    /// <summary>The banner's timing without the banner: its rise of 17 frames (cut short at home) and 2 s, then the result buttons.</summary>
    private IEnumerator time_out_after_banner_time()
    {
        for (float y = -500; y <= 150 && game_manager.game_state != game_manager.state_main; y += 40) yield return null;
        yield return new WaitForSeconds(2);
        StartCoroutine(game_manager.game_manager_singlton.time_out_corou());
    }

    /// <summary>Shows the arrow at the first skill's button for 3 s.</summary>
    public IEnumerator skill_1_first_arrow()
    {
        skill_1_arrow_obj.SetActive(true);
        yield return new WaitForSeconds(3);
        skill_1_arrow_obj.SetActive(false);
    }

    private void set_alarm_y(float y)
    {
        var p = skill_new_alarm_obj.Transform.LocalPosition;
        skill_new_alarm_obj.Transform.LocalPosition = new Vector3(p.X, y, p.Z);
    }
}
