namespace Zorvane;

public partial class game_manager
{
    /// <summary>
    /// Every value of <see cref="game_state"/>: the screen, pop-up or phase that is in front. Values are
    /// compared by equality; whoever opens or closes what a value names sets it.
    /// </summary>
    public static readonly IReadOnlyList<string> game_state_values = new[]
    {
        "main", "map", "map_pop", "battle_ready", "battle", "battle_out_pop", "end_pop", "ending",
        "inven", "inven_view", "eqip_view", "inven_pop", "item_upgrade", "option_change_inven", "option_change_eqip",
        "item_make_pop", "skill", "skill_pop", "pet", "pet_pop",
        "shop", "shop_buy_pop", "shop_buy_ing", "shop_potion_pop", "shop_gem_pop", "shop_inven_pop", "shop_mine_pop",
        "shop_pet_food_pop", "shop_gold_buy_pop", "shop_box5_pop",
        "mine_pop", "mine", "mine_repair_pop", "mine_end_pop",
        "dungeon", "dungeon_day", "dungeon_pop", "tower", "tower_pop", "tower_reset_pop", "tower_join_pop",
        "artifact", "artifact_view", "archieve", "canvas_medal", "roll_bonus_pop", "day_bonus_pop", "option",
        "command_action",
    };
}
