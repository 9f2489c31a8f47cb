using System.Globalization;

namespace Zorvane;

/// <summary>The dungeon screens: the time-attack dungeon with its ranking, and the three once-a-day dungeons.</summary>
public partial class dungeon_script : Component
{
    /// <summary>The time-attack dungeon screen, the once-a-day dungeon screen and the network-error pop-up.</summary>
    public GameObject canvas_dungeon = null!, canvas_dungeon_day = null!, canvas_network_error_pop = null!;

    /// <summary>Today's best time on the time-attack dungeon screen.</summary>
    public Label dungeon_my_score_text = null!;

    /// <summary>Shows the time-attack dungeon screen with today's best time; its ranking comes with the dungeons.</summary>
    public void dungeon_open()
    {
        float score = game_manager.dungeon_rank_my_score;
        dungeon_my_score_text.Text = score == 0 ? "NO RECORD" : score.ToString("0.00", CultureInfo.InvariantCulture);
        canvas_dungeon.SetActive(true);
        if (!Engine.Current.Network.Reachable) canvas_network_error_pop.SetActive(true);
        else RunCoroutine(game_manager.game_manager_singlton.GetInternetTime());
    }

    /// <summary>Shows the once-a-day dungeon screen, or the network-error pop-up without network.</summary>
    public void dungeon_day_open()
    {
        if (!Engine.Current.Network.Reachable)
        {
            canvas_network_error_pop_open();
            return;
        }
        canvas_dungeon_day.SetActive(true);
    }

    /// <summary>Hides both dungeon screens and the network-error pop-up over them.</summary>
    public void dungeon_close()
    {
        canvas_dungeon.SetActive(false);
        canvas_dungeon_day.SetActive(false);
        canvas_network_error_pop.SetActive(false);
    }

    /// <summary>
    /// What a dungeon's entry hands to the battle its battle button starts: no stage code and the dungeon's stage
    /// kind (StageTable.DungeonRankKind, StageTable.DayBossKind, StageTable.DayArrowKind or StageTable.DayTrapKind).
    /// </summary>
    public static void dungeon_battle_set(string dungeon_name) =>
        game_manager.stage_set(StageCode.Dungeon(dungeon_name, game_manager.hard_mode_chk == 1));

    /// <summary>Closes the dungeon entry pop-up, back to the dungeon screen.</summary>
    public void dungeon_pop_close()
    {
        game_manager.game_state = game_manager.state_dungeon;
        game_manager.stage_select_string = StageTable.NormalKind;
    }

    /// <summary>Closes the dungeon screens and shows the network-error pop-up.</summary>
    public void canvas_network_error_pop_open()
    {
        dungeon_close();
        canvas_network_error_pop.SetActive(true);
    }

    /// <summary>The network-error pop-up's close button: back to the home screen.</summary>
    public void canvas_network_error_pop_close()
    {
        canvas_network_error_pop.SetActive(false);
        game_manager.game_manager_singlton.canvas_all_close();
    }
}
