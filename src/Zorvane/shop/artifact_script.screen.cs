namespace Zorvane;

public partial class artifact_script
{
    /// <summary>The artifact screen.</summary>
    public GameObject canvas_artifact = null!;

    /// <summary>Shows the artifact screen; its list comes with the artifacts.</summary>
    public void artifact_pop_open()
    {
        sound_script.sound_singleton.score_up_play();
        game_manager.game_state = game_manager.state_artifact;
        canvas_artifact.SetActive(true);
    }

    /// <summary>Hides the artifact screen.</summary>
    public void artifact_pop_close() => canvas_artifact.SetActive(false);

    /// <summary>Closes the artifact detail, back to the artifact screen.</summary>
    public void artifact_view_pop_close() => game_manager.game_state = game_manager.state_artifact;
}
