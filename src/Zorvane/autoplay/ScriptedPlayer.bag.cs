namespace Zorvane.Autoplay;

public sealed partial class ScriptedPlayer
{
    private readonly Dictionary<string, string> wornAt = new();

    /// <summary>The weapon she wore as each stage's battle began, by stage code ("" bare-handed).</summary>
    public IReadOnlyDictionary<string, string> WeaponWornAt => wornAt;

    /// <summary>True once it has put on the bag's first weapon through the item pop-up's equip button.</summary>
    public bool EquippedFromBag { get; private set; }

    /// <summary>A new player's first weapon lies in the bag while she fights bare-handed.</summary>
    private static bool WeaponWaits() =>
        game_manager.player_weap_eqip_string.Length == 0 && WeaponSlot() != 0;

    private static int WeaponSlot()
    {
        for (int n = 1; n <= inven_script.slot_count; n++)
            if (game_manager.inven_string(n).Contains("weap", StringComparison.Ordinal)) return n;
        return 0;
    }

    /// <summary>
    /// On the inventory screen: taps the waiting weapon, then the equip button of its pop-up; with the weapon on,
    /// closes the screen.
    /// </summary>
    private void Bag(Scene scene, InputRouter router)
    {
        if (inven_script.blacksmith_open_bool)
        {
            Smith(scene, router, game_manager.game_manager_singlton.inven_manager_inven_script);
            return;
        }
        if (tapWait > 0) return;
        switch (game_manager.game_state)
        {
            case "inven":
                if (WeaponWaits()) Tap(scene, router, "inven_item_" + WeaponSlot());
                else if (bagDue) LookOverBag(scene, router, game_manager.game_manager_singlton.inven_manager_inven_script);
                else Tap(scene, router, "canvas_inven_close_btn");
                break;
            case game_manager.state_inven_pop:
                if (sold) SellPop(scene, router, game_manager.game_manager_singlton.inven_manager_inven_script);
                else
                {
                    Press(GameKey.Back);
                    tapWait = 20;
                }
                break;
            case "inven_view" or "eqip_view":
                if (WeaponWaits())
                {
                    if (Tap(scene, router, "view_pop_eqip_btn"))
                    {
                        EquippedFromBag = true;
                        Log.Notice("autoplay: the first weapon goes on from the bag");
                    }
                    break;
                }
                if (bagDue && PotionSlot() != 0 && Tap(scene, router, "view_pop_eqip_btn"))
                {
                    Log.Notice("autoplay: a potion goes on from the bag: " + game_manager.game_manager_singlton.inven_manager_inven_script.select_item_string
                        + ", " + PotionsHeld() + " potions held");
                    break;
                }
                Press(GameKey.Back);
                tapWait = 20;
                break;
        }
    }

    private void NoteWeapon(string stage)
    {
        if (!wornAt.ContainsKey(stage)) wornAt[stage] = game_manager.player_weap_eqip_string;
    }
}
