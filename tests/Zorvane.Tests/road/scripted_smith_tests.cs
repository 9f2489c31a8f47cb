using Zorvane.Autoplay;
using Zorvane.Scenes;
using Zorvane.Tests.core;

namespace Zorvane.Tests.road;

/// <summary>
/// The scripted player at the blacksmith between stages, through its real buttons, and on the first arrow stage:
/// a returning player who has won a001 to a009 and wears a three-star weapon of the second tier.
/// </summary>
public class scripted_smith_tests
{
    private const string Weapon = "weapN102101dg";

    private static TestGame Returning(int gold, int[] stones, string[] bag, int gems = 0, Action<StoredSettings>? more = null) => FlowGame.Home(s =>
    {
        s.SetInt("GEM_TOTAL", gems);
        s.SetInt("HEART_NOW", 5);
        s.SetInt("PLAYER_LV", 6);
        s.SetString("GAME_STAGE_CLEAR_A", "a001s010a002a003a004a005s011s020a006a007a008a009");
        s.SetString("PLAYER_WEAP_EQIP_STRING", Weapon);
        s.SetString("PLAYER_ARMO_EQIP_STRING", "armoN102102f");
        s.SetString("PLAYER_BELT_EQIP_STRING", "beltN102102a");
        s.SetString("PLAYER_EQIP_POTION_STRING", "potiL101101potion150");
        s.SetInt("POTION_1_TOTAL", 5);
        s.SetInt("GOLD_TOTAL", gold);
        for (int g = 1; g <= 5; g++) s.SetInt("STONE_TOTAL_" + g, stones[g - 1]);
        for (int n = 1; n <= bag.Length; n++) s.SetString("INVEN_" + n + "_STRING", bag[n - 1]);
        s.SetString("SKILL_1_STRING", "s010s011");
        s.SetString("SKILL_2_STRING", "s020");
        s.SetInt("SKILL_SLOT_1", 1);
        s.SetInt("SKILL_SLOT_2", 2);
        more?.Invoke(s);
    });

    private static string[] Items(int stars, int count) =>
        Enumerable.Range(0, count).Select(i => "ringN102101" + "abcdef"[..(stars - 1)]).ToArray();

    public static TheoryData<string, int, int[], string[], int, int[], int[], int> Visits() => new()
    {
        // The gold for the weapon's next level but no stones: the low grades are broken into them, and the level bought.
        { "broken", 2600, [0, 0, 0, 0, 0], [.. Items(1, 6), .. Items(2, 3), .. Items(3, 1)], 102, [0, 0, 0, 0, 0], [0, 0, 0, 0, 0], 600 },
        // Only first-grade stones and a few second: the crafting pop-up makes the second and third grade she lacks.
        { "crafted", 4100, [31, 3, 0, 0, 0], [], 102, [0, 0, 0, 0, 0], [0, 5, 1, 0, 0], 0 },
        // Stones and gold for two levels: the level button is pressed again while they last.
        { "twice", 4200, [12, 7, 2, 0, 0], [], 103, [0, 0, 0, 0, 0], [0, 0, 0, 0, 0], 0 },
        // One gold short of the level: the blacksmith is not visited and nothing is broken or spent.
        { "too poor", 1999, [6, 3, 1, 0, 0], [.. Items(1, 2)], 101, [6, 3, 1, 0, 0], [0, 0, 0, 0, 0], 1999 },
    };

    [Theory]
    [MemberData(nameof(Visits))]
    public void at_home_she_levels_her_weapon_at_the_blacksmith_while_stones_and_gold_last(string why, int gold, int[] stones,
        string[] bag, int levelCode, int[] stonesAfter, int[] crafted, int goldAfter)
    {
        var driver = new HostDriver(autoplay: true, until: "a010");
        using var game = Returning(gold, stones, bag);
        var player = driver.Player!;
        bool smithOpened = false;
        HomeErrands.PlayToThePopUp(game, driver, () => smithOpened |= inven_script.blacksmith_open_bool);

        Assert.True(game_manager.game_state == game_manager.state_map_pop, why + ": she did not go on to a010's pop-up");
        Assert.Null(driver.Failure);
        Assert.Equal(Weapon[..8] + levelCode + Weapon[11..], game_manager.player_weap_eqip_string);
        Assert.Equal(stonesAfter, Enumerable.Range(1, 5).Select(game_manager.stone_total));
        Assert.Equal(crafted, player.StonesCrafted);
        Assert.Equal(goldAfter, game_manager.gold_total);
        Assert.Equal(levelCode - 101, player.WeaponUpgrades);
        Assert.Equal(bag.Count(b => b.Length <= 13) * (why == "broken" ? 1 : 0), player.ItemsDismantled);
        Assert.Equal(levelCode > 101, smithOpened);
        // The level is kept: the blacksmith stored the new code and the stones at once.
        Assert.Equal(game_manager.player_weap_eqip_string, game.Settings.GetString("PLAYER_WEAP_EQIP_STRING"));
        if (levelCode > 101)
            Assert.Contains(Log.Lines, l => l.StartsWith("autoplay: a blacksmith upgrade: the weapon ", StringComparison.Ordinal));
    }

