namespace Zorvane;

public partial class skill_script
{
    /// <summary>The skill screen.</summary>
    public GameObject canvas_skill = null!;

    /// <summary>Shows the skill screen with the equipped skills; its lists come with the skills.</summary>
    public void canvas_skill_open()
    {
        skill_main_btn_icon_set();
        canvas_skill.SetActive(true);
    }

    /// <summary>Hides the skill screen.</summary>
    public void canvas_skill_close() => canvas_skill.SetActive(false);
}
