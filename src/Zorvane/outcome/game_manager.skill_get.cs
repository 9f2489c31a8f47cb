namespace Zorvane;

public partial class game_manager
{
    /// <summary>A skill book was found (its code): marked new and equipped where it may be, then announced and recorded.</summary>
    public void skill_get(string skill_code)
    {
        skill_manager_skill_script.skill_new_icon_chk(skill_code);
        skill_manager_skill_script.skill_new_battle_alarm(skill_code);
    }
}
