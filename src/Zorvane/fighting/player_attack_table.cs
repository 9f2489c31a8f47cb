namespace Zorvane;

/// <summary>
/// The heroine's strikes as data: the animations of the ground chain by step, and the slash particle of each
/// strike animation (start rotation, scale factors against her facing, start delay and an optional position).
/// </summary>
public static class player_attack_table
{
    /// <summary>The ground chain by <c>attack_ani_number</c>; step 8 is the upper attack.</summary>
    public static readonly string[] Chain =
        ["attack_2", "attack_1", "attack_5", "attack_1", "attack_4", "attack_5", "attack_1", "attack_4", "attack_3"];

    /// <summary>The step the chain turns into the upper attack.</summary>
    public const int UpperStep = 8;

    /// <summary>Without a running combo the chain starts over after this many strikes.</summary>
    public const int PlainChainLength = 6;

    /// <summary>
    /// One slash: rotation in degrees, horizontal scale as a multiple of the facing factor, vertical scale, start
    /// delay, and the local position when the row moves the particle.
    /// </summary>
    public sealed record Slash(string Name, float Rotation, float ScaleX, float ScaleY, float StartDelay, Vector2? Position);

    public static readonly Slash[] Slashes =
    [
        new("attack_1", 200, 1, 15, 0, null),
        new("attack_2", 280, -1, 15, 0, null),
        new("attack_3", 350, -1.1f, 30, 0.2f, new Vector2(0, 0.6f)),
        new("attack_run_dash", 350, -1, 30, 0.2f, new Vector2(0, 0.2f)),
        new("attack_4", 280, -1.3f, 10, 0, null),
        new("attack_5", 430, 1, 20, 0, null),
        new("attack_jump_roll_1", 430, 1, 25, 0, new Vector2(0, 0.8f)),
        new("attack_jump_roll_2", 400, 1.1f, 30, 0, new Vector2(0, 0.2f)),
    ];

    private static readonly Dictionary<string, Slash> by_name = Slashes.ToDictionary(s => s.Name, StringComparer.Ordinal);

    /// <summary>The slash of a strike animation, or null when it has none.</summary>
    public static Slash? FindSlash(string name) => by_name.GetValueOrDefault(name);

    /// <summary>The skill 1 slash's horizontal scale as a multiple of the facing factor.</summary>
    public const float SkillSlashScaleX = -2.5f;
}
