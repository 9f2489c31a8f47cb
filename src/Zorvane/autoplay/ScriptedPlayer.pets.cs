using System.Globalization;

namespace Zorvane.Autoplay;

public sealed partial class ScriptedPlayer
{
    // The shop's egg for gems (its fourth product), and what it costs.
    private const int GemEgg = 4;

    // Set once the shop has refused the egg: no more tries until the next stage has ended.
    private bool eggRefused;
    private int gemsBeforeEgg = -1;

    /// <summary>Pets hatched from the shop's gem egg so far.</summary>
    public int PetsHatched { get; private set; }

    /// <summary>The first filled pet slot, or 0.</summary>
    private static int PetSlot()
    {
        for (int n = 1; n <= pet_script.slot_total; n++)
            if (game_manager.pet_slot_string(n).Length != 0) return n;
        return 0;
    }

    /// <summary>
    /// She walks without a pet: one she owns is to be put on, or, owning none, the gems are there for the shop's egg
    /// (a pet's bonuses come once; stars follow with the gems after).
    /// </summary>
    private bool PetWanted() =>
        game_manager.pet_now_string.Length == 0
        && (PetSlot() != 0 || (!eggRefused && game_manager.gem_total >= ShopPriceTable.PetGem));

    /// <summary>
    /// The shop for a pet: the gem egg's card, its pop-up's buy button, and once it has hatched the pop-up's pet
    /// button, which opens the pet window. False when no pet is wanted or one is owned already.
    /// </summary>
    private bool BuyPet(Scene scene, InputRouter router)
    {
        NoteEgg();
        if (!PetWanted()) return false;
        var shop = game_manager.game_manager_singlton.shop_manger_shop_script;
        switch (game_manager.game_state)
        {
            case game_manager.state_shop:
                if (PetSlot() != 0) return false;
                Tap(scene, router, "shop_product_" + GemEgg + "_btn");
                return true;
            case game_manager.state_shop_buy_ing:
                return true;
            case game_manager.state_shop_buy_pop when shop.select_buy_what_num == GemEgg:
                if (PetSlot() != 0) Tap(scene, router, shop.pet_quick_btn);
                else if (gemsBeforeEgg < 0)
                {
                    int gems = game_manager.gem_total;
                    if (Tap(scene, router, shop.pop_buy_btn)) gemsBeforeEgg = gems;
                }
                return true;
        }
        return false;
    }

    /// <summary>Once the buy button was pressed: the egg hatched, or the shop refused it.</summary>
    private void NoteEgg()
    {
        if (gemsBeforeEgg < 0 || tapWait > 0 || game_manager.game_state == game_manager.state_shop_buy_ing) return;
        if (PetSlot() != 0)
        {
            PetsHatched++;
            Log.Notice(string.Create(CultureInfo.InvariantCulture,
                $"autoplay: a pet hatched from the shop's egg: {game_manager.pet_slot_string(PetSlot())} for {gemsBeforeEgg - game_manager.gem_total} gems, gems {game_manager.gem_total}"));
        }
        else
        {
            eggRefused = true;
            Log.Notice("autoplay: the shop refuses the pet egg");
        }
        gemsBeforeEgg = -1;
    }

    /// <summary>The pet window: her first pet's card, its pop-up's equip button, then the back key closes the window.</summary>
    private void Pets(Scene scene, InputRouter router)
    {
        if (tapWait > 0) return;
        int slot = PetSlot();
        if (game_manager.pet_now_string.Length != 0 || slot == 0)
        {
            Back();
            return;
        }
        if (game_manager.game_state == game_manager.state_pet) Tap(scene, router, "slot_" + slot + "_obj");
        else if (Tap(scene, router, "pet_select_btn"))
            Log.Notice("autoplay: a pet goes on: " + game_manager.pet_slot_string(slot));
    }
}
