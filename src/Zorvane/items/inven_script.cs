namespace Zorvane;

/// <summary>The inventory: thirty slots, the six equipment slots and the potion button, and the derived stats.</summary>
public partial class inven_script : Component
{
    public static bool blacksmith_open_bool;

    public item_script item_manager_item_script = null!;
    public Label[] inven_slot_text = Array.Empty<Label>();

    /// <summary>Redraws the thirty inventory slots from the stored item codes.</summary>
    public void inven_all_set()
    {
        for (int i = 0; i < inven_slot_text.Length; i++)
            inven_slot_text[i].Text = game_manager.inven_string(i + 1);
    }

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

    /// <summary>Puts an item into the first free slot and stores the inventory; a full bag refuses it.</summary>
    public void item_insert(string item)
    {
        if (item.Length == 0) return;
        if (!ItemCode.Accept(item, "item_insert")) return;
        for (int i = 1; i <= game_manager.inven_max_int; i++)
        {
            if (game_manager.inven_string(i).Length != 0) continue;
            game_manager.set_inven_string(i, item);
            game_manager.game_manager_singlton.inven_save();
            inven_all_set();
            return;
        }
        Log.Write("inven full: " + item);
    }
}
