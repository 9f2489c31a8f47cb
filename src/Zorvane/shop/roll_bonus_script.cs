namespace Zorvane;

/// <summary>The daily roulette.</summary>
public partial class roll_bonus_script : Component
{
    public GameObject roll_start_btn = null!;

    /// <summary>Hides the roulette's start button and its free mark.</summary>
    public void roll_btn_hide() => roll_start_btn.SetActive(false);
}
