using System.Globalization;

namespace Zorvane;

public partial class game_manager
{
    private const int gold_cap = 99999999;
    private const int stone_cap = 999999;
    private const int stone_legend_cap = 99999;
    private const int key_cap = 99;
    private const int achieve_counter_cap = 999999;

    /// <summary>Reads the stored progress into the global game state, once per play start.</summary>
    public void load_game()
    {
        player_weap_eqip_string = Prefs.GetString("PLAYER_WEAP_EQIP_STRING");
        player_armo_eqip_string = Prefs.GetString("PLAYER_ARMO_EQIP_STRING");
        player_helm_eqip_string = Prefs.GetString("PLAYER_HELM_EQIP_STRING");
        player_belt_eqip_string = Prefs.GetString("PLAYER_BELT_EQIP_STRING");
        player_ring_eqip_string = Prefs.GetString("PLAYER_RING_EQIP_STRING");
        player_neck_eqip_string = Prefs.GetString("PLAYER_NECK_EQIP_STRING");
        skill_slot_1 = Prefs.GetInt("SKILL_SLOT_1");
        skill_slot_2 = Prefs.GetInt("SKILL_SLOT_2");
        skill_manager_skill_script.skill_main_btn_icon_set();

        ad_remove_chk = Prefs.GetInt("AD_REMOVE_CHK");
        player_lv = Prefs.GetInt("PLAYER_LV");
        if (player_lv == 0) player_lv = 1;
        if (player_lv > player_max_lv_limit) player_lv = player_max_lv_limit;
        player_name = Prefs.GetString("PLAYER_NAME");
        player_name_top_text.Text = player_name;
        player_now_exp = Prefs.GetInt("PLAYER_NOW_EXP");
        challenger_exp = Prefs.GetInt("CHALLENGER_EXP");
        challenger_lv = Prefs.GetInt("CHALLENGER_LV");
        if (challenger_lv == 0) challenger_lv = 1;
        tower_clear_floor = Prefs.GetInt("TOWER_CLEAR_FLOOR");
        challenger_point = Prefs.GetInt("CHALLENGER_POINT");
        point_hp = Prefs.GetInt("POINT_HP");
        point_atk = Prefs.GetInt("POINT_ATK");
        point_def = Prefs.GetInt("POINT_DEF");
        point_cri_rate = Prefs.GetInt("POINT_CRI_RATE");
        point_cri_atk = Prefs.GetInt("POINT_CRI_ATK");
        point_atk_rate = Prefs.GetInt("POINT_ATK_RATE");
        point_block_rate = Prefs.GetInt("POINT_BLOCK_RATE");
        medal_total = Prefs.GetInt("MEDAL_TOTAL");
        medal_get_floor = Prefs.GetInt("MEDAL_GET_FLOOR");
        medal_item_get_string = Prefs.GetString("MEDAL_ITEM_GET_STRING");
        medal_item_use_string = Prefs.GetString("MEDAL_ITEM_USE_STRING");
        medal_join_now_int = Prefs.GetInt("MEDAL_JOIN_NOW_INT");
        medal_join_next_int = Prefs.GetInt("MEDAL_JOIN_NEXT_INT");

        gold_total = Prefs.GetInt("GOLD_TOTAL");
        gold_plus(0);
        gem_total = Prefs.GetInt("GEM_TOTAL");
        gem_plus(0);

        for (int i = 0; i < 5; i++) set_stage_clear((char)('a' + i), false, Prefs.GetString(SaveKeyTable.StageClear[i]));
        for (int i = 0; i < 5; i++) set_stage_clear((char)('a' + i), true, Prefs.GetString(SaveKeyTable.StageClearHard[i]));
        game_ending_chk = Prefs.GetInt("GAME_ENDING_CHK");
        inven_max_int = Prefs.GetInt("INVEN_MAX_INT");
        if (inven_max_int == 0) inven_max_int = 20;
        if (inven_max_int >= 31) inven_max_int = 30;
        storage_max_int = Prefs.GetInt("STORAGE_MAX_INT");
        storage_main_btn.SetActive(storage_max_int != 0);
        if (storage_max_int >= 31) storage_max_int = 30;

        for (int n = 1; n <= 9; n++) set_skill_string(n, Prefs.GetString(SaveKeyTable.Skill[n - 1]));
        for (int n = 1; n <= 30; n++) set_inven_string(n, Prefs.GetString(SaveKeyTable.Inven[n - 1]));
        for (int n = 1; n <= 30; n++) set_storage_string(n, Prefs.GetString(SaveKeyTable.Storage[n - 1]));
        for (int n = 1; n <= 10; n++) set_pet_slot_string(n, Prefs.GetString(SaveKeyTable.PetSlot[n - 1]));
        for (int n = 1; n <= 10; n++) set_pet_slot_exp(n, Prefs.GetInt(SaveKeyTable.PetExp[n - 1]));
        for (int n = 1; n <= 10; n++) set_pet_slot_lock(n, Prefs.GetInt(SaveKeyTable.PetLock[n - 1]));
        pet_now_string = Prefs.GetString("PET_NOW_STRING");
        pet_eqip_slot_num = Prefs.GetInt("PET_EQIP_SLOT_NUM");
        pet_wait_string = Prefs.GetString("PET_WAIT_STRING");
        for (int n = 1; n <= 5; n++) set_stone_total(n, Prefs.GetInt(SaveKeyTable.Stone[n - 1]));
        stone_legend_1_total = Prefs.GetInt("STONE_LEGEND_1_TOTAL");
        stone_legend_2_total = Prefs.GetInt("STONE_LEGEND_2_TOTAL");
        for (int n = 1; n <= 6; n++) set_potion_total(n, Prefs.GetInt(SaveKeyTable.Potion[n - 1]));
        player_eqip_potion_string = Prefs.GetString("PLAYER_EQIP_POTION_STRING");
        ItemCode.DropDamaged();
        for (int n = 1; n <= 21; n++) set_artifact_total(n, Prefs.GetInt(SaveKeyTable.Artifact[n - 1]));
        for (int n = 1; n <= 10; n++) set_key_total(n, Prefs.GetInt(SaveKeyTable.Key[n - 1]));
        for (int n = 1; n <= 12; n++) set_achieve_get_chk(n, Prefs.GetInt(SaveKeyTable.AchieveGet[n - 1]));
        achieve_monster_kill_total = Prefs.GetInt("ACHIEVE_MONSTER_KILL_TOTAL");
        achieve_skill_act_total = Prefs.GetInt("ACHIEVE_SKILL_ACT_TOTAL");
        achieve_battle_total = Prefs.GetInt("ACHIEVE_BATTLE_TOTAL");
        achieve_dungeon_total = Prefs.GetInt("ACHIEVE_DUNGEON_TOTAL");
        achieve_mine_total = Prefs.GetInt("ACHIEVE_MINE_TOTAL");
        achieve_upgrade_total = Prefs.GetInt("ACHIEVE_UPGRADE_TOTAL");
        achieve_potion_total = Prefs.GetInt("ACHIEVE_POTION_TOTAL");
        achieve_revive_total = Prefs.GetInt("ACHIEVE_REVIVE_TOTAL");

        dungeon_day_lock = Prefs.GetInt("DUNGEON_DAY_LOCK");
        dungeon_day_arrow_lock = Prefs.GetInt("DUNGEON_DAY_ARROW_LOCK");
        dungeon_day_trap_lock = Prefs.GetInt("DUNGEON_DAY_TRAP_LOCK");
        dungeon_rank_my_score = Prefs.GetFloat("DUNGEON_RANK_MY_SCORE");
        day_bonus_get_chk = Prefs.GetInt("DAY_BONUS_GET_CHK");
        day_bonus_get_number = Prefs.GetInt("DAY_BONUS_GET_NUMBER");
        day_roll_chk = Prefs.GetInt("DAY_ROLL_CHK");
        free_item_box_1_total = Prefs.GetInt("FREE_ITEM_BOX_1_TOTAL");
        free_item_box_2_total = Prefs.GetInt("FREE_ITEM_BOX_2_TOTAL");
        free_pet_1_total = Prefs.GetInt("FREE_PET_1_TOTAL");
        free_pet_2_total = Prefs.GetInt("FREE_PET_2_TOTAL");
        shop_manager_shop_script.shop_free_icon_chk();

        heart_now = Prefs.GetInt("HEART_NOW");
        mine_eqip_num = Prefs.GetInt("MINE_EQIP_NUM");
        mine_energy = Prefs.GetInt("MINE_ENERGY");
        // No mine grade means the mine was never used: it starts at grade 1 with full energy.
        if (mine_eqip_num == 0)
        {
            mine_eqip_num = 1;
            mine_energy = 100;
        }

        pet_food_total = Prefs.GetInt("PET_FOOD_TOTAL");
        ad_buff_num = Prefs.GetInt("AD_BUFF_NUM");
        ad_buff_time = Prefs.GetInt("AD_BUFF_TIME");
        if (ad_buff_num != 0)
        {
            // The stored time is how long the booster has already run; its clock goes on from there.
            map_script.ad_buff_time_left = ad_buff_time;
            map_manager_map_script.ad_buff_icon_set();
            map_manager_map_script.RunCoroutine(map_manager_map_script.adbuff_time_start());
        }

        game_comback_chk();
    }

