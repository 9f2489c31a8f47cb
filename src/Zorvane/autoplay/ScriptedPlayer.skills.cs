namespace Zorvane.Autoplay;

public sealed partial class ScriptedPlayer
{
    /// <summary>The skill presses so far that started a slot's skill, as (slot, the skill).</summary>
    public List<(int slot, int skill)> SkillsUsed { get; } = new();

    /// <summary>
    /// Beside a monster she presses each equipped skill button whenever it is ready: its cooldown over and, for the
    /// buff and the soul, their own time over. A key held on stays one press; it is let go once the cooldown starts.
    /// </summary>
    private void Skills()
    {
        Skill(1, game_manager.skill_slot_1, skill_script.skill_1_coll_bool, GameKey.Skill1);
        Skill(2, game_manager.skill_slot_2, skill_script.skill_2_coll_bool, GameKey.Skill2);
    }

    private void Skill(int slot, int skill, bool cooling, GameKey key)
    {
        if (skill is < 1 or > 9 || cooling) return;
        if ((skill == 7 && player_script.skill_7_act_bool) || (skill == 9 && player_script.skill_9_act_bool)
            || (skill == 3 && player_script.skill_wind_act_bool)) return;
        if (player_script.skill_act_bool) return;
        if (!held.Contains(key)) SkillsUsed.Add((slot, skill));
        want.Add(key);
    }
}
