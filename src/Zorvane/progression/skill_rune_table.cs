namespace Zorvane;

/// <summary>
/// The 36 runes. Runes without a value here are read by their code where they act (hit boxes, battle flags,
/// the stat passives and the maximum hit points).
/// </summary>
public static class SkillRuneTable
{
    /// <summary>Icons by kind of effect: 1 damage, 3 range, 4 knock-down, 5 cooldown, 8 duration, 10 healing, 12 hit points, 13 stat bonus, 14 more arrows.</summary>
    public static readonly SkillRune[] Runes =
    {
        new(1, 1, 1, () => game_manager.skill_1_lune_damage_plus = 1),
        new(1, 2, 5, () => game_manager.skill_1_lune_colltime_plus = -3),
        new(1, 3, 3, null),
        new(1, 4, 4, null),
        new(2, 1, 1, () => game_manager.skill_2_lune_damage_plus = 0.5f),
        new(2, 2, 5, () => game_manager.skill_2_lune_colltime_plus = -3),
        new(2, 3, 12, null),
        new(2, 4, 3, null),
        new(3, 1, 1, () => game_manager.skill_3_lune_damage_plus = 0.2f),
        new(3, 2, 8, () => game_manager.skill_3_lune_act_time_plus = 1),
        new(3, 3, 5, () => game_manager.skill_3_lune_colltime_plus = -5),
        new(3, 4, 4, () => game_manager.skill_3_lune_down_bool = true),
        new(4, 1, 10, () => game_manager.skill_4_lune_heal_plus = 0.1f),
        new(4, 2, 5, () => game_manager.skill_4_lune_colltime_plus = -10),
        new(4, 3, 4, () => game_manager.skill_4_lune_down_bool = true),
        new(4, 4, 12, null),
        new(5, 1, 1, () => game_manager.skill_5_lune_damage_plus = 2),
        new(5, 2, 13, null),
        new(5, 3, 5, () => game_manager.skill_5_lune_colltime_plus = -5),
        new(5, 4, 3, null),
        new(6, 1, 1, () => game_manager.skill_6_lune_damage_plus = 0.5f),
        new(6, 2, 13, null),
        new(6, 3, 5, () => game_manager.skill_6_lune_colltime_plus = -5),
        new(6, 4, 14, () => game_manager.skill_6_lune_arrow_up_bool = true),
        new(7, 1, 1, () => game_manager.skill_7_lune_damage_plus = 0.1f),
        new(7, 2, 5, () => game_manager.skill_7_lune_colltime_plus = -10),
        new(7, 3, 8, () => game_manager.skill_7_lune_act_time_plus = 5),
        new(7, 4, 13, null),
        new(8, 1, 1, () => game_manager.skill_8_lune_damage_plus = 0.7f),
        new(8, 2, 5, () => game_manager.skill_8_lune_colltime_plus = -3),
        new(8, 3, 3, null),
        new(8, 4, 4, null),
        new(9, 1, 1, () => game_manager.skill_9_lune_damage_plus = 0.3f),
        new(9, 2, 13, null),
        new(9, 3, 5, () => game_manager.skill_9_lune_colltime_plus = -5),
        new(9, 4, 8, () => game_manager.skill_9_lune_act_time_plus = 3),
    };

    /// <summary>The rune of a four-character code, or null.</summary>
    public static SkillRune? Find(string code)
    {
        foreach (var r in Runes)
            if (r.Code == code) return r;
        return null;
    }
}
