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

    private static TestGame Returning(int gold, int[] stones, string[] bag) => FlowGame.Home(s =>
    {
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
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        bool smithOpened = false;
        for (int frame = 0; frame < 60 * 60 && game_manager.game_state != game_manager.state_map_pop; frame++)
        {
            driver.BeforeTick(game.Engine, router, events);
            game.Tick();
            smithOpened |= inven_script.blacksmith_open_bool;
            driver.EndFrame();
        }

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
