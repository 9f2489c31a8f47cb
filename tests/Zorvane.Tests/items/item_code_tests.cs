/*
 * Checks the validator for item code strings and the places that rely on it: the random roll,
 * loading a stored inventory and inserting into the bag. A code is a four-letter kind, a state
 * flag, a three-digit tier, a three-digit level and up to five option letters; a potion has a
 * fixed name in place of the letters. ItemCode.Problem returns null for a valid code and otherwise
 * a text naming the first fault found. A refused code leaves its slot empty and writes a log line,
 * while the other slots keep theirs.
 */
using Zorvane.Platform;

namespace Zorvane.Tests.items;

public class item_code_tests
{
    private static readonly string[] roll_sources =
    {
        "monster", "gem", "magic", "rare", "boss", "boss_stage", "world_boss", "rabbit", "tuto", "normal", "food",
        "potion", "legend_weap", "legend_neck", "legend_helm", "legend_belt", "legend_ring", "legend_armo",
        "shop_gold", "shop_gem", "shop_gem_bonus", "make_l_1", "make_l_2",
    };

    /// <summary>
    /// Results of a roll that are plain words and not item codes; the sweep below skips them, so a
    /// new word of this sort has to be added here.
    /// </summary>
    private static readonly string[] non_items = { "gold", "goldN", "gold_bag", "gem", "food300", "food150", "food50" };

    /// <summary>
    /// The rows include the flags N, L and S, the tiers 117 and 199, a level of 999, capital option
    /// letters and codes with no options.
    /// </summary>
    [Theory]
    [InlineData("weapN101101")]
    [InlineData("weapL101101")]
    [InlineData("armoS117170a")]
    [InlineData("helmN110125Ab")]
    [InlineData("beltL199140abcdk")]
    [InlineData("ringN108125gC")]
    [InlineData("neckN110125aceDk")]
    [InlineData("neckN110125aceRQ")]
    [InlineData("weapN105112acdk")]
    [InlineData("armoN103999gggr")]
    [InlineData("potiL101101potion150")]
    [InlineData("potiL102102potion300p")]
    [InlineData("potiL103103potion500pp")]
    [InlineData("potiL104104potion1000pp")]
    [InlineData("potiL105105potion20p00pp")]
    [InlineData("potiL106106potion30p000pp")]
    public void every_form_of_the_layout_is_valid(string code) => Assert.Null(ItemCode.Problem(code));

    /// <summary>
    /// Length is judged before the kind, and letter positions count from zero. A potion is known
    /// only by its whole code: potiL101101 has an allowed length and fails on its kind, while
    /// potion151 matches no potion and is then too long for an ordinary item. Digits must be ASCII,
    /// so the full-width １ is refused.
    /// </summary>
    [Theory]
    [InlineData("weapN10110", "too short")]
    [InlineData("weapN101101abcdefg", "too long")]
    [InlineData("swrdN101101", "unknown kind")]
    [InlineData("WEAPN101101", "unknown kind")]
    [InlineData("potiL101101", "unknown kind")]
    [InlineData("weapX101101", "unknown state flag")]
    [InlineData("weapN1x1101", "tier code is not three digits")]
    [InlineData("weapN１01101", "tier code is not three digits")]
    [InlineData("weapN118101", "unknown tier code")]
    [InlineData("weapN100101", "unknown tier code")]
    [InlineData("weapN101 01", "level code is not three digits")]
    [InlineData("weapN101100", "level code out of range")]
    [InlineData("weapN101101h", "unknown option letter at 11")]
    [InlineData("weapN101101ab1", "unknown option letter at 13")]
    [InlineData("weapN101101abcs", "unknown option letter at 14")]
    [InlineData("weapN101101abcds", "unknown option letter at 15")]
    [InlineData("potiL101101potion151", "too long")]
    public void a_damaged_code_names_what_is_wrong(string code, string problem) =>
        Assert.Equal(problem, ItemCode.Problem(code));

    [Fact]
    public void every_code_the_roll_the_shop_and_the_tutorial_make_is_valid()
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        var roll = game.Manager.item_drop_obj_item_drop_script;
        Assert.All(ItemCodeTable.PotionCodes, c => Assert.True(ItemCode.IsValid(c), c));
        Assert.True(ItemCode.IsValid("weapL101101"));

