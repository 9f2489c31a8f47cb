namespace Zorvane.Tests.core;

/// <summary>The walks a player makes through the menu, by the screens' own buttons and by the back key.</summary>
public class flow_walk_tests
{
    private static void Back(TestGame game)
    {
        FlowGame.PressBack(game);
        game.RunSeconds(0.25f);
    }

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

        Back(game);
        Assert.Equal("end_pop", game_manager.game_state);
        Assert.True(game.Get("end_pop").ActiveInHierarchy);
        Back(game);
        Assert.Equal("main", game_manager.game_state);
        Assert.False(game.Get("end_pop").ActiveInHierarchy);
    }

    [Theory]
    [InlineData("menu_2", "contents_skill")]
    [InlineData("menu_3", "contents_pet")]
    [InlineData("menu_4", "contents_shop")]
    [InlineData("menu_5", "contents_archieve")]
    public void every_menu_screen_shows_its_title_and_closes_by_button_or_back_key(string menu, string screen)
    {
        using var game = FlowGame.Home();
        var panel = game.Get(screen);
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
        FlowGame.PressBack(game);
        Assert.Equal("end_pop", game_manager.game_state);
        game.RunSeconds(0.1f);
        FlowGame.PressBack(game);
        Assert.Equal("end_pop", game_manager.game_state);
    }

    [Fact]
    public void the_back_key_waits_for_the_tutorial_and_ignores_the_stage_entry()
    {
        using var game = FlowGame.Home();
        game_manager.tutorial_save_chk = 0;
        Back(game);
        Assert.Equal("main", game_manager.game_state);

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
}
