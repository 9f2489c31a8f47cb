namespace Zorvane;

public partial class game_manager
{
    public GameObject pet_obj = null!;

    /// <summary>Recomputes the player's stats.</summary>
    public void static_void_player_state_set() => inven_manager_inven_script.player_state_set();

    /// <summary>Puts the pet at its place on the home screen.</summary>
    public void pet_pos_main_set()
    {
        pet_obj.Transform.LocalPosition = new Vector3(-350, -100, 2);
        pet_manger_pet_script.pet_main_menu_up_icon_chk();
    }

    /// <summary>Sets the lock marks of the home menu's features.</summary>
    public void menu_lock_icon_set() { }
}
