namespace Zorvane;

/// <summary>The hard-mode switch of the world map and the banner that greets hard mode.</summary>
public partial class map_script
{
    /// <summary>How many times the switch has changed the mode since the map was created.</summary>
    public int hard_mode_btn_click_num;

    /// <summary>The banner is moving; a second one waits for it to end.</summary>
    public bool hard_mode_text_ani_bool;

    public GameObject zone_1_hard_bg = null!, zone_2_hard_bg = null!, zone_3_hard_bg = null!, zone_4_hard_bg = null!,
        zone_5_hard_bg = null!;
    public ParticleSystem hard_mode_ParticleSystem = null!;
    /// <summary>The switch's picture: 0 normal, 1 hard.</summary>
    public Image hard_btn_Image = null!;
    public sprite_script hard_btn_sprite_script = null!;
    public GameObject hard_mode_text_obj = null!;

    /// <summary>Switches the map between normal and hard mode once chapter 2 is finished in normal mode.</summary>
    public void hard_mode_btn_click()
    {
        sound_script.sound_singleton.score_up_play();
        if (!game_manager.zone_finished(StageTable.HardModeZone))
        {
            map_pop_obj.SetActive(false);
            game_manager.game_manager_singlton.lock_pop_open(2);
            game_manager.game_state = game_manager.state_map;
            return;
        }

        if (game_manager.hard_mode_chk != 0)
        {
            game_manager.hard_mode_chk = 0;
        }
        else
        {
            game_manager.hard_mode_chk = 1;
            sound_script.sound_singleton.bomb_play_1();
            hard_mode_ParticleSystem.Play();
            if (!hard_mode_text_ani_bool) RunCoroutine(hard_mode_text_up());
        }

        bool hard = game_manager.hard_mode_chk == 1;
        foreach (var bg in new[] { zone_1_hard_bg, zone_2_hard_bg, zone_3_hard_bg, zone_4_hard_bg, zone_5_hard_bg })
            bg.SetActive(hard);

        if (hard_mode_btn_click_num == 0) map_artifact_show_random();
        else map_artifact_reset();
        hard_mode_btn_click_num++;

        hard_btn_Image.Sprite = hard_btn_sprite_script.sprite_img[game_manager.hard_mode_chk];

        if (hard)
        {
            // Each later zone finished in hard mode moves the map on by one.
            zone_select_num = 1;
            for (int zone = 1; zone < StageTable.ZoneCount; zone++)
                if (game_manager.zone_finished(zone, hard: true)) zone_select_num = zone + 1;
        }
        map_set(zone_select_num);
    }

    /// <summary>The hard-mode banner: rises 100 in steps of 2 a frame, holds 3 s, and sinks back the same way.</summary>
    public IEnumerator hard_mode_text_up()
    {
        if (hard_mode_text_ani_bool) yield break;
        hard_mode_text_ani_bool = true;
        var t = hard_mode_text_obj.Transform;
        t.LocalPosition = new Vector3(0, -150, t.LocalPosition.Z);
        while (t.LocalPosition.Y < -50)
        {
            t.LocalPosition = new Vector3(0, t.LocalPosition.Y + 2, t.LocalPosition.Z);
            yield return null;
        }
        yield return WaitCache.Seconds(3f);
        while (t.LocalPosition.Y > -150)
        {
            t.LocalPosition = new Vector3(0, t.LocalPosition.Y - 2, t.LocalPosition.Z);
            yield return null;
        }
        hard_mode_text_ani_bool = false;
    }
}
