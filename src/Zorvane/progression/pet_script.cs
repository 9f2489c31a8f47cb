namespace Zorvane;

/// <summary>The pets: ten slots and the equipped pet.</summary>
public partial class pet_script : Component
{
    public Label pet_now_name_text = null!;

    /// <summary>The inventory's level-up mark on its pet icon.</summary>
    public GameObject inven_pet_up_icon = null!;

    /// <summary>The experience bar's fill last computed, 0 to 1; a full bar means the pet can level up.</summary>
    public float bar_scale;

    /// <summary>Shows the equipped pet and names the skin its previews wear, or empties the display when none is equipped.</summary>
    public void pet_now_set()
    {
        string code = game_manager.pet_now_string;
        pet_now_name_text.Text = code;
        // A kind letter outside the table keeps the previous skin.
        if (code.Length > 1 && PetCode.KindOf(code[1]) is { } kind) pet_eqip_set_name = kind.Skin;
    }

    /// <summary>The experience bar of a level: experience over the level's limit, capped at 1; level 20 has none.</summary>
    public void pet_exp_bar_set(int select_pet_lv, int select_pet_exp)
    {
        if (select_pet_lv == PetCode.MaxLevel) bar_scale = 0;
        else if (select_pet_lv >= 1 && select_pet_lv < PetCode.MaxLevel)
            bar_scale = Math.Min(1f, select_pet_exp / (float)exp_limit(select_pet_lv));
    }

    /// <summary>Shows the inventory's level-up mark while the equipped pet's bar is full.</summary>
    public void pet_lv_up_icon_inven_set()
    {
        inven_pet_up_icon.SetActive(false);
        int slot = game_manager.pet_eqip_slot_num;
        string code = game_manager.pet_now_string;
        if (code.Length == 0 || slot < 1 || slot > 10 || !PetCode.TryRead(game_manager.pet_slot_string(slot), out _, out int lv)) return;
        pet_exp_bar_set(lv, game_manager.pet_slot_exp(slot));
        if (bar_scale >= 1) inven_pet_up_icon.SetActive(true);
    }

    /// <summary>Experience a pet of level 1 to 19 needs to level up.</summary>
    public static int exp_limit(int lv) => lv == 1 ? 2000 : 1000 * lv * lv;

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
