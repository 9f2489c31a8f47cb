using System.Reflection;

namespace Zorvane;

/// <summary>
/// The hitboxes that slide along the ground from a boss: per member its object, sprite and hide flag on the effect
/// manager, its x scale (negative for a boss facing +x), how far ahead of the boss it starts, how far it slides per
/// 0.033 s, how long it lives before it fades, and the fade step that is also the alpha it hides at. Medusa's second
/// gaze turns as it slides; the baphomet's sigil spins with each blink and fade step by the latest baphomet line.
/// </summary>
public static class moving_hitbox_table
{
    public sealed record Member(string Name, string Obj, string Sprite, string HideFlag, float Scale, float Offset,
        float Speed, float LifeSeconds, float FadeStep, bool TurnsAsItMoves, bool Spins);

    public static readonly Member Medusa = new("medusa", "medusa_col_obj", "medusa_col_SpriteRenderer",
        "medusa_col_hide_bool", 400, 100, 20, 2, 0.03f, false, false);
    public static readonly Member Medusa2 = new("medusa_2", "medusa_col_2_obj", "medusa_col_2_SpriteRenderer",
        "medusa_col_2_hide_bool", 400, 150, 5, 5, 0.03f, true, false);
    public static readonly Member Arachne = new("arachne", "arachne_col_obj", "arachne_col_SpriteRenderer",
        "arachne_col_hide_bool", 400, 100, 20, 2, 0.03f, false, false);
    public static readonly Member Scorpionking = new("scorpionking", "scorpionking_big_col_obj",
        "scorpionking_col_SpriteRenderer", "scorpionking_col_hide_bool", 400, 150, 20, 1.7f, 0.05f, false, false);
    public static readonly Member Baphomet = new("baphomet", "baphomet_big_col_obj", "baphomet_col_SpriteRenderer",
        "baphomet_col_hide_bool", 350, 150, 20, 1.7f, 0.05f, false, true);

    public static readonly Member[] Members = [Medusa, Medusa2, Arachne, Scorpionking, Baphomet];

    /// <summary>Every member starts 80 above the ground line of the field and blinks between these two.</summary>
    public const float StartY = 80, AlphaLow = 0.6f, AlphaHigh = 0.8f;

    /// <summary>Degrees the second gaze turns per slide step (times -dir) and the sigil per step (times -rotate_z).</summary>
    public const float GazeTurn = 2, SigilTurn = 5;

    public static GameObject Object(effect_script e, Member m) => effect_cancel_table.Object(e, m.Obj);

    public static SpriteRenderer Renderer(effect_script e, Member m) => field(m.Sprite).GetValue(e) as SpriteRenderer
        ?? throw new InvalidOperationException("effect_script." + m.Sprite + " is not set in the scene");

    public static bool Hidden(effect_script e, Member m) => hide_flag(e, m);

    public static void SetHidden(effect_script e, Member m, bool value) => hide_flag(e, m) = value;

    // The member's hide flag itself, so its blink reads it each step without boxing it.
    private static ref bool hide_flag(effect_script e, Member m)
    {
        switch (m.HideFlag)
        {
            case nameof(effect_script.medusa_col_hide_bool): return ref e.medusa_col_hide_bool;
            case nameof(effect_script.medusa_col_2_hide_bool): return ref e.medusa_col_2_hide_bool;
            case nameof(effect_script.arachne_col_hide_bool): return ref e.arachne_col_hide_bool;
            case nameof(effect_script.scorpionking_col_hide_bool): return ref e.scorpionking_col_hide_bool;
            case nameof(effect_script.baphomet_col_hide_bool): return ref e.baphomet_col_hide_bool;
            default: throw new InvalidOperationException("effect_script has no hide flag " + m.HideFlag);
        }
    }

    /// <summary>The effect manager's field of that name.</summary>
    public static FieldInfo Field(string name) => field(name);

    private static FieldInfo field(string name) =>
        typeof(effect_script).GetField(name, BindingFlags.Public | BindingFlags.Instance)
        ?? throw new InvalidOperationException("effect_script has no field " + name);
}
