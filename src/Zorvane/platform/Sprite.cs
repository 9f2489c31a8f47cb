using System.Numerics;

namespace Zorvane.Platform;

/// <summary>A picture by name; the window draws each name from code.</summary>
public sealed record Sprite(string Name)
{
    public override string ToString() => Name;
}
