/*
 * Keeps the game's working state in static fields and gives index-based access to the numbered
 * ones. Start writes defaults, load_game then reads the persistent fields through the key table,
 * and save_game or one of the narrower save methods writes them back; until one of these runs, a
 * plain assignment changes memory alone. Loops such as the artifact clamp in artifact_save go
 * through the switch accessors, which count from 1 and throw ArgumentOutOfRangeException for an
 * index without an arm. Adding a member to such a family therefore takes a field and an arm in
 * each of its accessors.
 */
namespace Zorvane;

/// <summary>
/// The global game state: the process-wide fields through which every component shares progress, the current
/// screen and battle, and the tuning constants. Fields keep their values across scene changes; strings start
/// empty and everything else at its zero value until play start writes them.
/// </summary>
public partial class game_manager
{
    // Flags and the tower's challenger progress.
    public static int ad_remove_chk;
    /// <summary>0 tutorial not played, 1 finished, 2 the first battle's top-bar hint shown; read by play start.</summary>
    public static int tutorial_save_chk;
    /// <summary>
    /// Reading CHALLENGER_LV turns a challenger_lv of 0 into 1, so a new save starts at level 1.
    /// medal_total grows through medal_plus, which adds with saturation, writes MEDAL_TOTAL and
    /// flushes at once instead of waiting for save_game.
    /// </summary>
    public static int game_ending_chk, challenger_exp, challenger_lv, tower_clear_floor, medal_total, medal_get_floor;
    public static string medal_item_get_string = "", medal_item_use_string = "";
    public static int medal_join_now_int, medal_join_next_int, challenger_point;
    public static int point_hp, point_atk, point_def, point_cri_rate, point_cri_atk, point_atk_rate, point_block_rate;

    // Player and wallet.
    public static int player_max_lv_limit, player_lv, player_hp_max, player_hp_now, player_now_exp, inven_max_int,
        player_atk;
    public static float player_atk_rate;
    // The two item_plus terms enter the stat recomputation but nothing ever sets them.
    public static int player_atk_item_plus, player_def, player_def_item_plus, player_hp_item_plus;
    /// <summary>Revives used in the current battle; in the tower it carries across floors.</summary>
    public static int player_revive_chk_int;
    /// <summary>Gold owned, at most 99999999; stored only by save_game.</summary>
    public static int gold_total;
    /// <summary>
    /// gem_plus changes the total with a saturating add, redraws it and writes GEM_TOTAL straight
    /// away, so unlike gold it reaches the store before the next full save. Loading calls
    /// gem_plus(0) to draw the value just read.
    /// </summary>
    public static int gem_total;

    // Pets.
    public static string pet_slot_1_string = "", pet_slot_2_string = "", pet_slot_3_string = "",
        pet_slot_4_string = "", pet_slot_5_string = "", pet_slot_6_string = "", pet_slot_7_string = "",
        pet_slot_8_string = "", pet_slot_9_string = "", pet_slot_10_string = "";
    /// <summary>
    /// These levels are notes taken through set_pet_slot_lv when the slots are drawn, so after a
    /// slot changes they hold the earlier reading until the next drawing.
    /// </summary>
    public static int pet_slot_1_lv, pet_slot_2_lv, pet_slot_3_lv, pet_slot_4_lv, pet_slot_5_lv, pet_slot_6_lv,
        pet_slot_7_lv, pet_slot_8_lv, pet_slot_9_lv, pet_slot_10_lv;
    /// <summary>
    /// Runs parallel to the pet codes: number n here belongs to the pet in pet_slot_n_string.
    /// Moving or removing a pet has to carry both values, or the experience ends up with whichever
    /// pet takes the slot.
    /// </summary>
    public static int pet_slot_1_exp, pet_slot_2_exp, pet_slot_3_exp, pet_slot_4_exp, pet_slot_5_exp, pet_slot_6_exp,
        pet_slot_7_exp, pet_slot_8_exp, pet_slot_9_exp, pet_slot_10_exp;
    /// <summary>
    /// The flags have their own key group, written by pet_slot_lock_save and not by pet_save. After
    /// changing one, call that method, or the change waits for save_game.
    /// </summary>
    public static int pet_slot_lock_1, pet_slot_lock_2, pet_slot_lock_3, pet_slot_lock_4, pet_slot_lock_5,
        pet_slot_lock_6, pet_slot_lock_7, pet_slot_lock_8, pet_slot_lock_9, pet_slot_lock_10;
    /// <summary>
    /// Start empties this before load_game and afterwards runs pet_now_set and pet_set, so a value
    /// left in the static by an earlier scene does not survive into the new play start by itself.
    /// </summary>
    public static string pet_now_string = "";

    /// <summary>Pets that arrived while all ten slots were filled, oldest first, comma-separated; none is shown.</summary>
    public static string pet_wait_string = "";
    public static int pet_eqip_slot_num, pet_atk_plus, pet_hp_plus, pet_def_plus;

