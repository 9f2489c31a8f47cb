namespace Zorvane.Autoplay;

/// <summary>
/// A run started on one stage (the window's --stage): once the home screen is ready, opens the world map, that
/// stage's pop-up and presses its battle button, as a player would.
/// </summary>
internal sealed class StageShortcut
{
    private readonly string code;
    private int homeFrames;

    public StageShortcut(string code) => this.code = code;

    /// <summary>
    /// A new player's first start plays the opening tutorial, which a stage shortcut cannot pass: on a data
    /// folder whose player never finished it, it counts as seen.
    /// </summary>
    public static void SkipTutorial(string dataFolder)
    {
        var store = new StoredSettings(dataFolder);
        if (store.GetInt("TUTORIAL_SAVE_CHK") != 0) return;
        store.SetInt("TUTORIAL_SAVE_CHK", 1);
        // The full stamina a first start gives.
        store.SetInt("HEART_NOW", 5);
        store.Save();
    }

    public bool Done { get; private set; }

    public void Update(Engine engine)
    {
        if (Done || engine.Scene?.Name != SceneNames.Play) return;
        var gm = game_manager.game_manager_singlton;
        // A new server day opens the daily bonus over the home screen; a player would close it first.
        if (gm is not null && game_manager.game_state == game_manager.state_day_bonus_pop) gm.day_bonus_pop_close();
        if (gm is null || game_manager.game_state != game_manager.state_main || game_manager.tutorial_save_chk == 0
            || gm.all_black_image_obj.ActiveSelf)
        {
            homeFrames = 0;
            return;
        }
        // Let the home screen settle for a moment, as a player's first tap would, and let the server's day check
        // end first: a new day opens its bonus over whatever is on screen.
        ++homeFrames;
        if (homeFrames < 10 || !ScriptedPlayer.DayChecked(homeFrames)) return;
        Done = true;
        gm.map_btn_click();
        gm.map_manager_map_script.map_pop_open(code);
        gm.map_manager_map_script.battle_btn_click_map_pop();
        Log.Write("window: started stage " + code);
    }
}
