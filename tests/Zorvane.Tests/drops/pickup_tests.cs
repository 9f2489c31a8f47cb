/*
 * Checks what item_get does with each kind of drop: the counter, hit points or bag slot it
 * changes, what it stores in the settings, and what it refuses. Each test starts a fresh home
 * game, sets the static game_manager and medal_script fields it depends on, lays drops in field
 * slots and then picks them up by slot name. The statics must be set after Home and before
 * item_get, which reads them at the moment of pickup.
 */
using Zorvane.Platform;
using static Zorvane.Tests.drops.DropKit;

namespace Zorvane.Tests.drops;

public class pickup_tests
{
    [Theory]
    [InlineData("gold", 0, 1)]
    [InlineData("gold", 1, 2)]
    [InlineData("goldN", 0, 1)]
    [InlineData("gold_bag", 0, 200)]
    [InlineData("gold_bag", 1, 400)]
    public void gold_and_gold_bags_pay_double_with_booster_1(string what, int booster, int gold)
    {
        using var game = Home();
        int before = game_manager.gold_total;
        game_manager.ad_buff_num = booster;
        Lay(game, 1, what);

        Drops(game).item_get("item_1");

        Assert.Equal(before + gold, game_manager.gold_total);
        // Gold goes straight to the total, so no banner line may appear for it.
        Assert.False(Drops(game).item_get_bottom_obj[0].ActiveSelf);
    }

    [Fact]
    public void a_gem_gives_one_gem_and_stores_it_at_once()
    {
        using var game = Home();
        int before = game_manager.gem_total;
        Lay(game, 4, "gem");

        Drops(game).item_get("item_4");

        Assert.Equal(before + 1, game_manager.gem_total);
        Assert.Equal(before + 1, game.Settings.GetInt("GEM_TOTAL"));
    }

    /// <summary>
    /// With a maximum of 1000 the three foods heal 30, 20 and 10 percent, so the numbers in their
    /// names are not the amounts healed. The perk lifts 300 to 330, and booster 3 doubles that to
    /// 660. Hit points start at 1 so that even 661 stays below the maximum and the cap cannot hide
    /// a wrong amount.
    /// </summary>
    [Theory]
    [InlineData("food300", false, 0, 300)]
    [InlineData("food150", false, 0, 200)]
    [InlineData("food50", false, 0, 100)]
    [InlineData("food300", true, 0, 330)]
    [InlineData("food300", true, 3, 660)]
    public void food_heals_by_the_maximum_hit_points_with_the_perk_and_the_booster(string what, bool perk, int booster, int heal)
    {
        using var game = Home();
        game_manager.player_hp_max = 1000;
        game_manager.player_hp_now = 1;
        medal_script.medal_item_m002_bool = perk;
        game_manager.ad_buff_num = booster;
        Lay(game, 1, what);

        Drops(game).item_get("item_1");

        Assert.Equal(1 + heal, game_manager.player_hp_now);
        // food_up keeps the amount before the booster's doubling: a heal of 660 with booster 3
        // leaves 330 here.
        Assert.Equal(heal / (booster == 3 ? 2 : 1), Drops(game).food_up);
    }

    [Fact]
    public void food_healing_stays_capped_at_the_maximum()
    {
        using var game = Home();
        game_manager.player_hp_max = 1000;
        game_manager.player_hp_now = 800;
        medal_script.medal_item_m002_bool = true;
        game_manager.ad_buff_num = 3;
        Lay(game, 1, "food300");

        // Uncapped, this would reach 800 + 660 = 1460.
        Drops(game).item_get("item_1");

        Assert.Equal(1000, game_manager.player_hp_now);
    }

    /// <summary>
    /// Wallet drops, food, keys, artifacts and stones need no bag slot, so a full bag does not stop
    /// them. A refused drop must start no pickup animation, raise one bubble and stay touchable, so
    /// that it can be picked up later.
    /// </summary>
    [Theory]
    [InlineData("gold", true)]
    [InlineData("gem", true)]
    [InlineData("food50", true)]
    [InlineData("key_04", true)]
    [InlineData("artifact_02", true)]
    [InlineData("people_stone_1", true)]
    [InlineData("weapN105110", false)]
    [InlineData("ringN113125abgem", false)]
    [InlineData("potiL102102potion300p", false)]
    public void a_full_bag_takes_everything_but_item_codes_and_unheld_potions(string what, bool taken)
    {
        using var game = Home();
        Fill(game, 20);
        Lay(game, 2, what);

        Drops(game).item_get("item_2");

        // The scripts are indexed from 0, so slot item_2 is entry 1.
        Assert.Equal(taken, Drops(game).item_obj_get_script[1].get_ani_bool);
        Assert.Equal(taken ? 0 : 1, BubbleCount());
        Assert.Equal(!taken, Touchable(game, 2));
    }