    // Skills, numbered as in the skill code.
    public static int skill_slot_1, skill_slot_2;
    /// <summary>
    /// Skill 4 carries a heal bonus where the other eight carry a damage bonus. No indexed accessor
    /// covers these fields, so code that handles the skills by number must name each field and
    /// treat skill 4 apart.
    /// </summary>
    public static float skill_1_damage_plus, skill_2_damage_plus, skill_3_damage_plus, skill_4_heal_plus,
        skill_5_damage_plus, skill_6_damage_plus, skill_7_damage_plus, skill_8_damage_plus, skill_9_damage_plus;
    /// <summary>
    /// One string per skill holds the codes owned for it. skill_save writes all nine as one group,
    /// and skill_string(n) and set_skill_string(n, value) reach them by number.
    /// </summary>
    public static string skill_1_string = "", skill_2_string = "", skill_3_string = "", skill_4_string = "",
        skill_5_string = "", skill_6_string = "", skill_7_string = "", skill_8_string = "", skill_9_string = "";
    /// <summary>
    /// Follows the same split as the plain bonuses above: heal for skill 4, damage for the rest.
    /// </summary>
    public static float skill_1_lune_damage_plus, skill_2_lune_damage_plus, skill_3_lune_damage_plus,
        skill_4_lune_heal_plus, skill_5_lune_damage_plus, skill_6_lune_damage_plus, skill_7_lune_damage_plus,
        skill_8_lune_damage_plus, skill_9_lune_damage_plus;
    public static float dash_colltime;
    /// <summary>
    /// Skills 3, 7 and 9 have an act_time beside their colltime; the other six have a colltime
    /// alone. Code written for one of the three cannot simply be copied to another skill.
    /// </summary>
    public static float skill_1_colltime, skill_2_colltime, skill_3_colltime, skill_3_act_time, skill_4_colltime,
        skill_5_colltime, skill_6_colltime, skill_7_colltime, skill_7_act_time, skill_8_colltime, skill_9_colltime,
        skill_9_act_time;
    /// <summary>
    /// Mirrors the base times one for one: a colltime_plus for each of the nine skills and an
    /// act_time_plus for skills 3, 7 and 9.
    /// </summary>
    public static float skill_1_lune_colltime_plus, skill_2_lune_colltime_plus, skill_3_lune_colltime_plus,
        skill_3_lune_act_time_plus, skill_4_lune_colltime_plus, skill_5_lune_colltime_plus,
        skill_6_lune_colltime_plus, skill_7_lune_colltime_plus, skill_7_lune_act_time_plus,
        skill_8_lune_colltime_plus, skill_9_lune_colltime_plus, skill_9_lune_act_time_plus;
    /// <summary>
    /// Skills 1, 2, 3, 4, 6 and 8 have flags here, skill 4 two of them, and skills 5, 7 and 9 none.
    /// The flag of skill 2 is named differently from the other down flags, so look at its readers
    /// before handling them alike.
    /// </summary>
    public static bool skill_1_lune_down_bool, skill_2_lune_down_no_bool, skill_8_lune_down_bool,
        skill_3_lune_down_bool, skill_4_lune_down_bool, skill_4_lune_hp_up_bool, skill_6_lune_arrow_up_bool;
    /// <summary>
    /// Exists for skills 3, 4, 5, 6, 7 and 9; skills 1, 2 and 8 have no such field.
    /// </summary>
    public static float artifact_skill_3_colltime_minus, artifact_skill_4_colltime_minus,
        artifact_skill_5_colltime_minus, artifact_skill_6_colltime_minus, artifact_skill_7_colltime_minus,
        artifact_skill_9_colltime_minus;

    // Mine, pet food and the waves of the running battle.
    public static int mine_eqip_num, mine_energy, pet_food_total, wave_num, monster_kill_max, monster_kill_chk,
        monster_spawn_num, boss_die_chk_int;

