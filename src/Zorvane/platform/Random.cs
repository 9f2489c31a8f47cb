namespace Zorvane.Platform;

/// <summary>The engine's random ranges, as the game's components call them.</summary>
public static class Random
{
    public static int Range(int min, int max) => Engine.Current.Random.Range(min, max);
    public static float Range(float min, float max) => Engine.Current.Random.Range(min, max);
    public static float value => Engine.Current.Random.Value;
}
