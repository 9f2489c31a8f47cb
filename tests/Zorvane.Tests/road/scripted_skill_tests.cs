using Zorvane.Autoplay;
using Zorvane.Scenes;
using Zorvane.Tests.core;

namespace Zorvane.Tests.road;

/// <summary>
/// The scripted player on the skill screen between stages, through its real cells and change buttons: a returning
/// player who has won a001 to a009 and owns skills found on zone a's road.
/// </summary>
public class scripted_skill_tests
{
    private static TestGame Returning(string clears, int slot1, int slot2) => FlowGame.Home(s =>
    {
        s.SetInt("HEART_NOW", 5);
        s.SetInt("PLAYER_LV", 8);
        s.SetString("GAME_STAGE_CLEAR_A", clears);
        s.SetString("PLAYER_WEAP_EQIP_STRING", "weapN102101dg");
        s.SetString("PLAYER_EQIP_POTION_STRING", "potiL101101potion150");
        s.SetInt("POTION_1_TOTAL", 5);
        s.SetString("SKILL_1_STRING", "s010");
        s.SetString("SKILL_2_STRING", "s020");
        s.SetInt("SKILL_SLOT_1", slot1);
        s.SetInt("SKILL_SLOT_2", slot2);
    });

    private const string Road = "a001s010a002a003a004a005s011s020a006a007a008a009";

    public static TheoryData<string, string, int, int, int, int, int> Slottings() => new()
    {
        // The eighth (2 each 15 s) outdoes the second (1.5 each 15 s); the wind (0.4 a strike, each 30 s) and the heal
        // (no damage) trail: the eighth takes the second's slot, the first (3 each 12 s) keeps its own.
        { "eighth found", Road + "s030s040s080", 1, 2, 1, 8, 1 },
        // Slot 1 holds a weaker skill and slot 2 none: the best goes into the empty one, the next over the weaker.
        { "both replaced", Road + "s030s080", 2, 0, 8, 1, 2 },
        // Owned but weaker than the two slotted: the wind stays out.
        { "wind found", Road + "s030", 1, 2, 1, 2, 0 },
        // Her two best already slotted: the screen is not opened.
        { "already best", Road + "s040", 2, 1, 2, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Slottings))]
    public void at_home_she_puts_her_strongest_owned_skills_in_the_two_slots(string why, string clears, int slot1, int slot2,
        int slot1After, int slot2After, int changes)
    {
        using var game = Returning(clears, slot1, slot2);
        var driver = new HostDriver(autoplay: true, until: "a010");
        bool screenOpened = false;
        HomeErrands.PlayToThePopUp(game, driver, () => screenOpened |= game_manager.game_state == game_manager.state_skill);

        Assert.True(game_manager.game_state == game_manager.state_map_pop, why + ": she did not go on to a010's pop-up");
        Assert.Null(driver.Failure);
        Assert.Equal((slot1After, slot2After), (game_manager.skill_slot_1, game_manager.skill_slot_2));
        // The slots are kept, and the battle buttons show them.
        Assert.Equal((slot1After, slot2After), (game.Settings.GetInt("SKILL_SLOT_1"), game.Settings.GetInt("SKILL_SLOT_2")));
        Assert.Equal(changes, driver.Player!.SkillsSlotted);
        Assert.Equal(changes > 0, screenOpened);
    }

    [Fact]
    public void the_skill_she_slotted_is_used_in_battle_and_cools_down_for_its_time()
    {
        using var game = Returning(Road + "s080", 1, 2);
        var driver = new HostDriver(autoplay: true, until: "a010");
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        int after = -1;
        for (int frame = 0; frame < 60 * 60 * 3 && after < 10; frame++)
        {
            driver.BeforeTick(game.Engine, router, events);
            game.Tick();
            driver.EndFrame();
            if (after >= 0 || driver.Player!.SkillsUsed.Contains((2, 8))) after++;
        }

        Assert.Null(driver.Failure);
        Assert.Equal(8, game_manager.skill_slot_2);
        Assert.Contains((2, 8), driver.Player!.SkillsUsed);
        Assert.True(skill_script.skill_2_coll_bool, "the eighth's slot does not cool down once used");
        Assert.Equal(15f, game_manager.game_manager_singlton.skill_manager_skill_script.skill_2_eqip_colltime);
        Assert.Empty(game.Engine.SequenceErrors);
    }
}
