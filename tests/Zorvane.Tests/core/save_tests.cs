/*
 * Pins down how game_manager loads from and saves to the settings store: which keys are touched,
 * in what order, with what limits, and when the store is flushed. A typical test seeds the store
 * through StartHome, clears WriteLog and notes FlushCount so that writes made during startup do
 * not count, calls one method, and compares the log, the stored values and the static fields. The
 * key lists at the top are the expected write order and are shared by the tests of the full save
 * and of the partial saves, so a change to the saving order has to be made there too.
 */
using System.Globalization;
using System.Reflection;
using Zorvane.Platform;

namespace Zorvane.Tests.core;

public class save_tests
{
    /// <summary>
    /// Numbers start at 1 and stay in ascending order, which the write-order checks rely on:
    /// N("KEY_{0}_TOTAL", 10) gives KEY_1_TOTAL up to KEY_10_TOTAL.
    /// </summary>
    private static string[] N(string format, int count) =>
        Enumerable.Range(1, count).Select(n => string.Format(CultureInfo.InvariantCulture, format, n)).ToArray();

    /// <summary>
    /// Finds public static fields only. Throwing here names the missing field, where a null result
    /// would fail later without saying which one it was.
    /// </summary>
    private static FieldInfo Field(string name) =>
        typeof(game_manager).GetField(name, BindingFlags.Public | BindingFlags.Static)
        ?? throw new InvalidOperationException("no field " + name);

    /// <summary>
    /// The order counts: inven_save must write these six before the inventory slots.
    /// </summary>
    private static readonly string[] equipment_keys =
    {
        "PLAYER_WEAP_EQIP_STRING", "PLAYER_ARMO_EQIP_STRING", "PLAYER_HELM_EQIP_STRING",
        "PLAYER_BELT_EQIP_STRING", "PLAYER_RING_EQIP_STRING", "PLAYER_NECK_EQIP_STRING",
    };

    /// <summary>
    /// The order counts here as well, since achieve_save must write these counters after its twelve
    /// GET_CHK keys.
    /// </summary>
    private static readonly string[] achievement_counter_keys =
    {
        "ACHIEVE_MONSTER_KILL_TOTAL", "ACHIEVE_SKILL_ACT_TOTAL", "ACHIEVE_BATTLE_TOTAL", "ACHIEVE_DUNGEON_TOTAL",
        "ACHIEVE_MINE_TOTAL", "ACHIEVE_UPGRADE_TOTAL", "ACHIEVE_POTION_TOTAL", "ACHIEVE_REVIVE_TOTAL",
    };

    // Each partial save: the keys it writes in order, and its log line.
    private static readonly Dictionary<string, (string[] keys, string? log)> partial_saves = new()
    {
        ["inven_save"] = ([.. equipment_keys, .. N("INVEN_{0}_STRING", 30)], "SAVE INVEN!"),
        ["storage_save"] = (["STORAGE_MAX_INT", .. N("STORAGE_{0}_STRING", 30)], "SAVE STORAGE!"),
        ["pet_save"] = ([.. N("PET_SLOT_{0}_STRING", 10), "PET_NOW_STRING", "PET_EQIP_SLOT_NUM",
            .. N("PET_SLOT_{0}_EXP", 10), "PET_FOOD_TOTAL", "PET_WAIT_STRING"], "SAVE PET!"),
        ["pet_slot_lock_save"] = (N("PET_SLOT_{0}_LOCK", 10), null),
        ["stone_save"] = ([.. N("STONE_TOTAL_{0}", 5), "STONE_LEGEND_1_TOTAL", "STONE_LEGEND_2_TOTAL"], "SAVE STONE!"),
        ["potion_save"] = ([.. N("POTION_{0}_TOTAL", 6), "PLAYER_EQIP_POTION_STRING"], "SAVE POTION!"),
        ["artifact_save"] = ([.. N("ARTIFACT_{0}_TOTAL", 21), .. N("KEY_{0}_TOTAL", 10)], null),
        ["achieve_save"] = ([.. N("ACHIEVE_{0}_GET_CHK", 12), .. achievement_counter_keys], null),
        ["skill_save"] = (N("SKILL_{0}_STRING", 9), null),
        ["stage_save"] = ([.. "ABCDE".Select(z => "GAME_STAGE_CLEAR_" + z),
            .. "ABCDE".Select(z => "GAME_STAGE_CLEAR_HARD_" + z)], null),
        ["point_save"] = (["CHALLENGER_POINT", "POINT_HP", "POINT_ATK", "POINT_DEF", "POINT_CRI_RATE", "POINT_CRI_ATK",
            "POINT_ATK_RATE", "POINT_BLOCK_RATE"], null),
        ["medal_save"] = (["MEDAL_TOTAL", "MEDAL_GET_FLOOR", "MEDAL_ITEM_GET_STRING", "MEDAL_ITEM_USE_STRING",
            "MEDAL_JOIN_NOW_INT", "MEDAL_JOIN_NEXT_INT"], null),
        ["save_free_box"] = (["FREE_ITEM_BOX_1_TOTAL", "FREE_ITEM_BOX_2_TOTAL", "FREE_PET_1_TOTAL", "FREE_PET_2_TOTAL"], null),
    };

