using System.Runtime.CompilerServices;

namespace Zorvane.Platform;

/// <summary>
/// Slot colours of a skeleton: a slot at alpha 0 draws nothing of its attachment. Kept beside each skeleton
/// stand-in; the window multiplies a slot's attachment by its alpha.
/// </summary>
public static class SkeletonSlots
{
    private static readonly ConditionalWeakTable<SkeletonAnimation, Dictionary<string, float>> alphas = new();

    public static void SetSlotAlpha(this SkeletonAnimation skeleton, string slot, float alpha) =>
        alphas.GetOrCreateValue(skeleton)[slot] = alpha;

    /// <summary>The slot's alpha; 1 for a slot never changed.</summary>
    public static float SlotAlpha(this SkeletonAnimation skeleton, string slot) =>
        alphas.TryGetValue(skeleton, out var a) && a.TryGetValue(slot, out var v) ? v : 1f;
}
