using Zorvane.Autoplay;
using Zorvane.Platform;
using Zorvane.Scenes;

namespace Zorvane.Tests.tower;

/// <summary>
/// The scripted player climbs the tower through the game's own input: the map's entrance, the season's join, the floor
/// pop-up's battle, the next floor, and the portal struck and paid for, or left standing without the gems.
/// </summary>
public class tower_climb_run_tests
{
    // A seasoned challenger: her earlier climbs' points carry her through the floors.
    private static void Seasoned(StoredSettings s, int gems)
    {
        s.SetInt("TUTORIAL_SAVE_CHK", 1);
        s.SetInt("HEART_NOW", 5);
        s.SetInt("PLAYER_LV", 40);
        s.SetInt("GEM_TOTAL", gems);
        s.SetInt("POINT_HP", 400);
        s.SetInt("POINT_ATK", 300);
        s.SetInt("POINT_DEF", 300);
        s.SetString("GAME_STAGE_CLEAR_A", "a001a002a030");
    }

    private static TestGame Home(int gems, int seed = 1234)
    {
        var game = TestGame.Start(s => Seasoned(s, gems), online: true, seed: seed);
        game.RunSeconds(1.5f);
        Log.Clear();
        game.Network.Answer = r => r.Path switch
        {
            "/datetime.php" => "2026/03/12, 10:00:00,Wed",
            "/db/zorvane_tower_honor.php" => TowerKit.Season,
            _ => "ok",
        };
        return game;
    }

    /// <summary>Lets the player play frame by frame until it is done or fails, or the frames run out.</summary>
    private static void Climb(TestGame game, ScriptedPlayer player, int maxFrames)
    {
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        for (int frame = 0; frame < maxFrames && !player.Done && player.Failure is null; frame++)
        {
            events.Clear();
            player.Step(game.Engine, router, events);
            router.Dispatch(game.Scene, events);
            game.Tick();
        }
    }

    private static string Notices() => string.Join(" | ", Log.Lines.Where(l => l.StartsWith("autoplay", StringComparison.Ordinal)));

    [Fact]
    public void a_player_joins_the_season_climbs_floors_and_takes_the_portal()
    {
        using var game = Home(gems: 100);
        Assert.Equal(game_manager.player_hp_max, game_manager.player_hp_now);
        var player = new ScriptedPlayer { TowerUntil = 11 };
        Climb(game, player, 60 * 60 * 20);

        Assert.True(player.Failure is null, player.Failure + ": " + Notices() + $" hp {game_manager.player_hp_now}/{game_manager.player_hp_max} floor {tower_script.floor_select_num} power {game_manager.stage_monster_power}");
        Assert.True(player.Done, $"the climb did not end: state {game_manager.game_state}, floor {tower_script.floor_select_num}, "
            + $"won {string.Join(",", player.TowerFloorsWon)}, hp {game_manager.player_hp_now}, notices: " + Notices());
        Assert.Equal(new[] { 1, 10, 11 }, player.TowerFloorsWon);
        Assert.Equal(10, player.PortalTo);
        Assert.Equal(0, game_manager.gem_total);
        Assert.Equal(7, game_manager.medal_join_now_int);
        // Floors 1 and 10 paid their medals; the highest open floor is past the last one won.
        Assert.Equal(2, game_manager.medal_total);
        Assert.Equal(12, game_manager.tower_clear_floor);
        Assert.True(game_manager.challenger_lv >= 1);
    }

    [Fact]
    public void without_the_portals_gems_she_closes_its_pop_up_and_climbs_to_the_next_floor()
    {
        using var game = Home(gems: 40);
        var player = new ScriptedPlayer { TowerUntil = 2 };
        Climb(game, player, 60 * 60 * 10);

        Assert.True(player.Done, $"the climb did not end: {player.Failure} state {game_manager.game_state}, floor {tower_script.floor_select_num}, notices: " + Notices());
        Assert.Equal(new[] { 1, 2 }, player.TowerFloorsWon);
        Assert.Equal(0, player.PortalTo);
        Assert.Contains("autoplay: the portal asks 100 gems, she has 40; on to the next floor", Log.Lines);
        Assert.Equal(40, game_manager.gem_total);
        Assert.Equal(3, game_manager.tower_clear_floor);
        Assert.False(game.Manager.tower_manager_tower_script.tower_potal_pop.ActiveSelf);
    }

