using System.Reflection;
using Zorvane.Desktop.Rendering;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Looks;

/// <summary>A playing particle effect, drawn around the pen's origin.</summary>
internal readonly record struct EffectInfo(string Name, float Age, float Duration, float Lifetime, bool Loop, float Rotation,
    float UnitScale, uint Seed)
{
    /// <summary>0 to 1 over the effect's duration plus one particle lifetime.</summary>
    public float Progress => Loop ? Age % Math.Max(0.05f, Duration) / Math.Max(0.05f, Duration)
        : Math.Clamp(Age / Math.Max(0.05f, Duration + Lifetime), 0, 1);
}
