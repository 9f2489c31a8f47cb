using Zorvane.Scenes;

namespace Zorvane;

/// <summary>Starts the game on an engine: registers the scenes and opens the first one.</summary>
public static class ZorvaneGame
{
    public static Engine Start(EngineOptions options)
    {
        var engine = new Engine(options);
        engine.RegisterScene(SceneNames.Play, play_scene.Build);
        // Until the title scene has its own set-up, the title leads straight back into play.
        engine.RegisterScene(SceneNames.Title, play_scene.Build);
        engine.LoadScene(SceneNames.Play);
        return engine;
    }
}
