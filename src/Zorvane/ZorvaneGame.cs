using Zorvane.Scenes;

namespace Zorvane;

/// <summary>Starts the game on an engine: registers the scenes and opens the first one.</summary>
public static class ZorvaneGame
{
    /// <summary>Starts on the title, as the program does; tests may open the play scene at once.</summary>
    public static Engine Start(EngineOptions options, string firstScene = SceneNames.Title)
    {
        var engine = new Engine(options);
        engine.RegisterScene(SceneNames.Play, play_scene.Build);
        engine.RegisterScene(SceneNames.Title, title_scene.Build);
        engine.LoadScene(firstScene);
        return engine;
    }
}
