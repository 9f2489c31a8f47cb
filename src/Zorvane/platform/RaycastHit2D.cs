using System.Numerics;

namespace Zorvane.Platform;

/// <summary>The hit of a ray cast.</summary>
public readonly record struct RaycastHit2D(Collider2D Collider, float Distance, Vector2 Point);
