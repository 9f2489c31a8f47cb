/*
 * Drives a running game through its menu the way a player would and checks, after each step, both
 * the static game_manager.game_state and which canvases or pop-ups are shown. Each test starts its
 * own TestGame, mostly by FlowGame.Home, then alternates Click and Back, the two helpers that also
 * advance the frames a step needs. The home pop-ups share one theory fed from the home_pops table,
 * where an entry says how to prepare, open and recognise its pop-up. Since the state is static,
 * tests that set it by hand do so only after the game has started.
 */
namespace Zorvane.Tests.core;

/// <summary>The walks a player makes through the menu, by the screens' own buttons and by the back key.</summary>
public class flow_walk_tests
{
    /// <summary>
    /// The quarter second after the press is needed because a second press 0.1 s after the first is
    /// ignored. Without it, two Back calls in a row could count as one.
    /// </summary>
    private static void Back(TestGame game)
    {
        FlowGame.PressBack(game);
        game.RunSeconds(0.25f);
    }

    /// <summary>
    /// Asserts that the button is enabled and shown before clicking, so a test cannot go on through
    /// a button the player could not reach. One frame then runs, and slower effects such as fades
    /// need their own wait.
    /// </summary>
    private static void Click(TestGame game, string button)
    {
        var b = game.Get(button).Get<Button>();
        Assert.True(b.IsActiveAndEnabled, button + " is not shown");
        b.Click();
        game.Tick();
    }

    [Fact]
    public void home_map_home_inventory_home_by_the_close_buttons()
    {
        using var game = FlowGame.Home();
        Assert.Equal("main", game_manager.game_state);

        Click(game, "map_btn");
        Assert.Equal("map", game_manager.game_state);
        Assert.True(game.Get("canvas_map").ActiveInHierarchy);
        Assert.False(game.Get("canvas_main").ActiveInHierarchy);

        Click(game, "canvas_map_close_btn");
        Assert.Equal("main", game_manager.game_state);
        Assert.False(game.Get("canvas_map").ActiveInHierarchy);
        Assert.True(game.Get("canvas_main").ActiveInHierarchy);

        Click(game, "menu_1");
        Assert.Equal("inven", game_manager.game_state);
        Assert.True(game.Get("canvas_inven").ActiveInHierarchy);

        Click(game, "canvas_inven_close_btn");
        Assert.Equal("main", game_manager.game_state);
        Assert.False(game.Get("canvas_inven").ActiveInHierarchy);
        Assert.True(game.Get("canvas_main").ActiveInHierarchy);
    }

    [Fact]
    public void home_map_home_inventory_home_by_the_back_key_and_then_the_quit_question()
    {
        using var game = FlowGame.Home();

        Click(game, "map_btn");
        Back(game);
        Assert.Equal("main", game_manager.game_state);
        Assert.False(game.Get("canvas_map").ActiveInHierarchy);

        Click(game, "menu_1");
        Back(game);
        Assert.Equal("main", game_manager.game_state);
        Assert.False(game.Get("canvas_inven").ActiveInHierarchy);

        // On the bare home screen the key opens the quit question, and the next press closes it
        // again instead of quitting.
        Back(game);
        Assert.Equal("end_pop", game_manager.game_state);
        Assert.True(game.Get("end_pop").ActiveInHierarchy);
        Back(game);
        Assert.Equal("main", game_manager.game_state);
        Assert.False(game.Get("end_pop").ActiveInHierarchy);
    }

    /// <summary>
    /// Each close button is found by name as the screen's name plus "_close_btn", for example
    /// contents_skill_close_btn, so renaming a panel means renaming its button too.
    /// </summary>
    [Theory]
    [InlineData("menu_2", "contents_skill")]
    [InlineData("menu_3", "contents_pet")]
    [InlineData("menu_4", "contents_shop")]
    [InlineData("menu_5", "contents_archieve")]
    public void every_menu_screen_shows_its_title_and_closes_by_button_or_back_key(string menu, string screen)
    {
        using var game = FlowGame.Home();
        var panel = game.Get(screen);
        // One direct child must carry a Label with at least one character. A child without a Label
        // gives null, which fails the pattern instead of throwing.
        Assert.Contains(panel.Transform.Children, c => c.GameObject.GetComponent<Label>() is { Text.Length: > 0 });

        Click(game, menu);
        Assert.True(panel.ActiveInHierarchy);
        Click(game, screen + "_close_btn");
        Assert.False(panel.ActiveInHierarchy);
        Assert.Equal("main", game_manager.game_state);

        Click(game, menu);
        Back(game);
        Assert.False(panel.ActiveInHierarchy);
        Assert.Equal("main", game_manager.game_state);
    }

