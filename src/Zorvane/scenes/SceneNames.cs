namespace Zorvane;

/// <summary>The two scenes of the game.</summary>
public static class SceneNames
{
    public const string Title = "title";
    public const string Play = "play";
}
