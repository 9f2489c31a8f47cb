using Zorvane.Autoplay;
using Zorvane.Platform;
using Zorvane.Scenes;

namespace Zorvane.Tests.tower;

/// <summary>
/// The scripted player climbs the tower through the game's own input: the map's entrance, the season's join, the floor
/// pop-up's battle, the next floor, and the portal struck and paid for.
/// </summary>
public class tower_climb_run_tests
{
    [Fact]
    public void a_player_joins_the_season_climbs_floors_and_takes_the_portal()
    {
        using var game = Zorvane.Tests.core.FlowGame.Home(s =>
        {
            s.SetInt("HEART_NOW", 5);
            s.SetInt("PLAYER_LV", 40);
            s.SetInt("GEM_TOTAL", 100);
            // A seasoned challenger: her earlier climbs' points carry her through the floors.
            s.SetInt("POINT_HP", 400);
            s.SetInt("POINT_ATK", 300);
            s.SetInt("POINT_DEF", 300);
            s.SetString("GAME_STAGE_CLEAR_A", "a001a002a030");
        }, online: true);
        Assert.Equal(game_manager.player_hp_max, game_manager.player_hp_now);
        game.Network.Answer = r => r.Path switch
        {
            "/datetime.php" => "2026/03/12, 10:00:00,Wed",
            "/db/zorvane_tower_honor.php" => TowerKit.Season,
            _ => "ok",
        };
        var player = new ScriptedPlayer { TowerUntil = 11 };
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        for (int frame = 0; frame < 60 * 60 * 20 && !player.Done && player.Failure is null; frame++)
        {
            events.Clear();
            player.Step(game.Engine, router, events);
            router.Dispatch(game.Scene, events);
            game.Tick();
        }

        Assert.True(player.Failure is null, player.Failure + ": " + string.Join(" | ", Log.Lines.Where(l => l.StartsWith("autoplay", StringComparison.Ordinal))) + $" hp {game_manager.player_hp_now}/{game_manager.player_hp_max} floor {tower_script.floor_select_num} power {game_manager.stage_monster_power}");
        Assert.True(player.Done, $"the climb did not end: state {game_manager.game_state}, floor {tower_script.floor_select_num}, "
            + $"won {string.Join(",", player.TowerFloorsWon)}, hp {game_manager.player_hp_now}, notices: "
            + string.Join(" | ", Log.Lines.Where(l => l.StartsWith("autoplay", StringComparison.Ordinal))));
        Assert.Equal(new[] { 1, 10, 11 }, player.TowerFloorsWon);
        Assert.Equal(10, player.PortalTo);
        Assert.Equal(0, game_manager.gem_total);
        Assert.Equal(7, game_manager.medal_join_now_int);
        // Floors 1 and 10 paid their medals; the highest open floor is past the last one won.
        Assert.Equal(2, game_manager.medal_total);
        Assert.Equal(12, game_manager.tower_clear_floor);
        Assert.True(game_manager.challenger_lv >= 1);
    }
}
