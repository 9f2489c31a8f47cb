namespace Zorvane;

/// <summary>
/// What a skill action sets when it opens: its camera shake, its animation and its damage factor (the base, the
/// equipment's bonus and the rune's bonus), by skill number. Skill 4 heals instead and has no row.
/// </summary>
public static class SkillActionTable
{
    public sealed record Row(int Skill, int Shake, string Animation, Func<float> Base, Func<float> Equipment, Func<float> Rune);

    public static readonly Row?[] Rows =
    {
        null,
        new(1, 3, "skill_1", () => game_manager.skill_1_damage_plus, () => inven_script.skill_1_plus,
            () => game_manager.skill_1_lune_damage_plus),
        new(2, 3, "attack_3", () => game_manager.skill_2_damage_plus, () => inven_script.skill_2_plus,
            () => game_manager.skill_2_lune_damage_plus),
        new(3, 1, "skill_3", () => game_manager.skill_3_damage_plus, () => inven_script.skill_3_plus,
            () => game_manager.skill_3_lune_damage_plus),
        null,
        new(5, 2, "skill_6", () => game_manager.skill_5_damage_plus, () => inven_script.skill_5_plus,
            () => game_manager.skill_5_lune_damage_plus),
        new(6, 1, "skill_7", () => game_manager.skill_6_damage_plus, () => inven_script.skill_6_plus,
            () => game_manager.skill_6_lune_damage_plus),
        new(7, 1, "skill_4", () => game_manager.skill_7_damage_plus, () => inven_script.skill_7_plus,
            () => game_manager.skill_7_lune_damage_plus),
        new(8, 2, "skill_5", () => game_manager.skill_8_damage_plus, () => inven_script.skill_8_plus,
            () => game_manager.skill_8_lune_damage_plus),
        new(9, 3, "", () => game_manager.skill_9_damage_plus, () => inven_script.skill_9_plus,
            () => game_manager.skill_9_lune_damage_plus),
    };

    /// <summary>Skill n's damage factor now: base + equipment bonus + rune bonus (0 for a skill without a row).</summary>
    public static float DamageFactor(int n)
    {
        if (n is < 1 or > 9 || Rows[n] is not { } r) return 0;
        return r.Base() + r.Equipment() + r.Rune();
    }
}
