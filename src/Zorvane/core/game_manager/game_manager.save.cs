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
        var keys = SaveKeyTable.All;
        SavedFields.CutStoredStrings();
        for (int i = 0; i < SaveKeyTable.LoadGameCount; i++)
        {
            SavedFields.Read(keys[i]);
            loaded(keys[i].Key);
        }
        game_comback_chk();
    }

    /// <summary>What loading does right after reading a key: the bounds it keeps and what it shows or starts.</summary>
    private void loaded(string key)
    {
        switch (key)
        {
            case "SKILL_SLOT_2":
                skill_manager_skill_script.skill_main_btn_icon_set();
                break;
            case "PLAYER_LV":
                if (player_lv == 0) player_lv = 1;
                if (player_lv > player_max_lv_limit) player_lv = player_max_lv_limit;
                break;
            case "PLAYER_NAME":
                player_name_top_text.Text = player_name;
                break;
            case "CHALLENGER_LV":
                if (challenger_lv == 0) challenger_lv = 1;
                break;
            case "GOLD_TOTAL":
                gold_plus(0);
                break;
            case "GEM_TOTAL":
                gem_plus(0);
                break;
            case "INVEN_MAX_INT":
                if (inven_max_int == 0) inven_max_int = 20;
                if (inven_max_int >= 31) inven_max_int = 30;
                break;
            case "STORAGE_MAX_INT":
                storage_main_btn.SetActive(storage_max_int != 0);
                if (storage_max_int >= 31) storage_max_int = 30;
                break;
            case "PLAYER_EQIP_POTION_STRING":
                ItemCode.DropDamaged();
                break;
            case "FREE_PET_2_TOTAL":
                shop_manger_shop_script.shop_free_icon_chk();
                break;
            case "MINE_ENERGY":
                // No mine grade means the mine was never used: it starts at grade 1 with full energy.
                if (mine_eqip_num == 0)
                {
                    mine_eqip_num = 1;
                    mine_energy = 100;
                }
                break;
            case "AD_BUFF_TIME":
                if (ad_buff_num != 0)
                {
                    // The stored time is how long the booster has already run; its clock goes on from there.
                    map_script.ad_buff_time_left = ad_buff_time;
                    map_manager_map_script.ad_buff_icon_set();
                    map_manager_map_script.RunCoroutine(map_manager_map_script.adbuff_time_start());
                }
                break;
        }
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
        SavedFields.Write(SaveKeyTable.Medal);
        SavedFields.Write(SaveKeyTable.Progress);
        Prefs.SetString(SaveKeyTable.CloseTime, DeviceTime.ToText(DeviceTime.Now));
        SavedFields.Write(SaveKeyTable.Upkeep);
        // While the roulette turns the booster it drew is already stored; 0 here would take it back.
        if (map_script.ad_buff_drawn != 0) Prefs.SetInt("AD_BUFF_NUM", map_script.ad_buff_drawn);
        Prefs.Save();
    }

    /// <summary>Stores the equipment and the thirty inventory slots.</summary>
    public void inven_save() => store(SaveKeyTable.InvenSave, "SAVE INVEN!");

    /// <summary>Stores the storage size and the thirty storage slots.</summary>
    public void storage_save() => store(SaveKeyTable.StorageSave, "SAVE STORAGE!");

    /// <summary>Stores the pet slots, the equipped pet, the pets' experience and the pet food.</summary>
    public void pet_save() => store(SaveKeyTable.PetSave, "SAVE PET!");

    /// <summary>Stores the lock flags of the ten pet slots.</summary>
    public void pet_slot_lock_save() => SavedFields.Write(SaveKeyTable.PetLock);

    /// <summary>Caps the stone counts and stores them.</summary>
    public void stone_save()
    {
        SavedFields.Cap(SaveKeyTable.Stone, stone_cap);
        SavedFields.Cap(SaveKeyTable.StoneLegend, stone_legend_cap);
        store(SaveKeyTable.StoneSave, "SAVE STONE!");
    }

    /// <summary>Stores the six potion counts and the potion on the potion button.</summary>
    public void potion_save() => store(SaveKeyTable.PotionSave, "SAVE POTION!");

    /// <summary>Clamps the artifact levels and key counts, then stores both.</summary>
    public void artifact_save()
    {
        for (int n = 1; n <= 21; n++)
            if (artifact_total(n) > artifact_max_lv(n)) set_artifact_total(n, artifact_max_lv(n));
        SavedFields.Cap(SaveKeyTable.Key, key_cap);
        SavedFields.Write(SaveKeyTable.ArtifactSave);
    }

    /// <summary>Stores the achievement reward flags and the capped achievement counters.</summary>
    public void achieve_save()
    {
        SavedFields.Cap(SaveKeyTable.AchieveCounter, achieve_counter_cap);
        SavedFields.Write(SaveKeyTable.AchieveSave);
    }

    /// <summary>Stores the nine skill strings.</summary>
    public void skill_save() => SavedFields.Write(SaveKeyTable.Skill);

    /// <summary>Stores the ten clear records, normal mode first.</summary>
    public void stage_save() => SavedFields.Write(SaveKeyTable.StageSave);

    /// <summary>Stores the unspent and the spent tower stat points.</summary>
    public void point_save() => SavedFields.Write(SaveKeyTable.PointSave);

    /// <summary>Stores the six medal keys and flushes.</summary>
    public void medal_save()
    {
        SavedFields.Write(SaveKeyTable.Medal);
        Prefs.Save();
    }

    /// <summary>Stores the four free tickets and refreshes the shop's free markers.</summary>
    public void save_free_box()
    {
        SavedFields.Write(SaveKeyTable.FreeTicket);
        shop_manger_shop_script.shop_free_icon_chk();
    }

    /// <summary>Adds gold (negative spends), capped, and shows it; the store gets it at the next full save.</summary>
    public void gold_plus(int num)
    {
        gold_total = (int)Math.Clamp((long)gold_total + num, int.MinValue, gold_cap);
        gold_total_text.SetNumber(gold_total);
    }

    /// <summary>Adds gems (negative spends), shows them and writes them at once without a flush.</summary>
    public void gem_plus(int num)
    {
        gem_total = Saturating.Add(gem_total, num);
        gem_total_text.SetNumber(gem_total);
        SavedFields.Write("GEM_TOTAL");
    }

    /// <summary>Adds medals, stores them and flushes.</summary>
    public void medal_plus(int num)
    {
        medal_total = Saturating.Add(medal_total, num);
        SavedFields.Write("MEDAL_TOTAL");
        Prefs.Save();
    }

    /// <summary>Writes a save group and logs that it did.</summary>
    private static void store(string[] keys, string log)
    {
        SavedFields.Write(keys);
        Debug.Log(log);
    }

    /// <summary>Re-equips the potion kind on the potion button after a potion has been used.</summary>
    public void set_inven_potion() => inven_manager_inven_script.set_eqip("poti");
}