    /// <summary>
    /// The order in which save_game must run the partial saves. Two entries of partial_saves are
    /// absent on purpose of the expected result: medal_save flushes by itself, so the medal keys
    /// are listed among save_game's own keys instead, and the keys of save_free_box must not be
    /// written by a full save at all.
    /// </summary>
    private static readonly string[] save_game_partials =
    {
        "inven_save", "storage_save", "pet_save", "pet_slot_lock_save", "stone_save", "potion_save", "artifact_save",
        "achieve_save", "skill_save", "stage_save", "point_save",
    };

    /// <summary>
    /// Written after all the partial saves. STORAGE_MAX_INT is here although storage_save writes it
    /// too, because the log is compared entry by entry and a full save writes that key twice.
    /// </summary>
    private static readonly string[] save_game_own_keys =
    {
        "MEDAL_TOTAL", "MEDAL_GET_FLOOR", "MEDAL_ITEM_GET_STRING", "MEDAL_ITEM_USE_STRING", "MEDAL_JOIN_NOW_INT",
        "MEDAL_JOIN_NEXT_INT", "SKILL_SLOT_1", "SKILL_SLOT_2", "PLAYER_LV", "PLAYER_NAME", "PLAYER_NOW_EXP",
        "GOLD_TOTAL", "GEM_TOTAL", "CHALLENGER_EXP", "CHALLENGER_LV", "TOWER_CLEAR_FLOOR", "GAME_CLOSE_TIME",
        "GAME_HEART_TIME", "HEART_NOW", "MINE_EQIP_NUM", "MINE_ENERGY", "REVIEW_POP_OPEN_CHK", "INVEN_MAX_INT",
        "STORAGE_MAX_INT", "AD_BUFF_NUM", "AD_BUFF_TIME", "DUNGEON_DAY_LOCK", "DUNGEON_DAY_ARROW_LOCK",
        "DUNGEON_DAY_TRAP_LOCK", "DAY_BONUS_GET_CHK", "DAY_BONUS_GET_NUMBER", "DAY_ROLL_CHK",
    };

    /// <summary>
    /// The tutorial flag is set before the caller's own seeding runs, so a test can add keys or
    /// overwrite the flag.
    /// </summary>
    private static TestGame StartHome(Action<StoredSettings>? more = null) => TestGame.Start(s =>
    {
        s.SetInt("TUTORIAL_SAVE_CHK", 1);
        more?.Invoke(s);
    });

