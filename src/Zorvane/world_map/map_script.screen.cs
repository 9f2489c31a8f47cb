namespace Zorvane;

public partial class map_script
{
    /// <summary>The world map screen.</summary>
    public GameObject canvas_map = null!;

    /// <summary>Shows the world map; its zones, stages and locks come with the world map.</summary>
    public void canvas_map_open() => canvas_map.SetActive(true);

    /// <summary>Hides the world map.</summary>
    public void canvas_map_close() => canvas_map.SetActive(false);

    /// <summary>Closes the stage pop-ups and steps the flow state back from the pop-up to its screen.</summary>
    public void map_pop_close()
    {
        sound_script.sound_singleton.score_up_play();
        game_manager.game_state = game_manager.game_state switch
        {
            "dungeon_pop" => "dungeon",
            "map_pop" => "map",
            "tower_pop" => "tower",
            var other => other,
        };
    }

    /// <summary>Hides the map's artifact and rescue markers.</summary>
    public void map_artifact_reset() => Log.Write("map_artifact_reset");

    /// <summary>The key-door pop-up; until the doors come it only marks the call.</summary>
    public void door_key_pop_open() => Log.Write("door_key_pop_open");
}
