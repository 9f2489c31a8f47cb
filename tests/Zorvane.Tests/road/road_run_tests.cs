using Zorvane.Autoplay;
using Zorvane.Scenes;

namespace Zorvane.Tests.road;

/// <summary>
/// A new player's road, played headless by the same scripted player the window's --autoplay runs: from an empty
/// data folder through the title, a new nickname and the opening tutorial, then along the map's open stages: a001 and the first skill room s010, back on the map with a002 open.
/// </summary>
public class road_run_tests
{
    [Fact]
    public void a_new_player_names_herself_plays_the_tutorial_clears_a001_picking_up_its_loot_solves_s010_and_goes_on_to_a002()
    {
        using var game = TestGame.StartAtTitle();
        var player = new ScriptedPlayer(nickname: "Roadie") { Until = "s010" };
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        for (int frame = 0; frame < 60 * 60 * 30 && !player.Done && player.Failure is null; frame++)
        {
            events.Clear();
            player.Step(game.Engine, router, events);
            router.Dispatch(game.Engine.Scene, events);
            game.Tick();
        }
        Assert.Null(player.Failure);
        Assert.True(player.Done, $"the road did not end: scene {game.Engine.Scene?.Name}, state {game_manager.game_state}, "
            + $"tutorial {game_manager.tutorial_save_chk}, control {player_script.player_control_bool}, hp {game_manager.player_hp_now}, "
            + $"stage {game_manager.game_map_select_string}, won {player_script.battle_win_bool}, x {game.Manager.player_obj_player_script.Transform.Position.X}, "
            + $"spawn {game_manager.monster_spawn_num}, monsters {string.Join(",", game.Manager.monster_set_monster_manager.all_slots.Where(m => m.GameObject.ActiveSelf).Select(m => m.Name + "@" + m.Transform.LocalPosition.X + "/" + m.monster_hp_now + "/" + m.Enabled))}, notices: " + string.Join(" | ", Log.Lines.Where(l => l.StartsWith("autoplay", StringComparison.Ordinal))) + " LAST " + string.Join(" | ", Log.Lines.TakeLast(60)));
        Assert.Equal("Roadie", player.AcceptedName);
        Assert.Equal("Roadie", game.Settings.GetString("PLAYER_NAME"));
        Assert.True(player.TutorialDone);
        Assert.Equal("a001", player.Cleared.FirstOrDefault());
        // She took the first weapon from the bag through its pop-up's equip button before a001, and wore it there.
        Assert.True(player.EquippedFromBag);
        Assert.Contains("weap", player.WeaponWornAt["a001"], StringComparison.Ordinal);
        Assert.Contains("a001", game_manager.game_stage_clear_a);
        // Coins were walked over on the field, on top of what the clear paid.
        Assert.True(player.PickedUpGold[0] > 0, "no gold was picked up in a001");
        Assert.True(player.ClearRewardGold[0] > 0);
        // The first room's gems, struck to the centre's by walking and attacking, drop skill 1's book, which she takes.
        Assert.Equal(new[] { "a001", "s010" }, player.Cleared);
        Assert.Equal("s010", game_manager.skill_1_string);
        Assert.Contains("s010", game_manager.game_stage_clear_a);
        // Back on the map, the road goes on to a002, which the room has opened.
        Assert.Contains("autoplay: the road ends after s010, the map opening a002 next", Log.Lines);
    }
}
