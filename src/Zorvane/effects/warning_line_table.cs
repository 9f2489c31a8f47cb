using System.Reflection;

namespace Zorvane;

/// <summary>
/// The red warning lines that show the lane of a charge: per member its line object and sprite on the effect
/// manager, its length, how much it thickens per 0.033 s up to its limit, how many 0.3 s it holds, and how much
/// it thins per frame. A start with dir 1 lays the length out positive, any other dir negative.
/// </summary>
public static class warning_line_table
{
    public sealed record Line(string Member, string Obj, string Sprite, float Length, float Step, float Limit, int Holds,
        float Thinning);

    public static readonly Line Mino = new("minotaurus", "mino_ground_warning_obj", "mino_ground_warning_SpriteRenderer",
        700, 30, 450, 1, 50);
    public static readonly Line Orcking = new("orcking", "orcking_ground_warning_obj",
        "orcking_ground_warning_SpriteRenderer", 400, 20, 450, 2, 50);
    public static readonly Line Frogking = new("frogking", "frogking_ground_warning_obj",
        "frogking_ground_warning_SpriteRenderer", 400, 20, 450, 2, 50);
    public static readonly Line Reptilian = new("reptilian", "reptilian_ground_warning_obj",
        "reptilian_ground_warning_SpriteRenderer", 400, 20, 400, 3, 50);
    public static readonly Line Sphinx = new("sphinx", "sphinx_ground_warning_obj", "sphinx_ground_warning_SpriteRenderer",
        400, 30, 450, 0, 50);

    public static readonly Line Gladiator = new("gladiator", "gladiator_ground_line_warning_obj",
        "gladiator_ground_line_warning_SpriteRenderer", 500, 20, 450, 0, 50);
    public static readonly Line Bearwolf = new("bearwolf", "bearwolf_ground_warning_obj",
        "bearwolf_ground_warning_SpriteRenderer", 400, 20, 400, 3, 50);
    public static readonly Line Bebop = new("bebop", "bebop_ground_warning_obj", "bebop_ground_warning_SpriteRenderer",
        400, 20, 400, 3, 50);

    // Laid out against the facing they are given: a boss facing +x gets a negative length.
    public static readonly Line Scorpionking = new("scorpionking", "scorpionking_ground_warning_obj",
        "scorpionking_ground_warning_SpriteRenderer", 700, 15, 450, 1, 30);
    public static readonly Line Baphomet = new("baphomet", "baphomet_ground_warning_obj",
        "baphomet_ground_warning_SpriteRenderer", 700, 15, 450, 1, 30);

    public static readonly Line[] Lines =
        [Mino, Orcking, Frogking, Reptilian, Sphinx, Gladiator, Bearwolf, Bebop, Scorpionking, Baphomet];

    /// <summary>The blink's two alphas, one 0.033 s each.</summary>
    public const float AlphaLow = 0.4f, AlphaHigh = 0.6f;

    public static GameObject Object(effect_script effects, Line line) => field(line.Obj).GetValue(effects) as GameObject
        ?? throw new InvalidOperationException("effect_script." + line.Obj + " is not set in the scene");

    public static SpriteRenderer Renderer(effect_script effects, Line line) =>
        field(line.Sprite).GetValue(effects) as SpriteRenderer
        ?? throw new InvalidOperationException("effect_script." + line.Sprite + " is not set in the scene");

    /// <summary>The effect manager's field of that name.</summary>
    public static FieldInfo Field(string name) => field(name);

    private static FieldInfo field(string name) =>
        typeof(effect_script).GetField(name, BindingFlags.Public | BindingFlags.Instance)
        ?? throw new InvalidOperationException("effect_script has no field " + name);
}
