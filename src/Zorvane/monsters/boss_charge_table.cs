using System.Reflection;

namespace Zorvane;

/// <summary>
/// The bosses' charges: by the name the AI passes, which collider runs, whether the boss runs with it or only its
/// shock wave does, the animation it runs under and, for the wolves' short dashes, the length a dash needs before
/// its collider comes out. Then the charge colliders themselves: the field of each on the boss, the effect
/// manager's reference to it, and the hit object name the heroine's contact handling judges it by.
/// </summary>
public static class boss_charge_table
{
    /// <summary>Units a charge covers per second of frame time.</summary>
    public const float Speed = 1500;

    /// <summary>The charge lengths the AI passes: the minotaurus's rush, the wolves' short dash, the rest.</summary>
    public const float MinoTime = 0.92f, DashTime = 0.15f, ChargeTime = 0.5f;

    /// <summary>One charge: the collider field on the boss; a shock wave moves only the collider, and never stops at the limits.</summary>
    public sealed record Charge(string Name, string Collider, bool ShockWave, string Animation, float ShownFrom);

    public static readonly Charge[] Charges =
    [
        new("mino", "boss_big_attack_col_obj", false, "attack_big", 0),
        new("reptilian", "boss_big_attack_col_obj_reptilian", false, "attack_big", 0),
        new("bearwolf", "boss_big_attack_col_obj_bearwolf", false, "attack_big", 0),
        new("bebop", "boss_big_attack_col_obj_bebop", false, "attack_big", 0),
        new("sphinx", "boss_big_attack_col_obj_sphinx", false, "attack_big", 0),
        new("gladiator", "boss_big_attack_col_obj_gladiator", false, "attack_big_ripper", 0),
        new("werewolf", "boss_big_attack_col_obj_werewolf", false, "attack_big", 0.4f),
        new("albinowolf", "boss_big_attack_col_obj_werewolf", false, "attack_big", 0.4f),
        new("orcking", "boss_big_attack_col_obj_orcking", true, "attack_big", 0),
        new("frogking", "boss_big_attack_col_obj_frogking", true, "attack_big", 0),
    ];

    /// <summary>One charge collider: the boss's field, the effect manager's field (none for the minotaurus's) and its hit object name.</summary>
    public sealed record Collider(string Field, string? EffectField, string HitName);

    public static readonly Collider[] Colliders =
    [
        new("boss_big_attack_col_obj", null, "boss_big_attack_col"),
        new("boss_big_attack_col_obj_reptilian", "boss_big_attack_col_obj_rabtil", "boss_big_attack_col"),
        new("boss_big_attack_col_obj_bearwolf", "boss_big_attack_col_obj_bear", "boss_big_attack_col"),
        new("boss_big_attack_col_obj_bebop", "boss_big_attack_col_obj_bebob", "boss_big_attack_col"),
        new("boss_big_attack_col_obj_sphinx", "boss_big_attack_col_obj_spinx", "boss_big_attack_col"),
        new("boss_big_attack_col_obj_gladiator", "boss_big_attack_col_obj_gradator", "boss_big_attack_col"),
        new("boss_big_attack_col_obj_werewolf", "boss_big_attack_col_obj_wolf", "boss_big_attack_col_werewolf"),
        new("boss_big_attack_col_obj_orcking", "boss_big_attack_col_obj_orcking", "boss_big_attack_col"),
        new("boss_big_attack_col_obj_frogking", "boss_big_attack_col_obj_frogking", "boss_big_attack_col"),
    ];

    public static Charge? Find(string name)
    {
        foreach (var c in Charges)
            if (c.Name == name) return c;
        return null;
    }

    private static readonly Dictionary<string, FieldInfo> fields = Colliders.ToDictionary(c => c.Field,
        c => typeof(monster_script).GetField(c.Field, BindingFlags.Public | BindingFlags.Instance)
            ?? throw new InvalidOperationException("monster_script has no field " + c.Field), StringComparer.Ordinal);

    /// <summary>The boss's field that a collider entry names.</summary>
    public static FieldInfo Field(string name) => fields[name];

    /// <summary>The charge collider an entry names on that boss.</summary>
    public static GameObject Object(monster_script boss, string name) => Field(name).GetValue(boss) as GameObject
        ?? throw new InvalidOperationException("monster_script." + name + " is not set in the scene");
}
