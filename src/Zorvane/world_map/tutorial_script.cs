namespace Zorvane;

/// <summary>The scripted tutorial that opens the story.</summary>
public partial class tutorial_script : Component
{
    public GameObject player_baby_obj = null!;

    /// <summary>Starts the tutorial. Until its scenes are played out it closes at once, as its last step does.</summary>
    public void tutorial_start()
    {
        player_baby_obj.SetActive(false);
        game_manager.game_manager_singlton.tuto_end();
    }

    /// <summary>The tutorial's ambush step.</summary>
    public void tuto_box_col() { }

    /// <summary>The first battle's top-bar hint: the tutorial is over for good.</summary>
    public IEnumerator tuto_battle_top_view()
    {
        game_manager.game_manager_singlton.tuto_destroy();
        game_manager.tutorial_save_chk = 2;
        Prefs.SetInt("TUTORIAL_SAVE_CHK", 2);
        yield return new WaitForSeconds(5f);
    }
}
