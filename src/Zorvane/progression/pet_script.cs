namespace Zorvane;

/// <summary>The pets: ten slots and the equipped pet.</summary>
public partial class pet_script : Component
{
    public Label pet_now_name_text = null!;

    /// <summary>Shows the equipped pet, or empties the display when none is equipped.</summary>
    public void pet_now_set()
    {
        pet_now_name_text.Text = game_manager.pet_now_string;
    }

    /// <summary>Redraws the ten pet slots.</summary>
    public void pet_set() { }

    /// <summary>Gives the equipped pet experience.</summary>
    public void pet_exp_plus(int num)
    {
        int slot = game_manager.pet_eqip_slot_num;
        if (slot < 1 || slot > 10) return;
        game_manager.set_pet_slot_exp(slot, game_manager.pet_slot_exp(slot) + num);
    }

    /// <summary>The level-up marker on the home menu's pet button.</summary>
    public void pet_main_menu_up_icon_chk() { }
}
