namespace Zorvane;

/// <summary>
/// The blacksmith's short sequences: the red and white shortage flashes of its cost labels, the blink of the
/// crafting kind frames, the star upgrade's option reveal and result panel, the hit-effect frames, the highlight of
/// a changed option line and the delayed flush after an option change. Whoever starts one goes on at once; none is
/// stopped or waited for.
/// </summary>
public partial class inven_script
{
    /// <summary>Where the cover of the new option line sits, by the star grade before the upgrade (1 to 4).</summary>
    private static readonly float[] hide_option_y = { 0, -8.5f, -18.5f, -28.5f, -28.5f };

    public const float flash_hold = 0.1f, reveal_hold = 0.3f, highlight_fade_step = 0.02f;

    public Image upgrade_effect_Image = null!, upgrade_effect_Image_lv = null!;
    public ParticleSystem ParticleSystem_green = null!, ParticleSystem_blue = null!, ParticleSystem_epic = null!,
        ParticleSystem_yellow = null!;
    public Label upgrade_end_pop_what_text = null!, upgrade_end_pop_power_text = null!, upgrade_end_pop_lv_text = null!;
    public Image upgrade_end_pop_icon_Image = null!, upgrade_end_pop_frame_Image = null!;

    public IEnumerator stone_1_no_corou() => stone_no_corou(1, false);
    public IEnumerator stone_2_no_corou() => stone_no_corou(2, false);
    public IEnumerator stone_3_no_corou() => stone_no_corou(3, false);
    public IEnumerator stone_4_no_corou() => stone_no_corou(4, false);
    public IEnumerator stone_5_no_corou() => stone_no_corou(5, false);
    public IEnumerator gold_no_corou() => five_step_flash(need_gold_text, recolour: true);
    public IEnumerator stone_1_no_corou_lv() => stone_no_corou(1, true);
    public IEnumerator stone_2_no_corou_lv() => stone_no_corou(2, true);
    public IEnumerator stone_3_no_corou_lv() => stone_no_corou(3, true);
    public IEnumerator stone_4_no_corou_lv() => stone_no_corou(4, true);
    public IEnumerator stone_5_no_corou_lv() => stone_no_corou(5, true);
    public IEnumerator gold_no_corou_lv() => five_step_flash(need_gold_text_lv, recolour: true);
    public IEnumerator gem_no_corou() => five_step_flash(need_gem_text, recolour: false);
    public IEnumerator stone_no_lenend_1_corou() => five_step_flash(item_legend_make_pop_stone_1_text, recolour: false);
    public IEnumerator stone_no_lenend_2_corou() => five_step_flash(item_legend_make_pop_stone_2_text, recolour: false);
    public IEnumerator gem_no_lenend_1_corou() => five_step_flash(make_legend_gem_1_text, recolour: false);
    public IEnumerator gem_no_lenend_2_corou() => five_step_flash(make_legend_gem_2_text, recolour: false);

    public IEnumerator change_gem_no_corou() => three_step_flash(option_change_gem_cost_text);
    public IEnumerator change_L_1_no_corou() => three_step_flash(option_change_L_1_cost_text);
    public IEnumerator change_L_2_no_corou() => three_step_flash(option_change_L_2_cost_text);

    /// <summary>Stone crafting's gold shortage: the warning sound, then the three-step flash of the cost.</summary>
    public IEnumerator stone_make_gold_cost_no_corou()
    {
        sound_script.sound_singleton.baby_warning_play();
        return three_step_flash(stone_make_gold_cost);
    }

    /// <summary>The stone cost label of grade 1 to 5, of the star panel or of the level panel.</summary>
    private IEnumerator stone_no_corou(int grade, bool level) =>
        five_step_flash((level ? need_stone_text_lv : need_stone_text)[grade - 1], recolour: true);

    /// <summary>Red, white, red, white, red, then white, each hold a tenth of a second of real time; may recolour all costs after.</summary>
    private IEnumerator five_step_flash(Label label, bool recolour)
    {
        for (int step = 0; step < 5; step++)
        {
            label.Color = step % 2 == 0 ? game_manager.color_red : game_manager.color_white;
            yield return new WaitForSeconds(flash_hold * Time.TimeScale);
        }
        label.Color = game_manager.color_white;
        if (recolour) need_stone_color_set();
    }

    /// <summary>Red, white, red, then white, each hold a tenth of a second of game time.</summary>
    private static IEnumerator three_step_flash(Label label)
    {
        label.Color = game_manager.color_red;
        yield return new WaitForSeconds(flash_hold);
        label.Color = game_manager.color_white;
        yield return new WaitForSeconds(flash_hold);
        label.Color = game_manager.color_red;
        yield return new WaitForSeconds(flash_hold);
        label.Color = game_manager.color_white;
    }

    /// <summary>No kind chosen: all six kind frames blink twice and the blink ends with none shown and none chosen.</summary>
    public IEnumerator make_frame_string_no()
    {
        for (int i = 0; i < 2; i++)
        {
            make_frame_all_show();
            yield return new WaitForSeconds(flash_hold * Time.TimeScale);
            make_frame_all_hide();
            yield return new WaitForSeconds(flash_hold * Time.TimeScale);
        }
    }

