namespace Zorvane.Platform;

/// <summary>The lengths of a skeleton's animations, in seconds; the game registers its own table.</summary>
public static class SkeletonData
{
    private static readonly Dictionary<string, Dictionary<string, float>> lengths = new(StringComparer.Ordinal);

    /// <summary>Length used for an animation the table does not list.</summary>
    public const float DefaultLength = 1f;

    public static void Register(string skeleton, IReadOnlyDictionary<string, float> animations)
    {
        lengths[skeleton] = new Dictionary<string, float>(animations, StringComparer.Ordinal);
    }

    public static float Length(string skeleton, string animation) =>
        lengths.TryGetValue(skeleton, out var a) && a.TryGetValue(animation, out var l) ? l : DefaultLength;
}
