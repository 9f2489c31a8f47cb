namespace Zorvane;

/// <summary>The idle mine.</summary>
public partial class mine_script : Component
{
    /// <summary>The mine's entry pop-up.</summary>
    public GameObject mine_pop = null!;

    /// <summary>Opens the mine's entry pop-up; its stones and energy come with the mine.</summary>
    public void mine_pop_open()
    {
        sound_script.sound_singleton.score_up_play();
        game_manager.game_state = game_manager.state_mine_pop;
        game_manager.stage_select_string = StageTable.NormalKind;
        mine_pop.SetActive(true);
    }

    /// <summary>Closes the mine's entry pop-up, back to the home screen.</summary>
    public void mine_pop_close()
    {
        sound_script.sound_singleton.score_up_play();
        game_manager.game_state = game_manager.state_main;
        mine_pop.SetActive(false);
    }

    /// <summary>Ends a mine trip on the way home; the trip comes with the mine.</summary>
    public void mine_end() => Log.Write("mine_end");

    public void mine_end_pop_open() => game_manager.game_state = game_manager.state_mine_end_pop;

    public void mine_end_pop_close() => game_manager.game_state = game_manager.state_mine;

    public void mine_repair_pop_close() => game_manager.game_state = game_manager.state_mine;

    /// <summary>The mine's end button: normal frame pacing, then the way home.</summary>
    public void mine_end_click()
    {
        Application.VSyncCount = 1;
        game_manager.game_manager_singlton.battle_out_click();
    }
}
