/*
 * Resolves names listed per boss kind into live scene objects of an effect_script, so that cancels
 * and blows can reach them without a member access in code for each one. The rows and the charge
 * colliders are flattened by AllWarnings and AllStrikes, and from those two lists a dictionary
 * from name to reflected field is built once, when the class is initialised. Object then goes
 * through Field to read that field on the manager it is handed, at the moment of the call. The
 * circle blows in effect_script use the same path to find their colliders, so a name dropped here
 * breaks a blow as well as a cancel.
 */
using System.Reflection;

namespace Zorvane;

/// <summary>
/// The warning and strike objects of each boss kind, by the kind's skin name, as the two cancels of the effect
/// manager use them: a cancel by name hides the row's warnings, the cancel of everything also the strikes and
/// the eight charge colliders. Each entry names a field of <see cref="effect_script"/>.
/// </summary>
public static class effect_cancel_table
{
    /// <summary>One boss kind's objects; a row without a name is reached only by the cancel of everything.</summary>
    public sealed record Row(string? Name, string[] Warnings, string[] Strikes);

    /// <summary>
    /// Entries are plain strings, so the compiler does not check them: renaming a field of
    /// effect_script means renaming it here too. A name may stand only once in all warnings,
    /// strikes and charge colliders together, because they become keys of one dictionary. The row
    /// name cannot be derived from the field prefix: minotaurus owns mino_ground_warning_obj, and
    /// slimeking owns ground_red_circle. A kind without strikes keeps an empty array, not null,
    /// since SelectMany walks each one. The naga row, for example, adds six names to AllWarnings
    /// and two to AllStrikes.
    /// </summary>
    public static readonly Row[] Rows =
    [
        new("slimeking", ["ground_red_circle"], []),
        new("slimeknight", ["ground_red_circle_2"], []),
        new("orcknight", ["orcknight_ground_warning_obj"], ["orcknight_big_col_obj"]),
        new("orcking", ["orcking_ground_warning_obj"], []),
        new("ent", ["ent_ground_warning_obj_1", "ent_ground_warning_obj_2", "ent_ground_warning_obj_3"], []),
        new("lizardman", ["lizardman_ground_warning_obj"], ["lizardman_big_col_obj"]),
        new("reptilian", ["reptilian_ground_warning_obj"], []),
        new("frogking", ["frogking_ground_warning_obj"], []),
        new("crab", ["crab_ground_warning_obj"], ["crab_big_col_obj"]),
        new("naga",
            ["naga_ground_warning_obj_1", "naga_ground_warning_obj_2", "naga_ground_warning_obj_3",
             "naga_ground_warning_obj_4", "naga_ground_warning_obj_5", "naga_ground_warning_obj_6"],
            ["naga_col_obj_1", "naga_col_obj_2"]),
        new("sphinx", ["sphinx_ground_warning_obj"], []),
        new("ogre", ["ogre_ground_warning_obj"], ["ogre_big_col_obj"]),
        new("ogreboss", ["ogreboss_ground_warning_obj"], ["ogreboss_big_col_obj"]),
        new("golem", ["golem_ground_warning_obj_1", "golem_ground_warning_obj_2", "golem_ground_warning_obj_3"], []),
        new("executioner",
            ["executioner_ground_warning_obj_1", "executioner_ground_warning_obj_2",
             "executioner_ground_warning_obj_3"],
            ["executioner_col_1", "executioner_col_2", "executioner_col_3"]),
        new("werewolf", ["werewolf_ground_warning_obj", "werewolf_ground_warning_obj_2"], []),
        new("albinowolf", ["albinowolf_ground_warning_obj", "albinowolf_ground_warning_obj_2"], []),
        new("sking", ["sking_ground_warning_obj"], ["sking_big_col_obj"]),
        new("gladiator", ["gladiator_ground_warning_obj"], ["gladiator_big_col_obj"]),
        new("minotaurus", ["mino_ground_warning_obj"], []),
        new("croc", ["croc_ground_warning_obj"], ["croc_big_col_obj", "croc_big_col_obj_2"]),
        new("lich",
            ["lich_ground_warning_obj_1", "lich_ground_warning_obj_2", "lich_ground_warning_obj_3",
             "lich_ground_warning_obj_4", "lich_ground_warning_obj_5", "lich_ground_warning_obj_6",
             "lich_ground_warning_obj_7", "lich_ground_warning_obj_8", "lich_ground_warning_obj_9"],
            ["lich_col_obj_1", "lich_col_obj_2", "lich_col_obj_3", "lich_col_obj_4", "lich_col_obj_5",
             "lich_col_obj_6", "lich_col_obj_7", "lich_col_obj_8", "lich_col_obj_9"]),
        new("scorpionking", ["scorpionking_ground_warning_obj"], ["scorpionking_big_col_obj"]),
        new("ripper",
            ["ripper_ground_warning_obj_1", "ripper_ground_warning_obj_2", "ripper_ground_warning_obj_3",
             "ripper_ground_warning_obj_4", "ripper_ground_warning_obj_5", "ripper_ground_warning_obj_6",
             "ripper_ground_warning_obj_7", "ripper_ground_warning_obj_8", "ripper_ground_warning_obj_9"],
            ["ripper_col_obj_1", "ripper_col_obj_2", "ripper_col_obj_3", "ripper_col_obj_4", "ripper_col_obj_5",
             "ripper_col_obj_6", "ripper_col_obj_7", "ripper_col_obj_8", "ripper_col_obj_9", "ripper_col_obj"]),
        new("arachne", ["arachne_ground_warning_obj"], ["arachne_col_obj", "arachne_big_col_obj"]),
        new("deathworm",
            ["deathworm_ground_warning_obj", "deathworm_ground_warning_obj_1", "deathworm_ground_warning_obj_2",
             "deathworm_ground_warning_obj_3", "deathworm_ground_warning_obj_4"],
            ["deathworm_big_col_obj", "deathworm_col_obj_1", "deathworm_col_obj_2", "deathworm_col_obj_3",
             "deathworm_col_obj_4"]),
        new("bearwolf",
            ["bearwolf_ground_warning_obj", "bearwolf_ground_warning_circle_obj"],
            ["bearwolf_big_col_obj"]),
        new("bebop", ["bebop_ground_warning_obj", "bebop_ground_warning_circle_obj"], ["bebop_big_col_obj"]),
        new("cgking",
            ["cgking_ground_warning_obj_1", "cgking_ground_warning_obj_2", "cgking_ground_warning_obj_3",
             "cgking_ground_warning_obj_4"],
            ["cgking_col_obj_1", "cgking_col_obj_2", "cgking_col_obj_3", "cgking_col_obj_4", "cgking_col_obj_bomb"]),
        new("baphomet",
            ["baphomet_ground_warning_obj_1", "baphomet_ground_warning_obj_2", "baphomet_ground_warning_obj_3",
             "baphomet_ground_warning_obj_4", "baphomet_ground_warning_obj_5", "baphomet_ground_warning_obj_6",
             "baphomet_ground_warning_obj_7", "baphomet_ground_warning_obj"],
            ["baphomet_big_col_obj", "baphomet_hit_obj_1", "baphomet_hit_obj_2", "baphomet_hit_obj_3",
             "baphomet_hit_obj_4", "baphomet_hit_obj_5", "baphomet_hit_obj_6", "baphomet_hit_obj_7"]),
        new(null, [], ["medusa_col_obj", "medusa_col_2_obj"]),
    ];