    /// <summary>After a star paid with stones and gold: the hit frames, the grade's particles and the blinking cover of the new line.</summary>
    public IEnumerator option_text_ani()
    {
        StartCoroutine(upgrade_effect_corou());
        sound_script.sound_singleton.skill_act_play();
        hide_option_obj.SetActive(true);
        int star = upgrade_now_item_star;
        float y = star is >= 1 and <= 4 ? hide_option_y[star] : -1000;
        switch (star)
        {
            case 1: ParticleSystem_green.Play(); break;
            case 2: ParticleSystem_blue.Play(); break;
            case 3: ParticleSystem_epic.Play(); break;
            case 4: ParticleSystem_yellow.Play(); break;
        }
        var at = hide_option_obj.Transform.LocalPosition;
        hide_option_obj.Transform.LocalPosition = new Vector3(at.X, y, at.Z);

        yield return new WaitForSeconds(reveal_hold * Time.TimeScale);
        for (int i = 0; i < 6; i++)
        {
            hide_option_obj.SetActive(i % 2 == 1);
            yield return new WaitForSeconds(reveal_hold * Time.TimeScale);
        }
        hide_option_obj.SetActive(false);
    }

    /// <summary>Every star upgrade: the result panel takes the new look, level and power, and its level and power blink green.</summary>
    public IEnumerator upgrade_text_corou()
    {
        sound_script.sound_singleton.sword_set_play();
        upgrade_end_pop_what_text.Text = upgrade_pop_item_what_text.Text;
        upgrade_end_pop_lv_text.Text = upgrade_pop_lv_next_text.Text;
        upgrade_end_pop_power_text.Text = upgrade_pop_item_power_text.Text;
        upgrade_end_pop_icon_Image.Sprite = up_next_Image.Sprite;
        upgrade_end_pop_frame_Image.Sprite = up_next_frame.Sprite;
        for (int step = 0; step < 5; step++)
        {
            var colour = step % 2 == 0 ? game_manager.color_green : game_manager.color_white;
            upgrade_end_pop_lv_text.Color = colour;
            upgrade_end_pop_power_text.Color = colour;
            yield return new WaitForSeconds(reveal_hold * Time.TimeScale);
        }
        upgrade_end_pop_lv_text.Color = game_manager.color_white;
        upgrade_end_pop_power_text.Color = game_manager.color_white;
    }

    public IEnumerator upgrade_effect_corou() => hit_frames(upgrade_effect_Image);

    public IEnumerator upgrade_effect_corou_lv() => hit_frames(upgrade_effect_Image_lv);

    /// <summary>Four hit frames a thirtieth of a second of real time apart, then the picture turns transparent.</summary>
    private IEnumerator hit_frames(Image image)
    {
        image.Color = new Color(1, 1, 1, 1);
        for (int frame = 0; frame < 4; frame++)
        {
            image.Sprite = pick(hit_effect_sprite_script, frame);
            yield return Time.TimeScale == 1f ? game_manager.wait_0033 : new WaitForSeconds(0.0000033f);
        }
        image.Color = new Color(1, 1, 1, 0);
    }

    public IEnumerator option_change_frame_1_black_bg_start() => changed_option_highlight(option_change_frame_black_bg[0]);
    public IEnumerator option_change_frame_2_black_bg_start() => changed_option_highlight(option_change_frame_black_bg[1]);
    public IEnumerator option_change_frame_3_black_bg_start() => changed_option_highlight(option_change_frame_black_bg[2]);
    public IEnumerator option_change_frame_4_black_bg_start() => changed_option_highlight(option_change_frame_black_bg[3]);
    public IEnumerator option_change_frame_5_black_bg_start() => changed_option_highlight(option_change_frame_black_bg[4]);

    /// <summary>
    /// The rerolled option line blinks orange and black, then its orange fades by 0.02 a frame; until the fade is
    /// over the option change takes no paid press.
    /// </summary>
    private IEnumerator changed_option_highlight(Image line)
    {
        option_change_btn_click_bool = true;
        line.Color = flash_orange;
        yield return game_manager.wait_0033;
        line.Color = flash_black;
        yield return game_manager.wait_0033;
        line.Color = flash_orange;
        yield return game_manager.wait_0033;
        line.Color = flash_black;
        yield return game_manager.wait_0033;
        line.Color = flash_orange;
        float alpha = flash_orange.A;
        while (alpha > 0f)
        {
            alpha -= highlight_fade_step;
            line.Color = new Color(flash_orange.R, flash_orange.G, flash_orange.B, Math.Max(alpha, 0f));
            yield return null;
        }
        option_change_btn_click_bool = false;
    }

    /// <summary>After an option change: a fifth of a second later every pending stored value is written out.</summary>
    public IEnumerator save_prefab()
    {
        yield return new WaitForSeconds(0.2f);
        Prefs.Save();
    }
}
