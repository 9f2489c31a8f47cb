/*
 * Defines which keys the settings store holds and, for each, its kind, the field it fills, its
 * reader and its limits. Build joins the key arrays and single names into All, passing each row
 * through Bounded, which attaches the limits that SavedFields applies when it reads or cuts a
 * value. The save arrays hold only key names; SavedFields.Write looks up the kind and field of
 * each. Static initializers run from top to bottom, so the key arrays and the Levels, Sizes and
 * Counts lists must stay above All, and All above LoadGameCount.
 */
using System.Globalization;

namespace Zorvane;

/// <summary>
/// Every key of the stored settings, in load order: the keys <c>load_game</c> reads, first to last, then the
/// keys other readers take. The numbered families are also kept as key arrays, indexed from slot 1 at 0.
/// </summary>
public static class SaveKeyTable
{
    public static readonly string[] Equip =
    {
        "PLAYER_WEAP_EQIP_STRING", "PLAYER_ARMO_EQIP_STRING", "PLAYER_HELM_EQIP_STRING",
        "PLAYER_BELT_EQIP_STRING", "PLAYER_RING_EQIP_STRING", "PLAYER_NECK_EQIP_STRING",
    };
    public static readonly string[] Points =
    {
        "POINT_HP", "POINT_ATK", "POINT_DEF", "POINT_CRI_RATE", "POINT_CRI_ATK", "POINT_ATK_RATE", "POINT_BLOCK_RATE",
    };
    /// <summary>
    /// Whole numbers and strings are mixed here. SavedFields.Write copes, since it picks the kind
    /// per key, but SavedFields.Cap casts each accessor to a whole-number one and would throw on
    /// the two strings.
    /// </summary>
    public static readonly string[] Medal =
    {
        "MEDAL_TOTAL", "MEDAL_GET_FLOOR", "MEDAL_ITEM_GET_STRING", "MEDAL_ITEM_USE_STRING",
        "MEDAL_JOIN_NOW_INT", "MEDAL_JOIN_NEXT_INT",
    };
    public static readonly string[] StageClear = Zones("GAME_STAGE_CLEAR_{0}");
    public static readonly string[] StageClearHard = Zones("GAME_STAGE_CLEAR_HARD_{0}");
    public static readonly string[] Skill = Numbered("SKILL_{0}_STRING", 9);
    /// <summary>
    /// Slot n sits at index n - 1: Inven[0] is INVEN_1_STRING and Inven[29] is INVEN_30_STRING.
    /// </summary>
    public static readonly string[] Inven = Numbered("INVEN_{0}_STRING", 30);
    public static readonly string[] Storage = Numbered("STORAGE_{0}_STRING", 30);
    public static readonly string[] PetSlot = Numbered("PET_SLOT_{0}_STRING", 10);
    public static readonly string[] PetExp = Numbered("PET_SLOT_{0}_EXP", 10);
    public static readonly string[] PetLock = Numbered("PET_SLOT_{0}_LOCK", 10);
    /// <summary>
    /// The number comes last in these keys but in the middle of the field names, so Build loads
    /// them through LoadAs.
    /// </summary>
    public static readonly string[] Stone = Numbered("STONE_TOTAL_{0}", 5);
    public static readonly string[] StoneLegend = Numbered("STONE_LEGEND_{0}_TOTAL", 2);
    public static readonly string[] Potion = Numbered("POTION_{0}_TOTAL", 6);
    public static readonly string[] Artifact = Numbered("ARTIFACT_{0}_TOTAL", 21);
    public static readonly string[] Key = Numbered("KEY_{0}_TOTAL", 10);
    public static readonly string[] AchieveGet = Numbered("ACHIEVE_{0}_GET_CHK", 12);
    /// <summary>
    /// These running totals are listed in Counts and so never read below 0; the AchieveGet keys
    /// have no lower bound.
    /// </summary>
    public static readonly string[] AchieveCounter =
    {
        "ACHIEVE_MONSTER_KILL_TOTAL", "ACHIEVE_SKILL_ACT_TOTAL", "ACHIEVE_BATTLE_TOTAL", "ACHIEVE_DUNGEON_TOTAL",
        "ACHIEVE_MINE_TOTAL", "ACHIEVE_UPGRADE_TOTAL", "ACHIEVE_POTION_TOTAL", "ACHIEVE_REVIVE_TOTAL",
    };
    public static readonly string[] DungeonDay = { "DUNGEON_DAY_LOCK", "DUNGEON_DAY_ARROW_LOCK", "DUNGEON_DAY_TRAP_LOCK" };
    public static readonly string[] FreeTicket =
        { "FREE_ITEM_BOX_1_TOTAL", "FREE_ITEM_BOX_2_TOTAL", "FREE_PET_1_TOTAL", "FREE_PET_2_TOTAL" };
    /// <summary>
    /// Six sell keys, then six broken, then six remove, so index 6 is item_broken_icon_1_bool. The
    /// keys are already lower case, which makes key and field name identical.
    /// </summary>
    public static readonly string[] CheckBoxes =
    [
        .. Numbered("item_sell_icon_{0}_bool", 6), .. Numbered("item_broken_icon_{0}_bool", 6),
        .. Numbered("item_remove_icon_{0}_bool", 6),
    ];

