using System.Globalization;

namespace Zorvane;

/// <summary>
/// The cloud save: copies the saved progress into one record and keeps its bytes as the game services' saved game
/// "Zorvane", and copies it back, then stores it locally and restarts at the title.
/// </summary>
public class CLOUD_script : Component
{
    public const string save_name = "Zorvane";

    /// <summary>The saved game last opened; null until one is.</summary>
    public SavedGame? currentGame;

    /// <summary>Saves the progress of this moment to the cloud.</summary>
    public void cloud_save() => SaveGame();

    /// <summary>Loads the cloud's progress over this one and restarts.</summary>
    public void cloud_load() => LoadGame();

    /// <summary>The game services' saved-game screen.</summary>
    public void show_save_ui() => ShowSelectUI();

    public void ShowSelectUI() => GameServices.ShowSavedGames("Saved game", 5);

    /// <summary>The choice made on the saved-game screen; the game takes none.</summary>
    public void OnSavedGameSelected(SavedGameStatus status, SavedGame? game) { }

    public void SaveGame()
    {
        Debug.Log("savegame");
        var data = SaveDataCopy.FromGame();
        ReadSaveGame(save_name, (status, game) =>
        {
            var gm = game_manager.game_manager_singlton;
            if (status != SavedGameStatus.Success || game is null)
            {
                gm.option_cloud_error();
                return;
            }
            currentGame = game;
            WriteSaveGame(game, SaveDataBytes.ToBytes(data), committed =>
            {
                // A commit that did not reach the cloud is told like an open that failed: nothing was saved.
                if (committed != SavedGameStatus.Success)
                {
                    gm.option_cloud_error();
                    return;
                }
                if (!option_script.cloud_ing_bool && game_manager.game_state == game_manager.state_option)
                    gm.option_cloud_save_ing_corou();
            });
        });
    }

    public void LoadGame()
    {
        Debug.Log("loadgame");
        var gm = game_manager.game_manager_singlton;
        // Signed out no answer would ever come, and the waiting text would wait for ever.
        if (!GameServices.SignedIn)
        {
            gm.option_cloud_load_error();
            return;
        }
        ReadSaveGame(save_name, (status, game) =>
        {
            if (status != SavedGameStatus.Success || game is null)
            {
                gm.option_cloud_load_error();
                return;
            }
            currentGame = game;
            RunCoroutine(read_corou(game));
        });
    }

    private IEnumerator read_corou(SavedGame game)
    {
        var read = GameServices.Read(game);
        yield return read;
        var gm = game_manager.game_manager_singlton;
        if (read.Status != SavedGameStatus.Success)
        {
            gm.option_cloud_load_error();
            yield break;
        }
        var data = SaveDataBytes.FromBytes(read.Data, out var error);
        if (data is null)
        {
            Debug.Log("Failed to read binary data: " + error);
            gm.option_cloud_load_error();
            yield break;
        }
        loaded(data);
    }

    // The loaded progress becomes the game's, is stored and the game starts again from the title.
    private void loaded(SaveData data)
    {
        // What the replaced progress was opening, spinning or digging belongs to it, not to the loaded one.
        var gm = game_manager.game_manager_singlton;
        gm.shop_manger_shop_script.openings_drop();
        gm.roll_bonus_pop_manager_roll_bonus_script.roll_drop();
        gm.mine_manager_mine_script.mine_drop();
        SaveDataCopy.ToGame(data);
        Prefs.SetString("DAILY_STRING_SAVE", game_manager.daily_string_save);
        Prefs.SetInt("TUTORIAL_SAVE_CHK", game_manager.tutorial_save_chk);
        Prefs.SetInt("AD_REMOVE_CHK", game_manager.ad_remove_chk);
        Prefs.SetInt("GAME_ENDING_CHK", game_manager.game_ending_chk);
        Prefs.SetInt("FREE_ITEM_BOX_1_TOTAL", game_manager.free_item_box_1_total);
        Prefs.SetInt("FREE_ITEM_BOX_2_TOTAL", game_manager.free_item_box_2_total);
        Prefs.SetInt("FREE_PET_1_TOTAL", game_manager.free_pet_1_total);
        Prefs.SetInt("FREE_PET_2_TOTAL", game_manager.free_pet_2_total);
        option_script.cloud_lock_chk = 1;
        Prefs.SetInt("CLOUD_LOCK_CHK", 1);
        gm.save_game();
        RunCoroutine(reset_game());
    }

    /// <summary>
    /// Opens the saved game of that name, keeping the version with the longest played time, and hands the answer to
    /// <paramref name="done"/>. Signed out nothing happens.
    /// </summary>
    public void ReadSaveGame(string file_name, Action<SavedGameStatus, SavedGame?> done)
    {
        if (!GameServices.SignedIn) return;
        RunCoroutine(answer(GameServices.Open(file_name), r => done(r.Status, r.Game)));
    }

    /// <summary>Commits the bytes to the opened game with one more minute of played time and the time of saving.</summary>
    public void WriteSaveGame(SavedGame game, byte[] data, Action<SavedGameStatus> done)
    {
        if (!GameServices.SignedIn) return;
        var played = game.PlayedTime + TimeSpan.FromMinutes(1);
        var description = "Saved at: " + DeviceTime.Now.ToString(CultureInfo.CurrentCulture);
        RunCoroutine(answer(GameServices.Commit(game, data, description, played), r => done(r.Status)));
    }

    private static IEnumerator answer(SavedGameRequest request, Action<SavedGameRequest> done)
    {
        yield return request;
        done(request);
    }

    /// <summary>One second later the title scene is loaded.</summary>
    public IEnumerator reset_game()
    {
        yield return WaitCache.Seconds(1f);
        Engine.Current.LoadScene(SceneNames.Title);
    }
}