    // Flow, stage and clear record.
    public static string game_state = state_none;
    /// <summary>
    /// The value 1 means hard mode: stage_info passes hard_mode_chk == 1 when it derives a stage,
    /// so any other value derives the normal one. Set the mode before choosing the stage, because
    /// stage_info keeps its current set-up as long as the stage code and kind stay the same.
    /// </summary>
    public static int hard_mode_chk;
    /// <summary>
    /// Code of the chosen stage, written by stage_set together with the kind. If other code assigns
    /// it directly, the next read of stage_info sees that it differs from the kept set-up and
    /// derives the stage again; an empty code gives the tutorial's set-up.
    /// </summary>
    public static string game_map_select_string = "";
    /// <summary>
    /// stage_set overwrites this when the stage brings a power of its own. For a stage whose Power
    /// is null the previous number stays, so the entry that chooses such a stage has to supply the
    /// value itself.
    /// </summary>
    public static int stage_monster_power;
    /// <summary>
    /// Normal-mode records, one per zone from 'a' to 'e', each a text that contains the codes of
    /// the stages won. stage_won and zone_finished look a code up with an ordinal substring search,
    /// so a stage code must not occur inside another code of the same zone.
    /// </summary>
    public static string game_stage_clear_a = "", game_stage_clear_b = "", game_stage_clear_c = "",
        game_stage_clear_d = "", game_stage_clear_e = "";
    /// <summary>
    /// Hard-mode counterparts. stage_won reads the normal records alone, while zone_finished looks
    /// here when its hard argument is true; home_scenery_skin leaves that argument out, so hard
    /// clears do not change the home scenery.
    /// </summary>
    public static string game_stage_clear_hard_a = "", game_stage_clear_hard_b = "", game_stage_clear_hard_c = "",
        game_stage_clear_hard_d = "", game_stage_clear_hard_e = "";
    /// <summary>
    /// Null until set, hence the nullable type. Start calls shared_waits_set before it launches its
    /// coroutines, and that order matters because they yield these shared objects: the first fade
    /// yields wait_0016 after each step of 0.03, so going from alpha 1 to 0 takes about 34 waits.
    /// </summary>
    public static WaitForSeconds? wait_02, wait_03, wait_0033, wait_0016, wait_0024, wait_025;
    /// <summary>
    /// Hold the zero colour until they are filled. Start runs color_table_set ahead of load_game,
    /// whose steps already draw texts and icons.
    /// </summary>
    public static Color color_red, color_yellow, color_gray, color_green, color_blue, color_violet, color_white,
        color_orange, color_sky;
    public static float damage_plus, cri_damage, cri_rate, player_block_rate;
    /// <summary>
    /// Kind of the chosen stage, and with the stage code the key by which stage_info recognises its
    /// kept set-up. When the kind derived from the code differs from this one, stage_info keeps
    /// this one. OnApplicationFocus also reads it to tell whether the running battle is a
    /// once-a-day dungeon.
    /// </summary>
    public static string stage_select_string = "";
    /// <summary>
    /// The null! initialiser merely quiets the nullable check: the field is null until something
    /// assigns it, and using it earlier throws a NullReferenceException.
    /// </summary>
    public static game_manager game_manager_singlton = null!;

    // Timers, advertisements, names and equipment.
    /// <summary>Kind of the running advertisement booster (0 for none) and how long it has run; it ends at 900.</summary>
    public static int ad_buff_num, ad_buff_time;
    /// <summary>
    /// tutorial_chk sets heart_now to 5 when it enters the tutorial. That happens after load_game,
    /// so it replaces whatever was loaded.
    /// </summary>
    public static int heart_now, game_heart_time;
    /// <summary>
    /// Reading PLAYER_NAME copies player_name into the top bar text, so a later change of the name
    /// has to refresh that text too. player_check sends the same value to the server as the
    /// nickname.
    /// </summary>
    public static string player_name = "", ad_reward_what_string = "";
    /// <summary>
    /// The worn items share a key group with the inventory slots, so inven_save stores both
    /// together and an item moved between bag and body is not written half. Start applies them with
    /// set_eqip_all after loading. Leaving during the tutorial puts the stored group back to its
    /// starting texts but does not touch these fields.
    /// </summary>
    public static string player_weap_eqip_string = "", player_armo_eqip_string = "", player_helm_eqip_string = "",
        player_belt_eqip_string = "", player_ring_eqip_string = "", player_neck_eqip_string = "";
    /// <summary>
    /// All thirty slots exist whatever the bag size. Loading turns an inven_max_int of 0 into 20
    /// and one of 31 or more into 30, so a loaded size does not reach past inven_30_string.
    /// </summary>
    public static string inven_1_string = "", inven_2_string = "", inven_3_string = "", inven_4_string = "",
        inven_5_string = "", inven_6_string = "", inven_7_string = "", inven_8_string = "", inven_9_string = "",
        inven_10_string = "", inven_11_string = "", inven_12_string = "", inven_13_string = "", inven_14_string = "",
        inven_15_string = "", inven_16_string = "", inven_17_string = "", inven_18_string = "", inven_19_string = "",
        inven_20_string = "", inven_21_string = "", inven_22_string = "", inven_23_string = "", inven_24_string = "",
        inven_25_string = "", inven_26_string = "", inven_27_string = "", inven_28_string = "", inven_29_string = "",
        inven_30_string = "";
    /// <summary>
    /// Zero means no storage, and loading then hides the storage button; unlike the bag size, 0 is
    /// not replaced by a default. A value of 31 or more is cut to 30, the number of slot fields.
    /// </summary>
    public static int storage_max_int;
    /// <summary>
    /// storage_save writes these together with storage_max_int. Loops over them run from 1 to 30,
    /// as index 0 throws.
    /// </summary>
    public static string storage_1_string = "", storage_2_string = "", storage_3_string = "", storage_4_string = "",
        storage_5_string = "", storage_6_string = "", storage_7_string = "", storage_8_string = "",
        storage_9_string = "", storage_10_string = "", storage_11_string = "", storage_12_string = "",
        storage_13_string = "", storage_14_string = "", storage_15_string = "", storage_16_string = "",
        storage_17_string = "", storage_18_string = "", storage_19_string = "", storage_20_string = "",
        storage_21_string = "", storage_22_string = "", storage_23_string = "", storage_24_string = "",
        storage_25_string = "", storage_26_string = "", storage_27_string = "", storage_28_string = "",
        storage_29_string = "", storage_30_string = "";
    public static float potion_colltime;
    /// <summary>
    /// potion_save writes the counts as they stand, without the capping step that stones and keys
    /// go through.
    /// </summary>
    public static int potion_1_total, potion_2_total, potion_3_total, potion_4_total, potion_5_total, potion_6_total;
    /// <summary>
    /// As soon as this key has been read, loading calls ItemCode.DropDamaged, so the place of the
    /// key in the load order decides which values are already in memory at that moment. After a
    /// potion is used, set_inven_potion equips the kind again.
    /// </summary>
    public static string player_eqip_potion_string = "";
    /// <summary>
    /// Capped when stone_save runs, not when stones are added, so between saves a count may stand
    /// above the limit: 1000500 in memory becomes 999999 at the next save, in the field as well as
    /// in the store.
    /// </summary>
    public static int stone_1_total, stone_2_total, stone_3_total, stone_4_total, stone_5_total;
    /// <summary>
    /// These have a lower cap of 99999 but are stored in the same group as the ordinary stones.
    /// stone_total and set_stone_total cover the five ordinary grades alone, so use these two
    /// fields by name.
    /// </summary>
    public static int stone_legend_1_total, stone_legend_2_total;

