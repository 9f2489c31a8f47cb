namespace Zorvane;

/// <summary>
/// The active times of the timed skills 3, 7 and 9: counted down in orange on each slot holding the skill, the
/// fill held full, and then that slot's cooldown starts.
/// </summary>
public partial class skill_script
{
    /// <summary>Seconds elapsed in the active time running on slot 1 (2).</summary>
    public float skill_act_time_slot_1, skill_act_time_slot_2;

    // The kept active times of the two slots; a new start stops the slot's running one first.
    private Steps<skill_script>? skill_1_act, skill_2_act;

    /// <summary>Starts the active time of skill num on every slot that holds it; other numbers than 3, 7, 9 do nothing.</summary>
    public void skill_act_time_go(int num)
    {
        if (!SkillCode.IsTimed(num)) return;
        float a = SkillCooldownTable.ActiveTime(num);
        if (game_manager.skill_slot_1 == num)
        {
            skill_1_act?.Stop();
            RunCoroutine(skill_act_time_go_slot_1(a));
        }
        if (game_manager.skill_slot_2 == num)
        {
            skill_2_act?.Stop();
            RunCoroutine(skill_act_time_go_slot_2(a));
        }
    }

    public IEnumerator skill_act_time_go_slot_1(float a) => act_time(ref skill_1_act, 1, a);

    public IEnumerator skill_act_time_go_slot_2(float a) => act_time(ref skill_2_act, 2, a);

    // Kind is the slot, Arg the active time.
    private IEnumerator act_time(ref Steps<skill_script>? kept, int slot, float a)
    {
        var run = Steps<skill_script>.Start(ref kept, this, act_time_step, a);
        run.Kind = slot;
        return run;
    }

    private static readonly Func<skill_script, Steps<skill_script>, object?> act_time_step = static (o, s) =>
    {
        bool one = s.Kind == 1;
        ref float time = ref one ? ref o.skill_act_time_slot_1 : ref o.skill_act_time_slot_2;
        var text = one ? o.skill_1_coll_text : o.skill_2_coll_text;
        if (s.At == 0)
        {
            time = 0;
            cover_full(one ? o.skill_1_coll_Image : o.skill_2_coll_Image);
            text.Color = game_manager.color_orange;
        }
        else time += Time.DeltaTime;
        if (time <= s.Arg && !act_time_cut())
        {
            text.Text = seconds_text(s.Arg - time);
            return null;
        }
        if (one) o.skill_1_coll_time_start();
        else o.skill_2_coll_time_start();
        return StepsEnd.Value;
    };

    // Leaving the battle ends an active time early: its cooldown starts at once.
    private static bool act_time_cut() => game_manager.game_state is game_manager.state_main or game_manager.state_map or game_manager.state_tower;
}
