namespace Zorvane;

public partial class game_manager
{
    // The home screen, the world map and the road into and out of a battle.
    public const string state_main = "main";
    public const string state_map = "map";
    public const string state_map_pop = "map_pop";
    public const string state_battle_ready = "battle_ready";
    public const string state_battle = "battle";
    public const string state_battle_out_pop = "battle_out_pop";
    public const string state_end_pop = "end_pop";
    public const string state_ending = "ending";

    // The inventory and its pop-ups, the skills and the pets.
    public const string state_inven = "inven";
    public const string state_inven_view = "inven_view";
    public const string state_eqip_view = "eqip_view";
    public const string state_inven_pop = "inven_pop";
    public const string state_item_upgrade = "item_upgrade";
    public const string state_option_change_inven = "option_change_inven";
    public const string state_option_change_eqip = "option_change_eqip";
    public const string state_item_make_pop = "item_make_pop";
    public const string state_skill = "skill";
    public const string state_skill_pop = "skill_pop";
    public const string state_pet = "pet";
    public const string state_pet_pop = "pet_pop";

    // The shop and its pop-ups.
    public const string state_shop = "shop";
    public const string state_shop_buy_pop = "shop_buy_pop";
    public const string state_shop_buy_ing = "shop_buy_ing";
    public const string state_shop_potion_pop = "shop_potion_pop";
    public const string state_shop_gem_pop = "shop_gem_pop";
    public const string state_shop_inven_pop = "shop_inven_pop";
    public const string state_shop_mine_pop = "shop_mine_pop";
    public const string state_shop_pet_food_pop = "shop_pet_food_pop";
    public const string state_shop_gold_buy_pop = "shop_gold_buy_pop";
    public const string state_shop_box5_pop = "shop_box5_pop";

    // The mine.
    public const string state_mine_pop = "mine_pop";
    public const string state_mine = "mine";
    public const string state_mine_repair_pop = "mine_repair_pop";
    public const string state_mine_end_pop = "mine_end_pop";

    // The dungeons and the tower.
    public const string state_dungeon = "dungeon";
    public const string state_dungeon_day = "dungeon_day";
    public const string state_dungeon_pop = "dungeon_pop";
    public const string state_tower = "tower";
    public const string state_tower_pop = "tower_pop";
    public const string state_tower_reset_pop = "tower_reset_pop";
    public const string state_tower_join_pop = "tower_join_pop";

    // The artifacts, achievements, medals, the bonus pop-ups, the options and the command pop-up.
    public const string state_artifact = "artifact";
    public const string state_artifact_view = "artifact_view";
    public const string state_archieve = "archieve";
    public const string state_canvas_medal = "canvas_medal";
    public const string state_roll_bonus_pop = "roll_bonus_pop";
    public const string state_day_bonus_pop = "day_bonus_pop";
    public const string state_option = "option";
    public const string state_command_action = "command_action";

    /// <summary>Before play starts, and while a tutorial step holds every screen's reaction: no screen is in front.</summary>
    public const string state_none = "";

    /// <summary>One of the states the heal over time stops on; no screen sets it, so it never is in front.</summary>
    public const string state_top = "top";

    /// <summary>
    /// Every value of <see cref="game_state"/>: the screen, pop-up or phase that is in front. Values are
    /// compared by equality; whoever opens or closes what a value names sets it.
    /// </summary>
    public static readonly IReadOnlyList<string> game_state_values = new[]
    {
        state_main, state_map, state_map_pop, state_battle_ready, state_battle, state_battle_out_pop, state_end_pop,
        state_ending,
        state_inven, state_inven_view, state_eqip_view, state_inven_pop, state_item_upgrade,
        state_option_change_inven, state_option_change_eqip, state_item_make_pop, state_skill, state_skill_pop,
        state_pet, state_pet_pop,
        state_shop, state_shop_buy_pop, state_shop_buy_ing, state_shop_potion_pop, state_shop_gem_pop,
        state_shop_inven_pop, state_shop_mine_pop, state_shop_pet_food_pop, state_shop_gold_buy_pop,
        state_shop_box5_pop,
        state_mine_pop, state_mine, state_mine_repair_pop, state_mine_end_pop,
        state_dungeon, state_dungeon_day, state_dungeon_pop, state_tower, state_tower_pop, state_tower_reset_pop,
        state_tower_join_pop,
        state_artifact, state_artifact_view, state_archieve, state_canvas_medal, state_roll_bonus_pop,
        state_day_bonus_pop, state_option, state_command_action,
    };
}