    /// <summary>
    /// A null stored value means the key is absent, which differs from 0: STORAGE_MAX_INT stored as
    /// 0 stays 0, and a missing PLAYER_LV becomes 1. Values over a limit are lowered to it, so 31
    /// inventory slots load as 30, while 0 slots load as 20.
    /// </summary>
    [Theory]
    [InlineData("PLAYER_LV", 85, "player_lv", 70, null)]
    [InlineData("PLAYER_LV", 70, "player_lv", 70, null)]
    [InlineData("PLAYER_LV", null, "player_lv", 1, null)]
    [InlineData("CHALLENGER_LV", null, "challenger_lv", 1, null)]
    [InlineData("CHALLENGER_LV", 640, "challenger_lv", 640, null)]
    [InlineData("INVEN_MAX_INT", 0, "inven_max_int", 20, null)]
    [InlineData("INVEN_MAX_INT", 31, "inven_max_int", 30, null)]
    [InlineData("INVEN_MAX_INT", 25, "inven_max_int", 25, null)]
    [InlineData("STORAGE_MAX_INT", 40, "storage_max_int", 30, true)]
    [InlineData("STORAGE_MAX_INT", 12, "storage_max_int", 12, true)]
    [InlineData("STORAGE_MAX_INT", 0, "storage_max_int", 0, false)]
    [InlineData("MINE_EQIP_NUM", null, "mine_eqip_num", 1, null)]
    [InlineData("MINE_EQIP_NUM", null, "mine_energy", 100, null)]
    [InlineData("MINE_EQIP_NUM", 3, "mine_energy", 55, null)]
    [InlineData("GOLD_TOTAL", 123456789, "gold_total", 99999999, null)]
    public void load_game_adjusts_out_of_range_and_missing_values(string key, int? stored, string field, int expected,
        bool? storage_button_shown)
    {
        using var game = StartHome(s =>
        {
            // Stored for every row so that the mine rows can tell the cases apart: without
            // MINE_EQIP_NUM the energy is reset to 100 despite the 55 here, and with MINE_EQIP_NUM
            // at 3 the 55 is kept.
            s.SetInt("MINE_ENERGY", 55);
            if (stored is int v) s.SetInt(key, v);
        });

        Assert.Equal(expected, Field(field).GetValue(null));
        // Only the storage rows state whether the button shows; null skips the check. It is hidden
        // at size 0 and shown at 12 or more.
        if (storage_button_shown is bool shown) Assert.Equal(shown, game.Manager.storage_main_btn.ActiveSelf);
    }

    [Fact]
    public void load_game_fills_each_field_from_its_own_key()
    {
        // The row index goes into nearly every value, so two swapped keys give a mismatch: an int
        // key at index 40 holds 1040 and a string key there holds v40. Keys with limits or a
        // required format get fixed or built values that loading leaves unchanged.
        var rows = SaveKeyTable.All.Take(SaveKeyTable.LoadGameCount).ToArray();
        // Distinct in-range values, so that a key read into the wrong field or with the wrong kind shows.
        object Stored(int i, SaveKey k) => k.Key switch
        {
            "PLAYER_LV" => 33,
            "INVEN_MAX_INT" => 25,
            "STORAGE_MAX_INT" => 12,
            "AD_BUFF_NUM" => 0,
            // Item slots keep only well-formed codes, so these get real ones, distinct by level.
            "PLAYER_EQIP_POTION_STRING" => "potiL101101potion150",
            _ when k.Key.EndsWith("_EQIP_STRING", StringComparison.Ordinal) =>
                k.Key.Substring(7, 4).ToLowerInvariant() + "N101" + (101 + i).ToString(CultureInfo.InvariantCulture),
            _ when k.Key.StartsWith("INVEN_", StringComparison.Ordinal) || k.Key.StartsWith("STORAGE_", StringComparison.Ordinal)
                && k.Kind == SaveKind.String => "weapN101" + (101 + i).ToString(CultureInfo.InvariantCulture),
            _ => k.Kind switch { SaveKind.Int => 1000 + i, SaveKind.Float => 0.5f + i, _ => "v" + i },
        };
        using var game = StartHome(s =>
        {
            for (int i = 0; i < rows.Length; i++)
            {
                // The runtime type of the value picks the setter, so each key is stored with the
                // kind its table row lists.
                switch (Stored(i, rows[i]))
                {
                    case int v: s.SetInt(rows[i].Key, v); break;
                    case float f: s.SetFloat(rows[i].Key, f); break;
                    case string t: s.SetString(rows[i].Key, t); break;
                }
            }
        });

        // Equals on boxed values compares the type as well as the number, so an int landing in a
        // float field fails even when the numbers match.
        for (int i = 0; i < rows.Length; i++)
            Assert.True(Equals(Stored(i, rows[i]), Field(rows[i].Field).GetValue(null)),
                $"{rows[i].Field} holds {Field(rows[i].Field).GetValue(null)} after loading {rows[i].Key}");
        // The name is stored as "v" plus its row index, so this holds only while PLAYER_NAME is at
        // index 10 of the table.
        Assert.Equal("v10", game.Manager.player_name_top_text.Text);
        Assert.Equal(game_manager.gold_total.ToString(CultureInfo.InvariantCulture), game.Manager.gold_total_text.Text);
        Assert.Equal(game_manager.gem_total.ToString(CultureInfo.InvariantCulture), game.Manager.gem_total_text.Text);
    }

