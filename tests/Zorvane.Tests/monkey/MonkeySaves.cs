using System.Globalization;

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

    /// <summary>
    /// Zones 1 to 3 won whole in both modes, zone 4 well on, its hunting stage and world boss open; the tower
    /// high up, the dungeons open, every feature of the home menu open and every store full.
    /// </summary>
    public static void ZoneFour(StoredSettings s) => LateGame(s, zone: 4, level: 58, floor: 140, won: 38);

    /// <summary>Zones 1 to 4 won whole, zone 5 up to the stage before the last one, so the story ending is in reach.</summary>
    public static void ZoneFive(StoredSettings s) => LateGame(s, zone: 5, level: 69, floor: 260, won: 35);

    /// <summary>A player who left after the scripted tutorial, before her first battle and its hint.</summary>
    public static void MidTutorial(StoredSettings s)
    {
        s.SetInt("TUTORIAL_SAVE_CHK", 1);
        s.SetString("PLAYER_NAME", "Monkey");
        s.SetInt("HEART_NOW", 5);
        s.SetInt("MINE_EQIP_NUM", 1);
        s.SetInt("MINE_ENERGY", 100);
        s.SetString("INVEN_1_STRING", "weapL101101");
    }

    // won: how many of the zone's codes are won, one after another from its first stage; the rest stay ahead.
    private static void LateGame(StoredSettings s, int zone, int level, int floor, int won)
    {
        s.SetInt("TUTORIAL_SAVE_CHK", 2);
        s.SetInt("REVIEW_POP_OPEN_CHK", 1);
        s.SetString("PLAYER_NAME", "Monkey");
        s.SetInt("PLAYER_LV", level);
        s.SetInt("PLAYER_NOW_EXP", 1200);
        s.SetInt("GOLD_TOTAL", 9_000_000);
        s.SetInt("GEM_TOTAL", 250_000);
        s.SetInt("HEART_NOW", 5);
        s.SetInt("MEDAL_TOTAL", 900);
        s.SetInt("PET_FOOD_TOTAL", 400);
        s.SetInt("MINE_EQIP_NUM", 6);
        s.SetInt("MINE_ENERGY", 80);
        for (int i = 1; i <= 6; i++) s.SetInt("POTION_" + i + "_TOTAL", 9 + i);
        s.SetString("PLAYER_EQIP_POTION_STRING", ItemCodeTable.PotionCodes[3]);
        for (int i = 1; i <= 5; i++) s.SetInt("STONE_TOTAL_" + i, 400);
        for (int i = 1; i <= 2; i++) s.SetInt("STONE_LEGEND_" + i + "_TOTAL", 30);
        for (int i = 1; i <= 10; i++) s.SetInt("KEY_" + i + "_TOTAL", 3);
        foreach (var ticket in SaveKeyTable.FreeTicket) s.SetInt(ticket, 2);
        // Today's three once-a-day dungeons not yet played.
        foreach (var day in SaveKeyTable.DungeonDay) s.SetInt(day, 0);

        for (int z = 1; z < zone; z++)
        {
            s.SetString("GAME_STAGE_CLEAR_" + StageTable.Letter(z).ToString().ToUpperInvariant(), Reached(z, hard: false, int.MaxValue));
            if (z <= 2) s.SetString("GAME_STAGE_CLEAR_HARD_" + StageTable.Letter(z).ToString().ToUpperInvariant(), Reached(z, hard: true, int.MaxValue));
        }
        s.SetString("GAME_STAGE_CLEAR_HARD_C", Reached(3, hard: true, 20));
        s.SetString("GAME_STAGE_CLEAR_" + StageTable.Letter(zone).ToString().ToUpperInvariant(), Reached(zone, hard: false, won));

        // Every skill found, most with runes, two on the battle buttons.
        for (int n = 1; n <= 9; n++)
            s.SetString("SKILL_" + n + "_STRING", string.Concat(Enumerable.Range(0, 1 + (n + zone) % 5).Select(k => "s0" + n + k)));
        s.SetInt("SKILL_SLOT_1", 3);
        s.SetInt("SKILL_SLOT_2", 7);

        for (int n = 1; n <= 21; n++) s.SetInt("ARTIFACT_" + n + "_TOTAL", 1 + (n * 7 + zone) % 10);

        s.SetInt("TOWER_CLEAR_FLOOR", floor);
        s.SetInt("CHALLENGER_LV", floor / 10);
        s.SetInt("CHALLENGER_EXP", 30);
        s.SetInt("CHALLENGER_POINT", 6);
        for (int i = 0; i < SaveKeyTable.Points.Length; i++) s.SetInt(SaveKeyTable.Points[i], 2 + i);
        s.SetString("MEDAL_ITEM_GET_STRING", MedalItemTable.Alpaca + MedalItemTable.MagicCloth);
        s.SetString("MEDAL_ITEM_USE_STRING", MedalItemTable.Alpaca);

        // A full bag and a full storage of every kind, tier and grade, some locked.
        string[] kinds = { "weap", "armo", "helm", "belt", "ring", "neck" };
        string Item(int i) => kinds[i % 6] + "NSL"[i % 5 == 0 ? 2 : i % 7 == 0 ? 1 : 0] + (101 + (i * 5 + zone) % 17)
            + (110 + i % 40) + "abcdefg"[..(i % 4)];
        s.SetInt("INVEN_MAX_INT", 30);
        s.SetInt("STORAGE_MAX_INT", 30);
        for (int i = 1; i <= 30; i++)
        {
            s.SetString("INVEN_" + i + "_STRING", Item(i));
            s.SetString("STORAGE_" + i + "_STRING", Item(i + 30));
        }
        s.SetString("INVEN_7_STRING", "weapL199120abcdq");
        for (int i = 0; i < 6; i++) s.SetString(SaveKeyTable.Equip[i], kinds[i] + "N" + (112 + zone) + "130abc");

        // Ten pets of every grade, the fourth one out with her.
        for (int i = 1; i <= 10; i++)
        {
            var kind = PetCode.Kinds[(i * 3 + zone) % PetCode.Kinds.Length];
            int grade = 1 + i % PetCode.MaxGrade;
            string code = grade.ToString(CultureInfo.InvariantCulture) + kind.Kind + (i * 2).ToString("00", CultureInfo.InvariantCulture)
                + kind.OwnLetter + "abcdefghi"[..PetCode.FurtherLetters[grade]];
            s.SetString("PET_SLOT_" + i + "_STRING", code);
            s.SetInt("PET_SLOT_" + i + "_EXP", 10 * i);
            s.SetInt("PET_SLOT_" + i + "_LOCK", i % 3 == 0 ? 1 : 0);
            if (i == 4) s.SetString("PET_NOW_STRING", code);
        }
        s.SetInt("PET_EQIP_SLOT_NUM", 4);
    }

    /// <summary>
    /// The first <paramref name="count"/> codes of a zone's graph that a player reaches one win after another from
    /// its first stage (its boss stages and rooms among them), with the hard-mode rune rooms whose way is won.
    /// </summary>
    private static string Reached(int zone, bool hard, int count)
    {
        var won = new List<string>();
        var next = new Queue<string>();
        next.Enqueue(StageTable.StageCode(zone, 1));
        while (next.Count > 0 && won.Count < count)
        {
            var code = next.Dequeue();
            if (won.Contains(code)) continue;
            won.Add(code);
            foreach (var rule in UnlockTable.Graph[zone].Where(r => r.From == code))
                foreach (var to in rule.To) next.Enqueue(to);
        }
        if (hard)
            foreach (var rune in StageTable.RuneRoomsOf(zone))
                if (won.Contains(rune.Opening)) won.Add(rune.Code);
        return string.Join(",", won);
    }

    private static string Cleared(int zone, int through) =>
        string.Join(",", Enumerable.Range(1, through).Select(n => StageTable.StageCode(zone, n)));
}