    /// <summary>Stores the whole persistent state and flushes it; run on quit, pause and focus loss.</summary>
    public void save_game()
    {
        inven_save();
        storage_save();
        pet_save();
        pet_slot_lock_save();
        stone_save();
        potion_save();
        artifact_save();
        achieve_save();
        skill_save();
        stage_save();
        point_save();
        medal_keys_write();
        Prefs.SetInt("SKILL_SLOT_1", skill_slot_1);
        Prefs.SetInt("SKILL_SLOT_2", skill_slot_2);
        Prefs.SetInt("PLAYER_LV", player_lv);
        Prefs.SetString("PLAYER_NAME", player_name);
        Prefs.SetInt("PLAYER_NOW_EXP", player_now_exp);
        Prefs.SetInt("GOLD_TOTAL", gold_total);
        Prefs.SetInt("GEM_TOTAL", gem_total);
        Prefs.SetInt("CHALLENGER_EXP", challenger_exp);
        Prefs.SetInt("CHALLENGER_LV", challenger_lv);
        Prefs.SetInt("TOWER_CLEAR_FLOOR", tower_clear_floor);
        Prefs.SetString("GAME_CLOSE_TIME", DeviceTime.ToText(DeviceTime.Now));
        Prefs.SetInt("GAME_HEART_TIME", game_heart_time);
        Prefs.SetInt("HEART_NOW", heart_now);
        Prefs.SetInt("MINE_EQIP_NUM", mine_eqip_num);
        Prefs.SetInt("MINE_ENERGY", mine_energy);
        Prefs.SetInt("REVIEW_POP_OPEN_CHK", review_pop_open_chk);
        Prefs.SetInt("INVEN_MAX_INT", inven_max_int);
        Prefs.SetInt("STORAGE_MAX_INT", storage_max_int);
        Prefs.SetInt("AD_BUFF_NUM", ad_buff_num);
        Prefs.SetInt("AD_BUFF_TIME", ad_buff_time);
        Prefs.SetInt("DUNGEON_DAY_LOCK", dungeon_day_lock);
        Prefs.SetInt("DUNGEON_DAY_ARROW_LOCK", dungeon_day_arrow_lock);
        Prefs.SetInt("DUNGEON_DAY_TRAP_LOCK", dungeon_day_trap_lock);
        Prefs.SetInt("DAY_BONUS_GET_CHK", day_bonus_get_chk);
        Prefs.SetInt("DAY_BONUS_GET_NUMBER", day_bonus_get_number);
        Prefs.SetInt("DAY_ROLL_CHK", day_roll_chk);
        // Without an offer in this run the id of the gift taken earlier must survive.
        if (event_load_string.Length != 0) Prefs.SetString("EVENT_NUMBER_STRING", event_load_string);
        Prefs.Save();
    }

