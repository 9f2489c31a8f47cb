using System.Numerics;

namespace Zorvane.Platform;

/// <summary>Marks the root of an interface drawn over the world, in canvas units.</summary>
public sealed class Canvas : Component
{
    /// <summary>Canvas units from the bottom edge to the top edge; the width follows the screen's shape.</summary>
    public const float ReferenceHeight = 720f;

    public int SortOrder { get; set; }

    /// <summary>Canvas width for the current screen, between 16:9 and 18:9 (letterboxed beyond).</summary>
    public static float Width => ReferenceHeight * Math.Clamp(Screen.Aspect, 16f / 9f, 2f);
}
