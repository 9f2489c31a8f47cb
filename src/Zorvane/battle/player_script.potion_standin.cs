namespace Zorvane;

/// <summary>The potion button as the battle entry and the interface use it; drinking comes with the potions.</summary>
public partial class player_script
{
    /// <summary>Refreshes the potion button; until the potions come it only marks the call.</summary>
    public void potion_set() => Log.Write("potion_set");

    /// <summary>The potion button; until the potions come it only marks the press.</summary>
    public void potion_click() => Log.Write("potion_click");
}