    [Fact]
    public void the_back_key_pauses_a_battle_with_the_leave_question_and_a_second_press_resumes()
    {
        using var game = FlowGame.Home();
        game.Manager.battle_btn_click();
        // The fade, then her 1.2 s walk-in before she has control.
        game.RunSeconds(2.5f);

        Back(game);
        Assert.Equal("battle_out_pop", game_manager.game_state);
        Assert.Equal(0, Time.TimeScale);

        // With time stopped every press acts at once.
        FlowGame.PressBack(game);
        Assert.Equal("battle", game_manager.game_state);
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void the_back_key_acts_once_for_two_presses_a_tenth_of_a_second_apart()
    {
        using var game = FlowGame.Home();
        // PressBack is used directly because Back would wait 0.25 s and let the second press
        // through. If that press acted, it would close the question and the state would be "main".
        FlowGame.PressBack(game);
        Assert.Equal("end_pop", game_manager.game_state);
        game.RunSeconds(0.1f);
        FlowGame.PressBack(game);
        Assert.Equal("end_pop", game_manager.game_state);
    }

    [Fact]
    public void the_back_key_waits_for_the_tutorial_and_ignores_the_stage_entry()
    {
        // The stored value 1 lets Home start past the tutorial, and the static field is then set
        // to 0 so that the same press that normally asks to quit does nothing.
        using var game = FlowGame.Home();
        game_manager.tutorial_save_chk = 0;
        Back(game);
        Assert.Equal("main", game_manager.game_state);

        // With the tutorial flag back at 1, only the "battle_ready" state is left to hold the key
        // back.
        game_manager.tutorial_save_chk = 1;
        game_manager.game_state = "battle_ready";
        Back(game);
        Assert.Equal("battle_ready", game_manager.game_state);
    }

    [Fact]
    public void leaving_a_battle_by_its_pop_up_returns_home()
    {
        using var game = FlowGame.Home();
        game.Manager.battle_btn_click();
        // The fade, then her 1.2 s walk-in before she has control.
        game.RunSeconds(2.5f);
        Back(game);

        Click(game, "battle_out_pop_ok");
        game.RunSeconds(1.5f);

        Assert.Equal("main", game_manager.game_state);
        Assert.True(game.Get("canvas_main").ActiveInHierarchy);
        Assert.False(game.Get("canvas_battle_ui").ActiveInHierarchy);
    }

    // A home-screen pop-up: what the store holds first, whether the network is up, how a player opens it, and how
    // to see that it is open.
    private sealed record HomePop(Action<StoredSettings>? Prefill, bool Online, Action<TestGame> Open, Func<TestGame, bool> IsOpen);

    /// <summary>
    /// Looks at the whole parent chain, so a pop-up that is on inside a hidden canvas counts as not
    /// shown.
    /// </summary>
    private static bool Shown(TestGame game, string name) => game.Get(name).ActiveInHierarchy;

    /// <summary>
    /// The keys become the theory's cases through HomePopNames, so a new entry here is tested with
    /// no other change. Its Open step must leave the pop-up showing over the home screen.
    /// </summary>
    private static readonly Dictionary<string, HomePop> home_pops = new()
    {
        // The top bar's plus button beside a heart count that is refilling.
        ["stamina"] = new(s =>
        {
            s.SetInt("HEART_NOW", 3);
            s.SetInt("GAME_HEART_TIME", 700);
            s.SetString("GAME_CLOSE_TIME", DeviceTime.ToText(TestGame.DefaultNow));
        }, false, g => Click(g, "heart_plus_btn_top"), g => Shown(g, "heart_pop")),
        ["artifact lock"] = new(null, false, g => Click(g, "menu_6"), g => Shown(g, "chapter_lock_pop")),
        ["mine lock"] = new(null, false, g => Click(g, "menu_8"), g => Shown(g, "chapter_lock_pop")),
        ["dungeon lock"] = new(null, false, g => Click(g, "dungeon_day_btn"), g => Shown(g, "chapter_lock_pop")),
        ["command list"] = new(null, false, g => Click(g, "command_btn"), g => Shown(g, "canvas_command_actoin")),
        // The review request opens on the way home from a battle once a013 is won.
        ["review"] = new(s =>
        {
            // Hearts are needed because LeaveABattle enters a stage, and with none the battle
            // button opens heart_pop instead. The record is a run of four-character stage codes
            // with no separator, ending in a013.
            s.SetInt("HEART_NOW", 5);
            s.SetString("GAME_STAGE_CLEAR_A", "a001a002a003a004a005a006a007a008a009a010a011a012a013");
        }, false, LeaveABattle, g => Shown(g, "review_pop_obj")),
        // The first server answer of a new day opens the daily bonus.
        ["daily bonus"] = new(null, true, _ => { }, _ => game_manager.game_state == "day_bonus_pop"),
        // The options screen's nickname button, shown to a player who postponed the name.
        ["nickname"] = new(null, false, g => g.Manager.player_name_pop_open(), g => Shown(g, "player_name_input_pop")),
    };

    public static TheoryData<string> HomePopNames => new(home_pops.Keys);

    /// <summary>
    /// Starts with zero frames so that the network's answer is in place before the first frame can
    /// ask for the time. Other paths get an empty text. The entry's prefill runs after the tutorial
    /// flag is stored, so it could override it.
    /// </summary>
    private static TestGame HomeWith(HomePop pop)
    {
        var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            pop.Prefill?.Invoke(s);
        }, frames: 0, online: pop.Online);
        game.Network.Answer = r => r.Path == "/datetime.php" ? "2024/01/01, 22:15:00,Mon" : "";
        game.RunSeconds(1.5f);
        return game;
    }

    // Through the map's stage pop-up into a001 and out again by the leave question.
    private static void LeaveABattle(TestGame game)
    {
        Click(game, "map_btn");
        game.Manager.map_manager_map_script.map_pop_open("a001");
        Click(game, "map_pop_battle_btn");
        // Runs frames until the player has control. The limit of 400 keeps a battle that never
        // gets there from hanging the test, which then goes on to the assertion on the leave
        // question.
        for (int i = 0; i < 400 && !player_script.player_control_bool; i++) game.Tick();
        Back(game);
        Assert.Equal("battle_out_pop", game_manager.game_state);
        Click(game, "battle_out_pop_ok");
        game.RunSeconds(1.5f);
        Assert.Equal("main", game_manager.game_state);
    }

    [Theory]
    [MemberData(nameof(HomePopNames))]
    public void the_back_key_closes_a_home_pop_up_first_and_only_then_asks_to_quit(string name)
    {
        var pop = home_pops[name];
        using var game = HomeWith(pop);
        // For "daily bonus" this does nothing, as the pop-up has to come up by itself during the
        // 1.5 s that HomeWith runs.
        pop.Open(game);
        game.RunSeconds(0.25f);
        Assert.True(pop.IsOpen(game), name + " did not open");

        Back(game);

        Assert.False(pop.IsOpen(game), name + " is still open");
        // One press must not both close the pop-up and go on to the quit question.
        Assert.False(Shown(game, "end_pop"));
        Assert.Equal("main", game_manager.game_state);
        Assert.True(Shown(game, "canvas_main"));

        // On the bare home screen the key asks to quit again.
        Back(game);
        Assert.Equal("end_pop", game_manager.game_state);
        Assert.True(Shown(game, "end_pop"));
    }

    [Fact]
    public void over_the_stage_pop_up_the_back_key_closes_the_stamina_pop_up_and_then_the_stage_pop_up()
    {
        // With no hearts the stage pop-up's battle button opens the stamina pop-up on top instead
        // of entering a001, which gives two layers to close.
        using var game = FlowGame.Home(s => s.SetInt("HEART_NOW", 0));
        Click(game, "map_btn");
        game.Manager.map_manager_map_script.map_pop_open("a001");
        Click(game, "map_pop_battle_btn");
        Assert.True(Shown(game, "heart_pop"));
        game.RunSeconds(0.25f);

        Back(game);
        Assert.False(Shown(game, "heart_pop"));
        Assert.True(Shown(game, "map_pop_obj"));
        // Closing the upper layer hands the state back to the stage pop-up, not to the map. The
        // next press then goes from "map_pop" to "map".
        Assert.Equal("map_pop", game_manager.game_state);

        Back(game);
        Assert.False(Shown(game, "map_pop_obj"));
        Assert.Equal("map", game_manager.game_state);
    }
}
