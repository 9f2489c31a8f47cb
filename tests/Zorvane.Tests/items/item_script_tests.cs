/*
 * Pins how item_script turns an item code into numbers and how it dresses the player's figure. The
 * decoding tests call item_state_set on a bare instance and read the results mostly from static
 * fields, which the next decode overwrites, so each result is read before another code goes in.
 * The mode argument decides the level used and which field keeps the power. The look tests start a
 * whole game, set the equipped codes and the state, call player_skin_set and inspect the
 * skeletons.
 */
using Zorvane.Platform;

namespace Zorvane.Tests.items;

public class item_script_tests
{
    /// <summary>
    /// The instance is thrown away, since the power is read from a static field; it must be
    /// returned before any other decode runs.
    /// </summary>
    private static int Power(string code, int mode)
    {
        var item = new item_script();
        item.item_state_set(code, mode);
        return item_script.select_item_power;
    }

    /// <summary>
    /// Modes 0, 1 and 3 agree, while mode 2 previews the next level. Without option letters that
    /// adds exactly 1 (10 to 11, 28 to 29); the rows with options gain between 5 and 21, because
    /// their options grow too.
    /// </summary>
    [Theory]
    [InlineData("weapN101101", 10, 11)]
    [InlineData("weapN105112acd", 279, 286)]
    [InlineData("ringN108125gC", 210, 215)]
    [InlineData("neckN110125aceDk", 796, 817)]
    [InlineData("beltN199140abcdk", 2049, 2060)]
    [InlineData("armoN105112", 28, 29)]
    // trunc(90 × 0.7f) is 63 in single precision, 62 in double.
    [InlineData("neckN110190aaaDk", 1971, 1982)]
    public void decodes_power_in_mode_0_and_one_level_higher_in_mode_2(string code, int mode0, int mode2)
    {
        Assert.Equal(mode0, Power(code, 0));
        Assert.Equal(mode0, Power(code, 1));
        Assert.Equal(mode0, Power(code, 3));
        Assert.Equal(mode2, Power(code, 2));
    }

    /// <summary>
    /// Case only marks an option as changed and must not alter the power. The necklace row swaps
    /// case both ways, with D against d in fourth place.
    /// </summary>
    [Theory]
    [InlineData("weapN105112Acd", "weapN105112acd")]
    [InlineData("ringN108125GC", "ringN108125gc")]
    [InlineData("neckN110125ACEdK", "neckN110125aceDk")]
    [InlineData("beltN199140ABCDK", "beltN199140abcdk")]
    public void upper_case_letters_count_as_lower_case(string upper, string lower) =>
        Assert.Equal(Power(lower, 0), Power(upper, 0));

    /// <summary>
    /// The fourth letter is the first special option and the fifth the second. For the weapon of
    /// tier 5 and level 12, c in fourth place adds 5 × 7 = 35 while d adds nothing; for the armour
    /// of tier 3 and level 10, e adds 3 × 4 = 12.
    /// </summary>
    [Theory]
    // A first special option that is not the kind's own, and any second special option, leave the power alone.
    [InlineData("weapN105112acdd", "weapN105112acda", 0)]
    [InlineData("weapN105112acdc", "weapN105112acda", 5 * (6 + 1))]
    [InlineData("neckN110125aceDq", "neckN110125aceDk", 0)]
    [InlineData("armoN103110aaaeq", "armoN103110aaaaq", 3 * (3 + 1))]
    public void only_the_kinds_own_first_special_option_counts(string code, string baseline, int more) =>
        Assert.Equal(Power(baseline, 0) + more, Power(code, 0));

    [Fact]
    public void decoding_writes_tier_level_stars_and_option_sums()
    {
        var item = new item_script();
        item.item_state_set("beltN199140abcdk", 1);

        Assert.Equal("199", item.select_item_string);
        // The digits 199 stay as text in select_item_string but count as tier 17 in the sums.
        Assert.Equal(17, item_script.select_item_tier);
        Assert.Equal(40, item_script.select_item_lv);
        Assert.Equal(6, item_script.select_item_star);
        // Each sum is the tier times a level share plus one. At level 40 the shares are 12, 20 and
        // 8, giving 221, 357 and 153.
        Assert.Equal(17 * (12 + 1), item.option_atk_plus);
        Assert.Equal(17 * (20 + 1), item.option_hp_plus);
        Assert.Equal(17 * (8 + 1), item.option_def_plus);
        Assert.Equal(2049, item_script.item_pop_select_power);

        // A code without options must bring the sums back to 0, which shows that they do not add
        // up from one decode to the next. Mode 2 also reports the raised level, 13 for 12.
        item.item_state_set("armoN105112", 2);
        Assert.Equal(0, item.option_atk_plus + item.option_hp_plus + item.option_def_plus);
        Assert.Equal(13, item_script.select_item_lv);
    }

