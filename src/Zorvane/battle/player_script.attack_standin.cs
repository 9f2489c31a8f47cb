namespace Zorvane;

/// <summary>The attack button as the heroine's control needs it; the attack chain and the combos come with the fighting.</summary>
public partial class player_script
{
    /// <summary>A run attack started from the fast run; a dash during it becomes combo 2.</summary>
    public bool quick_act_command;

    /// <summary>The attack button's action; until the attack chain comes it only marks the press.</summary>
    public void player_attack() => Log.Write("player_attack");

    /// <summary>The attack button is pressed and held.</summary>
    public void player_attack_btn_press() => player_attack_btn_press_bool = true;

    /// <summary>The attack button is let go.</summary>
    public void player_attack_btn_release() => player_attack_btn_press_bool = false;

    /// <summary>Combo 2 out of a dash during a run attack; it comes with the fighting.</summary>
    public IEnumerator combo_2_corou()
    {
        Log.Write("combo_2_corou");
        yield break;
    }

    /// <summary>The combo counter display, for the life of the scene; it comes with the fighting.</summary>
    public IEnumerator combo_ani_corou()
    {
        yield break;
    }
}
