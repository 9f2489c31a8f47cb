namespace Zorvane;

/// <summary>
/// The two wolf kinds' claw combo objects on the effect manager: two mirrored warning lines run from the wolf to both
/// sides, and a claw slash of four frames stands in front of it for each dash; the slash bears the kind's hit name.
/// </summary>
public static class claw_slash_table
{
    public sealed record Claw(string Kind, string Line, string LineSprite, string Line2, string LineSprite2,
        string Slash, string SlashSprite, string SlashFrames, string HitName);

    public static readonly Claw Werewolf = of("werewolf");
    public static readonly Claw Albinowolf = of("albinowolf");

    public static readonly Claw[] Claws = [Werewolf, Albinowolf];

    /// <summary>Both lines' reach to either side, their thickness step per 0.033 s, limit and thinning per frame.</summary>
    public const float Reach = 350, Step = 20, Limit = 450, Thinning = 50;

    /// <summary>The slash stands this far ahead of the wolf, this high, at this size; each frame shows two 0.033 s waits.</summary>
    public const float SlashAhead = 150, SlashY = 30, SlashWidth = 600, SlashHeight = 500;

    public const int SlashFrames = 4, WaitsPerFrame = 2;

    private static Claw of(string kind) => new(kind, kind + "_ground_warning_obj", kind + "_ground_warning_SpriteRenderer",
        kind + "_ground_warning_obj_2", kind + "_ground_warning_SpriteRenderer_2", kind + "_attack_obj",
        kind + "_attack_SpriteRenderer", kind + "_attack_sprite_script", "boss_big_attack_col_" + kind);

    public static T Get<T>(effect_script effects, string field) where T : class =>
        ground_circle_table.Field(field).GetValue(effects) as T
        ?? throw new InvalidOperationException("effect_script." + field + " is not set in the scene");
}
