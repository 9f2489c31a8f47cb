namespace Zorvane;

public partial class monster_manager
{
    /// <summary>
    /// At the fade's full black, after the field is cleared: every boss sequence (AI, charges, strike colliders)
    /// and every effect sequence ends, and what they showed is hidden (thrown stones too), so no strike of the
    /// battle left still comes in the next one. The reset between waves does not call this.
    /// </summary>
    public void battle_left_end()
    {
        foreach (var boss in boss_monster_script)
        {
            boss.StopAllCoroutines();
            boss.boss_charge_colliders_hide();
        }
        effect_script.effect_script_singleton.effect_all_end();
        // Stones still in the air come down nowhere: hidden, their flights end at their next step.
        foreach (var stone in fly_script_manager.fly_script_manager_singlton.stone_obj) stone.SetActive(false);
    }
}
