using System.Runtime.CompilerServices;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// A knocked-down monster is set straight from "groggy" to "idle" when it gets up; the look remembers what each
/// skeleton played before so the first moments of that "idle" show it rising instead of popping upright.
/// </summary>
internal static class GettingUp
{
    private const float RiseSeconds = 0.3f;

    private sealed class Seen
    {
        public string Current = "";
        public string Before = "";
    }

    private static readonly ConditionalWeakTable<P.SkeletonAnimation, Seen> seen = new();

    /// <summary>1 while still lying at the start of the get-up, falling to 0 once upright; 0 for any other moment.</summary>
    public static float Lying(SkeletonInfo k)
    {
        var s = seen.GetOrCreateValue(k.Source);
        if (s.Current != k.Animation)
        {
            s.Before = s.Current;
            s.Current = k.Animation;
        }
        if (k.Animation != "idle" || s.Before is not ("groggy" or "fly_groggy") || k.T >= RiseSeconds) return 0;
        float up = k.T / RiseSeconds;
        return 1 - up * up * (3 - 2 * up);
    }
}
