namespace Zorvane;

/// <summary>
/// The potion shop and the pet food pop-up. Potions of kinds 1 to 4 sell for gold or gems, kinds 5 and 6 for gems
/// only, one at a time and up to 1000 of a kind; pet food sells one or ten at a time.
/// </summary>
public partial class shop_script
{
    /// <summary>A kind stops selling at this many potions.</summary>
    public const int potion_max = 1000;

    public GameObject shop_potion_pop = null!, pet_food_pop = null!;

    /// <summary>The potion shop's button on the shop screen.</summary>
    public void shop_potion_pop_open()
    {
        shop_potion_pop.SetActive(true);
        sound_script.sound_singleton.score_up_play();
        game_manager.game_state = game_manager.state_shop_potion_pop;
        potion_total_set();
    }

    public void shop_potion_pop_close()
    {
        inven_full_obj.SetActive(false);
        shop_potion_pop.SetActive(false);
        game_manager.game_state = game_manager.state_shop;
        sound_script.sound_singleton.score_up_play();
    }

    /// <summary>Writes the six counts and stores the potions with the equipped one.</summary>
    public void potion_total_set()
    {
        for (int n = 1; n <= 6; n++) potion_total_text(n).Text = number(game_manager.potion_total(n));
        game_manager.game_manager_singlton.potion_save();
    }

    public void potion_1_buy(string what) => potion_buy(1, what);
    public void potion_2_buy(string what) => potion_buy(2, what);
    public void potion_3_buy(string what) => potion_buy(3, what);
    public void potion_4_buy(string what) => potion_buy(4, what);
    public void potion_5_buy(string what) => potion_buy(5, what);
    public void potion_6_buy(string what) => potion_buy(6, what);

    /// <summary>
    /// One potion of kind n for "gold" (kinds 1 to 4) or "gem". A full bag still takes a kind already held, which
    /// stacks on its place; a kind at 1000 takes no more.
    /// </summary>
    private void potion_buy(int n, string what)
    {
        int held = game_manager.potion_total(n);
        if (inven_script.inven_get_number >= game_manager.inven_max_int && held == 0)
        {
            inven_full_obj.SetActive(true);
            return;
        }
        inven_full_obj.SetActive(false);
        if (held >= potion_max)
        {
            sound_script.sound_singleton.baby_warning_play();
            return;
        }
        var gm = game_manager.game_manager_singlton;
        if (what == "gold" && n <= 4)
        {
            int price = potion_gold_cost(n);
            if (game_manager.gold_total < price) RunCoroutine(potion_gold_no(n));
            else
            {
                gm.gold_plus(-price);
                // The gold is stored with the potion it bought.
                Prefs.SetInt("GOLD_TOTAL", game_manager.gold_total);
                potion_take(n);
            }
        }
        if (what == "gem")
        {
            int price = potion_gem_cost(n);
            if (game_manager.gem_total < price)
            {
                RunCoroutine(potion_gem_no(n));
                return;
            }
            gm.gem_plus(-price);
            potion_take(n);
        }
    }

    private void potion_take(int n)
    {
        inven_manager_inven_script.item_insert(ItemCodeTable.PotionCodes[n - 1]);
        potion_total_set();
        RunCoroutine(potion_plus(n));
    }

    private int potion_gold_cost(int n) => n switch
    {
        1 => potion_1_gold_cost, 2 => potion_2_gold_cost, 3 => potion_3_gold_cost, _ => potion_4_gold_cost,
    };

    private int potion_gem_cost(int n) => n switch
    {
        1 => potion_1_gem_cost, 2 => potion_2_gem_cost, 3 => potion_3_gem_cost, 4 => potion_4_gem_cost, 5 => potion_5_gem_cost,
        _ => potion_6_gem_cost,
    };

    private Label potion_total_text(int n) => n switch
    {
        1 => potion_1_total_text, 2 => potion_2_total_text, 3 => potion_3_total_text, 4 => potion_4_total_text,
        5 => potion_5_total_text, _ => potion_6_total_text,
    };

    private IEnumerator potion_gold_no(int n) => n switch
    {
        1 => potion_1_gold_no_corou(), 2 => potion_2_gold_no_corou(), 3 => potion_3_gold_no_corou(), _ => potion_4_gold_no_corou(),
    };

    private IEnumerator potion_gem_no(int n) => n switch
    {
        1 => potion_1_gem_no_corou(), 2 => potion_2_gem_no_corou(), 3 => potion_3_gem_no_corou(), 4 => potion_4_gem_no_corou(),
        5 => potion_5_gem_no_corou(), _ => potion_6_gem_no_corou(),
    };

    private IEnumerator potion_plus(int n) => n switch
    {
        1 => potion_plus_1_corou(), 2 => potion_plus_2_corou(), 3 => potion_plus_3_corou(), 4 => potion_plus_4_corou(),
        5 => potion_plus_5_corou(), _ => potion_plus_6_corou(),
    };

    /// <summary>The pet food button on the shop screen.</summary>
    public void pet_food_pop_open()
    {
        sound_script.sound_singleton.score_up_play();
        pet_total_food_set();
        game_manager.game_state = game_manager.state_shop_pet_food_pop;
        pet_food_pop.SetActive(true);
    }

    public void pet_food_pop_close()
    {
        sound_script.sound_singleton.score_up_play();
        game_manager.game_state = game_manager.state_shop;
        pet_food_pop.SetActive(false);
    }

    /// <summary>
    /// Pet food offer num (1 to 4). The food is stored with the gems or gold it cost, so a crash cannot keep the
    /// payment and lose the food.
    /// </summary>
    public void pet_food_buy(int num)
    {
        sound_script.sound_singleton.score_up_play();
        var gm = game_manager.game_manager_singlton;
        if (ShopOfferTable.PetFood(num) is not { } offer)
        {
            pet_total_food_set();
            return;
        }
        if (offer.gold > 0)
        {
            if (game_manager.gold_total < offer.gold)
            {
                gm.StartCoroutine(gm.gold_no_corou());
                pet_total_food_set();
                return;
            }
            gm.gold_plus(-offer.gold);
            Prefs.SetInt("GOLD_TOTAL", game_manager.gold_total);
        }
        else
        {
            if (game_manager.gem_total < offer.gem)
            {
                gm.StartCoroutine(gm.gem_no_corou());
                pet_total_food_set();
                return;
            }
            gm.gem_plus(-offer.gem);
        }
        game_manager.pet_food_total = Saturating.Add(game_manager.pet_food_total, offer.food);
        Prefs.SetInt("PET_FOOD_TOTAL", game_manager.pet_food_total);
        RunCoroutine(food_plus_ani());
        pet_total_food_set();
    }

    public void pet_total_food_set() => shop_pet_food_pop_total_text.Text = number(game_manager.pet_food_total);
}
