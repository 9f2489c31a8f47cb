/*
 * Builds the English description texts of skills and runes and leaves them in static strings for
 * other code to show. The nine public setters pass their number to one shared builder, which adds
 * up the live figures in game_manager and inven_script and overwrites the name, description and
 * cooldown together. The rune setter works apart from these and writes only its own string. Since
 * the strings hold just the last build, a setter has to run again after a figure or the selection
 * changes.
 */
using System.Globalization;

namespace Zorvane;

// Stand-in until the skill and rune descriptions come in every language: English lines for each of the six.
public partial class text_script
{
    /// <summary>The last built skill's name, description and cooldown line.</summary>
    public static string select_string_1 = "", select_string_2 = "", select_string_3 = "";

    /// <summary>The last built rune's description.</summary>
    public static string lune_string = "";

    public void skill_1_language_set() => skill_lines_set(1);
    public void skill_2_language_set() => skill_lines_set(2);
    public void skill_3_language_set() => skill_lines_set(3);
    public void skill_4_language_set() => skill_lines_set(4);
    public void skill_5_language_set() => skill_lines_set(5);
    public void skill_6_language_set() => skill_lines_set(6);
    public void skill_7_language_set() => skill_lines_set(7);
    public void skill_8_language_set() => skill_lines_set(8);
    public void skill_9_language_set() => skill_lines_set(9);

    /// <summary>Writes a rune's description ("N_k"), or for "" the no-rune line; other codes and languages change nothing.</summary>
    public void lune_language_set(string lune_string_what)
    {
        // The language test comes first, so under an unlisted language even "" leaves the previous
        // rune text standing.
        if (Languages.IndexOf(language_string) < 0) return;
        if (lune_string_what.Length == 0)
        {
            lune_string = "No skill options available.";
            return;
        }
        // The loop runs on after a match, so with duplicate codes the last row would win.
        foreach (var rune in SkillRuneTable.Runes)
            if (rune.RuneCode == lune_string_what) lune_string = rune_kind_line(rune.Icon);
    }

    /// <summary>
    /// An icon without an arm gives "", so a known rune of such a kind blanks the description,
    /// while an unknown code leaves the old one.
    /// </summary>
    private static string rune_kind_line(int icon) => icon switch
    {
        1 => "Increases damage.",
        3 => "Increases attack range.",
        4 => "Knocks enemies down.",
        5 => "Reduces cooldown time.",
        8 => "Lasts longer.",
        10 => "Heals more.",
        12 => "Raises maximum health while equipped.",
        13 => "Raises a stat while equipped.",
        14 => "Fires more arrows.",
        _ => "",
    };

    /// <summary>
    /// n runs from 1 to 9. The last arm of each switch serves skill 9 and would also catch a number
    /// out of range, so a tenth skill needs its own arm in all of them.
    /// </summary>
    private static void skill_lines_set(int n)
    {
        if (Languages.IndexOf(language_string) < 0) return;
        float base_share = n switch
        {
            1 => game_manager.skill_1_damage_plus, 2 => game_manager.skill_2_damage_plus, 3 => game_manager.skill_3_damage_plus,
            4 => game_manager.skill_4_heal_plus, 5 => game_manager.skill_5_damage_plus, 6 => game_manager.skill_6_damage_plus,
            7 => game_manager.skill_7_damage_plus, 8 => game_manager.skill_8_damage_plus, _ => game_manager.skill_9_damage_plus,
        };
        float rune_share = n switch
        {
            1 => game_manager.skill_1_lune_damage_plus, 2 => game_manager.skill_2_lune_damage_plus,
            3 => game_manager.skill_3_lune_damage_plus, 4 => game_manager.skill_4_lune_heal_plus,
            5 => game_manager.skill_5_lune_damage_plus, 6 => game_manager.skill_6_lune_damage_plus,
            7 => game_manager.skill_7_lune_damage_plus, 8 => game_manager.skill_8_lune_damage_plus,
            _ => game_manager.skill_9_lune_damage_plus,
        };
        // The three shares are fractions that add up rather than multiply: 1.5 base, 0.2 from
        // inven_script and 0.3 from the rune make 2.0, shown as 200%.
        float percent = (base_share + inven_script.skill_plus(n) + rune_share) * 100;
        // Rune amounts are added, so one that shortens the wait has to be negative; artifact
        // amounts are subtracted, and only skills 3, 5, 6 and 9 have them. For skill 3, 10 with a
        // rune's -2 and an artifact's 1 gives 7.
        float cooldown = n switch
        {
            1 => game_manager.skill_1_colltime + game_manager.skill_1_lune_colltime_plus,
            2 => game_manager.skill_2_colltime + game_manager.skill_2_lune_colltime_plus,
            3 => game_manager.skill_3_colltime + game_manager.skill_3_lune_colltime_plus - game_manager.artifact_skill_3_colltime_minus,
            4 => game_manager.skill_4_colltime + game_manager.skill_4_lune_colltime_plus,
            5 => game_manager.skill_5_colltime + game_manager.skill_5_lune_colltime_plus - game_manager.artifact_skill_5_colltime_minus,
            6 => game_manager.skill_6_colltime + game_manager.skill_6_lune_colltime_plus - game_manager.artifact_skill_6_colltime_minus,
            7 => game_manager.skill_7_colltime + game_manager.skill_7_lune_colltime_plus,
            8 => game_manager.skill_8_colltime + game_manager.skill_8_lune_colltime_plus,
            _ => game_manager.skill_9_colltime + game_manager.skill_9_lune_colltime_plus - game_manager.artifact_skill_9_colltime_minus,
        };
        // Halves round to the even number, so 112.5 shows as 112% and 113.5 as 114%. The invariant
        // culture keeps the digits independent of the device's settings.
        string p = "<color='#5DEC67'>" + MathF.Round(percent, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%</color>";
        select_string_1 = SkillCode.EnglishName[n];
        // Skills 3, 7 and 9 take their duration from a code found in the skill's string, as s032
        // makes 4 seconds 5; skill 6 reads a flag for its arrow count instead.
        select_string_2 = n switch
        {
            1 => "Attack " + p + " damage to enemies in front.",
            2 => "Attack nearby enemies with " + p + " damage and push backward.",
            3 => "Attacks nearby enemies for " + (game_manager.skill_3_string.Contains("s032", StringComparison.Ordinal) ? 5 : 4)
                + " seconds. (" + p + " damage per hit)",
            4 => "Restores " + p + " of health.",
            5 => "Attack in a large range with " + p + " damage and push backward.",
            6 => "Fires " + (game_manager.skill_6_lune_arrow_up_bool ? 7 : 5) + " arrows that penetrate enemies. (" + p + " per arrow)",
            7 => "Increases damage by " + p + " for " + (game_manager.skill_7_string.Contains("s073", StringComparison.Ordinal) ? 15 : 10)
                + " sec.",
            8 => "Dash forward and deal " + p + " damage.",
            _ => "Summons a Sword Missile for " + (game_manager.skill_9_string.Contains("s094", StringComparison.Ordinal) ? 10 : 7)
                + " seconds. (" + p + " damage per hit)",
        };
        // The cooldown is not rounded, so 7.5 shows as 7.5sec, with a point in every culture.
        select_string_3 = "Cooldown : " + cooldown.ToString(CultureInfo.InvariantCulture) + "sec";
    }
}
