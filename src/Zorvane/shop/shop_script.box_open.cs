namespace Zorvane;

/// <summary>
/// Opening a bought box or egg: the product shrinks while it shakes, the rolled item or pet pops up, and only then
/// is the ticket or the price taken and the pop-up offers the same product again.
/// </summary>
public partial class shop_script
{
    /// <summary>The shake's steps along x; they add up to nothing, so the picture ends where it began.</summary>
    public static readonly int[] box_shake_steps = { 1, -2, 2, -3, 3, -3, 3, -3, 3, -2, 2, -2, 2, -1 };

    /// <summary>The opening of product num 1 to 4, started by the purchase check.</summary>
    public IEnumerator box_open(int num)
    {
        var product = ShopProductTable.Of(num);
        if (product is null) yield break;
        var sound = sound_script.sound_singleton;

        box_open_ing_chk_bool = true;
        pop_text_reset(num);
        game_manager.game_state = game_manager.state_shop_buy_ing;
        pop_buy_btn.SetActive(false);
        pop_close_btn.SetActive(false);
        RunCoroutine(box_shake_corou());
        sound.score_up_play();
        sound.item_epip_play();
        buy_pop_frame_obj.SetActive(false);
        buy_pop_icon_obj.SetActive(false);
        star_obj.SetActive(false);
        shop_pop_icon_obj.SetActive(true);
        shop_buy_pop_item.SetActive(false);
        shop_buy_pop_pet.SetActive(false);
        inven_quick_btn.SetActive(false);
        pet_quick_btn.SetActive(false);
        var icon = shop_pop_icon_obj.Transform;
        icon.LocalScale = new Vector3(1.2f, 1.2f, 1.2f);

        while (icon.LocalScale.X >= 1.0f)
        {
            var s = icon.LocalScale;
            icon.LocalScale = new Vector3(s.X - 0.005f, s.Y - 0.005f, s.Z);
            yield return null;
        }

        set_local_x(0);
        box_owed = product;
        if (!product.IsEgg)
        {
            item_get_random_start(num);
            shop_buy_pop_item.SetActive(true);
            set_local_x(-55);
        }
        else
        {
            pet_get_random_start(product.EggTable);
            shop_buy_pop_pet.SetActive(true);
        }
        buy_pop_frame_obj.SetActive(true);
        buy_pop_icon_obj.SetActive(true);
        star_obj.SetActive(true);
        shop_pop_icon_obj.SetActive(false);
        var frame = buy_pop_frame_obj.Transform;
        var result = buy_pop_icon_obj.Transform;
        frame.LocalScale = new Vector3(1, 1, frame.LocalScale.Z);
        result.LocalScale = new Vector3(1, 1, result.LocalScale.Z);
        sound.skill_act_play();

        while (frame.LocalScale.X <= 1.3f)
        {
            grow(frame, 0.04f);
            grow(result, 0.04f);
            yield return null;
        }
        while (frame.LocalScale.X >= 1.2f)
        {
            grow(frame, -0.02f);
            grow(result, -0.02f);
            yield return null;
        }

        box_settle();

        shop_cost_set();
        shop_pop_cost_text.Text = product_labels(num).cost.Text;
        yield return WaitCache.Seconds(1f);

        game_manager.game_state = game_manager.state_shop_buy_pop;
        pop_buy_btn.SetActive(true);
        pop_close_btn.SetActive(true);
        one_more_text.Text = text_script.one_more_string;
        box_open_ing_chk_bool = false;
        inven_quick_btn.SetActive(!product.IsEgg);
        pet_quick_btn.SetActive(product.IsEgg);
        Prefs.Save();
    }

    // The product whose item or pet has been handed over and whose price is still to be taken.
    private ShopProduct? box_owed;

    // The box opening and the bundle's, while they run.
    private Coroutine? box_opening, box5_opening;

    /// <summary>
    /// A loaded progress has replaced the one the openings were bought in: they stop where they are and neither
    /// hand over nor take anything from the loaded one.
    /// </summary>
    public void openings_drop()
    {
        StopCoroutine(box_opening);
        StopCoroutine(box5_opening);
        box_opening = box5_opening = null;
        box_owed = null;
        box_open_ing_chk_bool = false;
        box5_open_ing = false;
    }

    /// <summary>Takes what the opening owes, once: a game left while the result pops up has paid for what it got.</summary>
    public void box_settle()
    {
        if (box_owed is not { } product) return;
        box_owed = null;
        box_pay(product);
    }

    /// <summary>Takes a free ticket when one is held, otherwise the price; gem prices lock the cloud load and are reported.</summary>
    private void box_pay(ShopProduct product)
    {
        var gm = game_manager.game_manager_singlton;
        if (product.Ticket() >= 1)
        {
            product.SetTicket(product.Ticket() - 1);
            gm.save_free_box();
            return;
        }
        int price = product.Price(this);
        if (product.PaidInGold)
        {
            gm.gold_plus(-price);
            Prefs.SetInt("GOLD_TOTAL", game_manager.gold_total);
            return;
        }
        gm.gem_plus(-price);
        gm.cloud_load_lock();
        RunCoroutine(gem_use_db_send(price));
    }

    /// <summary>The product picture's shake: fourteen steps 0.033 s apart.</summary>
    public IEnumerator box_shake_corou()
    {
        var icon = shop_pop_icon_obj.Transform;
        foreach (int step in box_shake_steps)
        {
            var p = icon.LocalPosition;
            icon.LocalPosition = new Vector3(p.X + step, p.Y, p.Z);
            yield return game_manager.wait_0033;
        }
    }

    private void set_local_x(float x)
    {
        foreach (var o in new[] { buy_pop_frame_obj, buy_pop_icon_obj, star_obj })
        {
            var p = o.Transform.LocalPosition;
            o.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
        }
    }

    private static void grow(Transform t, float by)
    {
        var s = t.LocalScale;
        t.LocalScale = new Vector3(s.X + by, s.Y + by, s.Z);
    }
}
