namespace Zorvane;

/// <summary>
/// The world map of five zones: opening and closing it, the zone buttons, drawing a zone from the clear record
/// of the current mode, and closing the stage pop-ups back to the screen they came from.
/// </summary>
public partial class map_script : Component
{
    /// <summary>The zone on show, 1 to 5; it outlives battles so the map reopens where the player was.</summary>
    public static int zone_select_num;

    /// <summary>Zone number 1 to 5 of the open hunting pop-up, 0 when none is open.</summary>
    public static int rabbit_chk;

    /// <summary>The room tapped in hard mode; the record writer adds it when the replayed stage is won.</summary>
    public static string remember_map_select_skill_string = "";

    /// <summary>The door of the trap stage in play is open.</summary>
    public static bool adven_door_open;

    public GameObject canvas_map = null!;
    public GameObject contents_1 = null!, contents_2 = null!, contents_3 = null!, contents_4 = null!, contents_5 = null!;
    public GameObject zone_1_obj = null!, zone_2_obj = null!, zone_3_obj = null!, zone_4_obj = null!, zone_5_obj = null!;
    public Image zone_1_btn_Image = null!, zone_2_btn_Image = null!, zone_3_btn_Image = null!, zone_4_btn_Image = null!,
        zone_5_btn_Image = null!;
    /// <summary>Zone button N shows sprite 2N-1, or 2N while its zone is on show.</summary>
    public sprite_script zone_btn_sprite_script = null!;

    public GameObject map_pop_obj = null!, map_pop_rabbit_obj = null!;
    /// <summary>The pop-up's body: at x 0 alone, at x 120 beside the drop list.</summary>
    public GameObject map_pop_pop_obj = null!;
    public GameObject drop_item_pop_obj = null!;
    public Image boss_icon_1_Image = null!, boss_icon_2_Image = null!, boss_icon_3_Image = null!, boss_icon_4_Image = null!,
        boss_icon_5_Image = null!, boss_icon_6_Image = null!;

    public GameObject hard_mode_lock_obj = null!, tower_lock_obj = null!, tower_new_obj = null!;
    public GameObject door_lock_obj = null!, door_gate_obj = null!;

    /// <summary>The booster roulette is turning: the pop-ups stay open and an ordinary stage cannot start.</summary>
    public bool rolling_start_bool;

    /// <summary>Every stage, room and boss button of the five zones with their sword, book and marker icons, by object name.</summary>
    public readonly Dictionary<string, GameObject> map_objects = new(StringComparer.Ordinal);

    private GameObject[] contents => new[] { contents_1, contents_2, contents_3, contents_4, contents_5 };

    private GameObject[] zone_objs => new[] { zone_1_obj, zone_2_obj, zone_3_obj, zone_4_obj, zone_5_obj };

    private Image[] zone_btn_Images => new[] { zone_1_btn_Image, zone_2_btn_Image, zone_3_btn_Image, zone_4_btn_Image, zone_5_btn_Image };

    // The pop-up's six boss icons, listed once they are first needed.
    private Image[] boss_icon_Images => boss_icons ??=
        new[] { boss_icon_1_Image, boss_icon_2_Image, boss_icon_3_Image, boss_icon_4_Image, boss_icon_5_Image, boss_icon_6_Image };

    private Image[]? boss_icons;

    protected internal override void Start()
    {
        foreach (var c in contents)
        {
            var at = c.Transform.LocalPosition;
            c.Transform.LocalPosition = new Vector3(300, at.Y, at.Z);
        }
        RunCoroutine(map_first_set());
    }

    /// <summary>Half a second after start, shows the furthest zone reached in normal mode.</summary>
    public IEnumerator map_first_set()
    {
        yield return WaitCache.Seconds(0.5f);
        zone_select_num = 1;
        if (game_manager.zone_finished(5) || game_manager.zone_finished(4)) zone_select_num = 5;
        else if (game_manager.zone_finished(3)) zone_select_num = 4;
        else if (game_manager.zone_finished(2)) zone_select_num = 3;
        else if (game_manager.zone_finished(1)) zone_select_num = 2;
        map_set(zone_select_num);
    }

    /// <summary>Shows the world map on the zone last shown, with the hard-mode and tower marks.</summary>
    public void canvas_map_open()
    {
        canvas_map.SetActive(true);
        map_pop_close_no_sound();
        text_script.text_script_singlton.map_title_text_set(zone_select_num);
        map_set(zone_select_num);
        hard_mode_lock_obj.SetActive(!game_manager.zone_finished(StageTable.HardModeZone));
        tower_new_obj.SetActive(false);
        if (!game_manager.zone_finished(StageTable.TowerZone))
        {
            tower_lock_obj.SetActive(true);
        }
        else
        {
            tower_lock_obj.SetActive(false);
            if (game_manager.challenger_exp == 0 && game_manager.challenger_lv == 1) tower_new_obj.SetActive(true);
        }
    }

