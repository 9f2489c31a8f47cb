/*
 * Opens a pop-up over the home screen, sends taps or keys meant for what lies behind it, and
 * checks that neither the flow state nor the visible screens change. The pop-up is then closed,
 * and all but the last test use the same kind of input again to show that home answers once more.
 * The state is the static game_manager.game_state, so each test starts its own game through
 * FlowGame.Home before reading it.
 */
using Zorvane.Tests.core;

namespace Zorvane.Tests.input;

/// <summary>A question pop-up waits for its answer: taps on the screen behind it reach nothing.</summary>
public class question_veil_tests
{
    [Theory]
    [InlineData("menu_1")]
    [InlineData("blacksmith_main_btn")]
    [InlineData("map_btn")]
    public void with_the_quit_question_open_a_tap_on_a_home_button_does_nothing(string button)
    {
        using var game = FlowGame.Home();
        var hands = new Hands(game);
        hands.Key(GameKey.Back);
        Assert.True(game.Get("end_pop").ActiveInHierarchy);

        // TapCentre aims at the middle of the button even though the pop-up covers it, which is
        // the tap a player would make by mistake.
        hands.TapCentre(button);
        game.Tick(10);

        Assert.Equal("end_pop", game_manager.game_state);
        Assert.False(game.Get("canvas_inven").ActiveInHierarchy);
        Assert.True(game.Get("end_pop").ActiveInHierarchy);

        // The answer is still in reach, and once the question is gone the button answers again.
        hands.Tap("end_pop_cancel");
        game.Tick(10);
        Assert.False(game.Get("end_pop").ActiveInHierarchy);
        Assert.Equal("main", game_manager.game_state);
        hands.Tap("menu_1");
        Assert.Equal("inven", game_manager.game_state);
    }

    [Theory]
    [InlineData("menu_1", "canvas_inven")]
    [InlineData("map_btn", "canvas_map")]
    [InlineData("menu_3", "contents_pet")]
    public void with_the_lock_notice_open_a_tap_on_a_home_button_does_nothing(string button, string screen)
    {
        using var game = FlowGame.Home();
        var hands = new Hands(game);
        // The artifacts stay closed until the tenth stage is won: their button tells why.
        hands.TapCentre("menu_6");
        game.Tick(10);
        // This notice takes no flow state of its own: game_state stays "main" while it is open, so
        // its visibility has to be checked as well.
        Assert.True(game.Get("chapter_lock_pop").ActiveInHierarchy);

        hands.TapCentre(button);
        game.Tick(10);
        Assert.False(game.Get(screen).ActiveInHierarchy, $"a tap on {button} behind the lock notice opened {screen}");
        Assert.Equal("main", game_manager.game_state);
        Assert.True(game.Get("chapter_lock_pop").ActiveInHierarchy);

        hands.Tap("chapter_lock_close_btn");
        game.Tick(10);
        Assert.False(game.Get("chapter_lock_pop").ActiveInHierarchy);
        // The same button now opens its screen, which proves that the notice held the earlier tap
        // back and not a button that is dead or locked.
        hands.Tap(button);
        game.Tick(10);
        Assert.True(game.Get(screen).ActiveInHierarchy);
    }

    [Theory]
    [InlineData(GameKey.Menu1, "inven")]
    [InlineData(GameKey.Menu3, "pet")]
    [InlineData(GameKey.Map, "map")]
    public void with_the_quit_question_open_a_menu_key_does_nothing_and_answers_again_after(GameKey key, string opens)
    {
        using var game = FlowGame.Home();
        var hands = new Hands(game);
        hands.Key(GameKey.Back);

        hands.Key(key);
        // A full 60 frames, so that a screen opening with a delay would be noticed too.
        game.Tick(60);
        Assert.Equal("end_pop", game_manager.game_state);
        Assert.True(game.Get("end_pop").ActiveInHierarchy);

        // Back works both ways: from home it opens the question, and with the question open it
        // returns to "main".
        hands.Key(GameKey.Back);
        game.Tick(10);
        Assert.Equal("main", game_manager.game_state);
        hands.Key(key);
        game.Tick(60);
        Assert.Equal(opens, game_manager.game_state);
    }

    // A pop-up over the home screen, how it opens, and the flow state it holds.
    public static TheoryData<string, string, string> home_pop_ups => new()
    {
        { "canvas_mine_pop_obj", "menu_8", "mine_pop" },
        { "canvas_command_actoin", "command_btn", "command_action" },
    };

    [Theory]
    [MemberData(nameof(home_pop_ups))]
    public void a_pop_up_over_the_home_screen_keeps_taps_from_the_buttons_behind_it(string pop, string opener, string state)
    {
        // The stage progress is written into the settings before the game starts; the other tests
        // here take Home's save as it is.
        using var game = FlowGame.Home(s => s.SetString("GAME_STAGE_CLEAR_A", "a030"));
        var hands = new Hands(game);
        hands.Tap(opener);
        game.Tick(10);
        Assert.True(game.Get(pop).ActiveInHierarchy);
        Assert.Equal(state, game_manager.game_state);

        // The four taps follow one another without closing the pop-up, so it has to hold its state
        // through all of them.
        foreach (var behind in new[] { "dungeon_day_btn", "menu_1", "storage_main_btn", "blacksmith_main_btn" })
        {
            hands.TapCentre(behind);
            game.Tick(10);
        }

        Assert.Equal(state, game_manager.game_state);
        Assert.False(game.Get("canvas_inven").ActiveInHierarchy);
        Assert.False(game.Get("canvas_dungeon_day").ActiveInHierarchy);
        Assert.True(game.Get(pop).ActiveInHierarchy);
        // The close button is looked up by name, for example "canvas_mine_pop_obj_close_btn", so a
        // new row in home_pop_ups needs a button named that way.
        hands.Tap(pop + "_close_btn");
        game.Tick(10);
        Assert.False(game.Get(pop).ActiveInHierarchy);
    }
}
