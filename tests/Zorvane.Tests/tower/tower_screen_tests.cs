/*
 * Drives the tower screen through its widgets: entering from the map, scrolling the floor list,
 * opening the floor pop-up, fighting and coming back. TowerKit starts the game with prefilled
 * settings, and its Open call goes straight to the screen while Map stops before it, so that a
 * test can change something and call Enter itself. Results are read from label texts, canvas
 * visibility and the static state of game_manager and tower_script. The game state moves from map
 * to tower to tower_pop and on to battle, and most tests check it together with what is shown.
 */
using Zorvane.Platform;
using Zorvane.Tests.core;

namespace Zorvane.Tests.tower;

/// <summary>The tower screen from the map's entrance: its floor list, the scroll selection, the floor pop-up and its battle.</summary>
public class tower_screen_tests
{
    /// <summary>
    /// Label numbers count from the top of the list, so floor_text_1 holds the highest open floor
    /// and not floor 1.
    /// </summary>
    private static string[] Rows(TowerKit kit, int from, int count) =>
        Enumerable.Range(from, count).Select(n => kit.Text("floor_text_" + n)).ToArray();

    /// <summary>
    /// Builds the expected falling run: Numbers(120, 110) gives 120 down to 11.
    /// </summary>
    private static string[] Numbers(int from, int down) => Enumerable.Range(0, down).Select(i => (from - i).ToString()).ToArray();

    /// <summary>
    /// The heights fit 262 plus 25 for each row: 287 for one floor and 387 for five. From 120
    /// floors on they stay at 2787, which is 101 rows and matches the 101 floors the scroll can
    /// select.
    /// </summary>
    [Theory]
    [InlineData(5, 387)]
    [InlineData(0, 287)]
    [InlineData(120, 2787)]
    [InlineData(250, 2787)]
    public void the_list_counts_down_from_the_highest_open_floor_with_seven_locked_floors_above(int highest, float height)
    {
        var kit = TowerKit.Open(s => s.SetInt("TOWER_CLEAR_FLOOR", highest));
        using var game = kit.Game;
        // A stored highest floor of 0 still leaves floor 1 open, so that case expects the same
        // list as a stored 1.
        int top = Math.Max(highest, 1);

        Assert.Equal("tower", game_manager.game_state);
        Assert.True(kit.Shown("canvas_tower"));
        Assert.Equal(height, game.Get("floor_contents").Transform.Size.Y);
        Assert.Equal(Enumerable.Range(top + 1, 7).Select(n => n.ToString()).ToArray(),
            Enumerable.Range(1, 7).Select(n => kit.Text("floor_up_text_" + n)).ToArray());
        int listed = Math.Min(top, tower_script.Rows);
        Assert.Equal(Numbers(top, listed), Rows(kit, 1, listed));
        // Labels below the last listed floor must be blank, or a short list would show numbers of
        // floors that do not exist.
        Assert.All(Rows(kit, listed + 1, tower_script.Rows - listed), t => Assert.Equal("", t));
        // The list opens at its top: the highest open floor is selected.
        Assert.Equal(top, tower_script.floor_select_num);
        Assert.Equal(top.ToString(), kit.Text("floor_select_text"));
    }

    [Fact]
    public void with_120_floors_open_the_scroll_selects_floors_20_to_120_and_nothing_past_them()
    {
        var kit = TowerKit.Open(s => s.SetInt("TOWER_CLEAR_FLOOR", 120));
        using var game = kit.Game;
        Assert.Equal(Numbers(120, 110), Rows(kit, 1, 110));

        // The selected floor is the top less the rows scrolled: 120 - 100 = 20. One row further
        // would be 19, which floor_contents_y_float does take on, but the selection stays at 20.
        kit.ScrollTo(100);
        Assert.Equal(20, tower_script.floor_select_num);
        Assert.Equal("20", kit.Text("floor_select_text"));
        kit.ScrollTo(101);
        Assert.Equal(20, tower_script.floor_select_num);
        Assert.Equal(19, kit.Tower.floor_contents_y_float);

        kit.ScrollTo(56);
        Assert.Equal(64, tower_script.floor_select_num);
        // The marker shrinks on a pick and grows back in five frames with the roll sound.
        Assert.Equal(0.15f, game.Get("floor_select_obj").Transform.LocalScale.X, 3);
        game.Tick(4);
        Assert.Equal(0.35f, game.Get("floor_select_obj").Transform.LocalScale.X, 3);
        // Three further frames show that the growth stops at 0.35 and does not overshoot.
        game.Tick(3);
        Assert.Equal(0.35f, game.Get("floor_select_obj").Transform.LocalScale.X, 3);
        Assert.Contains("tower_roll_sound", FlowGame.Sounds(game));
    }