    /// <summary>Stores the equipment and the thirty inventory slots.</summary>
    public void inven_save()
    {
        Prefs.SetString("PLAYER_WEAP_EQIP_STRING", player_weap_eqip_string);
        Prefs.SetString("PLAYER_ARMO_EQIP_STRING", player_armo_eqip_string);
        Prefs.SetString("PLAYER_HELM_EQIP_STRING", player_helm_eqip_string);
        Prefs.SetString("PLAYER_BELT_EQIP_STRING", player_belt_eqip_string);
        Prefs.SetString("PLAYER_RING_EQIP_STRING", player_ring_eqip_string);
        Prefs.SetString("PLAYER_NECK_EQIP_STRING", player_neck_eqip_string);
        for (int n = 1; n <= 30; n++) Prefs.SetString(SaveKeyTable.Inven[n - 1], inven_string(n));
        Debug.Log("SAVE INVEN!");
    }

    /// <summary>Stores the storage size and the thirty storage slots.</summary>
    public void storage_save()
    {
        Prefs.SetInt("STORAGE_MAX_INT", storage_max_int);
        for (int n = 1; n <= 30; n++) Prefs.SetString(SaveKeyTable.Storage[n - 1], storage_string(n));
        Debug.Log("SAVE STORAGE!");
    }

