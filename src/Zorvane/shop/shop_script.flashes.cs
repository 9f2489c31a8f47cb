namespace Zorvane;

/// <summary>
/// The shop's label flashes: a price turns red when the player lacks the currency, a count or amount green when
/// something was bought. Each ends white; two on one label interleave and still end white.
/// </summary>
public partial class shop_script
{
    public Label potion_1_total_text = null!, potion_2_total_text = null!, potion_3_total_text = null!, potion_4_total_text = null!,
        potion_5_total_text = null!, potion_6_total_text = null!;
    public Label shop_pet_food_pop_total_text = null!, inven_cost_text = null!, inven_plus_text = null!, storage_cost_text = null!;
    public Label gold_1000_text = null!, gold_10000_text = null!, gold_100000_text = null!;

    /// <summary>The purchase pop-up's price, short of gold or gems.</summary>
    public IEnumerator boy_cost_no_corou() => three_step(shop_pop_cost_text, red);

    public IEnumerator potion_1_gold_no_corou() => three_step(potion_1_gold_text, red);
    public IEnumerator potion_2_gold_no_corou() => three_step(potion_2_gold_text, red);
    public IEnumerator potion_3_gold_no_corou() => three_step(potion_3_gold_text, red);
    public IEnumerator potion_4_gold_no_corou() => three_step(potion_4_gold_text, red);

    public IEnumerator potion_1_gem_no_corou() => three_step(potion_1_gem_text, red);
    public IEnumerator potion_2_gem_no_corou() => three_step(potion_2_gem_text, red);
    public IEnumerator potion_3_gem_no_corou() => three_step(potion_3_gem_text, red);
    public IEnumerator potion_4_gem_no_corou() => three_step(potion_4_gem_text, red);
    public IEnumerator potion_5_gem_no_corou() => three_step(potion_5_gem_text, red);
    public IEnumerator potion_6_gem_no_corou() => three_step(potion_6_gem_text, red);

    public IEnumerator potion_plus_1_corou() => three_step(potion_1_total_text, green);
    public IEnumerator potion_plus_2_corou() => three_step(potion_2_total_text, green);
    public IEnumerator potion_plus_3_corou() => three_step(potion_3_total_text, green);
    public IEnumerator potion_plus_4_corou() => three_step(potion_4_total_text, green);
    public IEnumerator potion_plus_5_corou() => three_step(potion_5_total_text, green);
    public IEnumerator potion_plus_6_corou() => three_step(potion_6_total_text, green);

    public IEnumerator food_plus_ani() => three_step(shop_pet_food_pop_total_text, green);

    /// <summary>The pickaxe pop-up's price, short of gems: four steps, the last one waited out too.</summary>
    public IEnumerator gem_no_ani() => four_step(shop_mine_pop_btn_cost_text, red);

    public IEnumerator inven_cost_no_corou() => three_step(inven_cost_text, red);

    /// <summary>A bought slot: nine steps, green five times.</summary>
    public IEnumerator inven_plus_corou() => nine_step(inven_plus_text, green);

    public IEnumerator storage_cost_no_corou() => three_step(storage_cost_text, red);

    public IEnumerator gold_1_buy_ani() => three_step(gold_1000_text, green);
    public IEnumerator gold_2_buy_ani() => three_step(gold_10000_text, green);
    public IEnumerator gold_3_buy_ani() => three_step(gold_100000_text, green);

    // The colours are read at each step, from the colour table as it is then.
    private static Color red() => game_manager.color_red;
    private static Color green() => game_manager.color_green;

    private static IEnumerator three_step(Label label, Func<Color> colour)
    {
        label.Color = colour();
        yield return new WaitForSeconds(0.1f);
        label.Color = game_manager.color_white;
        yield return new WaitForSeconds(0.1f);
        label.Color = colour();
        yield return new WaitForSeconds(0.1f);
        label.Color = game_manager.color_white;
    }

    private static IEnumerator four_step(Label label, Func<Color> colour)
    {
        label.Color = colour();
        yield return new WaitForSeconds(0.1f);
        label.Color = game_manager.color_white;
        yield return new WaitForSeconds(0.1f);
        label.Color = colour();
        yield return new WaitForSeconds(0.1f);
        label.Color = game_manager.color_white;
        yield return new WaitForSeconds(0.1f);
    }

    private static IEnumerator nine_step(Label label, Func<Color> colour)
    {
        for (int i = 0; i < 9; i++)
        {
            label.Color = i % 2 == 0 ? colour() : game_manager.color_white;
            yield return new WaitForSeconds(0.1f);
        }
        label.Color = game_manager.color_white;
    }
}
