using Zorvane.Autoplay;
using Zorvane.Scenes;
using Zorvane.Tests.core;

namespace Zorvane.Tests.road;

/// <summary>
/// The scripted player levelling her pet between stages, through the pet window's real card and level-up button and
/// the shop's snack pop-up: a returning player who has won a001 to a009 and wears a grade-4 pet at level 1.
/// </summary>
public class scripted_pet_tests
{
    private static readonly string Pet = "4a01" + PetCode.KindOf('a')!.Value.OwnLetter;

    private static TestGame Returning(int exp, int food, int gold) => FlowGame.Home(s =>
    {
        s.SetInt("HEART_NOW", 5);
        s.SetInt("PLAYER_LV", 8);
        s.SetString("GAME_STAGE_CLEAR_A", "a001s010a002a003a004a005s011s020a006a007a008a009");
        s.SetString("PLAYER_WEAP_EQIP_STRING", "weapN102101dg");
        // The dearest potion, five of them: her gold is not wanted for potions.
        s.SetString("PLAYER_EQIP_POTION_STRING", "potiL104104potion1000pp");
        s.SetInt("POTION_4_TOTAL", 5);
        s.SetInt("GOLD_TOTAL", gold);
        s.SetString("SKILL_1_STRING", "s010");
        s.SetString("SKILL_2_STRING", "s020");
        s.SetInt("SKILL_SLOT_1", 1);
        s.SetInt("SKILL_SLOT_2", 2);
        s.SetString("PET_SLOT_1_STRING", Pet);
        s.SetInt("PET_SLOT_1_EXP", exp);
        s.SetInt("PET_EQIP_SLOT_NUM", 1);
        s.SetString("PET_NOW_STRING", Pet);
        s.SetInt("PET_FOOD_TOTAL", food);
    });

    // Level 1's bar holds 2000; the level-up of a grade-4 pet at level 1 costs 5 snacks, one snack 2000 gold.
    public static TheoryData<string, int, int, int, int, int, int> Feedings() => new()
    {
        // The bar full and the snacks held: the level-up takes five, and the bar starts again.
        { "snacks held", 2000, 7, 0, 2, 2, 0 },
        // The bar one short: nothing is spent.
        { "bar not full", 1999, 7, 0, 1, 7, 0 },
        // Two snacks short with the gold for them: bought one by one in the shop, then the level-up.
        { "snacks bought", 2000, 3, 4000, 2, 0, 0 },
        // Short of the gold for the snacks lacking: none is bought, the level waits.
        { "too poor", 2000, 3, 3999, 1, 3, 3999 },
    };

    [Theory]
    [MemberData(nameof(Feedings))]
    public void at_home_she_feeds_her_pet_its_level_once_its_bar_is_full(string why, int exp, int food, int gold,
        int levelAfter, int foodAfter, int goldAfter)
    {
        using var game = Returning(exp, food, gold);
        var driver = new HostDriver(autoplay: true, until: "a010");
        HomeErrands.PlayToThePopUp(game, driver);

        Assert.True(game_manager.game_state == game_manager.state_map_pop, why + ": she did not go on to a010's pop-up");
        Assert.Null(driver.Failure);
        var player = driver.Player!;
        string pet = Pet[..2] + levelAfter.ToString("00", System.Globalization.CultureInfo.InvariantCulture) + Pet[4..];
        Assert.Equal(pet, game_manager.pet_slot_1_string);
        Assert.Equal(pet, game_manager.pet_now_string);
        Assert.Equal(foodAfter, game_manager.pet_food_total);
        Assert.Equal(goldAfter, game_manager.gold_total);
        Assert.Equal(levelAfter - 1, player.PetLevelUps);
        Assert.Equal(gold - goldAfter, player.SnacksBought * 2000);
        // The new level, the snacks and the gold are kept together.
        Assert.Equal(pet, game.Settings.GetString("PET_SLOT_1_STRING"));
        Assert.Equal(foodAfter, game.Settings.GetInt("PET_FOOD_TOTAL"));
        Assert.Equal(goldAfter, game.Settings.GetInt("GOLD_TOTAL"));
        Assert.Equal(levelAfter > 1 ? 0 : exp, game_manager.pet_slot_exp(1));
    }
}
