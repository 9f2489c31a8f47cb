namespace Zorvane;

/// <summary>The inventory: thirty slots, the six equipment slots and the potion slot, the screen and its pop-ups, and the derived stats.</summary>
public partial class inven_script : Component
{
    public static bool blacksmith_open_bool;

    public item_script item_manager_item_script = null!;
    public player_script player_player_script = null!;

    /// <summary>
    /// Redraws the equipment slot of one item kind (or the potion slot and the battle's potion button for "poti"),
    /// then the heroine's look (which stores the equipment keys), the stats and the whole inventory.
    /// </summary>
    public void set_eqip(string what)
    {
        int e = Array.IndexOf(equipment_kinds, what);
        if (e >= 0)
        {
            string code = equipped_code(e);
            if (code.Length == 0) eqip_obj[e].SetActive(false);
            else
            {
                eqip_obj[e].SetActive(true);
                set_inven_icon(10001 + e, code);
            }
        }
        else if (what == "poti")
        {
            eqip_potion_obj.SetActive(false);
            int kind = potion_kind(game_manager.player_eqip_potion_string);
            if (kind != 0)
            {
                eqip_potion_obj.SetActive(true);
                eqip_potion_Image.Sprite = pick(item_potion_icon_sprite_script, kind);
                eqip_potion_frame_Image.Sprite = pick(item_frame_sprite_script, kind);
                eqip_potion_text.SetNumber(game_manager.potion_total(kind));
            }
            player_player_script.potion_set();
        }
        item_manager_item_script.player_skin_set();
        player_state_set();
        inven_all_set();
    }

    /// <summary>Redraws every equipment slot and the potion slot; play's start calls it once the bag is drawn.</summary>
    public void set_eqip_all()
    {
        foreach (var what in new[] { "weap", "armo", "helm", "belt", "ring", "neck", "poti" }) set_eqip(what);
    }
}
