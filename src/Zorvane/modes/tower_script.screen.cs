namespace Zorvane;

/// <summary>The tower of challenge: its floors, seasons, medals and stat points.</summary>
public partial class tower_script : Component
{
    /// <summary>The floor of the tower battle being played.</summary>
    public static int floor_select_num;

    /// <summary>The tower screen.</summary>
    public GameObject canvas_tower = null!;

    /// <summary>
    /// What a floor hands to the battle its battle button starts: the floor fought, the stage kind StageTable.TowerKind and the
    /// floor's monster power; the stage code is left as it is.
    /// </summary>
    public static void floor_battle_set(int floor)
    {
        floor_select_num = floor;
        game_manager.stage_set(StageCode.Floor(floor, game_manager.game_map_select_string, game_manager.hard_mode_chk == 1));
    }

    /// <summary>Closes the tower's pop-up when one is open, else the tower screen, back to the world map.</summary>
    public void tower_canvas_close()
    {
        sound_script.sound_singleton.score_up_play();
        if (game_manager.game_state == game_manager.state_tower_pop)
        {
            tower_pop_close();
            return;
        }
        canvas_tower.SetActive(false);
        game_manager.game_state = game_manager.state_map;
    }

    /// <summary>Closes the floor and stat-point pop-ups, back to the tower screen.</summary>
    public void tower_pop_close() => game_manager.game_state = game_manager.state_tower;

    /// <summary>Closes the stat-point reset pop-up, back to the floor pop-up.</summary>
    public void tower_point_reset_pop_close() => game_manager.game_state = game_manager.state_tower_pop;

    /// <summary>Closes the honour join pop-up, back to the tower screen.</summary>
    public void tower_honor_join_pop_close()
    {
        game_manager.game_state = game_manager.state_tower;
        sound_script.sound_singleton.score_up_play();
    }

    /// <summary>Shows the challenger points, level and experience; they come with the tower.</summary>
    public void tower_exp_set() => Log.Write("tower_exp_set");

    /// <summary>Fills and shows the tower screen; its floors come with the tower.</summary>
    public void tower_set() => canvas_tower.SetActive(true);

    /// <summary>The honour season's medal for a floor; the seasons come with the tower.</summary>
    public void tower_medal_get_chk(int floor) => Log.Write("tower_medal_get_chk " + floor.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The season portal's appearance; the portal comes with the tower.</summary>
    public void potal_view_chk() => Log.Write("potal_view_chk");

    /// <summary>The season portal's pop-up; the portal comes with the tower.</summary>
    public void tower_potal_pop_open() => Log.Write("tower_potal_pop_open");
}
