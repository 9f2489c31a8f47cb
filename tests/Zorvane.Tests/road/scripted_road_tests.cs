using Zorvane.Autoplay;
using Zorvane.Scenes;

namespace Zorvane.Tests.road;

/// <summary>
/// The scripted player farther on a new player's road, headless through the window's driver: the shop's potions,
/// the bag's gear and sale between stages, the first trap stage crossed unhurt, and the potion button in battle.
/// </summary>
public class scripted_road_tests
{
    [Fact]
    public void a_new_player_shops_equips_and_sells_between_stages_and_crosses_the_first_trap_stage_unhurt()
    {
        var driver = new HostDriver(autoplay: true, nickname: "Roadie", until: "a003");
        using var game = TestGame.StartAtTitle(seed: driver.Seed!.Value);
        var player = driver.Player!;
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        int trapHits = 0, lastHp = -1;
        for (int frame = 0; frame < 60 * 60 * 20; frame++)
        {
            driver.BeforeTick(game.Engine, router, events);
            game.Tick();
            // Health lost on the trap stage, where no monster comes: every loss is a trap's or a stone's.
            bool onTraps = game_manager.game_state == game_manager.state_battle && game_manager.stage_select_string == StageTable.TrapKind;
            if (onTraps && lastHp >= 0 && game_manager.player_hp_now < lastHp) trapHits++;
            lastHp = onTraps ? game_manager.player_hp_now : -1;
            if (driver.EndFrame()) break;
        }

        Assert.Null(driver.Failure);
        Assert.True(player.Done, "the road did not end: " + string.Join(" | ", Log.Lines.Where(l => l.StartsWith("autoplay", StringComparison.Ordinal))));
        Assert.Equal(new[] { "a001", "s010", "a002", "a003" }, player.Cleared);
        Assert.Contains("a003", game_manager.game_stage_clear_a);
        // The shop's potion pop-up sold her small potions for gold, and the bag's pop-up put one in the potion slot.
        Assert.True(player.PotionsBought > 0);
        Assert.Contains("potion150", game_manager.player_eqip_potion_string, StringComparison.Ordinal);
        // The bag's auto equip put found gear on her, and its sell-all pop-up sold the low grades.
        Assert.True(player.GearChanges > 0);
        Assert.True(player.ItemsSold > 0);
        Assert.NotEqual("", game_manager.player_armo_eqip_string);
        // Over the traps she could not walk past between their strikes she dashed, and none touched her.
        Assert.True(player.TrapDashes > 0);
        Assert.Equal(0, trapHits);
        Assert.Contains("autoplay: the road ends after a003, the map opening a004 next", Log.Lines);
    }

    [Fact]
    public void low_on_health_she_drinks_from_the_potion_button_once_it_is_ready_again()
    {
        var driver = new HostDriver(stage: StageTable.FirstStage, autoplay: true);
        using var game = TestGame.Start(s =>
        {
            s.SetString("PLAYER_EQIP_POTION_STRING", "potiL101101potion150");
            s.SetInt("POTION_1_TOTAL", 3);
        }, prepare: driver.Prepare, seed: driver.Seed!.Value);
        var player = driver.Player!;
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        int frame = 0;
        void Until(Func<bool> done, int frames)
        {
            for (int i = 0; i < frames && !done(); i++, frame++)
            {
                driver.BeforeTick(game.Engine, router, events);
                game.Tick();
                driver.EndFrame();
            }
        }

        Until(() => game_manager.game_state == game_manager.state_battle && player_script.player_control_bool, 60 * 30);
        Assert.True(player_script.player_control_bool, "the battle did not start");
        // Healthy, she keeps her potions.
        Until(() => false, 120);
        Assert.Equal(0, player.PotionsDrunk);
        Assert.Equal(3, game_manager.potion_1_total);

        // Brought low, she drinks one at once; still low, a second waits for the potion's cooldown.
        game_manager.player_hp_now = game_manager.player_hp_max / 5;
        Until(() => player.PotionsDrunk > 0, 120);
        Assert.Equal(1, player.PotionsDrunk);
        Assert.Equal(2, game_manager.potion_1_total);
        Assert.True(skill_script.potion_coll_bool);
        game_manager.player_hp_now = game_manager.player_hp_max / 5;
        Until(() => false, 120);
        Assert.Equal(1, player.PotionsDrunk);
        // Kept whole while the cooldown runs, then low again: the second.
        Until(() =>
        {
            game_manager.player_hp_now = game_manager.player_hp_max;
            return !skill_script.potion_coll_bool;
        }, 60 * 40);
        Assert.Equal(1, player.PotionsDrunk);
        game_manager.player_hp_now = game_manager.player_hp_max / 5;
        Until(() => player.PotionsDrunk > 1, 120);
        Assert.Equal(2, player.PotionsDrunk);
        Assert.Equal(1, game_manager.potion_1_total);
        Assert.Contains(Log.Lines, l => l.StartsWith("autoplay: a potion drunk on a001: health ", StringComparison.Ordinal));
    }
}