    /// <summary>Stores the pet slots, the equipped pet, the pets' experience and the pet food.</summary>
    public void pet_save()
    {
        for (int n = 1; n <= 10; n++) Prefs.SetString(SaveKeyTable.PetSlot[n - 1], pet_slot_string(n));
        Prefs.SetString("PET_NOW_STRING", pet_now_string);
        Prefs.SetInt("PET_EQIP_SLOT_NUM", pet_eqip_slot_num);
        for (int n = 1; n <= 10; n++) Prefs.SetInt(SaveKeyTable.PetExp[n - 1], pet_slot_exp(n));
        Prefs.SetInt("PET_FOOD_TOTAL", pet_food_total);
        Prefs.SetString("PET_WAIT_STRING", pet_wait_string);
        Debug.Log("SAVE PET!");
    }

    /// <summary>Stores the lock flags of the ten pet slots.</summary>
    public void pet_slot_lock_save()
    {
        for (int n = 1; n <= 10; n++) Prefs.SetInt(SaveKeyTable.PetLock[n - 1], pet_slot_lock(n));
    }

    /// <summary>Caps the stone counts and stores them.</summary>
    public void stone_save()
    {
        for (int n = 1; n <= 5; n++)
        {
            if (stone_total(n) > stone_cap) set_stone_total(n, stone_cap);
            Prefs.SetInt(SaveKeyTable.Stone[n - 1], stone_total(n));
        }
        store_capped("STONE_LEGEND_1_TOTAL", ref stone_legend_1_total, stone_legend_cap);
        store_capped("STONE_LEGEND_2_TOTAL", ref stone_legend_2_total, stone_legend_cap);
        Debug.Log("SAVE STONE!");
    }

    /// <summary>Stores the six potion counts and the potion on the potion button.</summary>
    public void potion_save()
    {
        for (int n = 1; n <= 6; n++) Prefs.SetInt(SaveKeyTable.Potion[n - 1], potion_total(n));
        Prefs.SetString("PLAYER_EQIP_POTION_STRING", player_eqip_potion_string);
        Debug.Log("SAVE POTION!");
    }

    /// <summary>Clamps the artifact levels and key counts, then stores both.</summary>
    public void artifact_save()
    {
        for (int n = 1; n <= 21; n++)
            if (artifact_total(n) > artifact_max_lv(n)) set_artifact_total(n, artifact_max_lv(n));
        for (int n = 1; n <= 21; n++) Prefs.SetInt(SaveKeyTable.Artifact[n - 1], artifact_total(n));
        for (int n = 1; n <= 10; n++)
            if (key_total(n) > key_cap) set_key_total(n, key_cap);
        for (int n = 1; n <= 10; n++) Prefs.SetInt(SaveKeyTable.Key[n - 1], key_total(n));
    }

    /// <summary>Stores the achievement reward flags and the capped achievement counters.</summary>
    public void achieve_save()
    {
        for (int n = 1; n <= 12; n++) Prefs.SetInt(SaveKeyTable.AchieveGet[n - 1], achieve_get_chk(n));
        store_capped("ACHIEVE_MONSTER_KILL_TOTAL", ref achieve_monster_kill_total, achieve_counter_cap);
        store_capped("ACHIEVE_SKILL_ACT_TOTAL", ref achieve_skill_act_total, achieve_counter_cap);
        store_capped("ACHIEVE_BATTLE_TOTAL", ref achieve_battle_total, achieve_counter_cap);
        store_capped("ACHIEVE_DUNGEON_TOTAL", ref achieve_dungeon_total, achieve_counter_cap);
        store_capped("ACHIEVE_MINE_TOTAL", ref achieve_mine_total, achieve_counter_cap);
        store_capped("ACHIEVE_UPGRADE_TOTAL", ref achieve_upgrade_total, achieve_counter_cap);
        store_capped("ACHIEVE_POTION_TOTAL", ref achieve_potion_total, achieve_counter_cap);
        store_capped("ACHIEVE_REVIVE_TOTAL", ref achieve_revive_total, achieve_counter_cap);
    }