    // Artifacts, keys, tickets and the daily state.
    public static int artifact_1_increase, artifact_2_increase, artifact_3_increase;
    /// <summary>
    /// The increases are int for artifacts 1, 2, 3, 13, 17, 18 and 21 and float for the rest. A
    /// fractional value put into one of the int fields needs a cast that drops the fraction, so 2.7
    /// becomes 2. With mixed types there is no indexed accessor for the family.
    /// </summary>
    public static float artifact_4_increase, artifact_5_increase, artifact_6_increase, artifact_7_increase,
        artifact_8_increase, artifact_9_increase, artifact_10_increase, artifact_11_increase, artifact_12_increase;
    public static int artifact_13_increase;
    public static float artifact_14_increase, artifact_15_increase, artifact_16_increase;
    public static int artifact_17_increase, artifact_18_increase;
    public static float artifact_19_increase, artifact_20_increase;
    public static int artifact_21_increase;
    /// <summary>
    /// Levels owned. artifact_save lowers each one to its maximum before writing, so a level of 12
    /// with a maximum of 10 becomes 10 in memory and in the store.
    /// </summary>
    public static int artifact_1_total, artifact_2_total, artifact_3_total, artifact_4_total, artifact_5_total,
        artifact_6_total, artifact_7_total, artifact_8_total, artifact_9_total, artifact_10_total, artifact_11_total,
        artifact_12_total, artifact_13_total, artifact_14_total, artifact_15_total, artifact_16_total,
        artifact_17_total, artifact_18_total, artifact_19_total, artifact_20_total, artifact_21_total;
    /// <summary>
    /// The maxima start at 0 like other ints, and artifact_save cuts any level above its maximum.
    /// They must therefore be in place before the first save, or a level of 5 would be stored as 0.
    /// There is an indexed getter but no indexed setter.
    /// </summary>
    public static int artifact_1_max_lv, artifact_2_max_lv, artifact_3_max_lv, artifact_4_max_lv, artifact_5_max_lv,
        artifact_6_max_lv, artifact_7_max_lv, artifact_8_max_lv, artifact_9_max_lv, artifact_10_max_lv,
        artifact_11_max_lv, artifact_12_max_lv, artifact_13_max_lv, artifact_14_max_lv, artifact_15_max_lv,
        artifact_16_max_lv, artifact_17_max_lv, artifact_18_max_lv, artifact_19_max_lv, artifact_20_max_lv,
        artifact_21_max_lv;
    /// <summary>
    /// Keys have no save method of their own: artifact_save caps each count at 99 and stores it
    /// along with the artifact levels.
    /// </summary>
    public static int key_1_total, key_2_total, key_3_total, key_4_total, key_5_total, key_6_total, key_7_total,
        key_8_total, key_9_total, key_10_total;
    /// <summary>
    /// save_free_box stores the four ticket counts and refreshes the shop's markers, so call it
    /// after changing one. The day bonus fields belong to daily_reset, which sets day_bonus_get_chk
    /// to 0 and moves day_bonus_get_number on by one within 1 to 10: after 9 comes 10, and 10 goes
    /// to 11 and then back to 1.
    /// </summary>
    public static int free_item_box_1_total, free_item_box_2_total, free_pet_1_total, free_pet_2_total,
        day_bonus_get_chk, day_bonus_get_number;
    /// <summary>
    /// daily_reset sets all three to 0 and writes them at once, which opens the next day's entries
    /// without waiting for save_game.
    /// </summary>
    public static int dungeon_day_lock, dungeon_day_arrow_lock, dungeon_day_trap_lock;
    /// <summary>
    /// Stored with SetFloat, so it has to be read back as a float. daily_reset clears it along with
    /// the rank data and the award flag.
    /// </summary>
    public static float dungeon_rank_my_score;
    /// <summary>
    /// Zero means the day's roll is still open: GetInternetTime then shows the roll button, and
    /// daily_reset returns the flag to 0 on a new server day.
    /// </summary>
    public static int day_roll_chk;
    /// <summary>
    /// Start sets these to 7 and 0.3 before loading and before the worn items are applied, so every
    /// play start begins from the same base values.
    /// </summary>
    public static float player_move_speed, player_attack_speed;

