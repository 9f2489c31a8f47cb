namespace Zorvane;

public partial class shop_script
{
    /// <summary>The price of the next pickaxe level.</summary>
    public int shop_mine_cost;

    /// <summary>The next pickaxe level's price on the shop screen's button and on the pickaxe pop-up's buy button.</summary>
    public Label shop_mine_btn_cost_text = null!, shop_mine_pop_btn_cost_text = null!;

    /// <summary>
    /// The pickaxe prices: 500 gems a level up to level 4, "MAX" at level 5. The pop-up's pickaxe pictures and
    /// energy lines come with the pickaxe purchase.
    /// </summary>
    public void shop_mine_cost_set()
    {
        int lv = game_manager.mine_eqip_num;
        if (lv >= 5)
        {
            shop_mine_btn_cost_text.Text = "MAX";
            shop_mine_pop_btn_cost_text.Text = "MAX";
            return;
        }
        shop_mine_cost = 500 * Math.Max(lv, 1);
        shop_mine_btn_cost_text.Text = number(shop_mine_cost);
        shop_mine_pop_btn_cost_text.Text = number(shop_mine_cost);
    }
}
