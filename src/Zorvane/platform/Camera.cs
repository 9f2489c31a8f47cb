using System.Numerics;

namespace Zorvane.Platform;

/// <summary>The camera that shows the world: an orthographic view of 2 × size world units in height.</summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 360f;
    public Color Background { get; set; } = new(0.1f, 0.1f, 0.12f, 1f);

    public float ViewHeight => OrthographicSize * 2f;
    public float ViewWidth => ViewHeight * Math.Clamp(Screen.Aspect, 16f / 9f, 2f);

    /// <summary>0 to 1 across the view from its left (bottom) edge.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var p = Transform.Position;
        return new Vector3((world.X - p.X) / ViewWidth + 0.5f, (world.Y - p.Y) / ViewHeight + 0.5f, world.Z - p.Z);
    }
}
