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

internal delegate void SpriteLook(Pen pen, SpriteInfo sprite);

/// <summary>A skeleton to draw, in its own units (origin at its root, usually the feet).</summary>
internal sealed class SkeletonInfo
{
    public P.SkeletonAnimation Source { get; init; } = null!;
    public string Name => Source.SkeletonName;
    public string Skin => Source.Skin;
    public string Animation { get; init; } = "";
    /// <summary>Seconds into the animation on track 0.</summary>
    public float T { get; init; }
    public float Duration { get; init; }
    public bool Loop { get; init; }
    /// <summary>Root-space units (world or canvas) per skeleton unit.</summary>
    public float UnitScale { get; init; } = 1;

    /// <summary>True when the animation's name contains any of the words.</summary>
    public bool Is(params string[] words)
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

internal delegate void SkeletonLook(Pen pen, SkeletonInfo skeleton);

/// <summary>A playing particle effect, drawn around the pen's origin.</summary>
internal readonly record struct EffectInfo(string Name, float Age, float Duration, float Lifetime, bool Loop, float Rotation,
    float UnitScale, uint Seed)
{
    /// <summary>0 to 1 over the effect's duration plus one particle lifetime.</summary>
    public float Progress => Loop ? Age % Math.Max(0.05f, Duration) / Math.Max(0.05f, Duration)
        : Math.Clamp(Age / Math.Max(0.05f, Duration + Lifetime), 0, 1);
}

internal delegate void EffectLook(Pen pen, EffectInfo effect);

internal sealed record SpriteEntry(SpriteLook Draw);

internal sealed record SkeletonEntry(SkeletonLook Draw, SkeletonLook? Front);

/// <summary>One subsystem's looks; every implementation in this program is registered at start.</summary>
internal interface ILookSet
{
    void Register(LookRegistry looks);
}

/// <summary>
/// What every sprite, skeleton and effect name looks like. A look is found by its exact name, then by the
/// longest registered prefix ("bg_" for "bg_3"); an unknown name gets a visible placeholder of its initials
/// and is reported once in the debug log.
/// </summary>
internal sealed class LookRegistry
{
    private readonly Dictionary<string, SpriteEntry> sprites = new(StringComparer.Ordinal);
    private readonly List<(string prefix, SpriteEntry entry)> spritePrefixes = new();
    private readonly Dictionary<string, SkeletonEntry> skeletons = new(StringComparer.Ordinal);
    private readonly List<(string prefix, SkeletonEntry entry)> skeletonPrefixes = new();
    private readonly Dictionary<string, EffectLook> effects = new(StringComparer.Ordinal);
    private readonly List<(string prefix, EffectLook look)> effectPrefixes = new();
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    private static readonly SpriteEntry UnknownSprite = new(Placeholders.Sprite);
    private static readonly SkeletonEntry UnknownSkeleton = new(Placeholders.Skeleton, null);

