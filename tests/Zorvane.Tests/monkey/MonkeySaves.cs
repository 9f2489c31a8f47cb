namespace Zorvane.Tests.monkey;

/// <summary>What each start writes into the stored settings before the play scene starts.</summary>
public static class MonkeySaves
{
    public static void Returning(StoredSettings s)
    {
        s.SetInt("TUTORIAL_SAVE_CHK", 2);
        s.SetString("PLAYER_NAME", "Monkey");
        s.SetInt("PLAYER_LV", 20);
        s.SetInt("PLAYER_NOW_EXP", 300);
        s.SetInt("GOLD_TOTAL", 250000);
        s.SetInt("GEM_TOTAL", 8000);
        s.SetInt("HEART_NOW", 5);
        s.SetInt("INVEN_MAX_INT", 20);
        s.SetInt("STORAGE_MAX_INT", 10);
        s.SetInt("PET_FOOD_TOTAL", 40);
        s.SetInt("POTION_1_TOTAL", 5);
        s.SetInt("POTION_2_TOTAL", 3);
        s.SetString("PLAYER_EQIP_POTION_STRING", "potiL101101potion150");
        for (int i = 1; i <= 5; i++) s.SetInt("STONE_TOTAL_" + i, 50);
        s.SetString("GAME_STAGE_CLEAR_A", Cleared(1, 18));
        string[] bag =
        {
            "weapN101101", "armoN102101", "helmN103101abc", "beltN101101", "ringN104101", "neckN101101",
            "weapN105101ab", "armoN101101", "weapL101101", "weapN101101",
        };
        for (int i = 0; i < bag.Length; i++) s.SetString("INVEN_" + (i + 1) + "_STRING", bag[i]);
        s.SetString("STORAGE_1_STRING", "weapS101101a");
        s.SetString("STORAGE_2_STRING", "helmN101101");
        s.SetString("PLAYER_WEAP_EQIP_STRING", "weapN103101");
        s.SetString("PLAYER_ARMO_EQIP_STRING", "armoN103101");
        string[] pets = { "1a01b", "3d01fa", "2b01c" };
        for (int i = 0; i < pets.Length; i++)
        {
            s.SetString("PET_SLOT_" + (i + 1) + "_STRING", pets[i]);
            s.SetInt("PET_SLOT_" + (i + 1) + "_EXP", 40 * i);
        }
    }

    public static void ZoneThree(StoredSettings s)
    {
        Returning(s);
        s.SetInt("PLAYER_LV", 45);
        s.SetString("GAME_STAGE_CLEAR_A", Cleared(1, StageTable.StagesPerZone));
        s.SetString("GAME_STAGE_CLEAR_B", Cleared(2, StageTable.StagesPerZone));
        s.SetString("GAME_STAGE_CLEAR_C", Cleared(3, 12));
        s.SetString("GAME_STAGE_CLEAR_HARD_A", Cleared(1, 6));
        for (int i = 1; i <= 3; i++) s.SetInt("KEY_" + i + "_TOTAL", 2);
        s.SetInt("INVEN_MAX_INT", 30);
    }

    private static string Cleared(int zone, int through) =>
        string.Join(",", Enumerable.Range(1, through).Select(n => StageTable.StageCode(zone, n)));
}