    [Fact]
    public void load_game_writes_only_the_gem_total_and_does_not_flush()
    {
        using var game = StartHome(s => s.SetInt("GEM_TOTAL", 77));
        // Starting the game has already used the store, so the log is emptied and the flush count
        // noted before load_game is called a second time on its own.
        game.Settings.WriteLog.Clear();
        int flushes = game.Settings.FlushCount;

        game.Manager.load_game();

        Assert.Equal(["GEM_TOTAL"], game.Settings.WriteLog);
        Assert.Equal(77, game.Settings.GetInt("GEM_TOTAL"));
        Assert.Equal(flushes, game.Settings.FlushCount);
    }

    /// <summary>
    /// Adding, removing or moving a key changes these numbers. The rows load_game reads must stay
    /// together at the front of the table, because other code takes them as the first LoadGameCount
    /// entries.
    /// </summary>
    [Fact]
    public void the_key_table_holds_258_distinct_keys_with_load_game_reading_the_first_228()
    {
        var all = SaveKeyTable.All;

        Assert.Equal(258, all.Length);
        Assert.Equal(258, all.Select(k => k.Key).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(228, SaveKeyTable.LoadGameCount);
        Assert.All(all.Take(228), k => Assert.Equal(SaveReader.LoadGame, k.Reader));
        // Index 227 is the last row load_game reads, so a row inserted before it or a shifted
        // boundary shows up here.
        Assert.Equal("AD_BUFF_TIME", all[227].Key);
        // Counts the keys containing a lowercase letter; keys are compared by exact case, so
        // changing the case of one would lose its stored value.
        Assert.Equal(18, all.Count(k => k.Key != k.Key.ToUpperInvariant()));
        foreach (var k in all.Take(228))
        {
            // The kind in the table must match the declared type of the field, since loading puts
            // a value of that kind into it.
            var type = k.Kind switch { SaveKind.Int => typeof(int), SaveKind.Float => typeof(float), _ => typeof(string) };
            Assert.Equal(type, Field(k.Field).FieldType);
        }
    }

    [Fact]
    public void save_game_writes_its_keys_in_order_with_their_kinds_and_flushes_once()
    {
        using var game = StartHome();
        game.Settings.WriteLog.Clear();
        Log.Clear();
        int flushes = game.Settings.FlushCount;

        game.Manager.save_game();

        // The comparison covers the whole sequence, so a missing, extra, repeated or moved write
        // fails it.
        string[] expected = [.. save_game_partials.SelectMany(p => partial_saves[p].keys), .. save_game_own_keys];
        Assert.Equal(expected, game.Settings.WriteLog);
        // One flush for the whole save means none of the partial saves it runs may flush by
        // itself.
        Assert.Equal(flushes + 1, game.Settings.FlushCount);
        Assert.Equal(["SAVE INVEN!", "SAVE STORAGE!", "SAVE PET!", "SAVE STONE!", "SAVE POTION!"],
            Log.Lines.Where(l => l.StartsWith("SAVE ", StringComparison.Ordinal)));
        var kinds = SaveKeyTable.All.ToDictionary(k => k.Key, k => k.Kind);
        foreach (var key in expected)
        {
            // Each getter is given a default the save is not expected to write, so getting that
            // default back means nothing was found under this kind. The float case needs IsNaN
            // because NaN never compares equal to itself.
            bool stored_as_listed = kinds[key] switch
            {
                SaveKind.Int => game.Settings.GetInt(key, int.MinValue) != int.MinValue,
                SaveKind.Float => !float.IsNaN(game.Settings.GetFloat(key, float.NaN)),
                _ => game.Settings.GetString(key, "\0") != "\0",
            };
            Assert.True(stored_as_listed, key + " was written with another kind than the table lists");
        }
        Assert.True(DeviceTime.TryParse(game.Settings.GetString("GAME_CLOSE_TIME"), out var closed));
        // The closing time must survive being written as text and parsed back without losing any
        // precision the test clock has.
        Assert.Equal(game.Clock.Now, closed);
    }

    /// <summary>
    /// These keys belong to the code that changes them, for example when a setting is switched or a
    /// ticket is used. If a full save wrote them too, a stale field could overwrite the stored
    /// value.
    /// </summary>
    [Fact]
    public void save_game_leaves_the_keys_that_are_written_only_where_they_change()
    {
        var kept = new Dictionary<string, object>
        {
            ["TUTORIAL_SAVE_CHK"] = 1, ["AD_REMOVE_CHK"] = 1, ["GAME_ENDING_CHK"] = 1,
            ["DUNGEON_RANK_MY_SCORE"] = 42.5f, ["FREE_ITEM_BOX_1_TOTAL"] = 3, ["FREE_ITEM_BOX_2_TOTAL"] = 4,
            ["FREE_PET_1_TOTAL"] = 5, ["FREE_PET_2_TOTAL"] = 6, ["DAILY_STRING_SAVE"] = "20260313",
            ["CLOUD_LOCK_CHK"] = 1, ["BGM_ON_OFF"] = 1, ["SOUND_ON_OFF"] = 1, ["SHAKE_ON_OFF"] = 1,
            ["LANGUAGE_STRING"] = "ENGLISH", ["EVENT_NUMBER_STRING"] = "ev7",
        };
        foreach (var box in SaveKeyTable.CheckBoxes) kept[box] = 1;
        using var game = TestGame.Start(s =>
        {
            foreach (var (key, value) in kept)
            {
                if (value is int i) s.SetInt(key, i);
                else if (value is float f) s.SetFloat(key, f);
                else s.SetString(key, (string)value);
            }
        });
        // The fields are now made to differ from the store, so a stray write would change a stored
        // value: ad_remove_chk is 0 here while AD_REMOVE_CHK has to stay 1.
        game_manager.ad_remove_chk = 0;
        game_manager.game_ending_chk = 0;
        game_manager.dungeon_rank_my_score = 0;
        game_manager.free_item_box_1_total = 0;
        game_manager.free_pet_2_total = 0;
        game_manager.tutorial_save_chk = 2;
        game_manager.daily_string_save = "";
        game.Settings.WriteLog.Clear();

        game.Manager.save_game();

        // Checks the log as well as the values, because writing a key back with its old value
        // would leave the values below unchanged.
        Assert.Empty(game.Settings.WriteLog.Intersect(kept.Keys));
        Assert.Equal(1, game.Settings.GetInt("AD_REMOVE_CHK"));
        Assert.Equal(42.5f, game.Settings.GetFloat("DUNGEON_RANK_MY_SCORE"));
        Assert.Equal(3, game.Settings.GetInt("FREE_ITEM_BOX_1_TOTAL"));
        Assert.Equal(1, game.Settings.GetInt("TUTORIAL_SAVE_CHK"));
        Assert.Equal("ev7", game.Settings.GetString("EVENT_NUMBER_STRING"));
    }

    /// <summary>
    /// The offered gift sits in event_load_string, while EVENT_NUMBER_STRING holds the ones already
    /// taken. Saving with or without an offer pending must leave the stored ev7 alone, or an
    /// unclaimed gift would count as claimed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ev9")]
    public void save_game_never_marks_an_offered_event_gift_as_taken(string offered)
    {
        using var game = StartHome(s => s.SetString("EVENT_NUMBER_STRING", "ev7"));
        game_manager.event_load_string = offered;
        game.Settings.WriteLog.Clear();

        game.Manager.save_game();

        Assert.Equal("ev7", game.Settings.GetString("EVENT_NUMBER_STRING"));
        Assert.DoesNotContain("EVENT_NUMBER_STRING", game.Settings.WriteLog);
    }

    /// <summary>
    /// The number is how many flushes the method may cause. Only medal_save flushes; the others
    /// leave it to the caller, which lets save_game combine them into a single flush.
    /// </summary>
    [Theory]
    [InlineData("inven_save", 0)]
    [InlineData("storage_save", 0)]
    [InlineData("pet_save", 0)]
    [InlineData("pet_slot_lock_save", 0)]
    [InlineData("stone_save", 0)]
    [InlineData("potion_save", 0)]
    [InlineData("artifact_save", 0)]
    [InlineData("achieve_save", 0)]
    [InlineData("skill_save", 0)]
    [InlineData("stage_save", 0)]
    [InlineData("point_save", 0)]
    [InlineData("medal_save", 1)]
    [InlineData("save_free_box", 0)]
    public void each_partial_save_writes_its_keys_in_order(string save, int flushes)
    {
        using var game = StartHome();
        game.Settings.WriteLog.Clear();
        Log.Clear();
        int before = game.Settings.FlushCount;

        // Looked up by name, so each of these methods has to stay public, without parameters and
        // without overloads.
        typeof(game_manager).GetMethod(save)!.Invoke(game.Manager, null);

        var (keys, log) = partial_saves[save];
        Assert.Equal(keys, game.Settings.WriteLog);
        Assert.Equal(before + flushes, game.Settings.FlushCount);
        // A save without a log line in the table must write no line starting with "SAVE " at all.
        Assert.Equal(log is null ? [] : [log], Log.Lines.Where(l => l.StartsWith("SAVE ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Saving the free tickets also has to update the shop, so one free pet ticket is enough to
    /// switch the marker on.
    /// </summary>
    [Fact]
    public void save_free_box_refreshes_the_shop_free_marker()
    {
        using var game = StartHome();
        var marker = game.Manager.shop_manger_shop_script.shop_free_icon;
        game_manager.free_pet_1_total = 1;

        game.Manager.save_free_box();

        Assert.True(marker.ActiveSelf);
        Assert.Equal(1, game.Settings.GetInt("FREE_PET_1_TOTAL"));
    }

    /// <summary>
    /// The rows lie just above, at or below a limit: 1000000 stones become 999999, 100 keys become
    /// 99. Artifacts have limits of their own, 20 for number 4 and 10 for numbers 13 and 21, while
    /// number 1 keeps 70.
    /// </summary>
    [Theory]
    [InlineData("stone_1_total", "STONE_TOTAL_1", 1000000, 999999)]
    [InlineData("stone_5_total", "STONE_TOTAL_5", 999999, 999999)]
    [InlineData("stone_legend_1_total", "STONE_LEGEND_1_TOTAL", 100000, 99999)]
    [InlineData("stone_legend_2_total", "STONE_LEGEND_2_TOTAL", 99998, 99998)]
    [InlineData("key_1_total", "KEY_1_TOTAL", 100, 99)]
    [InlineData("key_10_total", "KEY_10_TOTAL", 99, 99)]
    [InlineData("achieve_monster_kill_total", "ACHIEVE_MONSTER_KILL_TOTAL", 1000000, 999999)]
    [InlineData("achieve_revive_total", "ACHIEVE_REVIVE_TOTAL", 2000000, 999999)]
    [InlineData("achieve_potion_total", "ACHIEVE_POTION_TOTAL", 999999, 999999)]
    [InlineData("artifact_4_total", "ARTIFACT_4_TOTAL", 25, 20)]
    [InlineData("artifact_1_total", "ARTIFACT_1_TOTAL", 70, 70)]
    [InlineData("artifact_13_total", "ARTIFACT_13_TOTAL", 11, 10)]
    [InlineData("artifact_21_total", "ARTIFACT_21_TOTAL", 12, 10)]
    public void saving_caps_the_counted_items_in_the_store_and_in_the_field(string field, string key, int value, int expected)
    {
        using var game = StartHome();
        Field(field).SetValue(null, value);

        game.Manager.save_game();

        Assert.Equal(expected, game.Settings.GetInt(key));
        // The field is lowered together with the stored number, so the running game and the file
        // agree after the save.
        Assert.Equal(expected, Field(field).GetValue(null));
    }

    /// <summary>
    /// 99999990 + 100 would be 100000090 and is cut to 99999999. Adding int.MaxValue must reach the
    /// same cap instead of wrapping to a negative number, and a negative amount spends gold. The
    /// new total reaches the store only with a later save.
    /// </summary>
    [Theory]
    [InlineData(99999990, 100, 99999999)]
    [InlineData(99999999, int.MaxValue, 99999999)]
    [InlineData(1000, -50, 950)]
    public void gold_plus_caps_and_shows_the_gold_but_stores_nothing(int owned, int num, int expected)
    {
        using var game = StartHome();
        game_manager.gold_total = owned;
        game.Settings.WriteLog.Clear();
        int flushes = game.Settings.FlushCount;

        game.Manager.gold_plus(num);

        Assert.Equal(expected, game_manager.gold_total);
        Assert.Equal(expected.ToString(CultureInfo.InvariantCulture), game.Manager.gold_total_text.Text);
        Assert.Empty(game.Settings.WriteLog);
        Assert.Equal(flushes, game.Settings.FlushCount);
    }

    /// <summary>
    /// Unlike gold, gems go to the store at once, even when 0 is added, and may pass the gold cap:
    /// 5 + 100000000 gives 100000005. The flush is left to a later call.
    /// </summary>
    [Theory]
    [InlineData(1234, 0, 1234)]
    [InlineData(1234, -34, 1200)]
    [InlineData(5, 100000000, 100000005)]
    public void gem_plus_shows_the_gems_and_writes_them_at_once_without_a_flush(int owned, int num, int expected)
    {
        using var game = StartHome();
        game_manager.gem_total = owned;
        game.Settings.WriteLog.Clear();
        int flushes = game.Settings.FlushCount;

        game.Manager.gem_plus(num);

        Assert.Equal(expected, game_manager.gem_total);
        Assert.Equal(expected.ToString(CultureInfo.InvariantCulture), game.Manager.gem_total_text.Text);
        Assert.Equal(["GEM_TOTAL"], game.Settings.WriteLog);
        Assert.Equal(expected, game.Settings.GetInt("GEM_TOTAL"));
        Assert.Equal(flushes, game.Settings.FlushCount);
    }

    /// <summary>
    /// Medals are both written and flushed at once, 10 + 5 = 15, unlike gold, which is not written,
    /// and gems, which are written but not flushed.
    /// </summary>
    [Fact]
    public void medal_plus_stores_the_medals_and_flushes()
    {
        using var game = StartHome(s => s.SetInt("MEDAL_TOTAL", 10));
        game.Settings.WriteLog.Clear();
        int flushes = game.Settings.FlushCount;

        game.Manager.medal_plus(5);

        Assert.Equal(15, game_manager.medal_total);
        Assert.Equal(["MEDAL_TOTAL"], game.Settings.WriteLog);
        Assert.Equal(15, game.Settings.GetInt("MEDAL_TOTAL"));
        Assert.Equal(flushes + 1, game.Settings.FlushCount);
    }

    /// <summary>
    /// Takes one or more values from each area of the save through a real save and restart. They
    /// are within the limits and the item codes are well formed, so loading has no reason to adjust
    /// them and they must come back exactly as set.
    /// </summary>
    [Fact]
    public void progress_saved_by_save_game_is_back_after_a_restart()
    {
        var first = StartHome();
        game_manager.player_lv = 33;
        game_manager.player_now_exp = 410;
        game_manager.challenger_lv = 12;
        game_manager.player_name = "Rin";
        game_manager.gold_total = 12345;
        game_manager.gem_total = 67;
        game_manager.set_inven_string(5, "ringL101101");
        // The setters take the slot number, and the checks below read the matching numbered field,
        // so a setter that picks the wrong slot fails here too.
        game_manager.storage_max_int = 10;
        game_manager.set_storage_string(10, "beltL199140abcdk");
        game_manager.set_pet_slot_string(3, "6b20aabcd");
        game_manager.set_pet_slot_lock(3, 1);
        game_manager.stone_legend_2_total = 8;
        game_manager.artifact_7_total = 5;
        game_manager.key_2_total = 4;
        game_manager.achieve_battle_total = 77;
        game_manager.game_stage_clear_hard_c = "c001c002";
        game_manager.point_cri_atk = 3;
        game_manager.medal_item_use_string = "m2";
        game_manager.skill_slot_2 = 4;
        game_manager.set_skill_string(4, "s040s041");
        game_manager.day_roll_chk = 1;

        first.Manager.save_game();
        using var game = first.Restart();

        Assert.Equal(33, game_manager.player_lv);
        Assert.Equal(410, game_manager.player_now_exp);
        Assert.Equal(12, game_manager.challenger_lv);
        Assert.Equal("Rin", game_manager.player_name);
        Assert.Equal("Rin", game.Manager.player_name_top_text.Text);
        Assert.Equal(12345, game_manager.gold_total);
        Assert.Equal(67, game_manager.gem_total);
        Assert.Equal("ringL101101", game_manager.inven_5_string);
        Assert.Equal(10, game_manager.storage_max_int);
        // The button follows the loaded storage size, which is 10 here and therefore not 0.
        Assert.True(game.Manager.storage_main_btn.ActiveSelf);
        Assert.Equal("beltL199140abcdk", game_manager.storage_10_string);
        Assert.Equal("6b20aabcd", game_manager.pet_slot_3_string);
        Assert.Equal(1, game_manager.pet_slot_lock_3);
        Assert.Equal(8, game_manager.stone_legend_2_total);
        Assert.Equal(5, game_manager.artifact_7_total);
        Assert.Equal(4, game_manager.key_2_total);
        Assert.Equal(77, game_manager.achieve_battle_total);
        Assert.Equal("c001c002", game_manager.game_stage_clear_hard_c);
        Assert.Equal(3, game_manager.point_cri_atk);
        Assert.Equal("m2", game_manager.medal_item_use_string);
        Assert.Equal(4, game_manager.skill_slot_2);
        Assert.Equal("s040s041", game_manager.skill_4_string);
        Assert.Equal(1, game_manager.day_roll_chk);
    }
}
