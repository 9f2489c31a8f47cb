using System.Reflection;

namespace Zorvane;

/// <summary>
/// The three barrages that fall onto warned spots: the lich's nine bolts flying down at a slant from the lich, the
/// golem's three rocks and the executioner's three blades dropping straight. Per family: how many, the field
/// prefixes of its objects on the effect manager (each field is the prefix and the index), each circle's start
/// delay and its hold, each object's launch delay, its start height, its fall per frame, where it strikes and
/// what the strike hides. Circles grow by 20 per 0.033 s past 400, then shrink by 50 per frame.
/// </summary>
public static class falling_barrage_table
{
    public enum Strikes { AboveHer30, BelowHer, FixedHeight }

    public sealed record Family(string Name, int Count, string Warning, string Sprite, string PosX, string Faller,
        string? ParticleObj, string Particle, float[] CircleDelays, float HoldSeconds, int Holds03,
        float[] LaunchDelays, float StartY, float FallPerFrame, Strikes StrikeWhen, float ParticleBelow,
        bool HidesFaller, bool Rises);

    public static readonly Family Lich = new("lich", 9, "lich_ground_warning_obj_", "lich_ground_warning_SpriteRenderer_",
        "lich_ground_warning_pos_x_", "lich_col_obj_", "Particle_obj_lich_", "ParticleSystem_lich_",
        [0, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f], 0.5f, 0,
        [0, 0.2f, 0.4f, 0.6f, 0.8f, 1, 1, 1, 1], 300, 30, Strikes.AboveHer30, 0, true, false);

    public static readonly Family Golem = new("golem", 3, "golem_ground_warning_obj_", "golem_ground_warning_SpriteRenderer_",
        "golem_ground_warning_pos_x_", "golem_rock_", "ground_rock_obj_golem_", "ground_rock_ParticleSystem_golem_",
        [0, 0.2f, 0.7f], 0, 3, [0, 0.2f, 0.7f], 450, 40, Strikes.BelowHer, 0, true, false);

    public static readonly Family Executioner = new("executioner", 3, "executioner_ground_warning_obj_",
        "executioner_ground_warning_SpriteRenderer_", "executioner_ground_warning_pos_x_", "executioner_col_", null,
        "executioner_ParticleSystem_", [0, 0.2f, 0.7f], 0, 3, [0, 0.2f, 0.7f], 700, 90, Strikes.FixedHeight, 250,
        false, true);

    public static readonly Family[] Families = [Lich, Golem, Executioner];

    /// <summary>The lich's circles about her x, in order; three of them lie on her.</summary>
    public static readonly float[] LichOffsets = [0, 200, -200, 400, -400, 0, -800, 800, 0];

    /// <summary>The golem's and executioner's side circles fall this far to her left and right, bounds included.</summary>
    public const float SideNear = 250, SideFar = 500;

    public const float CircleStep = 20, CircleLimit = 400, CircleShrink = 50;

    /// <summary>The lich bolt covers this share of the way to its circle each frame; it flies tilted 45 degrees.</summary>
    public const float LichStepShare = 0.08f, LichScale = 400, LichTilt = 45;

    /// <summary>The blade strikes below this height, pauses 0.2 s, then rises 10 a frame until above 700.</summary>
    public const float BladeStrikeY = 250, BladeRise = 10, BladeGoneY = 700;

    public static GameObject Object(effect_script e, string prefix, int k) =>
        field(prefix, k).GetValue(e) as GameObject
        ?? throw new InvalidOperationException("effect_script." + prefix + k + " is not set in the scene");

    public static SpriteRenderer Renderer(effect_script e, Family f, int k) =>
        field(f.Sprite, k).GetValue(e) as SpriteRenderer
        ?? throw new InvalidOperationException("effect_script." + f.Sprite + k + " is not set in the scene");

    public static ParticleSystem Particle(effect_script e, Family f, int k) =>
        field(f.Particle, k).GetValue(e) as ParticleSystem
        ?? throw new InvalidOperationException("effect_script." + f.Particle + k + " is not set in the scene");

    public static float Float(effect_script e, string name) => (float)field(name).GetValue(e)!;

    public static void SetFloat(effect_script e, string name, float value) => field(name).SetValue(e, value);

    /// <summary>A numbered place or step field itself, read and written without boxing it.</summary>
    public static ref float FloatRef(effect_script e, string prefix, int k)
    {
        switch (prefix, k)
        {
            case ("lich_ground_warning_pos_x_", 1): return ref e.lich_ground_warning_pos_x_1;
            case ("lich_ground_warning_pos_x_", 2): return ref e.lich_ground_warning_pos_x_2;
            case ("lich_ground_warning_pos_x_", 3): return ref e.lich_ground_warning_pos_x_3;
            case ("lich_ground_warning_pos_x_", 4): return ref e.lich_ground_warning_pos_x_4;
            case ("lich_ground_warning_pos_x_", 5): return ref e.lich_ground_warning_pos_x_5;
            case ("lich_ground_warning_pos_x_", 6): return ref e.lich_ground_warning_pos_x_6;
            case ("lich_ground_warning_pos_x_", 7): return ref e.lich_ground_warning_pos_x_7;
            case ("lich_ground_warning_pos_x_", 8): return ref e.lich_ground_warning_pos_x_8;
            case ("lich_ground_warning_pos_x_", 9): return ref e.lich_ground_warning_pos_x_9;
            case ("golem_ground_warning_pos_x_", 1): return ref e.golem_ground_warning_pos_x_1;
            case ("golem_ground_warning_pos_x_", 2): return ref e.golem_ground_warning_pos_x_2;
            case ("golem_ground_warning_pos_x_", 3): return ref e.golem_ground_warning_pos_x_3;
            case ("executioner_ground_warning_pos_x_", 1): return ref e.executioner_ground_warning_pos_x_1;
            case ("executioner_ground_warning_pos_x_", 2): return ref e.executioner_ground_warning_pos_x_2;
            case ("executioner_ground_warning_pos_x_", 3): return ref e.executioner_ground_warning_pos_x_3;
            case ("lich_pos_minus_", 1): return ref e.lich_pos_minus_1;
            case ("lich_pos_minus_", 2): return ref e.lich_pos_minus_2;
            case ("lich_pos_minus_", 3): return ref e.lich_pos_minus_3;
            case ("lich_pos_minus_", 4): return ref e.lich_pos_minus_4;
            case ("lich_pos_minus_", 5): return ref e.lich_pos_minus_5;
            case ("lich_pos_minus_", 6): return ref e.lich_pos_minus_6;
            case ("lich_pos_minus_", 7): return ref e.lich_pos_minus_7;
            case ("lich_pos_minus_", 8): return ref e.lich_pos_minus_8;
            case ("lich_pos_minus_", 9): return ref e.lich_pos_minus_9;
            default: throw new InvalidOperationException("effect_script has no field " + prefix + k);
        }
    }

    /// <summary>The effect manager's field of that name.</summary>
    public static FieldInfo Field(string name) => field(name);

    // The numbered fields found once each: the blinks and falls ask for them every frame.
    private static readonly Dictionary<(string prefix, int k), FieldInfo> numbered = new();

    private static FieldInfo field(string prefix, int k)
    {
        if (!numbered.TryGetValue((prefix, k), out var f)) numbered[(prefix, k)] = f = field(prefix + k);
        return f;
    }

    private static FieldInfo field(string name) =>
        typeof(effect_script).GetField(name, BindingFlags.Public | BindingFlags.Instance)
        ?? throw new InvalidOperationException("effect_script has no field " + name);
}
