using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>
/// How one kind is drawn: its body plan, its height in thousandths of a skeleton unit (the hit-point bar stands just
/// above it), its breadth, its colours, its head and weapon and what it wears.
/// </summary>
internal sealed record MonsterLook(string Kind, MonsterBody Body, float Height, float Bulk, C Skin, C Cloth, C Accent)
{
    public MonsterHead Head { get; init; }
    public MonsterWeapon Weapon { get; init; }
    public bool Shield { get; init; }
    public bool Crown { get; init; }
    public bool Helmet { get; init; }
    public bool Robe { get; init; }
    public bool Wings { get; init; }
    public bool Tail { get; init; }
    public bool Armor { get; init; }
    public bool Cape { get; init; }
    public bool Boss { get; init; }
    public bool WorldBoss { get; init; }

    /// <summary>It keeps off the ground.</summary>
    public bool Flies => Body is MonsterBody.Bat or MonsterBody.Bee or MonsterBody.Harpy or MonsterBody.Reaper;
}
