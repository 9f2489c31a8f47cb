namespace Zorvane;

/// <summary>Skills: the two battle skill buttons, cooldowns and runes.</summary>
public partial class skill_script : Component
{
    public Label skill_btn_1_text = null!, skill_btn_2_text = null!;

    /// <summary>Sets the icons of the two battle skill buttons from the equipped skills.</summary>
    public void skill_main_btn_icon_set()
    {
        skill_btn_1_text.Text = game_manager.skill_slot_1 == 0 ? "" : game_manager.skill_slot_1.ToString(System.Globalization.CultureInfo.InvariantCulture);
        skill_btn_2_text.Text = game_manager.skill_slot_2 == 0 ? "" : game_manager.skill_slot_2.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
