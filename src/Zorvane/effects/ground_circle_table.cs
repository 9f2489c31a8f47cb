using System.Reflection;

namespace Zorvane;

/// <summary>
/// The red warning circles that mark where a boss's blow will land: per member its circle object and sprite on the
/// effect manager, whether it lies 200 ahead of the boss, how much it grows per 0.033 s up to its limit, how long it
/// holds (seconds, or a count of 0.3 s waits), and how much it shrinks per frame. Growth is tested before each step,
/// so a circle passes its limit by one step; shrinking is tested before each step too, so it ends at or below 0.
/// </summary>
public static class ground_circle_table
{
    public sealed record Circle(string Member, string Obj, string Sprite, bool Ahead, float StepX, float StepY,
        float Limit, float HoldSeconds, int Holds03, float ShrinkX, float ShrinkY)
    {
        /// <summary>The largest x scale the circle reaches when left alone: the first step past its limit.</summary>
        public float PeakX => MathF.Floor(Limit / StepX + 1) * StepX;
    }

    public static readonly Circle Crab = new("crab", "crab_ground_warning_obj", "crab_ground_warning_SpriteRenderer",
        false, 25, 15, 500, 1, 0, 50, 30);
    public static readonly Circle Ogre = new("ogre", "ogre_ground_warning_obj", "ogre_ground_warning_SpriteRenderer",
        false, 25, 15, 500, 1, 0, 50, 30);
    public static readonly Circle Ogreboss = new("ogreboss", "ogreboss_ground_warning_obj",
        "ogreboss_ground_warning_SpriteRenderer", false, 25, 15, 500, 1, 0, 50, 30);
    public static readonly Circle Gladiator = new("gladiator", "gladiator_ground_warning_obj",
        "gladiator_ground_warning_SpriteRenderer", false, 40, 17.5f, 800, 1, 0, 80, 35);
    public static readonly Circle Orcknight = new("orcknight", "orcknight_ground_warning_obj",
        "orcknight_ground_warning_SpriteRenderer", true, 20, 20, 600, 0, 3, 50, 50);
    public static readonly Circle Lizardman = new("lizardman", "lizardman_ground_warning_obj",
        "lizardman_ground_warning_SpriteRenderer", true, 20, 20, 550, 1, 0, 40, 40);
    public static readonly Circle Sking = new("sking", "sking_ground_warning_obj", "sking_ground_warning_SpriteRenderer",
        true, 20, 20, 550, 1, 0, 40, 40);
    public static readonly Circle Croc = new("croc", "croc_ground_warning_obj", "croc_ground_warning_SpriteRenderer",
        false, 25, 15, 500, 0, 1, 50, 30);
    public static readonly Circle Bearwolf = new("bearwolf", "bearwolf_ground_warning_circle_obj",
        "bearwolf_ground_warning_circle_SpriteRenderer", true, 20, 20, 550, 1, 0, 40, 40);
    public static readonly Circle Bebop = new("bebop", "bebop_ground_warning_circle_obj",
        "bebop_ground_warning_circle_SpriteRenderer", true, 20, 20, 550, 1, 0, 40, 40);
    public static readonly Circle Deathworm = new("deathworm", "deathworm_ground_warning_obj",
        "deathworm_ground_warning_SpriteRenderer", false, 25, 15, 500, 1, 0, 50, 30);
    public static readonly Circle Arachne = new("arachne", "arachne_ground_warning_obj",
        "arachne_ground_warning_SpriteRenderer", false, 25, 15, 500, 1, 0, 50, 30);
    public static readonly Circle Slimeking = new("slimeking", "ground_red_circle", "ground_red_circle_SpriteRenderer",
        false, 20, 20, 600, 1, 0, 40, 40);
    public static readonly Circle Slimeknight = new("slimeknight", "ground_red_circle_2",
        "ground_red_circle_SpriteRenderer_2", false, 20, 20, 600, 1, 0, 40, 40);

    public static readonly Circle[] Circles =
        [Crab, Ogre, Ogreboss, Gladiator, Orcknight, Lizardman, Sking, Croc, Bearwolf, Bebop, Deathworm, Arachne,
        Slimeking, Slimeknight];

    /// <summary>The blink's two alphas, one 0.033 s each.</summary>
    public const float AlphaLow = 0.4f, AlphaHigh = 0.6f;

    public static GameObject Object(effect_script effects, Circle c) => effect_cancel_table.Object(effects, c.Obj);

    public static SpriteRenderer Renderer(effect_script effects, Circle c) =>
        Field(c.Sprite).GetValue(effects) as SpriteRenderer
        ?? throw new InvalidOperationException("effect_script." + c.Sprite + " is not set in the scene");

    /// <summary>The effect manager's field of that name.</summary>
    public static FieldInfo Field(string name) =>
        typeof(effect_script).GetField(name, BindingFlags.Public | BindingFlags.Instance)
        ?? throw new InvalidOperationException("effect_script has no field " + name);
}
