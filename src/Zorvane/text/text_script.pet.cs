namespace Zorvane;

/// <summary>The pet window's texts: grade names, a pet's coloured name with its skill lines, one skill line.</summary>
public partial class text_script
{
    /// <summary>The grade name with its colour tags.</summary>
    public static string pet_class_string = "";

    /// <summary>The pet's name in its grade's colour.</summary>
    public static string pet_name_string = "";

    /// <summary>The skill line built last, and all the skill lines of one pet separated by line breaks.</summary>
    public static string pet_info_string = "", pet_info_string_final = "";

    /// <summary>True while the line being built is the pet's own skill (its first letter); the caller sets it.</summary>
    public static bool pet_my_skill_bool;

    /// <summary>The value of the line built last.</summary>
    public float skill_plus;

    /// <summary>The level-up note of the line built last, empty when none.</summary>
    public string skill_up_string = "";

    /// <summary>Sets the grade name of grade "1" to "6"; another digit or an unknown language changes nothing.</summary>
    public void pet_class_text_set(string pet_star)
    {
        int language = Languages.IndexOf(language_string);
        if (language >= 0 && pet_star is not null && PetTextTable.GradeNames.TryGetValue(pet_star, out var names))
            pet_class_string = names[language];
    }

    /// <summary>The pet's name coloured by its grade, and one line for each of its first five skill letters.</summary>
    public void pet_text_set(string pet_name, string pet_skill, int pet_star, int pet_lv)
    {
        int language = Languages.IndexOf(language_string);
        if (language >= 0 && pet_name is not null && PetTextTable.Kinds.TryGetValue(pet_name, out var names))
            pet_name_string = names[language];
        if (pet_star is >= 1 and <= 6) pet_name_string = PetTextTable.GradeColours[pet_star - 1] + pet_name_string + "</color>";

        pet_info_string_final = "";
        pet_skill ??= "";
        if (pet_skill.Length >= 1)
        {
            pet_my_skill_bool = true;
            pet_skill_text_set(pet_skill[..1], pet_star, pet_lv, false);
            pet_info_string_final += pet_info_string;
        }
        pet_my_skill_bool = false;
        for (int i = 1; i < Math.Min(pet_skill.Length, PetTextTable.MaxLines); i++)
        {
            pet_skill_text_set(pet_skill.Substring(i, 1), pet_star, pet_lv, false);
            pet_info_string_final += "\n" + pet_info_string;
        }
    }

    /// <summary>
    /// One skill line: the label of the current language, the value at the pet's grade and level and, in upgrade
    /// mode, the gain of the next level. A letter outside a to i changes neither the line nor the value.
    /// </summary>
    public void pet_skill_text_set(string pet_skill, int pet_star, int pet_lv, bool upgrade)
    {
        skill_up_string = "";
        if (pet_skill is null || !PetTextTable.Skills.TryGetValue(pet_skill, out var row)) return;
        bool first_grade = pet_star == 1;
        skill_plus = pet_skill_value(row, first_grade, pet_my_skill_bool, pet_lv);

        int language = Languages.IndexOf(language_string);
        if (language >= 0)
        {
            var labels = pet_my_skill_bool ? PetTextTable.OwnLabels : PetTextTable.NormalLabels;
            pet_info_string = labels[pet_skill][language] + TextNumbers.Float(skill_plus)
                + (row.Percent ? PetTextTable.PercentClose : PetTextTable.WholeClose);
        }
        if (!upgrade) return;
        skill_up_string = row.Notes[(first_grade ? 0 : 2) + (pet_my_skill_bool ? 1 : 0)];
        pet_info_string += skill_up_string;
    }

    /// <summary>Whole-number skills count in integers; the others in single precision, rounded after each step.</summary>
    public static float pet_skill_value(PetSkillRow row, bool first_grade, bool own, int level)
    {
        var normal = first_grade ? row.Grade1 : row.Higher;
        var own_value = first_grade ? row.OwnGrade1 : row.OwnHigher;
        var formula = own && own_value is { } o ? o : normal;
        float value;
        if (row.Whole)
        {
            value = (int)formula.Slope * level + (int)formula.Intercept;
        }
        else
        {
            float step = formula.Slope * level;
            value = step + formula.Intercept;
        }
        if (own && own_value is null) value += value;
        return value;
    }
}