    // What each save writes, in its order. A full save writes the groups, then the medals, the progress, the close
    // time and the upkeep; the close time is the clock's, no field holds it.
    public static readonly string[] InvenSave = [.. Equip, .. Inven];
    /// <summary>
    /// STORAGE_MAX_INT is also in Upkeep, so the size is written both with the storage slots and
    /// with the upkeep.
    /// </summary>
    public static readonly string[] StorageSave = ["STORAGE_MAX_INT", .. Storage];
    public static readonly string[] PetSave = [.. PetSlot, "PET_NOW_STRING", "PET_EQIP_SLOT_NUM", .. PetExp, "PET_FOOD_TOTAL",
        "PET_WAIT_STRING"];
    public static readonly string[] StoneSave = [.. Stone, .. StoneLegend];
    public static readonly string[] PotionSave = [.. Potion, "PLAYER_EQIP_POTION_STRING"];
    public static readonly string[] ArtifactSave = [.. Artifact, .. Key];
    public static readonly string[] AchieveSave = [.. AchieveGet, .. AchieveCounter];
    public static readonly string[] StageSave = [.. StageClear, .. StageClearHard];
    public static readonly string[] PointSave = ["CHALLENGER_POINT", .. Points];
    public static readonly string[] Progress =
    [
        "SKILL_SLOT_1", "SKILL_SLOT_2", "PLAYER_LV", "PLAYER_NAME", "PLAYER_NOW_EXP", "GOLD_TOTAL", "GEM_TOTAL",
        "CHALLENGER_EXP", "CHALLENGER_LV", "TOWER_CLEAR_FLOOR",
    ];
    /// <summary>
    /// Must stay a constant, because MaxLength uses it as a switch pattern. It belongs in no array
    /// given to SavedFields.Write, which throws for a key without a field.
    /// </summary>
    public const string CloseTime = "GAME_CLOSE_TIME";
    public static readonly string[] Upkeep =
    [
        "GAME_HEART_TIME", "HEART_NOW", "MINE_EQIP_NUM", "MINE_ENERGY", "REVIEW_POP_OPEN_CHK", "INVEN_MAX_INT",
        "STORAGE_MAX_INT", "AD_BUFF_NUM", "AD_BUFF_TIME", .. DungeonDay, "DAY_BONUS_GET_CHK", "DAY_BONUS_GET_NUMBER",
        "DAY_ROLL_CHK",
    ];

    // The levels: below 1 a level reads as 1.
    private static readonly string[] Levels = ["PLAYER_LV", "CHALLENGER_LV"];
    // The sizes: below 1 a size reads as 0, which loading takes as never set.
    private static readonly string[] Sizes = ["INVEN_MAX_INT", "STORAGE_MAX_INT"];
    // The counts, gold and gems, experience and points: below 0 they read as 0.
    private static readonly string[] Counts =
    [
        "GOLD_TOTAL", "GEM_TOTAL", "MEDAL_TOTAL", "PLAYER_NOW_EXP", "CHALLENGER_EXP", "CHALLENGER_POINT", .. Points,
        .. PetExp, .. Stone, .. StoneLegend, .. Potion, .. Artifact, .. Key, .. AchieveCounter, .. FreeTicket,
        "PET_FOOD_TOTAL", "HEART_NOW", "MINE_ENERGY",
    ];

    /// <summary>All 257 keys, in load order.</summary>
    public static readonly SaveKey[] All = Build();

