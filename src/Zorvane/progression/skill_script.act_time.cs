namespace Zorvane;

/// <summary>
/// The active times of the timed skills 3, 7 and 9: counted down in orange on each slot holding the skill, the
/// fill held full, and then that slot's cooldown starts.
/// </summary>
public partial class skill_script
{
    /// <summary>Seconds elapsed in the active time running on slot 1 (2).</summary>
    public float skill_act_time_slot_1, skill_act_time_slot_2;

    private Coroutine? skill_1_act, skill_2_act;

    /// <summary>Starts the active time of skill num on every slot that holds it; other numbers than 3, 7, 9 do nothing.</summary>
    public void skill_act_time_go(int num)
    {
        if (!SkillCode.IsTimed(num)) return;
        float a = SkillCooldownTable.ActiveTime(num);
        if (game_manager.skill_slot_1 == num) restart(ref skill_1_act, skill_act_time_go_slot_1(a));
        if (game_manager.skill_slot_2 == num) restart(ref skill_2_act, skill_act_time_go_slot_2(a));
    }

    public IEnumerator skill_act_time_go_slot_1(float a)
    {
        skill_act_time_slot_1 = 0;
        cover_full(skill_1_coll_Image);
        skill_1_coll_text.Color = game_manager.color_orange;
        while (skill_act_time_slot_1 <= a && !act_time_cut())
        {
            skill_1_coll_text.Text = seconds_text(a - skill_act_time_slot_1);
            yield return null;
            skill_act_time_slot_1 += Time.DeltaTime;
        }
        skill_1_coll_time_start();
    }

    public IEnumerator skill_act_time_go_slot_2(float a)
    {
        skill_act_time_slot_2 = 0;
        cover_full(skill_2_coll_Image);
        skill_2_coll_text.Color = game_manager.color_orange;
        while (skill_act_time_slot_2 <= a && !act_time_cut())
        {
            skill_2_coll_text.Text = seconds_text(a - skill_act_time_slot_2);
            yield return null;
            skill_act_time_slot_2 += Time.DeltaTime;
        }
        skill_2_coll_time_start();
    }

    // Leaving the battle ends an active time early: its cooldown starts at once.
    private static bool act_time_cut() => game_manager.game_state is game_manager.state_main or game_manager.state_map or game_manager.state_tower;
}
