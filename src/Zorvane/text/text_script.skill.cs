using System.Globalization;

namespace Zorvane;

/// <summary>The skill screen's three lines of each skill: its name, its effect with the live bonuses, its cooldown.</summary>
public partial class text_script
{
    /// <summary>The last built skill's name, effect line and cooldown line.</summary>
    public static string select_string_1 = "", select_string_2 = "", select_string_3 = "";

    /// <summary>The percentage text of the last built skill.</summary>
    public string skill_plus_string = "";

    /// <summary>The cooldown in seconds of the last built skill.</summary>
    public float skill_coll_time;

    /// <summary>The durations and the arrow count the texts show, chosen by the owned runes.</summary>
    public int skill_3_act_time, arrow_count_num, skill_7_act_time, skill_9_act_time;

    public void skill_1_language_set() => skill_language_set(1);
    public void skill_2_language_set() => skill_language_set(2);
    public void skill_3_language_set() => skill_language_set(3);
    public void skill_4_language_set() => skill_language_set(4);
    public void skill_5_language_set() => skill_language_set(5);
    public void skill_6_language_set() => skill_language_set(6);
    public void skill_7_language_set() => skill_language_set(7);
    public void skill_8_language_set() => skill_language_set(8);
    public void skill_9_language_set() => skill_language_set(9);

    /// <summary>
    /// Recomputes the working values of skill n, then writes its three lines in the current language; a language
    /// code that is none of the six leaves the lines as they were.
    /// </summary>
    private void skill_language_set(int n)
    {
        skill_plus_string = skill_percent_text(skill_base(n), inven_script.skill_plus(n), skill_rune_bonus(n));
        float cooldown = skill_base_cooldown(n) + skill_rune_cooldown(n);
        if (SkillTextTable.HasArtifactCut(n)) cooldown -= skill_artifact_cut(n);
        skill_coll_time = cooldown;

        int duration = 0;
        if (SkillTextTable.Durations.TryGetValue(n, out var d))
        {
            duration = game_manager.skill_string(n).Contains(d.Rune, StringComparison.Ordinal) ? d.WithRune : d.Plain;
            if (n == 3) skill_3_act_time = duration;
            else if (n == 7) skill_7_act_time = duration;
            else skill_9_act_time = duration;
        }
        if (n == 6) arrow_count_num = game_manager.skill_6_lune_arrow_up_bool ? SkillTextTable.ArrowsWithRune : SkillTextTable.ArrowsPlain;

        int language = Languages.IndexOf(language_string);
        if (language < 0) return;
        select_string_1 = SkillTextTable.Names[n - 1][language];
        select_string_2 = SkillTextTable.Effects[n - 1][language]
            .Replace(SkillTextTable.Percent, skill_plus_string, StringComparison.Ordinal)
            .Replace(SkillTextTable.Duration, duration.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace(SkillTextTable.Arrows, arrow_count_num.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        var (before, after) = SkillTextTable.Cooldown[language];
        select_string_3 = before + TextNumbers.Float(skill_coll_time) + after;
    }

    /// <summary>
    /// "T%" without a bonus, else "T% (+Y%)": T the whole share and Y the bonus, both in single precision and
    /// rounded to whole percents, halves to even.
    /// </summary>
    public static string skill_percent_text(float base_share, float item_bonus, float rune_bonus)
    {
        float bonus = item_bonus + rune_bonus;
        if (bonus == 0) return TextNumbers.WholePercent(base_share * 100f) + "%";
        float total = (base_share + item_bonus) + rune_bonus;
        return TextNumbers.WholePercent(total * 100f) + "% (+" + TextNumbers.WholePercent(bonus * 100f) + "%)";
    }

    private static float skill_base(int n) => n switch
    {
        1 => game_manager.skill_1_damage_plus, 2 => game_manager.skill_2_damage_plus, 3 => game_manager.skill_3_damage_plus,
        4 => game_manager.skill_4_heal_plus, 5 => game_manager.skill_5_damage_plus, 6 => game_manager.skill_6_damage_plus,
        7 => game_manager.skill_7_damage_plus, 8 => game_manager.skill_8_damage_plus, 9 => game_manager.skill_9_damage_plus,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    private static float skill_rune_bonus(int n) => n switch
    {
        1 => game_manager.skill_1_lune_damage_plus, 2 => game_manager.skill_2_lune_damage_plus,
        3 => game_manager.skill_3_lune_damage_plus, 4 => game_manager.skill_4_lune_heal_plus,
        5 => game_manager.skill_5_lune_damage_plus, 6 => game_manager.skill_6_lune_damage_plus,
        7 => game_manager.skill_7_lune_damage_plus, 8 => game_manager.skill_8_lune_damage_plus,
        9 => game_manager.skill_9_lune_damage_plus,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    private static float skill_base_cooldown(int n) => n switch
    {
        1 => game_manager.skill_1_colltime, 2 => game_manager.skill_2_colltime, 3 => game_manager.skill_3_colltime,
        4 => game_manager.skill_4_colltime, 5 => game_manager.skill_5_colltime, 6 => game_manager.skill_6_colltime,
        7 => game_manager.skill_7_colltime, 8 => game_manager.skill_8_colltime, 9 => game_manager.skill_9_colltime,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    private static float skill_rune_cooldown(int n) => n switch
    {
        1 => game_manager.skill_1_lune_colltime_plus, 2 => game_manager.skill_2_lune_colltime_plus,
        3 => game_manager.skill_3_lune_colltime_plus, 4 => game_manager.skill_4_lune_colltime_plus,
        5 => game_manager.skill_5_lune_colltime_plus, 6 => game_manager.skill_6_lune_colltime_plus,
        7 => game_manager.skill_7_lune_colltime_plus, 8 => game_manager.skill_8_lune_colltime_plus,
        9 => game_manager.skill_9_lune_colltime_plus,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    private static float skill_artifact_cut(int n) => n switch
    {
        3 => game_manager.artifact_skill_3_colltime_minus, 4 => game_manager.artifact_skill_4_colltime_minus,
        5 => game_manager.artifact_skill_5_colltime_minus, 6 => game_manager.artifact_skill_6_colltime_minus,
        7 => game_manager.artifact_skill_7_colltime_minus, 9 => game_manager.artifact_skill_9_colltime_minus,
        _ => 0,
    };
}