    [Fact]
    public void the_scroll_buttons_move_the_list_a_row_or_ten_and_stop_at_its_ends()
    {
        var kit = TowerKit.Open(s => s.SetInt("TOWER_CLEAR_FLOOR", 30));
        using var game = kit.Game;
        kit.Click("floor_scroll_down");
        Assert.Equal(29, tower_script.floor_select_num);
        kit.Click("floor_scroll_down_10");
        Assert.Equal(19, tower_script.floor_select_num);
        // From 19 the first press gives 9, and the second would give -1 but is held at floor 1.
        kit.Click("floor_scroll_down_10");
        kit.Click("floor_scroll_down_10");
        Assert.Equal(1, tower_script.floor_select_num);
        // Upwards the list goes 1, 11, 21 and then 30 in place of 31; the single step after that
        // finds the end already reached and changes nothing.
        kit.Click("floor_scroll_up_10");
        kit.Click("floor_scroll_up_10");
        kit.Click("floor_scroll_up_10");
        kit.Click("floor_scroll_up");
        Assert.Equal(30, tower_script.floor_select_num);
    }

    [Fact]
    public void the_floor_pop_up_readies_a_tower_stage_of_its_floor_and_its_battle_button_fights_it()
    {
        var kit = TowerKit.Open(s => s.SetInt("TOWER_CLEAR_FLOOR", 120));
        using var game = kit.Game;
        kit.ScrollTo(56);

        kit.Click("tower_floor_enter_btn");

        Assert.Equal("tower_pop", game_manager.game_state);
        Assert.True(kit.Shown("tower_pop_obj"));
        Assert.Equal("64 FLOOR OF THE TOWER", kit.Text("tower_pop_title_text"));
        // Opening the pop-up already fills the stage fields, before the battle button is pressed.
        // The battle then has to keep the same floor and monster power, which the checks after the
        // loop confirm.
        Assert.Equal(StageTable.TowerKind, game_manager.stage_info.Kind);
        Assert.Equal("tower", game_manager.stage_select_string);
        Assert.Equal(84, game_manager.stage_monster_power);
        // The selection is frozen under the pop-up.
        kit.ScrollTo(10);
        Assert.Equal(64, tower_script.floor_select_num);

        kit.Click("tower_pop_battle_btn");
        // The change to battle takes a number of frames. The limit of 300 makes a change that
        // never comes fail at the assertion below instead of looping for ever.
        for (int i = 0; i < 300 && game_manager.game_state != game_manager.state_battle; i++) game.Tick();

        Assert.Equal(game_manager.state_battle, game_manager.game_state);
        Assert.Equal(64, tower_script.floor_select_num);
        Assert.Equal(84, game_manager.stage_monster_power);
        Assert.Equal(4, game_manager.heart_now);
        Assert.False(kit.Shown("canvas_tower"));
        Assert.False(kit.Shown("tower_pop_obj"));
    }

    [Fact]
    public void the_close_button_and_the_back_key_close_the_pop_up_then_the_screen()
    {
        var kit = TowerKit.Open();
        using var game = kit.Game;
        kit.Click("tower_floor_enter_btn");
        // The back key takes off one layer only: with the pop-up open it leads to the tower
        // screen, not to the map.
        FlowGame.PressBack(game);
        Assert.Equal("tower", game_manager.game_state);
        Assert.False(kit.Shown("tower_pop_obj"));
        kit.Click("tower_btn_x");
        Assert.Equal("map", game_manager.game_state);
        Assert.False(kit.Shown("canvas_tower"));
        Assert.False(kit.Shown("tower_btn_x"));
    }

    [Fact]
    public void without_network_the_screen_and_the_floor_pop_up_show_the_towers_network_error()
    {
        var kit = TowerKit.Map(online: false);
        using var game = kit.Game;
        // The network is tested on entering, so a failed entry must leave both the canvas and the
        // state as they were on the map.
        kit.Enter();
        Assert.True(kit.Shown("tower_network_error_pop_obj"));
        Assert.False(kit.Shown("canvas_tower"));
        Assert.Equal("map", game_manager.game_state);
        kit.Click("tower_network_error_btn");
        Assert.False(kit.Shown("tower_network_error_pop_obj"));

        game.Network.Reachable = true;
        kit.Enter();
        // The connection drops while the screen is open, which shows that the pop-up makes a check
        // of its own. The state must stay at tower, because the floor pop-up never opened.
        game.Network.Reachable = false;
        kit.Click("tower_floor_enter_btn");
        Assert.True(kit.Shown("tower_network_error_pop_obj"));
        Assert.False(kit.Shown("tower_pop_obj"));
        Assert.Equal("tower", game_manager.game_state);
    }

