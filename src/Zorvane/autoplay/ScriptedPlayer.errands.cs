using System.Globalization;

namespace Zorvane.Autoplay;

public sealed partial class ScriptedPlayer
{
    // The potions she likes to carry into a stage.
    private const int PotionsWanted = 5;
    // She moves on to the next dearer potion (it heals more on each drink the cooldown allows) once her gold would
    // pay this many of it.
    private const int DearerPotionsPaid = PotionsWanted;

    // Set once a stage has ended: the bag is looked over at home before the next (found gear, a potion to equip).
    private bool bagDue, autoEquipTapped, sold, shopRefused, roomMade;
    private string wornBefore = "";
    private int buyingFrom = -1, buyingKind;

    /// <summary>Potions bought in the shop so far.</summary>
    public int PotionsBought { get; private set; }

    /// <summary>Potions drunk from the battle's potion button so far.</summary>
    public int PotionsDrunk { get; private set; }

    /// <summary>Times the bag's auto equip put on something better than she wore.</summary>
    public int GearChanges { get; private set; }

    private static int PotionsHeld() =>
        game_manager.potion_1_total + game_manager.potion_2_total + game_manager.potion_3_total
        + game_manager.potion_4_total + game_manager.potion_5_total + game_manager.potion_6_total;

    /// <summary>The kind 1 to 6 of a potion's code ("potiL102102potion300p" is kind 2), or 0 for anything else.</summary>
    private static int PotionKind(string code) =>
        code.StartsWith("poti", StringComparison.Ordinal) && code.Length >= 8
        && int.TryParse(code.AsSpan(5, 3), NumberStyles.None, CultureInfo.InvariantCulture, out int tier) ? tier - 100 : 0;

    /// <summary>
    /// The kind she buys for gold (1 to 4): the dearest she drinks or holds, or the next dearer once her gold would pay
    /// <see cref="DearerPotionsPaid"/> of it; short of gold for that kind, the dearest she can pay.
    /// </summary>
    private static int BuyKind()
    {
        var price = ShopPriceTable.PotionGold;
        int kind = Math.Clamp(PotionKind(game_manager.player_eqip_potion_string), 1, price.Length);
        for (int k = kind + 1; k <= price.Length; k++)
            if (game_manager.potion_total(k) > 0) kind = k;
        if (kind < price.Length && game_manager.gold_total >= DearerPotionsPaid * price[kind]) kind++;
        while (kind > 1 && game_manager.gold_total < price[kind - 1]) kind--;
        return kind;
    }

    /// <summary>The potions she holds of a kind or the dearer ones.</summary>
    private static int PotionsHeld(int from)
    {
        int n = 0;
        for (int kind = from; kind <= 6; kind++) n += game_manager.potion_total(kind);
        return n;
    }

    /// <summary>
    /// She can pay for a potion of the kind she buys and carries fewer than she likes of it or dearer (and the shop has
    /// not refused her since the last stage).
    /// </summary>
    private bool PotionsWant()
    {
        int kind = BuyKind();
        return !shopRefused && PotionsHeld(kind) < PotionsWanted && game_manager.gold_total >= ShopPriceTable.PotionGold[kind - 1];
    }

    /// <summary>Something waits at home before the next stage: a stronger skill to slot, the shop's potions, the bag's look-over or the blacksmith.</summary>
    private bool ErrandsDue() => ClaimWaits() || SkillToSlot() != 0 || PetWanted() || PotionsWant() || bagDue || SmithWanted() || PetLevelWanted() || SnacksWanted();

    private static string Worn() => string.Join(",", game_manager.player_weap_eqip_string, game_manager.player_armo_eqip_string,
        game_manager.player_helm_eqip_string, game_manager.player_belt_eqip_string, game_manager.player_ring_eqip_string,
        game_manager.player_neck_eqip_string);

    /// <summary>The kind of the equipped potion while some of it are left to drink, else 0.</summary>
    private static int DrunkKind()
    {
        int kind = PotionKind(game_manager.player_eqip_potion_string);
        return kind > 0 && game_manager.potion_total(kind) > 0 ? kind : 0;
    }

