using System.Globalization;

namespace Zorvane;

/// <summary>
/// The shop: its screen with the prices that follow the player level, the purchase pop-up of the item boxes and pet
/// eggs with their opening, the label flashes and the gem reports to the server.
/// </summary>
public partial class shop_script : Component
{
    /// <summary>The current prices, written when the scene starts and whenever the shop recomputes them.</summary>
    public int shop_buy_box_gold, shop_buy_box_gem, shop_buy_pet_gold, shop_buy_pet_gem, box5_buy_gem;

    public int potion_1_gold_cost, potion_2_gold_cost, potion_3_gold_cost, potion_4_gold_cost;
    public int potion_1_gem_cost, potion_2_gem_cost, potion_3_gem_cost, potion_4_gem_cost, potion_5_gem_cost, potion_6_gem_cost;

    public Label potion_1_gold_text = null!, potion_2_gold_text = null!, potion_3_gold_text = null!, potion_4_gold_text = null!;
    public Label potion_1_gem_text = null!, potion_2_gem_text = null!, potion_3_gem_text = null!, potion_4_gem_text = null!,
        potion_5_gem_text = null!, potion_6_gem_text = null!;

    public item_drop_script item_drop_set_item_drop_script = null!;
    public item_script item_manager_item_script = null!;
    public inven_script inven_manager_inven_script = null!;
    public pet_script pet_manger_pet_script = null!;

    private static string number(int v) => v.ToString(CultureInfo.InvariantCulture);

    protected internal override void Start()
    {
        // A new scene has no opening under way, whatever the last scene left behind.
        box_open_ing_chk_bool = false;
        (potion_1_gold_cost, potion_2_gold_cost, potion_3_gold_cost, potion_4_gold_cost) =
            (ShopPriceTable.PotionGold[0], ShopPriceTable.PotionGold[1], ShopPriceTable.PotionGold[2], ShopPriceTable.PotionGold[3]);
        (potion_1_gem_cost, potion_2_gem_cost, potion_3_gem_cost) =
            (ShopPriceTable.PotionGem[0], ShopPriceTable.PotionGem[1], ShopPriceTable.PotionGem[2]);
        (potion_4_gem_cost, potion_5_gem_cost, potion_6_gem_cost) =
            (ShopPriceTable.PotionGem[3], ShopPriceTable.PotionGem[4], ShopPriceTable.PotionGem[5]);
        potion_1_gold_text.Text = number(potion_1_gold_cost);
        potion_2_gold_text.Text = number(potion_2_gold_cost);
        potion_3_gold_text.Text = number(potion_3_gold_cost);
        potion_4_gold_text.Text = number(potion_4_gold_cost);
        potion_1_gem_text.Text = number(potion_1_gem_cost);
        potion_2_gem_text.Text = number(potion_2_gem_cost);
        potion_3_gem_text.Text = number(potion_3_gem_cost);
        potion_4_gem_text.Text = number(potion_4_gem_cost);
        potion_5_gem_text.Text = number(potion_5_gem_cost);
        potion_6_gem_text.Text = number(potion_6_gem_cost);
    }
}
