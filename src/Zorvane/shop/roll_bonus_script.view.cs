namespace Zorvane;

public partial class roll_bonus_script
{
    /// <summary>Shows the roulette's start button; its free mark comes with the roulette.</summary>
    public void roll_btn_view() => roll_start_btn.SetActive(true);
}