    /// <summary>How many keys at the head of <see cref="All"/> <c>load_game</c> reads.</summary>
    public static readonly int LoadGameCount = All.Count(k => k.Reader == SaveReader.LoadGame);

    /// <summary>
    /// Runs during static initialization, so an exception here would make the whole class unusable.
    /// </summary>
    private static SaveKey[] Build()
    {
        // The number is only a starting capacity; the list grows when more rows are added.
        var t = new List<SaveKey>(256);
        void Add(SaveKind kind, SaveReader reader, params string[] keys)
        {
            // The field name is the key in lower case: PLAYER_LV fills player_lv. SavedFields
            // leaves out a key whose field game_manager lacks, and reading or writing that key
            // through it then throws.
            foreach (var key in keys) t.Add(new SaveKey(key, kind, key.ToLowerInvariant(), reader));
        }
        void Load(SaveKind kind, params string[] keys) => Add(kind, SaveReader.LoadGame, keys);
        // For families whose field name is not the lower-case key. The number is the array
        // position plus one: PetLock[2], PET_SLOT_3_LOCK, fills pet_slot_lock_3.
        void LoadAs(SaveKind kind, string[] keys, string fieldFormat)
        {
            for (int i = 0; i < keys.Length; i++)
                t.Add(new SaveKey(keys[i], kind, Format(fieldFormat, i + 1), SaveReader.LoadGame));
        }

        // The Load and LoadAs calls must all come before the first row of another reader.
        // LoadGameCount only counts the LoadGame rows, and that count marks the head of All only
        // while they stand together.
        Load(SaveKind.String, Equip);
        Load(SaveKind.Int, "SKILL_SLOT_1", "SKILL_SLOT_2", "AD_REMOVE_CHK", "PLAYER_LV");
        Load(SaveKind.String, "PLAYER_NAME");
        Load(SaveKind.Int, "PLAYER_NOW_EXP", "CHALLENGER_EXP", "CHALLENGER_LV", "TOWER_CLEAR_FLOOR", "CHALLENGER_POINT");
        Load(SaveKind.Int, Points);
        // A call takes one kind, so the medal keys are split into runs of whole numbers and
        // strings to keep their order.
        Load(SaveKind.Int, "MEDAL_TOTAL", "MEDAL_GET_FLOOR");
        Load(SaveKind.String, "MEDAL_ITEM_GET_STRING", "MEDAL_ITEM_USE_STRING");
        Load(SaveKind.Int, "MEDAL_JOIN_NOW_INT", "MEDAL_JOIN_NEXT_INT", "GOLD_TOTAL", "GEM_TOTAL");
        Load(SaveKind.String, StageClear);
        Load(SaveKind.String, StageClearHard);
        Load(SaveKind.Int, "GAME_ENDING_CHK", "INVEN_MAX_INT", "STORAGE_MAX_INT");
        Load(SaveKind.String, Skill);
        Load(SaveKind.String, Inven);
        Load(SaveKind.String, Storage);
        Load(SaveKind.String, PetSlot);
        Load(SaveKind.Int, PetExp);
        LoadAs(SaveKind.Int, PetLock, "pet_slot_lock_{0}");
        Load(SaveKind.String, "PET_NOW_STRING");
        Load(SaveKind.Int, "PET_EQIP_SLOT_NUM");
        Load(SaveKind.String, "PET_WAIT_STRING");
        LoadAs(SaveKind.Int, Stone, "stone_{0}_total");
        Load(SaveKind.Int, StoneLegend);
        Load(SaveKind.Int, Potion);
        Load(SaveKind.String, "PLAYER_EQIP_POTION_STRING");
        Load(SaveKind.Int, Artifact);
        Load(SaveKind.Int, Key);
        Load(SaveKind.Int, AchieveGet);
        Load(SaveKind.Int, AchieveCounter);
        Load(SaveKind.Int, DungeonDay);
        // The one fractional key; Bounded returns it unchanged, so no lower limit applies to it.
        Load(SaveKind.Float, "DUNGEON_RANK_MY_SCORE");
        Load(SaveKind.Int, "DAY_BONUS_GET_CHK", "DAY_BONUS_GET_NUMBER", "DAY_ROLL_CHK");
        Load(SaveKind.Int, FreeTicket);
        Load(SaveKind.Int, "HEART_NOW", "MINE_EQIP_NUM", "MINE_ENERGY", "PET_FOOD_TOTAL", "AD_BUFF_NUM", "AD_BUFF_TIME");

        // The close time is only compared with the clock; no field holds it.
        t.Add(new SaveKey(CloseTime, SaveKind.String, "", SaveReader.ComebackCheck));
        Add(SaveKind.Int, SaveReader.ComebackCheck, "GAME_HEART_TIME");
        Add(SaveKind.Int, SaveReader.PlayStart, "TUTORIAL_SAVE_CHK", "REVIEW_POP_OPEN_CHK");
        Add(SaveKind.String, SaveReader.EventCheck, "EVENT_NUMBER_STRING");
        Add(SaveKind.String, SaveReader.ServerTime, "DAILY_STRING_SAVE");
        Add(SaveKind.Int, SaveReader.Options, "CLOUD_LOCK_CHK", "BGM_ON_OFF", "SOUND_ON_OFF", "SHAKE_ON_OFF");
        Add(SaveKind.String, SaveReader.Text, "LANGUAGE_STRING");
        Add(SaveKind.Int, SaveReader.Ranking, "RANK_AWARD_GET_CHK");
        // Adding a key under a reader other than LoadGame leaves LoadGameCount as it is, provided
        // it is added after the load rows.
        Add(SaveKind.Int, SaveReader.InventoryPopUps, CheckBoxes);
        // Limits are set in one last pass, so a row gets them by its key, whichever helper added
        // it.
        return t.Select(Bounded).ToArray();
    }