    // Achievements and the remaining fields.
    public static int achieve_1_get_chk, achieve_2_get_chk, achieve_3_get_chk, achieve_4_get_chk, achieve_5_get_chk,
        achieve_6_get_chk, achieve_7_get_chk, achieve_8_get_chk, achieve_9_get_chk, achieve_10_get_chk,
        achieve_11_get_chk, achieve_12_get_chk;
    /// <summary>
    /// achieve_save caps the counters at 999999 and stores them with the reward flags; between
    /// saves they may run higher in memory.
    /// </summary>
    public static int achieve_monster_kill_total, achieve_skill_act_total, achieve_battle_total,
        achieve_dungeon_total, achieve_mine_total, achieve_upgrade_total, achieve_potion_total, achieve_revive_total;
    public static bool monster_right_pos_bool, monster_left_pos_bool;
    public static int point_hp_up_int, point_atk_up_int, point_def_up_int;
    public static string event_number_string = "";
    /// <summary>
    /// Start takes this from the network's reachability. When it is false, tutorial_chk does not
    /// ask for the server time, and GetInternetTime stops before the daily reset, so no new day
    /// begins offline.
    /// </summary>
    public static bool online_chk_bool;
    /// <summary>Id of the event gift the server offered in this run; empty until an offer arrives.</summary>
    public static string event_load_string = "";
    /// <summary>
    /// daily_string is the weekday taken from the server's answer, such as "Mon", and
    /// daily_string_save the weekday of the last reset. Equal weekdays do not prove the same day,
    /// so GetInternetTime compares dates first and falls back on these when no usable date is
    /// stored. time_left_final is display text: 05:30 gives "18hour : 29min ".
    /// </summary>
    public static string daily_string = "", daily_string_save = "", time_left_final = "";
    public static bool skill_1_4_lune_chk, skill_8_4_lune_chk, skill_3_4_lune_chk, skill_4_3_lune_chk;
    /// <summary>
    /// While this is 0 and the first trap stage has not been won, player_e_mark_play_rock_roll adds
    /// the rock hint to the warning icon; any other value leaves the icon alone.
    /// </summary>
    public static int stone_rock_roll_chk_int;
    public static float challenger_lv_next_exp;
    /// <summary>
    /// OnApplicationFocus takes 300 to mean that a once-a-day dungeon battle has not started
    /// counting. With any other value in such a battle, regaining focus ends it through
    /// battle_out_click.
    /// </summary>
    public static int battle_time_int;
    public static float battle_time_float;
    public static int box_hit_count, legend_hit_count;
    public static bool lock_pop_open_bool;
    /// <summary>
    /// game_stage_clear is a plain int and separate from the lettered clear records above. Start
    /// reads review_pop_open_chk from the store by itself, after load_game has finished.
    /// </summary>
    public static int game_stage_clear, review_pop_open_chk;

    // Indexed views of the numbered families, for code that walks a family.

