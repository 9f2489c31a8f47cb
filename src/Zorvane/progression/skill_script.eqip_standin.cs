namespace Zorvane;

public partial class skill_script
{
    /// <summary>Redraws the skill screen's equipped slots; the skill screen's texts come with the skill screen.</summary>
    public void eqip_skill_set() { }
}
