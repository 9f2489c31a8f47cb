namespace Zorvane;

/// <summary>
/// The cooldown and active time of each skill: its base, the change of its cooldown rune and the cut of its
/// artifact, read from the game state at the moment a cooldown starts.
/// </summary>
public static class SkillCooldownTable
{
    private sealed record Row(Func<float> Base, Func<float> Rune, Func<float> ArtifactCut);

    private static float none() => 0;

    // Index N is skill N; the artifact cuts are written by the rune refresh.
    private static readonly Row?[] rows =
    {
        null,
        new(() => game_manager.skill_1_colltime, () => game_manager.skill_1_lune_colltime_plus, none),
        new(() => game_manager.skill_2_colltime, () => game_manager.skill_2_lune_colltime_plus, none),
        new(() => game_manager.skill_3_colltime, () => game_manager.skill_3_lune_colltime_plus,
            () => game_manager.artifact_skill_3_colltime_minus),
        new(() => game_manager.skill_4_colltime, () => game_manager.skill_4_lune_colltime_plus, none),
        new(() => game_manager.skill_5_colltime, () => game_manager.skill_5_lune_colltime_plus,
            () => game_manager.artifact_skill_5_colltime_minus),
        new(() => game_manager.skill_6_colltime, () => game_manager.skill_6_lune_colltime_plus,
            () => game_manager.artifact_skill_6_colltime_minus),
        new(() => game_manager.skill_7_colltime, () => game_manager.skill_7_lune_colltime_plus, none),
        new(() => game_manager.skill_8_colltime, () => game_manager.skill_8_lune_colltime_plus, none),
        new(() => game_manager.skill_9_colltime, () => game_manager.skill_9_lune_colltime_plus,
            () => game_manager.artifact_skill_9_colltime_minus),
    };

    /// <summary>True for the skills 1 to 9.</summary>
    public static bool IsSkill(int n) => n is >= 1 and <= 9;

    /// <summary>Skill n's cooldown now: base plus rune change minus artifact cut; 0 for no skill.</summary>
    public static float Cooldown(int n)
    {
        if (!IsSkill(n)) return 0;
        var r = rows[n]!;
        return r.Base() + r.Rune() - r.ArtifactCut();
    }

    /// <summary>The active time of the timed skills 3, 7 and 9 with their rune bonus; 0 for any other number.</summary>
    public static float ActiveTime(int n) => n switch
    {
        3 => game_manager.skill_3_act_time + game_manager.skill_3_lune_act_time_plus,
        7 => game_manager.skill_7_act_time + game_manager.skill_7_lune_act_time_plus,
        9 => game_manager.skill_9_act_time + game_manager.skill_9_lune_act_time_plus,
        _ => 0,
    };
}
