namespace Zorvane;

/// <summary>The item decoder and the heroine's look from her equipment.</summary>
public partial class item_script : Component
{
    /// <summary>Dresses the heroine in her equipment and stores the six equipment keys and the potion.</summary>
    public void player_skin_set()
    {
        Prefs.SetString("PLAYER_WEAP_EQIP_STRING", game_manager.player_weap_eqip_string);
        Prefs.SetString("PLAYER_ARMO_EQIP_STRING", game_manager.player_armo_eqip_string);
        Prefs.SetString("PLAYER_HELM_EQIP_STRING", game_manager.player_helm_eqip_string);
        Prefs.SetString("PLAYER_BELT_EQIP_STRING", game_manager.player_belt_eqip_string);
        Prefs.SetString("PLAYER_RING_EQIP_STRING", game_manager.player_ring_eqip_string);
        Prefs.SetString("PLAYER_NECK_EQIP_STRING", game_manager.player_neck_eqip_string);
        Prefs.SetString("PLAYER_EQIP_POTION_STRING", game_manager.player_eqip_potion_string);
    }
}