    /// <summary>Stores the nine skill strings.</summary>
    public void skill_save()
    {
        for (int n = 1; n <= 9; n++) Prefs.SetString(SaveKeyTable.Skill[n - 1], skill_string(n));
    }

    /// <summary>Stores the ten clear records, normal mode first.</summary>
    public void stage_save()
    {
        for (int i = 0; i < 5; i++) Prefs.SetString(SaveKeyTable.StageClear[i], stage_clear((char)('a' + i), false));
        for (int i = 0; i < 5; i++) Prefs.SetString(SaveKeyTable.StageClearHard[i], stage_clear((char)('a' + i), true));
    }

    /// <summary>Stores the unspent and the spent tower stat points.</summary>
    public void point_save()
    {
        Prefs.SetInt("CHALLENGER_POINT", challenger_point);
        Prefs.SetInt("POINT_HP", point_hp);
        Prefs.SetInt("POINT_ATK", point_atk);
        Prefs.SetInt("POINT_DEF", point_def);
        Prefs.SetInt("POINT_CRI_RATE", point_cri_rate);
        Prefs.SetInt("POINT_CRI_ATK", point_cri_atk);
        Prefs.SetInt("POINT_ATK_RATE", point_atk_rate);
        Prefs.SetInt("POINT_BLOCK_RATE", point_block_rate);
    }

    /// <summary>Stores the six medal keys and flushes.</summary>
    public void medal_save()
    {
        medal_keys_write();
        Prefs.Save();
    }

    /// <summary>Stores the four free tickets and refreshes the shop's free markers.</summary>
    public void save_free_box()
    {
        Prefs.SetInt("FREE_ITEM_BOX_1_TOTAL", free_item_box_1_total);
        Prefs.SetInt("FREE_ITEM_BOX_2_TOTAL", free_item_box_2_total);
        Prefs.SetInt("FREE_PET_1_TOTAL", free_pet_1_total);
        Prefs.SetInt("FREE_PET_2_TOTAL", free_pet_2_total);
        shop_manager_shop_script.shop_free_icon_chk();
    }

    /// <summary>Adds gold (negative spends), capped, and shows it; the store gets it at the next full save.</summary>
    public void gold_plus(int num)
    {
        gold_total = (int)Math.Min((long)gold_total + num, gold_cap);
        gold_total_text.Text = gold_total.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Adds gems (negative spends), shows them and writes them at once without a flush.</summary>
    public void gem_plus(int num)
    {
        gem_total += num;
        gem_total_text.Text = gem_total.ToString(CultureInfo.InvariantCulture);
        Prefs.SetInt("GEM_TOTAL", gem_total);
    }

    /// <summary>Adds medals, stores them and flushes.</summary>
    public void medal_plus(int num)
    {
        medal_total += num;
        Prefs.SetInt("MEDAL_TOTAL", medal_total);
        Prefs.Save();
    }

    /// <summary>Re-equips the potion kind on the potion button after a potion has been used.</summary>
    public void set_inven_potion() => inven_manager_inven_script.set_eqip("poti");

    private static void medal_keys_write()
    {
        Prefs.SetInt("MEDAL_TOTAL", medal_total);
        Prefs.SetInt("MEDAL_GET_FLOOR", medal_get_floor);
        Prefs.SetString("MEDAL_ITEM_GET_STRING", medal_item_get_string);
        Prefs.SetString("MEDAL_ITEM_USE_STRING", medal_item_use_string);
        Prefs.SetInt("MEDAL_JOIN_NOW_INT", medal_join_now_int);
        Prefs.SetInt("MEDAL_JOIN_NEXT_INT", medal_join_next_int);
    }

    private static void store_capped(string key, ref int value, int cap)
    {
        if (value > cap) value = cap;
        Prefs.SetInt(key, value);
    }
}
