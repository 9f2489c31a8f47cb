using System.Globalization;

namespace Zorvane.Autoplay;

public sealed partial class ScriptedPlayer
{
    /// <summary>The skill presses so far that started a slot's skill, as (slot, the skill).</summary>
    public List<(int slot, int skill)> SkillsUsed { get; } = new();

    /// <summary>
    /// Beside a monster she presses an equipped skill button whenever it is ready: its cooldown over and, for the
    /// buff and the soul, their own time over. A key held on stays one press; it is let go once the cooldown starts.
    /// One skill at a time: the game refuses a second while the first plays, so the other waits for a later frame.
    /// </summary>
    private void Skills()
    {
        if (!Skill(1, game_manager.skill_slot_1, skill_script.skill_1_coll_bool, GameKey.Skill1))
            Skill(2, game_manager.skill_slot_2, skill_script.skill_2_coll_bool, GameKey.Skill2);
    }

    /// <summary>Holds the slot's key while its skill is ready; true when that is a new press.</summary>
    private bool Skill(int slot, int skill, bool cooling, GameKey key)
    {
        if (skill is < 1 or > 9 || cooling) return false;
        if ((skill == 7 && player_script.skill_7_act_bool) || (skill == 9 && player_script.skill_9_act_bool)
            || (skill == 3 && player_script.skill_wind_act_bool)) return false;
        if (player_script.skill_act_bool) return false;
        want.Add(key);
        if (held.Contains(key)) return false;
        SkillsUsed.Add((slot, skill));
        return true;
    }

    /// <summary>Times the skill screen put a skill into a slot.</summary>
    public int SkillsSlotted { get; private set; }

    /// <summary>
    /// What an owned skill deals over its cooldown: its damage factor per second of cooldown; 0 for a skill she lacks
    /// or one that deals none (the heal). A timed skill's factor is what each strike deals while it lasts, in place of
    /// her own blows, so it counts once.
    /// </summary>
    internal static float SkillWorth(int n)
    {
        if (!SkillCode.IsSkillOwned(n)) return 0;
        float cooldown = SkillCooldownTable.Cooldown(n);
        return cooldown > 0 ? SkillActionTable.DamageFactor(n) / cooldown : 0;
    }

    /// <summary>Her two strongest owned skills, strongest first (ties to the lower number); fewer when she owns fewer.</summary>
    private static List<int> BestSkills() =>
        Enumerable.Range(1, SkillCode.SkillCount).Where(n => SkillWorth(n) > 0)
            .OrderByDescending(SkillWorth).ThenBy(n => n).Take(2).ToList();

    /// <summary>A best skill not in a slot, or 0 when the slots hold them (at level 1 the screen shows no skills).</summary>
    private static int SkillToSlot()
    {
        if (game_manager.player_lv <= 1) return 0;
        foreach (int n in BestSkills())
            if (n != game_manager.skill_slot_1 && n != game_manager.skill_slot_2) return n;
        return 0;
    }

    /// <summary>The slot a new skill goes into: the one whose skill is not among the best (an empty one first).</summary>
    private static int SlotToFill()
    {
        var best = BestSkills();
        int one = game_manager.skill_slot_1, two = game_manager.skill_slot_2;
        return !best.Contains(two) && (two == 0 || best.Contains(one)) ? 2 : 1;
    }

    /// <summary>
    /// The skill screen: a best skill not slotted has its cell pressed, and its pop-up's change button puts it in the
    /// slot of a weaker one; with both slotted the back key closes the pop-up and the screen.
    /// </summary>
    private void SkillScreen(Scene scene, InputRouter router)
    {
        if (tapWait > 0) return;
        int skill = SkillToSlot();
        if (skill == 0)
        {
            Back();
            return;
        }
        var screen = game_manager.game_manager_singlton.skill_manager_skill_script;
        if (game_manager.game_state == game_manager.state_skill_pop && screen.select_skill_num == skill)
        {
            int slot = SlotToFill();
            if (Tap(scene, router, "skill_change_btn_" + slot))
            {
                SkillsSlotted++;
                Log.Notice(string.Create(CultureInfo.InvariantCulture, $"autoplay: skill {skill} goes into slot {slot}"));
            }
        }
        else if (game_manager.game_state == game_manager.state_skill_pop) Back();
        else Tap(scene, router, "skill_cell_" + skill);
    }
}
