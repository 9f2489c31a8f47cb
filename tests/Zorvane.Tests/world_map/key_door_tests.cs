/*
 * Drives the key door inside a running game. The first test opens the pop-up for a stage code and
 * a stock of keys, presses the open button and compares counts, marks and colours; the second
 * steps the opening animation frame by frame and then redraws the zone. Stage code, key counts and
 * player_control_bool are static, so the first test writes them before it opens the pop-up. Reads
 * sit between Tick and RunSeconds calls, so their order is part of what is checked.
 */
using System.Globalization;
using Zorvane.Tests.core;

namespace Zorvane.Tests.world_map;

/// <summary>The key doors of the trap stages: the pop-up, the open button, the blinks and the door's animation.</summary>
public class key_door_tests
{
    // "1:3 7:4" sets key 1 to 3 and key 7 to 4; every other key is 0.
    private static Dictionary<int, int> Keys(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(p => p.Split(':'))
        .ToDictionary(p => int.Parse(p[0], CultureInfo.InvariantCulture), p => int.Parse(p[1], CultureInfo.InvariantCulture));

    private static bool Red(TestGame game, string label) => game.Get(label).Get<Label>().Color == game_manager.color_red;

    /// <summary>
    /// On c021 the door takes keys 1, 2, 3, 4 and 7, so 3 2 1 1 4 becomes 2 1 0 0 3. On d018 keys 2
    /// and 5 are missing: their slots blink and nothing is spent, not even the keys that are held.
    /// </summary>
    [Theory]
    // stage, keys held, keys after the open button, picture, slots blinking, empty marks shown, opened
    [InlineData("c021", "1:3 2:2 3:1 4:1 7:4", "1:2 2:1 3:0 4:0 7:3", 1, "", "", true)]
    [InlineData("a003", "1:2 2:1 3:1 4:1 5:1", "1:1 2:0 3:0 4:0 5:0", 1, "", "", true)]
    [InlineData("d018", "1:1 3:1 4:1", "1:1 3:1 4:1", 0, "2 5", "2 5", false)]
    [InlineData("b021", "1:1 2:1 3:1 4:1", "1:1 2:1 3:1 4:1", 0, "5", "5", false)]
    [InlineData("e018", "9:2 10:1", "9:1 10:0", 1, "", "1 2 3 4 5", true)]
    // The fifth slot's count stays as it was, hidden under the chapter-5 panel.
    [InlineData("e018", "1:1 2:1 3:1 4:1 10:1", "1:1 2:1 3:1 4:1 10:1", 0, "", "5", false)]
    [InlineData("e018", "9:1 10:1", "9:0 10:0", 1, "", "1 2 3 4 5", true)]
    public void the_open_button_spends_one_of_each_key_the_door_takes_or_blinks_the_missing_ones(string code, string held,
        string after, int picture, string blinking, string marks, bool opened)
    {
        using var game = FlowGame.Home();
        var gm = game.Manager;
        game_manager.game_map_select_string = code;
        // Keys the row leaves out are written as 0, so no count from the game's own start can open
        // a door.
        for (int key = 1; key <= 10; key++) game_manager.set_key_total(key, Keys(held).GetValueOrDefault(key));
        // Starts true so that the false expected after an opening can only come from the door.
        player_script.player_control_bool = true;

        gm.static_void_door_key_pop_open();

        Assert.True(MapGame.Shown(game, "door_key_pop"));
        Assert.Equal("btn_hunt_" + picture, game.Get("door_open_btn").Get<Image>().Sprite!.Name);
        var empty = marks.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToHashSet();
        for (int slot = 1; slot <= 5; slot++) Assert.Equal(empty.Contains(slot), MapGame.Shown(game, "key_empty_" + slot));
        bool five = code == "e018";
        Assert.Equal(five, MapGame.Shown(game, "chapter_5_key_pop_obj"));
        Assert.Equal(five, game.Get("people_text_obj").ActiveSelf);
        if (five)
        {
            Assert.All(Enumerable.Range(1, 5), s => Assert.Equal("", MapGame.Text(game, "key_" + s + "_info_text")));
            Assert.Equal(game_manager.key_9_total > 0, MapGame.Shown(game, "key_icon_09"));
            Assert.Equal(game_manager.key_10_total > 0, MapGame.Shown(game, "key_icon_10"));
        }
        if (code == "c021")
        {
            // A slot number is not a key number: on this stage slot 5 shows key 7, with its icon,
            // caption and count of 4.
            Assert.Equal("key_icon_7", game.Get("key_icon_Image_5").Get<Image>().Sprite!.Name);
            Assert.Equal("key_empty_7", game.Get("key_empty_5").Get<Image>().Sprite!.Name);
            Assert.Equal("Chapter. 3\nWorld Boss", MapGame.Text(game, "key_5_info_text"));
            Assert.Equal("Chapter. 2", MapGame.Text(game, "key_2_info_text"));
            Assert.Equal("4", MapGame.Text(game, "key_5_text"));
        }

        MapGame.Click(game, "door_open_btn");

        var left = Keys(after);
        for (int key = 1; key <= 10; key++)
        {
            Assert.Equal(left.GetValueOrDefault(key), game_manager.key_total(key));
            // The stored totals are compared only after an opening; a refused door is held to the
            // counts in memory.
            if (opened) Assert.Equal(left.GetValueOrDefault(key), game.Settings.GetInt("KEY_" + key + "_TOTAL"));
        }
        var red = blinking.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToHashSet();
        // Has to be read before time runs on, because the red is gone 0.35 s later.
        for (int slot = 1; slot <= 5; slot++) Assert.Equal(red.Contains(slot), Red(game, "key_" + slot + "_text"));
        Assert.Equal(!opened, MapGame.Shown(game, "door_key_pop"));
        Assert.Equal(!opened, player_script.player_control_bool);
        game.RunSeconds(0.35f);
        for (int slot = 1; slot <= 5; slot++) Assert.False(Red(game, "key_" + slot + "_text"));
    }

    [Fact]
    public void the_lock_shakes_back_drops_and_hides_while_the_gate_rises_and_drawing_a_zone_closes_the_door_again()
    {
        using var game = FlowGame.Home();
        var map = game.Manager.map_manager_map_script;
        game_manager.game_map_select_string = "a016";
        var lock_t = game.Get("legend_door_lock").Transform;
        var gate_t = game.Get("door_gate_obj").Transform;
        var start = lock_t.LocalPosition;
        Assert.Equal(new Vector3(-0.097f, -0.105f, -0.01f), start);
        Assert.Equal(0.1f, gate_t.LocalPosition.Y);
        // The result is dropped, so that bomb_1 can be checked as the first sound from here on.
        FlowGame.Sounds(game);

        map.RunCoroutine(map.door_open_ani());
        Assert.Equal(new[] { "bomb_1" }, FlowGame.Sounds(game).Take(1));
        var xs = new List<float>();
        var ys = new List<float>();
        int frames = 0;
        // The cap of 200 frames ends the loop if the lock never hides. Sampling comes before the
        // tick, so the last entry is the lock's last visible frame.
        while (game.Get("legend_door_lock").ActiveSelf && frames < 200)
        {
            xs.Add(lock_t.LocalPosition.X);
            ys.Add(lock_t.LocalPosition.Y);
            game.Tick();
            frames++;
        }
        Assert.True(map_script.adven_door_open);
        Assert.InRange(xs.Max() - start.X, 0.019f, 0.021f);
        Assert.InRange(start.X - xs.Min(), 0.019f, 0.021f);
        // Finds the first sample below the start. The one before it must have X back at the start,
        // which proves that the shake ends before the drop begins; without a drop the index is -1
        // and the next line throws.
        int drop_start = ys.FindIndex(y => y < start.Y - 1e-5f);
        Assert.Equal(start.X, xs[drop_start - 1], 5);
        Assert.Equal(start.Y - 0.15f, ys[^1], 4);
        Assert.Equal(start.X, lock_t.LocalPosition.X, 5);

        int rising = 0, above = 0;
        while (!player_script.player_control_bool && rising < 400)
        {
            // Above 1 the gate waits one step more before her controls come back.
            if (gate_t.LocalPosition.Y > 1) above++;
            game.Tick();
            rising++;
        }
        // Counts the frames spent above 1 with the controls still held: one step of two frames,
        // with one frame of slack.
        Assert.InRange(above, 1, 2);
        Assert.True(player_script.player_control_bool);
        Assert.True(gate_t.LocalPosition.Y > 1);
        // 91 steps of 0.033 s, two frames each.
        Assert.InRange(rising, 180, 186);

        map.map_set(1);
        Assert.False(map_script.adven_door_open);
        Assert.True(game.Get("legend_door_lock").ActiveSelf);
        Assert.Equal(start, lock_t.LocalPosition);
        Assert.Equal(0.1f, gate_t.LocalPosition.Y);
    }
}
