namespace Zorvane;

/// <summary>Medals and the medal items.</summary>
public partial class medal_script : Component
{
    public static bool medal_item_w001_bool, medal_item_a001_bool;

    /// <summary>Applies the switched-on medal items at play start.</summary>
    public void medal_use_chk()
    {
        medal_item_w001_bool = game_manager.medal_item_use_string.Contains(MedalPerkTable.Wing, StringComparison.Ordinal);
        medal_item_a001_bool = game_manager.medal_item_use_string.Contains(MedalPerkTable.BabyGuard, StringComparison.Ordinal);
    }
}
