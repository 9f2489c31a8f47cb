using Zorvane.Tests.input;

namespace Zorvane.Tests.comeback;

/// <summary>
/// Leaves a running game the way a player does and starts the game again on the same data folder, as a new process
/// does, until the first fade-in has cleared. Closing the window ends the host's loop, which lets the held buttons go
/// and quits the engine: the game hears the quit and saves, then the store writes out every value still pending;
/// the host itself saves nothing. A killed process keeps only what the last flush put on disk (and the purchases the
/// store keeps in its own file).
/// </summary>
internal static class Comeback
{
    /// <summary>The game that starts after leaving; the old one is left to its new owner's folder.</summary>
    public static TestGame Leave(TestGame game, Leaving how, string scene = SceneNames.Play)
    {
        if (how == Leaving.Backgrounded) game.Engine.Pause(true);
        var next = how == Leaving.Closed ? game.Restart(frames: 1, scene: scene) : game.Crash(frames: 1, scene: scene);
        next.RunSeconds(1.5f);
        return next;
    }

    /// <summary>The screen a returning player meets: the home screen, or the opening tutorial while it is unplayed.</summary>
    public static void AssertOpensAtHome(TestGame game)
    {
        Assert.Equal(SceneNames.Play, game.Scene.Name);
        if (game_manager.tutorial_save_chk == 0)
        {
            Assert.True(game.Get("tutorial_obj").ActiveSelf, "the opening tutorial is not shown");
            return;
        }
        Assert.Equal(game_manager.state_main, game_manager.game_state);
        Assert.True(game.Get("canvas_main_ui").ActiveInHierarchy, "the home menu is not shown");
        Assert.False(game.Manager.all_black_image_obj.ActiveSelf, "the black cover stays up");
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>Nothing left half-done blocks her: the map's first stage can be entered through its battle button.</summary>
    public static void AssertCanPlay(TestGame game)
    {
        var hands = new Hands(game);
        hands.Tap("map_btn");
        Assert.Equal(game_manager.state_map, game_manager.game_state);
        game.Manager.map_manager_map_script.map_pop_open("a001");
        hands.Tap("map_pop_battle_btn");
        for (int i = 0; i < 200 && game_manager.game_state != game_manager.state_battle; i++) game.Tick();
        Assert.Equal(game_manager.state_battle, game_manager.game_state);
    }

    /// <summary>Fails with each difference when the progress is none of the accepted ones.</summary>
    public static void AssertOneOf(Progress back, string moment, params (string name, Progress progress)[] accepted)
    {
        foreach (var (_, p) in accepted)
            if (back.Same(p)) return;
        var why = string.Join("\n", accepted.Select(a => $"  against {a.name}: {string.Join("; ", a.progress.Differences(back))}"));
        Assert.Fail($"{moment}: the progress after coming back is none of the accepted ones\n{why}");
    }
}