    /// <summary>The charge colliders the manager only ever hides; the bosses move them.</summary>
    public static readonly string[] ChargeColliders =
    [
        "boss_big_attack_col_obj_frogking", "boss_big_attack_col_obj_orcking", "boss_big_attack_col_obj_rabtil",
        "boss_big_attack_col_obj_spinx", "boss_big_attack_col_obj_wolf", "boss_big_attack_col_obj_gradator",
        "boss_big_attack_col_obj_bebob", "boss_big_attack_col_obj_bear",
    ];

    /// <summary>Every warning field of the table, in table order.</summary>
    public static IEnumerable<string> AllWarnings => Rows.SelectMany(r => r.Warnings);

    /// <summary>Every strike field of the table, in table order, then the charge colliders.</summary>
    public static IEnumerable<string> AllStrikes => Rows.SelectMany(r => r.Strikes).Concat(ChargeColliders);

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Rows and ChargeColliders;
    /// above them it would find both null. A misspelt name, or a field that is not public or is
    /// static, throws here, and so does a name listed twice, so that a bad entry stops the whole
    /// class at its first use and not one boss's cancel much later. Matching is exact, including
    /// case. A FieldInfo belongs to the type and not to an instance, so one entry serves whichever
    /// manager is passed to Object. A name added to an array afterwards would appear in AllWarnings
    /// or AllStrikes but be unknown to Field.
    /// </summary>
    private static readonly Dictionary<string, FieldInfo> fields = AllWarnings.Concat(AllStrikes).ToDictionary(n => n,
        n => typeof(effect_script).GetField(n, BindingFlags.Public | BindingFlags.Instance)
            ?? throw new InvalidOperationException("effect_script has no field " + n), StringComparer.Ordinal);

    /// <summary>The field of the effect manager that an entry names.</summary>
    public static FieldInfo Field(string name) => fields[name];

    /// <summary>The scene object an entry names on that manager.</summary>
    public static GameObject Object(effect_script effects, string name) => Field(name).GetValue(effects) as GameObject
        ?? throw new InvalidOperationException("effect_script." + name + " is not set in the scene");
}
