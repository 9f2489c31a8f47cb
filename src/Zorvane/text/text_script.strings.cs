namespace Zorvane;

/// <summary>The shared message strings: other components show them when they need them; only the switch writes them.</summary>
public partial class text_script
{
    // Stat names of the challenger points.
    public static string hp_string = "", atk_string = "", def_string = "", cri_rate_string = "", cri_atk_string = "",
        atk_rate_string = "", block_rate_string = "";

    // Nickname pop-up.
    public static string player_name_insert = "", player_name_info = "", player_name_space = "", player_name_wrong = "",
        player_name_same_name = "", player_name_ok = "", player_name_delete_re_info = "";

    // Inventory and blacksmith.
    public static string inven_title_text = "", inven_black_smith_title_text = "", storage_title_string = "", sell_text = "",
        set_item_string = "", set_item_plus_string_1 = "", set_item_plus_string_2 = "", upgrade_plus_option_string = "",
        upgrade_plus_option_max_string = "", upgrade_lv_max_string = "";

    // The map's booster.
    public static string booster_text_info = "", booster_string_1 = "", booster_string_2 = "", booster_string_3 = "",
        booster_string_4 = "", booster_string_5 = "";

    // Pets, skills, shop and cloud save.
    public static string pet_lv_up_info_string = "", pet_lv_up_no_food_string = "", skill_new_text = "", lune_new_text = "",
        one_more_string = "", free_string = "", cloud_save_pop_text = "", cloud_load_pop_text = "";

    // Dungeons.
    public static string dungeon_day_boss_string = "", dungeon_day_arrow_string = "", dungeon_day_adven_string = "",
        dungeon_reset_time = "", yesterday_rank_text = "", today_rank_text = "";

    // Stage pop-up information lines.
    public string boss_stage_info_string = "", boss_world_info_string = "", boss_world_info_string_2 = "",
        artifact_stage_info_string = "", people_stage_info_string = "";

    // Rewards of the daily bonus calendar, days 1 to 10.
    public string day_1_string = "", day_2_string = "", day_3_string = "", day_4_string = "", day_5_string = "",
        day_6_string = "", day_7_string = "", day_8_string = "", day_9_string = "", day_10_string = "";
}
