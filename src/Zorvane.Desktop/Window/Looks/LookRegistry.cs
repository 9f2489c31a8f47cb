using System.Reflection;
using Zorvane.Desktop.Rendering;
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Looks;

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
    // What each name not registered exactly came to by its prefix (null: nothing), so a frame looks it up once,
    // and the unknown names already reported, per kind.
    private readonly Dictionary<string, SpriteEntry?> spritesByPrefix = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SkeletonEntry?> skeletonsByPrefix = new(StringComparer.Ordinal);
    private readonly Dictionary<string, EffectLook?> effectsByPrefix = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedSprites = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedSkeletons = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedEffects = new(StringComparer.Ordinal);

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

    /// <summary>A sprite look that keeps a caption standing on it inside <paramref name="room"/>.</summary>
    public void Sprite(string name, SpriteLook look, CaptionRoom room) => Add(sprites, name, new SpriteEntry(look, room), "sprite");

    /// <summary>Where a caption on a sprite of that name and size reads clear of what the look draws.</summary>
    public Room CaptionRoomOf(string name, float width, float height)
    {
        var info = new SpriteInfo(name, width, height);
        return FindSprite(name).Room?.Invoke(info) ?? Room.Inside(info);
    }

    public void SpritePrefix(string prefix, SpriteLook look)
    {
        spritePrefixes.Add((prefix, new SpriteEntry(look)));
        spritesByPrefix.Clear();
    }

    /// <summary>A skeleton look; <paramref name="front"/>, if given, is drawn after the skeleton's children (arms around a carried child).</summary>
    public void Skeleton(string name, SkeletonLook look, SkeletonLook? front = null) =>
        Add(skeletons, name, new SkeletonEntry(look, front), "skeleton");

    public void SkeletonPrefix(string prefix, SkeletonLook look, SkeletonLook? front = null)
    {
        skeletonPrefixes.Add((prefix, new SkeletonEntry(look, front)));
        skeletonsByPrefix.Clear();
    }

    public void Effect(string name, EffectLook look) => Add(effects, name, look, "effect");

    public void EffectPrefix(string prefix, EffectLook look)
    {
        effectPrefixes.Add((prefix, look));
        effectsByPrefix.Clear();
    }

    public SpriteEntry FindSprite(string name) =>
        Find(sprites, spritePrefixes, spritesByPrefix, name, reportedSprites, "sprite") ?? UnknownSprite;

    public SkeletonEntry FindSkeleton(string name) =>
        Find(skeletons, skeletonPrefixes, skeletonsByPrefix, name, reportedSkeletons, "skeleton") ?? UnknownSkeleton;

    public EffectLook FindEffect(string name) =>
        Find(effects, effectPrefixes, effectsByPrefix, name, reportedEffects, "effect") ?? Placeholders.Effect;

    public bool HasSprite(string name) => Find(sprites, spritePrefixes, spritesByPrefix, name, null, null) is not null;

    public bool HasSkeleton(string name) => Find(skeletons, skeletonPrefixes, skeletonsByPrefix, name, null, null) is not null;

    public bool HasEffect(string name) => Find(effects, effectPrefixes, effectsByPrefix, name, null, null) is not null;

    private static void Add<T>(Dictionary<string, T> map, string name, T value, string kind)
    {
        if (!map.TryAdd(name, value)) throw new InvalidOperationException($"the {kind} look '{name}' is registered twice");
    }

    private static T? Find<T>(Dictionary<string, T> map, List<(string prefix, T value)> prefixes, Dictionary<string, T?> byPrefix,
        string name, HashSet<string>? reported, string? kind) where T : class
    {
        if (map.TryGetValue(name, out var v)) return v;
        if (!byPrefix.TryGetValue(name, out var best))
        {
            int bestLength = -1;
            foreach (var (prefix, value) in prefixes)
            {
                if (prefix.Length > bestLength && name.StartsWith(prefix, StringComparison.Ordinal))
                {
                    best = value;
                    bestLength = prefix.Length;
                }
            }
            byPrefix[name] = best;
        }
        if (best is null && reported is not null && reported.Add(name))
            P.Log.Write($"window: no look for the {kind} '{name}'; it is drawn as a placeholder");
        return best;
    }
}