    /// <summary>Hides the world map and its pop-ups.</summary>
    public void canvas_map_close()
    {
        canvas_map.SetActive(false);
        map_pop_close_no_sound();
    }

    /// <summary>The close button of the stage and hunting pop-ups: steps the flow state back from the pop-up to its screen.</summary>
    public void map_pop_close()
    {
        sound_script.sound_singleton.score_up_play();
        pop_hide();
        game_manager.game_state = game_manager.game_state switch
        {
            game_manager.state_dungeon_pop => game_manager.state_dungeon,
            game_manager.state_map_pop => game_manager.state_map,
            game_manager.state_tower_pop => game_manager.state_tower,
            var other => other,
        };
    }

    /// <summary>Closes the pop-ups quietly when the map opens or closes; a tower pop-up keeps its state.</summary>
    public void map_pop_close_no_sound()
    {
        pop_hide();
        game_manager.game_state = game_manager.game_state switch
        {
            game_manager.state_dungeon_pop => game_manager.state_dungeon,
            game_manager.state_map_pop => game_manager.state_map,
            var other => other,
        };
    }

    // While the roulette turns the pop-ups stay open.
    private void pop_hide()
    {
        if (rolling_start_bool) return;
        map_pop_obj.SetActive(false);
        map_pop_rabbit_obj.SetActive(false);
        rabbit_chk = 0;
    }

    /// <summary>A zone button: zone 1 always, a later zone once the zone before it is finished in normal mode.</summary>
    public void zone_btn_click(int num)
    {
        bool open = num switch
        {
            1 => true,
            >= 2 and <= StageTable.ZoneCount => game_manager.zone_finished(num - 1),
            _ => false,
        };
        if (open) map_set(num);
    }

    /// <summary>Draws zone 1 to 5 from the clear record of the current mode; any other number hides every zone.</summary>
    public void map_set(int num)
    {
        zone_select_num = num;
        adven_door_open = false;
        door_lock_obj.SetActive(true);
        door_lock_obj.Transform.LocalPosition = new Vector3(-0.097f, -0.105f, -0.01f);
        var gate = door_gate_obj.Transform.LocalPosition;
        door_gate_obj.Transform.LocalPosition = new Vector3(gate.X, 0.1f, gate.Z);

        var buttons = zone_btn_Images;
        for (int i = 0; i < buttons.Length; i++) buttons[i].Sprite = zone_btn_sprite_script.sprite_img[2 * i + 1];
        text_script.text_script_singlton.map_title_text_set(num);
        foreach (var zone in zone_objs) zone.SetActive(false);
        if (num < 1 || num > 5) return;

        zone_objs[num - 1].SetActive(true);
        buttons[num - 1].Sprite = zone_btn_sprite_script.sprite_img[2 * num];
        zone_buttons_set(num);
    }

    // The unlock rules: every object of the zone shows exactly when the table says so.
    private void zone_buttons_set(int zone)
    {
        bool hard = game_manager.hard_mode_chk == 1;
        var shown = UnlockTable.Shown(zone, record(zone, hard), zone > 1 ? record(zone - 1, hard) : "", hard,
            game_manager.skill_1_string, game_manager.skill_2_string);
        foreach (var name in UnlockTable.Objects(zone))
            map_objects[name].SetActive(shown.Contains(name));
    }

    /// <summary>The clear record of zone 1 to 5 in normal or hard mode.</summary>
    public static string record(int zone, bool hard) => (zone, hard) switch
    {
        (1, false) => game_manager.game_stage_clear_a,
        (2, false) => game_manager.game_stage_clear_b,
        (3, false) => game_manager.game_stage_clear_c,
        (4, false) => game_manager.game_stage_clear_d,
        (5, false) => game_manager.game_stage_clear_e,
        (1, true) => game_manager.game_stage_clear_hard_a,
        (2, true) => game_manager.game_stage_clear_hard_b,
        (3, true) => game_manager.game_stage_clear_hard_c,
        (4, true) => game_manager.game_stage_clear_hard_d,
        (5, true) => game_manager.game_stage_clear_hard_e,
        _ => "",
    };

    /// <summary>Clears the pop-up's boss area: every boss icon invisible, no drop list, the body back at x 0.</summary>
    public void boss_icon_hide()
    {
        foreach (var icon in boss_icon_Images) icon.Color = new Color(1, 1, 1, 0);
        drop_item_pop_obj.SetActive(false);
        pop_body_x(0);
    }

    /// <summary>Shows boss icons 2 to 4.</summary>
    public void boss_icon_show()
    {
        boss_icon_2_Image.Color = Color.White;
        boss_icon_3_Image.Color = Color.White;
        boss_icon_4_Image.Color = Color.White;
    }

    private void pop_body_x(float x)
    {
        var at = map_pop_pop_obj.Transform.LocalPosition;
        map_pop_pop_obj.Transform.LocalPosition = new Vector3(x, at.Y, at.Z);
    }
}