    /// <summary>Every look set of this program, registered.</summary>
    public static LookRegistry CreateDefault()
    {
        var r = new LookRegistry();
        var sets = typeof(LookRegistry).Assembly.GetTypes()
            .Where(t => typeof(ILookSet).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .OrderBy(t => t.FullName, StringComparer.Ordinal);
        foreach (var t in sets) ((ILookSet)Activator.CreateInstance(t, nonPublic: true)!).Register(r);
        return r;
    }

    public void Sprite(string name, SpriteLook look) => Add(sprites, name, new SpriteEntry(look), "sprite");

    public void SpritePrefix(string prefix, SpriteLook look) => spritePrefixes.Add((prefix, new SpriteEntry(look)));

    /// <summary>A skeleton look; <paramref name="front"/>, if given, is drawn after the skeleton's children (arms around a carried child).</summary>
    public void Skeleton(string name, SkeletonLook look, SkeletonLook? front = null) =>
        Add(skeletons, name, new SkeletonEntry(look, front), "skeleton");

    public void SkeletonPrefix(string prefix, SkeletonLook look, SkeletonLook? front = null) =>
        skeletonPrefixes.Add((prefix, new SkeletonEntry(look, front)));

    public void Effect(string name, EffectLook look) => Add(effects, name, look, "effect");

    public void EffectPrefix(string prefix, EffectLook look) => effectPrefixes.Add((prefix, look));

    public SpriteEntry FindSprite(string name) => Find(sprites, spritePrefixes, name, "sprite") ?? UnknownSprite;

    public SkeletonEntry FindSkeleton(string name) => Find(skeletons, skeletonPrefixes, name, "skeleton") ?? UnknownSkeleton;

    public EffectLook FindEffect(string name) => Find(effects, effectPrefixes, name, "effect") ?? Placeholders.Effect;

    public bool HasSprite(string name) => Find(sprites, spritePrefixes, name, null) is not null;

    private static void Add<T>(Dictionary<string, T> map, string name, T value, string kind)
    {
        if (!map.TryAdd(name, value)) throw new InvalidOperationException($"the {kind} look '{name}' is registered twice");
    }

    private T? Find<T>(Dictionary<string, T> map, List<(string prefix, T value)> prefixes, string name, string? kind) where T : class
    {
        if (map.TryGetValue(name, out var v)) return v;
        T? best = null;
        int bestLength = -1;
        foreach (var (prefix, value) in prefixes)
        {
            if (prefix.Length > bestLength && name.StartsWith(prefix, StringComparison.Ordinal))
            {
                best = value;
                bestLength = prefix.Length;
            }
        }
        if (best is null && kind is not null && reported.Add(kind + ":" + name))
            P.Log.Write($"window: no look for the {kind} '{name}'; it is drawn as a placeholder");
        return best;
    }
}

/// <summary>The looks of names nobody has drawn yet: tinted rounded shapes showing the name's initials.</summary>
internal static class Placeholders
{
    public static void Sprite(Pen pen, SpriteInfo s)
    {
        var c = Paint.FromName(s.Name);
        float r = s.Min * 0.18f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Paint.Darker(c, 0.45f));
        float inset = Math.Max(s.Min * 0.06f, 1.5f / Math.Max(pen.PixelsPerUnit, 1e-3f));
        pen.RoundRect(s.Left + inset, s.Bottom + inset, s.Right - inset, s.Top - inset, r * 0.8f, c);
        pen.Text(Paint.Initials(s.Name), 0, 0, s.Min * 0.42f, Paint.Rgb(0xFFFFFF));
    }

    public static void Skeleton(Pen pen, SkeletonInfo k)
    {
        float u = 1 / Math.Max(Math.Abs(k.UnitScale), 1e-6f);
        float h = 110 * u, w = 70 * u;
        float bob = MathF.Sin(k.T * MathF.Tau / 1.2f) * 3 * u;
        var c = Paint.FromName(k.Name);
        pen.Ellipse(0, 2 * u, w * 0.55f, 6 * u, Paint.Rgb(0x000000, 0.25f));
        pen.RoundRect(-w / 2, bob, w / 2, h + bob, w * 0.45f, Paint.Darker(c, 0.4f));
        pen.RoundRect(-w / 2 + 4 * u, 4 * u + bob, w / 2 - 4 * u, h - 4 * u + bob, w * 0.4f, c);
        pen.Text(Paint.Initials(k.Name), 0, h * 0.62f + bob, 26 * u, Paint.Rgb(0xFFFFFF));
        if (k.Animation.Length > 0) pen.Text(k.Animation, 0, h * 0.3f + bob, 13 * u, Paint.Rgb(0xFFFFFF, 0.9f));
    }

    public static void Effect(Pen pen, EffectInfo e)
    {
        float u = 1 / Math.Max(Math.Abs(e.UnitScale), 1e-6f);
        float p = e.Progress, fade = 1 - p;
        var c = Paint.FromName(e.Name, 0.5f, 1f);
        pen.Arc(0, 0, (20 + 70 * p) * u, 8 * u * fade + u, 0, 360, Paint.Alpha(c, fade));
        for (int i = 0; i < 8; i++)
        {
            float a = (i * 45 + e.Rotation + (e.Seed % 45)) * MathF.PI / 180f, d = (15 + 90 * p) * u;
            pen.Circle(MathF.Cos(a) * d, MathF.Sin(a) * d, 6 * u * fade, Paint.Alpha(c, fade));
        }
        pen.Text(Paint.Initials(e.Name), 0, 0, 18 * u, Paint.Rgb(0xFFFFFF, fade));
    }
}
