/*
 * Builds the ordered list that tells the cloud save which members exist, what kind each is and
 * which game_manager static it mirrors. Build fills it once, in the static initializer, by
 * appending rows through small local helpers, with Numbered and Each spelling out the repeated
 * families. SaveDataCopy looks up both names of a row by reflection and throws when either is
 * missing, so a row, the SaveData field and the game_manager static must be renamed together.
 */
using System.Globalization;

namespace Zorvane;

/// <summary>
/// The members of <see cref="SaveData"/> in the order its bytes hold them, each with the static of
/// <c>game_manager</c> it copies (the member's own name, except for the pet locks, two dungeon locks and the
/// review flag).
/// </summary>
public static class SaveDataTable
{
    /// <summary>All 228 members, first to last.</summary>
    public static readonly SaveDataMember[] Members = Build();

    /// <summary>
    /// The order of the calls is the order of the rows, so a call moved or inserted here shifts the
    /// position of each later member.
    /// </summary>
    private static SaveDataMember[] Build()
    {
        var t = new List<SaveDataMember>(228);
        void Int(params string[] names) { foreach (var n in names) t.Add(new SaveDataMember(n, SaveDataKind.Int32, n)); }
        void Text(params string[] names) { foreach (var n in names) t.Add(new SaveDataMember(n, SaveDataKind.String, n)); }
        // For a whole number whose static has another name: the first argument names the SaveData
        // field, the second the game_manager static.
        void As(string name, string field) => t.Add(new SaveDataMember(name, SaveDataKind.Int32, field));

        Int("tutorial_save_chk");
        Text("player_weap_eqip_string", "player_armo_eqip_string", "player_helm_eqip_string", "player_belt_eqip_string",
            "player_ring_eqip_string", "player_neck_eqip_string");
        Int("skill_slot_1", "skill_slot_2", "ad_remove_chk", "player_lv");
        Text("player_name");
        Int("player_now_exp", "challenger_exp", "challenger_lv", "tower_clear_floor", "challenger_point", "point_hp", "point_atk",
            "point_def", "point_cri_rate", "point_cri_atk", "point_atk_rate", "point_block_rate", "gold_total", "gem_total");
        Text(Each("game_stage_clear_{0}", "abcde"));
        Text(Each("game_stage_clear_hard_{0}", "abcde"));
        Text(Numbered("skill_{0}_string", 9));
        Int("game_ending_chk", "inven_max_int");
        Text(Numbered("inven_{0}_string", 30));
        Text(Numbered("pet_slot_{0}_string", 10));
        Int(Numbered("pet_slot_{0}_exp", 10));
        // The number changes place between the two names: for n = 3 the member pet_slot_3_lock
        // copies the static pet_slot_lock_3.
        for (int n = 1; n <= 10; n++) As(Format("pet_slot_{0}_lock", n), Format("pet_slot_lock_{0}", n));
        Text("pet_now_string");
        Int("pet_eqip_slot_num");
        Int(Numbered("stone_{0}_total", 5));
        Int("stone_legend_1_total", "stone_legend_2_total");
        Int(Numbered("potion_{0}_total", 6));
        Text("player_eqip_potion_string");
        Int(Numbered("artifact_{0}_total", 21));
        Int(Numbered("key_{0}_total", 10));
        Int(Numbered("achieve_{0}_get_chk", 12));
        Int("achieve_monster_kill_total", "achieve_skill_act_total", "achieve_battle_total", "achieve_dungeon_total",
            "achieve_mine_total", "achieve_upgrade_total", "achieve_potion_total", "achieve_revive_total");
        Text("daily_string_save");
        Int("dungeon_day_lock");
        // Only the static carries "day" in its name here, while dungeon_day_lock above is spelled
        // alike on both sides and can go through Int.
        As("dungeon_arrow_lock", "dungeon_day_arrow_lock");
        As("dungeon_trap_lock", "dungeon_day_trap_lock");
        Int("day_bonus_get_chk", "day_bonus_get_number", "day_roll_chk", "free_item_box_1_total", "free_item_box_2_total",
            "free_pet_1_total", "free_pet_2_total", "heart_now", "mine_eqip_num", "mine_energy", "pet_food_total");
        As("review_chk_int", "review_pop_open_chk");
        Int("storage_max_int");
        Text(Numbered("storage_{0}_string", 30));
        Text("event_load_string");
        Int("medal_total", "medal_get_floor");
        Text("medal_item_get_string", "medal_item_use_string");
        Int("medal_join_now_int", "medal_join_next_int");
        return t.ToArray();
    }

    private static string Format(string format, int n) => string.Format(CultureInfo.InvariantCulture, format, n);

    /// <summary>
    /// Counts from 1, as the slots do: "stone_{0}_total" with 5 gives stone_1_total to
    /// stone_5_total.
    /// </summary>
    private static string[] Numbered(string format, int count) =>
        Enumerable.Range(1, count).Select(n => Format(format, n)).ToArray();

    /// <summary>
    /// Walks the string character by character, so "abcde" yields five names, game_stage_clear_a to
    /// game_stage_clear_e.
    /// </summary>
    private static string[] Each(string format, string zones) =>
        zones.Select(z => string.Format(CultureInfo.InvariantCulture, format, z)).ToArray();
}
