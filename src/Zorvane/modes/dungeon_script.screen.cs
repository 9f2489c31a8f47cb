using System.Globalization;

namespace Zorvane;

/// <summary>The dungeon screens: the time-attack dungeon with its ranking, and the three once-a-day dungeons.</summary>
public partial class dungeon_script : Component
{
    /// <summary>The ranking screen and the once-a-day screen.</summary>
    public GameObject dungeon_canvas_obj = null!, dungeon_canvas_day_obj = null!;

    /// <summary>The once-a-day screen's entry buttons of the boss, arrow and trap dungeons, and their labels.</summary>
    public GameObject daungeon_day_btn = null!, daungeon_day_arrow_btn = null!, daungeon_day_trap_btn = null!;
    public Label dungeon_day_text = null!, dungeon_day_arrow_text = null!, dungeon_day_trap_text = null!;

    /// <summary>Today's own best time, and the time left to the daily reset.</summary>
    public Label dungeon_rank_my_score_text = null!, dungeon_reset_time = null!;

    /// <summary>
    /// The entry pop-up, its frame with the title and the boss panel. The world map is closed behind the dungeon
    /// screens, so the entry pop-up carries a frame of its own in the stage pop-up's shape.
    /// </summary>
    public GameObject dungeon_pop_obj = null!, map_pop_pop_obj = null!, boss_stage_info_obj = null!;
    public Label map_pop_text = null!;

    public map_script map_manager_map_script = null!;

    /// <summary>The network-error pop-up, which the daily bonus and the roulette open too.</summary>
    public GameObject canvas_network_error_pop = null!;

    /// <summary>Set for 30 seconds after the ranking screen last asked for today's ranking.</summary>
    public bool dungeon_rank_load_now_delay_bool;

    private static bool online => Engine.Current.Network.Reachable;

    /// <summary>The ranking screen: the own best, then (with network) the server time, today's ranking and the nickname check.</summary>
    public void dungeon_open()
    {
        dungeon_pop_close();
        dungeon_canvas_obj.SetActive(true);
        if (game_manager.dungeon_rank_my_score != 0)
        {
            time_score_set(game_manager.dungeon_rank_my_score.ToString("N2", CultureInfo.InvariantCulture));
            dungeon_rank_my_score_text.Text = time_score_final;
        }
        else dungeon_rank_my_score_text.Text = "NO RECORD";

        if (!online)
        {
            canvas_network_error_pop_open();
            return;
        }
        var gm = game_manager.game_manager_singlton;
        gm.RunCoroutine(gm.GetInternetTime());
        if (!dungeon_rank_load_now_delay_bool)
        {
            RunCoroutine(dungeon_rank_load_now_delay_corou());
            Debug.Log("dungeon_rank_view");
            RunCoroutine(dungeon_rank_view());
            gm.chk_nick_name_delete();
        }
        dungeon_reset_time.Text = text_script.dungeon_reset_time + game_manager.time_left_final;
    }

    // Today's ranking is asked at most every 30 seconds.
    private IEnumerator dungeon_rank_load_now_delay_corou()
    {
        dungeon_rank_load_now_delay_bool = true;
        yield return new WaitForSeconds(30f);
        dungeon_rank_load_now_delay_bool = false;
        Debug.Log("dungeon_rank_load_now_delay end");
    }

    /// <summary>The once-a-day screen: an entry button for each dungeon not yet won today, only when the run began online.</summary>
    public void dungeon_day_open()
    {
        if (!online)
        {
            canvas_network_error_pop_open();
            return;
        }
        dungeon_canvas_day_obj.SetActive(true);
        daungeon_day_btn.SetActive(false);
        daungeon_day_arrow_btn.SetActive(false);
        daungeon_day_trap_btn.SetActive(false);
        if (game_manager.online_chk_bool)
        {
            if (game_manager.dungeon_day_lock == 0) daungeon_day_btn.SetActive(true);
            if (game_manager.dungeon_day_arrow_lock == 0) daungeon_day_arrow_btn.SetActive(true);
            if (game_manager.dungeon_day_trap_lock == 0) daungeon_day_trap_btn.SetActive(true);
        }
        dungeon_day_text.Text = text_script.dungeon_day_boss_string;
        dungeon_day_arrow_text.Text = text_script.dungeon_day_arrow_string;
        dungeon_day_trap_text.Text = text_script.dungeon_day_adven_string;
    }

    /// <summary>
    /// The entry pop-up of a dungeon (its stage kind): the time-attack dungeon is played only under a nickname, so
    /// without one the nickname pop-up opens instead.
    /// </summary>
    public void dungeon_pop_open(string dungeon_name)
    {
        if (!online)
        {
            canvas_network_error_pop_open();
            return;
        }
        game_manager.game_map_select_string = "";
        if (dungeon_name == StageTable.DungeonRankKind && game_manager.player_name.Length == 0)
        {
            dungeon_close();
            game_manager.game_manager_singlton.player_name_pop_open();
            return;
        }
        game_manager.game_state = game_manager.state_dungeon_pop;
        dungeon_battle_set(dungeon_name);

        map_pop_text.Text = StageCode.DungeonTitle;
        map_manager_map_script.booster_panel_under(map_pop_pop_obj);
        map_manager_map_script.ad_buff_icon_set();
        boss_stage_info_obj.SetActive(false);
        dungeon_pop_obj.SetActive(true);
        map_manager_map_script.boss_icon_hide();
        var at = map_pop_pop_obj.Transform.LocalPosition;
        map_pop_pop_obj.Transform.LocalPosition = new Vector3(0, at.Y, at.Z);
    }

    /// <summary>
    /// What a dungeon's entry hands to the battle its battle button starts: no stage code and the dungeon's stage
    /// kind (StageTable.DungeonRankKind, StageTable.DayBossKind, StageTable.DayArrowKind or StageTable.DayTrapKind).
    /// </summary>
    public static void dungeon_battle_set(string dungeon_name) =>
        game_manager.stage_set(StageCode.Dungeon(dungeon_name, game_manager.hard_mode_chk == 1));

    /// <summary>The entry pop-up's battle button: the stage pop-up's battle routine, with its heart, for the chosen dungeon.</summary>
    public void dungeon_battle_btn_click()
    {
        if (game_manager.game_state != game_manager.state_dungeon_pop || !StageTable.IsDungeonKind(game_manager.stage_select_string))
            return;
        dungeon_battle_set(game_manager.stage_select_string);
        map_manager_map_script.battle_btn_click_map_pop();
    }

    /// <summary>Closes the entry pop-up, back to the dungeon screen.</summary>
    public void dungeon_pop_close()
    {
        game_manager.game_state = game_manager.state_dungeon;
        game_manager.stage_select_string = StageTable.NormalKind;
        dungeon_pop_obj.SetActive(false);
    }

    /// <summary>Hides both dungeon screens and the entry pop-up over them.</summary>
    public void dungeon_close()
    {
        dungeon_canvas_obj.SetActive(false);
        dungeon_canvas_day_obj.SetActive(false);
        dungeon_pop_obj.SetActive(false);
    }

    /// <summary>Closes the dungeon screens and shows the network-error pop-up; the flow state stays as it is.</summary>
    public void canvas_network_error_pop_open()
    {
        dungeon_close();
        canvas_network_error_pop.SetActive(true);
    }

    /// <summary>The network-error pop-up's button.</summary>
    public void canvas_network_error_pop_close() => canvas_network_error_pop.SetActive(false);
}
