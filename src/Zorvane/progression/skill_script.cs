namespace Zorvane;

/// <summary>Skills: the two battle skill buttons, cooldowns and runes.</summary>
public partial class skill_script : Component
{
    public Label skill_btn_1_text = null!, skill_btn_2_text = null!;
}