    /// <summary>
    /// A roll in which floor 1's last monster, a stone thrower, stops just beyond the left wall where she stands, its
    /// reach on her and hers short of it (a thrower in reach does not throw): she steps back from the wall and it
    /// comes in to be beaten.
    /// </summary>
    [Fact]
    public void floor_one_is_won_when_its_last_monster_waits_beyond_the_wall()
    {
        using var game = Home(gems: 0, seed: 9);
        var player = new ScriptedPlayer { TowerUntil = 1 };
        // Well inside the floor's five-minute clock.
        Climb(game, player, 60 * 60 * 4);

        Assert.True(player.Done, $"floor 1 was not won: {player.Failure} state {game_manager.game_state}, kills {game_manager.monster_kill_chk}, "
            + $"clock {game_manager.battle_time_int}, notices: " + Notices());
        Assert.Equal(new[] { 1 }, player.TowerFloorsWon);
    }

    /// <summary>
    /// The window's tower check, headless: a level-40 challenger with 40 gems whose day has been reset, started at the
    /// title as the program starts, climbs through the run's driver with the game's own server's answer (a new season,
    /// an empty hall of fame), clears floor 1, leaves the portal she cannot pay for and wins floor 2, without falling,
    /// whatever the dice. Rolls in which a baby knocked off her back ended up behind a scroll limit are among them.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(221)]
    [InlineData(296)]
    public void the_window_checks_challenger_climbs_floors_one_and_two_in_every_roll(int seed)
    {
        var now = new DateTime(2026, 12, 28, 14, 31, 46);
        using var game = TestGame.StartAtTitle(r => r.Path switch
        {
            "/datetime.php" => "2026/12/28, 14:31:46,Mon",
            "/db/zorvane_tower_honor.php" => "156,157,,,,,,,,,,,,2026/12/24 ~ 2026/12/30,Wed",
            _ => "ok",
        }, seed: seed, now: now, prefill: s =>
        {
            Seasoned(s, gems: 40);
            s.SetInt("TUTORIAL_SAVE_CHK", 2);
            s.SetInt("DAY_BONUS_GET_CHK", 1);
            s.SetInt("DAY_ROLL_CHK", 1);
            s.SetString("PLAYER_NAME", "hana");
            s.SetString("LANGUAGE_STRING", "ENGLISH");
            s.SetString("DAILY_STRING_SAVE", "Mon");
            s.SetString("DAILY_DATE_SAVE", "2026/12/28");
        });
        var driver = new HostDriver(autoplay: true, tower: 2);
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        // Two floors' clocks of five minutes, and the way there.
        for (int frame = 0; frame < 60 * 60 * 12; frame++)
        {
            driver.BeforeTick(game.Engine, router, events);
            game.Tick();
            if (driver.EndFrame()) break;
        }

        var player = driver.Player!;
        Assert.True(player.Done, $"the climb did not end: {player.Failure} state {game_manager.game_state}, floor {tower_script.floor_select_num}, "
            + $"kills {game_manager.monster_kill_chk}/{game_manager.monster_kill_max}, clock {game_manager.battle_time_int}, notices: " + Notices());
        Assert.Equal(new[] { 1, 2 }, player.TowerFloorsWon);
        Assert.DoesNotContain("autoplay: revive", Log.Lines);
        Assert.Contains("autoplay: the portal asks 100 gems, she has 40; on to the next floor", Log.Lines);
        Assert.Equal(40, game_manager.gem_total);
        Assert.Equal(3, game_manager.tower_clear_floor);
        Assert.Equal(156, game_manager.medal_join_now_int);
    }
}
