using Zorvane.Autoplay;
using Zorvane.Scenes;
using Zorvane.Tests.core;

namespace Zorvane.Tests.road;

/// <summary>Which stage the scripted player's road takes next from the map.</summary>
public class scripted_map_tests
{
    [Fact]
    public void the_road_passes_over_the_hunting_stage_which_asks_for_a_key_and_never_records_a_win()
    {
        // a007 won shows the hunting stage a999; a011 won opens the skill room s080, the only stage left to win.
        var driver = new HostDriver(autoplay: true, until: "s080");
        using var game = FlowGame.Home(s =>
        {
            s.SetInt("HEART_NOW", 5);
            s.SetString("GAME_STAGE_CLEAR_A", "a001s010a002a003a004a005s011s020a006a007a008a009a010a011");
        });
        HomeErrands.PlayToThePopUp(game, driver);

        Assert.True(game.Get(UnlockTable.Button("a999")).ActiveInHierarchy, "the hunting stage's button is not shown");
        Assert.Equal(game_manager.state_map_pop, game_manager.game_state);
        Assert.Equal("s080", game_manager.game_map_select_string);
    }
}
