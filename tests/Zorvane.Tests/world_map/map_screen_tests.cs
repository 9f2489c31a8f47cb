/*
 * Drives the world map in a running game and checks what the player would find there. Each test
 * starts its own game, mostly through MapGame.Open, and disposes of it at the end. It then acts on
 * the map either by calling the script that MapGame.Map returns or by pressing a named button or
 * the back key. Results are read from static fields of map_script and game_manager and from scene
 * objects looked up by name. Where silence is checked, FlowGame.Sounds is called once beforehand
 * with its result dropped, so that the second call reports only the sounds of the step under test.
 */
using Zorvane.Tests.core;

namespace Zorvane.Tests.world_map;

/// <summary>Opening and closing the world map, the first zone, the zone buttons and the pop-ups' closings.</summary>
public class map_screen_tests
{
    /// <summary>
    /// The zone expected is one past the furthest normal record that holds its last stage, up to 5.
    /// Records of a and b give 3, and d030 alone gives 5 although a to c are empty. With e030 the
    /// answer stays 5, and a030 in the hard record leaves zone 1.
    /// </summary>
    [Theory]
    // normal a to e, hard a, zone after half a second
    [InlineData("", "", "", "", "", "", 1)]
    [InlineData("a030", "", "", "", "", "", 2)]
    [InlineData("a030", "b030", "", "", "", "", 3)]
    [InlineData("a030", "b030", "c030", "", "", "", 4)]
    [InlineData("", "", "", "d030", "", "", 5)]
    [InlineData("", "", "", "", "e030", "", 5)]
    [InlineData("", "", "", "", "", "a030", 1)]
    public void half_a_second_after_start_the_map_shows_the_furthest_zone_reached_in_normal_mode(string a, string b, string c,
        string d, string e, string hard_a, int zone)
    {
        using var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetString("GAME_STAGE_CLEAR_A", a);
            s.SetString("GAME_STAGE_CLEAR_B", b);
            s.SetString("GAME_STAGE_CLEAR_C", c);
            s.SetString("GAME_STAGE_CLEAR_D", d);
            s.SetString("GAME_STAGE_CLEAR_E", e);
            s.SetString("GAME_STAGE_CLEAR_HARD_A", hard_a);
        });
        // The two runs stand on either side of the half second: at 0.45 s no zone is drawn yet and
        // the number is still 0, and at 0.55 s the zone must be there.
        game.RunSeconds(0.45f);
        Assert.Equal(0, map_script.zone_select_num);

        game.RunSeconds(0.1f);

        Assert.Equal(zone, map_script.zone_select_num);
        for (int z = 1; z <= 5; z++) Assert.Equal(z == zone, game.Get("zone_" + z + "_obj").ActiveSelf);
        Assert.Equal(300f, FlowGame.Pos(game, "contents_" + zone).X);
    }

    /// <summary>
    /// Only the record of the zone directly before the tapped one counts: b030 alone opens zone 3
    /// although zone a is empty. The numbers 0 and 6 are refused even with a to d finished.
    /// </summary>
    [Theory]
    // normal records a to d, the zone tapped, whether it is drawn
    [InlineData("", "", "", "", 1, true)]
    [InlineData("", "", "", "", 2, false)]
    [InlineData("a030", "", "", "", 2, true)]
    [InlineData("a030", "", "", "", 3, false)]
    [InlineData("", "b030", "", "", 3, true)]
    [InlineData("", "", "c030", "", 4, true)]
    [InlineData("", "", "", "d030", 5, true)]
    [InlineData("a030", "b030", "c030", "", 5, false)]
    [InlineData("a030", "b030", "c030", "d030", 6, false)]
    [InlineData("a030", "b030", "c030", "d030", 0, false)]
    public void a_zone_button_draws_its_zone_once_the_zone_before_is_finished_in_normal_mode(string a, string b, string c, string d,
        int tapped, bool drawn)
    {
        using var game = MapGame.Open();
        // Hard mode with every zone finished there: only the normal records count.
        game_manager.hard_mode_chk = 1;
        MapGame.Records(a, b, c, d, hard_a: "a030", hard_b: "b030", hard_c: "c030", hard_d: "d030");
        var map = MapGame.Map(game);
        // Zone 1 is drawn first as a known start, so a refused tap must leave the number at 1
        // whatever the records say.
        map.map_set(1);
        // Drops the sounds made so far, so the check after the tap hears the tap alone.
        FlowGame.Sounds(game);

        map.zone_btn_click(tapped);

        Assert.Equal(drawn ? tapped : 1, map_script.zone_select_num);
        // The zone button is silent in both cases, when it draws its zone and when it refuses.
        Assert.Empty(FlowGame.Sounds(game));
    }

    /// <summary>
    /// The same rule from a saved game and through the button itself, where the test above sets the
    /// records in memory and calls the method.
    /// </summary>
    [Fact]
    public void with_a030_won_only_in_hard_mode_zone_button_2_does_nothing()
    {
        using var game = MapGame.Open(s => s.SetString("GAME_STAGE_CLEAR_HARD_A", "a030"));
        Assert.Equal(1, map_script.zone_select_num);

        MapGame.Click(game, "zone_2_btn");

        Assert.Equal(1, map_script.zone_select_num);
        Assert.True(game.Get("zone_1_obj").ActiveSelf);
        Assert.False(game.Get("zone_2_obj").ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void drawing_a_zone_shows_its_panel_selects_its_button_titles_the_map_and_closes_the_trap_door(int zone)
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);
        // The trap door is left open, its lock hidden and both parts moved, so that every reset
        // made by map_set shows up as a change.
        map_script.adven_door_open = true;
        map.door_lock_obj.SetActive(false);
        map.door_lock_obj.Transform.LocalPosition = new Vector3(1, 2, 3);
        map.door_gate_obj.Transform.LocalPosition = new Vector3(4, 5, 6);

        map.map_set(zone);

        Assert.False(map_script.adven_door_open);
        Assert.True(map.door_lock_obj.ActiveSelf);
        Assert.Equal(new Vector3(-0.097f, -0.105f, -0.01f), map.door_lock_obj.Transform.LocalPosition);
        // Only the gate's height is put back: x 4 and z 6 survive from the position set above,
        // while the lock's whole position is replaced.
        Assert.Equal(new Vector3(4, 0.1f, 6), map.door_gate_obj.Transform.LocalPosition);
        for (int z = 1; z <= 5; z++)
        {
            Assert.Equal(z == zone, game.Get("zone_" + z + "_obj").ActiveSelf);
            // Each zone has two button sprites, the odd one for unselected and the even one for
            // selected. With zone 3 drawn, its button shows zone_btn_6 and the button of zone 2
            // shows zone_btn_3.
            int sprite = z == zone ? 2 * z : 2 * z - 1;
            Assert.Equal("zone_btn_" + sprite, game.Get("zone_" + z + "_btn").Get<Image>().Sprite!.Name);
        }
        Assert.StartsWith("Chapter " + zone + ".", MapGame.Text(game, "map_title_text"));
    }

    /// <summary>
    /// Unlike zone_btn_click, map_set stores whatever number it is given. With 7 no panel matches,
    /// so all five are hidden, and the title keeps the text of zone 1 drawn at the opening.
    /// </summary>
    [Fact]
    public void an_unknown_zone_number_hides_every_zone()
    {
        using var game = MapGame.Open();
        MapGame.Map(game).map_set(7);

        Assert.Equal(7, map_script.zone_select_num);
        for (int z = 1; z <= 5; z++) Assert.False(game.Get("zone_" + z + "_obj").ActiveSelf);
        Assert.Equal("Chapter 1. Forest", MapGame.Text(game, "map_title_text"));
    }

    /// <summary>
    /// The two locks are independent: a030 opens the tower and b030 opens hard mode, so the last
    /// row has hard mode open and the tower still locked. The novelty mark needs an open tower and
    /// a challenger still at level 1 with no experience; 5 experience or level 2 removes it.
    /// </summary>
    [Theory]
    // normal a, normal b, challenger exp and level, then the hard lock, the tower lock and the tower's novelty mark
    [InlineData("", "", 0, 1, true, true, false)]
    [InlineData("a030", "", 0, 1, true, false, true)]
    [InlineData("a030", "", 5, 1, true, false, false)]
    [InlineData("a030", "", 0, 2, true, false, false)]
    [InlineData("a030", "b030", 0, 1, false, false, true)]
    [InlineData("", "b030", 0, 1, false, true, false)]
    public void the_map_opens_with_the_hard_mode_and_tower_marks_of_the_progress(string a, string b, int exp, int lv, bool hard_lock,
        bool tower_lock, bool tower_new)
    {
        using var game = MapGame.Open();
        // The progress is changed while the map is closed, so the marks can only be right if
        // map_btn_click works them out again on opening.
        game.Manager.canvas_all_close();
        MapGame.Records(a, b);
        game_manager.challenger_exp = exp;
        game_manager.challenger_lv = lv;

        game.Manager.map_btn_click();

        Assert.Equal(hard_lock, MapGame.Shown(game, "hard_mode_lock_obj"));
        Assert.Equal(tower_lock, MapGame.Shown(game, "tower_lock_obj"));
        Assert.Equal(tower_new, MapGame.Shown(game, "tower_new_obj"));
    }

    [Fact]
    public void the_map_reopens_on_the_zone_last_shown_with_its_pop_ups_closed()
    {
        using var game = MapGame.Open(s => s.SetString("GAME_STAGE_CLEAR_A", "a030"));
        var map = MapGame.Map(game);
        map.zone_btn_click(2);
        map.map_pop_open("b001");
        // This one call has to close the map's canvas and the stage pop-up with it; otherwise the
        // pop-up would still be up when the map returns.
        game.Manager.canvas_all_close();
        Assert.False(game.Get("canvas_map").ActiveSelf);
        Assert.False(map.map_pop_obj.ActiveSelf);

        game.Manager.map_btn_click();

        Assert.Equal(2, map_script.zone_select_num);
        Assert.True(game.Get("zone_2_obj").ActiveSelf);
        Assert.Equal("Chapter 2. Swamp", MapGame.Text(game, "map_title_text"));
        Assert.Equal("map", game_manager.game_state);
    }

    /// <summary>
    /// The columns are the state before, the state after map_pop_close and the state after
    /// map_pop_close_no_sound. The two differ only for tower_pop, which the quiet close leaves as
    /// it is. A state that is not a pop-up's, such as battle, passes through both unchanged.
    /// </summary>
    [Theory]
    [InlineData("map_pop", "map", "map")]
    [InlineData("tower_pop", "tower", "tower_pop")]
    [InlineData("dungeon_pop", "dungeon", "dungeon")]
    [InlineData("map", "map", "map")]
    [InlineData("battle", "battle", "battle")]
    public void closing_the_pop_ups_steps_back_from_the_pop_up_to_its_screen(string state, string after_close, string after_quiet)
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);

        map.map_pop_open("a001");
        // Set after the opening, so that the close meets this row's state whatever the opening
        // left there.
        game_manager.game_state = state;
        map.map_pop_close();
        Assert.Equal(after_close, game_manager.game_state);
        Assert.False(map.map_pop_obj.ActiveSelf);
        Assert.Contains("score_up", FlowGame.Sounds(game));

        game.RunSeconds(0.2f);
        // The second round opens a hunting stage, which uses the rabbit pop-up, so the quiet close
        // must hide that one too and set rabbit_chk back to 0.
        map.map_pop_open("a999");
        FlowGame.Sounds(game);
        game_manager.game_state = state;
        map.map_pop_close_no_sound();
        Assert.Equal(after_quiet, game_manager.game_state);
        Assert.False(map.map_pop_rabbit_obj.ActiveSelf);
        Assert.Equal(0, map_script.rabbit_chk);
        Assert.Empty(FlowGame.Sounds(game));
    }

    /// <summary>
    /// The flag holds back only the hiding: the pop-up stays and rabbit_chk stays 1, yet game_state
    /// already says map. Code that reads the state alone would take the pop-up for closed.
    /// </summary>
    [Fact]
    public void while_the_roulette_turns_closing_keeps_the_pop_up_but_still_steps_the_flow_state_back()
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);
        map.map_pop_open("a999");
        map.rolling_start_bool = true;

        map.map_pop_close();

        Assert.True(map.map_pop_rabbit_obj.ActiveSelf);
        Assert.Equal(1, map_script.rabbit_chk);
        Assert.Equal("map", game_manager.game_state);
    }

    [Fact]
    public void the_back_key_closes_the_stage_pop_up_and_then_the_map()
    {
        using var game = MapGame.Open();
        MapGame.Click(game, "btn_a_001");
        Assert.Equal("map_pop", game_manager.game_state);

        // One press steps back one level, from map_pop to map and then from map to main. The game
        // has to run on after each press before the result is checked.
        FlowGame.PressBack(game);
        game.RunSeconds(0.25f);
        Assert.Equal("map", game_manager.game_state);
        Assert.False(game.Get("map_pop_obj").ActiveSelf);

        FlowGame.PressBack(game);
        game.RunSeconds(0.25f);
        Assert.Equal("main", game_manager.game_state);
        Assert.False(game.Get("canvas_map").ActiveSelf);
    }

    [Fact]
    public void the_boss_area_is_cleared_and_boss_icons_2_to_4_shown_on_demand()
    {
        using var game = MapGame.Open();
        var map = MapGame.Map(game);
        // Each thing the reset touches is first put out of place: the drop pop-up shown, the panel
        // moved to x 120 and the first icon made opaque.
        map.drop_item_pop_obj.SetActive(true);
        map.map_pop_pop_obj.Transform.LocalPosition = new Vector3(120, 7, 1);
        map.boss_icon_1_Image.Color = Color.White;

        map.boss_icon_hide();

        // Icons are hidden by alpha alone. They stay white and their objects are not switched off,
        // so boss_icon_show can bring them back by raising alpha to 1.
        for (int i = 1; i <= 6; i++) Assert.Equal(new Color(1, 1, 1, 0), game.Get("boss_icon_" + i).Get<Image>().Color);
        Assert.False(map.drop_item_pop_obj.ActiveSelf);
        // Only x returns to 0; y 7 and z 1 are kept.
        Assert.Equal(new Vector3(0, 7, 1), map.map_pop_pop_obj.Transform.LocalPosition);

        map.boss_icon_show();
        for (int i = 1; i <= 6; i++)
            Assert.Equal(i is >= 2 and <= 4 ? 1f : 0f, game.Get("boss_icon_" + i).Get<Image>().Color.A);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void every_stage_room_and_boss_button_of_a_zone_stands_clear_of_the_others_on_the_zone_panel(int zone)
    {
        using var game = MapGame.Open();
        // Collects the codes of the zone's stages, normal rooms and rune rooms, turns each into
        // its button's name and measures that button on the screen.
        var buttons = UnlockTable.StageCodes(zone).Concat(StageTable.NormalRoomsOf(zone).Select(r => r.Code))
            .Concat(StageTable.RuneRoomsOf(zone).Select(r => r.Code)).Select(UnlockTable.Button)
            .Select(name => (name, box: ScreenBox.Of(game.Get(name)))).ToArray();
        var panel = ScreenBox.Of(game.Get("zone_" + zone + "_bg"));
        // Faults are gathered rather than asserted one by one, so a single failing run names every
        // button that has to move.
        var faults = new List<string>();
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, box) = buttons[i];
            if (!panel.Contains(box)) faults.Add(name + " leaves the zone panel: " + box);
            // Starting at i + 1 compares each pair once and never a button with itself.
            for (int j = i + 1; j < buttons.Length; j++)
            {
                var (other, with) = buttons[j];
                if (box.Overlaps(with))
                    faults.Add(name + " " + box + " overlaps " + other + " " + with);
            }
        }
        Assert.Empty(faults);
    }
}
