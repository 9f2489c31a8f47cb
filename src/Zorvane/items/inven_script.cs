namespace Zorvane;

/// <summary>The inventory: thirty slots, the six equipment slots and the potion button, and the derived stats.</summary>
public partial class inven_script : Component
{
    public static bool blacksmith_open_bool;

    public item_script item_manager_item_script = null!;

    /// <summary>Redraws one equipment slot, then refreshes the heroine's look and the stats.</summary>
    public void set_eqip(string what)
    {
        item_manager_item_script.player_skin_set();
        player_state_set();
        inven_all_set();
    }

    public void set_eqip_all()
    {
        foreach (var what in new[] { "weap", "armo", "helm", "belt", "ring", "neck", "poti" }) set_eqip(what);
    }
}
