using System.Reflection;

namespace Zorvane;

/// <summary>
/// The two barrages of four balls thrown in arcs onto four growing circles: the cgking's ahead of itself, the
/// deathworm's about the heroine. Per member: the field prefixes of its objects on the effect manager (each field
/// is the prefix and the index), the field of its throw origin, and the tilt of its balls in flight.
/// </summary>
public static class arc_barrage_table
{
    public sealed record Member(string Name, string Circle, string Sprite, string PosX, string Start, string Ball,
        string Speed, string ParticleObj, string Particle, float Tilt);

    public static readonly Member Cgking = new("cgking", "cgking_ground_warning_obj_", "cgking_ground_warning_SpriteRenderer_",
        "cgking_ground_warning_pos_x_", "cgking_start_pos_x", "cgking_col_obj_", "cgking_target_pos_x_speed_",
        "Particle_obj_cgking_", "ParticleSystem_cgking_", 35);

    public static readonly Member Deathworm = new("deathworm", "deathworm_ground_warning_obj_",
        "deathworm_ground_warning_SpriteRenderer_", "deathworm_ground_warning_pos_x_", "deathworm_start_pos_x",
        "deathworm_col_obj_", "deathworm_target_pos_x_speed_", "Particle_obj_deathworm_", "ParticleSystem_deathworm_", 45);

    public static readonly Member[] Members = [Cgking, Deathworm];

    public const int Count = 4;

    /// <summary>The cgking's circles lie this far ahead of it, in its throwing direction.</summary>
    public static readonly float[] CgkingAhead = [100, 300, 650, 1100];

    /// <summary>The deathworm's circles about her x.</summary>
    public static readonly float[] DeathwormAbout = [-100, 500, -500, 100];

    public const float CircleStep = 20, CircleLimit = 400, CircleHold = 0.5f, CircleShrink = 50, CircleStagger = 0.2f;

    public const float BallStagger = 0.1f, BallStartY = 200, BallScale = 400;

    public static GameObject Object(effect_script e, string prefix, int k) => Get<GameObject>(e, prefix + k);

    public static T Get<T>(effect_script e, string name) where T : class =>
        Field(name).GetValue(e) as T ?? throw new InvalidOperationException("effect_script." + name + " is not set in the scene");

    public static float Float(effect_script e, string name) => (float)Field(name).GetValue(e)!;

    public static void SetFloat(effect_script e, string name, float value) => Field(name).SetValue(e, value);

    /// <summary>
    /// A member's float field on the effect manager without a lookup by name: its throw origin (k unused), or its
    /// circle's x or ball's speed k.
    /// </summary>
    public static ref float FloatRef(effect_script e, Member m, string field, int k)
    {
        bool cg = m == Cgking;
        if (field == m.Start) return ref cg ? ref e.cgking_start_pos_x : ref e.deathworm_start_pos_x;
        if (field == m.PosX)
        {
            switch (k)
            {
                case 1: return ref cg ? ref e.cgking_ground_warning_pos_x_1 : ref e.deathworm_ground_warning_pos_x_1;
                case 2: return ref cg ? ref e.cgking_ground_warning_pos_x_2 : ref e.deathworm_ground_warning_pos_x_2;
                case 3: return ref cg ? ref e.cgking_ground_warning_pos_x_3 : ref e.deathworm_ground_warning_pos_x_3;
                default: return ref cg ? ref e.cgking_ground_warning_pos_x_4 : ref e.deathworm_ground_warning_pos_x_4;
            }
        }
        switch (k)
        {
            case 1: return ref cg ? ref e.cgking_target_pos_x_speed_1 : ref e.deathworm_target_pos_x_speed_1;
            case 2: return ref cg ? ref e.cgking_target_pos_x_speed_2 : ref e.deathworm_target_pos_x_speed_2;
            case 3: return ref cg ? ref e.cgking_target_pos_x_speed_3 : ref e.deathworm_target_pos_x_speed_3;
            default: return ref cg ? ref e.cgking_target_pos_x_speed_4 : ref e.deathworm_target_pos_x_speed_4;
        }
    }

    public static FieldInfo Field(string name) =>
        typeof(effect_script).GetField(name, BindingFlags.Public | BindingFlags.Instance)
        ?? throw new InvalidOperationException("effect_script has no field " + name);
}