    // The longest string each key may hold, far above what the game writes: a nickname is a few characters, an
    // item or pet code a few tens, a list of stages, medals or events a few hundred.
    private static int MaxLength(string key) => key switch
    {
        "PLAYER_NAME" => 256,
        "LANGUAGE_STRING" => 64,
        CloseTime => 256,
        _ when key.StartsWith("MEDAL_", StringComparison.Ordinal) || key.StartsWith("GAME_STAGE_CLEAR_", StringComparison.Ordinal)
            || key is "EVENT_NUMBER_STRING" or "DAILY_STRING_SAVE" => 16384,
        _ => 4096,
    };

    /// <summary>
    /// Returns a copy of the row with its limits filled in. The lists are tried in turn and the
    /// first match wins, so a key should stand in only one of them.
    /// </summary>
    private static SaveKey Bounded(SaveKey k)
    {
        // MEDAL_ITEM_GET_STRING gets 16384 and SKILL_1_STRING the general 4096.
        // SavedFields.CutStoredStrings uses the same limit for strings that load_game does not
        // read.
        if (k.Kind == SaveKind.String) return k with { MaxLength = MaxLength(k.Key) };
        if (k.Kind != SaveKind.Int) return k;
        // A missing level is stored as nothing, reads as 0, falls below 1 and so becomes 1.
        if (Levels.Contains(k.Key)) return k with { Low = 1, BelowReads = 1 };
        // The limit and the replacement differ on purpose: -5 becomes 0, and 0 stays 0 although it
        // too counts as below the limit and is logged.
        if (Sizes.Contains(k.Key)) return k with { Low = 1, BelowReads = 0 };
        if (Counts.Contains(k.Key)) return k with { Low = 0, BelowReads = 0 };
        // Other whole numbers, such as PET_EQIP_SLOT_NUM, keep the lowest possible limit, so a
        // negative value passes through unchanged.
        return k;
    }

    /// <summary>
    /// The invariant culture keeps the key text the same whatever the device's language; a key
    /// spelled differently would not find its stored value.
    /// </summary>
    private static string Format(string format, int n) => string.Format(CultureInfo.InvariantCulture, format, n);

    /// <summary>
    /// Fills index i with number i + 1; a count of 0 gives an empty array.
    /// </summary>
    private static string[] Numbered(string format, int count)
    {
        var keys = new string[count];
        for (int i = 0; i < count; i++) keys[i] = Format(format, i + 1);
        return keys;
    }

    /// <summary>
    /// One key per letter, A to E: index 0 of StageClear is GAME_STAGE_CLEAR_A. Lowered by Add, it
    /// names the field game_stage_clear_a.
    /// </summary>
    private static string[] Zones(string format) =>
        "ABCDE".Select(z => string.Format(CultureInfo.InvariantCulture, format, z)).ToArray();
}
