namespace Zorvane;

/// <summary>The story ending.</summary>
public partial class game_ending_script : Component
{
    /// <summary>Starts the story ending; its steps come with the ending, so far only its silence.</summary>
    public void game_ending_start()
    {
        Log.Write("game_ending_start");
        game_manager.game_manager_singlton.music_manager_music_script.music_play("ending");
    }
}