    /// <summary>
    /// The bag slot of a potion lying there that heals more than the equipped one (or any while none is left to
    /// drink), or 0.
    /// </summary>
    private static int PotionSlot()
    {
        int worn = DrunkKind(), best = 0, slot = 0;
        for (int n = 1; n <= inven_script.slot_count; n++)
        {
            // Kinds 1 to 4 heal more the dearer they are; kinds 5 and 6 heal a share, and are not swapped in.
            int kind = PotionKind(game_manager.inven_string(n));
            if (kind is >= 1 and <= 4 && kind > worn && kind > best) (best, slot) = (kind, n);
            else if (kind > 0 && worn == 0 && best == 0) slot = n;
        }
        return slot;
    }

    /// <summary>
    /// On the home screen: the shop while she wants potions, the bag once a stage has ended, then the blacksmith
    /// when she carries all the potions she likes and the weapon's next level is in reach of the gold left. False when none is due.
    /// </summary>
    private bool Errands(Scene scene, InputRouter router)
    {
        // Rewards waiting are taken first: they cost nothing. Beaten on a stage, her gold goes into the weapon before potions.
        if (ClaimWaits()) Tap(scene, router, "menu_5");
        else if (SkillToSlot() != 0) Tap(scene, router, "menu_2");
        else if (PetWanted()) Tap(scene, router, PetSlot() != 0 ? "menu_3" : "menu_4");
        else if (PotionsWant() && !(WeaponFirst && (bagDue || SmithWanted()))) Tap(scene, router, "menu_4");
        else if (bagDue) Tap(scene, router, "menu_1");
        else if (SmithWanted()) Tap(scene, router, "blacksmith_main_btn");
        else if (PetLevelWanted()) Tap(scene, router, "menu_3");
        else if (SnacksWanted()) Tap(scene, router, "menu_4");
        else
        {
            // Out of the blacksmith's reach until the next stage has ended.
            smithDue = false;
            return false;
        }
        return true;
    }

    /// <summary>
    /// The shop: its potion pop-up, where she buys the small potion for gold one press at a time until she carries
    /// what she likes or cannot pay; then the back key closes the pop-up and the shop.
    /// </summary>
    private void Shop(Scene scene, InputRouter router)
    {
        NoteBought();
        if (tapWait > 0 || buyingFrom >= 0 || BuyPet(scene, router) || BuySnacks(scene, router)) return;
        bool want = PotionsWant();
        if (want && game_manager.game_state == game_manager.state_shop) Tap(scene, router, "shop_potion_btn");
        else if (want && game_manager.game_state == game_manager.state_shop_potion_pop)
        {
            int kind = BuyKind(), held = game_manager.potion_total(kind);
            if (Tap(scene, router, "potion_" + kind + "_gold_btn")) (buyingFrom, buyingKind) = (held, kind);
        }
        else
        {
            // Done, or a pop-up of the shop that is not hers: the back key closes it.
            Press(GameKey.Back);
            tapWait = 20;
        }
    }

    /// <summary>Counts a potion bought once the shop has added it (a refused press adds none and is not waited on).</summary>
    private void NoteBought()
    {
        if (buyingFrom < 0) return;
        if (game_manager.potion_total(buyingKind) > buyingFrom)
        {
            PotionsBought++;
            // A dearer kind than she drinks waits in the bag to be put on.
            if (PotionSlot() != 0) bagDue = true;
            Log.Notice(string.Create(CultureInfo.InvariantCulture,
                $"autoplay: a potion bought in the shop: {PotionsHeld()} held, gold {game_manager.gold_total}"));
        }
        else if (tapWait > 0) return;
        else
        {
            // Refused (a full bag with no potion of the kind to stack on): no more tries until the next stage.
            shopRefused = true;
            bagDue = true;
            Log.Notice("autoplay: the shop refuses the potion (the bag is full)");
        }
        buyingFrom = -1;
    }