    /// <summary>Plays from home until she opens a010's pop-up (her errands done), or a minute has passed.</summary>
    private static HostDriver ToTheMap(TestGame game)
    {
        var driver = new HostDriver(autoplay: true, until: "a010");
        HomeErrands.PlayToThePopUp(game, driver);
        Assert.True(game_manager.game_state == game_manager.state_map_pop, "she did not go on to a010's pop-up");
        Assert.Null(driver.Failure);
        return driver;
    }

    // The weapon's star costs 31, 19 and 7 stones of grades 1 to 3 and 17100 gold, or 1368 gems; its level 6, 3 and
    // 1 stones and 2000 gold. The armour's (and the belt's) star 32 and 20 stones and 15600 gold; its level 6 and 4
    // stones and 2000 gold.
    public static TheoryData<string, int, int, int[], string, string, int, int, int[]> GearVisits() => new()
    {
        // Gems for the weapon's star and nothing else: the star panel's gem pop-up pays it.
        { "gems", 0, 1368, [0, 0, 0, 0, 0], Weapon + "?", "armoN102102f", 0, 0, [0, 0, 0, 0, 0] },
        // The armour's star is paid with stones and gold; the weapon's lacks the third grade.
        { "armour star", 15600, 0, [32, 20, 0, 0, 0], Weapon, "armoN102102f?", 0, 0, [0, 0, 0, 0, 0] },
        // The weapon's level lacks the third grade: the armour's, the cheapest paid, takes the gold.
        { "armour level", 2000, 0, [6, 4, 0, 0, 0], Weapon, "armoN102103f", 0, 0, [0, 0, 0, 0, 0] },
        // Both: the weapon's star with gems first, then its level with stones and gold.
        { "star and level", 2000, 1368, [6, 3, 1, 0, 0], "weapN102102dg?", "armoN102102f", 0, 0, [0, 0, 0, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(GearVisits))]
    public void at_the_blacksmith_she_buys_a_star_before_a_level_and_the_weapon_before_the_other_pieces(string why, int gold,
        int gems, int[] stones, string weapon, string armour, int goldAfter, int gemsSpentLeft, int[] stonesAfter)
    {
        // Five of the second potion carried: her gold is all for the blacksmith.
        using var game = Returning(gold, stones, [], gems, s =>
        {
            s.SetString("PLAYER_EQIP_POTION_STRING", "potiL102102potion300p");
            s.SetInt("POTION_1_TOTAL", 0);
            s.SetInt("POTION_2_TOTAL", 5);
        });
        var player = ToTheMap(game).Player!;

        // A star appends one random option letter, kept as it came.
        Assert.Matches("^" + weapon.Replace("?", "[a-g]") + "$", game_manager.player_weap_eqip_string);
        Assert.Matches("^" + armour.Replace("?", "[a-g]") + "$", game_manager.player_armo_eqip_string);
        Assert.Equal(goldAfter, game_manager.gold_total);
        // What the achievements paid on the way is all that is left of the gems.
        Assert.Equal(gemsSpentLeft + player.GemsClaimed, game_manager.gem_total);
        Assert.Equal(stonesAfter, Enumerable.Range(1, 5).Select(game_manager.stone_total));
        Assert.Equal(weapon.EndsWith('?') || armour.EndsWith('?') ? 1 : 0, player.StarUpgrades);
        Assert.Equal(why is "armour level" ? 1 : 0, player.GearUpgrades);
        Assert.Equal(why is "star and level" ? 1 : 0, player.WeaponUpgrades);
        // The belt, as dear as the armour and worn after it, is left.
        Assert.Equal("beltN102102a", game_manager.player_belt_eqip_string);
        Assert.Equal(game_manager.player_weap_eqip_string, game.Settings.GetString("PLAYER_WEAP_EQIP_STRING"));
        Assert.Equal(game_manager.player_armo_eqip_string, game.Settings.GetString("PLAYER_ARMO_EQIP_STRING"));
        Assert.Equal(game_manager.gem_total, game.Settings.GetInt("GEM_TOTAL"));
    }

    [Fact]
    public void a_four_star_weapon_short_of_fourth_stones_has_the_four_star_items_in_the_bag_broken_for_them()
    {
        // Its next level asks 7, 4, 2 and 1 stones of grades 1 to 4 and 2800 gold; the bag holds two four-star rings.
        using var game = Returning(2800, [7, 4, 2, 0, 0], ["ringN102101abc", "ringN102101bcd"], more: s =>
            s.SetString("PLAYER_WEAP_EQIP_STRING", "weapN102106dga"));
        var player = ToTheMap(game).Player!;

        Assert.Equal("weapN102107dga", game_manager.player_weap_eqip_string);
        Assert.Equal(2, player.ItemsDismantled);
        Assert.Equal(new[] { 0, 0, 0, 1, 0 }, Enumerable.Range(1, 5).Select(game_manager.stone_total));
        Assert.Equal(0, game_manager.gold_total);
        Assert.Equal(0, inven_script.inven_get_number);
    }

    [Theory]
    // Gold for five of the second potion: she buys them and drinks them from then on, the small ones kept in the bag.
    [InlineData(10000, 2, 5, 0)]
    // Short of that, she stays with the small potion, and carries five already.
    [InlineData(9999, 1, 0, 9999)]
    public void with_gold_for_five_of_a_dearer_potion_she_buys_them_and_equips_them_from_the_bag(int gold, int wornKind,
        int bought, int goldAfter)
    {
        using var game = Returning(gold, [0, 0, 0, 0, 0], []);
        var player = ToTheMap(game).Player!;

        Assert.Equal(bought, player.PotionsBought);
        Assert.Equal(bought, game_manager.potion_2_total);
        Assert.Equal(5, game_manager.potion_1_total);
        Assert.Equal(goldAfter, game_manager.gold_total);
        Assert.StartsWith("potiL10" + wornKind, game_manager.player_eqip_potion_string);
        Assert.Equal(game_manager.player_eqip_potion_string, game.Settings.GetString("PLAYER_EQIP_POTION_STRING"));
        // The small ones went back into the bag as the second went on.
        Assert.Equal(wornKind == 2, Enumerable.Range(1, inven_script.slot_count)
            .Any(n => game_manager.inven_string(n).StartsWith("potiL101", StringComparison.Ordinal)));
    }

    [Fact]
    public void with_none_left_of_the_dearer_potion_she_puts_the_small_ones_back_on_after_the_stage()
    {
        // The second potion is on but spent; five small ones lie in the bag, and no gold buys more.
        using var game = Returning(0, [0, 0, 0, 0, 0], ["potiL101101potion150"], more: s =>
        {
            s.SetString("PLAYER_EQIP_POTION_STRING", "potiL102102potion300p");
            s.SetInt("POTION_2_TOTAL", 0);
        });
        var driver = new HostDriver(autoplay: true, until: "a011");
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        bool a010Won = false;
        for (int frame = 0; frame < 60 * 60 * 10; frame++)
        {
            driver.BeforeTick(game.Engine, router, events);
            game.Tick();
            driver.EndFrame();
            a010Won |= game_manager.game_stage_clear_a.Contains("a010", StringComparison.Ordinal);
            if (a010Won && game_manager.game_state == game_manager.state_map_pop) break;
        }

        Assert.True(a010Won, "a010 was not won");
        Assert.Null(driver.Failure);
        Assert.Equal(game_manager.state_map_pop, game_manager.game_state);
        Assert.Equal("potiL101101potion150", game_manager.player_eqip_potion_string);
        Assert.Contains(Log.Lines, l => l.StartsWith("autoplay: a potion goes on from the bag: potiL101101potion150", StringComparison.Ordinal));
    }

    [Fact]
    public void with_gems_for_the_egg_and_no_pet_she_hatches_one_in_the_shop_and_puts_it_on()
    {
        using var game = Returning(0, [0, 0, 0, 0, 0], [], gems: ShopPriceTable.PetGem);
        var player = ToTheMap(game).Player!;

        Assert.Equal(1, player.PetsHatched);
        Assert.NotEqual("", game_manager.pet_slot_1_string);
        Assert.Equal(game_manager.pet_slot_1_string, game_manager.pet_now_string);
        Assert.Equal(1, game_manager.pet_eqip_slot_num);
        // The egg took its price, the achievements' gems stay.
        Assert.Equal(player.GemsClaimed, game_manager.gem_total);
        Assert.Equal(game_manager.pet_now_string, game.Settings.GetString("PET_NOW_STRING"));
        Assert.Contains(Log.Lines, l => l.StartsWith("autoplay: a pet goes on: ", StringComparison.Ordinal));
    }

    [Fact]
    public void at_home_she_claims_every_achievement_reward_waiting_and_keeps_the_gems()
    {
        // Seven potions drunk and four revives since the last claims, on top of her level and the stages won.
        using var game = Returning(0, [0, 0, 0, 0, 0], [], more: s =>
        {
            s.SetInt("ACHIEVE_POTION_TOTAL", 7);
            s.SetInt("ACHIEVE_REVIVE_TOTAL", 4);
        });
        var player = ToTheMap(game).Player!;

        var achieve = game_manager.game_manager_singlton.archieve_manager_archieve_script;
        Assert.True(player.GemsClaimed >= 40, "the potion and revive rewards were not claimed: " + player.GemsClaimed);
        Assert.Equal(player.GemsClaimed, game_manager.gem_total);
        Assert.Equal(game_manager.gem_total, game.Settings.GetInt("GEM_TOTAL"));
        // Each claimed once: the counters start again from nothing.
        Assert.Equal(1, game.Settings.GetInt("ACHIEVE_10_GET_CHK"));
        Assert.Equal(1, game.Settings.GetInt("ACHIEVE_12_GET_CHK"));
        Assert.Equal(0, game.Settings.GetInt("ACHIEVE_POTION_TOTAL"));
        // Nothing is left to claim.
        achieve.achieve_set();
        Assert.False(achieve.achieve_main_free_obj.ActiveSelf);
        Assert.Contains(Log.Lines, l => l.StartsWith("autoplay: an achievement claimed for 20 gems", StringComparison.Ordinal));
    }

    [Fact]
    public void on_the_arrow_tower_she_shoots_at_the_nearest_monster_in_reach_and_lets_an_empty_quiver_fill_before_shooting_again()
    {
        var driver = new HostDriver(autoplay: true, until: "a010");
        using var game = Returning(0, [0, 0, 0, 0, 0], []);
        var player = driver.Player!;
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        bool emptied = false, shotWhileFilling = false, arrowStage = false;
        int lastArrows = fly_script_manager.arrow_max;
        for (int frame = 0; frame < 60 * 60 * 8; frame++)
        {
            driver.BeforeTick(game.Engine, router, events);
            game.Tick();
            if (game_manager.stage_select_string == StageTable.ArrowKind && game_manager.game_state == game_manager.state_battle)
            {
                arrowStage = true;
                int arrows = fly_script_manager.arrow_int;
                // From empty until full again no arrow leaves the quiver.
                if (emptied && arrows < lastArrows) shotWhileFilling = true;
                if (arrows == 0) emptied = true;
                else if (arrows == fly_script_manager.arrow_max) emptied = false;
                lastArrows = arrows;
            }
            if (driver.EndFrame()) break;
        }

        Assert.True(arrowStage, "a010 was not played as an arrow stage");
        Assert.Null(driver.Failure);
        Assert.True(player.Done);
        // Won at the first try: no fall, no revive, the clock never ran out.
        Assert.Equal(new[] { "a010" }, player.Cleared);
        Assert.DoesNotContain(Log.Lines, l => l is "autoplay: revive" || l.StartsWith("autoplay: the clock ran out", StringComparison.Ordinal)
            || l.StartsWith("autoplay: she fell", StringComparison.Ordinal));
        Assert.Contains("a010", game_manager.game_stage_clear_a);
        Assert.True(player.Reloads > 0, "the quiver was never emptied");
        Assert.False(shotWhileFilling, "she shot while the empty quiver was filling");
    }
}
