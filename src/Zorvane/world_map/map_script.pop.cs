using System.Globalization;

namespace Zorvane;

/// <summary>
/// The stage pop-up: turns a tapped stage or room code into the stage code, kind and monster power the battle
/// plays by, shows the locks, the boss icons, the info line and the hunting pop-up, and its battle button.
/// </summary>
public partial class map_script
{
    public Label map_pop_stage_text = null!, map_pop_stage_text_rabbit = null!;
    public GameObject map_boss_info_obj = null!;
    public Label boss_info_text = null!;
    /// <summary>Boss icon pictures: 0 a boss, 22 to 26 the world boss of zones 1 to 5.</summary>
    public sprite_script boss_icon_sprite_script = null!;
    public GameObject drop_item_obj_1 = null!, drop_item_obj_2 = null!, drop_item_obj_3 = null!, drop_item_obj_4 = null!,
        drop_item_obj_5 = null!, drop_item_obj_6 = null!;
    public Label item_drop_tier_text = null!;

    public Label key_name_text = null!, key_count_text = null!;
    public Image key_rabbit_icon_Image = null!, key_rabbit_empty_icon_Image = null!;
    public sprite_script key_icon_sprite_script = null!, key_empty_sprite_script = null!;
    /// <summary>The hunting battle button: sprite 1 usable, sprite 0 without a key.</summary>
    public Image key_button_Image = null!;
    public sprite_script key_button_sprite_script = null!;
    public GameObject key_empty_icon_rabbit = null!;
    /// <summary>The caption label the item caption builder fills; the key's name is read from it.</summary>
    public Label item_final_text = null!;

    // The power the last stage pop-up set: a room adds the hard-mode 90 to it once, not to whatever the room left.
    private int? room_base_power;

    // The six loot slots of the pop-up, listed once they are first needed.
    private GameObject[] drop_item_objs => drop_items ??=
        new[] { drop_item_obj_1, drop_item_obj_2, drop_item_obj_3, drop_item_obj_4, drop_item_obj_5, drop_item_obj_6 };

    private GameObject[]? drop_items;

    /// <summary>The stage and room buttons of the map: opens the pop-up of the tapped code.</summary>
    public void map_pop_open(string code)
    {
        var gm = game_manager.game_manager_singlton;
        var text = text_script.text_script_singlton;
        bool hard = game_manager.hard_mode_chk == 1;

        drop_item_pop_obj.SetActive(false);
        foreach (var slot in drop_item_objs) slot.SetActive(false);
        map_pop_obj.SetActive(true);
        rabbit_chk = 0;
        booster_panel_under(map_pop_pop_obj);
        ad_buff_icon_set();
        item_drop_tier_text.Text = "";
        game_manager.stage_select_string = StageTable.NormalKind;
        sound_script.sound_singleton.score_up_play();
        game_manager.game_state = game_manager.state_map_pop;
        gm.game_stage_clear_chk();
        remember_map_select_skill_string = "";

        if (StageCode.IsRoom(code))
        {
            if (hard) remember_map_select_skill_string = code;
            code = replay_stage(code);
        }

        var info = StageCode.Derive(code, hard);
        map_pop_stage_text.Text = info.Title;
        if (info.Power is int power) room_base_power = power;
        else if (hard)
        {
            room_base_power ??= game_manager.stage_monster_power;
            info = info with { Power = room_base_power.Value + StageTable.HardPowerBonus };
        }
        game_manager.stage_set(info);
        if (hard) game_manager.game_stage_clear += StageTable.HardPowerBonus;

        map_boss_info_obj.SetActive(false);
        boss_info_text.Text = "";
        boss_icon_hide();

        if (info.IsBoss)
        {
            info_show(text.boss_stage_info_string);
            lock_chk(info);
            if (text_script.language_string == "KOREA") item_drop_tier_text_set(code);
            drop_item_set(code);
            boss_icons_set(0);
        }
        if (info.Kind == StageTable.BossNormalKind) drop_item_set(code);
        if (info.IsWorldBoss)
        {
            info_show(game_manager.player_lv < game_manager.player_max_lv_limit - 20
                ? text.boss_world_info_string
                : text.boss_world_info_string_2);
            drop_item_set(code);
            lock_chk(info);
            boss_icons_set(22 + info.Zone - 1);
        }
        if (info.HuntingZone != 0) hunting_pop_set(info);

        if (code == map_artifact_stage) info_show(text.artifact_stage_info_string);
        if (code == map_people_stage) info_show(text.people_stage_info_string);
        if (map_boss_info_obj.ActiveSelf) RunCoroutine(map_boss_info_obj_corou());

        if (Log.Keeps) log_stage_pop(code);

        pop_body_x(drop_item_pop_obj.ActiveSelf ? 120 : 0);
    }