    /// <summary>Item code in inventory slot n (1 to 30).</summary>
    public static string inven_string(int n) => n switch
    {
        1 => inven_1_string, 2 => inven_2_string, 3 => inven_3_string, 4 => inven_4_string, 5 => inven_5_string,
        6 => inven_6_string, 7 => inven_7_string, 8 => inven_8_string, 9 => inven_9_string, 10 => inven_10_string,
        11 => inven_11_string, 12 => inven_12_string, 13 => inven_13_string, 14 => inven_14_string,
        15 => inven_15_string, 16 => inven_16_string, 17 => inven_17_string, 18 => inven_18_string,
        19 => inven_19_string, 20 => inven_20_string, 21 => inven_21_string, 22 => inven_22_string,
        23 => inven_23_string, 24 => inven_24_string, 25 => inven_25_string, 26 => inven_26_string,
        27 => inven_27_string, 28 => inven_28_string, 29 => inven_29_string, 30 => inven_30_string,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Puts an item code into inventory slot n (1 to 30).</summary>
    public static void set_inven_string(int n, string value) => _ = n switch
    {
        1 => inven_1_string = value, 2 => inven_2_string = value, 3 => inven_3_string = value,
        4 => inven_4_string = value, 5 => inven_5_string = value, 6 => inven_6_string = value,
        7 => inven_7_string = value, 8 => inven_8_string = value, 9 => inven_9_string = value,
        10 => inven_10_string = value, 11 => inven_11_string = value, 12 => inven_12_string = value,
        13 => inven_13_string = value, 14 => inven_14_string = value, 15 => inven_15_string = value,
        16 => inven_16_string = value, 17 => inven_17_string = value, 18 => inven_18_string = value,
        19 => inven_19_string = value, 20 => inven_20_string = value, 21 => inven_21_string = value,
        22 => inven_22_string = value, 23 => inven_23_string = value, 24 => inven_24_string = value,
        25 => inven_25_string = value, 26 => inven_26_string = value, 27 => inven_27_string = value,
        28 => inven_28_string = value, 29 => inven_29_string = value, 30 => inven_30_string = value,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Item code in storage slot n (1 to 30).</summary>
    public static string storage_string(int n) => n switch
    {
        1 => storage_1_string, 2 => storage_2_string, 3 => storage_3_string, 4 => storage_4_string,
        5 => storage_5_string, 6 => storage_6_string, 7 => storage_7_string, 8 => storage_8_string,
        9 => storage_9_string, 10 => storage_10_string, 11 => storage_11_string, 12 => storage_12_string,
        13 => storage_13_string, 14 => storage_14_string, 15 => storage_15_string, 16 => storage_16_string,
        17 => storage_17_string, 18 => storage_18_string, 19 => storage_19_string, 20 => storage_20_string,
        21 => storage_21_string, 22 => storage_22_string, 23 => storage_23_string, 24 => storage_24_string,
        25 => storage_25_string, 26 => storage_26_string, 27 => storage_27_string, 28 => storage_28_string,
        29 => storage_29_string, 30 => storage_30_string,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Puts an item code into storage slot n (1 to 30).</summary>
    public static void set_storage_string(int n, string value) => _ = n switch
    {
        1 => storage_1_string = value, 2 => storage_2_string = value, 3 => storage_3_string = value,
        4 => storage_4_string = value, 5 => storage_5_string = value, 6 => storage_6_string = value,
        7 => storage_7_string = value, 8 => storage_8_string = value, 9 => storage_9_string = value,
        10 => storage_10_string = value, 11 => storage_11_string = value, 12 => storage_12_string = value,
        13 => storage_13_string = value, 14 => storage_14_string = value, 15 => storage_15_string = value,
        16 => storage_16_string = value, 17 => storage_17_string = value, 18 => storage_18_string = value,
        19 => storage_19_string = value, 20 => storage_20_string = value, 21 => storage_21_string = value,
        22 => storage_22_string = value, 23 => storage_23_string = value, 24 => storage_24_string = value,
        25 => storage_25_string = value, 26 => storage_26_string = value, 27 => storage_27_string = value,
        28 => storage_28_string = value, 29 => storage_29_string = value, 30 => storage_30_string = value,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Pet code in pet slot n (1 to 10).</summary>
    public static string pet_slot_string(int n) => n switch
    {
        1 => pet_slot_1_string, 2 => pet_slot_2_string, 3 => pet_slot_3_string, 4 => pet_slot_4_string,
        5 => pet_slot_5_string, 6 => pet_slot_6_string, 7 => pet_slot_7_string, 8 => pet_slot_8_string,
        9 => pet_slot_9_string, 10 => pet_slot_10_string,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Puts a pet code into pet slot n (1 to 10).</summary>
    public static void set_pet_slot_string(int n, string value) => _ = n switch
    {
        1 => pet_slot_1_string = value, 2 => pet_slot_2_string = value, 3 => pet_slot_3_string = value,
        4 => pet_slot_4_string = value, 5 => pet_slot_5_string = value, 6 => pet_slot_6_string = value,
        7 => pet_slot_7_string = value, 8 => pet_slot_8_string = value, 9 => pet_slot_9_string = value,
        10 => pet_slot_10_string = value,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Experience of the pet in slot n (1 to 10).</summary>
    public static int pet_slot_exp(int n) => n switch
    {
        1 => pet_slot_1_exp, 2 => pet_slot_2_exp, 3 => pet_slot_3_exp, 4 => pet_slot_4_exp, 5 => pet_slot_5_exp,
        6 => pet_slot_6_exp, 7 => pet_slot_7_exp, 8 => pet_slot_8_exp, 9 => pet_slot_9_exp, 10 => pet_slot_10_exp,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Sets the experience of the pet in slot n (1 to 10).</summary>
    public static void set_pet_slot_exp(int n, int value) => _ = n switch
    {
        1 => pet_slot_1_exp = value, 2 => pet_slot_2_exp = value, 3 => pet_slot_3_exp = value,
        4 => pet_slot_4_exp = value, 5 => pet_slot_5_exp = value, 6 => pet_slot_6_exp = value,
        7 => pet_slot_7_exp = value, 8 => pet_slot_8_exp = value, 9 => pet_slot_9_exp = value,
        10 => pet_slot_10_exp = value,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Lock flag of pet slot n (1 to 10).</summary>
    public static int pet_slot_lock(int n) => n switch
    {
        1 => pet_slot_lock_1, 2 => pet_slot_lock_2, 3 => pet_slot_lock_3, 4 => pet_slot_lock_4, 5 => pet_slot_lock_5,
        6 => pet_slot_lock_6, 7 => pet_slot_lock_7, 8 => pet_slot_lock_8, 9 => pet_slot_lock_9,
        10 => pet_slot_lock_10,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Sets the lock flag of pet slot n (1 to 10).</summary>
    public static void set_pet_slot_lock(int n, int value) => _ = n switch
    {
        1 => pet_slot_lock_1 = value, 2 => pet_slot_lock_2 = value, 3 => pet_slot_lock_3 = value,
        4 => pet_slot_lock_4 = value, 5 => pet_slot_lock_5 = value, 6 => pet_slot_lock_6 = value,
        7 => pet_slot_lock_7 = value, 8 => pet_slot_lock_8 = value, 9 => pet_slot_lock_9 = value,
        10 => pet_slot_lock_10 = value,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Level of the pet in slot n (1 to 10) as read when the slots were last drawn.</summary>
    public static int pet_slot_lv(int n) => n switch
    {
        1 => pet_slot_1_lv, 2 => pet_slot_2_lv, 3 => pet_slot_3_lv, 4 => pet_slot_4_lv, 5 => pet_slot_5_lv,
        6 => pet_slot_6_lv, 7 => pet_slot_7_lv, 8 => pet_slot_8_lv, 9 => pet_slot_9_lv, 10 => pet_slot_10_lv,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Notes the level of the pet in slot n (1 to 10).</summary>
    public static void set_pet_slot_lv(int n, int value) => _ = n switch
    {
        1 => pet_slot_1_lv = value, 2 => pet_slot_2_lv = value, 3 => pet_slot_3_lv = value,
        4 => pet_slot_4_lv = value, 5 => pet_slot_5_lv = value, 6 => pet_slot_6_lv = value,
        7 => pet_slot_7_lv = value, 8 => pet_slot_8_lv = value, 9 => pet_slot_9_lv = value,
        10 => pet_slot_10_lv = value,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Level of artifact n (1 to 21).</summary>
    public static int artifact_total(int n) => n switch
    {
        1 => artifact_1_total, 2 => artifact_2_total, 3 => artifact_3_total, 4 => artifact_4_total,
        5 => artifact_5_total, 6 => artifact_6_total, 7 => artifact_7_total, 8 => artifact_8_total,
        9 => artifact_9_total, 10 => artifact_10_total, 11 => artifact_11_total, 12 => artifact_12_total,
        13 => artifact_13_total, 14 => artifact_14_total, 15 => artifact_15_total, 16 => artifact_16_total,
        17 => artifact_17_total, 18 => artifact_18_total, 19 => artifact_19_total, 20 => artifact_20_total,
        21 => artifact_21_total,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Sets the level of artifact n (1 to 21).</summary>
    public static void set_artifact_total(int n, int value) => _ = n switch
    {
        1 => artifact_1_total = value, 2 => artifact_2_total = value, 3 => artifact_3_total = value,
        4 => artifact_4_total = value, 5 => artifact_5_total = value, 6 => artifact_6_total = value,
        7 => artifact_7_total = value, 8 => artifact_8_total = value, 9 => artifact_9_total = value,
        10 => artifact_10_total = value, 11 => artifact_11_total = value, 12 => artifact_12_total = value,
        13 => artifact_13_total = value, 14 => artifact_14_total = value, 15 => artifact_15_total = value,
        16 => artifact_16_total = value, 17 => artifact_17_total = value, 18 => artifact_18_total = value,
        19 => artifact_19_total = value, 20 => artifact_20_total = value, 21 => artifact_21_total = value,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Maximum level of artifact n (1 to 21).</summary>
    public static int artifact_max_lv(int n) => n switch
    {
        1 => artifact_1_max_lv, 2 => artifact_2_max_lv, 3 => artifact_3_max_lv, 4 => artifact_4_max_lv,
        5 => artifact_5_max_lv, 6 => artifact_6_max_lv, 7 => artifact_7_max_lv, 8 => artifact_8_max_lv,
        9 => artifact_9_max_lv, 10 => artifact_10_max_lv, 11 => artifact_11_max_lv, 12 => artifact_12_max_lv,
        13 => artifact_13_max_lv, 14 => artifact_14_max_lv, 15 => artifact_15_max_lv, 16 => artifact_16_max_lv,
        17 => artifact_17_max_lv, 18 => artifact_18_max_lv, 19 => artifact_19_max_lv, 20 => artifact_20_max_lv,
        21 => artifact_21_max_lv,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Keys owned of kind n (1 to 10).</summary>
    public static int key_total(int n) => n switch
    {
        1 => key_1_total, 2 => key_2_total, 3 => key_3_total, 4 => key_4_total, 5 => key_5_total, 6 => key_6_total,
        7 => key_7_total, 8 => key_8_total, 9 => key_9_total, 10 => key_10_total,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Sets the keys owned of kind n (1 to 10).</summary>
    public static void set_key_total(int n, int value) => _ = n switch
    {
        1 => key_1_total = value, 2 => key_2_total = value, 3 => key_3_total = value, 4 => key_4_total = value,
        5 => key_5_total = value, 6 => key_6_total = value, 7 => key_7_total = value, 8 => key_8_total = value,
        9 => key_9_total = value, 10 => key_10_total = value,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Potions owned of kind n (1 to 6).</summary>
    public static int potion_total(int n) => n switch
    {
        1 => potion_1_total, 2 => potion_2_total, 3 => potion_3_total, 4 => potion_4_total, 5 => potion_5_total,
        6 => potion_6_total,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Sets the potions owned of kind n (1 to 6).</summary>
    public static void set_potion_total(int n, int value) => _ = n switch
    {
        1 => potion_1_total = value, 2 => potion_2_total = value, 3 => potion_3_total = value,
        4 => potion_4_total = value, 5 => potion_5_total = value, 6 => potion_6_total = value,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Enhancement stones owned of grade n (1 to 5).</summary>
    public static int stone_total(int n) => n switch
    {
        1 => stone_1_total, 2 => stone_2_total, 3 => stone_3_total, 4 => stone_4_total, 5 => stone_5_total,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Sets the enhancement stones owned of grade n (1 to 5).</summary>
    public static void set_stone_total(int n, int value) => _ = n switch
    {
        1 => stone_1_total = value, 2 => stone_2_total = value, 3 => stone_3_total = value,
        4 => stone_4_total = value, 5 => stone_5_total = value,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Skill codes owned for skill n (1 to 9).</summary>
    public static string skill_string(int n) => n switch
    {
        1 => skill_1_string, 2 => skill_2_string, 3 => skill_3_string, 4 => skill_4_string, 5 => skill_5_string,
        6 => skill_6_string, 7 => skill_7_string, 8 => skill_8_string, 9 => skill_9_string,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Sets the skill codes owned for skill n (1 to 9).</summary>
    public static void set_skill_string(int n, string value) => _ = n switch
    {
        1 => skill_1_string = value, 2 => skill_2_string = value, 3 => skill_3_string = value,
        4 => skill_4_string = value, 5 => skill_5_string = value, 6 => skill_6_string = value,
        7 => skill_7_string = value, 8 => skill_8_string = value, 9 => skill_9_string = value,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Reward flag of achievement n (1 to 12).</summary>
    public static int achieve_get_chk(int n) => n switch
    {
        1 => achieve_1_get_chk, 2 => achieve_2_get_chk, 3 => achieve_3_get_chk, 4 => achieve_4_get_chk,
        5 => achieve_5_get_chk, 6 => achieve_6_get_chk, 7 => achieve_7_get_chk, 8 => achieve_8_get_chk,
        9 => achieve_9_get_chk, 10 => achieve_10_get_chk, 11 => achieve_11_get_chk, 12 => achieve_12_get_chk,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Sets the reward flag of achievement n (1 to 12).</summary>
    public static void set_achieve_get_chk(int n, int value) => _ = n switch
    {
        1 => achieve_1_get_chk = value, 2 => achieve_2_get_chk = value, 3 => achieve_3_get_chk = value,
        4 => achieve_4_get_chk = value, 5 => achieve_5_get_chk = value, 6 => achieve_6_get_chk = value,
        7 => achieve_7_get_chk = value, 8 => achieve_8_get_chk = value, 9 => achieve_9_get_chk = value,
        10 => achieve_10_get_chk = value, 11 => achieve_11_get_chk = value, 12 => achieve_12_get_chk = value,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>Clear record of a zone ('a' to 'e'), normal or hard mode.</summary>
    public static string stage_clear(char zone, bool hard) => (zone, hard) switch
    {
        ('a', false) => game_stage_clear_a, ('b', false) => game_stage_clear_b, ('c', false) => game_stage_clear_c,
        ('d', false) => game_stage_clear_d, ('e', false) => game_stage_clear_e,
        ('a', true) => game_stage_clear_hard_a, ('b', true) => game_stage_clear_hard_b,
        ('c', true) => game_stage_clear_hard_c, ('d', true) => game_stage_clear_hard_d,
        ('e', true) => game_stage_clear_hard_e,
        _ => throw new ArgumentOutOfRangeException(nameof(zone)),
    };

    /// <summary>Replaces the clear record of a zone ('a' to 'e'), normal or hard mode.</summary>
    public static void set_stage_clear(char zone, bool hard, string value) => _ = (zone, hard) switch
    {
        ('a', false) => game_stage_clear_a = value, ('b', false) => game_stage_clear_b = value,
        ('c', false) => game_stage_clear_c = value, ('d', false) => game_stage_clear_d = value,
        ('e', false) => game_stage_clear_e = value,
        ('a', true) => game_stage_clear_hard_a = value, ('b', true) => game_stage_clear_hard_b = value,
        ('c', true) => game_stage_clear_hard_c = value, ('d', true) => game_stage_clear_hard_d = value,
        ('e', true) => game_stage_clear_hard_e = value,
        _ => throw new ArgumentOutOfRangeException(nameof(zone)),
    };
}