        var seen = new HashSet<int>();
        string[] stages = { "", "tower", "dungeon_rank", "dungeon_day_boss", "rabbit", "boss_stage", "world_boss" };
        string[] crafts = { "", "weap", "armo", "belt", "ring", "neck", "helm" };
        // n runs on across all the loops, 23 × 5 × 7 × 30 = 24150 draws. The settings picked by
        // its remainders therefore meet each source, level and stage from different starting
        // points.
        int n = 0;
        foreach (var source in roll_sources)
        foreach (int lv in new[] { 1, 8, 37, 55, 70 })
        foreach (var stage in stages)
        {
            game_manager.player_lv = lv;
            game_manager.stage_select_string = stage;
            for (int i = 0; i < 30; i++, n++)
            {
                game_manager.hard_mode_chk = n % 2;
                game_manager.stage_monster_power = new[] { 0, 3, 45, 100, 130, 250, 999 }[n % 7];
                map_script.zone_select_num = n % 6;
                tower_script.floor_select_num = new[] { 0, 260, 420 }[n % 3];
                inven_script.make_frame_string = crafts[n % crafts.Length];
                game_manager.game_state = n % 3 == 0 ? "shop" : "battle";
                game_manager.player_eqip_potion_string = n % 4 == 0 ? ItemCodeTable.PotionCodes[5] : "";
                roll.item_drop_what_set(source);
                var what = item_drop_script.item_what;
                if (Array.IndexOf(non_items, what) >= 0) continue;
                // The message carries the source, level, stage and code, because a failure in a
                // random sweep may not come back on the next run.
                Assert.True(ItemCode.IsValid(what), $"{source} at level {lv} on \"{stage}\" made \"{what}\": {ItemCode.Problem(what)}");
                seen.Add(what.Length);
            }
        }
        // Potions and one to six stars all came up.
        Assert.Equal("11 12 13 14 15 16 20 21 22 23", string.Join(" ", seen.Order()));
    }

    [Fact]
    public void a_damaged_stored_inventory_loses_only_its_damaged_codes()
    {
        using var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetString("INVEN_1_STRING", "weapN105112acd");
            s.SetString("INVEN_2_STRING", "weapN1x1101");
            s.SetString("INVEN_3_STRING", "sword");
            s.SetString("INVEN_4_STRING", "potiL102102potion300p");
            s.SetString("INVEN_5_STRING", "helmQ101101");
            s.SetString("INVEN_30_STRING", "ringN108125gC");
            s.SetString("STORAGE_1_STRING", "neck");
            s.SetString("STORAGE_2_STRING", "beltN199140abcdk");
            // A sound code in the wrong slot is refused too: this ring sits in the weapon slot,
            // and a weapon sits in the potion slot below.
            s.SetString("PLAYER_WEAP_EQIP_STRING", "ringN101101");
            s.SetString("PLAYER_ARMO_EQIP_STRING", "armoN117101zz");
            s.SetString("PLAYER_HELM_EQIP_STRING", "helmN110125Ab");
            s.SetString("PLAYER_EQIP_POTION_STRING", "weapN101101");
        });
        game.RunSeconds(2);

        Assert.Equal("weapN105112acd", game_manager.inven_1_string);
        Assert.Equal("", game_manager.inven_2_string);
        Assert.Equal("", game_manager.inven_3_string);
        Assert.Equal("potiL102102potion300p", game_manager.inven_4_string);
        Assert.Equal("", game_manager.inven_5_string);
        Assert.Equal("ringN108125gC", game_manager.inven_30_string);
        Assert.Equal("", game_manager.storage_1_string);
        Assert.Equal("beltN199140abcdk", game_manager.storage_2_string);
        Assert.Equal("", game_manager.player_weap_eqip_string);
        Assert.Equal("", game_manager.player_armo_eqip_string);
        Assert.Equal("helmN110125Ab", game_manager.player_helm_eqip_string);
        Assert.Equal("", game_manager.player_eqip_potion_string);
        // Each refusal is logged under its own settings key, so a lost item can be traced to the
        // slot it was stored in.
        foreach (var key in new[] { "INVEN_2_STRING", "INVEN_3_STRING", "INVEN_5_STRING", "STORAGE_1_STRING",
                     "PLAYER_WEAP_EQIP_STRING", "PLAYER_ARMO_EQIP_STRING", "PLAYER_EQIP_POTION_STRING" })
            Assert.Contains(Log.Lines, l => l.StartsWith("Damaged item code refused (" + key + ")", StringComparison.Ordinal));
        // The game went on: stats were built from what was kept, the empty weapon slot's 5 and the helmet's A.
        Assert.Equal(5 + 10 * (7 + 1), game_manager.player_atk);
        Assert.Equal("main", game_manager.game_state);
    }

    [Fact]
    public void an_insert_refuses_a_damaged_code_and_takes_a_sound_one()
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        var inven = game.Manager.inven_manager_inven_script;

        // Both refusals must leave slot 1 empty, since the sound code inserted afterwards is
        // expected to land there.
        inven.item_insert("weapN10a101");
        inven.item_insert("gold");
        Assert.Equal("", game_manager.inven_1_string);
        Assert.Contains(Log.Lines, l => l == "Damaged item code refused (item_insert): \"weapN10a101\", tier code is not three digits");

        inven.item_insert("neckN110125aceDk");
        Assert.Equal("neckN110125aceDk", game_manager.inven_1_string);
        // The insert writes the settings at once, so the item is stored without a separate save.
        Assert.Equal("neckN110125aceDk", game.Settings.GetString("INVEN_1_STRING"));
    }
}

public class potion_code_tests
{
    /// <summary>
    /// The number is 1 to 6, or 0 for anything that is not a potion. The flag may be N, L or S, but
    /// an unknown flag such as X or a shortened name still gives 0.
    /// </summary>
    [Theory]
    [InlineData("potiL101101potion150", 1)]
    [InlineData("potiS101101potion150", 1)]
    [InlineData("potiN106106potion30p000pp", 6)]
    [InlineData("potiX101101potion150", 0)]
    [InlineData("potiL101101potion15", 0)]
    [InlineData("weapN101101", 0)]
    public void a_potion_keeps_its_kind_whatever_its_state_flag(string code, int number)
    {
        Assert.Equal(number, ItemCode.PotionNumber(code));
        Assert.Equal(number != 0, ItemCode.IsPotion(code));
    }

    /// <summary>
    /// The potion table lists its codes with the flag L, so a check that compared whole strings
    /// with the table would empty this slot on loading.
    /// </summary>
    [Fact]
    public void a_locked_potion_slot_survives_a_restart()
    {
        using var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetString("INVEN_3_STRING", "potiS101101potion150");
        });
        Assert.Equal("potiS101101potion150", game_manager.inven_3_string);
    }
}