    [Fact]
    public void each_mode_stores_only_its_own_power()
    {
        var item = new item_script();
        // A decode of these codes cannot give -1, so a field that still holds it was not written.
        item_script.weap_power = item_script.ring_power = item_script.item_pop_select_power = -1;

        // Mode 0 writes the power of the item's own kind, here the ring's, and mode 1 writes only
        // the pop-up's.
        item.item_state_set("ringN108125gC", 0);
        Assert.Equal(210, item_script.ring_power);
        Assert.Equal(-1, item_script.weap_power);
        Assert.Equal(-1, item_script.item_pop_select_power);

        item.item_state_set("weapN101101", 1);
        Assert.Equal(10, item_script.item_pop_select_power);
        Assert.Equal(-1, item_script.weap_power);

        item.item_state_set("weapN105112acd", 2);
        item.item_state_set("weapN105112acd", 3);
        Assert.Equal(10, item_script.item_pop_select_power);
        Assert.Equal(-1, item_script.weap_power);
        // Modes 2 and 3 leave their result in select_item_power alone; the last call was mode 3,
        // hence 279 and not the 286 of mode 2.
        Assert.Equal(279, item_script.select_item_power);
    }

    /// <summary>
    /// The rows cover a letter among the tier digits, a code that ends after its kind, and an empty
    /// one. An exception would fail the test, so the decoder has to handle them itself.
    /// </summary>
    [Theory]
    [InlineData("weapN1x1101")]
    [InlineData("weap")]
    [InlineData("")]
    public void a_code_that_cannot_be_read_decodes_as_nothing_without_throwing(string code)
    {
        var item = new item_script();
        item.item_state_set(code, 0);
        Assert.Equal(0, item_script.select_item_power);
        Assert.Equal(0, item_script.select_item_star);
    }

    [Fact]
    public void the_look_follows_the_tier_digits_of_weapon_armour_helmet_and_belt()
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        var item = game.Manager.inven_manager_inven_script.item_manager_item_script;
        var body = game.Get("player_obj").Get<SkeletonAnimation>();
        game_manager.player_weap_eqip_string = "weapN105112";
        game_manager.player_armo_eqip_string = "armoN103101a";
        game_manager.player_helm_eqip_string = "helmN199140abcdk";
        game_manager.player_belt_eqip_string = "beltN117101";
        game_manager.player_ring_eqip_string = "ringN108125gC";
        game_manager.player_eqip_potion_string = "potiL101101potion150";

        // Besides dressing the figure, this call writes the equipped codes to the settings, as the
        // checks on game.Settings show.
        item.player_skin_set();

        // The look uses the last two tier digits as written, so armour 103 gives skin 03 and
        // helmet 199 gives 99, not the 17 used for power.
        Assert.Equal("03", body.Skin);
        Assert.Equal("img/weapon_05", body.Attachments["weapon"]);
        Assert.Equal("img/helmet_99", body.Attachments["helmet"]);
        Assert.Equal("img/b_helmet_99", body.Attachments["b_helmet"]);
        Assert.Equal("img/belt_17", body.Attachments["belt"]);
        Assert.Equal(1f, body.SlotAlpha("baby_0"));
        Assert.Equal("ringN108125gC", game.Settings.GetString("PLAYER_RING_EQIP_STRING"));
        Assert.Equal("helmN199140abcdk", game.Settings.GetString("PLAYER_HELM_EQIP_STRING"));
        Assert.Equal("potiL101101potion150", game.Settings.GetString("PLAYER_EQIP_POTION_STRING"));
        // The preview is dressed only on the inventory screens.
        Assert.Equal("default", item.player_canvas.Skin);
    }

    [Fact]
    public void with_nothing_equipped_the_look_is_00_everywhere()
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        var item = game.Manager.inven_manager_inven_script.item_manager_item_script;
        // The inventory state makes the call dress the preview as well, so both skeletons can be
        // held to the same checks.
        game_manager.game_state = "inven";

        item.player_skin_set();

        foreach (var skeleton in new[] { item.player_SkeletonAnimation, item.player_canvas })
        {
            Assert.Equal("00", skeleton.Skin);
            Assert.Equal("img/weapon_00", skeleton.Attachments["weapon"]);
            Assert.Equal("img/helmet_00", skeleton.Attachments["helmet"]);
            Assert.Equal("img/b_helmet_00", skeleton.Attachments["b_helmet"]);
            Assert.Equal("img/belt_00", skeleton.Attachments["belt"]);
        }
        // The baby appears only on the figure in the field; the preview hides it even when it is
        // not lost.
        Assert.Equal(0f, item.player_canvas.SlotAlpha("baby_0"));
        Assert.Equal(1f, item.player_SkeletonAnimation.SlotAlpha("baby_0"));
    }

    /// <summary>
    /// Armour of tier 112 would give skin 12, so a preview that still has "default" was not
    /// touched.
    /// </summary>
    [Theory]
    [InlineData("inven", true)]
    [InlineData("inven_view", true)]
    [InlineData("eqip_view", true)]
    [InlineData("main", false)]
    [InlineData("battle", false)]
    public void the_preview_is_dressed_on_the_three_inventory_states(string state, bool dressed)
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        var item = game.Manager.inven_manager_inven_script.item_manager_item_script;
        game_manager.game_state = state;
        game_manager.player_armo_eqip_string = "armoN112130";

        item.player_skin_set();

        Assert.Equal(dressed ? "12" : "default", item.player_canvas.Skin);
    }

    [Fact]
    public void a_lost_baby_is_hidden_from_her_arms()
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        var item = game.Manager.inven_manager_inven_script.item_manager_item_script;
        // The flag is set before dressing because player_skin_set is what applies the alpha;
        // without it the slot stays at 1.
        player_script.baby_lost_bool = true;

        item.player_skin_set();

        Assert.Equal(0f, item.player_SkeletonAnimation.SlotAlpha("baby_0"));
    }
}
