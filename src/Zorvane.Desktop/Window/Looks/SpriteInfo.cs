using System.Reflection;
using Zorvane.Desktop.Rendering;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Looks;

/// <summary>A sprite to draw: its name and its box (centred on the pen's origin, in the pen's units).</summary>
internal readonly record struct SpriteInfo(string Name, float Width, float Height)
{
    public float Left => -Width / 2;
    public float Right => Width / 2;
    public float Bottom => -Height / 2;
    public float Top => Height / 2;
    public float Min => Math.Min(Math.Abs(Width), Math.Abs(Height));
}
