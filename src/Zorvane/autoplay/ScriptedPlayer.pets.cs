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

    /// <summary>
    /// The pet window: without a pet on, her first pet's card and its pop-up's equip button; with her pet's bar full and
    /// the snacks held, its card and the pop-up's level-up button; else the back key closes the pop-up and the window.
    /// </summary>
    private void Pets(Scene scene, InputRouter router)
    {
        if (tapWait > 0) return;
        NotePetLevel();
        int slot = PetSlot();
        if (game_manager.pet_now_string.Length == 0 && slot != 0)
        {
            if (game_manager.game_state == game_manager.state_pet) Tap(scene, router, "slot_" + slot + "_obj");
            else if (Tap(scene, router, "pet_select_btn"))
                Log.Notice("autoplay: a pet goes on: " + game_manager.pet_slot_string(slot));
            return;
        }
        int ready = PetReady();
        var pets = game_manager.game_manager_singlton.pet_manger_pet_script;
        if (ready == 0 || game_manager.pet_food_total < SnacksToLevel()) Back();
        else if (game_manager.game_state == game_manager.state_pet) Tap(scene, router, "slot_" + ready + "_obj");
        else if (pets.select_slot_num != ready) Back();
        else
        {
            var (code, food) = (game_manager.pet_slot_string(ready), game_manager.pet_food_total);
            if (Tap(scene, router, pets.pet_lv_up_btn)) (petBeforeLevel, snacksBeforeLevel) = (code, food);
        }
    }

    // A snack for gold: the shop's first food offer.
    private const int SnackOffer = 1;
    private string? petBeforeLevel;
    private int snacksBeforeLevel, snacksBefore = -1;

    /// <summary>Times her pet went up a level.</summary>
    public int PetLevelUps { get; private set; }

    /// <summary>Snacks bought for gold so far.</summary>
    public int SnacksBought { get; private set; }

    /// <summary>The worn pet's slot while its bar is full below the top level (a level-up waits), else 0.</summary>
    private static int PetReady()
    {
        int slot = game_manager.pet_eqip_slot_num;
        if (slot is < 1 or > pet_script.slot_total || game_manager.pet_now_string.Length == 0) return 0;
        if (!PetCode.TryRead(game_manager.pet_slot_string(slot), out _, out int level) || level >= PetCode.MaxLevel) return 0;
        return game_manager.pet_slot_exp(slot) >= pet_script.exp_limit(level) ? slot : 0;
    }

    /// <summary>The snacks the worn pet's level-up costs (its level and grade), or 0 when none waits.</summary>
    private static int SnacksToLevel() =>
        PetReady() is var slot and > 0 && PetCode.TryRead(game_manager.pet_slot_string(slot), out int grade, out int level)
            ? level + grade : 0;

    /// <summary>Her pet's level-up waits and the snacks for it are held.</summary>
    private static bool PetLevelWanted() => SnacksToLevel() is > 0 and var cost && game_manager.pet_food_total >= cost;

    /// <summary>
    /// A level-up waits short of snacks, and the gold left once her potions and the blacksmith are seen to pays the
    /// snacks it lacks.
    /// </summary>
    private bool SnacksWanted()
    {
        int lacking = SnacksToLevel() - game_manager.pet_food_total;
        return lacking > 0 && !PotionsWant() && !SmithWanted()
            && game_manager.gold_total >= (long)lacking * ShopOfferTable.PetFood(SnackOffer)!.Value.gold;
    }

    /// <summary>The shop's snack pop-up, one snack for gold a press, while her pet's level-up lacks them.</summary>
    private bool BuySnacks(Scene scene, InputRouter router)
    {
        if (snacksBefore >= 0)
        {
            if (game_manager.pet_food_total > snacksBefore)
            {
                SnacksBought++;
                Log.Notice(string.Create(CultureInfo.InvariantCulture,
                    $"autoplay: a pet snack bought: {game_manager.pet_food_total} held, gold {game_manager.gold_total}"));
            }
            snacksBefore = -1;
        }
        if (!SnacksWanted()) return false;
        if (game_manager.game_state == game_manager.state_shop) Tap(scene, router, "shop_pet_food_btn");
        else if (game_manager.game_state == game_manager.state_shop_pet_food_pop)
        {
            int food = game_manager.pet_food_total;
            if (Tap(scene, router, "pet_food_buy_" + SnackOffer + "_btn")) snacksBefore = food;
        }
        else return false;
        return true;
    }

    /// <summary>Once the level-up button was pressed: the new level, and the snacks it took.</summary>
    private void NotePetLevel()
    {
        if (petBeforeLevel is null) return;
        int slot = game_manager.pet_eqip_slot_num;
        string now = game_manager.pet_slot_string(slot);
        if (now != petBeforeLevel && PetCode.TryRead(now, out _, out int level))
        {
            PetLevelUps++;
            Log.Notice(string.Create(CultureInfo.InvariantCulture,
                $"autoplay: her pet goes up to level {level} for {snacksBeforeLevel - game_manager.pet_food_total} snacks, {game_manager.pet_food_total} left"));
        }
        else Log.Notice("autoplay: the pet's level-up is refused");
        petBeforeLevel = null;
    }
}