    /// <summary>
    /// The bag looked over after a stage: the auto equip button puts on whatever found gear is stronger, then a
    /// potion lying in the bag goes into the empty potion slot through its pop-up's equip button.
    /// </summary>
    private void LookOverBag(Scene scene, InputRouter router, inven_script inven)
    {
        if (!autoEquipTapped)
        {
            wornBefore = Worn();
            if (Tap(scene, router, inven.inven_item_auto_eqip_btn)) autoEquipTapped = true;
            return;
        }
        if (inven.item_auto_eqip_ing_bool) return;
        if (PotionSlot() is var slot and > 0)
        {
            Tap(scene, router, "inven_item_" + slot);
            return;
        }
        if (Worn() != wornBefore)
        {
            GearChanges++;
            wornBefore = Worn();
            Log.Notice("autoplay: the bag's auto equip puts on better gear: " + wornBefore);
        }
        NoteSale();
        // A bag half full of what she does not wear: the low grades go for gold, room for the next drops (unless the
        // blacksmith is to break them into the stones the weapon's next level lacks).
        if (!sold && inven_script.inven_get_number * 2 >= game_manager.inven_max_int && !(DismantleWanted() && PotionsFull()))
        {
            if (Tap(scene, router, inven.inven_all_sell_btn))
            {
                sold = true;
                saleDone = false;
                goldBeforeSale = game_manager.gold_total;
                bagBeforeSale = inven_script.inven_get_number;
            }
            return;
        }
        if (Tap(scene, router, "canvas_inven_close_btn"))
        {
            bagDue = false;
            autoEquipTapped = false;
            sold = false;
            // A sale made room in the bag: the shop may be tried again (else not before the next stage's end).
            if (roomMade) shopRefused = false;
            roomMade = false;
        }
    }

    // The star grades she sells: one to three stars (the sell pop-up's first three boxes).
    private const int SellGrades = 3;
    private int goldBeforeSale, bagBeforeSale;
    private bool saleDone;

    /// <summary>
    /// The sell-all pop-up: the boxes of the low grades ticked (the rest not), then its sell button, which sells them
    /// and closes it; the back key then leaves the pop-up's state.
    /// </summary>
    private void SellPop(Scene scene, InputRouter router, inven_script inven)
    {
        if (tapWait > 0) return;
        if (!Shown(inven.item_sell_pop))
        {
            NoteSale();
            if (game_manager.game_state == game_manager.state_inven_pop)
            {
                Press(GameKey.Back);
                tapWait = 20;
            }
            return;
        }
        if (saleDone)
        {
            // Still open after the sell button: it sold nothing; the close button leaves it.
            if (Tap(scene, router, "item_sell_pop_cancel_btn")) saleDone = false;
            return;
        }
        for (int g = 1; g <= 6; g++)
        {
            // The boxes keep their ticks between visits: the low grades on (those kept for the blacksmith off), the rest off.
            if (inven.item_sell_icon_select[g - 1].ActiveSelf == SaleSells(g)) continue;
            Tap(scene, router, "item_sell_icon_" + g, wait: 10);
            return;
        }
        if (Tap(scene, router, "item_sell_pop_ok_btn")) saleDone = true;
    }

    /// <summary>Once the sell button has sold: what went, for how much.</summary>
    private void NoteSale()
    {
        if (!saleDone) return;
        saleDone = false;
        int items = bagBeforeSale - inven_script.inven_get_number;
        ItemsSold += items;
        roomMade = items > 0;
        Log.Notice(string.Create(CultureInfo.InvariantCulture,
            $"autoplay: the bag's low grades sold: {items} items for {game_manager.gold_total - goldBeforeSale} gold"));
    }

    /// <summary>Items sold from the bag so far.</summary>
    public int ItemsSold { get; private set; }

    /// <summary>One frame of the battle's potion button: pressed when her health is low and a potion is ready to drink.</summary>
    private void DrinkWhenLow()
    {
        if (potionWait > 0)
        {
            if (--potionWait == 0 && PotionsHeld() < potionsBeforeDrink)
            {
                PotionsDrunk++;
                Log.Notice(string.Create(CultureInfo.InvariantCulture,
                    $"autoplay: a potion drunk on {game_manager.game_map_select_string}: health {hpAtDrink} to {game_manager.player_hp_now} of {game_manager.player_hp_max}, {PotionsHeld()} left"));
            }
            return;
        }
        if (game_manager.player_hp_now >= game_manager.player_hp_max * DrinkBelow || skill_script.potion_coll_bool
            || DrunkKind() == 0) return;
        potionsBeforeDrink = PotionsHeld();
        hpAtDrink = game_manager.player_hp_now;
        want.Add(GameKey.Potion);
        potionWait = 60;
    }

    private int potionsBeforeDrink, hpAtDrink;
}