    [Fact]
    public void before_a030_the_lock_pop_up_opens_and_the_stat_checks_still_cure_the_points()
    {
        // Both settings matter for the cure: level 5 with four points spent on attack gives the
        // checks something to hand back.
        var kit = TowerKit.Map(s =>
        {
            s.SetInt("CHALLENGER_LV", 5);
            s.SetInt("POINT_ATK", 4);
        }, finished: false);
        using var game = kit.Game;
        // A count gone below zero (the load brings stored ones into range; a running game may not).
        game_manager.challenger_point = -3;
        kit.Enter();
        Assert.False(kit.Shown("canvas_tower"));
        Assert.True(kit.Shown("chapter_lock_pop"));
        Assert.Equal("You must finish chapter 1.", kit.Text("chapter_lock_text"));
        Assert.Equal("map", game_manager.game_state);
        // The result is 4 free points and no attack points. Simply adding the four spent points to
        // -3 would give 1, so the negative count is dropped and not carried along.
        Assert.Equal(4, game_manager.challenger_point);
        Assert.Equal(0, game_manager.point_atk);
        // The cured count is written to the settings too, so it outlasts the session even though
        // the screen itself never opened.
        Assert.Equal(4, game.Settings.GetInt("CHALLENGER_POINT"));
        // A locked tower makes no request to the honor page.
        Assert.Equal(0, kit.Requests("/db/zorvane_tower_honor.php"));
    }

    [Fact]
    public void an_allocation_over_its_cap_is_refunded_when_the_screen_opens()
    {
        var kit = TowerKit.Open(s =>
        {
            s.SetInt("POINT_CRI_RATE", 23);
            s.SetInt("POINT_BLOCK_RATE", 12);
            s.SetInt("POINT_DEF", 1);
        });
        using var game = kit.Game;
        // What exceeds a cap moves into another stat: 23 becomes 20 with 3 going to hit points,
        // and 12 becomes 10 with 2 joining the 1 in defence. The total of 36 points is the same
        // before and after.
        Assert.Equal(20, game_manager.point_cri_rate);
        Assert.Equal(3, game_manager.point_hp);
        Assert.Equal(10, game_manager.point_block_rate);
        Assert.Equal(3, game_manager.point_def);
        Assert.Equal(3, game.Settings.GetInt("POINT_DEF"));
        // The label has the corrected number, so the caps have to be applied before the texts are
        // filled.
        Assert.Equal("3", kit.Text("challenger_point_def_text"));
    }

    [Fact]
    public void the_screen_shows_the_challenger_level_points_and_bar()
    {
        var kit = TowerKit.Open(s =>
        {
            s.SetInt("CHALLENGER_LV", 3);
            s.SetInt("CHALLENGER_EXP", 150);
            s.SetInt("CHALLENGER_POINT", 2);
        });
        using var game = kit.Game;
        Assert.Equal("3", kit.Text("tower_challenger_lv_text"));
        Assert.Equal("2", kit.Text("tower_challenger_point_text"));
        // (3 + 1)² × 20 + 200 = 520 to the next level.
        Assert.Equal(150f / 520f, game.Get("tower_challenger_exp_bar").Transform.LocalScale.X, 4);
    }

    [Fact]
    public void leaving_a_tower_battle_rebuilds_the_list_with_the_new_highest_floor_selected()
    {
        var kit = TowerKit.Open(s => s.SetInt("TOWER_CLEAR_FLOOR", 12));
        using var game = kit.Game;
        kit.Click("tower_floor_enter_btn");
        kit.Click("tower_pop_battle_btn");
        for (int i = 0; i < 300 && game_manager.game_state != game_manager.state_battle; i++) game.Tick();
        // Winning floor 12, the highest open one, opens floor 13, while the list built earlier
        // still starts at 12.
        kit.Win(12);
        // The battle is left by setting the state and letting the fade run; the rebuilt list can
        // be read only once the fade is done.
        game_manager.game_state = game_manager.state_tower;
        FlowGame.Fade(game);

        Assert.True(kit.Shown("canvas_tower"));
        // The map canvas is shown along with the tower canvas, as the tower's close button leads
        // back to it.
        Assert.True(kit.Shown("canvas_map"));
        Assert.Equal("13", kit.Text("floor_text_1"));
        Assert.Equal(13, tower_script.floor_select_num);
    }
}