    /// <summary>
    /// Either sign of holding the kind is enough by itself: the first row has a count of 2 with
    /// nothing equipped, the second a count of 0 with the potion equipped. The pickup then raises
    /// the count without needing a free slot.
    /// </summary>
    [Theory]
    [InlineData(2, "")]
    [InlineData(0, "potiL102102potion300p")]
    public void a_full_bag_takes_a_potion_whose_kind_is_held_or_equipped(int count, string equipped)
    {
        using var game = Home();
        Fill(game, 20);
        game_manager.potion_2_total = count;
        game_manager.player_eqip_potion_string = equipped;
        // A held kind lives in one slot, or on the potion button when equipped.
        if (equipped.Length == 0) game_manager.set_inven_string(5, "potiL102102potion300p");
        Lay(game, 1, "potiL102102potion300p");

        Drops(game).item_get("item_1");

        Assert.True(Drops(game).potion_get_bool[0]);
        Assert.Equal(count + 1, game_manager.potion_2_total);
        Assert.Equal(0, BubbleCount());
    }

    [Fact]
    public void keys_artifacts_stones_and_items_reach_their_counters_and_the_bag()
    {
        using var game = Home();
        var d = Drops(game);
        // Keys and artifacts are compared with their starting totals, while the stone and the
        // first bag slot are checked as absolute values and so rely on Home starting without them.
        int key = game_manager.key_3_total, artifact = game_manager.artifact_7_total;
        Lay(game, 1, "key_03");
        Lay(game, 2, "artifact_07");
        Lay(game, 3, "people_stone_2");
        Lay(game, 4, "ringN113125abgem");
        foreach (var n in new[] { 1, 2, 3, 4 }) d.item_get("item_" + n);

        Assert.Equal(key + 1, game_manager.key_3_total);
        Assert.Equal(key + 1, game.Settings.GetInt("KEY_3_TOTAL"));
        Assert.Equal(artifact + 1, game_manager.artifact_7_total);
        Assert.Equal(1, game_manager.stone_legend_2_total);
        Assert.Equal("ringN113125abgem", game_manager.inven_1_string);
        Assert.Equal("ringN113125abgem", game.Settings.GetString("INVEN_1_STRING"));
        Assert.Equal(4, d.item_get_bottom_obj.Count(o => o.ActiveSelf));
    }

    [Fact]
    public void a_name_that_is_no_field_slot_does_nothing()
    {
        using var game = Home();
        Lay(game, 1, "gem");
        int gems = game_manager.gem_total;
        // The gem lies in slot 1, so a lenient reading of "item_01" or "item_1x" as 1 would pick
        // it up and raise the count. The other names test numbers just outside the slots, a
        // missing number and a foreign object.
        foreach (var name in new[] { "item_0", "item_21", "item_01", "item_", "baby_obj", "item_1x" })
            Drops(game).item_get(name);
        Assert.Equal(gems, game_manager.gem_total);
    }

    [Fact]
    public void a_picked_up_item_rises_fades_and_frees_its_slot_after_about_a_second()
    {
        using var game = Home();
        var d = Drops(game);
        d.item_drop(0, -90, 0, "key_01");
        game.RunSeconds(1);
        // The height is read after the drop has had a second to settle, so a later rise comes from
        // the pickup.
        float y = d.item_obj[0].Transform.LocalPosition.Y;

        d.item_get("item_1");
        Assert.False(d.item_text_obj[0].ActiveSelf);
        var sparkle = effect_script.effect_script_singleton.item_get_ParticleSystem;
        Assert.True(sparkle.IsPlaying);
        Assert.Equal(0, sparkle.Transform.LocalPosition.X);
        // The two waits bracket the end of the animation: the slot is still in use at 0.95 s and
        // free by 1.1 s.
        game.RunSeconds(0.95f);
        Assert.True(d.item_obj[0].ActiveSelf);
        Assert.True(d.item_obj[0].Transform.LocalPosition.Y > y);
        game.RunSeconds(0.15f);
        Assert.False(d.item_obj[0].ActiveSelf);
    }
}
