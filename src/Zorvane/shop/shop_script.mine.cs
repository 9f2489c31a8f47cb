namespace Zorvane;

/// <summary>
/// The pickaxe for the mine: five levels, each with a larger energy capacity, bought with gems. The shop screen's
/// button and the pop-up show the current and the next level; an upgrade shows the new pickaxe alone for a moment.
/// </summary>
public partial class shop_script
{
    /// <summary>The price of the next pickaxe level.</summary>
    public int shop_mine_cost;

    /// <summary>The next pickaxe level's price on the shop screen's button and on the pickaxe pop-up's buy button.</summary>
    public Label shop_mine_btn_cost_text = null!, shop_mine_pop_btn_cost_text = null!;

    public GameObject shop_mine_buy_pop = null!, shop_mine_pop_btn = null!, mine_icon_set_now = null!, mine_icon_set_final = null!;
    public Image shop_mine_pop_now_icon_Image = null!, shop_mine_pop_next_icon_Image = null!, shop_mine_pop_final_icon_Image = null!;
    public Label mine_pop_now_engery = null!, mine_pop_next_engery = null!, mine_pop_final_engery = null!;

    /// <summary>The pickaxe of level L at index L, 1 to 5.</summary>
    public sprite_script shop_mine_icon_sprite_script = null!;

    /// <summary>The upgrade effect's picture and its four frames.</summary>
    public Image hit_effect_Image = null!;
    public sprite_script hit_effect_sprite_script = null!;

    private static string full(int capacity) => number(capacity) + "/" + number(capacity);

    /// <summary>Shows the current level's energy beside the next level's, with its price; "MAX" at the top level.</summary>
    public void shop_mine_cost_set()
    {
        mine_icon_set_now.SetActive(true);
        mine_icon_set_final.SetActive(false);
        int lv = game_manager.mine_eqip_num;
        if (lv < ShopOfferTable.MineTop)
        {
            lv = Math.Max(lv, 1);
            shop_mine_cost = ShopOfferTable.MineCost(lv);
            shop_mine_pop_now_icon_Image.Sprite = pick(shop_mine_icon_sprite_script, lv);
            mine_pop_now_engery.Text = number(game_manager.mine_energy) + "/" + number(ShopOfferTable.Capacity(lv));
            shop_mine_pop_next_icon_Image.Sprite = pick(shop_mine_icon_sprite_script, lv + 1);
            mine_pop_next_engery.Text = full(ShopOfferTable.Capacity(lv + 1));
            shop_mine_btn_cost_text.Text = number(shop_mine_cost);
            shop_mine_pop_btn_cost_text.Text = number(shop_mine_cost);
            return;
        }
        mine_icon_set_now.SetActive(false);
        mine_icon_set_final.SetActive(true);
        shop_mine_pop_final_icon_Image.Sprite = pick(shop_mine_icon_sprite_script, ShopOfferTable.MineTop);
        mine_pop_final_engery.Text = full(ShopOfferTable.Capacity(ShopOfferTable.MineTop));
        shop_mine_btn_cost_text.Text = "MAX";
        shop_mine_pop_btn_cost_text.Text = "MAX";
    }

    /// <summary>The shop screen's pickaxe button; the pop-up does not open at the top level.</summary>
    public void shop_mine_pop_open()
    {
        sound_script.sound_singleton.score_up_play();
        if (game_manager.mine_eqip_num >= ShopOfferTable.MineTop) return;
        game_manager.game_state = game_manager.state_shop_mine_pop;
        shop_mine_buy_pop.SetActive(true);
    }

    public void shop_mine_pop_close()
    {
        game_manager.game_state = game_manager.state_shop;
        sound_script.sound_singleton.score_up_play();
        shop_mine_buy_pop.SetActive(false);
    }

    /// <summary>
    /// Buys the next level: the gems, the gem-use report, the full energy of the new level and the upgrade effect.
    /// Level and energy are written and flushed whatever happened.
    /// </summary>
    public void shop_mine_buy_click()
    {
        int lv = game_manager.mine_eqip_num;
        if (lv < ShopOfferTable.MineTop)
        {
            lv = Math.Max(lv, 1);
            shop_mine_cost = ShopOfferTable.MineCost(lv);
            if (game_manager.gem_total < shop_mine_cost) RunCoroutine(gem_no_ani());
            else
            {
                int price = shop_mine_cost;
                game_manager.game_manager_singlton.gem_plus(-price);
                RunCoroutine(gem_use_db_send(price));
                game_manager.mine_eqip_num = lv + 1;
                game_manager.mine_energy = ShopOfferTable.Capacity(lv + 1);
                RunCoroutine(hit_effect_start());
                shop_mine_pop_final_icon_Image.Sprite = pick(shop_mine_icon_sprite_script, lv + 1);
                mine_pop_final_engery.Text = full(ShopOfferTable.Capacity(lv + 1));
            }
        }
        Prefs.SetInt("MINE_EQIP_NUM", game_manager.mine_eqip_num);
        Prefs.SetInt("MINE_ENERGY", game_manager.mine_energy);
        Prefs.Save();
    }

    /// <summary>The upgrade: a four-frame strike over the new pickaxe shown alone, then back to the two levels.</summary>
    public IEnumerator hit_effect_start()
    {
        var sound = sound_script.sound_singleton;
        shop_mine_cost_set();
        shop_mine_pop_btn.SetActive(false);
        sound.mine_sound_play();
        sound.stone_block_play();
        mine_icon_set_now.SetActive(false);
        mine_icon_set_final.SetActive(true);
        hit_effect_Image.Color = Color.White;
        hit_effect_Image.Sprite = pick(hit_effect_sprite_script, 0);
        yield return game_manager.wait_0033;
        for (int frame = 1; frame <= 3; frame++)
        {
            hit_effect_Image.Sprite = pick(hit_effect_sprite_script, frame);
            yield return game_manager.wait_0033;
        }
        hit_effect_Image.Color = new Color(1, 1, 1, 0);
        yield return WaitCache.Seconds(1f);
        if (game_manager.mine_eqip_num < ShopOfferTable.MineTop)
        {
            mine_icon_set_now.SetActive(true);
            mine_icon_set_final.SetActive(false);
        }
        shop_mine_pop_btn.SetActive(true);
    }
}
