namespace Zorvane;

public partial class bg_script
{
    /// <summary>The battle is that once-a-day dungeon; set per battle by <see cref="bg_set"/>.</summary>
    public static bool dungeon_day_boss_bool, dungeon_day_arrow_bool, dungeon_day_adven_bool;

    /// <summary>A puzzle room runs: cleared by <see cref="bg_set"/>, set by the room's own set-up.</summary>
    public static bool puzzle_start_bool;

    /// <summary>An arrow stage: the heroine's walk out of the battle is not started.</summary>
    public static bool top_arrow_bg_chk_____player_end_home_go_left_run;

    /// <summary>
    /// The battle set-up: the background and the stage kind from the stage code (the tutorial passes an empty one),
    /// the scenery the kind needs, and a trap stage's hazards. Reads the stage kind and may overwrite it.
    /// </summary>
    public void bg_set(string stage_string)
    {
        if (Log.Keeps) Log.Write("bg_set " + stage_string);
        player_SkeletonAnimation.SetSlotAlpha("weapon", 1);

        dungeon_day_boss_bool = dungeon_day_arrow_bool = dungeon_day_adven_bool = puzzle_start_bool = false;
        drum_food_pos_set();
        top_arrow_bg_chk_____player_end_home_go_left_run = false;

        player_area_puzzle.SetActive(false);
        player_area_table.SetActive(false);
        puzzle_obj.SetActive(false);
        bg_adven_set_obj.SetActive(false);
        game_manager.game_manager_singlton.people_e018_hide();
        top_start_obj.SetActive(false);
        act_no_btn_set_obj.SetActive(false);
        stage_clear_chk_col.SetActive(false);

        string kind = game_manager.stage_select_string;
        if (kind == StageTable.TowerKind)
        {
            drum_food_all_hide();
            bg_num = BattlefieldTable.TowerBackgroundByDraw[Random.Range(0, BattlefieldTable.TowerBackgroundByDraw.Length)];
        }
        else if (StageTable.IsDungeonKind(kind))
        {
            bg_num = BattlefieldTable.DungeonBackground;
            switch (kind)
            {
                case StageTable.DayBossKind:
                    dungeon_day_boss_bool = true;
                    bg_num = BattlefieldTable.DayBossBackground;
                    break;
                case StageTable.DayArrowKind:
                    dungeon_day_arrow_bool = true;
                    arrow_set();
                    break;
                case StageTable.DayTrapKind:
                    dungeon_day_adven_bool = true;
                    trap_set();
                    break;
            }
        }
        else stage_code_set(stage_string);

        var sprite = bg_sprite_script.sprite_img[bg_num];
        foreach (var tile in bg_tile_SpriteRenderer) tile.Sprite = sprite;
        if (Log.Keeps) Log.Write("game_manager.stage_select_string = " + game_manager.stage_select_string);
    }

    // The zone's background first; the stages the stage table names then bring their own, a later one overriding.
    // A skill-book room has no zone and keeps the background the battle before it left.
    private void stage_code_set(string code)
    {
        if (code.Length == 0)
        {
            bg_num = BattlefieldTable.TutorialBackground;
            set_x(wave_clear_chk_obj, -13300);
        }

        int zone = StageCode.Zone(code);
        if (zone > 0)
        {
            var backgrounds = BattlefieldTable.Zones[zone - 1];
            bg_num = Array.IndexOf(backgrounds.SecondCodes, code) >= 0 ? backgrounds.Second : backgrounds.First;
        }
        if (code == BattlefieldTable.OwnBackgroundCode) bg_num = BattlefieldTable.OwnBackground;

        if (StageTable.IsArrow(code))
        {
            game_manager.stage_select_string = StageTable.ArrowKind;
            arrow_set();
        }
        if (StageTable.IsTrap(code))
        {
            game_manager.stage_select_string = StageTable.TrapKind;
            trap_set();
        }
        if (StageCode.IsRoom(code)) puzzle_set();

        if (StageCode.IsWorldBoss(code)) bg_num = BattlefieldTable.WorldBossBackground[zone];
        if (StageCode.IsHunting(code))
        {
            bg_num = BattlefieldTable.HuntingBackground[zone];
            game_manager.stage_select_string = StageTable.HuntingKind;
        }
    }

    private void arrow_set()
    {
        bg_num = BattlefieldTable.ArrowBackground;
        top_start_obj.SetActive(true);
        act_no_btn_set_obj.SetActive(true);
        top_arrow_bg_chk_____player_end_home_go_left_run = true;
    }

    private void trap_set()
    {
        drum_food_all_hide();
        bg_num = BattlefieldTable.TrapBackground;
        stage_clear_chk_col.SetActive(true);
        adven_set();
    }

    /// <summary>Prepares a skill-book puzzle room: its scenery, narrow limits and the room's own set-up.</summary>
    public void puzzle_set()
    {
        Log.Write("puzzle_set!!!!");
        puzzle_obj.SetActive(true);
        player_area_puzzle.SetActive(true);
        player_area_table.SetActive(true);
        set_x(bg_limit_left, -540);
        set_x(bg_limit_right, 540);
        puzzle_puzzle_script.puzzle_set();
    }

    /// <summary>Puts the stage's legend item behind the key door, or the captives on e018.</summary>
    public void legend_item_set()
    {
        legend_item_obj.SetActive(false);
        door_legend_obj.SetActive(true);
        var gm = game_manager.game_manager_singlton;
        gm.people_e018_hide();
        string code = game_manager.stage_info.Code;
        foreach (var (stage, picture) in BattlefieldTable.LegendPictures)
        {
            if (code != stage) continue;
            legend_item_obj.SetActive(true);
            legend_item_SpriteRenderer.Sprite = legend_item_sprite_script.sprite_img[picture];
        }
        if (code == BattlefieldTable.CaptivesCode) gm.people_e018_set();
    }
}
