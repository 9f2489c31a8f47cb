using Zorvane.Autoplay;
using Zorvane.Scenes;
using Zorvane.Tests.core;

namespace Zorvane.Tests.road;

/// <summary>The scripted player from home, through her errands there, to the pop-up of the stage she plays next.</summary>
internal static class HomeErrands
{
    /// <summary>Plays until the map's stage pop-up opens or a minute has passed; <paramref name="eachFrame"/> sees every frame.</summary>
    public static void PlayToThePopUp(TestGame game, HostDriver driver, Action? eachFrame = null)
    {
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        for (int frame = 0; frame < 60 * 60 && game_manager.game_state != game_manager.state_map_pop; frame++)
        {
            driver.BeforeTick(game.Engine, router, events);
            game.Tick();
            eachFrame?.Invoke();
            driver.EndFrame();
        }
    }
}
