using System.Reflection;
using Zorvane.Desktop.Rendering;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Looks;

/// <summary>A skeleton to draw, in its own units (origin at its root, usually the feet).</summary>
internal sealed class SkeletonInfo
{
    public P.SkeletonAnimation Source { get; set; } = null!;
    public string Name => Source.SkeletonName;
    public string Skin => Source.Skin;
    public string Animation { get; set; } = "";
    /// <summary>Seconds into the animation on track 0.</summary>
    public float T { get; set; }
    public float Duration { get; set; }
    public bool Loop { get; set; }
    /// <summary>Root-space units (world or canvas) per skeleton unit.</summary>
    public float UnitScale { get; set; } = 1;

    /// <summary>True when the animation's name contains any of the words.</summary>
    public bool Is(params ReadOnlySpan<string> words)
    {
        foreach (var w in words)
            if (Animation.Contains(w, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>A slot's alpha (1 unless the game changed it): 0 hides what the slot shows.</summary>
    public float Slot(string slot) => P.SkeletonSlots.SlotAlpha(Source, slot);

    /// <summary>What a slot shows, or null for nothing.</summary>
    public string? Attachment(string slot) => Source.Attachments.TryGetValue(slot, out var a) ? a : null;
}
