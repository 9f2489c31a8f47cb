namespace Zorvane;

// Stand-in until the blacksmith's upgrade windows come: they only take the selection and the flow state.
public partial class inven_script
{
    /// <summary>The item the upgrade works on: an inventory slot, or 10001 to 10006 for what she wears.</summary>
    public int select_item_view_num_upgrade;

    /// <summary>
    /// Opens the upgrade for the pop-up in front: the equipped item's when its pop-up is (flow state "eqip_view"),
    /// else the item pop-up's; the windows come with the blacksmith.
    /// </summary>
    public void upgrade_pop_open()
    {
        if (game_manager.game_state == game_manager.state_eqip_view)
        {
            int e = Array.IndexOf(equipment_kinds, eqip_view_item_string);
            select_item_view_num_upgrade = e >= 0 ? 10001 + e : 0;
            Log.Write("upgrade_pop_open " + eqip_view_item_string_select);
        }
        else
        {
            select_item_view_num_upgrade = inven_select_item_view_num;
            Log.Write("upgrade_pop_open " + select_item_string);
        }
        game_manager.game_state = game_manager.state_item_upgrade;
    }

    /// <summary>Closes the upgrade windows, back to the item pop-up.</summary>
    public void upgrade_pop_close() => game_manager.game_state = game_manager.state_inven_view;
}
