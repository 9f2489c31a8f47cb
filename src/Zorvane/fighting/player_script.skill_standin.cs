namespace Zorvane;

/// <summary>The two skill buttons as the battle interface binds them; the skill actions come with the skills.</summary>
public partial class player_script
{
    /// <summary>The skill whose action runs, 0 for none.</summary>
    public static int skill_act_number;

    /// <summary>A skill button (slot 1 or 2); until the skill actions come it only marks the press.</summary>
    public void skill_attack(int num) => Log.Write("skill_attack " + (num == 1 ? "1" : "2"));
}