    // The debug lines of an opened stage pop-up, put together only while lines are kept.
    private static void log_stage_pop(string code)
    {
        Debug.Log("a " + game_manager.game_stage_clear_a + " / b " + game_manager.game_stage_clear_b + " / c "
            + game_manager.game_stage_clear_c + " / d " + game_manager.game_stage_clear_d + " / e " + game_manager.game_stage_clear_e);
        Debug.Log("hard a " + game_manager.game_stage_clear_hard_a + " / b " + game_manager.game_stage_clear_hard_b + " / c "
            + game_manager.game_stage_clear_hard_c + " / d " + game_manager.game_stage_clear_hard_d + " / e "
            + game_manager.game_stage_clear_hard_e);
        Debug.Log("stage " + code + " kind " + game_manager.stage_select_string + " power "
            + game_manager.stage_monster_power.ToString(CultureInfo.InvariantCulture) + " clear "
            + game_manager.game_stage_clear.ToString(CultureInfo.InvariantCulture));
    }

    // A normal room of the zone on show whose book icon is off (passed, or any room in hard mode) replays its stage.
    private string replay_stage(string code)
    {
        if (StageTable.FindNormalRoom(code) is not { } room || room.Zone != zone_select_num) return code;
        return map_objects.TryGetValue(UnlockTable.BookIcon(code), out var book) && !book.ActiveSelf ? room.Replay : code;
    }

    // Boss stages need chapter 2 and world bosses chapter 3 finished in normal mode, in either mode.
    private void lock_chk(StageInfo info)
    {
        if (game_manager.stage_won(info.LockStage)) return;
        map_pop_obj.SetActive(false);
        game_manager.game_manager_singlton.lock_pop_open(info.LockNumber);
        game_manager.game_state = game_manager.state_map;
    }

    private void info_show(string line)
    {
        map_boss_info_obj.SetActive(true);
        boss_info_text.Text = line;
    }

    // Icon 2 shows the given picture, icons 3 and 4 the plain boss.
    private void boss_icons_set(int first)
    {
        boss_icon_2_Image.Sprite = boss_icon_sprite_script.sprite_img[first];
        boss_icon_3_Image.Sprite = boss_icon_sprite_script.sprite_img[0];
        boss_icon_4_Image.Sprite = boss_icon_sprite_script.sprite_img[0];
        boss_icon_show();
    }

    private void hunting_pop_set(StageInfo info)
    {
        map_pop_rabbit_obj.SetActive(true);
        map_pop_obj.SetActive(false);
        game_manager.stage_select_string = StageTable.HuntingKind;
        int key = info.HuntingKey;
        map_pop_stage_text_rabbit.Text = info.HuntingTitle;
        rabbit_chk = info.HuntingZone;
        text_script.text_script_singlton.item_name_set("key_" + key.ToString("00", CultureInfo.InvariantCulture));
        key_count_text.SetNumber(game_manager.key_total(key));
        key_rabbit_icon_Image.Sprite = key_icon_sprite_script.sprite_img[key];
        key_rabbit_empty_icon_Image.Sprite = key_empty_sprite_script.sprite_img[key];
        key_name_text.Text = item_final_text.Text;
        key_button_Image.Sprite = key_button_sprite_script.sprite_img[1];
        key_empty_icon_rabbit.SetActive(false);
        if (key_count_text.Text == "0")
        {
            key_button_Image.Sprite = key_button_sprite_script.sprite_img[0];
            key_empty_icon_rabbit.SetActive(true);
        }
    }

    /// <summary>Blinks the info line yellow and white, eleven steps of 0.15 s, ending yellow.</summary>
    public IEnumerator map_boss_info_obj_corou()
    {
        var wait = new WaitForSeconds(0.15f);
        for (int step = 0; step < 11; step++)
        {
            boss_info_text.Color = step % 2 == 0 ? game_manager.color_yellow : game_manager.color_white;
            yield return wait;
        }
    }

    /// <summary>
    /// The battle button of the stage and hunting pop-ups: needs a heart, and on a hunting stage one of the zone's
    /// keys, which it spends; an ordinary stage waits for the booster roulette.
    /// </summary>
    public void battle_btn_click_map_pop()
    {
        var gm = game_manager.game_manager_singlton;
        if (rabbit_chk != 0)
        {
            if (game_manager.heart_now <= 0)
            {
                no_heart();
                return;
            }
            int key = rabbit_chk switch { >= 1 and <= 4 => rabbit_chk, 5 => 9, _ => 0 };
            if (key == 0) return;
            if (game_manager.key_total(key) <= 0)
            {
                RunCoroutine(key_no_ani());
                return;
            }
            game_manager.set_key_total(key, game_manager.key_total(key) - 1);
            key_count_text.SetNumber(game_manager.key_total(key));
            gm.artifact_save();
            gm.battle_btn_click();
            return;
        }
        if (rolling_start_bool) return;
        if (game_manager.heart_now > 0) gm.battle_btn_click();
        else no_heart();
    }

    private void no_heart()
    {
        sound_script.sound_singleton.score_up_play();
        heart_pop.SetActive(true);
    }
}
